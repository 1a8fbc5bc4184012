using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Host;

/// <summary>Carries out what the player chose on the damaged-save screen. The damaged file is only
/// ever set aside, and only once the choice can go through.</summary>
static class SaveRescue
{
    /// <summary>The session to play on, or null: with a problem to show when the choice could not be
    /// carried out, without one when the player quit.</summary>
    public static GameSession? Carry(DamagedSaveScreen.Choice choice, string savePath, int seed, bool dev, out string? problem)
    {
        problem = null;
        if (choice == DamagedSaveScreen.Choice.Quit) return null;
        try
        {
            SaveStore store;
            if (choice == DamagedSaveScreen.Choice.Backup)
            {
                if (!SaveFlusher.TryRestoreBackup(savePath, out store, out var backupError))
                {
                    problem = "La copia de seguridad no sirve / The backup cannot be used: " + backupError!.Message;
                    Console.Error.WriteLine($"zozaoffice: the backup cannot be used either: {backupError.Message}");
                    return null;
                }
            }
            else store = new SaveStore();
            SaveFlusher.SetAsideDamaged(savePath);
            Console.Error.WriteLine($"zozaoffice: the damaged save is kept aside as {savePath}.damaged-*; playing "
                + (choice == DamagedSaveScreen.Choice.Backup ? "from the backup" : "a new game"));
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
