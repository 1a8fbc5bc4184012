/*
 * Dresses one figure from the store on each frame. Update first reads which person is selected,
 * then that person's four look numbers, and last hands each number with its array of objects to
 * Variantes.Mostrar. Start has to fill the arrays before the first Update, which uses them without
 * a null check.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The figure of the person selected in the statistics panel.</summary>
public sealed class ControladorEmpleadosRopa : Behaviour
{
    public int PersonaEmpl = 1;
    public int Pelo = 1, Ojos = 1, Torso = 1, Piernas = 1;
    public GameObject Torso1 = null!, Torso2 = null!, Torso3 = null!, Torso4 = null!, Torso5 = null!;
    public GameObject Piernas1 = null!, Piernas2 = null!, Piernas3 = null!, Piernas4 = null!, Piernas5 = null!, Piernas6 = null!;
    public GameObject Pelo1 = null!, Pelo2 = null!, Pelo3 = null!, Pelo4 = null!, Pelo5 = null!, Pelo6 = null!, Pelo7 = null!, Pelo8 = null!, Pelo9 = null!, Pelo10 = null!, Pelo11 = null!, Pelo12 = null!, Pelo13 = null!;
    public GameObject Ojos1 = null!, Ojos2 = null!, Ojos3 = null!, Ojos4 = null!, Ojos5 = null!, Ojos6 = null!;
    GameObject[] torsos = null!, piernas = null!, pelos = null!, ojos = null!;

    readonly ClaveDeSlot clavePelo = new(Claves.Pelo), claveOjos = new(Claves.Ojos), claveTorso = new(Claves.Torso),
        clavePiernas = new(Claves.Piernas);

    public override void Start()
    {
        // Array order carries the meaning: variant n sits at index n - 1, so Torso3 is at index 2.
        // A new variant goes at the end, or saved looks would change.
        torsos = [Torso1, Torso2, Torso3, Torso4, Torso5];
        piernas = [Piernas1, Piernas2, Piernas3, Piernas4, Piernas5, Piernas6];
        pelos = [Pelo1, Pelo2, Pelo3, Pelo4, Pelo5, Pelo6, Pelo7, Pelo8, Pelo9, Pelo10, Pelo11, Pelo12, Pelo13];
        ojos = [Ojos1, Ojos2, Ojos3, Ojos4, Ojos5, Ojos6];
    }

    // before the player first pages the panel shows slot 0 but this figure slot 1
    public override void Update()
    {
        // The selection comes first because the four loads below build their keys from
        // PersonaEmpl; read later, it would give one frame of the previous person's look.
        LoadPersona();
        LoadPelo();
        LoadOjos();
        LoadTorso();
        LoadPiernas();
        Variantes.Mostrar(torsos, Torso);
        Variantes.Mostrar(piernas, Piernas);
        Variantes.Mostrar(pelos, Pelo);
        Variantes.Mostrar(ojos, Ojos);
    }

    public void LoadPersona() => PersonaEmpl = Store.GetInt(Claves.PersonaEmpl, 1);
    /// <summary>
    /// A slot with no saved look falls back to 1 and not to the field, so the look of the person
    /// shown before is not carried over.
    /// </summary>
    public void LoadPelo() => Pelo = Store.GetInt(clavePelo[PersonaEmpl], 1);
    public void LoadOjos() => Ojos = Store.GetInt(claveOjos[PersonaEmpl], 1);
    public void LoadTorso() => Torso = Store.GetInt(claveTorso[PersonaEmpl], 1);
    public void LoadPiernas() => Piernas = Store.GetInt(clavePiernas[PersonaEmpl], 1);
}
