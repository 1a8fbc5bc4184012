/*
 * Builds the carpets and their common shadow as lists of primitives, in code alone. Alfombra picks
 * a design by number, paints it on a new Pincel in layers from back to front and returns the
 * finished drawing; SombraAlfombra does the same for the shadow. Both take their size from
 * AnchoAlfombra and AltoAlfombra and centre on the origin, so the two drawings line up when placed
 * at the same point. No state is kept between calls.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Carpets: seven carpets and the shadow under any of them.
public static partial class DecorArt
{
    // ---- carpets ---------------------------------------------------------------------------------

    /// <summary>Carpet 0 (none: nothing drawn) to 7, centred on the origin.</summary>
    public static Prim[] Alfombra(int n)
    {
        var p = new Pincel();
        const float w = AnchoAlfombra, h = AltoAlfombra;
        // The lower left corner, from which the boxes are measured; the rounded shapes and
        // ellipses take their centre instead.
        float x = -w / 2f, y = -h / 2f;
        switch (n)
        {
            case 0: break;
            case 1: // persian: red field, gold border, medallion, fringes
                // Fringes go first, so that the field painted next covers their inner ends.
                Flecos(p, w, h, Color.Hex(0xe8dcc0));
                p.Caja(x, y, w, h, Color.Hex(0x7a1f24));
                p.Caja(x + 0.12f, y + 0.1f, w - 0.24f, h - 0.2f, Color.Hex(0xd9a93a));
                p.Caja(x + 0.2f, y + 0.17f, w - 0.4f, h - 0.34f, Color.Hex(0x9a2a30));
                // The gold band runs from 0.1 to 0.17 above the lower edge, so 0.135 sets the
                // small marks on its middle line.
                for (float bx = x + 0.3f; bx < x + w - 0.3f; bx += 0.3f) p.CajaC(bx, y + 0.135f, 0.08f, 0.03f, Color.Hex(0x7a1f24));
                // Three diamonds, largest first: each smaller one leaves a rim of the one beneath.
                p.Cuad(new(0f, -0.5f), new(1.1f, 0f), new(0f, 0.5f), new(-1.1f, 0f), Color.Hex(0x1f3a6a));
                p.Cuad(new(0f, -0.34f), new(0.7f, 0f), new(0f, 0.34f), new(-0.7f, 0f), Color.Hex(0xd9a93a));
                p.Cuad(new(0f, -0.18f), new(0.35f, 0f), new(0f, 0.18f), new(-0.35f, 0f), Color.Hex(0x7a1f24));
                // The sign mirrors one diamond to both sides, centred at -1.65 and 1.65 with a
                // half width of 0.25.
                foreach (float sx in (ReadOnlySpan<float>)[-1f, 1f])
                    p.Cuad(new(sx * 1.65f, -0.25f), new(sx * 1.9f, 0f), new(sx * 1.65f, 0.25f), new(sx * 1.4f, 0f), Color.Hex(0x1f3a6a));
                break;
            case 2: // round blue rug with rings
                p.Elipse(0f, 0f, w * 0.42f, h * 0.52f, Color.Hex(0x1f3a6a), 18);
                p.Elipse(0f, 0f, w * 0.38f, h * 0.44f, Color.Hex(0x4a8dff), 16);
                p.Elipse(0f, 0f, w * 0.28f, h * 0.32f, Color.Hex(0xdfe8ff), 14);
                p.Elipse(0f, 0f, w * 0.2f, h * 0.22f, Color.Hex(0x4a8dff), 12);
                p.Elipse(0f, 0f, w * 0.08f, h * 0.09f, Color.Hex(0xf2c14e), 8);
                break;
            case 3: // woven stripes
                Flecos(p, w, h, Color.Hex(0xf4f1ea));
                Color[] franjas = [Color.Hex(0xe5474f), Color.Hex(0xf2c14e), Color.Hex(0x39a98a), Color.Hex(0x2d5fc4), Color.Hex(0xf4f1ea)];
                float fw = w / 15f;
                // Fifteen stripes repeat the five colours three times. The extra 0.002 of width
                // laps under the next stripe, so no hairline of floor shows between them.
                for (int i = 0; i < 15; i++) p.Caja(x + fw * i, y, fw + 0.002f, h, franjas[i % franjas.Length]);
                // Every second stripe gets a translucent dark band over the middle tenth of the
                // height.
                for (int i = 0; i < 15; i += 2) p.Caja(x + fw * i, y + h * 0.45f, fw, h * 0.1f, Color.Hex(0x15171f, 60));
                break;
            case 4: // shaggy grey
                p.Redondo(0f, 0f, w, h, 0.3f, Color.Hex(0xa8a8ae));
                // The tufts look scattered but come out the same on each call. Multiplying by 37
                // modulo 97 gives 0, 37, 74, 14 and so on; as 97 and 89 are primes above 70, no
                // two tufts share a column or a row.
                for (int i = 0; i < 70; i++)
                {
                    float tx = x + 0.15f + (w - 0.3f) * ((i * 37 % 97) / 97f);
                    float ty = y + 0.12f + (h - 0.24f) * ((i * 59 % 89) / 89f);
                    p.Punto(tx, ty, 0.07f, i % 3 == 0 ? Color.Hex(0xc8c8ce) : Color.Hex(0x8e8e96));
                }
                break;
            case 5: // geometric teal triangles
                p.Caja(x, y, w, h, Color.Hex(0x1f6a6a));
                // Ten pairs of facing triangles: the lower tips stop at 45% of the height and the
                // upper ones at 55%, leaving a clear zigzag between them.
                for (int i = 0; i < 10; i++)
                {
                    float tx = x + w * i / 10f;
                    var c = i % 2 == 0 ? Color.Hex(0xf2c14e) : Color.Hex(0xf4f1ea);
                    p.Tri(tx, y + 0.15f, tx + w / 10f, y + 0.15f, tx + w / 20f, y + h * 0.45f, c);
                    p.Tri(tx, y + h - 0.15f, tx + w / 10f, y + h - 0.15f, tx + w / 20f, y + h * 0.55f, i % 2 == 0 ? Color.Hex(0xf4f1ea) : Color.Hex(0xe5575f));
                }
                p.Caja(x, y, w, 0.08f, Color.Hex(0x0f4a4a));
                p.Caja(x, y + h - 0.08f, w, 0.08f, Color.Hex(0x0f4a4a));
                break;
            case 6: // zebra
                p.Redondo(0f, 0f, w, h, 0.35f, Color.Hex(0xf4f1ea));
                for (int i = 0; i < 11; i++)
                {
                    float sx = x + 0.3f + i * 0.38f;
                    // The top of the stripe shifts by -0.18, 0 or 0.18 in turn, so neighbours lean
                    // differently while each keeps its width of 0.14.
                    float dx = (i % 3 - 1) * 0.18f;
                    p.Cuad(new(sx, y + 0.12f), new(sx + 0.14f, y + 0.12f), new(sx + 0.2f + dx, y + h - 0.12f), new(sx + 0.06f + dx, y + h - 0.12f), Color.Hex(0x15171f));
                }
                break;
            case 7: // gaming: dark with glowing magenta and cyan lines
                // The glow is painted from the widest and faintest layer inwards: 0.24 larger at
                // alpha 30, 0.16 at 60, 0.08 at 90.
                for (int i = 3; i >= 1; i--) p.Redondo(0f, 0f, w + 0.08f * i, h + 0.08f * i, 0.2f, Color.Hex(0xff3bd0, (byte)(30 * (4 - i))));
                p.Redondo(0f, 0f, w, h, 0.18f, Color.Hex(0x17142a));
                // The dark shape on the next line is 0.1 smaller, which leaves a magenta ring 0.05
                // wide.
                p.Redondo(0f, 0f, w - 0.2f, h - 0.2f, 0.14f, Color.Hex(0xff3bd0));
                p.Redondo(0f, 0f, w - 0.3f, h - 0.3f, 0.12f, Color.Hex(0x17142a));
                p.Linea(x + 0.5f, 0f, x + w - 0.5f, 0f, 0.05f, Color.Hex(0x35e0ff));
                p.Cuad(new(-0.5f, -0.35f), new(0.5f, -0.35f), new(0.25f, 0.35f), new(-0.25f, 0.35f), Color.Hex(0x35e0ff, 120));
                p.Punto(-1.4f, 0f, 0.16f, Color.Hex(0x35e0ff));
                p.Punto(1.4f, 0f, 0.16f, Color.Hex(0xff3bd0));
                break;
            default: throw new ArgumentOutOfRangeException(nameof(n));
        }
        return p.Dibujo();
    }

    static void Flecos(Pincel p, float w, float h, Color c)
    {
        // Threads start 0.05 inside the lower edge and follow every 0.1, each reaching 0.14 past
        // the side; a height of 2 would give twenty on each side.
        for (float fy = -h / 2f + 0.05f; fy < h / 2f; fy += 0.1f)
        {
            p.Linea(-w / 2f - 0.14f, fy, -w / 2f, fy, 0.025f, c);
            p.Linea(w / 2f, fy, w / 2f + 0.14f, fy, 0.025f, c);
        }
    }

    /// <summary>The shadow a carpet casts on the floor, shown with any carpet.</summary>
    public static Prim[] SombraAlfombra()
    {
        var p = new Pincel();
        // The offset sends the shadow right and down: it shows 0.21 past the right edge, 0.09 past
        // the left and 0.16 below, and ends level with the upper edge.
        p.Redondo(0.06f, -0.08f, AnchoAlfombra + 0.3f, AltoAlfombra + 0.16f, 0.3f, Color.Hex(0x000000, 55));
        return p.Dibujo();
    }
}
