/*
 * Gives the base tabs the room entries in a fixed order, which the numbers passed to Ir must
 * follow, starting at 1.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The room tabs: floors, walls, carpets.</summary>
public sealed class ControladorTiendaHab : PestanasCadaFrame
{
    public GameObject Suelo = null!, Pared = null!, Alfombra = null!;

    protected override GameObject[] Entradas() => [Suelo, Pared, Alfombra];

    public void ActivarSuelo() => Ir(1);
    public void ActivarPared() => Ir(2);
    public void ActivarAlfombra() => Ir(3);
}
