using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Viruses;

/// <summary>The antivirus: a coin counter that grows four times a second, claimed into the balance.</summary>
public sealed class AntivirusControlador : Behaviour
{
    public const float Periodo = 0.25f;

    public Label MonedasText = null!;
    /// <summary>The antivirus panel; the counter goes on while it is closed.</summary>
    public GameObject Panel = null!;
    public float Monedas;
    public float ZozaDevev;

    public override void Start() => Repetir("Actualizar", Periodo, Actualizar);

    void Actualizar()
    {
        // the label shows the count before this pass's own coin
        Cifras.Dinero(MonedasText, Monedas);
        Monedas += 1f;
    }

    public void Abrir() => Panel.SetActive(true);

    public void Reclamar()
    {
        ZozaDevev = Cartera.Ganar(Store, FuenteIngreso.Antivirus, Monedas);
        Monedas = 0f;
    }
}
