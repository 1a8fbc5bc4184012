using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Keyboards and mice on the table top.
public static partial class EquipmentArt
{
    // ---- keyboard and mouse (tr): on the table top, keyboard centre x -0.15 --------------------

    const float KbX = -0.15f, KbY = -0.13f, MouseX = 0.42f;

    /// <summary>A keyboard body with rows of keys, each key coloured by the picker.</summary>
    static void Keys(Sprite s, float w, Color body, Func<int, int, Color> key)
    {
        RR(s, KbX, KbY, w, 0.11f, 0.02f, body);
        int cols = (int)(w / 0.06f);
        float kw = (w - 0.04f) / cols;
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < cols; col++)
                R(s, KbX - (w - 0.04f) / 2f + kw * (col + 0.5f), KbY + 0.03f - 0.03f * row, kw * 0.75f, 0.02f, key(row, col));
    }

    static void Tr(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // beige keyboard and a corded mouse
                Keys(s, 0.62f, Beige, (_, _) => BeigeDark);
                L(s, MouseX, -0.1f, MouseX - 0.05f, -0.02f, 0.01f, Color.Hex(0x6d6a60));
                RR(s, MouseX, -0.13f, 0.07f, 0.09f, 0.03f, Beige);
                break;
            case 1: // grey with black keys
                Keys(s, 0.66f, Steel, (_, _) => Ink);
                RR(s, MouseX, -0.13f, 0.07f, 0.09f, 0.03f, SteelDark);
                break;
            case 2: // slim black keyboard, wireless mouse
                Keys(s, 0.7f, Coal, (_, _) => Graphite);
                RR(s, MouseX, -0.13f, 0.07f, 0.1f, 0.03f, Coal);
                D(s, MouseX, -0.11f, 0.01f, Cyan);
                break;
            case 3: // gaming: red backlight
                Glow(s, KbX, KbY, 0.74f, 0.11f, Red);
                Keys(s, 0.74f, Ink, (_, _) => Red);
                R(s, MouseX + 0.02f, -0.13f, 0.2f, 0.14f, Coal);
                RR(s, MouseX + 0.02f, -0.13f, 0.07f, 0.1f, 0.03f, Ink);
                D(s, MouseX + 0.02f, -0.12f, 0.012f, Red);
                break;
            case 4: // rainbow keys on a lit mouse pad
                Glow(s, KbX, KbY, 0.8f, 0.11f, Violet);
                Keys(s, 0.8f, Ink, (_, col) => Rainbow[col * Rainbow.Length / 13 % Rainbow.Length]);
                R(s, MouseX + 0.04f, -0.13f, 0.24f, 0.15f, Coal);
                L(s, MouseX - 0.08f, -0.205f, MouseX + 0.16f, -0.205f, 0.012f, Cyan);
                RR(s, MouseX + 0.04f, -0.13f, 0.08f, 0.11f, 0.035f, Ink);
                D(s, MouseX + 0.04f, -0.11f, 0.015f, Violet);
                break;
            case 5: // white with blue glow
                Glow(s, KbX, KbY, 0.8f, 0.11f, Blue);
                Keys(s, 0.8f, Snow, (_, _) => Color.Hex(0x9cc3ff));
                RR(s, MouseX + 0.04f, -0.13f, 0.08f, 0.11f, 0.035f, Snow);
                D(s, MouseX + 0.04f, -0.11f, 0.015f, Blue);
                break;
            case 6: // green mechanical keys, wide pad
                R(s, KbX + 0.15f, KbY, 1.25f, 0.2f, Color.Hex(0x0c1410));
                Glow(s, KbX, KbY, 0.82f, 0.11f, Green);
                Keys(s, 0.82f, Coal, (row, col) => (row + col) % 5 == 0 ? Color.White : Green);
                RR(s, MouseX + 0.06f, -0.13f, 0.08f, 0.11f, 0.035f, Ink);
                L(s, MouseX + 0.06f, -0.09f, MouseX + 0.06f, -0.16f, 0.01f, Green);
                break;
            default: // holographic keys projected on the table, a mouse of light
                Glow(s, KbX, KbY, 0.84f, 0.12f, Cyan);
                Keys(s, 0.84f, Holo, (_, _) => HoloEdge);
                L(s, KbX - 0.42f, KbY + 0.06f, KbX + 0.42f, KbY + 0.06f, 0.01f, HoloEdge);
                RR(s, MouseX + 0.06f, -0.13f, 0.08f, 0.11f, 0.035f, Holo);
                D(s, MouseX + 0.06f, -0.12f, 0.02f, HoloEdge);
                break;
        }
    }
}
