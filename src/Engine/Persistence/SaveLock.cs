using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace ZozaOffice.Engine.Persistence;

/// <summary>
/// One copy of the game on a save at a time: a lock file beside it (<c>save.json.lock</c>) held open
/// with an exclusive lock of the operating system, the holder's process id in it. The system drops the
/// lock when the process ends however it ends, so a lock left by a crash is simply taken over. A
/// clean close removes the file while still holding it; a copy that locked it in that moment finds it
/// gone and starts again on a new one.
/// </summary>
public sealed partial class SaveLock : IDisposable
{
    FileStream? stream;

    public string Path { get; }

    /// <summary>The process id found in the file when the lock was taken: a copy that ended without
    /// closing (a crash, a kill); null when the file was new or emptied by a clean close.</summary>
    public int? TakenOverFrom { get; }

    SaveLock(string path, FileStream stream, int? takenOverFrom)
    {
        Path = path;
        this.stream = stream;
        TakenOverFrom = takenOverFrom;
    }

    public static string PathFor(string savePath) => System.IO.Path.GetFullPath(savePath) + ".lock";

    /// <summary>Takes the lock of the save at <paramref name="savePath"/>. Null when another process
    /// holds it (<paramref name="holder"/> its id when it can be read) or when no lock file can be made
    /// there (<paramref name="problem"/> says why: a folder that cannot be written, where no copy can
    /// save anyway).</summary>
    public static SaveLock? TryTake(string savePath, out int? holder, out string? problem)
    {
        holder = null;
        problem = null;
        string path = PathFor(SavePaths.Target(savePath));
        for (int attempt = 0; ; attempt++)
        {
            var taken = TryOpen(path, out holder, out problem);
            if (taken == null || attempt == 3 || OperatingSystem.IsWindows() || File.Exists(path)) return taken;
            taken.stream!.Dispose();
        }
    }

    static SaveLock? TryOpen(string path, out int? holder, out string? problem)
    {
        holder = null;
        problem = null;
        FileStream stream;
        try
        {
            // FileShare.None is an exclusive flock on Linux and macOS; on Windows a share mode that still
            // lets a second copy read the id
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite,
                OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None);
        }
        catch (IOException e) when (IsHeld(e))
        {
            holder = ReadHolder(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = SaveFile.OneLine(e.Message);
            return null;
        }
        try
        {
            int? previous = Parse(ReadAll(stream));
            stream.SetLength(0);
            stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            stream.Flush();
            return new SaveLock(path, stream, previous == Environment.ProcessId ? null : previous);
        }
        catch (IOException e)
        {
            stream.Dispose();
            problem = SaveFile.OneLine(e.Message);
            return null;
        }
    }

    // EWOULDBLOCK (Linux 11, macOS 35) from the flock; ERROR_SHARING_VIOLATION / ERROR_LOCK_VIOLATION on Windows
    static bool IsHeld(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    static byte[] ReadAll(FileStream stream)
    {
        var buffer = new byte[Math.Min(stream.Length, 64)];
        stream.Position = 0;
        stream.ReadExactly(buffer);
        stream.Position = 0;
        return buffer;
    }

    static int? Parse(ReadOnlySpan<byte> bytes) =>
        int.TryParse(Encoding.ASCII.GetString(bytes).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int pid) && pid > 0 ? pid : null;

    /// <summary>The id in a lock file another process holds. A plain open would ask for a shared flock of
    /// its own and be refused, so on Linux and macOS the file is read through the C library.</summary>
    static unsafe int? ReadHolder(string path)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                return Parse(ReadAll(f));
            }
            int fd = open(path, 0 /* O_RDONLY */);
            if (fd < 0) return null;
            byte* buffer = stackalloc byte[64];
            nint n = read(fd, buffer, 64);
            _ = close(fd); // read only: nothing to lose if the close fails
            return n > 0 ? Parse(new ReadOnlySpan<byte>(buffer, (int)n)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Removes the file and lets the lock go. On Windows an open file cannot be removed: there
    /// the lock goes first, and a copy that opened the file in between keeps it.</summary>
    public void Dispose()
    {
        if (stream == null) return;
        try
        {
            if (!OperatingSystem.IsWindows()) File.Delete(Path);
            stream.Dispose();
            if (OperatingSystem.IsWindows()) File.Delete(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        finally
        {
            stream.Dispose();
            stream = null;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "read")]
    private static unsafe partial nint read(int fd, byte* buffer, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
