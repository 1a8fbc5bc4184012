using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the research part publishes: the research menu's root, its bar and minigame, and the
/// covers it lays over its controls (by unlock code).</summary>
public sealed record ParteInvestigacion(
    GameObject Investigacion03,
    GameObject Barrita,
    GameObject Minijuego,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>Research: the three option panels, the research run and its higher-or-lower minigame.</summary>
public static class PartesInvestigacion
{
    public static ParteInvestigacion Construir(Esqueleto e, ParteCore core)
    {
        var investigacion03 = e.MenuRoot("Investigacion03");
        var (barrita, _, _) = PartesOperacion.Barrita(e, core, "BarritaDesbloqueo", new Texto("INVESTIGANDO", "RESEARCHING"), Color.Hex(0x9b7bff));
        var minijuego = PartesOperacion.Minijuego(e, core, "Investigacion", new Texto("INVESTIGACIÓN", "RESEARCH"));
        return new ParteInvestigacion(investigacion03, barrita, minijuego, new Dictionary<int, GameObject>());
    }
}
