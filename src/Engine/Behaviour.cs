using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Engine;

/// <summary>Marks a wired field that may stay unset.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalAttribute : Attribute { }

/// <summary>Marks the field whose value tells several instances of one behaviour apart ("Persona", "Opcion").</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyAttribute : Attribute { }

/// <summary>A piece of game logic attached to a scene object.</summary>
public abstract class Behaviour
{
    GameObject? gameObject;
    // its object's, which never changes scene
    Scene? scene;
    internal bool Started;
    /// <summary>Between OnEnable and OnDisable; keeps the two in pairs when activation changes while the scene begins.</summary>
    internal bool Enabled;
    internal readonly List<Routine> Routines = new();
    /// <summary>Position in the scene's behaviour order, as last laid out.</summary>
    internal int Index;
    /// <summary>Game time before which none of its routines is due (kept a little early); the frame
    /// loop does not look at its routines before then.</summary>
    internal double RoutinesDue = double.NegativeInfinity;
    /// <summary>Whether the type has an Update or OnGui of its own: the frame loop skips the empty ones.</summary>
    internal readonly bool HasUpdate, HasOnGui;

    protected Behaviour()
    {
        (HasUpdate, HasOnGui) = OwnHooks.Of(GetType());
    }

    // the getters stay small enough to be inlined into the game's every read of the store or the clock
    public GameObject GameObject => gameObject ?? NotAttached<GameObject>();
    /// <summary>The scene this behaviour runs in (named so that a game field may be called Scene).</summary>
    public Scene CurrentScene => scene ?? NotAttached<Scene>();
    public Director Director => CurrentScene.Director;
    public SaveStore Store => CurrentScene.Director.Store;
    /// <summary>Duration of the last frame in seconds of game time.</summary>
    public float DeltaTime => CurrentScene.DeltaTime;
    public float RealDeltaTime => CurrentScene.RealDeltaTime;
    public bool IsActive => gameObject != null && gameObject.ActiveInHierarchy;

    internal void Attach(GameObject o)
    {
        if (gameObject != null) throw new InvalidOperationException($"{GetType().Name} is already attached to {gameObject.Name}");
        gameObject = o;
        scene = o.Scene;
    }

    T NotAttached<T>() => throw new InvalidOperationException($"{GetType().Name} is not attached");

    public virtual void Start() { }
    public virtual void OnEnable() { }
    public virtual void OnDisable() { }
    public virtual void Update() { }
    /// <summary>An object while whose inactivity Update has nothing to do (the page its marks lie on):
    /// the frame loop then does not call it at all.</summary>
    protected internal virtual GameObject? UpdateGate => null;
    public virtual void OnGui() { }

    /// <summary>Starts a timed routine under a name; it runs at once up to its first wait.
    /// Each yielded value is a wait in seconds (0 = the next frame).</summary>
    public RoutineHandle StartRoutine(string name, IEnumerator<float> routine) => CurrentScene.StartRoutine(this, name, routine);

    /// <summary>Starts a routine under a name that runs the action every period, the first time one
    /// period from now, until it is stopped by name or its object is deactivated.</summary>
    public RoutineHandle Repetir(string name, float period, Action action) => CurrentScene.StartRepeating(this, name, period, action);

    /// <summary>Starts a routine under a name that runs the action once, that many seconds from now, as an
    /// iterator that waits and then acts would; kept without one, so a timer set again and again allocates nothing.</summary>
    public RoutineHandle Despues(string name, float seconds, Action action) => CurrentScene.StartRepeating(this, name, seconds, action, once: true);

    /// <summary>Stops every routine of that name on this behaviour.</summary>
    public void StopRoutine(string name) => CurrentScene.StopRoutines(this, name);

    public void StopRoutine(RoutineHandle handle) => CurrentScene.StopRoutine(this, handle);

    public void StopAllRoutines() => CurrentScene.StopAllRoutines(this);

    public bool IsRoutineRunning(string name)
    {
        for (int i = 0; i < Routines.Count; i++)
            if (!Routines[i].Dead && Routines[i].Name == name) return true;
        return false;
    }

    /// <summary>Runs the public parameterless operation of that name on every behaviour of the target.</summary>
    public bool Send(GameObject target, string message) => CurrentScene.Send(target, message);

    /// <summary>A whole number from min included to max excluded, through the scene's random source.</summary>
    public int RandomRange(int min, int maxExclusive) => Director.Random.Range(this, min, maxExclusive);

    /// <summary>The value of the field marked [Key], if any.</summary>
    public int? InstanceKey => KeyCache.Get(this);
}

static class OwnHooks
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (bool, bool)> table = new();

    public static (bool update, bool onGui) Of(Type t) => table.GetOrAdd(t, static t => (Overrides(t, nameof(Behaviour.Update)), Overrides(t, nameof(Behaviour.OnGui))));

    static bool Overrides(Type t, string name) =>
        t.GetMethod(name, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);
}

/// <summary>Handle of a timed routine; ids are never reused, so a stale handle stops nothing.</summary>
public readonly record struct RoutineHandle(long Id)
{
    public bool IsValid => Id != 0;
}

/// <summary>A running routine: an iterator, or an action repeated every period (kept without one, so a
/// refresh loop started again allocates nothing). Records are reused once no list holds them.</summary>
internal sealed class Routine
{
    public string Name = "";
    public IEnumerator<float>? Body;
    public Action? Repeat;
    public float Period;
    /// <summary>A repeating routine's first step only waits its period.</summary>
    public bool Waited;
    /// <summary>A repeating routine that stops after its first run.</summary>
    public bool Once;
    public long Id;
    public double ResumeAt;
    public double Slack;
    public long LastFrame;
    public bool Dead;
}
