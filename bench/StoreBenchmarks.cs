using System.Buffers;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Bench;

/// <summary>What a frame pays for the store, and what the flusher pays per write.</summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    SaveStore store = null!;
    SaveStore full = null!;
    ArrayBufferWriter<byte> buffer = null!;
    Utf8JsonWriter writer = null!;
    bool flip;
    string[] lateKeys = null!;

    [GlobalSetup]
    public void Setup()
    {
        store = new SaveStore();
        store.SetFloat("ZozaDevev", 1510.5f);

        // Roughly a late game: unlock flags, per-slot figures and names.
        full = new SaveStore();
        for (int i = 0; i < 250; i++) full.SetInt("Desbloquear" + i, 1);
        for (int i = 0; i < 200; i++) full.SetFloat("PersonaPo" + i, i * 1.201f);
        for (int i = 0; i < 50; i++) full.SetString("Nombre" + i, "Empleado número " + i);

        // what a frame of a late game asks for: figures that are there and flags never written, by the
        // one shared instance of each key, as the game's key tables hold them
        lateKeys = new string[64];
        for (int i = 0; i < lateKeys.Length; i++)
            lateKeys[i] = string.Intern(i % 4 == 3 ? "NuncaEscrito" + i : "PersonaPo" + i);

        buffer = new ArrayBufferWriter<byte>(32 * 1024);
        writer = new Utf8JsonWriter(buffer, SaveFile.WriterOptions);
    }

    [Benchmark]
    public float GetFloat() => store.GetFloat("ZozaDevev");

    /// <summary>64 reads of a late game's store, one in four of a key not there.</summary>
    [Benchmark]
    public float Get64LateGame()
    {
        float sum = 0;
        var keys = lateKeys;
        for (int i = 0; i < keys.Length; i++) sum += full.GetFloat(keys[i]);
        return sum;
    }

    [Benchmark]
    public void SetFloat()
    {
        flip = !flip;
        store.SetFloat("ZozaDevev", flip ? 1510.5f : 1200f);
    }

    [Benchmark]
    public string Serialize500Keys() => SaveFile.Serialize(full);

    /// <summary>The flusher's path: the same document into its reused buffer.</summary>
    [Benchmark]
    public long Serialize500KeysReusedBuffer()
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        return full.WriteJson(writer);
    }
}
