/*
 * Works out a hack's four figures by passing them through the store: each step reads them back
 * with Leer, changes them, caps the success with Tapar, saves them and calls the next. Actualizar1
 * starts from zero with the size row, Actualizar2 adds what the skill total brings for the type,
 * and Actualizar3 applies the target. A step whose choice is in no table passes the figures on as
 * they came. Steps two and three build on what is stored, so a full recalculation has to enter
 * through Actualizar1.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>Turns size, type and target and the crew's skill total into a hack's cost, reward, duration
/// and chance of success, in three chained steps, each one saving the figures.</summary>
public sealed class EstadisticasHackeo : Behaviour
{
    /// <summary>
    /// Upper limit of the success figure only; nothing here sets a lower one, so the subtractions
    /// can take it below zero.
    /// </summary>
    const float Tope = 90f;

    public float MagnitudHackeo, TipoHackeo, Objetivo;
    public float CosteF, DineroF, ExitoF, DuracionF;
    public float HabilidadTotal;
    public float HabilidadTotal1, HabilidadTotal2, HabilidadTotal3, HabilidadTotal4, HabilidadTotal5;
    /// <summary>The planner page whose choices call the figures.</summary>
    public GameObject Planificador = null!;

    Racha racha;

    // the crew's total is only read for the planner's choices; called while it is closed, it is read then
    protected override GameObject? UpdateGate => Planificador;

    public override void Update()
    {
        racha.Sigue(CurrentScene);
        LoadHabilidadTotal();
        if (ExitoF >= Tope) ExitoF = Tope;
    }

    void LoadHabilidadTotal()
    {
        HabilidadTotal1 = Store.GetFloat(Claves.HabilidadTotal[1], 0f);
        HabilidadTotal2 = Store.GetFloat(Claves.HabilidadTotal[2], 0f);
        HabilidadTotal3 = Store.GetFloat(Claves.HabilidadTotal[3], 0f);
        HabilidadTotal4 = Store.GetFloat(Claves.HabilidadTotal[4], 0f);
        HabilidadTotal5 = Store.GetFloat(Claves.HabilidadTotal[5], 0f);
        HabilidadTotal = HabilidadTotal1 + HabilidadTotal2 + HabilidadTotal3 + HabilidadTotal4 + HabilidadTotal5;
    }

    public void LoadCosteF() => CosteF = Store.GetFloat(Claves.CosteF, 0f);
    public void LoadDineroF() => DineroF = Store.GetFloat(Claves.DineroF, 0f);
    /// <summary>
    /// The stored weeks pass through Acotar.Semanas on each load, and SaveDuracionF loads again
    /// after writing, so the field holds the result of that call and not the raw value.
    /// </summary>
    public void LoadDuracionF() => DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionF, 0f));
    public void LoadExitoF() => ExitoF = Store.GetFloat(Claves.ExitoF, 0f);
    public void SaveCosteF() { Store.SetFloat(Claves.CosteF, CosteF); LoadCosteF(); }
    public void SaveDineroF() { Store.SetFloat(Claves.DineroF, DineroF); LoadDineroF(); }
    public void SaveDuracionF() { Store.SetFloat(Claves.DuracionF, DuracionF); LoadDuracionF(); }
    public void SaveExitoF() { Store.SetFloat(Claves.ExitoF, ExitoF); LoadExitoF(); }
    public void SaveTipoHackeo() { Store.SetFloat(Claves.TipoHackeo, TipoHackeo); TipoHackeo = Store.GetFloat(Claves.TipoHackeo, 0f); }

    void Leer()
    {
        LoadCosteF();
        LoadDineroF();
        LoadDuracionF();
        LoadExitoF();
        MagnitudHackeo = Store.GetFloat(Claves.MagnitudHackeo, 0f);
        TipoHackeo = Store.GetFloat(Claves.TipoHackeo, 0f);
        Objetivo = Store.GetFloat(Claves.Objetivo, 0f);
    }

    void Tapar()
    {
        if (ExitoF >= Tope) ExitoF = Tope;
    }

    /// <summary>All four figures from the current choices: size, then type, then target.</summary>
    public void Actualizar1()
    {
        Leer();
        // the total of this moment, not of the last frame: a choice pressed right after a change counts it
        LoadHabilidadTotal();
        // Zeroes are saved before the size is looked up, so an unknown size leaves no figures of
        // an earlier hack behind.
        CosteF = 0f;
        DineroF = 0f;
        DuracionF = 0f;
        ExitoF = 0f;
        SaveCosteF();
        SaveDineroF();
        SaveDuracionF();
        SaveExitoF();
        int m = TablasHackeo.Magnitud(MagnitudHackeo);
        if (m >= 0)
        {
            var fila = TablasHackeo.Magnitudes[m];
            CosteF = fila.Coste;
            DineroF = fila.Dinero;
            ExitoF = fila.Exito;
            DuracionF = fila.Duracion;
        }
        // The cap comes before the save, so the very small size enters the next step with 90 and
        // not the 100 of its row.
        Tapar();
        SaveCosteF();
        SaveDineroF();
        SaveDuracionF();
        SaveExitoF();
        Actualizar2();
    }

    /// <summary>
    /// Adds to the stored figures without resetting them, so a second call on its own counts the
    /// type twice.
    /// </summary>
    public void Actualizar2()
    {
        if (!racha.AlDia(CurrentScene)) LoadHabilidadTotal();
        Leer();
        int t = TablasHackeo.Tipo(TipoHackeo);
        if (t >= 0)
        {
            var fila = TablasHackeo.Tipos[t];
            // Skill counts in proportion, not in whole thousands: type 1.1 (A 20, B 1400) with a
            // total of 2000 on the small size gives 0 + 1400 * 2 = 2800.
            DineroF = DineroF + fila.B * (HabilidadTotal / 1000f);
            // The divisor is negative, so adding lowers the success: 90 + 20 * (2000 / -5000) =
            // 82.
            ExitoF = ExitoF + fila.A * (HabilidadTotal / -5000f);
        }
        Tapar();
        SaveCosteF();
        SaveDineroF();
        SaveDuracionF();
        SaveExitoF();
        Actualizar3();
    }

    public void Actualizar3()
    {
        Leer();
        int o = TablasHackeo.Objetivo(Objetivo);
        if (o >= 0)
        {
            var fila = TablasHackeo.Objetivos[o];
            // The bonus is a percentage of the reward after the type, so it must come last: 2800
            // with the neighbour's 70 becomes 4760, while success loses flat points, 82 - 10 = 72.
            DineroF = DineroF + (DineroF * fila.B) / 100f;
            ExitoF = ExitoF - fila.A;
        }
        Tapar();
        SaveCosteF();
        SaveDineroF();
        SaveExitoF();
        SaveDuracionF();
    }

    public void Actualizar0()
    {
        CosteF = 0f;
        DineroF = 0f;
        DuracionF = 0f;
        ExitoF = 0f;
        SaveCosteF();
        SaveDineroF();
        SaveDuracionF();
        SaveExitoF();
    }

    public void SumarTipoHackeo()
    {
        TipoHackeo = TipoHackeo + 1f;
        SaveTipoHackeo();
    }

    public void RestarTipoHackeo()
    {
        TipoHackeo = TipoHackeo - 1f;
        SaveTipoHackeo();
    }
}
