namespace ZozaOffice.Engine;

// The frame loop: begin and end, one tick, buffered adds and destroys, activation changes.
public sealed partial class Scene
{
    bool inFrame;
    long frame;

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds of this frame, whether or not game time runs: for what the player reads or
    /// watches at their own pace (a typewriter, a clip, a pop-up that says why a press was refused).</summary>
    public float RealDeltaTime { get; private set; }
    public long Frame => frame;
    public bool Ended { get; private set; }
    public bool Begun { get; private set; }
    /// <summary>Whether the game speed and pause apply to this scene (the office, where game time runs).</summary>
    public bool FollowsGameSpeed { get; set; }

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
    public void Tick(double dt) => Tick(dt, dt);

    /// <summary>One frame of dt game seconds, realDt of them real.</summary>
    public void Tick(double dt, double realDt)
    {
        if (Ended) return;
        inFrame = true;
        frame++;
        Time += dt;
        DeltaTime = (float)dt;
        RealDeltaTime = (float)realDt;
        if (hierarchyDirty) RebuildOrder();
        try
        {
            int n = behaviours.Count;
            Pass(Phase.Start, n);
            Pass(Phase.Routines, n);
            Pass(Phase.Update, n);
            Pass(Phase.OnGui, n);
        }
        finally
        {
            // a queued-draw error escapes the frame; the scene must not stay stuck inside it
            inFrame = false;
        }
        ApplyPending();
    }

    enum Phase { Start, Routines, Update, OnGui }

    // The behaviours active when a pass begins, in scene order. A pass walks this short list for as long
    // as no object is switched on or off or moved; once one is, it goes on over the whole order from
    // where it was, asking each behaviour again, so what runs is what a walk of every behaviour would run.
    readonly List<Behaviour> active = new();
    // the same, cut down to what each pass can call: not started yet, with an Update, with an OnGui
    // and with routines (a behaviour's first routine makes the lists be made again)
    readonly List<Behaviour> activeUnstarted = new(), activeUpdate = new(), activeGui = new(), activeRoutines = new();
    long activeStamp = -1;
    bool activeValid;

    /// <summary>Moves on every change of an active flag or a parent: cached activation goes stale.</summary>
    internal long ActivationStamp { get; private set; }

    internal void ActivationMoved() => ActivationStamp++;

    // One loop a pass, each with only its own test and call, so a step costs little more than the call.
    void Pass(Phase phase, int n)
    {
        if (!activeValid || activeStamp != ActivationStamp) CollectActive();
        switch (phase)
        {
            case Phase.Start: StartPass(n); break;
            case Phase.Routines: RoutinesPass(n); break;
            case Phase.Update: UpdatePass(n); break;
            default: GuiPass(n); break;
        }
    }

    // nothing was switched on or off since the list was made: each one is active, no need to ask;
    // once something is, the pass goes on over the whole order from where it was
    void StartPass(int n)
    {
        long stamp = ActivationStamp;
        var list = activeUnstarted;
        for (int k = 0; k < list.Count && !Ended; k++)
        {
            var b = list[k];
            if (!b.Started) { b.Started = true; Call(b, Hook.Start); }
            if (ActivationStamp != stamp) { GoOn(b, Phase.Start, n); return; }
        }
    }

    // The earliest time any behaviour of the routines list is due, as its last pass left them (lowered
    // by a routine started since): a frame before it has nothing to step and skips the pass.
    double routinesDue = double.NegativeInfinity;

    void RoutinesPass(int n)
    {
        double now = Time;
        if (now < routinesDue) return;
        long stamp = ActivationStamp;
        var list = activeRoutines;
        routinesDue = double.PositiveInfinity;
        for (int k = 0; k < list.Count && !Ended; k++)
        {
            var b = list[k];
            if (b.Routines.Count > 0)
            {
                if (now >= b.RoutinesDue) StepRoutines(b);
                if (b.RoutinesDue < routinesDue) routinesDue = b.RoutinesDue;
            }
            if (ActivationStamp != stamp)
            {
                routinesDue = double.NegativeInfinity;
                GoOn(b, Phase.Routines, n);
                return;
            }
        }
    }

    void UpdatePass(int n)
    {
        long stamp = ActivationStamp;
        var list = activeUpdate;
        for (int k = 0; k < list.Count && !Ended; k++)
        {
            var b = list[k];
            if (b.Started) CallUpdate(b);
            if (ActivationStamp != stamp) { GoOn(b, Phase.Update, n); return; }
        }
    }

    void GuiPass(int n)
    {
        long stamp = ActivationStamp;
        var list = activeGui;
        for (int k = 0; k < list.Count && !Ended; k++)
        {
            var b = list[k];
            if (b.Started) CallOnGui(b);
            if (ActivationStamp != stamp) { GoOn(b, Phase.OnGui, n); return; }
        }
    }

    void GoOn(Behaviour b, Phase phase, int n)
    {
        for (int i = b.Index + 1; i < n && !Ended; i++) Step(behaviours[i], phase);
    }

