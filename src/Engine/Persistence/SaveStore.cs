using System.Runtime.CompilerServices;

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
    readonly Map<int> ints;
    readonly Map<float> floats;
    readonly Map<string> strings;
    // builds running on other threads that read the store meanwhile
    int sharedReaders;
    long version;

    public SaveStore()
    {
        ints = new(this);
        floats = new(this);
        strings = new(this);
    }

    /// <summary>Bumps on every real change, so the flusher can tell whether the disk is behind.</summary>
    public long Version => Volatile.Read(ref version);

    public int GetInt(string key, int defaultValue = 0)
    {
        int slot = ints.Slot(key);
        return slot >= 0 ? ints.Values[slot] : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        int slot = floats.Slot(key);
        return slot >= 0 ? floats.Values[slot] : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        int slot = strings.Slot(key);
        return slot >= 0 ? strings.Values[slot] : defaultValue;
    }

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
        int slot = ints.Slot(key);
        if (slot >= 0 && ints.Values[slot] == value) return;
        lock (gate)
        {
            if (slot >= 0) ints.Values[slot] = value;
            else ints.Add(Keyed(key), value);
            Bump();
        }
        if (watches.Length > 0) Changed(key);
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        int slot = floats.Slot(key);
        // Bitwise, so that -0 after 0 and NaN after NaN are judged by what the file would hold.
        if (slot >= 0 && BitConverter.SingleToInt32Bits(floats.Values[slot]) == BitConverter.SingleToInt32Bits(value)) return;
        lock (gate)
        {
            if (slot >= 0) floats.Values[slot] = value;
            else floats.Add(Keyed(key), value);
            Bump();
        }
        if (watches.Length > 0) Changed(key);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        value ??= "";
        int slot = strings.Slot(key);
        if (slot >= 0 && string.Equals(strings.Values[slot], value, StringComparison.Ordinal)) return;
        lock (gate)
        {
            if (slot >= 0) strings.Values[slot] = value;
            else strings.Add(Keyed(key), value);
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
            if (IsEmpty) return;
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
            StoreKind.Int => ints.Slot(key) >= 0,
            StoreKind.Float => floats.Slot(key) >= 0,
            StoreKind.String => strings.Slot(key) >= 0,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    internal bool HasKey(string key) => ints.Slot(key) >= 0 || floats.Slot(key) >= 0 || strings.Slot(key) >= 0;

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

    /// <summary>Between these two, another thread reads the store too (a scene built in the background):
    /// reads go to the maps themselves, which readers may share, and none fills the slot cache.</summary>
    internal void BeginSharedReads() => Interlocked.Increment(ref sharedReaders);
    internal void EndSharedReads() => Interlocked.Decrement(ref sharedReaders);

    /// <summary>Fills a store being loaded; does not count as a change.</summary>
    internal void LoadInt(string key, int value) => ints.Put(Keyed(key), value);
    internal void LoadFloat(string key, float value) => floats.Put(Keyed(key), value);
    internal void LoadString(string key, string value) => strings.Put(Keyed(key), value);

    // A key joins the maps as the one shared instance of its text, the same object the game's key
    // tables hold: a read then finds its slot by reference, without hashing the characters.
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
            // by the maps, not the reads' slot cache: this may run on the flusher's thread
            for (int i = 0; i < ints.Count; i++)
                if (other.ints.SlotUncached(ints.Keys[i]) is var j && (j < 0 || other.ints.Values[j] != ints.Values[i])) return false;
            for (int i = 0; i < floats.Count; i++)
                if (other.floats.SlotUncached(floats.Keys[i]) is var j
                    && (j < 0 || BitConverter.SingleToInt32Bits(other.floats.Values[j]) != BitConverter.SingleToInt32Bits(floats.Values[i]))) return false;
            for (int i = 0; i < strings.Count; i++)
                if (other.strings.SlotUncached(strings.Keys[i]) is var j
                    && (j < 0 || !string.Equals(other.strings.Values[j], strings.Values[i], StringComparison.Ordinal))) return false;
            return true;
        }
    }

    void Bump() => Volatile.Write(ref version, version + 1);

    /// <summary>One map: keys in the order they came, their values beside them at fixed slots, and a
    /// small table in front that knows a key's slot (or its absence) by the key's reference.</summary>
    internal sealed class Map<T>(SaveStore store)
    {
        readonly Dictionary<string, int> slots = new(StringComparer.Ordinal);
        public string[] Keys = new string[64];
        public T[] Values = new T[64];
        public int Count;

        struct Seen
        {
            public string? Key;
            public int Slot;
            public int Generation;
        }

        // direct-mapped; an entry holds only for the generation it was made
        // in, which moves whenever a key joins or the map is emptied (so a remembered absence or slot
        // can never outlive the map it was read from)
        const int CacheSize = 512;
        readonly Seen[] seen = new Seen[CacheSize];
        int generation = 1;
        /// <summary>The key's slot, or -1. While a scene is built on another thread both threads read,
        /// and the cache (an entry is three writes another thread could interleave) stands aside.</summary>
        public int Slot(string key)
        {
            if (Volatile.Read(ref store.sharedReaders) != 0) return SlotUncached(key);
            ref var e = ref seen[Spread(key)];
            if (ReferenceEquals(e.Key, key) && e.Generation == generation) return e.Slot;
            int slot = SlotUncached(key);
            e.Key = key;
            e.Slot = slot;
            e.Generation = generation;
            return slot;
        }

        // The entry a key takes: from its length and a few of its characters, where the game's keys differ
        // (a family's number at the end, its name at the start); cheaper than the object's identity
        // hash, and it spread the keys of a year of play over the table with fewer clashes.
        static int Spread(string key)
        {
            int n = key.Length;
            if (n < 2) return n == 0 ? 0 : key[0] & (CacheSize - 1);
            uint h = (uint)n * 0x9E3779B1u ^ key[n - 1] * 0x85EBCA6Bu ^ key[n >> 1] * 0xC2B2AE35u
                ^ key[0] * 0x27D4EB2Fu ^ key[n - 2] * 0x165667B1u;
            return (int)((h >> 7) ^ (uint)(n * 31 + key[n - 1])) & (CacheSize - 1);
        }

        public int SlotUncached(string key) => slots.TryGetValue(key, out int slot) ? slot : -1;

        public void Add(string key, T value)
        {
            if (Count == Keys.Length)
            {
                Array.Resize(ref Keys, Count * 2);
                Array.Resize(ref Values, Count * 2);
            }
            slots.Add(key, Count);
            Keys[Count] = key;
            Values[Count] = value;
            Count++;
            generation++;
        }

        /// <summary>A loaded value: a key that comes again keeps its first place.</summary>
        public void Put(string key, T value)
        {
            int slot = SlotUncached(key);
            if (slot >= 0) Values[slot] = value;
            else Add(key, value);
        }

        public void Clear()
        {
            slots.Clear();
            Array.Clear(Keys, 0, Count);
            Array.Clear(Values, 0, Count);
            Count = 0;
            generation++;
        }
    }
}
