using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using Camera2D = ZozaOffice.Engine.Camera2D;

namespace ZozaOffice.Host;

/// <summary>Makes the window follow the settings: borderless fullscreen, and the window's size as a
/// scale of the 1280 x 720 canvas. The size is set when the scale is chosen (and at the start), so the
/// player may still drag the window to any size in between.</summary>
sealed class WindowSettings
{
    // the window opens at the canvas's own size, which is 100 %
    int appliedScale = 100;

    public void Apply(Settings s)
    {
        bool full = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (s.Fullscreen != full)
        {
            Raylib.ToggleBorderlessWindowed();
            full = s.Fullscreen;
            // back in a window, the chosen scale gives it its size again
            if (!full && s.UiScale != 100) appliedScale = 0;
        }
        if (full || s.UiScale == appliedScale) return;
        appliedScale = s.UiScale;
        int monitor = Raylib.GetCurrentMonitor();
        var (w, h) = Size(s.UiScale, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(w, h);
    }

    /// <summary>The window's size at a scale, kept inside the monitor (a monitor of unknown size, 0, does not limit it).</summary>
    internal static (int w, int h) Size(int scale, int monitorW, int monitorH)
    {
        float f = scale / 100f;
        if (monitorW > 0 && monitorH > 0)
            f = MathF.Min(f, MathF.Min(monitorW / Camera2D.CanvasWidth, monitorH / Camera2D.CanvasHeight));
        f = MathF.Max(f, 0.25f);
        return ((int)MathF.Round(Camera2D.CanvasWidth * f), (int)MathF.Round(Camera2D.CanvasHeight * f));
    }
}
