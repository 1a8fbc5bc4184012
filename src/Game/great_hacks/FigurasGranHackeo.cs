using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>Cost, reward, success chance (percent) and duration (weeks) of a great hack.</summary>
public readonly record struct FigurasGran(float Coste, float Dinero, float Exito, float Duracion);

/// <summary>The nine great-hack targets and how budget and skill total turn into their figures.</summary>
public static class FigurasGranHackeo
{
    public const int Objetivos = 9;
    public const float Minimo = 10000f, Maximo = 100000f;

    /// <summary>The target and figures a great hack keeps for itself when it starts, beside those chosen now.</summary>
    public static readonly CifrasFijas EnCurso = new(
        Claves.GranHackeoEnCursoObjetivo, Claves.TipoGranHackeo, Claves.GranHackeoEnCursoCoste, Claves.CosteF,
        Claves.GranHackeoEnCursoDinero, Claves.DineroF, Claves.GranHackeoEnCursoExito, Claves.ExitoF, Claves.GranHackeoEnCursoDuracion, Claves.DuracionF);

    /// <summary>Names shown for targets 0 to 8; the same in both languages.</summary>
    public static readonly string[] Nombres =
        ["Chony", "From A to Z", "HooYa", "FIA", "Backbook", "Pear", "Nanosoft", "Guugul", "Iker Varnholt"];

    static readonly float[] M = [100f, 75f, 75f, 75f, 50f, 40f, 30f, 30f, 30f];
    static readonly float[] D = [1000f, 1000f, 1150f, 1150f, 1250f, 1300f, 1750f, 1800f, 2500f];
    static readonly float[] C = [50f, 20f, 1f, 1f, 1f, 1f, 1f, 1f, 1f];

    /// <summary>The target a stored value names, compared exactly with 0 to 8; -1 for any other value.</summary>
    public static int Indice(float objetivo)
    {
        for (int i = 0; i < Objetivos; i++)
            if (objetivo == i) return i;
        return -1;
    }

    /// <summary>The figures of target k (0 to 8) with budget p and skill total t.</summary>
    public static FigurasGran Calcular(int k, float p, float t)
    {
        float dinero = p * M[k] / 50f * (t / 1000f);
        float exito = p / D[k] * (t / 5000f) + C[k];
        if (exito >= 90f) exito = 90f;
        float duracion = p >= 75000f ? 2f : p >= 50000f ? 3f : 4f;
        return new FigurasGran(p, dinero, exito, duracion);
    }

    /// <summary>The flag that records target k as won (code 50 + k).</summary>
    public static int CodigoGanado(int k) => 50 + k;

    /// <summary>The flag a win of target k sets to lock it again: 29 for target 0 (set to 1), 29 + k for
    /// targets 1 to 7 (set to 0).</summary>
    public static int CodigoBloqueo(int k) => 29 + k;
}
