using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>The camera: the zone under every panel pans and zooms the office; the menus that cover the
/// office switch the zone, and with it the camera, off.</summary>
public static class PartesPresentacion
{
    public static void Construir(Esqueleto e) => e.ZonaCamara.Add(new PanZoom { zoomOutMin = 1f, zoomOutMax = 8f });
}
