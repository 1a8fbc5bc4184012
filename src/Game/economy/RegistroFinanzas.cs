using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>Sits beside the payroll: hears each month's payment and keeps what it was, closes the month's
/// income, and notes the balance once every week of the calendar.</summary>
public sealed class RegistroFinanzas : Behaviour
{
    /// <summary>The payroll whose figures are recorded.</summary>
    public Sueldos Nomina = null!;

    public override void Start()
    {
        Semana();
        Repetir("Actualizar", 1f, Semana);
    }

    /// <summary>The payroll has just paid: Sueldos ran first on this object and holds the figures.</summary>
    public void PagarTodo()
    {
        (string nombre, float sueldo)[] puestos =
        [
            (Store.GetString(Claves.Nombre[1], ""), Nomina.SueldoNum1), (Store.GetString(Claves.Nombre[2], ""), Nomina.SueldoNum2),
            (Store.GetString(Claves.Nombre[3], ""), Nomina.SueldoNum3), (Store.GetString(Claves.Nombre[4], ""), Nomina.SueldoNum4),
        ];
        for (int k = 1; k <= 4; k++)
        {
            Store.SetString(Claves.FinanzasNombre[k], puestos[k - 1].nombre);
            Store.SetFloat(Claves.FinanzasSueldo[k], puestos[k - 1].sueldo);
        }
        Store.SetFloat(Claves.FinanzasAlquiler, Nomina.Alquiler);
        Store.SetInt(Claves.FinanzasNominas, Store.GetInt(Claves.FinanzasNominas, 0) + 1);
        Finanzas.CerrarMes(Store);
    }

    // one sample a week, at the first pass after the calendar reaches it
    void Semana()
    {
        int ahora = Finanzas.SemanaAbsoluta(Store);
        if (ahora < 0) return;
        int ultima = Store.GetInt(Claves.FinanzasUltimaSemana, -1);
        if (ahora <= ultima) return;
        Finanzas.GuardarSaldo(Store, Store.GetFloat(Claves.ZozaDevev, 0f));
        Store.SetInt(Claves.FinanzasUltimaSemana, ahora);
    }
}
