using ZozaOffice.Host;

namespace ZozaOffice.Tests.Window;

public class FrameMeterTests
{
    [Fact]
    public void The_label_shows_the_whole_frame_swap_included_and_the_work_before_it()
    {
        long now = 0, bytes = 0;
        // a clock in microseconds: each frame works 2.5 ms, then the swap takes 4.4 ms
        var meter = new FrameMeter(() => now, () => bytes, 1_000_000);
        for (int i = 0; i < 40; i++)
        {
            meter.Begin();
            now += 2_500;
            if (i == 20) bytes += 96;
            meter.End();
            now += 4_400;
        }
        meter.Begin();

        Assert.Equal(6.9f, meter.Median, 3);
        Assert.Equal(2.5f, meter.WorkMedian, 3);
        Assert.Equal(96, meter.MostBytes);
        Assert.Equal("frame 6.90 ms, work 2.50 ms, 96 B", meter.Label.ToString());
    }
}
