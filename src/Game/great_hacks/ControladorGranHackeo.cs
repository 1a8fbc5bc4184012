using ZozaOffice.Engine;
using ZozaOffice.Game.Ads;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>The great-hack run: paid start, automatic and light-minigame progress, one draw; a win marks
/// the target as won and pays four seconds later, the last target ends the game.</summary>
public sealed class ControladorGranHackeo : Behaviour, IReintentable
{
    public const int Ultimo = 8;
    const float Periodo = 0.5f;

    public float GranHackeo;
    public float GranHackeoProceso;
    /// <summary>A run resumed when the scene starts takes its first step after this; the refresh loop then
    /// puts the stored period in its place.</summary>
    public float VelGranHackeoProceso = 30f;
    public float ZozaDevev, PuntosInvestigacion, TipoProceso;
    public float Probabilidad;
    /// <summary>The figures now stored for the chosen target.</summary>
    public float CosteF, DineroF, ExitoF, DuracionF;
    /// <summary>The target and figures the running (or last) great hack was started with.</summary>
    public float GranHackeoEnCursoObjetivo, GranHackeoEnCursoCoste, GranHackeoEnCursoDinero, GranHackeoEnCursoExito, GranHackeoEnCursoDuracion;
    public float PuntosInvestigacionF;
    public float TiempoEsp;
    public GameObject ControladorPrefabs = null!;
    public GameObject ControladorScene = null!;
    /// <summary>The cover over the great-hack video, shown while there is no failed draw to retry.</summary>
    public GameObject CubiertaVideo = null!;

    public bool PuedeReintentar =>
        Store.GetInt(Claves.GranHackeoFallido, 0) == 1 && !Procesos.EnCurso(Store) &&
        Store.GetFloat(Claves.GranHackeoProceso, 0f) <= 0f;

    public bool Pendiente => Store.GetInt(Claves.GranHackeoFallido, 0) == 1;

    public override void Start()
    {
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        GranHackeoProceso = Store.GetFloat(Claves.GranHackeoProceso, 0f);
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        LeerFiguras();
        LeerEnCurso();
        // an interrupted great hack goes on; so does one closed before its first step
        if (GranHackeoProceso > 0f || Procesos.Tipo(Store) == Procesos.GranHackeo)
        {
            if (float.IsNaN(Store.GetFloat(Claves.GranHackeoEnCursoDuracion, float.NaN))) FijarEnCurso();
            StartRoutine("Proceso", Proceso());
        }
        if (Store.GetInt(Claves.GranHackeoPendiente, 0) > 0) Repetir("TiempoEspera", 1f, Contar);
        Repetir("Actualizar", Periodo, Actualizar);
    }

