using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>Pieces every operation part builds the same way: its progress bar in the status bar, its
/// minigame panel, the carrier of its run and its menu panels.</summary>
public static class PartesOperacion
{
    /// <summary>A progress bar over the status bar's place, hidden until its process runs.</summary>
    public static (GameObject barra, Slider slider, Label texto) Barrita(Esqueleto e, ParteCore core, string name, Texto texto, Color color)
    {
        var r = Esqueleto.StatusRect;
        var bar = Ui.Bar(e.S, core.Datos, name, r, color);
        var label = Ui.Bilingual(e.S, bar.GameObject, name + "Texto", r.Local(), texto, Theme.FontBody);
        bar.GameObject.SetActive(false);
        return (bar.GameObject, bar, label);
    }

    /// <summary>A minigame panel with its title, hidden until its process runs.</summary>
    public static GameObject Minijuego(Esqueleto e, ParteCore core, string name, Texto titulo)
    {
        var m = Esqueleto.MinigameRect;
        var p = Ui.Panel(e.S, core.MinijuegosRaiz, name, m, Theme.PanelDeep);
        Ui.Bilingual(e.S, p, name + "Titulo", m.Local().Top(38f).Offset(0f, 8f) with { H = 30f }, titulo, Theme.FontBody, color: Theme.TextDim);
        p.SetActive(false);
        return p;
    }

    /// <summary>The carrier of a run: it never hides, so a run goes on whatever panel is open.</summary>
    public static GameObject Proceso(Esqueleto e, string name)
    {
        var procesos = e.S.Find("Procesos") ?? e.Carrier("Procesos");
        return e.S.Create(name, procesos);
    }

    /// <summary>A panel of the operations menu, hidden until its menu state.</summary>
    public static PanelMenu MenuOperaciones(Esqueleto e, ParteCore core, string name, Texto titulo, string atras)
    {
        var p = Ui.MenuPanel(e.S, core.Hackear01, name, Esqueleto.MenuRect, titulo, core.MenuHackeo, "Activar0", atras);
        p.Panel.SetActive(false);
        return p;
    }
}
