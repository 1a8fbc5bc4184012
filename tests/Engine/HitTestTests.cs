/*
 * Checks which object takes a press, which control receives it, when a press becomes a click, and
 * which text input has the focus. Fixture lays out one scene with a light in the world behind a
 * button, a cover, a panel and a bare label; screen objects lie over world ones, and among screen
 * objects a later one lies over an earlier one. The hit is the topmost blocking object, and the
 * receiver is the control found on it or above it in its parents, or null. Failing control actions
 * must end up in the world's error list while frames go on.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Tests.Engine;

public class HitTestTests
{
    sealed class Objetivo : Behaviour
    {
        public int Pulsado;
        /// <summary>
        /// Reached by name through Button.Bind.
        /// </summary>
        public void Pulsar() => Pulsado++;
    }

    /// <summary>
    /// Hidden switches the cover's object off; SeeThrough leaves it active but takes its image out
    /// of the hit test. The button must get the press in both cases.
    /// </summary>
    public enum Cover { Shown, Hidden, SeeThrough }

    sealed class Fixture
    {
        public readonly TestWorld World;
        public Objetivo Target = null!;
        public GameObject Tapa = null!;
        public int LightClicks;

        public Fixture(Cover cover)
        {
            World = new TestWorld(s =>
            {
                // the office behind, a light at the world origin: canvas 568..712 x 288..432
                var luz = s.Create("Luz", null, Space.World);
                // In world units: 2 by 2 covers 144 by 144 on the canvas, 72 to a unit.
                luz.Size = new Vector2(2, 2);
                luz.Add(new Clickable { OnClick = () => LightClicks++ });

                Target = s.Create("Controlador").Add(new Objetivo());
                var boton = Rect(s, null, "Boton", 100, 100, 200, 80);
                boton.Add(new Button().Bind(Target, nameof(Objetivo.Pulsar)));
                // Lies over the whole button, yet the button is still the hit, since a label does
                // not block.
                Rect(s, boton, "BotonTexto", 0, 0, 200, 80).Add(new Label { Text = "Pulsar" });
                // Its position counts from the button's corner, so it covers 110..140 both ways on
                // the canvas, and the test point 120, 120 falls on it.
                Rect(s, boton, "Icono", 10, 10, 30, 30).Add(new Image());

                // covers the left half of the button
                Tapa = Rect(s, null, "Tapa", 100, 100, 100, 80);
                Tapa.Add(new Image { RaycastTarget = cover != Cover.SeeThrough });
                if (cover == Cover.Hidden) Tapa.SetActive(false);

                // Lies partly over the light and has an image but no control, so it stops the
                // press without passing it on to the light.
                Rect(s, null, "Panel", 600, 300, 50, 50).Add(new Image());
                Rect(s, null, "Rotulo", 680, 400, 50, 50).Add(new Label { Text = "solo texto" });
            });
        }

        /// <summary>
        /// Places by the top left corner, measured from the parent, or from the canvas when the
        /// parent is null.
        /// </summary>
        static GameObject Rect(Scene s, GameObject? parent, string name, float x, float y, float w, float h)
        {
            var o = s.Create(name, parent, Space.Screen);
            o.Position = new Vector2(x, y);
            o.Size = new Vector2(w, h);
            return o;
        }
    }

    [Theory]
    [InlineData(150, 140, Cover.Shown, "Tapa", null)]
    [InlineData(150, 140, Cover.Hidden, "Boton", "Boton")]
    [InlineData(150, 140, Cover.SeeThrough, "Boton", "Boton")]
    [InlineData(250, 140, Cover.Shown, "Boton", "Boton")]
    [InlineData(120, 120, Cover.Hidden, "Icono", "Boton")]  // a child with its own image bubbles up
    [InlineData(640, 360, Cover.Shown, "Luz", "Luz")]
    [InlineData(620, 320, Cover.Shown, "Panel", null)]       // a panel over the office keeps the press
    [InlineData(690, 410, Cover.Shown, "Luz", "Luz")]        // a bare label does not
    [InlineData(10, 10, Cover.Shown, null, null)]
    public void The_topmost_blocking_object_takes_the_press(float x, float y, Cover cover, string? hit, string? receiver)
    {
        var f = new Fixture(cover);
        var scene = f.World.Scene;
        var p = new Vector2(x, y);
        Assert.Equal(hit, scene.HitTest(p)?.Name);
        // Null when no control receives the press. At 150, 140 with the cover shown, the hit is
        // the cover and the receiver is null: the press does not fall through to the button below.
        Assert.Equal(receiver, (scene.Receiver(p) as Behaviour)?.GameObject.Name);

        // A real click at the same point has to agree with what Receiver answered.
        scene.Click(p);
        Assert.Equal(receiver == "Boton" ? 1 : 0, f.Target.Pulsado);
        Assert.Equal(receiver == "Luz" ? 1 : 0, f.LightClicks);
    }

    [Fact]
    public void A_click_counts_only_when_released_over_the_control_it_went_down_on()
    {
        var f = new Fixture(Cover.Hidden);
        var scene = f.World.Scene;
        // Pressed on the button and released on empty canvas, then the other way round: neither
        // counts.
        scene.PointerDown(new Vector2(250, 140));
        scene.PointerUp(new Vector2(10, 10));
        scene.PointerDown(new Vector2(10, 10));
        scene.PointerUp(new Vector2(250, 140));
        Assert.Equal(0, f.Target.Pulsado);
        // The two points differ but both lie in the button's 100..300 by 100..180, so this one
        // counts.
        scene.PointerDown(new Vector2(250, 140));
        scene.PointerUp(new Vector2(290, 170));
        Assert.Equal(1, f.Target.Pulsado);
    }

    [Fact]
    public void A_cover_shown_later_takes_the_press_from_then_on()
    {
        var f = new Fixture(Cover.Hidden);
        var scene = f.World.Scene;
        // A frame runs with the cover hidden first, so it is shown in a scene already under way.
        f.World.Frames(1);
        f.Tapa.SetActive(true);
        scene.Click(new Vector2(150, 140));
        Assert.Equal(0, f.Target.Pulsado);
    }

    public enum Accion { Boton, Luz, Entrada }

    [Theory]
    [InlineData(Accion.Boton, "Button")]
    [InlineData(Accion.Luz, "Clickable")]
    [InlineData(Accion.Entrada, "TextInput")]
    public void A_control_action_that_fails_is_logged_and_the_game_goes_on(Accion accion, string control)
    {
        Action falla = () => throw new InvalidOperationException("roto");
        TextInput entrada = null!;
        var world = new TestWorld(s =>
        {
            // a light at the world origin (canvas centre), or a control at 100..300 x 100..180
            var o = s.Create("Control", null, accion == Accion.Luz ? Space.World : Space.Screen);
            // World objects are sized in units and screen ones in canvas pixels, so the light
            // needs its own small size.
            o.Size = accion == Accion.Luz ? new Vector2(2, 2) : new Vector2(200, 80);
            if (accion != Accion.Luz) o.Position = new Vector2(100, 100);
            switch (accion)
            {
                case Accion.Boton: o.Add(new Button { OnClick = falla }); break;
                case Accion.Luz: o.Add(new Clickable { OnClick = falla }); break;
                default:
                    var texto = s.Create("Texto", o).Add(new Label());
                    entrada = o.Add(new TextInput { TextLabel = texto, OnSubmit = falla });
                    break;
            }
        });
        var scene = world.Scene;
        // The middle of the control: 100 + 200 / 2 across and 100 + 80 / 2 down; the light's is
        // the canvas centre.
        var centro = accion == Accion.Luz ? new Vector2(640, 360) : new Vector2(200, 140);

        // The input's action hangs on submitting, not on a click.
        if (accion == Accion.Entrada) entrada.Submit();
        else scene.Click(centro);
        world.Frames(1);

        // Exactly one entry, naming the kind of control and carrying the exception's message, and
        // neither the call nor the frame after it has thrown.
        var error = Assert.Single(world.Errors);
        Assert.Contains(control, error);
        Assert.Contains("roto", error);
    }

    [Fact]
    public void The_focus_is_the_active_input_pressed_last_including_one_added_while_the_scene_runs()
    {
        // Used both while the scene is being built and after it has run, so the late input is made
        // just like the first two.
        TextInput Entrada(Scene s, string name)
        {
            var o = s.Create(name);
            o.Size = new Vector2(100, 40);
            return o.Add(new TextInput { TextLabel = s.Create(name + "Texto", o).Add(new Label()) });
        }
        TextInput a = null!, b = null!;
        var world = new TestWorld(s => { a = Entrada(s, "A"); b = Entrada(s, "B"); });
        world.Frames(1);
        Assert.Null(world.Scene.FocusedInput);
        // Pressed directly, as the inputs share one place and a click there could not choose
        // between them.
        b.OnPress();
        Assert.Same(b, world.Scene.FocusedInput);
        a.OnPress();
        Assert.Same(a, world.Scene.FocusedInput);
        Assert.False(b.Focused);
        // hidden, the focused input types nothing
        a.GameObject.SetActive(false);
        Assert.Null(world.Scene.FocusedInput);
        var c = Entrada(world.Scene, "C");
        // An input made while the scene runs joins at the end of a frame, so one has to pass
        // before the press.
        world.Frames(1);
        c.OnPress();
        Assert.Same(c, world.Scene.FocusedInput);
        // The hidden input must lose its focus too when another is pressed, or it could take it
        // back once shown.
        Assert.False(a.Focused);
    }
}
