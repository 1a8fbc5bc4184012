/*
 * Checks the in-memory key store behind a save: typed values by exact key, defaults supplied by
 * the reader, and a Version that rises only on a real change. The first tests pin down single
 * rules on a fresh store. The later ones stress it, once with a second thread serializing during
 * writes and once with a long random run compared against plain dictionaries. SaveFile turns a
 * store into text and back, and the random run uses that round trip to swap in a reloaded store.
 */
using Xunit;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Persistence;

public class SaveStoreTests
{
    [Fact]
    public void AbsentKeysReadAsTheReadersDefault()
    {
        var store = new SaveStore();

        Assert.Equal(0, store.GetInt("Oficina"));
        Assert.Equal(0f, store.GetFloat("ZozaDevev"));
        Assert.Equal("", store.GetString("Nombre3"));
        // The same absent key, read by different behaviours with their own defaults.
        Assert.Equal(1, store.GetInt("OpcionContrato", 1));
        // The default of 1 passed to the read before was not stored, so this read falls back to
        // its own 0.
        Assert.Equal(0, store.GetInt("OpcionContrato"));
        Assert.Equal(1f, store.GetFloat("ContratoProceso", 1f));
        Assert.Equal(-1, store.GetInt("Cuadro2", -1));
        Assert.Equal("SITIO LIBRE", store.GetString("Nombre2", "SITIO LIBRE"));
        Assert.False(store.HasKey("Oficina"));
    }

    [Fact]
    public void KeysAreExactAndKindsAreSeparate()
    {
        var store = new SaveStore();
        store.SetFloat("estadoMenu", 5.41f);
        store.SetInt("pc1", 3);

        Assert.Equal(0f, store.GetFloat("EstadoMenu"));
        Assert.Equal(0, store.GetInt("PC1"));
        // The key holds a float, which an int read does not see or convert, so the caller's 7
        // comes back.
        Assert.Equal(7, store.GetInt("estadoMenu", 7));
        Assert.Equal(3, store.GetInt("pc1", 9));
        Assert.Equal(5.41f, store.GetFloat("estadoMenu", 9f));
    }

    // The menu state and the money are compared exactly, so the store may neither round nor treat
    // a float and its nearest neighbour as the same value.
    [Theory]
    [InlineData(1.201f)]
    [InlineData(0.1f)]
    [InlineData(1510.5f)]
    [InlineData(1E+07f)]
    [InlineData(float.Epsilon)]
    public void A_float_and_its_nearest_neighbour_are_two_values(float value)
    {
        var store = new SaveStore();
        store.SetFloat("estadoMenu", value);
        long before = store.Version;
        // BitIncrement gives the very next representable float: 1E+07 becomes 10000001, and
        // float.Epsilon doubles. A store that compared with a tolerance would drop the second
        // write.
        float next = MathF.BitIncrement(value);

        store.SetFloat("estadoMenu", next);

        Assert.True(store.Version > before, "the next float is a change to be saved");
        // Comparing bit patterns shows that the value was kept without any rounding.
        Assert.Equal(BitConverter.SingleToInt32Bits(next), BitConverter.SingleToInt32Bits(store.GetFloat("estadoMenu")));
    }

    [Fact]
    public void DeleteAllLeavesOnlyDefaults()
    {
        var store = new SaveStore();
        store.SetInt("Oficina", 2);
        store.SetFloat("ZozaDevev", 1510.5f);
        store.SetString("Nombre5", "Ana");

        store.DeleteAll();

        Assert.Equal(0, store.GetInt("Oficina"));
        // A default of 1 tells a removed key from one that was merely set to 0.
        Assert.Equal(1, store.GetInt("Oficina", 1));
        Assert.Equal(0f, store.GetFloat("ZozaDevev"));
        Assert.Equal("", store.GetString("Nombre5"));
        Assert.False(store.HasKey("Oficina"));
        Assert.False(store.HasKey("ZozaDevev"));
        Assert.False(store.HasKey("Nombre5"));
    }

    [Fact]
    public void VersionCountsRealChangesOnly()
    {
        var store = new SaveStore();
        long v0 = store.Version;
        // Clearing an empty store changes nothing, so Version has to stay.
        store.DeleteAll();
        Assert.Equal(v0, store.Version);

        store.SetInt("Oficina", 1);
        store.SetFloat("ZozaDevev", 0f);
        store.SetString("Nombre5", "");
        long v1 = store.Version;
        Assert.True(v1 > v0, "writing a new key, even with the default value, is a change");

        store.SetInt("Oficina", 1);
        store.SetFloat("ZozaDevev", 0f);
        store.SetString("Nombre5", "");
        // NaN is not equal to itself under ==, so a store comparing that way would count each
        // repeat as a change. The first write adds one to Version, the second nothing.
        store.SetFloat("Rate", float.NaN);
        long v2 = store.Version;
        store.SetFloat("Rate", float.NaN);
        Assert.Equal(v2, store.Version);
        Assert.Equal(v1 + 1, v2);

        // 0f == -0f is true, so only a comparison of the bits sees this change.
        store.SetFloat("ZozaDevev", -0f);
        Assert.True(store.Version > v2, "-0 is written differently from 0");
        long v3 = store.Version;
        store.DeleteAll();
        Assert.True(store.Version > v3);
    }

