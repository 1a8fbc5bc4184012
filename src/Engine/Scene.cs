namespace ZozaOffice.Engine;

/// <summary>One loaded scene: its objects, the frame loop, routines, messages, hit test and camera,
/// one concern to a file (Scene.Objects, .FrameLoop, .Routines, .Invocation, .Input).</summary>
public sealed partial class Scene
{
    public string Name { get; }
    public Director Director { get; }
    public Camera2D Camera { get; } = new();

    public Scene(Director director, string name)
    {
        Director = director;
        Name = name;
    }
}
