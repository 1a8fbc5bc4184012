using System.Numerics;
using Raylib_cs;
using ZozaOffice.Engine;
using Color = ZozaOffice.Engine.Color;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Host;

/// <summary>Shown instead of the game when the save file cannot be read: names the file and what is
/// wrong, and lets the player choose. Nothing is touched until they do.</summary>
sealed class DamagedSaveScreen
{
    public enum Choice { Backup, StartOver, Quit }

    static readonly Rect Panel = new(140f, 90f, 1000f, 540f);
    static readonly (Choice choice, Texto text, Color color)[] Buttons =
    [
        (Choice.Backup, TextosVentana.UsarCopia, Theme.ButtonGo),
        (Choice.StartOver, TextosVentana.EmpezarDeNuevo, Theme.ButtonFace),
        (Choice.Quit, TextosVentana.Salir, Theme.ButtonStop),
    ];

    readonly SaveLoadError error;
    readonly string details;
    readonly IReadOnlyList<SaveBackup> backups;
    readonly string[] backupTexts;
    readonly int idioma;
    readonly string titulo, noSeLee, nadaSeBorra;
    readonly string[] buttonTexts;
    readonly TextLayout[] layouts;
    int pressed = -1;

    /// <summary>A line under the message, when the last choice could not be carried out.</summary>
    public string? Problem { get; set; }

    /// <summary>The backup picked by its own button; null when the player chose the newest, or no backup.</summary>
    public SaveBackup? Backup { get; private set; }

    /// <param name="backups">The backups on disk, newest first: each gets a button of its own.</param>
    /// <param name="idioma">The settings' language: 0 Spanish, 1 English, anything else both.</param>
    public DamagedSaveScreen(SaveLoadError error, IReadOnlyList<SaveBackup>? backups = null, int idioma = Settings.NoLanguage)
    {
        this.error = error;
        this.idioma = idioma;
        details = error.Message;
        this.backups = backups is { Count: > 0 } b ? b.Take(MaxBackups).ToArray() : [];
        backupTexts = this.backups.Select(Describe).ToArray();
        (titulo, noSeLee, nadaSeBorra) = (TextosVentana.Danada.Elegido(idioma), TextosVentana.NoSeLee.Elegido(idioma), TextosVentana.NadaSeBorra.Elegido(idioma));
        buttonTexts = Buttons.Select(t => t.text.Elegido(idioma)).ToArray();
        layouts = new TextLayout[9 + this.backups.Count];
        for (int i = 0; i < layouts.Length; i++) layouts[i] = new TextLayout();
    }

    const int MaxBackups = 4;

    /// <summary>"Backup 1 · 23/12 11:40 · 3W 2M 1Y · Office 2 · 1 510 ZD": when it was saved, and the
    /// game it holds (in-game date, office, money), so the player can tell which one to go back to.
    /// The older builds' single backup shows as the old one.</summary>
    string Describe(SaveBackup b)
    {
        string when = b.Written.ToString("dd/MM HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        string head = (b.Number == 0 ? TextosVentana.CopiaAntigua : TextosVentana.Copia(b.Number)).Elegido(idioma) + " · " + when;
        if (!SaveFile.TryLoad(b.Path, out var game, out _)) return head + " · " + TextosVentana.CopiaIlegible.Elegido(idioma);
        return head + " · " + Partida(game, idioma);
    }

    /// <summary>The in-game date, the office and the money a save holds.</summary>
    internal static string Partida(SaveStore game, int idioma)
    {
        int oficina = game.GetInt(Claves.Oficina, 0);
        if (oficina == 0) return TextosVentana.SinOficina.Elegido(idioma);
        int i = idioma is 0 or 1 ? idioma : 0;
        string fecha = string.Concat(Fmt.G(game.GetFloat(Claves.Semana, 0f)), Game.Economy.TextosEconomia.LetraSemana.Para(i),
            Fmt.G(game.GetFloat(Claves.Mes, 0f)), Game.Economy.TextosEconomia.LetraMes.Para(i),
            Fmt.G(game.GetFloat(Claves.Ano, 0f)), Game.Economy.TextosEconomia.LetraAno.Para(i));
        return fecha + " · " + TextosVentana.Oficina(oficina).Elegido(idioma) + " · " + Fmt.Money(game.GetFloat(Claves.ZozaDevev, 0f)) + " ZD";
    }

    /// <summary>The row of the backups' own buttons, above the three choices.</summary>
    internal static Rect BackupRect(int i, int count)
    {
        const float gap = 14f, h = 60f;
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
        p.DrawText(titulo, layouts[0], new Rect(x, Panel.Y + 30f, w, 50f), Theme.FontTitle, TextAlign.Center, Theme.Danger);
        p.DrawText(noSeLee, layouts[1],
            new Rect(x, Panel.Y + 100f, w, 34f), Theme.FontBody, TextAlign.Center, Theme.Text);
        p.DrawText(error.Path, layouts[2], new Rect(x, Panel.Y + 145f, w, 60f), Theme.FontBody, TextAlign.Center, Theme.Gold);
        p.DrawText(details, layouts[3], new Rect(x, Panel.Y + 210f, w, 76f), Theme.FontSmall, TextAlign.Center, Theme.TextDim);
        p.DrawText(nadaSeBorra, layouts[4],
            new Rect(x, Panel.Y + 290f, w, 28f), Theme.FontSmall, TextAlign.Center, Theme.TextDim);
        if (Problem != null)
            p.DrawText(Problem, layouts[5], new Rect(x, Panel.Y + 318f, w, 40f), Theme.FontSmall, TextAlign.Center, Theme.Danger);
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
            p.DrawText(buttonTexts[i], layouts[6 + i], new Rect(r.X + 12f, r.Y, r.W - 24f, r.H - Theme.ButtonLip), Theme.FontBody, TextAlign.Center, Theme.Text);
        }
    }
}
