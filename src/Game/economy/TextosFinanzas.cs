/*
 * Holds the Spanish and English wording for the balance history, the last payroll and the income
 * by source. Each text is a fixed Texto without placeholders. Fuentes starts with a blank entry so
 * that a source's number is its index, and its order must follow those numbers.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The texts of the finances panel.</summary>
public static class TextosFinanzas
{
    public static readonly Texto Finanzas = new("FINANZAS", "FINANCES");
    public static readonly Texto Saldo = new("SALDO, SEMANA A SEMANA", "BALANCE, WEEK BY WEEK");
    /// <summary>
    /// RegistroFinanzas stores the weekly samples; this wording holds only if the chart ends with
    /// the live balance.
    /// </summary>
    public static readonly Texto Eje = new("Un punto por semana; el último es el saldo de ahora.", "One point a week; the last one is the balance now.");
    public static readonly Texto SinSemanas = new("Aún no ha terminado ninguna semana.", "No week has ended yet.");
    public static readonly Texto SaldoActual = new("Saldo actual", "Balance now");
    public static readonly Texto UltimaNomina = new("ÚLTIMA NÓMINA", "LAST PAYROLL");
    public static readonly Texto SinNomina = new("Aún no se ha pagado ningún mes.", "No month has been paid yet.");
    /// <summary>
    /// Matches Sueldos.PagarTodo, which charges both in one payment.
    /// </summary>
    public static readonly Texto CuandoNomina = new("Los sueldos y el alquiler se pagan juntos al terminar cada mes.",
        "Salaries and rent are paid together at the end of every month.");
    public static readonly Texto PuestoLibre = new("Puesto libre", "Free place");
    public static readonly Texto Alquiler = new("Alquiler", "Rent");
    public static readonly Texto Total = new("Total", "Total");
    public static readonly Texto Ingresos = new("INGRESOS POR ORIGEN", "INCOME BY SOURCE");
    /// <summary>
    /// The month turns at the payroll, when RegistroFinanzas calls Finanzas.CerrarMes.
    /// </summary>
    public static readonly Texto EsteMes = new("ESTE MES", "THIS MONTH");
    public static readonly Texto MesAnterior = new("MES ANTERIOR", "LAST MONTH");

    /// <summary>Indexed by source, 1 to 6.</summary>
    public static readonly Texto[] Fuentes =
    [
        default,
        new("Virus", "Viruses"), new("Hackeos", "Hacks"), new("Grandes hackeos", "Great hacks"),
        new("Contratos", "Contracts"), new("Antivirus", "Antivirus"), new("Vídeos", "Videos"),
    ];
}
