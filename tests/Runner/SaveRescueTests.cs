/*
 * Puts a damaged save, with or without backups, into a temporary folder, calls SaveRescue.Carry
 * with one of the screen's choices and compares the folder before and after. When the choice goes
 * through, Carry returns an open session and the path of the folder where the old files went;
 * otherwise it returns null, with a message if there is a problem to show. The helpers Entries,
 * KeptIn and Aside read the folder, and the tests then check the session's store against the file
 * on disk. The last test covers only the line of text that describes a backup's game.
 */
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Host;
using ZozaOffice.Tests.Persistence;
using Choice = ZozaOffice.Host.DamagedSaveScreen.Choice;

namespace ZozaOffice.Tests.Runner;

/// <summary>The three ways out of the damaged-save screen: the damaged file and its backups are set
/// aside into a dated folder, never lost, and only when the chosen way can be taken.</summary>
public class SaveRescueTests
{
    /// <summary>
    /// Cut off in the middle of a value, so it never parses. Kept as bytes because the tests
    /// compare the file exactly, not as decoded text.
    /// </summary>
    static readonly byte[] Damaged = "{ \"version\": 1, \"ints\": { \"Oficina\": "u8.ToArray();
    const string GoodBackup = "{ \"version\": 1, \"ints\": { \"Oficina\": 2 }, \"floats\": { \"ZozaDevev\": 1510.5 } }";

