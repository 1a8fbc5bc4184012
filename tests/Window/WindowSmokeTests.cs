/*
 * Starts the built game once with a script of its own commands, instead of outside clicks, and
 * checks what it leaves behind. The script changes the music setting, tests the result and takes a
 * screenshot; the test then reads the game's output, the frame statistics and the image. The files
 * are read only after the process has ended, when they are complete.
 */
using System.Diagnostics;

namespace ZozaOffice.Tests.Window;

/// <summary>The real program in a real window: under Xvfb when it is installed, else on the desktop's
/// display; skipped where there is neither.</summary>
public class WindowSmokeTests
{
    static string Dotnet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } p && File.Exists(p) ? p : "dotnet";

    [Slow]
    [SkippableFact]
    public void The_title_scene_opens_takes_a_press_and_screenshots()
    {
        Skip.If(OperatingSystem.IsWindows() || OperatingSystem.IsMacOS(), "the window test runs on Linux");
        bool xvfb = XServer.Binary != null;
        bool desktop = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        Skip.If(!xvfb && !desktop, "no display: DISPLAY is not set and Xvfb is not installed");

        using var tmp = new TempFolder();
        var shot = Path.Combine(tmp.Root, "shots", "titulo.png");
        var script = Path.Combine(tmp.Root, "titulo.txt");
        var stats = Path.Combine(tmp.Root, "frames.txt");
        // The three expect lines are the "3 passed" looked for in the output below, so adding or
        // removing one means changing that text too.
        File.WriteAllLines(script,
        [
            "frames 5",
            "expect scene Inicio",
            "press MusicaControlador.Cambiar",
            "frames 2",
            "expect text MusicaControlador.MusicaEstado MÚSICA: OFF",
            "expect int ActivarMusica 0",
            $"screenshot {shot}",
        ]);

        // Without Xvfb this is null, which using accepts, and the game inherits the desktop's
        // DISPLAY.
        using var server = xvfb ? XServer.Start() : null;
        var info = new ProcessStartInfo(Dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        server?.Give(info);
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ZozaOffice.dll"));
        foreach (var a in (string[])["--script", script, "--save", tmp.SavePath, "--frame-stats", stats]) info.ArgumentList.Add(a);

        using var p = Process.Start(info)!;
        // Both streams are read while the game runs, because a full pipe would stall it until the
        // time limit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the windowed run did not end within 120 s");
        }
        string output = stdout.Result, errors = stderr.Result;
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{output}\n{errors}");
        Assert.Contains("3 passed, 0 failed", output);

        // the floor first, then a line a frame, and the summary last in the file and on standard error
        var lines = File.ReadAllLines(stats);
        Assert.Matches(@"^# floor frames=\d+ p50=", lines[1]);
        Assert.Matches(@"^1 Inicio\* [0-9.]+ ", lines[2]);
        Assert.Matches(@"^frames=\d+ p50=[0-9.]+ p95=[0-9.]+ p99=[0-9.]+ max=[0-9.]+ work_p99=[0-9.]+ over16=\d+ first=[0-9.]+ full=\d+$", lines[^1]);
        // The summary must be the same text in both places, so the file's last line is searched
        // for in the error output.
        Assert.Contains(lines[^1], errors);

        var png = PngImage.Read(File.ReadAllBytes(shot));
        // The size is checked first, as the sampling below would also pass on an image of another
        // size.
        Assert.Equal((1280, 720), (png.Width, png.Height));
        // Every third pixel each way gives 427 x 240 samples, enough to count colours without
        // reading the whole image.
        var colours = new HashSet<uint>();
        for (int y = 0; y < png.Height; y += 3)
            for (int x = 0; x < png.Width; x += 3)
                colours.Add(png.Pixel(x, y));
        // text, buttons and backdrop: far more than a flat or blank frame would have
        Assert.True(colours.Count > 16, $"only {colours.Count} colours in the screenshot");
    }
}
