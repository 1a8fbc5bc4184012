using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The office tabs: moves, R&amp;D zone, rest area, library, servers.</summary>
public sealed class ControladorTiendaMeO : PestanasCadaFrame
{
    public GameObject meo = null!, id = null!, des = null!, bib = null!, ser = null!;

    protected override GameObject[] Entradas() => [meo, id, des, bib, ser];

    public void MeO() => Ir(1);
    public void ID() => Ir(2);
    public void Des() => Ir(3);
    public void Bib() => Ir(4);
    public void Ser() => Ir(5);
}
