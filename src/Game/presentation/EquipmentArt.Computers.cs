/*
 * Draws the computer tower for a tier number, standing at the right of the table top. Pc picks the
 * drawing; the three plain tiers share Tower for body and front, and the later ones build their
 * own case because their fronts are centred or lit. Heights are written as offsets from PcBase and
 * sideways positions as offsets from PcX, so those two constants move every model as a whole.
 * Shapes are added from back to front, and no state is kept between calls.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Computers: the tower on the right of the table.
public static partial class EquipmentArt
{
    // ---- computer (pc): tower on the table's right, x 0.85 -----------------------------------

    const float PcX = 0.85f, PcBase = -0.02f;

    /// <summary>
    /// The middle is placed at half the height above PcBase, so the tower stands on the same line
    /// whatever h is.
    /// </summary>
    static void Tower(Sprite s, float w, float h, Color body, Color face)
    {
        RR(s, PcX, PcBase + h / 2f, w, h, 0.03f, body);
        // The front is shifted left by 12% of the width and takes 55% of it, leaving a bare strip
        // on the right for the power light. With w 0.35 it runs from -0.138 to 0.054 around PcX,
        // so the light at 0.11 falls on the strip.
        R(s, PcX - w * 0.12f, PcBase + h / 2f, w * 0.55f, h * 0.9f, face);
    }

    /// <summary>
    /// Tiers 0 to 6 are matched one by one, and every other number gets the holographic core. No
    /// time value comes in, so the lights and the crystal are a still pose.
    /// </summary>
    static void Pc(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // small beige box
                Tower(s, 0.3f, 0.45f, Beige, BeigeDark);
                R(s, PcX, PcBase + 0.34f, 0.22f, 0.04f, Color.Hex(0x8d846d));
                D(s, PcX + 0.08f, PcBase + 0.1f, 0.02f, Color.Hex(0x6fbf73));
                break;
            case 1: // grey tower, blue power light
                Tower(s, 0.32f, 0.55f, Steel, SteelDark);
                R(s, PcX - 0.04f, PcBase + 0.44f, 0.18f, 0.04f, Graphite);
                D(s, PcX + 0.09f, PcBase + 0.12f, 0.025f, Blue);
                break;
            case 2: // black tower, two bays
                Tower(s, 0.35f, 0.62f, Coal, Graphite);
                R(s, PcX - 0.04f, PcBase + 0.52f, 0.2f, 0.05f, Ink);
                R(s, PcX - 0.04f, PcBase + 0.45f, 0.2f, 0.05f, Ink);
                D(s, PcX + 0.11f, PcBase + 0.12f, 0.025f, Cyan);
                break;
            case 3: // gaming tower: glass side with red fans
                RR(s, PcX, PcBase + 0.36f, 0.4f, 0.72f, 0.03f, Ink);
                R(s, PcX, PcBase + 0.36f, 0.32f, 0.62f, Color.Hex(0x2a1420));
                for (int i = 0; i < 3; i++)
                {
                    // The fans sit at 0.16, 0.36 and 0.56; the middle one shares its centre with
                    // the case, so a new case height calls for a new start and step.
                    float y = PcBase + 0.16f + 0.2f * i;
                    D(s, PcX, y, 0.09f, Red.WithAlpha(90));
                    D(s, PcX, y, 0.07f, Red);
                    D(s, PcX, y, 0.025f, Ink);
                }
                break;
            case 4: // big RGB tower
                Glow(s, PcX, PcBase + 0.41f, 0.44f, 0.82f, Violet);
                RR(s, PcX, PcBase + 0.41f, 0.44f, 0.82f, 0.03f, Ink);
                R(s, PcX, PcBase + 0.41f, 0.36f, 0.72f, Color.Hex(0x17172a));
                for (int i = 0; i < 3; i++)
                {
                    float y = PcBase + 0.18f + 0.23f * i;
                    // Stepping by two from index 1 takes entries 1, 3 and 5, so neighbouring fans
                    // skip a colour; the remainder wraps the index if the palette is shorter, but
                    // it needs at least one entry.
                    var c = Rainbow[(i * 2 + 1) % Rainbow.Length];
                    D(s, PcX, y, 0.1f, c.WithAlpha(110));
                    D(s, PcX, y, 0.08f, c);
                    D(s, PcX, y, 0.03f, Ink);
                }
                R(s, PcX - 0.2f, PcBase + 0.41f, 0.02f, 0.78f, Cyan);
                break;
            case 5: // white-silver with a blue light column
                RR(s, PcX, PcBase + 0.43f, 0.42f, 0.86f, 0.08f, Snow);
                RR(s, PcX, PcBase + 0.43f, 0.08f, 0.74f, 0.04f, Color.Hex(0x27344f));
                Glow(s, PcX, PcBase + 0.43f, 0.04f, 0.7f, Blue);
                R(s, PcX, PcBase + 0.43f, 0.04f, 0.7f, Blue);
                D(s, PcX + 0.13f, PcBase + 0.75f, 0.03f, Gold);
                break;
            case 6: // a small server rack with blinking lights
                RR(s, PcX, PcBase + 0.46f, 0.48f, 0.92f, 0.02f, Ink);
                for (int i = 0; i < 7; i++)
                {
                    // Units are 0.09 tall at a pitch of 0.115, which leaves a dark gap of 0.025;
                    // seven of them fill 0.055 to 0.835 of the 0.92 rack.
                    float y = PcBase + 0.1f + 0.115f * i;
                    R(s, PcX, y, 0.4f, 0.09f, Coal);
                    D(s, PcX - 0.14f, y, 0.015f, Green);
                    // The second light is gold on units 0, 3 and 6, a fixed pattern that breaks up
                    // the green.
                    D(s, PcX - 0.09f, y, 0.015f, i % 3 == 0 ? Gold : Green);
                    R(s, PcX + 0.08f, y, 0.18f, 0.02f, GreenDim);
                }
                // Here the halo comes last, so it lies over the units as well and tints the whole
                // front.
                Glow(s, PcX, PcBase + 0.46f, 0.48f, 0.92f, Green);
                break;
            default: // holographic core: a glowing crystal turning over a base
                RR(s, PcX, PcBase + 0.04f, 0.36f, 0.08f, 0.03f, Graphite);
                T(s, PcX - 0.16f, PcBase + 0.08f, PcX + 0.16f, PcBase + 0.08f, PcX, PcBase + 0.3f, HoloGlow);
                Glow(s, PcX, PcBase + 0.6f, 0.4f, 0.5f, Cyan);
                // The crystal is two triangles sharing the edge at 0.6, with tips at 0.92 and
                // 0.32; the lower one is fainter for shading, and the outline below repeats the
                // same corners, so both must change together.
                T(s, PcX - 0.2f, PcBase + 0.6f, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.92f, Holo);
                T(s, PcX - 0.2f, PcBase + 0.6f, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.32f, Holo.WithAlpha(150));
                L(s, PcX - 0.2f, PcBase + 0.6f, PcX, PcBase + 0.92f, 0.015f, HoloEdge);
                L(s, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.92f, 0.015f, HoloEdge);
                L(s, PcX - 0.2f, PcBase + 0.6f, PcX, PcBase + 0.32f, 0.015f, HoloEdge);
                L(s, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.32f, 0.015f, HoloEdge);
                L(s, PcX - 0.2f, PcBase + 0.6f, PcX + 0.2f, PcBase + 0.6f, 0.015f, HoloEdge);
                D(s, PcX, PcBase + 0.6f, 0.04f, Color.White);
                break;
        }
    }
}
