namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    // ---- the finances panel's own record, beside the rules' keys ----------------------------------
    /// <summary>The balance at the end of each week, in a ring of the last 48 weeks (twelve months).</summary>
    public static readonly ClaveSerie FinanzasSaldo = new("FinanzasSaldo", 0, 47);
    /// <summary>How many weeks have been recorded, and the last week recorded (as weeks since the start).</summary>
    public const string FinanzasSemanas = "FinanzasSemanas";
    public const string FinanzasUltimaSemana = "FinanzasUltimaSemana";
    /// <summary>The last payroll: each place's name and salary, the rent, and how many payrolls there were.</summary>
    public static readonly ClaveSerie FinanzasNombre = new("FinanzasNombre", 1, 4);
    public static readonly ClaveSerie FinanzasSueldo = new("FinanzasSueldo", 1, 4);
    public const string FinanzasAlquiler = "FinanzasAlquiler";
    public const string FinanzasNominas = "FinanzasNominas";
    /// <summary>Income by source (1 viruses to 6 videos) this month and last month.</summary>
    public static readonly ClaveSerie FinanzasIngreso = new("FinanzasIngreso", 1, 6);
    public static readonly ClaveSerie FinanzasIngresoAnterior = new("FinanzasIngresoAnterior", 1, 6);
}
