using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>World art shown small on a shop card: the drawing is scaled to fit a box of the panel and
/// centred in it, the right way up.</summary>
public static class IconoArt
{
    /// <summary>A screen sprite under <paramref name="parent"/> showing the drawing fitted into the box r
    /// (panel pixels, local to the parent).</summary>
    public static Sprite Icono(Scene s, GameObject parent, string name, Rect r, IReadOnlyList<Prim> dibujo, float maxEscala = 90f)
    {
        var o = s.Create(name, parent, Space.Screen);
        var sp = o.Add(new Sprite());
        sp.Parts.AddRange(dibujo);
        var (x, y, w, h) = Pincel.Limites(sp.Parts);
        float k = MathF.Min(maxEscala, MathF.Min(w > 0f ? r.W / w : maxEscala, h > 0f ? r.H / h : maxEscala));
        float cx = x + w / 2f, cy = y + h / 2f;
        // the world's y points up, the panel's down
        o.Scale = new Vector3(k, -k, 1f);
        o.Position = new Vector2(r.X + r.W / 2f - k * cx, r.Y + r.H / 2f + k * cy);
        return sp;
    }
}
