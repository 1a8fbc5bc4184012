using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the desktop comforts publish: the keys, the speed control, the game menu, the settings
/// and the line under the status bar (the pause, or the goal for new players).</summary>
public sealed record ParteComodidades(
    ControladorTeclas Teclas,
    ControladorVelocidad Velocidad,
    ControladorMenuJuego MenuJuego,
    ControladorAjustes Ajustes,
    Label Linea);

/// <summary>Pause and game speed, Esc and the game menu, the settings panel, the sounds of pop-ups,
/// payroll and message windows.</summary>
public static class PartesComodidades
{
    /// <summary>In the status bar, always in sight: the speed over the frame time, the settings beside.</summary>
    public static readonly Rect VelocidadRect = new(1060f, 8f, 134f, 28f);
    public static readonly Rect AjustesRect = new(1200f, 10f, 72f, 44f);
    /// <summary>Under the status bar, above where the menus begin.</summary>
    public static readonly Rect LineaRect = new(300f, 65f, 680f, 20f);

    public static ParteComodidades Construir(Esqueleto e, ParteCore core, ParteEconomia economia, ParteFinanzas finanzas)
    {
        var s = e.S;
        // the office is where game time runs: the speed and the pause apply to it
        s.FollowsGameSpeed = true;
        // on a dark strip of its own, legible over any room; the strip goes with the text
        var fondo = Ui.Panel(s, core.Datos, "FondoLineaEstado", LineaRect, Theme.PanelDeep.WithAlpha(215), outline: false);
        var linea = Ui.Label(s, fondo, "LineaEstado", LineaRect.Local().Inset(10f, 0f), "", Theme.FontSmall, color: Theme.Accent);
        fondo.ConPista(PistasCore.Objetivo);
        var objetivo = e.Carrier("ControladorObjetivo").Add(new Tutorial.ControladorObjetivo());
        e.Carrier("LineaEstado").Add(new LineaEstado { Linea = linea, Fondo = fondo, Objetivo = objetivo });
        var velocidad = SpeedControl(e, core);

        var menuJuego = e.Carrier("ControladorMenuJuego").Add(new ControladorMenuJuego
        {
            Escena = e.SceneController,
            Finanzas = finanzas.Panel.GameObject,
        });
        GameMenu(e, menuJuego);
        var ajustes = e.Carrier("ControladorAjustes").Add(new ControladorAjustes());
        PanelAjustes.Construir(s, e.OverlayLayer, ajustes);
        menuJuego.Ajustes = ajustes.GameObject;
        Ui.Button(s, core.Datos, "BotonAjustes", AjustesRect, TextosAjustes.Ajustes, ajustes, "Abrir", Theme.ButtonQuiet, 13f).ConPista(PistasCore.Ajustes);

        var teclas = e.Carrier("ControladorTeclas").Add(new ControladorTeclas
        {
            MenuJuego = menuJuego.GameObject,
            Velocidad = velocidad.GameObject,
        });
        Sounds(e, core, economia);
        return new ParteComodidades(teclas, velocidad, menuJuego, ajustes, linea);
    }

    /// <summary>Listeners beside the pop-up maker and the payroll hear their messages; the warning and
    /// defeat windows chime when they open (the failure menus of the runs chime on their own).</summary>
    static void Sounds(Esqueleto e, ParteCore core, ParteEconomia economia)
    {
        e.Prefabs.Add(new SonidosPopups());
        economia.Sueldos.Add(new Economy.SonidoNomina());
        core.Reseteo.MenuAviso.Add(new SonidoAlAbrir());
        core.Reseteo.MenuFallido.Add(new SonidoAlAbrir { Sonido = Sonidos.Fallo });
    }

    static ControladorVelocidad SpeedControl(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var r = VelocidadRect;
        var pill = Ui.Panel(s, core.Datos, "Velocidad", r, Theme.PanelDeep);
        var v = pill.Add(new ControladorVelocidad());
        var celdas = r.Local().Inset(2f).Row(4, 2f);
        (string op, string texto, Texto pista)[] botones =
        [
            ("Pausar", "II", PistasCore.Pausa), ("Velocidad1", "1x", PistasCore.Velocidad1),
            ("Velocidad2", "2x", PistasCore.Velocidad2), ("Velocidad3", "3x", PistasCore.Velocidad3),
        ];
        var hechos = new Button[botones.Length];
        for (int i = 0; i < botones.Length; i++)
            hechos[i] = Ui.Button(s, pill, "Boton" + botones[i].op, celdas[i], botones[i].texto, v, botones[i].op, Theme.ButtonQuiet, 14f)
                .ConPista(botones[i].pista).Button;
        (v.Pausa, v.X1, v.X2, v.X3) = (hechos[0], hechos[1], hechos[2], hechos[3]);
        return v;
    }

    static void GameMenu(Esqueleto e, ControladorMenuJuego menu)
    {
        var s = e.S;
        var shade = Ui.Shade(s, e.OverlayLayer, "MenuJuego");
        var area = Esqueleto.Lienzo.Centered(480f, 480f);
        var panel = Ui.MenuPanel(s, shade, "MenuJuegoPanel", area, TextosAjustes.MenuJuego, menu, "Continuar");
        var cuerpo = panel.Cuerpo.Inset(40f, 22f);
        var filas = cuerpo.Stack(5, 50f, 12f);
        Ui.Button(s, panel.Panel, "Continuar", filas[0], TextosAjustes.Continuar, menu, "Continuar", Theme.ButtonGo)
            .ConPista(PistasCore.Continuar).GameObject.Add(new Cierre());
        Ui.Button(s, panel.Panel, "AbrirAjustes", filas[1], TextosAjustes.Ajustes, menu, "AbrirAjustes", Theme.ButtonFace)
            .ConPista(PistasCore.AjustesMenu);
        Ui.Button(s, panel.Panel, "AbrirFinanzas", filas[2], Economy.TextosFinanzas.Finanzas, menu, "AbrirFinanzas", Theme.ButtonFace)
            .ConPista(Economy.PistasFinanzas.Abrir);
        Ui.Button(s, panel.Panel, "GuardarYSalir", filas[3], TextosAjustes.GuardarYSalir, menu, "GuardarYSalir", Theme.ButtonQuiet)
            .ConPista(PistasCore.GuardarYSalir);
        Ui.Button(s, panel.Panel, "SalirJuego", filas[4], TextosAjustes.SalirJuego, menu, "SalirJuego", Theme.ButtonStop)
            .ConPista(PistasCore.SalirJuego);
        Ui.Bilingual(s, panel.Panel, "MenuJuegoPausa", cuerpo.Bottom(26f), TextosAjustes.JuegoEnPausa, Theme.FontSmall, color: Theme.TextDim);
        shade.Add(new PausaModal());
        menu.Menu = shade;
        shade.SetActive(false);
    }
}
