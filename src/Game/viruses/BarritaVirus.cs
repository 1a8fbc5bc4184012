using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Viruses;

/// <summary>The progress bar of a virus creation, 0 to 100.</summary>
public sealed class BarritaVirus : Behaviour
{
    public Slider barritaVirus = null!;
    public float VirusProceso;

    public override void Update()
    {
        VirusProceso = Store.GetFloat(Claves.VirusProceso, 0f);
        barritaVirus.Value = VirusProceso;
    }
}
