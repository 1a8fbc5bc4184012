using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows the shop's desk and decoration controls, and the staff controls of slots 3 and 4, that
/// the current office has room for.</summary>
public sealed class ControladorOficinaTienda : Behaviour
{
    public int Oficina = 1;
    public GameObject TecPC1 = null!, TecPC2 = null!, TecPC3 = null!, TecPC4 = null!;
    public GameObject TecTR1 = null!, TecTR2 = null!, TecTR3 = null!, TecTR4 = null!;
    public GameObject TecTV1 = null!, TecTV2 = null!, TecTV3 = null!, TecTV4 = null!;
    public GameObject TecSI1 = null!, TecSI2 = null!, TecSI3 = null!, TecSI4 = null!;
    public GameObject TecME1 = null!, TecME2 = null!, TecME3 = null!, TecME4 = null!;
    public GameObject DecCV1 = null!, DecCV2 = null!, DecCV3 = null!, DecCV4 = null!;
    public GameObject DecCH1 = null!, DecCH2 = null!, DecCH3 = null!, DecCH4 = null!;
    public GameObject DecPl1 = null!, DecPl2 = null!, DecPl3 = null!, DecPl4 = null!;
    // the hire and dismiss controls belong to the staff menu, which wires them when it has them
    [Optional] public GameObject? ContrEmpl3, ContrEmpl4, DesEmpl3, DesEmpl4;

    public override void Start() => Repetir("Actualizar", 3f, Pasada);

    void Pasada()
    {
        Oficina = Store.GetInt(Claves.Oficina, 1);
        Aplicar(Oficina);
    }

    /// <summary>What office 1 to 3 shows; any other number, 0 included, changes nothing.</summary>
    public void Aplicar(int oficina)
    {
        if (oficina < 1 || oficina > 3) return;
        bool dos = oficina >= 2, tres = oficina == 3;
        foreach (var o in (ReadOnlySpan<GameObject>)[TecPC1, TecPC2, TecTR1, TecTR2, TecTV1, TecTV2, TecSI1, TecSI2, TecME1, TecME2]) o.SetActive(dos);
        foreach (var o in (ReadOnlySpan<GameObject>)[TecPC3, TecPC4, TecTR3, TecTR4, TecTV3, TecTV4, TecSI3, TecSI4, TecME3, TecME4]) o.SetActive(tres);
        foreach (var o in (ReadOnlySpan<GameObject>)[DecCV1, DecCV2, DecCV3, DecCV4, DecCH1, DecCH2, DecCH3, DecCH4, DecPl1, DecPl2]) o.SetActive(dos);
        DecPl3.SetActive(tres);
        DecPl4.SetActive(tres);
        ContrEmpl3?.SetActive(tres);
        ContrEmpl4?.SetActive(tres);
        DesEmpl3?.SetActive(tres);
        DesEmpl4?.SetActive(tres);
    }
}
