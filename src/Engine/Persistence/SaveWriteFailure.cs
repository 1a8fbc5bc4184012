namespace ZozaOffice.Engine.Persistence;

/// <summary>What kept the save from being written, as far as the player can act on it.</summary>
public enum SaveWriteProblem { DiskFull, ReadOnly, NoPermission, Other }

/// <summary>The last write of the save failed: why, what the system said, and since when (UTC).</summary>
public sealed record SaveWriteFailure(SaveWriteProblem Problem, string Detail, DateTime Since)
{
    /// <summary>Sorts an error of a write by its cause: ENOSPC / EDQUOT and Windows' disk-full codes, EROFS
    /// and the write-protect code, a refused permission; anything else is a disk error.</summary>
    public static SaveWriteProblem Classify(Exception e)
    {
        if (e is UnauthorizedAccessException) return SaveWriteProblem.NoPermission;
        if (e is not IOException) return SaveWriteProblem.Other;
        int code = e.HResult;
        if (OperatingSystem.IsWindows())
            return (code & 0xFFFF) switch
            {
                39 or 112 => SaveWriteProblem.DiskFull,
                19 => SaveWriteProblem.ReadOnly,
                5 => SaveWriteProblem.NoPermission,
                _ => SaveWriteProblem.Other,
            };
        // on Linux and macOS .NET passes the errno on as the HResult
        return code switch
        {
            28 => SaveWriteProblem.DiskFull,
            122 when OperatingSystem.IsLinux() => SaveWriteProblem.DiskFull,
            69 when OperatingSystem.IsMacOS() => SaveWriteProblem.DiskFull,
            30 => SaveWriteProblem.ReadOnly,
            13 or 1 => SaveWriteProblem.NoPermission,
            _ => SaveWriteProblem.Other,
        };
    }
}
