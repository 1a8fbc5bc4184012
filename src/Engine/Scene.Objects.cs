using System.Numerics;

namespace ZozaOffice.Engine;

// Objects: building, the hierarchy and its draw order, finding, the wiring check.
public sealed partial class Scene
{
    readonly List<GameObject> roots = new();
    readonly List<GameObject> ordered = new();       // depth-first, rebuilt when the hierarchy changes
    readonly List<Behaviour> behaviours = new();      // in object order
    readonly List<GameObject> pointerTargets = new(); // the ordered objects that carry a control
    readonly List<UI.TextInput> textInputs = new();   // in behaviour order
    List<GameObject> pendingDestroy = new(8);
    List<GameObject> pendingAdd = new(8);
    bool hierarchyDirty = true;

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

    // Copies of templates put back by Recycle, out of the scene until Spawn asks for one again.
    readonly Dictionary<Prefab, Stack<GameObject>> shelves = new();
    List<GameObject> pendingShelve = new(8), shelveBatch = new(8);

    /// <summary>As Instantiate, but takes a copy of the template that Recycle put back when there is one:
    /// it joins at the next frame boundary as a new copy would, and its behaviours start again, so they
    /// set their state up in Start. A copy that shows for a while and goes costs nothing after the first.</summary>
    public GameObject Spawn(Prefab prefab, Vector2 position, float rotation, GameObject? parent = null, bool worldPositionStays = true)
    {
        GameObject? o = null;
        if (shelves.TryGetValue(prefab, out var shelf))
            while (o == null && shelf.Count > 0)
            {
                var c = shelf.Pop();
                if (!c.IsDestroyed) o = c;
            }
        if (o == null)
        {
            o = Instantiate(prefab, position, rotation, parent, worldPositionStays);
            o.Template = prefab;
            return o;
        }
        o.Shelved = false;
        Restart(o);
        roots.Add(o);
        o.Position = position;
        o.Rotation = rotation;
        if (parent != null) o.SetParent(parent, worldPositionStays);
        if (parent == null || parent.InScene)
        {
            if (Begun) pendingAdd.Add(o);
            else MarkInScene(o, true);
        }
        hierarchyDirty = true;
        return o;
    }

    /// <summary>Builds copies of a template straight onto its shelf, so that even the first Spawn of it
    /// in a game allocates nothing.</summary>
    public void Stock(Prefab prefab, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var o = prefab.Build(this);
            if (o.Parent != null) o.SetParent(null);
            pendingAdd.Remove(o);
            roots.Remove(o);
            MarkInScene(o, false);
            o.Template = prefab;
            o.Shelved = true;
            Ready(o);
            if (!shelves.TryGetValue(prefab, out var shelf)) shelves[prefab] = shelf = new Stack<GameObject>();
            shelf.Push(o);
        }
        hierarchyDirty = true;
    }

    /// <summary>Takes a copy made by Spawn out of the scene at the frame's end and keeps it for the next
    /// Spawn of its template; any other object is destroyed.</summary>
    public void Recycle(GameObject o)
    {
        if (o.Template == null) { Destroy(o); return; }
        if (o.IsDestroyed || o.Shelved || pendingShelve.Contains(o)) return;
        pendingShelve.Add(o);
        if (!inFrame && !Begun) ApplyPending();
    }

    void ShelveNow(GameObject o)
    {
        if (o.IsDestroyed || o.Shelved) return;
        if (o.ActiveInHierarchy) OnActivationChanged(o, false);
        else KillTreeRoutines(o);
        MarkInScene(o, false);
        if (o.Parent != null) o.DetachFromParent();
        else roots.Remove(o);
        o.Shelved = true;
        if (!shelves.TryGetValue(o.Template!, out var shelf)) shelves[o.Template!] = shelf = new Stack<GameObject>();
        shelf.Push(o);
        hierarchyDirty = true;
    }

    // room for a routine or two on each behaviour, so a stocked copy's first showing allocates nothing
    static void Ready(GameObject o)
    {
        var bs = o.BehaviourList;
        for (int i = 0; i < bs.Count; i++) bs[i].Routines.EnsureCapacity(2);
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) Ready(kids[i]);
    }

    static void Restart(GameObject o)
    {
        var bs = o.BehaviourList;
        for (int i = 0; i < bs.Count; i++) bs[i].Started = false;
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) Restart(kids[i]);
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

    /// <summary>Goes up each time the scene's objects or behaviours change, so a lookup kept outside knows when to look again.</summary>
    public long StructureVersion { get; private set; }

    void RebuildOrder()
    {
        StructureVersion++;
        ordered.Clear();
        behaviours.Clear();
        pointerTargets.Clear();
        textInputs.Clear();
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
        hierarchyDirty = false;
        activeValid = false;
        activePointersValid = false;
    }

    void Walk(GameObject o)
    {
        if (!o.InScene) return;
        o.Order = ordered.Count;
        ordered.Add(o);
        var bs = o.BehaviourList;
        bool target = false;
        for (int i = 0; i < bs.Count; i++)
        {
            bs[i].Index = behaviours.Count;
            behaviours.Add(bs[i]);
            target |= bs[i] is IPointerTarget;
            if (bs[i] is UI.TextInput t) textInputs.Add(t);
        }
        if (target) pointerTargets.Add(o);
        var kids = o.ChildList;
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

    /// <summary>The active text input that has the focus (the first in scene order), or null: asked every
    /// frame, and a scene holds a few inputs among thousands of behaviours.</summary>
    public UI.TextInput? FocusedInput
    {
        get
        {
            var ts = TextInputs;
            for (int i = 0; i < ts.Count; i++)
                if (ts[i].Focused && ts[i].IsActive) return ts[i];
            return null;
        }
    }

    /// <summary>The text inputs, in the order of <see cref="AllBehaviours"/>.</summary>
    public IReadOnlyList<UI.TextInput> TextInputs
    {
        get { if (hierarchyDirty && !inFrame) RebuildOrder(); return textInputs; }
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
}
