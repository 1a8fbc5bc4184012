using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Research;

/// <summary>One of the three research option panels: looks up the option it offers, starts its research
/// and, when the research ends, sets the unlock flag and moves on to the next option of the list.</summary>
public sealed class ControladorOpcionDesbloquear : Behaviour
{
    public const float Pasos = 29f;

    [Key] public int Opcion = 1;
    public int Desbloquear = 1;
    public int Oficina = 1;
    public int Precio = 1;
    public int Codigo = 1;
    public string Objeto = "";
    public float TipoProceso, ProcesoDesbloqueo, VelocidadDesbloqueo = 1f, PuntosInvestigacion;
    public Label ObjetoText = null!, PrecioText = null!;
    public GameObject ControladorPrefabs = null!;
    /// <summary>The panel's start: dimmed while what it shows cannot be researched now.</summary>
    public Button Empezar = null!;
    public GameObject Investigacion = null!;
    public GameObject ControladorTutorial = null!;
    public int DesbloquearG = 1;
    public int IdiomaNum;

    int precioEscrito = int.MinValue;
    /// <summary>The option number and code that the last lookup found, and those the labels show now.</summary>
    int numeroBuscado, codigoBuscado, numeroMostrado, codigoMostrado;
    Texto textoBuscado;
    /// <summary>The option number and code of the research this panel runs, fixed when it started.</summary>
    int numeroEnCurso, codigoEnCurso;
    bool enCurso, visto;

    Carrera? carrera;
    /// <summary>The research run of this panel; the minigame's steps go to the progress whichever panel runs.</summary>
    public Carrera Carrera => carrera ??= new Carrera(this, Procesos.Investigacion, Claves.ProcesoDesbloqueo, () => VelocidadDesbloqueo)
        { Acierto = 3f, Fallo = -3f, AlPaso = v => ProcesoDesbloqueo = v };

    public override void Start()
    {
        // looked up at once, so a start or a resumed end in the first second uses the real option
        Leer();
        Buscar();
        Mostrar();
        // only the panel whose research it is goes on with it, whatever its progress
        LoadTipoProceso();
        if (Carrera.Corre && PanelEnCurso() == Opcion) Reanudar();
        Repetir("Actualizar", Periodo, Pasada);
    }

    const float Periodo = 1f;

    void Pasada()
    {
        Leer();
        // the labels show what the pass before looked up
        Mostrar();
        Buscar();
    }

    public override void Update()
    {
        // a menu opened shows the options as they are, not as they were at the last pass
        bool visible = ObjetoText.GameObject.ActiveInHierarchy;
        if (visible && !visto) { Leer(); Buscar(); Mostrar(); }
        visto = visible;
        if (visible) Atenuar();
        if (!enCurso || ProcesoDesbloqueo <= Pasos) return;
        Terminar();
    }

    // why the start cannot be used now, as its tooltip says it: 0 usable, 1 a run in progress (of its type),
    // 2 nothing to research, 3 points short (by the figure)
    int porque = -1;
    float porqueCifra = float.NaN;
    Pista? pista;

    void Atenuar()
    {
        float tipo = Procesos.Tipo(Store), puntos = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        int ahora = Procesos.EnCurso(tipo) ? 1 : codigoMostrado == 0 ? 2 : puntos < precioEscrito ? 3 : 0;
        float cifra = ahora == 1 ? tipo : ahora == 3 ? MathF.Ceiling(precioEscrito - MathF.Floor(puntos)) : 0f;
        Empezar.Dimmed = ahora != 0;
        if (ahora == porque && cifra == porqueCifra) return;
        (porque, porqueCifra) = (ahora, cifra);
        pista ??= Empezar.GameObject.Get<Pista>();
        if (pista == null) return;
        pista.Texto = ahora switch
        {
            1 => Rechazos.Con(PistasInvestigacion.EmpezarEnCurso, TextosRechazos.Operaciones[(int)tipo]),
            2 => Desbloquear > OpcionesInvestigacion.Total && Oficina == 3 ? TextosInvestigacion.NadaQueInvestigar : TextosInvestigacion.OtraOficina,
            3 => cifra <= 1f ? PistasInvestigacion.EmpezarFaltaPunto
                : Rechazos.Con(PistasInvestigacion.EmpezarFaltanPuntos, Fmt.Money(cifra)),
            _ => PistasInvestigacion.Empezar,
        };
    }

    void Leer()
    {
        LoadDesbloquear();
        LoadPuntosInvestigacion();
        LoadVelocidadDesbloqueo();
        LoadOficina();
        LoadIdiomaNum();
        LoadDesbloquearG();
    }

    void Mostrar()
    {
        if (precioEscrito != Precio)
        {
            precioEscrito = Precio;
            PrecioText.Text = Fmt.Plain(Precio);
        }
        if (!ReferenceEquals(ObjetoText.Text, Objeto)) ObjetoText.Text = Objeto;
        (numeroMostrado, codigoMostrado) = (numeroBuscado, codigoBuscado);
    }

