namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    // ---- the goal line for new players ----------------------------------------------------------
    /// <summary>How many goals of the list are behind the player; a goal once met stays met.</summary>
    public const string ObjetivoJuego = "ObjetivoJuego";
}
