using System.Reflection;

namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    static readonly Lazy<(HashSet<string> fijas, ClaveSerie[] series)> declaradas = new(() =>
    {
        var fijas = new HashSet<string>(StringComparer.Ordinal);
        var series = new List<ClaveSerie>();
        foreach (var f in typeof(Claves).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (f.IsLiteral && f.GetRawConstantValue() is string k) fijas.Add(k);
            else if (f.GetValue(null) is ClaveSerie serie) series.Add(serie);
        }
        return (fijas, series.ToArray());
    });

    /// <summary>True when the key is one of the table's, or a member of one of its families within range.</summary>
    public static bool Declarada(string key)
    {
        var (fijas, series) = declaradas.Value;
        if (fijas.Contains(key)) return true;
        foreach (var s in series) if (s.Contiene(key)) return true;
        return false;
    }
}
