using System.Runtime.InteropServices;

namespace ZozaOffice.Engine.Persistence;

/// <summary>The points between the steps of a durable replace, where a crash is simulated in tests.</summary>
internal enum WriteStep
{
    TempHalfWritten,
    TempWritten,
    TempFlushed,
    BackupCopied,
    BackupFlushed,
    BackupsRotated,
    BackupRenamed,
    Renamed,
    FolderSynced,
}

/// <summary>
/// Replaces a file so that a process killed at any moment leaves it whole, old or new: the new one is
/// written beside it and forced to disk first, so a write that fails (a full disk, a read-only folder)
/// has touched nothing else; then, on the first write of a session only, the backups are made; then the
/// new one is renamed over the file.
/// <para>The backups are spaced in real time, so they help against a bad choice as well as a damaged
/// file: <c>.bak1</c> is the save as the session found it, <c>.bak2</c> the newest earlier copy at least
/// <see cref="SecondGap"/> older than that, <c>.bak3</c> the newest at least <see cref="ThirdGap"/>
/// older. Until copies that old exist, a slot keeps the oldest copy there is, so three are kept while a
/// game is young. Each copy keeps the time its game was saved.</para>
/// </summary>
internal static partial class DurableFile
{
    internal const int Backups = 3;
    internal static readonly TimeSpan SecondGap = TimeSpan.FromMinutes(10);
    internal static readonly TimeSpan ThirdGap = TimeSpan.FromHours(1);

    /// <summary>Backup n, 1 the newest to 3 the oldest.</summary>
    internal static string BackupPath(string path, int n = 1) => path + ".bak" + (char)('0' + n);

    /// <summary>The one backup that builds before the rotation kept.</summary>
    internal static string LegacyBackupPath(string path) => path + ".bak";

    /// <param name="backUp">Make the backups from the file there now (a session's first write).</param>
    /// <param name="hook">Called after each step; tests throw from it to simulate a kill.</param>
    internal static void Replace(string path, ReadOnlySpan<byte> content, bool backUp = true, Action<WriteStep>? hook = null)
    {
        string backup = BackupPath(path);
        string backupTemp = backup + ".tmp";
        string temp = path + ".tmp";

        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                int half = content.Length / 2;
                stream.Write(content[..half]);
                hook?.Invoke(WriteStep.TempHalfWritten);
                stream.Write(content[half..]);
                hook?.Invoke(WriteStep.TempWritten);
                // Without this, ext4 can leave an empty file after a crash even though the rename landed.
                stream.Flush(flushToDisk: true);
                hook?.Invoke(WriteStep.TempFlushed);
            }

            if (backUp && File.Exists(path))
            {
                DateTime saved = File.GetLastWriteTimeUtc(path);
                using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
                using (var target = new FileStream(backupTemp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    source.CopyTo(target);
                    hook?.Invoke(WriteStep.BackupCopied);
                    target.Flush(flushToDisk: true);
                    hook?.Invoke(WriteStep.BackupFlushed);
                }
                File.SetLastWriteTimeUtc(backupTemp, saved);
                Space(path, saved);
                hook?.Invoke(WriteStep.BackupsRotated);
                File.Move(backupTemp, backup, overwrite: true);
                hook?.Invoke(WriteStep.BackupRenamed);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // a half-written copy on a full disk only takes the room the retry needs
            TryDelete(temp);
            TryDelete(backupTemp);
            throw;
        }

        // Overwrites atomically, and is a plain move when there is no file yet.
        File.Move(temp, path, overwrite: true);
        hook?.Invoke(WriteStep.Renamed);

        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path)));
        hook?.Invoke(WriteStep.FolderSynced);
    }

    /// <summary>Moves the old backups into slots 2 and 3 as the spacing wants; slot 1 is left for the
    /// save's own copy. Renames only, each from a slot to the same or a later one, the later slot first:
    /// a kill between them leaves a gap, never a torn copy.</summary>
    static void Space(string path, DateTime saved)
    {
        var old = new List<(int slot, DateTime time)>(Backups);
        for (int n = 1; n <= Backups; n++)
            if (File.Exists(BackupPath(path, n))) old.Add((n, File.GetLastWriteTimeUtc(BackupPath(path, n))));
        // until a copy is old enough, slot 2 keeps the newest and slot 3 the oldest there is
        int second = Pick(old, 0, saved - SecondGap, newest: true);
        int third = second < 0 ? -1 : Pick(old, second + 1, saved - ThirdGap, newest: false);
        if (third >= 0 && old[third].slot != 3) File.Move(BackupPath(path, old[third].slot), BackupPath(path, 3), overwrite: true);
        if (second >= 0 && old[second].slot != 2) File.Move(BackupPath(path, old[second].slot), BackupPath(path, 2), overwrite: true);
    }

    /// <summary>The first copy from <paramref name="from"/> on that is as old as <paramref name="notAfter"/>,
    /// else the newest or the oldest of them; -1 when there is none.</summary>
    static int Pick(List<(int slot, DateTime time)> old, int from, DateTime notAfter, bool newest)
    {
        for (int i = from; i < old.Count; i++)
            if (old[i].time <= notAfter) return i;
        return from >= old.Count ? -1 : newest ? from : old.Count - 1;
    }

    static void TryDelete(string path)
    {
        try
        {
            // a link standing there is not ours to remove
            if (new FileInfo(path).LinkTarget == null) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Makes the renames themselves durable. A folder that cannot be synced at all (some file
    /// systems refuse) is left as it is; a disk that fails the sync is a failed write.</summary>
    private static void SyncFolder(string? folder)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(folder)) return;
        const int EIO = 5;
        int error;
        try
        {
            int fd = open(folder, 0 /* O_RDONLY */);
            if (fd < 0) return;
            error = fsync(fd) == 0 ? 0 : Marshal.GetLastPInvokeError();
            // a read-only descriptor has nothing left to lose when its close fails
            _ = close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return; }
        if (error == EIO) throw new IOException("the disk failed to record the save's folder (EIO)");
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
