/*
 * Checks the research list of options, the research menu in the office scene, and the component
 * that types a text letter by letter. The list is read straight from its static class, so those
 * tests need no scene. The menu tests build a whole office game through Partida and look for
 * buttons by target and operation. The typewriter tests use a bare TestWorld with one label and
 * step it frame by frame, so their numbers depend on 60 frames to the second.
 */
using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Research;
using ZozaOffice.Game.Tutorial;

namespace ZozaOffice.Tests.Game;

public class ResearchOptionTests
{
    /// <summary>
    /// The rows take in the closing option of each office, 17, 41 and 88, where a wrong boundary
    /// would show first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Virus: Time Bomb", "Virus: Time Bomb", 15, 10)]
    [InlineData(3, 1, "Objeto: PC Advance", "Object: PC Advance", 10, 100)]
    [InlineData(14, 1, "Objeto: Mesa AdvancePlus", "Object: Table AdvancePlus", 10, 141)]
    [InlineData(15, 1, "Virus: Troyano", "Virus: Trojan", 15, 12)]
    [InlineData(17, 1, "Tienda: Mejorar Oficina", "Shop: Improve Office", 25, 500)]
    [InlineData(24, 2, "Hackeo: Hackeo Pequeño", "Hack: Small Hacking", 20, 20)]
    [InlineData(27, 2, "Objeto: Teclado y ratón Gaming Extreme", "Object: Keyboard and mouse Gaming Extreme", 10, 113)]
    [InlineData(41, 2, "Tienda: Mejorar Oficina", "Shop: Improve Office", 25, 501)]
    [InlineData(45, 3, "Empleados Contrato: Calidad Media", "Contract Employees: Medium Quality", 20, 450)]
    [InlineData(48, 3, "Objeto: TV Hacker Hackeado", "Object: TV Hacked Hacker", 10, 125)]
    [InlineData(65, 3, "Objeto: Mesa Tridimensional", "Object: Table 3D", 10, 146)]
    [InlineData(73, 3, "Tienda: Vida Personal", "Shop: Personal life", 20, 600)]
    [InlineData(88, 3, "Gran Hackeo: Iker Varnholt", "Great Hack: Iker Varnholt", 30, 37)]
    public void An_option_has_its_office_texts_price_and_code(int n, int oficina, string es, string en, int precio, int codigo)
    {
        var o = OpcionesInvestigacion.Opcion(n);
        Assert.Equal((n, oficina, es, en, precio, codigo), (o.Numero, o.Oficina, o.Texto.Es, o.Texto.En, o.Precio, o.Codigo));
    }

    [Fact]
    public void The_list_sets_every_researchable_code_once_and_opens_by_office_in_order()
    {
        // The order of the list is part of the contract: the numbers must run from 1 to 88 with no
        // gap, repeat or swap.
        var todas = OpcionesInvestigacion.Todas().ToList();
        Assert.Equal(Enumerable.Range(1, 88), todas.Select(o => o.Numero));
        var esperados = new List<int> { 10, 11, 12, 13, 14, 15, 16, 17, 20, 21, 30, 31, 32, 33, 34, 35, 36, 37, 40, 41 };
        // Five kinds of seven tiers give 35 codes, 100 + 10 * item + tier: item 2 with tier 3 is
        // 123. With the 20 codes above and the 33 below they make the 88 expected.
        for (int item = 0; item < 5; item++)
            for (int tier = 0; tier < 7; tier++) esperados.Add(100 + 10 * item + tier);
        esperados.AddRange([150, 151, 160, 161, 200, 201, 202, 203, 450, 451, 500, 501, 510, 511, 512, 520, 521, 522, 530, 531, 532,
            540, 541, 542, 600, 610, 611, 620, 621, 630, 631, 640, 641]);
        // Both sides are sorted, as options do not follow code order. A code used twice or left
        // out still breaks the equality.
        Assert.Equal(esperados.Order(), todas.Select(o => o.Codigo).Order());
        // the stretches: 1-17 office 1, 18-41 office 2, 42-88 office 3
        Assert.All(todas, o => Assert.Equal(o.Numero <= 17 ? 1 : o.Numero <= 41 ? 2 : 3, o.Oficina));
    }

    /// <summary>
    /// An option is offered once the office has reached the one it belongs to: 18 is a placeholder
    /// in office 1 but still on offer in office 3. Past the end, at 89, the text depends on whether
    /// a larger office remains. Placeholders carry price 0 and code 0.
    /// </summary>
    [Theory]
    [InlineData(17, 1, "Tienda: Mejorar Oficina", 25, 500)]
    [InlineData(18, 1, "Mejora la oficina para más", 0, 0)]
    [InlineData(42, 2, "Mejora la oficina para más", 0, 0)]
    [InlineData(89, 1, "Mejora la oficina para más", 0, 0)]
    [InlineData(89, 2, "Mejora la oficina para más", 0, 0)]
    [InlineData(89, 3, "No hay nada más que investigar", 0, 0)]
    [InlineData(18, 3, "Objeto: PC Gaming", 10, 102)]
    public void A_panel_offers_the_option_or_a_placeholder(int n, int oficina, string es, int precio, int codigo)
    {
        var (texto, p, c) = OpcionesInvestigacion.Oferta(n, oficina);
        Assert.Equal((es, precio, codigo), (texto.Es, p, c));
    }

