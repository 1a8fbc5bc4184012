using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>The running hack's progress bar: its steps out of thirty per week of the run's duration.</summary>
public sealed class BarritaHackeo : Behaviour
{
    public Slider barritaHackeo = null!;
    public float HackeoProceso, DuracionF;

    public override void Update()
    {
        HackeoProceso = Store.GetFloat(Claves.HackeoProceso, 0f);
        DuracionF = CarreraHackeo.Duracion(Store);
        barritaHackeo.Value = HackeoProceso;
        barritaHackeo.Max = DuracionF * 30f;
    }
}
