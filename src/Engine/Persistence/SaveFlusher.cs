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
    int failedAttempts;
    SaveWriteFailure? failure;
    // the backups are made once a session, from the save as the session found it
    bool backedUp;
    bool disposed;

    /// <summary>Tests throw from this between the steps of a write to simulate a kill.</summary>
    internal Action<WriteStep>? WriteHook { get; set; }

    public SaveFlusher(SaveStore store, string path)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentException.ThrowIfNullOrEmpty(path);
        this.store = store;
        // a linked save is written where the link points, never replaced by a plain file
        this.path = SavePaths.Target(path);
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
    /// Moves a damaged save and every backup beside it into a folder of their own beside it
    /// (save.json.damaged-YYYYMMDD-HHMMSS/, under their own names), so a new game or a restored backup
    /// starts clean and its first saves cannot push the old backups out. Nothing is deleted. Returns
    /// the folder, or null when there was nothing to move.
    /// </summary>
    public static string? SetAsideDamaged(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        path = Path.GetFullPath(path);
        var moving = new List<string>();
        if (SavePathKind.Exists(path)) moving.Add(path);
        foreach (var b in FindBackups(path)) moving.Add(b.Path);
        if (moving.Count == 0) return null;
        string stem = $"{path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string folder = stem;
        for (int n = 2; SavePathKind.Exists(folder); n++)
            folder = $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}";
        Directory.CreateDirectory(folder);
        foreach (var from in moving)
        {
            string to = Path.Combine(folder, Path.GetFileName(from));
            // a directory standing where the file should be goes aside whole; a link is moved itself,
            // never followed
            if (Directory.Exists(from)) Directory.Move(from, to);
            else File.Move(from, to, overwrite: false);
        }
        return folder;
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

    /// <summary>Why the last write failed, or null once a write went through (or none was needed yet);
    /// the window shows it until a write succeeds, a headless run ends non-zero on it.</summary>
    public SaveWriteFailure? Failure => Volatile.Read(ref failure);

    /// <summary>How many times the store reached its file; the window shows a mark after each.</summary>
    public long Flushes => Interlocked.Read(ref flushes);
    long flushes;

    void Run()
    {
        while (!stop.Wait(PollMilliseconds))
            TryFlush();
    }

    /// <summary>While set nothing is written: the title's store before the player picks a company is
    /// nobody's game, and must not leave a file behind.</summary>
    public bool Held { get => Volatile.Read(ref held); set => Volatile.Write(ref held, value); }
    bool held;

    void TryFlush()
    {
        lock (writeGate)
        {
            if (store.Version == writtenVersion || Held) return;
            try
            {
                if (targetDamaged && !RecheckTarget()) return;

                buffer.ResetWrittenCount();
                writer.Reset(buffer);
                long version = store.WriteJson(writer);

                DurableFile.Replace(path, buffer.WrittenSpan, backUp: !backedUp, WriteHook);
                backedUp = true;
                writtenVersion = version;
                Interlocked.Increment(ref flushes);
                failureReported = false;
                if (failure != null) Say($"the save file {path} was written again, after {failedAttempts} failed attempts");
                failedAttempts = 0;
                Volatile.Write(ref failure, null);
            }
            catch (Exception e)
            {
                failedAttempts++;
                var problem = SaveWriteFailure.Classify(e);
                if (failure == null || failure.Problem != problem)
                {
                    failureReported = false;
                    Volatile.Write(ref failure, new SaveWriteFailure(problem, SaveFile.OneLine(e.Message), failure?.Since ?? DateTime.UtcNow));
                }
                // The next round tries again; saying so once per run of failures is enough.
                Report($"could not write the save file {path}: {SaveFile.OneLine(e.Message)}; the backups are left as they were; will retry");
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
        Say(message);
    }

    static void Say(string message)
    {
        try { Console.Error.WriteLine(message); } catch (IOException) { }
    }
}
