using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The room tabs: floors, walls, carpets.</summary>
public sealed class ControladorTiendaHab : PestanasCadaFrame
{
    public GameObject Suelo = null!, Pared = null!, Alfombra = null!;

    protected override GameObject[] Entradas() => [Suelo, Pared, Alfombra];

    public void ActivarSuelo() => Posicion = 1;
    public void ActivarPared() => Posicion = 2;
    public void ActivarAlfombra() => Posicion = 3;
}
