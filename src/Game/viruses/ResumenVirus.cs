/*
 * Copies the chosen kind and its stored figures to the summary labels on every pass.
 * EstadisticasVirus calculates and stores those figures; this class only reads them, so it shows
 * whatever was stored last.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Viruses;

/// <summary>The summary of the chosen virus: name, cost, weekly income, success chance and duration.</summary>
public sealed class ResumenVirus : Behaviour
{
    public float TipoVirus, CosteF, DineroF, ExitoF, DuracionF;
    public Label Virus = null!, Coste = null!, Dinero = null!, Exito = null!, Duracion = null!;

    public override void Update()
    {
        TipoVirus = Store.GetFloat(Claves.TipoVirus, 0f);
        CosteF = Store.GetFloat(Claves.CosteV, 0f);
        DineroF = Store.GetFloat(Claves.DineroV, 0f);
        DuracionF = Store.GetFloat(Claves.DuracionV, 0f);
        ExitoF = Store.GetFloat(Claves.ExitoV, 0f);
        Cifras.Dinero(Coste, CosteF);
        Cifras.Dinero(Dinero, DineroF);
        Cifras.Porcentaje(Exito, ExitoF);
        Cifras.Semanas(Duracion, DuracionF, Idioma.Num(Store));
        // A press can leave 9 or -1 stored until TextoVirus wraps it; Indice then gives -1 and the
        // label keeps its earlier name.
        int k = FigurasVirus.Indice(TipoVirus);
        if (k >= 0 && TextosVirus.Nombres[k].Actual(Store) is var nombre && !ReferenceEquals(Virus.Text, nombre)) Virus.Text = nombre;
    }
}
