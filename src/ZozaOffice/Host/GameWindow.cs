using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Game.Presentation;
using Camera2D = ZozaOffice.Engine.Camera2D;
using Color = Raylib_cs.Color;

namespace ZozaOffice.Host;

/// <summary>The raylib window: a 1280 x 720 canvas letterboxed into a resizable window, the font,
/// the music and the input. Everything raylib-owned is made after InitWindow and released before
/// CloseWindow.</summary>
sealed class GameWindow : IDisposable
{
    public const string Title = "ZozaOffice";
    const int W = (int)Camera2D.CanvasWidth, H = (int)Camera2D.CanvasHeight;

    RenderTexture2D canvas;
    readonly TextRenderer text = new();
    readonly InputPump input = new();
    readonly MusicPlayer music = new();
    readonly SoundEffects effects = new();
    readonly Tooltips tooltips = new();
    readonly WindowSettings windowSettings = new();
    readonly SavedMark savedMark = new();
    readonly SaveFailBanner saveFailBanner = new();
    readonly FrameMeter meter = new();
    readonly CanvasPresenter presenter = new();
    readonly Painter painter;
    bool open, paced;
    // the frame's pace is kept here rather than by raylib, so a frame's wait can be told from its swap
    long deadline, lastEnd;
    double frameSeconds = 1.0 / 60.0;
    Scene? drawnScene;
    // the scene last drawn on the canvas
    Scene? paintedScene;
    int redrawn;
    // what the window shows now; a frame that would show the same is not presented at all, so a still
    // screen leaves the renderer and its threads asleep
    Shown shown;
    double shownAt = double.NegativeInfinity;
    int canvasVersion;
    const double RepresentEvery = 1.0;

    readonly record struct Shown(int Canvas, int Width, int Height, Letterbox Box, string? Tip, Rect TipBox, float Mark, object? Banner, int Meter);

    /// <summary>Where every frame's times go (--frame-stats); null when nobody asked.</summary>
    public FrameStats? Stats { get; set; }

    public bool ShowFrameTime { get; set; }
    public FrameMeter Meter => meter;
    public MusicPlayer Music => music;
    /// <summary>Shows a mark after each write of this save.</summary>
    public void FollowSaves(ZozaOffice.Engine.Persistence.SaveFlusher f)
    {
        savedMark.Follow(f);
        saveFailBanner.Follow(f);
    }
    public Painter Painter => painter;

    GameWindow() => painter = new Painter(text);

    /// <summary>The connection that proved the display reachable, held until the window is up: closed
    /// before it, the next connection (the window's own) could reuse its address, and now and then the
    /// graphics start on it crashed inside InitWindow.</summary>
    static nint probe;

