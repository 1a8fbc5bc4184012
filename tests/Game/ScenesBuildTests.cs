using System.Reflection;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;

namespace ZozaOffice.Tests.Game;

public class ScenesBuildTests
{
    public static TheoryData<string, bool> Scenes()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in new[] { SceneNames.Inicio, SceneNames.Carga, SceneNames.Oficina, SceneNames.Final })
        {
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    // a miswired scene throws from Build, naming the behaviour and the field
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_builds_with_all_its_wires(string name, bool dev)
    {
        var d = new Director(new SaveStore()) { DevMode = dev };
        GameScenes.Register(d);
        var scene = d.Build(name);
        Assert.Equal(name, scene.Name);
    }

    // a field like FinalControlador.Scene would otherwise shadow the engine's member of that name, and
    // the behaviour's own code would read the wrong thing
    [Fact]
    public void No_behaviour_of_the_game_hides_a_member_of_the_engine()
    {
        var engine = typeof(Behaviour).GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m is not ConstructorInfo).Select(m => m.Name).ToHashSet();
        var hiding = new List<string>();
        foreach (var t in typeof(SceneNames).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Behaviour))))
            foreach (var m in t.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                if (engine.Contains(m.Name) && m is not MethodInfo { IsVirtual: true }) hiding.Add($"{t.Name}.{m.Name}");
        Assert.Empty(hiding);
    }
}
