using ZozaOffice.Engine;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Core;

/// <summary>Successes drawn and not paid yet, kept as a count (and, for a family that pays money, the sum
/// owed) so a restart cannot lose them. Each is paid with research points four seconds after the first one
/// pending, counted in seconds of game time.</summary>
public sealed class PremioPendiente(Behaviour dueno, string claveCuenta, string? claveDinero, int puntosMax, int fuente)
{
    public const string Rutina = "TiempoEspera";
    const float Espera = 4f;

    /// <summary>Seconds counted since the first success pending.</summary>
    public float Segundos { get; private set; }

    /// <summary>The points the last success paid was given.</summary>
    public float UltimosPuntos { get; private set; }

    public int Cuenta => Acotar.Pendientes(dueno.Store.GetInt(claveCuenta, 0));

    public bool Vencido => Segundos == Espera;

    /// <summary>Pending successes found at the scene's start start their seconds again.</summary>
    public void Reanudar()
    {
        if (Cuenta > 0) dueno.Repetir(Rutina, 1f, Contar);
    }

    /// <summary>A success drawn: one more pending, with what it pays.</summary>
    public void Anotar(float dinero)
    {
        var s = dueno.Store;
        s.SetInt(claveCuenta, Cuenta + 1);
        if (claveDinero != null) s.SetFloat(claveDinero, s.GetFloat(claveDinero, 0f) + dinero);
        if (!dueno.IsRoutineRunning(Rutina)) dueno.Repetir(Rutina, 1f, Contar);
    }

    void Contar() => Segundos += 1f;

    /// <summary>Pays every success pending and forgets them.</summary>
    public void Conceder()
    {
        var s = dueno.Store;
        dueno.StopRoutine(Rutina);
        Segundos = 0f;
        int n = Cuenta;
        for (int i = 0; i < n; i++)
        {
            UltimosPuntos = dueno.RandomRange(1, puntosMax + 1);
            Cartera.GanarPuntos(s, UltimosPuntos);
        }
        if (claveDinero != null)
        {
            Cartera.Ganar(s, fuente, s.GetFloat(claveDinero, 0f));
            s.SetFloat(claveDinero, 0f);
        }
        s.SetInt(claveCuenta, 0);
    }
}
