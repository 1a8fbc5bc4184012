using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Orders a sprite by its horizontal place: further right is drawn behind.</summary>
public sealed class FixDepth : Behaviour
{
    public bool fixEveryFrame;
    /// <summary>The sprite of this object, taken at start.</summary>
    [Optional] public Sprite? spr;

    public override void Start()
    {
        spr = GameObject.Get<Sprite>();
        Apply();
    }

    public override void Update()
    {
        if (fixEveryFrame) Apply();
    }

    void Apply()
    {
        if (spr == null) return;
        spr.SortingLayer = "Player";
        spr.SortingOrder = (int)MathF.Round(GameObject.WorldPosition.X * -100f, MidpointRounding.ToEven);
    }
}
