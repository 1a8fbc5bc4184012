/*
 * Keeps a batch of five candidates in the Store, under keys numbered 1 to 5, and works on one of
 * them at a time through its fields. ControladorContratarCalidad takes the payment, saves the
 * quality and then sends Contratar, which draws and saves the batch. Update shows the candidate
 * held in the fields and then loads the one for the next frame. Paging changes the saved candidate
 * number, which ControladorContratarRopa also reads to draw the figure. SaveSitio copies the
 * candidate from its batch keys to the keys of the chosen place. PersonaEmpl and SitioEmpl choose
 * the keys, so they must be set before any load or save.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>A hiring batch: draws the five candidates of a paid quality, shows the one paged to, and hires
/// it into the chosen place.</summary>
public sealed class ControladorContratarEmpl : Behaviour
{
    /// <summary>
    /// ControladorContratarRopa wraps its number at this same limit, which keeps the figure and the
    /// panel on one candidate.
    /// </summary>
    public const int Candidatos = 5;

    /// <summary>
    /// Candidate number, from 1, that picks the batch keys. Contratar borrows it as its loop
    /// counter without saving it, so the page kept in the Store does not move.
    /// </summary>
    public int PersonaEmpl = 1;
    public float Potencia, Visibilidad, VelInfeccion, Robo;
    /// <summary>
    /// Holds 1, 2 or 3 as a float; whole numbers this small are exact, so comparing with == works.
    /// </summary>
    public float CalidadContrato;
    public int Pelo = 1, Ojos = 1, Torso = 1, Piernas = 1;
    public Slider barritaPotencia = null!, barritaVisibilidad = null!, barritaVelInfeccion = null!, barritaRobo = null!;
    public Label PotenciaText = null!, VisibilidadText = null!, VelInfeccionText = null!, RoboText = null!;
    public Label Nombre = null!;
    public string NombreString = "";
    public string NombreStr = "", ApellidoStr = "";
    public float NombreNum, ApellidoNum;
    public Label Sueldo = null!;
    public float SueldoNum;
    /// <summary>
    /// 0 means the place is free; a hire writes 1.
    /// </summary>
    public int Ocupado;
    /// <summary>
    /// The place from 1 to 4 that picks the employee keys. It lives only in this field and is not
    /// saved.
    /// </summary>
    public int SitioEmpl = 1;
    public GameObject ControladorMenu = null!;

    NumeroMostrado po, vi, inf, ro, sueldo;
    NombreMostrado nombre;
    Racha racha;

    // the candidate shows nothing while its page is closed
    protected override GameObject? UpdateGate => Nombre.GameObject.Parent;

    /// <summary>What one skill value adds to a candidate's monthly salary.</summary>
    public static float PasoSueldo(float s)
    {
        // Each limit belongs to the band above it: 9 adds 50 but 10 adds 100, and 30 already adds
        // 400.
        if (s < 10f) return 50f;
        if (s < 20f) return 100f;
        if (s < 30f) return 200f;
        if (s < 50f) return 400f;
        if (s < 70f) return 600f;
        // This band includes its upper limit because 90 is the highest skill a draw can give.
        if (s <= 90f) return 800f;
        return 0f;
    }

    /// <summary>
    /// Shows first and loads afterwards, so a change in the Store reaches the labels one frame
    /// later.
    /// </summary>
    public override void Update()
    {
        // the page just opened: what the last frame would have read
        if (!racha.Sigue(CurrentScene)) Leer();
        barritaPotencia.Value = Potencia;
        barritaVisibilidad.Value = Visibilidad;
        barritaVelInfeccion.Value = VelInfeccion;
        barritaRobo.Value = Robo;
        po.Poner(PotenciaText, Potencia);
        vi.Poner(VisibilidadText, Visibilidad);
        inf.Poner(VelInfeccionText, VelInfeccion);
        ro.Poner(RoboText, Robo);
        nombre.Poner(Nombre, NombreString, Idioma.Num(Store));
        sueldo.PonerSueldo(Sueldo, SueldoNum, Idioma.Num(Store));

        Leer();
    }

    // the candidate for the next frame: before the player first pages this is candidate 5
    void Leer()
    {
        // The number comes first because the loads below use it in their keys. A number out of
        // range is wrapped only in the field: 6 reads as 1, and the default 0 reads as 5.
        LoadPersona();
        if (PersonaEmpl > Candidatos) PersonaEmpl = 1;
        else if (PersonaEmpl <= 0) PersonaEmpl = Candidatos;
        LoadPersonaHab();
        LoadNombre();
        LoadSueldo();
        LoadCalidad();
    }

    /// <summary>Draws a new batch of five for the quality just paid.</summary>
    public void Contratar()
    {
        // The quality arrives through the Store, so the payment has to save it before sending the
        // message.
        LoadCalidad();
        // With any other quality nothing is drawn and the previous batch stays.
        if (CalidadContrato != 1f && CalidadContrato != 2f && CalidadContrato != 3f) return;
        for (int k = 1; k <= Candidatos; k++)
        {
            // Set before the draws because the saves below write to this candidate's keys.
            PersonaEmpl = k;
            // Also works out the salary from the four skills, so it has to run before SaveSueldo.
            ElegirHabilidad();
            ElegirNombre();
            SavePersonaHab();
            SaveNombre();
            // Saves its own result, unlike the two draws above.
            ElegirRopa();
            SaveSueldo();
        }
    }

    public void ElegirHabilidad()
    {
        int min, max;
        // The ranges overlap, so a good candidate of one quality can beat a weak one of the next:
        // 25 is possible in both 1 and 2.
        if (CalidadContrato == 1f) (min, max) = (1, 30);
        else if (CalidadContrato == 2f) (min, max) = (20, 60);
        else if (CalidadContrato == 3f) (min, max) = (40, 90);
        else return;
        // RandomRange leaves out its upper limit, so the +1 lets max itself come up: quality 1
        // gives 1 to 30.
        Potencia = RandomRange(min, max + 1);
        Visibilidad = RandomRange(min, max + 1);
        VelInfeccion = RandomRange(min, max + 1);
        Robo = RandomRange(min, max + 1);
        // Skills of 5, 15, 25 and 30 give 50 + 100 + 200 + 400 = 750 a month.
        SueldoNum = PasoSueldo(Potencia) + PasoSueldo(Visibilidad) + PasoSueldo(VelInfeccion) + PasoSueldo(Robo);
    }

    public void ElegirNombre()
    {
        NombreNum = RandomRange(1, NombresCandidatos.CuantosNombres + 1);
        NombreStr = NombresCandidatos.Nombre((int)NombreNum);
        ApellidoNum = RandomRange(1, NombresCandidatos.CuantosApellidos + 1);
        ApellidoStr = NombresCandidatos.Apellido((int)ApellidoNum);
        // Joined with nothing in between, so any space has to come from the name lists.
        NombreString = NombreStr + ApellidoStr;
    }

    /// <summary>A random look; the last variant of each part is left for the player to choose.</summary>
    public void ElegirRopa()
    {
        // The upper limit is left out: hair 1 to 12 of 13, eyes 1 to 5 of 6, torso 1 to 4 of 5,
        // legs 1 to 5 of 6.
        Pelo = RandomRange(1, 13);
        Ojos = RandomRange(1, 6);
        Torso = RandomRange(1, 5);
        Piernas = RandomRange(1, 6);
        SaveRopa();
    }

    /// <summary>
    /// AlDia comes first so that the step starts from the saved candidate and not from an old field
    /// value.
    /// </summary>
    public void SumarPersona() { AlDia(); Pasar(PersonaEmpl + 1); }
    public void RestarPersona() { AlDia(); Pasar(PersonaEmpl - 1); }

    // called while the page is closed: from what it would have read
    void AlDia()
    {
        if (!racha.AlDia(CurrentScene)) Leer();
    }

    /// <summary>
    /// Leaves the saved number between 1 and 5: from 5 forwards it stores 6 and then 1, and from 1
    /// backwards 0 and then 5.
    /// </summary>
    void Pasar(int persona)
    {
        PersonaEmpl = persona;
        SavePersona();
        if (PersonaEmpl > Candidatos) { PersonaEmpl = 1; SavePersona(); }
        else if (PersonaEmpl <= 0) { PersonaEmpl = Candidatos; SavePersona(); }
    }

    /// <summary>
    /// Only remembers the place; the hire happens in SaveSitio.
    /// </summary>
    public void Sitio1() => SitioEmpl = 1;
    public void Sitio2() => SitioEmpl = 2;
    public void Sitio3() => SitioEmpl = 3;
    public void Sitio4() => SitioEmpl = 4;

    /// <summary>Hires the candidate shown into the chosen place, unless someone already sits there.</summary>
    public void SaveSitio()
    {
        AlDia();
        LoadOcupado();
        LoadPersonaHab();
        // Leer does not load the look, so without this the hire could wear the clothes last drawn,
        // those of candidate 5.
        LoadRopa();
        LoadNombre();
        LoadSueldo();
        // An occupied place gets panel 514 and nothing is written, so the employee there keeps
        // their data.
        if (Ocupado != 0)
        {
            Send(ControladorMenu, nameof(ControladorMenuEmpleados.Activar514));
            return;
        }
        // From here the loaded fields are copied to the place's keys; the batch keys are left as
        // they are.
        Ocupado = 1;
        SaveOcupado();
        SavePersonaContratado();
        SaveRopaContratado();
        SaveNombreContratado();
        SaveSueldoContratado();
        Send(ControladorMenu, nameof(ControladorMenuEmpleados.Activar51));
    }

    public void LoadPersonaHab()
    {
        Potencia = Store.GetFloat(Claves.PotenciaContr[PersonaEmpl], 0f);
        Visibilidad = Store.GetFloat(Claves.VisibilidadContr[PersonaEmpl], 0f);
        VelInfeccion = Store.GetFloat(Claves.VelInfeccionContr[PersonaEmpl], 0f);
        Robo = Store.GetFloat(Claves.RoboContr[PersonaEmpl], 0f);
    }

    public void SavePersonaHab()
    {
        Store.SetFloat(Claves.PotenciaContr[PersonaEmpl], Potencia);
        Store.SetFloat(Claves.VisibilidadContr[PersonaEmpl], Visibilidad);
        Store.SetFloat(Claves.VelInfeccionContr[PersonaEmpl], VelInfeccion);
        Store.SetFloat(Claves.RoboContr[PersonaEmpl], Robo);
    }

    public void LoadNombre() => NombreString = Store.GetString(Claves.NombreContratar[PersonaEmpl], "");
    public void SaveNombre() => Store.SetString(Claves.NombreContratar[PersonaEmpl], NombreString);
    /// <summary>
    /// A missing salary reads as 1, while missing skills read as 0.
    /// </summary>
    public void LoadSueldo() => SueldoNum = Store.GetFloat(Claves.SueldoContr[PersonaEmpl], 1f);
    public void SaveSueldo() => Store.SetFloat(Claves.SueldoContr[PersonaEmpl], SueldoNum);

    public void LoadRopa()
    {
        Pelo = Store.GetInt(Claves.PeloContratar[PersonaEmpl], 1);
        Ojos = Store.GetInt(Claves.OjosContratar[PersonaEmpl], 1);
        Torso = Store.GetInt(Claves.TorsoContratar[PersonaEmpl], 1);
        Piernas = Store.GetInt(Claves.PiernasContratar[PersonaEmpl], 1);
    }

    public void SaveRopa()
    {
        Store.SetInt(Claves.PeloContratar[PersonaEmpl], Pelo);
        Store.SetInt(Claves.OjosContratar[PersonaEmpl], Ojos);
        Store.SetInt(Claves.TorsoContratar[PersonaEmpl], Torso);
        Store.SetInt(Claves.PiernasContratar[PersonaEmpl], Piernas);
    }

    /// <summary>
    /// The default 0 is outside the range on purpose for the wrap, which turns it into candidate 5.
    /// </summary>
    public void LoadPersona() => PersonaEmpl = Store.GetInt(Claves.PersonaContratar, 0);
    public void SavePersona() => Store.SetInt(Claves.PersonaContratar, PersonaEmpl);
    public void LoadCalidad() => CalidadContrato = Store.GetFloat(Claves.CalidadContr, 1f);
    public void SaveCalidad() => Store.SetFloat(Claves.CalidadContr, CalidadContrato);
    public void LoadOcupado() => Ocupado = Store.GetInt(Claves.Ocupado[SitioEmpl], 0);
    public void SaveOcupado() => Store.SetInt(Claves.Ocupado[SitioEmpl], Ocupado);

    /// <summary>
    /// Writes whatever the fields hold to the place's keys, so the candidate must have been loaded
    /// just before.
    /// </summary>
    public void SavePersonaContratado()
    {
        Store.SetFloat(Claves.PersonaPo[SitioEmpl], Potencia);
        Store.SetFloat(Claves.PersonaVi[SitioEmpl], Visibilidad);
        Store.SetFloat(Claves.PersonaIn[SitioEmpl], VelInfeccion);
        Store.SetFloat(Claves.PersonaRo[SitioEmpl], Robo);
    }

    public void SaveRopaContratado()
    {
        Store.SetInt(Claves.Pelo[SitioEmpl], Pelo);
        Store.SetInt(Claves.Ojos[SitioEmpl], Ojos);
        Store.SetInt(Claves.Torso[SitioEmpl], Torso);
        Store.SetInt(Claves.Piernas[SitioEmpl], Piernas);
    }

    public void SaveNombreContratado() => Store.SetString(Claves.Nombre[SitioEmpl], NombreString);
    public void SaveSueldoContratado() => Store.SetFloat(Claves.Sueldo[SitioEmpl], SueldoNum);
}
