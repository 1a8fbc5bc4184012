/*
 * Draws the screen for a tier number, standing on the table's back edge. Tv picks the drawing:
 * most tiers call Stand, then Panel, then add the picture shown on the glass, while the box
 * monitor and the hologram are built directly. That order matters, because the panel hides the top
 * of the stand and the picture has to lie over the panel. Positions are offsets from TvX and
 * TvBase, and nothing is remembered between calls.
 */
using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Screens: from a small monitor on a stand to a hologram.
public static partial class EquipmentArt
{
    // ---- screen (tv): stands on the table's back edge, centre x -0.15 -------------------------

    const float TvX = -0.15f, TvBase = 0.0f;

    /// <summary>
    /// The post rises from TvBase to h. Callers pass an h slightly above the panel's lower edge,
    /// such as 0.2 against 0.16, so the panel overlaps the post and no gap shows.
    /// </summary>
    static void Stand(Sprite s, float x, float h, float footW, Color c)
    {
        R(s, x, TvBase + h / 2f, 0.06f, h, c);
        RR(s, x, TvBase + 0.02f, footW, 0.04f, 0.02f, c);
    }

    /// <summary>A flat monitor of the given size, centred at x, its bottom h above the table.</summary>
    static void Panel(Sprite s, float x, float bottom, float w, float h, Color bezel, float border, Color screen)
    {
        // The bottom argument is the y of the lower edge itself, not a height above the table, so
        // callers add TvBase; h is only the panel's height.
        RR(s, x, bottom + h / 2f, w, h, 0.03f, bezel);
        // The border is taken off both sides, so it must stay under half of the smaller side: 0.86
        // wide with 0.04 leaves 0.78 of glass.
        R(s, x, bottom + h / 2f, w - 2 * border, h - 2 * border, screen);
    }

