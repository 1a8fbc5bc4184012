/*
 * Fixes how numbers read on labels in four forms: general, plain, money and percentage. The
 * general, money and percentage forms are checked both as a string and written into a caller's
 * buffer, and the two texts must match. The cases sit where the text changes shape: rounding
 * edges, the first grouped number, exponents, negative zero, NaN and the largest floats.
 */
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
        // The cases show seven significant digits: 1234.5677 is cut to 1234.568 and 1234567 stays
        // whole, while 1e7, with eight, turns to 1E+07.
        Span<char> buf = stackalloc char[24];
        Assert.True(Fmt.TryG(value, buf, out int written));
        Assert.Equal(text, buf[..written].ToString());
        Assert.Equal(text, Fmt.G(value));
    }

    /// <summary>
    /// Digits past a float's precision come out as zeros: the float nearest to 3e20 is not exactly
    /// that number, yet it reads as a 3 and twenty zeros. Money differs, showing the exact digits
    /// of the largest float.
    /// </summary>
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

    // Money: whole units rounded down, grouped by a space from five digits on; the string and the
    // buffer forms must agree, as labels use either.
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.99f, "0")]
    [InlineData(1510.5f, "1510")]
    [InlineData(9999.99f, "9999")]
    [InlineData(10000f, "10 000")]
    [InlineData(21257.9f, "21 257")]
    [InlineData(123456f, "123 456")]
    [InlineData(1234567f, "1 234 567")]
    [InlineData(1e7f, "10 000 000")]
    [InlineData(-0.5f, "-1")]
    [InlineData(-1234.5677f, "-1235")]
    [InlineData(-10001235f, "-10 001 235")]
    [InlineData(3.4028235e38f, "340 282 346 638 528 859 811 704 183 484 516 925 440")]
    [InlineData(-3.4028235e38f, "-340 282 346 638 528 859 811 704 183 484 516 925 440")]
    [InlineData(float.NaN, "NaN")]
    [InlineData(float.PositiveInfinity, "Infinity")]
    public void Money_is_whole_rounded_down_and_grouped_from_five_digits(float value, string text)
    {
        // MoneyChars has to hold the longest case, the lowest float: 39 digits, 12 spaces and a
        // sign, 52 characters. Rounding down goes towards minus infinity, so -0.5 gives -1, and
        // -1234.5677 gives -1235, still four digits and ungrouped.
        Span<char> buf = stackalloc char[Fmt.MoneyChars];
        Assert.True(Fmt.TryMoney(value, buf, out int written));
        Assert.Equal(text, buf[..written].ToString());
        Assert.Equal(text, Fmt.Money(value));
    }

    [Fact]
    public void Money_that_does_not_fit_the_buffer_writes_nothing_and_negative_zero_shows_0()
    {
        // "21 257" takes six characters with its space, one more than there is room for.
        Span<char> buf = stackalloc char[5];
        Assert.False(Fmt.TryMoney(21257f, buf, out int written));
        Assert.Equal(0, written);
        Assert.Equal("0", Fmt.Money(-0f));
        Assert.Equal("0", Fmt.Percent(-0f));
    }

    /// <summary>
    /// Rounding comes before the decimal is dropped: 99.96 becomes 100, the tie 12.25 goes up to
    /// 12.3, and -0.04 becomes zero and loses its sign.
    /// </summary>
    [Theory]
    [InlineData(72f, "72")]
    [InlineData(35.78261f, "35.8")]
    [InlineData(99.96f, "100")]
    [InlineData(12.25f, "12.3")]
    [InlineData(0.04f, "0")]
    [InlineData(-0.04f, "0")]
    [InlineData(-7.5f, "-7.5")]
    [InlineData(float.NaN, "NaN")]
    public void A_percentage_has_at_most_one_decimal(float value, string text)
    {
        Span<char> buf = stackalloc char[48];
        Assert.True(Fmt.TryPercent(value, buf, out int written));
        Assert.Equal(text, buf[..written].ToString());
        Assert.Equal(text, Fmt.Percent(value));
    }
}
