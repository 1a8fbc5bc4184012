namespace ZozaOffice.Engine;

// Invocation: named messages, operations and control actions, and the engine's own hooks.
public sealed partial class Scene
{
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

    /// <summary>Runs an operation of a behaviour; a failure is logged against it and the game goes on.</summary>
    public void Invoke(Behaviour b, Action<Behaviour> op) =>
        Guarded(b, op, static (b, op) => { op(b); return true; });

    /// <summary>Runs a control's own action (a click, a submit) the way an operation runs: a failure is
    /// logged against the control and the game goes on.</summary>
    public void Invoke(Behaviour b, Action action) =>
        Guarded(b, action, static (_, action) => { action(); return true; });

    /// <summary>Every piece of game code the engine runs goes through here. An exception is a bug of the
    /// game: it is logged against the behaviour and the frame goes on, and false says the code did not
    /// finish. A queued draw out of range is the script's mistake, so it ends the run instead.</summary>
    bool Guarded<T>(Behaviour b, T arg, Func<Behaviour, T, bool> code)
    {
        try { return code(b, arg); }
        catch (Exception e) when (e is not DrawOutOfRangeException)
        {
            Director.ReportError(this, b, e);
            return false;
        }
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
        catch (Exception e) when (e is not DrawOutOfRangeException)
        {
            Director.ReportError(this, b, e);
        }
    }

    // The two hooks of every frame, called straight: as Guarded, without a delegate in between.
    void CallUpdate(Behaviour b)
    {
        try { b.Update(); }
        catch (Exception e) when (e is not DrawOutOfRangeException) { Director.ReportError(this, b, e); }
    }

    void CallOnGui(Behaviour b)
    {
        try { b.OnGui(); }
        catch (Exception e) when (e is not DrawOutOfRangeException) { Director.ReportError(this, b, e); }
    }
}
