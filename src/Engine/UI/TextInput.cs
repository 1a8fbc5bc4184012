/*
 * Keeps the typed text only in its label: Type and Backspace edit it there, and Text reads it
 * back.
 */
namespace ZozaOffice.Engine.UI;

/// <summary>The one text entry of a scene: takes letters, digits and spaces into its label.</summary>
public sealed class TextInput : Behaviour, IPointerTarget
{
    public Label TextLabel = null!;
    public int MaxLength = 16;
    public bool Focused;
    public string Placeholder = "";
    /// <summary>Run when Enter is pressed.</summary>
    [Optional] public Action? OnSubmit;

    public string Text => TextLabel.Text;
    public bool BlocksPointer => true;
    public bool HandlesPress => true;

    public void OnPress()
    {
        var ts = CurrentScene.TextInputs;
        // Clears the whole list first, so a press leaves no other input in it focused.
        for (int i = 0; i < ts.Count; i++) ts[i].Focused = false;
        Focused = true;
    }

    /// <summary>
    /// The 256 limit keeps letters to Latin-1: 'ñ' (241) passes, 'ő' (337) does not.
    /// </summary>
    public static bool Accepts(char c) =>
        c == ' ' || char.IsAsciiDigit(c) || (c < 256 && char.IsLetter(c));

    public void Type(char c)
    {
        if (!Accepts(c) || TextLabel.Text.Length >= MaxLength) return;
        TextLabel.Text += c;
    }

    public void Type(string s)
    {
        // Refused characters are skipped one by one, so "a-b" adds "ab".
        foreach (var c in s) Type(c);
    }

    public void Backspace()
    {
        if (TextLabel.Text.Length > 0) TextLabel.Text = TextLabel.Text[..^1];
    }

    public void Submit()
    {
        if (OnSubmit != null) CurrentScene.Invoke(this, OnSubmit);
    }
}
