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

    /// <summary>Shows these characters; a new string is made only when they differ from what is shown,
    /// so a label refreshed every frame allocates only when its text really changes.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text)) Text = new string(text);
    }
}
