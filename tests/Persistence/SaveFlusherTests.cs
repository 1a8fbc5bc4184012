using System.Diagnostics;
using Xunit;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Persistence;

public class SaveFlusherTests
{
    private static SaveStore Load(string path)
    {
        Assert.True(SaveFile.TryLoad(path, out var store, out var error), error?.Message);
        return store;
    }

    private static SaveStore Sample(float money)
    {
        var store = new SaveStore();
        store.SetInt("Oficina", 2);
        store.SetFloat("ZozaDevev", money);
        store.SetFloat("estadoMenu", 1.201f);
        store.SetString("Nombre5", "Ana");
        return store;
    }

    [Fact]
    public void ValuesSurviveARestart()
    {
        using var folder = new TempFolder();
        Assert.True(SaveFile.TryLoad(folder.SavePath, out var store, out _));
        using (new SaveFlusher(store, folder.SavePath))
        {
            store.SetInt("Oficina", 3);
            store.SetFloat("ZozaDevev", 1510.5f);
            store.SetFloat("estadoMenu", 1.201f);
            store.SetString("Nombre5", "Ana");
        }

        var restarted = Load(folder.SavePath);

        Assert.Equal(3, restarted.GetInt("Oficina"));
        Assert.Equal(1510.5f, restarted.GetFloat("ZozaDevev"));
        Assert.True(restarted.GetFloat("estadoMenu") == 1.201f);
        Assert.Equal("Ana", restarted.GetString("Nombre5"));
    }

    [Fact]
    public void DeleteAllReachesTheDisk()
    {
        using var folder = new TempFolder();
        var store = Sample(100f);
        using var flusher = new SaveFlusher(store, folder.SavePath);
        flusher.FlushNow();

        store.DeleteAll();
        flusher.FlushNow();

        var restarted = Load(folder.SavePath);
        Assert.True(restarted.IsEmpty);
        Assert.Equal(0, restarted.GetInt("Oficina"));
    }

