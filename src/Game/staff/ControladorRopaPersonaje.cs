using ZozaOffice.Engine;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The figure of a person at a desk of the office: shows the look of its slot, and nobody
/// at a desk whose slot is free.</summary>
public sealed class ControladorRopaPersonaje : Behaviour
{
    [Key] public int PersonajeAct = 5;
    public int Pelo = 1, Ojos = 1, Torso = 1, Piernas = 1;
    public int Ocupado = 1;
    public GameObject Torso1 = null!, Torso2 = null!, Torso3 = null!, Torso4 = null!, Torso5 = null!;
    public GameObject Piernas1 = null!, Piernas2 = null!, Piernas3 = null!, Piernas4 = null!, Piernas5 = null!, Piernas6 = null!;
    public GameObject Pelo1 = null!, Pelo2 = null!, Pelo3 = null!, Pelo4 = null!, Pelo5 = null!, Pelo6 = null!, Pelo7 = null!, Pelo8 = null!, Pelo9 = null!, Pelo10 = null!, Pelo11 = null!, Pelo12 = null!, Pelo13 = null!;
    public GameObject Ojos1 = null!, Ojos2 = null!, Ojos3 = null!, Ojos4 = null!, Ojos5 = null!, Ojos6 = null!;
    public GameObject TorsoG = null!, PiernasG = null!, PeloG = null!, OjosG = null!;
    GameObject[] pelos = null!, ojos = null!, torsos = null!, piernas = null!;

    public override void Start()
    {
        torsos = [Torso1, Torso2, Torso3, Torso4, Torso5];
        piernas = [Piernas1, Piernas2, Piernas3, Piernas4, Piernas5, Piernas6];
        pelos = [Pelo1, Pelo2, Pelo3, Pelo4, Pelo5, Pelo6, Pelo7, Pelo8, Pelo9, Pelo10, Pelo11, Pelo12, Pelo13];
        ojos = [Ojos1, Ojos2, Ojos3, Ojos4, Ojos5, Ojos6];
        Repetir("Actualizar", 0.25f, Actualizar);
    }

    // the look is read when it is written, not every frame: the fields stay what the store last held,
    // which is also what a reset that takes the keys away falls back to
    public override void OnEnable()
    {
        lista = Vestidas.De(Store);
        lista.Poner(this);
        LoadRopa();
    }

    public override void OnDisable() => lista?.Quitar(this);

    Vestidas? lista;

    void Actualizar()
    {
        LoadRopa();
        LoadOcupado();
        Mostrar(torsos, Torso);
        Mostrar(piernas, Piernas);
        Mostrar(pelos, Pelo);
        Mostrar(ojos, Ojos);
        bool visible = Ocupado == 1 || PersonajeAct == 5;
        TorsoG.SetActive(visible);
        PiernasG.SetActive(visible);
        PeloG.SetActive(visible);
        OjosG.SetActive(visible);
    }

    void LoadRopa()
    {
        LoadPelo();
        LoadOjos();
        LoadTorso();
        LoadPiernas();
    }

    /// <summary>Shows the variant numbered like the value; a value out of range shows none.</summary>
    static void Mostrar(GameObject[] variantes, int valor)
    {
        for (int i = 0; i < variantes.Length; i++) variantes[i].SetActive(i + 1 == valor);
    }

    public void LoadPelo() => Pelo = Store.GetInt(Claves.Pelo[PersonajeAct], Pelo);
    public void LoadOjos() => Ojos = Store.GetInt(Claves.Ojos[PersonajeAct], Ojos);
    public void LoadTorso() => Torso = Store.GetInt(Claves.Torso[PersonajeAct], Torso);
    public void LoadPiernas() => Piernas = Store.GetInt(Claves.Piernas[PersonajeAct], Piernas);
    public void LoadOcupado() => Ocupado = Store.GetInt(Claves.Ocupado[PersonajeAct], 0);

    /// <summary>The enabled figures of one store, told when a look is written.</summary>
    sealed class Vestidas
    {
        static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Engine.Persistence.SaveStore, Vestidas> porStore = new();
        readonly List<ControladorRopaPersonaje> todas = new();

        public static Vestidas De(Engine.Persistence.SaveStore store) => porStore.GetValue(store, static s =>
        {
            var v = new Vestidas();
            foreach (var serie in (ClaveSerie[])[Claves.Pelo, Claves.Ojos, Claves.Torso, Claves.Piernas])
                for (int k = serie.Primero; k <= serie.Ultimo; k++) s.Watch(serie[k], v.Refrescar);
            return v;
        });

        public void Poner(ControladorRopaPersonaje f)
        {
            if (!todas.Contains(f)) todas.Add(f);
        }

        public void Quitar(ControladorRopaPersonaje f) => todas.Remove(f);

        void Refrescar()
        {
            for (int i = 0; i < todas.Count; i++) todas[i].LoadRopa();
        }
    }
}
