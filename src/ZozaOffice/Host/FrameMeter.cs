using System.Diagnostics;
using System.Globalization;

namespace ZozaOffice.Host;

/// <summary>The frame-time label: the median work of the last frames (input, tick, drawing), without
/// the wait for the display, in milliseconds.</summary>
sealed class FrameMeter
{
    const int Window = 120, RefreshEvery = 30;
    readonly float[] samples = new float[Window];
    readonly float[] scratch = new float[Window];
    readonly char[] label = new char[32];
    int count, next, sinceRefresh;
    long start;

    public int LabelLength { get; private set; }
    public ReadOnlySpan<char> Label => label.AsSpan(0, LabelLength);
    public float Median { get; private set; }

    public void Begin() => start = Stopwatch.GetTimestamp();

    public void End()
    {
        float ms = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        samples[next] = ms;
        next = (next + 1) % Window;
        if (count < Window) count++;
        if (++sinceRefresh < RefreshEvery && LabelLength > 0) return;
        sinceRefresh = 0;
        Array.Copy(samples, scratch, count);
        Array.Sort(scratch, 0, count);
        Median = count % 2 == 1 ? scratch[count / 2] : (scratch[count / 2 - 1] + scratch[count / 2]) / 2f;
        var span = label.AsSpan();
        "frame ".AsSpan().CopyTo(span);
        int n = 6;
        Median.TryFormat(span[n..], out int w, "0.00", CultureInfo.InvariantCulture);
        n += w;
        " ms".AsSpan().CopyTo(span[n..]);
        LabelLength = n + 3;
    }
}
