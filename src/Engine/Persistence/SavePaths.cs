namespace ZozaOffice.Engine.Persistence;

/// <summary>Where the save file lives: <c>--save PATH</c>, else <c>ZOZAOFFICE_SAVE</c>, else the platform's data folder.</summary>
public static class SavePaths
{
    internal const string EnvironmentVariable = "ZOZAOFFICE_SAVE";
    internal const string FileName = "save.json";

    public static string Resolve(string? cliPath) => Resolve(cliPath, Environment.GetEnvironmentVariable);

    internal static string Resolve(string? cliPath, Func<string, string?> getEnvironment)
    {
        string path = !string.IsNullOrEmpty(cliPath) ? Path.GetFullPath(cliPath)
            : getEnvironment(EnvironmentVariable) is { Length: > 0 } fromEnvironment ? Path.GetFullPath(fromEnvironment)
            : Path.Combine(DefaultFolder(getEnvironment), FileName);
        EnsureFolder(path);
        return path;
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
