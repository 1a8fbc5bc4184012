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
    const int PollMilliseconds = 200;

    readonly SaveStore store;
    readonly string path;
    readonly Thread thread;
    readonly ManualResetEventSlim stop = new(false);

    // One writer at a time: the background thread and FlushNow from the main thread.
    readonly Lock writeGate = new();
    readonly ArrayBufferWriter<byte> buffer = new(16 * 1024);
    readonly Utf8JsonWriter writer;
    long writtenVersion;
    // Set while the file on disk could not be loaded: it is the player's to rescue, never ours to overwrite.
    bool targetDamaged;
    bool failureReported;
    bool disposed;

    /// <summary>Tests throw from this between the steps of a write to simulate a kill.</summary>
    internal Action<WriteStep>? WriteHook { get; set; }

    public SaveFlusher(SaveStore store, string path)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentException.ThrowIfNullOrEmpty(path);
        this.store = store;
        this.path = Path.GetFullPath(path);
        writer = new Utf8JsonWriter(buffer, SaveFile.WriterOptions);

        // Nothing to write if the file already holds this store (the usual start: the store was
        // loaded from it), or if there is neither a file nor anything to put in one.
        long version = store.Version;
        writtenVersion = IsOnDisk(out targetDamaged) ? version : long.MinValue;

        thread = new Thread(Run) { IsBackground = true, Name = "Save flusher" };
        thread.Start();
    }

    /// <summary>Writes now if the store changed since the last write; used on close and restart.</summary>
    public void FlushNow() => TryFlush();

    /// <summary>Flushes at once and stops the background thread.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        stop.Set();
        thread.Join();
        TryFlush();
        stop.Dispose();
    }

    /// <summary>
    /// Moves a damaged save out of the way (to save.json.damaged-YYYYMMDD-HHMMSS) so a new game or
    /// the backup can take its place. The file is kept, never deleted.
    /// </summary>
    public static void SetAsideDamaged(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!SavePathKind.Exists(path)) return;
        string stem = $"{path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string target = stem;
        for (int n = 2; SavePathKind.Exists(target); n++)
            target = $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}";
        // a directory standing where the file should be goes aside whole; a link is renamed itself,
        // never followed
        if (Directory.Exists(path)) Directory.Move(path, target);
        else File.Move(path, target, overwrite: false);
    }

    /// <summary>The backups kept beside <paramref name="path"/> that exist, newest first: save.json.bak1
    /// to .bak3, then the single .bak of older builds.</summary>
    public static IReadOnlyList<SaveBackup> FindBackups(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var found = new List<SaveBackup>();
        for (int n = 1; n <= DurableFile.Backups; n++) Add(DurableFile.BackupPath(path, n), n);
        Add(DurableFile.LegacyBackupPath(path), 0);
        return found;

        void Add(string p, int n)
        {
            try
            {
                // whatever stands there is offered; one that is no readable file says so when chosen
                if (SavePathKind.Exists(p)) found.Add(new SaveBackup(p, n, File.GetLastWriteTime(p)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Loads the newest backup that can be read. Without one, the error names the newest
    /// backup's file and why it could not be used.</summary>
    public static bool TryRestoreBackup(string path, out SaveStore store, out SaveLoadError? error)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        error = null;
        foreach (var b in FindBackups(path))
        {
            if (SaveFile.TryLoad(b.Path, out store, out var e)) { error = null; return true; }
            error ??= e;
        }
        store = new SaveStore();
        error ??= new SaveLoadError(DurableFile.BackupPath(path), SaveLoadError.MissingReason);
        return false;
    }

    /// <summary>How many times the store reached its file; the window shows a mark after each.</summary>
    public long Flushes => Interlocked.Read(ref flushes);
    long flushes;

    void Run()
    {
        while (!stop.Wait(PollMilliseconds))
            TryFlush();
    }

    void TryFlush()
    {
        lock (writeGate)
        {
            if (store.Version == writtenVersion) return;
            try
            {
                if (targetDamaged && !RecheckTarget()) return;

                buffer.ResetWrittenCount();
                writer.Reset(buffer);
                long version = store.WriteJson(writer);

                DurableFile.Replace(path, buffer.WrittenSpan, WriteHook);
                writtenVersion = version;
                Interlocked.Increment(ref flushes);
                failureReported = false;
            }
            catch (Exception e)
            {
                // The next round tries again; saying so once per run of failures is enough.
                Report($"could not write the save file {path}: {SaveFile.OneLine(e.Message)}; will retry");
            }
        }
    }

    /// <summary>True once the damaged file has been set aside or repaired, so writing is allowed again.</summary>
    bool RecheckTarget()
    {
        long version = store.Version;
        bool inSync = IsOnDisk(out targetDamaged);
        if (targetDamaged)
        {
            Report($"save file {path} cannot be read; leaving it untouched and not saving over it");
            return false;
        }
        failureReported = false;
        if (inSync)
        {
            writtenVersion = version;
            return false;
        }
        return true;
    }

    /// <summary>Whether the file on disk already holds what the store holds (a missing file holds an empty store).</summary>
    bool IsOnDisk(out bool damaged)
    {
        damaged = false;
        // a missing file loads as an empty store; anything that is not a file is damaged
        if (!SaveFile.TryLoad(path, out var onDisk, out _))
        {
            damaged = true;
            return false;
        }
        return onDisk.ContentEquals(store);
    }

    void Report(string message)
    {
        if (failureReported) return;
        failureReported = true;
        try { Console.Error.WriteLine(message); } catch (IOException) { }
    }
}
