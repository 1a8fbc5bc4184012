namespace ZozaOffice.Engine;

// Timed routines: started, stepped once per frame at most, and stopped by name or handle.
public sealed partial class Scene
{
    static long nextRoutineId;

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
        bool more = Guarded(b, r.Body, static (_, body) => body.MoveNext());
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
}
