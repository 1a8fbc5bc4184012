using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Engine;

/// <summary>Builds a scene by name; the game registers one per scene.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>A scene being loaded in the background, for a loading screen.</summary>
public sealed class AsyncLoad
{
    internal Scene? Built;
    // the build running on a worker, when the director builds in the background
    internal Task<Scene>? Building;
    internal double Elapsed;
    public string SceneName { get; }
    /// <summary>0 to 0.9 while activation is held back, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; }
    public bool IsDone { get; internal set; }
    internal AsyncLoad(string name) => SceneName = name;
}

/// <summary>Owns the running scene and the services every scene shares: store, random source, input, clock, log.</summary>
public sealed class Director
{
    readonly Dictionary<string, SceneBuilder> builders = new(StringComparer.Ordinal);
    string? pendingLoad;
    AsyncLoad? asyncLoad;

    public SaveStore Store { get; set; }
    /// <summary>The player's settings (volumes, screen, language, speed); not part of the store.</summary>
    public Settings Settings { get; set; } = new();
    /// <summary>Writes the store to disk now; set by the program that owns the save file.</summary>
    public Action SaveNow { get; set; } = () => { };
    public GameRandom Random { get; }
    public InputState Input { get; } = new();
    /// <summary>The device's local date and time; tests replace it.</summary>
    public Func<DateTime> Now { get; set; } = () => DateTime.Now;
    public Action<string> Log { get; set; } = line => Console.Error.WriteLine(line);
    public bool DevMode { get; set; }
    public bool QuitRequested { get; private set; }
    public Scene? Current { get; private set; }
    public int ErrorCount { get; private set; }
    /// <summary>Shortest time a background load takes, so a loading screen is seen rather than flashed.</summary>
    public double MinimumLoadSeconds { get; set; } = 0.6;
    /// <summary>Builds a background load's scene on a worker thread, so its compile and layout time stays
    /// off the frames of the loading screen; the switch waits for it where a build on the frame would
    /// have been done. Off, as in headless runs, the build runs on the load's first frame.</summary>
    public bool BuildInBackground { get; set; }
    /// <summary>Runs on the director's own thread before each build, with the scene's name: whatever the
    /// scenes read from the store is written there, never from a worker.</summary>
    public Action<string>? BeforeBuild { get; set; }
    /// <summary>Raised after a new scene has begun.</summary>
    public event Action<Scene>? SceneLoaded;

    readonly Dictionary<Type, object> services = new();

    /// <summary>Hands the scenes something the host decides (an option from the command line, say).</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>What the host provided of that type; null when it provided nothing.</summary>
    public T? Service<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public Director(SaveStore store, int seed = 0)
    {
        Store = store;
        Random = new GameRandom(seed);
    }

    public void Register(string name, SceneBuilder builder) => builders[name] = builder;

    public bool HasScene(string name) => builders.ContainsKey(name);

    public IEnumerable<string> SceneNames => builders.Keys;

    /// <summary>Builds and validates a scene without running it; a broken wire throws here.</summary>
    public Scene Build(string name)
    {
        if (!builders.TryGetValue(name, out var build)) throw new ArgumentException($"unknown scene \"{name}\"");
        BeforeBuild?.Invoke(name);
        return Create(name, build);
    }

    // touches nothing of the director but what it reads: a worker may run it
    Scene Create(string name, SceneBuilder build)
    {
        var scene = new Scene(this, name);
        build(scene);
        scene.Validate();
        return scene;
    }

    /// <summary>Loads a scene; inside a frame the switch happens when the frame ends.</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"unknown scene \"{name}\"");
        if (inTick) { pendingLoad = name; return; }
        Switch(Build(name));
    }

    /// <summary>Starts loading a scene in the background; it replaces the current one once allowed.</summary>
    public AsyncLoad LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"unknown scene \"{name}\"");
        asyncLoad = new AsyncLoad(name);
        return asyncLoad;
    }

    /// <summary>Waits for a scene being built in the background, so what comes next (a script's command
    /// that writes the store, say) cannot meet the worker's reading.</summary>
    public void Settle()
    {
        if (asyncLoad?.Building is { IsCompleted: false } building) ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Ends the running scene for good, as closing the program does.</summary>
    public void Shutdown()
    {
        Current?.End();
        Current = null;
        asyncLoad = null;
        pendingLoad = null;
    }

    bool inTick;

    /// <summary>The sound effects asked for, waiting for the host.</summary>
    public SoundCues Sounds { get; } = new();

    /// <summary>Game speed and pause, for the scenes that follow them.</summary>
    public GameClock Clock { get; } = new();

    /// <summary>Advances the running scene by one frame of dt seconds of real time. A scene that
    /// follows the game speed runs that many whole frames of dt, so every routine, timer and
    /// per-frame test sees exactly the frames it would see at normal speed; paused, it runs one
    /// still frame, so controls and panels keep working while no game time passes.</summary>
    public void Tick(double dt)
    {
        var scene = Current;
        bool scaled = scene != null && scene.FollowsGameSpeed;
        bool stopped = scaled && Clock.Stopped;
        int steps = scaled && !stopped ? Clock.Speed : 1;
        double step = stopped ? 0.0 : dt;
        for (int i = 0; i < steps; i++)
        {
            inTick = true;
            // real time is shared out over the frames of the host's one, so it sums to the wall clock
            try { Current?.Tick(step, dt / steps); }
            finally { inTick = false; }
            // a press or key belongs to the first of the frames only
            Input.EndFrame();
            if (pendingLoad != null)
            {
                var name = pendingLoad;
                pendingLoad = null;
                Switch(Build(name));
            }
            if (Current != scene) break;
        }
        // the loading screen's least time is real time, not game time
        if (asyncLoad != null) StepAsync(dt);
    }

    void StepAsync(double dt)
    {
        var load = asyncLoad!;
        if (load.Built == null && load.Building == null)
        {
            if (BuildInBackground)
            {
                var build = builders[load.SceneName];
                BeforeBuild?.Invoke(load.SceneName);
                // the build reads the store beside the frames of the scene still running
                var store = Store;
                store.BeginSharedReads();
                load.Building = Task.Factory.StartNew(() =>
                {
                    try { return Create(load.SceneName, build); }
                    finally { store.EndSharedReads(); }
                }, CancellationToken.None,
                    TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
            else load.Built = Build(load.SceneName);
        }
        load.Elapsed += dt;
        load.Progress = MinimumLoadSeconds <= 0 ? 0.9f : (float)Math.Min(0.9, load.Elapsed / MinimumLoadSeconds * 0.9);
        if (load.Progress >= 0.9f && load.AllowSceneActivation)
        {
            // a broken wire is thrown here, as the build on the frame would have thrown it
            load.Built ??= load.Building!.GetAwaiter().GetResult();
            asyncLoad = null;
            load.Progress = 1f;
            load.IsDone = true;
            Switch(load.Built);
        }
    }

    void Switch(Scene next)
    {
        // a scene always starts running; a pause belongs to the scene it was made in
        Clock.Paused = false;
        Clock.ReleaseAll();
        Current?.End();
        asyncLoad = null;
        Current = next;
        next.Begin();
        SceneLoaded?.Invoke(next);
    }

    internal void ReportError(Scene scene, Behaviour b, Exception e)
    {
        ErrorCount++;
        Log($"error in scene \"{scene.Name}\", {b.GetType().Name} on \"{b.GameObject.Name}\": {e}");
    }
}
