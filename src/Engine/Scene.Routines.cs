namespace ZozaOffice.Engine;

// Timed routines: started, stepped once per frame at most, and stopped by name or handle.
public sealed partial class Scene
{
    static long nextRoutineId;

    // Records out of every list, reused from the next frame end on: until then a step that stopped its
    // own routine may still write to the record it runs in.
    readonly List<Routine> retiredRoutines = new(16);
    readonly Stack<Routine> freeRoutines = new(16);

    internal RoutineHandle StartRoutine(Behaviour b, string name, IEnumerator<float> body)
    {
        if (Ended || !b.IsActive) return default;
        var r = NewRoutine(name);
        r.Body = body;
        if (b.Routines.Count == 0) activeValid = false; // not on the routines pass's list yet
        b.Routines.Add(r);
        Advance(b, r);
        b.RoutinesDue = Math.Min(b.RoutinesDue, DueFrom(r));
        routinesDue = Math.Min(routinesDue, b.RoutinesDue);
        return new RoutineHandle(r.Id);
    }

    internal RoutineHandle StartRepeating(Behaviour b, string name, float period, Action action, bool once = false)
    {
        if (Ended || !b.IsActive) return default;
        var r = NewRoutine(name);
        r.Repeat = action;
        r.Period = period;
        r.Once = once;
        if (b.Routines.Count == 0) activeValid = false; // not on the routines pass's list yet
        b.Routines.Add(r);
        Advance(b, r);
        b.RoutinesDue = Math.Min(b.RoutinesDue, DueFrom(r));
        routinesDue = Math.Min(routinesDue, b.RoutinesDue);
        return new RoutineHandle(r.Id);
    }

    Routine NewRoutine(string name)
    {
        var r = freeRoutines.Count > 0 ? freeRoutines.Pop() : new Routine();
        r.Name = name;
        r.Id = Interlocked.Increment(ref nextRoutineId);
        r.LastFrame = frame;
        return r;
    }

    void RetireRoutine(Routine r)
    {
        r.Dead = true;
        retiredRoutines.Add(r);
    }

    void ReuseRetiredRoutines()
    {
        for (int i = 0; i < retiredRoutines.Count; i++)
        {
            var r = retiredRoutines[i];
            r.Body = null;
            r.Repeat = null;
            r.Waited = false;
            r.Once = false;
            r.Dead = false;
            r.ResumeAt = r.Slack = 0;
            freeRoutines.Push(r);
        }
        retiredRoutines.Clear();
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
        double due = double.PositiveInfinity;
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].Dead) { RetireRoutine(list[i]); list.RemoveAt(i); }
            else due = Math.Min(due, DueFrom(list[i]));
        b.RoutinesDue = due;
    }

    // Before this a step would find the routine not due (Time + Slack < ResumeAt), with room to spare for
    // rounding: one slack more than the test asks. A routine that ended at once is due at once.
    static double DueFrom(Routine r) => r.Dead ? double.NegativeInfinity : r.ResumeAt - 2 * r.Slack;

    void Advance(Behaviour b, Routine r)
    {
        float wait;
        if (r.Repeat != null)
        {
            // as an iterator that waits the period and then runs the action, forever
            if (r.Waited && (!RunGuarded(b, r.Repeat) || r.Once)) { r.Dead = true; return; }
            r.Waited = true;
            wait = r.Period;
        }
        else
        {
            var body = r.Body!;
            bool more = MoveGuarded(b, body);
            if (!more) { r.Dead = true; return; }
            wait = body.Current;
        }
        if (!(wait > 0f)) wait = 0f;
        r.ResumeAt = Time + wait;
        // Absorbs the rounding of summed frame times (1800 frames of 1/60 s are 30 s) and of the
        // float the wait was written as (10.1f is 10.1000004 s, still 606 frames).
        r.Slack = 1e-7 + wait * 1.2e-7;
    }

    // as Guarded, without a delegate in between: these run every frame
    bool RunGuarded(Behaviour b, Action action)
    {
        try { action(); return true; }
        catch (Exception e) when (e is not DrawOutOfRangeException) { Director.ReportError(this, b, e); return false; }
    }

    bool MoveGuarded(Behaviour b, IEnumerator<float> body)
    {
        try { return body.MoveNext(); }
        catch (Exception e) when (e is not DrawOutOfRangeException) { Director.ReportError(this, b, e); return false; }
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

    void KillRoutines(Behaviour b)
    {
        var list = b.Routines;
        for (int i = 0; i < list.Count; i++) RetireRoutine(list[i]);
        list.Clear();
    }
}
