using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>The progress bar of a great hack, out of thirty steps per week of the run's duration.</summary>
public sealed class BarritaGranHackeo : Behaviour
{
    public Slider barritaGranHackeo = null!;
    public float GranHackeoProceso, DuracionF;

    public override void Update()
    {
        GranHackeoProceso = Store.GetFloat(Claves.GranHackeoProceso, 0f);
        // the duration the run started with: the branch may show another budget meanwhile
        float enCurso = Store.GetFloat(Claves.GranHackeoEnCursoDuracion, float.NaN);
        DuracionF = Acotar.Semanas(float.IsNaN(enCurso) ? Store.GetFloat(Claves.DuracionF, 0f) : enCurso);
        barritaGranHackeo.Value = GranHackeoProceso;
        barritaGranHackeo.Max = DuracionF * 30f;
    }
}
