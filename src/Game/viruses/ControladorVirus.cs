using ZozaOffice.Engine;
using ZozaOffice.Game.Ads;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Viruses;

/// <summary>The virus creation run (paid start, automatic and tapped progress, one draw) and the three
/// slots in which created viruses pay their weekly income.</summary>
public sealed class ControladorVirus : ControladorCarrera
{
    public const float Semana = 30f;
    const float Periodo = 0.5f;
    static readonly string[] RutinasPlaza = ["", "PostVirus1", "PostVirus2", "PostVirus3"];

    // ---- the run
    public float VirusProceso;
    public float VelVirusProceso = 0.3f;
    /// <summary>The figures the running (or last) creation was started with.</summary>
    public float VirusEnCursoTipo, VirusEnCursoCoste, VirusEnCursoDinero, VirusEnCursoExito, VirusEnCursoDuracion;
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

    PremioPendiente? premio;

    protected override Carrera CrearCarrera() => new(this, Procesos.Virus, Claves.VirusProceso, () => VelVirusProceso, progresoOcupa: true)
        { Acierto = 1f, ClaveReintento = Claves.VirusFallido, Cifras = FigurasVirus.EnCurso };

    PremioPendiente Premio => premio ??= new PremioPendiente(this, Claves.VirusPendiente, null, 10, FuenteIngreso.Virus);

    public float TiempoEsp => Premio.Segundos;

    public override void Start()
    {
        for (int k = 1; k <= 3; k++)
        {
            Semanas(k) = Store.GetFloat(Claves.PostVirusProceso[k], 0f);
            DineroPlaza(k) = Store.GetFloat(Claves.DineroFPlaza[k], 0f);
            DuracionPlaza(k) = Acotar.Semanas(Store.GetFloat(Claves.DuracionFPlaza[k], 0f));
            Ocupado(k) = Store.GetInt(Claves.VirusOcupado[k], 0);
        }
        VirusProceso = Carrera.Progreso;
        Carrera.ReanudarInterrumpida();
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        LeerCifras();
        for (int k = 1; k <= 3; k++)
            if (Ocupado(k) == 1) StartRoutine(RutinasPlaza[k], PostVirus(k));
        VirusPendiente = Premio.Cuenta;
        Premio.Reanudar();
        VirusFallido = Store.GetInt(Claves.VirusFallido, 0);
        Carrera.MenuFallido = MenuFallido;
        Carrera.Esperando = () => Reintento.Esperando;
        Carrera.ReanudarFallida();
        Repetir("Actualizar", Periodo, Actualizar);
    }

    /// <summary>The figures chosen now, and those of the running (or last) run; before any run has kept its
    /// own, the ones chosen now.</summary>
    void LeerCifras() => ((_, CosteF, DineroF, ExitoF, DuracionF), (VirusEnCursoTipo, VirusEnCursoCoste, VirusEnCursoDinero, VirusEnCursoExito, VirusEnCursoDuracion)) = (FigurasVirus.EnCurso.Actuales(Store), FigurasVirus.EnCurso.EnCurso(Store));

    // ---- the run ---------------------------------------------------------------------------------

    public void EmpezarVirus()
    {
        // one operation at a time: a start while one runs is refused
        if (Carrera.Rechazar()) return;
        // a created virus must have a place to go: with the three slots taken nothing is charged
        if (PlazaLibre() == 0) { Rechazos.Decir(this, TextosVirus.SinHueco); return; }
        bool pagado = Carrera.Pagar(ControladorPrefabs);
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        LeerCifras();
        if (pagado) Correr();
    }

    public void SumarVirusProceso() => VirusProceso = Carrera.Acertar();

    /// <summary>The virus video: a free new draw of the creation whose draw just failed, with its figures.</summary>
    public override void RecompensaVideo()
    {
        if (!PuedeReintentar) return;
        Correr();
        VirusProceso = Carrera.Sumar(100f);
    }

    /// <summary>A new creation, or the retry, takes the place of a failed one: its menu has nothing left to offer.</summary>
    void Correr()
    {
        Carrera.OlvidarFallida();
        VirusFallido = 0;
        Carrera.Correr();
        TipoProceso = Procesos.Tipo(Store);
    }

    /// <summary>The failure menu's close: the retry it offered is declined, unless another run kept it from
    /// running; then it is kept and the menu comes back once nothing runs.</summary>
    public void CerrarMenuFallido()
    {
        Carrera.CerrarMenu();
        VirusFallido = Store.GetInt(Claves.VirusFallido, 0);
    }

    public override void Update()
    {
        VirusProceso = Carrera.Progreso;
        if (!(VirusProceso > 99f)) return;

        // the end writes 0 only over its own process type
        Carrera.Terminar();
        VirusProceso = 0f;
        TipoProceso = Procesos.Tipo(Store);

        LeerCifras();
        if (!Sortear(VirusEnCursoExito))
        {
            VirusFallido = 1;
            Carrera.Fallida();
            Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateMalaSuerteExito));
            return;
        }
        int k = PlazaLibre();
        if (k > 0) Liberar(k, VirusEnCursoDinero, VirusEnCursoDuracion);
        // the research points follow four seconds later, even across a restart
        Premio.Anotar(0f);
        VirusPendiente = Premio.Cuenta;
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateBuenaSuerteExito));
        if (k > 0) Exitos.Virus(this, VirusEnCursoDinero, Acotar.Semanas(VirusEnCursoDuracion));
        else Exitos.Detallar(this, TextosPopups.GanadoPuntos);
    }

    void Actualizar()
    {
        ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
        LeerCifras();
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        VelVirusProceso = Store.GetFloat(Claves.VelVirusProceso, 0.3f);

        for (int k = 1; k <= 3; k++) Ocupado(k) = Store.GetInt(Claves.VirusOcupado[k], 0);
        Bloqueado.SetActive(Ocupado1 == 1 && Ocupado2 == 1 && Ocupado3 == 1);
        for (int k = 1; k <= 3; k++) Panel(k).SetActive(Ocupado(k) == 1);

        if (Premio.Vencido) Conceder();
        for (int k = 1; k <= 3; k++) Completar(k);
    }

    void Conceder()
    {
        Premio.Conceder();
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        VirusPendiente = 0;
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
