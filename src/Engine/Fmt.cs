using System.Globalization;

namespace ZozaOffice.Engine;

/// <summary>The two number forms every label uses; always the invariant culture.</summary>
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
}
