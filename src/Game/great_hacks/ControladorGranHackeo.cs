using ZozaOffice.Engine;
using ZozaOffice.Game.Ads;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>The great-hack run: paid start, automatic and light-minigame progress, one draw; a win marks
/// the target as won and pays four seconds later, the last target ends the game.</summary>
public sealed class ControladorGranHackeo : ControladorCarrera
{
    public const int Ultimo = 8;

    public float GranHackeo;
    public float GranHackeoProceso;
    /// <summary>A run resumed when the scene starts takes its first step after this; the refresh loop then
    /// puts the stored period in its place.</summary>
    public float VelGranHackeoProceso = 30f;
    /// <summary>The target and figures the running (or last) great hack was started with.</summary>
    public float GranHackeoEnCursoObjetivo, GranHackeoEnCursoCoste, GranHackeoEnCursoDinero, GranHackeoEnCursoExito, GranHackeoEnCursoDuracion;
    public GameObject ControladorPrefabs = null!;
    public GameObject ControladorScene = null!;
    /// <summary>The cover over the great-hack video, shown while there is no failed draw to retry.</summary>
    public GameObject CubiertaVideo = null!;

    PremioPendiente? premio;

    protected override Carrera CrearCarrera() => new(this, Procesos.GranHackeo, Claves.GranHackeoProceso, () => VelGranHackeoProceso, progresoOcupa: true)
        { Acierto = 1f, Fallo = -5f, ClaveReintento = Claves.GranHackeoFallido, Cifras = FigurasGranHackeo.EnCurso };

    PremioPendiente Premio => premio ??= new PremioPendiente(this, Claves.GranHackeoPendiente, Claves.GranHackeoPendienteDinero, 20, FuenteIngreso.GranHackeo);

    public float TiempoEsp => Premio.Segundos;
    public float PuntosInvestigacionF => Premio.UltimosPuntos;

    public override void Start()
    {
        GranHackeoProceso = Carrera.Progreso;
        Carrera.ReanudarInterrumpida();
        Leer();
        Premio.Reanudar();
        Repetir("Actualizar", Periodo, Actualizar);
    }

    /// <summary>The figures chosen now, and those of the running (or last) run; before any run has kept its
    /// own, the ones chosen now.</summary>
    void LeerCifras() => ((_, CosteF, DineroF, ExitoF, DuracionF), (GranHackeoEnCursoObjetivo, GranHackeoEnCursoCoste, GranHackeoEnCursoDinero, GranHackeoEnCursoExito, GranHackeoEnCursoDuracion)) = (FigurasGranHackeo.EnCurso.Actuales(Store), FigurasGranHackeo.EnCurso.EnCurso(Store));

    public void EmpezarGranHackeo()
    {
        if (Carrera.Rechazar()) return;
        bool pagado = Carrera.Pagar(ControladorPrefabs);
        Leer();
        if (!pagado) return;
        Carrera.MarcarReintento(false);
        Correr();
    }

    void Correr()
    {
        Carrera.Correr();
        TipoProceso = Procesos.Tipo(Store);
    }

    public void SumarGranHackeoProceso() => GranHackeoProceso = Carrera.Acertar();
    public void RestarGranHackeoProceso() => GranHackeoProceso = Carrera.Fallar();

    /// <summary>The great-hack video: a free new run, of full length, of the great hack whose draw just failed.</summary>
    public override void RecompensaVideo()
    {
        if (!PuedeReintentar) return;
        Carrera.MarcarReintento(false);
        Correr();
    }

    public override void Update()
    {
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        GranHackeoProceso = Carrera.SinNegativo();
        // a retry that another run keeps waiting has a cover of its own, which says so
        CubiertaVideo.SetActive(!PuedeReintentar && !((IReintentable)this).Espera(Store));

        if (GranHackeoProceso > GranHackeoEnCursoDuracion * 30f) Terminar();

        if (Premio.Vencido) Conceder();
    }

    void Terminar()
    {
        Carrera.Terminar();
        GranHackeoProceso = 0f;
        TipoProceso = Procesos.Tipo(Store);

        LeerCifras();
        if (!Sortear(GranHackeoEnCursoExito))
        {
            // the budget stays spent; the video in the branch offers a new run
            Carrera.Fallida();
            Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateMalaSuerteExito));
            return;
        }
        // the target the run was started with, whatever is chosen now
        int k = (int)GranHackeoEnCursoObjetivo;
        if (GranHackeoEnCursoObjetivo == Ultimo)
        {
            Send(ControladorScene, nameof(Core.ControladorScene.Final));
            return;
        }
        if (GranHackeoEnCursoObjetivo == k && k >= 0 && k < Ultimo)
        {
            Store.SetInt(Claves.Desbloquear[FigurasGranHackeo.CodigoGanado(k)], 1);
            Store.SetInt(Claves.Desbloquear[FigurasGranHackeo.CodigoBloqueo(k)], k == 0 ? 1 : 0);
        }
        Premio.Anotar(GranHackeoEnCursoDinero);
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateBuenaSuerteExito));
        Exitos.DineroYPuntos(this, GranHackeoEnCursoDinero);
    }

    void Conceder()
    {
        Premio.Conceder();
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
    }

    void Leer()
    {
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        LeerCifras();
    }

    const float Periodo = 0.5f;

    void Actualizar()
    {
        Leer();
        VelGranHackeoProceso = Store.GetFloat(Claves.VelGranHackeoProceso, 1f);
    }
}
