using System.Diagnostics;
using System.Globalization;

namespace ZozaOffice.Host;

/// <summary>The frame-time label: the median work of the last frames (input, tick, drawing), without
/// the wait for the display, in milliseconds, and the most any of them allocated.</summary>
sealed class FrameMeter
{
    const int Window = 120, RefreshEvery = 30;
    readonly float[] samples = new float[Window];
    readonly float[] scratch = new float[Window];
    readonly char[] label = new char[48];
    int count, next, sinceRefresh;
    long start, startBytes, mostBytes;

    public int LabelLength { get; private set; }
    public ReadOnlySpan<char> Label => label.AsSpan(0, LabelLength);
    public float Median { get; private set; }

    /// <summary>Bytes the worst of the last frames allocated; a steady frame allocates none.</summary>
    public long MostBytes { get; private set; }

    public void Begin()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        float ms = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        mostBytes = Math.Max(mostBytes, GC.GetAllocatedBytesForCurrentThread() - startBytes);
        samples[next] = ms;
        next = (next + 1) % Window;
        if (count < Window) count++;
        if (++sinceRefresh < RefreshEvery && LabelLength > 0) return;
        sinceRefresh = 0;
        MostBytes = mostBytes;
        mostBytes = 0;
        Array.Copy(samples, scratch, count);
        Array.Sort(scratch, 0, count);
        Median = count % 2 == 1 ? scratch[count / 2] : (scratch[count / 2 - 1] + scratch[count / 2]) / 2f;
        var span = label.AsSpan();
        "frame ".AsSpan().CopyTo(span);
        int n = 6;
        Median.TryFormat(span[n..], out int w, "0.00", CultureInfo.InvariantCulture);
        n += w;
        " ms, ".AsSpan().CopyTo(span[n..]);
        n += 5;
        MostBytes.TryFormat(span[n..], out w, default, CultureInfo.InvariantCulture);
        n += w;
        " B".AsSpan().CopyTo(span[n..]);
        LabelLength = n + 2;
    }
}