    [Fact]
    public void The_options_that_open_a_tutorial_step_send_its_message()
    {
        // Options without a message return null and are filtered out, so the comparison also fails
        // if an option outside these twelve starts to send one.
        var pasos = OpcionesInvestigacion.Todas().Where(o => OpcionesInvestigacion.MensajeTutorial(o.Numero) != null)
            .Select(o => (o.Numero, OpcionesInvestigacion.MensajeTutorial(o.Numero)));
        Assert.Equal([(2, "Numero2"), (8, "Numero3"), (16, "Numero4"), (17, "Numero5"), (25, "Numero6"), (31, "Numero7"),
            (40, "Numero8"), (44, "Numero9"), (51, "Numero10"), (56, "Numero11"), (73, "Numero12"), (88, "Numero13")], pasos);
    }
}

public class ResearchSceneTests
{
    static Partida Oficina() => new(SceneNames.Oficina, s => { s.SetInt("Oficina", 1); s.SetInt("TutorialBasico", 1); });

    [Fact]
    public void The_bets_have_their_buttons_and_the_redraw_has_none()
    {
        var p = Oficina();
        var juego = p.Get<InvestigacionMinijuego>();
        // Buttons are matched by the object they act on, so the exact list of two proves that no
        // third button reaches the minigame. Sorting frees the check from scene order.
        var ops = p.Scene.AllBehaviours.OfType<Button>().Where(b => b.Target == juego).Select(b => b.Operation).Order();
        Assert.Equal(["ComprobarAbajo", "ComprobarArriba"], ops);
    }

    [Fact]
    public void Three_option_panels_and_their_start_buttons_sit_in_the_research_menu()
    {
        var p = Oficina();
        var paneles = p.Scene.AllBehaviours.OfType<ControladorOpcionDesbloquear>().Select(o => o.Opcion).Order();
        Assert.Equal([1, 2, 3], paneles);
        var menu = p.Get<ControladorInvestigacionElegir>().Menu3;
        var starts = p.Scene.AllBehaviours.OfType<Button>().Where(b => b.Operation == "EmpezarDesbloqueo").ToList();
        Assert.Equal(3, starts.Count);
        // Finding three buttons is not enough: each must hang below the menu object, or it would
        // not be shown and hidden along with it.
        Assert.All(starts, b => Assert.True(IsUnder(b.GameObject, menu)));
    }

    /// <summary>
    /// Climbs the parents from the object until it meets root or runs out. The object itself counts
    /// as being under root.
    /// </summary>
    static bool IsUnder(GameObject o, GameObject root)
    {
        for (var x = o; x != null; x = x.Parent) if (x == root) return true;
        return false;
    }
}

public class TypewriterTests
{
    [Theory]
    [InlineData("", 0.1f)]
    [InlineData("Hola", 0.1f)]
    [InlineData("¡Ya puedes HACKEAR!", 0.05f)]
    public void Each_letter_takes_the_delay_and_the_text_ends_whole(string texto, float delay)
    {
        Label label = null!;
        LetrasAparecer letras = null!;
        var w = new TestWorld(s =>
        {
            var o = s.Create("Texto");
            label = o.Add(new Label { Text = "antes" });
            letras = o.Add(new LetrasAparecer { fullText = texto, delay = delay });
        });
        // The first frame already clears the text the label had before, here "antes".
        w.Frames(1);
        Assert.Equal("", label.Text);
        // "Hola" at 0.1 s takes 4 * 0.1 * 60 = 24 frames. The empty text gives 0 and skips the
        // next block, where its slice would have a negative end.
        int frames = (int)Math.Round(texto.Length * delay * 60f);
        if (frames > 1)
        {
            // With the frame already run, this stops one frame before the end: frame 23 of 24 for
            // "Hola", when "Hol" must be showing.
            w.Frames(frames - 2);
            Assert.Equal(texto[..(texto.Length - 1)], label.Text);
        }
        w.Frames(3);
        Assert.Equal(texto, label.Text);
        Assert.Equal(texto, letras.currentText);
        // A further second shows that the finished text stays as it is and that the routine has
        // ended.
        w.Frames(60);
        Assert.Equal(texto, label.Text);
        Assert.False(letras.IsRoutineRunning("Escribir"));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Letters_appearing_again_make_no_string_each()
    {
        LetrasAparecer letras = null!;
        GameObject o = null!;
        var w = new TestWorld(s =>
        {
            o = s.Create("Texto");
            o.Add(new Label());
            letras = o.Add(new LetrasAparecer { fullText = new string('a', 300), delay = 0.02f });
        });
        // The first showing comes before the measurement, so that whatever is created once on
        // first use is not counted.
        w.Frames(400);
        // shown again, the page types from the start into the label's characters
        o.SetActive(false);
        o.SetActive(true);
        w.Frames(5);
        // The counter covers this thread alone, so tests running on others do not disturb it. It
        // must be read again before currentText is touched, since the slice in the last check
        // makes a string itself.
        long before = GC.GetAllocatedBytesForCurrentThread();
        w.Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // How far the typing got does not matter here, only that the text so far is an unbroken
        // start of the full one.
        Assert.Equal(new string('a', 300)[..letras.currentText.Length], letras.currentText);
    }
}
