using ZozaOffice.Engine;
using ZozaOffice.Game.Ads;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Viruses;

/// <summary>The virus creation run (paid start, automatic and tapped progress, one draw) and the three
/// slots in which created viruses pay their weekly income.</summary>
public sealed class ControladorVirus : Behaviour, IReintentable
{
    public const float Semana = 30f;
    const float Periodo = 0.5f;
    static readonly string[] RutinasPlaza = ["", "PostVirus1", "PostVirus2", "PostVirus3"];

    // ---- the run
    public float VirusProceso;
    public float VelVirusProceso = 0.3f;
    public float ZozaDevev, PuntosInvestigacion, TipoProceso;
    /// <summary>The figures now stored for the chosen kind ("CosteV" ...).</summary>
    public float CosteF, DineroF, ExitoF, DuracionF;
    /// <summary>The figures the running (or last) creation was started with.</summary>
    public float VirusEnCursoTipo, VirusEnCursoCoste, VirusEnCursoDinero, VirusEnCursoExito, VirusEnCursoDuracion;
    public float Probabilidad;
    public float TiempoEsp;
    public int VirusPendiente, VirusFallido;
    public GameObject ControladorPrefabs = null!;
    public GameObject MenuFallido = null!;
    /// <summary>The failure menu's video, which knows whether another run keeps the retry waiting.</summary>
    public VideoReintento Reintento = null!;

    // ---- the slots
    public int Ocupado1, Ocupado2, Ocupado3;
    public float DineroF1, DineroF2, DineroF3;
    public float DuracionF1, DuracionF2, DuracionF3;
    public float PostVirusProceso1, PostVirusProceso2, PostVirusProceso3;
    public GameObject Panel1 = null!, Panel2 = null!, Panel3 = null!;
    /// <summary>The all-busy cover over the creation start.</summary>
    public GameObject Bloqueado = null!;

    ref int Ocupado(int k) => ref (k == 1 ? ref Ocupado1 : ref (k == 2 ? ref Ocupado2 : ref Ocupado3));
    ref float DineroPlaza(int k) => ref (k == 1 ? ref DineroF1 : ref (k == 2 ? ref DineroF2 : ref DineroF3));
    ref float DuracionPlaza(int k) => ref (k == 1 ? ref DuracionF1 : ref (k == 2 ? ref DuracionF2 : ref DuracionF3));
    ref float Semanas(int k) => ref (k == 1 ? ref PostVirusProceso1 : ref (k == 2 ? ref PostVirusProceso2 : ref PostVirusProceso3));
    GameObject Panel(int k) => k == 1 ? Panel1 : k == 2 ? Panel2 : Panel3;

    /// <summary>A free retry exists only for a failed draw, and only while nothing else runs.</summary>
    public bool PuedeReintentar =>
        Store.GetInt(Claves.VirusFallido, 0) == 1 && !Procesos.EnCurso(Store) &&
        Store.GetFloat(Claves.VirusProceso, 0f) <= 0f;

    public bool Pendiente => Store.GetInt(Claves.VirusFallido, 0) == 1;

    public override void Start()
    {
        for (int k = 1; k <= 3; k++)
        {
            Semanas(k) = Store.GetFloat(Claves.PostVirusProceso[k], 0f);
            DineroPlaza(k) = Store.GetFloat(Claves.DineroFPlaza[k], 0f);
            DuracionPlaza(k) = Acotar.Semanas(Store.GetFloat(Claves.DuracionFPlaza[k], 0f));
            Ocupado(k) = Store.GetInt(Claves.VirusOcupado[k], 0);
        }
        VirusProceso = Store.GetFloat(Claves.VirusProceso, 0f);
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        LeerFiguras();
        LeerEnCurso();
        // an interrupted run goes on; so does one closed before its first step
        if (VirusProceso > 0f || Procesos.Tipo(Store) == Procesos.Virus)
        {
            // a run from before its figures were kept takes the ones stored now
            if (float.IsNaN(Store.GetFloat(Claves.VirusEnCursoExito, float.NaN))) FijarEnCurso();
            StartRoutine("Proceso", Proceso());
        }
        for (int k = 1; k <= 3; k++)
            if (Ocupado(k) == 1) StartRoutine(RutinasPlaza[k], PostVirus(k));
        VirusPendiente = Acotar.Pendientes(Store.GetInt(Claves.VirusPendiente, 0));
        if (VirusPendiente > 0) Repetir("TiempoEspera", 1f, Contar);
        VirusFallido = Store.GetInt(Claves.VirusFallido, 0);
        if (VirusFallido == 1) StartRoutine("MenuFallidoActivar", MenuFallidoActivar());
        Repetir("Actualizar", Periodo, Actualizar);
    }