    /// <summary>The option for the number and office held; a language other than Spanish or English
    /// leaves the text as it is.</summary>
    void Buscar()
    {
        if (Desbloquear <= 0) return;
        var (texto, precio, codigo) = OpcionesInvestigacion.Oferta(Desbloquear, Oficina);
        Precio = precio;
        Codigo = codigo;
        Objeto = texto.Para(IdiomaNum) ?? Objeto;
        (numeroBuscado, codigoBuscado, textoBuscado) = (Desbloquear, Codigo, texto);
    }

    public void EmpezarDesbloqueo()
    {
        // one operation at a time: a second press must not pay again for one unlock
        LoadTipoProceso();
        if (Carrera.Rechazar()) return;
        Leer();
        Buscar();
        // a menu opened in this very frame shows the options as they are from its first drawing
        if (!visto) { Mostrar(); visto = true; }
        // a start runs what the panel shows: one pressed before the panel caught up with a research that
        // ended shows the new option now, and runs it on the next press
        if (Desbloquear != numeroMostrado || Codigo != codigoMostrado)
        {
            Mostrar();
            Rechazos.Decir(this, Rechazos.Con(TextosInvestigacion.PanelCambiado, textoBuscado));
            return;
        }
        // a placeholder offers nothing to research
        if (Codigo == 0 || Desbloquear <= 0)
        {
            Rechazos.Decir(this, Desbloquear > OpcionesInvestigacion.Total && Oficina == 3 ? TextosInvestigacion.NadaQueInvestigar : TextosInvestigacion.OtraOficina);
            return;
        }
        if (!Cartera.PagarPuntos(this, ControladorPrefabs, Precio, out PuntosInvestigacion)) return;
        TipoProceso = Procesos.Investigacion;
        SaveTipoProceso();
        numeroEnCurso = Desbloquear;
        codigoEnCurso = Codigo;
        Store.SetInt(Claves.PanelDesbloqueo, Opcion);
        Store.SetInt(Claves.NumeroDesbloqueo, numeroEnCurso);
        Store.SetInt(Claves.CodigoDesbloqueo, codigoEnCurso);
        LoadProcesoDesbloqueo();
        enCurso = true;
        Carrera.Reanudar();
    }

    void Reanudar()
    {
        bool guardada = Store.GetInt(Claves.PanelDesbloqueo, 0) == Opcion;
        numeroEnCurso = guardada ? Store.GetInt(Claves.NumeroDesbloqueo, Desbloquear) : Desbloquear;
        codigoEnCurso = guardada ? Store.GetInt(Claves.CodigoDesbloqueo, Codigo) : Codigo;
        LoadProcesoDesbloqueo();
        enCurso = true;
        Carrera.Reanudar();
    }

    /// <summary>The panel whose research runs; a research of unknown panel goes to panel 1 with its option,
    /// so it still ends and gives the process back.</summary>
    int PanelEnCurso()
    {
        int panel = Store.GetInt(Claves.PanelDesbloqueo, 0);
        return panel >= 1 && panel <= 3 ? panel : 1;
    }

    void Terminar()
    {
        Carrera.Parar();
        enCurso = false;
        LoadProcesoDesbloqueo();
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateBuenaSuerteExito));
        if (OpcionesInvestigacion.PorCodigo(codigoEnCurso) is { } hecha)
            Exitos.Detallar(this, Rechazos.Con(TextosPopups.Investigado, hecha.Texto));
        var mensaje = OpcionesInvestigacion.MensajeTutorial(numeroEnCurso);
        if (mensaje != null) Send(ControladorTutorial, mensaje);
        Desbloquear = DesbloquearG;
        Store.SetInt(Claves.OpcionDesbloquear[Opcion], DesbloquearG + 1);
        Store.SetInt(Claves.Desbloquear[codigoEnCurso], 1);
        Store.SetInt(Claves.PanelDesbloqueo, 0);
        // the end gives back only its own process type
        Carrera.Soltar();
        LoadTipoProceso();
    }

    public void LoadDesbloquear() => Desbloquear = Store.GetInt(Claves.OpcionDesbloquear[Opcion], 1);
    public void LoadDesbloquearG() => DesbloquearG = Store.GetInt(Claves.OpcionDesbloquearG, 3);
    public void LoadOficina() => Oficina = Store.GetInt(Claves.Oficina, 1);
    public void LoadIdiomaNum() => IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);
    public void LoadVelocidadDesbloqueo() => VelocidadDesbloqueo = Store.GetFloat(Claves.VelocidadDesbloqueo, 1f);
    public void LoadPuntosInvestigacion() => PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);

    public void SavePuntosInvestigacion()
    {
        Cartera.PonerPuntos(Store, PuntosInvestigacion);
        LoadPuntosInvestigacion();
    }

    public void LoadTipoProceso() => TipoProceso = Procesos.Tipo(Store);

    public void SaveTipoProceso()
    {
        Store.SetFloat(Claves.TipoProceso, TipoProceso);
        LoadTipoProceso();
    }

    public void LoadProcesoDesbloqueo() => ProcesoDesbloqueo = Store.GetFloat(Claves.ProcesoDesbloqueo, 0f);

    public void SaveProcesoDesbloqueo()
    {
        Store.SetFloat(Claves.ProcesoDesbloqueo, ProcesoDesbloqueo);
        LoadProcesoDesbloqueo();
    }
}
