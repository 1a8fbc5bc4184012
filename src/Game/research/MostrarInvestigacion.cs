/*
 * Polls the stored research balance on each update and rewrites its label only when the value
 * differs from the one last drawn.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>The research-point balance, wherever it is placed.</summary>
public sealed class MostrarInvestigacion : Behaviour
{
    public float PuntosInvestigacion;
    public Label PuntosInvestigacionText = null!;

    /// <summary>
    /// NaN until the first draw, so even a stored balance of 0 differs in its bits and reaches the
    /// label.
    /// </summary>
    float mostrados = float.NaN;

    public override void Start() => PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);

    public override void Update()
    {
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        if (BitConverter.SingleToInt32Bits(PuntosInvestigacion) == BitConverter.SingleToInt32Bits(mostrados)) return;
        mostrados = PuntosInvestigacion;
        PuntosInvestigacionText.Text = Fmt.G(PuntosInvestigacion);
    }
}
