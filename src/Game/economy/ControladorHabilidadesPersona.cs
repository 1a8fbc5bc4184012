using ZozaOffice.Engine;

namespace ZozaOffice.Game.Economy;

/// <summary>A slot's skill total, the sum of its four skill values, or 0 while the slot is free.</summary>
public sealed class ControladorHabilidadesPersona : Behaviour
{
    [Key] public int Persona = 1;
    public float HabilidadTotal;
    public float Potencia;
    public float Visibilidad;
    public float VelInfeccion;
    public float Robo;
    public int Ocupado;

    readonly ClavePorSlot kTotal = new("HabilidadTotal"), kOcupado = new("Ocupado");
    readonly ClavePorSlot kPotencia = new("Potencia"), kVisibilidad = new("Visibilidad"), kVelInfeccion = new("VelInfeccion"), kRobo = new("Robo");

    public override void Start() => StartRoutine("Actualizar", Actualizar());

    // The total written is the sum of the values read on the pass before, so the first pass writes 0.
    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 0.5f;
            LoadOcupado();
            if (Ocupado == 1 || Persona == 5) HabilidadTotal = Potencia + Visibilidad + VelInfeccion + Robo;
            else HabilidadTotal = 0f;
            LoadPotencia();
            LoadRobo();
            LoadVelInfeccion();
            LoadVisibilidad();
            SaveHabilidadTotal();
        }
    }

    public void LoadOcupado() => Ocupado = Store.GetInt(kOcupado.For(Persona), 0);
    public void LoadHabilidadTotal() => HabilidadTotal = Store.GetFloat(kTotal.For(Persona), 0f);
    public void SaveHabilidadTotal() => Store.SetFloat(kTotal.For(Persona), HabilidadTotal);
    public void LoadPotencia() => Potencia = Store.GetFloat(kPotencia.For(Persona), 0f);
    public void LoadVisibilidad() => Visibilidad = Store.GetFloat(kVisibilidad.For(Persona), 0f);
    public void LoadVelInfeccion() => VelInfeccion = Store.GetFloat(kVelInfeccion.For(Persona), 0f);
    public void LoadRobo() => Robo = Store.GetFloat(kRobo.For(Persona), 0f);
    public void SavePotencia() => Store.SetFloat(kPotencia.For(Persona), Potencia);
    public void SaveVisibilidad() => Store.SetFloat(kVisibilidad.For(Persona), Visibilidad);
    public void SaveVelInfeccion() => Store.SetFloat(kVelInfeccion.For(Persona), VelInfeccion);
    public void SaveRobo() => Store.SetFloat(kRobo.For(Persona), Robo);
}
