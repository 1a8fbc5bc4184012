using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Game.Core;

/// <summary>A run's figure kept in a key of its own when the run starts (<paramref name="Propia"/>), so
/// new choices do not change a run under way. Until a run has kept it, the figure chosen now
/// (<paramref name="Actual"/>, or 0 without one) stands in, as a store from before those keys reads.</summary>
public readonly record struct Figura(string Propia, string? Actual = null, bool Semanas = false);

/// <summary>The figures a run fixes at its start, in the order they are written.</summary>
public sealed class FigurasFijas(params Figura[] figuras)
{
    public float Leer(SaveStore s, int i)
    {
        var f = figuras[i];
        float v = s.GetFloat(f.Propia, float.NaN);
        if (float.IsNaN(v)) v = f.Actual == null ? 0f : s.GetFloat(f.Actual, 0f);
        return f.Semanas ? Acotar.Semanas(v) : v;
    }

    /// <summary>The figure chosen now, held to its range.</summary>
    public float Actual(SaveStore s, int i)
    {
        var f = figuras[i];
        float v = f.Actual == null ? 0f : s.GetFloat(f.Actual, 0f);
        return f.Semanas ? Acotar.Semanas(v) : v;
    }

    /// <summary>Every figure has been kept by a run.</summary>
    public bool Fijadas(SaveStore s)
    {
        foreach (var f in figuras)
            if (float.IsNaN(s.GetFloat(f.Propia, float.NaN))) return false;
        return true;
    }

    /// <summary>The run takes the figures chosen at this moment, for good.</summary>
    public void Fijar(SaveStore s)
    {
        for (int i = 0; i < figuras.Length; i++) s.SetFloat(figuras[i].Propia, Actual(s, i));
    }

    public void Poner(SaveStore s, int i, float v) => s.SetFloat(figuras[i].Propia, v);

    /// <summary>Back to 0 once paid; a key never written stays unwritten.</summary>
    public void Vaciar(SaveStore s)
    {
        foreach (var f in figuras)
            if (s.GetFloat(f.Propia, 0f) != 0f) s.SetFloat(f.Propia, 0f);
    }
}

/// <summary>What a paid run that ends in a draw is started with: its kind or target, cost, pay, chance of
/// success in percent and length in weeks.</summary>
public readonly record struct CifrasCarrera(float Clase, float Coste, float Dinero, float Exito, float Duracion);

/// <summary>The <see cref="CifrasCarrera"/> of a run kept in keys of its own, each beside the key of the one
/// chosen now.</summary>
public sealed class CifrasFijas(string clase, string claseActual, string coste, string costeActual,
    string dinero, string dineroActual, string exito, string exitoActual, string duracion, string duracionActual)
{
    readonly FigurasFijas figuras = new(new Figura(clase, claseActual), new Figura(coste, costeActual),
        new Figura(dinero, dineroActual), new Figura(exito, exitoActual), new Figura(duracion, duracionActual, Semanas: true));

    public CifrasCarrera Actuales(SaveStore s) =>
        new(figuras.Actual(s, 0), figuras.Actual(s, 1), figuras.Actual(s, 2), figuras.Actual(s, 3), figuras.Actual(s, 4));

    public CifrasCarrera EnCurso(SaveStore s) =>
        new(figuras.Leer(s, 0), figuras.Leer(s, 1), figuras.Leer(s, 2), figuras.Leer(s, 3), figuras.Leer(s, 4));

    public bool Fijadas(SaveStore s) => figuras.Fijadas(s);

    /// <summary>The run takes the figures chosen now, for good; what it keeps.</summary>
    public CifrasCarrera Fijar(SaveStore s)
    {
        figuras.Fijar(s);
        return EnCurso(s);
    }
}
