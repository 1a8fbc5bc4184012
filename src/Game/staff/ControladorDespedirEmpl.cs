/*
 * Resets one staff slot in the store, key by key. One of the PersonaN selectors has to run first,
 * because every write goes to the slot held in PersonaDesp, which starts at 0 and not at a
 * selectable place. Despedir then runs the five saves, which touch different keys and so do not
 * depend on their order.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>Empties an employee's place: own skills to 0, the place free, the look back to the first
/// variants, the name "SITIO LIBRE" and no salary. The desk keeps its equipment.</summary>
public sealed class ControladorDespedirEmpl : Behaviour
{
    public const string SitioLibre = "SITIO LIBRE";

    public int PersonaDesp;
    public int Ocupado;

    readonly ClaveDeSlot claveOcupado = new(Claves.Ocupado);

    public void Persona1() => PersonaDesp = 1;
    public void Persona2() => PersonaDesp = 2;
    public void Persona3() => PersonaDesp = 3;
    public void Persona4() => PersonaDesp = 4;

    public void Despedir()
    {
        SavePersonaResetear();
        SaveOcupado();
        SaveRopa();
        SaveNombreContratado();
        SaveSueldo();
    }

    public void SavePersonaResetear()
    {
        Store.SetFloat(Claves.PersonaPo[PersonaDesp], 0f);
        Store.SetFloat(Claves.PersonaVi[PersonaDesp], 0f);
        Store.SetFloat(Claves.PersonaIn[PersonaDesp], 0f);
        Store.SetFloat(Claves.PersonaRo[PersonaDesp], 0f);
    }

    /// <summary>
    /// The staff rows count a place as free when this value is not 1, so 0 frees it.
    /// </summary>
    public void SaveOcupado() => Store.SetInt(Claves.Ocupado[PersonaDesp], 0);

    /// <summary>
    /// Variants are numbered from 1; a 0 here would match no variant and leave the desk figure
    /// without parts.
    /// </summary>
    public void SaveRopa()
    {
        Store.SetInt(Claves.Pelo[PersonaDesp], 1);
        Store.SetInt(Claves.Ojos[PersonaDesp], 1);
        Store.SetInt(Claves.Torso[PersonaDesp], 1);
        Store.SetInt(Claves.Piernas[PersonaDesp], 1);
    }

    public void SaveNombreContratado() => Store.SetString(Claves.Nombre[PersonaDesp], SitioLibre);
    public void SaveSueldo() => Store.SetFloat(Claves.Sueldo[PersonaDesp], 0f);
    public void LoadOcupado() => Ocupado = Store.GetInt(claveOcupado[PersonaDesp], 0);
}
