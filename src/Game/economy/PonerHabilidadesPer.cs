/*
 * Copies four stored skills of the slot chosen by Persona into public fields, and can write them
 * back. The repeating load refreshes the copies, while SavePersona runs only when called. Persona
 * picks the keys on each call.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>Mirrors one slot's own four skills from the store every second.</summary>
public sealed class PonerHabilidadesPer : Behaviour
{
    [Key] public int Persona = 1;
    public float PersonaPo;
    public float PersonaVi;
    public float PersonaIn;
    public float PersonaRo;
    public int Precio;
    public float ZozaDevev;
    [Optional] public GameObject? ControladorPrefabs;

    public override void Start() => Repetir("Actualizar", 1f, LoadPersona);

    public void LoadPersona()
    {
        PersonaPo = Store.GetFloat(Claves.PersonaPo[Persona], 0f);
        PersonaVi = Store.GetFloat(Claves.PersonaVi[Persona], 0f);
        PersonaIn = Store.GetFloat(Claves.PersonaIn[Persona], 0f);
        PersonaRo = Store.GetFloat(Claves.PersonaRo[Persona], 0f);
    }

    /// <summary>
    /// Stores the fields as they stand, so a skill changed in the store since the last load is
    /// replaced by the older copy.
    /// </summary>
    public void SavePersona()
    {
        Store.SetFloat(Claves.PersonaPo[Persona], PersonaPo);
        Store.SetFloat(Claves.PersonaVi[Persona], PersonaVi);
        Store.SetFloat(Claves.PersonaIn[Persona], PersonaIn);
        Store.SetFloat(Claves.PersonaRo[Persona], PersonaRo);
    }
}
