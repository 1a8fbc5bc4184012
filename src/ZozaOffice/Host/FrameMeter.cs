using System.Diagnostics;
using System.Globalization;

namespace ZozaOffice.Host;

/// <summary>The frame-time label: the median whole frame of the last frames, from the start of one to
/// the start of the next (input, tick, drawing, the buffer swap and any wait for the display), the
/// median work up to the swap, in milliseconds, and the most any whole frame allocated.</summary>
sealed class FrameMeter
{
    const int Window = 120, RefreshEvery = 30;
    readonly Func<long> clock, allocated;
    readonly double msPerTick;
    readonly float[] frames = new float[Window];
    readonly float[] works = new float[Window];
    readonly float[] scratch = new float[Window];
    readonly char[] label = new char[64];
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
    }

    public int LabelLength { get; private set; }
    public ReadOnlySpan<char> Label => label.AsSpan(0, LabelLength);
    /// <summary>Median whole frame, in milliseconds.</summary>
    public float Median { get; private set; }
    /// <summary>Median work before the swap, in milliseconds.</summary>
    public float WorkMedian { get; private set; }

    /// <summary>Bytes the worst of the last frames allocated; a steady frame allocates none.</summary>
    public long MostBytes { get; private set; }

    /// <summary>A frame starts, so the one before has ended.</summary>
    public void Begin()
    {
        long now = clock();
        long bytes = allocated();
        if (running) Record((float)((now - start) * msPerTick), bytes - startBytes);
        running = true;
        start = now;
        startBytes = bytes;
        work = 0f;
    }

    /// <summary>The frame's work is done; the swap comes next.</summary>
    public void End() => work = (float)((clock() - start) * msPerTick);

    void Record(float frame, long bytes)
    {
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
        Put(span, ref n, " B");
        LabelLength = n;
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
