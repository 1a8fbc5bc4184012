namespace ZozaOffice.Engine.UI;

/// <summary>A progress bar: Value out of Max.</summary>
public sealed class Slider : Behaviour
{
    public float Value;
    public float Max = 1f;
    public Color Back = new(20, 24, 36);
    public Color Fill = new(80, 200, 120);
}
