using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;
using ZozaOffice.Scenario;

namespace ZozaOffice.Host;

/// <summary>The game in a window: the save is opened (or rescued), the title scene loads, and the
/// frame loop runs until the window closes or the game quits.</summary>
public static class WindowProgram
{
    public static int Run(CliOptions options, string savePath)
    {
        string[]? script = null;
        if (options.Script != null)
        {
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
            return script != null ? RunScript(window, script, options, savePath) : Play(window, options, savePath);
        }
    }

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
        int seed = options.SeedGiven ? options.Seed : Environment.TickCount;
        GameSession? session;
        try { session = GameSession.Open(savePath, seed, options.Dev); }
        catch (SaveDamagedException e)
        {
            Console.Error.WriteLine(e.Message);
            session = Rescue(window, e.Error, savePath, seed, options.Dev);
            if (session == null) return 0;
        }
        using (session)
        {
            var d = session.Director;
            window.Music.Follow(d);
            d.LoadScene(SceneNames.Inicio);
            while (!window.CloseRequested && !d.QuitRequested)
            {
                window.Poll(d);
                d.Tick(GameWindow.FrameSeconds);
                window.Draw(d);
            }
            window.Music.Unfollow(d);
            d.Shutdown();
        }
        return 0;
    }

    /// <summary>The player's way out of a damaged save; null when they quit.</summary>
    static GameSession? Rescue(GameWindow window, SaveLoadError error, string savePath, int seed, bool dev)
    {
        var screen = new DamagedSaveScreen(error);
        while (true)
        {
            var choice = screen.Show(window);
            if (choice == DamagedSaveScreen.Choice.Quit) return null;
            try
            {
                SaveStore store;
                if (choice == DamagedSaveScreen.Choice.Backup)
                {
                    if (!SaveFlusher.TryRestoreBackup(savePath, out store, out var backupError))
                    {
                        screen.Problem = "La copia de seguridad no sirve / The backup cannot be used: " + backupError!.Message;
                        Console.Error.WriteLine($"zozaoffice: the backup cannot be used either: {backupError.Message}");
                        continue;
                    }
                }
                else store = new SaveStore();
                SaveFlusher.SetAsideDamaged(savePath);
                Console.Error.WriteLine($"zozaoffice: the damaged save is kept aside as {savePath}.damaged-*; playing "
                    + (choice == DamagedSaveScreen.Choice.Backup ? "from the backup" : "a new game"));
                var session = GameSession.FromStore(savePath, store, seed, dev);
                // the rescued game goes to the main file now, not a second later
                session.Flusher.FlushNow();
                return session;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                screen.Problem = "No se pudo apartar el archivo / The file could not be moved aside: " + e.Message;
                Console.Error.WriteLine($"zozaoffice: the damaged save could not be moved aside: {e.Message}");
            }
        }
    }
}
