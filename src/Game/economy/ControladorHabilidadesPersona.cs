using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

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

    public override void Start() => Repetir("Actualizar", 0.5f, Actualizar);

    // The total written is the sum of the values read on the pass before, so the first pass writes 0.
    void Actualizar()
    {
        LoadOcupado();
        if (Ocupado == 1 || Persona == 5) HabilidadTotal = Potencia + Visibilidad + VelInfeccion + Robo;
        else HabilidadTotal = 0f;
        LoadPotencia();
        LoadRobo();
        LoadVelInfeccion();
        LoadVisibilidad();
        SaveHabilidadTotal();
    }

    public void LoadOcupado() => Ocupado = Store.GetInt(Claves.Ocupado[Persona], 0);
    public void LoadHabilidadTotal() => HabilidadTotal = Store.GetFloat(Claves.HabilidadTotal[Persona], 0f);
    public void SaveHabilidadTotal() => Store.SetFloat(Claves.HabilidadTotal[Persona], HabilidadTotal);
    public void LoadPotencia() => Potencia = Store.GetFloat(Claves.Potencia[Persona], 0f);
    public void LoadVisibilidad() => Visibilidad = Store.GetFloat(Claves.Visibilidad[Persona], 0f);
    public void LoadVelInfeccion() => VelInfeccion = Store.GetFloat(Claves.VelInfeccion[Persona], 0f);
    public void LoadRobo() => Robo = Store.GetFloat(Claves.Robo[Persona], 0f);
    public void SavePotencia() => Store.SetFloat(Claves.Potencia[Persona], Potencia);
    public void SaveVisibilidad() => Store.SetFloat(Claves.Visibilidad[Persona], Visibilidad);
    public void SaveVelInfeccion() => Store.SetFloat(Claves.VelInfeccion[Persona], VelInfeccion);
    public void SaveRobo() => Store.SetFloat(Claves.Robo[Persona], Robo);
}
