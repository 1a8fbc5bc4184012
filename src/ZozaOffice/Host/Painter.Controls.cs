/*
 * Turns a scene's controls into items to draw, and paints them when their place on the canvas is
 * drawn again. While a frame is prepared, a Gather method takes an item from Next, fills in its
 * box and state, hashes its looks and hands both to Keep, which marks the places where something
 * changed. Later DrawItem calls the matching Draw method, which reads the control again but takes
 * hover, press and label colour from the item. So what a Draw method reads has to be in the hash,
 * and what it paints has to lie within the box, or old pixels stay on the canvas.
 */
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using EColor = ZozaOffice.Engine.Color;
using RColor = Raylib_cs.Color;
using Camera2D = ZozaOffice.Engine.Camera2D;
using UiImage = ZozaOffice.Engine.UI.Image;

namespace ZozaOffice.Host;

// The screen-space controls: panels, buttons, sliders, labels and text inputs.
sealed partial class Painter
{
    static Rectangle R(Rect r) => new(r.X, r.Y, r.W, r.H);

    /// <summary>
    /// raylib takes roundness as a share of half the shorter side, so the radius in pixels is
    /// converted: 10 on a 200 x 40 box gives 2 * 10 / 40 = 0.5. A larger radius is capped at 1, a
    /// full pill, and an empty rectangle draws nothing.
    /// </summary>
    public static void Rounded(Rectangle r, float radius, RColor c)
    {
        float m = MathF.Min(r.Width, r.Height);
        if (m <= 0f) return;
        float roundness = MathF.Min(1f, 2f * radius / m);
        if (roundness <= 0f) Raylib.DrawRectangleRec(r, c);
        else Raylib.DrawRectangleRounded(r, roundness, 8, c);
    }

    /// <summary>
    /// Converts the radius as Rounded does, so an outline with the same radius follows the curve of
    /// the fill; a radius of zero gives a square frame.
    /// </summary>
    public static void RoundedOutline(Rectangle r, float radius, float thick, RColor c)
    {
        float m = MathF.Min(r.Width, r.Height);
        if (m <= 0f) return;
        float roundness = MathF.Min(1f, 2f * radius / m);
        if (roundness <= 0f) Raylib.DrawRectangleLinesEx(r, thick, c);
        else Raylib.DrawRectangleRoundedLinesEx(r, roundness, 8, thick, c);
    }

    /// <summary>
    /// An image that would paint nothing returns before Next and gets no item; if it was drawn the
    /// frame before, Forget marks its old place to be drawn again.
    /// </summary>
    void GatherImage(GameObject o, UiImage img, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        if (rect.W <= 0f || rect.H <= 0f || Math.Clamp(img.FillAmount, 0f, 1f) <= 0f) return;
        if (img.Color.A == 0 && img.Outline.A == 0) return;
        // The reference points into the items array, which Next replaces when it grows, so this
        // item has to be filled and kept before another is asked for.
        ref var it = ref Next();
        it.B = img;
        it.Kind = Kind.Image;
        // The box is what gets cleared and drawn again; the 4 pixels around the rectangle leave
        // room for an outline that runs over the edge.
        it.Box = Inflate(rect, 4f);
        var look = new Look(Kind.Image);
        look.Add(rect);
        look.Add(img.Color);
        look.Add(img.FillAmount);
        look.Add((ulong)img.Shape);
        look.Add(img.Corner);
        look.Add(img.Outline);
        Keep(ref it, look.Value, ref before);
    }