    void Step(Behaviour b, Phase phase)
    {
        switch (phase)
        {
            case Phase.Start:
                if (!b.Started && b.IsActive) { b.Started = true; Call(b, Hook.Start); }
                break;
            case Phase.Routines:
                if (b.Routines.Count > 0) StepRoutines(b);
                break;
            case Phase.Update:
                if (b.HasUpdate && b.Started && b.IsActive && GateOpen(b)) CallUpdate(b);
                break;
            case Phase.OnGui:
                if (b.HasOnGui && b.Started && b.IsActive) CallOnGui(b);
                break;
        }
    }

    void CollectActive()
    {
        active.Clear();
        if (hierarchyDirty)
        {
            // the order laid out at the frame's start still rules this frame
            for (int i = 0; i < behaviours.Count; i++)
                if (behaviours[i].IsActive) active.Add(behaviours[i]);
        }
        else
            for (int i = 0; i < roots.Count; i++) CollectActive(roots[i]);
        activeUnstarted.Clear();
        activeUpdate.Clear();
        activeGui.Clear();
        activeRoutines.Clear();
        for (int i = 0; i < active.Count; i++)
        {
            var b = active[i];
            if (!b.Started) activeUnstarted.Add(b);
            if (b.HasUpdate && GateOpen(b)) activeUpdate.Add(b);
            if (b.HasOnGui) activeGui.Add(b);
            if (b.Routines.Count > 0) activeRoutines.Add(b);
        }
        activeStamp = ActivationStamp;
        activeValid = true;
        routinesDue = double.NegativeInfinity;
    }

    static bool GateOpen(Behaviour b) => b.UpdateGate is not { ActiveInHierarchy: false };

    void CollectActive(GameObject o)
    {
        if (!o.InScene || !o.ActiveInHierarchy) return;
        var bs = o.BehaviourList;
        for (int i = 0; i < bs.Count; i++) active.Add(bs[i]);
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) CollectActive(kids[i]);
    }

    // the batch being applied; swapped with the pending list, so a frame end allocates nothing
    List<GameObject> addBatch = new(8), destroyBatch = new(8);

    void ApplyPending()
    {
        if (pendingAdd.Count > 0)
        {
            // taken out first: what the joining objects make in OnEnable waits for the next frame end
            // instead of being cleared away with this batch
            var batch = pendingAdd;
            pendingAdd = addBatch;
            addBatch = batch;
            // each copy goes where a walk would put it while the order is otherwise as laid out
            bool exact = !hierarchyDirty;
            for (int i = 0; i < batch.Count; i++)
            {
                var o = batch[i];
                if (o.IsDestroyed) continue;
                MarkInScene(o, true);
                if (exact && !LaidOut(o)) exact = JoinLaidOut(o);
            }
            if (exact) OrderMoved();
            else RebuildOrder();
            foreach (var o in batch)
                if (!o.IsDestroyed && o.ActiveInHierarchy) EnableTree(o);
            batch.Clear();
        }
        if (pendingDestroy.Count > 0)
        {
            var list = pendingDestroy;
            pendingDestroy = destroyBatch;
            destroyBatch = list;
            foreach (var o in list) DestroyNow(o);
            list.Clear();
            RebuildOrder();
        }
        if (pendingShelve.Count > 0)
        {
            var list = pendingShelve;
            pendingShelve = shelveBatch;
            shelveBatch = list;
            foreach (var o in list) ShelveNow(o);
            list.Clear();
            if (hierarchyDirty) RebuildOrder();
        }
        ReuseRetiredRoutines();
    }

    void EnableTree(GameObject o)
    {
        if (!o.ActiveSelf) return;
        // indexed: a foreach over the read-only lists would allocate an enumerator per object
        var bs = o.BehaviourList;
        for (int i = 0; i < bs.Count; i++) Call(bs[i], Hook.OnEnable);
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) EnableTree(kids[i]);
    }

    static void MarkInScene(GameObject o, bool value)
    {
        o.InScene = value;
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) MarkInScene(kids[i], value);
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
        var bs = o.BehaviourList;
        for (int i = 0; i < bs.Count; i++) KillRoutines(bs[i]);
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) KillTreeRoutines(kids[i]);
    }

    static void MarkDestroyed(GameObject o)
    {
        o.IsDestroyed = true;
        o.InScene = false;
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++) MarkDestroyed(kids[i]);
    }

    internal void OnActivationChanged(GameObject o, bool nowActive)
    {
        if (!o.InScene || !Begun || Ended) return;
        Propagate(o, nowActive);
    }

    void Propagate(GameObject o, bool nowActive)
    {
        if (!o.ActiveSelf && nowActive) return; // an inactive child stays inactive
        var list = o.BehaviourList;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (nowActive) Call(b, Hook.OnEnable);
            else { KillRoutines(b); Call(b, Hook.OnDisable); }
        }
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++)
        {
            if (!kids[i].ActiveSelf) continue;
            Propagate(kids[i], nowActive);
        }
    }
}
