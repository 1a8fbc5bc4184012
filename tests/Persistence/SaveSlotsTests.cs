/*
 * Checks how the files of a save folder map to numbered companies: save.json is number 1 and
 * saveN.json is number N from 2 up. The tests lay out a folder by hand, then have SaveSlots read a
 * number, list the companies, pick a path for a new one or delete one. Listing takes only real
 * save files, while the choice of a new number also steps past leftovers. Deletion respects
 * SaveLock, so a save that is held stays on disk.
 */
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Persistence;

/// <summary>The companies of a save folder: which files are companies, where a new one goes, and what a
/// deletion removes or refuses.</summary>
public class SaveSlotsTests
{
    /// <summary>
    /// 0 stands for no company. save1.json gets it because number 1 belongs to save.json, and
    /// save02.json because a leading zero would give one company two names.
    /// </summary>
    [Theory]
    [InlineData("save.json", 1)]
    [InlineData("save2.json", 2)]
    [InlineData("save17.json", 17)]
    [InlineData("save1.json", 0)]
    [InlineData("save02.json", 0)]
    [InlineData("saveX.json", 0)]
    [InlineData("save2.json.bak1", 0)]
    [InlineData("save2.json.lock", 0)]
    [InlineData("settings.json", 0)]
    [InlineData("save-2.json", 0)]
    public void Only_save_json_and_saveN_json_are_companies(string name, int number) =>
        Assert.Equal(number, SaveSlots.NumberOf(name));

    [Fact]
    public void The_list_holds_the_companies_in_slot_order_and_nothing_beside_them()
    {
        using var tmp = new TempFolder();
        foreach (var name in (string[])["save3.json", "save.json", "save.json.bak1", "save3.json.lock", "settings.json", "zozaoffice.log", "saveX.json"])
            File.WriteAllText(Path.Combine(tmp.Root, name), "{}");
        // a rescue's folder and a folder under a company's name are no companies
        Directory.CreateDirectory(Path.Combine(tmp.Root, "save.json.damaged-20261225-103000"));
        Directory.CreateDirectory(Path.Combine(tmp.Root, "save4.json"));

        Assert.Equal([1, 3], SaveSlots.List(tmp.Root).Select(s => s.Number));
    }

    /// <summary>
    /// The result is the highest number found plus one, and gaps are not filled: save5.json.lock
    /// alone gives save6.json, though no lower number is in use.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "save.json")]
    [InlineData(new[] { "save.json" }, "save2.json")]
    [InlineData(new[] { "save.json", "save2.json" }, "save3.json")]
    // a deleted company's leftovers (a set-aside folder, a lock, a backup) keep its number taken
    [InlineData(new[] { "save.json", "save2.json.bak1" }, "save3.json")]
    [InlineData(new[] { "save5.json.lock" }, "save6.json")]
    [InlineData(new[] { "save3.json.damaged-20261225-103000/" }, "save4.json")]
    public void A_new_company_takes_the_number_past_everything_the_folder_holds(string[] present, string expected)
    {
        using var tmp = new TempFolder();
        foreach (var name in present)
        {
            // A trailing slash in the test data asks for a folder, any other name for a file.
            if (name.EndsWith('/')) Directory.CreateDirectory(Path.Combine(tmp.Root, name));
            else File.WriteAllText(Path.Combine(tmp.Root, name), "{}");
        }
        Assert.Equal(Path.Combine(tmp.Root, expected), SaveSlots.NewPath(tmp.Root));
    }

    [Fact]
    public void Deleting_removes_the_save_and_its_backups_and_leaves_the_other_companies()
    {
        using var tmp = new TempFolder();
        string two = SaveSlots.PathFor(tmp.Root, 2);
        foreach (var p in (string[])[tmp.SavePath, tmp.SavePath + ".bak1", two, two + ".bak1", two + ".bak2", two + ".bak3", two + ".bak"])
            File.WriteAllText(p, "{}");

        Assert.True(SaveSlots.Delete(two, out _, out var problem), problem);

        Assert.Equal(["save.json", "save.json.bak1"], tmp.FileNames());
    }

    [Fact]
    public void A_company_open_in_another_copy_is_not_deleted()
    {
        using var tmp = new TempFolder();
        string two = SaveSlots.PathFor(tmp.Root, 2);
        File.WriteAllText(two, "{}");
        File.WriteAllText(two + ".bak1", "{}");
        // Held until the test ends, so Delete meets a lock that is already taken, even within one
        // process.
        using var open = SaveLock.TryTake(two, out _, out _);
        Assert.NotNull(open);

        Assert.False(SaveSlots.Delete(two, out _, out var problem));

        // A refusal for a save in use comes back as false with no problem text, so a caller has to
        // look at both.
        Assert.Null(problem);
        Assert.True(File.Exists(two) && File.Exists(two + ".bak1"));
    }
}
