/*
 * Runs the built game as a separate process on an X server of its own, drives it with xdotool, and
 * judges it by its exit status, its log, the files it leaves and, in some tests, a screenshot. A
 * test usually loads the same scene inside the test process through Headless, reads a control's
 * canvas position and turns it into shell commands with Click. Play puts the commands into a
 * driver script, runs it to the end and returns a Played. Each test has its own TempFolder for the
 * save, the log and the script, and checks the results only after Play has returned.
 */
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
[ParallelCases]
public class WindowInputTests
{
    /// <summary>
    /// Prefers the host named by DOTNET_HOST_PATH, if that file exists, and otherwise leaves the
    /// search for dotnet to the PATH.
    /// </summary>
    static string Dotnet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } p && File.Exists(p) ? p : "dotnet";

    /// <summary>
    /// Skip.If ends the test by throwing, so this has to run before anything is started.
    /// </summary>
    static void NeedXvfb()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the window input test runs on Linux");
        Skip.If(XServer.Binary == null || XServer.OnPath("xdotool") == null, "Xvfb or xdotool is not installed");
    }

    /// <summary>
    /// EndedItself is false when the script still found the game running and had to send SIGTERM;
    /// 143 is 128 + 15, the shell's status for that signal. Log holds the script's output followed
    /// by the game's, so a test can search both at once.
    /// </summary>
    sealed record Played(bool EndedItself, int ExitCode, string Log)
    {
        /// <summary>Ended well: by itself with 0, or at the desktop's request (143 after SIGTERM).</summary>
        public bool Ended => ExitCode == 0 || (!EndedItself && ExitCode == 143);
    }

    /// <summary>Starts the game on a fresh X server, waits for its window ($W in the actions) and its first
    /// frame, plays the actions, then ends it as the desktop does (SIGTERM); one that should end by itself
    /// gets 6 s first. The actions wait on what they need with <c>until_ COMMAND</c> (at most 30 s),
    /// <c>scene NAME</c> (its first frame drawn), <c>frames N</c> (N more frames drawn, or the game ended), <c>played MS</c> (that
    /// much more of the game's own time) and <c>saved TEXT</c> (the save file holds it), all read from the
    /// game's frame stats and save, never a fixed sleep.</summary>
    /// <param name="fromFolder">Plays from the save folder (XDG_DATA_HOME in the temp folder) instead of --save.</param>
    static Played Play(TempFolder tmp, string actions, bool endsItself = false, string screen = "1280x720", bool fromFolder = false)
    {
        NeedXvfb();
        var log = Path.Combine(tmp.Root, "game.log");
        var driver = Path.Combine(tmp.Root, "driver.sh");
        // In this string only doubled braces are filled in; single ones belong to the shell. The
        // wait until_ tries 600 times with 0.05 s between, and after a timeout prints a line and
        // lets the script go on, so the failure is found in the output later. The helper last
        // reads the frame number that starts the newest numbered line of the stats, and clock adds
        // up the third column of those lines, so slow machines wait longer in real time but
        // equally long in the game's.
        File.WriteAllText(driver, $$"""
            STATS=$(mktemp)
            "$DOTNET" "$GAME" {{(fromFolder ? "" : "--save \"$SAVE\"")}} --frame-stats "$STATS" >"$LOG" 2>&1 &
            pid=$!
            until_() { i=0; until eval "$1"; do i=$((i+1)); [ $i -lt 600 ] || { echo "TIMED OUT: $1"; return 1; }; sleep 0.05; done; }
            last() { tail -n 3 "$STATS" 2>/dev/null | grep '^[0-9]' | tail -n 1 | cut -d' ' -f1; }
            scene() { until_ "grep -q '^[0-9]* $1\\*' \"\$STATS\" 2>/dev/null"; }
            frames() { n=$(( $(last) + $1 )); until_ "[ \"\$(last)\" -ge $n ] 2>/dev/null || ! kill -0 $pid 2>/dev/null"; }
            saved() { until_ "grep -q '$1' \"\$SAVE\" 2>/dev/null"; }
            clock() { awk '$1 ~ /^[0-9]+$/ { t += $3 } END { print int(t) }' "$STATS"; }
            played() { n=$(( $(clock) + $1 )); until_ "[ \"\$(clock)\" -ge $n ]"; }
            W=$(timeout 60 xdotool search --sync --onlyvisible --name '^ZozaOffice$' | head -n 1)
            [ -n "$W" ] || { echo "NO WINDOW"; kill -TERM $pid; wait $pid; exit 0; }
            until_ "[ \"\$(last)\" -ge 1 ] 2>/dev/null"
            {{actions}}
            for i in $(seq 1 {{(endsItself ? 60 : 0)}}); do kill -0 $pid 2>/dev/null || break; sleep 0.1; done
            if kill -0 $pid 2>/dev/null; then echo STILL RUNNING; kill -TERM $pid; fi
            wait $pid
            echo "EXIT $?"
            rm -f "$STATS"
            """);
        // Declared before the process, so it is disposed after it and the display outlives the
        // script.
        using var x = XServer.Start(screen);
        // Both the redirection and the changed environment need UseShellExecute to be false.
        var info = new ProcessStartInfo("sh") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(driver);
        x.Give(info);
        // The script reads these by name. Passing paths through the environment keeps them out of
        // the script's text, where spaces or quotes would need escaping.
        info.Environment["DOTNET"] = Dotnet;
        info.Environment["GAME"] = Path.Combine(AppContext.BaseDirectory, "ZozaOffice.dll");
        info.Environment["SAVE"] = tmp.SavePath;
        info.Environment["LOG"] = log;
        // A ZOZAOFFICE_SAVE inherited from the shell that runs the tests is not passed on here.
        // SAVE still names the file in the temp folder's root, so a run from the save folder waits
        // on its own path with until_ and not with saved.
        if (fromFolder)
        {
            info.Environment["XDG_DATA_HOME"] = tmp.Root;
            info.Environment.Remove("ZOZAOFFICE_SAVE");
        }
        using var p = Process.Start(info)!;
        // Both pipes are drained while the script runs; a full pipe would block it and the wait
        // below would never see it end.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        // A backstop for a hang: the search for the window alone may take 60 s and a single until_
        // about 30 s.
        if (!p.WaitForExit(TimeSpan.FromSeconds(150)))
        {
            // The shell has the game as a child, so the whole tree is killed, or the game would go
            // on running.
            p.Kill(entireProcessTree: true);
            Assert.Fail("the windowed run did not end within 150 s");
        }
        string output = stdout.Result + stderr.Result;
        var gameLog = File.Exists(log) ? File.ReadAllText(log) : "";
        // This check must come before the search for the EXIT line, because the script leaves
        // without printing one when no window appears, and Last would then throw a far less clear
        // error.
        Assert.DoesNotContain("NO WINDOW", output);
        Assert.DoesNotContain("TIMED OUT", output);
        // Takes the last such line, since the actions may print lines of their own before it.
        // "EXIT 143" gives 143 after the first five characters are cut.
        var exit = output.Split('\n').Last(l => l.StartsWith("EXIT ", StringComparison.Ordinal));
        return new Played(!output.Contains("STILL RUNNING"), int.Parse(exit[5..].Trim(), CultureInfo.InvariantCulture), output + "\n" + gameLog);
    }

    /// <summary>A click at a canvas point as the window shows it, letterboxed in a window of that size.</summary>
    static string Click(System.Numerics.Vector2 canvas, int windowW = 1280, int windowH = 720, float limit = float.PositiveInfinity)
    {
        // The limit caps the canvas scale, and infinity leaves only the window's size to decide
        // it. In a 1920 x 1080 window with a limit of 1.25 the bars are 160 and 90 px, so canvas
        // point (100, 40) is clicked at (285, 140).
        var box = Letterbox.For(windowW, windowH, limit);
        int x = (int)MathF.Round(box.X + canvas.X * box.Scale), y = (int)MathF.Round(box.Y + canvas.Y * box.Scale);
        // the game sees the pointer where it went before the click comes
        return $"xdotool mousemove --window $W {x} {y}; frames 4; xdotool click 1; frames 4";
    }

    /// <summary>
    /// Loads a scene without a window, on an empty store, and ticks it once so that tests can read
    /// where its controls lie. The clicks rely on the windowed game laying out the same scene in
    /// the same canvas coordinates.
    /// </summary>
    static Scene Headless(string scene)
    {
        var d = new Director(new SaveStore());
        GameScenes.Register(d);
        d.LoadScene(scene);
        d.Tick(1.0 / 60);
        return d.Current!;
    }

    /// <summary>
    /// A save that does not load fails the test with the loader's message, so that no test goes on
    /// to read default values from it.
    /// </summary>
    static SaveStore Saved(TempFolder tmp)
    {
        Assert.True(SaveFile.TryLoad(tmp.SavePath, out var store, out var error), error?.Message);
        return store;
    }

    /// <summary>
    /// Only the first click moves the pointer; the later presses rely on it staying where Click
    /// left it. Waiting for the saved value after each press keeps the three apart, as the expected
    /// value alternates 0, 1, 0.
    /// </summary>
    [SkippableFact]
    public void An_instant_click_in_a_resized_letterboxed_window_lands_on_the_control_under_it()
    {
        using var tmp = new TempFolder();
        // The switch is found by the operation its button performs and not by an object name. If
        // there were none, the use of musica below would throw before the game is started.
        Button? musica = null;
        foreach (var b in Headless(SceneNames.Inicio).AllBehaviours)
            if (b is Button { Operation: "Cambiar" } btn) musica = btn;
        var centre = musica!.GameObject.ScreenRect.Center;

        // bars above and below: the click must be mapped through the same offset and scale; then a held
        // click and a tap again: each one switches the music exactly once
        var played = Play(tmp, $"""
            xdotool windowsize $W 1000 700
            {Click(centre, 1000, 700)}
            saved '"ActivarMusica": 0'
            xdotool mousedown 1; frames 6; xdotool mouseup 1
            saved '"ActivarMusica": 1'
            xdotool click 1
            saved '"ActivarMusica": 0'
            """);

        Assert.True(played.Ended, played.Log);
        // The default of 1 is the opposite of the expected value, so a missing key fails too.
        Assert.Equal(0, Saved(tmp).GetInt("ActivarMusica", 1));
    }

    /// <summary>
    /// Walks from the title through the office's dialogs to the name field, then types "Anaa" and
    /// deletes one letter. The saved "Ana" therefore needs the letters, the BackSpace and the
    /// Return all to have arrived.
    /// </summary>
    [Slow]
    [SkippableFact]
    public void Instant_clicks_and_keys_fill_in_the_name_of_a_new_game()
    {
        using var tmp = new TempFolder();
        var jugar = Headless(SceneNames.Inicio).Find("Jugar")!.ScreenRect.Center;
        // The dialogs follow one another in play, but their buttons can all be found in the scene
        // as loaded, so one headless load gives every position in the office.
        var oficina = Headless(SceneNames.Oficina);
        var siguiente1 = oficina.Find("Siguiente1")!.ScreenRect.Center;
        var siguiente2 = oficina.Find("Siguiente2")!.ScreenRect.Center;
        var campo = oficina.Find("InputField")!.ScreenRect.Center;

        // The wait after the scene change is the animation's length in milliseconds plus 200,
        // counted in the game's time. A click sent earlier could come while the office is still
        // moving.
        var played = Play(tmp, $"""
            {Click(jugar)}
            scene OficinaPruebas
            played {(int)(ZozaOffice.Game.Presentation.AnimacionOficina.Duracion * 1000f) + 200}
            {Click(siguiente1)}
            frames 30
            {Click(siguiente2)}
            frames 30
            {Click(campo)}
            frames 30
            xdotool type --delay 60 'Anaa'; frames 8
            xdotool key --delay 0 BackSpace; frames 8
            xdotool key --delay 0 Return
            saved '"Nombre5": "Ana"'
            """);

        Assert.True(played.Ended, played.Log);
        // The fallback text differs from the expected name, so an absent key cannot pass for a
        // saved one.
        Assert.Equal("Ana", Saved(tmp).GetString("Nombre5", "(none)"));
    }

    /// <summary>
    /// Prepares a save folder with two companies, checks the title's list headless, then opens the
    /// second in the real game and proves that only its file was changed.
    /// </summary>
    [SkippableFact]
    public void The_title_lists_two_companies_and_a_click_opens_the_second()
    {
        using var tmp = new TempFolder();
        string folder = Path.Combine(tmp.Root, "zozaoffice");
        Directory.CreateDirectory(folder);
        string first = SaveSlots.PathFor(folder, 1), second = SaveSlots.PathFor(folder, 2);
        // The two saves differ in office and money, 1 with 1000 and 2 with 2000, so a mix-up of
        // the files would show.
        foreach (var (path, oficina) in (ValueTuple<string, int>[])[(first, 1), (second, 2)])
        {
            var s = new SaveStore();
            s.SetInt("Oficina", oficina);
            s.SetFloat("ZozaDevev", 1000f * oficina);
            File.WriteAllText(path, SaveFile.Serialize(s));
        }
        // Read before the game runs, to prove afterwards that playing one company leaves the
        // other's file alone byte for byte.
        byte[] untouched = File.ReadAllBytes(first);
        var companies = new Companies(folder);
        var d = new Director(new SaveStore());
        // The list of companies has to be provided before the scene is loaded, since the title is
        // built from it; without it Continuar1 could not be placed as in the real game.
        d.Provide<ZozaOffice.Game.Core.IEmpresas>(companies);
        GameScenes.Register(d);
        d.LoadScene(SceneNames.Inicio);
        d.Tick(1.0 / 60);
        // The numbers in the object names start at 0, so EmpresaNombre1 and Continuar1 belong to
        // the second company.
        Assert.Equal("EMPRESA 2 · Oficina 2", d.Current!.Find("EmpresaNombre1")!.Get<Label>()!.Text);
        var continuar = d.Current.Find("Continuar1")!.ScreenRect.Center;

        // the office of the second company writes its own file
        string orig = Path.Combine(tmp.Root, "second.orig");
        // The copy lies outside the save folder, so it does not appear in the listing checked at
        // the end. The script compares the save with it until the game has written something
        // different.
        File.Copy(second, orig);
        var played = Play(tmp, $"""
            {Click(continuar)}
            until_ '! cmp -s "{second}" "{orig}"'
            """, fromFolder: true);

        Assert.True(played.Ended, played.Log);
        string gameLog = File.ReadAllText(Path.Combine(folder, GameLog.FileName));
        Assert.Contains("playing the company " + second, gameLog);
        Assert.True(SaveFile.TryLoad(second, out var opened, out _));
        // Office 2 is what the second save was given, so this shows that the game wrote back that
        // company and not a new one.
        Assert.Equal(2, opened.GetInt("Oficina", 0));
        Assert.NotEqual(File.ReadAllBytes(orig), File.ReadAllBytes(second));
        Assert.Equal(untouched, File.ReadAllBytes(first));
        // the title's own store was nobody's game and left no file; the lock went with the clean close
        Assert.Equal(["save.json", "save2.json", "save2.json.bak1", "zozaoffice.log"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Plays the second company, leaves through the game menu, and back on the title deletes it and
    /// confirms. The first company's bytes and the folder's listing show that nothing else was
    /// removed.
    /// </summary>
    [SkippableFact]
    public void Back_on_the_title_the_company_just_played_is_deleted_after_the_question()
    {
        using var tmp = new TempFolder();
        string folder = Path.Combine(tmp.Root, "zozaoffice");
        Directory.CreateDirectory(folder);
        string first = SaveSlots.PathFor(folder, 1), second = SaveSlots.PathFor(folder, 2);
        foreach (var path in (string[])[first, second])
        {
            var s = new SaveStore();
            s.SetInt("Oficina", 1);
            s.SetInt("Fase", 0);   // past the welcome dialog: Esc there presses its NEXT, not the game menu
            File.WriteAllText(path, SaveFile.Serialize(s));
        }
        byte[] untouched = File.ReadAllBytes(first);
        var d = new Director(new SaveStore());
        d.Provide<ZozaOffice.Game.Core.IEmpresas>(new Companies(folder));
        GameScenes.Register(d);
        d.LoadScene(SceneNames.Inicio);
        d.Tick(1.0 / 60);
        // The headless title lists the same two companies as the game will, so the buttons of the
        // second row and of the question are read from it before the run. They still hold after
        // the return to the title, because both companies exist until the deletion.
        var titulo = d.Current!;
        var salir = Headless(SceneNames.Oficina).Find("GuardarYSalir")!.ScreenRect.Center;

        // Each scene wait matters: the title and the office share the screen, and a click sent too
        // early would land on whatever the old scene has at that point.
        var played = Play(tmp, $"""
            {Click(titulo.Find("Continuar1")!.ScreenRect.Center)}
            scene {SceneNames.Oficina}
            frames 10
            xdotool key --window $W Escape; frames 4
            {Click(salir)}
            scene {SceneNames.Inicio}
            {Click(titulo.Find("Borrar1")!.ScreenRect.Center)}
            {Click(titulo.Find("BorrarSi")!.ScreenRect.Center)}
            until_ '[ ! -e "{second}" ]'
            frames 4
            """, fromFolder: true);

        Assert.True(played.Ended, played.Log);
        Assert.Contains("deleted the company " + second, File.ReadAllText(Path.Combine(folder, GameLog.FileName)));
        Assert.Equal(untouched, File.ReadAllBytes(first));
        // An exact list, so a backup or a lock left behind by the deleted company would fail it.
        Assert.Equal(["save.json", "zozaoffice.log"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [SkippableFact]
    public void F11_and_Alt_Enter_switch_fullscreen_and_back()
    {
        using var tmp = new TempFolder();
        // Prints a line such as "SIZE Geometry: 1280x720", which is picked out of the log after
        // the run.
        const string size = "echo \"SIZE $(xdotool getwindowgeometry $W | grep -o 'Geometry: [0-9x]*')\"";
        // The window changes size some time after the key, so the geometry is polled and then
        // three more frames are awaited.
        static string Becomes(string wh) => $"until_ \"xdotool getwindowgeometry $W | grep -q 'Geometry: {wh}'\"; frames 3";
        // The screen must be larger than the 1280 x 720 window here, or fullscreen could not be
        // told from the normal size.
        var played = Play(tmp, $"""
            {size}
            xdotool key --delay 0 F11; {Becomes("1920x1080")}; {size}
            xdotool key --delay 0 F11; {Becomes("1280x720")}; {size}
            xdotool key --delay 0 alt+Return; {Becomes("1920x1080")}; {size}
            xdotool key --delay 0 alt+Return; {Becomes("1280x720")}; {size}
            """, screen: "1920x1080");

        Assert.True(played.Ended, played.Log);
        // "SIZE " and "Geometry: " are 15 characters together, so the cut leaves just the width
        // and height.
        var sizes = played.Log.Split('\n').Where(l => l.StartsWith("SIZE ", StringComparison.Ordinal)).Select(l => l[15..].Trim());
        Assert.Equal(["1280x720", "1920x1080", "1280x720", "1920x1080", "1280x720"], sizes);
    }

    /// <summary>
    /// Checks the canvas at 125 % by clicking through it and by looking at screenshots of the whole
    /// screen, where a pixel's place in the image is its place on the screen.
    /// </summary>
    [SkippableFact]
    public void At_125_percent_a_large_window_shows_the_canvas_larger_than_at_100_and_fullscreen_fills_the_screen()
    {
        Skip.If(XServer.OnPath("import") == null || XServer.OnPath("convert") == null, "needs ImageMagick's import and convert");
        using var tmp = new TempFolder();
        // The settings are written before the start, beside the save, because the game has to open
        // with the scale already chosen.
        File.WriteAllText(SettingsFile.Beside(tmp.SavePath), "{ \"version\": 1, \"uiScale\": 125 }");
        Button? musica = null;
        foreach (var b in Headless(SceneNames.Inicio).AllBehaviours)
            if (b is Button { Operation: "Cambiar" } btn) musica = btn;
        // Both shots are taken as PNG24 with a depth of 8, since PngImage.Read accepts only 8-bit
        // RGB or RGBA and would throw on a palette image.
        var large = Path.Combine(tmp.Root, "escala.png");
        var full = Path.Combine(tmp.Root, "completa.png");

        // a window made as large as the 1920 x 1080 screen, where 150 % fills it, drawn at that size; then F11,
        // until the canvas reaches the left edge (more than the bar's one colour there)
        var played = Play(tmp, $"""
            xdotool windowmove $W 0 0 windowsize $W 1920 1080
            until_ "xdotool getwindowgeometry $W | tr -d '\n' | grep -q 'Position: 0,0 .*Geometry: 1920x1080'"; frames 3
            import -window root -depth 8 "PNG24:{large}"
            {Click(musica!.GameObject.ScreenRect.Center, 1920, 1080, 1.25f)}
            xdotool key --window $W F11
            until_ 'import -window root -depth 8 "PNG24:{full}" && [ "$(convert "{full}" -crop 150x1080+0+0 +repage -format %k info:)" -gt 1 ]'
            """, screen: "1920x1080");

        Assert.True(played.Ended, played.Log);
        // the press reached the music switch through the scaled canvas
        Assert.Equal(0, Saved(tmp).GetInt("ActivarMusica", 1));
        // 1600 x 900 in the middle: bars of 160 px at the sides and 90 px above and below, the canvas inside
        var png = PngImage.Read(File.ReadAllBytes(large));
        // A point well inside the left bar serves as the reference colour, so the test does not
        // depend on what that colour is.
        uint bar = png.Pixel(5, 540);
        // One point in each bar, about 10 px from the canvas: x = 150 is just left of 160, and y =
        // 1000 just below the canvas's last row at 989.
        foreach (var (x, y) in (ValueTuple<int, int>[])[(150, 540), (1770, 540), (960, 80), (960, 1000)])
            Assert.True(png.Pixel(x, y) == bar, $"({x}, {y}) is not the bar");
        // Looks along two rows just inside the canvas's upper and lower edges, at y = 100 and y =
        // 980. Of the 395 columns tried, more than 50 must differ from the bar, so a smaller
        // canvas would not pass.
        int inside = 0;
        for (int x = 170; x < 1750; x += 4) if (png.Pixel(x, 100) != bar || png.Pixel(x, 980) != bar) inside++;
        Assert.True(inside > 50, "nothing of the canvas shows at its 125 % edges");
        // fullscreen: the canvas reaches the screen's left edge, where the large window had a plain bar
        Assert.Equal(1, Colours(png, 0, 150));
        // The same strip that was one colour in the large window must now hold several.
        Assert.True(Colours(PngImage.Read(File.ReadAllBytes(full)), 0, 150) > 1, "fullscreen left bars at the sides");
    }

    /// <summary>How many colours a vertical strip of the screen holds: one for a bar.</summary>
    static int Colours(PngImage png, int x0, int x1)
    {
        // Every third pixel each way is enough to tell a plain bar from a picture. The height is
        // fixed, so the image must have at least 1080 rows and x1 columns.
        var seen = new HashSet<uint>();
        for (int x = x0; x < x1; x += 3)
            for (int y = 0; y < 1080; y += 3) seen.Add(png.Pixel(x, y));
        return seen.Count;
    }

    /// <summary>
    /// Makes saving fail on purpose and checks three things: the log reports it, the old save keeps
    /// its bytes, and the banner is on the screen.
    /// </summary>
    [SkippableFact]
    public void A_save_that_cannot_be_written_shows_the_banner_within_two_seconds_and_keeps_the_file()
    {
        Skip.If(!File.Exists("/dev/full") || XServer.OnPath("import") == null, "needs /dev/full and ImageMagick's import");
        using var tmp = new TempFolder();
        File.WriteAllText(tmp.SavePath, "{ \"version\": 1, \"ints\": { \"ActivarMusica\": 1 } }");
        var before = File.ReadAllBytes(tmp.SavePath);
        // Writes to /dev/full fail as on a full disk. The test relies on the game writing to this
        // .tmp name before it touches the save itself.
        File.CreateSymbolicLink(tmp.SavePath + ".tmp", "/dev/full");
        Button? musica = null;
        foreach (var b in Headless(SceneNames.Inicio).AllBehaviours)
            if (b is Button { Operation: "Cambiar" } btn) musica = btn;
        var shot = Path.Combine(tmp.Root, "banner.png");

        // The click changes the music setting, which gives the game something to save; the wait is
        // for the log line of the failed write, and the shot comes three frames later.
        var played = Play(tmp, $"""
            {Click(musica!.GameObject.ScreenRect.Center)}
            xdotool mousemove --window $W 640 700
            until_ "grep -q 'could not write the save file' \"\$LOG\""
            frames 3
            import -window root -depth 8 "PNG24:{shot}"
            """);

        Assert.True(played.Ended, played.Log);
        Assert.Equal(before, File.ReadAllBytes(tmp.SavePath));
        Assert.Contains("could not write the save file", played.Log);
        var png = PngImage.Read(File.ReadAllBytes(shot));
        // On the default 1280 x 720 screen the canvas is shown at its own size, so the banner's
        // canvas rectangle is used directly as pixel coordinates.
        var band = SaveFailBanner.Place;
        int y = (int)band.Y + 3, red = 0, total = 0;
        // Leaves out 20 px at each end of the row. Of 100 pixels at least 91 must be red, and an
        // empty row fails as well, since 0 > 0 is false.
        for (int x = (int)band.X + 20; x < (int)(band.X + band.W) - 20; x++, total++)
            if ((png.Pixel(x, y) & 0xFFFFFF) == 0xe5575f) red++;
        Assert.True(red > total * 9 / 10, $"{red} of {total} pixels of the banner's top row are its red");
    }

    /// <summary>
    /// JSON that breaks off right after a key, so it cannot be parsed. It is kept as bytes to
    /// compare exactly with what the game leaves on the disk.
    /// </summary>
    static readonly byte[] Damaged = "{ \"version\": 1, \"ints\": { \"Oficina\": "u8.ToArray();

    [SkippableFact]
    public void An_instant_escape_on_the_damaged_save_screen_quits_and_leaves_the_file()
    {
        using var tmp = new TempFolder();
        File.WriteAllBytes(tmp.SavePath, Damaged);

        // Escape must be what ends the game: endsItself gives it time to quit, and the check on
        // EndedItself rejects a run that needed SIGTERM.
        var played = Play(tmp, "xdotool key --delay 0 Escape", endsItself: true);

        Assert.True(played.EndedItself, played.Log);
        Assert.True(played.ExitCode == 0, played.Log);
        Assert.Contains($"save file {tmp.SavePath} is damaged", played.Log);
        Assert.Equal(Damaged, File.ReadAllBytes(tmp.SavePath));
        // The save lies in the root of the temp folder together with the script and the log, so
        // all four are expected and any backup or copy set aside would fail the test.
        Assert.Equal(["driver.sh", "game.log", "save.json", GameLog.FileName], tmp.FileNames());
    }

    /// <summary>
    /// Chooses to start over, confirms the notice that follows, and checks that the damaged bytes
    /// were moved to a folder of their own and not lost.
    /// </summary>
    [SkippableFact]
    public void An_instant_click_on_start_over_sets_the_damaged_file_aside_and_plays()
    {
        using var tmp = new TempFolder();
        File.WriteAllBytes(tmp.SavePath, Damaged);
        // This screen and the notice give their button areas directly, so no scene is loaded to
        // find them.
        var empezar = DamagedSaveScreen.ButtonRect(1).Center;

        // then the notice of where the files went, and on to the game
        var played = Play(tmp, Click(empezar) + "\nframes 3\n" + Click(NoticeScreen.ButtonArea.Center) + "\nframes 3");

        Assert.True(played.Ended, played.Log);
        Assert.Contains("the damaged save and its backups are kept in " + tmp.SavePath + ".damaged-", played.Log);
        // Assert.Single also fails on two folders, so the damaged save must have been set aside
        // exactly once.
        var aside = Assert.Single(Directory.GetDirectories(tmp.Root, "save.json.damaged-*"));
        Assert.Equal(Damaged, File.ReadAllBytes(Path.Combine(aside, "save.json")));
        Assert.False(played.EndedItself, "the game should be playing until it was told to end");
    }

    /// <summary>
    /// The save starts in an office with the tutorial values already set, so that the keys act on
    /// the game itself. The run must end through the menu's quit button, as a SIGTERM would make
    /// EndedItself false.
    /// </summary>
    [SkippableFact]
    public void Keys_in_the_office_set_the_speed_and_Esc_opens_the_game_menu_whose_quit_ends_the_game()
    {
        using var tmp = new TempFolder();
        File.WriteAllText(tmp.SavePath, "{ \"version\": 1, \"ints\": { \"Oficina\": 1, \"TutorialBasico\": 1, \"Fase\": 0, \"AnimatorNum\": 1 } }");
        var jugar = Headless(SceneNames.Inicio).Find("Jugar")!.ScreenRect.Center;
        var salir = Headless(SceneNames.Oficina).Find("SalirJuego")!.ScreenRect.Center;

        var played = Play(tmp, $"""
            {Click(jugar)}
            scene OficinaPruebas
            xdotool key --delay 0 3; frames 2
            xdotool key --delay 0 space; frames 2
            xdotool key --delay 0 Escape; frames 3
            {Click(salir)}
            """, endsItself: true);

        Assert.True(played.EndedItself && played.ExitCode == 0, played.Log);
        // The speed is kept in the settings file beside the save and not in the save. It must
        // still be 3 although the space key was pressed after it.
        var ajustes = ZozaOffice.Engine.Persistence.SettingsFile.Load(ZozaOffice.Engine.Persistence.SettingsFile.Beside(tmp.SavePath), out var problem);
        Assert.Null(problem);
        Assert.Equal(3, ajustes.Speed);
    }
}
