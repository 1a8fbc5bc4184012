using System.Numerics;
using System.Reflection;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Scenario;

/// <summary>What a control bound to an operation looks like on screen: the visible buttons bound to it,
/// those of them the hit test reaches at their centre, and how many are hidden.</summary>
public readonly record struct ControlView(IReadOnlyList<Button> Visible, IReadOnlyList<Button> Pressable, int Hidden)
{
    public bool IsPressable => Pressable.Count == 1;
    /// <summary>On screen, but the hit test lands on something else (a cover) or it is not interactable.</summary>
    public bool IsCovered => Pressable.Count == 0 && Visible.Count > 0;
}

/// <summary>Finds what a script or the player bot names in the running scene: behaviours by "Behaviour" or
/// "Behaviour#K", their wired objects and labels by "Behaviour.Field", and the controls bound to
/// "Behaviour.Operation" as the hit test sees them. One path for both, so the bot presses exactly what a
/// script could. Lookups are kept per scene and made again when its objects change.</summary>
public sealed class SceneTargets(Func<Scene?> current)
{
    Scene? scene;
    long version = -1;
    readonly Dictionary<string, List<Behaviour>> byName = new(StringComparer.Ordinal);
    readonly Dictionary<(Behaviour, string), List<Button>> buttons = new();
    readonly Dictionary<string, List<Behaviour>> instances = new(StringComparer.Ordinal);
    readonly Dictionary<string, object?> fields = new(StringComparer.Ordinal);
    readonly List<Button> visible = new(), pressable = new();

    public Scene S => current() ?? throw new ScriptException("no scene is running");

