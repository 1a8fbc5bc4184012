using System.Buffers;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Bench;

/// <summary>What a frame pays for the store, and what the flusher pays per write.</summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private SaveStore _store = null!;
    private SaveStore _full = null!;
    private ArrayBufferWriter<byte> _buffer = null!;
    private Utf8JsonWriter _writer = null!;
    private bool _flip;

    [GlobalSetup]
    public void Setup()
    {
        _store = new SaveStore();
        _store.SetFloat("ZozaDevev", 1510.5f);

        // Roughly a late game: unlock flags, per-slot figures and names.
        _full = new SaveStore();
        for (int i = 0; i < 250; i++) _full.SetInt("Desbloquear" + i, 1);
        for (int i = 0; i < 200; i++) _full.SetFloat("PersonaPo" + i, i * 1.201f);
        for (int i = 0; i < 50; i++) _full.SetString("Nombre" + i, "Empleado número " + i);

        _buffer = new ArrayBufferWriter<byte>(32 * 1024);
        _writer = new Utf8JsonWriter(_buffer, SaveFile.WriterOptions);
    }

    [Benchmark]
    public float GetFloat() => _store.GetFloat("ZozaDevev");

    [Benchmark]
    public void SetFloat()
    {
        _flip = !_flip;
        _store.SetFloat("ZozaDevev", _flip ? 1510.5f : 1200f);
    }

    [Benchmark]
    public string Serialize500Keys() => SaveFile.Serialize(_full);

    /// <summary>The flusher's path: the same document into its reused buffer.</summary>
    [Benchmark]
    public long Serialize500KeysReusedBuffer()
    {
        _buffer.ResetWrittenCount();
        _writer.Reset(_buffer);
        return _full.WriteJson(_writer);
    }
}
