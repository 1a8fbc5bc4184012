/*
 * Every two seconds reads five stored shares for each of four skills, adds them and stores the
 * four sums under the slot in Persona. The technology and decoration shares are written by
 * ControladorHabilidadesTec and ControladorHabilidadesDec on their own timers, so a sum can trail
 * a change. ControladorHabilidadesPersona then adds the four sums into the slot's total. The
 * fields are working copies of the store, so loads must come before the sums and saves after them.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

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

    public override void Start() => Repetir("Actualizar", 2f, Actualizar);

    void Actualizar()
    {
        LoadPotencia();
        LoadRobo();
        LoadVelInfeccion();
        LoadVisibilidad();
        LoadOcupado();
        // Slot 5 is let through by number, whatever its Ocupado holds; another slot needs exactly
        // 1, and a missing key reads as 0, free.
        if (Ocupado == 1 || Persona == 5)
        {
            // Shares of 20, 5, 3, 0 and 2 give 30; the sum is not capped here.
            Potencia = PersonaPo + TecnoPo + DecPo + MejorPo + ViPPo;
            Visibilidad = PersonaVi + TecnoVi + DecVi + MejorVi + ViPVi;
            VelInfeccion = PersonaIn + TecnoIn + DecIn + MejorIn + ViPIn;
            Robo = PersonaRo + TecnoRo + DecRo + MejorRo + ViPRo;
        }
        else
        {
            // These zeros are saved as well, overwriting the skills of whoever left; the shares
            // themselves stay in the store and count again once Ocupado is 1.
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

    /// <summary>
    /// A share never written reads as 0 and adds nothing.
    /// </summary>
    float Get(ClaveSerie k) => Store.GetFloat(k[Persona], 0f);

    public void LoadPotencia()
    {
        PersonaPo = Get(Claves.PersonaPo); TecnoPo = Get(Claves.TecnoPo); DecPo = Get(Claves.DecPo); MejorPo = Get(Claves.MejorPo); ViPPo = Get(Claves.ViPPo);
    }

    public void LoadVisibilidad()
    {
        PersonaVi = Get(Claves.PersonaVi); TecnoVi = Get(Claves.TecnoVi); DecVi = Get(Claves.DecVi); MejorVi = Get(Claves.MejorVi); ViPVi = Get(Claves.ViPVi);
    }

    public void LoadVelInfeccion()
    {
        PersonaIn = Get(Claves.PersonaIn); TecnoIn = Get(Claves.TecnoIn); DecIn = Get(Claves.DecIn); MejorIn = Get(Claves.MejorIn); ViPIn = Get(Claves.ViPIn);
    }

    public void LoadRobo()
    {
        PersonaRo = Get(Claves.PersonaRo); TecnoRo = Get(Claves.TecnoRo); DecRo = Get(Claves.DecRo); MejorRo = Get(Claves.MejorRo); ViPRo = Get(Claves.ViPRo);
    }

    public void LoadOcupado() => Ocupado = Store.GetInt(Claves.Ocupado[Persona], 0);

    public void SavePotencia() => Store.SetFloat(Claves.Potencia[Persona], Potencia);
    public void SaveVisibilidad() => Store.SetFloat(Claves.Visibilidad[Persona], Visibilidad);
    public void SaveVelInfeccion() => Store.SetFloat(Claves.VelInfeccion[Persona], VelInfeccion);
    public void SaveRobo() => Store.SetFloat(Claves.Robo[Persona], Robo);
}
