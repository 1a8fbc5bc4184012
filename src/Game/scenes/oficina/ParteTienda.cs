using ZozaOffice.Engine;

namespace ZozaOffice.Game.Partes;

/// <summary>What the shop part publishes: the shop's root and the covers and purchase marks it lays over
/// its items (by unlock code).</summary>
public sealed record ParteTienda(
    GameObject Tienda,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>The shop and the offices: sections, equipment, decoration and room, upgrades, personal life, moves.</summary>
public static class PartesTienda
{
    public static ParteTienda Construir(Esqueleto e, ParteCore core, ParteEconomia economia)
    {
        var tienda = e.MenuRoot("Tienda");
        return new ParteTienda(tienda, new Dictionary<int, GameObject>());
    }
}
