/*
 * Builds the hint texts of the staff menu as Spanish and English pairs. The fields hold hints that
 * are the same for everyone and are built once, by the time the first of them is read; the methods
 * build a new text on each call from a quality, a course or a place number. Prices and ranges come
 * from ControladorContratarCalidad.Precios and from the tables of TextosPersonal, so a change
 * there reaches these hints by itself. Because the fields read those tables while being built,
 * TextosPersonal must not read this class from its own initialisers.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The tooltips of the staff controls, made from the figures they show.</summary>
public static class PistasPersonal
{
    /// <summary>
    /// The quality q indexes the range tables directly, so it runs from 1 to 3 and 4 would throw.
    /// The price is not looked up: the caller passes it and must pass the one of the same q. For q
    /// = 2 the English hint ends in "Skills 20 to 60; Salary 800 to 2400 ZD/month."
    /// </summary>
    public static Texto Calidad(int q, float precio) => new(
        $"Paga {Fmt.Money(precio)} ZD por un lote de cinco candidatos. {TextosPersonal.RangoHabilidad[q].Es}; {TextosPersonal.RangoSueldo[q].Es}.",
        $"Pay {Fmt.Money(precio)} ZD for a batch of five candidates. {TextosPersonal.RangoHabilidad[q].En}; {TextosPersonal.RangoSueldo[q].En}.");

    /// <summary>
    /// Takes the text and price of one row of TextosPersonal.Cursos.
    /// </summary>
    public static Texto Curso(Texto texto, float precio)
    {
        // Course texts carry a line break to fit two lines on their button; in the running
        // sentence it becomes a blank, so "BASIC\n+5 to all four" reads "Course: BASIC +5 to all
        // four."
        string es = texto.Es.Replace('\n', ' '), en = texto.En.Replace('\n', ' ');
        return new Texto($"Curso: {es}. Cuesta {Fmt.Money(precio)} ZD para la persona elegida.",
            $"Course: {en}. Costs {Fmt.Money(precio)} ZD for the chosen person.");
    }

    // the staff home's doors
    public static readonly Texto Contratar = new(
        $"Elige la calidad de un lote de cinco candidatos, de {Fmt.Money(ControladorContratarCalidad.Precios[1])} a {Fmt.Money(ControladorContratarCalidad.Precios[3])} ZD, y contrata a uno.",
        $"Choose the quality of a batch of five candidates, {Fmt.Money(ControladorContratarCalidad.Precios[1])} to {Fmt.Money(ControladorContratarCalidad.Precios[3])} ZD, and hire one.");
    public static readonly Texto Fichas = new("Las habilidades y el sueldo de cada persona, una a una; desde ahí, la plantilla, la formación y el despido.",
        "Each person's skills and salary, one by one; from there, the roster, training and dismissal.");
    /// <summary>
    /// PrecioCurso runs while the fields are being built, which works because it reads only the
    /// table of TextosPersonal and no field of this class.
    /// </summary>
    public static readonly Texto Formacion = new(
        $"Cursos de {Fmt.Money(PrecioCurso(min: true))} a {Fmt.Money(PrecioCurso(min: false))} ZD que suben las habilidades propias de una persona.",
        $"Courses of {Fmt.Money(PrecioCurso(min: true))} to {Fmt.Money(PrecioCurso(min: false))} ZD that raise a person's own skills.");
    public static readonly Texto Despedir = new("Deja libre un sitio: despedir no cuesta nada y su sueldo deja de pagarse.",
        "Frees a place: dismissing costs nothing and their salary is no longer paid.");

    /// <summary>
    /// The cheapest or dearest course, found by walking the whole table, so the rows of Cursos may
    /// stand in any order.
    /// </summary>
    static float PrecioCurso(bool min)
    {
        // Starts from a real price, not from 0, which would win every minimum. An empty table
        // would throw here, and since a field initialiser makes the call, the whole class would
        // become unusable.
        float p = TextosPersonal.Cursos[0].precio;
        // With the present rows the price starts at 3000; the minimum drops to 1000 at the second
        // row and the maximum climbs to 10000 at the last.
        foreach (var c in TextosPersonal.Cursos) p = min ? MathF.Min(p, c.precio) : MathF.Max(p, c.precio);
        return p;
    }

    // hiring
    public static readonly Texto Sueldos = new(
        $"Cómo sale el sueldo de un candidato: cada habilidad suma de {TextosPersonal.Pasos[0].paso} a {TextosPersonal.Pasos[^1].paso} ZD al mes según su valor.",
        $"How a candidate's salary comes out: each skill adds {TextosPersonal.Pasos[0].paso} to {TextosPersonal.Pasos[^1].paso} ZD a month by its value.");
    /// <summary>
    /// Promises a return without paying, so it belongs only to a control that reopens the stored
    /// batch and does not draw a new one.
    /// </summary>
    public static readonly Texto VerLote = new("Vuelve a los candidatos del último lote que pagaste, sin pagar otra vez.",
        "Back to the candidates of the last batch you paid for, without paying again.");
    /// <summary>A place of the office the candidate can be hired into.</summary>
    public static Texto Sitio(int k) => new(
        $"Elige el sitio {Fmt.Plain(k)} para el candidato; CONTRATAR lo sienta en esa mesa si está libre.",
        $"Chooses place {Fmt.Plain(k)} for the candidate; HIRE sits them at that desk if it is free.");
    /// <summary>
    /// Second half of a two-step choice: Sitio describes picking the place, this one the hiring
    /// into it.
    /// </summary>
    public static readonly Texto ContratarAqui = new("Contrata al candidato que ves en el sitio elegido; su sueldo se paga al final de cada mes.",
        "Hires the candidate you see into the chosen place; their salary is paid at the end of every month.");
    /// <summary>
    /// Quotes the label of TextosPersonal.VolverCandidatos, VOLVER or BACK; the two must change
    /// together.
    /// </summary>
    public static readonly Texto VerOficina = new("Aparta el menú para que veas las mesas; VOLVER te devuelve a los candidatos.",
        "Moves the menu aside so you can see the desks; BACK returns you to the candidates.");
    public static readonly Texto VolverCandidatos = new("Vuelve a los candidatos del lote para contratar a uno.", "Back to the batch's candidates to hire one.");
    /// <summary>
    /// True only while the free place is checked before the batch is paid for.
    /// </summary>
    public static readonly Texto SinSitioVolver = new("Vuelve a las calidades de candidatos; no se ha cobrado nada.",
        "Back to the candidate qualities; nothing was charged.");
    public static readonly Texto SinSitioDespedir = new("Ve a despedir a alguien para dejar un sitio libre; despedir no cuesta nada.",
        "Go and dismiss someone to free a place; dismissing costs nothing.");
    public static readonly Texto ElegirOtro = new("Vuelve a los candidatos para elegir un sitio libre.", "Back to the candidates to choose a free place.");

    // cards and roster
    public static readonly Texto Plantilla = new("Todos los sitios de un vistazo: quién trabaja en cada uno, su sueldo y su habilidad.",
        "Every place at a glance: who works in each, their salary and their skill.");
    public static readonly Texto Formar = new("Cursos para la persona de esta ficha: suben sus habilidades propias.",
        "Courses for the person on this card: they raise their own skills.");
    public static readonly Texto Despidos = new("Los sitios y quién trabaja en ellos, para despedir a alguien; no cuesta nada.",
        "The places and who works in them, to dismiss someone; it costs nothing.");
    public static readonly Texto Ocultar = new("Oculta el menú y deja la oficina a la vista.", "Hides the menu and leaves the office in view.");

    // dismissal and training
    /// <summary>A place's dismissal, which asks first.</summary>
    public static Texto DespedirSitio(int k) => new(
        $"Despide a quien trabaja en el sitio {Fmt.Plain(k)} (antes te lo pregunta); no cuesta nada y deja de cobrar su sueldo.",
        $"Dismisses whoever works in place {Fmt.Plain(k)} (it asks first); it costs nothing and their salary stops.");
    /// <summary>
    /// States the same terms as TextosPersonal.DespedirAviso: the training is lost, the equipment
    /// stays. A change in what a dismissal keeps has to reach both.
    /// </summary>
    public static readonly Texto SiDespedir = new("Se va hoy con su formación; su mesa conserva el equipo y el sitio queda libre.",
        "They leave today with their training; the desk keeps its equipment and the place is free.");
    /// <summary>
    /// Like SinSitioVolver, relies on the refusal coming before the charge, here that of a course.
    /// </summary>
    public static readonly Texto LimiteVolver = new("Vuelve a los cursos para elegir otro u otra persona; no se ha cobrado nada.",
        "Back to the courses to choose another or another person; nothing was charged.");

    // paging
    public static readonly Texto CandidatoAnterior = new("El candidato anterior del lote, con sus habilidades y su sueldo.",
        "The batch's previous candidate, with their skills and salary.");
    public static readonly Texto CandidatoSiguiente = new("El candidato siguiente del lote, con sus habilidades y su sueldo.",
        "The batch's next candidate, with their skills and salary.");
    /// <summary>
    /// The player counts as one of the people paged through, which is why the hint says so.
    /// </summary>
    public static readonly Texto PersonaAnterior = new("La persona del sitio anterior, tú incluido.", "The person in the previous place, you included.");
    public static readonly Texto PersonaSiguiente = new("La persona del sitio siguiente, tú incluido.", "The person in the next place, you included.");
}
