using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;

namespace ZozaOffice;

/// <summary>The save file could not be read; the message names the file and what is wrong.</summary>
public sealed class SaveDamagedException(SaveLoadError error) : Exception(error.Message)
{
    public SaveLoadError Error { get; } = error;
}

/// <summary>One run of the program: the store loaded from its file, its flusher and the director.</summary>
public sealed class GameSession : IDisposable
{
    public string SavePath { get; }
    public SaveStore Store { get; }
    public SaveFlusher Flusher { get; }
    public Director Director { get; }
    /// <summary>Off with --no-videos: the advertising service is then never ready. One switch for the whole run.</summary>
    public static bool Videos { get; set; } = true;
    public string SettingsPath { get; }

    /// <summary>Why the last write of the last session closed failed, or null when it reached the disk:
    /// a headless run that ends on an unsaved game must not end as if all were well.</summary>
    public static SaveWriteFailure? EndedUnsaved { get; private set; }

    static GameSession() => SaveFile.MustBeFinite = Game.Core.Claves.Cantidades;

    GameSession(string savePath, SaveStore store, int seed, bool dev)
    {
        SavePath = savePath;
        Store = store;
        Flusher = new SaveFlusher(store, savePath);
        SettingsPath = SettingsFile.Beside(savePath);
        var settings = SettingsFile.Load(SettingsPath, out var problem);
        if (problem != null) Console.Error.WriteLine($"zozaoffice: {problem}");
        settings.Changed += SaveSettings;
        Director = new Director(store, seed) { DevMode = dev, Settings = settings, SaveNow = Flusher.FlushNow };
        Director.Clock.Speed = settings.Speed;
        GameScenes.Register(Director);
        if (!Videos) Director.Provide(Game.Ads.OpcionesAnuncios.Apagados);
        // A terminated or interrupted process still gets its last changes to disk.
        AppDomain.CurrentDomain.ProcessExit += FlushOnExit;
        Console.CancelKeyPress += FlushOnCancel;
    }

    // a damaged file stays as it is until the player changes a setting
    void SaveSettings(Settings s)
    {
        try { SettingsFile.Save(s, SettingsPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"zozaoffice: could not write the settings file {SettingsPath}: {e.Message}");
        }
    }

    void FlushOnExit(object? sender, EventArgs e) => Flusher.FlushNow();
    void FlushOnCancel(object? sender, ConsoleCancelEventArgs e) => Flusher.FlushNow();

    /// <summary>Loads the store from the file; a damaged file throws and is left untouched.</summary>
    public static GameSession Open(string savePath, int seed, bool dev)
    {
        if (!SaveFile.TryLoad(savePath, out var store, out var error)) throw new SaveDamagedException(error!);
        return new GameSession(savePath, store, seed, dev);
    }

    /// <summary>Starts over from a store the caller already chose (the backup, or a fresh one).</summary>
    public static GameSession FromStore(string savePath, SaveStore store, int seed, bool dev) => new(savePath, store, seed, dev);

    public void Dispose()
    {
        Director.Settings.Changed -= SaveSettings;
        AppDomain.CurrentDomain.ProcessExit -= FlushOnExit;
        Console.CancelKeyPress -= FlushOnCancel;
        Flusher.Dispose();
        EndedUnsaved = Flusher.Failure;
    }
}
