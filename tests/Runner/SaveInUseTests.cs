using System.Diagnostics;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Runner;

/// <summary>Two copies of the game on one save: the one that came second says so and writes nothing.</summary>
public class SaveInUseTests
{
    [Fact]
    public void A_second_copy_on_an_open_save_exits_4_and_leaves_it_alone_until_the_first_is_gone()
    {
        using var folder = new TempFolder();
        var longScript = Path.Combine(folder.Root, "largo.txt");
        // headless frames take microseconds: far more of them than the test lasts, so the first copy is
        // still there, holding the lock, when it is killed
        File.WriteAllText(longScript, "set int Oficina 1\nset float ZozaDevev 100\nframes 2000000000\n");
        var shortScript = Path.Combine(folder.Root, "corto.txt");
        File.WriteAllText(shortScript, "set float ZozaDevev 5\nframes 5\n");

        using var first = ProgramProcess.Start(folder.SavePath, "--headless", "--script", longScript, "--save", folder.SavePath);
        try
        {
            Assert.True(TempFolder.WaitUntil(() => SaveFile.TryLoad(folder.SavePath, out var s, out _) && s.GetInt("Oficina") == 1 && s.GetFloat("ZozaDevev") == 100f,
                TimeSpan.FromSeconds(30)), "the first copy never saved");
            // the first copy's opening frames may still add keys after both figures are in: wait until the
            // file holds still, so any change after that is the second copy's
            var before = File.ReadAllBytes(folder.SavePath);
            Assert.True(TempFolder.WaitUntil(() =>
            {
                Thread.Sleep(1000);
                var now = File.ReadAllBytes(folder.SavePath);
                bool still = now.AsSpan().SequenceEqual(before);
                before = now;
                return still;
            }, TimeSpan.FromSeconds(30)), "the first copy kept writing");

            foreach (var second in new[] { new[] { "--script", shortScript }, ["--bot", "--years", "1"] })
            {
                var (code, stdout, stderr) = ProgramProcess.Run(folder.SavePath, ["--headless", .. second, "--save", folder.SavePath]);
                Assert.True(code == 4, $"exit {code}\n{stdout}\n{stderr}");
                Assert.Contains($"the save file {folder.SavePath} is open in another copy of the game (process {first.Id})", stderr);
                Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
                Assert.Empty(Directory.GetFiles(folder.Root, "save.json.bak*"));
            }
        }
        finally
        {
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }

        // the killed copy's lock is taken over, and a clean end leaves no lock file
        var (again, _, err) = ProgramProcess.Run(folder.SavePath, "--headless", "--script", shortScript, "--save", folder.SavePath);
        Assert.True(again == 0, err);
        Assert.True(SaveFile.TryLoad(folder.SavePath, out var store, out _));
        Assert.Equal(5f, store.GetFloat("ZozaDevev"));
        Assert.False(File.Exists(folder.SavePath + ".lock"));
        Assert.Contains($"took over the lock of the save left by process {first.Id}", File.ReadAllText(Path.Combine(folder.Root, GameLog.FileName)));
    }
}
