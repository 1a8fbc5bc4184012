using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using EColor = ZozaOffice.Engine.Color;
using RColor = Raylib_cs.Color;
using UiImage = ZozaOffice.Engine.UI.Image;

namespace ZozaOffice.Host;

/// <summary>Draws a scene onto the 1280 x 720 canvas: world sprites through the camera, then the
/// screen-space controls in hierarchy order. Nothing here allocates once the labels are laid out.</summary>
sealed class Painter
{
    readonly TextRenderer text;
    readonly ConditionalWeakTable<Label, TextLayout> layouts = new();
    // a cached delegate: sorting through an IComparer makes a new delegate on every call
    static readonly Comparison<SpriteEntry> spriteOrder = SpriteOrder;
    SpriteEntry[] sprites = new SpriteEntry[64];
    int spriteCount;

    public Painter(TextRenderer text) => this.text = text;

    public TextRenderer Text => text;

    public static RColor C(EColor c) => new(c.R, c.G, c.B, c.A);

    public void Draw(Scene scene, Vector2 pointer, double time)
    {
        Raylib.ClearBackground(C(Theme.Backdrop));
        Rlgl.DisableBackfaceCulling();
        DrawWorld(scene);
        var hovered = scene.Receiver(pointer);
        var pressed = scene.Pressed;
        var objs = scene.Objects;
        for (int i = 0; i < objs.Count; i++)
        {
            var o = objs[i];
            if (o.Space != Space.Screen || !o.ActiveInHierarchy) continue;
            var bs = o.Behaviours;
            for (int j = 0; j < bs.Count; j++)
            {
                switch (bs[j])
                {
                    case UiImage img: DrawImage(o, img); break;
                    case Button b: DrawButton(o, b, hovered == b, pressed == b); break;
                    case Slider s: DrawSlider(o, s); break;
                    case Label l: DrawLabel(o, l); break;
                    case TextInput t: DrawInput(t, time); break;
                    case Sprite sp: DrawScreenSprite(o, sp); break;
                }
            }
        }
    }

    // ---- world ---------------------------------------------------------------------------

    struct SpriteEntry
    {
        public int Layer, Order, Hierarchy;
        public Sprite Sprite;
    }

    static int SpriteOrder(SpriteEntry a, SpriteEntry b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        return a.Hierarchy.CompareTo(b.Hierarchy);
    }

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

