using BenchmarkDotNet.Attributes;
using ZozaOffice.Engine;
using ZozaOffice.Host;

namespace ZozaOffice.Bench;

/// <summary>A whole window frame of the mid-game office at 1280 x 720: input, the tick, the drawing and
/// the buffer swap, unpaced. The floor beside it is a frame that only clears the canvas and shows it.
/// Needs a display: run under Xvfb (xvfb-run -a -s "-screen 0 1280x720x24"), where GL is Mesa's
/// software renderer.</summary>
[MemoryDiagnoser, MedianColumn]
[InvocationCount(300)]
public class WindowBenchmarks
{
    GameWindow window = null!;
    Director office = null!;

    [GlobalSetup]
    public void Open()
    {
        window = GameWindow.TryOpen(paced: false, out var problem) ?? throw new InvalidOperationException($"no window: {problem}");
    }

    [IterationSetup(Target = nameof(MidGameWindowFrame))]
    public void FreshOffice()
    {
        office = OficinaMedia.Start();
        // what the window keeps between frames (text layouts, drawn backgrounds) is made here, not measured
        for (int i = 0; i < 30; i++) MidGameWindowFrame();
    }

    [Benchmark(Description = "window frame, mid-game office")]
    public void MidGameWindowFrame()
    {
        window.Poll(office);
        office.Tick(OficinaMedia.Frame);
        window.Draw(office);
    }

    [Benchmark(Baseline = true, Description = "floor: window frame, canvas cleared")]
    public void EmptyWindowFrame()
    {
        window.BeginFrame();
        window.BeginCanvas();
        Raylib_cs.Raylib.ClearBackground(Painter.C(Game.Presentation.Theme.Backdrop));
        window.Present();
    }

    [GlobalCleanup]
    public void Close() => window.Dispose();
}
