using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace ZozaOffice.Host;

/// <summary>Draws text with raylib's built-in font, which covers code points 32 to 255, so Spanish
/// letters need no font file. The 10 px bitmap is enlarged to four times its size once at start-up,
/// its diagonal steps filled in, so that any size in the theme looks clean rather than blocky. The font
/// squeezes its accented capitals into the cell, which makes them read as small letters (VEHíCULO); they
/// are rebuilt from the full capital with the accent raised above the cell.</summary>
sealed unsafe class TextRenderer : ITextMeasure, IDisposable
{
    public const float BaseSize = 10f;
    /// <summary>Distance between baselines as a share of the font size.</summary>
    public const float LineSpacing = 1.2f;
    const int First = 32, Count = 224, Up = 4;
    /// <summary>Rows of the cell an accent takes above a full capital: the font's two accent rows.</summary>
    public const int AccentRows = 2;
    /// <summary>Each accented capital and the capital under its accent.</summary>
    const string Accented = "ÁA" + "ÉE" + "ÍI" + "ÓO" + "ÚU" + "ÜU" + "ÑN";

    Texture2D atlas;
    readonly Rectangle[] source = new Rectangle[Count];
    /// <summary>Advance of each glyph at the base size, the one pixel of spacing included.</summary>
    readonly float[] advance = new float[Count];
    /// <summary>Base-size pixels a glyph starts above the line's top.</summary>
    readonly float[] rise = new float[Count];
    bool loaded;

    public void Load()
    {
        Font font = Raylib.GetFontDefault();
        Image img = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        int w = img.Width, fontH = img.Height;
        // a band under the font's own glyphs holds the ones drawn again
        int band = fontH + 1, capsTop = band + RedrawnGlyphs.Height + 1;
        int h = capsTop + RedrawnGlyphs.Height + AccentRows + 1;
        var pixels = new uint[w * h];
        new ReadOnlySpan<uint>(img.Data, w * fontH).CopyTo(pixels);
        Raylib.UnloadImage(img);
        // the band's empty pixels as the font's own, or filtering darkens the edges of its glyphs
        uint clear = 0x00FFFFFF;
        for (int i = 0; i < w * fontH; i++)
            if (pixels[i] >> 24 == 0) { clear = pixels[i]; break; }
        pixels.AsSpan(w * fontH).Fill(clear);
        var redrawn = Redraw(pixels, w, band);
        var capitals = RaiseAccents(pixels, w, capsTop, font);

        var x2 = Scale2x(pixels, w, h);
        var x4 = Scale2x(x2, w * 2, h * 2);
        Image big = Raylib.GenImageColor(w * Up, h * Up, new RColor(255, 255, 255, 0));
        x4.AsSpan().CopyTo(new Span<uint>(big.Data, x4.Length));
        atlas = Raylib.LoadTextureFromImage(big);
        Raylib.UnloadImage(big);
        Raylib.GenTextureMipmaps(ref atlas);
        Raylib.SetTextureFilter(atlas, TextureFilter.Trilinear);

        int n = Math.Min(Count, font.GlyphCount);
        for (int i = 0; i < n; i++)
        {
            var r = font.Recs[i];
            source[i] = new Rectangle(r.X * Up, r.Y * Up, r.Width * Up, r.Height * Up);
            advance[i] = (font.Glyphs[i].AdvanceX != 0 ? font.Glyphs[i].AdvanceX : r.Width) + 1f;
        }
        foreach (var (slot, r) in redrawn)
        {
            source[slot] = new Rectangle(r.X * Up, r.Y * Up, r.Width * Up, r.Height * Up);
            advance[slot] = r.Width + 1f;
        }
        foreach (var (slot, r) in capitals)
        {
            source[slot] = new Rectangle(r.X * Up, r.Y * Up, r.Width * Up, r.Height * Up);
            rise[slot] = AccentRows;
        }
        loaded = true;
    }

    /// <summary>Draws the redrawn glyphs side by side from row <paramref name="top"/>; their slots and cells.</summary>
    static List<(int slot, Rectangle cell)> Redraw(uint[] pixels, int w, int top)
    {
        var cells = new List<(int, Rectangle)>();
        int x = 1;
        foreach (var (c, rows) in RedrawnGlyphs.All)
        {
            int width = rows[0].Length;
            for (int y = 0; y < rows.Length; y++)
                for (int i = 0; i < width; i++)
                    if (rows[y][i] == '#') pixels[(top + y) * w + x + i] = 0xFFFFFFFF;
            cells.Add((c - First, new Rectangle(x, top, width, rows.Length)));
            x += width + 1;
        }
        return cells;
    }

