using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The sources of income the finances panel tells apart.</summary>
public static class FuenteIngreso
{
    public const int Virus = 1, Hackeo = 2, GranHackeo = 3, Contrato = 4, Antivirus = 5, Videos = 6;
    public const int Primera = Virus, Ultima = Videos;
}

/// <summary>The finances' record: income noted by the wallet as it is paid, months closed by the payroll, weeks
/// sampled from the calendar. It lives in keys of its own, so the rules' keys stay as they are.</summary>
public static class Finanzas
{
    public const int SemanasGuardadas = 48;

    /// <summary>The week the calendar shows, counted from the start of the game (0 for the first);
    /// -1 before the first week has begun.</summary>
    public static int SemanaAbsoluta(SaveStore store)
    {
        float semana = store.GetFloat(Claves.Semana, 0f), mes = store.GetFloat(Claves.Mes, 0f), ano = store.GetFloat(Claves.Ano, 0f);
        if (semana < 1f) return -1;
        // week 5 stands for one frame before the month turns: it is the first week of the next month
        return (int)(ano * 48f + mes * 4f + (semana - 1f));
    }

    /// <summary>The recorded balances, oldest first, at most the last 48 weeks.</summary>
    public static int Saldos(SaveStore store, Span<float> destino)
    {
        int total = Semanas(store);
        int n = Math.Min(Math.Min(total, SemanasGuardadas), destino.Length);
        for (int i = 0; i < n; i++)
        {
            int semana = total - n + i;
            destino[i] = store.GetFloat(Claves.FinanzasSaldo[semana % SemanasGuardadas], 0f);
        }
        return n;
    }

    /// <summary>Adds the balance as the newest week.</summary>
    public static void GuardarSaldo(SaveStore store, float saldo)
    {
        int total = Semanas(store);
        store.SetFloat(Claves.FinanzasSaldo[total % SemanasGuardadas], saldo);
        store.SetInt(Claves.FinanzasSemanas, total + 1);
    }

    /// <summary>How many weeks were recorded, held to what the ring can tell apart: a negative count
    /// reads as none, and past a thousand years it steps back by whole rings, so the same slot is next
    /// and the count never wraps.</summary>
    static int Semanas(SaveStore store)
    {
        const int tope = SemanasGuardadas * 1000;
        int total = store.GetInt(Claves.FinanzasSemanas, 0);
        return total < 0 ? 0 : total < tope ? total : SemanasGuardadas + total % SemanasGuardadas;
    }

    /// <summary>A month is over: this month's income becomes last month's.</summary>
    public static void CerrarMes(SaveStore store)
    {
        for (int f = FuenteIngreso.Primera; f <= FuenteIngreso.Ultima; f++)
        {
            float este = store.GetFloat(Claves.FinanzasIngreso[f], 0f);
            if (este != 0f || store.GetFloat(Claves.FinanzasIngresoAnterior[f], 0f) != 0f)
                store.SetFloat(Claves.FinanzasIngresoAnterior[f], este);
            if (este != 0f) store.SetFloat(Claves.FinanzasIngreso[f], 0f);
        }
    }
}
