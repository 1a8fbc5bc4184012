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

    GameSession(string savePath, SaveStore store, int seed, bool dev)
    {
        SavePath = savePath;
        Store = store;
        Flusher = new SaveFlusher(store, savePath);
        Director = new Director(store, seed) { DevMode = dev };
        GameScenes.Register(Director);
        if (!Videos) Director.Provide(Game.Ads.OpcionesAnuncios.Apagados);
        // A terminated or interrupted process still gets its last changes to disk.
        AppDomain.CurrentDomain.ProcessExit += FlushOnExit;
        Console.CancelKeyPress += FlushOnCancel;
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
        AppDomain.CurrentDomain.ProcessExit -= FlushOnExit;
        Console.CancelKeyPress -= FlushOnCancel;
        Flusher.Dispose();
    }
}
