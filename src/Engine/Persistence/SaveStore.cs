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
    // The game touches the store from the main thread only, but the flusher thread serializes it,
    // so every access takes this (normally uncontended) lock.
    private readonly Lock _gate = new();
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private long _version;

    public SaveStore() { }

    /// <summary>Bumps on every real change, so the flusher can tell whether the disk is behind.</summary>
    public long Version => Volatile.Read(ref _version);

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate)
            return _ints.TryGetValue(key, out var value) ? value : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate)
            return _floats.TryGetValue(key, out var value) ? value : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
            return _strings.TryGetValue(key, out var value) ? value : defaultValue;
    }

    /// <summary>Told the key of every write, for tools that check what a game stores; null in play.</summary>
    public Action<string>? OnWrite;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        lock (_gate)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_ints, key, out bool existed);
            if (existed && slot == value) return;
            slot = value;
            Bump();
        }
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        lock (_gate)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_floats, key, out bool existed);
            // Bitwise, so that -0 after 0 and NaN after NaN are judged by what the file would hold.
            if (existed && BitConverter.SingleToInt32Bits(slot) == BitConverter.SingleToInt32Bits(value)) return;
            slot = value;
            Bump();
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OnWrite?.Invoke(key);
        value ??= "";
        lock (_gate)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_strings, key, out bool existed);
            if (existed && string.Equals(slot, value, StringComparison.Ordinal)) return;
            slot = value;
            Bump();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_ints.Count == 0 && _floats.Count == 0 && _strings.Count == 0) return;
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            Bump();
        }
    }

    /// <summary>Whether a value of that kind is held under the key: written and not deleted since.
    /// Tells a key never written from one written with the reader's default.</summary>
    public bool Has(StoreKind kind, string key)
    {
        lock (_gate)
            return kind switch
            {
                StoreKind.Int => _ints.ContainsKey(key),
                StoreKind.Float => _floats.ContainsKey(key),
                StoreKind.String => _strings.ContainsKey(key),
                _ => throw new ArgumentOutOfRangeException(nameof(kind)),
            };
    }

    internal bool HasKey(string key)
    {
        lock (_gate)
            return _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);
    }

    internal bool IsEmpty
    {
        get
        {
            lock (_gate)
                return _ints.Count == 0 && _floats.Count == 0 && _strings.Count == 0;
        }
    }

    /// <summary>Writes the save document with the maps held still; returns the version it shows.</summary>
    internal long WriteJson(System.Text.Json.Utf8JsonWriter writer)
    {
        lock (_gate)
        {
            SaveFile.WriteDocument(writer, _ints, _floats, _strings);
            return _version;
        }
    }

    /// <summary>Fills a store being loaded; does not count as a change.</summary>
    internal void LoadInt(string key, int value) => _ints[key] = value;
    internal void LoadFloat(string key, float value) => _floats[key] = value;
    internal void LoadString(string key, string value) => _strings[key] = value;

    /// <summary>Same keys with the same values, floats compared bit for bit.</summary>
    internal bool ContentEquals(SaveStore other)
    {
        if (ReferenceEquals(this, other)) return true;
        lock (_gate)
        lock (other._gate)
        {
            if (_ints.Count != other._ints.Count || _floats.Count != other._floats.Count || _strings.Count != other._strings.Count)
                return false;
            foreach (var (key, value) in _ints)
                if (!other._ints.TryGetValue(key, out var v) || v != value) return false;
            foreach (var (key, value) in _floats)
                if (!other._floats.TryGetValue(key, out var v) || BitConverter.SingleToInt32Bits(v) != BitConverter.SingleToInt32Bits(value)) return false;
            foreach (var (key, value) in _strings)
                if (!other._strings.TryGetValue(key, out var v) || !string.Equals(v, value, StringComparison.Ordinal)) return false;
            return true;
        }
    }

    private void Bump() => Volatile.Write(ref _version, _version + 1);
}
