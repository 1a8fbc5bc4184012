using System.Numerics;
using System.Reflection;

namespace ZozaOffice.Engine;

/// <summary>Thrown when a scene is built with a broken wire; names the behaviour and the field.</summary>
public sealed class SceneWiringException(string message) : Exception(message);

/// <summary>A template: builds a fresh copy of an object tree in a scene.</summary>
public sealed class Prefab(string name, Func<Scene, GameObject> build)
{
    public string Name { get; } = name;
    internal GameObject Build(Scene scene) => build(scene);
}

/// <summary>One loaded scene: its objects, the frame loop, routines, messages, hit test and camera.</summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();
    readonly List<GameObject> ordered = new();       // depth-first, rebuilt when the hierarchy changes
    readonly List<Behaviour> behaviours = new();      // in object order
    readonly List<GameObject> pendingDestroy = new();
    readonly List<GameObject> pendingAdd = new();
    bool hierarchyDirty = true;
    bool inFrame;
    long frame;
    static long nextRoutineId;

    public string Name { get; }
    public Director Director { get; }
    public Camera2D Camera { get; } = new();
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long Frame => frame;
    public bool Ended { get; private set; }
    public bool Begun { get; private set; }

    public Scene(Director director, string name)
    {
        Director = director;
        Name = name;
    }

    // ---- building -------------------------------------------------------------------------

    public GameObject Create(string name, GameObject? parent = null, Space? space = null)
    {
        var o = new GameObject(this, name, space ?? parent?.Space ?? Space.Screen);
        if (parent != null) o.SetParent(parent, false);
        else roots.Add(o);
        if (parent == null || parent.InScene)
        {
            if (Begun) { pendingAdd.Add(o); }
            else o.InScene = true;
        }
        hierarchyDirty = true;
        return o;
    }

    /// <summary>Creates a copy of a template; it joins the frame loop at the next frame boundary.</summary>
    public GameObject Instantiate(Prefab prefab, Vector2 position, float rotation, GameObject? parent = null, bool worldPositionStays = true)
    {
        var o = prefab.Build(this);
        if (o.Parent != null) o.SetParent(null);
        o.Position = position;
        o.Rotation = rotation;
        if (parent != null) o.SetParent(parent, worldPositionStays);
        return o;
    }

    public void Destroy(GameObject o)
    {
        if (o.IsDestroyed || pendingDestroy.Contains(o)) return;
        pendingDestroy.Add(o);
        if (!inFrame && !Begun) ApplyPending();
    }

    internal void HierarchyChanged() => hierarchyDirty = true;

    internal void OnReparent(GameObject o, GameObject? oldParent, GameObject? newParent)
    {
        if (oldParent == null) roots.Remove(o);
        if (newParent == null && !o.IsDestroyed) roots.Add(o);
        hierarchyDirty = true;
    }

    internal void OnBehaviourAdded(GameObject o, Behaviour b)
    {
        hierarchyDirty = true;
        if (Begun && o.ActiveInHierarchy) Call(b, Hook.OnEnable);
    }

    /// <summary>Checks every wire of every behaviour; a broken one fails here, naming behaviour and field.</summary>
    public void Validate()
    {
        RebuildOrder();
        var problems = new List<string>();
        foreach (var b in behaviours) Wiring.Check(b, problems);
        if (problems.Count > 0)
            throw new SceneWiringException($"scene \"{Name}\" is miswired:\n  " + string.Join("\n  ", problems));
    }

    // ---- lifecycle ----------------------------------------------------------------------

    internal void Begin()
    {
        Begun = true;
        RebuildOrder();
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i].IsActive) Call(behaviours[i], Hook.OnEnable);
    }

    internal void End()
    {
        if (Ended) return;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            bool wasActive = b.IsActive;
            KillRoutines(b);
            if (wasActive) Call(b, Hook.OnDisable);
        }
        Ended = true;
    }

    /// <summary>One frame: starts, routines, updates, the GUI pass, then buffered adds and destroys.</summary>
    public void Tick(double dt)
    {
        if (Ended) return;
        inFrame = true;
        frame++;
        Time += dt;
        DeltaTime = (float)dt;
        if (hierarchyDirty) RebuildOrder();
        try
        {
            int n = behaviours.Count;
            for (int i = 0; i < n && !Ended; i++)
            {
                var b = behaviours[i];
                if (!b.Started && b.IsActive) { b.Started = true; Call(b, Hook.Start); }
            }
            for (int i = 0; i < n && !Ended; i++)
            {
                var b = behaviours[i];
                if (b.Routines.Count > 0) StepRoutines(b);
            }
            for (int i = 0; i < n && !Ended; i++)
            {
                var b = behaviours[i];
                if (b.Started && b.IsActive) Call(b, Hook.Update);
            }
            for (int i = 0; i < n && !Ended; i++)
            {
                var b = behaviours[i];
                if (b.Started && b.IsActive) Call(b, Hook.OnGui);
            }
        }
        finally
        {
            // a queued-draw error escapes the frame; the scene must not stay stuck inside it
            inFrame = false;
        }
        ApplyPending();
    }

    void ApplyPending()
    {
        if (pendingAdd.Count > 0)
        {
            // taken out first: what the joining objects make in OnEnable waits for the next frame end
            // instead of being cleared away with this batch
            var batch = pendingAdd.ToArray();
            pendingAdd.Clear();
            foreach (var o in batch)
                if (!o.IsDestroyed) MarkInScene(o, true);
            RebuildOrder();
            foreach (var o in batch)
                if (!o.IsDestroyed && o.ActiveInHierarchy) EnableTree(o);
        }
        if (pendingDestroy.Count > 0)
        {
            var list = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var o in list) DestroyNow(o);
            RebuildOrder();
        }
    }

    void EnableTree(GameObject o)
    {
        if (!o.ActiveSelf) return;
        foreach (var b in o.Behaviours) Call(b, Hook.OnEnable);
        foreach (var c in o.Children) EnableTree(c);
    }

    static void MarkInScene(GameObject o, bool value)
    {
        o.InScene = value;
        foreach (var c in o.Children) MarkInScene(c, value);
    }

    void DestroyNow(GameObject o)
    {
        if (o.IsDestroyed) return;
        if (o.ActiveInHierarchy) OnActivationChanged(o, false);
        else KillTreeRoutines(o);
        MarkDestroyed(o);
        if (o.Parent != null) o.DetachFromParent();
        else roots.Remove(o);
        hierarchyDirty = true;
    }

    void KillTreeRoutines(GameObject o)
    {
        foreach (var b in o.Behaviours) KillRoutines(b);
        foreach (var c in o.Children) KillTreeRoutines(c);
    }

    static void MarkDestroyed(GameObject o)
    {
        o.IsDestroyed = true;
        o.InScene = false;
        foreach (var c in o.Children) MarkDestroyed(c);
    }

    internal void OnActivationChanged(GameObject o, bool nowActive)
    {
        if (!o.InScene || !Begun || Ended) return;
        Propagate(o, nowActive);
    }

    void Propagate(GameObject o, bool nowActive)
    {
        if (!o.ActiveSelf && nowActive) return; // an inactive child stays inactive
        var list = o.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (nowActive) Call(b, Hook.OnEnable);
            else { KillRoutines(b); Call(b, Hook.OnDisable); }
        }
        var kids = o.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            if (!kids[i].ActiveSelf) continue;
            Propagate(kids[i], nowActive);
        }
    }

    void RebuildOrder()
    {
        ordered.Clear();
        behaviours.Clear();
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
        hierarchyDirty = false;
    }

    void Walk(GameObject o)
    {
        if (!o.InScene) return;
        o.Order = ordered.Count;
        ordered.Add(o);
        var bs = o.Behaviours;
        for (int i = 0; i < bs.Count; i++) behaviours.Add(bs[i]);
        var kids = o.Children;
        for (int i = 0; i < kids.Count; i++) Walk(kids[i]);
    }

    /// <summary>Every object of the scene in hierarchy (draw) order.</summary>
    public IReadOnlyList<GameObject> Objects
    {
        get { if (hierarchyDirty && !inFrame) RebuildOrder(); return ordered; }
    }

    public IReadOnlyList<Behaviour> AllBehaviours
    {
        get { if (hierarchyDirty && !inFrame) RebuildOrder(); return behaviours; }
    }

    public GameObject? FindWithTag(string tag)
    {
        var objs = Objects;
        for (int i = 0; i < objs.Count; i++)
            if (objs[i].Tag == tag && objs[i].ActiveInHierarchy) return objs[i];
        return null;
    }

    public GameObject? Find(string name)
    {
        var objs = Objects;
        for (int i = 0; i < objs.Count; i++)
            if (objs[i].Name == name) return objs[i];
        return null;
    }

    public T? FindBehaviour<T>() where T : Behaviour
    {
        var bs = AllBehaviours;
        for (int i = 0; i < bs.Count; i++)
            if (bs[i] is T t) return t;
        return null;
    }

    // ---- routines -----------------------------------------------------------------------

    internal RoutineHandle StartRoutine(Behaviour b, string name, IEnumerator<float> body)
    {
        if (Ended || !b.IsActive) return default;
        var r = new Routine { Name = name, Body = body, Id = Interlocked.Increment(ref nextRoutineId), LastFrame = frame };
        b.Routines.Add(r);
        Advance(b, r);
        return new RoutineHandle(r.Id);
    }

    void StepRoutines(Behaviour b)
    {
        var list = b.Routines;
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var r = list[i];
            if (r.Dead || r.LastFrame == frame) continue;
            if (Time + r.Slack < r.ResumeAt) continue;
            r.LastFrame = frame;
            Advance(b, r);
        }
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].Dead) list.RemoveAt(i);
    }

    void Advance(Behaviour b, Routine r)
    {
        bool more;
        try { more = r.Body.MoveNext(); }
        catch (DrawOutOfRangeException) { throw; }
        catch (Exception e) { Director.ReportError(this, b, e); more = false; }
        if (!more) { r.Dead = true; return; }
        float wait = r.Body.Current;
        if (!(wait > 0f)) wait = 0f;
        r.ResumeAt = Time + wait;
        // Absorbs the rounding of summed frame times (1800 frames of 1/60 s are 30 s) and of the
        // float the wait was written as (10.1f is 10.1000004 s, still 606 frames).
        r.Slack = 1e-7 + wait * 1.2e-7;
    }

    internal void StopRoutines(Behaviour b, string name)
    {
        var list = b.Routines;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Name == name) list[i].Dead = true;
    }

    internal void StopRoutine(Behaviour b, RoutineHandle h)
    {
        var list = b.Routines;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Id == h.Id) list[i].Dead = true;
    }

    internal void StopAllRoutines(Behaviour b) => KillRoutines(b);

    static void KillRoutines(Behaviour b)
    {
        var list = b.Routines;
        for (int i = 0; i < list.Count; i++) list[i].Dead = true;
        list.Clear();
    }

    // ---- messages and calls ------------------------------------------------------------

    internal bool Send(GameObject target, string message)
    {
        bool any = false;
        var list = target.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var op = Operations.Find(list[i].GetType(), message);
            if (op == null) continue;
            any = true;
            Invoke(list[i], op);
        }
        return any;
    }

    public void Invoke(Behaviour b, Action<Behaviour> op)
    {
        try { op(b); }
        catch (DrawOutOfRangeException) { throw; }
        catch (Exception e) { Director.ReportError(this, b, e); }
    }

    /// <summary>Runs a control's own action (a click, a submit) the way an operation runs: a failure is
    /// logged against the control and the game goes on.</summary>
    public void Invoke(Behaviour b, Action action)
    {
        try { action(); }
        catch (DrawOutOfRangeException) { throw; }
        catch (Exception e) { Director.ReportError(this, b, e); }
    }

    enum Hook { Start, OnEnable, OnDisable, Update, OnGui }

    void Call(Behaviour b, Hook hook)
    {
        if (hook == Hook.OnEnable)
        {
            if (b.Enabled) return;
            b.Enabled = true;
        }
        else if (hook == Hook.OnDisable)
        {
            if (!b.Enabled) return;
            b.Enabled = false;
        }
        try
        {
            switch (hook)
            {
                case Hook.Start: b.Start(); break;
                case Hook.OnEnable: b.OnEnable(); break;
                case Hook.OnDisable: b.OnDisable(); break;
                case Hook.Update: b.Update(); break;
                case Hook.OnGui: b.OnGui(); break;
            }
        }
        catch (DrawOutOfRangeException) { throw; }
        catch (Exception e) { Director.ReportError(this, b, e); }
    }

    // ---- input --------------------------------------------------------------------------

    /// <summary>The topmost active object at a canvas point that takes input: screen space first, then the world.</summary>
    public GameObject? HitTest(Vector2 canvasPoint)
    {
        var objs = Objects;
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            if (o.Space != Space.Screen || !BlocksInput(o) || !o.ActiveInHierarchy) continue;
            if (o.ScreenRect.Contains(canvasPoint)) return o;
        }
        var world = Camera.ScreenToWorld(canvasPoint);
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            if (o.Space != Space.World || !BlocksInput(o) || !o.ActiveInHierarchy) continue;
            if (o.WorldRect.Contains(world)) return o;
        }
        return null;
    }

    static bool BlocksInput(GameObject o)
    {
        var bs = o.Behaviours;
        for (int i = 0; i < bs.Count; i++)
            if (bs[i] is IPointerTarget t && t.BlocksPointer) return true;
        return false;
    }

    /// <summary>The object that would receive a press at the point: the hit object or its nearest ancestor with a handler.</summary>
    public IPointerTarget? Receiver(Vector2 canvasPoint)
    {
        for (var o = HitTest(canvasPoint); o != null; o = o.Parent)
        {
            var bs = o.Behaviours;
            for (int i = 0; i < bs.Count; i++)
                if (bs[i] is IPointerTarget t && t.HandlesPress && bs[i].IsActive) return t;
        }
        return null;
    }

    IPointerTarget? pressed;

    public IPointerTarget? Pressed => pressed;

    public void PointerDown(Vector2 canvasPoint) => pressed = Receiver(canvasPoint);

    /// <summary>Completes a click when the pointer is released over the control it went down on.</summary>
    public void PointerUp(Vector2 canvasPoint)
    {
        var target = pressed;
        pressed = null;
        if (target != null && Receiver(canvasPoint) == target) target.OnPress();
    }

    /// <summary>A whole click at one point, as a script's press does it.</summary>
    public IPointerTarget? Click(Vector2 canvasPoint)
    {
        var target = Receiver(canvasPoint);
        PointerDown(canvasPoint);
        PointerUp(canvasPoint);
        return target;
    }
}

