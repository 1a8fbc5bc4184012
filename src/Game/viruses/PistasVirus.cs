/*
 * Holds the tooltips of the virus and antivirus controls as pairs, Spanish first and English
 * second. The sentences describe rules that ControladorVirus, AntivirusControlador and
 * CandadoTipoVirus carry out, so a rule changed there needs both languages changed here.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Viruses;

/// <summary>The tooltips of the virus and antivirus controls.</summary>
public static class PistasVirus
{
    /// <summary>
    /// The cost is taken at the start, but the slot is occupied only after the draw succeeds.
    /// </summary>
    public static readonly Texto Empezar = new("Paga el coste y crea el virus; si sale bien, ocupa un hueco libre y cobra cada semana mientras dura.",
        "Pays the cost and creates the virus; if it works it takes a free place and earns every week while it lasts.");
    public static readonly Texto Tocar = new("Cada pulsación adelanta un paso la creación del virus.", "Every press moves the virus's creation one step on.");
    /// <summary>
    /// The counter gains 1 every 0.25 seconds, about 240 coins a minute, even with the panel
    /// closed.
    /// </summary>
    public static readonly Texto Antivirus = new("El antivirus junta monedas con el tiempo; ábrelo para cobrarlas.",
        "The antivirus gathers coins over time; open it to collect them.");
    public static readonly Texto Reclamar = new("Pasa las monedas juntadas a tus ZozaDevev.", "Adds the gathered coins to your ZozaDevev.");
    public static readonly Texto Siguiente = new("El resumen de este virus antes de crearlo: su coste, lo que cobra por semana, su éxito y su duración.",
        "This virus's summary before you create it: its cost, what it earns a week, its success and how long it lasts.");
    public static readonly Texto TipoAnterior = new("El tipo de virus anterior, con su coste, sus ingresos, su éxito y su duración.",
        "The previous kind of virus, with its cost, income, success and duration.");
    /// <summary>
    /// Kinds 1 to 8 count as locked until their stored unlock value is 1; kind 0 has no lock.
    /// </summary>
    public static readonly Texto TipoSiguiente = new("El tipo de virus siguiente; los que aún no has investigado muestran qué los abre.",
        "The next kind of virus; those not researched yet show what opens them.");
    public static readonly Texto Hueco = new("Un hueco para un virus: el que crees con éxito lo ocupa y cobra cada semana mientras dura.",
        "A slot for a virus: the one you create successfully takes it and earns every week while it lasts.");
    /// <summary>
    /// The weeks count up: a virus of 3 weeks passes through 1 and 2, and reaching 3 frees its
    /// slot.
    /// </summary>
    public static readonly Texto EnMarcha = new("Un virus en marcha: lo que cobra cada semana, y las semanas que lleva de las que dura.",
        "A running virus: what it earns every week, and the weeks gone of those it lasts.");
}
