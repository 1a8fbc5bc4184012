using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the great-hack part publishes: the great-hack branch's panels, its bar and light minigame,
/// the run's carrier and the covers it lays over its controls (by unlock code).</summary>
public sealed record ParteGranHackeo(
    GameObject Menu13,
    GameObject Menu131,
    GameObject Barrita,
    GameObject Minijuego,
    GameObject Proceso,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>Great hacks: the nine targets, the budget, the run with its light minigame and the ending.</summary>
public static class PartesGranHackeo
{
    public static ParteGranHackeo Construir(Esqueleto e, ParteCore core)
    {
        var menu13 = PartesOperacion.MenuOperaciones(e, core, "Menu13", TextosCore.GranHackeo, "Activar1");
        var menu131 = PartesOperacion.MenuOperaciones(e, core, "Menu131", TextosCore.GranHackeo, "Activar13");
        var (barrita, _, _) = PartesOperacion.Barrita(e, core, "BarritaGranHackeo", new Texto("GRAN HACKEO EN CURSO", "GREAT HACK IN PROGRESS"), Theme.Danger);
        var minijuego = PartesOperacion.Minijuego(e, core, "GranHackeo", TextosCore.GranHackeo);
        var proceso = PartesOperacion.Proceso(e, "ControladorGranHackeo");
        return new ParteGranHackeo(menu13.Panel, menu131.Panel, barrita, minijuego, proceso, new Dictionary<int, GameObject>());
    }
}
