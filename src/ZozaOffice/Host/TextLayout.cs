namespace ZozaOffice.Host;

/// <summary>Measures a run of text at a font size, in canvas pixels.</summary>
interface ITextMeasure
{
    float Measure(ReadOnlySpan<char> text, float size);
}

/// <summary>Where a label's text breaks into lines and at what size it is drawn so that it fits its
/// rectangle. Kept per label and redone only when the text, the rectangle or the size changes.</summary>
sealed class TextLayout
{
    /// <summary>Below this the text is drawn anyway, overflowing, rather than becoming unreadable.</summary>
    public const float MinSize = 8f;
    const float Shrink = 0.92f;

    // a copy of the text laid out, so a label's characters can be compared without a string of them
    char[] text = [];
    int textLength = -1;
    float width, height, wanted;
    bool wrap;

    /// <summary>The width a label's text may take in a box that wide: it keeps clear of each edge it
    /// could touch (both when centred, the far one when aligned to a side) by a share of its size.</summary>
    public static float Room(float width, float size, Engine.UI.TextAlign align)
    {
        if (width <= 0f) return width;
        float pad = MathF.Max(3f, size * 0.3f) * (align == Engine.UI.TextAlign.Center ? 2f : 1f);
        return MathF.Max(width * 0.5f, width - pad);
    }

    /// <summary>Lays out a label's text as it is drawn in that rectangle, clear of the edges by <see cref="Room"/>.</summary>
    public bool Fit(ITextMeasure m, Engine.UI.Label l, ReadOnlySpan<char> value, Engine.Rect rect) =>
        Update(m, value, Room(rect.W, l.FontSize, l.Align), rect.H, l.FontSize, l.Wrap);

    public float Size { get; private set; }
    /// <summary>False when even the smallest size overflows the room it was given.</summary>
    public bool Fits { get; private set; }
    public int LineCount { get; private set; }
    int[] starts = new int[4], lengths = new int[4];
    float[] widths = new float[4];

    public int LineStart(int i) => starts[i];
    public int LineLength(int i) => lengths[i];
    public float LineWidth(int i) => widths[i];
    public float LineHeight => Size * TextRenderer.LineSpacing;
    /// <summary>Height of the whole block: the last line counts only its glyphs, not the gap after it.</summary>
    public float BlockHeight => LineCount == 0 ? 0f : (LineCount - 1) * LineHeight + Size;

    /// <summary>Lays the text out again if anything it depends on changed; true when it did.</summary>
    public bool Update(ITextMeasure m, ReadOnlySpan<char> value, float w, float h, float size, bool wrapLines)
    {
        if (textLength >= 0 && w == width && h == height && size == wanted && wrapLines == wrap && value.SequenceEqual(text.AsSpan(0, textLength)))
            return false;
        if (text.Length < value.Length) text = new char[Math.Max(value.Length, Math.Max(16, text.Length * 2))];
        value.CopyTo(text);
        textLength = value.Length;
        width = w;
        height = h;
        wanted = size;
        wrap = wrapLines;
        float s = size;
        while (!(Fits = TryLayout(m, value, w, h, s)) && s > MinSize) s = MathF.Max(MinSize, s * Shrink);
        return true;
    }

    bool TryLayout(ITextMeasure m, ReadOnlySpan<char> span, float w, float h, float s)
    {
        Size = s;
        LineCount = 0;
        bool fits = true;
        int pos = 0;
        while (pos <= span.Length)
        {
            int nl = span[pos..].IndexOf('\n');
            int end = nl < 0 ? span.Length : pos + nl;
            if (wrap && w > 0f) fits &= WrapParagraph(m, span, pos, end, w, s);
            else
            {
                float lw = m.Measure(span[pos..end], s);
                fits &= w <= 0f || lw <= w;
                AddLine(pos, end - pos, lw);
            }
            if (nl < 0) break;
            pos = end + 1;
        }
        return fits && (h <= 0f || BlockHeight <= h + 0.5f);
    }

    /// <summary>Greedy word wrap of one paragraph; false when a single word is wider than the box.</summary>
    bool WrapParagraph(ITextMeasure m, ReadOnlySpan<char> all, int from, int to, float w, float s)
    {
        bool fits = true;
        int lineStart = from;
        while (lineStart < to && all[lineStart] == ' ') lineStart++;
        if (lineStart >= to) { AddLine(from, 0, 0f); return true; }
        while (lineStart < to)
        {
            int lineEnd = -1;
            int i = lineStart;
            while (i < to)
            {
                int wordEnd = i;
                while (wordEnd < to && (all[wordEnd] != ' ' || Grouping(all, wordEnd, to))) wordEnd++;
                float lw = m.Measure(all[lineStart..wordEnd], s);
                if (lineEnd < 0)
                {
                    // the first word of a line is taken even when it is too wide; the caller shrinks
                    if (lw > w) fits = false;
                    lineEnd = wordEnd;
                }
                else if (lw <= w) lineEnd = wordEnd;
                else break;
                i = wordEnd;
                while (i < to && all[i] == ' ') i++;
            }
            AddLine(lineStart, lineEnd - lineStart, m.Measure(all[lineStart..lineEnd], s));
            lineStart = lineEnd;
            while (lineStart < to && all[lineStart] == ' ') lineStart++;
        }
        return fits;
    }

    /// <summary>A space that groups the digits of a number ("20 000"): a line never breaks there.</summary>
    static bool Grouping(ReadOnlySpan<char> s, int i, int to)
    {
        if (i == 0 || !char.IsAsciiDigit(s[i - 1])) return false;
        for (int k = 1; k <= 3; k++) if (i + k >= to || !char.IsAsciiDigit(s[i + k])) return false;
        return i + 4 >= to || !char.IsAsciiDigit(s[i + 4]);
    }

    void AddLine(int start, int length, float w)
    {
        if (LineCount == starts.Length)
        {
            Array.Resize(ref starts, LineCount * 2);
            Array.Resize(ref lengths, LineCount * 2);
            Array.Resize(ref widths, LineCount * 2);
        }
        starts[LineCount] = start;
        lengths[LineCount] = length;
        widths[LineCount] = w;
        LineCount++;
    }
}
