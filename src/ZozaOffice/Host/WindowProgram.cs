/*
 * Plays the game in a window, either from one save file (Run) or from a folder of companies
 * (RunCompanies), and turns failures into exit codes: 1 for no window, 2 for a script or stats
 * file that cannot be used, 3 for a damaged save under a script. Play runs a single session to its
 * end, while PlayCompanies swaps between a title session and company sessions inside the same
 * window. Both run frames as Poll, Tick, Draw, and end a session by unfollowing the music,
 * shutting the director down and disposing the session, in that order. A damaged save goes through
 * Rescue, except under a script.
 */
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;
using ZozaOffice.Scenario;

namespace ZozaOffice.Host;

/// <summary>The game in a window: the save is opened (or rescued), the title scene loads, and the
/// frame loop runs until the window closes or the game quits.</summary>
public static class WindowProgram
{
    const int FloorFrames = 300;

    /// <summary>Plays from the save folder: the title lists its companies (each its own file, backups
    /// and lock) and opens the one the player picks.</summary>
    public static int RunCompanies(CliOptions options, string folder, Action<string> log)
    {
        var window = GameWindow.TryOpen(paced: true, out var problem);
        if (window == null)
        {
            Console.Error.WriteLine($"zozaoffice: {problem}");
            return 1;
        }
        using (window)
        {
            window.ShowFrameTime = options.Dev;
            if (options.FrameStats != null)
            {
                // The window is already open here, so a stats file that cannot be written returns
                // 2 from inside the using block, which closes the window on the way out.
                try { window.Stats = FrameStats.Open(options.FrameStats); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine($"zozaoffice: cannot write the frame stats {options.FrameStats}: {e.Message}");
                    return 2;
                }
            }
            return PlayCompanies(window, options, new Companies(folder), log);
        }
    }

