using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Viruses;

/// <summary>The info panel of one virus slot: its weekly income and the weeks gone out of its duration.</summary>
public sealed class PanelVirus : Behaviour
{
    [Key] public int Panel = 1;
    public float DineroF, DuracionF, Restante;
    public Label DineroText = null!, RestanteText = null!;

    public override void Update()
    {
        DineroF = Store.GetFloat(Claves.DineroFPlaza[Panel], 0f);
        DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionFPlaza[Panel], 0f));
        Restante = Store.GetFloat(Claves.PostVirusProceso[Panel], 0f);
        int idioma = Idioma.Num(Store);
        // the figures change once a week: formatting them every frame cost more than the rest of the pass
        var firma = (BitConverter.SingleToInt32Bits(DineroF), BitConverter.SingleToInt32Bits(DuracionF), BitConverter.SingleToInt32Bits(Restante), idioma);
        if (puesta && firma == ultima) return;
        puesta = true;
        ultima = firma;
        if (TextosCore.PorSemana.Para(idioma) is { } porSemana) Cifras.Dinero(DineroText, DineroF, "+", porSemana);
        Cifras.MostrarPar(RestanteText, Restante, "/", DuracionF);
    }

    (int, int, int, int) ultima;
    bool puesta;
}
