using System.Diagnostics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Scenario;

namespace ZozaOffice.Tests.Support;

/// <summary>Hears the store's writes and keeps every write of money or research points that did not come
/// through the wallet (nor from a script's own <c>set</c>), by who made it.</summary>
internal sealed class WalletWrites
{
    readonly SortedSet<string> past = new(StringComparer.Ordinal);

    /// <summary>Listens on a director's store, after whatever listened there before.</summary>
    public void Listen(Director d)
    {
        var before = d.Store.OnWrite;
        d.Store.OnWrite = k => { before?.Invoke(k); Hear(k); };
    }

    public void Hear(string key)
    {
        if (Array.IndexOf(Claves.Cantidades, key) >= 0 && Writer() is { } who) past.Add($"{key} by {who}");
    }

    /// <summary>Empty when every such write came through the wallet.</summary>
    public string Report => string.Join(", ", past);

    static string? Writer()
    {
        foreach (var frame in new StackTrace(false).GetFrames())
        {
            var method = frame.GetMethod();
            var type = method?.DeclaringType;
            if (type == null || type == typeof(SaveStore) || type.Assembly == typeof(WalletWrites).Assembly) continue;
            if (type == typeof(Cartera) || type.Namespace == typeof(ScenarioRunner).Namespace) return null;
            return $"{type.FullName}.{method!.Name}";
        }
        return null;
    }
}
