using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Hacking;

/// <summary>Runs a hack: start pays and fixes the run's figures, a step every period plus the minigame,
/// the draw at the end, the reward 4 s after a success (kept in the store until paid, so a restart pays
/// it), the failure menu 4 s after a failure, and the free retry of that failed hack by video.</summary>
public sealed class ControladorHackear : ControladorCarrera
{
    const float PasosPorSemana = 30f;

    public float TipoHackeo;
    public float HackeoProceso;
    public float VelHackeoProceso = 1f;
    public GameObject ControladorPrefabs = null!;
    public GameObject ControladorBotones = null!;
    public GameObject MenuFallido = null!;
    /// <summary>The failure menu's video, which knows whether another run keeps the retry waiting.</summary>
    public Ads.VideoReintento Reintento = null!;

    PremiosEnCola? premios;
    PremiosEnCola Premios => premios ??= new PremiosEnCola(this, Claves.PremiosHackeo, 15, FuenteIngreso.Hackeo);

    public float PuntosInvestigacionF => Premios.UltimosPuntos;
    public float TiempoEsp => Premios.Segundos;

    protected override Carrera CrearCarrera() => new(this, Procesos.Hackeo, Claves.HackeoProceso, () => VelHackeoProceso)
    {
        Acierto = 3f,
        Fallo = -5f,
        ClaveReintento = Claves.ReintentoHackeo,
    };

    public void LoadHackeoProceso() => HackeoProceso = Store.GetFloat(Claves.HackeoProceso, 0f);
    public void SaveHackeoProceso() { Store.SetFloat(Claves.HackeoProceso, HackeoProceso); LoadHackeoProceso(); }
    public void LoadVelHackeoProceso() => VelHackeoProceso = Store.GetFloat(Claves.VelHackeoProceso, 1f);
    public void LoadZozaDevev() => ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
    public void SaveZozaDevev() { Cartera.PonerDinero(Store, ZozaDevev); LoadZozaDevev(); }
    public void LoadPuntosInvestigacion() => PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
    public void SavePuntosInvestigacion() { Cartera.PonerPuntos(Store, PuntosInvestigacion); LoadPuntosInvestigacion(); }
    public void LoadTipoProceso() => TipoProceso = Procesos.Tipo(Store);
    public void SaveTipoProceso() { Store.SetFloat(Claves.TipoProceso, TipoProceso); LoadTipoProceso(); }

    public void LoadFiguras()
    {
        CosteF = Store.GetFloat(Claves.CosteF, 0f);
        DineroF = Store.GetFloat(Claves.DineroF, 0f);
        ExitoF = Store.GetFloat(Claves.ExitoF, 0f);
        DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionF, 0f));
    }

    public override void Start()
    {
        LoadHackeoProceso();
        LoadZozaDevev();
        LoadPuntosInvestigacion();
        LoadFiguras();
        LoadVelHackeoProceso();
        LoadTipoProceso();
        // a failed hack's menu comes back after a restart until the player closes it, as a virus's does
        Carrera.MenuFallido = MenuFallido;
        Carrera.Esperando = () => Reintento.Esperando;
        Carrera.ReanudarFallida();
        // rewards drawn before the program closed are due by now
        Premios.PagarGuardados();
        Carrera.ReanudarInterrumpida();
        StartRoutine("Actualizar", Actualizar());
    }

    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 0.5f;
            LoadZozaDevev();
            LoadFiguras();
            LoadPuntosInvestigacion();
            LoadVelHackeoProceso();
        }
    }

    public void EmpezarHackeo()
    {
        // one operation at a time: a second press must neither pay again nor add a second step routine
        if (Carrera.Rechazar()) return;
        float magnitud = Store.GetFloat(Claves.MagnitudHackeo, 0f);
        float tipo = Store.GetFloat(Claves.TipoHackeo, 0f);
        float objetivo = Store.GetFloat(Claves.Objetivo, 0f);
        LoadFiguras();
        if (!TablasHackeo.Arrancable(magnitud, tipo, objetivo, CosteF, DineroF, ExitoF, DuracionF))
        {
            Rechazos.Decir(this, TextosHackeo.SinHackeo);
            return;
        }

        if (Cartera.Pagar(this, ControladorPrefabs, CosteF, out ZozaDevev))
        {
            CarreraHackeo.Fijar(Store);
            Carrera.OlvidarFallida();
            Carrera.Correr();
            LoadTipoProceso();
        }
    }

    public void SumarHackeoProceso() => HackeoProceso = Carrera.Acertar();
    public void RestarHackeoProceso() => HackeoProceso = Carrera.Fallar();

    public override void Update()
    {
        HackeoProceso = Carrera.SinNegativo();
        // the length is never below nothing: without progress it need not be read
        if (HackeoProceso > 0f && HackeoProceso > CarreraHackeo.Duracion(Store) * PasosPorSemana) Terminar();
    }

    void Terminar()
    {
        // a hack whose type the defeat path cleared still runs its steps, and is drawn like any other
        bool enCurso = Carrera.Andando || Carrera.Corre;
        Carrera.Terminar();
        LoadHackeoProceso();
        LoadTipoProceso();
        // progress with no hack behind it (written by hand): nothing to draw
        if (!enCurso) return;

        Send(ControladorBotones, nameof(Hacking.ControladorBotones.Reseteo));
        if (!Sortear(CarreraHackeo.Exito(Store)))
        {
            Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateMalaSuerteExito));
            Carrera.Fallida();
        }
        else
        {
            float premio = CarreraHackeo.Dinero(Store);
            Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateBuenaSuerteExito));
            Exitos.DineroYPuntos(this, premio);
            Premios.Anotar(premio);
        }
    }

    /// <summary>The video of the failure menu: a free new draw of the hack that just failed, with that
    /// hack's figures, and the menu goes. At any other time it does nothing.</summary>
    public override void RecompensaVideo()
    {
        if (!Carrera.PuedeReintentar) return;
        Carrera.OlvidarFallida();
        Carrera.Correr();
        LoadTipoProceso();
        HackeoProceso = Carrera.Sumar(100f);
    }

    /// <summary>The failure menu's close: the retry goes with it, unless another run kept it from running;
    /// then it is kept and the menu comes back once nothing runs.</summary>
    public void CerrarMenuFallido() => Carrera.CerrarMenu();
}
