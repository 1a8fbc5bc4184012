using System.Numerics;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using Camera2D = ZozaOffice.Engine.Camera2D;

namespace ZozaOffice.Host;

/// <summary>The tooltip of what the pointer rests on, after a short delay, in a box beside the pointer
/// that never leaves the canvas. The delay is real time: it works the same paused or at any speed.</summary>
sealed class Tooltips
{
    public const double Delay = 0.55;
    const float Size = Theme.FontSmall, Pad = 10f, MaxWidth = 360f, Gap = 18f;
    static readonly Rect Canvas = new(0f, 0f, Camera2D.CanvasWidth, Camera2D.CanvasHeight);

    readonly TextLayout layout = new();
    GameObject? hovered;
    double since;
    bool pressedHere;
    // the text of the hovered object, made once when the pointer reaches it
    bool hasText;
    Texto texto;

    /// <summary>Draws onto the canvas after the scene; nothing while a button is held or a press just
    /// landed on the same object.</summary>
    public void Draw(Painter p, Director d, Scene scene, Vector2 pointer, double now)
    {
        var o = Canvas.Contains(pointer) ? Pistas.Objeto(scene, pointer) : null;
        if (o != hovered)
        {
            hovered = o;
            since = now;
            pressedHere = false;
            hasText = o != null && Pistas.De(o, out texto);
        }
        if (d.Input.PrimaryHeld) pressedHere = true;
        if (!hasText || pressedHere || now - since < Delay) return;
        var text = texto.Para(Idioma.Num(d.Store)) ?? texto.Es;
        var box = Box(p.Text, text, pointer);
        var r = new Rectangle(box.X, box.Y, box.W, box.H);
        Painter.Rounded(r, 8f, Painter.C(Theme.PanelDeep.WithAlpha(245)));
        Painter.RoundedOutline(r, 8f, Theme.OutlineWidth, Painter.C(Theme.Accent));
        p.DrawText(text, layout, box.Inset(Pad, Pad - 2f), Size, TextAlign.Left, Theme.Text);
    }

    Rect Box(ITextMeasure m, string text, Vector2 pointer)
    {
        float w = MathF.Min(MaxWidth, m.Measure(text, Size) + 2f) + 2f * Pad;
        layout.Update(m, text, w - 2f * Pad, 400f, Size, true);
        return Place(new Vector2(w, layout.BlockHeight + 2f * (Pad - 2f)), pointer);
    }

    /// <summary>Below and right of the pointer; flipped to the other side where the canvas ends.</summary>
    internal static Rect Place(Vector2 size, Vector2 pointer)
    {
        float w = size.X, h = size.Y;
        float x = pointer.X + Gap * 0.6f, y = pointer.Y + Gap * 1.2f;
        if (x + w > Canvas.W - 4f) x = pointer.X - w - 4f;
        if (y + h > Canvas.H - 4f) y = pointer.Y - h - 6f;
        return new Rect(Math.Clamp(x, 4f, Canvas.W - w - 4f), Math.Clamp(y, 4f, Canvas.H - h - 4f), w, h);
    }
}
