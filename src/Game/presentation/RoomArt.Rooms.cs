/*
 * Paints the interiors of the three offices as coloured shapes. Construir calls one of these
 * methods per room and hands it two brushes: f collects what is fixed to the building and becomes
 * the "Sala" piece, m collects loose furniture and becomes the "Muebles" piece, which has a higher
 * draw order. Each method first calls TechoYRodapie for the ceiling and skirting, then adds shapes
 * from back to front, because a later shape covers an earlier one on the same brush. Most
 * positions are literal world coordinates chosen for the bounds in Salas, so changing a room's
 * bounds moves only the parts computed from r.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Presentation;

/// <summary>The three rooms, each a step up from the last: a cramped rented room with one desk, a gaming
/// office with neon and a lounge, and a company floor with glass, servers and a meeting room.</summary>
public static partial class RoomArt
{
    // ---- office 1: the rented room -----------------------------------------------------------------

    static void Alquiler(Pincel f, Pincel m, DistribucionOficina r)
    {
        // The ceiling band has to come first, since the pipe, the bulb's flex and the door are
        // painted over what this call leaves. With a thickness of 0.35 and the room's top at 4.0,
        // the ceiling ends at 3.65.
        TechoYRodapie(f, r, 0.35f, Color.Hex(0x2a2426));
        // an exposed pipe under the low ceiling
        f.Caja(r.Izquierda, r.Arriba - 0.62f, r.Ancho, 0.14f, Color.Hex(0x6a6f7a));
        // Brackets start 1.3 in from the left wall and repeat every 2.6, giving -3.7, -1.1, 1.5
        // and 4.1 in a room from -5 to 5. They are 0.22 high against the pipe's 0.14, so they
        // stick out 0.04 above and below it.
        for (float x = r.Izquierda + 1.3f; x < r.Derecha; x += 2.6f) f.Caja(x, r.Arriba - 0.66f, 0.12f, 0.22f, Color.Hex(0x4a4f5a));
        // damp stains
        f.Punto(-4.2f, 3.2f, 0.35f, Color.Hex(0x000000, 30));
        f.Punto(-3.9f, 3.0f, 0.22f, Color.Hex(0x000000, 25));
        f.Punto(4.3f, 1.5f, 0.3f, Color.Hex(0x000000, 25));

        // one small window with the blind half down, the radiator under it
        Ventana(f, -3.1f, 1.75f, 1.5f, 1.2f, 2, Color.Hex(0xc8c2b2));
        // Ventana takes the centre of the window, so the glass runs from -3.85 to -2.35 and from
        // 1.75 to 2.95; the blind repeats those numbers and must move with it. Six slats of 0.07
        // at a pitch of 0.09 leave gaps of 0.02 and step down from 2.95 to 2.50.
        for (int i = 0; i < 6; i++) f.Caja(-3.85f, 2.95f - 0.09f * i, 1.5f, 0.07f, Color.Hex(0xd8d2c0));
        f.Caja(-3.85f, 2.4f, 1.5f, 0.03f, Color.Hex(0x9a9482));
        f.Linea(-2.3f, 2.95f, -2.3f, 2.2f, 0.015f, Color.Hex(0xe8e2d4));
        // Redondo is placed by its centre and Caja by its lower left corner. The seven fins are
        // therefore centred from -3.7 to -2.5 and span 1.04 to 1.66 in height, just reaching the
        // window's sill.
        for (int i = 0; i < 7; i++) f.Redondo(-3.7f + 0.2f * i, 1.35f, 0.14f, 0.62f, 0.05f, Color.Hex(0xd0d0cc));
        f.Caja(-3.8f, 1.02f, 1.4f, 0.06f, Color.Hex(0xa8a8a4));

        // a torn poster, a socket with a tangle of cables, the door
        f.Caja(1.55f, 1.85f, 0.95f, 1.3f, Color.Hex(0x2d5fc4));
        // The tear is a triangle painted over the poster's top right corner at (2.5, 3.15), not a
        // hole, so it has a colour of its own.
        f.Tri(2.5f, 3.15f, 2.2f, 3.15f, 2.5f, 2.85f, Color.Hex(0x34426e));
        f.Punto(2.02f, 2.75f, 0.28f, Color.Hex(0xf2c14e));
        f.Caja(1.7f, 2.05f, 0.65f, 0.08f, Color.Hex(0xf4f1ea));
        f.Caja(1.7f, 2.2f, 0.45f, 0.06f, Color.Hex(0xf4f1ea));
        f.Punto(1.6f, 3.1f, 0.03f, Color.Hex(0xc0c0c0));
        f.Caja(-1.0f, 1.25f, 0.26f, 0.2f, Nieve);
        f.Punto(-0.92f, 1.35f, 0.025f, Tinta);
        f.Punto(-0.8f, 1.35f, 0.025f, Tinta);
        f.Linea(-0.87f, 1.25f, -0.6f, 1.0f, 0.03f, Tinta);
        f.Linea(-0.6f, 1.0f, 0.0f, 1.05f, 0.03f, Tinta);
        Puerta(f, 3.3f, 1.1f, 2.3f, Color.Hex(0x6b4a33));

        // a bare bulb on its flex
        f.Linea(0.3f, r.Arriba - 0.35f, 0.3f, 3.05f, 0.03f, Tinta);
        // Two translucent discs stack into a glow that is stronger near the middle; the socket and
        // the bulb come later so that they stay crisp on top.
        f.Punto(0.3f, 2.95f, 0.55f, Color.Hex(0xffe6a0, 22));
        f.Punto(0.3f, 2.95f, 0.3f, Color.Hex(0xffe6a0, 40));
        f.Caja(0.24f, 3.02f, 0.12f, 0.1f, Color.Hex(0x8a8a8a));
        f.Punto(0.3f, 2.93f, 0.1f, Color.Hex(0xfff1c4));
        f.Tri(-1.0f, 2.85f, 1.6f, 2.85f, 0.3f, -2.9f, Color.Hex(0xfff1c4, 12));

        // boxes still unpacked, a mattress on the floor, pizza boxes, a bin
        Caja(m, -4.8f, 0.3f, 1.2f, 0.85f);
        // This box rests on the first one, whose top is 0.3 + 0.85 = 1.15. Change that height and
        // this y has to follow.
        Caja(m, -4.65f, 1.15f, 0.95f, 0.7f);
        Caja(m, -3.55f, 0.3f, 0.8f, 0.6f);
        m.Redondo(3.85f, -2.75f, 2.2f, 0.55f, 0.12f, Color.Hex(0xe8e2d4));
        m.Redondo(3.9f, -2.9f, 2.15f, 0.3f, 0.1f, Color.Hex(0xc8c0ae));
        m.Redondo(4.45f, -2.6f, 1.05f, 0.5f, 0.12f, Color.Hex(0x4a6bb0));
        m.Redondo(3.05f, -2.5f, 0.6f, 0.28f, 0.1f, Nieve);
        for (int i = 0; i < 3; i++)
        {
            // The step of 0.1 equals the height of a pizza box, so the three touch, while the 0.05
            // shift in x makes the pile look untidy.
            float y = -3.3f + 0.1f * i;
            m.Caja(-4.6f + 0.05f * i, y, 1.0f, 0.1f, i % 2 == 0 ? Color.Hex(0xd9b27a) : Color.Hex(0xc89a5e));
        }
        m.Punto(-4.1f, -2.95f, 0.1f, Color.Hex(0xe5474f));
        m.Redondo(-2.4f, -2.8f, 0.4f, 0.55f, 0.05f, AceroOscuro);
        m.Caja(-2.6f, -2.56f, 0.4f, 0.06f, Acero);
        m.Punto(-2.35f, -2.45f, 0.09f, Nieve);
        // an energy drink can by the desk
        m.Redondo(2.0f, -2.2f, 0.13f, 0.26f, 0.04f, Color.Hex(0x39d98a));
    }

    // ---- office 2: the gaming office ---------------------------------------------------------------

    static void Gaming(Pincel f, Pincel m, DistribucionOficina r)
    {
        TechoYRodapie(f, r, 0.4f, Color.Hex(0x1c1430));
        // neon strips under the ceiling and along the skirting
        float y = r.Arriba - 0.48f;
        // The glow is wider than the tube, 4.40 to 4.70 against 4.52 to 4.58, and goes down first
        // so that the tube keeps its full colour.
        f.Caja(r.Izquierda, y - 0.12f, r.Ancho, 0.3f, Rosa.WithAlpha(26));
        f.Caja(r.Izquierda, y, r.Ancho, 0.06f, Rosa);
        // TechoYRodapie ends the skirting's light edge at Horizon + 0.24, so this strip sits
        // exactly on top of it.
        f.Caja(r.Izquierda, Horizon + 0.24f, r.Ancho, 0.05f, Cian);
        f.Caja(r.Izquierda, Horizon + 0.18f, r.Ancho, 0.2f, Cian.WithAlpha(22));

        // the neon sign of the company: a Z in a ring
        float sx = 1.2f, sy = 3.55f;
        // The halo runs from the largest disc inwards: radii 0.93, 0.87 and 0.81 with alpha 18, 36
        // and 54. The discs overlap, so the light builds up towards the ring.
        for (int i = 3; i >= 1; i--) f.Punto(sx, sy, 0.75f + 0.06f * i, Rosa.WithAlpha((byte)(18 * (4 - i))));
        // A dark disc first wipes out the halo piled up inside 0.72. Pink is then laid over it,
        // and a second dark disc of 0.64 leaves only a ring 0.08 wide.
        f.Punto(sx, sy, 0.72f, Color.Hex(0x1c1430));
        f.Punto(sx, sy, 0.72f, Rosa.WithAlpha(60));
        f.Punto(sx, sy, 0.64f, Color.Hex(0x1c1430));
        f.Linea(sx - 0.32f, sy + 0.3f, sx + 0.32f, sy + 0.3f, 0.09f, Cian);
        f.Linea(sx + 0.32f, sy + 0.3f, sx - 0.32f, sy - 0.3f, 0.09f, Cian);
        f.Linea(sx - 0.32f, sy - 0.3f, sx + 0.32f, sy - 0.3f, 0.09f, Cian);

        // the big screen of the lounge, a match on it
        float tx = 4.6f, ty = 2.65f;
        f.Redondo(tx, ty, 3.1f, 1.8f, 0.06f, Tinta);
        f.Caja(tx - 1.45f, ty - 0.8f, 2.9f, 1.6f, Color.Hex(0x1f6ab0));
        f.Caja(tx - 1.45f, ty - 0.8f, 2.9f, 0.55f, Color.Hex(0x2f8a45));
        // The hills stand on the grass, whose top edge is ty - 0.8 + 0.55 = ty - 0.25; the second
        // one overlaps the foot of the first.
        f.Tri(tx - 1.45f, ty - 0.25f, tx - 0.4f, ty + 0.45f, tx + 0.5f, ty - 0.25f, Color.Hex(0x5a6a8a));
        f.Tri(tx + 0.1f, ty - 0.25f, tx + 0.9f, ty + 0.3f, tx + 1.45f, ty - 0.25f, Color.Hex(0x4a5a7a));
        f.CajaC(tx - 0.5f, ty - 0.5f, 0.14f, 0.24f, Rojo);
        f.CajaC(tx + 0.6f, ty - 0.5f, 0.14f, 0.24f, Color.Hex(0x4a8dff));
        f.Caja(tx - 1.35f, ty + 0.62f, 0.8f, 0.08f, Verde);
        f.Caja(tx + 0.55f, ty + 0.62f, 0.8f, 0.08f, Rojo);
        // its low cabinet with the console
        f.Caja(tx - 1.4f, 0.5f, 2.8f, 0.75f, Carbon);
        f.Caja(tx - 1.4f, 1.2f, 2.8f, 0.06f, Grafito);
        f.Caja(tx - 0.5f, 0.75f, 1.0f, 0.3f, Nieve);
        f.Punto(tx + 0.35f, 0.9f, 0.035f, Cian);
        f.Caja(tx - 1.25f, 0.62f, 0.6f, 0.45f, Grafito);
        f.Caja(tx + 0.7f, 0.62f, 0.6f, 0.45f, Grafito);

        // an arcade cabinet in the corner
        float ax = 7.5f;
        f.Caja(ax - 0.5f, 0.5f, 1.0f, 2.3f, Color.Hex(0x5b2a9a));
        f.Caja(ax - 0.5f, 2.55f, 1.0f, 0.25f, Rosa);
        f.Caja(ax - 0.38f, 1.6f, 0.76f, 0.8f, Tinta);
        f.Caja(ax - 0.32f, 1.66f, 0.64f, 0.68f, Color.Hex(0x1a3a2a));
        // The i % 2 term lifts the second and fourth squares by 0.08, which gives a zigzag on the
        // screen.
        for (int i = 0; i < 4; i++) f.Caja(ax - 0.28f + 0.16f * i, 1.9f + 0.08f * (i % 2), 0.08f, 0.08f, Verde);
        f.Caja(ax - 0.5f, 1.35f, 1.0f, 0.25f, Color.Hex(0x3a1a6a));
        f.Punto(ax - 0.2f, 1.47f, 0.06f, Rojo);
        f.Punto(ax + 0.1f, 1.47f, 0.05f, Color.Hex(0xf2c14e));
        f.Punto(ax + 0.28f, 1.47f, 0.05f, Cian);

        // the fridge of energy drinks
        float fx = 1.5f;
        f.Caja(fx - 0.55f, 0.5f, 1.1f, 1.9f, Grafito);
        f.Caja(fx - 0.47f, 0.6f, 0.94f, 1.7f, Color.Hex(0x1a4a6a));
        // Sixteen cans on four shelves, coloured by row. The top row is centred at 2.02 and
        // reaches 2.15, inside the glass that ends at 2.3.
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
                f.Redondo(fx - 0.33f + 0.22f * col, 0.82f + 0.4f * row, 0.12f, 0.26f, 0.03f, row % 2 == 0 ? Verde : Rosa);
        f.Caja(fx + 0.38f, 1.2f, 0.04f, 0.5f, Acero);

        // the lounge: a sofa seen from behind and a bean bag
        m.Redondo(4.6f, -2.35f, 3.8f, 0.9f, 0.2f, Color.Hex(0x2a2a4a));
        m.Redondo(4.6f, -2.0f, 3.6f, 0.5f, 0.2f, Color.Hex(0x3a3a6a));
        m.Redondo(2.75f, -2.2f, 0.4f, 1.0f, 0.15f, Color.Hex(0x2a2a4a));
        m.Redondo(6.45f, -2.2f, 0.4f, 1.0f, 0.15f, Color.Hex(0x2a2a4a));
        m.Elipse(7.4f, -1.0f, 0.6f, 0.45f, Color.Hex(0xe5474f));
        m.Elipse(7.35f, -0.85f, 0.42f, 0.26f, Color.Hex(0xf06a70));
        // a gamepad left on the floor, headphones on a stand
        m.Redondo(0.9f, -2.8f, 0.42f, 0.2f, 0.08f, Tinta);
        m.Punto(0.8f, -2.78f, 0.03f, Rojo);
        m.Punto(1.0f, -2.78f, 0.03f, Verde);
        m.Caja(-7.2f, -1.2f, 0.06f, 0.9f, Grafito);
        m.Caja(-7.45f, -1.25f, 0.56f, 0.06f, Grafito);
        m.Punto(-7.17f, -0.25f, 0.22f, Tinta);
        m.Punto(-7.17f, -0.25f, 0.14f, Color.Hex(0x1c1430));
    }

    // ---- office 3: the company floor ---------------------------------------------------------------

    static void Empresa(Pincel f, Pincel m, DistribucionOficina r)
    {
        TechoYRodapie(f, r, 0.45f, Color.Hex(0xd8dce4));
        // ceiling panel lights
        for (float x = r.Izquierda + 1.6f; x < r.Derecha - 1f; x += 3.2f)
        {
            // Lamps run from -11.4 to 11.0 in steps of 3.2, eight in all. The loop stops 1 short
            // of the right wall so that a lamp 1.4 wide cannot cross it.
            f.Caja(x - 0.7f, r.Arriba - 0.5f, 1.4f, 0.1f, Color.Hex(0xffffff));
            f.Tri(x - 0.9f, r.Arriba - 0.5f, x + 0.9f, r.Arriba - 0.5f, x, Horizon + 0.6f, Color.Hex(0xeef6ff, 12));
        }

        // a long glass front over the servers and the meeting room
        float wx0 = 3.4f, wx1 = 12.6f, wy0 = 2.5f, wy1 = 5.4f;
        f.Caja(wx0 - 0.08f, wy0 - 0.1f, wx1 - wx0 + 0.16f, wy1 - wy0 + 0.2f, Color.Hex(0x8a93a6));
        // The view is painted without Ventana, which would add a sill and a single cross; this
        // front needs its own moon and row of bars.
        VistaNocturna(f, wx0, wy0, wx1 - wx0, wy1 - wy0, 3);
        f.Punto(wx1 - 0.8f, wy1 - 0.5f, 0.22f, Color.Hex(0xf7f3d8));
        // A step of 1.15 divides the 9.2 of glass into eight panes. The bars follow the sky and
        // moon so that they stand in front.
        for (float x = wx0 + 1.15f; x < wx1; x += 1.15f) f.Caja(x - 0.03f, wy0, 0.06f, wy1 - wy0, Color.Hex(0x8a93a6));

        // the company's mark on the wall
        float lx = -11.4f, ly = 3.9f;
        f.Punto(lx, ly, 0.85f, Color.Hex(0x2d5fc4));
        f.Punto(lx, ly, 0.72f, Color.Hex(0xf4f4f2));
        f.Linea(lx - 0.38f, ly + 0.32f, lx + 0.38f, ly + 0.32f, 0.12f, Color.Hex(0x2d5fc4));
        f.Linea(lx + 0.38f, ly + 0.32f, lx - 0.38f, ly - 0.32f, 0.12f, Color.Hex(0x2d5fc4));
        f.Linea(lx - 0.38f, ly - 0.32f, lx + 0.38f, ly - 0.32f, 0.12f, Color.Hex(0x2d5fc4));
        f.Caja(lx - 1.0f, ly - 1.25f, 2.0f, 0.16f, Color.Hex(0x2d5fc4));

        // the coffee corner: counter, machine, wall cupboards
        f.Caja(-12.9f, 0.45f, 2.6f, 1.05f, Color.Hex(0xe8e2d4));
        f.Caja(-12.9f, 1.45f, 2.6f, 0.1f, Color.Hex(0x5d6577));
        // Three doors of 0.78 at a pitch of 0.86 end at -10.3, the counter's right edge.
        for (int i = 0; i < 3; i++) f.Caja(-12.8f + 0.86f * i, 0.55f, 0.78f, 0.8f, Color.Hex(0xd6d0c2));
        f.Caja(-12.4f, 1.55f, 0.55f, 0.7f, Tinta);
        f.Caja(-12.32f, 1.75f, 0.38f, 0.3f, Grafito);
        f.Punto(-12.13f, 2.12f, 0.04f, Rojo);
        f.Redondo(-11.45f, 1.66f, 0.16f, 0.2f, 0.03f, Nieve);
        f.Redondo(-11.2f, 1.66f, 0.16f, 0.2f, 0.03f, Color.Hex(0xe5474f));

        // three server racks with blinking lights
        for (int k = 0; k < 3; k++)
        {
            float x = 3.9f + 1.15f * k;
            f.Caja(x, 0.45f, 1.0f, 2.7f, Tinta);
            f.Caja(x + 0.06f, 0.55f, 0.88f, 2.5f, Carbon);
            for (int u = 0; u < 11; u++)
            {
                float yy = 0.65f + 0.22f * u;
                f.Caja(x + 0.1f, yy, 0.8f, 0.16f, Grafito);
                // Adding the rack number k shifts the colour cycle, so the top-to-bottom order
                // differs between neighbours: the lowest lamp is green, cyan and yellow for racks
                // 0, 1 and 2. The colours are fixed when the room is built.
                f.Punto(x + 0.2f, yy + 0.08f, 0.025f, (u + k) % 3 == 0 ? Verde : (u + k) % 3 == 1 ? Cian : Color.Hex(0xf2c14e));
                // Rack 0 gets red on even units and rack 2 on odd ones; rack 1 has none, because u
                // * 2 + 1 is never divisible by 4.
                f.Punto(x + 0.3f, yy + 0.08f, 0.025f, (u * 2 + k) % 4 == 0 ? Rojo : Verde);
            }
        }

        // the meeting room behind glass: a table and chairs
        float gx0 = 7.9f, gx1 = 12.9f, gy0 = -1.7f, gy1 = 4.6f;
        // This pane is on the furniture brush so that it tints the wall and window behind it. The
        // table and chairs come after it and keep their own colours.
        m.Caja(gx0, gy0, gx1 - gx0, gy1 - gy0, Color.Hex(0x9fd0ea, 46));
        m.Elipse(10.4f, -0.2f, 1.7f, 0.45f, Color.Hex(0xe8e2d4));
        m.Elipse(10.4f, -0.28f, 1.6f, 0.32f, Color.Hex(0xd6d0c2));
        m.Caja(10.3f, -1.5f, 0.2f, 1.1f, AceroOscuro);
        for (int i = 0; i < 4; i++)
        {
            // Chairs at 8.9, 9.9, 10.9 and 11.9 are centred on the table's x of 10.4; the nearer
            // row is darker.
            float cx = 8.9f + 1.0f * i;
            m.Redondo(cx, 0.55f, 0.55f, 0.6f, 0.12f, Color.Hex(0x2d5fc4));
            m.Redondo(cx, -1.2f, 0.55f, 0.55f, 0.12f, Color.Hex(0x244d9e));
        }
        m.Caja(gx0, gy0, 0.07f, gy1 - gy0, Acero);
        m.Caja(gx0, gy1 - 0.07f, gx1 - gx0, 0.07f, Acero);
        m.Caja(gx0, gy0, gx1 - gx0, 0.07f, Acero);
        m.Linea(gx0 + 0.4f, gy1 - 0.4f, gx0 + 1.4f, gy1 - 1.4f, 0.06f, Color.Hex(0xffffff, 50));
        m.Linea(gx0 + 0.4f, gy1 - 1.0f, gx0 + 1.0f, gy1 - 1.6f, 0.04f, Color.Hex(0xffffff, 40));

        // the rest area in front: sofa from behind, a water cooler, a printer
        m.Redondo(4.6f, -3.7f, 3.6f, 0.85f, 0.2f, Color.Hex(0x5d6577));
        m.Redondo(4.6f, -3.35f, 3.4f, 0.45f, 0.2f, Color.Hex(0x747d92));
        m.Redondo(2.85f, -3.55f, 0.4f, 0.95f, 0.15f, Color.Hex(0x5d6577));
        m.Redondo(6.35f, -3.55f, 0.4f, 0.95f, 0.15f, Color.Hex(0x5d6577));
        m.Caja(-12.55f, -2.9f, 0.6f, 1.0f, Nieve);
        // The bottle's lower end, -1.95, dips 0.05 into the body, which reaches -1.9, so no gap
        // shows between them.
        m.Redondo(-12.25f, -1.6f, 0.5f, 0.7f, 0.2f, Color.Hex(0x9fd0ea, 200));
        m.Punto(-12.38f, -2.3f, 0.05f, Color.Hex(0x4a8dff));
        m.Punto(-12.12f, -2.3f, 0.05f, Rojo);
        m.Caja(-11.3f, -3.8f, 1.3f, 0.75f, Color.Hex(0xc9ced6));
        m.Caja(-11.2f, -3.1f, 1.1f, 0.18f, Color.Hex(0x9aa3b5));
        m.Caja(-11.1f, -2.95f, 0.9f, 0.06f, Nieve);
        m.Caja(-10.9f, -3.5f, 0.5f, 0.1f, Color.Hex(0x39d98a));
    }
}
