using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Host;

/// <summary>Carries out what the player chose on the damaged-save screen. The damaged file is only
/// ever set aside, and only once the choice can go through.</summary>
static class SaveRescue
{
    /// <summary>The session to play on, or null: with a problem to show when the choice could not be
    /// carried out, without one when the player quit.</summary>
    /// <param name="backup">The backup the player picked; without one, the newest that reads.</param>
    public static GameSession? Carry(DamagedSaveScreen.Choice choice, string savePath, int seed, bool dev, out string? problem,
        SaveBackup? backup = null)
    {
        problem = null;
        if (choice == DamagedSaveScreen.Choice.Quit) return null;
        try
        {
            SaveStore store;
            if (choice == DamagedSaveScreen.Choice.Backup)
            {
                SaveLoadError? backupError;
                bool read = backup != null
                    ? SaveFile.TryLoad(backup.Path, out store, out backupError)
                    : SaveFlusher.TryRestoreBackup(savePath, out store, out backupError);
                if (!read)
                {
                    problem = "La copia de seguridad no sirve / The backup cannot be used: " + backupError!.Message;
                    Console.Error.WriteLine($"zozaoffice: the backup cannot be used either: {backupError.Message}");
                    return null;
                }
            }
            else store = new SaveStore();
            SaveFlusher.SetAsideDamaged(savePath);
            Console.Error.WriteLine($"zozaoffice: the damaged save is kept aside as {savePath}.damaged-*; playing "
                + (choice != DamagedSaveScreen.Choice.Backup ? "a new game" : backup != null ? $"from the backup {backup.Path}" : "from the newest backup"));
            var session = GameSession.FromStore(savePath, store, seed, dev);
            // the rescued game goes to the main file now, not a second later
            session.Flusher.FlushNow();
            return session;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "No se pudo apartar el archivo / The file could not be moved aside: " + e.Message;
            Console.Error.WriteLine($"zozaoffice: the damaged save could not be moved aside: {e.Message}");
            return null;
        }
    }
}
