using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the desktop comforts publish: the keys, the speed control, the game menu, the settings
/// and the column at the top right where their always-visible buttons stand (the finances add theirs).</summary>
public sealed record ParteComodidades(
    ControladorTeclas Teclas,
    ControladorVelocidad Velocidad,
    ControladorMenuJuego MenuJuego,
    ControladorAjustes Ajustes,
    GameObject Columna,
    Rect[] Filas);

/// <summary>Pause and game speed, Esc and the game menu, the settings panel.</summary>
public static class PartesComodidades
{
    /// <summary>Right of the menus, under the status bar: always in sight.</summary>
    public static readonly Rect ColumnaRect = new(1096f, 70f, 176f, 112f);

    public static ParteComodidades Construir(Esqueleto e, ParteCore core, ParteEconomia economia)
    {
        var s = e.S;
        // the office is where game time runs: the speed and the pause apply to it
        s.FollowsGameSpeed = true;
        var columna = Ui.Empty(s, e.Hud, "Comodidades", ColumnaRect);
        var filas = ColumnaRect.Local().Stack(3, 34f, 5f);
        var velocidad = SpeedControl(e, columna, filas[0]);

        var menuJuego = e.Carrier("ControladorMenuJuego").Add(new ControladorMenuJuego { Escena = e.SceneController });
        GameMenu(e, menuJuego);
        var ajustes = e.Carrier("ControladorAjustes").Add(new ControladorAjustes());
        PanelAjustes.Construir(s, e.OverlayLayer, ajustes);
        menuJuego.Ajustes = ajustes.GameObject;
        Ui.Button(s, columna, "BotonAjustes", filas[2], TextosAjustes.Ajustes, ajustes, "Abrir", Theme.ButtonQuiet, Theme.FontSmall);

        var teclas = e.Carrier("ControladorTeclas").Add(new ControladorTeclas
        {
            MenuJuego = menuJuego.GameObject,
            Velocidad = velocidad.GameObject,
        });
        Sounds(e, core, economia);
        return new ParteComodidades(teclas, velocidad, menuJuego, ajustes, columna, filas);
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

    static ControladorVelocidad SpeedControl(Esqueleto e, GameObject columna, Rect r)
    {
        var s = e.S;
        var pill = Ui.Panel(s, columna, "Velocidad", r, Theme.PanelDeep);
        var v = pill.Add(new ControladorVelocidad());
        var celdas = r.Local().Inset(3f).Row(4, 3f);
        (string op, string texto)[] botones = [("Pausar", "II"), ("Velocidad1", "1x"), ("Velocidad2", "2x"), ("Velocidad3", "3x")];
        var hechos = new Button[botones.Length];
        for (int i = 0; i < botones.Length; i++)
            hechos[i] = Ui.Button(s, pill, "Boton" + botones[i].op, celdas[i], botones[i].texto, v, botones[i].op, Theme.ButtonQuiet, Theme.FontSmall).Button;
        (v.Pausa, v.X1, v.X2, v.X3) = (hechos[0], hechos[1], hechos[2], hechos[3]);
        // left of the control, where it catches the eye without covering anything
        var tag = Ui.Bilingual(s, columna, "EnPausa", r.Offset(-r.W - 8f, 0f), TextosAjustes.EnPausa, Theme.FontBody, TextAlign.Right, Theme.Gold);
        tag.Bold = true;
        v.EnPausa = tag.GameObject;
        tag.GameObject.SetActive(false);
        return v;
    }

    static void GameMenu(Esqueleto e, ControladorMenuJuego menu)
    {
        var s = e.S;
        var shade = Ui.Shade(s, e.OverlayLayer, "MenuJuego");
        var area = Esqueleto.Lienzo.Centered(480f, 440f);
        var panel = Ui.MenuPanel(s, shade, "MenuJuegoPanel", area, TextosAjustes.MenuJuego, menu, "Continuar");
        var cuerpo = panel.Cuerpo.Inset(40f, 22f);
        var filas = cuerpo.Stack(4, 56f, 14f);
        Ui.Button(s, panel.Panel, "Continuar", filas[0], TextosAjustes.Continuar, menu, "Continuar", Theme.ButtonGo).GameObject.Add(new Cierre());
        Ui.Button(s, panel.Panel, "AbrirAjustes", filas[1], TextosAjustes.Ajustes, menu, "AbrirAjustes", Theme.ButtonFace);
        Ui.Button(s, panel.Panel, "GuardarYSalir", filas[2], TextosAjustes.GuardarYSalir, menu, "GuardarYSalir", Theme.ButtonQuiet);
        Ui.Button(s, panel.Panel, "SalirJuego", filas[3], TextosAjustes.SalirJuego, menu, "SalirJuego", Theme.ButtonStop);
        Ui.Bilingual(s, panel.Panel, "MenuJuegoPausa", cuerpo.Bottom(26f), TextosAjustes.JuegoEnPausa, Theme.FontSmall, color: Theme.TextDim);
        menu.Menu = shade;
        shade.SetActive(false);
    }
}
