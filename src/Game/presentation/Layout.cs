using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Rows, columns and grids cut from a rectangle, so panels are laid out from their size at use
/// instead of from positions worked out by hand.</summary>
public static class Layout
{
    public static Rect Inset(this Rect r, float pad) => new(r.X + pad, r.Y + pad, r.W - 2 * pad, r.H - 2 * pad);
    public static Rect Inset(this Rect r, float padX, float padY) => new(r.X + padX, r.Y + padY, r.W - 2 * padX, r.H - 2 * padY);

    public static Rect Top(this Rect r, float h) => new(r.X, r.Y, r.W, h);
    public static Rect Bottom(this Rect r, float h) => new(r.X, r.Y + r.H - h, r.W, h);
    public static Rect Left(this Rect r, float w) => new(r.X, r.Y, w, r.H);
    public static Rect Right(this Rect r, float w) => new(r.X + r.W - w, r.Y, w, r.H);
    /// <summary>What is left below the first h pixels and a gap.</summary>
    public static Rect Below(this Rect r, float h, float gap = 0f) => new(r.X, r.Y + h + gap, r.W, r.H - h - gap);
    public static Rect Centered(this Rect r, float w, float h) => new(r.X + (r.W - w) / 2f, r.Y + (r.H - h) / 2f, w, h);
    public static Rect Offset(this Rect r, float dx, float dy) => r with { X = r.X + dx, Y = r.Y + dy };
    /// <summary>The rectangle in the coordinates of a child placed at r (its top-left becomes 0, 0).</summary>
    public static Rect Local(this Rect r) => new(0f, 0f, r.W, r.H);

    /// <summary>n equal cells side by side with a gap between them.</summary>
    public static Rect[] Row(this Rect r, int n, float gap = 0f)
    {
        var cells = new Rect[n];
        float w = (r.W - gap * (n - 1)) / n;
        for (int i = 0; i < n; i++) cells[i] = new Rect(r.X + i * (w + gap), r.Y, w, r.H);
        return cells;
    }

    /// <summary>n cells of a fixed width side by side, the group centred in r.</summary>
    public static Rect[] RowCentered(this Rect r, int n, float cellW, float gap = 0f)
    {
        float total = n * cellW + (n - 1) * gap;
        return new Rect(r.X + (r.W - total) / 2f, r.Y, total, r.H).Row(n, gap);
    }

    /// <summary>n equal cells one under the other with a gap between them.</summary>
    public static Rect[] Column(this Rect r, int n, float gap = 0f)
    {
        var cells = new Rect[n];
        float h = (r.H - gap * (n - 1)) / n;
        for (int i = 0; i < n; i++) cells[i] = new Rect(r.X, r.Y + i * (h + gap), r.W, h);
        return cells;
    }

    /// <summary>n cells of a fixed height one under the other from the top of r.</summary>
    public static Rect[] Stack(this Rect r, int n, float cellH, float gap = 0f)
    {
        var cells = new Rect[n];
        for (int i = 0; i < n; i++) cells[i] = new Rect(r.X, r.Y + i * (cellH + gap), r.W, cellH);
        return cells;
    }

    /// <summary>A grid of cols x rows equal cells, row by row.</summary>
    public static Rect[] Grid(this Rect r, int cols, int rows, float gap = 0f) => Grid(r, cols, rows, gap, gap);

    public static Rect[] Grid(this Rect r, int cols, int rows, float gapX, float gapY)
    {
        var cells = new Rect[cols * rows];
        float w = (r.W - gapX * (cols - 1)) / cols, h = (r.H - gapY * (rows - 1)) / rows;
        for (int y = 0; y < rows; y++)
            for (int x = 0; x < cols; x++)
                cells[y * cols + x] = new Rect(r.X + x * (w + gapX), r.Y + y * (h + gapY), w, h);
        return cells;
    }
}
