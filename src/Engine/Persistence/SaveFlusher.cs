using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace ZozaOffice.Engine.Persistence;

/// <summary>
/// Carries a <see cref="SaveStore"/> to its file from a background thread, so that a change is on
/// disk within a second and the frame never waits for the disk.
/// </summary>
public sealed class SaveFlusher : IDisposable
{
    private const int PollMilliseconds = 200;

    private readonly SaveStore _store;
    private readonly string _path;
    private readonly Thread _thread;
    private readonly ManualResetEventSlim _stop = new(false);

    // One writer at a time: the background thread and FlushNow from the main thread.
    private readonly Lock _writeGate = new();
    private readonly ArrayBufferWriter<byte> _buffer = new(16 * 1024);
    private readonly Utf8JsonWriter _writer;
    private long _writtenVersion;
    // Set while the file on disk could not be loaded: it is the player's to rescue, never ours to overwrite.
    private bool _targetDamaged;
    private bool _failureReported;
    private bool _disposed;

    /// <summary>Tests throw from this between the steps of a write to simulate a kill.</summary>
    internal Action<WriteStep>? WriteHook { get; set; }

    public SaveFlusher(SaveStore store, string path)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentException.ThrowIfNullOrEmpty(path);
        _store = store;
        _path = Path.GetFullPath(path);
        _writer = new Utf8JsonWriter(_buffer, SaveFile.WriterOptions);

        // Nothing to write if the file already holds this store (the usual start: the store was
        // loaded from it), or if there is neither a file nor anything to put in one.
        long version = store.Version;
        _writtenVersion = IsOnDisk(out _targetDamaged) ? version : long.MinValue;

        _thread = new Thread(Run) { IsBackground = true, Name = "Save flusher" };
        _thread.Start();
    }

    /// <summary>Writes now if the store changed since the last write; used on close and restart.</summary>
    public void FlushNow() => TryFlush();

    /// <summary>Flushes at once and stops the background thread.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _stop.Set();
        _thread.Join();
        TryFlush();
        _stop.Dispose();
    }

    /// <summary>
    /// Moves a damaged save out of the way (to save.json.damaged-YYYYMMDD-HHMMSS) so a new game or
    /// the backup can take its place. The file is kept, never deleted.
    /// </summary>
    public static void SetAsideDamaged(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!File.Exists(path)) return;
        string stem = $"{path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string target = stem;
        for (int n = 2; File.Exists(target); n++)
            target = $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}";
        File.Move(path, target, overwrite: false);
    }

    /// <summary>Loads the previous good save, save.json.bak, kept beside <paramref name="path"/>.</summary>
    public static bool TryRestoreBackup(string path, out SaveStore store, out SaveLoadError? error)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        string backup = DurableFile.BackupPath(path);
        if (!File.Exists(backup))
        {
            store = new SaveStore();
            error = new SaveLoadError(backup, SaveLoadError.MissingReason);
            return false;
        }
        return SaveFile.TryLoad(backup, out store, out error);
    }

    private void Run()
    {
        while (!_stop.Wait(PollMilliseconds))
            TryFlush();
    }

    private void TryFlush()
    {
        lock (_writeGate)
        {
            if (_store.Version == _writtenVersion) return;
            try
            {
                if (_targetDamaged && !RecheckTarget()) return;

                _buffer.ResetWrittenCount();
                _writer.Reset(_buffer);
                long version = _store.WriteJson(_writer);

                DurableFile.Replace(_path, _buffer.WrittenSpan, WriteHook);
                _writtenVersion = version;
                _failureReported = false;
            }
            catch (Exception e)
            {
                // The next round tries again; saying so once per run of failures is enough.
                Report($"could not write the save file {_path}: {SaveFile.OneLine(e.Message)}; will retry");
            }
        }
    }

    /// <summary>True once the damaged file has been set aside or repaired, so writing is allowed again.</summary>
    private bool RecheckTarget()
    {
        long version = _store.Version;
        bool inSync = IsOnDisk(out _targetDamaged);
        if (_targetDamaged)
        {
            Report($"save file {_path} cannot be read; leaving it untouched and not saving over it");
            return false;
        }
        _failureReported = false;
        if (inSync)
        {
            _writtenVersion = version;
            return false;
        }
        return true;
    }

    /// <summary>Whether the file on disk already holds what the store holds (a missing file holds an empty store).</summary>
    private bool IsOnDisk(out bool damaged)
    {
        damaged = false;
        if (!File.Exists(_path)) return _store.IsEmpty;
        if (!SaveFile.TryLoad(_path, out var onDisk, out _))
        {
            damaged = true;
            return false;
        }
        return onDisk.ContentEquals(_store);
    }

    private void Report(string message)
    {
        if (_failureReported) return;
        _failureReported = true;
        try { Console.Error.WriteLine(message); } catch (IOException) { }
    }
}
