/*
 * Hands the decoration entries to the base tabs; the numbers passed to Ir are places in Entradas,
 * counted from 1.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The decoration tabs: upright pictures, wide pictures, plants.</summary>
public sealed class ControladorTiendaDec : PestanasCadaFrame
{
    public GameObject Cv = null!, Ch = null!, Pl = null!;

    protected override GameObject[] Entradas() => [Cv, Ch, Pl];

    public void ActivarCv() => Ir(1);
    public void ActivarCh() => Ir(2);
    public void ActivarPl() => Ir(3);
}
