using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>Shows the status bar while nothing runs and the progress bar of the running operation.</summary>
public sealed class ControladorBarritas : Behaviour
{
    public GameObject BarritaNormal = null!;
    public RegistroOperaciones Registro = null!;
    public float TipoProceso;

    // the bars by the names scripts reach
    public GameObject BarritaVirus => Registro.Del(Procesos.Virus).Barrita;
    public GameObject BarritaHackeo => Registro.Del(Procesos.Hackeo).Barrita;
    public GameObject BarritaGranHackeo => Registro.Del(Procesos.GranHackeo).Barrita;
    public GameObject BarritaContrato => Registro.Del(Procesos.Contrato).Barrita;
    public GameObject BarritaDesbloqueo => Registro.Del(Procesos.Investigacion).Barrita;

    public override void Update()
    {
        TipoProceso = Procesos.Tipo(Store);
        if (TipoProceso == Procesos.Ninguno)
        {
            BarritaNormal.SetActive(true);
            for (int i = 0; i < Registro.Count; i++) Registro[i].Barrita.SetActive(false);
        }
        else Registro.De(TipoProceso)?.Barrita.SetActive(true);
    }
}
