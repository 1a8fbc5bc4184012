using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>What a month costs: the four salaries and the rent of an office, figured as the payroll
/// figures them, so every warning agrees with the payment it warns of.</summary>
public static class Facturas
{
    public const int Alquiler2 = 500, Alquiler3 = 5000;

    /// <summary>The rent of office 1 to 3 (0 for office 0 or 1 and for any other number).</summary>
    public static int Alquiler(int oficina) => oficina switch { 2 => Alquiler2, 3 => Alquiler3, _ => 0 };

    /// <summary>The salaries of slots 1 to 4, added left to right.</summary>
    public static float Sueldos(SaveStore store) =>
        store.GetFloat(Claves.Sueldo[1], 0f) + store.GetFloat(Claves.Sueldo[2], 0f)
        + store.GetFloat(Claves.Sueldo[3], 0f) + store.GetFloat(Claves.Sueldo[4], 0f);

    /// <summary>Salaries and the rent of that office.</summary>
    public static float Mes(SaveStore store, int oficina) => Sueldos(store) + Alquiler(oficina);

    /// <summary>Whether a balance pays a month of these salaries and that rent, as the payroll tests it.</summary>
    public static bool Cubre(float saldo, float sueldos, int alquiler) => !(saldo - sueldos - alquiler < 0f);

    /// <summary>Whether the balance pays the next month in the current office.</summary>
    public static bool CubreElMes(SaveStore store)
    {
        int oficina = store.GetInt(Claves.Oficina, 1);
        return Cubre(store.GetFloat(Claves.ZozaDevev, 0f), Sueldos(store), Alquiler(oficina));
    }
}
