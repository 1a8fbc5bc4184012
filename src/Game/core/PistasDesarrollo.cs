/*
 * Holds the tooltips of the developer shortcuts as Spanish and English pairs, and finds the one
 * for a button from the name of its operation. Figures that ControladorHacks defines are read from
 * it when the class is first used, so those texts follow it; the other numbers are plain text. De
 * compares against nameof, so renaming an operation there keeps the match, provided the caller
 * passes the method's exact name.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The tooltips of the developer panel's shortcuts, with the figures they use.</summary>
public static class PistasDesarrollo
{
    public static readonly Texto SumarMonedas = new(
        $"Suma {Fmt.Money(ControladorHacks.Regalo)} ZD y {Fmt.G(ControladorHacks.PuntosRegalo)} puntos de investigación.",
        $"Adds {Fmt.Money(ControladorHacks.Regalo)} ZD and {Fmt.G(ControladorHacks.PuntosRegalo)} research points.");
    /// <summary>
    /// Uses the same starting figures as PistasCore.Empezar, which is what makes "as in a new game"
    /// hold.
    /// </summary>
    public static readonly Texto ResetearMonedas = new(
        $"Deja el saldo en {Fmt.Money(ControladorHacks.CapitalInicial)} ZD y los puntos en {Fmt.G(ControladorHacks.PuntosIniciales)}, como en una partida nueva.",
        $"Sets the balance to {Fmt.Money(ControladorHacks.CapitalInicial)} ZD and the points to {Fmt.G(ControladorHacks.PuntosIniciales)}, as in a new game.");
    public static readonly Texto Velocidad = new(
        "Virus, hackeos, grandes hackeos y contratos terminan casi al momento; otra pulsación los devuelve a su ritmo.",
        "Viruses, hacks, great hacks and contracts end almost at once; another press puts them back to their pace.");
    /// <summary>
    /// The figure is a factor on time, smaller meaning faster, so the text shows its inverse: 0.25
    /// would read as 4 times faster. It must not be 0, which has no finite inverse.
    /// </summary>
    public static readonly Texto VelInvestigacion = new(
        $"La investigación va {Fmt.G(1f / ControladorHacks.InvestigacionRapida)} veces más rápida; otra pulsación la devuelve a su ritmo.",
        $"Research runs {Fmt.G(1f / ControladorHacks.InvestigacionRapida)} times faster; another press puts it back to its pace.");
    /// <summary>
    /// The last code is read from ControladorHacks, but the meaning of modes 0, 1 and 2 is written
    /// out and has to follow the sweep's own cases.
    /// </summary>
    public static readonly Texto Barrido = new(
        $"Cambia el modo de al lado: 0 bloquea y 1 desbloquea un código por fotograma, del 1 al {Fmt.Plain(ControladorHacks.UltimoCodigo)}; 2 no toca nada.",
        $"Switches the mode beside it: 0 locks and 1 unlocks one code a frame, from 1 to {Fmt.Plain(ControladorHacks.UltimoCodigo)}; 2 leaves them alone.");
    public static readonly Texto DesbloquearUno = new("Desbloquea el siguiente código de desbloqueo.", "Unlocks the next unlock code.");
    public static readonly Texto BloquearUno = new("Bloquea el siguiente código de desbloqueo.", "Locks the next unlock code.");
    /// <summary>
    /// The two codes are literals in both languages; unlocking others there means changing them
    /// here.
    /// </summary>
    public static readonly Texto Personalizado = new("Desbloquea los códigos 610 y 611 de la vida personal.", "Unlocks the personal-life codes 610 and 611.");
    public static readonly Texto ResetearOpciones = new(
        "Vuelve a las tres primeras opciones de investigación y a la oficina 1, sin ningún paso de la guía abierto.",
        "Goes back to the first three research options and to office 1, with no guide step open.");
    /// <summary>
    /// Office 0 is the value Oficina0 takes for no office yet: on its next pass it hides the
    /// office's objects and shows those of the setup.
    /// </summary>
    public static readonly Texto Oficina = new("Pasa a la oficina siguiente; tras la 3 viene la 0, la de antes de empezar.",
        "Moves to the next office; after 3 comes 0, the one before the start.");
    public static readonly Texto Habilidades = new("Pone a 0 tus habilidades, tu formación y los bonos de la decoración.",
        "Sets your skills, your training and the decoration's bonuses to 0.");
    public static readonly Texto Log = new("Escribe una línea en el registro: prueba que los botones responden.",
        "Writes a line to the log: proves that the buttons respond.");
    /// <summary>
    /// Also what De returns for a name it does not list, so a new shortcut without a case of its
    /// own would show this text.
    /// </summary>
    public static readonly Texto Derrota = new("Abre la pantalla de partida perdida para probarla.", "Opens the game-over screen to try it.");

    /// <summary>By the shortcut's operation.</summary>
    public static Texto De(string operacion) => operacion switch
    {
        nameof(ControladorHacks.SumarMonedas) => SumarMonedas,
        nameof(ControladorHacks.ResetearMonedas) => ResetearMonedas,
        nameof(ControladorHacks.CambiarVelocidadHackeo) => Velocidad,
        nameof(ControladorHacks.VelDesbloqueo) => VelInvestigacion,
        nameof(ControladorHacks.Desblock) => Barrido,
        nameof(ControladorHacks.DesbloquearTodo) => DesbloquearUno,
        nameof(ControladorHacks.BloquearTodo) => BloquearUno,
        nameof(ControladorHacks.DesbloqueoPersonalizado) => Personalizado,
        nameof(ControladorHacks.ResetearDesbloqueo) => ResetearOpciones,
        nameof(ControladorHacks.CambiarOficina) => Oficina,
        nameof(ControladorHacks.ReseteoHabilidades) => Habilidades,
        nameof(ControladorHacks.BotonFuncionando) => Log,
        _ => Derrota,
    };
}
