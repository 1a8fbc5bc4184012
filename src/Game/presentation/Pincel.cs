using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Collects the shapes of one drawing (y up), to put on a sprite or keep as a drawing a
/// display swaps in.</summary>
public sealed class Pincel
{
    readonly List<Prim> partes = new();

    public Prim[] Dibujo() => partes.ToArray();

    public void En(Sprite s)
    {
        s.Parts.Clear();
        s.Parts.AddRange(partes);
    }

    /// <summary>A rectangle by its lower-left corner.</summary>
    public Pincel Caja(float x, float y, float w, float h, Color c) { partes.Add(Prim.Box(x, y, w, h, c)); return this; }
    /// <summary>A rectangle by its centre.</summary>
    public Pincel CajaC(float cx, float cy, float w, float h, Color c) => Caja(cx - w / 2f, cy - h / 2f, w, h, c);
    public Pincel Redondo(float cx, float cy, float w, float h, float r, Color c) { partes.Add(Prim.Round(cx - w / 2f, cy - h / 2f, w, h, r, c)); return this; }
    public Pincel Punto(float x, float y, float r, Color c) { partes.Add(Prim.Dot(x, y, r, c)); return this; }
    public Pincel Linea(float x1, float y1, float x2, float y2, float w, Color c) { partes.Add(Prim.Seg(new Vector2(x1, y1), new Vector2(x2, y2), w, c)); return this; }
    public Pincel Tri(float ax, float ay, float bx, float by, float cx, float cy, Color c) { partes.Add(Prim.Tri(new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy), c)); return this; }

    /// <summary>A flattened ellipse in horizontal strips (the renderer draws circles, not ellipses).</summary>
    public Pincel Elipse(float cx, float cy, float rx, float ry, Color c, int tiras = 14)
    {
        float h = 2f * ry / tiras;
        for (int i = 0; i < tiras; i++)
        {
            float yc = -ry + h * (i + 0.5f);
            float w = 2f * rx * MathF.Sqrt(MathF.Max(0f, 1f - yc * yc / (ry * ry)));
            Caja(cx - w / 2f, cy + yc - h / 2f, w, h + 0.002f, c);
        }
        return this;
    }

    /// <summary>A quadrilateral as two triangles, corners in order.</summary>
    public Pincel Cuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color col)
    {
        partes.Add(Prim.Tri(a, b, c, col));
        partes.Add(Prim.Tri(a, c, d, col));
        return this;
    }

    /// <summary>The box every shape fits in (x, y of the lower-left corner, width, height).</summary>
    public static (float x, float y, float w, float h) Limites(IReadOnlyList<Prim> partes)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        void Ver(Vector2 p, float r = 0f)
        {
            x0 = MathF.Min(x0, p.X - r); y0 = MathF.Min(y0, p.Y - r);
            x1 = MathF.Max(x1, p.X + r); y1 = MathF.Max(y1, p.Y + r);
        }
        foreach (var p in partes)
        {
            switch (p.Kind)
            {
                case PrimKind.Rect:
                case PrimKind.Rounded: Ver(p.A); Ver(p.A + p.Size); break;
                case PrimKind.Circle: Ver(p.A, p.Radius); break;
                case PrimKind.Triangle: Ver(p.A); Ver(p.B); Ver(p.C); break;
                case PrimKind.Line: Ver(p.A, p.Radius / 2f); Ver(p.B, p.Radius / 2f); break;
            }
        }
        return x0 > x1 ? (0f, 0f, 0f, 0f) : (x0, y0, x1 - x0, y1 - y0);
    }
}
