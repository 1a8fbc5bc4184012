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
}
