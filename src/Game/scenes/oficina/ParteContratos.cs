using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the contracts part publishes: the contract menu's root, its bar and timing-bar minigame,
/// the run's carrier and the covers it lays over its controls (by unlock code).</summary>
public sealed record ParteContratos(
    GameObject Contrato02,
    GameObject Barrita,
    GameObject Minijuego,
    GameObject Proceso,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>Contracts: client offers by quality and the run with its timing-bar minigame.</summary>
public static class PartesContratos
{
    public static ParteContratos Construir(Esqueleto e, ParteCore core)
    {
        var contrato02 = e.MenuRoot("Contrato02");
        var (barrita, _, _) = PartesOperacion.Barrita(e, core, "BarritaContrato", new Texto("CONTRATO EN CURSO", "CONTRACT IN PROGRESS"), Theme.Gold);
        var minijuego = PartesOperacion.Minijuego(e, core, "Contrato", new Texto("CONTRATO", "CONTRACT"));
        var proceso = PartesOperacion.Proceso(e, "ControladorContrato");
        return new ParteContratos(contrato02, barrita, minijuego, proceso, new Dictionary<int, GameObject>());
    }
}
