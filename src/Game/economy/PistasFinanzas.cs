/*
 * Holds, in Spanish and English, the tooltip that says what the finances show: balance, payroll
 * and two months' income.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The tooltips of the finances.</summary>
public static class PistasFinanzas
{
    public static readonly Texto Abrir = new("El saldo semana a semana, la última nómina y los ingresos por origen de este mes y del anterior.",
        "The balance week by week, the last payroll and the income by source this month and last month.");
}
