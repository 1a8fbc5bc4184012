/*
 * Compares the canvas of a painter that reuses earlier drawing with the canvas of one that draws
 * more of it directly, pixel by pixel, while the title scene changes. InWindow opens a hidden
 * raylib window on its own X server and hands each test a text renderer and a list; the test puts
 * its Drawn pairs of painter and canvas in that list, and InWindow frees them before the window
 * closes. Title supplies one running Director, and Frames ticks it and lets every Drawn render the
 * same scene state at the same time. Pixels then reads a canvas back and Apart reduces two
 * readings to one number, where up to 2 of 255 passes as equal. The painters' counters Composited
 * and Restored prove that the reuse under test took place.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Window;

/// <summary>One raylib window at a time in the test process: GLFW is not thread-safe. No other test
/// reaches raylib in this process, so the collection runs beside the others.</summary>
[CollectionDefinition(Name)]
public sealed class RaylibInProcess
{
    /// <summary>
    /// A constant, because the Collection attributes on the test classes take it as their argument;
    /// classes that share it run one after another.
    /// </summary>
    public const string Name = "raylib in this process";
}

/// <summary>A panel drawn from its texture shows what is on it now: the title (one full-canvas panel)
/// drawn by a painter that keeps panels in textures and by one that draws everything itself.</summary>
[Collection(RaylibInProcess.Name)]
public class PanelCacheTests
{
    /// <summary>
    /// Changes the environment that native code sees, which .NET's own
    /// Environment.SetEnvironmentVariable does not do on Linux. It returns 0 on success, and a
    /// nonzero overwrite replaces a value already set.
    /// </summary>
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnv(string name, string value, int overwrite);

    const int W = (int)ZozaOffice.Engine.Camera2D.CanvasWidth, H = (int)ZozaOffice.Engine.Camera2D.CanvasHeight;

    sealed class Drawn(Painter painter, RenderTexture2D canvas)
    {
        public readonly Painter Painter = painter;
        public readonly RenderTexture2D Canvas = canvas;

        /// <summary>Draws the whole canvas every frame, as the truth to hold the kept canvas to.</summary>
        public bool Whole;

        /// <summary>
        /// Runs Prepare, Refresh and Paint in that order on this canvas. The point (-10, -10) lies
        /// off the canvas, so it falls on no control.
        /// </summary>
        public void Frame(Scene scene, double time)
        {
            // Has to come before Prepare, whose answer decides whether this frame paints at all.
            if (Whole) Painter.Invalidate();
            bool changed = Painter.Prepare(scene, new System.Numerics.Vector2(-10f, -10f), time);
            Painter.Refresh();
            // A frame reported as unchanged leaves the canvas as it was, so a change that Prepare
            // misses shows up as stale pixels in the comparison.
            if (!changed) return;
            Painter.Paint(Canvas);
        }

        /// <summary>The canvas's pixels in a rectangle, top row first.</summary>
        public uint[] Pixels(Rect r)
        {
            // Copies the texture into an image in main memory; the rectangle must lie inside the
            // canvas, as the coordinates are not clamped.
            var img = Raylib.LoadImageFromTexture(Canvas.Texture);
            int x0 = (int)r.X, y0 = (int)r.Y, w = (int)r.W, h = (int)r.H;
            var px = new uint[w * h];
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    // a render texture is stored bottom row first
                    var c = Raylib.GetImageColor(img, x0 + x, H - 1 - (y0 + y));
                    // Packs red in the top byte and alpha in the lowest, so opaque red becomes
                    // 0xFF0000FF; Apart takes the bytes out again by shifts of 0, 8, 16 and 24.
                    px[y * w + x] = (uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A;
                }
            // The image is native memory that the garbage collector does not free.
            Raylib.UnloadImage(img);
            return px;
        }
    }

    /// <summary>The largest difference of one channel between two sets of pixels.</summary>
    static int Apart(uint[] a, uint[] b)
    {
        // Works channel by channel, since subtracting packed values would weigh red far above
        // alpha: 0x10203040 against 0x10253040 gives 5. The result runs from 0 to 255, and one
        // differing pixel is enough to raise it. Both arrays must cover the same rectangle.
        int most = 0;
        for (int i = 0; i < a.Length; i++)
            for (int s = 0; s < 32; s += 8)
                most = Math.Max(most, Math.Abs((int)(a[i] >> s & 0xFF) - (int)(b[i] >> s & 0xFF)));
        return most;
    }

    /// <summary>Runs a test with raylib's window open, hidden, on an X server of its own.</summary>
    static void InWindow(Action<TextRenderer, List<Drawn>> test)
    {
        Skip.If(!OperatingSystem.IsLinux() || XServer.Binary == null, "the painter needs Linux and Xvfb");
        using var x = XServer.Start("640x480");
        // Must precede InitWindow, which connects to the display named here.
        Assert.Equal(0, SetEnv("DISPLAY", x.Display, 1));
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "cache");
        var text = new TextRenderer();
        // Filled by the test as it creates its canvases, so that the cleanup below reaches them
        // even when an assertion throws.
        var drawn = new List<Drawn>();
        try
        {
            text.Load();
            test(text, drawn);
        }
        finally
        {
            foreach (var p in drawn)
            {
                // Textures belong to the window's graphics context, so painters, canvases and font
                // go before CloseWindow; the X server, held by the using above, stops last.
                p.Painter.Dispose();
                Raylib.UnloadRenderTexture(p.Canvas);
            }
            text.Dispose();
            Raylib.CloseWindow();
        }
    }

    static Director Title()
    {
        var d = new Director(new SaveStore());
        GameScenes.Register(d);
        d.LoadScene(SceneNames.Inicio);
        // One tick after LoadScene, so that callers find the title in Current.
        d.Tick(1.0 / 60);
        return d;
    }

    /// <summary>
    /// Time is passed by reference so that it runs on across calls instead of starting again at
    /// each step; with n at 0 nothing happens.
    /// </summary>
    static void Frames(Director d, List<Drawn> drawn, int n, ref double t)
    {
        for (int f = 0; f < n; f++, t += 1.0 / 60)
        {
            d.Tick(1.0 / 60);
            foreach (var p in drawn) p.Frame(d.Current!, t);
        }
    }

    static readonly Rect Canvas = new(0f, 0f, W, H);

    [SkippableFact]
    public void The_kept_canvas_shows_what_a_canvas_drawn_whole_shows_while_panels_open_and_close()
    {
        InWindow((text, drawn) =>
        {
            var kept = new Drawn(new Painter(text) { Caching = true }, Raylib.LoadRenderTexture(W, H));
            var whole = new Drawn(new Painter(text) { Caching = false }, Raylib.LoadRenderTexture(W, H)) { Whole = true };
            drawn.AddRange([kept, whole]);
            var d = Title();
            var ajustes = d.Current!.FindBehaviour<ControladorAjustes>()!;
            var musica = d.Current!.FindBehaviour<MusicaControlador>()!;
            double t = 0;
            // each step, then long enough for the panels' textures to be built and used
            foreach (var (paso, accion) in new (string, Action)[]
            {
                ("the title", () => { }),
                ("the music switched, on the title's texture", musica.Cambiar),
                ("the settings open over it", ajustes.Abrir),
                ("the settings close", ajustes.Cerrar),
                ("the music switched back", musica.Cambiar),
                ("the settings open again", ajustes.Abrir),
                ("a switch on the open settings pressed", () => d.Current!.Click(d.Current!.Find("Videos")!.ScreenRect.Center)),
                ("and pressed again", () => d.Current!.Click(d.Current!.Find("Videos")!.ScreenRect.Center)),
            })
            {
                accion();
                Frames(d, drawn, 1, ref t);
                // Read after a single frame, to catch a stale canvas before later frames can
                // repair it; the second reading comes 40 frames on.
                int first = Apart(kept.Pixels(Canvas), whole.Pixels(Canvas));
                Frames(d, drawn, 40, ref t);
                int later = Apart(kept.Pixels(Canvas), whole.Pixels(Canvas));
                Assert.True(first <= 2 && later <= 2, $"{paso}: the kept canvas is {first} apart in its first frame, {later} later");
            }
            // Without this the test would also pass if the caching painter drew everything
            // directly.
            Assert.True(kept.Painter.Composited > 0, "no panel was laid from its texture");
        });
    }

    [SkippableFact]
    public void The_canvas_a_closed_modal_gives_back_is_the_one_drawn_whole()
    {
        InWindow((text, drawn) =>
        {
            // with and without the panels' textures: the kept canvas under the modal stands on its own
            var cached = new Drawn(new Painter(text) { Caching = true }, Raylib.LoadRenderTexture(W, H));
            var direct = new Drawn(new Painter(text) { Caching = false }, Raylib.LoadRenderTexture(W, H));
            var whole = new Drawn(new Painter(text) { Caching = false }, Raylib.LoadRenderTexture(W, H)) { Whole = true };
            drawn.AddRange([cached, direct, whole]);
            var d = Title();
            var ajustes = d.Current!.FindBehaviour<ControladorAjustes>()!;
            var musica = d.Current!.FindBehaviour<MusicaControlador>()!;
            double t = 0;
            // Lets the title settle before the first modal opens over it.
            Frames(d, drawn, 40, ref t);
            foreach (var (paso, accion, settle) in new (string, Action, int)[]
            {
                ("the settings open", ajustes.Abrir, 20),
                ("they close with nothing changed under them", ajustes.Cerrar, 20),
                ("they open again", ajustes.Abrir, 20),
                ("the music switched under them", musica.Cambiar, 20),
                ("they close over the changed title", ajustes.Cerrar, 20),
                ("they open and close at once", () => { ajustes.Abrir(); }, 0),
                ("closed the frame after", ajustes.Cerrar, 20),
            })
            {
                accion();
                Frames(d, drawn, 1, ref t);
                var truth = whole.Pixels(Canvas);
                int apartCached = Apart(cached.Pixels(Canvas), truth), apartDirect = Apart(direct.Pixels(Canvas), truth);
                Assert.True(apartCached <= 2 && apartDirect <= 2, $"{paso}: {apartCached} apart with the panels' textures, {apartDirect} without");
                // A settle of 0 adds no frame, so that the settings opened in that step are closed
                // on the very next one.
                Frames(d, drawn, settle, ref t);
            }
            Assert.True(cached.Painter.Restored > 0 && direct.Painter.Restored > 0,
                $"the canvas under the settings never came back from its copy ({cached.Painter.Restored}, {direct.Painter.Restored})");
        });
    }

    [SkippableFact]
    public void A_label_that_changes_on_a_cached_panel_is_drawn_anew_and_the_rest_comes_from_the_texture()
    {
        InWindow((text, drawn) =>
        {
            var cached = new Drawn(new Painter(text) { Caching = true }, Raylib.LoadRenderTexture(W, H));
            var direct = new Drawn(new Painter(text) { Caching = false }, Raylib.LoadRenderTexture(W, H));
            drawn.AddRange([cached, direct]);

            var d = Title();
            var etiqueta = d.Current!.FindBehaviour<MusicaControlador>()!.MusicaEstado;
            var cambiar = etiqueta.GameObject.Parent!.Get<Button>()!;
            var place = etiqueta.GameObject.ScreenRect;
            // Whole numbers, so that the casts to int in Pixels cut nothing off.
            var r = new Rect(MathF.Floor(place.X), MathF.Floor(place.Y), MathF.Ceiling(place.W), MathF.Ceiling(place.H));

            // still long enough for the title's texture to be built, a band a frame
            double t = 0;
            Frames(d, drawn, 90, ref t);
            var before = cached.Pixels(r);
            Assert.True(Apart(before, direct.Pixels(r)) <= 2, "the cached title differs from the one drawn directly");

            string was = etiqueta.Text;
            d.Current!.Click(cambiar.GameObject.ScreenRect.Center);
            // Taken before the next frames are drawn, so a rise can only come from drawing the
            // change.
            long composited = cached.Painter.Composited;
            Frames(d, drawn, 2, ref t);
            Assert.NotEqual(was, etiqueta.Text);
            Assert.True(cached.Painter.Composited > composited, "the change was not laid from the panel's texture");
            Assert.True(cached.Painter.FromTexture(etiqueta), "the label is not among the panel's things");
            // Confirms that the reference painter laid nothing from a texture, which keeps the
            // comparison independent.
            Assert.Equal(0L, direct.Painter.Composited);
            var after = cached.Pixels(r);
            // the new text, where the old one was, as the painter without textures draws it
            Assert.True(Apart(before, after) > 64, "the label's pixels did not follow its text");
            Assert.True(Apart(after, direct.Pixels(r)) <= 2, "the cached panel shows what it showed before");
        });
    }
}