    void LeerFiguras()
    {
        CosteF = Store.GetFloat(Claves.CosteV, 0f);
        DineroF = Store.GetFloat(Claves.DineroV, 0f);
        DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionV, 0f));
        ExitoF = Store.GetFloat(Claves.ExitoV, 0f);
    }

    /// <summary>The run's own figures; before any run has kept its own, the ones stored now.</summary>
    void LeerEnCurso()
    {
        VirusEnCursoTipo = Leer(Claves.VirusEnCursoTipo, Store.GetFloat(Claves.TipoVirus, 0f));
        VirusEnCursoCoste = Leer(Claves.VirusEnCursoCoste, CosteF);
        VirusEnCursoDinero = Leer(Claves.VirusEnCursoDinero, DineroF);
        VirusEnCursoExito = Leer(Claves.VirusEnCursoExito, ExitoF);
        VirusEnCursoDuracion = Leer(Claves.VirusEnCursoDuracion, DuracionF);
    }

    float Leer(string clave, float siNoHay)
    {
        float v = Store.GetFloat(clave, float.NaN);
        return float.IsNaN(v) ? siNoHay : v;
    }

    /// <summary>The run takes the figures stored for the chosen kind at this moment, for good.</summary>
    void FijarEnCurso()
    {
        LeerFiguras();
        Store.SetFloat(Claves.VirusEnCursoTipo, Store.GetFloat(Claves.TipoVirus, 0f));
        Store.SetFloat(Claves.VirusEnCursoCoste, CosteF);
        Store.SetFloat(Claves.VirusEnCursoDinero, DineroF);
        Store.SetFloat(Claves.VirusEnCursoExito, ExitoF);
        Store.SetFloat(Claves.VirusEnCursoDuracion, DuracionF);
        LeerEnCurso();
    }

    // ---- the run ---------------------------------------------------------------------------------

    public void EmpezarVirus()
    {
        // one operation at a time: a start while one runs is refused
        TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);
        if (Procesos.EnCurso(TipoProceso) || Store.GetFloat(Claves.VirusProceso, 0f) > 0f) { Rechazos.EnCurso(this); return; }
        // a created virus must have a place to go: with the three slots taken nothing is charged
        if (PlazaLibre() == 0) { Rechazos.Decir(this, TextosVirus.SinHueco); return; }
        LeerFiguras();
        if (Cartera.Pagar(this, ControladorPrefabs, CosteF, out ZozaDevev))
        {
            FijarEnCurso();
            // a new creation takes the place of a failed one: its menu has nothing left to offer
            Fallido(0);
            StopRoutine("MenuFallidoActivar");
            MenuFallido.SetActive(false);
            StartRoutine("Proceso", Proceso());
            TipoProceso = Procesos.Virus;
            Store.SetFloat(Claves.TipoProceso, TipoProceso);
            TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);
        }
    }

    public void SumarVirusProceso()
    {
        VirusProceso = Store.GetFloat(Claves.VirusProceso, 0f) + 1f;
        Store.SetFloat(Claves.VirusProceso, VirusProceso);
        VirusProceso = Store.GetFloat(Claves.VirusProceso, 0f);
    }

    /// <summary>The virus video: a free new draw of the creation whose draw just failed, with its figures.</summary>
    public void RecompensaVideo()
    {
        if (!PuedeReintentar) return;
        Fallido(0);
        StopRoutine("MenuFallidoActivar");
        MenuFallido.SetActive(false);
        StartRoutine("Proceso", Proceso());
        TipoProceso = Procesos.Virus;
        Store.SetFloat(Claves.TipoProceso, TipoProceso);
        SumarProceso(100f);
    }

    /// <summary>The failure menu's close: the retry it offered is declined, unless another run kept it from
    /// running; then it is kept and the menu comes back once nothing runs.</summary>
    public void CerrarMenuFallido()
    {
        MenuFallido.SetActive(false);
        StopRoutine("MenuFallidoActivar");
        if (Reintento.Esperando)
        {
            StartRoutine("MenuFallidoActivar", MenuFallidoAlTerminar());
            return;
        }
        Fallido(0);
    }

    IEnumerator<float> MenuFallidoAlTerminar()
    {
        while (Procesos.EnCurso(Store)) yield return 0.5f;
        if (Pendiente) MenuFallido.SetActive(true);
    }

    void SumarProceso(float pasos)
    {
        VirusProceso = Store.GetFloat(Claves.VirusProceso, 0f) + pasos;
        Store.SetFloat(Claves.VirusProceso, VirusProceso);
        VirusProceso = Store.GetFloat(Claves.VirusProceso, 0f);
    }

    void Fallido(int valor)
    {
        VirusFallido = valor;
        Store.SetInt(Claves.VirusFallido, valor);
    }

    IEnumerator<float> Proceso()
    {
        yield return VelVirusProceso;
        while (true)
        {
            SumarProceso(1f);
            yield return VelVirusProceso;
        }
    }

    public override void Update()
    {
        VirusProceso = Store.GetFloat(Claves.VirusProceso, 0f);
        if (!(VirusProceso > 99f)) return;

        StopRoutine("Proceso");
        VirusProceso = 0f;
        Store.SetFloat(Claves.VirusProceso, VirusProceso);
        // the end writes 0 only over its own process type
        Procesos.Terminar(Store, Procesos.Virus);
        TipoProceso = Store.GetFloat(Claves.TipoProceso, 0f);

        LeerFiguras();
        LeerEnCurso();
        Probabilidad = RandomRange(0, 100);
        if (VirusEnCursoExito < Probabilidad)
        {
            Fallido(1);
            Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateMalaSuerteExito));
            StopRoutine("MenuFallidoActivar");
            StartRoutine("MenuFallidoActivar", MenuFallidoActivar());
            return;
        }
        int k = PlazaLibre();
        if (k > 0) Liberar(k, VirusEnCursoDinero, VirusEnCursoDuracion);
        // the research points follow four seconds later, even across a restart
        VirusPendiente = Acotar.Pendientes(Store.GetInt(Claves.VirusPendiente, 0)) + 1;
        Store.SetInt(Claves.VirusPendiente, VirusPendiente);
        if (!IsRoutineRunning("TiempoEspera")) Repetir("TiempoEspera", 1f, Contar);
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateBuenaSuerteExito));
    }

    IEnumerator<float> MenuFallidoActivar()
    {
        yield return 4f;
        MenuFallido.SetActive(true);
    }

    void Contar() => TiempoEsp += 1f;

    void Actualizar()
    {
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        LeerFiguras();
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        VelVirusProceso = Store.GetFloat(Claves.VelVirusProceso, 0.3f);

        for (int k = 1; k <= 3; k++) Ocupado(k) = Store.GetInt(Claves.VirusOcupado[k], 0);
        Bloqueado.SetActive(Ocupado1 == 1 && Ocupado2 == 1 && Ocupado3 == 1);
        for (int k = 1; k <= 3; k++) Panel(k).SetActive(Ocupado(k) == 1);

        if (TiempoEsp == 4f) Conceder();
        for (int k = 1; k <= 3; k++) Completar(k);
    }

    void Conceder()
    {
        StopRoutine("TiempoEspera");
        TiempoEsp = 0f;
        VirusPendiente = Acotar.Pendientes(Store.GetInt(Claves.VirusPendiente, 0));
        for (int i = 0; i < VirusPendiente; i++)
        {
            PuntosInvestigacion = Cartera.GanarPuntos(Store, RandomRange(1, 11));
        }
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        VirusPendiente = 0;
        Store.SetInt(Claves.VirusPendiente, 0);
    }

    // ---- the slots ---------------------------------------------------------------------------------

    int PlazaLibre()
    {
        for (int k = 1; k <= 3; k++)
            if (Store.GetInt(Claves.VirusOcupado[k], 0) == 0) return k;
        return 0;
    }

    public void ActivarOcupado1() => Ocupar(1);
    public void ActivarOcupado2() => Ocupar(2);
    public void ActivarOcupado3() => Ocupar(3);

    void Ocupar(int k)
    {
        Store.SetInt(Claves.VirusOcupado[k], 1);
        Ocupado(k) = Store.GetInt(Claves.VirusOcupado[k], 0);
    }

    /// <summary>A released virus takes its slot at once, so a second release, or closing the program, cannot lose it.</summary>
    void Liberar(int k, float dinero, float duracion)
    {
        Ocupar(k);
        StopRoutine(RutinasPlaza[k]);
        StartRoutine(RutinasPlaza[k], PostVirus(k));
        Store.SetFloat(Claves.DineroFPlaza[k], dinero);
        DineroPlaza(k) = Store.GetFloat(Claves.DineroFPlaza[k], 0f);
        Store.SetFloat(Claves.DuracionFPlaza[k], duracion);
        DuracionPlaza(k) = Acotar.Semanas(Store.GetFloat(Claves.DuracionFPlaza[k], 0f));
    }

    IEnumerator<float> PostVirus(int k)
    {
        yield return Semana;
        while (true)
        {
            Store.SetFloat(Claves.PostVirusProceso[k], Store.GetFloat(Claves.PostVirusProceso[k], 0f) + 1f);
            Semanas(k) = Store.GetFloat(Claves.PostVirusProceso[k], 0f);
            if (FigurasVirus.PagaSemana(DuracionPlaza(k), Semanas(k))) Pagar(k);
            yield return Semana;
        }
    }

    void Pagar(int k)
    {
        ZozaDevev = Cartera.Ganar(Store, FuenteIngreso.Virus, DineroPlaza(k));
    }

    void Completar(int k)
    {
        if (!(Semanas(k) >= DuracionPlaza(k))) return;
        StopRoutine(RutinasPlaza[k]);
        Semanas(k) = 0f;
        Store.SetFloat(Claves.PostVirusProceso[k], 0f);
        Pagar(k);
        Store.SetInt(Claves.VirusOcupado[k], 0);
        Ocupado(k) = 0;
    }
}
