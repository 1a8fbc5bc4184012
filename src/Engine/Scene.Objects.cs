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
        // out of the scene until the frame's end, the copy changes nothing of the order laid out: it is
        // put into it when it joins (JoinLaidOut)
        bool dirty = hierarchyDirty;
        roots.Add(o);
        o.Position = position;
        o.Rotation = rotation;
        if (parent != null) o.SetParent(parent, worldPositionStays);
        if ((parent == null || parent.InScene) && !Begun)
        {
            MarkInScene(o, true);
            dirty = true;
        }
        else if (parent == null || parent.InScene) pendingAdd.Add(o);
        hierarchyDirty = dirty;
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
        // laid out until now and nothing else moved: its stretch of the order is taken out as it is
        bool exact = !hierarchyDirty && LaidOut(o);
        MarkInScene(o, false);
        if (o.Parent != null) o.DetachFromParent();
        else roots.Remove(o);
        o.Shelved = true;
        if (!shelves.TryGetValue(o.Template!, out var shelf)) shelves[o.Template!] = shelf = new Stack<GameObject>();
        shelf.Push(o);
        if (exact && !hierarchyDirty) CutLaidOut(o);
        else hierarchyDirty = true;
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

    internal void RebuildOrder()
    {
        ordered.Clear();
        behaviours.Clear();
        pointerTargets.Clear();
        textInputs.Clear();
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], ordered, behaviours, pointerTargets, textInputs);
        OrderMoved();
    }

    void OrderMoved()
    {
        StructureVersion++;
        hierarchyDirty = false;
        activeValid = false;
        activePointersValid = false;
    }

    void Walk(GameObject o, List<GameObject> objs, List<Behaviour> bhs, List<GameObject> targets, List<UI.TextInput> inputs)
    {
        if (!o.InScene) return;
        o.Order = objs.Count;
        o.BehaviourStart = bhs.Count;
        objs.Add(o);
        var bs = o.BehaviourList;
        bool target = false;
        for (int i = 0; i < bs.Count; i++)
        {
            bs[i].Index = bhs.Count;
            bhs.Add(bs[i]);
            target |= bs[i] is IPointerTarget;
            if (bs[i] is UI.TextInput t) inputs.Add(t);
        }
        if (target) targets.Add(o);
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) Walk(kids[i], objs, bhs, targets, inputs);
    }

    // Putting a subtree into the order laid out, or taking it out, where a walk of every object would
    // put it: a copy shown for a few seconds and shelved again costs its own size and a renumbering,
    // not a walk of the whole scene.

    bool LaidOut(GameObject o) => o.InScene && o.Order < ordered.Count && ReferenceEquals(ordered[o.Order], o);

    readonly List<GameObject> joinObjects = new(), joinTargets = new();
    readonly List<Behaviour> joinBehaviours = new();
    readonly List<UI.TextInput> joinInputs = new();

    /// <summary>Lays out a subtree that has just joined the scene under a parent laid out (or as a root);
    /// false when it cannot be placed so and the order must be walked again.</summary>
    bool JoinLaidOut(GameObject o)
    {
        if (o.Parent != null && !LaidOut(o.Parent)) return false;
        int at = InsertionPoint(o);
        int bAt = at < ordered.Count ? ordered[at].BehaviourStart : behaviours.Count;
        joinObjects.Clear();
        joinBehaviours.Clear();
        joinTargets.Clear();
        joinInputs.Clear();
        Walk(o, joinObjects, joinBehaviours, joinTargets, joinInputs);
        ordered.InsertRange(at, joinObjects);
        behaviours.InsertRange(bAt, joinBehaviours);
        Renumber(at, bAt);
        pointerTargets.InsertRange(LowerBound(pointerTargets, at), joinTargets);
        textInputs.InsertRange(LowerBound(textInputs, bAt), joinInputs);
        joinObjects.Clear();
        joinBehaviours.Clear();
        joinTargets.Clear();
        joinInputs.Clear();
        return true;
    }

    // the first object after o's place in a walk that is laid out already: o goes just before it
    int InsertionPoint(GameObject o)
    {
        for (var x = o; ; x = x.Parent)
        {
            var sibs = x.Parent?.ChildList ?? roots;
            for (int k = sibs.IndexOf(x) + 1; k < sibs.Count; k++)
                if (LaidOut(sibs[k])) return sibs[k].Order;
            if (x.Parent == null) return ordered.Count;
        }
    }

    /// <summary>Takes out the stretch a subtree laid out holds, the subtree just out of the scene.</summary>
    void CutLaidOut(GameObject o)
    {
        int at = o.Order, bAt = o.BehaviourStart;
        int end = at + 1;
        // the stretch ends at the first object laid out outside the subtree: all of the subtree is out of the scene now
        while (end < ordered.Count && !ordered[end].InScene) end++;
        int bEnd = end < ordered.Count ? ordered[end].BehaviourStart : behaviours.Count;
        ordered.RemoveRange(at, end - at);
        behaviours.RemoveRange(bAt, bEnd - bAt);
        int pCut = LowerBound(pointerTargets, at), pEnd = pCut;
        while (pEnd < pointerTargets.Count && pointerTargets[pEnd].Order < end) pEnd++;
        pointerTargets.RemoveRange(pCut, pEnd - pCut);
        int tCut = LowerBound(textInputs, bAt), tEnd = tCut;
        while (tEnd < textInputs.Count && textInputs[tEnd].Index < bEnd) tEnd++;
        textInputs.RemoveRange(tCut, tEnd - tCut);
        Renumber(at, bAt);
        OrderMoved();
    }

    // a few hundred calls a year over thousands of objects: too few for the tiers to optimize its loops soon
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    void Renumber(int from, int bFrom)
    {
        int b = bFrom;
        for (int i = from; i < ordered.Count; i++)
        {
            var x = ordered[i];
            x.Order = i;
            x.BehaviourStart = b;
            b += x.BehaviourList.Count;
        }
        for (int j = bFrom; j < behaviours.Count; j++) behaviours[j].Index = j;
    }

    // first position whose object (behaviour) comes at or after the given place in the order
    static int LowerBound(List<GameObject> list, int order)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (list[mid].Order < order) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    static int LowerBound(List<UI.TextInput> list, int index)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (list[mid].Index < index) lo = mid + 1; else hi = mid;
        }
        return lo;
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
