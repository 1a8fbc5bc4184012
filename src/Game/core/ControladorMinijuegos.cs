using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>Shows the minigame of the running operation, passes minigame results on to the runs,
/// and plays the number minigame of a hack.</summary>
public sealed class ControladorMinijuegos : Behaviour
{
    static readonly string[] Digitos = ["0", "1", "2", "3", "4"];

    public GameObject ZonaCamara = null!;
    public RegistroOperaciones Registro = null!;
    public float TipoProceso, ProcesoDesbloqueo;
    public int NumeroAleatorio, NumeroBueno;
    public Label NumeroHackear = null!;

    // the minigame panels by the names scripts reach
    public GameObject CrearVirus => Registro.Del(Procesos.Virus).Minijuego;
    public GameObject Hackear => Registro.Del(Procesos.Hackeo).Minijuego;
    public GameObject GranHackeo => Registro.Del(Procesos.GranHackeo).Minijuego;
    public GameObject Contrato => Registro.Del(Procesos.Contrato).Minijuego;
    public GameObject Investigacion => Registro.Del(Procesos.Investigacion).Minijuego;

    public override void Start() => NuevoNumero();

    public override void Update()
    {
        TipoProceso = Procesos.Tipo(Store);
        ZonaCamara.SetActive(Registro.De(TipoProceso)?.TapaCamara != true);
        for (int i = 0; i < Registro.Count; i++) Registro[i].Minijuego.SetActive(Registro[i].Tipo == TipoProceso);
    }

    void NuevoNumero()
    {
        NumeroAleatorio = RandomRange(1, 5);
        NumeroHackear.Text = Digitos[NumeroAleatorio];
    }

    // A press can land in the frame between a run's end and its panel hiding: it belongs to a run that is
    // over and must not give the next one (or none, after a restart) a head start.
    Carrera? Corriendo(float tipo)
    {
        var carrera = Registro.Del(tipo).Carrera;
        return carrera.Corre ? carrera : null;
    }

    void Acertar(float tipo) => Corriendo(tipo)?.Acertar();
    void Fallar(float tipo) => Corriendo(tipo)?.Fallar();

    void Pulsar(int numero)
    {
        if (Corriendo(Procesos.Hackeo) == null) return;
        NumeroBueno = numero;
        if (NumeroBueno == NumeroAleatorio) Acertar(Procesos.Hackeo);
        else Fallar(Procesos.Hackeo);
        NuevoNumero();
    }

    public void Numero1() => Pulsar(1);
    public void Numero2() => Pulsar(2);
    public void Numero3() => Pulsar(3);
    public void Numero4() => Pulsar(4);

    public void SumarVirusProceso() => Acertar(Procesos.Virus);
    public void SumarHackeoProceso() => Acertar(Procesos.Hackeo);
    public void RestarHackeoProceso() => Fallar(Procesos.Hackeo);
    public void SumarGranHackeoProceso() => Acertar(Procesos.GranHackeo);
    public void RestarGranHackeoProceso() => Fallar(Procesos.GranHackeo);
    public void SumarContratoProceso() => Acertar(Procesos.Contrato);
    public void RestarContratoProceso() => Fallar(Procesos.Contrato);
    public void SumarProcesoInvestigacion() => ProcesoDesbloqueo = Corriendo(Procesos.Investigacion)?.Acertar() ?? ProcesoDesbloqueo;
    public void RestarProcesoInvestigacion() => ProcesoDesbloqueo = Corriendo(Procesos.Investigacion)?.Fallar() ?? ProcesoDesbloqueo;
}
