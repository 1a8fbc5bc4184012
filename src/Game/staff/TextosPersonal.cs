/*
 * Holds the wording of the staff menu as Spanish and English pairs and turns a stored name into
 * the one shown on screen. Arrays numbered by quality or place leave slot 0 empty, so the game's
 * own numbers, which start at 1, index them directly. Pasos and Cursos are more than wording:
 * PistasPersonal takes its salary steps and course prices from them. NombreMostrado recognises the
 * marker of a freed place and translates it through SitioLibre; other names go through
 * NombresCandidatos, which adds accents to the drawn ones.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The texts of the staff menu: hiring, cards, roster, dismissal and training.</summary>
public static class TextosPersonal
{
    /// <summary>A stored name as shown: the name a dismissal leaves in the place is stored in Spanish and
    /// shown in the language of the moment; a drawn name with its accents; any other name as it is.</summary>
    public static string NombreMostrado(string guardado, int idioma) =>
        string.Equals(guardado, ControladorDespedirEmpl.SitioLibre, StringComparison.Ordinal) ? SitioLibre.Para(idioma) ?? guardado
            : NombresCandidatos.Escrito(guardado);

    public static readonly Texto Personal = new("PERSONAL", "STAFF");

    // staff home
    public static readonly Texto Contratar = new("CONTRATAR", "HIRE");
    /// <summary>
    /// The batch size is written out in words here, in CincoCandidatos and in several hints of
    /// PistasPersonal; none of them follows a number in code.
    /// </summary>
    public static readonly Texto ContratarDetalle = new("Paga un lote de cinco candidatos y elige a uno", "Pay for a batch of five candidates and pick one");
    public static readonly Texto Fichas = new("FICHAS", "CARDS");
    public static readonly Texto FichasDetalle = new("Habilidades y sueldo de cada persona", "Each person's skills and salary");
    public static readonly Texto Formacion = new("FORMACIÓN", "TRAINING");
    public static readonly Texto FormacionDetalle = new("Cursos que suben las habilidades propias", "Courses that raise a person's own skills");
    public static readonly Texto Despedir = new("DESPEDIR", "DISMISS");
    public static readonly Texto DespedirDetalle = new("Deja libre un sitio de la oficina", "Free a place in the office");

    // qualities
    public static readonly Texto Calidades = new("CONTRATAR: CALIDAD", "HIRE: QUALITY");
    /// <summary>
    /// Indexed by quality, 1 low to 3 high, in step with RangoHabilidad, RangoSueldo and the
    /// prices; a new quality needs an entry in each.
    /// </summary>
    public static readonly Texto[] Calidad = [default, new("CALIDAD BAJA", "LOW QUALITY"), new("CALIDAD MEDIA", "MEDIUM QUALITY"), new("CALIDAD ALTA", "HIGH QUALITY")];
    /// <summary>
    /// No full stop at the end: PistasPersonal.Calidad joins this text and the salary range with a
    /// semicolon and closes the sentence itself.
    /// </summary>
    public static readonly Texto[] RangoHabilidad = [default, new("Habilidades de 1 a 30", "Skills 1 to 30"), new("Habilidades de 20 a 60", "Skills 20 to 60"), new("Habilidades de 40 a 90", "Skills 40 to 90")];
    /// <summary>
    /// Follows from RangoHabilidad and Pasos over the four skills. Low quality goes from 4 x 50 =
    /// 200 to 4 x 400 = 1600, as a skill of 30 already falls in the 400 step; medium from 4 x 200
    /// to 4 x 600; high from 4 x 400 to 4 x 800. Changing a skill range or a step means working
    /// these out again.
    /// </summary>
    public static readonly Texto[] RangoSueldo = [default, new("Sueldo de 200 a 1600 ZD/mes", "Salary 200 to 1600 ZD/month"), new("Sueldo de 800 a 2400 ZD/mes", "Salary 800 to 2400 ZD/month"), new("Sueldo de 1600 a 3200 ZD/mes", "Salary 1600 to 3200 ZD/month")];
    public static readonly Texto CincoCandidatos = new("Cinco candidatos por lote", "Five candidates a batch");
    public static readonly Texto ComoSueldos = new("SUELDOS", "SALARIES");
    public static readonly Texto LoteActual = new("VER EL ÚLTIMO LOTE", "SEE THE LAST BATCH");

    // salaries help
    public static readonly Texto SueldosTitulo = new("CÓMO SE CALCULA EL SUELDO", "HOW SALARIES ARE WORKED OUT");
    /// <summary>
    /// Names no amounts, which are left to the rows of Pasos.
    /// </summary>
    public static readonly Texto SueldosTexto = new(
        "Cada habilidad del candidato suma al sueldo según su valor. El sueldo se paga entero al final de cada mes, con el alquiler.",
        "Each of the candidate's skills adds to the salary by its value. The whole salary is paid at the end of every month, with the rent.");
    /// <summary>
    /// Rows must stay in rising order, because PistasPersonal.Sueldos takes the first and the last
    /// as the lowest and highest step. Skills of 8, 15, 45 and 70 add 50 + 100 + 400 + 800 = 1350
    /// ZD a month. The amounts are text for display, so changing one here changes what is told, not
    /// a number to calculate with. The last row ends at 90, the top skill of a high quality
    /// candidate.
    /// </summary>
    public static readonly (Texto rango, string paso)[] Pasos =
    [
        (new("menos de 10", "below 10"), "50"),
        (new("de 10 a 19", "10 to 19"), "100"),
        (new("de 20 a 29", "20 to 29"), "200"),
        (new("de 30 a 49", "30 to 49"), "400"),
        (new("de 50 a 69", "50 to 69"), "600"),
        (new("de 70 a 90", "70 to 90"), "800"),
    ];
    /// <summary>
    /// Names the range side of a Pasos row, and SumaAlSueldo the amount side.
    /// </summary>
    public static readonly Texto Habilidad = new("HABILIDAD", "SKILL");
    public static readonly Texto SumaAlSueldo = new("SUMA AL SUELDO", "ADDS TO SALARY");

    // candidates
    public static readonly Texto Candidatos = new("CANDIDATOS", "CANDIDATES");
    public static readonly Texto Potencia = new("POTENCIA", "POWER");
    public static readonly Texto Visibilidad = new("VISIBILIDAD", "VISIBILITY");
    public static readonly Texto VelInfeccion = new("VEL. INFECCIÓN", "INFECTION SPEED");
    public static readonly Texto Robo = new("ROBO", "THEFT");
    public static readonly Texto Sueldo = new("SUELDO", "SALARY");
    public static readonly Texto Sitio = new("SITIO", "PLACE");
    /// <summary>
    /// Indexed by place number, 1 to 4; a fifth place would throw until it has its entry, while the
    /// hint PistasPersonal.Sitio writes whatever number it is given.
    /// </summary>
    public static readonly Texto[] SitioN = [default, new("SITIO 1", "PLACE 1"), new("SITIO 2", "PLACE 2"), new("SITIO 3", "PLACE 3"), new("SITIO 4", "PLACE 4")];
    public static readonly Texto Libre = new("LIBRE", "FREE");
    /// <summary>
    /// The hint PistasPersonal.Sitio quotes this label in both languages, so a new wording must be
    /// copied there.
    /// </summary>
    public static readonly Texto ContratarAqui = new("CONTRATAR", "HIRE");
    public static readonly Texto VerOficina = new("VER OFICINA", "SEE OFFICE");
    public static readonly Texto MiraMesas = new("Mira las mesas de la oficina", "Have a look at the office's desks");
    /// <summary>
    /// Quoted by the hint PistasPersonal.VerOficina as the way back from the view of the office.
    /// </summary>
    public static readonly Texto VolverCandidatos = new("VOLVER", "BACK");

    // hiring refused
    public static readonly Texto SinSitio = new("SIN SITIO LIBRE", "NO FREE PLACE");
    /// <summary>
    /// For an office with no place left at all, hence the advice to dismiss or move. It says
    /// nothing was charged, so it must be shown instead of taking the payment, not after it.
    /// </summary>
    public static readonly Texto SinSitioTexto = new(
        "Todos los sitios de esta oficina están ocupados. No se ha cobrado nada: despide a alguien o muda la empresa a una oficina mayor.",
        "Every place in this office is taken. Nothing was charged: dismiss someone or move the company to a bigger office.");
    public static readonly Texto SitioOcupado = new("SITIO OCUPADO", "PLACE TAKEN");
    /// <summary>
    /// For a chosen place that is taken while another may be free, so it only asks for another
    /// choice and says nothing of money.
    /// </summary>
    public static readonly Texto SitioOcupadoTexto = new(
        "Ya hay alguien en ese sitio. Elige un sitio libre para el candidato.",
        "Someone already works in that place. Choose a free place for the candidate.");
    public static readonly Texto ElegirOtro = new("ELEGIR OTRO", "CHOOSE ANOTHER");
    public static readonly Texto Volver = new("VOLVER", "BACK");

    // cards and roster
    public static readonly Texto FichasTitulo = new("FICHAS DEL PERSONAL", "STAFF CARDS");
    /// <summary>
    /// Only what is shown: the stored marker is ControladorDespedirEmpl.SitioLibre, and
    /// NombreMostrado compares with that one. Rewording this text leaves saved places recognisable;
    /// in a language without a text the stored marker itself is shown.
    /// </summary>
    public static readonly Texto SitioLibre = new("SITIO LIBRE", "FREE PLACE");
    public static readonly Texto Plantilla = new("PLANTILLA", "ROSTER");
    public static readonly Texto Formar = new("FORMAR", "TRAIN");
    public static readonly Texto Ocultar = new("OCULTAR", "HIDE");
    public static readonly Texto Nombre = new("NOMBRE", "NAME");
    /// <summary>
    /// Same words as Habilidad but a separate entry, so rewording one leaves the other as it was.
    /// </summary>
    public static readonly Texto Total = new("HABILIDAD", "SKILL");
    public static readonly Texto Tu = new("TÚ", "YOU");

    // dismissal
    public static readonly Texto DespedirTitulo = new("DESPEDIR", "DISMISS");
    /// <summary>
    /// The hint PistasPersonal.SiDespedir repeats these terms.
    /// </summary>
    public static readonly Texto DespedirAviso = new(
        "Despedir no cuesta nada. La persona se va con su formación; su mesa conserva el equipo.",
        "Dismissing costs nothing. The person leaves with their training; the desk keeps its equipment.");
    public static readonly Texto ConfirmarTitulo = new("¿DESPEDIR?", "DISMISS?");
    /// <summary>Question of the confirmation, around the person's name.</summary>
    public static readonly Texto Pregunta = new("¿Seguro que quieres despedir a {0}? Se irá hoy mismo.", "Are you sure you want to dismiss {0}? They leave today.");
    /// <summary>
    /// Here {0} stands for the place's number, whereas in Pregunta it stands for the person's name.
    /// Both languages must keep the mark.
    /// </summary>
    public static readonly Texto PreguntaLibre = new("En el sitio {0} no trabaja nadie: ya está libre.", "Nobody works in place {0}: it is already free.");
    public static readonly Texto Cancelar = new("CANCELAR", "CANCEL");
    public static readonly Texto SiDespedir = new("SÍ, DESPEDIR", "YES, DISMISS");

    // training
    public static readonly Texto FormacionTitulo = new("FORMACIÓN", "TRAINING");
    public static readonly Texto HabilidadesPropias = new("Habilidades propias (sin el equipo ni la oficina)", "Own skills (without equipment or office)");
    public static readonly Texto NadieQueFormar = new("SITIO LIBRE: NO HAY NADIE A QUIEN FORMAR", "FREE PLACE: NOBODY TO TRAIN");
    /// <summary>
    /// By this wording 100 itself is not yet over the limit: a skill at exactly 100 can still take
    /// a course of +20 and end at 120, and only then is the next one refused.
    /// </summary>
    public static readonly Texto LimiteNota = new("Un curso ya no se da si una habilidad que sube pasa de 100", "A course is refused once a skill it raises is above 100");
    /// <summary>
    /// Each row joins the course's key op, its two-line button text and its price in ZD. The price
    /// feeds the hints through PistasPersonal.PrecioCurso, but the points exist here only as words.
    /// Dearer courses give more for the money: a single skill costs 1000 for 5 points, 200 each;
    /// the basic and the paired ones 3000 for 20, 150 each; the master 10000 for 80, 125 each.
    /// </summary>
    public static readonly (string op, Texto texto, float precio)[] Cursos =
    [
        ("MeBasico", new("BÁSICO\n+5 a las cuatro", "BASIC\n+5 to all four"), 3000f),
        ("MePotencia", new("POTENCIA\n+5", "POWER\n+5"), 1000f),
        ("MeVisibilidad", new("VISIBILIDAD\n+5", "VISIBILITY\n+5"), 1000f),
        ("MeVelInfeccion", new("VEL. INFECCIÓN\n+5", "INFECTION SPEED\n+5"), 1000f),
        ("MeRobo", new("ROBO\n+5", "THEFT\n+5"), 1000f),
        ("MePotenciaVelInf", new("POTENCIA Y VEL. INF.\n+10 cada una", "POWER AND INF. SPEED\n+10 each"), 3000f),
        ("MeVisiRobo", new("VISIBILIDAD Y ROBO\n+10 cada una", "VISIBILITY AND THEFT\n+10 each"), 3000f),
        ("MeMaestro", new("MAESTRO\n+20 a las cuatro", "MASTER\n+20 to all four"), 10000f),
    ];
    public static readonly Texto Limite = new("LÍMITE ALCANZADO", "LIMIT REACHED");
    /// <summary>
    /// One skill over the limit is enough to refuse a course that raises several, so the advice
    /// offers another course as well as another person.
    /// </summary>
    public static readonly Texto LimiteTexto = new(
        "Una habilidad que sube este curso ya pasa de 100. No se ha cobrado nada: elige otro curso u otra persona.",
        "A skill this course raises is already above 100. Nothing was charged: choose another course or another person.");
}