    /// <summary>
    /// Tiers 0 to 6 have a case each; any other number, below zero as well, gets the hologram.
    /// </summary>
    static void Tv(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // small beige box monitor
                R(s, TvX, TvBase + 0.05f, 0.4f, 0.1f, BeigeDark);
                RR(s, TvX, TvBase + 0.4f, 0.72f, 0.6f, 0.06f, Beige);
                RR(s, TvX, TvBase + 0.42f, 0.56f, 0.44f, 0.05f, ScreenOff);
                L(s, TvX - 0.2f, TvBase + 0.55f, TvX - 0.05f, TvBase + 0.6f, 0.02f, Color.Hex(0x7d8d9b));
                break;
            case 1: // flat black panel, blue desktop
                Stand(s, TvX, 0.2f, 0.34f, Graphite);
                Panel(s, TvX, TvBase + 0.16f, 0.86f, 0.54f, Ink, 0.04f, Color.Hex(0x2f6fb8));
                R(s, TvX, TvBase + 0.215f, 0.78f, 0.05f, Color.Hex(0x1e3e66));
                break;
            case 2: // wider, thin bezel, windows open
                Stand(s, TvX, 0.2f, 0.38f, Steel);
                Panel(s, TvX, TvBase + 0.16f, 1.05f, 0.62f, Coal, 0.03f, Color.Hex(0x3a86d4));
                R(s, TvX - 0.18f, TvBase + 0.5f, 0.45f, 0.3f, Snow);
                // The title bar spans 0.61 to 0.65, the top strip of the window drawn just before
                // it, so the two move together.
                R(s, TvX - 0.18f, TvBase + 0.63f, 0.45f, 0.04f, Blue);
                R(s, TvX + 0.22f, TvBase + 0.42f, 0.35f, 0.25f, Color.Hex(0xdfe7f2));
                break;
            case 3: // gaming monitor with red accents and a game on screen
                Stand(s, TvX, 0.18f, 0.5f, Red);
                Panel(s, TvX, TvBase + 0.14f, 1.22f, 0.7f, Ink, 0.03f, Color.Hex(0x201a3a));
                T(s, TvX - 0.58f, TvBase + 0.18f, TvX - 0.2f, TvBase + 0.55f, TvX + 0.15f, TvBase + 0.18f, Color.Hex(0x6b3fa0));
                T(s, TvX, TvBase + 0.18f, TvX + 0.3f, TvBase + 0.45f, TvX + 0.58f, TvBase + 0.18f, Color.Hex(0x8e4fd0));
                D(s, TvX + 0.35f, TvBase + 0.68f, 0.06f, Gold);
                R(s, TvX - 0.3f, TvBase + 0.26f, 0.06f, 0.1f, Cyan);
                L(s, TvX - 0.6f, TvBase + 0.14f, TvX + 0.6f, TvBase + 0.14f, 0.025f, Red);
                break;
            case 4: // 4K: big, razor-thin, vivid landscape
                Stand(s, TvX, 0.14f, 0.6f, Steel);
                Glow(s, TvX, TvBase + 0.52f, 1.45f, 0.8f, Blue);
                Panel(s, TvX, TvBase + 0.12f, 1.5f, 0.84f, Ink, 0.02f, Color.Hex(0x59b8ff));
                R(s, TvX, TvBase + 0.74f, 1.46f, 0.18f, Color.Hex(0x8fd3ff));
                D(s, TvX + 0.45f, TvBase + 0.75f, 0.08f, Color.Hex(0xfff1a8));
                T(s, TvX - 0.73f, TvBase + 0.14f, TvX - 0.3f, TvBase + 0.62f, TvX + 0.15f, TvBase + 0.14f, Color.Hex(0x3d7a5a));
                T(s, TvX - 0.1f, TvBase + 0.14f, TvX + 0.3f, TvBase + 0.52f, TvX + 0.73f, TvBase + 0.14f, Color.Hex(0x2e6248));
                // The snow cap reuses the peak of the left mountain, (-0.3, 0.62), and must follow
                // it to lie on top.
                T(s, TvX - 0.38f, TvBase + 0.55f, TvX - 0.3f, TvBase + 0.62f, TvX - 0.22f, TvBase + 0.55f, Snow);
                R(s, TvX, TvBase + 0.17f, 1.46f, 0.06f, Color.Hex(0x2b5fa8));
                break;
            case 5: // two monitors, mission-control style
                // The step of two visits only -1 and 1, giving centres 0.47 to either side; with
                // panels 0.9 wide a slit of 0.04 stays between them.
                for (int i = -1; i <= 1; i += 2)
                {
                    float x = TvX + 0.47f * i;
                    Stand(s, x, 0.18f, 0.3f, Steel);
                    Panel(s, x, TvBase + 0.14f, 0.9f, 0.62f, Snow, 0.03f, Color.Hex(0x0d1b33));
                }
                // orbit plot on the left, telemetry bars on the right
                D(s, TvX - 0.47f, TvBase + 0.45f, 0.07f, Blue);
                L(s, TvX - 0.82f, TvBase + 0.3f, TvX - 0.12f, TvBase + 0.6f, 0.012f, Cyan);
                L(s, TvX - 0.82f, TvBase + 0.6f, TvX - 0.12f, TvBase + 0.3f, 0.012f, Cyan.WithAlpha(140));
                // Each bar's centre is raised by half its height, so all stand on 0.25 above
                // TvBase. Bar 3 has height 0.2 and centre 0.35, so it spans 0.25 to 0.45; the
                // heights then start again at 0.05.
                for (int i = 0; i < 6; i++) R(s, TvX + 0.2f + 0.11f * i, TvBase + 0.25f + 0.025f * (i % 4 + 1), 0.07f, 0.05f * (i % 4 + 1), i % 2 == 0 ? Cyan : Gold);
                break;
            case 6: // three monitors of green code
                // The side panels reach 0.02 under or over the middle one, and left-to-right order
                // decides which edge shows: the middle covers the left, the right covers the
                // middle.
                for (int i = -1; i <= 1; i++)
                {
                    float x = TvX + 0.62f * i;
                    float w = i == 0 ? 0.72f : 0.56f;
                    float b = i == 0 ? TvBase + 0.14f : TvBase + 0.2f;
                    Stand(s, x, b - TvBase + 0.02f, 0.26f, Coal);
                    Panel(s, x, b, w, 0.58f, Ink, 0.025f, Color.Hex(0x03140a));
                    for (int row = 0; row < 7; row++)
                    {
                        // A fixed formula stands in for random line lengths, so the picture never
                        // changes. The remainder runs over 0 to 6, giving 35% to 89% of the usable
                        // width, and no two rows of a monitor match. Middle monitor, row 0:
                        // remainder 3, so 0.6 * 0.62 = 0.372.
                        float len = (w - 0.12f) * (0.35f + 0.09f * ((row * 5 + i + 3) % 7));
                        // Adding half the length to the left margin lines the rows up on the left
                        // though their lengths differ.
                        R(s, x - (w - 0.1f) / 2f + len / 2f, b + 0.5f - 0.065f * row, len, 0.025f, row % 3 == 0 ? Green : GreenDim);
                    }
                }
                Glow(s, TvX, TvBase + 0.45f, 1.8f, 0.5f, Green);
                break;
            default: // holographic: a floating sheet of light with a turning wireframe cube
                T(s, TvX - 0.15f, TvBase + 0.02f, TvX + 0.15f, TvBase + 0.02f, TvX, TvBase + 0.2f, HoloGlow);
                RR(s, TvX, TvBase + 0.03f, 0.4f, 0.05f, 0.02f, Graphite);
                D(s, TvX, TvBase + 0.06f, 0.03f, HoloEdge);
                Glow(s, TvX, TvBase + 0.65f, 1.7f, 0.9f, Cyan);
                RR(s, TvX, TvBase + 0.65f, 1.7f, 0.9f, 0.04f, Holo);
                L(s, TvX - 0.85f, TvBase + 1.1f, TvX + 0.85f, TvBase + 1.1f, 0.015f, HoloEdge);
                L(s, TvX - 0.85f, TvBase + 0.2f, TvX + 0.85f, TvBase + 0.2f, 0.015f, HoloEdge);
                {
                    float cx = TvX - 0.3f, cy = TvBase + 0.62f, a = 0.2f, o = 0.09f;
                    // The corners go round the square in order, since the loop joins each one to
                    // the next.
                    Vector2[] f = [new(cx - a, cy - a), new(cx + a, cy - a), new(cx + a, cy + a), new(cx - a, cy + a)];
                    for (int i = 0; i < 4; i++)
                    {
                        var p = f[i];
                        // The remainder links the last corner back to the first. Each pass adds a
                        // front edge, the same edge shifted by o, and the link between the two
                        // faces: four passes make the cube's twelve edges.
                        var q = f[(i + 1) % 4];
                        L(s, p.X, p.Y, q.X, q.Y, 0.015f, HoloEdge);
                        L(s, p.X + o, p.Y + o, q.X + o, q.Y + o, 0.015f, HoloEdge);
                        L(s, p.X, p.Y, p.X + o, p.Y + o, 0.015f, HoloEdge);
                    }
                }
                // The bars keep one centre and shrink from 0.5 to 0.26; the widest starts at 0.1
                // right of TvX, clear of the cube, which ends at -0.01.
                for (int i = 0; i < 4; i++) R(s, TvX + 0.35f, TvBase + 0.85f - 0.12f * i, 0.5f - 0.08f * i, 0.03f, HoloEdge.WithAlpha(170));
                break;
        }
    }
}
