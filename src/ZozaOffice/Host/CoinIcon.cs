using System.Runtime.CompilerServices;
using ZozaOffice.Engine;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Host;

/// <summary>The game's icon: the ZozaDevev coin of the office's balance, a gold disc with a dark Z.
/// Drawn in plain pixels, without raylib, so the build tool writes the very same image to the
/// Windows icon and the Linux desktop entry that the window shows.</summary>
public static class CoinIcon
{
    /// <summary>The sizes the window is offered and the Windows icon holds.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    // samples per pixel side: smooth edges at 16 px without a blur
    const int Grid = 4;

    static readonly Color Rim = Theme.Gold.Lerp(Color.Black, 0.3f);
    static readonly Color Edge = Theme.Gold.Lerp(Color.Black, 0.62f);
    static readonly Color Shine = Theme.Gold.Lerp(Color.White, 0.45f);
    static readonly Color Letter = Theme.PanelDeep;

    /// <summary>The icon at size x size, RGBA, rows top to bottom, straight (not premultiplied) alpha.</summary>
    // drawn once at start, before the tiered JIT would have got round to optimising the loop
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Rgba(int size)
    {
        if (size < 1) throw new ArgumentOutOfRangeException(nameof(size));
        var pixels = new byte[size * size * 4];
        Span<int> hits = stackalloc int[Regions];
        float px1 = 1f / size, step = px1 / Grid;
        for (int py = 0; py < size; py++)
            for (int px = 0; px < size; px++)
            {
                float x0 = px * px1, y0 = py * px1;
                hits.Clear();
                int corner = Region(x0, y0);
                // a pixel whose corners and centre agree lies in one region (every stroke is wider
                // than a pixel at the sizes where this matters); only edges are sampled finely
                if (size >= 48 && corner == Region(x0 + px1, y0) && corner == Region(x0, y0 + px1)
                    && corner == Region(x0 + px1, y0 + px1) && corner == Region(x0 + px1 / 2, y0 + px1 / 2))
                    hits[corner] = Grid * Grid;
                else
                    for (int sy = 0; sy < Grid; sy++)
                        for (int sx = 0; sx < Grid; sx++)
                            hits[Region(x0 + (sx + 0.5f) * step, y0 + (sy + 0.5f) * step)]++;
                int inside = Grid * Grid - hits[Outside];
                if (inside == 0) continue;
                // light from the top left, like the panels' lit edges
                var face = Shine.Lerp(Theme.Gold, Math.Clamp((x0 + y0 + px1 - 0.35f) / 0.8f, 0f, 1f));
                float r = 0, g = 0, b = 0;
                Add(Edge, hits[EdgeRing]); Add(Rim, hits[RimRing]); Add(Letter, hits[LetterZ]); Add(face, hits[Face]);
                int i = (py * size + px) * 4;
                pixels[i] = (byte)MathF.Round(r / inside);
                pixels[i + 1] = (byte)MathF.Round(g / inside);
                pixels[i + 2] = (byte)MathF.Round(b / inside);
                pixels[i + 3] = (byte)MathF.Round(255f * inside / (Grid * Grid));

                void Add(Color c, int n) { r += c.R * n; g += c.G * n; b += c.B * n; }
            }
        return pixels;
    }

    const int Outside = 0, EdgeRing = 1, RimRing = 2, LetterZ = 3, Face = 4, Regions = 5;

    /// <summary>Which part of the coin a point of the unit square falls in.</summary>
    static int Region(float x, float y)
    {
        const float outer = 0.48f, edge = 0.455f, rim = 0.39f;
        float dx = x - 0.5f, dy = y - 0.5f, d = dx * dx + dy * dy;
        if (d > outer * outer) return Outside;
        if (d > edge * edge) return EdgeRing;
        if (d > rim * rim) return RimRing;
        return InZ(x, y) ? LetterZ : Face;
    }

    static bool InZ(float x, float y)
    {
        const float left = 0.31f, right = 0.69f, top = 0.29f, bottom = 0.71f, bar = 0.095f, stroke = 0.17f;
        if (x < left || x > right || y < top || y > bottom) return false;
        if (y < top + bar || y > bottom - bar) return true;
        // the diagonal runs from the top bar's right end to the bottom bar's left end
        float t = (y - (top + bar)) / (bottom - top - 2 * bar);
        float centre = right - stroke / 2 - t * (right - left - stroke);
        return MathF.Abs(x - centre) <= stroke / 2;
    }
}
