namespace ZozaOffice.Engine;

/// <summary>A template: builds a fresh copy of an object tree in a scene.</summary>
public sealed class Prefab(string name, Func<Scene, GameObject> build)
{
    public string Name { get; } = name;
    internal GameObject Build(Scene scene) => build(scene);
}