    [Fact]
    public void AChangeReachesTheDiskWithinASecondOnItsOwn()
    {
        using var folder = new TempFolder();
        var store = new SaveStore();
        using var flusher = new SaveFlusher(store, folder.SavePath);
        Thread.Sleep(250);

        var clock = Stopwatch.StartNew();
        store.SetFloat("ZozaDevev", 42.5f);
        bool written = TempFolder.WaitUntil(
            () => SaveFile.TryLoad(folder.SavePath, out var s, out _) && s.GetFloat("ZozaDevev") == 42.5f,
            TimeSpan.FromSeconds(3));

        Assert.True(written, "not written at all");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1.2), $"written after {clock.Elapsed.TotalMilliseconds:F0} ms");
    }

    [Fact]
    public void NothingIsWrittenWhenNothingChanged()
    {
        using var folder = new TempFolder();
        // A new game that has not changed anything yet leaves no file behind.
        using (var fresh = new SaveFlusher(new SaveStore(), folder.SavePath))
        {
            Thread.Sleep(300);
            fresh.FlushNow();
        }
        Assert.Empty(folder.FileNames());

        using (new SaveFlusher(Sample(7f), folder.SavePath)) { }
        var stamp = DateTime.UtcNow.AddDays(-1);
        File.SetLastWriteTimeUtc(folder.SavePath, stamp);
        byte[] before = File.ReadAllBytes(folder.SavePath);

        // The usual start: the store comes from the file, then the game writes values it already holds.
        var store = Load(folder.SavePath);
        using (var flusher = new SaveFlusher(store, folder.SavePath))
        {
            store.SetInt("Oficina", 2);
            store.SetFloat("ZozaDevev", 7f);
            store.SetString("Nombre5", "Ana");
            Thread.Sleep(450);
            flusher.FlushNow();
        }

        Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(folder.SavePath));
        Assert.Equal(["save.json"], folder.FileNames());
    }

    [Fact]
    public void ThePreviousGoodFileIsKeptAsBackupAndRestorable()
    {
        using var folder = new TempFolder();
        Assert.False(SaveFlusher.TryRestoreBackup(folder.SavePath, out _, out var missing));
        Assert.Equal(folder.SavePath + ".bak1", missing!.Path);
        Assert.Contains(folder.SavePath + ".bak1", missing.Message);

        var store = Sample(100f);
        using (var flusher = new SaveFlusher(store, folder.SavePath))
        {
            flusher.FlushNow();
            store.SetFloat("ZozaDevev", 250f);
            flusher.FlushNow();
            store.SetFloat("ZozaDevev", 400f);
        }

        Assert.Equal(400f, Load(folder.SavePath).GetFloat("ZozaDevev"));
        Assert.True(SaveFlusher.TryRestoreBackup(folder.SavePath, out var backup, out var error), error?.Message);
        Assert.Equal(250f, backup.GetFloat("ZozaDevev"));
        Assert.Equal("Ana", backup.GetString("Nombre5"));
        Assert.Equal(["save.json", "save.json.bak1", "save.json.bak2"], folder.FileNames());
    }

    [Fact]
    public void FourFlushesKeepTheThreeBeforeTheLastAsRotatingBackups()
    {
        using var folder = new TempFolder();
        var store = Sample(100f);
        using (var flusher = new SaveFlusher(store, folder.SavePath))
        {
            for (int i = 1; i <= 4; i++)
            {
                store.SetFloat("ZozaDevev", 100f * i);
                flusher.FlushNow();
            }
            Assert.Equal(4, flusher.Flushes);
            flusher.FlushNow();
            Assert.Equal(4, flusher.Flushes);   // nothing changed, nothing written
        }

        Assert.Equal(["save.json", "save.json.bak1", "save.json.bak2", "save.json.bak3"], folder.FileNames());
        Assert.Equal(400f, Load(folder.SavePath).GetFloat("ZozaDevev"));
        var backups = SaveFlusher.FindBackups(folder.SavePath);
        Assert.Equal([1, 2, 3], backups.Select(b => b.Number));
        Assert.Equal([300f, 200f, 100f], backups.Select(b => Load(b.Path).GetFloat("ZozaDevev")));

        // one flush more: the oldest falls off
        store.SetFloat("ZozaDevev", 500f);
        using (new SaveFlusher(store, folder.SavePath)) { }
        Assert.Equal([400f, 300f, 200f], SaveFlusher.FindBackups(folder.SavePath).Select(b => Load(b.Path).GetFloat("ZozaDevev")));
    }

    [Fact]
    public void TheRestoreTakesTheNewestBackupThatReadsAndStillFindsTheSingleBackupOfOlderBuilds()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.SavePath + ".bak", SaveFile.Serialize(Sample(50f)));
        Assert.True(SaveFlusher.TryRestoreBackup(folder.SavePath, out var legacy, out _));
        Assert.Equal(50f, legacy.GetFloat("ZozaDevev"));

        File.WriteAllText(folder.SavePath + ".bak1", "{ torn");
        File.WriteAllText(folder.SavePath + ".bak2", SaveFile.Serialize(Sample(70f)));
        Assert.True(SaveFlusher.TryRestoreBackup(folder.SavePath, out var restored, out _));
        Assert.Equal(70f, restored.GetFloat("ZozaDevev"));
        Assert.Equal([1, 2, 0], SaveFlusher.FindBackups(folder.SavePath).Select(b => b.Number));
    }

    [Fact]
    public void PlayerChoosingTheBackupGetsItBackAsTheSave()
    {
        using var folder = new TempFolder();
        var store = Sample(100f);
        using (var flusher = new SaveFlusher(store, folder.SavePath))
        {
            flusher.FlushNow();
            store.SetFloat("ZozaDevev", 250f);
        }
        byte[] damaged = "{ \"version\": 1, \"ints\": { \"Ofic"u8.ToArray();
        File.WriteAllBytes(folder.SavePath, damaged);
        Assert.False(SaveFile.TryLoad(folder.SavePath, out _, out _));

        Assert.True(SaveFlusher.TryRestoreBackup(folder.SavePath, out var restored, out _));
        SaveFlusher.SetAsideDamaged(folder.SavePath);
        // Closing before any change must still leave the restored game as the save.
        using (new SaveFlusher(restored, folder.SavePath)) { }

        Assert.Equal(100f, Load(folder.SavePath).GetFloat("ZozaDevev"));
        string aside = Assert.Single(folder.FileNames(), n => n.StartsWith("save.json.damaged-", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder.Root, aside)));
    }

    [Fact]
    public void DamagedFileSetAsideNeverLosesEitherFile()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.SavePath, "garbage one");
        var store = new SaveStore();
        using var flusher = new SaveFlusher(store, folder.SavePath);
        store.SetInt("Oficina", 1);
        flusher.FlushNow();
        Assert.Equal("garbage one", File.ReadAllText(folder.SavePath));

        // The player picks a new game: the same running flusher may now write.
        SaveFlusher.SetAsideDamaged(folder.SavePath);
        flusher.FlushNow();
        Assert.Equal(1, Load(folder.SavePath).GetInt("Oficina"));

        File.WriteAllText(folder.SavePath, "garbage two");
        SaveFlusher.SetAsideDamaged(folder.SavePath);
        var aside = folder.FileNames().Where(n => n.Contains(".damaged-")).ToArray();
        Assert.Equal(2, aside.Length);
        Assert.Equal(["garbage one", "garbage two"],
            aside.Select(n => File.ReadAllText(Path.Combine(folder.Root, n))).Order(StringComparer.Ordinal));
    }

    public static TheoryData<string, bool> EveryStep()
    {
        var steps = new TheoryData<string, bool>();
        foreach (var step in Enum.GetNames<WriteStep>())
        {
            steps.Add(step, true);
            steps.Add(step, false);
        }
        return steps;
    }

    private sealed class SimulatedKill : Exception;

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void AKillAtAnyStepLeavesAWholeSave(string step, bool hadOldFile)
    {
        var killedAt = Enum.Parse<WriteStep>(step);
        using var folder = new TempFolder();
        var old = Sample(100f);
        if (hadOldFile)
            using (new SaveFlusher(old, folder.SavePath)) { }
        var next = Sample(200f);
        next.SetString("Nombre1", "Luis");
        byte[] content = System.Text.Encoding.UTF8.GetBytes(SaveFile.Serialize(next));

        bool killed = false;
        try
        {
            DurableFile.Replace(folder.SavePath, content, reached =>
            {
                if (reached == killedAt) throw new SimulatedKill();
            });
        }
        catch (SimulatedKill) { killed = true; }
        // The first save has nothing to back up, so it never reaches the backup steps.
        Assert.Equal(hadOldFile || killedAt > WriteStep.BackupRenamed, killed);

        bool replaced = !killed || killedAt >= WriteStep.Renamed;
        if (!hadOldFile && !replaced)
        {
            Assert.False(File.Exists(folder.SavePath));
        }
        else
        {
            Assert.True(Load(folder.SavePath).ContentEquals(replaced ? next : old));
        }
        if (File.Exists(folder.SavePath + ".bak1"))
        {
            Assert.True(SaveFlusher.TryRestoreBackup(folder.SavePath, out var backup, out var error), error?.Message);
            Assert.True(backup.ContentEquals(old));
        }

        // The next start finds the leftovers and saves normally over them.
        var resumed = SaveFile.TryLoad(folder.SavePath, out var loaded, out _) ? loaded : new SaveStore();
        using (new SaveFlusher(resumed, folder.SavePath))
            resumed.SetFloat("ZozaDevev", 300f);
        Assert.Equal(300f, Load(folder.SavePath).GetFloat("ZozaDevev"));
    }

    [Fact]
    public void AFailedWriteIsRetriedAndNeverThrows()
    {
        using var folder = new TempFolder();
        var store = Sample(100f);
        using var flusher = new SaveFlusher(store, folder.SavePath);
        flusher.FlushNow();

        int failures = 0;
        flusher.WriteHook = step =>
        {
            if (step == WriteStep.TempWritten && failures < 3)
            {
                failures++;
                throw new IOException("disk full");
            }
        };
        store.SetFloat("ZozaDevev", 200f);
        flusher.FlushNow();
        Assert.Equal(100f, Load(folder.SavePath).GetFloat("ZozaDevev"));

        Assert.True(TempFolder.WaitUntil(
            () => SaveFile.TryLoad(folder.SavePath, out var s, out _) && s.GetFloat("ZozaDevev") == 200f,
            TimeSpan.FromSeconds(3)), "the background thread did not retry");
        Assert.Equal(3, failures);
    }
}
