/*
 * Turns the chosen great-hack target, the budget and the sum of five skill totals into cost,
 * money, success and duration, and stores them under shared keys. The buttons' methods change the
 * target or budget in the store and then call Actualizar. Update picks up changes made elsewhere:
 * it brings the budget within its limits, shows it, and recalculates when the target or budget
 * differs from the last pair computed.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>Holds the great-hack budget and computes the figures of the chosen target.</summary>
public sealed class EstadisticasGranHackeo : Behaviour
{
    public float GranHackeo;
    public float CosteF, DineroF, ExitoF, DuracionF;
    public float PresupuestoF = 10000f;
    /// <summary>
    /// These limits serve until Actualizar meets a known target and takes both from
    /// FigurasGranHackeo.
    /// </summary>
    public float Maximo = 100000f;
    public float Minimo = 10000f;
    public float HabilidadTotal, HabilidadTotal1, HabilidadTotal2, HabilidadTotal3, HabilidadTotal4, HabilidadTotal5;
    public Label Presupuesto = null!;

    // what the stored figures were last computed for; NaN until the first computation
    float calculadoObjetivo = float.NaN, calculadoPresupuesto = float.NaN;

    // the hack branch writes the same four keys: coming back here shows this branch's figures again
    public override void OnEnable() => Actualizar();

    public override void Update()
    {
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        PresupuestoF = Store.GetFloat(Claves.Presupuesto, 0f);
        LeerHabilidades();
        // The limits are applied before the label and the comparison below, so both use the
        // corrected budget. A missing budget reads as 0 and is raised to Minimo.
        if (PresupuestoF >= Maximo) GuardarPresupuesto(Maximo);
        if (PresupuestoF <= Minimo) GuardarPresupuesto(Minimo);
        Cifras.Dinero(Presupuesto, PresupuestoF);
        // every change of target or budget, a wrap of the target included, gets its figures
        if (FigurasGranHackeo.Indice(GranHackeo) >= 0 && (GranHackeo != calculadoObjetivo || PresupuestoF != calculadoPresupuesto))
            Actualizar();
    }

    void LeerHabilidades()
    {
        HabilidadTotal1 = Store.GetFloat(Claves.HabilidadTotal[1], 0f);
        HabilidadTotal2 = Store.GetFloat(Claves.HabilidadTotal[2], 0f);
        HabilidadTotal3 = Store.GetFloat(Claves.HabilidadTotal[3], 0f);
        HabilidadTotal4 = Store.GetFloat(Claves.HabilidadTotal[4], 0f);
        HabilidadTotal5 = Store.GetFloat(Claves.HabilidadTotal[5], 0f);
        HabilidadTotal = HabilidadTotal1 + HabilidadTotal2 + HabilidadTotal3 + HabilidadTotal4 + HabilidadTotal5;
    }

    void GuardarPresupuesto(float valor)
    {
        Store.SetFloat(Claves.Presupuesto, valor);
        PresupuestoF = Store.GetFloat(Claves.Presupuesto, 0f);
    }

    public void SumarTipoGranHackeo() => CambiarObjetivo(1f);
    public void RestarTipoGranHackeo() => CambiarObjetivo(-1f);

    void CambiarObjetivo(float paso)
    {
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f) + paso;
        Store.SetFloat(Claves.TipoGranHackeo, GranHackeo);
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        Actualizar();
    }

    /// <summary>
    /// Minimo is the step as well as the lower limit.
    /// </summary>
    public void SumarPresupuesto() => CambiarPresupuesto(Minimo);
    public void RestarPresupuesto() => CambiarPresupuesto(-Minimo);

    void CambiarPresupuesto(float paso)
    {
        float p = Store.GetFloat(Claves.Presupuesto, 0f) + paso;
        // With limits of 10000 and 100000, a step up from 100000 gives 110000 and is cut back to
        // 100000.
        GuardarPresupuesto(MathF.Max(Minimo, MathF.Min(Maximo, p)));
        Actualizar();
    }

    /// <summary>Computes and stores the figures of the stored target and budget; an unknown target stores nothing.</summary>
    public void Actualizar()
    {
        CosteF = DineroF = ExitoF = DuracionF = 0f;
        PresupuestoF = 10000f;
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        PresupuestoF = Store.GetFloat(Claves.Presupuesto, 0f);
        LeerHabilidades();
        int k = FigurasGranHackeo.Indice(GranHackeo);
        // For an unknown target the four fields stay at 0, while the store and the remembered pair
        // keep their earlier values.
        if (k < 0) return;
        var f = FigurasGranHackeo.Calcular(k, PresupuestoF, HabilidadTotal);
        Maximo = FigurasGranHackeo.Maximo;
        Minimo = FigurasGranHackeo.Minimo;
        CosteF = Guardar(Claves.CosteF, f.Coste);
        DineroF = Guardar(Claves.DineroF, f.Dinero);
        ExitoF = Guardar(Claves.ExitoF, f.Exito);
        DuracionF = Guardar(Claves.DuracionF, f.Duracion);
        // Remembered only once the figures are stored, so Update does not compute the same pair
        // again.
        calculadoObjetivo = GranHackeo;
        calculadoPresupuesto = PresupuestoF;
    }

    /// <summary>
    /// Returns the value read back, so the field holds what the store gives other readers.
    /// </summary>
    float Guardar(string clave, float valor)
    {
        Store.SetFloat(clave, valor);
        return Store.GetFloat(clave, 0f);
    }
}
