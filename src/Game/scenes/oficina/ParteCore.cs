/*
 * Builds the fixed interface of the office scene in code, with no layout file behind it: objects
 * are created under the layers of an Esqueleto, and behaviours get their references by hand.
 * PartesCore.Construir is the entry point; it calls one private builder per area and passes on
 * what the later ones need, such as the button panel and the ReseteadorUniversal. Some behaviours
 * are created before the objects they refer to exist, so their remaining fields are filled in
 * later in the same pass. The result is a ParteCore record, through which other builders reach the
 * bars, menus and controllers.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

/// <summary>The main buttons panel of the bottom bar; slot 0 is the operations menu.</summary>
public sealed class BotonesPrincipales(Scene s, GameObject panel, Rect[] huecos)
{
    public GameObject Panel => panel;
    /// <summary>
    /// Sizes both the panel and its row of slots in BottomBar. With 6 the panel would be 6 * 118 +
    /// 7 * 6 = 750 wide and, starting at x 150, end at 900, beyond the 790 given to the game half
    /// of the bar.
    /// </summary>
    public const int Huecos = 5;

    /// <summary>Adds a main button in a free slot.</summary>
    public Boton Poner(int hueco, string name, Texto texto, Behaviour target, string operation, Color? color = null)
    {
        // Only the range is checked, not whether the slot is taken: two buttons put in the same
        // slot would lie on top of each other, so callers must agree on the numbers. Slot 0 is
        // used by OperationsMenu.
        if (hueco < 0 || hueco >= huecos.Length) throw new ArgumentOutOfRangeException(nameof(hueco));
        // The operation is the name of a method on the target, given as text, so renaming that
        // method means changing the string too; the compiler does not link the two.
        return Ui.Button(s, panel, name, huecos[hueco], texto, target, operation, color, Theme.FontSmall);
    }
}

/// <summary>What the core publishes: the bars, the shared state machine's behaviours and the carriers of
/// the runs' minigame panels. The operations menu and the minigame router get their panels from the
/// operation parts, in the wiring step.</summary>
public sealed record ParteCore(
    GameObject Datos,
    GameObject BarraInferior,
    GameObject Bloqueado,
    BotonesPrincipales Botones,
    GameObject BarritaNormal,
    GameObject Hackear01,
    ControladorMenuHackeo MenuHackeo,
    GameObject MinijuegosRaiz,
    ControladorMinijuegos Minijuegos,
    RegistroOperaciones Operaciones,
    Optimizacion Optimizar,
    ReseteadorUniversal Reseteo,
    ControladorHacks Hacks,
    Oficina0 Configuracion,
    PuertasOperaciones Puertas);

/// <summary>The three doors of the operations menu, for the covers of the branches they open.</summary>
public sealed record PuertasOperaciones(GameObject Virus, GameObject Hackeo, GameObject GranHackeo);

/// <summary>The core of the office: status bar, bottom bar and main buttons, operations menu, new-game
/// setup, warning / defeat / reset, arrival banner, pop-ups and the developer panel.</summary>
public static class PartesCore
{
    /// <summary>
    /// Five buttons and the gaps between them take 5 * 118 + 4 * 6 = 614, exactly what is left of
    /// the 626 wide panel once a gap is taken off each side.
    /// </summary>
    const float MainButtonW = 118f, MainButtonGap = 6f;

    /// <summary>The right end of the status bar: the clock, the frame time, and beside them the game
    /// speed control and the settings button.</summary>
    public static readonly Rect RelojRect = new(948f, 4f, 104f, 56f);
    /// <summary>
    /// Starts 8 to the right of the clock, which ends at 948 + 104 = 1052, and covers y 38 to 58,
    /// inside the 64 high status bar.
    /// </summary>
    public static readonly Rect FpsRect = new(1060f, 38f, 134f, 20f);

    /// <summary>
    /// The order of the calls matters: BottomBar makes the button panel that OperationsMenu adds
    /// to, the Bloqueado object that Setup looks up by name, and the reseteo that Defeat completes.
    /// The skeleton must already have its layers, carriers and desks, with an entry at Mesas[5].
    /// </summary>
    public static ParteCore Construir(Esqueleto e)
    {
        var s = e.S;
        var store = s.Director.Store;
        // A missing key reads as 0, so a store with nothing saved counts as having no office and
        // gets the setup room.
        bool sinOficina = store.GetInt(Claves.Oficina, 0) == 0;
        // Selects which setup panel starts visible. With nothing stored it is 1, the welcome step.
        int fase = store.GetInt(Claves.Fase, 1);

        var (datos, normal, optimizar) = StatusBar(e);
        var minijuegosRaiz = Ui.Empty(s, e.Hud, Esqueleto.RaizMinijuegos, Esqueleto.Lienzo);
        var operaciones = new RegistroOperaciones();
        // The controller and the returned record share this one registry, so operations registered
        // later through ParteCore.Operaciones are the ones the controller sees.
        var minijuegos = e.Carrier("ControladorMinijuegos").Add(new ControladorMinijuegos { ZonaCamara = e.ZonaCamara, Registro = operaciones });
        var (barra, bloqueado, botones, reseteo) = BottomBar(e);
        var (hackear01, menu, puertas) = OperationsMenu(e, botones);
        var cfg = Setup(e, datos, barra, sinOficina, fase);
        Defeat(e, reseteo);
        Arrival(e);
        Popups(e);
        var hacks = DevPanel(e, reseteo);

        // Optimizacion was created with the status bar, before the button panel and the operations
        // menu existed, so its two references can only be set here.
        optimizar.Botones = botones.Panel;
        optimizar.Hackear01 = hackear01;

        // what the setup's first pass would show, so nothing flashes before it; the bottom bar stays,
        // so the player can quit, reset or switch language and music during the setup
        datos.SetActive(!sinOficina);
        bloqueado.SetActive(!sinOficina);
        e.Mesas[5].SetActive(!sinOficina);

        return new ParteCore(datos, barra, bloqueado, botones, normal, hackear01, menu, minijuegosRaiz, minijuegos,
            operaciones, optimizar, reseteo, hacks, cfg, puertas);
    }

    // ---- status bar, clock, frame time ------------------------------------------------------

    static (GameObject datos, GameObject normal, Optimizacion optimizar) StatusBar(Esqueleto e)
    {
        var s = e.S;
        var franja = Esqueleto.Lienzo.Top(64f);
        var datos = Ui.Empty(s, e.Hud, "Datos", franja);
        // The strip's own rectangle is reused for a child without Local(), and the clock and frame
        // time are placed in the same way. This holds only while the strip starts at the canvas
        // origin; if the bar moved, these children would need converting to local coordinates.
        Ui.Fill(s, datos, "FondoDatos", franja, Theme.PanelDeep);
        Ui.Fill(s, datos, "LineaDatos", franja.Bottom(2f), Theme.PanelEdge);

        var r = Esqueleto.StatusRect;
        var normal = Ui.Panel(s, datos, "BarritaNormal", r, Theme.Panel);
        var texto = Ui.Label(s, normal, "textoBarrita", r.Local().Inset(10f, 0f), "", Theme.FontBody);
        // The label starts empty; its text is left to this behaviour, which holds the only
        // reference handed out here.
        normal.Add(new BarritaNormal { textoBarrita = texto });
        normal.ConPista(PistasCore.Estado);

        Ui.Clock(s, datos, RelojRect).ConPista(PistasCore.Reloj);

        // under the game speed control, which takes the top half of this corner
        var fps = Ui.Empty(s, datos, "Optimizacion", FpsRect);
        Ui.Label(s, fps, "TextoFps", FpsRect.Local(), "", 13f, TextAlign.Right, Theme.TextDim).ConPista(PistasCore.Fps);
        return (datos, normal, fps.Add(new Optimizacion()));
    }

    // ---- bottom bar: main buttons, cover, settings ---------------------------------------------

    static (GameObject barra, GameObject bloqueado, BotonesPrincipales botones, ReseteadorUniversal reseteo) BottomBar(Esqueleto e)
    {
        var s = e.S;
        var zona = Esqueleto.Lienzo.Bottom(80f);
        var barra = Ui.Empty(s, e.MainButtonsLayer, "BarraInferior", zona);
        Ui.Fill(s, barra, "FondoBarra", zona.Local(), Theme.PanelDeep);
        Ui.Fill(s, barra, "LineaBarra", zona.Local().Top(2f), Theme.PanelEdge);

        var (juego, ajustesZona) = (zona.Local().Left(790f), zona.Local().Right(480f));
        // Parent of the menu toggle, the button panel and the cover, so switching this one object
        // off hides the game half of the bar and leaves the settings half, its sibling, in place.
        var bloqueado = Ui.Empty(s, barra, "Bloqueado", juego);
        // Created first because the toggle and the cover bind to it; its own references to the
        // panel and the cover are set further down, once both exist.
        var botonesGame = e.Carrier("BotonesGame").Add(new BotonesGame());
        Ui.Button(s, bloqueado, "BotonMenu", 12, 12, 126, 56, TextosCore.Menu, botonesGame, "Activar", Theme.ButtonQuiet)
            .ConPista(PistasCore.Menu);
        // One gap more than there are buttons, for the two outer edges: 5 * 118 + 6 * 6 = 626.
        // From x 150 the panel ends at 776, inside the 790 wide zone.
        float panelW = BotonesPrincipales.Huecos * MainButtonW + (BotonesPrincipales.Huecos + 1) * MainButtonGap;
        var panelRect = new Rect(150f, 8f, panelW, 64f);
        var panel = Ui.Panel(s, bloqueado, "Botones", panelRect, Theme.Panel);
        // The panel starts closed, and the Menu button beside it calls Activar on botonesGame, the
        // behaviour that holds the panel.
        panel.SetActive(false);
        var huecos = panelRect.Local().Inset(MainButtonGap).RowCentered(BotonesPrincipales.Huecos, MainButtonW, MainButtonGap);
        // drawn after the toggle and the panel, so it really covers them
        var cover = Ui.Empty(s, bloqueado, "BotonesFake", juego);
        cover.Add(new Image { Color = Theme.Cover });
        // The cover is itself a button, so a press on the covered area goes to Rechazar instead of
        // reaching the toggle or a main button underneath.
        cover.Add(new Button { Color = Theme.Cover }).Bind(botonesGame, nameof(BotonesGame.Rechazar));
        cover.ConPista(PistasCore.BotonesOcupados);
        cover.SetActive(false);
        botonesGame.Botones = panel;
        botonesGame.BotonesFake = cover;

        // The cells are placed by hand in a zone 480 wide: music 0 to 134, ES 140 to 188, EN 192
        // to 240, reset 246 to 352, exit 358 to 476. Widening one means moving all those to its
        // right, and only 4 units are free at the end.
        var ajustes = Ui.Empty(s, barra, "Ajustes", ajustesZona);
        // the way out gets the room its caption needs on one line; two letters need less
        var celdas = ajustesZona.Local().Inset(0f, 14f).Row(1, 0f)[0];
        // the player lives outside the bar: the stored mute applies from the first frame
        Ui.MusicSwitch(s, null, ajustes, "BotonMusica", celdas.Left(134f), Theme.FontSmall).MusicaEstado.GameObject.Parent!.ConPista(PistasCore.Musica);
        var idioma = e.Carrier("IdiomaControlador").Add(new IdiomaControlador());
        Ui.Button(s, ajustes, "BotonEspañol", 140, 14, 48, 52, "ES", idioma, "JuegoEspañol", Theme.ButtonQuiet, Theme.FontSmall).ConPista(PistasCore.Espanol);
        Ui.Button(s, ajustes, "BotonIngles", 192, 14, 48, 52, "EN", idioma, "JuegoIngles", Theme.ButtonQuiet, Theme.FontSmall).ConPista(PistasCore.Ingles);
        // Its three windows are not known yet: Defeat builds them and fills in MenuAviso,
        // MenuFallido and MenuResetear. The reset button below is bound already, which works
        // because its method is looked for on this same instance.
        var reseteo = e.Reseteador.Add(new ReseteadorUniversal { ControladorScene = e.SceneController, Bloqueado = bloqueado });
        Ui.Button(s, ajustes, "BotonResetear", 246, 14, 106, 52, TextosCore.Reiniciar, reseteo, "AbrirMenuResetear", Theme.ButtonQuiet, Theme.FontSmall)
            .ConPista(PistasCore.Reiniciar);
        Ui.Button(s, ajustes, "BotonSalir", 358, 14, 118, 52, TextosCore.Salir, e.Escena, "SalirOficina", Theme.ButtonStop, Theme.FontSmall)
            .ConPista(PistasCore.Salir);
        return (barra, bloqueado, new BotonesPrincipales(s, panel, huecos), reseteo);
    }

    // ---- operations menu -------------------------------------------------------------------------

    static (GameObject hackear01, ControladorMenuHackeo menu, PuertasOperaciones puertas) OperationsMenu(Esqueleto e, BotonesPrincipales botones)
    {
        var s = e.S;
        var hackear01 = e.MenuRoot("Hackear01");
        var menu = e.Carrier("ControladorMenuHackeo").Add(new ControladorMenuHackeo { ZonaCamara = e.ZonaCamara });
        var panel = Ui.MenuPanel(s, hackear01, "Menu1", Esqueleto.MenuRect, TextosCore.Operaciones, menu, "Activar0");
        // Only the panel is hidden, not its root Hackear01. The controller gets the panel as Menu1
        // and is itself on a separate carrier, so hiding the menu does not switch the controller
        // off.
        panel.Panel.SetActive(false);
        menu.Menu1 = panel.Panel;

        // three doors
        (string op, Texto titulo, Texto detalle, Color c, Texto pista)[] puertas =
        [
            ("Activar11", TextosCore.CrearVirus, TextosCore.CrearVirusDetalle, Theme.ButtonGo, PistasCore.CrearVirus),
            ("Activar12", TextosCore.Hackear, TextosCore.HackearDetalle, Theme.ButtonFace, PistasCore.Hackear),
            ("Activar13", TextosCore.GranHackeo, TextosCore.GranHackeoDetalle, Theme.ButtonStop, PistasCore.GranHackeo),
        ];
        // Three doors of 260 with gaps of 30 take 840. Each 256 high cell holds a 180 high button
        // at the top and a 60 high description at the bottom, which leaves 16 between them.
        var fila = panel.Cuerpo.Below(70f).Top(256f).RowCentered(puertas.Length, 260f, 30f);
        var hechas = new GameObject[puertas.Length];
        for (int i = 0; i < puertas.Length; i++)
        {
            var (op, titulo, detalle, c, pista) = puertas[i];
            // The same string names the object and selects the method on the menu controller, so
            // changing it changes both.
            hechas[i] = Ui.Button(s, panel.Panel, op, fila[i].Top(180f), titulo, menu, op, c, Theme.FontLarge).ConPista(pista).GameObject;
            Ui.Bilingual(s, panel.Panel, op + "Detalle", fila[i].Bottom(60f), detalle, Theme.FontSmall, color: Theme.TextDim);
        }

        botones.Poner(0, "Activar1", TextosCore.Hackear, menu, "Activar1", Theme.ButtonGo).ConPista(PistasCore.Operaciones);
        // The doors are picked by position, so the order of the table above is part of the
        // contract: index 0 is the virus, 1 the hack and 2 the big hack. Reordering the rows would
        // put the covers on the wrong doors.
        return (hackear01, menu, new PuertasOperaciones(hechas[0], hechas[1], hechas[2]));
    }

    // ---- new-game setup ------------------------------------------------------------------------

    static Oficina0 Setup(Esqueleto e, GameObject datos, GameObject barra, bool sinOficina, int fase)
    {
        var s = e.S;
        // the empty room stops above the bottom bar, whose settings stay in reach during the setup
        var habitacion = Ui.Empty(s, e.OverlayLayer, "Habitacion0", Esqueleto.Lienzo with { H = Esqueleto.Lienzo.H - 80f });
        habitacion.Add(new Image { Color = Color.Hex(0x1a1f33) });
        Ui.Fill(s, habitacion, "Suelo", 0, 470, 1280, 170, Color.Hex(0x2a2230));
        Ui.Fill(s, habitacion, "Rodapie", 0, 462, 1280, 8, Color.Hex(0x3a3046));
        Ui.Fill(s, habitacion, "Ventana", 1040, 90, 170, 200, Color.Hex(0x0b1630));
        Ui.Fill(s, habitacion, "Luna", 1150, 116, 34, 34, Color.Hex(0xe8e4c8), Shape.Circle);
        Ui.Fill(s, habitacion, "MarcoV", 1122, 90, 6, 200, Color.Hex(0x3a3046));
        Ui.Fill(s, habitacion, "MarcoH", 1040, 186, 170, 6, Color.Hex(0x3a3046));
        Ui.Fill(s, habitacion, "Caja", 70, 400, 140, 90, Color.Hex(0x8a6a44));
        Ui.Fill(s, habitacion, "CajaCinta", 70, 430, 140, 10, Color.Hex(0xb8945e));
        // The room is drawn only while there is no office, the opposite of the status bar, the
        // game buttons and desk 5, which Construir hides in that case.
        habitacion.SetActive(sinOficina);

        // Found by name and assumed present: the text must match the one BottomBar uses, and
        // BottomBar must have run before, or a null reference is passed on to the setup
        // controller.
        var bloqueado = barra.FindChild("Bloqueado")!;
        // The field called Botones receives the whole Bloqueado group, not the inner panel whose
        // object is named "Botones".
        var cfg = e.Carrier("Oficina0").Add(new Oficina0 { Habitacion0 = habitacion, Datos = datos, Botones = bloqueado, Mesa5 = e.Mesas[5] });
        var area = new Rect(240f, 90f, 800f, 540f);
        var local = area.Local();
        // Both rectangles sit on one line at the foot of the 800 by 540 panel, at y 464 to 520:
        // the left one covers x 20 to 240 and the right one x 560 to 780. Sharing them keeps the
        // back and next buttons in the same place on each step.
        var (izquierda, derecha) = (local.Inset(20f).Bottom(56f).Left(220f), local.Inset(20f).Bottom(56f).Right(220f));

        // Builds the frame of one setup step, with its title and an "n / 3" counter, and leaves
        // the content to the caller. The total of 3 is written into the text, so adding a step
        // means changing it here.
        GameObject Paso(int n, Texto titulo)
        {
            var p = Ui.Panel(s, e.OverlayLayer, "Configuracion" + Fmt.Plain(n), area);
            Ui.Bilingual(s, p, "Configuracion" + Fmt.Plain(n) + "Titulo", local.Inset(20f, 18f).Top(48f), titulo, Theme.FontTitle);
            Ui.Label(s, p, "Configuracion" + Fmt.Plain(n) + "Paso", local.Inset(20f, 24f).Top(30f).Right(90f), Fmt.Plain(n) + " / 3",
                Theme.FontSmall, TextAlign.Right, Theme.TextDim);
            // Visibility follows the stored phase alone: with phase 2 only the second panel starts
            // active, and a value outside 1 to 3 leaves all three hidden.
            p.SetActive(fase == n);
            return p;
        }

        // step 1: what the game is about (no way back from here: step 0 would show nothing)
        cfg.Menu1 = Paso(1, TextosCore.Bienvenido);
        Ui.Bilingual(s, cfg.Menu1, "Bienvenida", local.Inset(60f, 100f).Top(300f), TextosCore.Bienvenida, Theme.FontLarge);
        // its one button is what Esc does here too, instead of the game menu over it
        Ui.Button(s, cfg.Menu1, "Siguiente1", derecha, TextosCore.Siguiente, cfg, "Siguiente", Theme.ButtonGo)
            .ConPista(PistasCore.Siguiente1).GameObject.Add(new Cierre());

        // step 2: the player's look
        cfg.Menu2 = Paso(2, TextosCore.EligeAspecto);
        // The controller keeps the chooser's own object, not the panel around it, so the chooser
        // can be switched separately from step 2.
        cfg.ControladorRopa = LookChooser(s, cfg.Menu2, sinOficina);
        // Esc steps back, as it does on every panel, instead of opening the game menu over the setup
        Ui.Button(s, cfg.Menu2, "Anterior2", izquierda, TextosCore.Anterior, cfg, "Anterior", Theme.ButtonQuiet)
            .ConPista(PistasCore.Anterior2).GameObject.Add(new Cierre());
        Ui.Button(s, cfg.Menu2, "Siguiente2", derecha, TextosCore.Siguiente, cfg, "Siguiente", Theme.ButtonGo).ConPista(PistasCore.Siguiente2);

        // step 3: the name
        cfg.Menu3 = Paso(3, TextosCore.ComoTeLlamas);
        Ui.Bilingual(s, cfg.Menu3, "NombreAyuda", local.Inset(60f, 110f).Top(60f), TextosCore.NombreAyuda, Theme.FontBody, color: Theme.TextDim);
        var input = Ui.Input(s, cfg.Menu3, "InputField", 160, 190, 480, 64, 16, "...");
        // The controller is given the object that carries the input, not the input component
        // itself.
        cfg.InputField = input.GameObject;
        // Submitting the field runs the same method as the save button below, so the two ways of
        // saving a name cannot drift apart.
        input.OnSubmit = cfg.GuardarNombre;
        // Centered supplies the x position and the size, then Y is replaced: the field ends at 190
        // + 64 = 254, so the button starts 26 below it.
        Ui.Button(s, cfg.Menu3, "GuardarNombre", local.Centered(200f, 56f) with { Y = 280f }, TextosCore.Guardar, cfg, "GuardarNombre", Theme.ButtonFace)
            .ConPista(PistasCore.GuardarNombre);
        Ui.Button(s, cfg.Menu3, "Anterior3", izquierda, TextosCore.Anterior, cfg, "Anterior", Theme.ButtonQuiet)
            .ConPista(PistasCore.Anterior3).GameObject.Add(new Cierre());
        // Bound to Siguiente like the other next buttons, with an extra click handler that saves
        // the typed name. The handler skips empty or blank text, so a field holding only spaces
        // never reaches GuardarNombre by this route.
        var empezar = Ui.Button(s, cfg.Menu3, "Siguiente3", derecha, TextosCore.Empezar, cfg, "Siguiente", Theme.ButtonGo)
            .ConPista(PistasCore.Empezar);
        // a name typed but not saved is kept too: starting is the obvious last step
        empezar.Button.OnClick = () => { if (!string.IsNullOrWhiteSpace(input.Text)) cfg.GuardarNombre(); };
        return cfg;
    }

    /// <summary>The player's look chooser: a figure and four rows of − / + with their labels.</summary>
    static GameObject LookChooser(Scene s, GameObject panel, bool sinOficina)
    {
        var chooser = Ui.Empty(s, panel, "ControladorRopa", 60, 80, 680, 360);
        // The chooser is active only while no office exists, whichever step is showing, so its
        // behaviours start switched off in a game already under way.
        chooser.SetActive(sinOficina);
        var marco = Ui.Panel(s, chooser, "MarcoFigura", 20, 10, 220, 340, Theme.PanelDeep);
        var fig = PersonArt.Build(s, marco, "Jugador", Space.Screen, new Vector2(30, 20), 10f);
        fig.MostrarPrimeras();

        // Pieces are taken from index 1 up, to match the numbered fields; entry 0 is not used
        // here. PersonArt must therefore supply indexes up to 13 for Pelo, 6 for Ojos, 5 for Torso
        // and 6 for Piernas, or building the scene fails.
        var ropa = chooser.Add(new ControladorRopaP
        {
            Pelo1 = fig.Pelo[1], Pelo2 = fig.Pelo[2], Pelo3 = fig.Pelo[3], Pelo4 = fig.Pelo[4], Pelo5 = fig.Pelo[5],
            Pelo6 = fig.Pelo[6], Pelo7 = fig.Pelo[7], Pelo8 = fig.Pelo[8], Pelo9 = fig.Pelo[9], Pelo10 = fig.Pelo[10],
            Pelo11 = fig.Pelo[11], Pelo12 = fig.Pelo[12], Pelo13 = fig.Pelo[13],
            Ojos1 = fig.Ojos[1], Ojos2 = fig.Ojos[2], Ojos3 = fig.Ojos[3], Ojos4 = fig.Ojos[4], Ojos5 = fig.Ojos[5], Ojos6 = fig.Ojos[6],
            Torso1 = fig.Torso[1], Torso2 = fig.Torso[2], Torso3 = fig.Torso[3], Torso4 = fig.Torso[4], Torso5 = fig.Torso[5],
            Piernas1 = fig.Piernas[1], Piernas2 = fig.Piernas[2], Piernas3 = fig.Piernas[3], Piernas4 = fig.Piernas[4],
            Piernas5 = fig.Piernas[5], Piernas6 = fig.Piernas[6],
        });

        (string parte, string texto)[] filas = [("Pelo", "PELO: 1"), ("Ojos", "OJOS: 1"), ("Torso", "TORSO: 1"), ("Piernas", "PIERNAS: 1")];
        // Filled in the order of the rows above and read back by index at the end of the method,
        // so moving a row would attach a label to the wrong part.
        var labels = new Label[filas.Length];
        // Four rows of 56 with three gaps of 24 make 296. The 4 and the 3 are literals, so a new
        // row in the table needs them raised as well, or the rows have to share the same height.
        var renglones = new Rect(290f, 30f, 388f, 4 * 56f + 3 * 24f).Column(filas.Length, 24f);
        for (int i = 0; i < filas.Length; i++)
        {
            var (parte, texto) = filas[i];
            var r = renglones[i];
            // The method name is put together from the row's key: "Restar" + "Pelo" calls
            // RestarPelo on the clothes controller. A key with no matching pair of Restar and
            // Sumar methods would leave its buttons without a target.
            Ui.Button(s, chooser, "Restar" + parte, r.Left(64f), "-", ropa, "Restar" + parte, Theme.ButtonQuiet, Theme.FontTitle)
                .ConPista(PistasCore.Aspecto(i, mas: false));
            // The inset of 74 on each side is the 64 wide button plus a margin of 10, which leaves
            // 240 of the 388 for the label.
            labels[i] = Ui.Label(s, chooser, parte + "T", r.Inset(74f, 0f), texto, Theme.FontLarge);
            Ui.Button(s, chooser, "Sumar" + parte, r.Right(64f), "+", ropa, "Sumar" + parte, Theme.ButtonFace, Theme.FontTitle)
                .ConPista(PistasCore.Aspecto(i, mas: true));
        }
        chooser.Add(new ControladorMenuCPersonaje { Menu = panel, PeloT = labels[0], OjosT = labels[1], TorsoT = labels[2], PiernasT = labels[3] });
        return chooser;
    }

    // ---- warning, defeat, reset ----------------------------------------------------------------

    static void Defeat(Esqueleto e, ReseteadorUniversal reseteo)
    {
        var s = e.S;
        var area = new Rect(290f, 170f, 700f, 380f);
        var local = area.Local();
        // One line for the buttons of all three windows: x 40 to 660 and y 290 to 346, in a panel
        // 380 high.
        var botonera = local.Inset(40f, 0f) with { Y = 290f, H = 56f };

        (GameObject shade, GameObject panel, Label texto) Ventana(string name, Texto titulo, Texto? texto, Color color)
        {
            // The shade is the root of the window: the pause and the panel both hang from it, so
            // switching it on or off opens or closes everything together. That is why the shade,
            // not the panel, is what the other behaviours receive.
            var shade = Ui.Shade(s, e.AlertLayer, name);
            // no game time passes while one of them is open
            shade.Add(new PausaModal());
            var p = Ui.Panel(s, shade, name + "Panel", area);
            Ui.Fill(s, p, name + "Franja", local.Top(8f), color);
            Ui.Bilingual(s, p, name + "Titulo", local.Inset(20f, 28f).Top(52f), titulo, Theme.FontTitle, color: color);
            // Covers y 96 to 266, so the text ends 24 above the buttons. A null text gives an
            // empty plain label here, which the caller must connect to something that writes it.
            var zona = local.Inset(40f, 96f).Top(170f);
            // no fixed text: a behaviour writes it in the language of the game
            var l = texto is { } t ? Ui.Bilingual(s, p, name + "Texto", zona, t, Theme.FontBody) : Ui.Label(s, p, name + "Texto", zona, "", Theme.FontBody);
            // Hidden until something opens it, which also keeps the modal pause from acting at the
            // start of the scene.
            shade.SetActive(false);
            return (shade, p, l);
        }

        var (aviso, avisoPanel, avisoTexto) = Ventana("MenuAviso", TextosCore.AvisoTitulo, null, Theme.Gold);
        // the figures of the month to come, written as it opens
        aviso.Add(new Economy.CuentasAviso { Texto = avisoTexto });
        var cerrar = aviso.Add(new CerrarVentana { Ventana = aviso });
        Ui.Button(s, avisoPanel, "CerrarAviso", botonera.Centered(220f, 56f), TextosCore.Entendido, cerrar, "Cerrar", Theme.ButtonFace)
            .ConPista(PistasCore.Entendido).GameObject.Add(new Cierre());

        // Unlike the other two windows, this one gets no Cierre, so Esc has no button to press in
        // it; its single button leads to the reset confirmation.
        var (fallido, fallidoPanel, _) = Ventana("MenuFallido", TextosCore.PerdidoTitulo, TextosCore.PerdidoTexto, Theme.Danger);
        Ui.Button(s, fallidoPanel, "EmpezarDeNuevo", botonera.Centered(300f, 56f), TextosCore.EmpezarDeNuevo, reseteo, "AbrirMenuResetear", Theme.ButtonStop)
            .ConPista(PistasCore.EmpezarDeNuevo);

        // Created after the defeat window in the same layer, so it is drawn above it when opened
        // from that window's button.
        var (resetear, resetearPanel, _) = Ventana("MenuResetear", TextosCore.BorrarTitulo, TextosCore.BorrarTexto, Theme.Danger);
        // Two buttons of 260 with 60 between them take 580 of the 620 available. Cancel is the
        // first and carries the Cierre, so Esc keeps the saved game instead of confirming.
        var dos = botonera.RowCentered(2, 260f, 60f);
        Ui.Button(s, resetearPanel, "CancelarReseteo", dos[0], TextosCore.Cancelar, reseteo, "CerrarMenuResetear", Theme.ButtonQuiet)
            .ConPista(PistasCore.NoBorrar).GameObject.Add(new Cierre());
        Ui.Button(s, resetearPanel, "ConfirmarReseteo", dos[1], TextosCore.SiBorrar, reseteo, "ReseteoUniversal", Theme.ButtonStop)
            .ConPista(PistasCore.SiBorrar);

        // Completes the behaviour made in BottomBar. Its open and close methods, bound to buttons
        // in the bar, in these windows and in the developer panel, depend on these three
        // references.
        reseteo.MenuAviso = aviso;
        reseteo.MenuFallido = fallido;
        reseteo.MenuResetear = resetear;
    }

    // ---- arrival animation ---------------------------------------------------------------------

    static void Arrival(Esqueleto e)
    {
        var s = e.S;
        var raiz = Ui.Empty(s, e.OverlayLayer, "Transiciones", Esqueleto.Lienzo);
        // One animator shared by the two behaviours added at the end: the controller and the
        // banner's animation must hold the same instance to work together.
        var animator = raiz.Add(new Animator());
        var zona = new Rect(0f, 250f, Camera2D.CanvasWidth, 200f);
        var cartel = Ui.Empty(s, raiz, AnimacionOficina.NombreCartel, zona);
        // The background does not take part in raycasts, so this wide band does not catch clicks
        // meant for what lies under it.
        var fondo = cartel.Add(new Image { Color = Theme.PanelDeep.WithAlpha(235), RaycastTarget = false });
        Ui.Fill(s, cartel, "FranjaArriba", zona.Local().Top(6f), Theme.Accent);
        Ui.Fill(s, cartel, "FranjaAbajo", zona.Local().Bottom(6f), Theme.Accent);
        // The text is only a starting value, since the label is handed to AnimacionOficina as
        // Titulo. It covers y 30 to 120 and the subtitle 124 to 168, clear of the 6 high stripes
        // on both edges.
        var titulo = Ui.Label(s, cartel, "TituloOficina", zona.Local() with { Y = 30f, H = 90f }, "OFICINA 1", Theme.FontHuge, color: Theme.Accent);
        Ui.Bilingual(s, cartel, "SubtituloOficina", zona.Local() with { Y = 124f, H = 44f }, TextosCore.NuevaOficina, Theme.FontLarge);
        // the controller first, so the banner shows in the very frame the animation starts
        raiz.Add(new TransicionesControlador { ImagenAnimator = animator });
        raiz.Add(new AnimacionOficina { Animador = animator, Cartel = cartel, Titulo = titulo, Fondo = fondo });
    }

    // ---- pop-ups -------------------------------------------------------------------------------

    static void Popups(Esqueleto e)
    {
        // The class is written as Presentation.Popups because this method is also called Popups,
        // and inside PartesCore the bare name would mean the method.
        e.Prefabs.Add(new ControladorPrefabs
        {
            MalaSuerteExito = Presentation.Popups.MalaSuerteExito(),
            BuenaSuerteExito = Presentation.Popups.BuenaSuerteExito(),
            SinMonedas = Presentation.Popups.SinMonedas(),
            SinPuntos = Presentation.Popups.SinPuntos(),
            Comprado = Presentation.Popups.Comprado(),
        });
        // just under the goal line, where no panel keeps a button: above the bottom bar it hid the
        // minigame's stop, the creator's next and the shop's buy. It takes no clicks either
        var s = e.S;
        // The height is derived from the goal line, so the notice follows it if the line moves,
        // staying 4 below its lower edge.
        var zona = new Rect(260f, PartesComodidades.LineaRect.Y + PartesComodidades.LineaRect.H + 4f, 760f, 52f);
        var aviso = Ui.Empty(s, e.PopupLayer, "AvisoRechazo", zona);
        aviso.Add(new Image { Color = Theme.ButtonStop.Lerp(Theme.PanelDeep, 0.35f), Shape = Shape.Rounded, Corner = Theme.Corner,
            Outline = Theme.Text.WithAlpha(200), RaycastTarget = false });
        var texto = Ui.Label(s, aviso, "TextoAviso", zona.Local().Inset(14f, 0f), "", Theme.FontBody);
        aviso.SetActive(false);
        // Placed on the prefabs object and not on the notice, so hiding the notice does not switch
        // off the behaviour that has to show it again.
        e.Prefabs.Add(new AvisoRechazo { Aviso = aviso, TextoAviso = texto });
    }

    // ---- developer panel -----------------------------------------------------------------------

    static ControladorHacks DevPanel(Esqueleto e, ReseteadorUniversal reseteo)
    {
        var s = e.S;
        var area = new Rect(6f, 72f, 178f, 560f);
        var panel = Ui.Panel(s, e.Hud, "PanelDesarrollo", area, Theme.PanelDeep);
        Ui.Label(s, panel, "TituloDesarrollo", area.Local().Top(28f).Offset(0f, 4f), "DESARROLLO", Theme.FontSmall, color: Theme.Gold);
        // the grant of a new game runs in every build; only the buttons are for developers
        var hacks = e.Carrier("ControladorHacks").Add(new ControladorHacks());
        (string op, string texto, Behaviour target)[] botones =
        [
            ("SumarMonedas", "+10000 ZD", hacks), ("ResetearMonedas", "DINERO 1000", hacks),
            ("CambiarVelocidadHackeo", "VELOCIDAD", hacks), ("VelDesbloqueo", "VEL. INVEST.", hacks),
            ("Desblock", "BARRIDO", hacks), ("DesbloquearTodo", "DESBLOQ. +1", hacks), ("BloquearTodo", "BLOQ. +1", hacks),
            ("DesbloqueoPersonalizado", "DESBLOQ. 610", hacks), ("ResetearDesbloqueo", "RESET OPCIONES", hacks),
            ("CambiarOficina", "OFICINA +1", hacks), ("ReseteoHabilidades", "RESET HABIL.", hacks),
            ("BotonFuncionando", "PROBAR LOG", hacks), ("AbrirMenuFallido", "DERROTA", reseteo),
        ];
        // Thirteen rows of 34 with twelve gaps of 6 take 514 and, starting at 30, end at 544 of
        // the panel's 560. One more button would end at 584, outside the panel, so the panel or
        // the rows would have to change.
        var filas = area.Local().Inset(6f, 0f).Below(30f).Stack(botones.Length, 34f, 6f);
        for (int i = 0; i < botones.Length; i++)
        {
            var (op, texto, target) = botones[i];
            var fila = filas[i];
            // the sweep's button leaves room for its mode beside it
            if (op == nameof(ControladorHacks.Desblock))
            {
                // The row is 166 wide: 126 for the button, 36 for the number and 4 between them.
                Ui.Button(s, panel, "Dev" + op, fila.Left(126f), texto, target, op, Theme.ButtonQuiet, Theme.FontSmall).ConPista(PistasDesarrollo.De(op));
                // The only place where NumeroBloquear is set, so dropping the Desblock entry from
                // the table would leave the controller without its label.
                hacks.NumeroBloquear = Ui.Label(s, panel, "NumeroBloquear", fila.Right(36f), "2", Theme.FontBody, color: Theme.Gold);
            }
            else Ui.Button(s, panel, "Dev" + op, fila, texto, target, op, Theme.ButtonQuiet, Theme.FontSmall).ConPista(PistasDesarrollo.De(op));
        }
        // Hiding the panel leaves the hacks controller running, because it sits on its own carrier
        // and not under this panel.
        panel.SetActive(s.Director.DevMode);
        return hacks;
    }
}
