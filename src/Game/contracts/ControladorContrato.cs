using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Contracts;

/// <summary>The client offers and the contract run: draws five offers of the chosen quality, shows and
/// browses them, and runs the one taken. A contract never fails: its pay, fixed when it starts, comes
/// at the end.</summary>
public sealed class ControladorContrato : Behaviour
{
    const float PasosPorSemana = 30f;
    public const int Ofertas = 5;

    // the offers
    public float CalidadContrato;
    public int Opcion = 1;
    public int IdiomaNum;
    public string Empresa = "", Tarea = "";
    public float EmpresaNum, TareaNum;
    public float Dinero, Duracion;
    public Label DineroText = null!, DuracionText = null!, EmpresaText = null!, TareaText = null!, TituloText = null!;
    /// <summary>Shows which of the five offers is on screen.</summary>
    public Label OpcionText = null!;
    /// <summary>The accept control, and what shows in its place while the offer shown cannot be taken.</summary>
    public GameObject Empezar = null!, SinOferta = null!;
    /// <summary>The browse and the figures of the offer shown, hidden while there is no offer to take.</summary>
    public GameObject Oferta = null!;

    // the run
    public float TiempoEsp;
    public float ContratoProceso;
    public float VelContratoProceso = 1f;
    public float ZozaDevev, TipoProceso;
    public GameObject ControladorMenu = null!;
    public GameObject ControladorPrefabs = null!;

    static readonly string[] TextosOpcion = ["", "1 / 5", "2 / 5", "3 / 5", "4 / 5", "5 / 5"];

    // the pay and duration of the offer taken
    static readonly FigurasFijas Tomada = new(new Figura(Claves.ContratoDinero), new Figura(Claves.ContratoDuracion));
    const int FigDinero = 0, FigDuracion = 1;

    Carrera? carrera;
    /// <summary>The contract's run; a contract never fails, so it has no retry.</summary>
    public Carrera Carrera => carrera ??= new Carrera(this, Procesos.Contrato, Claves.ContratoProceso, () => VelContratoProceso, inicial: 1f)
    {
        Acierto = 5f,
        Fallo = -3f,
    };

    // what the labels were built from
    int shownIdioma = -1;
    string? shownEmpresa, shownTarea;

    public void LoadContratoProceso() => ContratoProceso = Store.GetFloat(Claves.ContratoProceso, 1f);
    public void SaveContratoProceso() { Store.SetFloat(Claves.ContratoProceso, ContratoProceso); LoadContratoProceso(); }
    public void LoadOpcion() => Opcion = Store.GetInt(Claves.OpcionContrato, 0);
    public void SaveOpcion() { Store.SetInt(Claves.OpcionContrato, Opcion); LoadOpcion(); }
    public void LoadZozaDevev() => ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
    public void SaveZozaDevev() { Cartera.PonerDinero(Store, ZozaDevev); LoadZozaDevev(); }
    public void LoadTipoProceso() => TipoProceso = Procesos.Tipo(Store);
    public void SaveTipoProceso() { Store.SetFloat(Claves.TipoProceso, TipoProceso); LoadTipoProceso(); }
    public void LoadVelContratoProceso() => VelContratoProceso = Store.GetFloat(Claves.VelContratoProceso, 1f);

    /// <summary>Pay, duration, client and task of the offer number held.</summary>
    void LoadOferta()
    {
        if (Opcion < 1 || Opcion > Ofertas) return;
        Dinero = Store.GetFloat(Claves.DineroContrato[Opcion], 0f);
        Duracion = Store.GetFloat(Claves.DuracionContrato[Opcion], 0f);
        Empresa = Store.GetString(Claves.EmpresaNombre[Opcion], "");
        Tarea = Store.GetString(Claves.TareaNombre[Opcion], "");
    }

    public override void Start()
    {
        LoadContratoProceso();
        LoadOferta();
        LoadVelContratoProceso();
        LoadTipoProceso();
        // a contract taken by a build that did not keep its own pay and duration runs on the offer shown
        if (TipoProceso == Procesos.Contrato && !Tomada.Fijadas(Store))
        {
            LoadOpcion();
            LoadOferta();
            Fijar();
        }
        // an interrupted contract goes on; so does one stopped before its first step
        Carrera.ReanudarInterrumpida();
        StartRoutine("Actualizar", Actualizar());
    }

