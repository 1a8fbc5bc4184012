/*
 * Draws the hiring panel's figure from the look saved for the current candidate. Start gathers the
 * scene's parts into one array per body part; Update then reads the candidate number and its four
 * variant numbers from the Store and passes each array to Variantes.Mostrar. It shares only Store
 * keys with ControladorContratarEmpl, which draws the looks and saves the page.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The figure of the candidate shown in the hiring panel.</summary>
public sealed class ControladorContratarRopa : Behaviour
{
    public int PersonaEmpl = 1, Pelo = 1, Ojos = 1, Torso = 1, Piernas = 1;
    public GameObject Torso1 = null!, Torso2 = null!, Torso3 = null!, Torso4 = null!, Torso5 = null!;
    public GameObject Piernas1 = null!, Piernas2 = null!, Piernas3 = null!, Piernas4 = null!, Piernas5 = null!, Piernas6 = null!;
    public GameObject Pelo1 = null!, Pelo2 = null!, Pelo3 = null!, Pelo4 = null!, Pelo5 = null!, Pelo6 = null!, Pelo7 = null!, Pelo8 = null!, Pelo9 = null!, Pelo10 = null!, Pelo11 = null!, Pelo12 = null!, Pelo13 = null!;
    public GameObject Ojos1 = null!, Ojos2 = null!, Ojos3 = null!, Ojos4 = null!, Ojos5 = null!, Ojos6 = null!;
    GameObject[] torsos = null!, piernas = null!, pelos = null!, ojos = null!;

    public override void Start()
    {
        // Keep the parts in the order of their numbers: the position in the array is what ties an
        // object to a saved variant, and variants count from 1.
        torsos = [Torso1, Torso2, Torso3, Torso4, Torso5];
        piernas = [Piernas1, Piernas2, Piernas3, Piernas4, Piernas5, Piernas6];
        pelos = [Pelo1, Pelo2, Pelo3, Pelo4, Pelo5, Pelo6, Pelo7, Pelo8, Pelo9, Pelo10, Pelo11, Pelo12, Pelo13];
        ojos = [Ojos1, Ojos2, Ojos3, Ojos4, Ojos5, Ojos6];
        PersonaEmpl = Pelo = Ojos = Torso = Piernas = 1;
        LoadPersona();
        LoadRopa();
    }

    public override void Update()
    {
        // Read again every frame, number first, so paging or a new batch shows without any message
        // to this class.
        LoadPersona();
        LoadRopa();
        Variantes.Mostrar(torsos, Torso);
        Variantes.Mostrar(piernas, Piernas);
        Variantes.Mostrar(pelos, Pelo);
        Variantes.Mostrar(ojos, Ojos);
    }

    // The same candidate the panel shows and the hire takes: before the player first pages, candidate 5.
    public void LoadPersona()
    {
        PersonaEmpl = Store.GetInt(Claves.PersonaContratar, 0);
        // Wraps only the field, leaving the Store as it was; 0 gives 5 and 6 gives 1.
        if (PersonaEmpl > ControladorContratarEmpl.Candidatos) PersonaEmpl = 1;
        else if (PersonaEmpl <= 0) PersonaEmpl = ControladorContratarEmpl.Candidatos;
    }

    void LoadRopa()
    {
        LoadPelo();
        LoadOjos();
        LoadTorso();
        LoadPiernas();
    }

    /// <summary>
    /// Without a saved look each part falls back to variant 1.
    /// </summary>
    public void LoadPelo() => Pelo = Store.GetInt(Claves.PeloContratar[PersonaEmpl], 1);
    public void LoadOjos() => Ojos = Store.GetInt(Claves.OjosContratar[PersonaEmpl], 1);
    public void LoadTorso() => Torso = Store.GetInt(Claves.TorsoContratar[PersonaEmpl], 1);
    public void LoadPiernas() => Piernas = Store.GetInt(Claves.PiernasContratar[PersonaEmpl], 1);

    /// <summary>
    /// Would store the wrapped number, so a default of 0 would become a real 5.
    /// </summary>
    public void SavePersona() => Store.SetInt(Claves.PersonaContratar, PersonaEmpl);
    public void SavePelo() => Store.SetInt(Claves.PeloContratar[PersonaEmpl], Pelo);
    public void SaveOjos() => Store.SetInt(Claves.OjosContratar[PersonaEmpl], Ojos);
    public void SaveTorso() => Store.SetInt(Claves.TorsoContratar[PersonaEmpl], Torso);
    public void SavePiernas() => Store.SetInt(Claves.PiernasContratar[PersonaEmpl], Piernas);
}
