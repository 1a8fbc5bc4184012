/*
 * Holds two tooltips, each as one Texto with the Spanish and the English wording.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The tooltips of the status bar's date and of the payroll's losses.</summary>
public static class PistasEconomia
{
    /// <summary>
    /// The week's length comes from the calendar's own constant, so both languages follow it if it
    /// changes; the month of four weeks is fixed wording.
    /// </summary>
    public static readonly Texto Fecha = new(
        $"Semana, mes y año de la partida. Una semana dura {Fmt.G(ControladorFecha.SegundosSemana)} segundos; tras la cuarta se pagan los sueldos y el alquiler.",
        $"The game's week, month and year. A week lasts {Fmt.G(ControladorFecha.SegundosSemana)} seconds; after the fourth, salaries and rent are paid.");
    public static readonly Texto Perdidas = new("Lo que se acaba de pagar al terminar el mes: los sueldos y el alquiler.",
        "What was just paid as the month ended: the salaries and the rent.");
}