    void LeerFiguras()
    {
        CosteF = Store.GetFloat(Claves.CosteF, 0f);
        DineroF = Store.GetFloat(Claves.DineroF, 0f);
        DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionF, 0f));
        ExitoF = Store.GetFloat(Claves.ExitoF, 0f);
    }

    /// <summary>The run's own figures; before any run has kept its own, the ones stored now.</summary>
    void LeerEnCurso()
    {
        GranHackeoEnCursoObjetivo = Leer(Claves.GranHackeoEnCursoObjetivo, Store.GetFloat(Claves.TipoGranHackeo, 0f));
        GranHackeoEnCursoCoste = Leer(Claves.GranHackeoEnCursoCoste, CosteF);
        GranHackeoEnCursoDinero = Leer(Claves.GranHackeoEnCursoDinero, DineroF);
        GranHackeoEnCursoExito = Leer(Claves.GranHackeoEnCursoExito, ExitoF);
        GranHackeoEnCursoDuracion = Acotar.Semanas(Leer(Claves.GranHackeoEnCursoDuracion, DuracionF));
    }

    float Leer(string clave, float siNoHay)
    {
        float v = Store.GetFloat(clave, float.NaN);
        return float.IsNaN(v) ? siNoHay : v;
    }

    /// <summary>The run takes the target and figures stored at this moment, for good.</summary>
    void FijarEnCurso()
    {
        LeerFiguras();
        Store.SetFloat(Claves.GranHackeoEnCursoObjetivo, Store.GetFloat(Claves.TipoGranHackeo, 0f));
        Store.SetFloat(Claves.GranHackeoEnCursoCoste, CosteF);
        Store.SetFloat(Claves.GranHackeoEnCursoDinero, DineroF);
        Store.SetFloat(Claves.GranHackeoEnCursoExito, ExitoF);
        Store.SetFloat(Claves.GranHackeoEnCursoDuracion, DuracionF);
        LeerEnCurso();
    }

    public void EmpezarGranHackeo()
    {
        TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);
        if (Procesos.EnCurso(TipoProceso) || Store.GetFloat(Claves.GranHackeoProceso, 0f) > 0f) { Rechazos.EnCurso(this); return; }
        LeerFiguras();
        if (!Cartera.Pagar(this, ControladorPrefabs, CosteF, out ZozaDevev)) return;
        FijarEnCurso();
        Store.SetInt(Claves.GranHackeoFallido, 0);
        Correr();
    }

    void Correr()
    {
        StopRoutine("Proceso");
        StartRoutine("Proceso", Proceso());
        TipoProceso = Procesos.GranHackeo;
        Store.SetFloat(Claves.TipoProceso, TipoProceso);
        TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);
    }

    public void SumarGranHackeoProceso() => Sumar(1f);
    public void RestarGranHackeoProceso() => Sumar(-5f);

    void Sumar(float pasos)
    {
        GranHackeoProceso = Store.GetFloat(Claves.GranHackeoProceso, 0f) + pasos;
        Store.SetFloat(Claves.GranHackeoProceso, GranHackeoProceso);
        GranHackeoProceso = Store.GetFloat(Claves.GranHackeoProceso, 0f);
    }

    /// <summary>The great-hack video: a free new run, of full length, of the great hack whose draw just failed.</summary>
    public void RecompensaVideo()
    {
        if (!PuedeReintentar) return;
        Store.SetInt(Claves.GranHackeoFallido, 0);
        Correr();
    }

    IEnumerator<float> Proceso()
    {
        yield return VelGranHackeoProceso;
        while (true)
        {
            Sumar(1f);
            yield return VelGranHackeoProceso;
        }
    }

    public override void Update()
    {
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        GranHackeoProceso = Store.GetFloat(Claves.GranHackeoProceso, 0f);
        if (GranHackeoProceso < 0f)
        {
            GranHackeoProceso = 0f;
            Store.SetFloat(Claves.GranHackeoProceso, 0f);
        }
        // a retry that another run keeps waiting has a cover of its own, which says so
        CubiertaVideo.SetActive(!PuedeReintentar && !((IReintentable)this).Espera(Store));

        if (GranHackeoProceso > GranHackeoEnCursoDuracion * 30f) Terminar();

        if (TiempoEsp == 4f) Conceder();
    }

    void Terminar()
    {
        StopRoutine("Proceso");
        GranHackeoProceso = 0f;
        Store.SetFloat(Claves.GranHackeoProceso, 0f);
        Procesos.Terminar(Store, Procesos.GranHackeo);
        TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);

        LeerEnCurso();
        Probabilidad = RandomRange(0, 100);
        if (GranHackeoEnCursoExito < Probabilidad)
        {
            // the budget stays spent; the video in the branch offers a new run
            Store.SetInt(Claves.GranHackeoFallido, 1);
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
        Store.SetInt(Claves.GranHackeoPendiente, Store.GetInt(Claves.GranHackeoPendiente, 0) + 1);
        Store.SetFloat(Claves.GranHackeoPendienteDinero, Store.GetFloat(Claves.GranHackeoPendienteDinero, 0f) + GranHackeoEnCursoDinero);
        if (!IsRoutineRunning("TiempoEspera")) Repetir("TiempoEspera", 1f, Contar);
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateBuenaSuerteExito));
    }

    void Conceder()
    {
        TiempoEsp = 0f;
        StopRoutine("TiempoEspera");
        int pendientes = Store.GetInt(Claves.GranHackeoPendiente, 0);
        for (int i = 0; i < pendientes; i++)
        {
            PuntosInvestigacionF = RandomRange(1, 21);
            PuntosInvestigacion = Cartera.GanarPuntos(Store, PuntosInvestigacionF);
        }
        ZozaDevev = Cartera.Ganar(Store, FuenteIngreso.GranHackeo, Store.GetFloat(Claves.GranHackeoPendienteDinero, 0f));
        Store.SetInt(Claves.GranHackeoPendiente, 0);
        Store.SetFloat(Claves.GranHackeoPendienteDinero, 0f);
    }

    void Contar() => TiempoEsp += 1f;

    void Actualizar()
    {
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        LeerFiguras();
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        VelGranHackeoProceso = Store.GetFloat(Claves.VelGranHackeoProceso, 1f);
        LeerEnCurso();
    }
}