    /// <summary>Each accented capital as the font's full capital under the font's own accent rows, side by
    /// side from row <paramref name="top"/>; the capital's blank top row keeps the accent apart.</summary>
    static List<(int slot, Rectangle cell)> RaiseAccents(uint[] pixels, int w, int top, Font font)
    {
        var cells = new List<(int, Rectangle)>();
        int x = 1;
        for (int k = 0; k < Accented.Length; k += 2)
        {
            var accent = font.Recs[Accented[k] - First];
            var plain = font.Recs[Accented[k + 1] - First];
            int width = (int)plain.Width;
            for (int i = 0; i < width; i++)
            {
                for (int y = 0; y < AccentRows; y++)
                    pixels[(top + y) * w + x + i] = pixels[((int)accent.Y + y) * w + (int)accent.X + i];
                for (int y = 0; y < (int)plain.Height; y++)
                    pixels[(top + AccentRows + y) * w + x + i] = pixels[((int)plain.Y + y) * w + (int)plain.X + i];
            }
            cells.Add((Accented[k] - First, new Rectangle(x, top, width, AccentRows + plain.Height)));
            x += width + 1;
        }
        return cells;
    }

    /// <summary>Doubles a bitmap, filling the inner corner of each diagonal step (the filling half of
    /// EPX / Scale2x). Lit pixels are never removed, so square corners stay square and D stays unlike O.</summary>
    static uint[] Scale2x(uint[] src, int w, int h)
    {
        var dst = new uint[w * h * 4];
        int dw = w * 2;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            uint p = src[y * w + x];
            int o = y * 2 * dw + x * 2;
            dst[o] = dst[o + 1] = dst[o + dw] = dst[o + dw + 1] = p;
            if (p >> 24 != 0) continue;
            uint a = y > 0 ? src[(y - 1) * w + x] : 0;
            uint b = x < w - 1 ? src[y * w + x + 1] : 0;
            uint c = x > 0 ? src[y * w + x - 1] : 0;
            uint d = y < h - 1 ? src[(y + 1) * w + x] : 0;
            if (c == a && c != d && a != b) dst[o] = a;
            if (a == b && a != c && b != d) dst[o + 1] = b;
            if (d == c && d != b && c != a) dst[o + dw] = c;
            if (b == d && b != a && d != c) dst[o + dw + 1] = d;
        }
        return dst;
    }

    /// <summary>Glyph slot of a character; characters beyond Latin-1 fall back to their plain look-alike.</summary>
    static int Slot(char c)
    {
        if (c >= First && c < First + Count) return c - First;
        char plain = c switch
        {
            '\u2018' or '\u2019' => '\'',
            '\u201c' or '\u201d' => '"',
            '\u2013' or '\u2014' or '\u2212' => '-',
            '\u20ac' => 'E',
            _ => '?',
        };
        return plain - First;
    }

    static bool IsEllipsis(char c) => c == '\u2026';

    float Advance(char c) => IsEllipsis(c) ? advance['.' - First] * 3f : advance[Slot(c)];

    /// <summary>Width of a run of text at a font size, without the trailing spacing.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        if (text.Length == 0) return 0f;
        float sum = 0f;
        for (int i = 0; i < text.Length; i++) sum += Advance(text[i]);
        return (sum - 1f) * size / BaseSize;
    }

    public void Draw(ReadOnlySpan<char> text, float x, float y, float size, RColor color, bool bold = false)
    {
        if (!loaded) return;
        float k = size / BaseSize;
        // whole pixels keep the strokes sharp
        float pen = MathF.Round(x);
        float top = MathF.Round(y);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c < ' ') continue;
            if (IsEllipsis(c))
            {
                for (int d = 0; d < 3; d++) pen = Glyph('.' - First, pen, top, k, color, bold);
                continue;
            }
            pen = Glyph(Slot(c), pen, top, k, color, bold);
        }
    }

    float Glyph(int slot, float pen, float top, float k, RColor color, bool bold)
    {
        var src = source[slot];
        if (slot != 0)
        {
            var dest = new Rectangle(pen, top - rise[slot] * k, src.Width / Up * k, src.Height / Up * k);
            Raylib.DrawTexturePro(atlas, src, dest, Vector2.Zero, 0f, color);
            if (bold)
            {
                dest.X += MathF.Max(1f, k * 0.5f);
                Raylib.DrawTexturePro(atlas, src, dest, Vector2.Zero, 0f, color);
            }
        }
        return pen + advance[slot] * k;
    }

    public void Dispose()
    {
        if (!loaded) return;
        loaded = false;
        Raylib.UnloadTexture(atlas);
    }
}