    void DrawImage(GameObject o, UiImage img)
    {
        var rect = R(o.ScreenRect);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float fill = Math.Clamp(img.FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        var col = C(img.Color);
        // A partly filled shape is drawn whole and cut by a scissor, which keeps its corners or
        // curve unsquashed: 200 pixels wide at 0.25 shows the left 50. A plain rectangle needs no
        // scissor, since it is simply drawn narrower.
        bool clip = fill < 1f && img.Shape != Shape.Rect;
        if (clip) BeginClip((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width * fill), (int)MathF.Ceiling(rect.Height));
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
        // With a plain rectangle the outline goes around the full box even when the fill is
        // partial; with the other shapes the scissor is still on and cuts the outline along with
        // the fill.
        if (img.Outline.A > 0)
        {
            var oc = C(img.Outline);
            if (img.Shape == Shape.Circle)
                Raylib.DrawEllipseLines((int)(rect.X + rect.Width / 2f), (int)(rect.Y + rect.Height / 2f), rect.Width / 2f, rect.Height / 2f, oc);
            else RoundedOutline(rect, img.Shape == Shape.Rect ? 0f : img.Corner, Theme.OutlineWidth, oc);
        }
        if (clip) EndClip();
    }

    /// <summary>The face of a button in its state: normal, hovered, pressed or not interactable.</summary>
    public static void ButtonFace(Rectangle rect, EColor face, bool hover, bool down, bool enabled)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        // The order of the cases decides: not interactable wins over pressed, and pressed over
        // hovered.
        EColor top = !enabled ? Theme.ButtonDisabled
            : down ? face.Lerp(EColor.Black, Theme.PressDarken)
            : hover ? face.Lerp(EColor.White, Theme.HoverLighten)
            : face;
        // The darker lip is painted over the full box first, then the face over it, shorter by
        // lipH, so that a strip of the lip shows along the bottom. Pressed or disabled halves the
        // strip, which makes the face look pushed in.
        var lip = top.Lerp(EColor.Black, 0.35f);
        float lipH = down || !enabled ? Theme.ButtonLip / 2f : Theme.ButtonLip;
        Rounded(rect, Theme.Corner * 0.75f, C(lip));
        // A button lower than its lip would get a negative height; at zero, Rounded skips the face
        // and only the lip shows.
        Rounded(new Rectangle(rect.X, rect.Y, rect.Width, MathF.Max(0f, rect.Height - lipH)), Theme.Corner * 0.75f, C(top));
        if (hover && enabled && !down)
            RoundedOutline(rect, Theme.Corner * 0.75f, Theme.OutlineWidth, C(EColor.White.WithAlpha(90)));
    }

    /// <summary>
    /// Hover and press come from the scene's pointer state, not from the button, so they are stored
    /// in the item for DrawButton as well as hashed.
    /// </summary>
    void GatherButton(GameObject o, Button b, bool hover, bool down, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        if (rect.W <= 0f || rect.H <= 0f) return;
        ref var it = ref Next();
        it.B = b;
        it.Kind = Kind.Button;
        it.Hover = hover;
        it.Down = down;
        it.Box = Inflate(rect, 4f);
        var look = new Look(Kind.Button);
        look.Add(rect);
        look.Add(b.Color);
        look.Add(b.Interactable && !b.Dimmed);
        look.Add(hover);
        look.Add(down);
        // Only the corner matters here, because the veil follows it; the image's colours and fill
        // are hashed with the image's own item.
        if (o.Get<UiImage>() is { } img) look.Add(img.Corner);
        Keep(ref it, look.Value, ref before);
    }

    /// <summary>
    /// With an image on the same object the button paints only a translucent veil, and nothing at
    /// all in its normal state. The image is drawn as an item of its own and has to come before the
    /// button for the veil to lie over it.
    /// </summary>
    static void DrawButton(GameObject o, Button b, bool hover, bool down)
    {
        var rect = R(o.ScreenRect);
        if (o.Get<UiImage>() is { } img)
        {
            // the image is the face; the state shows as a veil over it
            if (!b.Interactable || b.Dimmed) Rounded(rect, img.Corner, new RColor(10, 12, 20, 140));
            else if (down) Rounded(rect, img.Corner, new RColor(0, 0, 0, 70));
            else if (hover) Rounded(rect, img.Corner, new RColor(255, 255, 255, 36));
            return;
        }
        ButtonFace(rect, b.Color, hover, down, b.Interactable && !b.Dimmed);
    }

    void GatherSlider(GameObject o, Slider s, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        if (rect.W <= 0f || rect.H <= 0f) return;
        ref var it = ref Next();
        it.B = s;
        it.Kind = Kind.Slider;
        it.Box = Inflate(rect, 2f);
        var look = new Look(Kind.Slider);
        look.Add(rect);
        look.Add(s.Value);
        look.Add(s.Max);
        look.Add(s.Back);
        look.Add(s.Fill);
        Keep(ref it, look.Value, ref before);
    }