    [Fact]
    public void ReadsStayConsistentWhileAnotherThreadSerializes()
    {
        var store = new SaveStore();
        using var stop = new CancellationTokenSource();
        Exception? failure = null;
        var reader = new Thread(() =>
        {
            // An exception that escaped a thread would end the whole test process, so it is kept
            // here and checked after Join.
            try
            {
                while (!stop.IsCancellationRequested)
                    SaveFile.Serialize(store);
            }
            catch (Exception e) { failure = e; }
        });
        reader.Start();

        for (int i = 0; i < 20000 && failure is null; i++)
        {
            store.SetFloat("Sueldo" + (i % 500), i);
            // A new key each time makes the store grow under the reader, while the float keys
            // above repeat after 500 and change in value. DeleteAll then empties it at every
            // 5000th step, the last one included.
            store.SetInt("Desbloquear" + i, 1);
            if (i % 5000 == 4999) store.DeleteAll();
        }
        stop.Cancel();
        reader.Join();

        Assert.Null(failure);
    }

    // A read remembers a key's slot, or that it is absent, by the key's reference: a long mixed run
    // against a plain map catches a memory that outlives a first write, DeleteAll or a reload, a copy
    // of a key's text read or written beside the shared instance, and keys that share a table entry.
    [Fact]
    public void Reads_always_agree_with_what_was_written_last()
    {
        // The fixed seed makes a failing run repeatable.
        var random = new Random(7);
        // Interning gives each key text one shared instance, so repeated reads arrive with the
        // same reference.
        var keys = Enumerable.Range(0, 1500).Select(i => string.Intern("Clave" + i)).ToArray();
        var ints = new Dictionary<string, int>();
        var strings = new Dictionary<string, string>();
        var store = new SaveStore();
        for (int step = 0; step < 60000; step++)
        {
            // The first half stays on 40 keys, so reads and writes hit the same ones often. The
            // second half spreads over all 1500, which brings in many absent keys.
            var key = keys[random.Next(step < 30000 ? 40 : keys.Length)];
            // a key built again: same text, another object
            if (random.Next(8) == 0) key = new string(key.AsSpan());
            // Out of 100 steps, about 45 read, 40 write an int, 12 write a string, and one each
            // clears, reloads or uses shared reads.
            switch (random.Next(100))
            {
                case < 45:
                    Assert.Equal(ints.GetValueOrDefault(key, -1), store.GetInt(key, -1));
                    Assert.Equal(strings.GetValueOrDefault(key, "?"), store.GetString(key, "?"));
                    Assert.Equal(ints.ContainsKey(key), store.Has(StoreKind.Int, key));
                    break;
                case < 85:
                    // Values run from 0 to 2, so the default of -1 can't be mistaken for a written
                    // one, and repeated writes of the same value are common.
                    int v = random.Next(3);
                    store.SetInt(key, v);
                    ints[key] = v;
                    break;
                case < 97:
                    store.SetString(key, "v" + step);
                    strings[key] = "v" + step;
                    break;
                case < 98:
                    store.DeleteAll();
                    ints.Clear();
                    strings.Clear();
                    break;
                case < 99:
                    var loaded = new SaveStore();
                    // Parse returns null on success and fills the store passed to it.
                    Assert.Null(SaveFile.Parse(System.Text.Encoding.UTF8.GetBytes(SaveFile.Serialize(store)), loaded));
                    // The same key instances now meet a new store, so nothing remembered from the
                    // old one may be used.
                    store = loaded;
                    break;
                default:
                    // a scene built on another thread reads beside the game's: the reads stay right meanwhile
                    store.BeginSharedReads();
                    Assert.Equal(ints.GetValueOrDefault(key, -1), store.GetInt(key, -1));
                    // A write between the two calls has to show in the very next read.
                    store.SetInt(key, 9);
                    ints[key] = 9;
                    Assert.Equal(9, store.GetInt(key));
                    store.EndSharedReads();
                    break;
            }
        }
        // A last pass over all keys also catches a wrong value on a key that no late step happened
        // to read.
        foreach (var key in keys)
            Assert.Equal(ints.GetValueOrDefault(key, -1), store.GetInt(key, -1));
    }
}
