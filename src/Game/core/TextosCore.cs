/*
 * Keeps the core screens' wording as static Texto pairs, Spanish then English, from which a reader
 * takes one language with Para or Actual. Most entries are complete labels or sentences, but the
 * units are fragments meant to follow a number. UnidadSemanas is the one piece of logic, choosing
 * between two of those fragments. Nothing here reads the store, so figures and button names quoted
 * inside sentences are plain text that must be kept in step by hand.
 */
namespace ZozaOffice.Game.Core;

/// <summary>The texts of the office's core: setup, bars, main buttons, operations menu, warnings.</summary>
public static class TextosCore
{
    // bottom bar
    public static readonly Texto Menu = new("MENÚ", "MENU");
    public static readonly Texto Reiniciar = new("REINICIAR", "RESET");
    public static readonly Texto Salir = new("AL TÍTULO", "TO TITLE");
    public static readonly Texto Hackear = new("HACKEAR", "HACK");

    // operations menu and its doors
    public static readonly Texto Operaciones = new("OPERACIONES", "OPERATIONS");
    public static readonly Texto CrearVirus = new("CREAR VIRUS", "CREATE VIRUS");
    public static readonly Texto CrearVirusDetalle = new("Virus que pagan cada semana", "Viruses that pay every week");
    public static readonly Texto HackearDetalle = new("Un golpe contra un objetivo", "A strike against a target");
    public static readonly Texto GranHackeo = new("GRAN HACKEO", "GREAT HACK");
    /// <summary>
    /// The count is spelled out in both languages, so adding or removing a target means rewording
    /// this text.
    /// </summary>
    public static readonly Texto GranHackeoDetalle = new("Los nueve grandes objetivos", "The nine great targets");

    // new-game setup
    public static readonly Texto Bienvenido = new("BIENVENIDO A ZOZAOFFICE", "WELCOME TO ZOZAOFFICE");
    /// <summary>
    /// The 1000 ZD is typed into both sentences and not read from the balance, so a different
    /// opening amount has to be changed here twice.
    /// </summary>
    public static readonly Texto Bienvenida = new(
        "Tienes una habitación vacía, un ordenador viejo y 1000 ZD (ZozaDevev, la moneda del juego). Hackea objetivos, crea virus, acepta contratos e investiga nuevas herramientas. Contrata a tu equipo, amuebla la oficina y prepara el último gran hackeo.",
        "You have an empty room, an old computer and 1000 ZD (ZozaDevev, the game's money). Hack targets, create viruses, take contracts and research new tools. Hire your crew, furnish the office and get ready for the last great hack.");
    public static readonly Texto EligeAspecto = new("ELIGE TU ASPECTO", "CHOOSE YOUR LOOK");
    public static readonly Texto ComoTeLlamas = new("¿CÓMO TE LLAMAS?", "WHAT IS YOUR NAME?");
    /// <summary>
    /// Quotes the label of Guardar in capitals, in each language; renaming that button without this
    /// sentence would send the player looking for one that isn't there.
    /// </summary>
    public static readonly Texto NombreAyuda = new("Escribe tu nombre de hacker y pulsa GUARDAR.", "Type your hacker name and press SAVE.");
    public static readonly Texto Siguiente = new("SIGUIENTE", "NEXT");
    public static readonly Texto Anterior = new("ANTERIOR", "BACK");
    public static readonly Texto Guardar = new("GUARDAR", "SAVE");
    public static readonly Texto Empezar = new("EMPEZAR", "START");
    public static readonly Texto NombreVacio = new("Escribe tu nombre de hacker para empezar", "Type your hacker name to start");

    // warning, defeat, reset
    public static readonly Texto AvisoTitulo = new("AVISO", "WARNING");
    public static readonly Texto Entendido = new("ENTENDIDO", "GOT IT");
    public static readonly Texto PerdidoTitulo = new("HAS PERDIDO", "GAME OVER");
    /// <summary>
    /// ReseteadorUniversal backs the claim that only a new game is left: the defeat is stored as
    /// DerrotaNum 1, so its Start opens the defeat menu again on the next load, and closing the
    /// reset menu does the same.
    /// </summary>
    public static readonly Texto PerdidoTexto = new(
        "La oficina está en bancarrota y tu equipo se ha marchado. Solo puedes empezar una partida nueva.",
        "The office is bankrupt and your crew has left. All you can do is start a new game.");
    public static readonly Texto EmpezarDeNuevo = new("EMPEZAR DE NUEVO", "START AGAIN");
    public static readonly Texto BorrarTitulo = new("¿BORRAR LA PARTIDA?", "DELETE THE GAME?");
    /// <summary>
    /// Describes what ReseteadorUniversal.ReseteoUniversal does: it empties the whole store with
    /// DeleteAll, then sends SalirOficina to the scene controller.
    /// </summary>
    public static readonly Texto BorrarTexto = new(
        "Se borrará todo: dinero, equipo, oficinas e investigaciones. Volverás a la pantalla de título y empezarás de cero.",
        "Everything will be deleted: money, crew, offices and research. You will go back to the title screen and start from scratch.");
    public static readonly Texto Cancelar = new("CANCELAR", "CANCEL");
    public static readonly Texto SiBorrar = new("SÍ, BORRAR", "YES, DELETE");

    // units after a figure
    public static readonly Texto Semana = new(" semana", " week");
    /// <summary>
    /// The leading space belongs to the text, so it can be joined straight to a figure.
    /// UnidadSemanas picks this one for 0, 1.5 or 2, and the singular only for exactly 1.
    /// </summary>
    public static readonly Texto Semanas = new(" semanas", " weeks");
    public static readonly Texto PorSemana = new(" ZD/sem", " ZD/wk");
    public static readonly Texto PorMes = new(" ZD/mes", " ZD/month");

    /// <summary>" semana" after exactly one, " semanas" after any other number.</summary>
    public static Texto UnidadSemanas(float n) => n == 1f ? Semana : Semanas;

    // arrival banner
    public static readonly Texto NuevaOficina = new("¡BIENVENIDOS A LA NUEVA OFICINA!", "WELCOME TO THE NEW OFFICE!");
}
