namespace ZozaOffice.Engine.UI;

public enum TextAlign { Left, Center, Right }

/// <summary>A text label filling its object's rectangle.</summary>
public sealed class Label : Behaviour
{
    public string Text = "";
    public float FontSize = 20f;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;
    public bool Wrap = true;
    public bool Bold;
}
