using System.Globalization;
using System.Numerics;
using System.Reflection;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Scenario;

/// <summary>A line the runner cannot carry out: unknown command or target, a press no control can receive.</summary>
public sealed class ScriptException(string message) : Exception(message);

public sealed record ScenarioResult(int Passed, int Failed, int ExitCode, IReadOnlyList<string> Output);

/// <summary>Runs a scenario script line by line against a host and reports the expectations.</summary>
public sealed class ScenarioRunner
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    readonly IScenarioHost host;
    readonly Action<string> write;
    readonly List<string> output = new();
    int passed, failed, lineNo;

    public ScenarioRunner(IScenarioHost host, Action<string>? write = null)
    {
        this.host = host;
        this.write = write ?? Console.WriteLine;
    }

    Director D => host.Director;
    Scene S => D.Current ?? throw new ScriptException("no scene is running");

    public ScenarioResult Run(IReadOnlyList<string> lines)
    {
        int exit = 0;
        try
        {
            for (int i = 0; i < lines.Count; i++)
            {
                lineNo = i + 1;
                var line = StripComment(lines[i]).Trim();
                if (line.Length == 0) continue;
                Execute(line);
                if (D.QuitRequested) break;
            }
        }
        catch (ScriptException e) { Emit($"line {lineNo}: error: {e.Message}"); exit = 2; }
        catch (DrawOutOfRangeException e) { Emit($"line {lineNo}: error: {e.Message}"); exit = 2; }
        catch (SaveDamagedException e) { Emit(e.Message); exit = 3; }
        catch (SceneWiringException e) { Emit($"line {lineNo}: error: {e.Message}"); exit = 2; }
        // a queued draw never made means the script tested another path than the one it meant
        if (exit == 0 && !D.QuitRequested)
            foreach (var (who, left) in D.Random.Pending())
            {
                failed++;
                Emit($"end: expected the draws queued for {who} to be made, got {left} left");
            }
        Emit($"{passed} passed, {failed} failed");
        if (exit == 0 && failed > 0) exit = 1;
        return new ScenarioResult(passed, failed, exit, output);
    }

    void Emit(string s) { output.Add(s); write(s); }

    static string StripComment(string line)
    {
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quoted = !quoted;
            else if (line[i] == '#' && !quoted && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        }
        return line;
    }

    void Execute(string line)
    {
        var (cmd, rest) = Split(line);
        switch (cmd)
        {
            case "seed": D.Random.Reseed(Int(rest)); break;
            case "scene":
                if (!D.HasScene(rest)) throw new ScriptException($"unknown scene \"{rest}\"");
                D.LoadScene(rest);
                break;
            case "wait":
                var secs = Double(rest);
                if (secs < 0) throw new ScriptException("wait needs a positive number of seconds");
                Frames(FramesFor(secs));
                break;
            case "frames": Frames(Int(rest)); break;
            case "restart": host.Restart(); break;
            case "invoke": Invoke(rest); break;
            case "press": Press(rest); break;
            case "click": ClickObject(rest); break;
            case "type": TypeText(Unquote(rest)); break;
            case "key": Key(rest); break;
            case "set": Set(rest); break;
            case "draw": Draw(rest); break;
            case "expect": Expect(rest); break;
            case "screenshot": Screenshot(Unquote(rest)); break;
            default: throw new ScriptException($"unknown command \"{cmd}\"");
        }
    }

    void Screenshot(string path)
    {
        if (!host.CanScreenshot)
        {
            Console.Error.WriteLine($"line {lineNo}: screenshot skipped (no window)");
            return;
        }
        // a folder that cannot be written is the script's mistake, not a crash of the program
        try { host.Screenshot(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptException($"cannot write the screenshot {path}: {e.Message}");
        }
    }

    /// <summary>The frames a wait takes: at least that much game time, as a routine's wait counts it
    /// (wait 0.02 is 2 frames, wait 0.5 is 30).</summary>
    public static int FramesFor(double seconds) => (int)Math.Ceiling(seconds * 60.0 - 1e-6);

    void Frames(int n)
    {
        if (n < 0) throw new ScriptException("frames needs a positive count");
        for (int i = 0; i < n && !D.QuitRequested; i++) host.Advance();
    }

    // ---- targets --------------------------------------------------------------------------

    /// <summary>"Behaviour" or "Behaviour#K" to the matching instances of the running scene.</summary>
    List<Behaviour> Instances(string who)
    {
        string type = who;
        int? key = null;
        int hash = who.IndexOf('#');
        if (hash >= 0)
        {
            type = who[..hash];
            key = Int(who[(hash + 1)..]);
        }
        var found = new List<Behaviour>();
        foreach (var b in S.AllBehaviours)
            if (b.GetType().Name == type && (key == null || b.InstanceKey == key)) found.Add(b);
        if (found.Count == 0) throw new ScriptException($"unknown target \"{who}\": no such behaviour in scene \"{S.Name}\"");
        return found;
    }

    Behaviour Single(string who)
    {
        var all = Instances(who);
        if (all.Count > 1) throw new ScriptException($"\"{who}\" matches {all.Count} behaviours; pick one with #K");
        return all[0];
    }

    static (string behaviour, string member) Member(string target)
    {
        int dot = target.IndexOf('.');
        if (dot <= 0 || dot == target.Length - 1) throw new ScriptException($"\"{target}\" is not Behaviour.Member");
        return (target[..dot], target[(dot + 1)..]);
    }

    void Invoke(string target)
    {
        var (bspec, op) = Member(target);
        var b = Single(bspec);
        var action = Operations.Find(b.GetType(), op) ?? throw new ScriptException($"{b.GetType().Name} has no operation {op}");
        S.Invoke(b, action);
    }

    object? FieldValue(string target)
    {
        var (bspec, field) = Member(target);
        var b = Single(bspec);
        var t = b.GetType();
        var f = t.GetField(field, BindingFlags.Public | BindingFlags.Instance | BindingFlags.NonPublic);
        if (f != null) return f.GetValue(b);
        var p = t.GetProperty(field, BindingFlags.Public | BindingFlags.Instance);
        if (p != null) return p.GetValue(b);
        throw new ScriptException($"{t.Name} has no field {field}");
    }

    GameObject ObjectOf(string target) => FieldValue(target) switch
    {
        GameObject o => o,
        Behaviour b => b.GameObject,
        null => throw new ScriptException($"{target} is not wired"),
        var other => throw new ScriptException($"{target} is a {other.GetType().Name}, not an object"),
    };

    Label LabelOf(string target)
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

    /// <summary>Visible buttons bound to the operation, and those of them the hit test reaches at their centre.</summary>
    (List<Button> visible, List<Button> pressable, int hidden) Controls(string target)
    {
        var (bspec, op) = Member(target);
        var targets = Instances(bspec);
        var visible = new List<Button>();
        var pressable = new List<Button>();
        int hidden = 0;
        foreach (var b in S.AllBehaviours)
        {
            if (b is not Button btn || btn.Target == null || btn.Operation != op || !targets.Contains(btn.Target)) continue;
            if (!btn.IsActive) { hidden++; continue; }
            visible.Add(btn);
            if (btn.Interactable && S.Receiver(btn.GameObject.ScreenRect.Center) == btn) pressable.Add(btn);
        }
        return (visible, pressable, hidden);
    }

    void Press(string target)
    {
        var (visible, pressable, hidden) = Controls(target);
        if (pressable.Count == 1)
        {
            S.Click(pressable[0].GameObject.ScreenRect.Center);
            return;
        }
        if (pressable.Count > 1) throw new ScriptException($"more than one pressable control is bound to {target}");
        if (visible.Count > 0)
        {
            if (!visible.Exists(b => b.Interactable)) throw new ScriptException($"the control bound to {target} is not interactable");
            var hit = S.HitTest(visible[0].GameObject.ScreenRect.Center);
            throw new ScriptException($"the control bound to {target} is covered by \"{hit?.Name}\"");
        }
        throw new ScriptException(hidden > 0 ? $"the control bound to {target} is hidden" : $"no control is bound to {target}");
    }

    void ClickObject(string target)
    {
        var o = ObjectOf(target);
        if (!o.ActiveInHierarchy) throw new ScriptException($"{target} is hidden");
        var point = o.Space == Space.Screen ? o.ScreenRect.Center : S.Camera.WorldToScreen(o.WorldRect.Center);
        var receiver = S.Receiver(point) as Behaviour;
        if (receiver == null || !(Related(receiver.GameObject, o)))
            throw new ScriptException($"{target} cannot be clicked: the press lands on \"{S.HitTest(point)?.Name}\"");
        S.Click(point);
    }

    static bool Related(GameObject a, GameObject b)
    {
        for (var p = a; p != null; p = p.Parent) if (p == b) return true;
        for (var p = b; p != null; p = p.Parent) if (p == a) return true;
        return false;
    }

    /// <summary>A key the game answers, delivered at once as a press is: Escape, Space, 1, 2 or 3.</summary>
    void Key(string name)
    {
        GameKey key = name switch
        {
            "Escape" or "Esc" => GameKey.Escape,
            "Space" => GameKey.Pause,
            "1" => GameKey.Speed1,
            "2" => GameKey.Speed2,
            "3" => GameKey.Speed3,
            _ => throw new ScriptException($"unknown key \"{name}\" (Escape, Space, 1, 2 or 3)"),
        };
        if (!S.PressKey(key)) throw new ScriptException($"no behaviour of scene \"{S.Name}\" answers keys");
    }

    void TypeText(string text)
    {
        TextInput? focused = null;
        foreach (var b in S.AllBehaviours)
            if (b is TextInput t && t.Focused && t.IsActive) focused = t;
        if (focused == null) throw new ScriptException("no text input has the focus (click it first)");
        focused.Type(text);
    }

    // ---- store -----------------------------------------------------------------------------

    void Set(string rest)
    {
        var (kind, r1) = Split(rest);
        var (key, value) = Split(r1);
        if (key.Length == 0) throw new ScriptException("set needs a kind, a key and a value");
        switch (kind)
        {
            case "int": D.Store.SetInt(key, Int(value)); break;
            case "float": D.Store.SetFloat(key, Float(value)); break;
            case "string": D.Store.SetString(key, Unquote(value)); break;
            default: throw new ScriptException($"unknown kind \"{kind}\" (int, float or string)");
        }
    }

    void Draw(string rest)
    {
        var (behaviour, values) = Split(rest);
        if (behaviour.Length == 0 || values.Length == 0) throw new ScriptException("draw needs a behaviour and values");
        // draws are queued for one instance: without #K the name must be unambiguous
        Single(behaviour);
        var list = new List<int>();
        foreach (var v in values.Split(' ', StringSplitOptions.RemoveEmptyEntries)) list.Add(Int(v));
        D.Random.Queue(behaviour, list);
    }

    // ---- expectations --------------------------------------------------------------------------

    void Expect(string rest)
    {
        var (kind, r1) = Split(rest);
        switch (kind)
        {
            case "int":
            {
                var (key, v) = Split(r1);
                int want = Int(v), got = D.Store.GetInt(key);
                Check(want == got, $"int {key} {want}", got.ToString(Inv));
                break;
            }
            case "float":
            {
                var (key, v) = Split(r1);
                var (value, tolText) = Split(v);
                float want = Float(value), got = D.Store.GetFloat(key);
                if (tolText.Length > 0)
                {
                    if (!tolText.StartsWith('~')) throw new ScriptException($"tolerance must be written ~TOL, not \"{tolText}\"");
                    float tol = Float(tolText[1..]);
                    Check(MathF.Abs(got - want) <= tol, $"float {key} {F(want)} ~{F(tol)}", F(got));
                }
                else Check(got == want, $"float {key} {F(want)}", F(got));
                break;
            }
            case "string":
            {
                var (key, v) = Split(r1);
                string want = Unquote(v), got = D.Store.GetString(key);
                Check(want == got, $"string {key} \"{want}\"", $"\"{got}\"");
                break;
            }
            case "absent":
            {
                var (kindText, key) = Split(r1);
                if (key.Length == 0 || key.Contains(' ')) throw new ScriptException("expect absent needs a kind and one key");
                var map = Kind(kindText);
                bool absent = !D.Store.Has(map, key);
                string got = absent ? "absent" : map switch
                {
                    StoreKind.Int => D.Store.GetInt(key).ToString(Inv),
                    StoreKind.Float => F(D.Store.GetFloat(key)),
                    _ => $"\"{D.Store.GetString(key)}\"",
                };
                Check(absent, $"absent {kindText} {key}", got);
                break;
            }
            case "shown" or "hidden":
            {
                var o = ObjectOf(r1);
                bool shown = o.ActiveInHierarchy;
                Check(shown == (kind == "shown"), $"{r1} {kind}", shown ? "shown" : "hidden");
                break;
            }
            case "text":
            {
                var (target, t) = Split(r1);
                var label = LabelOf(target);
                string want = Unquote(t);
                Check(label.Text == want, $"text \"{want}\"", $"\"{label.Text}\"");
                break;
            }
            case "slider":
            {
                var (target, r2) = Split(r1);
                var (v, m) = Split(r2);
                var slider = ObjectOf(target).Get<Slider>() ?? throw new ScriptException($"{target} is not a slider");
                float wantV = Float(v), wantM = Float(m);
                Check(slider.Value == wantV && slider.Max == wantM, $"slider {F(wantV)} {F(wantM)}", $"{F(slider.Value)} {F(slider.Max)}");
                break;
            }
            case "pressable" or "covered":
            {
                var (visible, pressable, _) = Controls(r1);
                string state = pressable.Count > 0 ? "pressable" : visible.Count > 0 ? "covered" : "hidden";
                Check(state == kind, $"{r1} {kind}", state);
                break;
            }
            case "scene":
            {
                var name = D.Current?.Name ?? "(none)";
                Check(name == r1, $"scene {r1}", name);
                break;
            }
            default: throw new ScriptException($"unknown expectation \"{kind}\"");
        }
    }

    void Check(bool ok, string expected, string got)
    {
        if (ok) { passed++; return; }
        failed++;
        Emit($"line {lineNo}: expected {expected}, got {got}");
    }

    // ---- parsing -----------------------------------------------------------------------------

    static (string head, string rest) Split(string s)
    {
        s = s.Trim();
        int sp = s.IndexOfAny([' ', '\t']);
        return sp < 0 ? (s, "") : (s[..sp], s[(sp + 1)..].Trim());
    }

    static string Unquote(string s)
    {
        s = s.Trim();
        if (s.Length >= 2 && s[0] == '"' && s[^1] == '"') return s[1..^1];
        return s;
    }

    static StoreKind Kind(string s) => s switch
    {
        "int" => StoreKind.Int,
        "float" => StoreKind.Float,
        "string" => StoreKind.String,
        _ => throw new ScriptException($"unknown kind \"{s}\" (int, float or string)"),
    };

    static string F(float f) => f.ToString("R", Inv);

    static int Int(string s) =>
        int.TryParse(s.Trim(), NumberStyles.Integer, Inv, out var v) ? v : throw new ScriptException($"\"{s}\" is not a whole number");

    static float Float(string s) =>
        float.TryParse(s.Trim(), NumberStyles.Float, Inv, out var v) ? v : throw new ScriptException($"\"{s}\" is not a number");

    static double Double(string s) =>
        double.TryParse(s.Trim(), NumberStyles.Float, Inv, out var v) ? v : throw new ScriptException($"\"{s}\" is not a number");
}
