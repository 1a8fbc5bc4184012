/*
 * Supplies the wording of research in Spanish and English, and the names from which the option
 * list and the covers' reasons are built. OpcionesInvestigacion.Construir indexes Opciones by
 * number and joins it to its own price and code table, so a number of that table without a text
 * here, or one given twice, throws. Objetos is combined with the shop's tier names through Equipo
 * for the equipment options, and its order must match PuertasDesbloqueo.EquipoEnInvestigacion.
 * PuertasDesbloqueo.Motivo splits an option's text at its first ": ", upper-cases it and hands it
 * to Abre, so that separator matters beyond the panel.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>The texts of research: the option list, the placeholders, the research menu and its minigame.</summary>
public static class TextosInvestigacion
{
    // placeholders shown instead of an option
    public static readonly Texto MejoraOficina = new("Mejora la oficina para más", "Upgrade the office for more");
    /// <summary>
    /// OpcionesInvestigacion.Oferta picks this only for a number above 88 in office 3; number 89 in
    /// office 2 still gets MejoraOficina. Both placeholders come with price 0 and code 0, which no
    /// real option has.
    /// </summary>
    public static readonly Texto NadaMas = new("No hay nada más que investigar", "There is nothing more to research");

    // why a start is refused
    public static readonly Texto OtraOficina = new(
        "Aquí no hay nada que investigar todavía: muda la oficina para ver más", "Nothing to research here yet: move to a better office for more");
    /// <summary>
    /// Promises nothing after a move, unlike OtraOficina, whose wording is true only below office
    /// 3, the highest office that an option asks for.
    /// </summary>
    public static readonly Texto NadaQueInvestigar = new("No queda nada por investigar", "There is nothing left to research");
    /// <summary>
    /// {0} stands for the name of the option now on offer and is needed in both languages. The
    /// wording asks for a second press, so it fits only a press that started nothing.
    /// </summary>
    public static readonly Texto PanelCambiado = new(
        "Esta opción acaba de cambiar: ahora ofrece {0}. Pulsa otra vez para investigarlo", "This option has just changed: it now offers {0}. Press again to research it");

    // research menu
    public static readonly Texto Titulo = new("INVESTIGACIÓN", "RESEARCH");
    public static readonly Texto Boton = new("INVESTIGAR", "RESEARCH");
    /// <summary>
    /// Same Spanish word as Boton but a different English one, so the two cannot be merged without
    /// changing the English menu.
    /// </summary>
    public static readonly Texto Empezar = new("INVESTIGAR", "START");
    public static readonly Texto Puntos = new("PUNTOS DE INVESTIGACIÓN", "RESEARCH POINTS");
    public static readonly Texto PuntosCorto = new("PUNTOS", "POINTS");
    public static readonly Texto Precio = new("PRECIO", "PRICE");
    /// <summary>
    /// Entry 0 is an unset filler that lets the panel's number serve as the index: Opcion[1] is
    /// OPTION 1 and Opcion[3] the last, so only 1 to 3 give a heading.
    /// </summary>
    public static readonly Texto[] Opcion = [default, new("OPCIÓN 1", "OPTION 1"), new("OPCIÓN 2", "OPTION 2"), new("OPCIÓN 3", "OPTION 3")];
    /// <summary>
    /// The 30 seconds are the length without bets. Each bet moves the progress by 3 steps, so five
    /// right ones and no wrong one cover 15 of the 30 steps.
    /// </summary>
    public static readonly Texto Ayuda = new(
        "Elige qué investigar. Cada investigación tarda unos 30 segundos y abre algo nuevo para tu oficina.",
        "Choose what to research. Each research takes about 30 seconds and opens something new for your office.");

    // bar and minigame
    public static readonly Texto Investigando = new("INVESTIGANDO", "RESEARCHING");
    /// <summary>
    /// The question names two outcomes but a draw has three, since the same number can come up
    /// again; InvestigacionMinijuego settles that case in favour of one of the two bets.
    /// </summary>
    public static readonly Texto Minijuego = new("¿EL SIGUIENTE SERÁ MAYOR O MENOR?", "WILL THE NEXT ONE BE HIGHER OR LOWER?");
    /// <summary>
    /// Wins on an equal or greater draw: with 7 shown, 7 to 10 win, and with 1 shown this bet
    /// cannot lose.
    /// </summary>
    public static readonly Texto Mayor = new("MAYOR", "HIGHER");
    /// <summary>
    /// Wins only on a strictly smaller draw: with 7 shown, 1 to 6 win, and with 1 shown this bet
    /// cannot win.
    /// </summary>
    public static readonly Texto Menor = new("MENOR", "LOWER");
    /// <summary>
    /// The 3 is plain text; the steps themselves are moved by the SumarProcesoInvestigacion and
    /// RestarProcesoInvestigacion messages that the minigame sends, so the two have to be kept
    /// equal by hand.
    /// </summary>
    public static readonly Texto MinijuegoAyuda = new("Acierta: +3 pasos   Falla: -3 pasos", "Right: +3 steps   Wrong: -3 steps");

    // locked controls
    public static readonly Texto Bloqueado = new("BLOQUEADO", "LOCKED");

    /// <summary>The cover text of a control that a research opens: which research to do.</summary>
    public static Texto Abre(Texto investigacion) => new("INVESTIGA: " + investigacion.Es, "RESEARCH: " + investigacion.En);

    // the option list, number by number; the equipment options are built from their items and tiers
    internal static readonly (int numero, Texto texto)[] Opciones =
    [
        (1, Texto.Solo("Virus: Time Bomb")),
        (2, new("Función: Tienda", "Function: Shop")),
        (8, new("Función: Contrato", "Function: Contract")),
        (9, Texto.Solo("Virus: Worm")),
        (15, new("Virus: Troyano", "Virus: Trojan")),
        (16, new("Función: Hackear", "Function: Hack")),
        (17, new("Tienda: Mejorar Oficina", "Shop: Improve Office")),
        (23, Texto.Solo("Virus: Hijackers")),
        (24, new("Hackeo: Hackeo Pequeño", "Hack: Small Hacking")),
        (25, new("Opción Tienda: Decoración", "Shop Option: Decoration")),
        (31, new("Función: Empleados", "Function: Employees")),
        (32, Texto.Solo("Virus: Keylogger")),
        (33, new("Tienda Decoración: Plantas", "Shop Decoration: Plants")),
        (39, Texto.Solo("Virus: Zombie")),
        (40, new("Función: Gran Hackeo", "Function: Great Hack")),
        (41, new("Tienda: Mejorar Oficina", "Shop: Improve Office")),
        (42, Texto.Solo("Virus: Backdoor")),
        (43, new("Gran Hackeo: From A to Z", "Great Hack: From A to Z")),
        (44, new("Opción Tienda: Habitación", "Shop Option: Room")),
        (45, new("Empleados Contrato: Calidad Media", "Contract Employees: Medium Quality")),
        (51, new("Función: Antivirus", "Function: Antivirus")),
        (52, Texto.Solo("Virus: Macro Virus")),
        (53, new("Gran Hackeo: HooYa", "Great Hack: HooYa")),
        (54, new("Tienda Habitación: Alfombras", "Shop Room: Carpets")),
        (55, new("Hackeo: Hackeo Mediano", "Hack: Medium Hacking")),
        (56, new("Mejorar Oficina: Zona I+D Lvl1", "Improve Office: R&D zone Lvl1")),
        (57, new("Mejorar Oficina: Zona Descanso Lvl1", "Improve Office: Rest Area Lvl1")),
        (58, new("Mejorar Oficina: Biblioteca Lvl1", "Improve Office: Library Lvl1")),
        (59, new("Mejorar Oficina: Servidores Lvl1", "Improve Office: Servers Lvl1")),
        (60, new("Gran Hackeo: FIA", "Great Hack: FIA")),
        (66, new("Gran Hackeo: Backbook", "Great Hack: Backbook")),
        (67, new("Empleados Contrato: Calidad Alta", "Contract Employees: High Quality")),
        (68, new("Mejorar Oficina: Zona I+D Lvl2", "Improve Office: R&D zone Lvl2")),
        (69, new("Mejorar Oficina: Zona Descanso Lvl2", "Improve Office: Rest Area Lvl2")),
        (70, new("Mejorar Oficina: Biblioteca Lvl2", "Improve Office: Library Lvl2")),
        (71, new("Mejorar Oficina: Servidores Lvl2", "Improve Office: Servers Lvl2")),
        (72, new("Gran Hackeo: Pear", "Great Hack: Pear")),
        (73, new("Tienda: Vida Personal", "Shop: Personal life")),
        (74, new("Mejorar Oficina: Zona I+D Lvl3", "Improve Office: R&D zone Lvl3")),
        (75, new("Mejorar Oficina: Zona Descanso Lvl3", "Improve Office: Rest Area Lvl3")),
        (76, new("Mejorar Oficina: Biblioteca Lvl3", "Improve Office: Library Lvl3")),
        (77, new("Mejorar Oficina: Servidores Lvl3", "Improve Office: Servers Lvl3")),
        (78, new("Gran Hackeo: Nanosoft", "Great Hack: Nanosoft")),
        (79, new("Tienda Vida Personal: Vehículo Lvl2", "Shop Personal life: Vehicle Lvl2")),
        (80, new("Tienda Vida Personal: Casa Lvl2", "Shop Personal life: House Lvl2")),
        (81, new("Tienda Vida Personal: Tecnología Lvl2", "Shop Personal life: Technology Lvl2")),
        (82, new("Tienda Vida Personal: Lujo Lvl2", "Shop Personal life: Luxury Lvl2")),
        (83, new("Gran Hackeo: Guugul", "Great Hack: Guugul")),
        (84, new("Tienda Vida Personal: Vehículo Lvl3", "Shop Personal life: Vehicle Lvl3")),
        (85, new("Tienda Vida Personal: Casa Lvl3", "Shop Personal life: House Lvl3")),
        (86, new("Tienda Vida Personal: Tecnología Lvl3", "Shop Personal life: Technology Lvl3")),
        (87, new("Tienda Vida Personal: Lujo Lvl3", "Shop Personal life: Luxury Lvl3")),
        (88, new("Gran Hackeo: Iker Varnholt", "Great Hack: Iker Varnholt")),
    ];

    /// <summary>The items of the equipment options, in option order.</summary>
    internal static readonly Texto[] Objetos =
        [Texto.Solo("PC"), new("Teclado y ratón", "Keyboard and mouse"), Texto.Solo("TV"), new("Silla", "Chair"), new("Mesa", "Table")];

    /// <summary>An equipment option: "Objeto: PC Advance" / "Object: PC Advance".</summary>
    internal static Texto Equipo(Texto objeto, Texto gama) => new("Objeto: " + objeto.Es + " " + gama.Es, "Object: " + objeto.En + " " + gama.En);
}
