/*
 * Mirrors the chosen target and its figures from the store into labels on each Update, computing
 * nothing itself. Choices saved elsewhere therefore appear without any call to this class.
 */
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
        DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionF, 0f));
        Cifras.Dinero(Coste, CosteF);
        Cifras.Dinero(Dinero, DineroF);
        Cifras.Porcentaje(Exito, ExitoF);
        Cifras.Semanas(Duracion, DuracionF, Idioma.Num(Store));
        // An unlisted value such as 9 or 2.5 gives -1 and leaves the last name showing. Comparing
        // references is enough because names come from one static array, and it spares assigning
        // the same text again.
        int k = FigurasGranHackeo.Indice(TipoGranHackeo);
        if (k >= 0 && !ReferenceEquals(GranHackeo.Text, FigurasGranHackeo.Nombres[k])) GranHackeo.Text = FigurasGranHackeo.Nombres[k];
    }
}
