/*
 * Draws a whole number when its object starts, keeps it in NumeroEfecto and activates the matching
 * effect object. The other effects are not switched off here, so they must already be inactive for
 * one alone to show.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Shows one of eighteen effects, drawn at random when its object starts.</summary>
public sealed class ControladorEfecto : Behaviour
{
    public int NumeroEfecto;
    public GameObject Efecto1 = null!, Efecto2 = null!, Efecto3 = null!, Efecto4 = null!, Efecto5 = null!, Efecto6 = null!,
        Efecto7 = null!, Efecto8 = null!, Efecto9 = null!, Efecto10 = null!, Efecto11 = null!, Efecto12 = null!,
        Efecto13 = null!, Efecto14 = null!, Efecto15 = null!, Efecto16 = null!, Efecto17 = null!, Efecto18 = null!;

    public override void Start()
    {
        // This overwrites whatever number the field held before Start.
        NumeroEfecto = RandomRange(1, 19);
        Efecto(NumeroEfecto).SetActive(true);
    }

    /// <summary>
    /// Numbers outside 1 to 17 fall to Efecto18, so the last arm serves 18 without the switch
    /// needing to throw.
    /// </summary>
    GameObject Efecto(int n) => n switch
    {
        1 => Efecto1, 2 => Efecto2, 3 => Efecto3, 4 => Efecto4, 5 => Efecto5, 6 => Efecto6,
        7 => Efecto7, 8 => Efecto8, 9 => Efecto9, 10 => Efecto10, 11 => Efecto11, 12 => Efecto12,
        13 => Efecto13, 14 => Efecto14, 15 => Efecto15, 16 => Efecto16, 17 => Efecto17, _ => Efecto18,
    };
}
