/*
 * Keeps a label showing the stored balance. Start and Update both draw before they read the store,
 * so the first draw shows the field's initial value.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Economy;

/// <summary>The balance in the status bar, one frame behind the store, in whole ZozaDevev.</summary>
public sealed class MostrarMonedas : Behaviour
{
    public Label mostrarMonedas = null!;
    public float ZozaDevev;

    float shown = float.NaN;

    public void LoadZozaDevev() => ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);

    public override void Start()
    {
        Mostrar();
        LoadZozaDevev();
    }

    public override void Update()
    {
        Mostrar();
        LoadZozaDevev();
    }

    void Mostrar()
    {
        // Bits are compared because NaN never equals itself: with a plain == a NaN balance would
        // be written again on each frame.
        if (BitConverter.SingleToInt32Bits(ZozaDevev) == BitConverter.SingleToInt32Bits(shown)) return;
        shown = ZozaDevev;
        Cifras.Dinero(mostrarMonedas, ZozaDevev);
    }
}
