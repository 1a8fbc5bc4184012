using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

public sealed partial class OficinaScene
{
    /// <summary>The camera: the zone under every panel pans and zooms the office; the menus that
    /// cover the office switch the zone, and with it the camera, off.</summary>
    partial void BuildPresentation()
    {
        ZonaCamara.Add(new PanZoom { zoomOutMin = 1f, zoomOutMax = 8f });
    }
}
