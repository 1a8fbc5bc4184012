using System.Runtime.CompilerServices;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;
using ZozaOffice.Scenario;

namespace ZozaOffice.Bench;

/// <summary>The mid-game office of scenarios/oficina_media.txt: its lines up to the year are played
/// through the scenario runner into a store with no save file behind it, so no flush runs beside the
/// measured frames.</summary>
static class OficinaMedia
{
    public const double Frame = 1.0 / 60.0;
    const string YearMark = "# the year";

    public static string Script => Path.Combine(Here(), "scenarios", "oficina_media.txt");

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

    public static Director Start()
    {
        var lines = File.ReadAllLines(Script);
        int end = Array.FindIndex(lines, l => l.Trim() == YearMark);
        if (end < 0) throw new InvalidOperationException($"{Script} has no line \"{YearMark}\"");
        var host = new MemoryHost();
        var result = new ScenarioRunner(host, _ => { }).Run(lines[..end]);
        if (result.ExitCode != 0 || host.Director.ErrorCount > 0)
            throw new InvalidOperationException($"{Script} did not set the office up: " + string.Join("; ", result.Output));
        return host.Director;
    }

    sealed class MemoryHost : IScenarioHost
    {
        public Director Director { get; }

        public MemoryHost()
        {
            Director = new Director(new SaveStore(), seed: 1) { Log = _ => { } };
            GameScenes.Register(Director);
            Director.LoadScene(SceneNames.Inicio);
        }

        public void Advance() => Director.Tick(Frame);
        public void Restart() => throw new NotSupportedException("the benchmark state does not restart");
        public bool CanScreenshot => false;
        public void Screenshot(string path) { }
    }
}
