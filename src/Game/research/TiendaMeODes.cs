/*
 * Keeps one page of the shop in step with the unlock flags in the store. Start hands Pasada to
 * Repetir together with the period, and a pass copies 28 flags into the public int fields, then
 * switches game objects by them. Half of the flags hide a cover when they are 1 and the other half
 * show a mark, so the argument of SetActive differs from line to line. The objects have to be
 * assigned from outside, since nothing here creates them or looks them up.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the covers of the office moves and upgrades as research opens them, and shows the marks of those bought.</summary>
public sealed class TiendaMeODes : Behaviour
{
    /// <summary>
    /// Handed to Repetir as the interval, so it sets about how long a newly set flag can wait
    /// before the page shows it. A shorter period costs more store reads, 28 for each pass.
    /// </summary>
    const float Periodo = 2f;

    /// <summary>
    /// These ints hold the flags as the last pass read them, numbered like their keys in
    /// Claves.Desbloquear. Pasada overwrites them all, so a value written here from elsewhere lasts
    /// only until the next pass, and this class does not save it.
    /// </summary>
    public int NumeroTiendaTecDes500;
    public int NumeroTiendaTecDes501;
    public int NumeroTiendaTecDes561;
    public int NumeroTiendaTecDes562;
    public int NumeroTiendaTecDes510;
    public int NumeroTiendaTecDes511;
    public int NumeroTiendaTecDes512;
    public int NumeroTiendaTecDes563;
    public int NumeroTiendaTecDes564;
    public int NumeroTiendaTecDes565;
    public int NumeroTiendaTecDes520;
    public int NumeroTiendaTecDes521;
    public int NumeroTiendaTecDes522;
    public int NumeroTiendaTecDes566;
    public int NumeroTiendaTecDes567;
    public int NumeroTiendaTecDes568;
    public int NumeroTiendaTecDes530;
    public int NumeroTiendaTecDes531;
    public int NumeroTiendaTecDes532;
    public int NumeroTiendaTecDes569;
    public int NumeroTiendaTecDes570;
    public int NumeroTiendaTecDes571;
    public int NumeroTiendaTecDes540;
    public int NumeroTiendaTecDes541;
    public int NumeroTiendaTecDes542;
    public int NumeroTiendaTecDes572;
    public int NumeroTiendaTecDes573;
    public int NumeroTiendaTecDes574;

    /// <summary>
    /// null! only quiets the nullable check and supplies no object. An unassigned field goes
    /// unnoticed while its flag is not 1, then throws in the first pass that finds the flag at 1,
    /// and the lines below it in that pass are skipped.
    /// </summary>
    public GameObject TiendaTecDes500 = null!;
    public GameObject TiendaTecDes501 = null!;
    public GameObject TiendaTecDes561 = null!;
    public GameObject TiendaTecDes562 = null!;
    public GameObject TiendaTecDes510 = null!;
    /// <summary>
    /// Has no int field of its own: the objects 550 to 553 follow the flags 510, 520, 530 and 540.
    /// </summary>
    public GameObject TiendaTecDes550 = null!;
    public GameObject TiendaTecDes511 = null!;
    public GameObject TiendaTecDes512 = null!;
    public GameObject TiendaTecDes563 = null!;
    public GameObject TiendaTecDes564 = null!;
    public GameObject TiendaTecDes565 = null!;
    public GameObject TiendaTecDes520 = null!;
    public GameObject TiendaTecDes551 = null!;
    public GameObject TiendaTecDes521 = null!;
    public GameObject TiendaTecDes522 = null!;
    public GameObject TiendaTecDes566 = null!;
    public GameObject TiendaTecDes567 = null!;
    public GameObject TiendaTecDes568 = null!;
    public GameObject TiendaTecDes530 = null!;
    public GameObject TiendaTecDes552 = null!;
    public GameObject TiendaTecDes531 = null!;
    public GameObject TiendaTecDes532 = null!;
    public GameObject TiendaTecDes569 = null!;
    public GameObject TiendaTecDes570 = null!;
    public GameObject TiendaTecDes571 = null!;
    public GameObject TiendaTecDes540 = null!;
    public GameObject TiendaTecDes553 = null!;
    public GameObject TiendaTecDes541 = null!;
    public GameObject TiendaTecDes542 = null!;
    public GameObject TiendaTecDes572 = null!;
    public GameObject TiendaTecDes573 = null!;
    public GameObject TiendaTecDes574 = null!;

    public override void Start() => Repetir("Actualizar", Periodo, Pasada);

    // a flag back at 0 brings nothing back: only a new scene shows the covers again
    void Pasada()
    {
        // All reads come before any switching, so a pass acts on one set of values. The 0 is the
        // fallback for a key the store lacks, which leaves the object as the scene set it up.
        NumeroTiendaTecDes500 = Store.GetInt(Claves.Desbloquear[500], 0);
        NumeroTiendaTecDes501 = Store.GetInt(Claves.Desbloquear[501], 0);
        NumeroTiendaTecDes561 = Store.GetInt(Claves.Desbloquear[561], 0);
        NumeroTiendaTecDes562 = Store.GetInt(Claves.Desbloquear[562], 0);
        NumeroTiendaTecDes510 = Store.GetInt(Claves.Desbloquear[510], 0);
        NumeroTiendaTecDes511 = Store.GetInt(Claves.Desbloquear[511], 0);
        NumeroTiendaTecDes512 = Store.GetInt(Claves.Desbloquear[512], 0);
        NumeroTiendaTecDes563 = Store.GetInt(Claves.Desbloquear[563], 0);
        NumeroTiendaTecDes564 = Store.GetInt(Claves.Desbloquear[564], 0);
        NumeroTiendaTecDes565 = Store.GetInt(Claves.Desbloquear[565], 0);
        NumeroTiendaTecDes520 = Store.GetInt(Claves.Desbloquear[520], 0);
        NumeroTiendaTecDes521 = Store.GetInt(Claves.Desbloquear[521], 0);
        NumeroTiendaTecDes522 = Store.GetInt(Claves.Desbloquear[522], 0);
        NumeroTiendaTecDes566 = Store.GetInt(Claves.Desbloquear[566], 0);
        NumeroTiendaTecDes567 = Store.GetInt(Claves.Desbloquear[567], 0);
        NumeroTiendaTecDes568 = Store.GetInt(Claves.Desbloquear[568], 0);
        NumeroTiendaTecDes530 = Store.GetInt(Claves.Desbloquear[530], 0);
        NumeroTiendaTecDes531 = Store.GetInt(Claves.Desbloquear[531], 0);
        NumeroTiendaTecDes532 = Store.GetInt(Claves.Desbloquear[532], 0);
        NumeroTiendaTecDes569 = Store.GetInt(Claves.Desbloquear[569], 0);
        NumeroTiendaTecDes570 = Store.GetInt(Claves.Desbloquear[570], 0);
        NumeroTiendaTecDes571 = Store.GetInt(Claves.Desbloquear[571], 0);
        NumeroTiendaTecDes540 = Store.GetInt(Claves.Desbloquear[540], 0);
        NumeroTiendaTecDes541 = Store.GetInt(Claves.Desbloquear[541], 0);
        NumeroTiendaTecDes542 = Store.GetInt(Claves.Desbloquear[542], 0);
        NumeroTiendaTecDes572 = Store.GetInt(Claves.Desbloquear[572], 0);
        NumeroTiendaTecDes573 = Store.GetInt(Claves.Desbloquear[573], 0);
        NumeroTiendaTecDes574 = Store.GetInt(Claves.Desbloquear[574], 0);

        // Only exactly 1 counts as open; any other value leaves the object alone. While the flag
        // stays 1 the call repeats on each pass, so a cover shown again by other code is hidden at
        // the next one.
        if (NumeroTiendaTecDes500 == 1) TiendaTecDes500.SetActive(false);
        if (NumeroTiendaTecDes501 == 1) TiendaTecDes501.SetActive(false);
        // Here the argument turns to true: 561 and 562 are marks, not covers. They have to start
        // hidden in the scene, as nothing in this class hides them.
        if (NumeroTiendaTecDes561 == 1) TiendaTecDes561.SetActive(true);
        if (NumeroTiendaTecDes562 == 1) TiendaTecDes562.SetActive(true);
        // One flag lifts two objects. With 510 at 1 and 511 still at 0, a pass hides the objects
        // 510 and 550 and leaves 511 in place.
        if (NumeroTiendaTecDes510 == 1)
        {
            TiendaTecDes510.SetActive(false);
            TiendaTecDes550.SetActive(false);
        }
        if (NumeroTiendaTecDes511 == 1) TiendaTecDes511.SetActive(false);
        if (NumeroTiendaTecDes512 == 1) TiendaTecDes512.SetActive(false);
        if (NumeroTiendaTecDes563 == 1) TiendaTecDes563.SetActive(true);
        if (NumeroTiendaTecDes564 == 1) TiendaTecDes564.SetActive(true);
        if (NumeroTiendaTecDes565 == 1) TiendaTecDes565.SetActive(true);
        if (NumeroTiendaTecDes520 == 1)
        {
            TiendaTecDes520.SetActive(false);
            TiendaTecDes551.SetActive(false);
        }
        if (NumeroTiendaTecDes521 == 1) TiendaTecDes521.SetActive(false);
        if (NumeroTiendaTecDes522 == 1) TiendaTecDes522.SetActive(false);
        if (NumeroTiendaTecDes566 == 1) TiendaTecDes566.SetActive(true);
        if (NumeroTiendaTecDes567 == 1) TiendaTecDes567.SetActive(true);
        if (NumeroTiendaTecDes568 == 1) TiendaTecDes568.SetActive(true);
        // The four groups from 510 on share one pattern: covers step by 10, marks by 3 and the
        // paired object by 1. This third group therefore has the covers 530 to 532, the pair 552
        // and the marks 569 to 571.
        if (NumeroTiendaTecDes530 == 1)
        {
            TiendaTecDes530.SetActive(false);
            TiendaTecDes552.SetActive(false);
        }
        if (NumeroTiendaTecDes531 == 1) TiendaTecDes531.SetActive(false);
        if (NumeroTiendaTecDes532 == 1) TiendaTecDes532.SetActive(false);
        if (NumeroTiendaTecDes569 == 1) TiendaTecDes569.SetActive(true);
        if (NumeroTiendaTecDes570 == 1) TiendaTecDes570.SetActive(true);
        if (NumeroTiendaTecDes571 == 1) TiendaTecDes571.SetActive(true);
        if (NumeroTiendaTecDes540 == 1)
        {
            TiendaTecDes540.SetActive(false);
            TiendaTecDes553.SetActive(false);
        }
        if (NumeroTiendaTecDes541 == 1) TiendaTecDes541.SetActive(false);
        if (NumeroTiendaTecDes542 == 1) TiendaTecDes542.SetActive(false);
        if (NumeroTiendaTecDes572 == 1) TiendaTecDes572.SetActive(true);
        if (NumeroTiendaTecDes573 == 1) TiendaTecDes573.SetActive(true);
        if (NumeroTiendaTecDes574 == 1) TiendaTecDes574.SetActive(true);
    }
}
