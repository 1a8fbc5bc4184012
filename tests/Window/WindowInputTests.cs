using System.Diagnostics;
using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Host;
using ZozaOffice.Tests.Persistence;

namespace ZozaOffice.Tests.Window;

/// <summary>The game in a real window under Xvfb, played with the X server's own clicks and keys as
/// xdotool sends them: a click or key press and its release arrive together, as a touchpad tap does.
/// Skipped where Xvfb or xdotool is missing.</summary>
public class WindowInputTests
{
    static string Dotnet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } p && File.Exists(p) ? p : "dotnet";

    static void NeedXvfb()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the window input test runs on Linux");
        Skip.If(XServer.Binary == null || XServer.OnPath("xdotool") == null, "Xvfb or xdotool is not installed");
    }

    sealed record Played(bool EndedItself, int ExitCode, string Log)
    {
        /// <summary>Ended well: by itself with 0, or at the desktop's request (143 after SIGTERM).</summary>
        public bool Ended => ExitCode == 0 || (!EndedItself && ExitCode == 143);
    }

    /// <summary>Starts the game on a fresh X server, waits for its window ($W in the actions), plays the
    /// actions, then ends it as the desktop does (SIGTERM); one that should end by itself gets 6 s first.</summary>
    static Played Play(TempFolder tmp, string actions, bool endsItself = false, string screen = "1280x720")
    {
        NeedXvfb();
        var log = Path.Combine(tmp.Root, "game.log");
        var driver = Path.Combine(tmp.Root, "driver.sh");
        File.WriteAllText(driver, $$"""
            "$DOTNET" "$GAME" --save "$SAVE" >"$LOG" 2>&1 &
            pid=$!
            W=$(timeout 60 xdotool search --sync --onlyvisible --name '^ZozaOffice$' | head -n 1)
            [ -n "$W" ] || { echo "NO WINDOW"; kill -TERM $pid; wait $pid; exit 0; }
            sleep 1.5
            {{actions}}
            for i in $(seq 1 {{(endsItself ? 60 : 0)}}); do kill -0 $pid 2>/dev/null || break; sleep 0.1; done
            if kill -0 $pid 2>/dev/null; then echo STILL RUNNING; kill -TERM $pid; fi
            wait $pid
            echo "EXIT $?"
            """);
        using var x = XServer.Start(screen);
        var info = new ProcessStartInfo("sh") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(driver);
        x.Give(info);
        info.Environment["DOTNET"] = Dotnet;
        info.Environment["GAME"] = Path.Combine(AppContext.BaseDirectory, "ZozaOffice.dll");
        info.Environment["SAVE"] = tmp.SavePath;
        info.Environment["LOG"] = log;
        using var p = Process.Start(info)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(150)))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the windowed run did not end within 150 s");
        }
        string output = stdout.Result + stderr.Result;
        var gameLog = File.Exists(log) ? File.ReadAllText(log) : "";
        Assert.DoesNotContain("NO WINDOW", output);
        var exit = output.Split('\n').Last(l => l.StartsWith("EXIT ", StringComparison.Ordinal));
        return new Played(!output.Contains("STILL RUNNING"), int.Parse(exit[5..].Trim(), CultureInfo.InvariantCulture), output + "\n" + gameLog);
    }

    /// <summary>A click at a canvas point as the window shows it, letterboxed in a window of that size.</summary>
    static string Click(System.Numerics.Vector2 canvas, int windowW = 1280, int windowH = 720)
    {
        var box = Letterbox.For(windowW, windowH);
        int x = (int)MathF.Round(box.X + canvas.X * box.Scale), y = (int)MathF.Round(box.Y + canvas.Y * box.Scale);
        return $"xdotool mousemove --window $W {x} {y}; sleep 0.3; xdotool click 1; sleep 0.5";
    }

    static Scene Headless(string scene)
    {
        var d = new Director(new SaveStore());
        GameScenes.Register(d);
        d.LoadScene(scene);
        d.Tick(1.0 / 60);
        return d.Current!;
    }

    static SaveStore Saved(TempFolder tmp)
    {
        Assert.True(SaveFile.TryLoad(tmp.SavePath, out var store, out var error), error?.Message);
        return store;
    }

    [SkippableFact]
    public void An_instant_click_in_a_resized_letterboxed_window_lands_on_the_control_under_it()
    {
        using var tmp = new TempFolder();
        Button? musica = null;
        foreach (var b in Headless(SceneNames.Inicio).AllBehaviours)
            if (b is Button { Operation: "Cambiar" } btn) musica = btn;
        var centre = musica!.GameObject.ScreenRect.Center;

        // bars above and below: the click must be mapped through the same offset and scale; then a held
        // click and a tap again: each one switches the music exactly once
        var played = Play(tmp, $"""
            xdotool windowsize $W 1000 700; sleep 0.8
            {Click(centre, 1000, 700)}
            xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 0.5
            xdotool click 1; sleep 0.5
            """);

        Assert.True(played.Ended, played.Log);
        Assert.Equal(0, Saved(tmp).GetInt("ActivarMusica", 1));
    }

    [SkippableFact]
    public void Instant_clicks_and_keys_fill_in_the_name_of_a_new_game()
    {
        using var tmp = new TempFolder();
        var jugar = Headless(SceneNames.Inicio).Find("Jugar")!.ScreenRect.Center;
        var oficina = Headless(SceneNames.Oficina);
        var siguiente1 = oficina.Find("Siguiente1")!.ScreenRect.Center;
        var siguiente2 = oficina.Find("Siguiente2")!.ScreenRect.Center;
        var campo = oficina.Find("InputField")!.ScreenRect.Center;

        var played = Play(tmp, $"""
            {Click(jugar)}
            sleep 3
            {Click(siguiente1)}
            sleep 1
            {Click(siguiente2)}
            sleep 1
            {Click(campo)}
            xdotool type --delay 60 'Anaa'; sleep 0.3
            xdotool key --delay 0 BackSpace; sleep 0.3
            xdotool key --delay 0 Return; sleep 0.5
            """);

        Assert.True(played.Ended, played.Log);
        Assert.Equal("Ana", Saved(tmp).GetString("Nombre5", "(none)"));
    }

    [SkippableFact]
    public void F11_and_Alt_Enter_switch_fullscreen_and_back()
    {
        using var tmp = new TempFolder();
        const string size = "echo \"SIZE $(xdotool getwindowgeometry $W | grep -o 'Geometry: [0-9x]*')\"";
        var played = Play(tmp, $"""
            {size}
            xdotool key --delay 0 F11; sleep 0.8; {size}
            xdotool key --delay 0 F11; sleep 0.8; {size}
            xdotool key --delay 0 alt+Return; sleep 0.8; {size}
            xdotool key --delay 0 alt+Return; sleep 0.8; {size}
            """, screen: "1920x1080");

        Assert.True(played.Ended, played.Log);
        var sizes = played.Log.Split('\n').Where(l => l.StartsWith("SIZE ", StringComparison.Ordinal)).Select(l => l[15..].Trim());
        Assert.Equal(["1280x720", "1920x1080", "1280x720", "1920x1080", "1280x720"], sizes);
    }

    static readonly byte[] Damaged = "{ \"version\": 1, \"ints\": { \"Oficina\": "u8.ToArray();

    [SkippableFact]
    public void An_instant_escape_on_the_damaged_save_screen_quits_and_leaves_the_file()
    {
        using var tmp = new TempFolder();
        File.WriteAllBytes(tmp.SavePath, Damaged);

        var played = Play(tmp, "xdotool key --delay 0 Escape", endsItself: true);

        Assert.True(played.EndedItself, played.Log);
        Assert.True(played.ExitCode == 0, played.Log);
        Assert.Contains($"save file {tmp.SavePath} is damaged", played.Log);
        Assert.Equal(Damaged, File.ReadAllBytes(tmp.SavePath));
        Assert.Equal(["driver.sh", "game.log", "save.json", GameLog.FileName], tmp.FileNames());
    }

    [SkippableFact]
    public void An_instant_click_on_start_over_sets_the_damaged_file_aside_and_plays()
    {
        using var tmp = new TempFolder();
        File.WriteAllBytes(tmp.SavePath, Damaged);
        var empezar = DamagedSaveScreen.ButtonRect(1).Center;

        var played = Play(tmp, Click(empezar));

        Assert.True(played.Ended, played.Log);
        var aside = Assert.Single(Directory.GetFiles(tmp.Root, "save.json.damaged-*"));
        Assert.Equal(Damaged, File.ReadAllBytes(aside));
        Assert.False(played.EndedItself, "the game should be playing until it was told to end");
    }

    [SkippableFact]
    public void Keys_in_the_office_set_the_speed_and_Esc_opens_the_game_menu_whose_quit_ends_the_game()
    {
        using var tmp = new TempFolder();
        File.WriteAllText(tmp.SavePath, "{ \"version\": 1, \"ints\": { \"Oficina\": 1, \"TutorialBasico\": 1, \"Fase\": 0, \"AnimatorNum\": 1 } }");
        var jugar = Headless(SceneNames.Inicio).Find("Jugar")!.ScreenRect.Center;
        var salir = Headless(SceneNames.Oficina).Find("SalirJuego")!.ScreenRect.Center;

        var played = Play(tmp, $"""
            {Click(jugar)}
            sleep 3
            xdotool key --delay 0 3; sleep 0.3
            xdotool key --delay 0 space; sleep 0.3
            xdotool key --delay 0 Escape; sleep 0.5
            {Click(salir)}
            """, endsItself: true);

        Assert.True(played.EndedItself && played.ExitCode == 0, played.Log);
        var ajustes = ZozaOffice.Engine.Persistence.SettingsFile.Load(ZozaOffice.Engine.Persistence.SettingsFile.Beside(tmp.SavePath), out var problem);
        Assert.Null(problem);
        Assert.Equal(3, ajustes.Speed);
    }
}
