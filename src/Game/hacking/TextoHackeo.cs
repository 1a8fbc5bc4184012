using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>Names the current size, type and target in the planner; a step not chosen, or holding a
/// value no table knows, shows the step's own name.</summary>
public sealed class TextoHackeo : Behaviour
{
    public float MagnitudHackeo, TipoHackeo, Objetivo;
    public Label Magnitud = null!, Hackeo = null!, Objetiv = null!;

    public override void Update()
    {
        MagnitudHackeo = Store.GetFloat(Claves.MagnitudHackeo, 0f);
        TipoHackeo = Store.GetFloat(Claves.TipoHackeo, 0f);
        Objetivo = Store.GetFloat(Claves.Objetivo, 0f);
        int idioma = Idioma.Num(Store);

        int m = TablasHackeo.Magnitud(MagnitudHackeo), t = TablasHackeo.Tipo(TipoHackeo), o = TablasHackeo.Objetivo(Objetivo);
        Poner(Magnitud, m >= 0 ? TablasHackeo.Magnitudes[m].Texto : TextosHackeo.Magnitud, idioma);
        Poner(Hackeo, t >= 0 ? TablasHackeo.Tipos[t].Texto : TextosHackeo.TipoDeHackeo, idioma);
        Poner(Objetiv, o >= 0 ? TablasHackeo.Objetivos[o].Texto : TextosHackeo.Objetivo, idioma);
    }

    static void Poner(Label label, Texto texto, int idioma)
    {
        var s = texto.Para(idioma);
        if (s != null && !ReferenceEquals(label.Text, s)) label.Text = s;
    }

    /// <summary>Clears the three choices, as the planner's own reset does.</summary>
    public void Reseteo()
    {
        MagnitudHackeo = TablasHackeo.SinEleccion;
        Store.SetFloat(Claves.MagnitudHackeo, MagnitudHackeo);
        TipoHackeo = TablasHackeo.SinEleccion;
        Store.SetFloat(Claves.TipoHackeo, TipoHackeo);
        Objetivo = TablasHackeo.SinEleccion;
        Store.SetFloat(Claves.Objetivo, Objetivo);
    }
}
