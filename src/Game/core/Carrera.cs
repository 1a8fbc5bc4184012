using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Core;

/// <summary>One operation's run, held by its family's controller: the start (refused while another runs;
/// for a paid run the payment and the figures it fixes), the step routine, the progress the end test reads,
/// the end, and the flag and failure menu of a failed draw whose retry is on offer. The controller keeps
/// what is its own: what a start checks besides, how the end draws, what a success grants.</summary>
public sealed class Carrera
{
    /// <summary>The routine that takes the automatic steps, by the name the controllers always gave it.</summary>
    public const string Rutina = "Proceso";
    const string RutinaMenu = "MenuFallidoActivar";
    const float EsperaMenu = 4f;

    readonly Behaviour dueno;
    readonly string clave;
    readonly float inicial;
    readonly bool progresoOcupa;
    readonly Func<float> periodo;

    /// <summary>The process type this run writes while it goes.</summary>
    public float Tipo { get; }
    /// <summary>Steps a right and a wrong answer of the minigame add.</summary>
    public float Acierto { get; init; }
    public float Fallo { get; init; }
    /// <summary>What a paid run fixes when it starts; null for a family that fixes its own.</summary>
    public CifrasFijas? Cifras { get; init; }
    /// <summary>The flag of a failed draw whose free retry is on offer; null for a family without one.</summary>
    public string? ClaveReintento { get; init; }
    /// <summary>The failure menu that offers the retry, and whether another run keeps it waiting.</summary>
    public GameObject? MenuFallido { get; set; }
    public Func<bool>? Esperando { get; set; }

    /// <param name="progresoOcupa">progress left over counts as a run in progress, even with the type cleared</param>
    public Carrera(Behaviour dueno, float tipo, string claveProceso, Func<float> periodo, float inicial = 0f, bool progresoOcupa = false)
    {
        this.dueno = dueno;
        Tipo = tipo;
        clave = claveProceso;
        this.periodo = periodo;
        this.inicial = inicial;
        this.progresoOcupa = progresoOcupa;
    }

    SaveStore Store => dueno.Store;

    public float Progreso => Store.GetFloat(clave, inicial);

    /// <summary>This run's type is the one stored.</summary>
    public bool Corre => Procesos.Tipo(Store) == Tipo;

    /// <summary>Some run is in progress, so a start is refused.</summary>
    public bool Ocupado => Procesos.EnCurso(Store) || (progresoOcupa && Store.GetFloat(clave, inicial) > 0f);

    /// <summary>The start's first test: refused, with the reason, while a run is in progress.</summary>
    public bool Rechazar()
    {
        if (!Ocupado) return false;
        Rechazos.EnCurso(dueno);
        return true;
    }

    public float Sumar(float pasos)
    {
        Store.SetFloat(clave, Store.GetFloat(clave, inicial) + pasos);
        return Progreso;
    }

    public float Acertar() => Sumar(Acierto);
    public float Fallar() => Sumar(Fallo);

    /// <summary>Progress pushed below nothing by the minigame is put back to nothing; the progress now.</summary>
    public float SinNegativo()
    {
        // asked every frame by the runs: one read, unless there is something to put back
        float p = Progreso;
        if (!(p < 0f)) return p;
        Store.SetFloat(clave, 0f);
        return Progreso;
    }

    /// <summary>Starts the step routine afresh and takes the process type.</summary>
    public void Correr()
    {
        Reanudar();
        Store.SetFloat(Claves.TipoProceso, Tipo);
    }

    /// <summary>Starts the step routine afresh, leaving the type as it is (a run resumed at the scene's start).</summary>
    public void Reanudar()
    {
        dueno.StopRoutine(Rutina);
        dueno.StartRoutine(Rutina, Pasos());
    }

    public bool Andando => dueno.IsRoutineRunning(Rutina);

    /// <summary>At the scene's start an interrupted run goes on, and so does one closed before its first
    /// step; one from before its figures were kept takes those chosen now. Whether one did.</summary>
    public bool ReanudarInterrumpida()
    {
        if (!(Progreso > 0f || Corre)) return false;
        if (Cifras != null && !Cifras.Fijadas(Store)) Cifras.Fijar(Store);
        Reanudar();
        return true;
    }

    /// <summary>A paid start: the cost chosen now, if the balance covers it (else refused with the pop-ups
    /// of <paramref name="popups"/>), and the figures are fixed for the run. Whether it was paid.</summary>
    public bool Pagar(GameObject popups)
    {
        if (!Cartera.Pagar(dueno, popups, Cifras!.Actuales(Store).Coste, out _)) return false;
        Cifras.Fijar(Store);
        return true;
    }

    /// <summary>Told the progress after each automatic step, for a controller that holds it between steps.</summary>
    public Action<float>? AlPaso { get; set; }

    IEnumerator<float> Pasos()
    {
        yield return periodo();
        while (true)
        {
            float v = Sumar(1f);
            AlPaso?.Invoke(v);
            yield return periodo();
        }
    }

    /// <summary>The end: no more steps, no progress; the type is given back with <see cref="Soltar"/>.</summary>
    public void Parar()
    {
        dueno.StopRoutine(Rutina);
        Store.SetFloat(clave, 0f);
    }

    /// <summary>Back to nothing, but only over this run's own type.</summary>
    public void Soltar() => Procesos.Terminar(Store, Tipo);

    public void Terminar()
    {
        Parar();
        Soltar();
    }

    // ---- the retry of a failed draw

    public bool Pendiente => ClaveReintento != null && Store.GetInt(ClaveReintento, 0) == 1;

    /// <summary>A free retry exists only for a failed draw, and only while nothing runs.</summary>
    public bool PuedeReintentar => Pendiente && !Ocupado;

    public void MarcarReintento(bool pendiente)
    {
        if (ClaveReintento == null) return;
        int v = pendiente ? 1 : 0;
        if (Store.GetInt(ClaveReintento, 0) != v) Store.SetInt(ClaveReintento, v);
    }

    /// <summary>A failed draw: its retry is on offer, and the failure menu shows a few seconds later.</summary>
    public void Fallida()
    {
        MarcarReintento(true);
        if (MenuFallido == null) return;
        dueno.StopRoutine(RutinaMenu);
        dueno.StartRoutine(RutinaMenu, MostrarMenu());
    }

    /// <summary>A new run, or the retry itself, takes the place of a failed one: its menu has nothing left to offer.</summary>
    public void OlvidarFallida()
    {
        MarcarReintento(false);
        dueno.StopRoutine(RutinaMenu);
        MenuFallido?.SetActive(false);
    }

    /// <summary>A failed run found at the scene's start keeps its menu until the player closes it.</summary>
    public void ReanudarFallida()
    {
        if (!Pendiente || MenuFallido == null) return;
        dueno.StartRoutine(RutinaMenu, MostrarMenu());
    }

    /// <summary>The failure menu's close: the retry goes with it, unless another run kept it from running;
    /// then it is kept and the menu comes back once nothing runs.</summary>
    public void CerrarMenu()
    {
        MenuFallido?.SetActive(false);
        dueno.StopRoutine(RutinaMenu);
        if (Esperando?.Invoke() == true)
        {
            dueno.StartRoutine(RutinaMenu, MenuAlTerminar());
            return;
        }
        MarcarReintento(false);
    }

    IEnumerator<float> MostrarMenu()
    {
        yield return EsperaMenu;
        MenuFallido!.SetActive(true);
    }

    IEnumerator<float> MenuAlTerminar()
    {
        while (Procesos.EnCurso(Store)) yield return 0.5f;
        if (Pendiente) MenuFallido!.SetActive(true);
    }
}
