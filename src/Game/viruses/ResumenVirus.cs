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
        Cifras.Mostrar(Coste, CosteF);
        Cifras.Mostrar(Dinero, DineroF);
        Cifras.Mostrar(Exito, ExitoF, despues: "%");
        Cifras.Mostrar(Duracion, DuracionF, despues: " Semanas");
        int k = FigurasVirus.Indice(TipoVirus);
        if (k >= 0 && !ReferenceEquals(Virus.Text, FigurasVirus.Nombres[k])) Virus.Text = FigurasVirus.Nombres[k];
    }
}