/// <summary>Something the hit test can find; BlocksPointer makes it cover what lies under it.</summary>
public interface IPointerTarget
{
    bool BlocksPointer { get; }
    bool HandlesPress { get; }
    void OnPress();
}

static class Wiring
{
    public static void Check(Behaviour b, List<string> problems)
    {
        foreach (var f in b.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!IsWire(f.FieldType) || f.GetCustomAttribute<OptionalAttribute>() != null) continue;
            var v = f.GetValue(b);
            if (v == null) problems.Add($"{b.GetType().Name}.{f.Name} is not set (object \"{b.GameObject.Name}\")");
            else if (v is Array arr)
            {
                for (int i = 0; i < arr.Length; i++)
                    if (arr.GetValue(i) == null) problems.Add($"{b.GetType().Name}.{f.Name}[{i}] is not set (object \"{b.GameObject.Name}\")");
            }
        }
        if (b is IWired w) w.CheckWiring(problems);
    }

    static bool IsWire(Type t) =>
        t == typeof(GameObject) || typeof(Behaviour).IsAssignableFrom(t) || t == typeof(Prefab) ||
        (t.IsArray && IsWire(t.GetElementType()!));
}

/// <summary>A behaviour with wires beyond its fields (a button's operation) checks them here.</summary>
public interface IWired
{
    void CheckWiring(List<string> problems);
}
