/*
 * Supplies the wording from which Progreso builds the goal line, each text in Spanish first and
 * English second. Objetivos ties a goal to its name and, where needed, to its own "first research"
 * and "you lack" texts. Progreso.Escribir then puts the name before a colon and joins what is
 * still missing with commas, so these fragments start in lower case and carry no final stop.
 * Templates with {0} go through string.Format and must keep that placeholder in both languages.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>The texts of the goal line.</summary>
public static class TextosObjetivos
{
    /// <summary>
    /// Ends in a space so that the goal's name can follow it directly.
    /// </summary>
    public static readonly Texto Prefijo = new("Objetivo: ", "Goal: ");
    public static readonly Texto EnPausa = new("EN PAUSA · pulsa Espacio o un botón de velocidad para seguir",
        "PAUSED · press Space or a speed button to go on");

    public static readonly Texto PrimeraInvestigacion = new("Investiga tu primera opción", "Research your first option");
    public static readonly Texto CreaVirus = new("Crea un virus", "Create a virus");
    public static readonly Texto InvestigaTienda = new("Investiga la tienda", "Research the shop");
    public static readonly Texto MejoraEquipo = new("Mejora el equipo de una mesa en la tienda", "Upgrade a desk's equipment in the shop");
    public static readonly Texto InvestigaContratos = new("Investiga los contratos", "Research contracts");
    public static readonly Texto TerminaContrato = new("Termina un contrato", "Finish a contract");
    public static readonly Texto InvestigaHackeo = new("Investiga el hackeo", "Research hacking");
    public static readonly Texto Hackea = new("Cobra tu primer hackeo", "Get paid for your first hack");
    public static readonly Texto InvestigaMejorar = new("Investiga las mejoras de la oficina", "Research the office upgrades");
    public static readonly Texto Oficina2 = new("Múdate a la oficina 2", "Move to office 2");
    public static readonly Texto InvestigaEmpleados = new("Investiga los empleados", "Research employees");
    public static readonly Texto Contrata = new("Contrata a tu primer empleado", "Hire your first employee");
    public static readonly Texto InvestigaGranHackeo = new("Investiga el gran hackeo", "Research the great hack");
    public static readonly Texto GranHackeo = new("Cobra tu primer gran hackeo", "Get paid for your first great hack");
    public static readonly Texto Oficina3 = new("Múdate a la oficina 3", "Move to office 3");
    public static readonly Texto UltimoObjetivo = new("Investiga el último gran hackeo (Iker Varnholt)", "Research the last great hack (Iker Varnholt)");

    // what a goal waits for; {0} is a whole number
    public static readonly Texto EnCurso = new("se está investigando", "it is being researched");
    /// <summary>
    /// {0} is the panel, 1 to 3, that offers the research now, not the option's own number in the
    /// research list.
    /// </summary>
    public static readonly Texto EnPanel = new("está en la opción {0}", "it is option {0}");
    /// <summary>
    /// Chosen when exactly one option is missing; any other count takes the plural below. With
    /// option 12 awaited and 9 the highest on the panels, the count is 3.
    /// </summary>
    public static readonly Texto FaltaOpcion = new("falta {0} opción", "{0} option to go");
    public static readonly Texto FaltanOpciones = new("faltan {0} opciones", "{0} options to go");
    public static readonly Texto FaltaPunto = new("te falta {0} punto", "you lack {0} point");
    public static readonly Texto FaltanPuntos = new("te faltan {0} puntos", "you lack {0} points");
    /// <summary>
    /// The amount arrives through Progreso.Entero, rounded up and grouped from five digits on:
    /// 12500 reads "12 500", 1200 stays "1200". Used when the goal has no FaltaDinero text of its
    /// own.
    /// </summary>
    public static readonly Texto FaltaDinero = new("te faltan {0} ZD", "you lack {0} ZD");
    /// <summary>
    /// Takes precedence over the goal's own text when Detalle.Margen is set. With an item at 300, a
    /// virus at 200 and a balance of 100, the line asks for 400.
    /// </summary>
    public static readonly Texto FaltaConVirus = new("te faltan {0} ZD (la compra y un virus más)",
        "you lack {0} ZD (the item plus a virus)");
    /// <summary>
    /// The amount counts the new office's rent, not the current one. For a price of 20 000, a rent
    /// of 500 and no salaries the target is 21 000, so a balance of 15 000 shows 6000 lacking.
    /// </summary>
    public static readonly Texto FaltaMudanza = new("te faltan {0} ZD (mudanza y dos meses de facturas)",
        "you lack {0} ZD (the move and two months of bills)");
    /// <summary>
    /// Two months here are the bills of the current office as they stand, added to the price of a
    /// hire.
    /// </summary>
    public static readonly Texto FaltaContratacion = new("te faltan {0} ZD (la contratación y dos meses de facturas)",
        "you lack {0} ZD (the hire and two months of bills)");
    /// <summary>
    /// The great hack counts at its minimum budget, so a bigger budget needs more than this amount.
    /// </summary>
    public static readonly Texto FaltaGranHackeo = new("te faltan {0} ZD (el gran hackeo y dos meses de facturas)",
        "you lack {0} ZD (the great hack and two months of bills)");
    /// <summary>
    /// {0} is what the balance lacks of one month's bills, worked out by Progreso.Deuda only while
    /// the defeat warning stands.
    /// </summary>
    public static readonly Texto Reune = new("Reúne {0} ZD antes de fin de mes o pierdes la partida",
        "Gather {0} ZD before the month ends or you lose the game");
    /// <summary>
    /// Goes before the state of the research, and only while the goal still waits for one: "first
    /// research an item, it is option 2".
    /// </summary>
    public static readonly Texto AntesObjeto = new("antes investiga un objeto", "first research an item");
    /// <summary>
    /// Shared by the goals for office 2 and office 3, which wait for different research codes.
    /// </summary>
    public static readonly Texto AntesMejoras = new("antes investiga la mudanza", "first research the move");
}
