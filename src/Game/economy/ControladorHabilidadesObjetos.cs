using ZozaOffice.Engine;

namespace ZozaOffice.Game.Economy;

/// <summary>A slot's four skill values: person, technology, decoration, office upgrades and personal life
/// added up, or all 0 while the slot is free. The player's slot 5 always counts.</summary>
public sealed class ControladorHabilidadesObjetos : Behaviour
{
    [Key] public int Persona = 1;
    public float Potencia;
    public float Visibilidad;
    public float VelInfeccion;
    public float Robo;
    public float PersonaPo, TecnoPo, DecPo, MejorPo, ViPPo;
    public float PersonaVi, TecnoVi, DecVi, MejorVi, ViPVi;
    public float PersonaIn, TecnoIn, DecIn, MejorIn, ViPIn;
    public float PersonaRo, TecnoRo, DecRo, MejorRo, ViPRo;
    public int Ocupado;

    readonly ClavePorSlot kPersonaPo = new("PersonaPo"), kTecnoPo = new("TecnoPo"), kDecPo = new("DecPo"), kMejorPo = new("MejorPo"), kViPPo = new("ViPPo");
    readonly ClavePorSlot kPersonaVi = new("PersonaVi"), kTecnoVi = new("TecnoVi"), kDecVi = new("DecVi"), kMejorVi = new("MejorVi"), kViPVi = new("ViPVi");
    readonly ClavePorSlot kPersonaIn = new("PersonaIn"), kTecnoIn = new("TecnoIn"), kDecIn = new("DecIn"), kMejorIn = new("MejorIn"), kViPIn = new("ViPIn");
    readonly ClavePorSlot kPersonaRo = new("PersonaRo"), kTecnoRo = new("TecnoRo"), kDecRo = new("DecRo"), kMejorRo = new("MejorRo"), kViPRo = new("ViPRo");
    readonly ClavePorSlot kOcupado = new("Ocupado");
    readonly ClavePorSlot kPotencia = new("Potencia"), kVisibilidad = new("Visibilidad"), kVelInfeccion = new("VelInfeccion"), kRobo = new("Robo");

    public override void Start() => StartRoutine("Actualizar", Actualizar());

    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 2f;
            LoadPotencia();
            LoadRobo();
            LoadVelInfeccion();
            LoadVisibilidad();
            LoadOcupado();
            if (Ocupado == 1 || Persona == 5)
            {
                Potencia = PersonaPo + TecnoPo + DecPo + MejorPo + ViPPo;
                Visibilidad = PersonaVi + TecnoVi + DecVi + MejorVi + ViPVi;
                VelInfeccion = PersonaIn + TecnoIn + DecIn + MejorIn + ViPIn;
                Robo = PersonaRo + TecnoRo + DecRo + MejorRo + ViPRo;
            }
            else
            {
                Potencia = 0f;
                Visibilidad = 0f;
                VelInfeccion = 0f;
                Robo = 0f;
            }
            SavePotencia();
            SaveRobo();
            SaveVelInfeccion();
            SaveVisibilidad();
        }
    }

    float Get(ClavePorSlot k) => Store.GetFloat(k.For(Persona), 0f);

    public void LoadPotencia()
    {
        PersonaPo = Get(kPersonaPo); TecnoPo = Get(kTecnoPo); DecPo = Get(kDecPo); MejorPo = Get(kMejorPo); ViPPo = Get(kViPPo);
    }

    public void LoadVisibilidad()
    {
        PersonaVi = Get(kPersonaVi); TecnoVi = Get(kTecnoVi); DecVi = Get(kDecVi); MejorVi = Get(kMejorVi); ViPVi = Get(kViPVi);
    }

    public void LoadVelInfeccion()
    {
        PersonaIn = Get(kPersonaIn); TecnoIn = Get(kTecnoIn); DecIn = Get(kDecIn); MejorIn = Get(kMejorIn); ViPIn = Get(kViPIn);
    }

    public void LoadRobo()
    {
        PersonaRo = Get(kPersonaRo); TecnoRo = Get(kTecnoRo); DecRo = Get(kDecRo); MejorRo = Get(kMejorRo); ViPRo = Get(kViPRo);
    }

    public void LoadOcupado() => Ocupado = Store.GetInt(kOcupado.For(Persona), 0);

    public void SavePotencia() => Store.SetFloat(kPotencia.For(Persona), Potencia);
    public void SaveVisibilidad() => Store.SetFloat(kVisibilidad.For(Persona), Visibilidad);
    public void SaveVelInfeccion() => Store.SetFloat(kVelInfeccion.For(Persona), VelInfeccion);
    public void SaveRobo() => Store.SetFloat(kRobo.For(Persona), Robo);
}
