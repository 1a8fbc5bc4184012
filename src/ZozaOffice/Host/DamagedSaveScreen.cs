using System.Numerics;
using Raylib_cs;
using ZozaOffice.Engine;
using Color = ZozaOffice.Engine.Color;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Host;

/// <summary>Shown instead of the game when the save file cannot be read: names the file and what is
/// wrong, and lets the player choose. Nothing is touched until they do.</summary>
sealed class DamagedSaveScreen
{
    public enum Choice { Backup, StartOver, Quit }

    static readonly Rect Panel = new(140f, 90f, 1000f, 540f);
    static readonly (Choice choice, string text, Color color)[] Buttons =
    [
        (Choice.Backup, "Usar la copia más reciente / Use the newest backup", Theme.ButtonGo),
        (Choice.StartOver, "Empezar de nuevo / Start over", Theme.ButtonFace),
        (Choice.Quit, "Salir / Quit", Theme.ButtonStop),
    ];

    readonly SaveLoadError error;
    readonly string details;
    readonly IReadOnlyList<SaveBackup> backups;
    readonly string[] backupTexts;
    readonly TextLayout[] layouts;
    int pressed = -1;

    /// <summary>A line under the message, when the last choice could not be carried out.</summary>
    public string? Problem { get; set; }

    /// <summary>The backup picked by its own button; null when the player chose the newest, or no backup.</summary>
    public SaveBackup? Backup { get; private set; }

    /// <param name="backups">The backups on disk, newest first: each gets a button of its own.</param>
    public DamagedSaveScreen(SaveLoadError error, IReadOnlyList<SaveBackup>? backups = null)
    {
        this.error = error;
        details = error.Message;
        this.backups = backups is { Count: > 0 } b ? b.Take(MaxBackups).ToArray() : [];
        backupTexts = this.backups.Select(Describe).ToArray();
        layouts = new TextLayout[9 + this.backups.Count];
        for (int i = 0; i < layouts.Length; i++) layouts[i] = new TextLayout();
    }

    const int MaxBackups = 4;

    /// <summary>"Copia 1 / Backup 1 · 23/12 11:40:05", the older builds' single backup as the old one.</summary>
    static string Describe(SaveBackup b)
    {
        string when = b.Written.ToString("dd/MM HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        return b.Number == 0 ? $"Copia antigua / Old backup · {when}" : $"Copia {b.Number} / Backup {b.Number} · {when}";
    }

    /// <summary>The row of the backups' own buttons, above the three choices.</summary>
    internal static Rect BackupRect(int i, int count)
    {
        const float gap = 14f, h = 48f;
        float w = MathF.Min(300f, (Panel.W - 80f - (count - 1) * gap) / count);
        float x0 = Panel.X + (Panel.W - (count * w + (count - 1) * gap)) / 2f;
        return new Rect(x0 + i * (w + gap), Panel.Y + Panel.H - 64f - 40f - 14f - h, w, h);
    }

    Rect Area(int i) => i < Buttons.Length ? ButtonRect(i) : BackupRect(i - Buttons.Length, backups.Count);

    int Count => Buttons.Length + backups.Count;

    internal static Rect ButtonRect(int i)
    {
        const float w = 300f, gap = 26f, h = 64f;
        float x0 = Panel.X + (Panel.W - (3 * w + 2 * gap)) / 2f;
        return new Rect(x0 + i * (w + gap), Panel.Y + Panel.H - h - 40f, w, h);
    }

    /// <summary>Runs until the player picks something; closing the window means quit.</summary>
    public Choice Show(GameWindow w)
    {
        while (!w.CloseRequested)
        {
            w.BeginFrame();
            var pointer = w.Pointer;
            int hover = -1;
            for (int i = 0; i < Count; i++)
                if (Area(i).Contains(pointer)) hover = i;
            var input = w.Input;
            if (input.Down) pressed = hover;
            int chosen = -1;
            if (input.Up)
            {
                if (pressed >= 0 && pressed == hover) chosen = pressed;
                pressed = -1;
            }
            if (input.EscapePressed) chosen = 2;

            w.BeginCanvas();
            Draw(w.Painter, hover);
            w.Present();
            if (chosen < 0) continue;
            Backup = chosen >= Buttons.Length ? backups[chosen - Buttons.Length] : null;
            return chosen >= Buttons.Length ? Choice.Backup : Buttons[chosen].choice;
        }
        return Choice.Quit;
    }

    void Draw(Painter p, int hover)
    {
        Raylib.ClearBackground(Painter.C(Theme.Backdrop));
        var panel = new Rectangle(Panel.X, Panel.Y, Panel.W, Panel.H);
        Painter.Rounded(panel, Theme.Corner, Painter.C(Theme.Panel));
        Painter.RoundedOutline(panel, Theme.Corner, Theme.OutlineWidth, Painter.C(Theme.Danger));
        float x = Panel.X + 40f, w = Panel.W - 80f;
        p.DrawText("Partida dañada / Damaged save", layouts[0], new Rect(x, Panel.Y + 30f, w, 50f), Theme.FontTitle, TextAlign.Center, Theme.Danger);
        p.DrawText("No se puede leer el archivo de partida. / The save file cannot be read.", layouts[1],
            new Rect(x, Panel.Y + 100f, w, 34f), Theme.FontBody, TextAlign.Center, Theme.Text);
        p.DrawText(error.Path, layouts[2], new Rect(x, Panel.Y + 145f, w, 60f), Theme.FontBody, TextAlign.Center, Theme.Gold);
        p.DrawText(details, layouts[3], new Rect(x, Panel.Y + 210f, w, 76f), Theme.FontSmall, TextAlign.Center, Theme.TextDim);
        p.DrawText("El archivo dañado nunca se borra: se guarda aparte. / The damaged file is never deleted: it is kept aside.", layouts[4],
            new Rect(x, Panel.Y + 290f, w, 28f), Theme.FontSmall, TextAlign.Center, Theme.TextDim);
        if (Problem != null)
            p.DrawText(Problem, layouts[5], new Rect(x, Panel.Y + 320f, w, 44f), Theme.FontSmall, TextAlign.Center, Theme.Danger);
        for (int i = 0; i < backups.Count; i++)
        {
            var r = BackupRect(i, backups.Count);
            int k = Buttons.Length + i;
            Painter.ButtonFace(new Rectangle(r.X, r.Y, r.W, r.H), Theme.ButtonQuiet, hover == k, pressed == k && hover == k, true);
            p.DrawText(backupTexts[i], layouts[9 + i], new Rect(r.X + 10f, r.Y, r.W - 20f, r.H - Theme.ButtonLip), 14f, TextAlign.Center, Theme.Text);
        }
        for (int i = 0; i < Buttons.Length; i++)
        {
            var r = ButtonRect(i);
            Painter.ButtonFace(new Rectangle(r.X, r.Y, r.W, r.H), Buttons[i].color, hover == i, pressed == i && hover == i, true);
            p.DrawText(Buttons[i].text, layouts[6 + i], new Rect(r.X + 12f, r.Y, r.W - 24f, r.H - Theme.ButtonLip), Theme.FontBody, TextAlign.Center, Theme.Text);
        }
    }
}
