using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace ZozaOffice.Host;

/// <summary>Every frame's times written to a file (--frame-stats), and a summary at the end. A frame runs
/// from the end of the one before to the end of its own: the work (what came between the frames, the
/// input and the tick), the drawing, the buffer swap and the wait that paces it. The first frame of each
/// scene (it builds the scene and draws it whole) is summed up apart from the others.</summary>
sealed class FrameStats : IDisposable
{
    public const float Budget = 1000f / 60f;
    // a memory line every ten seconds of frames at 60 a second
    const int MemoryEvery = 600;
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    readonly Func<long> clock, allocated;
    readonly double msPerTick;
    readonly TextWriter file;
    readonly char[] line = new char[160];
    // kept for the percentiles at the end; a long run grows them now and then, never a steady frame
    readonly List<float> totals = new(1 << 16), works = new(1 << 16), firsts = new(64);
    readonly List<float> floor = new(512);
    long frameStart = -1, drawStart, swapStart, swapEnd, bytesStart;
    long count, full, over;
    bool measuringFloor;

    public FrameStats(TextWriter file) : this(file, Stopwatch.GetTimestamp, () => GC.GetAllocatedBytesForCurrentThread(), Stopwatch.Frequency) { }

    internal FrameStats(TextWriter file, Func<long> clock, Func<long> allocated, long ticksPerSecond)
    {
        this.file = file;
        this.clock = clock;
        this.allocated = allocated;
        msPerTick = 1000.0 / ticksPerSecond;
        file.WriteLine("# frame scene total_ms work_ms draw_ms swap_ms wait_ms before_swap_ms bytes redrawn");
    }

    public static FrameStats Open(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        return new FrameStats(new StreamWriter(full, false, new UTF8Encoding(false), 1 << 16));
    }

    /// <summary>The frame's input is read: from here on its allocations count.</summary>
    public void Started()
    {
        long now = clock();
        if (frameStart < 0) frameStart = now;
        bytesStart = allocated();
    }

    public void Drawing() => drawStart = clock();
    public void Swapping() => swapStart = clock();
    public void Swapped() => swapEnd = clock();

    /// <summary>The frames from here to <see cref="EndFloor"/> are the floor: the canvas cleared and shown.</summary>
    public void BeginFloor() => measuringFloor = true;

    public void EndFloor()
    {
        measuringFloor = false;
        // what comes before the next frame (the save opened, the title built) is the program starting, as
        // it is in a run without a floor, not a frame
        frameStart = -1;
        if (floor.Count == 0) return;
        floor.Sort();
        file.WriteLine($"# floor frames={floor.Count} p50={Ms(Pct(floor, 0.50))} p95={Ms(Pct(floor, 0.95))} p99={Ms(Pct(floor, 0.99))} max={Ms(floor[^1])}");
    }

    /// <param name="scene">the scene drawn, or null</param>
    /// <param name="first">the first frame of that scene</param>
    /// <param name="redrawn">places of the canvas drawn again; -1 for all of it</param>
    public void Ended(string? scene, bool first, int redrawn)
    {
        long now = clock();
        long bytes = allocated() - bytesStart;
        if (frameStart < 0) frameStart = drawStart;
        // a frame that skipped a mark takes the one before
        if (drawStart < frameStart) drawStart = frameStart;
        if (swapStart < drawStart) swapStart = drawStart;
        if (swapEnd < swapStart) swapEnd = swapStart;
        float total = T(now - frameStart), work = T(drawStart - frameStart), draw = T(swapStart - drawStart);
        float swap = T(swapEnd - swapStart), wait = T(now - swapEnd), before = work + draw;
        frameStart = now;
        if (measuringFloor) { floor.Add(total); return; }
        count++;
        if (redrawn < 0) full++;
        if (first) firsts.Add(total);
        else
        {
            totals.Add(total);
            works.Add(before);
            // what the frame needed, without the wait that paces it
            if (total - wait > Budget) over++;
        }

        var s = line.AsSpan();
        int n = 0;
        Put(s, ref n, count);
        Put(s, ref n, ' ');
        var name = (scene ?? "-").AsSpan();
        if (name.Length > 40) name = name[..40];
        name.CopyTo(s[n..]);
        n += name.Length;
        if (first) Put(s, ref n, '*');
        Put(s, ref n, total);
        Put(s, ref n, work);
        Put(s, ref n, draw);
        Put(s, ref n, swap);
        Put(s, ref n, wait);
        Put(s, ref n, before);
        Put(s, ref n, ' ');
        Put(s, ref n, bytes);
        Put(s, ref n, ' ');
        if (redrawn < 0) { "full".AsSpan().CopyTo(s[n..]); n += 4; }
        else Put(s, ref n, redrawn);
        file.WriteLine(s[..n]);
        // whoever follows the frames (a test driving the window) sees each one as it ends
        file.Flush();
        if (count % MemoryEvery == 0)
        {
            // heap_mb rises and falls with the young garbage; what the last collection kept shows a leak,
            // and alloc_mb counts every thread's allocations, the frames' own and the rest (a script's commands)
            var gc = GC.GetGCMemoryInfo();
            file.WriteLine(string.Create(Inv, $"# memory frame={count} rss_mb={Environment.WorkingSet / 1048576.0:0.0} heap_mb={GC.GetTotalMemory(false) / 1048576.0:0.0} kept_mb={(gc.HeapSizeBytes - gc.FragmentedBytes) / 1048576.0:0.0} alloc_mb={GC.GetTotalAllocatedBytes(false) / 1048576.0:0.0}"));
        }
    }

    float T(long ticks) => (float)(ticks * msPerTick);

    /// <summary>The summary line: percentiles of every frame but the scenes' first ones.</summary>
    public string Summary()
    {
        var t = new List<float>(totals);
        var w = new List<float>(works);
        t.Sort();
        w.Sort();
        float first = 0f;
        foreach (var f in firsts) first = MathF.Max(first, f);
        return $"frames={count} p50={Ms(Pct(t, 0.50))} p95={Ms(Pct(t, 0.95))} p99={Ms(Pct(t, 0.99))} max={Ms(t.Count > 0 ? t[^1] : 0f)} " +
            $"work_p99={Ms(Pct(w, 0.99))} over16={over} first={Ms(first)} full={full}";
    }

    /// <summary>The nearest-rank percentile of sorted samples.</summary>
    internal static float Pct(List<float> sorted, double p)
    {
        if (sorted.Count == 0) return 0f;
        int rank = (int)Math.Ceiling(p * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    static string Ms(float ms) => ms.ToString("0.00", Inv);

    static void Put(Span<char> s, ref int n, char c) => s[n++] = c;

    static void Put(Span<char> s, ref int n, long v)
    {
        v.TryFormat(s[n..], out int w, default, Inv);
        n += w;
    }

    static void Put(Span<char> s, ref int n, float ms)
    {
        s[n++] = ' ';
        ms.TryFormat(s[n..], out int w, "0.000", Inv);
        n += w;
    }

    /// <summary>Writes the summary last in the file and on standard error.</summary>
    public void Dispose()
    {
        var summary = Summary();
        file.WriteLine(summary);
        file.Dispose();
        Console.Error.WriteLine(summary);
    }
}
