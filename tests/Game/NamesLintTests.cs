using System.Reflection;
using System.Text.RegularExpressions;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;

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

    static bool HasMember(Type t, string name) =>
        t.GetField(name, BindingFlags.Public | BindingFlags.Instance) != null ||
        t.GetMethods(BindingFlags.Public | BindingFlags.Instance).Any(m => m.Name == name && m.GetParameters().Length == 0);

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
}