    /// <summary>Rebuilds the indexes when another scene runs or this one's objects changed.</summary>
    Scene Fresh()
    {
        var s = S;
        var all = s.AllBehaviours;
        if (s == scene && s.StructureVersion == version) return s;
        scene = s;
        version = s.StructureVersion;
        byName.Clear();
        buttons.Clear();
        instances.Clear();
        fields.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            var b = all[i];
            var name = b.GetType().Name;
            if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<Behaviour>();
            list.Add(b);
            if (b is Button btn && btn.Target != null)
            {
                var key = (btn.Target, btn.Operation);
                if (!buttons.TryGetValue(key, out var bl)) buttons[key] = bl = new List<Button>();
                bl.Add(btn);
            }
        }
        return s;
    }

    /// <summary>"Behaviour" or "Behaviour#K" to the matching instances of the running scene.</summary>
    public List<Behaviour> Instances(string who)
    {
        var s = Fresh();
        if (instances.TryGetValue(who, out var cached)) return cached;
        string type = who;
        int? key = null;
        int hash = who.IndexOf('#');
        if (hash >= 0)
        {
            type = who[..hash];
            key = Parse.Int(who[(hash + 1)..]);
        }
        var found = new List<Behaviour>();
        if (byName.TryGetValue(type, out var all))
            foreach (var b in all)
                if (key == null || b.InstanceKey == key) found.Add(b);
        if (found.Count == 0) throw new ScriptException($"unknown target \"{who}\": no such behaviour in scene \"{s.Name}\"");
        instances[who] = found;
        return found;
    }

    /// <summary>Whether the running scene has a behaviour of that name (and key).</summary>
    public bool Has(string who)
    {
        try { Instances(who); return true; }
        catch (ScriptException) { return false; }
    }

    public Behaviour Single(string who)
    {
        var all = Instances(who);
        if (all.Count > 1) throw new ScriptException($"\"{who}\" matches {all.Count} behaviours; pick one with #K");
        return all[0];
    }

    public static (string behaviour, string member) Member(string target)
    {
        int dot = target.IndexOf('.');
        if (dot <= 0 || dot == target.Length - 1) throw new ScriptException($"\"{target}\" is not Behaviour.Member");
        return (target[..dot], target[(dot + 1)..]);
    }

    public object? FieldValue(string target)
    {
        Fresh();
        if (fields.TryGetValue(target, out var known)) return known;
        var (bspec, field) = Member(target);
        var b = Single(bspec);
        var t = b.GetType();
        object? value;
        var f = t.GetField(field, BindingFlags.Public | BindingFlags.Instance | BindingFlags.NonPublic);
        if (f != null) value = f.GetValue(b);
        else
        {
            var p = t.GetProperty(field, BindingFlags.Public | BindingFlags.Instance);
            if (p != null) value = p.GetValue(b);
            else if (b is not INamedMembers named || !named.TryMember(field, out value)) throw new ScriptException($"{t.Name} has no field {field}");
        }
        // wires are fields set when the scene is built; plain values and properties are read fresh every time
        if (f != null && value is GameObject or Behaviour) fields[target] = value;
        return value;
    }

    public GameObject ObjectOf(string target) => FieldValue(target) switch
    {
        GameObject o => o,
        Behaviour b => b.GameObject,
        null => throw new ScriptException($"{target} is not wired"),
        var other => throw new ScriptException($"{target} is a {other.GetType().Name}, not an object"),
    };

    public Label LabelOf(string target)
    {
        var v = FieldValue(target);
        var label = v switch
        {
            Label l => l,
            TextInput t => t.TextLabel,
            GameObject o => o.FindInChildren<Label>(),
            Behaviour b => b.GameObject.FindInChildren<Label>(),
            _ => null,
        };
        return label ?? throw new ScriptException($"{target} is not a label");
    }

    /// <summary>The controls bound to "Behaviour.Operation" as the player would find them. The lists are
    /// reused by the next call.</summary>
    public ControlView Controls(string target)
    {
        var (bspec, op) = Member(target);
        var targets = Instances(bspec);
        var s = Fresh();
        visible.Clear();
        pressable.Clear();
        int hidden = 0;
        foreach (var t in targets)
        {
            if (!buttons.TryGetValue((t, op), out var list)) continue;
            foreach (var btn in list)
            {
                if (!btn.IsActive) { hidden++; continue; }
                visible.Add(btn);
                if (btn.Interactable && s.Receiver(btn.GameObject.ScreenRect.Center) == btn) pressable.Add(btn);
            }
        }
        return new ControlView(visible, pressable, hidden);
    }

    /// <summary>Clicks the centre of the one pressable control bound to the target, through the hit test;
    /// anything else is a script error that says why.</summary>
    public void Press(string target)
    {
        var view = Controls(target);
        if (view.Pressable.Count == 1)
        {
            S.Click(view.Pressable[0].GameObject.ScreenRect.Center);
            return;
        }
        if (view.Pressable.Count > 1) throw new ScriptException($"more than one pressable control is bound to {target}");
        if (view.Visible.Count > 0)
        {
            bool any = false;
            foreach (var b in view.Visible) any |= b.Interactable;
            if (!any) throw new ScriptException($"the control bound to {target} is not interactable");
            var hit = S.HitTest(view.Visible[0].GameObject.ScreenRect.Center);
            throw new ScriptException($"the control bound to {target} is covered by \"{hit?.Name}\"");
        }
        throw new ScriptException(view.Hidden > 0 ? $"the control bound to {target} is hidden" : $"no control is bound to {target}");
    }

    /// <summary>Presses the target if exactly one control bound to it is pressable; says whether it did.</summary>
    public bool TryPress(string target)
    {
        if (!Has(Member(target).behaviour)) return false;
        var view = Controls(target);
        if (view.Pressable.Count != 1) return false;
        S.Click(view.Pressable[0].GameObject.ScreenRect.Center);
        return true;
    }

    /// <summary>Where a click on an object lands: its centre on the canvas, world objects through the camera.</summary>
    public Vector2 CentreOf(GameObject o) => o.Space == Space.Screen ? o.ScreenRect.Center : S.Camera.WorldToScreen(o.WorldRect.Center);

    /// <summary>Clicks the centre of an object, which must be what the press lands on (or inside it).</summary>
    public void Click(string target)
    {
        var o = ObjectOf(target);
        if (!o.ActiveInHierarchy) throw new ScriptException($"{target} is hidden");
        var point = CentreOf(o);
        var receiver = S.Receiver(point) as Behaviour;
        if (receiver == null || !Related(receiver.GameObject, o))
            throw new ScriptException($"{target} cannot be clicked: the press lands on \"{S.HitTest(point)?.Name}\"");
        S.Click(point);
    }

    static bool Related(GameObject a, GameObject b)
    {
        for (var p = a; p != null; p = p.Parent) if (p == b) return true;
        for (var p = b; p != null; p = p.Parent) if (p == a) return true;
        return false;
    }

    /// <summary>The text input that has the focus, if one is on screen.</summary>
    public TextInput? Focused()
    {
        var s = Fresh();
        if (!byName.TryGetValue(nameof(TextInput), out var inputs)) return null;
        TextInput? focused = null;
        foreach (var b in inputs)
            if (b is TextInput t && t.Focused && t.IsActive) focused = t;
        return focused;
    }
}
