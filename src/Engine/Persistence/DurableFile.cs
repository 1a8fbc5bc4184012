using System.Runtime.InteropServices;

namespace ZozaOffice.Engine.Persistence;

/// <summary>The points between the steps of a durable replace, where a crash is simulated in tests.</summary>
internal enum WriteStep
{
    BackupsRotated,
    BackupCopied,
    BackupFlushed,
    BackupRenamed,
    TempHalfWritten,
    TempWritten,
    TempFlushed,
    Renamed,
    FolderSynced,
}

/// <summary>
/// Replaces a file so that a process killed at any moment leaves it whole, old or new: the last
/// three versions step down the backups <c>.bak1</c> to <c>.bak3</c> (the oldest falls off), the
/// previous one goes to <c>.bak1</c> by copy (the file itself never goes missing), the new one is
/// written beside it, forced to disk, and renamed over it.
/// </summary>
internal static partial class DurableFile
{
    internal const int Backups = 3;

    /// <summary>Backup n, 1 the newest to 3 the oldest.</summary>
    internal static string BackupPath(string path, int n = 1) => path + ".bak" + (char)('0' + n);

    /// <summary>The one backup that builds before the rotation kept.</summary>
    internal static string LegacyBackupPath(string path) => path + ".bak";

    /// <param name="hook">Called after each step; tests throw from it to simulate a kill.</param>
    internal static void Replace(string path, ReadOnlySpan<byte> content, Action<WriteStep>? hook = null)
    {
        string backup = BackupPath(path);
        string backupTemp = backup + ".tmp";
        string temp = path + ".tmp";

        if (File.Exists(path))
        {
            // renames only: a kill here leaves a gap in the backups, never a torn one
            for (int n = Backups - 1; n >= 1; n--)
                if (File.Exists(BackupPath(path, n))) File.Move(BackupPath(path, n), BackupPath(path, n + 1), overwrite: true);
            hook?.Invoke(WriteStep.BackupsRotated);
            using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
            using (var target = new FileStream(backupTemp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                source.CopyTo(target);
                hook?.Invoke(WriteStep.BackupCopied);
                target.Flush(flushToDisk: true);
                hook?.Invoke(WriteStep.BackupFlushed);
            }
            File.Move(backupTemp, backup, overwrite: true);
            hook?.Invoke(WriteStep.BackupRenamed);
        }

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

        // Overwrites atomically, and is a plain move when there is no file yet.
        File.Move(temp, path, overwrite: true);
        hook?.Invoke(WriteStep.Renamed);

        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path)));
        hook?.Invoke(WriteStep.FolderSynced);
    }

    /// <summary>Makes the renames themselves durable. Best effort: a failure here loses nothing yet.</summary>
    private static void SyncFolder(string? folder)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(folder)) return;
        try
        {
            int fd = open(folder, 0 /* O_RDONLY */);
            if (fd < 0) return;
            fsync(fd);
            close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
