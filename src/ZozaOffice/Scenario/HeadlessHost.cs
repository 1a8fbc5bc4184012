using ZozaOffice.Engine;

namespace ZozaOffice.Scenario;

/// <summary>Runs scenes without a window, on the manual clock.</summary>
public sealed class HeadlessHost : IScenarioHost, IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;
    readonly string savePath;
    readonly int seed;
    readonly bool dev;
    readonly Action<Director>? configure;
    public GameSession Session { get; private set; }
    public Director Director => Session.Director;
    /// <summary>Errors the engine logged over every session of this host.</summary>
    public int ErrorCount => errorsBefore + Director.ErrorCount;
    public List<string> Errors { get; } = new();
    int errorsBefore;

    /// <param name="configure">Runs on every new director, after the game's scenes are registered
    /// (tests add their own scenes here, so they survive a restart).</param>
    /// <param name="firstScene">The scene the program starts with.</param>
    public HeadlessHost(string savePath, int seed, bool dev = false, Action<Director>? configure = null, string firstScene = Game.SceneNames.Inicio)
    {
        this.savePath = savePath;
        this.seed = seed;
        this.dev = dev;
        this.configure = configure;
        Session = Open();
        Director.LoadScene(firstScene);
    }

    GameSession Open()
    {
        var s = GameSession.Open(savePath, seed, dev);
        s.Director.Log = line => { Errors.Add(line); Console.Error.WriteLine(line); };
        configure?.Invoke(s.Director);
        return s;
    }

    public void Advance() => Director.Tick(FrameSeconds);

    public void Restart()
    {
        var running = Director.Current?.Name ?? Game.SceneNames.Inicio;
        errorsBefore += Director.ErrorCount;
        Director.Shutdown();
        Session.Dispose();
        Session = Open();
        Director.LoadScene(running);
    }

    public bool CanScreenshot => false;
    public void Screenshot(string path) { }

    public void Dispose()
    {
        // closing the program ends the scene before the last flush, as a window close does
        Director.Shutdown();
        Session.Dispose();
    }
}
