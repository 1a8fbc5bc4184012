using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Support;

/// <summary>A director with one scene built by the test, run on the 1/60 s clock the scripts use.</summary>
internal sealed class TestWorld
{
    public const double Frame = 1.0 / 60.0;
    public Director Director { get; }
    public List<string> Errors { get; } = new();

    public TestWorld(SceneBuilder build, int seed = 0)
    {
        Director = new Director(new SaveStore(), seed) { Log = Errors.Add };
        Director.Register("Prueba", build);
        Director.Register("Otra", _ => { });
        Director.LoadScene("Prueba");
    }

    public Scene Scene => Director.Current!;

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Director.Tick(Frame);
    }
}

/// <summary>Writes what the engine calls, in order, so a test can read the sequence back.</summary>
internal class Recorder : Behaviour
{
    public readonly List<string> Calls = new();
    public override void Start() => Calls.Add("Start");
    public override void OnEnable() => Calls.Add("OnEnable");
    public override void OnDisable() => Calls.Add("OnDisable");
    public override void Update() => Calls.Add("Update");
}
