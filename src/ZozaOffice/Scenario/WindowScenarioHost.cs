using ZozaOffice.Engine;
using ZozaOffice.Host;

namespace ZozaOffice.Scenario;

/// <summary>Plays a scenario in the real window: every frame is polled, ticked by exactly 1/60 s,
/// drawn and shown, so screenshots show what a player would see.</summary>
public sealed class WindowScenarioHost : IScenarioHost, IDisposable
{
    readonly GameWindow window;
    readonly string savePath;
    readonly int seed;
    readonly bool dev;
    public GameSession Session { get; private set; }
    public Director Director => Session.Director;

    internal WindowScenarioHost(GameWindow window, string savePath, int seed, bool dev)
    {
        this.window = window;
        this.savePath = savePath;
        this.seed = seed;
        this.dev = dev;
        Session = GameSession.Open(savePath, seed, dev);
        Director.BuildInBackground = true;
        window.Music.Follow(Director);
        window.FollowSaves(Session.Flusher);
        Director.LoadScene(Game.SceneNames.Inicio);
    }

    public void Advance()
    {
        // closing the window ends the script the way quitting the game does
        if (window.CloseRequested) { Director.Quit(); return; }
        window.Poll(Director);
        Director.Tick(HeadlessHost.FrameSeconds);
        window.Draw(Director);
    }

    public void Restart()
    {
        var running = Director.Current?.Name ?? Game.SceneNames.Inicio;
        window.Music.Unfollow(Director);
        Director.Shutdown();
        Session.Dispose();
        Session = GameSession.Open(savePath, seed, dev);
        Director.BuildInBackground = true;
        window.Music.Follow(Director);
        window.FollowSaves(Session.Flusher);
        Director.LoadScene(running);
    }

    public bool CanScreenshot => true;

    public void Screenshot(string path) => window.Draw(Director, path);

    public void Dispose()
    {
        window.Music.Unfollow(Director);
        Director.Shutdown();
        Session.Dispose();
    }
}