    /// <summary>
    /// Sorted by ordinal value, since the file system promises no order and two listings are
    /// compared as they stand.
    /// </summary>
    static string[] Entries(TempFolder f) =>
        Directory.GetFileSystemEntries(f.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>
    /// Fails on none and on more than one, so each use also checks that a rescue made exactly one
    /// such folder.
    /// </summary>
    static string KeptIn(TempFolder f) => Assert.Single(Directory.GetDirectories(f.Root, "save.json.damaged-*"));

    static byte[] Aside(TempFolder f) => File.ReadAllBytes(Path.Combine(KeptIn(f), "save.json"));

    /// <summary>
    /// An oficina below zero means that no session may come back. Otherwise it is the office
    /// expected in the store: 2 from GoodBackup, or 0 for a new game, where the key is missing.
    /// </summary>
    [Theory]
    // backup on disk (null: none), choice -> what the player plays on, or the problem shown
    [InlineData(GoodBackup, "Backup", 2, null)]
    [InlineData(null, "Backup", -1, "The backup cannot be used: save file")]
    [InlineData("{ \"version\": 1, \"ints\": ", "Backup", -1, "The backup cannot be used: save file")]
    [InlineData(GoodBackup, "StartOver", 0, null)]
    [InlineData(null, "StartOver", 0, null)]
    [InlineData(GoodBackup, "Quit", -1, null)]
    public void Each_choice_keeps_the_damaged_file(string? backup, string picked, int oficina, string? problem)
    {
        var choice = Enum.Parse<Choice>(picked);
        using var f = new TempFolder();
        File.WriteAllBytes(f.SavePath, Damaged);
        if (backup != null) File.WriteAllText(f.SavePath + ".bak", backup);
        var before = Entries(f);

        // A null session is fine here: using skips the disposal when there is nothing to dispose.
        using var session = SaveRescue.Carry(choice, f.SavePath, seed: 0, dev: false, out var shown, out var keptIn);

        if (oficina < 0)
        {
            // nothing was carried out, so nothing moved
            Assert.Null(session);
            // Quit is a refusal without a problem, so it must show no message; an unusable backup
            // must show one.
            if (problem == null) Assert.Null(shown);
            else Assert.Contains(problem, shown);
            // The list of names also catches a set-aside folder created before the backup turned
            // out to be unusable.
            Assert.Equal(before, Entries(f));
            Assert.Equal(Damaged, File.ReadAllBytes(f.SavePath));
            return;
        }
        Assert.NotNull(session);
        Assert.Null(shown);
        Assert.Equal(KeptIn(f), keptIn);
        Assert.Equal(Damaged, Aside(f));
        Assert.Equal(oficina, session.Store.GetInt("Oficina"));
        if (choice == Choice.Backup)
        {
            // the backup is the game now, on disk at once, and the backup itself stays
            Assert.Equal(1510.5f, session.Store.GetFloat("ZozaDevev"));
            // Read while the session is still open and without a flush by the test, so the rescue
            // itself must have written the file.
            Assert.True(SaveFile.TryLoad(f.SavePath, out var main, out var error), error?.Message);
            Assert.Equal(2, main.GetInt("Oficina"));
        }
        else Assert.True(session.Store.IsEmpty);
        // the backup went aside with the damaged file, as it was
        Assert.False(File.Exists(f.SavePath + ".bak"));
        if (backup != null) Assert.Equal(backup, File.ReadAllText(Path.Combine(keptIn!, "save.json.bak")));
    }

    /// <summary>
    /// The last column is a word of the other language that must not appear, in any case. With no
    /// language chosen both are shown, so there is nothing to rule out.
    /// </summary>
    [Theory]
    // the settings' language -> the problem's words
    [InlineData(1, "The backup cannot be used: ", "copia")]
    [InlineData(0, "La copia de seguridad no sirve: ", "backup")]
    [InlineData(Settings.NoLanguage, "La copia de seguridad no sirve / The backup cannot be used: ", null)]
    public void A_choice_that_cannot_go_through_says_why_in_the_settings_language(int idioma, string starts, string? never)
    {
        using var f = new TempFolder();
        File.WriteAllBytes(f.SavePath, Damaged);

        Assert.Null(SaveRescue.Carry(Choice.Backup, f.SavePath, 0, false, out var problem, out _, idioma: idioma));

        Assert.StartsWith(starts, problem);
        if (never != null) Assert.DoesNotContain(never, problem!, StringComparison.OrdinalIgnoreCase);
    }

    [SkippableFact]
    public void Starting_over_on_a_directory_in_the_way_moves_it_aside_and_saves()
    {
        Skip.If(OperatingSystem.IsWindows(), "the test makes the folder as Linux and macOS name it");
        using var f = new TempFolder();
        // A directory now has the name the save file needs, so no save could be written there
        // until it is moved.
        Directory.CreateDirectory(f.SavePath);
        File.WriteAllText(Path.Combine(f.SavePath, "dentro.txt"), "x");

        // The block closes the session before the file is read back, so the checks below see what
        // is left on disk at the end.
        using (var session = SaveRescue.Carry(Choice.StartOver, f.SavePath, 0, false, out var problem, out _))
        {
            Assert.Null(problem);
            session!.Store.SetInt("Oficina", 1);
            session.Flusher.FlushNow();
        }

        // The directory goes aside whole, under its own name and with its contents.
        Assert.Equal("x", File.ReadAllText(Path.Combine(KeptIn(f), "save.json", "dentro.txt")));
        Assert.True(SaveFile.TryLoad(f.SavePath, out var saved, out var error), error?.Message);
        Assert.Equal(1, saved.GetInt("Oficina"));
    }

    /// <summary>
    /// backupPicked is the number of the backup, counted from 1, and also the office expected,
    /// because each backup holds its own number. Zero means that none is passed, and a new game
    /// reads 0.
    /// </summary>
    [Theory]
    [InlineData("StartOver", 0)]
    [InlineData("Backup", 2)]
    public void Playing_on_after_a_rescue_never_pushes_out_the_backups_that_went_aside(string picked, int backupPicked)
    {
        using var f = new TempFolder();
        File.WriteAllBytes(f.SavePath, Damaged);
        for (int n = 1; n <= 3; n++) File.WriteAllText(f.SavePath + ".bak" + n, $"{{ \"version\": 1, \"ints\": {{ \"Oficina\": {n} }} }}");
        // Read before the rescue, because afterwards these files are no longer at this path.
        var before = Enumerable.Range(1, 3).Select(n => File.ReadAllText(f.SavePath + ".bak" + n)).ToArray();
        var backups = SaveFlusher.FindBackups(f.SavePath);

        // With backupPicked 2 the index is 1, which is .bak2, holding Oficina 2.
        using var session = SaveRescue.Carry(Enum.Parse<Choice>(picked), f.SavePath, 0, false, out var problem, out var keptIn,
            backupPicked > 0 ? backups[backupPicked - 1] : null);
        Assert.Null(problem);
        Assert.Equal(backupPicked, session!.Store.GetInt("Oficina"));
        // a while of play: several saves of the rescued game
        for (int i = 1; i <= 5; i++)
        {
            // Five saves are more than the three backups, enough to push all of them out if the
            // new game's rotation still reached them. The last one writes 5 * 10 = 50.
            session.Store.SetFloat("ZozaDevev", i * 10f);
            session.Flusher.FlushNow();
        }

        Assert.Equal(KeptIn(f), keptIn);
        Assert.Equal(Damaged, Aside(f));
        // Compared in the order 1 to 3, so a backup that was kept but renumbered fails too.
        Assert.Equal(before, Enumerable.Range(1, 3).Select(n => File.ReadAllText(Path.Combine(keptIn!, "save.json.bak" + n))));
        Assert.True(SaveFile.TryLoad(f.SavePath, out var main, out _));
        Assert.Equal(50f, main.GetFloat("ZozaDevev"));
    }

    [Fact]
    public void A_backup_picked_by_its_own_button_is_the_one_played_and_the_rotation_is_kept()
    {
        using var f = new TempFolder();
        File.WriteAllBytes(f.SavePath, Damaged);
        for (int n = 1; n <= 3; n++) File.WriteAllText(f.SavePath + ".bak" + n, $"{{ \"version\": 1, \"ints\": {{ \"Oficina\": {n} }} }}");
        var backups = SaveFlusher.FindBackups(f.SavePath);
        // Fixes the order the other indexes rely on: backups[2] below is number 3.
        Assert.Equal([1, 2, 3], backups.Select(b => b.Number));

        // Picks the last backup and not the first, so a rescue that ignored the argument and took
        // the first would give office 1 and fail.
        using var session = SaveRescue.Carry(Choice.Backup, f.SavePath, 0, false, out var problem, out var keptIn, backups[2]);
        Assert.Null(problem);
        Assert.Equal(3, session!.Store.GetInt("Oficina"));
        Assert.Equal(Damaged, Aside(f));
        // the three backups are kept as they were, in the folder the player is told of
        Assert.Equal([1, 2, 3], SaveFlusher.FindBackups(Path.Combine(keptIn!, "save.json")).Select(b => SaveFile.TryLoad(b.Path, out var st, out _) ? st.GetInt("Oficina") : -1));
        // None is left beside the save, so the rescued game starts with no backups of its own.
        Assert.Empty(SaveFlusher.FindBackups(f.SavePath));
    }

    [Theory]
    [InlineData(1, "3W 2M 1Y · Office 2 · 21 257 ZD")]
    [InlineData(0, "3S 2M 1A · Oficina 2 · 21 257 ZD")]
    public void Each_backup_on_the_rescue_screen_says_the_date_office_and_money_of_its_game(int idioma, string shown)
    {
        var game = new SaveStore();
        game.SetInt("Oficina", 2);
        // The .75 shows that the amount is cut and not rounded: 21257.75 appears as 21 257, where
        // rounding would give 21 258.
        game.SetFloat("ZozaDevev", 21257.75f);
        game.SetFloat("Semana", 3f);
        game.SetFloat("Mes", 2f);
        game.SetFloat("Ano", 1f);
        Assert.Equal(shown, DamagedSaveScreen.Partida(game, idioma));
        // An empty store has no date or money worth showing, so it gets words in place of figures.
        Assert.Equal(idioma == 1 ? "New game" : "Partida nueva", DamagedSaveScreen.Partida(new SaveStore(), idioma));
    }
}