    public static int Run(CliOptions options, string savePath)
    {
        string[]? script = null;
        if (options.Script != null)
        {
            // Read before the window opens, so an unreadable script returns 2 without a window
            // ever showing.
            try { script = File.ReadAllLines(options.Script); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"zozaoffice: cannot read script {options.Script}: {e.Message}");
                return 2;
            }
        }
        var window = GameWindow.TryOpen(paced: script == null, out var problem);
        if (window == null)
        {
            Console.Error.WriteLine($"zozaoffice: {problem}");
            return 1;
        }
        using (window)
        {
            window.ShowFrameTime = options.Dev;
            if (options.FrameStats != null)
            {
                try { window.Stats = FrameStats.Open(options.FrameStats); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine($"zozaoffice: cannot write the frame stats {options.FrameStats}: {e.Message}");
                    return 2;
                }
                // the floor of this run, for the figures of the same run to stand beside
                if (script != null) window.MeasureFloor(FloorFrames);
            }
            return script != null ? RunScript(window, script, options, savePath) : Play(window, options, savePath);
        }
    }

    /// <summary>Tells the player in a window that the save is open in another copy of the game.</summary>
    public static void ShowSaveInUse(string savePath, int? holder)
    {
        var window = GameWindow.TryOpen(paced: true, out _);
        // The notice is dropped silently without a window: Main has already written the same news
        // to the error stream before calling this.
        if (window == null) return;
        using (window)
        {
            int idioma = TextosVentana.Idioma(savePath);
            new NoticeScreen(TextosVentana.YaAbierta.Elegido(idioma),
                [TextosVentana.AbiertaEnOtra(holder).Elegido(idioma), savePath, TextosVentana.NoLaToca.Elegido(idioma)],
                TextosVentana.Salir.Elegido(idioma), danger: true).Show(window);
        }
    }

    /// <summary>
    /// Gives back the runner's exit code. A damaged save ends the run with 3 and an empty tally
    /// instead of going to Rescue, whose screen waits for a choice.
    /// </summary>
    static int RunScript(GameWindow window, string[] script, CliOptions options, string savePath)
    {
        WindowScenarioHost host;
        try { host = new WindowScenarioHost(window, savePath, options.Seed, options.Dev); }
        catch (SaveDamagedException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.WriteLine("0 passed, 0 failed");
            return 3;
        }
        using (host) return new ScenarioRunner(host).Run(script).ExitCode;
    }

    static int Play(GameWindow window, CliOptions options, string savePath)
    {
        // Without a given seed each start takes one from the system's tick counter, so runs
        // differ; RunScript passes options.Seed as it is, given or not.
        int seed = options.SeedGiven ? options.Seed : Environment.TickCount;
        GameSession? session;
        try { session = GameSession.Open(savePath, seed, options.Dev); }
        catch (SaveDamagedException e)
        {
            Console.Error.WriteLine(e.Message);
            session = Rescue(window, e.Error, savePath, seed, options.Dev);
            // Null means the player quit the rescue screen, which counts as a normal end: 0, not
            // an error code.
            if (session == null) return 0;
        }
        using (session)
        {
            var d = session.Director;
            d.BuildInBackground = true;
            window.Music.Follow(d);
            window.FollowSaves(session.Flusher);
            d.LoadScene(SceneNames.Inicio);
            while (!window.CloseRequested && !d.QuitRequested)
            {
                window.Poll(d);
                d.Tick(window.FrameSeconds);
                window.Draw(d);
            }
            window.Music.Unfollow(d);
            d.Shutdown();
        }
        return 0;
    }

    /// <summary>
    /// Each turn of the outer loop plays one session, the title's or a company's, until something
    /// is pending or the game ends. For example: the title runs, the player picks a company, its
    /// request is taken, the title session is closed, the company is opened, and the next turn
    /// plays it from the Carga scene.
    /// </summary>
    static int PlayCompanies(GameWindow window, CliOptions options, Companies companies, Action<string> log)
    {
        int seed = options.SeedGiven ? options.Seed : Environment.TickCount;
        // The lock of the company being played, null while the title is up. This method owns it
        // once it is taken from the request, and sets it back to null after each release so the
        // finally block does not dispose it twice.
        SaveLock? held = null;
        var session = TitleSession(companies, Latest(companies.Folder), seed, options.Dev);
        string scene = SceneNames.Inicio;
        try
        {
            while (true)
            {
                // Each session brings its own director and flusher, so the companies, the music
                // and the window are tied to the new ones on every turn.
                var d = session.Director;
                d.BuildInBackground = true;
                d.Provide<Game.Core.IEmpresas>(companies);
                companies.Director = d;
                window.Music.Follow(d);
                window.FollowSaves(session.Flusher);
                d.LoadScene(scene);
                while (!window.CloseRequested && !d.QuitRequested && companies.Pending == null)
                {
                    window.Poll(d);
                    d.Tick(window.FrameSeconds);
                    window.Draw(d);
                }
                window.Music.Unfollow(d);
                var next = companies.TakePending();
                // Kept past the end of its session, because the language and music choices are
                // read from it when the next one is made.
                var carried = d.Store;
                d.Shutdown();
                session.Dispose();
                // Released only after the session is shut down and disposed, so no other copy can
                // take the company while this one is still finishing with it.
                held?.Dispose();
                held = null;
                companies.OpenPath = null;
                // Nothing pending means the loop ended because the window closed or the game quit.
                if (next == null) return 0;

                if (next.Delete)
                {
                    // A refusal that comes without a problem text means the company is open
                    // elsewhere. Deleted or not, the player returns to the title.
                    if (!SaveSlots.Delete(next.Path, out _, out var problem))
                        Console.Error.WriteLine($"zozaoffice: could not delete the company {next.Path}: {problem ?? "open in another copy"}");
                    else log($"deleted the company {next.Path}");
                    session = TitleSession(companies, carried, seed, options.Dev);
                    scene = SceneNames.Inicio;
                    continue;
                }
                // Taken over before the save is opened, so the lock is let go whether the opening
                // throws or the rescue is abandoned.
                held = next.Lock;
                GameSession? opened;
                if (next.Fresh)
                {
                    var fresh = new SaveStore();
                    CarryChoices(carried, fresh);
                    opened = GameSession.FromStore(next.Path, fresh, seed, options.Dev);
                }
                else
                {
                    try
                    {
                        opened = GameSession.Open(next.Path, seed, options.Dev);
                        // the language and music the title showed go on in the office
                        CarryChoices(carried, opened.Store);
                    }
                    catch (SaveDamagedException e)
                    {
                        Console.Error.WriteLine(e.Message);
                        opened = Rescue(window, e.Error, next.Path, seed, options.Dev);
                    }
                }
                // Only an abandoned rescue gets here with null; unlike in Play, it leads back to
                // the title instead of ending the program.
                if (opened == null)
                {
                    held?.Dispose();
                    held = null;
                    session = TitleSession(companies, carried, seed, options.Dev);
                    scene = SceneNames.Inicio;
                    continue;
                }
                log($"playing the company {next.Path}" + (next.Fresh ? " (new)" : ""));
                companies.OpenPath = next.Path;
                session = opened;
                scene = SceneNames.Carga;
            }
        }
        finally
        {
            held?.Dispose();
        }
    }

    /// <summary>The title before a company is chosen: a store of its own that is never written, with
    /// the language and music the player last played with.</summary>
    static GameSession TitleSession(Companies companies, SaveStore? choices, int seed, bool dev)
    {
        var store = new SaveStore();
        if (choices != null) CarryChoices(choices, store);
        var session = GameSession.FromStore(Path.Combine(companies.Folder, "title.json"), store, seed, dev);
        // Set before the session is handed out, so no frame runs with writing allowed; title.json
        // only gives the session a path.
        session.Flusher.Held = true;
        return session;
    }

    static void CarryChoices(SaveStore from, SaveStore to)
    {
        // A key missing from the source is skipped, so the target keeps its own value or stays
        // without one; the fallback 0 is never written in its place.
        foreach (var key in (ReadOnlySpan<string>)[Game.Core.Claves.IdiomaNum, Game.Core.Claves.ActivarMusica])
            if (from.Has(StoreKind.Int, key)) to.SetInt(key, from.GetInt(key, 0));
    }

    /// <summary>The company played last, for the title's language and music.</summary>
    static SaveStore? Latest(string folder)
    {
        SaveSlot? latest = null;
        // On equal times the slot listed first stays. If the newest save cannot be loaded the
        // result is null, not the next newest, and the title starts without carried choices.
        foreach (var slot in SaveSlots.List(folder))
            if (latest == null || slot.LastPlayed > latest.LastPlayed) latest = slot;
        return latest != null && SaveFile.TryLoad(latest.Path, out var store, out _) ? store : null;
    }

    static void ShowKeptIn(GameWindow window, string folder, int idioma) =>
        new NoticeScreen(TextosVentana.Apartados.Elegido(idioma),
            [TextosVentana.EnEstaCarpeta.Elegido(idioma), folder, TextosVentana.NadaBorrado.Elegido(idioma)],
            TextosVentana.Seguir.Elegido(idioma), danger: false).Show(window);

    /// <summary>The player's way out of a damaged save; null when they quit.</summary>
    static GameSession? Rescue(GameWindow window, SaveLoadError error, string savePath, int seed, bool dev)
    {
        int idioma = TextosVentana.Idioma(savePath);
        var screen = new DamagedSaveScreen(error, SaveFlusher.FindBackups(savePath), idioma);
        // Shows the same screen until a choice settles it. A session is returned at once, no
        // session and no problem means the player quit, and a problem is put on the screen for
        // another try.
        while (true)
        {
            var choice = screen.Show(window);
            var session = SaveRescue.Carry(choice, savePath, seed, dev, out var problem, out var keptIn, screen.Backup, idioma);
            if (session != null && keptIn != null) ShowKeptIn(window, keptIn, idioma);
            if (session != null || problem == null) return session;
            screen.Problem = problem;
        }
    }
}
