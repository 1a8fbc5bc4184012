using System.Globalization;

namespace ZozaOffice.Engine.Persistence;

/// <summary>One company: its save file and slot number, and when it was last written.</summary>
public sealed record SaveSlot(string Path, int Number, DateTime LastPlayed);

/// <summary>
/// The companies of a save folder: each is one save file with its own backups and lock beside it.
/// Slot 1 is save.json (the single save of older builds is the first company as it is); slot N is
/// saveN.json. A new company takes the number after the highest one the folder has ever shown, so it
/// never lands on the backups or the rescued files a deleted company left.
/// </summary>
public static class SaveSlots
{
    public static string PathFor(string folder, int number) =>
        System.IO.Path.Combine(folder, number == 1 ? SavePaths.FileName : "save" + number.ToString(CultureInfo.InvariantCulture) + ".json");

    /// <summary>The slot number of a file name, or 0 when the name is no company's.</summary>
    public static int NumberOf(string fileName)
    {
        if (fileName == SavePaths.FileName) return 1;
        if (!fileName.StartsWith("save", StringComparison.Ordinal) || !fileName.EndsWith(".json", StringComparison.Ordinal)) return 0;
        var digits = fileName.AsSpan(4, fileName.Length - 9);
        if (digits.Length is 0 or > 6 || digits[0] == '0') return 0;
        foreach (char c in digits) if (c is < '0' or > '9') return 0;
        int n = int.Parse(digits, CultureInfo.InvariantCulture);
        return n >= 2 ? n : 0;
    }

    /// <summary>The companies in the folder, in slot order. A name that stands for something other
    /// than a file (a folder) is no company.</summary>
    public static IReadOnlyList<SaveSlot> List(string folder)
    {
        var found = new List<SaveSlot>();
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("save*.json"))
            {
                int n = NumberOf(file.Name);
                if (n > 0) found.Add(new SaveSlot(SavePaths.Target(file.FullName), n, file.LastWriteTime));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        found.Sort((a, b) => a.Number.CompareTo(b.Number));
        return found;
    }

    /// <summary>The file for a new company: one number past every slot, backup, lock or set-aside
    /// folder the folder holds; save.json when there is none.</summary>
    public static string NewPath(string folder)
    {
        int highest = 0;
        try
        {
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("save*"))
            {
                string name = entry.Name;
                int dot = name.IndexOf(".json", StringComparison.Ordinal);
                if (dot < 0) continue;
                highest = Math.Max(highest, NumberOf(name[..(dot + 5)]));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return PathFor(folder, highest + 1);
    }

    /// <summary>Deletes a company: its save and every backup. Refused (false, <paramref name="holder"/>
    /// set when known) while another copy of the game has it open; <paramref name="problem"/> says
    /// what else stopped it. Files set aside by a rescue stay: they were kept for the player on purpose.</summary>
    public static bool Delete(string path, out int? holder, out string? problem)
    {
        using var taken = SaveLock.TryTake(path, out holder, out problem);
        if (taken == null && problem == null) return false;
        try
        {
            foreach (var backup in SaveFlusher.FindBackups(path)) File.Delete(backup.Path);
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }
}
