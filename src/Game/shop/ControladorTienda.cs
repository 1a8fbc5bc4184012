using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The equipment tabs: computers, keyboards and mice, screens, chairs, tables.</summary>
public sealed class ControladorTienda : PestanasCadaFrame
{
    public GameObject pc = null!, tr = null!, tv = null!, si = null!, me = null!;

    protected override GameObject[] Entradas() => [pc, tr, tv, si, me];

    public void Pc() => Ir(1);
    public void Tr() => Ir(2);
    public void Tv() => Ir(3);
    public void Si() => Ir(4);
    public void Me() => Ir(5);
}
