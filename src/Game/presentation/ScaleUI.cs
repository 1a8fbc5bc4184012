using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Keeps its object's scale proportional to the zoom, so it looks the same size on screen.</summary>
public sealed class ScaleUI : Behaviour
{
    public float x, y;

    public override void Update()
    {
        x = y = CurrentScene.Camera.OrthographicSize * 0.0002604167f / 5f;
        GameObject.Scale = new Vector3(x, y, 0f);
    }
}
