using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>The summary of the chosen hack: its three choices and its four figures, and the start
/// button, offered only for a hack the tables know.</summary>
public sealed class ResumenHackeo : Behaviour
{
    public float MagnitudHackeo, TipoHackeo, Objetivo, CosteF, DineroF, ExitoF, DuracionF;
    public Label Magnitud = null!, Hackeo = null!, Objetiv = null!, Resumen = null!, Coste = null!, Dinero = null!, Exito = null!, Duracion = null!;
    /// <summary>The start control, and what shows in its place while no hack can start.</summary>
    public GameObject Empezar = null!, SinHackeo = null!;

    // what the labels were built from; a label's string is made again only when these change
    float shownCoste = float.NaN, shownDinero = float.NaN, shownExito = float.NaN, shownDuracion = float.NaN;
    int shownIdioma = -1;
    string? partesM, partesH, partesO;

    public override void Update()
    {
        MagnitudHackeo = Store.GetFloat(Claves.MagnitudHackeo, 0f);
        TipoHackeo = Store.GetFloat(Claves.TipoHackeo, 0f);
        Objetivo = Store.GetFloat(Claves.Objetivo, 0f);
        CosteF = Store.GetFloat(Claves.CosteF, 0f);
        DineroF = Store.GetFloat(Claves.DineroF, 0f);
        ExitoF = Store.GetFloat(Claves.ExitoF, 0f);
        DuracionF = Store.GetFloat(Claves.DuracionF, 0f);
        int idioma = Idioma.Num(Store);

        if (!Igual(CosteF, shownCoste)) { shownCoste = CosteF; Coste.Text = Fmt.G(CosteF); }
        if (!Igual(DineroF, shownDinero)) { shownDinero = DineroF; Dinero.Text = Fmt.G(DineroF); }
        if (!Igual(ExitoF, shownExito)) { shownExito = ExitoF; Exito.Text = string.Concat(Fmt.G(ExitoF), "%"); }
        // an unknown language number leaves the duration as it is, like every bilingual label
        var semanas = TextosHackeo.Semanas.Para(idioma);
        if (semanas != null && (!Igual(DuracionF, shownDuracion) || idioma != shownIdioma))
        {
            shownDuracion = DuracionF;
            shownIdioma = idioma;
            Duracion.Text = string.Concat(Fmt.G(DuracionF), semanas);
        }

        // the three names as they stood before this frame's change
        if (!ReferenceEquals(Magnitud.Text, partesM) || !ReferenceEquals(Hackeo.Text, partesH) || !ReferenceEquals(Objetiv.Text, partesO))
        {
            partesM = Magnitud.Text;
            partesH = Hackeo.Text;
            partesO = Objetiv.Text;
            Resumen.Text = string.Concat(partesM, partesH, partesO);
        }

        int m = TablasHackeo.Magnitud(MagnitudHackeo), t = TablasHackeo.Tipo(TipoHackeo), o = TablasHackeo.Objetivo(Objetivo);
        if (m >= 0) Poner(Magnitud, TablasHackeo.Magnitudes[m].Texto, idioma);
        if (t >= 0) Poner(Hackeo, TablasHackeo.Tipos[t].Texto, idioma);
        if (o >= 0) Poner(Objetiv, TablasHackeo.Objetivos[o].Texto, idioma);

        bool arrancable = TablasHackeo.Arrancable(MagnitudHackeo, TipoHackeo, Objetivo, CosteF, DineroF, ExitoF, DuracionF);
        Empezar.SetActive(arrancable);
        SinHackeo.SetActive(!arrancable);
    }

    static void Poner(Label label, Texto texto, int idioma)
    {
        var s = texto.Para(idioma);
        if (s != null && !ReferenceEquals(label.Text, s)) label.Text = s;
    }

    static bool Igual(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
