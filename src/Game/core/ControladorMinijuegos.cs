using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>Shows the minigame of the running operation, passes minigame results on to the runs,
/// and plays the number minigame of a hack.</summary>
public sealed class ControladorMinijuegos : Behaviour
{
    static readonly string[] Digitos = ["0", "1", "2", "3", "4"];

    public GameObject CrearVirus = null!, Hackear = null!, GranHackeo = null!, Contrato = null!, Investigacion = null!;
    public GameObject ControladorVirus = null!, ControladorHackear = null!, ControladorGranHackeo = null!, ControladorContrato = null!;
    public GameObject ZonaCamara = null!;
    public float TipoProceso, ProcesoDesbloqueo;
    public int NumeroAleatorio, NumeroBueno;
    public Label NumeroHackear = null!;

    public override void Start() => NuevoNumero();

    public override void Update()
    {
        TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);
        ZonaCamara.SetActive(!(TipoProceso >= 1f && TipoProceso <= 3f));
        CrearVirus.SetActive(TipoProceso == 1f);
        Hackear.SetActive(TipoProceso == 2f);
        GranHackeo.SetActive(TipoProceso == 3f);
        Contrato.SetActive(TipoProceso == 4f);
        Investigacion.SetActive(TipoProceso == 5f);
    }

    void NuevoNumero()
    {
        NumeroAleatorio = RandomRange(1, 5);
        NumeroHackear.Text = Digitos[NumeroAleatorio];
    }

    // A press can land in the frame between a run's end and its panel hiding: it belongs to a run that is
    // over and must not give the next one (or none, after a restart) a head start.
    bool Corre(float tipo) => Store.GetFloat(Claves.TipoProceso, 0f) == tipo;

    void Pulsar(int numero)
    {
        if (!Corre(Procesos.Hackeo)) return;
        NumeroBueno = numero;
        Send(ControladorHackear, NumeroBueno == NumeroAleatorio ? nameof(Hacking.ControladorHackear.SumarHackeoProceso) : nameof(Hacking.ControladorHackear.RestarHackeoProceso));
        NuevoNumero();
    }

    public void Numero1() => Pulsar(1);
    public void Numero2() => Pulsar(2);
    public void Numero3() => Pulsar(3);
    public void Numero4() => Pulsar(4);

    public void SumarVirusProceso() { if (Corre(Procesos.Virus)) Send(ControladorVirus, nameof(Viruses.ControladorVirus.SumarVirusProceso)); }
    public void SumarHackeoProceso() { if (Corre(Procesos.Hackeo)) Send(ControladorHackear, nameof(Hacking.ControladorHackear.SumarHackeoProceso)); }
    public void RestarHackeoProceso() { if (Corre(Procesos.Hackeo)) Send(ControladorHackear, nameof(Hacking.ControladorHackear.RestarHackeoProceso)); }
    public void SumarGranHackeoProceso() { if (Corre(Procesos.GranHackeo)) Send(ControladorGranHackeo, nameof(GreatHacks.ControladorGranHackeo.SumarGranHackeoProceso)); }
    public void RestarGranHackeoProceso() { if (Corre(Procesos.GranHackeo)) Send(ControladorGranHackeo, nameof(GreatHacks.ControladorGranHackeo.RestarGranHackeoProceso)); }
    public void SumarContratoProceso() { if (Corre(Procesos.Contrato)) Send(ControladorContrato, nameof(Contracts.ControladorContrato.SumarContratoProceso)); }
    public void RestarContratoProceso() { if (Corre(Procesos.Contrato)) Send(ControladorContrato, nameof(Contracts.ControladorContrato.RestarContratoProceso)); }

    public void SumarProcesoInvestigacion()
    {
        if (!Corre(Procesos.Investigacion)) return;
        ProcesoDesbloqueo = Store.GetFloat(Claves.ProcesoDesbloqueo) + 3f;
        Store.SetFloat(Claves.ProcesoDesbloqueo, ProcesoDesbloqueo);
    }

    public void RestarProcesoInvestigacion()
    {
        if (!Corre(Procesos.Investigacion)) return;
        ProcesoDesbloqueo = Store.GetFloat(Claves.ProcesoDesbloqueo) - 3f;
        Store.SetFloat(Claves.ProcesoDesbloqueo, ProcesoDesbloqueo);
    }
}
