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
            window.FollowSaves(session.Flusher);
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
        var screen = new DamagedSaveScreen(error, SaveFlusher.FindBackups(savePath));
        while (true)
        {
            var choice = screen.Show(window);
            var session = SaveRescue.Carry(choice, savePath, seed, dev, out var problem, screen.Backup);
            if (session != null || problem == null) return session;
            screen.Problem = problem;
        }
    }
}
