/*
 * Tooltip wording in Spanish and English, built once as shared read-only Texto values, Spanish
 * argument first. The claims about budget, reward and light follow FigurasGranHackeo.Calcular and
 * GranHackeoMinijuego, so a rule changed there needs its wording changed here.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>The tooltips of the great-hack controls.</summary>
public static class PistasGranHackeo
{
    /// <summary>
    /// By Calcular, target 0 with skill total 1000 goes from 20000 reward and 52 % at budget 10000
    /// to 40000 and 54 % at 20000; success stops growing at 90.
    /// </summary>
    public static readonly Texto Presupuesto = new("Más presupuesto, más éxito y más recompensa; se paga al empezar.",
        "A bigger budget means more success and more reward; it is paid at the start.");
    public static readonly Texto Empezar = new("Paga el presupuesto y empieza el gran hackeo; el minijuego de la luz lo adelanta.",
        "Pays the budget and starts the great hack; the light minigame speeds it up.");
    public static readonly Texto Luz = new("Pulsa la luz cuando esté verde para adelantar el gran hackeo; en rojo, se retrasa.",
        "Press the light while it is green to speed the great hack up; while it is red, it slows down.");
    public static readonly Texto Siguiente = new("El resumen del objetivo elegido antes de empezar: su coste, su recompensa, su éxito y su duración.",
        "The chosen target's summary before you start: its cost, its reward, its success and how long it takes.");
    public static readonly Texto ObjetivoAnterior = new("El gran objetivo anterior; cada uno pide haber ganado el de antes.",
        "The previous great target; each one asks that the one before it was won.");
    public static readonly Texto ObjetivoSiguiente = new("El gran objetivo siguiente, más difícil y mejor pagado; el último termina el juego.",
        "The next great target, harder and better paid; the last one ends the game.");
}
