using System.Runtime.CompilerServices;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>A label that shows its Spanish or English text by the stored language.</summary>
public sealed class IdiomaTextoControlador : Behaviour, IWired
{
    public int IdiomaNum;
    public string EnglishText = "";
    public string EspañolText = "";
    Label? label;
    // where it is listed while enabled: a change of language reaches it there, so it does not ask every frame
    Mostradas? lista;
    int puesto = -1;

    public override void Start() => label = GameObject.Get<Label>() ?? throw new InvalidOperationException($"{GameObject.Name} has no label");

    // a panel that opens draws in the frame it opens, before this starts: no Spanish flash in English
    public override void OnEnable()
    {
        lista = Mostradas.De(Store);
        lista.Poner(this);
        label ??= GameObject.Get<Label>();
        if (label != null) Refrescar();
    }

    public override void OnDisable() => lista?.Quitar(this);

    /// <summary>Gives the label new texts and shows the one of the stored language.</summary>
    public void Textos(Texto texto)
    {
        EspañolText = texto.Es;
        EnglishText = texto.En;
        if (label != null && puesto >= 0) Refrescar();
    }

    void Refrescar()
    {
        IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);
        var texto = new Texto(EspañolText, EnglishText).Para(IdiomaNum);
        if (texto != null && !ReferenceEquals(label!.Text, texto)) label.Text = texto;
    }

    // the label is its object's own, not a field, so the field check cannot see it missing
    public void CheckWiring(List<string> problems)
    {
        if (GameObject.Get<Label>() == null)
            problems.Add($"IdiomaTextoControlador on \"{GameObject.Name}\" has no label");
    }

    /// <summary>The enabled labels of one store, told when its language changes.</summary>
    sealed class Mostradas
    {
        static readonly ConditionalWeakTable<SaveStore, Mostradas> porStore = new();
        readonly List<IdiomaTextoControlador> todas = new();

        public static Mostradas De(SaveStore store) => porStore.GetValue(store, static s =>
        {
            var m = new Mostradas();
            s.Watch(Claves.IdiomaNum, m.Refrescar);
            return m;
        });

        public void Poner(IdiomaTextoControlador l)
        {
            if (l.puesto >= 0) return;
            l.puesto = todas.Count;
            todas.Add(l);
        }

        public void Quitar(IdiomaTextoControlador l)
        {
            int i = l.puesto;
            if (i < 0) return;
            // the last one takes its place: order does not matter, each label is its own
            var ultima = todas[^1];
            todas[i] = ultima;
            ultima.puesto = i;
            todas.RemoveAt(todas.Count - 1);
            l.puesto = -1;
        }

        void Refrescar()
        {
            for (int i = 0; i < todas.Count; i++)
                if (todas[i].label != null) todas[i].Refrescar();
        }
    }
}
