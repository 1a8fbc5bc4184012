/*
 * Checks that a Label takes its text as a string or as characters, reads back whichever came last,
 * and allocates nothing while its characters are replaced again and again.
 */
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Tests.Engine;

public class LabelTests
{
    [Fact]
    public void Characters_and_strings_put_up_read_back_the_same_whichever_came_last()
    {
        var l = new Label { Text = "1250" };
        var before = l.Text;
        l.SetText("1250");
        // Characters equal to the text already there keep the same string object instead of making
        // a new one.
        Assert.Same(before, l.Text);
        l.SetText("1E+07");
        Assert.Equal("1E+07", l.Shown.ToString());
        Assert.Equal("1E+07", l.Text);
        l.SetText("12.5 un texto mas largo que el anterior");
        Assert.Equal("12.5 un texto mas largo que el anterior", l.Text);
        l.Text = "MÚSICA: ON";
        Assert.Equal("MÚSICA: ON", l.Shown.ToString());
        l.SetText("");
        Assert.Equal("", l.Text);
    }

    [Fact]
    public void A_counter_shown_again_and_again_makes_no_string_until_its_text_is_read()
    {
        var l = new Label();
        Span<char> buf = stackalloc char[8];
        // Warm-up, so that one-time allocations fall outside the measured loop.
        for (int i = 0; i < 100; i++) { i.TryFormat(buf, out int w); l.SetText(buf[..w]); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 100; i < 1000; i++) { i.TryFormat(buf, out int w); l.SetText(buf[..w]); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read after the measurement, because reading Text is what makes the string.
        Assert.Equal("999", l.Text);
    }
}
