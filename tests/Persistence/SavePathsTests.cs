/*
 * Checks the order in which the save path is chosen: a command line path, then the save variable,
 * then the Linux data folder under XDG_DATA_HOME or HOME. Each test hands Resolve a lookup built
 * by Env in place of the process environment. Resolve also creates the folder that will hold the
 * save, which the tests check on disk.
 */
using Xunit;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Persistence;

public class SavePathsTests
{
    /// <summary>
    /// An unlisted name finds the default tuple, whose Value is null, so it reads as an unset
    /// variable.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] vars) =>
        name => vars.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void CommandLineWinsThenEnvironment()
    {
        using var folder = new TempFolder();
        string cli = Path.Combine(folder.Root, "cli", "mine.json");
        string env = Path.Combine(folder.Root, "env", "other.json");
        var vars = Env(("ZOZAOFFICE_SAVE", env), ("XDG_DATA_HOME", folder.Root));

        Assert.Equal(cli, SavePaths.Resolve(cli, vars));
        Assert.True(Directory.Exists(Path.GetDirectoryName(cli)));
        Assert.Equal(env, SavePaths.Resolve(null, vars));
        // An empty argument counts as none given, so the environment decides.
        Assert.Equal(env, SavePaths.Resolve("", vars));
        Assert.Equal(Path.GetFullPath("relative.json"), SavePaths.Resolve("relative.json", vars));
    }

    [SkippableFact]
    public void LinuxDefaultFollowsXdgDataHome()
    {
        Skip.IfNot(OperatingSystem.IsLinux());
        using var folder = new TempFolder();
        string dataHome = Path.Combine(folder.Root, "data");
        string home = Path.Combine(folder.Root, "home");

        string path = SavePaths.Resolve(null, Env(("XDG_DATA_HOME", dataHome), ("HOME", home)));
        Assert.Equal(Path.Combine(dataHome, "zozaoffice", "save.json"), path);
        Assert.True(Directory.Exists(Path.GetDirectoryName(path)));

        // A relative XDG_DATA_HOME is not valid and falls back like an unset one.
        foreach (var xdg in new[] { "", "relative/data" })
            Assert.Equal(Path.Combine(home, ".local", "share", "zozaoffice", "save.json"),
                SavePaths.Resolve(null, Env(("XDG_DATA_HOME", xdg), ("HOME", home))));
    }
}
