/*
 * Draws the potted plants as lists of primitives standing on y = 0 and growing upwards. Planta
 * paints a floor shadow, then the chosen plant on the same Pincel, and returns the result; a
 * number outside 0 to 5 throws. All but the bonsai, which has its own tray, call Maceta first,
 * because the pot and its soil must lie behind the stems. Maceta does not return where the soil
 * is, so stems and leaves repeat the pot's height in their own numbers and must be changed with
 * it.
 */
using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Plants: six potted plants standing on their origin.
public static partial class DecorArt
{
    // ---- plants ----------------------------------------------------------------------------------

    /// <summary>Plant 0 to 5, standing on the origin.</summary>
    public static Prim[] Planta(int n)
    {
        var p = new Pincel();
        p.Elipse(0f, 0.02f, 0.45f, 0.08f, Sombra, 6);
        switch (n)
        {
            case 0: // cactus in terracotta with a pink flower
                Maceta(p, 0.5f, 0.42f, Color.Hex(0xc8683a), Color.Hex(0xa24f28));
                var v = Color.Hex(0x3f9a55);
                p.Redondo(0f, 0.95f, 0.28f, 1.0f, 0.13f, v);
                p.Redondo(-0.24f, 0.95f, 0.14f, 0.38f, 0.07f, v);
                // This small box bridges the 0.03 between the body, which ends at 0.14 from the
                // centre, and the arm, which begins at 0.17; the right arm has one too.
                p.Caja(-0.24f, 0.78f, 0.12f, 0.07f, v);
                p.Redondo(0.24f, 1.1f, 0.14f, 0.34f, 0.07f, v);
                p.Caja(0.12f, 0.95f, 0.12f, 0.07f, v);
                for (int i = 0; i < 4; i++) p.Linea(-0.06f + 0.04f * i, 0.5f, -0.06f + 0.04f * i, 1.4f, 0.012f, Color.Hex(0x2f7a42));
                p.Punto(0f, 1.48f, 0.08f, Color.Hex(0xff6fae));
                p.Punto(0f, 1.48f, 0.03f, Color.Hex(0xffd36b));
                break;
            case 1: // monstera: big split leaves in a white pot
                Maceta(p, 0.56f, 0.5f, Color.Hex(0xeeeae4), Color.Hex(0xcfc8bd));
                (float x, float y, float r)[] hojas = [(-0.32f, 1.05f, 0.3f), (0.3f, 1.2f, 0.32f), (0f, 1.55f, 0.3f), (-0.12f, 0.8f, 0.22f), (0.36f, 0.78f, 0.22f)];
                foreach (var (x, y, r) in hojas)
                {
                    // The stem ends inside its leaf, which is painted over that end. Leaves are
                    // done one after another, so a later stem can cross an earlier leaf.
                    p.Linea(0f, 0.5f, x, y - r * 0.5f, 0.03f, Color.Hex(0x2f6b3a));
                    p.Punto(x, y, r, Color.Hex(0x2f8a45));
                    // The dark vein and the two slits are scaled by the radius and stay within the
                    // leaf.
                    p.Linea(x - r * 0.8f, y, x + r * 0.8f, y, 0.04f, Color.Hex(0x1f5a2e));
                    p.Linea(x + r * 0.55f, y + r * 0.55f, x + r * 0.2f, y + r * 0.2f, 0.05f, Color.Hex(0x1f5a2e));
                    p.Linea(x - r * 0.55f, y - r * 0.55f, x - r * 0.2f, y - r * 0.2f, 0.05f, Color.Hex(0x1f5a2e));
                }
                break;
            case 2: // snake plant: tall pointed leaves with yellow edges
                Maceta(p, 0.5f, 0.46f, Color.Hex(0x5d6577), Color.Hex(0x3c4252));
                // Positions and heights are paired by index, so the arrays must stay equally long.
                float[] xs = [-0.2f, -0.08f, 0.06f, 0.18f, -0.3f, 0.28f];
                float[] hs = [1.5f, 1.85f, 1.65f, 1.4f, 1.15f, 1.2f];
                for (int i = 0; i < xs.Length; i++)
                {
                    // Even leaves lean left and odd ones right, by 0.05 at the tip.
                    float x = xs[i], top = hs[i], lean = (i % 2 == 0 ? -0.05f : 0.05f);
                    // The yellow leaf goes first; the green one over it is 0.025 narrower on each
                    // side and 0.08 shorter, and what stays uncovered is the yellow edge. Both
                    // start at 0.46, the pot's height.
                    p.Tri(x - 0.085f, 0.46f, x + 0.085f, 0.46f, x + lean, top, Color.Hex(0xc8c04a));
                    p.Tri(x - 0.06f, 0.46f, x + 0.06f, 0.46f, x + lean, top - 0.08f, Color.Hex(0x3f7a45));
                    // The light streak runs from 0.7 to 0.4 below the tip, so it needs a leaf
                    // taller than 1.1; the shortest, 1.15, leaves it 0.05.
                    p.Linea(x - 0.02f, 0.7f, x + lean * 0.5f, top - 0.4f, 0.02f, Color.Hex(0x8fbf6a));
                }
                break;
            case 3: // bonsai on a low blue tray
                p.Redondo(0f, 0.09f, 0.9f, 0.16f, 0.04f, Color.Hex(0x2d5fc4));
                p.Caja(-0.4f, 0.16f, 0.8f, 0.05f, Color.Hex(0x5e3b26));
                // Each piece of trunk starts where the last one ended and is thinner; the side
                // branch leaves from the first joint, at 0.05, 0.45.
                p.Linea(-0.05f, 0.2f, 0.05f, 0.45f, 0.1f, Color.Hex(0x6b4a33));
                p.Linea(0.05f, 0.45f, -0.15f, 0.7f, 0.08f, Color.Hex(0x6b4a33));
                p.Linea(-0.15f, 0.7f, 0.12f, 0.9f, 0.06f, Color.Hex(0x6b4a33));
                p.Linea(0.05f, 0.45f, 0.3f, 0.6f, 0.05f, Color.Hex(0x6b4a33));
                (float x, float y, float r)[] copas = [(-0.28f, 0.78f, 0.2f), (0.14f, 0.98f, 0.24f), (0.36f, 0.66f, 0.16f), (-0.05f, 0.86f, 0.18f)];
                foreach (var (x, y, r) in copas)
                {
                    p.Punto(x, y, r, Color.Hex(0x3f7a45));
                    // The highlight is shifted up and left by a quarter of the radius; at 0.6 of
                    // the size it still stays within the crown.
                    p.Punto(x - r * 0.25f, y + r * 0.25f, r * 0.6f, Color.Hex(0x5a9a55));
                }
                break;
            case 4: // palm in a wicker basket
                Maceta(p, 0.6f, 0.5f, Color.Hex(0xc8a46a), Color.Hex(0x9a7a45));
                for (int i = 0; i < 4; i++) p.Linea(-0.28f, 0.1f + 0.1f * i, 0.28f, 0.1f + 0.1f * i, 0.02f, Color.Hex(0x9a7a45));
                // Trunk segments are 0.2 tall but 0.22 apart, and odd ones sit 0.02 to the right,
                // which gives the ringed, uneven look.
                for (int i = 0; i < 6; i++) p.CajaC(0.02f * (i % 2), 0.6f + 0.22f * i, 0.13f, 0.2f, i % 2 == 0 ? Color.Hex(0x8a6a44) : Color.Hex(0x7a5a38));
                float cy = 1.9f;
                (float dx, float dy)[] frondas = [(-0.8f, -0.3f), (-0.55f, 0.25f), (0f, 0.45f), (0.55f, 0.25f), (0.8f, -0.3f), (-0.35f, -0.5f), (0.35f, -0.5f)];
                foreach (var (dx, dy) in frondas)
                {
                    p.Linea(0f, cy, dx, cy + dy, 0.06f, Color.Hex(0x2f8a45));
                    for (int k = 1; k <= 3; k++)
                    {
                        // Leaflets grow at a quarter, half and three quarters of the frond,
                        // leaving its tip bare.
                        float t = k / 4f;
                        float fx = dx * t, fy = cy + dy * t;
                        // The two leaflets spread sideways by a quarter of dy and drop in
                        // proportion to dx. On the upright frond, 0 and 0.45, they lie level, 0.11
                        // to each side; on the outermost ones they drop by 0.14 and 0.18.
                        p.Linea(fx, fy, fx + dy * 0.25f, fy - MathF.Abs(dx) * 0.18f, 0.04f, Color.Hex(0x3f9a55));
                        p.Linea(fx, fy, fx - dy * 0.25f, fy - MathF.Abs(dx) * 0.22f, 0.04f, Color.Hex(0x3f9a55));
                    }
                }
                break;
            case 5: // orchid: arched stem of pink flowers
                Maceta(p, 0.42f, 0.4f, Color.Hex(0xf4f4f2), Color.Hex(0xcfcfcf));
                p.Elipse(-0.18f, 0.5f, 0.24f, 0.07f, Color.Hex(0x2f7a42));
                p.Elipse(0.18f, 0.52f, 0.22f, 0.06f, Color.Hex(0x3f8a50));
                p.Linea(0f, 0.45f, 0.02f, 1.2f, 0.025f, Color.Hex(0x4a6a3a));
                p.Linea(0.02f, 1.2f, 0.3f, 1.42f, 0.025f, Color.Hex(0x4a6a3a));
                (float x, float y)[] flores = [(0.02f, 1.0f), (0.06f, 1.2f), (0.16f, 1.34f), (0.3f, 1.42f), (0.4f, 1.36f)];
                foreach (var (x, y) in flores)
                {
                    for (int k = 0; k < 5; k++)
                    {
                        // Five petals, 72 degrees apart on a circle of 0.07. Their radius of 0.055
                        // makes neighbours overlap but leaves a small hole, which the yellow
                        // centre painted afterwards covers.
                        float a = k * MathF.Tau / 5f;
                        p.Punto(x + MathF.Cos(a) * 0.07f, y + MathF.Sin(a) * 0.07f, 0.055f, Color.Hex(0xe88ad8));
                    }
                    p.Punto(x, y, 0.035f, Color.Hex(0xfff1a0));
                }
                break;
            default: throw new ArgumentOutOfRangeException(nameof(n));
        }
        return p.Dibujo();
    }

    static void Maceta(Pincel p, float ancho, float alto, Color c, Color borde)
    {
        // The base is 80% of the top width: a pot 0.5 wide stands on 0.4.
        p.Cuad(new Vector2(-ancho * 0.4f, 0f), new Vector2(ancho * 0.4f, 0f), new Vector2(ancho / 2f, alto), new Vector2(-ancho / 2f, alto), c);
        p.CajaC(0f, alto - 0.04f, ancho + 0.06f, 0.09f, borde);
        // Soil reaches 0.02 above the given height, over the rim painted just before.
        p.Caja(-ancho / 2f + 0.03f, alto - 0.02f, ancho - 0.06f, 0.04f, Color.Hex(0x3a2a1a));
    }
}
