using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>The camera: the zone under every panel pans and zooms the office; the menus that cover the
/// office switch the zone, and with it the camera, off.</summary>
public static class PartesPresentacion
{
    /// <summary>As far out as the view may go: enough for the largest room framed between the side columns.</summary>
    public const float ZoomOutMax = 12f;

    public static void Construir(Esqueleto e) => e.ZonaCamara.Add(new PanZoom { zoomOutMin = 1f, zoomOutMax = ZoomOutMax });
}
