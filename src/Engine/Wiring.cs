using System.Collections.Concurrent;
using System.Reflection;

namespace ZozaOffice.Engine;

/// <summary>Thrown when a scene is built with a broken wire; names the behaviour and the field.</summary>
public sealed class SceneWiringException(string message) : Exception(message);

/// <summary>A behaviour with wires beyond its fields (a button's operation) checks them here.</summary>
public interface IWired
{
    void CheckWiring(List<string> problems);
}

static class Wiring
{
    // the wires of each type, found once: a scene build checks thousands of behaviours of a few hundred types
    static readonly ConcurrentDictionary<Type, FieldInfo[]> wires = new();

    public static void Check(Behaviour b, List<string> problems)
    {
        var fields = wires.GetOrAdd(b.GetType(), static t => Array.FindAll(
            t.GetFields(BindingFlags.Public | BindingFlags.Instance),
            f => IsWire(f.FieldType) && f.GetCustomAttribute<OptionalAttribute>() == null));
        foreach (var f in fields)
        {
            var v = f.GetValue(b);
            if (v == null) problems.Add($"{b.GetType().Name}.{f.Name} is not set (object \"{b.GameObject.Name}\")");
            else if (v is Array arr)
            {
                for (int i = 0; i < arr.Length; i++)
                    if (arr.GetValue(i) == null) problems.Add($"{b.GetType().Name}.{f.Name}[{i}] is not set (object \"{b.GameObject.Name}\")");
            }
        }
        if (b is IWired w) w.CheckWiring(problems);
    }

    static bool IsWire(Type t) =>
        t == typeof(GameObject) || typeof(Behaviour).IsAssignableFrom(t) || t == typeof(Prefab) ||
        (t.IsArray && IsWire(t.GetElementType()!));
}
