/*
 * Builds the office scene's core interface in code: every panel, button and controller is created
 * up front, and later changes of view are a matter of showing and hiding. BuildCore reads two
 * saved values, runs the builders in a fixed order and then sets the first visible state. Each
 * builder publishes its objects in the fields here, which later builders and the rest of the class
 * use. Controllers mostly sit on parentless carrier objects, so hiding a bar or menu leaves them
 * alone. Buttons reach a controller through a target object plus an operation name given as text,
 * which the compiler does not check against the method.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game;

// The core of the office: new-game setup, status bar, main buttons, operations menu, minigame panel,
// warning / defeat / reset, arrival banner, pop-ups and the developer panel. Later parts hang their
// content from the objects published here.
public sealed partial class OficinaScene
{
    /// <summary>Where the minigame panels sit: above the main buttons, under any open menu.</summary>
    public static readonly Rect MinigameRect = new(340f, 392f, 600f, 236f);
    /// <summary>The part of a menu panel below its title strip (local to the panel).</summary>
    public static Rect MenuBody => new(0f, 64f, MenuRect.W, MenuRect.H - 64f);
    /// <summary>Top-bar area for the process status, progress bars included.</summary>
    public static readonly Rect StatusRect = new(540f, 10f, 400f, 44f);
    /// <summary>Main button slots inside the main buttons panel (slot 0 is the operations menu).</summary>
    public const int MainButtonSlots = 5;
    /// <summary>
    /// Shared by the panel's width in BuildBottomBar and the slot positions in MainButton, so a
    /// change here moves both together.
    /// </summary>
    const float MainButtonW = 118f, MainButtonGap = 6f;

    /// <summary>
    /// These fields are null until BuildCore has run the builder that assigns them; null! only
    /// silences the compiler, so reading one too early fails at run time.
    /// </summary>
    public Oficina0 Configuracion = null!;
    public ControladorHacks Hacks = null!;
    public ControladorMenuHackeo MenuHackeo = null!;
    public ControladorBarritas Barritas = null!;
    public BotonesGame BotonesJuego = null!;
    public Optimizacion Optimizar = null!;
    public ControladorMinijuegos Minijuegos = null!;
    public ReseteadorUniversal Reseteo = null!;
    public IdiomaControlador Idioma = null!;
    public MusicaControlador Musica = null!;

    /// <summary>The top bar: hidden while no office exists. Left part (x 0..520) is free for the balance and the date.</summary>
    public GameObject Datos = null!;
    /// <summary>The whole bottom bar (hidden during the setup), and in it the main buttons panel that opens and closes.</summary>
    public GameObject BarraInferior = null!, Botones = null!;
    /// <summary>Roots of the operations, contract, research and staff menus.</summary>
    public GameObject Hackear01 = null!, Contrato02 = null!, Investigacion03 = null!, Contratar05 = null!;

    /// <summary>
    /// The order matters. BuildMenus needs Optimizar from the status bar and Botones from the
    /// bottom bar; BuildSetup hands over Datos and BarraInferior; BuildDefeat and BuildDevPanel
    /// both need the Reseteo made in BuildBottomBar.
    /// </summary>
    partial void BuildCore()
    {
        var store = s.Director.Store;
        // A missing key reads as 0, so a fresh save and a stored 0 both count as having no office
        // yet.
        bool sinOficina = store.GetInt("Oficina", 0) == 0;
        // Picks which setup step starts visible. With nothing stored it is 1, the welcome page.
        int fase = store.GetInt("Fase", 1);

        BuildStatusBar();
        BuildMinigames();
        BuildBottomBar();
        BuildMenus();
        BuildSetup(sinOficina, fase);
        BuildDefeat();
        BuildArrival();
        BuildPopups();
        BuildDevPanel();

        // what the setup's first pass would show, so nothing flashes before it
        Datos.SetActive(!sinOficina);
        // The whole bar is switched, not just the Botones panel, which BuildBottomBar has already
        // closed and which opens by its own button.
        BarraInferior.SetActive(!sinOficina);
        // Mesas is not filled by any builder called above, so it must already hold an entry at
        // index 5 when BuildCore starts; BuildSetup reads the same entry.
        Mesas[5].SetActive(!sinOficina);
    }

    /// <summary>
    /// Makes a screen-space object with no parent, so its behaviours do not depend on the
    /// visibility of any panel. Use it for controllers that have to outlive a hidden bar or menu.
    /// </summary>
    static GameObject Carrier(Scene s, string name) => s.Create(name, null, Space.Screen);

    // ---- status bar, clock, frame time ------------------------------------------------------

    void BuildStatusBar()
    {
        Datos = Ui.Empty(s, Hud, "Datos", 0, 0, Camera2D.CanvasWidth, 64);
        Ui.Fill(s, Datos, "FondoDatos", 0, 0, Camera2D.CanvasWidth, 64, Theme.PanelDeep);
        Ui.Fill(s, Datos, "LineaDatos", 0, 62, Camera2D.CanvasWidth, 2, Theme.PanelEdge);

        // The idle panel and the five progress bars all take this same rectangle, so they lie on
        // top of each other and the design relies on one being shown at a time. Only the idle one
        // starts visible.
        var r = StatusRect;
        var normal = Ui.Panel(s, Datos, "BarritaNormal", r.X, r.Y, r.W, r.H, Theme.Panel);
        var texto = Ui.Label(s, normal, "textoBarrita", 10, 0, r.W - 20, r.H, "NINGUN PROCESO ACTIVO", Theme.FontBody);
        normal.Add(new BarritaNormal { textoBarrita = texto });

        // Builds one progress bar with its caption as a child, so hiding the bar hides the caption
        // too. It comes back hidden, and as a GameObject because the controller switches whole
        // objects.
        GameObject Progreso(string name, string es, string en, Color color)
        {
            var bar = Ui.Bar(s, Datos, name, r.X, r.Y, r.W, r.H, color);
            Ui.Bilingual(s, bar.GameObject, name + "Texto", 0, 0, r.W, r.H, es, en, Theme.FontBody);
            bar.GameObject.SetActive(false);
            return bar.GameObject;
        }

        // The initializer calls Progreso while it fills the fields, so the five bars are created,
        // and become children of Datos, in the order written here.
        Barritas = Carrier(s, "ControladorBarritas").Add(new ControladorBarritas
        {
            BarritaNormal = normal,
            BarritaVirus = Progreso("BarritaVirus", "CREANDO VIRUS", "CREATING VIRUS", Theme.Accent),
            BarritaHackeo = Progreso("BarritaHackeo", "HACKEO EN CURSO", "HACK IN PROGRESS", Theme.Info),
            BarritaGranHackeo = Progreso("BarritaGranHackeo", "GRAN HACKEO EN CURSO", "GREAT HACK IN PROGRESS", Theme.Danger),
            BarritaContrato = Progreso("BarritaContrato", "CONTRATO EN CURSO", "CONTRACT IN PROGRESS", Theme.Gold),
            BarritaDesbloqueo = Progreso("BarritaDesbloqueo", "INVESTIGANDO", "RESEARCHING", Color.Hex(0x9b7bff)),
        });

        // Fits between its neighbours: the status area ends at 540 + 400 = 940, the clock covers
        // 956 to 1136 and the frame-time box starts at 1146.
        var reloj = Ui.Empty(s, Datos, "Reloj", 956, 4, 180, 56);
        var hora = Ui.Label(s, reloj, "currentTime", 0, 2, 180, 30, "00:00:00", Theme.FontLarge, TextAlign.Right);
        var dia = Ui.Label(s, reloj, "currentDay", 0, 32, 180, 22, "0000/00/00", Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        reloj.Add(new ControladorHoraReal { currentTime = hora, currentDay = dia });

        // The label starts empty and is not passed to Optimizacion here. The behaviour's other
        // references are set at the end of BuildMenus, because those objects do not exist yet.
        var fps = Ui.Empty(s, Datos, "Optimizacion", 1146, 10, 126, 44);
        Ui.Label(s, fps, "TextoFps", 0, 0, 126, 44, "", Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        Optimizar = fps.Add(new Optimizacion());
    }

    // ---- minigame panel -----------------------------------------------------------------------

    void BuildMinigames()
    {
        // The root starts at 0,0 and spans the canvas, so MinigameRect can be used as it stands
        // for the panels inside it.
        var raiz = Ui.Empty(s, Hud, "Minijuegos", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        var m = MinigameRect;

        // All five panels share one rectangle and start hidden; showing two together would overlap
        // them. The name also prefixes the title's name.
        GameObject Panel(string name, string es, string en)
        {
            var p = Ui.Panel(s, raiz, name, m.X, m.Y, m.W, m.H, Theme.PanelDeep);
            Ui.Bilingual(s, p, name + "Titulo", 0, 8, m.W, 30, es, en, Theme.FontBody, color: Theme.TextDim);
            p.SetActive(false);
            return p;
        }

        // Built ahead of the controller, unlike the other four panels, because the number label
        // below needs it as a parent and the controller needs that label.
        var hackear = Panel("Hackear", "PULSA EL NÚMERO QUE SALE", "PRESS THE NUMBER SHOWN");
        var numero = Ui.Label(s, hackear, "NumeroHackear", 0, 40, m.W, 90, "1", Theme.FontHuge, color: Theme.Accent);
        var procesos = Carrier(s, "Procesos");
        Minijuegos = Carrier(s, "ControladorMinijuegos").Add(new ControladorMinijuegos
        {
            CrearVirus = Panel("CrearVirus", "CREANDO VIRUS", "CREATING VIRUS"),
            Hackear = hackear,
            GranHackeo = Panel("GranHackeo", "GRAN HACKEO", "GREAT HACK"),
            Contrato = Panel("Contrato", "CONTRATO", "CONTRACT"),
            Investigacion = Panel("Investigacion", "INVESTIGACIÓN", "RESEARCH"),
            // the runs hang from these carriers, which never hide
            ControladorVirus = s.Create("ControladorVirus", procesos),
            ControladorHackear = s.Create("ControladorHackear", procesos),
            ControladorGranHackeo = s.Create("ControladorGranHackeo", procesos),
            ControladorContrato = s.Create("ControladorContrato", procesos),
            ZonaCamara = ZonaCamara,
            NumeroHackear = numero,
        });
        // Centres four buttons in the panel: 4 × 120 + 3 × 16 = 528, and (600 − 528) / 2 = 36. The
        // buttons start at 36, 172, 308 and 444, and the last ends at 564, again 36 from the edge.
        float bw = 120f, gap = 16f, x0 = (m.W - (4 * bw + 3 * gap)) / 2f;
        // Counts from 1 because i is used three ways: as the digit shown, in the object's name and
        // in the operation, Numero1 to Numero4. The loop comes after Minijuegos is assigned, since
        // the buttons take it as their target.
        for (int i = 1; i <= 4; i++)
            Ui.Button(s, hackear, "Numero" + i, x0 + (i - 1) * (bw + gap), 144, bw, 72, Fmt.Plain(i), Minijuegos, "Numero" + i,
                Theme.ButtonFace, Theme.FontTitle);
    }

    // ---- bottom bar: main buttons, cover, settings ---------------------------------------------

    void BuildBottomBar()
    {
        BarraInferior = Ui.Empty(s, MainButtonsLayer, "BarraInferior", 0, 640, Camera2D.CanvasWidth, 80);
        Ui.Fill(s, BarraInferior, "FondoBarra", 0, 0, Camera2D.CanvasWidth, 80, Theme.PanelDeep);
        Ui.Fill(s, BarraInferior, "LineaBarra", 0, 0, Camera2D.CanvasWidth, 2, Theme.PanelEdge);

        // Groups the menu toggle, the main buttons and their cover, apart from the settings that
        // start at x 800. Reseteo receives this group further down.
        var bloqueado = Ui.Empty(s, BarraInferior, "Bloqueado", 0, 0, 790, 80);
        // Created before the toggle button that targets it; its two references follow once the
        // panel and the cover exist.
        BotonesJuego = Carrier(s, "BotonesGame").Add(new BotonesGame());
        Ui.Button(s, bloqueado, "BotonMenu", 12, 12, 126, 56, "MENÚ", "MENU", BotonesJuego, "Activar", Theme.ButtonQuiet);
        // One gap before each button and one after the last: 5 × 118 + 6 × 6 = 626. Placed at x
        // 150 the panel ends at 776, inside the 790 of its parent.
        float panelW = MainButtonSlots * MainButtonW + (MainButtonSlots + 1) * MainButtonGap;
        Botones = Ui.Panel(s, bloqueado, "Botones", 150, 8, panelW, 64, Theme.Panel);
        Botones.SetActive(false);
        // drawn after the toggle and the panel, so it really covers them
        var cover = Ui.Empty(s, bloqueado, "BotonesFake", 0, 0, 790, 80);
        cover.Add(new Image { Color = Theme.Cover });
        cover.SetActive(false);
        BotonesJuego.Botones = Botones;
        BotonesJuego.BotonesFake = cover;

        var ajustes = Ui.Empty(s, BarraInferior, "Ajustes", 800, 0, 480, 80);
        // the player lives outside the bar, which hides during the setup: the stored mute applies from the first frame
        var musicPlayer = Carrier(s, "musicPlayer");
        musicPlayer.Add(new AudioSource());
        // The controller shares its object with the AudioSource added just before, and is also
        // given that same object as musicPlayer.
        Musica = musicPlayer.Add(new MusicaControlador { musicPlayer = musicPlayer });
        var musica = Ui.Button(s, ajustes, "BotonMusica", 0, 14, 150, 52, "MUSICA: ON", Musica, "Cambiar", Theme.ButtonQuiet, Theme.FontSmall);
        // Finds the caption by name, relying on Ui.Button calling it the button's name plus
        // "Texto". If either name changes, the lookup returns null and building the scene fails
        // here.
        Musica.MusicaEstado = musica.GameObject.FindChild("BotonMusicaTexto")!.Get<Label>()!;
        Idioma = Carrier(s, "IdiomaControlador").Add(new IdiomaControlador());
        Ui.Button(s, ajustes, "BotonEspañol", 156, 14, 52, 52, "ES", Idioma, "JuegoEspañol", Theme.ButtonQuiet, Theme.FontSmall);
        Ui.Button(s, ajustes, "BotonIngles", 212, 14, 52, 52, "EN", Idioma, "JuegoIngles", Theme.ButtonQuiet, Theme.FontSmall);
        // The reset button can already be bound to this behaviour, but its three windows are only
        // assigned at the end of BuildDefeat.
        Reseteo = Reseteador.Add(new ReseteadorUniversal { ControladorScene = SceneController, Bloqueado = bloqueado });
        Ui.Button(s, ajustes, "BotonResetear", 270, 14, 106, 52, "REINICIAR", "RESET", Reseteo, "AbrirMenuResetear", Theme.ButtonQuiet, Theme.FontSmall);
        // SceneController must already carry a ControladorScene at this point, as the result is
        // used without a null check.
        Ui.Button(s, ajustes, "BotonSalir", 382, 14, 90, 52, "SALIR", "EXIT", SceneController.Get<ControladorScene>()!, "SalirOficina",
            Theme.ButtonStop, Theme.FontSmall);
    }

    /// <summary>Adds a main button in a slot of the main buttons panel (slot 0 is taken by the operations menu).</summary>
    public Button MainButton(int slot, string name, string es, string en, Behaviour target, string operation, Color? color = null)
    {
        // Slots run from 0 to 4. Nothing records which are taken, so each caller must use a slot
        // of its own, and Botones must exist before the first call.
        if (slot < 0 || slot >= MainButtonSlots) throw new ArgumentOutOfRangeException(nameof(slot));
        // Each slot is 124 wide, button plus gap: slot 0 starts at 6 and slot 4 at 6 + 4 × 124 =
        // 502, ending at 620, which leaves the closing gap of 6 in the 626 panel.
        float x = MainButtonGap + slot * (MainButtonW + MainButtonGap);
        return Ui.Button(s, Botones, name, x, 6, MainButtonW, 52, es, en, target, operation, color, Theme.FontSmall);
    }

    // ---- menus -----------------------------------------------------------------------------------

    void BuildMenus()
    {
        Hackear01 = Ui.Empty(s, MenuLayer, "Hackear01", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        Contrato02 = Ui.Empty(s, MenuLayer, "Contrato02", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        Investigacion03 = Ui.Empty(s, MenuLayer, "Investigacion03", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        Contratar05 = Ui.Empty(s, MenuLayer, "Contratar05", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);

        // Comes before the pages because their back and close buttons take it as target; its page
        // fields are filled as each page is built.
        var menu = Carrier(s, "ControladorMenuHackeo").Add(new ControladorMenuHackeo { ZonaCamara = ZonaCamara });
        MenuHackeo = menu;

        // Builds one hidden page under Hackear01 with a title strip 64 high, the height that
        // MenuBody leaves out. The atras argument is the operation run by the back button,
        // normally the one that opens the parent page.
        GameObject Panel(string name, string es, string en, string? atras)
        {
            var r = MenuRect;
            var p = Ui.Panel(s, Hackear01, name, r.X, r.Y, r.W, r.H);
            Ui.Fill(s, p, name + "Cabecera", 0, 62, r.W, 2, Theme.PanelEdge);
            Ui.Bilingual(s, p, name + "Titulo", 70, 8, r.W - 140, 48, es, en, Theme.FontTitle);
            // The top page passes null and gets no back button; the close button is on every page
            // and runs Activar0.
            if (atras != null) Ui.Button(s, p, name + "Atras", 12, 8, 48, 48, "<", menu, atras, Theme.ButtonQuiet, Theme.FontTitle);
            Ui.Button(s, p, name + "Cerrar", r.W - 60, 8, 48, 48, "X", menu, "Activar0", Theme.ButtonStop, Theme.FontLarge);
            p.SetActive(false);
            return p;
        }

        // The pages form a tree: Menu1 leads to 11, 12 and 13, and the last argument names the
        // parent to go back to. It is written by hand because the numbers do not give it: 1201
        // goes back to 12, not to 120.
        menu.Menu1 = Panel("Menu1", "OPERACIONES", "OPERATIONS", null);
        menu.Menu11 = Panel("Menu11", "CREAR VIRUS", "CREATE VIRUS", "Activar1");
        menu.Menu111 = Panel("Menu111", "CREAR VIRUS", "CREATE VIRUS", "Activar11");
        menu.Menu12 = Panel("Menu12", "HACKEAR", "HACK", "Activar1");
        menu.Menu1201 = Panel("Menu1201", "HACKEAR", "HACK", "Activar12");
        menu.Menu1202 = Panel("Menu1202", "HACKEAR", "HACK", "Activar12");
        menu.Menu1203 = Panel("Menu1203", "HACKEAR", "HACK", "Activar12");
        menu.Menu121 = Panel("Menu121", "HACKEAR", "HACK", "Activar12");
        menu.Menu13 = Panel("Menu13", "GRAN HACKEO", "GREAT HACK", "Activar1");
        menu.Menu131 = Panel("Menu131", "GRAN HACKEO", "GREAT HACK", "Activar13");

        // the operations menu: three doors
        var body = MenuBody;
        // Centres three cards: 3 × 260 + 2 × 30 = 840, and half of the remaining width is the left
        // margin. MenuBody starts at y 64, so the cards start at 134.
        float w = 260f, gap = 30f, x0 = (body.W - (3 * w + 2 * gap)) / 2f, y = body.Y + 70f;
        (string op, string es, string en, string des, string den, Color c)[] puertas =
        [
            ("Activar11", "CREAR VIRUS", "CREATE VIRUS", "Virus que pagan cada semana", "Viruses that pay every week", Theme.ButtonGo),
            ("Activar12", "HACKEAR", "HACK", "Un golpe contra un objetivo", "A strike against a target", Theme.ButtonFace),
            ("Activar13", "GRAN HACKEO", "GREAT HACK", "Los nueve grandes objetivos", "The nine great targets", Theme.ButtonStop),
        ];
        for (int i = 0; i < puertas.Length; i++)
        {
            var (op, es, en, des, den, c) = puertas[i];
            float x = x0 + i * (w + gap);
            // The op text is both the button's name and the operation it runs. The detail text
            // below starts 196 under the card's top, 16 clear of its 180 height.
            Ui.Button(s, menu.Menu1, op, x, y, w, 180, es, en, menu, op, c, Theme.FontLarge);
            Ui.Bilingual(s, menu.Menu1, op + "Detalle", x, y + 196, w, 60, des, den, Theme.FontSmall, color: Theme.TextDim);
        }

        MainButton(0, "Activar1", "HACKEAR", "HACK", menu, "Activar1", Theme.ButtonGo);

        // Set here and not where Optimizar is created, because the button panel and the menu roots
        // are built after the status bar.
        Optimizar.Botones = Botones;
        Optimizar.Hackear01 = Hackear01;
        Optimizar.Contrato02 = Contrato02;
        Optimizar.Contratar05 = Contratar05;
    }

    // ---- new-game setup ------------------------------------------------------------------------

    void BuildSetup(bool sinOficina, int fase)
    {
        // A full-canvas backdrop for the setup, shown only while there is no office. The step
        // panels are added to the same layer after it, so they are drawn over it.
        var habitacion = Ui.Empty(s, OverlayLayer, "Habitacion0", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        habitacion.Add(new Image { Color = Color.Hex(0x1a1f33) });
        Ui.Fill(s, habitacion, "Suelo", 0, 470, 1280, 250, Color.Hex(0x2a2230));
        // The skirting runs from 462 to 470, exactly where the floor starts; move them together.
        Ui.Fill(s, habitacion, "Rodapie", 0, 462, 1280, 8, Color.Hex(0x3a3046));
        Ui.Fill(s, habitacion, "Ventana", 1040, 90, 170, 200, Color.Hex(0x0b1630));
        Ui.Fill(s, habitacion, "Luna", 1150, 116, 34, 34, Color.Hex(0xe8e4c8), Shape.Circle);
        Ui.Fill(s, habitacion, "MarcoV", 1122, 90, 6, 200, Color.Hex(0x3a3046));
        Ui.Fill(s, habitacion, "MarcoH", 1040, 186, 170, 6, Color.Hex(0x3a3046));
        Ui.Fill(s, habitacion, "Caja", 70, 400, 140, 90, Color.Hex(0x8a6a44));
        Ui.Fill(s, habitacion, "CajaCinta", 70, 430, 140, 10, Color.Hex(0xb8945e));
        habitacion.SetActive(sinOficina);

        // Mind the names: the Botones field of Oficina0 receives the whole BarraInferior, not this
        // class's Botones panel, so the setup controls the full bar.
        var cfg = Carrier(s, "Oficina0").Add(new Oficina0 { Habitacion0 = habitacion, Datos = Datos, Botones = BarraInferior, Mesa5 = Mesas[5] });
        Configuracion = cfg;
        const float X = 240f, Y = 90f, W = 800f, H = 540f;

        // Builds the panel of step n, and the number goes into its name, its "n / 3" counter and
        // its visibility.
        GameObject Paso(int n, string es, string en)
        {
            var p = Ui.Panel(s, OverlayLayer, "Configuracion" + n, X, Y, W, H);
            Ui.Bilingual(s, p, "Configuracion" + n + "Titulo", 20, 18, W - 40, 48, es, en, Theme.FontTitle);
            Ui.Label(s, p, "Configuracion" + n + "Paso", W - 110, 24, 90, 30, Fmt.Plain(n) + " / 3", Theme.FontSmall, TextAlign.Right, Theme.TextDim);
            // At most one step starts visible, so a setup left at step 2 resumes there. A stored
            // value outside 1 to 3 leaves all three hidden.
            p.SetActive(fase == n);
            return p;
        }

        // step 1: what the game is about (no way back from here: step 0 would show nothing)
        cfg.Menu1 = Paso(1, "BIENVENIDO A ZOZAOFFICE", "WELCOME TO ZOZAOFFICE");
        Ui.Bilingual(s, cfg.Menu1, "Bienvenida", 60, 100, W - 120, 300,
            "Tienes una habitación vacía, un ordenador viejo y 1000 ZozaDevev. Hackea objetivos, crea virus, acepta contratos e investiga nuevas herramientas. Contrata a tu equipo, amuebla la oficina y prepara el último gran hackeo.",
            "You have an empty room, an old computer and 1000 ZozaDevev. Hack targets, create viruses, take contracts and research new tools. Hire your crew, furnish the office and get ready for the last great hack.",
            Theme.FontLarge);
        Ui.Button(s, cfg.Menu1, "Siguiente1", W - 240, H - 80, 220, 56, "SIGUIENTE", "NEXT", cfg, "Siguiente", Theme.ButtonGo);

        // step 2: the player's look
        cfg.Menu2 = Paso(2, "ELIGE TU ASPECTO", "CHOOSE YOUR LOOK");
        cfg.ControladorRopa = BuildLookChooser(cfg.Menu2, sinOficina);
        Ui.Button(s, cfg.Menu2, "Anterior2", 20, H - 80, 220, 56, "ANTERIOR", "BACK", cfg, "Anterior", Theme.ButtonQuiet);
        Ui.Button(s, cfg.Menu2, "Siguiente2", W - 240, H - 80, 220, 56, "SIGUIENTE", "NEXT", cfg, "Siguiente", Theme.ButtonGo);

        // step 3: the name
        cfg.Menu3 = Paso(3, "¿CÓMO TE LLAMAS?", "WHAT IS YOUR NAME?");
        Ui.Bilingual(s, cfg.Menu3, "NombreAyuda", 60, 110, W - 120, 60,
            "Escribe tu nombre de hacker y pulsa GUARDAR.", "Type your hacker name and press SAVE.", Theme.FontBody, color: Theme.TextDim);
        var input = Ui.Input(s, cfg.Menu3, "InputField", 160, 190, 480, 64, 16, "...");
        // The configuration keeps the GameObject, while the local input variable stays in use for
        // the submit handler and the start button.
        cfg.InputField = input.GameObject;
        // Submitting the field and pressing the save button both end in the same GuardarNombre.
        input.OnSubmit = cfg.GuardarNombre;
        Ui.Button(s, cfg.Menu3, "GuardarNombre", 300, 280, 200, 56, "GUARDAR", "SAVE", cfg, "GuardarNombre", Theme.ButtonFace);
        Ui.Button(s, cfg.Menu3, "Anterior3", 20, H - 80, 220, 56, "ANTERIOR", "BACK", cfg, "Anterior", Theme.ButtonQuiet);
        var empezar = Ui.Button(s, cfg.Menu3, "Siguiente3", W - 240, H - 80, 220, 56, "EMPEZAR", "START", cfg, "Siguiente", Theme.ButtonGo);
        // a name typed but not saved is kept too: starting is the obvious last step
        empezar.OnClick = () => { if (input.Text.Length > 0) cfg.GuardarNombre(); };
    }

    /// <summary>The player's look chooser: a figure and four rows of − / + with their labels.</summary>
    GameObject BuildLookChooser(GameObject panel, bool sinOficina)
    {
        var chooser = Ui.Empty(s, panel, "ControladorRopa", 60, 80, 680, 360);
        // Tied to the office, not to the step: with an office the chooser stays off even if its
        // panel were shown.
        chooser.SetActive(sinOficina);
        var marco = Ui.Panel(s, chooser, "MarcoFigura", 20, 10, 220, 340, Theme.PanelDeep);
        var fig = PersonArt.Build(s, marco, "Jugador", Space.Screen, new Vector2(30, 20), 10f);
        // Variants are numbered from 1, so these loops start at 2 and leave the first of each part
        // visible. That matches the "1" in the starting labels below.
        for (int i = 2; i <= PersonArt.Peinados; i++) fig.Pelo[i].SetActive(false);
        for (int i = 2; i <= PersonArt.Miradas; i++) fig.Ojos[i].SetActive(false);
        for (int i = 2; i <= PersonArt.Torsos; i++) fig.Torso[i].SetActive(false);
        for (int i = 2; i <= PersonArt.Pantalones; i++) fig.Piernas[i].SetActive(false);

        // The variants are wired one by one: 13 hairstyles, 6 eyes, 5 torsos and 6 trousers. The
        // loops above follow the PersonArt counts but this list does not, so a new variant also
        // needs a field and a line here; a count below these numbers would break the indexing.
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

        // Filled in the order of filas and read back by index when the last component is added, so
        // reordering the rows means changing those indices too.
        var labels = new Label[4];
        (string parte, string es)[] filas = [("Pelo", "PELO: 1"), ("Ojos", "OJOS: 1"), ("Torso", "TORSO: 1"), ("Piernas", "PIERNAS: 1")];
        for (int i = 0; i < filas.Length; i++)
        {
            var (parte, texto) = filas[i];
            // Rows start at 30, 110, 190 and 270; the last button ends at 326, inside the 360
            // height.
            float y = 30 + i * 80;
            // The operation is the verb plus the part, for example RestarPelo and SumarPelo, so
            // the part names in filas must match the method names of ControladorRopaP.
            Ui.Button(s, chooser, "Restar" + parte, 290, y, 64, 56, "-", ropa, "Restar" + parte, Theme.ButtonQuiet, Theme.FontTitle);
            labels[i] = Ui.Label(s, chooser, parte + "T", 364, y, 240, 56, texto, Theme.FontLarge);
            Ui.Button(s, chooser, "Sumar" + parte, 614, y, 64, 56, "+", ropa, "Sumar" + parte, Theme.ButtonFace, Theme.FontTitle);
        }
        chooser.Add(new ControladorMenuCPersonaje { Menu = panel, PeloT = labels[0], OjosT = labels[1], TorsoT = labels[2], PiernasT = labels[3] });
        return chooser;
    }

    // ---- warning, defeat, reset ----------------------------------------------------------------

    void BuildDefeat()
    {
        // Returns the shade, not the panel, so hiding the result hides the whole window. Callers
        // reach the panel as Children[0], which holds only while it is the shade's first child.
        GameObject Ventana(string name, string es, string en, string textoEs, string textoEn, Color color)
        {
            var shade = Ui.Shade(s, OverlayLayer, name);
            var p = Ui.Panel(s, shade, name + "Panel", 290, 170, 700, 380);
            Ui.Fill(s, p, name + "Franja", 0, 0, 700, 8, color);
            Ui.Bilingual(s, p, name + "Titulo", 20, 28, 660, 52, es, en, Theme.FontTitle, color: color);
            Ui.Bilingual(s, p, name + "Texto", 40, 96, 620, 170, textoEs, textoEn, Theme.FontBody);
            shade.SetActive(false);
            return shade;
        }

        var aviso = Ventana("MenuAviso", "AVISO", "WARNING",
            "No has podido pagar las facturas del mes. Si vuelve a pasar antes de mudarte a otra oficina, perderás la partida.",
            "You could not pay this month's bills. If it happens again before you move to another office, you will lose the game.",
            Theme.Gold);
        // The closer sits on the window it closes and refers to itself, so this warning needs no
        // outside controller.
        var cerrar = aviso.Add(new CerrarVentana { Ventana = aviso });
        Ui.Button(s, aviso.Children[0], "CerrarAviso", 240, 290, 220, 56, "ENTENDIDO", "GOT IT", cerrar, "Cerrar", Theme.ButtonFace);

        var fallido = Ventana("MenuFallido", "HAS PERDIDO", "GAME OVER",
            "La oficina está en bancarrota y tu equipo se ha marchado. Solo puedes empezar una partida nueva.",
            "The office is bankrupt and your crew has left. All you can do is start a new game.",
            Theme.Danger);
        // The only button in the defeat window; it has no close, and leads to the reset question.
        Ui.Button(s, fallido.Children[0], "EmpezarDeNuevo", 200, 290, 300, 56, "EMPEZAR DE NUEVO", "START AGAIN", Reseteo, "AbrirMenuResetear",
            Theme.ButtonStop);

        // Built after the defeat window in the same layer, so it is drawn above it when opened
        // from there. Keep this order.
        var resetear = Ventana("MenuResetear", "¿BORRAR LA PARTIDA?", "DELETE THE GAME?",
            "Se borrará todo: dinero, equipo, oficinas e investigaciones. Volverás a la pantalla de título y empezarás de cero.",
            "Everything will be deleted: money, crew, offices and research. You will go back to the title screen and start from scratch.",
            Theme.Danger);
        Ui.Button(s, resetear.Children[0], "CancelarReseteo", 60, 290, 260, 56, "CANCELAR", "CANCEL", Reseteo, "CerrarMenuResetear", Theme.ButtonQuiet);
        Ui.Button(s, resetear.Children[0], "ConfirmarReseteo", 380, 290, 260, 56, "SÍ, BORRAR", "YES, DELETE", Reseteo, "ReseteoUniversal", Theme.ButtonStop);

        // Until these are set, Reseteo has no windows to open, although the bottom bar's reset
        // button already points to it.
        Reseteo.MenuAviso = aviso;
        Reseteo.MenuFallido = fallido;
        Reseteo.MenuResetear = resetear;
    }

    // ---- arrival animation ---------------------------------------------------------------------

    void BuildArrival()
    {
        var raiz = Ui.Empty(s, OverlayLayer, "Transiciones", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        // Added first because both behaviours at the end of this method take the same animator.
        var animator = raiz.Add(new Animator());
        var cartel = Ui.Empty(s, raiz, "CartelOficina", 0, 250, Camera2D.CanvasWidth, 200);
        // With RaycastTarget off, the band's background does not catch clicks meant for what lies
        // behind it.
        var fondo = cartel.Add(new Image { Color = Theme.PanelDeep.WithAlpha(235), RaycastTarget = false });
        Ui.Fill(s, cartel, "FranjaArriba", 0, 0, Camera2D.CanvasWidth, 6, Theme.Accent);
        Ui.Fill(s, cartel, "FranjaAbajo", 0, 194, Camera2D.CanvasWidth, 6, Theme.Accent);
        // The text is only a starting value; the label is handed to AnimacionOficina along with
        // the banner and its background.
        var titulo = Ui.Label(s, cartel, "TituloOficina", 0, 30, Camera2D.CanvasWidth, 90, "OFICINA 1", Theme.FontHuge, color: Theme.Accent);
        Ui.Bilingual(s, cartel, "SubtituloOficina", 0, 124, Camera2D.CanvasWidth, 44, "¡BIENVENIDOS A LA NUEVA OFICINA!", "WELCOME TO THE NEW OFFICE!",
            Theme.FontLarge);
        // the controller first, so the banner shows in the very frame the animation starts
        raiz.Add(new TransicionesControlador { ImagenAnimator = animator });
        raiz.Add(new AnimacionOficina { Animador = animator, Cartel = cartel, Titulo = titulo, Fondo = fondo });
    }

    // ---- pop-ups -------------------------------------------------------------------------------

    void BuildPopups()
    {
        // The five builders run once, while the scene is built, and the controller keeps what they
        // return.
        Prefabs.Add(new ControladorPrefabs
        {
            MalaSuerteExito = Presentation.Popups.MalaSuerteExito(),
            BuenaSuerteExito = Presentation.Popups.BuenaSuerteExito(),
            SinMonedas = Presentation.Popups.SinMonedas(),
            SinPuntos = Presentation.Popups.SinPuntos(),
            Comprado = Presentation.Popups.Comprado(),
        });
    }

    // ---- developer panel -----------------------------------------------------------------------

    void BuildDevPanel()
    {
        // Built in every case and hidden at the end if not wanted, so the references made inside
        // it exist in normal play too.
        var panel = Ui.Panel(s, Hud, "PanelDesarrollo", 6, 72, 178, 560, Theme.PanelDeep);
        Ui.Label(s, panel, "TituloDesarrollo", 0, 4, 178, 24, "DESARROLLO", Theme.FontSmall, color: Theme.Gold);
        // the grant of a new game runs in every build; only the buttons are for developers
        Hacks = Carrier(s, "ControladorHacks").Add(new ControladorHacks());
        (string op, string texto, Behaviour target)[] botones =
        [
            ("SumarMonedas", "+10000 ZD", Hacks), ("ResetearMonedas", "DINERO 1000", Hacks),
            ("CambiarVelocidadHackeo", "VELOCIDAD", Hacks), ("VelDesbloqueo", "VEL. INVEST.", Hacks),
            ("Desblock", "BARRIDO", Hacks), ("DesbloquearTodo", "DESBLOQ. +1", Hacks), ("BloquearTodo", "BLOQ. +1", Hacks),
            ("DesbloqueoPersonalizado", "DESBLOQ. 610", Hacks), ("ResetearDesbloqueo", "RESET OPCIONES", Hacks),
            ("CambiarOficina", "OFICINA +1", Hacks), ("ReseteoHabilidades", "RESET HABIL.", Hacks),
            ("BotonFuncionando", "PROBAR LOG", Hacks), ("AbrirMenuFallido", "DERROTA", Reseteo),
        ];
        // The rows are 40 apart: the 13th starts at 30 + 12 × 40 = 510 and ends at 544, within the
        // 560 panel. One more row would not fit without a taller panel.
        for (int i = 0; i < botones.Length; i++)
        {
            var (op, texto, target) = botones[i];
            // Desblock is 40 narrower than the rest and ends at 132, which leaves room for the
            // mode label that starts at 136.
            float w = op == "Desblock" ? 126 : 166;
            Ui.Button(s, panel, "Dev" + op, 6, 30 + i * 40, w, 34, texto, target, op, Theme.ButtonQuiet, Theme.FontSmall);
        }
        // the sweep mode, beside its button
        Hacks.NumeroBloquear = Ui.Label(s, panel, "NumeroBloquear", 136, 30 + 4 * 40, 36, 34, "2", Theme.FontBody, color: Theme.Gold);
        // DevMode decides only whether the panel is seen; the Hacks behaviour lives on its own
        // carrier and is not affected.
        panel.SetActive(s.Director.DevMode);
    }
}