    /// <summary>Why no window can be had here, or null. Checked before raylib is touched: InitWindow
    /// without a reachable display takes the whole process down.</summary>
    public static string? DisplayProblem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display (DISPLAY is not set); use --headless --script FILE to run without a window"
                : "no X display (DISPLAY is not set); the game needs X11, on Wayland through XWayland";
        try
        {
            if (probe == 0) probe = XOpenDisplay(0);
            return probe == 0 ? $"cannot connect to the display \"{display}\"" : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "cannot open a window: the X11 library (libX11.so.6) is not installed";
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    /// <summary>Opens the window. Paced runs follow the display at 60 frames a second; unpaced ones
    /// (scripts) draw as fast as they can.</summary>
    public static GameWindow? TryOpen(bool paced, out string? problem)
    {
        problem = DisplayProblem();
        if (problem != null) return null;
        NativeLog.Install();
        var flags = ConfigFlags.ResizableWindow;
        if (paced) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(W, H, Title);
        if (probe != 0)
        {
            _ = XCloseDisplay(probe);
            probe = 0;
        }
        if (!Raylib.IsWindowReady())
        {
            problem = "cannot open a window" + (NativeLog.LastProblem is { } why ? ": " + why : "");
            return null;
        }
        var w = new GameWindow { open = true, paced = paced };
        SetIcon();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(W / 4, H / 4);
        Raylib.SetTargetFPS(0);
        w.canvas = Raylib.LoadRenderTexture(W, H);
        Raylib.SetTextureFilter(w.canvas.Texture, TextureFilter.Bilinear);
        w.presenter.Load();
        w.text.Load();
        w.music.Open();
        w.effects.Open();
        return w;
    }

    /// <summary>The coin on the window's title bar and task bar, in every size so none is scaled
    /// blurry. macOS has no window icons (the dock shows the application's).</summary>
    static unsafe void SetIcon()
    {
        if (OperatingSystem.IsMacOS()) return;
        // the largest is for file browsers; no window shows its icon that big
        var sizes = CoinIcon.Sizes[..^1];
        var pixels = new byte[sizes.Length][];
        var handles = new GCHandle[sizes.Length];
        var images = stackalloc Image[sizes.Length];
        try
        {
            for (int i = 0; i < sizes.Length; i++)
            {
                pixels[i] = CoinIcon.Rgba(sizes[i]);
                handles[i] = GCHandle.Alloc(pixels[i], GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = sizes[i],
                    Height = sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // the window copies the pixels before this returns
            Raylib.SetWindowIcons(images, sizes.Length);
        }
        finally
        {
            foreach (var h in handles) if (h.IsAllocated) h.Free();
        }
    }

    public bool CloseRequested => EndRequest.Asked || Raylib.WindowShouldClose();

    public Letterbox Box => Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), windowSettings.Limit);

    /// <summary>Game time of the last frame: the frame time, at most 0.1 s, none while minimized.</summary>
    public double FrameSeconds => Raylib.IsWindowMinimized() ? 0.0 : Math.Min(frameSeconds, 0.1);

    /// <summary>Window keys, then the director's input for the coming tick.</summary>
    public void Poll(Director d)
    {
        BeginFrame(d);
        windowSettings.Apply(d.Settings);
        input.Poll(d, Box);
    }

    /// <summary>Starts a frame: reads the buttons and keys and acts on the window's own keys. Alone it
    /// starts a frame that is not a game frame (the damaged-save screen).</summary>
    public void BeginFrame(Director? d = null)
    {
        Stats?.Started();
        meter.Begin();
        input.Begin();
        // borderless fullscreen: no video mode switch, and the desktop stays as it was; in the game it
        // is the setting that changes, and the window follows it
        if (input.FullscreenToggled)
        {
            if (d != null) d.Settings.Fullscreen = !d.Settings.Fullscreen;
            else Raylib.ToggleBorderlessWindowed();
        }
        if (input.FrameTimeToggled) ShowFrameTime = !ShowFrameTime;
    }

    public InputPump Input => input;

    public Vector2 Pointer => Box.ToCanvas(Raylib.GetMousePosition());

    /// <summary>Draws the running scene and shows it; with a path, also writes the window to a PNG.</summary>
    public void Draw(Director d, string? screenshot = null)
    {
        Stats?.Drawing();
        music.Update(d);
        effects.Update(d);
        redrawn = 0;
        var current = d.Current;
        // a scene switched to in this tick has not run a frame yet: its labels hold what the build put
        // there until its behaviours start, and its first frame would draw them all again. The canvas
        // shows the last scene one frame more, and the new one is drawn once, started.
        bool unstarted = current != null && current.Frame == 0 && screenshot == null
            && paintedScene != null && !ReferenceEquals(current, paintedScene);
        if (current is { } scene && !unstarted)
        {
            paintedScene = scene;
            // the canvas keeps the last frame: only what changed is drawn on it again
            bool changed = painter.Prepare(scene, Pointer, Raylib.GetTime());
            // panels' textures first: the canvas takes them as they are now
            painter.Refresh();
            if (changed)
            {
                redrawn = painter.Places;
                canvasVersion++;
                painter.Paint(canvas);
            }
        }
        else if (current == null)
        {
            BeginCanvas();
            Raylib.EndTextureMode();
        }
        Show(screenshot, d);
    }

    /// <summary>The floor of a frame: the canvas cleared and shown, that many times, kept apart in the stats.</summary>
    public void MeasureFloor(int frames)
    {
        if (Stats == null) return;
        Stats.BeginFloor();
        for (int i = 0; i < frames && !CloseRequested; i++)
        {
            BeginFrame();
            Stats.Drawing();
            BeginCanvas();
            Present();
        }
        Stats.EndFloor();
    }

    /// <summary>Starts drawing on the canvas from scratch; the painter draws its next scene frame whole.</summary>
    public void BeginCanvas()
    {
        painter.Invalidate();
        redrawn = -1;
        canvasVersion++;
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(Painter.C(Theme.Backdrop));
    }

    /// <summary>Ends the canvas begun with BeginCanvas and puts it on the window.</summary>
    public void Present(string? screenshot = null)
    {
        Raylib.EndTextureMode();
        Show(screenshot, null);
    }

    /// <summary>Puts the canvas on the window, letterboxed, with the saved mark, the tooltip and the frame
    /// time over it: they come and go, so they are drawn on the window rather than on the kept canvas.</summary>
    void Show(string? screenshot, Director? d)
    {
        var box = Box;
        int ww = Raylib.GetScreenWidth(), wh = Raylib.GetScreenHeight();
        double now = Raylib.GetTime();
        var scene = d?.Current;
        float mark = 0f;
        if (scene != null)
        {
            mark = savedMark.Update(now);
            tooltips.Update(painter, d!, scene, Pointer, now);
        }
        string? tip = scene != null ? tooltips.Shown : null;
        var look = new Shown(canvasVersion, ww, wh, box, tip, tip != null ? tooltips.ShownBox : default, mark,
            scene != null ? saveFailBanner.Shown : null, ShowFrameTime ? meter.Version : -1);
        // now and then all the same, should the window have lost what it showed (uncovered, moved)
        if (screenshot == null && look == shown && now - shownAt < RepresentEvery)
        {
            meter.End();
            Stats?.Swapping();
            // EndDrawing would have read the input; without it the input is read here
            Raylib.PollInputEvents();
            Stats?.Swapped();
            Ended(d);
            return;
        }
        shown = look;
        shownAt = now;
        Raylib.BeginDrawing();
        presenter.Draw(canvas, box, ww, wh);
        if (scene != null)
        {
            // in canvas units, placed and scaled as the canvas is
            Rlgl.PushMatrix();
            Rlgl.Translatef(box.X, box.Y, 0f);
            Rlgl.Scalef(box.Scale, box.Scale, 1f);
            savedMark.Draw(painter, d!, mark);
            saveFailBanner.Draw(painter, d!);
            tooltips.Draw(painter);
            Rlgl.PopMatrix();
        }
        if (ShowFrameTime && meter.LabelLength > 0)
        {
            // top centre, under the office's status bar and clear of the clock; on the window, not the
            // kept canvas
            float size = 14f * box.Scale, y = box.Y + 64f * box.Scale;
            float w = text.Measure(meter.Label, size);
            float x = MathF.Round(box.X + (W * box.Scale - w) / 2f);
            float pad = 6f * box.Scale;
            Raylib.DrawRectangleRec(new Rectangle(x - pad, y - 4f * box.Scale, w + 2f * pad, size + 8f * box.Scale), new Color(0, 0, 0, 170));
            text.Draw(meter.Label, x, y, size, Painter.C(Theme.Accent));
        }
        meter.End();
        if (screenshot != null) Capture(screenshot);
        Stats?.Swapping();
        Raylib.EndDrawing();
        Stats?.Swapped();
        Ended(d);
    }

    void Ended(Director? d)
    {
        Pace();
        if (Stats != null)
        {
            // the scene the canvas shows, which for one frame after a switch is the one before
            var scene = d?.Current == null ? null : paintedScene;
            bool first = scene != null && !ReferenceEquals(scene, drawnScene);
            drawnScene = scene;
            Stats.Ended(scene?.Name, first, redrawn);
        }
    }

    /// <summary>Waits out the rest of the frame's sixtieth of a second in paced runs, and notes how
    /// long the frame took, which is the game time of the next one.</summary>
    void Pace()
    {
        long now = Stopwatch.GetTimestamp();
        long period = Stopwatch.Frequency / 60;
        if (paced)
        {
            deadline += period;
            // too far behind (a slow frame, a stop in a debugger): start the pace again from here
            if (deadline < now - period) deadline = now;
            long left = deadline - now;
            // a sleep, not a spin: a millisecond late costs nothing, the next frame's deadline stays put
            if (left > 0) Thread.Sleep((int)Math.Round(left * 1000.0 / Stopwatch.Frequency));
            now = Stopwatch.GetTimestamp();
        }
        if (lastEnd != 0) frameSeconds = (double)(now - lastEnd) / Stopwatch.Frequency;
        lastEnd = now;
    }

    /// <summary>The frame as the window shows it. Read before EndDrawing: after it the back buffer is gone.</summary>
    static void Capture(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // the batch is only drawn at EndDrawing; push it out or the capture misses this frame
        Rlgl.DrawRenderBatchActive();
        var img = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(img, full);
        Raylib.UnloadImage(img);
        if (!ok) throw new IOException($"cannot write the screenshot {full}");
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        if (ShowFrameTime && meter.LabelLength > 0)
            Console.Error.WriteLine($"zozaoffice: {meter.Label}, median of the last frames");
        Stats?.Dispose();
        Stats = null;
        effects.Dispose();
        music.Dispose();
        input.Dispose();
        text.Dispose();
        presenter.Dispose();
        painter.Dispose();
        Raylib.UnloadRenderTexture(canvas);
        Raylib.CloseWindow();
    }
}
