/*
 * Holds the tooltip wording of the research controls as fixed pairs, Spanish first and English
 * second. A text with {0} is a template: the slot must be filled before it is shown, and it has to
 * stay in both languages.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>The tooltips of the research controls.</summary>
public static class PistasInvestigacion
{
    public static readonly Texto Boton = new("Investiga: abre funciones, virus, objetivos y objetos a cambio de puntos de investigación.",
        "Research: opens functions, viruses, targets and items for research points.");
    /// <summary>
    /// The 30 steps are written out in both languages, not read from the research itself, so a
    /// change of its length has to be repeated here.
    /// </summary>
    public static readonly Texto Empezar = new("Paga sus puntos y la investiga: 30 pasos de un segundo; al terminar queda desbloqueada.",
        "Pays its points and researches it: 30 steps of a second; at the end it is unlocked.");
    // the start while it cannot be used: why
    public static readonly Texto EmpezarEnCurso = new("Ahora no: {0} está en curso y solo puede haber una operación a la vez.",
        "Not now: {0} is in progress, and only one operation can run at a time.");
    /// <summary>
    /// Kept apart from the plural because Spanish changes the verb as well as the noun (falta 1
    /// punto, faltan 2 puntos); there is no slot to fill.
    /// </summary>
    public static readonly Texto EmpezarFaltaPunto = new("Te falta 1 punto de investigación para empezarla. Los dan los virus y los hackeos.",
        "You need 1 more research point to start it. Viruses and hacks give them.");
    /// <summary>
    /// {0} is the shortfall, not the price: an option of 15 points with 12 in hand reads 3.
    /// </summary>
    public static readonly Texto EmpezarFaltanPuntos = new("Te faltan {0} puntos de investigación para empezarla. Los dan los virus y los hackeos.",
        "You need {0} more research points to start it. Viruses and hacks give them.");
    public static readonly Texto Menor = new("¿El siguiente número será menor? Acierto, 3 pasos más; fallo, 3 menos.",
        "Will the next number be lower? Right, 3 steps more; wrong, 3 fewer.");
    public static readonly Texto Mayor = new("¿El siguiente número será mayor? Acierto, 3 pasos más; fallo, 3 menos.",
        "Will the next number be higher? Right, 3 steps more; wrong, 3 fewer.");
    public static readonly Texto Puntos = new("Tus puntos de investigación: los dan los virus, los hackeos y los grandes hackeos.",
        "Your research points: viruses, hacks and great hacks give them.");
}
