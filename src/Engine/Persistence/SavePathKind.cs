using System.Runtime.InteropServices;

namespace ZozaOffice.Engine.Persistence;

/// <summary>What stands at a save path. Only a regular file (or a link to one) is read: a directory
/// would make a game that can never save, a pipe would hang the start, a device would never end.</summary>
internal static unsafe partial class SavePathKind
{
    /// <summary>Whether anything at all stands at the path, a broken link included.</summary>
    internal static bool Exists(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Why the path cannot be read as a save file ("a directory, not a file"), or null when it
    /// is a regular file or nothing is there.</summary>
    internal static string? Problem(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
        {
            FileSystemInfo? target;
            try { target = info.ResolveLinkTarget(returnFinalTarget: true); }
            catch (IOException) { return "a loop of links, not a file"; }
            if (target == null || !(target.Exists || Directory.Exists(target.FullName))) return "a link to nothing, not a file";
        }
        if (Directory.Exists(path)) return "a directory, not a file";
        if (!info.Exists) return null;
        return OperatingSystem.IsLinux() ? LinuxProblem(path) : null;
    }

    const int AtFdCwd = -100, StatxType = 0x1, ModeOffset = 28;

    static string? LinuxProblem(string path)
    {
        byte* buffer = stackalloc byte[256];
        try
        {
            // statx: the one stat whose layout is the same on every Linux architecture; follows links
            if (statx(AtFdCwd, path, 0, StatxType, buffer) != 0) return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
        int type = *(ushort*)(buffer + ModeOffset) & 0xF000;
        return type switch
        {
            0x8000 => null,
            0x1000 => "a named pipe, not a file",
            0x2000 or 0x6000 => "a device, not a file",
            0xC000 => "a socket, not a file",
            _ => "not a regular file",
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, byte* buffer);
}
