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
}