    void DrawWorld(Scene scene)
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
            var o = sp.GameObject;
            float r = o.WorldRotation * (MathF.PI / 180f);
            float cos = MathF.Cos(r), sin = MathF.Sin(r);
            var sc = o.WorldScale;
            var origin = cam.WorldToScreen(o.WorldPosition);
            // local +x and +y in canvas pixels; the world's y points up, the canvas's down
            var ax = new Vector2(cos * sc.X, -sin * sc.X) * ppu;
            var ay = new Vector2(-sin * sc.Y, -cos * sc.Y) * ppu;
            if (sp.FlipX) ax = -ax;
            DrawPrims(sp, origin, ax, ay, sin == 0f);
            sprites[i].Sprite = null!;
        }
    }

    void DrawScreenSprite(GameObject o, Sprite sp)
    {
        var rect = o.ScreenRect;
        float r = o.WorldRotation * (MathF.PI / 180f);
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        var sc = o.WorldScale;
        var origin = new Vector2(rect.X + o.Pivot.X * rect.W, rect.Y + o.Pivot.Y * rect.H);
        var ax = new Vector2(cos * sc.X, -sin * sc.X);
        var ay = new Vector2(sin * sc.Y, cos * sc.Y);
        if (sp.FlipX) ax = -ax;
        DrawPrims(sp, origin, ax, ay, sin == 0f);
    }

    static RColor Tinted(EColor c, EColor tint) =>
        new((byte)(c.R * tint.R / 255), (byte)(c.G * tint.G / 255), (byte)(c.B * tint.B / 255), (byte)(c.A * tint.A / 255));

    static void DrawPrims(Sprite sp, Vector2 origin, Vector2 ax, Vector2 ay, bool upright)
    {
        var parts = sp.Parts;
        float unit = ax.Length();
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
                        var rect = new Rectangle(MathF.Min(a.X, c.X), MathF.Min(a.Y, c.Y), MathF.Abs(c.X - a.X), MathF.Abs(c.Y - a.Y));
                        if (p.Kind == PrimKind.Rounded && p.Radius > 0f) Rounded(rect, p.Radius * unit, col);
                        else Raylib.DrawRectangleRec(rect, col);
                    }
                    else
                    {
                        var b = T(p.A + new Vector2(p.Size.X, 0f));
                        var d = T(p.A + new Vector2(0f, p.Size.Y));
                        Raylib.DrawTriangle(a, b, c, col);
                        Raylib.DrawTriangle(a, c, d, col);
                    }
                    break;
                }
                case PrimKind.Circle:
                    Raylib.DrawCircleV(T(p.A), p.Radius * unit, col);
                    break;
                case PrimKind.Triangle:
                    Raylib.DrawTriangle(T(p.A), T(p.B), T(p.C), col);
                    break;
                case PrimKind.Line:
                    Raylib.DrawLineEx(T(p.A), T(p.B), MathF.Max(1f, p.Radius * unit), col);
                    break;
            }
        }
    }

    // ---- controls ------------------------------------------------------------------------

    static Rectangle R(Rect r) => new(r.X, r.Y, r.W, r.H);

    public static void Rounded(Rectangle r, float radius, RColor c)
    {
        float m = MathF.Min(r.Width, r.Height);
        if (m <= 0f) return;
        float roundness = MathF.Min(1f, 2f * radius / m);
        if (roundness <= 0f) Raylib.DrawRectangleRec(r, c);
        else Raylib.DrawRectangleRounded(r, roundness, 8, c);
    }

    public static void RoundedOutline(Rectangle r, float radius, float thick, RColor c)
    {
        float m = MathF.Min(r.Width, r.Height);
        if (m <= 0f) return;
        float roundness = MathF.Min(1f, 2f * radius / m);
        if (roundness <= 0f) Raylib.DrawRectangleLinesEx(r, thick, c);
        else Raylib.DrawRectangleRoundedLinesEx(r, roundness, 8, thick, c);
    }

    static void DrawImage(GameObject o, UiImage img)
    {
        var rect = R(o.ScreenRect);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float fill = Math.Clamp(img.FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        var col = C(img.Color);
        bool clip = fill < 1f && img.Shape != Shape.Rect;
        if (clip) Raylib.BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width * fill), (int)MathF.Ceiling(rect.Height));
        if (col.A > 0)
        {
            switch (img.Shape)
            {
                case Shape.Rect:
                    Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width * fill, rect.Height), col);
                    break;
                case Shape.Rounded:
                    Rounded(rect, img.Corner, col);
                    break;
                case Shape.Circle:
                    Raylib.DrawEllipse((int)(rect.X + rect.Width / 2f), (int)(rect.Y + rect.Height / 2f), rect.Width / 2f, rect.Height / 2f, col);
                    break;
                case Shape.Frame:
                    RoundedOutline(rect, img.Corner, MathF.Max(Theme.OutlineWidth, 3f), col);
                    break;
            }
        }
        if (img.Outline.A > 0)
        {
            var oc = C(img.Outline);
            if (img.Shape == Shape.Circle)
                Raylib.DrawEllipseLines((int)(rect.X + rect.Width / 2f), (int)(rect.Y + rect.Height / 2f), rect.Width / 2f, rect.Height / 2f, oc);
            else RoundedOutline(rect, img.Shape == Shape.Rect ? 0f : img.Corner, Theme.OutlineWidth, oc);
        }
        if (clip) Raylib.EndScissorMode();
    }

    /// <summary>The face of a button in its state: normal, hovered, pressed or not interactable.</summary>
    public static void ButtonFace(Rectangle rect, EColor face, bool hover, bool down, bool enabled)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        EColor top = !enabled ? Theme.ButtonDisabled
            : down ? face.Lerp(EColor.Black, Theme.PressDarken)
            : hover ? face.Lerp(EColor.White, Theme.HoverLighten)
            : face;
        var lip = top.Lerp(EColor.Black, 0.35f);
        float lipH = down || !enabled ? Theme.ButtonLip / 2f : Theme.ButtonLip;
        Rounded(rect, Theme.Corner * 0.75f, C(lip));
        Rounded(new Rectangle(rect.X, rect.Y, rect.Width, MathF.Max(0f, rect.Height - lipH)), Theme.Corner * 0.75f, C(top));
        if (hover && enabled && !down)
            RoundedOutline(rect, Theme.Corner * 0.75f, Theme.OutlineWidth, C(EColor.White.WithAlpha(90)));
    }

    static void DrawButton(GameObject o, Button b, bool hover, bool down)
    {
        var rect = R(o.ScreenRect);
        if (o.Get<UiImage>() is { } img)
        {
            // the image is the face; the state shows as a veil over it
            if (!b.Interactable) Rounded(rect, img.Corner, new RColor(10, 12, 20, 140));
            else if (down) Rounded(rect, img.Corner, new RColor(0, 0, 0, 70));
            else if (hover) Rounded(rect, img.Corner, new RColor(255, 255, 255, 36));
            return;
        }
        ButtonFace(rect, b.Color, hover, down, b.Interactable);
    }

    static void DrawSlider(GameObject o, Slider s)
    {
        var rect = R(o.ScreenRect);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float radius = rect.Height / 2f;
        Rounded(rect, radius, C(s.Back));
        float t = s.Max > 0f ? Math.Clamp(s.Value / s.Max, 0f, 1f) : 0f;
        if (t <= 0f) return;
        float w = rect.Width * t;
        if (w < rect.Height)
        {
            // too short to round: clip a full pill instead of squashing the ends
            Raylib.BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(w), (int)MathF.Ceiling(rect.Height));
            Rounded(rect, radius, C(s.Fill));
            Raylib.EndScissorMode();
        }
        else Rounded(new Rectangle(rect.X, rect.Y, w, rect.Height), radius, C(s.Fill));
    }

    TextLayout LayoutOf(Label l, Rect rect)
    {
        if (!layouts.TryGetValue(l, out var layout))
        {
            layout = new TextLayout();
            layouts.Add(l, layout);
        }
        layout.Update(text, l.Shown, rect.W, rect.H, l.FontSize, l.Wrap);
        return layout;
    }

    void DrawLabel(GameObject o, Label l)
    {
        if (l.Shown.IsEmpty) return;
        var rect = o.ScreenRect;
        var color = l.Color;
        if (o.Parent?.Get<Button>() is { Interactable: false }) color = Theme.TextDisabled;
        var layout = LayoutOf(l, rect);
        DrawBlock(l.Shown, layout, rect, l.Align, C(color), l.Bold, l.AlignTop);
    }

    /// <summary>Text fitted to a box, for screens the host draws itself.</summary>
    public void DrawText(string s, TextLayout layout, Rect rect, float size, TextAlign align, EColor color, bool wrap = true)
    {
        layout.Update(text, s, rect.W, rect.H, size, wrap);
        DrawBlock(s, layout, rect, align, C(color), false);
    }

    void DrawBlock(ReadOnlySpan<char> span, TextLayout layout, Rect rect, TextAlign align, RColor color, bool bold, bool top = false)
    {
        float y = top ? rect.Y : rect.Y + (rect.H - layout.BlockHeight) / 2f;
        for (int i = 0; i < layout.LineCount; i++)
        {
            float lw = layout.LineWidth(i);
            float x = align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.W - lw,
                _ => rect.X + (rect.W - lw) / 2f,
            };
            text.Draw(span.Slice(layout.LineStart(i), layout.LineLength(i)), x, y, layout.Size, color, bold);
            y += layout.LineHeight;
        }
    }

    void DrawInput(TextInput t, double time)
    {
        var label = t.TextLabel;
        if (label == null) return;
        var lo = label.GameObject;
        var rect = lo.ScreenRect;
        bool empty = label.Shown.IsEmpty;
        if (empty && !string.IsNullOrEmpty(t.Placeholder))
        {
            float size = label.FontSize;
            float w = text.Measure(t.Placeholder, size);
            while (w > rect.W && size > TextLayout.MinSize) { size *= 0.92f; w = text.Measure(t.Placeholder, size); }
            float x = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.W - w,
                _ => rect.X + (rect.W - w) / 2f,
            };
            text.Draw(t.Placeholder, x, rect.Y + (rect.H - size) / 2f, size, C(Theme.TextDim));
        }
        if (!t.Focused || (time % 1.0) >= 0.55) return;
        float caretX, caretSize = label.FontSize;
        if (empty)
            caretX = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.W,
                _ => rect.X + rect.W / 2f,
            };
        else
        {
            var layout = LayoutOf(label, rect);
            int last = layout.LineCount - 1;
            float lw = layout.LineWidth(last);
            caretSize = layout.Size;
            caretX = label.Align switch
            {
                TextAlign.Left => rect.X + lw,
                TextAlign.Right => rect.X + rect.W,
                _ => rect.X + (rect.W + lw) / 2f,
            } + 3f;
        }
        float cy = rect.Y + (rect.H - caretSize * 1.1f) / 2f;
        Raylib.DrawRectangleRec(new Rectangle(MathF.Round(caretX), cy, 2f, caretSize * 1.1f), C(Theme.Caret));
    }
}
