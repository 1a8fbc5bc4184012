/*
 * Holds the tooltip text for the guide's next button, Spanish first and English second.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>The tooltips of the guide's controls.</summary>
public static class PistasTutorial
{
    /// <summary>
    /// Describes two presses: one completes a page still typing, another turns it.
    /// </summary>
    public static readonly Texto Siguiente = new(
        "Muestra entera la página que aún se escribe; si ya está, pasa a la siguiente. Tras la última, el paso se cierra.",
        "Shows the whole page while it still types; once it is whole, turns to the next. After the last one the step closes.");
}
