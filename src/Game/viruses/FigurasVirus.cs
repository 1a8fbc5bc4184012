using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Viruses;

/// <summary>Cost, weekly income, success chance (percent) and duration (weeks) of a virus.</summary>
public record struct Figuras(float Coste, float Dinero, float Exito, float Duracion);

/// <summary>The nine virus kinds and the table that turns kind, office and skill total into figures.</summary>
public static class FigurasVirus
{
    public const int Tipos = 9;

    /// <summary>The kind and figures a creation keeps for itself when it starts, beside those chosen now.</summary>
    public static readonly CifrasFijas EnCurso = new(
        Claves.VirusEnCursoTipo, Claves.TipoVirus, Claves.VirusEnCursoCoste, Claves.CosteV,
        Claves.VirusEnCursoDinero, Claves.DineroV, Claves.VirusEnCursoExito, Claves.ExitoV, Claves.VirusEnCursoDuracion, Claves.DuracionV);

    /// <summary>The kind a stored value names, compared exactly with 0 to 8; -1 for any other value.</summary>
    public static int Indice(float tipo)
    {
        for (int i = 0; i < Tipos; i++)
            if (tipo == i) return i;
        return -1;
    }

    /// <summary>Unlock code of kinds 1 to 8 (kind 0 is always open).</summary>
    public static int Codigo(int tipo) => 9 + tipo;

    /// <summary>The figures of a kind in an office at a skill total; false, figures untouched, where the
    /// table has no row (kinds 4 to 6 in office 1, or an unknown office).</summary>
    public static bool Calcular(int tipo, int oficina, float ht, ref Figuras f)
    {
        // every formula is (HT / a) * b, division first, in single precision
        switch (tipo, oficina)
        {
            case (0, 1): f = new(100f, ht / 20f * 100f, ht / 15f * 60f, 3f); return true;
            case (0, 2) when ht < 200f: f = new(500f, ht / 15f * 100f, ht / 20f * 60f, 3f); return true;
            case (0, 2): f = new(500f, ht / 100f * 100f, ht / 200f * 60f, 3f); return true;
            case (0, 3): f = new(1000f, ht / 200f * 100f, ht / 1200f * 60f, 3f); return true;
            case (1, 1): f = new(200f, ht / 20f * 400f, ht / 20f * 40f, 2f); return true;
            case (1, 2): f = new(1250f, ht / 125f * 400f, ht / 300f * 40f, 2f); return true;
            case (1, 3): f = new(3000f, ht / 250f * 400f, ht / 1200f * 40f, 2f); return true;
            case (2, 1): f = new(400f, ht / 40f * 700f, ht / 15f * 80f, 2f); return true;
            case (2, 2): f = new(2500f, ht / 175f * 700f, ht / 400f * 80f, 2f); return true;
            case (2, 3): f = new(4000f, ht / 500f * 700f, ht / 1200f * 80f, 2f); return true;
            case (3, 1): f = new(700f, ht / 40f * 750f, ht / 30f * 60f, 3f); return true;
            case (3, 2): f = new(2500f, ht / 175f * 750f, ht / 400f * 60f, 3f); return true;
            case (3, 3): f = new(5000f, ht / 500f * 750f, ht / 1400f * 60f, 3f); return true;
            case (4, 2): f = new(2000f, ht / 175f * 1000f, ht / 400f * 60f, 1f); return true;
            case (4, 3): f = new(4000f, ht / 300f * 1000f, ht / 1300f * 60f, 1f); return true;
            case (5, 2): f = new(2000f, ht / 175f * 1000f, ht / 400f * 60f, 1f); return true;
            case (5, 3): f = new(5000f, ht / 250f * 1000f, ht / 1400f * 60f, 1f); return true;
            case (6, 2): f = new(2000f, ht / 175f * 1000f, ht / 600f * 70f, 3f); return true;
            case (6, 3): f = new(5000f, ht / 600f * 1000f, ht / 1400f * 70f, 3f); return true;
            case (7, _): f = new(7500f, ht / 600f * 2000f, ht / 1400f * 90f, 2f); return true;
            case (8, _): f = new(10000f, ht / 700f * 4000f, ht / 1400f * 40f, 4f); return true;
            default: return false;
        }
    }

    /// <summary>A success chance never shown or stored above 90.</summary>
    public static float Tope(float exito) => exito >= 90f ? 90f : exito;

    /// <summary>Whether the income routine pays at the end of week e of a virus of d weeks; the last week
    /// is paid by the slot's completion instead.</summary>
    public static bool PagaSemana(float d, float e) =>
        (d == 2f && e == 1f) || (d == 3f && (e == 1f || e == 2f)) || (d == 4f && (e == 1f || e == 2f || e == 3f));
}
