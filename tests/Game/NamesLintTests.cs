using System.Reflection;
using System.Text.RegularExpressions;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;
using ZozaOffice.Game.Research;
using ZozaOffice.Scenario;

namespace ZozaOffice.Tests.Game;

/// <summary>Names that are still strings, checked against the types and scenes they name. The bot reads the
/// screen through a lookup that never fails (a missing name reads as nothing to see), so a renamed field
/// would show up only as a game that stalls; a message with a misspelt name reaches nobody, silently.</summary>
public partial class NamesLintTests
{
    static readonly string Root = FindRoot();

    static string FindRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "ZozaOffice.slnx"))) return d.FullName;
        throw new InvalidOperationException("the repository's root is not above the test's folder");
    }

    static IEnumerable<(string file, int line, Match m)> Matches(string folder, Regex pattern)
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories))
        {
            if (path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            var lines = File.ReadAllLines(path);
            for (int i = 0; i < lines.Length; i++)
                foreach (Match m in pattern.Matches(lines[i]))
                    yield return (Path.GetRelativePath(Root, path), i + 1, m);
        }
    }

    static readonly Dictionary<string, Type> Behaviours = typeof(SceneNames).Assembly.GetTypes()
        .Concat(typeof(Behaviour).Assembly.GetTypes())
        .Where(t => t.IsSubclassOf(typeof(Behaviour)) && !t.IsAbstract)
        .GroupBy(t => t.Name).ToDictionary(g => g.Key, g => g.First());

    // a field or property, as the scene lookup reads either, or an operation
    static bool HasMember(Type t, string name) =>
        t.GetField(name, BindingFlags.Public | BindingFlags.Instance) != null ||
        t.GetProperty(name, BindingFlags.Public | BindingFlags.Instance) != null ||
        t.GetMethods(BindingFlags.Public | BindingFlags.Instance).Any(m => m.Name == name && m.GetParameters().Length == 0) ||
        (t.IsSubclassOf(typeof(ZozaOffice.Game.Research.Puerta)) && ZozaOffice.Game.Research.Puerta.Miembros(t).Contains(name));

    // "Behaviour.Member", "Behaviour#3.Member" and "Behaviour#{n}.Member" in the bot's own strings
    [GeneratedRegex(@"""(?:\$"")?([A-Z][A-Za-z0-9]+)(?:#(?:[0-9]+|\{[^}]+\}))?\.([A-Za-z_][A-Za-z0-9_]*)""")]
    private static partial Regex BotName();

    [Fact]
    public void Every_name_the_bot_reads_or_presses_is_a_member_of_a_behaviour_that_a_scene_carries()
    {
        var carried = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (scene, setUp) in new (string, Action<SaveStore>)[]
                 {
                     (SceneNames.Inicio, _ => { }),
                     (SceneNames.Oficina, _ => { }),
                     (SceneNames.Oficina, s => { s.SetInt("Oficina", 1); s.SetInt("Fase", 0); }),
                     (SceneNames.Final, _ => { }),
                 })
        {
            var store = new SaveStore();
            setUp(store);
            var d = new Director(store);
            GameScenes.Register(d);
            foreach (var b in d.Build(scene).AllBehaviours) carried.Add(b.GetType().Name);
        }

        var problems = new List<string>();
        var names = 0;
        foreach (var (file, line, m) in Matches(Path.Combine("src", "ZozaOffice", "Bot"), BotName()))
        {
            var (type, member) = (m.Groups[1].Value, m.Groups[2].Value);
            if (type == "Behaviour") continue; // the form named in a comment or message
            names++;
            if (!Behaviours.TryGetValue(type, out var t)) problems.Add($"{file}:{line}: no behaviour is called {type}");
            else if (!HasMember(t, member)) problems.Add($"{file}:{line}: {type} has no field or operation {member}");
            else if (!carried.Contains(type)) problems.Add($"{file}:{line}: no scene carries a {type}");
        }
        Assert.True(names > 50, $"the pattern found only {names} names in the bot: has its way of naming changed?");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // Send(target, "Name") with the name still written out
    [GeneratedRegex(@"\bSend\([^;]*?,\s*""([A-Za-z0-9_]+)""\)")]
    private static partial Regex SendLiteral();

    [Fact]
    public void Every_message_sent_by_a_written_out_name_has_a_behaviour_that_answers_it()
    {
        var answered = Behaviours.Values
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            .Where(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(void))
            .Select(m => m.Name).ToHashSet(StringComparer.Ordinal);
        var problems = new List<string>();
        foreach (var folder in new[] { Path.Combine("src", "Game"), Path.Combine("src", "ZozaOffice") })
            foreach (var (file, line, m) in Matches(folder, SendLiteral()))
                if (!answered.Contains(m.Groups[1].Value))
                    problems.Add($"{file}:{line}: no behaviour answers \"{m.Groups[1].Value}\"");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // ---- resolved in the built scenes, as the bot and the engine would resolve them ------------------

    /// <summary>The scenes the game builds, once each: the office twice, as a new company and in the tutorial.</summary>
    static readonly Lazy<List<Scene>> Built = new(BuildScenes);

    static List<Scene> BuildScenes()
    {
        var scenes = new List<Scene>();
        foreach (var (scene, setUp) in new (string, Action<SaveStore>)[]
                 {
                     (SceneNames.Inicio, _ => { }),
                     (SceneNames.Oficina, _ => { }),
                     (SceneNames.Oficina, s => { s.SetInt("Oficina", 1); s.SetInt("Fase", 0); }),
                     (SceneNames.Final, _ => { }),
                 })
        {
            var store = new SaveStore();
            setUp(store);
            var d = new Director(store);
            GameScenes.Register(d);
            scenes.Add(d.Build(scene));
        }
        return scenes;
    }

    // the bot's names, with what is interpolated kept: "T.M", "T#3.M", "T#{k}.M", "T.M{k}"
    [GeneratedRegex(@"""([A-Z][A-Za-z0-9]+)(#(?:[0-9]+|\{[^}]+\}))?\.([A-Za-z_][A-Za-z0-9_]*)((?:\{[^}]+\})?)""")]
    private static partial Regex BotTarget();

    /// <summary>What a bot name must be in a scene that carries its behaviour: a field the lookup reads
    /// (one behaviour, or the one of its key; a wire set), or an operation some control is bound to.</summary>
    static string? Resolve(Scene scene, string target)
    {
        var targets = new SceneTargets(() => scene);
        var (who, member) = SceneTargets.Member(target);
        try
        {
            var b = targets.Instances(who)[0];
            if (Operations.Find(b.GetType(), member) != null)
            {
                var view = targets.Controls(target);
                return view.Visible.Count + view.Hidden > 0 ? null : "no control is bound to it";
            }
            var value = targets.FieldValue(target);
            var f = b.GetType().GetField(member, BindingFlags.Public | BindingFlags.Instance);
            bool wire = f != null && (f.FieldType == typeof(GameObject) || f.FieldType.IsSubclassOf(typeof(Behaviour)));
            return wire && value == null ? "is not wired" : null;
        }
        catch (ScriptException e) { return e.Message; }
    }

    /// <summary>The names a bot string stands for in a scene: the literal keys and members as written,
    /// every key present for "#{..}", every member of that name and a number for "M{..}".</summary>
    static IEnumerable<string> Expand(Scene scene, Type type, string key, string member, string tail)
    {
        var members = tail.Length == 0 ? [member]
            : type.GetMembers(BindingFlags.Public | BindingFlags.Instance).Select(m => m.Name)
                .Where(n => n.Length > member.Length && n.StartsWith(member, StringComparison.Ordinal) && n[member.Length..].All(char.IsAsciiDigit))
                .Distinct().ToList();
        var keys = key.StartsWith("#{", StringComparison.Ordinal)
            ? scene.AllBehaviours.Where(b => b.GetType() == type && b.InstanceKey != null).Select(b => "#" + b.InstanceKey).Distinct().ToList()
            : [key];
        foreach (var k in keys)
            foreach (var m in members)
                yield return $"{type.Name}{k}.{m}";
    }

    [Slow]
    [Fact]
    public void Every_bot_target_resolves_in_a_built_scene_as_the_bot_would_read_or_press_it()
    {
        var problems = new List<string>();
        foreach (var (file, line, m) in Matches(Path.Combine("src", "ZozaOffice", "Bot"), BotTarget()))
        {
            var (type, key, member, tail) = (m.Groups[1].Value, m.Groups[2].Value, m.Groups[3].Value, m.Groups[4].Value);
            if (type == "Behaviour" || !Behaviours.TryGetValue(type, out var t)) continue; // the test above names those
            var carrying = Built.Value.Where(s => s.AllBehaviours.Any(b => b.GetType() == t)).ToList();
            if (carrying.Count == 0) continue;
            var names = carrying.SelectMany(s => Expand(s, t, key, member, tail).Select(n => (s, n))).ToList();
            if (names.Count == 0) { problems.Add($"{file}:{line}: {m.Value} names no member of {type}"); continue; }
            // a name resolves when one scene that carries it resolves it
            foreach (var group in names.GroupBy(x => x.n))
            {
                var why = group.Select(x => Resolve(x.s, x.n)).ToList();
                if (why.All(w => w != null)) problems.Add($"{file}:{line}: {group.Key}: {why[0]}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // the bot's other lookups: a behaviour by name, an object by name (a literal, or either of a choice)
    [GeneratedRegex(@"\bExiste\(""([A-Za-z0-9]+(?:#[0-9]+)?)""\)")]
    private static partial Regex BotBehaviour();

    [GeneratedRegex(@"\b(?:PorNombre|VisiblePorNombre|TextoPorNombre)\((?:[^;""]*\?\s*)?""([A-Za-z0-9_]+)""(?:\s*:\s*""([A-Za-z0-9_]+)"")?\)")]
    private static partial Regex BotObject();

    [Fact]
    public void Every_behaviour_and_object_the_bot_looks_for_by_name_is_in_a_built_scene_or_made_from_one_of_its_templates()
    {
        // what the templates make is named as it is made: make one of each, in scenes of their own
        var made = new HashSet<string>(StringComparer.Ordinal);
        foreach (var scene in BuildScenes())
            foreach (var b in scene.AllBehaviours.ToList())
                foreach (var f in b.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
                    if (f.FieldType == typeof(Prefab) && f.GetValue(b) is Prefab t)
                        made.Add(scene.Instantiate(t, default, 0f).Name);
        var problems = new List<string>();
        var bot = Path.Combine("src", "ZozaOffice", "Bot");
        foreach (var (file, line, m) in Matches(bot, BotBehaviour()))
            if (!Built.Value.Any(s => new SceneTargets(() => s).Has(m.Groups[1].Value)))
                problems.Add($"{file}:{line}: no built scene has a {m.Groups[1].Value}");
        foreach (var (file, line, m) in Matches(bot, BotObject()))
            foreach (var name in new[] { m.Groups[1], m.Groups[2] }.Where(g => g.Success).Select(g => g.Value))
                if (!made.Contains(name) && !Built.Value.Any(s => s.Find(name) != null))
                    problems.Add($"{file}:{line}: no built scene has an object \"{name}\", nor a template that makes one");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // Send(Field, "Name"), Send(Field, nameof(T.Name)) and Send(Field, c ? <either> : <either>)
    const string SentName = @"(?:""([A-Za-z0-9_]+)""|nameof\((?:[A-Za-z0-9_]+\.)*([A-Za-z0-9_]+)\))";
    [GeneratedRegex(@"\bSend\(([A-Za-z_][A-Za-z0-9_]*),\s*(?:[^;?""]*\?\s*)?" + SentName + @"(?:\s*:\s*" + SentName + @")?\)")]
    private static partial Regex SendCall();

    [GeneratedRegex(@"\bclass ([A-Za-z0-9_]+)\b")]
    private static partial Regex ClassName();

    /// <summary>Each object the field holds in the built scenes (a behaviour's wire by its object); none
    /// when no scene carries the class or it has no such field.</summary>
    static List<(Behaviour sender, GameObject? target)> Wired(Type sender, string field)
    {
        var f = sender.GetField(field, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance);
        if (f == null) return [];
        // an optional wire left unset is not sent to
        bool optional = f.GetCustomAttribute<OptionalAttribute>() != null;
        return Built.Value.SelectMany(s => s.AllBehaviours).Where(b => b.GetType() == sender && !(optional && f.GetValue(b) == null))
            .Select(b => (b, f.GetValue(b) switch { GameObject o => o, Behaviour w => w.GameObject, _ => null })).ToList();
    }

    static string? Answered(IEnumerable<(Behaviour sender, GameObject? target)> wired, string message)
    {
        foreach (var (sender, target) in wired)
        {
            if (target == null) return $"the {sender.GetType().Name} on \"{sender.GameObject.Name}\" has it unwired";
            if (!target.Behaviours.Any(b => Operations.Find(b.GetType(), message) != null))
                return $"nothing on \"{target.Name}\" answers {message}";
        }
        return null;
    }

    [Fact]
    public void Every_message_sent_to_a_wired_object_is_answered_by_what_the_built_scenes_wire_there()
    {
        var problems = new List<string>();
        foreach (var folder in new[] { Path.Combine("src", "Game"), Path.Combine("src", "ZozaOffice") })
            foreach (var (file, line, m) in Matches(folder, SendCall()))
            {
                // the sender is the behaviour whose class is declared last above the call
                var text = File.ReadAllLines(Path.Combine(Root, file)).Take(line);
                var cls = text.Select(l => ClassName().Match(l)).Where(c => c.Success).Select(c => c.Groups[1].Value).LastOrDefault();
                if (cls == null || !Behaviours.TryGetValue(cls, out var sender)) continue;
                var wired = Wired(sender, m.Groups[1].Value);
                foreach (var g in new[] { m.Groups[2], m.Groups[3], m.Groups[4], m.Groups[5] }.Where(g => g.Success))
                {
                    if (Answered(wired, g.Value) is { } why) problems.Add($"{file}:{line}: {cls}.{m.Groups[1].Value} <- {g.Value}: {why}");
                    // written out where the wire says who answers: a rename would miss it
                    else if (g == m.Groups[2] || g == m.Groups[4])
                        if (wired.Count > 0) problems.Add($"{file}:{line}: \"{g.Value}\" is answered by what {cls}.{m.Groups[1].Value} holds: name it with nameof");
                }
            }
        // names made at run time: the tutorial steps a research sends when it ends
        var research = Wired(typeof(ControladorOpcionDesbloquear), nameof(ControladorOpcionDesbloquear.ControladorTutorial));
        for (int n = 1; n <= OpcionesInvestigacion.Total; n++)
            if (OpcionesInvestigacion.MensajeTutorial(n) is { } message && Answered(research, message) is { } why)
                problems.Add($"research {n} <- {message}: {why}");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
