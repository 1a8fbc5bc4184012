/*
 * Checks the tooltips of the title, office and final scenes: that controls have one, what it says
 * in Spanish and English, and where its box goes. Pistas.De gives the text of an object and
 * Pistas.En the text at a point of the screen, while Pistas.Despejar gives the rectangle to keep
 * visible, which Tooltips.Place takes along with the box size and pointer. Tests that look at a
 * scene build their own Partida and step it first, since texts and visibility follow the store as
 * frames pass.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Game;

/// <summary>
/// Covers the reach of the tooltips: which objects must have one, which object answers at a given
/// point, and that the box fits the window.
/// </summary>
public class PistasTests
{
    [Theory]
    [InlineData(SceneNames.Oficina)]
    [InlineData(SceneNames.Inicio)]
    [InlineData(SceneNames.Final)]
    public void Every_button_and_cover_has_a_tooltip_in_both_languages(string escena)
    {
        var p = escena == SceneNames.Oficina ? Partida.EnOficina(dev: true) : new Partida(escena);
        p.Frames(2);
        // Names are gathered rather than asserted one by one, so a failure lists all the buttons
        // lacking a tooltip or one of its two languages.
        var sin = new List<string>();
        foreach (var b in p.Scene.AllBehaviours.OfType<Button>())
            if (!Pistas.De(b.GameObject, out var t) || string.IsNullOrWhiteSpace(t.Es) || string.IsNullOrWhiteSpace(t.En))
                sin.Add(b.GameObject.Name);
        Assert.Empty(sin);
        // a cover (the shade and its reason) says what opens it
        foreach (var o in p.Scene.Objects.Where(o => o.Children.Any(c => c.Name == o.Name + "Motivo")))
            Assert.True(o.Get<Pista>() != null, $"{o.Name} has no tooltip");
    }

    [Fact]
    public void Every_panel_X_is_also_its_Esc()
    {
        var p = Partida.EnOficina(dev: true);
        p.Frames(2);
        // A closing button is recognised by a direct child label reading exactly X, not by its
        // name. A new panel whose X is drawn in another way would slip past this check.
        var sinEsc = p.Scene.AllBehaviours.OfType<Button>()
            .Where(b => b.GameObject.Children.Any(c => c.Get<Label>() is { Text: "X" }) && b.GameObject.Get<Cierre>() == null)
            .Select(b => b.GameObject.Name).ToList();
        Assert.Empty(sinEsc);
    }

    [Fact]
    public void Under_the_pointer_a_cover_speaks_for_what_it_covers_and_a_figure_for_itself()
    {
        var p = Partida.EnOficina(s => s.SetInt(Claves.Fase, 0));
        p.Frames(2);
        var menu = p.Get<ControladorMenuHackeo>();
        menu.Activar1();
        p.Frames(1);
        var puerta = p.Scene.Find("Activar12")!;
        var cubierta = p.Scene.Find("HackeoDes040")!;
        // The cover is switched on by hand and no frame follows before the lookup, so the scene
        // gets no update in which to hide it again.
        cubierta.SetActive(true);
        // The point comes from the control, yet the text expected is the cover's, which shows that
        // the object lying on top is the one that answers.
        Assert.True(Pistas.En(p.Scene, puerta.ScreenRect.Center, out var t));
        Assert.Equal(TextosHackeoCubierta(), t);

        var reloj = p.Get<ControladorHoraReal>().GameObject;
        Assert.True(Pistas.En(p.Scene, reloj.ScreenRect.Center, out t));
        Assert.Equal(PistasCore.Reloj, t);
        // the figure's tooltip takes no press from under it
        Assert.Null(p.Scene.Receiver(reloj.ScreenRect.Center));

        // a sign alone says what it does
        var cerrar = p.Scene.Find("Menu1Cerrar")!;
        Assert.True(Pistas.En(p.Scene, cerrar.ScreenRect.Center, out t));
        Assert.Equal("Cerrar (Esc)", t.Es);
    }

    // a figure of the status bar or the virus column says what it means where the pointer rests on it
    public static TheoryData<string, Texto> Figuras => new()
    {
        { "ZonaFecha", ZozaOffice.Game.Economy.PistasEconomia.Fecha },
        { "Semana3", ZozaOffice.Game.Economy.PistasEconomia.Fecha },
        { "HuecoVirus2", ZozaOffice.Game.Viruses.PistasVirus.Hueco },
        { "HuecoVirusLibre1", ZozaOffice.Game.Viruses.PistasVirus.Hueco },
    };

    [Theory]
    [MemberData(nameof(Figuras))]
    public void A_figure_says_what_it_means_under_the_pointer(string objeto, Texto esperado)
    {
        var p = Partida.EnOficina();
        p.Frames(2);
        var o = p.Scene.Find(objeto)!;
        Assert.True(Pistas.En(p.Scene, o.ScreenRect.Center, out var t), $"nothing under {objeto}");
        Assert.Equal(esperado, t);
    }

    // a cover the gates have not reached yet says it is locked and why
    static Texto TextosHackeoCubierta() => Cubierta.Bloqueado(new("INVESTIGA: FUNCIÓN HACKEAR", "RESEARCH: FUNCTION HACK"), null);

    /// <summary>
    /// The points run from one with room around it to the right edge, the bottom edge and the
    /// corner. At x 1270 a box 360 wide has no room to the right of the pointer, so it must go
    /// elsewhere and still not cover the pointer.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(1270f, 100f)]
    [InlineData(100f, 715f)]
    [InlineData(1279f, 719f)]
    public void The_tooltip_box_stays_inside_the_window(float x, float y)
    {
        var r = Tooltips.Place(new Vector2(360f, 90f), new Vector2(x, y));
        Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.W <= Camera2D.CanvasWidth && r.Y + r.H <= Camera2D.CanvasHeight, $"{r}");
        // beside the pointer, not under it
        Assert.False(r.Contains(new Vector2(x, y)));
    }
}

/// <summary>
/// Covers what the tooltips say and what their box must leave visible, with the controls, captions
/// and store values that change the answer.
/// </summary>
public class PistasContenidoTests
{
    // what a control's captions say in one language, the way a control without a tooltip of its own would speak
    static string Rotulo(GameObject o, bool ingles = false) => string.Join(" · ", o.Children
        .Select(c => c.Get<Label>() is { } l ? (ingles ? c.Get<IdiomaTextoControlador>()?.EnglishText : c.Get<IdiomaTextoControlador>()?.EspañolText) ?? l.Text : null)
        .Where(t => !string.IsNullOrWhiteSpace(t)));

    // the office with the developer panel: every menu, minigame and cover is built with the scene, hidden or not
    [Theory]
    [InlineData(SceneNames.Inicio)]
    [InlineData(SceneNames.Final)]
    [InlineData(SceneNames.Oficina)]
    public void A_button_says_more_than_its_caption(string escena)
    {
        var p = escena == SceneNames.Oficina ? Partida.EnOficina(dev: true) : new Partida(escena);
        p.Frames(2);
        // A button lands here in two ways. With a caption other than X, it is listed if it has
        // neither a Pista nor a Cierre and its name does not end in Atras. Otherwise it is listed
        // when its tooltip merely equals its caption in either language, unless that text has two
        // characters or fewer.
        var solos = new List<string>();
        foreach (var b in p.Scene.AllBehaviours.OfType<Button>())
        {
            // Buttons without any tooltip are passed over, since the test that requires one for
            // every button already reports them.
            if (!Pistas.De(b.GameObject, out var t)) continue;
            // a lone sign tells only what the sign means; a panel's close and back need no more
            if (b.GameObject.Get<Pista>() == null && b.GameObject.Get<Cierre>() == null && !b.GameObject.Name.EndsWith("Atras", StringComparison.Ordinal)
                && Rotulo(b.GameObject) is not ("X" or ""))
                solos.Add(b.GameObject.Name + ": " + t.Es);
            else
            if (t.Es == Rotulo(b.GameObject) && t.Es.Length > 2) solos.Add(b.GameObject.Name + ": " + t.Es);
            else if (t.En == Rotulo(b.GameObject, ingles: true) && t.En.Length > 2) solos.Add(b.GameObject.Name + ": " + t.En);
        }
        Assert.True(solos.Count == 0, "only their caption:\n" + string.Join("\n", solos));
    }

    /// <summary>
    /// One cost text is sought in both languages, so the amount must be written with the same digit
    /// grouping in Spanish and English.
    /// </summary>
    [Theory]
    [InlineData("TiendaMudanza1", "20 000 ZD")]
    [InlineData("TiendaMejora10", "50 000 ZD")]
    [InlineData("TiendaMejora42", "200 000 ZD")]
    [InlineData("TecPC5", "")]
    [InlineData("TecTV1", "")]
    public void A_shop_card_or_desk_says_what_it_costs_and_does_not_only_its_caption(string nombre, string coste)
    {
        var p = Partida.EnOficina();
        p.Frames(1);
        var o = p.Scene.Find(nombre)!;
        Assert.True(Pistas.De(o, out var t));
        Assert.NotEqual(Rotulo(o), t.Es);
        Assert.Contains(coste, t.Es);
        Assert.Contains(coste, t.En);
    }

    [Fact]
    public void A_lock_tooltip_names_its_research_and_how_far_it_is_and_follows_it()
    {
        var p = Partida.EnOficina();
        p.Frames(2);
        // Activar is invoked first because the cover must be active in the hierarchy for the check
        // below, not merely present in the scene.
        p.Scene.Invoke(p.Get<BotonesGame>(), p.Get<BotonesGame>().Activar);
        p.Frames(2);
        var cubierta = p.Scene.Find("BotonesDes201")!;
        Assert.True(cubierta.ActiveInHierarchy);
        Assert.True(Pistas.De(cubierta, out var t));
        Assert.EndsWith(" · sale dentro de 5 opciones", t.Es);
        Assert.EndsWith(" · it comes up in 5 options", t.En);
        // Puts option 8, the research behind this cover, in the third slot. After one frame the
        // tooltip must switch from a distance, 5 options away, to a place, option 3.
        p.Store.SetInt("OpcionDesbloquear3", 8);
        p.Frames(1);
        Assert.True(Pistas.De(cubierta, out t));
        Assert.EndsWith(" · está en la opción 3 de investigación", t.Es);
        p.SinErrores();
    }

    // a control over the minigame's place keeps the whole minigame in sight only while one shows there
    [Theory]
    [InlineData("Comprarpc", 0f, false)]
    [InlineData("ComprarSuelo", 0f, false)]
    [InlineData("Comprarpc", 1f, true)]
    [InlineData("TocarVirus", 1f, true)]
    [InlineData("Numero1", 2f, true)]
    public void A_tooltip_keeps_a_minigame_in_sight_only_while_it_shows(string control, float proceso, bool minijuego)
    {
        // Comprarpc is tried with process 0 and with process 1, so for that control only the
        // running process can explain the different result.
        var p = Partida.EnOficina(s => s.SetFloat(Claves.TipoProceso, proceso));
        p.Frames(2);
        var o = p.Scene.Find(control)!;
        var r = Pistas.Despejar(o, p.Scene.Find(ZozaOffice.Game.Partes.Esqueleto.RaizMinijuegos));
        var juego = ZozaOffice.Game.Partes.Esqueleto.MinigameRect;
        // True when the kept rectangle reaches or passes all four edges of the minigame. Covering
        // it only in part counts as not covering it.
        bool cubre = r.X <= juego.X && r.Y <= juego.Y && r.X + r.W >= juego.X + juego.W && r.Y + r.H >= juego.Y + juego.H;
        Assert.Equal(minijuego, cubre);
        // its own control always stays in sight
        var c = o.ScreenRect;
        Assert.True(r.X <= c.X && r.Y <= c.Y && r.X + r.W >= c.X + c.W && r.Y + r.H >= c.Y + c.H, $"{r} leaves out {c}");
    }

    // the title's controls under its heading and above it: the box leaves both the control and the heading in sight
    [Theory]
    [InlineData("Jugar")]
    [InlineData("SalirJuego")]
    [InlineData("BotonAjustes")]
    [InlineData("JuegoEspañol")]
    [InlineData("Cambiar")]
    public void A_title_tooltip_leaves_the_heading_in_sight(string control)
    {
        var p = new Partida(SceneNames.Inicio);
        p.Frames(2);
        var o = p.Scene.Find(control)!;
        var cabecera = Pistas.EnVista(p.Scene.Find(Pistas.Cabecera));
        var subtitulo = p.Scene.Find("Subtitulo")!.ScreenRect;
        Assert.True(cabecera.Y <= subtitulo.Y && cabecera.Y + cabecera.H >= subtitulo.Y + subtitulo.H, $"{cabecera} leaves out the subtitle");
        // No minigame root is passed for the title, so the rectangle to keep clear comes from the
        // control alone.
        var despejar = Pistas.Despejar(o, null);
        var r = Tooltips.Place(new Vector2(380f, 74f), despejar.Center, despejar, cabecera);
        // The comparisons are strict, so boxes that only touch do not cross: one ending at y 100
        // and another starting there are accepted.
        bool Cruzan(Rect b) => r.X < b.X + b.W && b.X < r.X + r.W && r.Y < b.Y + b.H && b.Y < r.Y + r.H;
        Assert.False(Cruzan(cabecera), $"{r} over the heading {cabecera}");
        Assert.False(Cruzan(o.ScreenRect), $"{r} over its control {o.ScreenRect}");
    }

    /// <summary>
    /// In the first case the control spans y 680 to 720, so a box 90 high placed above it has to
    /// start at y 590 or higher up. In the last one the area to avoid is 600 by 236, far more than
    /// a button, and the pointer lies inside it.
    /// </summary>
    [Theory]
    [InlineData(640f, 690f, 300f, 680f, 200f, 40f)]    // a bottom-bar button: the box goes above it
    [InlineData(640f, 330f, 490f, 300f, 300f, 72f)]    // the title's JUGAR
    [InlineData(640f, 40f, 540f, 20f, 200f, 48f)]      // a top button: below it
    [InlineData(400f, 500f, 340f, 392f, 600f, 236f)]   // inside the minigame: clear of all of it
    public void The_tooltip_box_leaves_its_control_in_sight(float px, float py, float x, float y, float w, float h)
    {
        var despejar = new Rect(x, y, w, h);
        var r = Tooltips.Place(new Vector2(360f, 90f), new Vector2(px, py), despejar);
        bool cruzan = r.X < x + w && x < r.X + r.W && r.Y < y + h && y < r.Y + r.H;
        Assert.False(cruzan, $"{r} over {despejar}");
        // Clearing the control is not enough by itself: a box pushed outside the canvas would pass
        // the check above.
        Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.W <= Camera2D.CanvasWidth && r.Y + r.H <= Camera2D.CanvasHeight, $"{r}");
    }
}

/// <summary>A research start that cannot be used now is dimmed, and its tooltip says why.</summary>
public class PistaEmpezarInvestigacionTests
{
    /// <summary>
    /// The texts are fragments, matched with Contains, so the tooltip may say more around them. The
    /// last case is the counterpart: with enough points the start is not dimmed and the tooltip
    /// tells what it does.
    /// </summary>
    public static TheoryData<string, float, float, bool, string, string> Casos()
    {
        // Points are set relative to the price of option 1, so the cases survive a change of
        // price. Being 4 short asks for 4 points; being 0.5 short is rounded up to 1 and takes the
        // singular wording.
        int precio = ZozaOffice.Game.Research.OpcionesInvestigacion.Opcion(1).Precio;
        return new()
        {
            { "points short by several", precio - 4f, 0f, true, "Te faltan 4 puntos de investigación", "You need 4 more research points" },
            { "points short by a fraction", precio - 0.5f, 0f, true, "Te falta 1 punto de investigación", "You need 1 more research point" },
            { "a virus is being made", precio, 1f, true, "la creación de un virus está en curso", "a virus creation is in progress" },
            { "an option of office 2", 100f, 0f, true, "muda la oficina", "move to a better office" },
            { "points enough", precio, 0f, false, "Paga sus puntos", "Pays its points" },
        };
    }

    /// <summary>
    /// The case name is more than a label: the test compares it to decide whether to change the
    /// first slot, so renaming that case in one place only would break it.
    /// </summary>
    [Theory, MemberData(nameof(Casos))]
    public void The_dimmed_start_says_why_it_cannot_start(string caso, float puntos, float tipo, bool atenuado, string es, string en)
    {
        // Looks the option up by its office instead of fixing a number, so the case holds if the
        // options are reordered. First throws if no option belongs to office 2.
        int lejos = ZozaOffice.Game.Research.OpcionesInvestigacion.Todas().First(o => o.Oficina == 2).Numero;
        var p = Partida.EnOficina(s =>
        {
            s.SetFloat(Claves.PuntosInvestigacion, puntos);
            s.SetFloat(Claves.TipoProceso, tipo);
            // Only this case replaces the option in slot 1; the others rely on the one a new
            // office starts with, whose price the points were set against.
            if (caso == "an option of office 2") s.SetInt("OpcionDesbloquear1", lejos);
        });
        // The menu state is written once the scene exists, and the wait lets the research panel
        // come up. The start button must be active in the hierarchy before its dimming and tooltip
        // are read.
        p.Store.SetFloat(Claves.estadoMenu, 3f);
        p.Wait(1.2);
        var panel = p.Scene.AllBehaviours.OfType<ZozaOffice.Game.Research.ControladorOpcionDesbloquear>().Single(o => o.Opcion == 1);
        Assert.True(panel.Empezar.GameObject.ActiveInHierarchy, caso);
        // Dimming and text are checked on the same button in the same state, so a start that is
        // dimmed for one reason but explains another fails.
        Assert.Equal(atenuado, panel.Empezar.Dimmed);
        Assert.True(Pistas.De(panel.Empezar.GameObject, out var t));
        Assert.Contains(es, t.Es);
        Assert.Contains(en, t.En);
        p.SinErrores();
    }
}