    void Fijar()
    {
        Tomada.Poner(Store, FigDinero, Dinero);
        Tomada.Poner(Store, FigDuracion, Duracion);
    }

    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 0.2f;
            IdiomaNum = Idioma.Num(Store);
            LoadVelContratoProceso();
            Mostrar();
        }
    }

    void Mostrar()
    {
        Cifras.Dinero(DineroText, Dinero);
        bool conocido = IdiomaNum == 0 || IdiomaNum == 1;
        bool idiomaNuevo = conocido && IdiomaNum != shownIdioma;
        Cifras.Semanas(DuracionText, Duracion, IdiomaNum);
        if (conocido && (idiomaNuevo || !ReferenceEquals(Empresa, shownEmpresa) || !ReferenceEquals(Tarea, shownTarea)))
        {
            shownEmpresa = Empresa;
            shownTarea = Tarea;
            EmpresaText.Text = TextosContratos.Nombre(TextosContratos.Empresas, TextosContratos.EmpresasGuardadas, Empresa, IdiomaNum);
            TareaText.Text = TextosContratos.Nombre(TextosContratos.Tareas, TextosContratos.TareasGuardadas, Tarea, IdiomaNum);
        }
        if (conocido) shownIdioma = IdiomaNum;
        if (CalidadContrato == 1f || CalidadContrato == 2f || CalidadContrato == 3f)
        {
            var titulo = TextosContratos.Titulos[(int)CalidadContrato].Para(IdiomaNum);
            if (titulo != null && !ReferenceEquals(TituloText.Text, titulo)) TituloText.Text = titulo;
        }
        if (Opcion >= 1 && Opcion <= Ofertas && !ReferenceEquals(OpcionText.Text, TextosOpcion[Opcion])) OpcionText.Text = TextosOpcion[Opcion];
    }

    public override void Update()
    {
        ContratoProceso = Carrera.SinNegativo();

        CalidadContrato = Store.GetFloat(Claves.CalidadContrato, 0f);
        LoadOpcion();
        LoadZozaDevev();
        if (Opcion > Ofertas) { Opcion = 1; SaveOpcion(); }
        else if (Opcion <= 0) { Opcion = Ofertas; SaveOpcion(); }
        LoadOferta();

        bool disponible = Disponible();
        Empezar.SetActive(disponible);
        SinOferta.SetActive(!disponible);
        Oferta.SetActive(disponible);

        if (ContratoProceso > Tomada.Leer(Store, FigDuracion) * PasosPorSemana) Terminar();
    }

    /// <summary>An offer can be taken once it has been drawn: a pay and a duration that a quality gives.</summary>
    bool Disponible() =>
        Opcion >= 1 && Opcion <= Ofertas && Dinero >= 100f && Dinero <= 25000f && Dinero == MathF.Floor(Dinero)
        && (Duracion == 1f || Duracion == 2f || Duracion == 3f || Duracion == 4f);

    void Terminar()
    {
        // a contract whose type the defeat path cleared still runs its steps and is paid; a new store's
        // first frame ends a contract that was never taken
        bool enCurso = Carrera.Corre || (Carrera.Andando && Tomada.Leer(Store, FigDuracion) > 0f);
        Carrera.Terminar();
        LoadContratoProceso();
        LoadTipoProceso();
        // the pay fixed when the contract started; none when nothing was running
        float pago = Tomada.Leer(Store, FigDinero);
        ZozaDevev = Cartera.Ganar(Store, FuenteIngreso.Contrato, pago);
        Tomada.Vaciar(Store);
        if (!enCurso) return;
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateBuenaSuerteExito));
        Exitos.Detallar(this, Rechazos.Con(TextosPopups.GanadoContrato, Fmt.Money(pago)));
    }

    /// <summary>What the offers of each quality of client pay and last (weeks), both ends included; by quality, 1 to 3.</summary>
    public static readonly (int pagoMin, int pagoMax, int durMin, int durMax)[] Clientes =
        [default, (100, 1000, 1, 2), (500, 5000, 2, 3), (2500, 25000, 3, 4)];

    /// <summary>Draws five new offers of the stored quality; the offer number shown stays.</summary>
    public void Contrato()
    {
        CalidadContrato = Store.GetFloat(Claves.CalidadContrato);
        if (CalidadContrato != 1f && CalidadContrato != 2f && CalidadContrato != 3f) return;
        var (pagoMin, pagoMax, durMin, durMax) = Clientes[(int)CalidadContrato];
        for (int k = 1; k <= Ofertas; k++)
        {
            EmpresaNum = RandomRange(1, 20);
            Store.SetString(Claves.EmpresaNombre[k], TextosContratos.EmpresasGuardadas[(int)EmpresaNum]);
            TareaNum = RandomRange(1, 13);
            Store.SetString(Claves.TareaNombre[k], TextosContratos.TareasGuardadas[(int)TareaNum]);
            Store.SetFloat(Claves.DineroContrato[k], RandomRange(pagoMin, pagoMax + 1));
            Store.SetFloat(Claves.DuracionContrato[k], RandomRange(durMin, durMax + 1));
        }
        LoadOferta();
    }

    public void SumarOpcion()
    {
        Opcion = Opcion + 1;
        SaveOpcion();
        if (Opcion > Ofertas) { Opcion = 1; SaveOpcion(); }
        LoadOferta();
    }

    public void RestarOpcion()
    {
        Opcion = Opcion - 1;
        SaveOpcion();
        if (Opcion <= 0) { Opcion = Ofertas; SaveOpcion(); }
        LoadOferta();
    }

    public void EmpezarContrato()
    {
        // one operation at a time: a second press must not add a second step routine
        if (Carrera.Rechazar()) return;
        LoadOpcion();
        LoadOferta();
        if (!Disponible()) { Rechazos.Decir(this, TextosContratos.SinOferta); return; }
        // the offer taken is the one paid, whatever is browsed while it runs
        Fijar();
        Carrera.Correr();
        LoadTipoProceso();
    }

    public void SumarContratoProceso() => ContratoProceso = Carrera.Acertar();
    public void RestarContratoProceso() => ContratoProceso = Carrera.Fallar();

}
