using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;
using ZozaOffice.Scenario;

namespace ZozaOffice.Tests.Support;

/// <summary>A real scene of the game on a store of its own, run at 1/60 s a frame as scripts run it.</summary>
internal sealed class Partida
{
    public readonly SaveStore Store = new();
    public readonly Director Director;
    public readonly List<string> Log = new();

    /// <param name="prepare">Fills the store before the scene is loaded.</param>
    public Partida(string scene, Action<SaveStore>? prepare = null, bool dev = false, int seed = 0)
    {
        prepare?.Invoke(Store);
        Director = new Director(Store, seed) { Log = Log.Add, DevMode = dev };
        GameScenes.Register(Director);
        Director.LoadScene(scene);
    }

    /// <summary>The office of a company that already exists, so no new-game setup runs.</summary>
    public static Partida EnOficina(Action<SaveStore>? prepare = null, bool dev = false, int seed = 0) =>
        new(SceneNames.Oficina, s =>
        {
            s.SetInt("Oficina", 1);
            s.SetInt("TutorialBasico", 1);
            prepare?.Invoke(s);
        }, dev, seed);

    public Scene Scene => Director.Current!;

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Director.Tick(HeadlessHost.FrameSeconds);
    }

    /// <summary>Game time counted as a script's wait counts it, so a test and a script agree on a moment.</summary>
    public void Wait(double seconds) => Frames(ScenarioRunner.FramesFor(seconds));

    public T Get<T>() where T : Behaviour => Scene.FindBehaviour<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    /// <summary>The active objects of that name.</summary>
    public List<GameObject> Named(string name)
    {
        var found = new List<GameObject>();
        foreach (var o in Scene.Objects) if (o.Name == name && o.ActiveInHierarchy) found.Add(o);
        return found;
    }

    /// <summary>One piece of equipment of a desk ("pcGaming" of desk 3).</summary>
    public GameObject Equipo(int mesa, string nombre) =>
        Scene.Find("Mesa" + mesa)!.FindChild(nombre) ?? throw new InvalidOperationException($"desk {mesa} has no {nombre}");

    public void SinErrores() => Assert.Empty(Log);
}
