namespace ZozaOffice.Host;

/// <summary>Glyphs of the built-in font drawn again where two of them read alike: its S and 5 are the
/// same box and O and 0 differ by a pixel of width. Same 10-pixel cell and square pixels as the rest of the font.</summary>
static class RedrawnGlyphs
{
    public const int Height = 10;

    public static readonly (char c, string[] rows)[] All =
    [
        // cut corners turn the box into a curve; the 5 keeps its square ones
        ('S', [
            "......",
            ".#####",
            "#.....",
            "#.....",
            ".####.",
            ".....#",
            ".....#",
            "#####.",
            "......",
            "......"]),
        // a dot in the middle: no letter has one
        ('0', [
            ".....",
            "#####",
            "#...#",
            "#...#",
            "#.#.#",
            "#...#",
            "#...#",
            "#####",
            ".....",
            "....."]),
        // a pointed top with its flag and no foot, where I has a bar at both ends
        ('1', [
            "...",
            ".#.",
            "##.",
            ".#.",
            ".#.",
            ".#.",
            ".#.",
            ".#.",
            "...",
            "..."]),
    ];
}
