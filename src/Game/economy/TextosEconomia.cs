using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The texts of the balance, the calendar and the payroll.</summary>
public static class TextosEconomia
{
    public static readonly Texto Fecha = new("Fecha", "Date");
    /// <summary>The letters after the week, the month and the year of the date (2S 7M 1A, 2W 7M 1Y).</summary>
    public static readonly Texto LetraSemana = new("S ", "W "), LetraMes = new("M ", "M "), LetraAno = new("A", "Y");
    public static readonly Texto SueldosYAlquiler = new("Sueldos y alquiler", "Salaries and rent");
    public static readonly Texto NadieQueFormar = new("Aquí no hay nadie a quien formar: pasa a alguien de tu equipo con las flechas",
        "Nobody to train here: page to someone of your crew with the arrows");
}
