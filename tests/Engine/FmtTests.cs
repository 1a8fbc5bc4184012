using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class FmtTests
{
    // Labels refreshed every frame write the general form into a buffer (the loading percentage does);
    // the rest build it as a string. Both must read the same.
    [Theory]
    [InlineData(1250f, "1250")]
    [InlineData(12.5f, "12.5")]
    [InlineData(0.5f, "0.5")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(1.201f, "1.201")]
    [InlineData(-3.75f, "-3.75")]
    [InlineData(1234567f, "1234567")]
    [InlineData(1234.5677f, "1234.568")]
    [InlineData(2.5000002f, "2.5")]
    public void The_general_form_reads_the_same_from_a_buffer_as_from_a_string(float value, string text)
    {
        Span<char> buf = stackalloc char[24];
        Assert.True(Fmt.TryG(value, buf, out int written));
        Assert.Equal(text, buf[..written].ToString());
        Assert.Equal(text, Fmt.G(value));
    }

    [Theory]
    [InlineData(1510.5f, "1510.5")]
    [InlineData(1e7f, "10000000")]
    [InlineData(0f, "0")]
    [InlineData(-300f, "-300")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1.201f, "1.201")]
    [InlineData(0.00001f, "0.00001")]
    [InlineData(3e20f, "300000000000000000000")]
    public void Fmt_Plain_never_shows_an_exponent(float value, string text) => Assert.Equal(text, Fmt.Plain(value));

    // xunit folds -0 into 0 among inline data, so it gets its own case
    [Fact]
    public void Fmt_Plain_shows_negative_zero_as_0() => Assert.Equal("0", Fmt.Plain(-0f));
}
