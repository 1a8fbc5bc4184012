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
        (Choice.Backup, "Usar copia de seguridad / Use backup", Theme.ButtonGo),
        (Choice.StartOver, "Empezar de nuevo / Start over", Theme.ButtonFace),
        (Choice.Quit, "Salir / Quit", Theme.ButtonStop),
    ];

    readonly SaveLoadError error;
    readonly string details;
    readonly TextLayout[] layouts = new TextLayout[9];
    int pressed = -1;

    /// <summary>A line under the message, when the last choice could not be carried out.</summary>
    public string? Problem { get; set; }

    public DamagedSaveScreen(SaveLoadError error)
    {
        this.error = error;
        details = error.Message;
        for (int i = 0; i < layouts.Length; i++) layouts[i] = new TextLayout();
    }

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
            for (int i = 0; i < Buttons.Length; i++)
                if (ButtonRect(i).Contains(pointer)) hover = i;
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
            if (chosen >= 0) return Buttons[chosen].choice;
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
        p.DrawText(details, layouts[3], new Rect(x, Panel.Y + 215f, w, 90f), Theme.FontSmall, TextAlign.Center, Theme.TextDim);
        p.DrawText("El archivo dañado nunca se borra: se guarda aparte. / The damaged file is never deleted: it is kept aside.", layouts[4],
            new Rect(x, Panel.Y + 315f, w, 30f), Theme.FontSmall, TextAlign.Center, Theme.TextDim);
        if (Problem != null)
            p.DrawText(Problem, layouts[5], new Rect(x, Panel.Y + 350f, w, 50f), Theme.FontSmall, TextAlign.Center, Theme.Danger);
        for (int i = 0; i < Buttons.Length; i++)
        {
            var r = ButtonRect(i);
            Painter.ButtonFace(new Rectangle(r.X, r.Y, r.W, r.H), Buttons[i].color, hover == i, pressed == i && hover == i, true);
            p.DrawText(Buttons[i].text, layouts[6 + i], new Rect(r.X + 12f, r.Y, r.W - 24f, r.H - Theme.ButtonLip), Theme.FontBody, TextAlign.Center, Theme.Text);
        }
    }
}
