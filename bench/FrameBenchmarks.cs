using BenchmarkDotNet.Attributes;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;

namespace ZozaOffice.Bench;

/// <summary>One 1/60 s frame of the game's real scenes, headless: every behaviour, routine and label
/// refresh, without the drawing (which needs a window).</summary>
[MemoryDiagnoser, MedianColumn]
public class FrameBenchmarks
{
    const double Frame = 1.0 / 60.0;
    Director title = null!, office = null!;

    static Director Running(string scene)
    {
        var d = new Director(new SaveStore(), seed: 1) { Log = _ => { } };
        GameScenes.Register(d);
        d.LoadScene(scene);
        // past the first frames: starts, first refreshes, the new-game setup
        for (int i = 0; i < 600; i++) d.Tick(Frame);
        return d;
    }

    [GlobalSetup]
    public void Setup()
    {
        title = Running(SceneNames.Inicio);
        office = Running(SceneNames.Oficina);
    }

    [Benchmark]
    public void TitleFrame() => title.Tick(Frame);

    [Benchmark]
    public void OfficeFrame() => office.Tick(Frame);
}
