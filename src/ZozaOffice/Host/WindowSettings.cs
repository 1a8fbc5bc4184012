using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using Camera2D = ZozaOffice.Engine.Camera2D;

namespace ZozaOffice.Host;

/// <summary>Makes the window follow the settings: borderless fullscreen, and the size the canvas is shown
/// at, a scale of the 1280 x 720 canvas where 150 % fills the monitor (a small monitor: 100 % is one canvas
/// pixel to one screen pixel). The window's size is set when the scale is chosen (and at the start); a
/// window made larger or maximized shows the canvas at the chosen scale still, with wider bars, so the
/// scale always changes what is seen. Fullscreen always fills the screen: that is what a player asks
/// of it, and a picture that fills it cannot grow.</summary>
sealed class WindowSettings
{
    // the window opens at the canvas's own size, which is 100 %
    int appliedScale = 100;
    // the monitor, as last asked: asking takes several round trips to the X server (milliseconds a frame
    // once the machine is busy), so it is asked again only when a setting or the window's size changed,
    // and once a second should the window have been moved to another monitor
    int monitorW, monitorH, askedScale = -1;
    bool askedFull;
    double askedAt = double.NegativeInfinity;
    const double AskEvery = 1.0;

    /// <summary>The largest scale the canvas is shown at now; until the settings are read, as large as fits.</summary>
    public float Limit { get; private set; } = float.PositiveInfinity;

    public void Apply(Settings s)
    {
        double now = Raylib.GetTime();
        if (s.UiScale != askedScale || s.Fullscreen != askedFull || Raylib.IsWindowResized() || now - askedAt >= AskEvery)
        {
            int monitor = Raylib.GetCurrentMonitor();
            monitorW = Raylib.GetMonitorWidth(monitor);
            monitorH = Raylib.GetMonitorHeight(monitor);
            askedScale = s.UiScale;
            askedFull = s.Fullscreen;
            askedAt = now;
        }
        int mw = monitorW, mh = monitorH;
        bool full = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (s.Fullscreen != full)
        {
            Raylib.ToggleBorderlessWindowed();
            full = s.Fullscreen;
            // back in a window, the chosen scale gives it its size again
            if (!full && s.UiScale != 100) appliedScale = 0;
        }
        Limit = full ? float.PositiveInfinity : Scale(s.UiScale, mw, mh);
        if (full || s.UiScale == appliedScale) return;
        appliedScale = s.UiScale;
        var (w, h) = Size(s.UiScale, mw, mh);
        Raylib.SetWindowSize(w, h);
    }

    /// <summary>Screen pixels to a canvas pixel at a scale: 150 % fills the monitor, and 100 % is never
    /// smaller than the canvas's own size (a monitor of unknown size, 0, counts as that small).</summary>
    internal static float Scale(int scale, int monitorW, int monitorH)
    {
        float unit = 1f;
        if (monitorW > 0 && monitorH > 0)
            unit = MathF.Max(1f, MathF.Min(monitorW / Camera2D.CanvasWidth, monitorH / Camera2D.CanvasHeight) / 1.5f);
        return unit * scale / 100f;
    }

    /// <summary>The window's size at a scale, kept inside the monitor (a monitor of unknown size, 0, does not limit it).</summary>
    internal static (int w, int h) Size(int scale, int monitorW, int monitorH)
    {
        float f = Scale(scale, monitorW, monitorH);
        if (monitorW > 0 && monitorH > 0)
            f = MathF.Min(f, MathF.Min(monitorW / Camera2D.CanvasWidth, monitorH / Camera2D.CanvasHeight));
        f = MathF.Max(f, 0.25f);
        return ((int)MathF.Round(Camera2D.CanvasWidth * f), (int)MathF.Round(Camera2D.CanvasHeight * f));
    }
}
