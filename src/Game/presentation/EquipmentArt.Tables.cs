/*
 * Draws the desk for a tier number and fixes the heights the rest of the equipment is set against.
 * Me sends tiers 0 to 2 to MeMuebles and all others to MeLuces; each adds legs or body first, then
 * the top face, then the front edge, with most light strips last. The desk is centred on x 0, its
 * top face reaches up to y 0, and Floor is the ground line that the chairs use too. No state is
 * kept between calls.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Tables: the desk itself, from a pine table to a holographic slab.
public static partial class EquipmentArt
{
    // ---- table (me): top face y -0.25..0, front edge -0.42..-0.25, floor at -1.15 --------------

    const float TopY = -0.125f, EdgeY = -0.335f, Floor = -1.15f;

    /// <summary>
    /// This test and the cases of the two methods must agree: MeMuebles has no default, so a tier
    /// sent there without a case would draw nothing, while MeLuces catches any unknown number,
    /// negative ones too, with the hologram.
    /// </summary>
    static void Me(Sprite s, int t)
    {
        if (t is >= 0 and < 3) MeMuebles(s, t);
        else MeLuces(s, t);
    }

    /// <summary>The first tiers: furniture of wood and steel.</summary>
    static void MeMuebles(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // plain pine table on four thin legs
                // Legs centred at -0.78 and 0.74 tall span -1.15 to -0.41, from Floor to just past
                // the lower edge of the front at -0.42; the front comes later and covers the
                // overlap.
                R(s, -1.0f, -0.78f, 0.07f, 0.74f, PineDark);
                R(s, 1.0f, -0.78f, 0.07f, 0.74f, PineDark);
                // TopY and EdgeY are middles that fit only the heights 0.25 and 0.17: together
                // they give -0.25 to 0 and -0.42 to -0.25, meeting without a gap.
                R(s, 0f, TopY, 2.2f, 0.25f, Pine);
                R(s, 0f, EdgeY, 2.2f, 0.17f, PineDark);
                break;
            case 1: // walnut with a drawer cabinet
                R(s, -1.05f, -0.78f, 0.09f, 0.74f, WalnutDark);
                R(s, 0.78f, -0.78f, 0.6f, 0.74f, WalnutDark);
                for (int i = 0; i < 3; i++)
                {
                    // Drawers are 0.18 tall at a pitch of 0.22, centred at -0.55, -0.77 and -0.99,
                    // which leaves 0.04 of dark cabinet between them.
                    float y = -0.55f - 0.22f * i;
                    R(s, 0.78f, y, 0.52f, 0.18f, Walnut);
                    D(s, 0.78f, y, 0.025f, Gold);
                }
                R(s, 0f, TopY, 2.3f, 0.25f, Walnut);
                R(s, 0f, EdgeY, 2.3f, 0.17f, WalnutDark);
                L(s, -1.15f, -0.005f, 1.15f, -0.005f, 0.02f, Color.Hex(0xa97a55));
                break;
            case 2: // white modern desk on steel trestles
                // The two bars start 0.3 apart on the floor and meet at (-0.85, -0.42), right
                // under the front edge, to form the trestle.
                L(s, -1.0f, Floor, -0.85f, -0.42f, 0.05f, Steel);
                L(s, -0.7f, Floor, -0.85f, -0.42f, 0.05f, Steel);
                R(s, 0.8f, -0.78f, 0.55f, 0.74f, Snow);
                R(s, 0.8f, -0.55f, 0.47f, 0.02f, Steel);
                R(s, 0.8f, -0.8f, 0.47f, 0.02f, Steel);
                R(s, 0f, TopY, 2.35f, 0.25f, Snow);
                R(s, 0f, EdgeY, 2.35f, 0.17f, Color.Hex(0xc9ced8));
                break;
        }
    }

    /// <summary>The tiers from the gaming desk up: lit strips, consoles, the rig and the hologram.</summary>
    static void MeLuces(Sprite s, int t)
    {
        switch (t)
        {
            case 3: // black gaming desk with a red light strip
                R(s, -1.05f, -0.78f, 0.12f, 0.74f, Coal);
                R(s, 1.05f, -0.78f, 0.12f, 0.74f, Coal);
                // The braces cross between the legs and come before the top and edge, so their
                // upper ends are tucked under the desk.
                L(s, -1.05f, -0.42f, 1.05f, -1.1f, 0.04f, Graphite);
                L(s, 1.05f, -0.42f, -1.05f, -1.1f, 0.04f, Graphite);
                R(s, 0f, TopY, 2.4f, 0.25f, Ink);
                R(s, 0f, EdgeY, 2.4f, 0.17f, Coal);
                Glow(s, 0f, -0.4f, 2.3f, 0.03f, Red);
                R(s, 0f, -0.4f, 2.3f, 0.03f, Red);
                break;
            case 4: // wide carbon desk, rainbow strip, lit legs
                R(s, -1.1f, -0.78f, 0.14f, 0.74f, Coal);
                R(s, 1.1f, -0.78f, 0.14f, 0.74f, Coal);
                R(s, -1.1f, -0.78f, 0.03f, 0.7f, Cyan);
                R(s, 1.1f, -0.78f, 0.03f, 0.7f, Violet);
                R(s, 0f, -0.75f, 2.05f, 0.5f, Color.Hex(0x23262f));
                R(s, 0f, TopY, 2.5f, 0.25f, Ink);
                // Each line leans 0.1 to the right and stays between -0.24 and -0.01, inside the
                // top face; twelve at a pitch of 0.2 cover -1.2 to 1.1.
                for (int i = 0; i < 12; i++) L(s, -1.2f + 0.2f * i, -0.24f, -1.1f + 0.2f * i, -0.01f, 0.015f, Graphite);
                R(s, 0f, EdgeY, 2.5f, 0.17f, Coal);
                for (int i = 0; i < Rainbow.Length; i++)
                {
                    // The strip is 2.4 wide however many colours the palette has. Eight colours,
                    // for example, would give pieces of 0.3, the first centred at -1.05.
                    float w = 2.4f / Rainbow.Length;
                    float x = -1.2f + w * (i + 0.5f);
                    Glow(s, x, -0.4f, w, 0.035f, Rainbow[i]);
                    R(s, x, -0.4f, w, 0.035f, Rainbow[i]);
                }
                break;
            case 5: // space-agency console desk: rounded white shell, blue panel lights
                RR(s, 0f, -0.78f, 2.1f, 0.74f, 0.08f, Color.Hex(0xdfe5ee));
                for (int i = 0; i < 5; i++)
                {
                    float x = -0.8f + 0.4f * i;
                    RR(s, x, -0.75f, 0.28f, 0.4f, 0.04f, Color.Hex(0x27344f));
                    R(s, x, -0.65f, 0.2f, 0.04f, Blue);
                    // Odd and even panels swap the two light colours, so the row doesn't look like
                    // one repeated stamp.
                    D(s, x - 0.06f, -0.82f, 0.025f, i % 2 == 0 ? Cyan : Gold);
                    D(s, x + 0.06f, -0.82f, 0.025f, i % 2 == 0 ? Gold : Cyan);
                }
                RR(s, 0f, TopY, 2.5f, 0.25f, 0.06f, Snow);
                RR(s, 0f, EdgeY, 2.5f, 0.17f, 0.06f, Steel);
                Glow(s, 0f, -0.33f, 2.3f, 0.025f, Blue);
                R(s, 0f, -0.33f, 2.3f, 0.025f, Blue);
                break;
            case 6: // black hacker rig: a front panel full of running green code
                R(s, 0f, -0.78f, 2.45f, 0.74f, Ink);
                for (int row = 0; row < 6; row++)
                    for (int col = 0; col < 9; col++)
                    {
                        // The gaps in the code come from a fixed rule, so the panel looks the same
                        // each time; in row 0 it leaves out columns 0 and 5.
                        if ((row * 7 + col * 3) % 5 == 0) continue;
                        float w = 0.08f + 0.06f * ((row + col) % 3);
                        // Widths of 0.08, 0.14 or 0.2 are added from the left of each 0.26 column,
                        // so at least 0.06 stays free before the next piece.
                        R(s, -1.05f + 0.26f * col + w / 2f, -0.5f - 0.11f * row, w, 0.035f, (row + col) % 4 == 0 ? Green : GreenDim);
                    }
                R(s, 0f, TopY, 2.5f, 0.25f, Coal);
                R(s, 0f, EdgeY, 2.5f, 0.17f, Ink);
                Glow(s, 0f, -0.42f, 2.45f, 0.03f, Green);
                R(s, 0f, -0.42f, 2.45f, 0.03f, Green);
                break;
            default: // holographic: a floating slab of light over two emitters
                for (int i = -1; i <= 1; i += 2)
                {
                    float x = 0.85f * i;
                    // The beam is narrow at the emitter and opens to 0.7 just under the slab; the
                    // emitter comes after it and covers its tip.
                    T(s, x - 0.35f, -0.45f, x + 0.35f, -0.45f, x, -1.05f, HoloGlow);
                    RR(s, x, -1.1f, 0.36f, 0.08f, 0.03f, Graphite);
                    D(s, x, -1.05f, 0.05f, HoloEdge);
                }
                Glow(s, 0f, -0.2f, 2.5f, 0.42f, Cyan);
                RR(s, 0f, TopY, 2.5f, 0.25f, 0.04f, Holo);
                // The front edge is fainter than the top face, which is what tells the two
                // surfaces apart, as both use the same colour.
                RR(s, 0f, EdgeY, 2.5f, 0.17f, 0.04f, Holo.WithAlpha(150));
                L(s, -1.25f, 0f, 1.25f, 0f, 0.02f, HoloEdge);
                L(s, -1.25f, -0.42f, 1.25f, -0.42f, 0.02f, HoloEdge);
                for (int i = 0; i < 9; i++) L(s, -1.0f + 0.25f * i, -0.24f, -1.0f + 0.25f * i, -0.01f, 0.01f, HoloEdge.WithAlpha(90));
                break;
        }
    }
}
