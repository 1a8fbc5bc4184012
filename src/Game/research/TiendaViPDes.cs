/*
 * Keeps the personal-life page in step with 16 unlock flags. Start passes Pasada to Repetir, and a
 * pass reads the flags into the int fields before it touches any game object. Flags ending in 0 or
 * 1 hide a cover, while those ending in 3 or 4 show a mark, in four groups from 610 to 640. The
 * objects are supplied from outside and must be in place before their flags turn 1.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the covers of the personal-life levels as research opens them, and shows the marks of those bought.</summary>
public sealed class TiendaViPDes : Behaviour
{
    /// <summary>
    /// Half the period of the other shop pages in this namespace, so a change shows sooner here, at
    /// the price of twice as many passes.
    /// </summary>
    const float Periodo = 1f;

    /// <summary>
    /// The first eight ints belong to covers and the last eight, from 613 on, to marks. Numbers
    /// ending in 2 have no entry in this class.
    /// </summary>
    public int NumeroTiendaTecDes610;
    public int NumeroTiendaTecDes611;
    public int NumeroTiendaTecDes620;
    public int NumeroTiendaTecDes621;
    public int NumeroTiendaTecDes630;
    public int NumeroTiendaTecDes631;
    public int NumeroTiendaTecDes640;
    public int NumeroTiendaTecDes641;
    public int NumeroTiendaTecDes613;
    public int NumeroTiendaTecDes614;
    public int NumeroTiendaTecDes623;
    public int NumeroTiendaTecDes624;
    public int NumeroTiendaTecDes633;
    public int NumeroTiendaTecDes634;
    public int NumeroTiendaTecDes643;
    public int NumeroTiendaTecDes644;

    /// <summary>
    /// Covers need to start visible and the marks from 613 on hidden, since a pass moves each
    /// object in one direction only.
    /// </summary>
    public GameObject TiendaTecDes610 = null!;
    public GameObject TiendaTecDes611 = null!;
    public GameObject TiendaTecDes620 = null!;
    public GameObject TiendaTecDes621 = null!;
    public GameObject TiendaTecDes630 = null!;
    public GameObject TiendaTecDes631 = null!;
    public GameObject TiendaTecDes640 = null!;
    public GameObject TiendaTecDes641 = null!;
    public GameObject TiendaTecDes613 = null!;
    public GameObject TiendaTecDes614 = null!;
    public GameObject TiendaTecDes623 = null!;
    public GameObject TiendaTecDes624 = null!;
    public GameObject TiendaTecDes633 = null!;
    public GameObject TiendaTecDes634 = null!;
    public GameObject TiendaTecDes643 = null!;
    public GameObject TiendaTecDes644 = null!;

    public override void Start() => Repetir("Actualizar", Periodo, Pasada);

    // a flag back at 0 brings nothing back: only a new scene shows the covers again
    void Pasada()
    {
        // A key missing from the store reads as 0, so on a fresh store a pass changes nothing on
        // the page.
        NumeroTiendaTecDes610 = Store.GetInt(Claves.Desbloquear[610], 0);
        NumeroTiendaTecDes611 = Store.GetInt(Claves.Desbloquear[611], 0);
        NumeroTiendaTecDes620 = Store.GetInt(Claves.Desbloquear[620], 0);
        NumeroTiendaTecDes621 = Store.GetInt(Claves.Desbloquear[621], 0);
        NumeroTiendaTecDes630 = Store.GetInt(Claves.Desbloquear[630], 0);
        NumeroTiendaTecDes631 = Store.GetInt(Claves.Desbloquear[631], 0);
        NumeroTiendaTecDes640 = Store.GetInt(Claves.Desbloquear[640], 0);
        NumeroTiendaTecDes641 = Store.GetInt(Claves.Desbloquear[641], 0);
        NumeroTiendaTecDes613 = Store.GetInt(Claves.Desbloquear[613], 0);
        NumeroTiendaTecDes614 = Store.GetInt(Claves.Desbloquear[614], 0);
        NumeroTiendaTecDes623 = Store.GetInt(Claves.Desbloquear[623], 0);
        NumeroTiendaTecDes624 = Store.GetInt(Claves.Desbloquear[624], 0);
        NumeroTiendaTecDes633 = Store.GetInt(Claves.Desbloquear[633], 0);
        NumeroTiendaTecDes634 = Store.GetInt(Claves.Desbloquear[634], 0);
        NumeroTiendaTecDes643 = Store.GetInt(Claves.Desbloquear[643], 0);
        NumeroTiendaTecDes644 = Store.GetInt(Claves.Desbloquear[644], 0);

        // A cover and a mark of the same group do not depend on each other here. With 610 at 1 and
        // 613 at 0, the cover is gone and the mark is still hidden; once 613 is 1 too, the next
        // pass shows the mark.
        if (NumeroTiendaTecDes610 == 1) TiendaTecDes610.SetActive(false);
        if (NumeroTiendaTecDes611 == 1) TiendaTecDes611.SetActive(false);
        if (NumeroTiendaTecDes620 == 1) TiendaTecDes620.SetActive(false);
        if (NumeroTiendaTecDes621 == 1) TiendaTecDes621.SetActive(false);
        if (NumeroTiendaTecDes630 == 1) TiendaTecDes630.SetActive(false);
        if (NumeroTiendaTecDes631 == 1) TiendaTecDes631.SetActive(false);
        if (NumeroTiendaTecDes640 == 1) TiendaTecDes640.SetActive(false);
        if (NumeroTiendaTecDes641 == 1) TiendaTecDes641.SetActive(false);
        // True from here to the end: these eight are marks. Copying a line from the covers above
        // without changing the argument would hide the mark instead.
        if (NumeroTiendaTecDes613 == 1) TiendaTecDes613.SetActive(true);
        if (NumeroTiendaTecDes614 == 1) TiendaTecDes614.SetActive(true);
        if (NumeroTiendaTecDes623 == 1) TiendaTecDes623.SetActive(true);
        if (NumeroTiendaTecDes624 == 1) TiendaTecDes624.SetActive(true);
        if (NumeroTiendaTecDes633 == 1) TiendaTecDes633.SetActive(true);
        if (NumeroTiendaTecDes634 == 1) TiendaTecDes634.SetActive(true);
        if (NumeroTiendaTecDes643 == 1) TiendaTecDes643.SetActive(true);
        if (NumeroTiendaTecDes644 == 1) TiendaTecDes644.SetActive(true);
    }
}
