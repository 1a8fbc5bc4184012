namespace ZozaOffice.Engine.UI;

/// <summary>Makes a plain object (a world sprite, a light) receive clicks.</summary>
public sealed class Clickable : Behaviour, IPointerTarget
{
    public Action? OnClick;
    public bool BlocksPointer => true;
    public bool HandlesPress => true;
    public void OnPress()
    {
        if (OnClick != null) CurrentScene.Invoke(this, OnClick);
    }
}
