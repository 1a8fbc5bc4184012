/*
 * Plays a text script against a running game, one command per line, and turns the outcome into a
 * pass/fail count and an exit code. Run cleans each line and hands it to Execute, which splits off
 * the first word and lets the branch for that command parse the rest. The game is reached through
 * the host's current director, and objects and controls through SceneTargets. A wrong expectation
 * is counted by Check and the script goes on, while a ScriptException from any depth unwinds to
 * Run and ends it. The counters, the line number and the output list are shared by these methods,
 * so one runner belongs to one script.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Scenario;

/// <summary>A line the runner cannot carry out: unknown command or target, a press no control can receive.</summary>
public sealed class ScriptException(string message) : Exception(message);

/// <summary>
/// ExitCode is 0 when everything held, 1 for failed expectations or leftover draws, 2 for a line
/// that could not be carried out and 3 for a damaged save. Output is the runner's own list, not a
/// copy.
/// </summary>
public sealed record ScenarioResult(int Passed, int Failed, int ExitCode, IReadOnlyList<string> Output);

/// <summary>Runs a scenario script line by line against a host and reports the expectations.</summary>
public sealed class ScenarioRunner
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    readonly IScenarioHost host;
    readonly Action<string> write;
    readonly SceneTargets targets;
    readonly List<string> output = new();
    /// <summary>
    /// Run does not reset these, so a second Run on the same runner would add to the first one's
    /// counts. lineNo is 1-based and is set before a line is parsed, so that messages raised deep
    /// inside a command can name it.
    /// </summary>
    int passed, failed, lineNo;

    public ScenarioRunner(IScenarioHost host, Action<string>? write = null)
    {
        this.host = host;
        this.write = write ?? Console.WriteLine;
        // The scene is passed as a function, not a value, because a restart or a scene change
        // replaces it while targets lives on.
        targets = new SceneTargets(() => host.Director.Current);
    }

    /// <summary>
    /// Read through the host every time: a restart gives the host a new session, and a director
    /// kept in a field would be the one already shut down.
    /// </summary>
    Director D => host.Director;
    Scene S => D.Current ?? throw new ScriptException("no scene is running");

    /// <summary>
    /// Stops at the first script error, at a damaged save or once the game asks to quit. Exceptions
    /// of other types are not caught here and reach the caller.
    /// </summary>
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
                // Quitting is a normal end: the remaining lines are not run, and the check for
                // unused draws below is skipped too.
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
                // Counts one failure for each entry with draws left, however many are left, which
                // makes the exit code 1 even if every expectation passed.
                failed++;
                Emit($"end: expected the draws queued for {who} to be made, got {left} left");
            }
        Emit($"{passed} passed, {failed} failed");
        // Only a clean run is changed to 1, so the codes 2 and 3 survive when expectations had
        // failed as well.
        if (exit == 0 && failed > 0) exit = 1;
        return new ScenarioResult(passed, failed, exit, output);
    }

    void Emit(string s) { output.Add(s); write(s); }

    /// <summary>
    /// A # starts a comment only outside quotes and at the start of the line or after whitespace,
    /// because # also picks an instance. In `press Desk#2.Open # go` the first # follows a letter
    /// and stays, and the line is cut at the second.
    /// </summary>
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
        // only the frames pass while a scene is built in the background; every other command may touch the store
        if (cmd is not ("wait" or "frames")) D.Settle();
        switch (cmd)
        {
            case "seed": D.Random.Reseed(Int(rest)); break;
            case "scene":
                // Checked first so that a misspelt name is reported with its line as a script
                // error.
                if (!D.HasScene(rest)) throw new ScriptException($"unknown scene \"{rest}\"");
                D.LoadScene(rest);
                break;
            case "wait":
                var secs = Double(rest);
                if (secs < 0) throw new ScriptException("wait needs a positive number of seconds");
                // FramesFor takes a millionth of a frame off before rounding up, so a product that
                // lands a hair above a whole number through floating point does not cost an extra
                // frame.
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
        // The notice goes to the error stream and not through Emit, so it is missing from Output
        // and leaves the result alone. The same script can then run with or without a window.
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
        // Quit is checked before each frame, so a long wait ends early when the game quits or the
        // window is closed.
        for (int i = 0; i < n && !D.QuitRequested; i++) host.Advance();
    }

    // ---- targets: found, read and pressed through the same lookup the player bot uses ------------

    Behaviour Single(string who) => targets.Single(who);

    static (string behaviour, string member) Member(string target) => SceneTargets.Member(target);

    /// <summary>
    /// Calls the operation on the behaviour directly, without looking for a control bound to it.
    /// Use press when the script should prove that a player could reach it.
    /// </summary>
    void Invoke(string target)
    {
        var (bspec, op) = Member(target);
        var b = Single(bspec);
        var action = Operations.Find(b.GetType(), op) ?? throw new ScriptException($"{b.GetType().Name} has no operation {op}");
        S.Invoke(b, action);
    }

    GameObject ObjectOf(string target) => targets.ObjectOf(target);

    Label LabelOf(string target) => targets.LabelOf(target);

    ControlView Controls(string target) => targets.Controls(target);

    void Press(string target) => targets.Press(target);

    void ClickObject(string target) => targets.Click(target);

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
        // A key that nothing answers ends the script instead of counting as a failed expectation.
        if (!S.PressKey(key)) throw new ScriptException($"no behaviour of scene \"{S.Name}\" answers keys");
    }

    void TypeText(string text)
    {
        var focused = targets.Focused();
        if (focused == null) throw new ScriptException("no text input has the focus (click it first)");
        focused.Type(text);
    }

    // ---- store -----------------------------------------------------------------------------

    void Set(string rest)
    {
        var (kind, r1) = Split(rest);
        // Split cuts only at the first whitespace, so the value keeps its inner spaces: `set
        // string Name "Ana B"` gives the key Name and the value Ana B once unquoted. Without a
        // value, string stores an empty text, while int and float raise a script error.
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
        // All values are parsed before any is queued, so a bad number queues nothing. `draw Desk#2
        // 3 5` queues 3 and then 5 under the name as written, Desk#2.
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
                // An optional tolerance follows the value: with `expect float Rate 1.5 ~0.1`, 1.55
                // passes and 1.7 fails. Without one the stored float must equal the parsed one
                // exactly.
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
                // Everything after the kind lands in key, so a space inside it means that more
                // than one key was written.
                if (key.Length == 0 || key.Contains(' ')) throw new ScriptException("expect absent needs a kind and one key");
                var map = Kind(kindText);
                bool absent = !D.Store.Has(map, key);
                // The stored value is read only to show in the failure message what was found
                // instead.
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
                // A target that does not exist or is not wired is a script error here, so a
                // misspelt name cannot pass as hidden.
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
                // Both numbers are compared exactly, with no tolerance. `expect slider Hud.Bar 3
                // 10` needs the value 3 and the maximum 10.
                Check(slider.Value == wantV && slider.Max == wantM, $"slider {F(wantV)} {F(wantM)}", $"{F(slider.Value)} {F(slider.Max)}");
                break;
            }
            case "pressable" or "covered":
            {
                var view = Controls(r1);
                // One reachable control is enough for pressable, even if others are covered,
                // whereas press wants exactly one. Covered includes a visible control that is not
                // interactable, and hidden is also the answer when no control is bound at all.
                string state = view.Pressable.Count > 0 ? "pressable" : view.Visible.Count > 0 ? "covered" : "hidden";
                Check(state == kind, $"{r1} {kind}", state);
                break;
            }
            case "scene":
            {
                // Uses D.Current and not S, so that having no scene can be compared as "(none)"
                // instead of raising an error.
                var name = D.Current?.Name ?? "(none)";
                Check(name == r1, $"scene {r1}", name);
                break;
            }
            default: throw new ScriptException($"unknown expectation \"{kind}\"");
        }
    }

    /// <summary>
    /// A failure is reported and counted but does not throw, so later lines still run. Passes print
    /// nothing.
    /// </summary>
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
        // Cuts at the first space or tab and trims the rest: `int  Day 3` gives `int` and `Day 3`.
        // A lone word gives an empty rest, which callers use to detect missing arguments.
        int sp = s.IndexOfAny([' ', '\t']);
        return sp < 0 ? (s, "") : (s[..sp], s[(sp + 1)..].Trim());
    }

    /// <summary>
    /// Takes off one outer pair of quotes, keeping the spaces inside them. There are no escapes,
    /// and a single quote mark on its own is returned as it is.
    /// </summary>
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

    /// <summary>
    /// The round-trip format makes two different floats print differently, so a failed exact
    /// comparison never shows the same number twice.
    /// </summary>
    static string F(float f) => f.ToString("R", Inv);

    static int Int(string s) => Parse.Int(s);

    static float Float(string s) => Parse.Float(s);

    static double Double(string s) => Parse.Double(s);
}

/// <summary>Numbers as scripts write them: invariant culture; anything else is a script error.</summary>
public static class Parse
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// Accepts a leading sign. A fraction such as 1.5, an empty text or a number beyond the int
    /// range, such as 3000000000, raises the same script error.
    /// </summary>
    public static int Int(string s) =>
        int.TryParse(s.Trim(), NumberStyles.Integer, Inv, out var v) ? v : throw new ScriptException($"\"{s}\" is not a whole number");

    /// <summary>
    /// The decimal mark is a point whatever the machine's language, and exponents are accepted.
    /// Thousands separators are not, so 1,000 is an error.
    /// </summary>
    public static float Float(string s) =>
        float.TryParse(s.Trim(), NumberStyles.Float, Inv, out var v) ? v : throw new ScriptException($"\"{s}\" is not a number");

    public static double Double(string s) =>
        double.TryParse(s.Trim(), NumberStyles.Float, Inv, out var v) ? v : throw new ScriptException($"\"{s}\" is not a number");
}
