using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Game.Core;

/// <summary>A text the player reads, in Spanish and English. The one way every label, pop-up and composed
/// text picks its language.</summary>
public readonly record struct Texto(string Es, string En)
{
    /// <summary>A text that exists in Spanish only and never changes with the language.</summary>
    public static Texto Solo(string es) => new(es, es);

    /// <summary>The text for a language number: 0 Spanish, 1 English, anything else null (leave what is shown).</summary>
    public string? Para(int idiomaNum) => idiomaNum switch { 0 => Es, 1 => En, _ => null };

    /// <summary>The text for the stored language; an unknown number falls back to Spanish.</summary>
    public string Actual(SaveStore store) => Para(Idioma.Num(store)) ?? Es;
}

/// <summary>The stored language number.</summary>
public static class Idioma
{
    public static int Num(SaveStore store) => store.GetInt(Claves.IdiomaNum, 0);
    public static bool Ingles(SaveStore store) => Num(store) == 1;
}
