/*
 * Builds the Spanish and English tooltips of the hack planner. The three methods that take a table
 * row format its numbers into the sentence, so a change in TablasHackeo reaches these tips by
 * itself. The remaining tips are fixed texts made once, and Ayuda picks one by operation name,
 * with the target's help as the answer for any name it does not list.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>The tooltips of the hack controls; the figures come from the hack tables.</summary>
public static class PistasHackeo
{
    /// <summary>
    /// The plural depends on the row's weeks: the very small size, with 1, reads "semana" and
    /// "week", and the small one, with 2, gets the "s" in both languages.
    /// </summary>
    public static Texto Magnitud(FilaMagnitud f)
    {
        string coste = Fmt.Money(f.Coste), semanas = Fmt.G(f.Duracion);
        return new Texto(
            $"Cuesta {coste} ZD y dura {semanas} semana{(f.Duracion == 1f ? "" : "s")}. Luego eliges el tipo y el objetivo.",
            $"Costs {coste} ZD and takes {semanas} week{(f.Duracion == 1f ? "" : "s")}. Then you choose the type and the target.");
    }

    public static Texto Tipo(FilaTipo f) => new(
        $"Cuanta más habilidad tenga tu equipo, más paga: +{Fmt.Money(f.B)} ZD por cada 1000 puntos de habilidad.",
        $"The more skilled your crew, the more it pays: +{Fmt.Money(f.B)} ZD for every 1000 skill points.");

    /// <summary>
    /// A is shown as points and B as a percentage because Actualizar3 subtracts the first and
    /// scales by the second: the business owner's 15 and 100 mean 15 points less and double the
    /// reward.
    /// </summary>
    public static Texto Objetivo(FilaObjetivo f) => new(
        $"-{Fmt.G(f.A)} puntos de éxito y +{Fmt.Percent(f.B)} % de recompensa.",
        $"-{Fmt.G(f.A)} points of success and +{Fmt.Percent(f.B)} % of reward.");

    public static readonly Texto Empezar = new(
        "Paga el coste y empieza: un paso por segundo, y el minijuego de números suma o resta pasos. Al terminar se sortea el éxito.",
        "Pays the cost and starts: one step a second, and the number minigame adds or takes steps. At the end success is drawn.");
    public static readonly Texto Confirmar = new("Ver las cifras del hackeo elegido antes de empezarlo.", "See the figures of the chosen hack before you start it.");
    /// <summary>
    /// The 3 and the 5 are written into both sentences and not read from a table, so a change to
    /// the minigame's steps has to be made here too.
    /// </summary>
    public static readonly Texto Numero = new("Pulsa el número que se muestra: acierto, 3 pasos más; fallo, 5 pasos menos.",
        "Press the number shown: right, 3 steps more; wrong, 5 steps back.");
    public static readonly Texto Borrar = new("Borra el tamaño, el tipo y el objetivo elegidos para elegirlos otra vez; no cuesta nada.",
        "Clears the chosen size, type and target so you can choose again; it costs nothing.");
    public static readonly Texto CambiarTipo = new("Borra el tipo y el objetivo elegidos; el tamaño se queda.",
        "Clears the chosen type and target; the size stays.");
    /// <summary>The help of each step, by its menu operation.</summary>
    public static Texto Ayuda(string operacion) => operacion switch
    {
        "Activar1201" => new("Ayuda: qué cuesta y cuánto dura cada tamaño de hackeo.", "Help: what each size of hack costs and how long it takes."),
        "Activar1202" => new("Ayuda: qué habilidad hace pagar más a cada tipo de hackeo.", "Help: which skill makes each type of hack pay more."),
        _ => new("Ayuda: cuánto éxito quita y cuánta recompensa suma cada objetivo.", "Help: how much success each target takes and how much reward it adds."),
    };
}
