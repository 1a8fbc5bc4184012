using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>The summary of the chosen great hack: target, cost, reward, success chance and duration.</summary>
public sealed class ResumenGranHackeo : Behaviour
{
    public float TipoGranHackeo, CosteF, DineroF, ExitoF, DuracionF;
    public Label GranHackeo = null!, Coste = null!, Dinero = null!, Exito = null!, Duracion = null!;

    public override void Update()
    {
        TipoGranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        CosteF = Store.GetFloat(Claves.CosteF, 0f);
        DineroF = Store.GetFloat(Claves.DineroF, 0f);
        ExitoF = Store.GetFloat(Claves.ExitoF, 0f);
        DuracionF = Store.GetFloat(Claves.DuracionF, 0f);
        Cifras.Mostrar(Coste, CosteF);
        Cifras.Mostrar(Dinero, DineroF);
        Cifras.Mostrar(Exito, ExitoF, despues: "%");
        Cifras.Mostrar(Duracion, DuracionF, despues: " Semanas");
        int k = FigurasGranHackeo.Indice(TipoGranHackeo);
        if (k >= 0 && !ReferenceEquals(GranHackeo.Text, FigurasGranHackeo.Nombres[k])) GranHackeo.Text = FigurasGranHackeo.Nombres[k];
    }
}
