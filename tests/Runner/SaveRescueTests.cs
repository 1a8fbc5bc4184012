using ZozaOffice.Engine.Persistence;
using ZozaOffice.Host;
using ZozaOffice.Tests.Persistence;
using Choice = ZozaOffice.Host.DamagedSaveScreen.Choice;

namespace ZozaOffice.Tests.Runner;

/// <summary>The three ways out of the damaged-save screen: the damaged file is set aside, never lost,
/// and only when the chosen way can be taken.</summary>
public class SaveRescueTests
{
    static readonly byte[] Damaged = "{ \"version\": 1, \"ints\": { \"Oficina\": "u8.ToArray();
    const string GoodBackup = "{ \"version\": 1, \"ints\": { \"Oficina\": 2 }, \"floats\": { \"ZozaDevev\": 1510.5 } }";

    static string[] Entries(TempFolder f) =>
        Directory.GetFileSystemEntries(f.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    static byte[] Aside(TempFolder f) =>
        File.ReadAllBytes(Assert.Single(Directory.GetFiles(f.Root, "save.json.damaged-*")));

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

        using var session = SaveRescue.Carry(choice, f.SavePath, seed: 0, dev: false, out var shown);

        if (oficina < 0)
        {
            // nothing was carried out, so nothing moved
            Assert.Null(session);
            if (problem == null) Assert.Null(shown);
            else Assert.Contains(problem, shown);
            Assert.Equal(before, Entries(f));
            Assert.Equal(Damaged, File.ReadAllBytes(f.SavePath));
            return;
        }
        Assert.NotNull(session);
        Assert.Null(shown);
        Assert.Equal(Damaged, Aside(f));
        Assert.Equal(oficina, session.Store.GetInt("Oficina"));
        if (choice == Choice.Backup)
        {
            // the backup is the game now, on disk at once, and the backup itself stays
            Assert.Equal(1510.5f, session.Store.GetFloat("ZozaDevev"));
            Assert.True(SaveFile.TryLoad(f.SavePath, out var main, out var error), error?.Message);
            Assert.Equal(2, main.GetInt("Oficina"));
            Assert.True(File.Exists(f.SavePath + ".bak"));
        }
        else Assert.True(session.Store.IsEmpty);
        if (backup != null && choice == Choice.StartOver) Assert.Equal(backup, File.ReadAllText(f.SavePath + ".bak"));
    }

    [SkippableFact]
    public void Starting_over_on_a_directory_in_the_way_moves_it_aside_and_saves()
    {
        Skip.If(OperatingSystem.IsWindows(), "the test makes the folder as Linux and macOS name it");
        using var f = new TempFolder();
        Directory.CreateDirectory(f.SavePath);
        File.WriteAllText(Path.Combine(f.SavePath, "dentro.txt"), "x");

        using (var session = SaveRescue.Carry(Choice.StartOver, f.SavePath, 0, false, out var problem))
        {
            Assert.Null(problem);
            session!.Store.SetInt("Oficina", 1);
            session.Flusher.FlushNow();
        }

        var aside = Assert.Single(Directory.GetDirectories(f.Root, "save.json.damaged-*"));
        Assert.Equal("x", File.ReadAllText(Path.Combine(aside, "dentro.txt")));
        Assert.True(SaveFile.TryLoad(f.SavePath, out var saved, out var error), error?.Message);
        Assert.Equal(1, saved.GetInt("Oficina"));
    }

    [Fact]
    public void A_backup_picked_by_its_own_button_is_the_one_played_and_the_rotation_is_kept()
    {
        using var f = new TempFolder();
        File.WriteAllBytes(f.SavePath, Damaged);
        for (int n = 1; n <= 3; n++) File.WriteAllText(f.SavePath + ".bak" + n, $"{{ \"version\": 1, \"ints\": {{ \"Oficina\": {n} }} }}");
        var backups = SaveFlusher.FindBackups(f.SavePath);
        Assert.Equal([1, 2, 3], backups.Select(b => b.Number));

        using var session = SaveRescue.Carry(Choice.Backup, f.SavePath, 0, false, out var problem, backups[2]);
        Assert.Null(problem);
        Assert.Equal(3, session!.Store.GetInt("Oficina"));
        Assert.Equal(Damaged, Aside(f));
        // the first write of the rescued game had no main file to rotate in: the three backups are as they were
        Assert.Equal([1, 2, 3], SaveFlusher.FindBackups(f.SavePath).Select(b => SaveFile.TryLoad(b.Path, out var st, out _) ? st.GetInt("Oficina") : -1));
    }
}
