using ZozaOffice.Engine;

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

    readonly ClavePorSlot kPo = new("PersonaPo"), kVi = new("PersonaVi"), kIn = new("PersonaIn"), kRo = new("PersonaRo");

    public override void Start() => StartRoutine("Actualizar", Actualizar());

    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 1f;
            LoadPersona();
        }
    }

    public void LoadPersona()
    {
        PersonaPo = Store.GetFloat(kPo.For(Persona), 0f);
        PersonaVi = Store.GetFloat(kVi.For(Persona), 0f);
        PersonaIn = Store.GetFloat(kIn.For(Persona), 0f);
        PersonaRo = Store.GetFloat(kRo.For(Persona), 0f);
    }

    public void SavePersona()
    {
        Store.SetFloat(kPo.For(Persona), PersonaPo);
        Store.SetFloat(kVi.For(Persona), PersonaVi);
        Store.SetFloat(kIn.For(Persona), PersonaIn);
        Store.SetFloat(kRo.For(Persona), PersonaRo);
    }
}
