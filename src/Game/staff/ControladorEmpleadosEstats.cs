using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The staff statistics panel: pages through the five places and shows the selected person's name,
/// skill values and whether the place is free.</summary>
public sealed class ControladorEmpleadosEstats : Behaviour
{
    public const int Personas = 5;

    public int PersonaEmpl = 1;
    public float Potencia, Visibilidad, VelInfeccion, Robo;
    public Slider barritaPotencia = null!, barritaVisibilidad = null!, barritaVelInfeccion = null!, barritaRobo = null!;
    public Label PotenciaText = null!, VisibilidadText = null!, VelInfeccionText = null!, RoboText = null!, Nombre = null!;
    public string NombreString = "";
    public Label Sueldo = null!;
    public int Ocupado;
    public GameObject IconoOcupado = null!;

    readonly ClaveDeSlot clavePo = new(Claves.Potencia), claveVi = new(Claves.Visibilidad), claveIn = new(Claves.VelInfeccion),
        claveRo = new(Claves.Robo), claveNombre = new(Claves.Nombre), claveOcupado = new(Claves.Ocupado);
    NumeroMostrado po, vi, inf, ro;
    NombreMostrado nombre;
    Racha racha;

    // the card shows nothing while its page is closed
    protected override GameObject? UpdateGate => Nombre.GameObject.Parent;

    // What is shown is the person selected a frame earlier: the values are read before the selection.
    public override void Update()
    {
        // the page just opened: the selection the last frame would have read
        if (!racha.Sigue(CurrentScene)) LoadPersona();
        Leer();
        barritaPotencia.Value = Potencia;
        barritaVisibilidad.Value = Visibilidad;
        barritaVelInfeccion.Value = VelInfeccion;
        barritaRobo.Value = Robo;
        po.Poner(PotenciaText, Potencia);
        vi.Poner(VisibilidadText, Visibilidad);
        inf.Poner(VelInfeccionText, VelInfeccion);
        ro.Poner(RoboText, Robo);
        nombre.Poner(Nombre, NombreString, Idioma.Num(Store));
        IconoOcupado.SetActive(Ocupado != 1 && PersonaEmpl != Personas);
    }

    // paged from the training panel too, while the card is closed and has not read the selection
    public void SumarPersona() { AlDia(); Pasar(PersonaEmpl + 1); }
    public void RestarPersona() { AlDia(); Pasar(PersonaEmpl - 1); }

    void AlDia()
    {
        if (racha.AlDia(CurrentScene)) return;
        LoadPersona();
        Leer();
    }

    void Leer()
    {
        LoadPotencia();
        LoadRobo();
        LoadVelInfeccion();
        LoadVisibilidad();
        LoadNombre();
        LoadPersona();
        LoadOcupado();
    }

    void Pasar(int persona)
    {
        PersonaEmpl = persona;
        SavePersona();
        if (PersonaEmpl > Personas) { PersonaEmpl = 1; SavePersona(); }
        else if (PersonaEmpl <= 0) { PersonaEmpl = Personas; SavePersona(); }
    }

    public void LoadPotencia() => Potencia = Store.GetFloat(clavePo[PersonaEmpl], 0f);
    public void LoadVisibilidad() => Visibilidad = Store.GetFloat(claveVi[PersonaEmpl], 0f);
    public void LoadVelInfeccion() => VelInfeccion = Store.GetFloat(claveIn[PersonaEmpl], 0f);
    public void LoadRobo() => Robo = Store.GetFloat(claveRo[PersonaEmpl], 0f);
    public void LoadNombre() => NombreString = Store.GetString(claveNombre[PersonaEmpl], "");
    public void LoadOcupado() => Ocupado = Store.GetInt(claveOcupado[PersonaEmpl], 0);
    public void LoadPersona() => PersonaEmpl = Store.GetInt(Claves.PersonaEmpl, 0);
    public void SavePersona() => Store.SetInt(Claves.PersonaEmpl, PersonaEmpl);
    public void SaveNombre()
    {
        AlDia();
        Store.SetString(claveNombre[PersonaEmpl], NombreString);
    }
}