    void DrawSlider(GameObject o, Slider s)
    {
        var rect = R(o.ScreenRect);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float radius = rect.Height / 2f;
        Rounded(rect, radius, C(s.Back));
        // A maximum of zero or less counts as empty, which also avoids the division; a value of 30
        // out of 120 gives 0.25, and values outside the range are clamped.
        float t = s.Max > 0f ? Math.Clamp(s.Value / s.Max, 0f, 1f) : 0f;
        if (t <= 0f) return;
        float w = rect.Width * t;
        // On a 200 x 20 bar, a value of 5% is 10 pixels wide, less than the 20 that two round ends
        // need, so it takes this branch.
        if (w < rect.Height)
        {
            // too short to round: clip a full pill instead of squashing the ends
            BeginClip((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(w), (int)MathF.Ceiling(rect.Height));
            Rounded(rect, radius, C(s.Fill));
            EndClip();
        }
        else Rounded(new Rectangle(rect.X, rect.Y, w, rect.Height), radius, C(s.Fill));
    }

    /// <summary>
    /// Keeps one layout per label, fitted again on each call. The table holds its labels weakly, so
    /// a layout goes with its label and needs no removal by hand.
    /// </summary>
    TextLayout LayoutOf(Label l, Rect rect)
    {
        if (!layouts.TryGetValue(l, out var layout))
        {
            layout = new TextLayout();
            layouts.Add(l, layout);
        }
        layout.Fit(text, l, l.Shown, rect);
        return layout;
    }

    void GatherLabel(GameObject o, Label l, ref Behaviour? before)
    {
        var shown = l.Shown;
        if (shown.IsEmpty) return;
        var rect = o.ScreenRect;
        var color = l.Color;
        // A label directly under a button that is disabled or dimmed takes the disabled colour. It
        // goes into the item and the hash, so a change of the button's state redraws the label
        // too.
        if (o.Parent?.Get<Button>() is { } pb && (!pb.Interactable || pb.Dimmed)) color = Theme.TextDisabled;
        var layout = LayoutOf(l, rect);
        ref var it = ref Next();
        it.B = l;
        it.Kind = Kind.Label;
        it.Color = color;
        it.Layout = layout;
        // The box follows the lines as laid out rather than the label's rectangle, since text may
        // be much smaller than it or spill over. The margin grows with the fitted text size.
        it.Box = Inflate(BlockBox(layout, rect, l.Align, l.AlignTop), 2f + layout.Size / TextRenderer.BaseSize);
        var look = new Look(Kind.Label);
        // The layout itself is not hashed; the text, rectangle and text settings it comes from
        // are.
        look.Add(rect);
        look.Add(color);
        look.Add((ulong)l.Align);
        look.Add(l.Bold);
        look.Add(l.Wrap);
        look.Add(l.AlignTop);
        look.Add(l.FontSize);
        look.Add(shown);
        Keep(ref it, look.Value, ref before);
    }

    /// <summary>Where the lines of a laid-out text fall.</summary>
    static Rect BlockBox(TextLayout layout, Rect rect, TextAlign align, bool top)
    {
        // The same starting height as in DrawBlock, and the two have to stay equal or text is
        // painted outside its box. A block 30 high in a rectangle of 50 starts 10 down; one taller
        // than the rectangle spills equally above and below.
        float y = top ? rect.Y : rect.Y + (rect.H - layout.BlockHeight) / 2f;
        float x0 = float.MaxValue, x1 = float.MinValue;
        for (int i = 0; i < layout.LineCount; i++)
        {
            float x = LineX(rect, align, layout.LineWidth(i));
            x0 = MathF.Min(x0, x);
            x1 = MathF.Max(x1, x + layout.LineWidth(i));
        }
        // Without lines x0 and x1 still hold their extreme starting values, so an empty box is
        // returned instead.
        if (layout.LineCount == 0) return new Rect(rect.X, rect.Y, 0f, 0f);
        return new Rect(x0, y, x1 - x0, layout.BlockHeight);
    }

    static float LineX(Rect rect, TextAlign align, float lw) => align switch
    {
        TextAlign.Left => rect.X,
        TextAlign.Right => rect.X + rect.W - lw,
        _ => rect.X + (rect.W - lw) / 2f,
    };

    void DrawLabel(Label l, TextLayout layout, EColor color) =>
        DrawBlock(l.Shown, layout, l.GameObject.ScreenRect, l.Align, C(color), l.Bold, l.AlignTop);

    /// <summary>Text fitted to a box, for screens the host draws itself.</summary>
    public void DrawText(string s, TextLayout layout, Rect rect, float size, TextAlign align, EColor color, bool wrap = true)
    {
        // The caller owns the layout and passes it again each frame, one for each text, as
        // NoticeScreen does. This path makes no item and marks no place as changed.
        layout.Update(text, s, rect.W, rect.H, size, wrap);
        DrawBlock(s, layout, rect, align, C(color), false);
    }

    /// <summary>
    /// The span has to be the text the layout was made from, because line starts and lengths index
    /// into it.
    /// </summary>
    void DrawBlock(ReadOnlySpan<char> span, TextLayout layout, Rect rect, TextAlign align, RColor color, bool bold, bool top = false)
    {
        float y = top ? rect.Y : rect.Y + (rect.H - layout.BlockHeight) / 2f;
        for (int i = 0; i < layout.LineCount; i++)
        {
            float x = LineX(rect, align, layout.LineWidth(i));
            text.Draw(span.Slice(layout.LineStart(i), layout.LineLength(i)), x, y, layout.Size, color, bold);
            y += layout.LineHeight;
        }
    }

    /// <summary>
    /// The typed text is drawn by the label's own item; this one adds only the caret and the
    /// placeholder, and there is none when neither shows.
    /// </summary>
    void GatherInput(TextInput t, double time, ref Behaviour? before)
    {
        var label = t.TextLabel;
        if (label == null) return;
        var rect = label.GameObject.ScreenRect;
        // The caret shows for the first 0.55 of each second: at 12.3 it is on, at 12.7 off.
        bool caret = t.Focused && (time % 1.0) < 0.55;
        bool placeholder = label.Shown.IsEmpty && !string.IsNullOrEmpty(t.Placeholder);
        if (!caret && !placeholder) return;
        var box = rect;
        if (caret)
        {
            Caret(label, rect, out float cx, out float size);
            // The caret can stand outside the label's rectangle, as after right-aligned text, so
            // the box is widened to hold it.
            box = Union(box, new Rect(MathF.Round(cx), rect.Y + (rect.H - size * 1.1f) / 2f, 2f, size * 1.1f));
        }
        ref var it = ref Next();
        it.B = t;
        it.Kind = Kind.Input;
        // Hover carries the caret's state for an input; DrawItem passes it on to DrawInput.
        it.Hover = caret;
        it.Box = Inflate(box, 4f);
        var look = new Look(Kind.Input);
        look.Add(rect);
        look.Add(caret);
        look.Add(placeholder);
        if (placeholder) look.Add(t.Placeholder.AsSpan());
        // Typing moves the caret, so the text counts only while the caret is visible.
        if (caret) look.Add(label.Shown);
        look.Add((ulong)label.Align);
        look.Add(label.FontSize);
        Keep(ref it, look.Value, ref before);
    }

    /// <summary>Where the caret stands: after the text, or where the text would start.</summary>
    void Caret(Label label, Rect rect, out float x, out float size)
    {
        size = label.FontSize;
        if (label.Shown.IsEmpty)
        {
            x = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.W,
                _ => rect.X + rect.W / 2f,
            };
            return;
        }
        // Takes the fitted size, which may differ from the font size asked for, and the width of
        // the last line. Centred text 80 wide in a rectangle of 200 ends at 140, and the gap of 3
        // puts the caret at 143.
        var layout = LayoutOf(label, rect);
        float lw = layout.LineWidth(layout.LineCount - 1);
        size = layout.Size;
        x = label.Align switch
        {
            TextAlign.Left => rect.X + lw,
            TextAlign.Right => rect.X + rect.W,
            _ => rect.X + (rect.W + lw) / 2f,
        } + 3f;
    }

    void DrawInput(TextInput t, bool caret)
    {
        var label = t.TextLabel;
        var rect = label.GameObject.ScreenRect;
        if (label.Shown.IsEmpty && !string.IsNullOrEmpty(t.Placeholder))
        {
            float size = label.FontSize;
            float w = text.Measure(t.Placeholder, size);
            // Shrinks by 8% a step until the placeholder fits, as 24, 22.08, 20.3; the check comes
            // before the step, so the last size may fall slightly below MinSize.
            while (w > rect.W && size > TextLayout.MinSize) { size *= 0.92f; w = text.Measure(t.Placeholder, size); }
            text.Draw(t.Placeholder, LineX(rect, label.Align, w), rect.Y + (rect.H - size) / 2f, size, C(Theme.TextDim));
        }
        if (!caret) return;
        Caret(label, rect, out float caretX, out float caretSize);
        // Has to match the caret's rectangle in GatherInput, or a blinking caret would leave
        // pixels behind.
        float cy = rect.Y + (rect.H - caretSize * 1.1f) / 2f;
        Raylib.DrawRectangleRec(new Rectangle(MathF.Round(caretX), cy, 2f, caretSize * 1.1f), C(Theme.Caret));
    }
}
