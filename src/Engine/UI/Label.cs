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
    /// <summary>Lines start at the top of the rectangle instead of being centred in it (text that grows stays put).</summary>
    public bool AlignTop;

    /// <summary>Shows these characters; a new string is made only when they differ from what is shown,
    /// so a label refreshed every frame allocates only when its text really changes.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text)) Text = new string(text);
    }
}
