/*
 * Lists the four personal-life entries for the base class to show one at a time, each method
 * picking its entry by one-based place.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The personal-life tabs: vehicle, house, technology, luxury.</summary>
public sealed class ControladorTiendaViP : PestanasCadaFrame
{
    public GameObject meo = null!, id = null!, des = null!, bib = null!;

    protected override GameObject[] Entradas() => [meo, id, des, bib];

    public void MeO() => Ir(1);
    public void ID() => Ir(2);
    public void Des() => Ir(3);
    public void Bib() => Ir(4);
}
