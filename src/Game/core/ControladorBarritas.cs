using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>Shows the status bar while nothing runs and the progress bar of the running operation.</summary>
public sealed class ControladorBarritas : Behaviour
{
    public GameObject BarritaNormal = null!, BarritaVirus = null!, BarritaHackeo = null!, BarritaGranHackeo = null!,
        BarritaContrato = null!, BarritaDesbloqueo = null!;
    public float TipoProceso;

    public override void Update()
    {
        TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);
        if (TipoProceso == 0f)
        {
            BarritaNormal.SetActive(true);
            BarritaVirus.SetActive(false);
            BarritaHackeo.SetActive(false);
            BarritaGranHackeo.SetActive(false);
            BarritaContrato.SetActive(false);
            BarritaDesbloqueo.SetActive(false);
        }
        else if (TipoProceso == 1f) BarritaVirus.SetActive(true);
        else if (TipoProceso == 2f) BarritaHackeo.SetActive(true);
        else if (TipoProceso == 3f) BarritaGranHackeo.SetActive(true);
        else if (TipoProceso == 4f) BarritaContrato.SetActive(true);
        else if (TipoProceso == 5f) BarritaDesbloqueo.SetActive(true);
    }
}
