namespace ZozaOffice.Engine.UI;

public enum Shape { Rect, Rounded, Circle, Frame }

/// <summary>A coloured shape filling its rectangle, optionally filled only in part from the left.</summary>
public sealed class Image : Behaviour, IPointerTarget
{
    public Color Color = Color.White;
    /// <summary>0 to 1: how much of the rectangle, from the left, is drawn.</summary>
    public float FillAmount = 1f;
    public Shape Shape = Shape.Rect;
    public float Corner = 10f;
    public Color Outline = Color.Clear;
    /// <summary>Whether the image covers what lies under it for presses.</summary>
    public bool RaycastTarget = true;

    public bool BlocksPointer => RaycastTarget;
    public bool HandlesPress => false;
    public void OnPress() { }
}
