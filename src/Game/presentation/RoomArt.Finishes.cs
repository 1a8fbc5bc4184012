/*
 * Draws floor and wall finishes as flat lists of shapes, in world units with y up. Each finish
 * fills its rectangle with a base colour, then lays seams, tiles or marks over it through a
 * Pincel, whose shapes are returned as an array. The same code serves the whole building and small
 * samples, so pattern sizes are fixed and a smaller rectangle shows fewer repeats, not smaller
 * ones. Nothing here is random: equal arguments give equal drawings.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// the eight floors and eight walls, over the whole building or a shop sample's small rectangle
public static partial class RoomArt
{
    // floors: base, seam
    static readonly (Color a, Color b)[] Suelos =
    [
        (Color.Hex(0xd9b98a), Color.Hex(0xb8976a)),   // light oak planks
        (Color.Hex(0x7a5034), Color.Hex(0x5a3a25)),   // walnut planks
        (Color.Hex(0x9ca3ad), Color.Hex(0x7d8590)),   // grey tiles
        (Color.Hex(0xe7e7e7), Color.Hex(0x2a2a2e)),   // chessboard
        (Color.Hex(0x3f5b8c), Color.Hex(0x334b75)),   // blue carpet tiles
        (Color.Hex(0x8f8f8a), Color.Hex(0x75756f)),   // concrete slabs
        (Color.Hex(0xeeeae4), Color.Hex(0xc4bdb2)),   // marble
        (Color.Hex(0xb07a4a), Color.Hex(0x8c5c34)),   // herringbone
    ];

    /// <summary>
    /// The index is the wall variant: a fills the rectangle, b draws most of the pattern over it.
    /// The order must match the cases in Pared.
    /// </summary>
    static readonly (Color a, Color b)[] Paredes =
    [
        (Color.Hex(0xf1e6cf), Color.Hex(0xd9ccb0)),   // cream
        (Color.Hex(0xc9ced6), Color.Hex(0xadb3bd)),   // light grey
        (Color.Hex(0x34426e), Color.Hex(0x2a365c)),   // night blue
        (Color.Hex(0xa2533d), Color.Hex(0x7f3f2e)),   // brick
        (Color.Hex(0x7f9f86), Color.Hex(0x5d8a6a)),   // sage with a wainscot
        (Color.Hex(0xf4f4f2), Color.Hex(0xd6d6d2)),   // white panels
        (Color.Hex(0x5e4030), Color.Hex(0x4a3225)),   // dark wood boards
        (Color.Hex(0x5b3f7a), Color.Hex(0x75589a)),   // plum wallpaper
    ];

    /// <summary>The floor of the whole building.</summary>
    public static Prim[] Suelo(int variante) => Suelo(variante, -Ancho, Ancho, Fondo, Horizon, true);

    /// <summary>The back wall of the whole building.</summary>
    public static Prim[] Pared(int variante) => Pared(variante, -Ancho, Ancho, Horizon, Techo);

    /// <summary>Floor finish 0 to 7 over a rectangle (a shop sample uses a small one).</summary>
    public static Prim[] Suelo(int variante, float x0, float x1, float y0, float y1, bool sombra = false)
    {
        // The variant must be 0 to 7; another number throws at the table lookup, so the default
        // case below only ever draws 7.
        var p = new Pincel();
        var (a, b) = Suelos[variante];
        float w = x1 - x0, h = y1 - y0;
        p.Caja(x0, y0, w, h, a);
        switch (variante)
        {
            case 0:
            case 1:
            {
                // Rows run down from the wall, and the loop goes on below y0 so that a cut row
                // still gets drawn. For a height of 1 the rows start at 0.55, 0.10 and -0.35; the
                // last is raised to 0 and its joints are 0.10 tall.
                const float ph = 0.45f;
                int row = 0;
                for (float y = y1 - ph; y > y0 - ph; y -= ph, row++)
                {
                    float yb = MathF.Max(y, y0);
                    p.Caja(x0, yb, w, 0.03f, b);
                    // Joints shift by 0.9, a third of the 2.7 plank length, so they line up again
                    // only every third row.
                    for (float x = x0 + (row % 3) * 0.9f; x < x1; x += 2.7f) p.Caja(x, yb, 0.03f, MathF.Min(ph, y + ph - yb), b);
                    if (variante == 1 && row % 2 == 0) p.Caja(x0, yb + 0.2f, w, 0.02f, a.Lerp(b, 0.4f));
                }
                break;
            }
            case 2:
            case 3:
            case 4:
            {
                // square tiles: grey ones show their joints, the chessboard and the carpet tiles alternate
                const float t = 0.9f;
                int i = 0;
                for (float y = y1 - t; y > y0 - t; y -= t, i++)
                {
                    int j = 0;
                    // Bottom tiles are cut at y0 and, below, right-hand ones at x1. With a height
                    // of 2 the third row would start at -0.7, so it becomes 0.2 tall from y0.
                    float yb = MathF.Max(y, y0), th = MathF.Min(t, y + t - yb);
                    for (float x = x0; x < x1; x += t, j++)
                    {
                        float tw = MathF.Min(t, x1 - x);
                        if (variante == 2)
                        {
                            p.Caja(x, yb, tw, 0.025f, b);
                            p.Caja(x, yb, 0.025f, th, b);
                        }
                        else if ((i + j) % 2 == 0) p.Caja(x, yb, tw, th, b);
                    }
                }
                break;
            }
            case 5:
            {
                // big slabs with joints and a speckle of aggregate
                for (float y = y1 - 1.8f; y > y0 - 1.8f; y -= 1.8f) p.Caja(x0, MathF.Max(y, y0), w, 0.04f, b);
                for (float x = x0 + 1.2f; x < x1; x += 2.4f) p.Caja(x, y0, 0.04f, h, b);
                // One and a half specks per square unit, so 4 by 3 gives 18. Multiplying by a
                // number prime to the modulus spreads them without a random source: k = 1 lands at
                // 37/101 of the width and 61/97 of the height.
                for (int k = 0; k < (int)(w * h * 1.5f); k++)
                {
                    float sx = x0 + w * ((k * 37 % 101) / 101f), sy = y0 + h * ((k * 61 % 97) / 97f);
                    p.Caja(sx, sy, 0.05f, 0.05f, k % 2 == 0 ? b : a.Lerp(Color.White, 0.2f));
                }
                break;
            }
            case 6:
            {
                // large polished tiles with grey veins
                const float t = 1.5f;
                for (float y = y1 - t; y > y0 - t; y -= t) p.Caja(x0, MathF.Max(y, y0), w, 0.02f, Color.Hex(0xd8d2c8));
                for (float x = x0; x < x1; x += t) p.Caja(x, y0, 0.02f, h, Color.Hex(0xd8d2c8));
                int n = 0;
                for (float y = y1 - 0.4f; y > y0; y -= 0.75f, n++)
                    for (float x = x0 + (n % 2) * 0.8f; x < x1 - 0.6f; x += 1.9f)
                    {
                        // Cycles through -0.18, 0 and 0.18, so veins fall, run level or rise; the
                        // second stroke then bends back past the starting height by half as much.
                        float dy = (n % 3 - 1) * 0.18f;
                        p.Linea(x, y, x + 0.5f, y + dy, 0.02f, b);
                        p.Linea(x + 0.5f, y + dy, x + 0.9f, y - dy * 0.5f, 0.015f, b);
                    }
                break;
            }
            default:
            {
                // herringbone: slanted blocks in two tones, the slant turning at every column
                const float cw = 0.7f, rh = 0.35f;
                int col = 0;
                for (float x = x0; x < x1; x += cw, col++)
                {
                    float xr = MathF.Min(x + cw, x1);
                    // The rise across a column: 0.175 at full width, up in even columns and down
                    // in odd ones. It shrinks with a cut last column, so the slope stays the same.
                    float d = (col % 2 == 0 ? 0.5f : -0.5f) * rh * (xr - x) / cw;
                    int row = 0;
                    // Starts one row below y0 because a rising column would otherwise leave a
                    // wedge without a block at its lower right.
                    for (float y = y0 - rh; y < y1; y += rh, row++)
                    {
                        var c = (row + col) % 2 == 0 ? a : a.Lerp(b, 0.35f);
                        // Holds each corner within the rectangle, so blocks that cross the top or
                        // bottom flatten against the edge.
                        float Y(float v) => Math.Clamp(v, y0, y1);
                        p.Cuad(V(x, Y(y)), V(xr, Y(y + d)), V(xr, Y(y + rh + d)), V(x, Y(y + rh)), c);
                    }
                }
                break;
            }
        }
        // a soft shadow along the wall gives the room depth
        if (sombra) p.Caja(x0, y1 - 0.3f, w, 0.3f, Color.Hex(0x000000, 45));
        return p.Dibujo();
    }

    /// <summary>Wall finish 0 to 7 over a rectangle.</summary>
    public static Prim[] Pared(int variante, float x0, float x1, float y0, float y1)
    {
        // As with floors, the variant must be 0 to 7 or the table lookup throws.
        var p = new Pincel();
        var (a, b) = Paredes[variante];
        float w = x1 - x0, h = y1 - y0;
        p.Caja(x0, y0, w, h, a);
        switch (variante)
        {
            case 3:
            {
                // Courses rise from y0, and odd ones shift by 0.4, half a brick. The top course is
                // cut to fit: a height of 1 leaves 0.30 for the third.
                int row = 0;
                for (float y = y0; y < y1; y += 0.35f, row++)
                {
                    p.Caja(x0, y, w, 0.035f, b);
                    float bh = MathF.Min(0.35f, y1 - y);
                    for (float x = x0 + (row % 2 == 0 ? 0f : 0.4f); x < x1; x += 0.8f) p.Caja(x, y, 0.035f, bh, b);
                }
                break;
            }
            case 4:
            {
                // wainscot: a darker panelled lower third under a rail
                float rail = y0 + MathF.Min(1.3f, h * 0.4f);
                // The rail stands at 40% of the height but no higher than 1.3, a limit reached at
                // 3.25; a sample 1 unit tall gets it at 0.4.
                p.Caja(x0, y0, w, rail - y0, b);
                for (float x = x0 + 0.6f; x < x1; x += 1.2f) p.Caja(x, y0, 0.04f, rail - y0, Color.Hex(0x4a7156));
                p.Caja(x0, rail, w, 0.08f, Color.Hex(0xe8e2d4));
                break;
            }
            case 5:
            {
                // Both sets of lines start one full step in, so no seam is drawn on the left or
                // bottom edge.
                for (float x = x0 + 1.5f; x < x1; x += 1.5f) p.Caja(x, y0, 0.03f, h, b);
                for (float y = y0 + 1.4f; y < y1; y += 1.4f) p.Caja(x0, y, w, 0.03f, b);
                break;
            }
            case 6:
            {
                int i = 0;
                for (float x = x0; x < x1; x += 0.4f, i++)
                {
                    p.Caja(x, y0, 0.025f, h, Color.Hex(0x2e1f16));
                    // Every third board gets a small mark whose height follows i % 5: boards 0, 3
                    // and 6 have theirs 0.3, 1.8 and 0.8 above y0, so neighbours don't line up.
                    if (i % 3 == 0) p.Caja(x + 0.15f, y0 + 0.3f + (i % 5) * 0.5f, 0.06f, 0.04f, b.Lerp(Color.Black, 0.3f));
                }
                break;
            }
            case 7:
            {
                // wallpaper of small diamonds
                int row = 0;
                for (float y = y0 + 0.3f; y < y1; y += 0.5f, row++)
                    for (float x = x0 + (row % 2 == 0 ? 0.25f : 0.5f); x < x1; x += 0.5f)
                        p.Cuad(V(x, y - 0.08f), V(x + 0.06f, y), V(x, y + 0.08f), V(x - 0.06f, y), b);
                break;
            }
            // Reached by variants 0 to 2. Lines stop 0.3 short of the top and bottom, hence the
            // height less 0.6.
            default:
            {
                // tall panels keep a plain wall from looking flat
                for (float x = x0 + 1.25f; x < x1; x += 2.5f) p.Caja(x, y0 + 0.3f, 0.04f, h - 0.6f, b);
                // The dark blue wall gets a second, fainter set of lines, about midway between the
                // first.
                if (variante == 2)
                    for (float x = x0 + 0.6f; x < x1; x += 2.5f) p.Caja(x, y0 + 0.3f, 0.02f, h - 0.6f, a.Lerp(Color.White, 0.06f));
                break;
            }
        }
        return p.Dibujo();
    }
}
