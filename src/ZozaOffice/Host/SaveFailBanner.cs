/*
 * Polls a SaveFlusher for its current failure and paints a two-line warning while there is one.
 * Follow hands over the flusher; until then Shown is null and Draw paints nothing. No failure is
 * stored here, so the strip goes as soon as the flusher's Failure is null again.
 */
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Host;

/// <summary>A red strip across the top while the save cannot be written, saying why; it stays until
/// a write goes through, since the game played meanwhile exists only in memory.</summary>
sealed class SaveFailBanner
{
    internal static readonly Rect Place = new(340f, 92f, 600f, 64f);

    /// <summary>
    /// A problem without an arm of its own gets the general disk error text.
    /// </summary>
    internal static Texto Title(SaveWriteProblem p) => p switch
    {
        SaveWriteProblem.DiskFull => new("No se puede guardar: disco lleno", "Cannot save: disk full"),
        SaveWriteProblem.ReadOnly => new("No se puede guardar: disco de solo lectura", "Cannot save: read-only disk"),
        SaveWriteProblem.NoPermission => new("No se puede guardar: sin permiso de escritura", "Cannot save: no permission to write"),
        _ => new("No se puede guardar: error del disco", "Cannot save: disk error"),
    };

    static readonly Texto Retrying = new("Se sigue intentando; lo jugado se guarda en cuanto se pueda.",
        "Still trying; what you play is saved as soon as it can be.");

    /// <summary>
    /// One layout per line: each remembers only its last text and rectangle, so a shared one would
    /// be laid out again at every call.
    /// </summary>
    readonly TextLayout title = new(), line = new();
    SaveFlusher? flusher;

    public void Follow(SaveFlusher f) => flusher = f;

    /// <summary>What the banner shows now, or null.</summary>
    public object? Shown => flusher?.Failure;

    public void Draw(Painter p, Director d)
    {
        if (flusher?.Failure is not { } failure) return;
        int idioma = Idioma.Num(d.Store);
        var t = Title(failure.Problem);
        var r = new Rectangle(Place.X, Place.Y, Place.W, Place.H);
        Painter.Rounded(r, 10f, Painter.C(Theme.Danger));
        p.DrawText(t.Para(idioma) ?? t.Es, title, new Rect(Place.X + 12f, Place.Y + 6f, Place.W - 24f, 30f),
            Theme.FontBody, TextAlign.Center, Theme.Text);
        // Starts where the title's box ends (92 + 6 + 30 = 128) and ends at 150, 6 above the
        // strip's bottom edge.
        p.DrawText(Retrying.Para(idioma) ?? Retrying.Es, line, new Rect(Place.X + 12f, Place.Y + 36f, Place.W - 24f, 22f),
            14f, TextAlign.Center, Theme.Text);
    }
}
