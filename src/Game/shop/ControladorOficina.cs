/*
 * On a repeating timer, Pasada reads the office number from the store and Aplicar turns it into
 * visible objects. Desks 1 and 2 need office 2 or 3, desks 3 and 4 need office 3, and each office
 * from 1 to 3 has its own room. Aplicar leaves Oficina alone, so the next pass can replace what an
 * outside call showed.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows the room of the current office and the employees' desks it has room for.</summary>
public sealed class ControladorOficina : Behaviour
{
    public int Oficina = 1;
    public GameObject Mesa1 = null!, Mesa2 = null!, Mesa3 = null!, Mesa4 = null!;
    public GameObject HabMesa1 = null!, HabMesa2 = null!, HabMesa3 = null!, HabMesa4 = null!;
    public GameObject Habitacion1 = null!, Habitacion2 = null!, Habitacion3 = null!;

    public override void Start() => Repetir("Actualizar", 1f, Pasada);

    void Pasada()
    {
        Oficina = Store.GetInt(Claves.Oficina, 0);
        Aplicar(Oficina);
    }

    /// <summary>What office 0 to 3 shows; any other number changes nothing.</summary>
    public void Aplicar(int oficina)
    {
        if (oficina < 0 || oficina > 3) return;
        // Office 2 makes dos true and tres false, showing desks 1 and 2 with room 2. Office 0
        // makes both false and hides all eleven objects.
        bool dos = oficina >= 2, tres = oficina == 3;
        Mesa1.SetActive(dos);
        Mesa2.SetActive(dos);
        Mesa3.SetActive(tres);
        Mesa4.SetActive(tres);
        HabMesa1.SetActive(dos);
        HabMesa2.SetActive(dos);
        HabMesa3.SetActive(tres);
        HabMesa4.SetActive(tres);
        Habitacion1.SetActive(oficina == 1);
        Habitacion2.SetActive(oficina == 2);
        Habitacion3.SetActive(tres);
    }
}
