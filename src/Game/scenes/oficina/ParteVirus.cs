using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the virus part publishes: the virus branch's panels, its bar and minigame, the run's carrier
/// and the covers it lays over its controls (by unlock code).</summary>
public sealed record ParteVirus(
    GameObject Menu11,
    GameObject Menu111,
    GameObject Barrita,
    GameObject Minijuego,
    GameObject Proceso,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>Viruses: the virus branch of the operations menu, the creation run and the slots.</summary>
public static class PartesVirus
{
    public static ParteVirus Construir(Esqueleto e, ParteCore core)
    {
        var menu11 = PartesOperacion.MenuOperaciones(e, core, "Menu11", TextosCore.CrearVirus, "Activar1");
        var menu111 = PartesOperacion.MenuOperaciones(e, core, "Menu111", TextosCore.CrearVirus, "Activar11");
        var (barrita, _, _) = PartesOperacion.Barrita(e, core, "BarritaVirus", new Texto("CREANDO VIRUS", "CREATING VIRUS"), Theme.Accent);
        var minijuego = PartesOperacion.Minijuego(e, core, "CrearVirus", new Texto("CREANDO VIRUS", "CREATING VIRUS"));
        var proceso = PartesOperacion.Proceso(e, "ControladorVirus");
        return new ParteVirus(menu11.Panel, menu111.Panel, barrita, minijuego, proceso, new Dictionary<int, GameObject>());
    }
}
