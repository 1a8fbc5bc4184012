using BenchmarkDotNet.Attributes;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Bench;

/// <summary>One 1/60 s frame of the office in the middle of a game, headless: staff at their desks, three
/// viruses spreading, a research running. Every iteration starts again from the same state, so a long run
/// measures that office rather than one whose research and viruses have long ended. The floor beside it is
/// the engine alone: a frame of 300 behaviours with nothing to do.</summary>
[MemoryDiagnoser, MedianColumn]
[InvocationCount(1000)]
public class MidGameBenchmarks
{
    Director office = null!, floor = null!;

    sealed class Quieto : Behaviour
    {
        public override void Update() { }
    }

    [IterationSetup(Target = nameof(MidGameOfficeFrame))]
    public void FreshOffice() => office = OficinaMedia.Start();

    [GlobalSetup(Target = nameof(FloorFrame))]
    public void Floor()
    {
        floor = new Director(new SaveStore());
        floor.Register("Suelo", s =>
        {
            var root = s.Create("Raiz");
            for (int i = 0; i < 300; i++) s.Create("Objeto" + i, root).Add(new Quieto());
        });
        floor.LoadScene("Suelo");
        for (int i = 0; i < 120; i++) floor.Tick(OficinaMedia.Frame);
    }

    [Benchmark(Description = "office frame, mid-game")]
    public void MidGameOfficeFrame() => office.Tick(OficinaMedia.Frame);

    [Benchmark(Baseline = true, Description = "floor: frame, 300 idle behaviours")]
    public void FloorFrame() => floor.Tick(OficinaMedia.Frame);
}
