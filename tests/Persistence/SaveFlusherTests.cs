/*
 * Exercises SaveFlusher, which carries changes in a SaveStore to disk from a background thread, on
 * FlushNow and on disposal. Most tests follow one pattern: put files in a TempFolder, open a
 * flusher over a store, change values, then read the file back through SaveFile.TryLoad. A session
 * here is the life of one flusher, and the backup tests rely on its first successful write being
 * the one that rotates the numbered backups. Failures are injected by throwing from a hook that is
 * called at each WriteStep, which lets the tests check what is on disk after an interruption at
 * that point.
 */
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

    /// <summary>
    /// The money amount marks which version of the game a file holds, so tests can tell the saves
    /// and backups apart by that one value.
    /// </summary>
    private static SaveStore Sample(float money)
    {
        var store = new SaveStore();
        store.SetInt("Oficina", 2);
        store.SetFloat("ZozaDevev", money);
        store.SetFloat("estadoMenu", 1.201f);
        store.SetString("Nombre5", "Ana");
        return store;
    }

    /// <summary>
    /// There is no FlushNow here: leaving the using block has to write the pending changes, and it
    /// must end before the file is read again.
    /// </summary>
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

    /// <summary>
    /// An emptied store has to overwrite the earlier save. It must not be mistaken for a new game
    /// without changes, for which no file is written.
    /// </summary>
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
        // Lets the flusher settle first, so the clock measures a change made in the middle of a
        // session and not one picked up at its start.
        Thread.Sleep(250);

        var clock = Stopwatch.StartNew();
        store.SetFloat("ZozaDevev", 42.5f);
        // Polling goes on for three seconds although the limit is 1.2, so a late write fails with
        // its measured delay and a missing one fails as not written at all. The extra 0.2 seconds
        // leave room for a slow machine.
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

        // The store already has content and the path has no file, so disposal writes it although
        // nothing was set after the flusher started.
        using (new SaveFlusher(Sample(7f), folder.SavePath)) { }
        // Dating the file a day back exposes a rewrite with identical bytes, which the content
        // comparison alone would miss.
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
            // Gives the background thread time to act on its own before the explicit flush, so
            // both ways of writing are shown to leave the file alone.
            Thread.Sleep(450);
            flusher.FlushNow();
        }

        Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(folder.SavePath));
        Assert.Equal(["save.json"], folder.FileNames());
    }

    [Fact]
    public void The_save_as_the_session_found_it_is_kept_as_backup_and_restorable()
    {
        using var folder = new TempFolder();
        // With no backup present the restore returns false, and its error names the .bak1 path.
        Assert.False(SaveFlusher.TryRestoreBackup(folder.SavePath, out _, out var missing));
        Assert.Equal(folder.SavePath + ".bak1", missing!.Path);
        Assert.Contains(folder.SavePath + ".bak1", missing.Message);

        // a new game's first session has no earlier save to keep
        var store = Sample(100f);
        // This session writes twice, 100 and then 150 on disposal. The second write does replace a
        // file, but one the session made itself, so no backup appears.
        using (var flusher = new SaveFlusher(store, folder.SavePath))
        {
            flusher.FlushNow();
            store.SetFloat("ZozaDevev", 150f);
        }
        Assert.Equal(["save.json"], folder.FileNames());

        store = Load(folder.SavePath);
        using (var flusher = new SaveFlusher(store, folder.SavePath))
        {
            // Four flushes and the disposal make five writes, yet the backup must hold 150, the
            // amount the session started from, and not one of 201 to 204.
            for (int i = 1; i <= 4; i++)
            {
                store.SetFloat("ZozaDevev", 200f + i);
                flusher.FlushNow();
            }
            store.SetFloat("ZozaDevev", 400f);
        }

        Assert.Equal(400f, Load(folder.SavePath).GetFloat("ZozaDevev"));
        Assert.True(SaveFlusher.TryRestoreBackup(folder.SavePath, out var backup, out var error), error?.Message);
        Assert.Equal(150f, backup.GetFloat("ZozaDevev"));
        Assert.Equal("Ana", backup.GetString("Nombre5"));
        Assert.Equal(["save.json", "save.json.bak1"], folder.FileNames());
    }

    /// <summary>
    /// Ages count back from the save, not from one backup to the next: with 12, 70 and 200 the one
    /// at 70 is kept, though it is only 58 minutes older than the one at 12. With 2, 5 and 8 none
    /// reaches ten minutes, so the newest, 2, and the oldest, 8, remain. With 3, 4 and 80 the
    /// single backup at 80 meets both limits, so only two files are left.
    /// </summary>
    public static TheoryData<int?[], int[]> Spacings() => new()
    {
        // minutes before the save's own time of the backups 1 to 3 found (null: none) -> those kept after
        // the session's first write (0: the save as the session found it)
        { [], [0] },
        { [5], [0, 5] },
        { [5, 8], [0, 5, 8] },              // nothing old enough yet: the newest and the oldest stay
        { [2, 5, 8], [0, 2, 8] },
        { [5, 15, 30], [0, 15, 30] },       // the newest at least ten minutes older
        { [12, 30, 90], [0, 12, 90] },      // and the newest at least an hour older
        { [12, 70, 200], [0, 12, 70] },
        { [3, 4, 80], [0, 80] },
        { [null, 20, 65], [0, 20, 65] },
    };

    [Theory]
    [MemberData(nameof(Spacings))]
    public void The_backups_span_real_time_and_a_session_touches_them_once(int?[] found, int[] kept)
    {
        using var folder = new TempFolder();
        var saved = new DateTime(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(folder.SavePath, SaveFile.Serialize(Sample(0f)));
        File.SetLastWriteTimeUtc(folder.SavePath, saved);
        // Stores each backup's age as its money and sets the file time to match, so the amounts
        // read later tell which backups were kept. A null entry leaves its number unused, giving a
        // gap in the numbering.
        for (int n = 1; n <= found.Length; n++)
        {
            if (found[n - 1] is not int age) continue;
            string b = folder.SavePath + ".bak" + n;
            File.WriteAllText(b, SaveFile.Serialize(Sample(age)));
            File.SetLastWriteTimeUtc(b, saved.AddMinutes(-age));
        }

        var store = Load(folder.SavePath);
        // Five writes in one session: if each of them rotated, amounts such as 1001 would turn up
        // among the backups.
        using (var flusher = new SaveFlusher(store, folder.SavePath))
            for (int i = 1; i <= 5; i++)
            {
                store.SetFloat("ZozaDevev", 1000f + i);
                flusher.FlushNow();
            }

        var backups = SaveFlusher.FindBackups(folder.SavePath);
        // Numbers must run from 1 without gaps, even when the files found had one, and the lowest
        // number is the newest copy.
        Assert.Equal(Enumerable.Range(1, kept.Length), backups.Select(b => b.Number));
        Assert.Equal(kept.Select(k => (float)k), backups.Select(b => Load(b.Path).GetFloat("ZozaDevev")));
        // each copy keeps the time its game was saved
        Assert.Equal(kept.Select(k => saved.AddMinutes(-k)), backups.Select(b => File.GetLastWriteTimeUtc(b.Path)));
        Assert.Equal(1005f, Load(folder.SavePath).GetFloat("ZozaDevev"));
    }

    /// <summary>
    /// First only the unnumbered .bak exists and is used. Once numbered backups appear they go
    /// first, and the torn .bak1 is passed over for .bak2.
    /// </summary>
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
        // The unnumbered file is reported as 0 and comes last. The torn one is listed too, so a
        // caller must still load an entry to know whether it reads.
        Assert.Equal([1, 2, 0], SaveFlusher.FindBackups(folder.SavePath).Select(b => b.Number));
    }

    /// <summary>
    /// Two short sessions leave 250 as the save and 100 as .bak1. The backup is then read into
    /// memory before the damaged save is set aside, and the save path has to be free before a
    /// flusher will write the restored game there.
    /// </summary>
    [Fact]
    public void PlayerChoosingTheBackupGetsItBackAsTheSave()
    {
        using var folder = new TempFolder();
        var store = Sample(100f);
        using (new SaveFlusher(store, folder.SavePath)) { }
        store.SetFloat("ZozaDevev", 250f);
        using (new SaveFlusher(store, folder.SavePath)) { }
        byte[] damaged = "{ \"version\": 1, \"ints\": { \"Ofic"u8.ToArray();
        File.WriteAllBytes(folder.SavePath, damaged);
        Assert.False(SaveFile.TryLoad(folder.SavePath, out _, out _));

        Assert.True(SaveFlusher.TryRestoreBackup(folder.SavePath, out var restored, out _));
        string aside = SaveFlusher.SetAsideDamaged(folder.SavePath)!;
        // Closing before any change must still leave the restored game as the save.
        using (new SaveFlusher(restored, folder.SavePath)) { }

        Assert.Equal(100f, Load(folder.SavePath).GetFloat("ZozaDevev"));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(aside, "save.json")));
        // The backup is found beside the damaged save in the folder set aside, so both can still
        // be recovered from one place.
        Assert.Equal(100f, Load(Path.Combine(aside, "save.json.bak1")).GetFloat("ZozaDevev"));
    }

    /// <summary>
    /// While the unreadable file is in place the flusher holds its change back without dropping it.
    /// After the file is set aside, the same flusher writes that change with no new call to the
    /// store.
    /// </summary>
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
        var aside = Directory.GetDirectories(folder.Root, "save.json.damaged-*");
        Assert.Equal(2, aside.Length);
        // Sorted by content, since the order in which directories are listed is not guaranteed.
        // Two folders must exist even though they were made moments apart.
        Assert.Equal(["garbage one", "garbage two"],
            aside.Select(d => File.ReadAllText(Path.Combine(d, "save.json"))).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Built from the enum's names, so a step added to WriteStep is tested without touching this
    /// table, once with an earlier save and once without.
    /// </summary>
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

    /// <summary>
    /// A type of its own, so the catch below takes only the planned interruption and a real I/O
    /// error still fails the test.
    /// </summary>
    private sealed class SimulatedKill : Exception;

    /// <summary>
    /// Throws from the hook at one step of DurableFile.Replace and then checks that the path holds
    /// the whole old save or the whole new one, or nothing if there was none before.
    /// </summary>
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
            DurableFile.Replace(folder.SavePath, content, hook: reached =>
            {
                if (reached == killedAt) throw new SimulatedKill();
            });
        }
        catch (SimulatedKill) { killed = true; }
        // The first save has nothing to back up, so it never reaches the backup steps.
        bool backupStep = killedAt is WriteStep.BackupCopied or WriteStep.BackupFlushed or WriteStep.BackupsRotated or WriteStep.BackupRenamed;
        // With an old file every step is reached, so the kill always happens. Without one, the
        // backup steps are skipped and Replace runs to its end.
        Assert.Equal(hadOldFile || !backupStep, killed);

        // Compares enum values, so WriteStep has to keep its members in the order of the write:
        // from Renamed onwards the new content must be in place.
        bool replaced = !killed || killedAt >= WriteStep.Renamed;
        if (!hadOldFile && !replaced)
        {
            Assert.False(File.Exists(folder.SavePath));
        }
        else
        {
            Assert.True(Load(folder.SavePath).ContentEquals(replaced ? next : old));
        }
        // Whether .bak1 exists depends on how far the write came, but if it does it must be the
        // complete old save.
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

    /// <summary>
    /// The hook fails three times and then lets the write through. The change is set once, so it
    /// reaches the disk only if a failed write keeps it pending for the background thread.
    /// </summary>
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
        // The failure comes after the temporary file was written but before the save was replaced,
        // so the old amount must still load.
        Assert.Equal(100f, Load(folder.SavePath).GetFloat("ZozaDevev"));

        Assert.True(TempFolder.WaitUntil(
            () => SaveFile.TryLoad(folder.SavePath, out var s, out _) && s.GetFloat("ZozaDevev") == 200f,
            TimeSpan.FromSeconds(3)), "the background thread did not retry");
        Assert.Equal(3, failures);
    }

    /// <summary>
    /// The second constructor argument becomes the exception's HResult. The callers pass the bare
    /// error number on Unix and the 0x8007 form on Windows, because the cause has to be recognised
    /// from that code.
    /// </summary>
    static IOException Errno(int code, string message) => new(message, code);

    public static TheoryData<string, string> Failures() => new()
    {
        // where the write fails, what the system says -> what the player is told
        { "TempWritten", "DiskFull" },
        { "TempFlushed", "ReadOnly" },
        { "BackupCopied", "DiskFull" },
        { "BackupFlushed", "NoPermission" },
        { "TempHalfWritten", "Other" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_write_leaves_the_backups_as_they_were_says_why_until_a_write_succeeds(string step, string problem)
    {
        var failAt = Enum.Parse<WriteStep>(step);
        var expected = Enum.Parse<SaveWriteProblem>(problem);
        // Builds a new exception for each throw, chosen by the problem the flusher is expected to
        // report.
        Exception Fault() => expected switch
        {
            SaveWriteProblem.DiskFull => Errno(OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28, "No space left on device"),
            SaveWriteProblem.ReadOnly => Errno(OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30, "Read-only file system"),
            SaveWriteProblem.NoPermission => new UnauthorizedAccessException("Access denied"),
            _ => Errno(OperatingSystem.IsWindows() ? unchecked((int)0x8007001F) : 5, "Input/output error"),
        };
        using var folder = new TempFolder();
        // Amounts rise towards the newest file: .bak3 holds 200, .bak2 300, .bak1 400 and the save
        // 500, so a shifted or lost backup changes some file's content.
        for (int n = 3; n >= 1; n--)
            File.WriteAllText(folder.SavePath + ".bak" + n, SaveFile.Serialize(Sample(100f * (5 - n))));
        File.WriteAllText(folder.SavePath, SaveFile.Serialize(Sample(500f)));
        var store = Load(folder.SavePath);
        using var flusher = new SaveFlusher(store, folder.SavePath);
        string[] files = ["save.json", "save.json.bak1", "save.json.bak2", "save.json.bak3"];
        var before = files.Select(n => File.ReadAllBytes(Path.Combine(folder.Root, n))).ToArray();
        Assert.Null(flusher.Failure);

        bool failing = true;
        // The lambda captures the variable itself, so setting failing to false later ends the
        // fault without replacing the hook.
        flusher.WriteHook = reached => { if (failing && reached == failAt) throw Fault(); };
        store.SetFloat("ZozaDevev", 600f);
        // Repeated attempts matter: a rotation done ahead of each failed write would push every
        // good backup out after a few tries.
        for (int i = 0; i < 4; i++) flusher.FlushNow();

        Assert.Equal(expected, flusher.Failure?.Problem);
        // The exact list also proves that no temporary file is left after the failures.
        Assert.Equal(files, folder.FileNames());
        Assert.Equal(before, files.Select(n => File.ReadAllBytes(Path.Combine(folder.Root, n))));

        failing = false;
        flusher.FlushNow();
        Assert.Null(flusher.Failure);
        Assert.Equal(600f, Load(folder.SavePath).GetFloat("ZozaDevev"));
        // The failed attempts must not use up the session's one rotation: the first write that
        // succeeds still keeps the 500 the session began with.
        Assert.Equal(500f, Load(folder.SavePath + ".bak1").GetFloat("ZozaDevev"));
    }

    /// <summary>
    /// Takes the error from the system instead of the hook, so it checks that a genuine full-disk
    /// error is recognised, not just the codes made up in the other tests.
    /// </summary>
    [SkippableFact]
    public void A_write_onto_a_full_device_is_told_as_a_full_disk()
    {
        Skip.If(!OperatingSystem.IsLinux() || !File.Exists("/dev/full"), "needs /dev/full");
        using var folder = new TempFolder();
        var store = Sample(100f);
        using var flusher = new SaveFlusher(store, folder.SavePath);
        flusher.FlushNow();
        // every write into the temporary file now reaches a device that is always full
        File.CreateSymbolicLink(folder.SavePath + ".tmp", "/dev/full");
        store.SetFloat("ZozaDevev", 200f);
        flusher.FlushNow();

        Assert.Equal(SaveWriteProblem.DiskFull, flusher.Failure?.Problem);
        Assert.Equal(100f, Load(folder.SavePath).GetFloat("ZozaDevev"));
        Assert.Equal(["save.json", "save.json.tmp"], folder.FileNames());
    }

    /// <summary>
    /// The link's target is relative, so it has to be resolved from the folder of the link and not
    /// from the working directory.
    /// </summary>
    [SkippableFact]
    public void A_save_that_is_a_link_is_written_where_it_points_and_stays_a_link()
    {
        Skip.If(OperatingSystem.IsWindows(), "symbolic links need rights on Windows");
        using var folder = new TempFolder();
        var synced = Path.Combine(folder.Root, "synced");
        Directory.CreateDirectory(synced);
        var real = Path.Combine(synced, "partida.json");
        File.WriteAllText(real, SaveFile.Serialize(Sample(100f)));
        var link = Path.Combine(folder.Root, "save.json");
        File.CreateSymbolicLink(link, Path.Combine("synced", "partida.json"));

        var store = Load(link);
        using (var flusher = new SaveFlusher(store, link))
        {
            store.SetFloat("ZozaDevev", 200f);
            flusher.FlushNow();
        }

        // Renaming a new file over the link would leave a plain file here and the synced one out
        // of date, so the target is compared as well as the content.
        Assert.Equal(Path.Combine("synced", "partida.json"), new FileInfo(link).LinkTarget);
        Assert.Equal(200f, Load(real).GetFloat("ZozaDevev"));
        // The backup belongs beside the real file. Nothing new may appear next to the link, as the
        // file list then confirms.
        Assert.Equal(100f, Load(real + ".bak1").GetFloat("ZozaDevev"));
        Assert.Equal(["save.json"], folder.FileNames());
        Assert.Equal(real, SavePaths.Resolve(link));
    }
}
