using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The decoration tabs: upright pictures, wide pictures, plants.</summary>
public sealed class ControladorTiendaDec : PestanasCadaFrame
{
    public GameObject Cv = null!, Ch = null!, Pl = null!;

    protected override GameObject[] Entradas() => [Cv, Ch, Pl];

    public void ActivarCv() => Posicion = 1;
    public void ActivarCh() => Posicion = 2;
    public void ActivarPl() => Posicion = 3;
}
