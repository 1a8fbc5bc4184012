/*
 * Copies the stored research progress to a slider every frame, whichever option panel runs the
 * research.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>The progress bar of the running research.</summary>
public sealed class BarritaDesbloqueo : Behaviour
{
    public Slider barritaDesbloqueo = null!;
    public float ProcesoDesbloqueo;

    public override void Update()
    {
        // Progress reads as 0 while the store holds no value.
        ProcesoDesbloqueo = Store.GetFloat(Claves.ProcesoDesbloqueo, 0f);
        barritaDesbloqueo.Value = ProcesoDesbloqueo;
    }
}
