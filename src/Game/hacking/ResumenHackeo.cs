using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Hacking;

/// <summary>The summary of the chosen hack: its three choices and its four figures, and the start
/// button, offered only for a hack the tables know.</summary>
public sealed class ResumenHackeo : Behaviour
{
    public float MagnitudHackeo, TipoHackeo, Objetivo, CosteF, DineroF, ExitoF, DuracionF;
    public Label Magnitud = null!, Hackeo = null!, Objetiv = null!, Resumen = null!, Coste = null!, Dinero = null!, Exito = null!, Duracion = null!;
    /// <summary>What the player reads of <see cref="Resumen"/>: the same three names, kept apart. Resumen
    /// keeps them run together, as scripts and the rules read it, and is not drawn.</summary>
    public Label ResumenVisto = null!;
    /// <summary>The start control, and what shows in its place while no hack can start.</summary>
    public GameObject Empezar = null!, SinHackeo = null!;

    // what the combined label was built from; it is made again only when these change
    string? partesM, partesH, partesO;

    public const string Separador = " · ";

    // The names keep the last choice made (a cleared step leaves them), so they follow every frame, page
    // open or not; the figures and the start control are made again from the store each run, and a
    // closed page needs none of them.
    public override void Update()
    {
        MagnitudHackeo = Store.GetFloat(Claves.MagnitudHackeo, 0f);
        TipoHackeo = Store.GetFloat(Claves.TipoHackeo, 0f);
        Objetivo = Store.GetFloat(Claves.Objetivo, 0f);
        int idioma = Idioma.Num(Store);
        bool abierto = ResumenVisto.GameObject.Parent is not { ActiveInHierarchy: false };
        if (abierto)
        {
            CosteF = Store.GetFloat(Claves.CosteF, 0f);
            DineroF = Store.GetFloat(Claves.DineroF, 0f);
            ExitoF = Store.GetFloat(Claves.ExitoF, 0f);
            DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionF, 0f));
            Cifras.Dinero(Coste, CosteF);
            Cifras.Dinero(Dinero, DineroF);
            Cifras.Porcentaje(Exito, ExitoF);
            Cifras.Semanas(Duracion, DuracionF, idioma);
        }

        // the three names as they stood before this frame's change
        if (!ReferenceEquals(Magnitud.Text, partesM) || !ReferenceEquals(Hackeo.Text, partesH) || !ReferenceEquals(Objetiv.Text, partesO))
        {
            partesM = Magnitud.Text;
            partesH = Hackeo.Text;
            partesO = Objetiv.Text;
            Resumen.Text = string.Concat(partesM, partesH, partesO);
            ResumenVisto.Text = string.Join(Separador, partesM, partesH, partesO);
        }

        int m = TablasHackeo.Magnitud(MagnitudHackeo), t = TablasHackeo.Tipo(TipoHackeo), o = TablasHackeo.Objetivo(Objetivo);
        if (m >= 0) Poner(Magnitud, TablasHackeo.Magnitudes[m].Texto, idioma);
        if (t >= 0) Poner(Hackeo, TablasHackeo.Tipos[t].Texto, idioma);
        if (o >= 0) Poner(Objetiv, TablasHackeo.Objetivos[o].Texto, idioma);

        if (!abierto) return;
        bool arrancable = TablasHackeo.Arrancable(MagnitudHackeo, TipoHackeo, Objetivo, CosteF, DineroF, ExitoF, DuracionF);
        Empezar.SetActive(arrancable);
        SinHackeo.SetActive(!arrancable);
    }

    static void Poner(Label label, Texto texto, int idioma)
    {
        var s = texto.Para(idioma);
        if (s != null && !ReferenceEquals(label.Text, s)) label.Text = s;
    }
}
