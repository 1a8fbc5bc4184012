using System.Globalization;

namespace ZozaOffice.Engine;

/// <summary>The number forms labels use; always the invariant culture.</summary>
public static class Fmt
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>General form: at most seven significant digits, no separators, no trailing zeros (1250, 12.5, 1E+07).</summary>
    public static string G(float value) => value.ToString("G7", Inv);

    /// <summary>The general form written into a buffer, for a label built without a string per frame.</summary>
    public static bool TryG(float value, Span<char> destination, out int written) =>
        value.TryFormat(destination, out written, "G7", Inv);

    /// <summary>Plain decimal form: the shortest digits that read back as the same float, never an exponent.</summary>
    public static string Plain(float value)
    {
        if (float.IsNaN(value) || float.IsInfinity(value)) return value.ToString(Inv);
        if (value == MathF.Truncate(value) && MathF.Abs(value) < 1e15f) return ((long)value).ToString(Inv);
        var shortest = value.ToString("R", Inv);
        if (!shortest.Contains('E')) return shortest;
        if (MathF.Abs(value) < 7.9e27f && decimal.TryParse(shortest, NumberStyles.Float, Inv, out var d)) return d.ToString(Inv);
        return ((double)value).ToString("F0", Inv);
    }

    public static string Plain(int value) => value.ToString(Inv);

    /// <summary>Money as a player reads it: whole ZozaDevev rounded down (never more than can be spent),
    /// five digits and more grouped in threes by a space (21 257), a minus sign when below zero. A value
    /// that is not a number or is infinite keeps its invariant name.</summary>
    public static string Money(float value)
    {
        Span<char> buf = stackalloc char[MoneyChars];
        TryMoney(value, buf, out int n);
        return new string(buf[..n]);
    }

    /// <summary>The most characters <see cref="TryMoney"/> writes: the sign, 39 digits and 12 spaces.</summary>
    public const int MoneyChars = 52;

    /// <summary>The money form written into a buffer, for a label built without a string per frame.</summary>
    public static bool TryMoney(float value, Span<char> destination, out int written)
    {
        written = 0;
        if (!float.IsFinite(value)) return value.TryFormat(destination, out written, default, Inv);
        // every float this large is a whole number already, and a double holds it exactly
        double whole = Math.Floor((double)value);
        if (whole == 0d) whole = 0d;
        Span<char> digits = stackalloc char[48];
        if (!whole.TryFormat(digits, out int n, "F0", Inv)) return false;
        int sign = digits[0] == '-' ? 1 : 0, count = n - sign;
        int spaces = count >= 5 ? (count - 1) / 3 : 0;
        if (destination.Length < n + spaces) return false;
        if (sign == 1) destination[0] = '-';
        int at = sign;
        for (int i = 0; i < count; i++)
        {
            if (spaces > 0 && i > 0 && (count - i) % 3 == 0) destination[at++] = ' ';
            destination[at++] = digits[sign + i];
        }
        written = at;
        return true;
    }

    /// <summary>A percentage: at most one decimal, rounded to the nearest (35.8, 72), without the sign.</summary>
    public static string Percent(float value)
    {
        Span<char> buf = stackalloc char[48];
        TryPercent(value, buf, out int n);
        return new string(buf[..n]);
    }

    public static bool TryPercent(float value, Span<char> destination, out int written)
    {
        if (!float.IsFinite(value)) return value.TryFormat(destination, out written, default, Inv);
        double tenth = Math.Round((double)value, 1, MidpointRounding.AwayFromZero);
        if (tenth == 0d) tenth = 0d;
        return tenth.TryFormat(destination, out written, "0.#", Inv);
    }
}
