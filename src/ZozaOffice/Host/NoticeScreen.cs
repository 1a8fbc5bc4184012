using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Host;

/// <summary>A screen outside the game with a title, a few lines and one button: the save is open in
/// another copy, or where a damaged save was kept. Its texts come in the settings' language
/// (<see cref="TextosVentana"/>).</summary>
sealed class NoticeScreen(string title, string[] lines, string button, bool danger)
{
    static readonly Rect Panel = new(140f, 130f, 1000f, 460f);
    internal static readonly Rect ButtonArea = new(Panel.X + (Panel.W - 320f) / 2f, Panel.Y + Panel.H - 64f - 36f, 320f, 64f);

    readonly TextLayout[] layouts = Enumerable.Range(0, lines.Length + 2).Select(_ => new TextLayout()).ToArray();

    /// <summary>Runs until the button is pressed, Escape or Enter, or the window is closed.</summary>
    public void Show(GameWindow w)
    {
        bool pressed = false;
        while (!w.CloseRequested)
        {
            w.BeginFrame();
            bool hover = ButtonArea.Contains(w.Pointer);
            var input = w.Input;
            if (input.Down) pressed = hover;
            bool done = input.EscapePressed || Raylib.IsKeyPressed(KeyboardKey.Enter);
            if (input.Up)
            {
                done |= pressed && hover;
                pressed = false;
            }
            w.BeginCanvas();
            Draw(w.Painter, hover, pressed && hover);
            w.Present();
            if (done) return;
        }
    }

    void Draw(Painter p, bool hover, bool down)
    {
        Raylib.ClearBackground(Painter.C(Theme.Backdrop));
        var panel = new Rectangle(Panel.X, Panel.Y, Panel.W, Panel.H);
        Painter.Rounded(panel, Theme.Corner, Painter.C(Theme.Panel));
        Painter.RoundedOutline(panel, Theme.Corner, Theme.OutlineWidth, Painter.C(danger ? Theme.Danger : Theme.Accent));
        float x = Panel.X + 40f, w = Panel.W - 80f, y = Panel.Y + 30f;
        p.DrawText(title, layouts[0], new Rect(x, y, w, 50f), Theme.FontTitle, TextAlign.Center, danger ? Theme.Danger : Theme.Accent);
        y += 76f;
        for (int i = 0; i < lines.Length; i++)
        {
            p.DrawText(lines[i], layouts[i + 1], new Rect(x, y, w, 56f), Theme.FontBody, TextAlign.Center, i % 2 == 1 ? Theme.Gold : Theme.Text);
            y += 64f;
        }
        var r = ButtonArea;
        Painter.ButtonFace(new Rectangle(r.X, r.Y, r.W, r.H), Theme.ButtonFace, hover, down, true);
        p.DrawText(button, layouts[^1], new Rect(r.X + 12f, r.Y, r.W - 24f, r.H - Theme.ButtonLip), Theme.FontBody, TextAlign.Center, Theme.Text);
    }
}
