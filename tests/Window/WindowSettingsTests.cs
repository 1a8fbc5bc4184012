using ZozaOffice.Host;

namespace ZozaOffice.Tests.Window;

public class WindowSettingsTests
{
    [Theory]
    [InlineData(100, 1920, 1080, 1280, 720)]
    [InlineData(125, 1920, 1080, 1600, 900)]
    [InlineData(150, 1920, 1080, 1920, 1080)]
    [InlineData(150, 1366, 768, 1365, 768)]     // never larger than the monitor
    [InlineData(150, 0, 0, 1920, 1080)]         // a monitor of unknown size limits nothing
    public void The_window_takes_the_scale_of_the_canvas_inside_the_monitor(int scale, int mw, int mh, int w, int h) =>
        Assert.Equal((w, h), WindowSettings.Size(scale, mw, mh));

    [Theory]
    // scale, monitor, window -> the canvas's scale in that window: the chosen one, unless the window is too small
    [InlineData(100, 1920, 1080, 1920, 1080, 1f)]       // a maximized window at 100 %: the canvas at its own size
    [InlineData(125, 1920, 1080, 1920, 1080, 1.25f)]
    [InlineData(150, 1920, 1080, 1920, 1080, 1.5f)]     // 150 % fills the monitor
    [InlineData(100, 3840, 2160, 3840, 2160, 2f)]       // on a larger monitor 100 % is larger too
    [InlineData(150, 3840, 2160, 3840, 2160, 3f)]
    [InlineData(125, 1920, 1080, 1000, 700, 0.78125f)]  // a small window: as large as it holds
    [InlineData(150, 1366, 768, 1366, 768, 1.0666667f)]
    public void The_chosen_scale_sizes_the_canvas_in_any_window_that_holds_it(int scale, int mw, int mh, int ww, int wh, float shown) =>
        Assert.Equal(shown, Letterbox.For(ww, wh, WindowSettings.Scale(scale, mw, mh)).Scale, 5);
}

public class SavedMarkTests
{
    [Theory]
    [InlineData(-0.1, 0f)]
    [InlineData(0.0, 1f)]
    [InlineData(1.0, 1f)]
    [InlineData(1.35, 0.5f)]
    [InlineData(1.6, 0f)]
    [InlineData(9.0, 0f)]
    public void The_mark_shows_after_a_write_and_fades_out(double age, float alpha) =>
        Assert.Equal(alpha, SavedMark.Alpha(age), 3);
}
