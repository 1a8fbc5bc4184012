/*
 * Finds the public instance field marked with KeyAttribute by reflection once per type, remembers
 * the answer even when it is null, and reads that field from a behaviour as an integer key.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ZozaOffice.Engine;

static class KeyCache
{
    static readonly ConcurrentDictionary<Type, FieldInfo?> fields = new();

    public static FieldInfo? Field(Type t) => fields.GetOrAdd(t, static type =>
    {
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.GetCustomAttribute<KeyAttribute>() != null) return f;
        return null;
    });

    public static int? Get(Behaviour b)
    {
        var f = Field(b.GetType());
        if (f == null) return null;
        // A float key is cut toward zero, so 2.9 gives 2; other field types give null.
        return f.GetValue(b) switch
        {
            int i => i,
            float x => (int)x,
            _ => null,
        };
    }
}
