/*
 * Builds, on the first request for a type, a table from method name to delegate, so later lookups
 * and calls need no reflection. Find reads one entry of the table that Table builds through
 * MakeOpen.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ZozaOffice.Engine;

/// <summary>Public parameterless operations of a behaviour type, resolved to delegates once per type.</summary>
public static class Operations
{
    static readonly ConcurrentDictionary<Type, Dictionary<string, Action<Behaviour>>> tables = new();
    static readonly MethodInfo makeOpen = typeof(Operations).GetMethod(nameof(MakeOpen), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static Action<Behaviour>? Find(Type type, string name) =>
        Table(type).TryGetValue(name, out var a) ? a : null;

    public static IReadOnlyDictionary<string, Action<Behaviour>> Table(Type type) => tables.GetOrAdd(type, static t =>
    {
        var table = new Dictionary<string, Action<Behaviour>>(StringComparer.Ordinal);
        foreach (var m in t.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (m.GetParameters().Length != 0 || m.ReturnType != typeof(void) || m.IsSpecialName || m.ContainsGenericParameters) continue;
            // GetBaseDefinition goes back to the first declaration, so an override of a Behaviour
            // or object method is left out too.
            var root = m.GetBaseDefinition().DeclaringType;
            if (root == typeof(Behaviour) || root == typeof(object) || root!.IsAssignableFrom(typeof(Behaviour))) continue;
            if (table.ContainsKey(m.Name)) continue;
            var open = (Action<Behaviour>)makeOpen.MakeGenericMethod(t).Invoke(null, [m])!;
            table[m.Name] = open;
        }
        return table;
    });

    /// <summary>
    /// Bound once per type through makeOpen; the delegate takes its target at each call, and a
    /// behaviour that is not a T fails the cast.
    /// </summary>
    static Action<Behaviour> MakeOpen<T>(MethodInfo m) where T : Behaviour
    {
        var d = m.CreateDelegate<Action<T>>();
        return b => d((T)b);
    }
}
