/*
 * Builds the title screen: a drawn skyline, the name, language, music and settings controls, the
 * clock and the version. Build asks the director for IEmpresas and, when there is none, places
 * plain play and quit buttons; otherwise Empresas lays out the list of saved companies with its
 * own controller. Buttons are tied to controllers by an action name given as a string, so renaming
 * an action means changing both sides. Creation order matters too, as later objects lie over
 * earlier ones.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

/// <summary>The title: play, quit, language, music and the clock.</summary>
public static class InicioScene
{
    public static void Build(Scene s)
    {
        var root = Ui.Panel(s, null, "Fondo", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight, Theme.Backdrop, false);
        var escena = root.Add(new ControladorScene());

        // a night skyline of lit office windows
        var ciudad = Ui.Empty(s, root, "Ciudad", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        // One height for each building, fourteen in all. A height is measured up from the ground
        // at y = 720, so 220 puts the roof at y = 500.
        float[] alturas = [220, 320, 180, 400, 260, 340, 200, 290, 380, 240, 310, 190, 350, 270];
        float x = 0;
        for (int i = 0; i < alturas.Length; i++)
        {
            // The remainder varies the widths between 70 and 119 in a fixed way, so the skyline is
            // the same on every visit. Building 0 is 70 wide, building 1 is 107 and building 2 is
            // 94, since 74 % 50 is 24.
            float w = 70 + (i * 37) % 50, h = alturas[i];
            var edificio = Ui.Fill(s, ciudad, "Edificio" + i, x, 720 - h, w, h, Color.Hex(i % 2 == 0 ? 0x161c31u : 0x1b2240u));
            // Whole floors are lit, not single windows: a step of 20 across adds 140 to the tested
            // sum, a multiple of 5, so a row shares one remainder. A step of 28 down adds 84,
            // which lights one floor in five. In building 0 the remainders from the top run 3, 2,
            // 1, 0, so the fourth floor, at y = 600, is lit. The light is a child of the building,
            // hence the subtraction of x and of the roof height.
            for (float wy = 720 - h + 16; wy < 700; wy += 28)
                for (float wx = x + 10; wx < x + w - 14; wx += 20)
                    if (((int)(wx * 7 + wy * 3) + i) % 5 == 0)
                        Ui.Fill(s, edificio.GameObject, "Luz", wx - x, wy - (720 - h), 8, 12, Theme.Gold.WithAlpha(150));
            // Leaves a gap of 6 before the next building, so building 1 starts at x = 76.
            x += w + 6;
        }

        Ui.Label(s, root, "Titulo", 0, 120, 1280, 90, "ZOZAOFFICE", 72f, color: Theme.Accent);
        Ui.Bilingual(s, root, "Subtitulo", 0, 212, 1280, 40, new Texto("UNA OFICINA DE HACKERS", "AN OFFICE OF HACKERS"), Theme.FontLarge, color: Theme.TextDim);
        // the name and subtitle stay in sight under every tooltip
        Ui.Empty(s, root, Pistas.Cabecera, 0, 120, 1280, 132);

        // playing from the save folder, the title lists its companies; one named file has only play
        if (s.Director.Service<IEmpresas>() == null)
        {
            Ui.Button(s, root, "Jugar", 490, 300, 300, 72, new Texto("JUGAR", "PLAY"), escena, "Jugar", Theme.ButtonGo, Theme.FontTitle)
                .ConPista(PistasCore.Jugar);
            Ui.Button(s, root, "SalirJuego", 540, 392, 200, 52, new Texto("SALIR", "QUIT"), escena, "SalirJuego", Theme.ButtonStop, Theme.FontBody)
                .ConPista(PistasCore.SalirJuego);
        }
        else Empresas(s, root, escena);

        // Both language buttons share this one controller and differ only in the action they name.
        var idioma = s.Create("IdiomaControlador", root).Add(new IdiomaControlador());
        Ui.Button(s, root, "JuegoEspañol", 20, 20, 150, 48, "ESPAÑOL", idioma, "JuegoEspañol", Theme.ButtonQuiet, Theme.FontBody).ConPista(PistasCore.Espanol);
        Ui.Button(s, root, "JuegoIngles", 180, 20, 150, 48, "ENGLISH", idioma, "JuegoIngles", Theme.ButtonQuiet, Theme.FontBody).ConPista(PistasCore.Ingles);

        Ui.MusicSwitch(s, root, root, "Cambiar", new Rect(340f, 20f, 180f, 48f), Theme.FontBody);
        Ui.Clock(s, root, new Rect(1060f, 14f, 200f, 64f));

        Ui.Label(s, root, "Version", 1080, 692, 190, 20, "v" + GameVersion.Text, Theme.FontSmall, TextAlign.Right, Theme.TextDim);

        // last, so the open panel lies over everything else
        var ajustes = s.Create("ControladorAjustes", root).Add(new ControladorAjustes());
        // Opens the panel through the same controller that PanelAjustes.Construir receives below,
        // so the button and the panel act on one state.
        Ui.Button(s, root, "BotonAjustes", 530, 20, 180, 48, TextosAjustes.Ajustes, ajustes, "Abrir", Theme.ButtonQuiet, Theme.FontBody)
            .ConPista(PistasCore.AjustesTitulo);
        PanelAjustes.Construir(s, root, ajustes);
        // Esc closes the settings; the title has no game menu to open
        s.Create("ControladorTeclas", root).Add(new ControladorTeclas());
    }

    /// <summary>The saved companies: a page of rows (name and office; money, in-game date, last played;
    /// continue; delete), a new company, quit, the question before a deletion and the refusal strip.</summary>
    static void Empresas(Scene s, GameObject root, ControladorScene escena)
    {
        // Rows, pager and empty-list text are children of this panel and use its coordinates,
        // while the new-company and quit buttons hang from the root below it.
        var lista = Ui.Panel(s, root, "Empresas", 220, 262, 840, 360, Theme.PanelDeep);
        var c = lista.Add(new ControladorEmpresas());
        Ui.Bilingual(s, lista, "CabeceraEmpresas", 20, 6, 800, 30, TextosEmpresas.Cabecera, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        // Lies at 120 to 160, where the second row also goes (98 to 150), so the two cannot be
        // read at the same time.
        c.Vacia = Ui.Bilingual(s, lista, "SinEmpresas", 20, 120, 800, 40, TextosEmpresas.Ninguna, Theme.FontBody);
        // The layout holds at most five rows: the fifth ends at 40 + 4 * 58 + 52 = 324, just above
        // the pager at 328, and a sixth would cover it.
        int n = ControladorEmpresas.PorPagina;
        c.Filas = new GameObject[n];
        c.Cabezas = new Label[n];
        c.Detalles = new Label[n];
        for (int i = 0; i < n; i++)
        {
            var fila = Ui.Panel(s, lista, "Empresa" + i, 14, 40 + i * 58, 812, 52, Theme.Panel);
            c.Filas[i] = fila;
            // Name and details start empty because the rows are built once, before any company is
            // assigned to them; the controller keeps the labels so they can be filled.
            c.Cabezas[i] = Ui.Label(s, fila, "EmpresaNombre" + i, 12, 2, 540, 26, "", Theme.FontBody, TextAlign.Left);
            c.Detalles[i] = Ui.Label(s, fila, "EmpresaDetalle" + i, 12, 26, 540, 24, "", Theme.FontSmall, TextAlign.Left, Theme.TextDim);
            // The number in the action is the row on the page, from 0 to n - 1, not the place of
            // the company in the whole list.
            Ui.Button(s, fila, "Continuar" + i, 560, 6, 140, 40, TextosEmpresas.Continuar, c, "Continuar" + i, Theme.ButtonGo, Theme.FontBody).ConPista(PistasEmpresas.Continuar);
            Ui.Button(s, fila, "Borrar" + i, 708, 6, 96, 40, TextosEmpresas.Borrar, c, "Borrar" + i, Theme.ButtonStop, Theme.FontSmall).ConPista(PistasEmpresas.Borrar);
        }
        // The controller keeps the game object of each pager button rather than the button itself,
        // which lets it switch the whole control on or off.
        c.Anteriores = Ui.Button(s, lista, "EmpresasAnteriores", 480, 328, 160, 26, TextosEmpresas.Anteriores, c, "PaginaAnterior", Theme.ButtonQuiet, Theme.FontSmall).ConPista(PistasEmpresas.Anteriores).GameObject;
        c.Siguientes = Ui.Button(s, lista, "EmpresasSiguientes", 650, 328, 160, 26, TextosEmpresas.Siguientes, c, "PaginaSiguiente", Theme.ButtonQuiet, Theme.FontSmall).ConPista(PistasEmpresas.Siguientes).GameObject;

        Ui.Button(s, root, "NuevaEmpresa", 420, 628, 260, 60, TextosEmpresas.Nueva, c, "NuevaEmpresa", Theme.ButtonGo, Theme.FontLarge).ConPista(PistasEmpresas.Nueva);
        Ui.Button(s, root, "SalirJuego", 700, 632, 160, 52, new Texto("SALIR", "QUIT"), escena, "SalirJuego", Theme.ButtonStop, Theme.FontBody)
            .ConPista(PistasCore.SalirJuego);

        // the question covers the whole title, so nothing else takes a press while it is open
        var pregunta = Ui.Shade(s, root, "ConfirmarBorrar");
        c.Confirmacion = pregunta;
        var caja = Ui.Panel(s, pregunta, "CajaBorrar", 340, 250, 600, 220, Theme.PanelDeep);
        // Empty here, unlike the fixed warning below it, so the question can be worded for the
        // company chosen.
        c.Pregunta = Ui.Label(s, caja, "PreguntaBorrar", 20, 20, 560, 44, "", Theme.FontLarge, color: Theme.Danger);
        Ui.Bilingual(s, caja, "AvisoBorrar", 20, 70, 560, 60, TextosEmpresas.NoSeDeshace, Theme.FontBody);
        Ui.Button(s, caja, "BorrarSi", 60, 146, 220, 56, TextosEmpresas.BorrarSi, c, "BorrarSi", Theme.ButtonStop, Theme.FontBody).ConPista(PistasEmpresas.BorrarSi);
        Ui.Button(s, caja, "BorrarNo", 320, 146, 220, 56, TextosEmpresas.Cancelar, c, "BorrarNo", Theme.ButtonQuiet, Theme.FontBody).ConPista(PistasEmpresas.Cancelar);

        var zona = new Rect(240f, 560f, 800f, 52f);
        var aviso = Ui.Empty(s, root, "AvisoRechazo", zona);
        // The strip overlaps the foot of the list, which ends at y = 622, so it is no raycast
        // target and presses can reach the pager beneath.
        aviso.Add(new Image { Color = Theme.ButtonStop.Lerp(Theme.PanelDeep, 0.35f), Shape = Shape.Rounded, Corner = Theme.Corner,
            Outline = Theme.Text.WithAlpha(200), RaycastTarget = false });
        // The label is a child of the strip, so the zone is first turned into the strip's own
        // frame; the inset keeps 14 clear at the sides.
        var texto = Ui.Label(s, aviso, "TextoAviso", zona.Local().Inset(14f, 0f), "", Theme.FontBody);
        aviso.SetActive(false);
        // Sits on the root rather than on the strip, which has just been switched off, and holds
        // the references needed to show it with a text.
        root.Add(new AvisoRechazo { Aviso = aviso, TextoAviso = texto });
    }
}
