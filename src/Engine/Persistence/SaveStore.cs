using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZozaOffice.Engine.Persistence;

/// <summary>The three maps of the store.</summary>
public enum StoreKind { Int, Float, String }

/// <summary>
/// The whole state of a game: typed int / float / string values by key, read with the reader's
/// own default. Memory only; <see cref="SaveFlusher"/> carries it to disk off the frame.
/// </summary>
public sealed class SaveStore
{
    // The game reads and writes the store from its own thread only; the flusher thread serializes it.
    // Writes and the flusher's snapshot take this lock, reads take none: a read can only meet the
    // flusher's reading, never a write.
    readonly Lock gate = new();
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    long version;

    public SaveStore() { }

    /// <summary>Bumps on every real change, so the flusher can tell whether the disk is behind.</summary>
    public long Version => Volatile.Read(ref version);

    public int GetInt(string key, int defaultValue = 0) =>
        ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        floats.TryGetValue(key, out var value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        strings.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Told the key of every write, for tools that check what a game stores; null in play.</summary>
    public Action<string>? OnWrite;

    // (key, action) pairs: few, so a change looks through them instead of hashing the key again
    (string Key, Action Changed)[] watches = [];

    /// <summary>Runs the action after each real change of the value under the key (a write of another
    /// value, or DeleteAll taking it away): what shows a stored setting follows it without asking every frame.</summary>
    public void Watch(string key, Action changed)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(changed);
        watches = [.. watches, (key, changed)];
    }

    void Changed(string key)
    {
        var ws = watches;
        for (int i = 0; i < ws.Length; i++)
            if (string.Equals(ws[i].Key, key, StringComparison.Ordinal)) ws[i].Changed();
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        // most writes put back what is there already: no lock for those
        ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(ints, key);
        bool had = !Unsafe.IsNullRef(ref held);
        if (had && held == value) return;
        if (!had) key = Keyed(key);
        lock (gate)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(ints, key, out bool existed);
            if (existed && slot == value) return;
            slot = value;
            Bump();
        }
        if (watches.Length > 0) Changed(key);
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(floats, key);
        bool had = !Unsafe.IsNullRef(ref held);
        if (had && BitConverter.SingleToInt32Bits(held) == BitConverter.SingleToInt32Bits(value)) return;
        if (!had) key = Keyed(key);
        lock (gate)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(floats, key, out bool existed);
            // Bitwise, so that -0 after 0 and NaN after NaN are judged by what the file would hold.
            if (existed && BitConverter.SingleToInt32Bits(slot) == BitConverter.SingleToInt32Bits(value)) return;
            slot = value;
            Bump();
        }
        if (watches.Length > 0) Changed(key);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        value ??= "";
        ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(strings, key);
        bool had = !Unsafe.IsNullRef(ref held);
        if (had && string.Equals(held, value, StringComparison.Ordinal)) return;
        if (!had) key = Keyed(key);
        lock (gate)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(strings, key, out bool existed);
            if (existed && string.Equals(slot, value, StringComparison.Ordinal)) return;
            slot = value;
            Bump();
        }
        if (watches.Length > 0) Changed(key);
    }

    public void DeleteAll()
    {
        var ws = watches;
        // told after the lock, as a write tells: only those whose value goes
        Span<bool> held = ws.Length <= 16 ? stackalloc bool[ws.Length] : new bool[ws.Length];
        lock (gate)
        {
            if (ints.Count == 0 && floats.Count == 0 && strings.Count == 0) return;
            for (int i = 0; i < ws.Length; i++) held[i] = HasKey(ws[i].Key);
            ints.Clear();
            floats.Clear();
            strings.Clear();
            Bump();
        }
        for (int i = 0; i < ws.Length; i++)
            if (held[i]) ws[i].Changed();
    }

    /// <summary>Whether a value of that kind is held under the key: written and not deleted since.
    /// Tells a key never written from one written with the reader's default.</summary>
    public bool Has(StoreKind kind, string key) =>
        kind switch
        {
            StoreKind.Int => ints.ContainsKey(key),
            StoreKind.Float => floats.ContainsKey(key),
            StoreKind.String => strings.ContainsKey(key),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    internal bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    internal bool IsEmpty => ints.Count == 0 && floats.Count == 0 && strings.Count == 0;

    /// <summary>Writes the save document with the maps held still; returns the version it shows. The
    /// flusher's snapshot: where its thread and the game's meet.</summary>
    internal long WriteJson(System.Text.Json.Utf8JsonWriter writer)
    {
        lock (gate)
        {
            SaveFile.WriteDocument(writer, ints, floats, strings);
            return version;
        }
    }

    /// <summary>Fills a store being loaded; does not count as a change.</summary>
    internal void LoadInt(string key, int value) => ints[Keyed(key)] = value;
    internal void LoadFloat(string key, float value) => floats[Keyed(key)] = value;
    internal void LoadString(string key, string value) => strings[Keyed(key)] = value;

    // A key joins the maps as the one shared instance of its text, the same object the game's key
    // tables hold: a read then finds its entry by reference, without comparing the characters.
    static string Keyed(string key) => string.Intern(key);

    /// <summary>Same keys with the same values, floats compared bit for bit.</summary>
    internal bool ContentEquals(SaveStore other)
    {
        if (ReferenceEquals(this, other)) return true;
        lock (gate)
        lock (other.gate)
        {
            if (ints.Count != other.ints.Count || floats.Count != other.floats.Count || strings.Count != other.strings.Count)
                return false;
            foreach (var (key, value) in ints)
                if (!other.ints.TryGetValue(key, out var v) || v != value) return false;
            foreach (var (key, value) in floats)
                if (!other.floats.TryGetValue(key, out var v) || BitConverter.SingleToInt32Bits(v) != BitConverter.SingleToInt32Bits(value)) return false;
            foreach (var (key, value) in strings)
                if (!other.strings.TryGetValue(key, out var v) || !string.Equals(v, value, StringComparison.Ordinal)) return false;
            return true;
        }
    }

    void Bump() => Volatile.Write(ref version, version + 1);
}
