using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Host;

/// <summary>A small "guardado" / "saved" mark for a moment after each write of the save, right of the
/// line under the status bar, where no panel reaches.</summary>
sealed class SavedMark
{
    public const double Shown = 1.6, Fade = 0.5;
    static readonly Rect Place = new(988f, 65f, 100f, 20f);
    static readonly Texto Texto = new("guardado", "saved");

    readonly TextLayout layout = new();
    SaveFlusher? flusher;
    long seen;
    double since = double.NegativeInfinity;

    public void Follow(SaveFlusher f)
    {
        flusher = f;
        seen = f.Flushes;
    }

    /// <summary>How strongly the mark shows at a moment: 1 just after a write, fading to 0.</summary>
    internal static float Alpha(double age) =>
        age < 0 || age >= Shown ? 0f : age < Shown - Fade ? 1f : (float)((Shown - age) / Fade);

    /// <summary>How strongly the mark shows this frame; 0 when it does not.</summary>
    public float Update(double now)
    {
        if (flusher == null) return 0f;
        long n = flusher.Flushes;
        if (n != seen)
        {
            seen = n;
            since = now;
        }
        return Alpha(now - since);
    }

    public void Draw(Painter p, Director d, float a)
    {
        if (a <= 0f) return;
        var text = Texto.Para(Idioma.Num(d.Store)) ?? Texto.Es;
        var r = new Rectangle(Place.X, Place.Y, Place.W, Place.H);
        Painter.Rounded(r, 8f, Painter.C(Theme.PanelDeep.WithAlpha((byte)(220 * a))));
        p.DrawText(text, layout, Place, 14f, TextAlign.Center, Theme.Accent.WithAlpha((byte)(255 * a)));
    }
}
