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
        Assert.Equal("frame 6.90 ms, work 2.50 ms, 96 B, 10 s: p99 6.9 max 6.9 ms", meter.Label.ToString());
    }

    [Fact]
    public void The_last_ten_seconds_keep_their_worst_frames_and_let_older_ones_go()
    {
        long now = 0;
        var meter = new FrameMeter(() => now, () => 0, 1_000_000);
        void Frame(long us) { meter.Begin(); meter.End(); now += us; }
        // one 80 ms frame, then 11 s of 5 ms frames: it leaves the window after 10 s
        Frame(80_000);
        for (int i = 0; i < 1000; i++) Frame(5_000);
        meter.Begin();
        Assert.Equal(80f, meter.RecentMax, 3);
        for (int i = 0; i < 1200; i++) Frame(5_000);
        meter.Begin();
        Assert.Equal(5f, meter.RecentMax, 3);
        Assert.Equal(5f, meter.RecentP99, 3);
    }
}

public class FrameStatsTests
{
    [Fact]
    public void Each_frame_is_a_line_and_the_summary_keeps_the_scenes_first_frames_apart()
    {
        long now = 0, bytes = 0;
        var file = new StringWriter();
        var stats = new FrameStats(file, () => now, () => bytes, 1_000_000);
        // a clock in microseconds: work, drawing, swap and wait of one frame
        void Frame(string scene, bool first, long work, long draw, long swap, long wait, int redrawn, long allocated = 0)
        {
            stats.Started();
            now += work;
            bytes += allocated;
            stats.Drawing();
            now += draw;
            stats.Swapping();
            now += swap;
            stats.Swapped();
            now += wait;
            stats.Ended(scene, first, redrawn);
        }

        stats.BeginFloor();
        for (int i = 0; i < 10; i++) Frame("-", false, 100, 100, 1_800, 0, -1);
        stats.EndFloor();
        // the program's setup between the floor and the title (the save opened, the title built) is no frame
        now += 500_000;
        Frame("Inicio", true, 200_000, 40_000, 2_000, 0, -1, 4096);
        for (int i = 0; i < 98; i++) Frame("Inicio", false, 1_000, 1_000, 2_000, 12_000, 3);
        // a frame that needs 20 ms; its wait does not count towards the budget
        Frame("Inicio", false, 15_000, 5_000, 1_000, 0, 0);
        stats.Dispose();

        var lines = file.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.StartsWith("# frame scene total_ms", lines[0]);
        Assert.Equal("# floor frames=10 p50=2.00 p95=2.00 p99=2.00 max=2.00", lines[1]);
        Assert.Equal("1 Inicio* 242.000 200.000 40.000 2.000 0.000 240.000 4096 full", lines[2]);
        Assert.Equal("2 Inicio 16.000 1.000 1.000 2.000 12.000 2.000 0 3", lines[3]);
        Assert.Equal(2 + 100 + 1, lines.Length);
        Assert.Equal("frames=100 p50=16.00 p95=16.00 p99=21.00 max=21.00 work_p99=20.00 over16=1 first=242.00 full=1", lines[^1]);
    }
}
