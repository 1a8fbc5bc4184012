namespace ZozaOffice.Engine.UI;

public enum TextAlign { Left, Center, Right }

/// <summary>A text label filling its object's rectangle.</summary>
public sealed class Label : Behaviour
{
    string text = "";
    // What SetText put up, kept as characters: a counter that changes four times a second makes no
    // string until someone reads Text, and a window draws straight from the characters.
    char[] chars = [];
    int length;
    bool inChars;

    public float FontSize = 20f;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;
    public bool Wrap = true;
    public bool Bold;
    /// <summary>Lines start at the top of the rectangle instead of being centred in it (text that grows stays put).</summary>
    public bool AlignTop;

    public string Text
    {
        get
        {
            if (inChars)
            {
                text = new string(chars, 0, length);
                inChars = false;
            }
            return text;
        }
        set
        {
            text = value;
            inChars = false;
        }
    }

    /// <summary>The characters shown, without making a string of them.</summary>
    public ReadOnlySpan<char> Shown => inChars ? chars.AsSpan(0, length) : text.AsSpan();

    /// <summary>Shows these characters; nothing happens when they are what is shown already.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Shown)) return;
        if (chars.Length < value.Length) chars = new char[Math.Max(value.Length, Math.Max(16, chars.Length * 2))];
        value.CopyTo(chars);
        length = value.Length;
        inChars = true;
    }
}
