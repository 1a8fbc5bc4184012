using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>A run's failure menu and its video button.</summary>
public sealed record MenuFallido(GameObject Menu, Boton Video);

/// <summary>Pieces every operation part builds the same way: its progress bar in the status bar, its
/// minigame panel, the carrier of its run, its menu panels and its failure menu.</summary>
public static class PartesOperacion
{
    /// <summary>A failure menu over a shade: title, text, the video of a free retry above the close. The video
    /// is bound to the run's retry and waits hidden until the rewarded videos take it over; it sits in a place
    /// of its own, where its covers go too. The close is the run's "CerrarMenuFallido".</summary>
    public static MenuFallido MenuFallido(Esqueleto e, string operacion, Texto titulo, Texto texto, Texto video, Texto cerrar, Behaviour run)
    {
        var s = e.S;
        string name = "MenuFallido" + operacion;
        var shade = Ui.Shade(s, e.OverlayLayer, name);
        var area = Esqueleto.Lienzo.Centered(640f, 330f);
        var p = Ui.Panel(s, shade, name + "Panel", area);
        var local = area.Local();
        Ui.Fill(s, p, name + "Franja", local.Top(8f), Theme.Danger);
        Ui.Bilingual(s, p, name + "Titulo", local.Inset(20f, 26f).Top(52f), titulo, Theme.FontTitle, color: Theme.Danger);
        Ui.Bilingual(s, p, name + "Texto", local.Inset(40f, 0f) with { Y = 92f, H = 84f }, texto, Theme.FontBody);
        var hueco = (local with { Y = 184f, H = 56f }).Centered(420f, 56f);
        var lugar = Ui.Empty(s, p, "Video" + operacion + "Lugar", hueco);
        var boton = Ui.Button(s, lugar, "Video" + operacion, hueco.Local(), video, run, "RecompensaVideo", Theme.ButtonGo, Theme.FontBody);
        Ui.Button(s, p, "CerrarFallo" + operacion, (local with { Y = 254f, H = 52f }).Centered(240f, 52f), cerrar, run,
            "CerrarMenuFallido", Theme.ButtonQuiet).GameObject.Add(new Cierre());
        shade.Add(new SonidoAlAbrir());
        boton.GameObject.SetActive(false);
        shade.SetActive(false);
        return new MenuFallido(shade, boton);
    }

    /// <summary>Once its run has started the menu gets out of the way of the run's minigame; a start that
    /// was refused leaves it open.</summary>
    public static void CerrarAlEmpezar(Scene s, Boton empezar, float tipo, Action cerrar) =>
        empezar.Button.OnClick = () =>
        {
            if (Procesos.Tipo(s.Director.Store) == tipo) cerrar();
        };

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
