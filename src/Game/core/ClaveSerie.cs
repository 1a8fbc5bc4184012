using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>A family of store keys: a prefix followed by a whole number ("Sueldo" + 3 is "Sueldo3").
/// The keys of the declared range are built once; a number outside it is built on demand.</summary>
public sealed class ClaveSerie
{
    readonly string[] keys;

    public string Prefijo { get; }
    public int Primero { get; }
    public int Ultimo { get; }

    public ClaveSerie(string prefijo, int primero, int ultimo)
    {
        Prefijo = prefijo;
        Primero = primero;
        Ultimo = ultimo;
        keys = new string[ultimo - primero + 1];
        for (int i = primero; i <= ultimo; i++) keys[i - primero] = string.Intern(prefijo + Fmt.Plain(i)); // the store keeps keys interned
    }

    public string this[int n] => n >= Primero && n <= Ultimo ? keys[n - Primero] : Prefijo + Fmt.Plain(n);

    /// <summary>True when the key belongs to this family within its declared range.</summary>
    public bool Contiene(string key)
    {
        if (!key.StartsWith(Prefijo, StringComparison.Ordinal) || key.Length == Prefijo.Length) return false;
        var rest = key.AsSpan(Prefijo.Length);
        if (rest.Length > 1 && rest[0] == '0') return false;
        foreach (var c in rest) if (c < '0' || c > '9') return false;
        return int.TryParse(rest, out int n) && n >= Primero && n <= Ultimo;
    }
}
