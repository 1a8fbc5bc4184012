/*
 * Draws the office chair for a tier number into a sprite, as seen from behind. Si picks one
 * drawing per tier; the wheeled tiers 1 to 6 first call Base for column, foot and wheels, then lay
 * seat, back and trims over it, so the order of calls is the stacking order. Every x is an offset
 * from ChX, while the y values are fixed numbers measured against Floor, which the table part of
 * this class declares. Nothing is stored between calls: the same tier gives the same shapes each
 * time.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Chairs, seen from behind, in front of the desk.
public static partial class EquipmentArt
{
    // ---- chair (si): in front of the desk, seen from behind, centre x -0.15 --------------------

    const float ChX = -0.15f;

    /// <summary>A swivel base: column, star foot and wheels.</summary>
    static void Base(Sprite s, Color metal, Color wheel, float spread)
    {
        // The column runs from -1.08 to -0.92, where the seats of the wheeled tiers begin, so
        // moving a seat away from y -0.88 means changing this height too.
        R(s, ChX, -1.0f, 0.06f, 0.16f, metal);
        // The spread is the reach to each side of ChX, so the foot is twice as wide; callers raise
        // it from 0.25 to 0.34 as the seats widen from 0.52 to 0.7.
        L(s, ChX - spread, Floor + 0.03f, ChX + spread, Floor + 0.03f, 0.035f, metal);
        D(s, ChX - spread, Floor, 0.035f, wheel);
        D(s, ChX + spread, Floor, 0.035f, wheel);
        D(s, ChX, Floor, 0.035f, wheel);
    }

    /// <summary>
    /// Tiers 0 to 6 have their own case, and any other number, negative ones included, falls to the
    /// holographic seat, so no value leaves the sprite without a chair.
    /// </summary>
    static void Si(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // a plain wooden chair
                // Legs centred at -0.98 and 0.34 tall span -1.15 to -0.81: they start on Floor and
                // end inside the seat, which hides the joint.
                R(s, ChX - 0.25f, -0.98f, 0.05f, 0.34f, PineDark);
                R(s, ChX + 0.25f, -0.98f, 0.05f, 0.34f, PineDark);
                R(s, ChX, -0.8f, 0.6f, 0.06f, Pine);
                R(s, ChX - 0.25f, -0.64f, 0.05f, 0.3f, PineDark);
                R(s, ChX + 0.25f, -0.64f, 0.05f, 0.3f, PineDark);
                R(s, ChX, -0.55f, 0.55f, 0.1f, Pine);
                R(s, ChX, -0.7f, 0.55f, 0.05f, Pine);
                break;
            case 1: // grey office chair
                Base(s, SteelDark, Ink, 0.25f);
                R(s, ChX, -0.88f, 0.52f, 0.07f, Graphite);
                RR(s, ChX, -0.62f, 0.5f, 0.42f, 0.06f, Color.Hex(0x6c7385));
                break;
            case 2: // black ergonomic mesh chair
                Base(s, Steel, Ink, 0.28f);
                R(s, ChX, -0.88f, 0.56f, 0.07f, Coal);
                RR(s, ChX, -0.58f, 0.54f, 0.52f, 0.1f, Coal);
                // Five mesh lines step down from -0.42 to -0.74, staying inside the back, which
                // spans -0.84 to -0.32.
                for (int i = 0; i < 5; i++) L(s, ChX - 0.2f, -0.42f - 0.08f * i, ChX + 0.2f, -0.42f - 0.08f * i, 0.01f, Graphite);
                R(s, ChX, -0.3f, 0.04f, 0.06f, Steel);
                break;
            case 3: // red and black racing chair with wings
                Base(s, Graphite, Ink, 0.3f);
                R(s, ChX, -0.88f, 0.6f, 0.08f, Ink);
                RR(s, ChX, -0.55f, 0.58f, 0.62f, 0.12f, Ink);
                // The wings mirror each other about ChX and start at 0.29, half the 0.58 width of
                // the back, so a new back width needs new wing corners.
                T(s, ChX - 0.29f, -0.3f, ChX - 0.38f, -0.18f, ChX - 0.2f, -0.26f, Ink);
                T(s, ChX + 0.29f, -0.3f, ChX + 0.38f, -0.18f, ChX + 0.2f, -0.26f, Ink);
                R(s, ChX, -0.55f, 0.2f, 0.58f, Red);
                R(s, ChX, -0.36f, 0.36f, 0.06f, Coal);
                break;
            case 4: // bigger racing chair with lit piping
                Base(s, Graphite, Cyan, 0.32f);
                R(s, ChX, -0.88f, 0.64f, 0.08f, Ink);
                // The halo has the size of the back and must come before it, so that the back
                // covers its middle and only the rim of light shows.
                Glow(s, ChX, -0.5f, 0.64f, 0.74f, Blue);
                RR(s, ChX, -0.5f, 0.64f, 0.74f, 0.14f, Color.Hex(0x14203c));
                T(s, ChX - 0.32f, -0.18f, ChX - 0.44f, -0.04f, ChX - 0.2f, -0.14f, Color.Hex(0x14203c));
                T(s, ChX + 0.32f, -0.18f, ChX + 0.44f, -0.04f, ChX + 0.2f, -0.14f, Color.Hex(0x14203c));
                L(s, ChX - 0.22f, -0.84f, ChX - 0.22f, -0.16f, 0.02f, Cyan);
                L(s, ChX + 0.22f, -0.84f, ChX + 0.22f, -0.16f, 0.02f, Violet);
                R(s, ChX, -0.5f, 0.24f, 0.66f, Blue);
                break;
            case 5: // white pilot seat with blue trims
                Base(s, Steel, Graphite, 0.32f);
                RR(s, ChX, -0.88f, 0.66f, 0.1f, 0.04f, Snow);
                RR(s, ChX, -0.5f, 0.66f, 0.74f, 0.22f, Snow);
                RR(s, ChX, -0.5f, 0.5f, 0.6f, 0.18f, Color.Hex(0xd5dce8));
                // The trims sit at 0.3 from the centre, in the white rim left between the inner
                // pad (half width 0.25) and the shell (half width 0.33).
                L(s, ChX - 0.3f, -0.75f, ChX - 0.3f, -0.25f, 0.025f, Blue);
                L(s, ChX + 0.3f, -0.75f, ChX + 0.3f, -0.25f, 0.025f, Blue);
                RR(s, ChX, -0.1f, 0.3f, 0.14f, 0.06f, Snow);
                D(s, ChX, -0.45f, 0.05f, Gold);
                break;
            case 6: // black-and-green hacker throne
                Base(s, Coal, Green, 0.34f);
                R(s, ChX, -0.88f, 0.7f, 0.1f, Ink);
                RR(s, ChX, -0.46f, 0.7f, 0.86f, 0.12f, Ink);
                T(s, ChX - 0.35f, -0.06f, ChX - 0.47f, 0.1f, ChX - 0.22f, -0.03f, Ink);
                T(s, ChX + 0.35f, -0.06f, ChX + 0.47f, 0.1f, ChX + 0.22f, -0.03f, Ink);
                // This halo belongs to the central stripe, not to the back, so it comes after the
                // back, which would otherwise cover it.
                Glow(s, ChX, -0.46f, 0.04f, 0.7f, Green);
                R(s, ChX, -0.46f, 0.04f, 0.7f, Green);
                L(s, ChX - 0.3f, -0.82f, ChX - 0.3f, -0.1f, 0.015f, GreenDim);
                L(s, ChX + 0.3f, -0.82f, ChX + 0.3f, -0.1f, 0.015f, GreenDim);
                break;
            default: // holographic floating seat
                // There is no Base here: a beam widens from the floor emitter up to -0.95, the
                // underside of the seat, to make it look afloat.
                T(s, ChX - 0.3f, -0.95f, ChX + 0.3f, -0.95f, ChX, Floor + 0.05f, HoloGlow);
                RR(s, ChX, Floor + 0.02f, 0.34f, 0.06f, 0.03f, Graphite);
                D(s, ChX, Floor + 0.05f, 0.03f, HoloEdge);
                Glow(s, ChX, -0.55f, 0.66f, 0.8f, Cyan);
                RR(s, ChX, -0.9f, 0.66f, 0.1f, 0.04f, Holo);
                RR(s, ChX, -0.48f, 0.66f, 0.78f, 0.2f, Holo);
                L(s, ChX - 0.33f, -0.85f, ChX - 0.33f, -0.2f, 0.015f, HoloEdge);
                L(s, ChX + 0.33f, -0.85f, ChX + 0.33f, -0.2f, 0.015f, HoloEdge);
                L(s, ChX - 0.25f, -0.1f, ChX + 0.25f, -0.1f, 0.015f, HoloEdge);
                for (int i = 0; i < 4; i++) L(s, ChX - 0.2f, -0.3f - 0.12f * i, ChX + 0.2f, -0.3f - 0.12f * i, 0.008f, HoloEdge.WithAlpha(110));
                break;
        }
    }
}
