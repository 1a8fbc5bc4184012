using System.Diagnostics;
using System.Globalization;

namespace ZozaOffice.Host;

/// <summary>The frame-time label: the median whole frame of the last frames, from the start of one to
/// the start of the next (input, tick, drawing, the buffer swap and any wait for the display), the
/// median work up to the swap, in milliseconds, the most any whole frame allocated, and the 99th
/// percentile and the longest whole frame of the last ten seconds.</summary>
sealed class FrameMeter
{
    const int Window = 120, RefreshEvery = 30, Recent = 4096;
    const double RecentSeconds = 10.0;
    readonly Func<long> clock, allocated;
    readonly double msPerTick;
    readonly float[] frames = new float[Window];
    readonly float[] works = new float[Window];
    readonly float[] scratch = new float[Window];
    readonly char[] label = new char[128];
    // the whole frames of the last seconds, as many as fit
    readonly float[] recent = new float[Recent];
    readonly long[] recentAt = new long[Recent];
    readonly float[] recentScratch = new float[Recent];
    int recentNext, recentCount;
    readonly long ticksPerSecond;
    int count, next, sinceRefresh;
    long start, startBytes, mostBytes;
    float work;
    bool running;

    public FrameMeter() : this(Stopwatch.GetTimestamp, () => GC.GetAllocatedBytesForCurrentThread(), Stopwatch.Frequency) { }

    /// <param name="clock">timestamps, <paramref name="ticksPerSecond"/> a second</param>
    /// <param name="allocated">bytes allocated so far by the frame loop's thread</param>
    internal FrameMeter(Func<long> clock, Func<long> allocated, long ticksPerSecond)
    {
        this.clock = clock;
        this.allocated = allocated;
        msPerTick = 1000.0 / ticksPerSecond;
        this.ticksPerSecond = ticksPerSecond;
    }

    public int LabelLength { get; private set; }
    /// <summary>Counts the label's changes.</summary>
    public int Version { get; private set; }
    public ReadOnlySpan<char> Label => label.AsSpan(0, LabelLength);
    /// <summary>Median whole frame, in milliseconds.</summary>
    public float Median { get; private set; }
    /// <summary>Median work before the swap, in milliseconds.</summary>
    public float WorkMedian { get; private set; }

    /// <summary>Bytes the worst of the last frames allocated; a steady frame allocates none.</summary>
    public long MostBytes { get; private set; }

    /// <summary>99th percentile of the whole frames of the last ten seconds, in milliseconds.</summary>
    public float RecentP99 { get; private set; }
    /// <summary>The longest whole frame of the last ten seconds, in milliseconds.</summary>
    public float RecentMax { get; private set; }

    /// <summary>A frame starts, so the one before has ended.</summary>
    public void Begin()
    {
        long now = clock();
        long bytes = allocated();
        if (running) Record((float)((now - start) * msPerTick), bytes - startBytes, now);
        running = true;
        start = now;
        startBytes = bytes;
        work = 0f;
    }

    /// <summary>The frame's work is done; the swap comes next.</summary>
    public void End() => work = (float)((clock() - start) * msPerTick);

    void Record(float frame, long bytes, long now)
    {
        recent[recentNext] = frame;
        recentAt[recentNext] = now;
        recentNext = (recentNext + 1) % Recent;
        if (recentCount < Recent) recentCount++;
        frames[next] = frame;
        works[next] = work;
        next = (next + 1) % Window;
        if (count < Window) count++;
        mostBytes = Math.Max(mostBytes, bytes);
        if (++sinceRefresh < RefreshEvery && LabelLength > 0) return;
        sinceRefresh = 0;
        MostBytes = mostBytes;
        mostBytes = 0;
        Median = MedianOf(frames);
        WorkMedian = MedianOf(works);
        RecentFigures(now);

        var span = label.AsSpan();
        int n = 0;
        Put(span, ref n, "frame ");
        Median.TryFormat(span[n..], out int w, "0.00", CultureInfo.InvariantCulture);
        n += w;
        Put(span, ref n, " ms, work ");
        WorkMedian.TryFormat(span[n..], out w, "0.00", CultureInfo.InvariantCulture);
        n += w;
        Put(span, ref n, " ms, ");
        MostBytes.TryFormat(span[n..], out w, default, CultureInfo.InvariantCulture);
        n += w;
        Put(span, ref n, " B, 10 s: p99 ");
        RecentP99.TryFormat(span[n..], out w, "0.0", CultureInfo.InvariantCulture);
        n += w;
        Put(span, ref n, " max ");
        RecentMax.TryFormat(span[n..], out w, "0.0", CultureInfo.InvariantCulture);
        n += w;
        Put(span, ref n, " ms");
        LabelLength = n;
        Version++;
    }

    void RecentFigures(long now)
    {
        long since = now - (long)(RecentSeconds * ticksPerSecond);
        int n = 0;
        float most = 0f;
        for (int i = 0; i < recentCount; i++)
        {
            int k = (recentNext - 1 - i + Recent) % Recent;
            if (recentAt[k] < since) break;
            recentScratch[n++] = recent[k];
            most = MathF.Max(most, recent[k]);
        }
        RecentMax = most;
        if (n == 0) { RecentP99 = 0f; return; }
        Array.Sort(recentScratch, 0, n);
        RecentP99 = recentScratch[Math.Clamp((int)Math.Ceiling(0.99 * n) - 1, 0, n - 1)];
    }

    float MedianOf(float[] samples)
    {
        Array.Copy(samples, scratch, count);
        Array.Sort(scratch, 0, count);
        return count % 2 == 1 ? scratch[count / 2] : (scratch[count / 2 - 1] + scratch[count / 2]) / 2f;
    }

    static void Put(Span<char> span, ref int n, string text)
    {
        text.AsSpan().CopyTo(span[n..]);
        n += text.Length;
    }
}
