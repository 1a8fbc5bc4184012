/*
 * Checks how wheel, pinch and drag move the camera, and how two layout helpers, ScaleUI and
 * FixDepth, react to the camera and to position. CameraTests builds a screen-wide PanZoom zone
 * with a button over it, fills InputState by hand and runs a frame so that the behaviours read it.
 * The press target must be set before that frame, because it decides whether a drag belongs to the
 * zone or to the button. LayoutAidTests builds a small world for each case and compares sizes and
 * sorting orders after one or two frames.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Tests.Presentation;

/// <summary>The camera zone with a button over it, driven the way the window host drives it:
/// input filled by hand before each frame, the press target found by the hit test.</summary>
public class CameraTests
{
    /// <summary>
    /// Exists only to give the button a method to call; pressing it has no effect on the camera.
    /// </summary>
    sealed class Nada : Behaviour { public void Pulsar() { } }

    GameObject zone = null!, button = null!;
    PanZoom pan = null!;
    readonly TestWorld world;

    /// <summary>
    /// xUnit makes a new instance for each case, so each one starts with a fresh world and an
    /// unmoved camera.
    /// </summary>
    public CameraTests()
    {
        world = new TestWorld(s =>
        {
            zone = s.Create("ZonaCamara", null, Space.Screen);
            zone.Size = new Vector2(1280, 720);
            zone.Add(new Image { Color = Color.Clear });
            pan = zone.Add(new PanZoom());
            button = s.Create("Boton", null, Space.Screen);
            button.Position = new Vector2(100, 100);
            button.Size = new Vector2(200, 60);
            var target = button.Add(new Nada());
            button.Add(new Button()).Bind(target, nameof(Nada.Pulsar));
        });
        world.Frames(1);
    }

    Camera2D Cam => world.Scene.Camera;
    InputState Input => world.Director.Input;

    void Press(Vector2 at)
    {
        Input.PointerPosition = at;
        Input.PrimaryDown = Input.PrimaryHeld = true;
        // The hit test runs at the press position only, so the target stays that of the press
        // while the pointer moves on.
        Input.PressTarget = world.Scene.HitTest(at);
        world.Frames(1);
    }

    /// <summary>
    /// Sets neither PrimaryDown nor PressTarget, so it carries on the press that Press began.
    /// </summary>
    void Hold(Vector2 at)
    {
        Input.PointerPosition = at;
        Input.PrimaryHeld = true;
        world.Frames(1);
    }

    /// <summary>
    /// Position is where a finger is now and Delta how far it moved to get there, so the earlier
    /// place is Position minus Delta.
    /// </summary>
    void TwoTouches(Vector2 a, Vector2 aDelta, Vector2 b, Vector2 bDelta)
    {
        Input.TouchCount = 2;
        Input.Touches[0] = new Touch { Position = a, Delta = aDelta };
        Input.Touches[1] = new Touch { Position = b, Delta = bDelta };
        world.Frames(1);
    }

    /// <summary>
    /// The new size is the old one minus the wheel, held between 1 and 8: 5 - 1.5 gives 3.5, 5 - 10
    /// stops at 1 and 5 + 10 stops at 8.
    /// </summary>
    [Theory]
    [InlineData(5f, 1.5f, 3.5f)]
    [InlineData(5f, -2.25f, 7.25f)]
    [InlineData(5f, 10f, 1f)]
    [InlineData(5f, -10f, 8f)]
    [InlineData(1f, 0.25f, 1f)]
    [InlineData(8f, -0.5f, 8f)]
    public void The_wheel_zooms_within_the_limits(float size, float wheel, float expected)
    {
        Cam.OrthographicSize = size;
        Input.ScrollWheel = wheel;
        world.Frames(1);
        Assert.Equal(expected, Cam.OrthographicSize);
    }

    /// <summary>
    /// Both fingers move by the given amount, so the spread changes by twice that: -100 each brings
    /// them 200 px closer and the size goes from 5 to 7. 1000 each would take off 20 units and
    /// stops at 1.
    /// </summary>
    [Theory]
    [InlineData(50f, 4f)]      // fingers apart by 100 px in all: one unit closer
    [InlineData(-50f, 6f)]
    [InlineData(1000f, 1f)]
    [InlineData(-100f, 7f)]
    public void A_pinch_zooms_by_a_hundredth_of_the_spread_and_does_not_pan(float eachFinger, float expected)
    {
        // A press on the zone comes first, so there is a started drag that the pinch could wrongly
        // go on with.
        Press(new Vector2(640, 360));
        var before = Cam.Position;
        TwoTouches(new Vector2(500 - eachFinger, 360), new Vector2(-eachFinger, 0), new Vector2(780 + eachFinger, 360), new Vector2(eachFinger, 0));
        Assert.Equal(expected, Cam.OrthographicSize, 5);
        Assert.Equal(before, Cam.Position);
    }

    [Fact]
    public void A_drag_on_the_zone_keeps_the_grabbed_point_under_the_pointer()
    {
        Press(new Vector2(640, 360));
        Hold(new Vector2(740, 300));
        var grabbed = pan.touchStart;
        // The press was at the middle of the screen, which the unmoved camera shows as world (0,
        // 0).
        Assert.Equal(Vector2.Zero, grabbed);
        var under = Cam.ScreenToWorld(new Vector2(740, 300));
        Assert.Equal(grabbed.X, under.X, 4);
        Assert.Equal(grabbed.Y, under.Y, 4);
        // At size 5 the 720 px of height show 10 units, so one unit is 72 px. The pointer went 100
        // px right and 60 px up, and the camera goes left and down by as much to keep the grabbed
        // point under it.
        Assert.Equal(-100f / 72f, Cam.Position.X, 4);
        Assert.Equal(-60f / 72f, Cam.Position.Y, 4);
    }

    /// <summary>
    /// The pointer ends over the zone, but the press target is still the button, so the zone must
    /// not take the drag.
    /// </summary>
    [Fact]
    public void A_drag_that_starts_on_a_button_does_not_pan()
    {
        Press(button.ScreenRect.Center);
        Hold(new Vector2(700, 500));
        Assert.Equal(Vector2.Zero, Cam.Position);
    }

    [Fact]
    public void The_camera_stops_while_its_zone_is_off()
    {
        zone.SetActive(false);
        Input.ScrollWheel = 3f;
        world.Frames(1);
        Assert.Equal(5f, Cam.OrthographicSize);
    }

    /// <summary>
    /// No button is held here: for the wheel, what lies under the pointer decides.
    /// </summary>
    [Fact]
    public void The_wheel_over_a_control_leaves_the_view_alone()
    {
        Input.PointerPosition = button.ScreenRect.Center;
        Input.ScrollWheel = 3f;
        world.Frames(1);
        Assert.Equal(5f, Cam.OrthographicSize);
    }

    [Fact]
    public void The_office_zooms_between_1_and_its_widest_view()
    {
        // The real office scene needs a company in the store, so this test uses its own Director
        // instead of the shared world.
        var store = new SaveStore();
        store.SetInt("Oficina", 1);
        store.SetInt("TutorialBasico", 1);
        store.SetInt("Fase", 0);
        var d = new Director(store);
        GameScenes.Register(d);
        d.LoadScene(SceneNames.Oficina);
        d.Tick(1.0 / 60);
        d.Input.PointerPosition = new Vector2(640f, 360f);
        // 100 is far beyond the zoom range, so the limit alone sets the result. The widest view is
        // the office's own constant, not the 8 of a plain PanZoom.
        d.Input.ScrollWheel = -100f;
        d.Tick(1.0 / 60);
        Assert.Equal(ZozaOffice.Game.Partes.PartesPresentacion.ZoomOutMax, d.Current!.Camera.OrthographicSize);
        d.Input.ScrollWheel = 100f;
        d.Tick(1.0 / 60);
        Assert.Equal(1f, d.Current!.Camera.OrthographicSize);
    }
}

/// <summary>
/// Each case sets up its own scene, since the objects and their positions are what varies.
/// </summary>
public class LayoutAidTests
{
    // A world label under ScaleUI is drawn from a 3840-unit-wide layout; at every zoom it must come out
    // as wide on screen as one unit of the default zoom (72 px), neither growing nor shrinking.
    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    [InlineData(5f)]
    [InlineData(8f)]
    public void ScaleUI_keeps_its_object_the_same_size_on_screen_at_every_zoom(float size)
    {
        ScaleUI scale = null!;
        var w = new TestWorld(s =>
        {
            var o = s.Create("Rotulo", null, Space.World);
            o.Size = new Vector2(3840f, 2160f);
            scale = o.Add(new ScaleUI());
        });
        w.Scene.Camera.OrthographicSize = size;
        w.Frames(1);
        var cam = w.Scene.Camera;
        var rect = scale.GameObject.WorldRect;
        // Both edges go through the camera, so the width includes the zoom. At size 2.5 a unit
        // covers 144 px, and the object has to shrink to half a unit to stay 72 px wide.
        float onScreenWidth = cam.WorldToScreen(new Vector2(rect.X + rect.W, 0)).X - cam.WorldToScreen(new Vector2(rect.X, 0)).X;
        Assert.Equal(72f, onScreenWidth, 0.01f);
        Assert.Equal(0f, scale.GameObject.Scale.Z);
        Assert.Equal(scale.GameObject.Scale.X, scale.GameObject.Scale.Y);
    }

    /// <summary>
    /// The order is -100 times the world x, rounded with halves to the even number, so objects
    /// further right get a lower order. In the last row 1 + 0.5 gives -150.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, -150)]
    [InlineData(0f, 0.125f, -12)]     // -12.5 goes to the even neighbour
    [InlineData(0f, 0.375f, -38)]     // -37.5 likewise
    [InlineData(0f, -0.125f, 12)]
    [InlineData(1f, 0.5f, -150)]      // the world position counts, not the local one
    public void FixDepth_orders_by_the_horizontal_position(float parentX, float x, int expected)
    {
        Sprite sprite = null!;
        var w = new TestWorld(s =>
        {
            var parent = s.Create("Mesa", null, Space.World);
            parent.Position = new Vector2(parentX, 0);
            var o = s.Create("Planta", parent, Space.World);
            o.Position = new Vector2(x, 2);
            sprite = o.Add(new Sprite());
            o.Add(new FixDepth());
        });
        w.Frames(1);
        Assert.Equal("Player", sprite.SortingLayer);
        Assert.Equal(expected, sprite.SortingOrder);
    }

    /// <summary>
    /// The first frame sets -100 from x = 1. After the move to 2.5 the order becomes -250 only if
    /// it is worked out again each frame.
    /// </summary>
    [Theory]
    [InlineData(true, -250)]
    [InlineData(false, -100)]
    public void FixDepth_follows_a_moving_sprite_only_when_asked(bool everyFrame, int expected)
    {
        Sprite sprite = null!;
        var w = new TestWorld(s =>
        {
            var o = s.Create("Persona", null, Space.World);
            o.Position = new Vector2(1, 0);
            sprite = o.Add(new Sprite());
            o.Add(new FixDepth { fixEveryFrame = everyFrame });
        });
        w.Frames(1);
        sprite.GameObject.Position = new Vector2(2.5f, 0);
        w.Frames(1);
        Assert.Equal(expected, sprite.SortingOrder);
    }
}
