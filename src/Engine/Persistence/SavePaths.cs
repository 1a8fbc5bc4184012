namespace ZozaOffice.Engine.Persistence;

/// <summary>Where the save file lives: <c>--save PATH</c>, else <c>ZOZAOFFICE_SAVE</c>, else the platform's data folder.</summary>
public static class SavePaths
{
    internal const string EnvironmentVariable = "ZOZAOFFICE_SAVE";
    internal const string FileName = "save.json";

    /// <summary>True when the player named one save file (<c>--save</c> or the environment); otherwise
    /// the game plays from the folder, where each company is a file of its own.</summary>
    public static bool NamedFile(string? cliPath) =>
        !string.IsNullOrEmpty(cliPath) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(EnvironmentVariable));

    public static string Resolve(string? cliPath) => Resolve(cliPath, Environment.GetEnvironmentVariable);

    internal static string Resolve(string? cliPath, Func<string, string?> getEnvironment)
    {
        string path = !string.IsNullOrEmpty(cliPath) ? Path.GetFullPath(cliPath)
            : getEnvironment(EnvironmentVariable) is { Length: > 0 } fromEnvironment ? Path.GetFullPath(fromEnvironment)
            : Path.Combine(DefaultFolder(getEnvironment), FileName);
        EnsureFolder(path);
        return Target(path);
    }

    /// <summary>The file a save path stands for: the final target of a symbolic link (a save linked
    /// into a synced folder is written there, with its backups beside it, and the link stays), else the
    /// path itself. A link to nothing stays the link: its folder may be a drive not mounted now, and a
    /// new game written there would later stand over the real one.</summary>
    public static string Target(string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            var info = new FileInfo(full);
            if (info.LinkTarget == null) return full;
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            return target != null && (File.Exists(target.FullName) || Directory.Exists(target.FullName)) ? target.FullName : full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return full; }
    }

    internal static string DefaultFolder(Func<string, string?> getEnvironment)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(KnownFolder(Environment.SpecialFolder.ApplicationData), "ZozaOffice");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(KnownFolder(Environment.SpecialFolder.UserProfile), "Library", "Application Support", "ZozaOffice");

        // XDG: a relative XDG_DATA_HOME is invalid and must be ignored.
        string? dataHome = getEnvironment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            string? home = getEnvironment("HOME");
            if (string.IsNullOrEmpty(home)) home = KnownFolder(Environment.SpecialFolder.UserProfile);
            dataHome = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(dataHome, "zozaoffice");
    }

    // Without Create a missing folder comes back as "", and the save would land in the working directory.
    private static string KnownFolder(Environment.SpecialFolder folder)
    {
        string path = Environment.GetFolderPath(folder, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(path))
            throw new InvalidOperationException($"no {folder} folder to keep the save file in; pass --save PATH");
        return path;
    }

    // Best effort: if the folder cannot be made, the load reports a fresh game and the flusher reports the write.
    private static void EnsureFolder(string path)
    {
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
