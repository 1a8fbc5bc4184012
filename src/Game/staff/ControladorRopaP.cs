/*
 * Lets the player step through hair, eyes, chest and legs, kept in slot 5 of the store. A button
 * moves a number by one and saves it without checking the range; Pasada, run every 0.2 s while the
 * object is enabled, reads the numbers back, shows the matching variants and wraps any number that
 * has left its range. Start fills the arrays that Pasada uses.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The player's figure in the character menu, with the buttons that change its look.</summary>
public sealed class ControladorRopaP : Behaviour
{
    /// <summary>
    /// Each limit has to equal the length of its array in Start: a higher one would let the player
    /// stop on a number with no object, a lower one would make the last variants unreachable.
    /// </summary>
    public const int MaxPelo = 13, MaxOjos = 6, MaxTorso = 5, MaxPiernas = 6;

    public int Pelo = 1, Ojos = 1, Torso = 1, Piernas = 1;
    public GameObject Pelo1 = null!, Pelo2 = null!, Pelo3 = null!, Pelo4 = null!, Pelo5 = null!, Pelo6 = null!, Pelo7 = null!, Pelo8 = null!, Pelo9 = null!, Pelo10 = null!, Pelo11 = null!, Pelo12 = null!, Pelo13 = null!;
    public GameObject Ojos1 = null!, Ojos2 = null!, Ojos3 = null!, Ojos4 = null!, Ojos5 = null!, Ojos6 = null!;
    public GameObject Torso1 = null!, Torso2 = null!, Torso3 = null!, Torso4 = null!, Torso5 = null!;
    public GameObject Piernas1 = null!, Piernas2 = null!, Piernas3 = null!, Piernas4 = null!, Piernas5 = null!, Piernas6 = null!;

    GameObject[] pelos = null!, ojos = null!, torsos = null!, piernas = null!;

    public override void Start()
    {
        pelos = [Pelo1, Pelo2, Pelo3, Pelo4, Pelo5, Pelo6, Pelo7, Pelo8, Pelo9, Pelo10, Pelo11, Pelo12, Pelo13];
        ojos = [Ojos1, Ojos2, Ojos3, Ojos4, Ojos5, Ojos6];
        torsos = [Torso1, Torso2, Torso3, Torso4, Torso5];
        piernas = [Piernas1, Piernas2, Piernas3, Piernas4, Piernas5, Piernas6];
        // Set before the loads because each load falls back to its field, so a part with no saved
        // value starts at variant 1.
        Pelo = Ojos = Torso = Piernas = 1;
        LoadPelo();
        LoadOjos();
        LoadTorso();
        LoadPiernas();
    }

    // The menu panel comes and goes during the setup, and hiding it ends the loop; so it starts
    // again each time the chooser is shown.
    public override void OnEnable()
    {
        // Stopped first so that enabling again leaves one loop running, not two.
        StopRoutine("Actualizar");
        Repetir("Actualizar", 0.2f, Pasada);
    }

    void Pasada()
    {
        LoadPelo();
        LoadOjos();
        LoadTorso();
        LoadPiernas();
        Mostrar(pelos, Pelo);
        Mostrar(ojos, Ojos);
        Mostrar(torsos, Torso);
        Mostrar(piernas, Piernas);
        // Wrapping comes after showing. One step up from hair 13 saves 14, this pass shows no hair
        // and saves 1, and the next pass shows variant 1. Going down from 1 gives 0, which wraps
        // to 13 in the same way.
        if (Pelo > MaxPelo) { Pelo = 1; SavePelo(); } else if (Pelo <= 0) { Pelo = MaxPelo; SavePelo(); }
        if (Ojos > MaxOjos) { Ojos = 1; SaveOjos(); } else if (Ojos <= 0) { Ojos = MaxOjos; SaveOjos(); }
        if (Torso > MaxTorso) { Torso = 1; SaveTorso(); } else if (Torso <= 0) { Torso = MaxTorso; SaveTorso(); }
        if (Piernas > MaxPiernas) { Piernas = 1; SavePiernas(); } else if (Piernas <= 0) { Piernas = MaxPiernas; SavePiernas(); }
    }

    /// <summary>Shows the variant numbered like the value; a value out of range shows none.</summary>
    static void Mostrar(GameObject[] variantes, int valor)
    {
        // Visits the whole array so the variant shown before is switched off; index 0 stands for
        // value 1.
        for (int i = 0; i < variantes.Length; i++) variantes[i].SetActive(i + 1 == valor);
    }

    public void LoadPelo() => Pelo = Store.GetInt(Claves.Pelo[5], Pelo);
    public void LoadOjos() => Ojos = Store.GetInt(Claves.Ojos[5], Ojos);
    public void LoadTorso() => Torso = Store.GetInt(Claves.Torso[5], Torso);
    public void LoadPiernas() => Piernas = Store.GetInt(Claves.Piernas[5], Piernas);

    /// <summary>
    /// The load after the write leaves the field equal to the stored value, which the next button
    /// step counts from.
    /// </summary>
    public void SavePelo() { Store.SetInt(Claves.Pelo[5], Pelo); LoadPelo(); }
    public void SaveOjos() { Store.SetInt(Claves.Ojos[5], Ojos); LoadOjos(); }
    public void SaveTorso() { Store.SetInt(Claves.Torso[5], Torso); LoadTorso(); }
    public void SavePiernas() { Store.SetInt(Claves.Piernas[5], Piernas); LoadPiernas(); }

    /// <summary>
    /// May save 14 for a moment; Pasada brings it back into range, so other readers of the key can
    /// meet a number just outside 1 to 13.
    /// </summary>
    public void SumarPelo() { Pelo++; SavePelo(); }
    public void RestarPelo() { Pelo--; SavePelo(); }
    public void SumarOjos() { Ojos++; SaveOjos(); }
    public void RestarOjos() { Ojos--; SaveOjos(); }
    public void SumarTorso() { Torso++; SaveTorso(); }
    public void RestarTorso() { Torso--; SaveTorso(); }
    public void SumarPiernas() { Piernas++; SavePiernas(); }
    public void RestarPiernas() { Piernas--; SavePiernas(); }
}
