using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

public static class FinalScene
{
    public static void Build(Scene s)
    {
        var root = Ui.Panel(s, null, "Fondo", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight, Theme.Backdrop, false);
        root.Add(new ControladorScene());
        Ui.Label(s, root, "Titulo", 0, 300, 1280, 80, "Final", Theme.FontHuge);
    }
}
