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

    // the scene's holder of the minigame panels, found once per scene
    Scene? escena;
    GameObject? minijuegos, cabecera;

    // what the last Update found to show: its text and box, or nothing
    string? shown;
    Rect shownBox;

    /// <summary>The tooltip shown now, or null; a frame that shows the same one at the same place looks the same.</summary>
    public string? Shown => shown;
    public Rect ShownBox => shownBox;

    /// <summary>Finds what to show this frame; nothing while a button is held or a press just landed on
    /// the same object.</summary>
    public void Update(Painter p, Director d, Scene scene, Vector2 pointer, double now)
    {
        shown = null;
        if (!ReferenceEquals(scene, escena)) (escena, minijuegos, cabecera) = (scene, scene.Find(ZozaOffice.Game.Partes.Esqueleto.RaizMinijuegos), scene.Find(Pistas.Cabecera));
        var o = Canvas.Contains(pointer) ? Pistas.Objeto(scene, pointer) : null;
        if (o != hovered)
        {
            hovered = o;
            since = now;
            pressedHere = false;
            hasText = o != null && Pistas.De(o, out texto);
        }
        // a tooltip of its own can change while it shows (the exact balance)
        if (hasText && o?.Get<Pista>() is { } own && !string.IsNullOrEmpty(own.Texto.Es)) texto = own.Texto;
        if (d.Input.PrimaryHeld) pressedHere = true;
        if (!hasText || pressedHere || now - since < Delay) return;
        shown = texto.Para(Idioma.Num(d.Store)) ?? texto.Es;
        shownBox = Box(p.Text, shown, pointer, Pistas.Despejar(o!, minijuegos), Pistas.EnVista(cabecera));
    }

    /// <summary>Draws what Update found, over the canvas.</summary>
    public void Draw(Painter p)
    {
        if (shown == null) return;
        var r = new Rectangle(shownBox.X, shownBox.Y, shownBox.W, shownBox.H);
        Painter.Rounded(r, 8f, Painter.C(Theme.PanelDeep.WithAlpha(245)));
        Painter.RoundedOutline(r, 8f, Theme.OutlineWidth, Painter.C(Theme.Accent));
        p.DrawText(shown, layout, shownBox.Inset(Pad, Pad - 2f), Size, TextAlign.Left, Theme.Text);
    }

    Rect Box(ITextMeasure m, string text, Vector2 pointer, Rect despejar, Rect evitar)
    {
        float w = MathF.Min(MaxWidth, m.Measure(text, Size) + 2f) + 2f * Pad;
        layout.Update(m, text, w - 2f * Pad, 400f, Size, true);
        return Place(new Vector2(w, layout.BlockHeight + 2f * (Pad - 2f)), pointer, despejar, evitar);
    }

    /// <summary>Above what it must leave in sight, else below, right or left of it, near the pointer, and
    /// clear of what the whole screen keeps in sight (<paramref name="evitar"/>, may be empty); where none of
    /// those fit, beside the pointer.</summary>
    internal static Rect Place(Vector2 size, Vector2 pointer, Rect despejar, Rect evitar = default)
    {
        if (despejar.W <= 0f || despejar.H <= 0f) return Place(size, pointer);
        float w = size.X, h = size.Y;
        float cx = Math.Clamp(pointer.X - w / 2f, 4f, Canvas.W - w - 4f), cy = Math.Clamp(pointer.Y - h / 2f, 4f, Canvas.H - h - 4f);
        ReadOnlySpan<Rect> sitios =
        [
            new(cx, despejar.Y - h - 6f, w, h),
            new(cx, despejar.Y + despejar.H + 6f, w, h),
            new(despejar.X + despejar.W + 6f, cy, w, h),
            new(despejar.X - w - 6f, cy, w, h),
        ];
        foreach (var r in sitios)
            if (r.X >= 4f && r.Y >= 4f && r.X + w <= Canvas.W - 4f && r.Y + h <= Canvas.H - 4f && !Cruzan(r, evitar)) return r;
        return Place(size, pointer);
    }

    static bool Cruzan(Rect a, Rect b) =>
        b.W > 0f && b.H > 0f && a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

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
