using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Game.Economy;

/// <summary>Whether a purchase would leave the company no way to earn: less money than the cheapest virus,
/// no virus paying, no run under way and no contracts yet (a contract costs nothing to take). Early in a
/// new game that is a dead end a player walks into without seeing it.</summary>
public static class SinSalida
{
    /// <summary>The code of the research that opens the contracts.</summary>
    public const int CodigoContratos = 201;

    public static float PrecioVirus(SaveStore s)
    {
        var f = default(Figuras);
        return FigurasVirus.Calcular(0, s.GetInt(Claves.Oficina, 1), 0f, ref f) ? f.Coste : 0f;
    }

    /// <summary>Nothing but a new virus can bring money in: first office, no contracts, no run, no virus paying.</summary>
    public static bool SoloVirus(SaveStore s)
    {
        // from office 2 on the contracts are always open: the dead end is the first office's
        if (s.GetInt(Claves.Oficina, 1) != 1 || s.GetInt(Claves.Desbloquear[CodigoContratos], 0) == 1 || Procesos.EnCurso(s)) return false;
        for (int k = 1; k <= 3; k++) if (s.GetInt(Claves.VirusOcupado[k], 0) == 1) return false;
        return true;
    }

    public static bool Deja(SaveStore s, float gasto) => SoloVirus(s) && s.GetFloat(Claves.ZozaDevev, 0f) - gasto < PrecioVirus(s);
}

/// <summary>A purchase that would strand the company asks first: the first press says so, a second press of
/// the same purchase within a few seconds buys it all the same.</summary>
public sealed class AvisoSinSalida
{
    /// <summary>How long the second press may wait, in frames (ten seconds at 60 frames a second).</summary>
    public const long Ventana = 600;

    long avisado = -1;
    int clave;

    /// <summary>True when the purchase must wait for its second press (the warning has been said).</summary>
    public bool Frena(Behaviour quien, float precio, int queCompra)
    {
        var s = quien.Store;
        if (!SinSalida.Deja(s, precio)) return false;
        long ahora = quien.CurrentScene.Frame;
        if (avisado >= 0 && clave == queCompra && ahora - avisado <= Ventana)
        {
            avisado = -1;
            return false;
        }
        (avisado, clave) = (ahora, queCompra);
        Rechazos.Decir(quien, TextosFacturas.SinSalida, Fmt.Money(s.GetFloat(Claves.ZozaDevev, 0f) - precio), Fmt.Money(SinSalida.PrecioVirus(s)));
        return true;
    }
}
