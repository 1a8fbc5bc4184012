using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The texts of the balance, the calendar and the payroll.</summary>
public static class TextosEconomia
{
    public static readonly Texto Fecha = new("Fecha", "Date");
    public static readonly Texto SueldosYAlquiler = new("Sueldos y alquiler", "Salaries and rent");
}
