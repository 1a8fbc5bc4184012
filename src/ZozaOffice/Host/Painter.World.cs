/*
 * Turns sprites into items and draws their shapes, both for sprites in the world and for those on
 * the screen. GatherWorld and GatherScreenSprite reduce an object's position, rotation, scale and
 * flip to an origin and two axis vectors in canvas pixels, and GatherSprite adds the box and the
 * hash and passes the item to Keep. When a place is drawn again, DrawPrims maps each shape through
 * the stored origin and axes, without going back to the camera. Box and drawing have to agree on
 * sizes, since only the box is cleared.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Game.Presentation;
using EColor = ZozaOffice.Engine.Color;
using RColor = Raylib_cs.Color;
using Camera2D = ZozaOffice.Engine.Camera2D;
using UiImage = ZozaOffice.Engine.UI.Image;

namespace ZozaOffice.Host;

// The world: sprites through the camera, in layer and order.
sealed partial class Painter
{
    /// <summary>
    /// Sort keys copied out beside the sprite, so that the layer's name is looked up once per
    /// sprite and not at each comparison. Hierarchy is the object's index in the scene's list.
    /// </summary>
    struct SpriteEntry
    {
        public int Layer, Order, Hierarchy;
        public Sprite Sprite;
    }

    /// <summary>
    /// Lower comes first and so lies underneath: layer decides, then order within the layer, then
    /// place in the hierarchy.
    /// </summary>
    static int SpriteOrder(SpriteEntry a, SpriteEntry b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        return a.Hierarchy.CompareTo(b.Hierarchy);
    }

    /// <summary>
    /// A layer's position in the theme's list is its drawing order. An unknown name falls back to
    /// the position of "Default", or to 0 when the list has none.
    /// </summary>
    static int LayerIndex(string layer)
    {
        var layers = Theme.SortingLayers;
        int fallback = 0;
        for (int i = 0; i < layers.Length; i++)
        {
            if (string.Equals(layers[i], layer, StringComparison.Ordinal)) return i;
            if (layers[i] == "Default") fallback = i;
        }
        return fallback;
    }

    /// <summary>
    /// Sprites are collected and sorted before the first item is made, because the order of the
    /// items is the order of drawing.
    /// </summary>
    void GatherWorld(Scene scene, ref Behaviour? before)
    {
        spriteCount = 0;
        var objs = scene.Objects;
        for (int i = 0; i < objs.Count; i++)
        {
            var o = objs[i];
            if (o.Space != Space.World || !o.ActiveInHierarchy) continue;
            var bs = o.Behaviours;
            for (int j = 0; j < bs.Count; j++)
            {
                if (bs[j] is not Sprite sp) continue;
                if (spriteCount == sprites.Length) Array.Resize(ref sprites, sprites.Length * 2);
                sprites[spriteCount++] = new SpriteEntry { Layer = LayerIndex(sp.SortingLayer), Order = sp.SortingOrder, Hierarchy = i, Sprite = sp };
            }
        }
        if (spriteCount == 0) return;
        sprites.AsSpan(0, spriteCount).Sort(spriteOrder);
        var cam = scene.Camera;
        float ppu = cam.PixelsPerUnit;
        for (int i = 0; i < spriteCount; i++)
        {
            var sp = sprites[i].Sprite;
            // The array is kept between frames; clearing the reference keeps it from holding on to
            // sprites that have since been removed.
            sprites[i].Sprite = null!;
            var o = sp.GameObject;
            float r = o.WorldRotation * (MathF.PI / 180f);
            float cos = MathF.Cos(r), sin = MathF.Sin(r);
            var sc = o.WorldScale;
            var origin = cam.WorldToScreen(o.WorldPosition);
            // local +x and +y in canvas pixels; the world's y points up, the canvas's down
            var ax = new Vector2(cos * sc.X, -sin * sc.X) * ppu;
            // At rotation 0, ax is (ppu, 0) and ay is (0, -ppu) for a scale of 1; at 90 degrees
            // local +x points up the canvas and local +y to the left.
            var ay = new Vector2(-sin * sc.Y, -cos * sc.Y) * ppu;
            // Mirrors about the object's origin; the length of ax, which scales radii and line
            // widths, stays the same.
            if (sp.FlipX) ax = -ax;
            // Upright needs a sine of exactly 0. A turn of 180 degrees misses it by float
            // rounding, and its rectangles are drawn as triangles.
            GatherSprite(Kind.WorldSprite, sp, origin, ax, ay, sin == 0f, ref before);
        }
    }

    void GatherScreenSprite(GameObject o, Sprite sp, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        float r = o.WorldRotation * (MathF.PI / 180f);
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        var sc = o.WorldScale;
        // Local coordinates start at the pivot: a rectangle at x 100, 200 wide, with a pivot of
        // 0.5 has its origin at x 200.
        var origin = new Vector2(rect.X + o.Pivot.X * rect.W, rect.Y + o.Pivot.Y * rect.H);
        var ax = new Vector2(cos * sc.X, -sin * sc.X);
        // The opposite sign to the world's ay: on the screen local +y points down, and no
        // pixels-per-unit factor applies.
        var ay = new Vector2(sin * sc.Y, cos * sc.Y);
        if (sp.FlipX) ax = -ax;
        GatherSprite(Kind.ScreenSprite, sp, origin, ax, ay, sin == 0f, ref before);
    }

    void GatherSprite(Kind kind, Sprite sp, Vector2 origin, Vector2 ax, Vector2 ay, bool upright, ref Behaviour? before)
    {
        // A view straight into the list's storage, so the parts must not be added to or removed
        // while it is in use.
        var parts = CollectionsMarshal.AsSpan(sp.Parts);
        if (parts.IsEmpty) return;
        // Canvas pixels per local unit, taken from the x axis alone, so a circle stays a circle
        // when the scales differ.
        float unit = ax.Length();
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        // Maps a local point to the canvas and stretches the bounds to hold it with r pixels
        // around it.
        void Cover(Vector2 l, float r)
        {
            var p = origin + ax * l.X + ay * l.Y;
            x0 = MathF.Min(x0, p.X - r); y0 = MathF.Min(y0, p.Y - r);
            x1 = MathF.Max(x1, p.X + r); y1 = MathF.Max(y1, p.Y + r);
        }
        for (int i = 0; i < parts.Length; i++)
        {
            ref readonly var p = ref parts[i];
            switch (p.Kind)
            {
                // Once turned, any of the four corners may be the outermost, so two opposite ones
                // are not enough.
                case PrimKind.Rect:
                case PrimKind.Rounded:
                    Cover(p.A, 0f);
                    Cover(p.A + p.Size, 0f);
                    Cover(p.A + new Vector2(p.Size.X, 0f), 0f);
                    Cover(p.A + new Vector2(0f, p.Size.Y), 0f);
                    break;
                case PrimKind.Circle: Cover(p.A, p.Radius * unit); break;
                case PrimKind.Triangle: Cover(p.A, 0f); Cover(p.B, 0f); Cover(p.C, 0f); break;
                case PrimKind.Line:
                    // A line's Radius is its full width: 0.1 at 64 pixels per unit is 6.4, so 3.2
                    // on either side. The minimum of one pixel matches DrawPrims.
                    float half = MathF.Max(1f, p.Radius * unit) / 2f;
                    Cover(p.A, half);
                    Cover(p.B, half);
                    break;
            }
        }
        ref var it = ref Next();
        it.B = sp;
        it.Kind = kind;
        it.Origin = origin;
        it.Ax = ax;
        it.Ay = ay;
        it.Upright = upright;
        it.Box = Inflate(new Rect(x0, y0, x1 - x0, y1 - y0), 2f);
        var look = new Look(kind);
        look.Add(origin);
        look.Add(ax);
        look.Add(ay);
        look.Add(sp.Tint);
        // Hashes the raw bytes of the shapes, so moving or recolouring one is noticed without a
        // change flag.
        look.Add(MemoryMarshal.AsBytes(parts));
        Keep(ref it, look.Value, ref before);
    }

    /// <summary>
    /// Multiplies channel by channel: a white tint changes nothing, and 200 under a tint of 128
    /// becomes 100.
    /// </summary>
    static RColor Tinted(EColor c, EColor tint) =>
        new((byte)(c.R * tint.R / 255), (byte)(c.G * tint.G / 255), (byte)(c.B * tint.B / 255), (byte)(c.A * tint.A / 255));

    /// <summary>Draws the shapes of a sprite that reach the place being drawn again; a big drawing (a
    /// floor of many tiles) costs only the few shapes that lie there.</summary>
    void DrawPrims(Sprite sp, Vector2 origin, Vector2 ax, Vector2 ay, bool upright)
    {
        var parts = sp.Parts;
        float unit = ax.Length();
        // Reads the place set by Repaint, and Misses asks Hidden, which depends on the covers and
        // the drawing index set there too; so this has to run from within Repaint.
        float cx0 = clip.X, cy0 = clip.Y, cx1 = clip.X + clip.W, cy1 = clip.Y + clip.H;
        // True when the bounds, widened by r, lie outside the place or under an opaque panel drawn
        // later.
        bool Misses(float x0, float y0, float x1, float y1, float r) =>
            x1 + r < cx0 || x0 - r > cx1 || y1 + r < cy0 || y0 - r > cy1
            || Hidden(new Rect(x0 - r - 1f, y0 - r - 1f, x1 - x0 + 2f * r + 2f, y1 - y0 + 2f * r + 2f));
        for (int i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            var col = Tinted(p.Color, sp.Tint);
            if (col.A == 0) continue;
            Vector2 T(Vector2 l) => origin + ax * l.X + ay * l.Y;
            switch (p.Kind)
            {
                case PrimKind.Rect:
                case PrimKind.Rounded:
                {
                    var a = T(p.A);
                    var c = T(p.A + p.Size);
                    if (upright)
                    {
                        // The mapped corners may come in either order, since the world's y is
                        // turned over and a flip reverses x. A unit square at 64 pixels maps to
                        // (0, 0) and (64, -64), giving a top of -64 and a height of 64.
                        var rect = new Rectangle(MathF.Min(a.X, c.X), MathF.Min(a.Y, c.Y), MathF.Abs(c.X - a.X), MathF.Abs(c.Y - a.Y));
                        if (Misses(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height, 1f)) break;
                        if (p.Kind == PrimKind.Rounded && p.Radius > 0f) Rounded(rect, p.Radius * unit, col);
                        else Raylib.DrawRectangleRec(rect, col);
                    }
                    else
                    {
                        var b = T(p.A + new Vector2(p.Size.X, 0f));
                        var d = T(p.A + new Vector2(0f, p.Size.Y));
                        if (Misses(Min4(a.X, b.X, c.X, d.X), Min4(a.Y, b.Y, c.Y, d.Y), Max4(a.X, b.X, c.X, d.X), Max4(a.Y, b.Y, c.Y, d.Y), 1f)) break;
                        // Two triangles share the diagonal from a to c. Their winding changes with
                        // a flip, which works because Paint turns backface culling off.
                        Raylib.DrawTriangle(a, b, c, col);
                        Raylib.DrawTriangle(a, c, d, col);
                    }
                    break;
                }
                case PrimKind.Circle:
                {
                    var m = T(p.A);
                    float r = p.Radius * unit;
                    if (Misses(m.X, m.Y, m.X, m.Y, r + 1f)) break;
                    Raylib.DrawCircleV(m, r, col);
                    break;
                }
                case PrimKind.Triangle:
                {
                    var a = T(p.A);
                    var b = T(p.B);
                    var c = T(p.C);
                    if (Misses(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Y, MathF.Min(b.Y, c.Y)),
                        MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), 1f)) break;
                    Raylib.DrawTriangle(a, b, c, col);
                    break;
                }
                case PrimKind.Line:
                {
                    var a = T(p.A);
                    var b = T(p.B);
                    // Thin lines keep at least one pixel, so they do not vanish at a small scale.
                    float w = MathF.Max(1f, p.Radius * unit);
                    if (Misses(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), w / 2f + 1f)) break;
                    Raylib.DrawLineEx(a, b, w, col);
                    break;
                }
            }
        }
    }

    static float Min4(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
    static float Max4(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
