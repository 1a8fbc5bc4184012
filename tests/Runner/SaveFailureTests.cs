/*
 * Checks what happens when a save cannot be written, and when it holds money that is not a number.
 * The first test runs the whole program as a separate process, because the exit code, the error
 * stream and the log are what it checks. The second opens a GameSession directly and expects the
 * exception.
 */
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Runner;

/// <summary>A save that cannot be written: the run says so in its log and does not end as if all were well.</summary>
public class SaveFailureTests
{
    [SkippableFact]
    public void A_headless_run_whose_last_write_failed_exits_5_logs_it_and_keeps_the_backups()
    {
        Skip.If(!OperatingSystem.IsLinux() || !File.Exists("/dev/full"), "needs /dev/full");
        using var folder = new TempFolder();
        File.WriteAllText(folder.SavePath, "{ \"version\": 1, \"ints\": { \"Oficina\": 1 }, \"floats\": { \"ZozaDevev\": 100 } }");
        File.WriteAllText(folder.SavePath + ".bak1", "{ \"version\": 1, \"ints\": { \"Oficina\": 1 } }");
        var before = File.ReadAllBytes(folder.SavePath);
        // On Linux every write to /dev/full fails for lack of space. With the save's temporary
        // name linked to it, the new text can never be completed, and the good save must not be
        // replaced.
        File.CreateSymbolicLink(folder.SavePath + ".tmp", "/dev/full");
        var script = Path.Combine(folder.Root, "guardar.txt");
        File.WriteAllText(script, "set float ZozaDevev 250\nframes 5\nexpect float ZozaDevev 250\n");

        var (code, stdout, stderr) = ProgramProcess.Run(folder.SavePath, "--headless", "--script", script, "--save", folder.SavePath);

        Assert.True(code == 5, $"exit {code}\n{stdout}\n{stderr}");
        // The script itself passes, so the exit code 5 can only come from the failed write.
        Assert.Contains("1 passed, 0 failed", stdout);
        Assert.Contains($"the last write of the save file {folder.SavePath} failed", stderr);
        Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
        Assert.Equal("{ \"version\": 1, \"ints\": { \"Oficina\": 1 } }", File.ReadAllText(folder.SavePath + ".bak1"));
        // A .bak2 here would mean that the backups had been rotated for a save that never
        // succeeded.
        Assert.False(File.Exists(folder.SavePath + ".bak2"));
        var log = File.ReadAllText(Path.Combine(folder.Root, GameLog.FileName));
        Assert.Contains($"could not write the save file {folder.SavePath}", log);
        Assert.Contains("exit code 5", log);
    }

    [Fact]
    public void Money_that_is_not_a_number_is_damage_when_the_game_opens_the_save()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.SavePath, "{ \"version\": 1, \"floats\": { \"ZozaDevev\": \"NaN\", \"v\": \"NaN\" } }");
        // The check belongs to opening the session: the exception has to come before there is any
        // game to play.
        var e = Assert.Throws<SaveDamagedException>(() => GameSession.Open(folder.SavePath, 0, false));
        Assert.Contains("floats.ZozaDevev is \"NaN\", not an amount", e.Message);
    }
}
