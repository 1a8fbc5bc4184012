using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Host;

/// <summary>Carries out what the player chose on the damaged-save screen. The damaged file and its
/// backups are only ever set aside, into a dated folder beside the save, and only once the choice can
/// go through.</summary>
static class SaveRescue
{
    /// <summary>The session to play on, or null: with a problem to show when the choice could not be
    /// carried out, without one when the player quit.</summary>
    /// <param name="backup">The backup the player picked; without one, the newest that reads.</param>
    /// <param name="keptIn">The folder the damaged file and the backups went to, to tell the player.</param>
    /// <param name="idioma">The language of the problem shown: 0 Spanish, 1 English, anything else both.</param>
    public static GameSession? Carry(DamagedSaveScreen.Choice choice, string savePath, int seed, bool dev, out string? problem,
        out string? keptIn, SaveBackup? backup = null, int idioma = Settings.NoLanguage)
    {
        problem = null;
        keptIn = null;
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
                    problem = TextosVentana.CopiaNoSirve.Elegido(idioma) + ": " + backupError!.Message;
                    Console.Error.WriteLine($"zozaoffice: the backup cannot be used either: {backupError.Message}");
                    return null;
                }
            }
            else store = new SaveStore();
            // the chosen backup is in memory now, so it can go aside with the others
            keptIn = SaveFlusher.SetAsideDamaged(savePath);
            Console.Error.WriteLine($"zozaoffice: the damaged save and its backups are kept in {keptIn}; playing "
                + (choice != DamagedSaveScreen.Choice.Backup ? "a new game" : backup != null ? $"from the backup {backup.Path}" : "from the newest backup"));
            var session = GameSession.FromStore(savePath, store, seed, dev);
            // the rescued game goes to the main file now, not a second later
            session.Flusher.FlushNow();
            return session;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = TextosVentana.NoSeApartan.Elegido(idioma) + ": " + e.Message;
            Console.Error.WriteLine($"zozaoffice: the damaged save could not be moved aside: {e.Message}");
            return null;
        }
    }
}
