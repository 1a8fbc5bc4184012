/*
 * An immutable RGBA colour, one byte per channel, whose operations return new values.
 */
namespace ZozaOffice.Engine;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>
    /// Bits above the low 24 are dropped: 0x12FF8000 gives 255, 128, 0.
    /// </summary>
    public static Color Hex(uint rgb, byte a = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, a);
    public Color WithAlpha(byte a) => new(R, G, B, a);
    public Color Lerp(Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // The casts drop the fraction: 0 to 255 at 0.5 gives 127.
        return new((byte)(R + (to.R - R) * t), (byte)(G + (to.G - G) * t), (byte)(B + (to.B - B) * t), (byte)(A + (to.A - A) * t));
    }
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
}
