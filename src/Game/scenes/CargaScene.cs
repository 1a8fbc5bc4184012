/*
 * Builds the loading screen as a title, a framed progress bar, a percentage label and a tip, then
 * hands the bar and the label to a Loading component that names the office as the scene to load.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

/// <summary>The loading screen between the title and the office.</summary>
public static class CargaScene
{
    public static void Build(Scene s)
    {
        var root = Ui.Panel(s, null, "Fondo", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight, Theme.Backdrop, false);
        root.Add(new ControladorScene());
        Ui.Bilingual(s, root, "Titulo", 0, 250, 1280, 70, new Texto("CARGANDO LA OFICINA...", "LOADING THE OFFICE..."), Theme.FontTitle);
        var marco = Ui.Panel(s, root, "MarcoProgreso", 340, 350, 600, 36, Theme.BarBack);
        // The position is relative to the frame: 592 by 28 at 4, 4 inside 600 by 36 leaves an even
        // border of 4.
        var barra = Ui.Fill(s, marco, "progressImage", 4, 4, 592, 28, Theme.Accent, Shape.Rounded);
        // Starts empty to agree with the 0% that the label shows first.
        barra.FillAmount = 0f;
        var texto = Ui.Label(s, root, "percentText", 340, 396, 600, 40, "0%", Theme.FontLarge);
        Ui.Bilingual(s, root, "Consejo", 140, 520, 1000, 60,
            new Texto("Consejo: mientras una operación está en marcha, los botones principales quedan bloqueados.",
                "Tip: while an operation is running, the main buttons are locked."), Theme.FontBody, color: Theme.TextDim);
        // Added last because it needs both the label and the bar to exist.
        root.Add(new Loading { sceneToLoad = SceneNames.Oficina, percentText = texto, progressImage = barra });
    }
}
