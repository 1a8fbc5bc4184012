/*
 * Builds a complete office room as scene objects made of flat coloured shapes. Construir is the
 * entry point: it fills one brush with the building around the room through Cerco, lets Alquiler,
 * Gaming or Empresa fill two more with fittings and furniture, and turns the three into layered
 * art through Pieza. The room methods share small helpers for ceiling, window, skyline, door and
 * cardboard box, and a common palette. Draw orders, the layer name and the floor line come from
 * RoomArt, so these pieces line up with the shared floor and wall. No state is kept between calls;
 * within a brush, the order of the calls decides what covers what.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Presentation;

/// <summary>The three office rooms, each a step up from the last: a cramped rented room with one desk, a
/// gaming office with neon and a lounge, and a company floor with glass, servers and a meeting room.
/// Each room draws its ceiling, fittings and furniture over the shared floor and wall, and frames them
/// with a cut through the building so that nothing outside the room shows.</summary>
public static class SalasArt
{
    /// <summary>
    /// Skirting, neon strip, corner shade and doors are measured from this line and follow it if it
    /// changes. Windows, cabinets and other furniture use literal heights and do not.
    /// </summary>
    const float H = RoomArt.Horizon;

    /// <summary>
    /// The palette is shared by the helpers and the rooms, so a change here shows in several
    /// places. It is static readonly because Color.Hex is a method call, which a const cannot hold.
    /// </summary>
    static readonly Color Techo = Color.Hex(0x1a2038), Rodapie = Color.Hex(0x2a2f3f), RodapieLuz = Color.Hex(0x454c60);
    static readonly Color Marco = Color.Hex(0xe8e2d4), MarcoSombra = Color.Hex(0xb9b2a2);
    static readonly Color Noche = Color.Hex(0x16234a), NocheBaja = Color.Hex(0x24386b);
    static readonly Color Torre = Color.Hex(0x0d1530), Luz = Color.Hex(0xffd98a);
    static readonly Color Carton = Color.Hex(0xb8894e), CartonOscuro = Color.Hex(0x8a6434), Cinta = Color.Hex(0xd9b27a);
    static readonly Color Tinta = Color.Hex(0x1b1e27), Carbon = Color.Hex(0x2b2f3b), Grafito = Color.Hex(0x3c4252);
    static readonly Color Acero = Color.Hex(0x9aa3b5), AceroOscuro = Color.Hex(0x5d6577), Nieve = Color.Hex(0xeef1f6);
    static readonly Color Rosa = Color.Hex(0xff3bd0), Cian = Color.Hex(0x35e0ff), Verde = Color.Hex(0x39ff88), Rojo = Color.Hex(0xff3b4e);

    /// <summary>Builds room 1, 2 or 3 under the world root: "Habitacion" + number, holding its fittings
    /// ("Sala"), its furniture ("Muebles") and its frame ("Marco").</summary>
    public static GameObject Construir(Scene s, GameObject world, int oficina, DistribucionOficina sala)
    {
        string n = Fmt.Plain(oficina);
        var root = s.Create("Habitacion" + n, world, Space.World);
        // Three separate brushes are needed because each becomes its own object with its own draw
        // order; shapes on one brush cannot be interleaved with desks, rugs or pictures.
        var fondo = new Pincel();
        var muebles = new Pincel();
        var marco = new Pincel();
        // Filling the frame first does not put it behind the room: its place is set by OrdenMarco
        // below, not by the order of these calls.
        Cerco(marco, sala, oficina);
        switch (oficina)
        {
            case 1: Alquiler(fondo, muebles, sala); break;
            case 2: Gaming(fondo, muebles, sala); break;
            // Any number other than 1 or 2 gets the company floor, and Cerco falls back to the
            // glass tower in the same way, so inside and outside agree.
            default: Empresa(fondo, muebles, sala); break;
        }
        // The orders 2, 6 and 50 leave room between fittings and furniture for the rug and desk
        // areas, and put the frame above all the other orders RoomArt defines, so that it can hide
        // whatever crosses the room's edge.
        Pieza(s, root, "Sala" + n, RoomArt.OrdenSala, fondo);
        Pieza(s, root, "Muebles" + n, RoomArt.OrdenMuebles, muebles);
        Pieza(s, root, "Marco" + n, RoomArt.OrdenMarco, marco);
        return root;
    }

    /// <summary>
    /// Turns a filled brush into one named object under the room's root. Call it after the shapes
    /// have been added, as Construir does.
    /// </summary>
    static void Pieza(Scene s, GameObject root, string name, int orden, Pincel p)
    {
        var sp = Ui.Art(s, root, name, 0, 0, 1, 1, RoomArt.Capa, orden);
        p.En(sp);
    }

    /// <summary>The floor area of a desk's place in the larger offices: a chair mat and the table's shadow.</summary>
    public static Prim[] Puesto()
    {
        // The coordinates are relative to the desk, not to the room, so one drawing serves several
        // places. It is returned as primitives and not attached to a scene; placing it is up to
        // the caller.
        var p = new Pincel();
        p.Redondo(0f, -0.95f, 2.5f, 0.32f, 0.12f, Color.Hex(0x000000, 50));
        p.Redondo(-0.15f, -1.22f, 1.5f, 0.36f, 0.14f, Color.Hex(0xdfe8ff, 46));
        // A smaller translucent shape over the larger one makes the middle of the mat brighter and
        // leaves a fainter rim.
        p.Redondo(-0.15f, -1.22f, 1.34f, 0.24f, 0.1f, Color.Hex(0xdfe8ff, 30));
        return p.Dibujo();
    }

    // ---- shared pieces ---------------------------------------------------------------------------

    /// <summary>The cut through the building around the room: nothing of the shared floor and wall shows
    /// past it, and the outside tells the kind of building.</summary>
    static void Cerco(Pincel p, DistribucionOficina r, int oficina)
    {
        // Lejos is the half size of the painted outside, and Muro the thickness of the cut walls.
        // The sums below assume that the room's bounds lie within -60 and 60, otherwise a width
        // would turn negative.
        const float Lejos = 60f, Muro = 0.32f;
        var exterior = oficina switch { 1 => Color.Hex(0x201618), 2 => Color.Hex(0x15102a), _ => Color.Hex(0x0b1426) };
        // Four rectangles surround the room without covering it. For office 1 the left one starts
        // at -60 and is -5 + 60 = 55 wide, ending at the wall; the top and bottom ones span only
        // the room's width.
        p.Caja(-Lejos, -Lejos, r.Izquierda + Lejos, 2 * Lejos, exterior);
        p.Caja(r.Derecha, -Lejos, Lejos - r.Derecha, 2 * Lejos, exterior);
        p.Caja(r.Izquierda, r.Arriba, r.Ancho, Lejos - r.Arriba, exterior);
        p.Caja(r.Izquierda, -Lejos, r.Ancho, r.Abajo + Lejos, exterior);

        // what the building looks like around the room, near enough to be seen
        float x0 = r.Izquierda - 12f, x1 = r.Derecha + 12f, y0 = r.Abajo - 8f, y1 = r.Arriba + 8f;
        // The façade detail reaches 12 to each side and 8 above and below; beyond that only the
        // flat colour remains. This brush is drawn over the furniture, so the branches below must
        // break their lines at the room instead of relying on something to cover them.
        switch (oficina)
        {
            case 1: // old brick block
            {
                var junta = Color.Hex(0x150e10);
                int row = 0;
                for (float y = y0; y < y1; y += 0.5f, row++)
                {
                    // A course is 0.5 high, so one that starts less than 0.5 below the floor would
                    // reach into the room. In office 1, with its bottom at -3.5, the course at
                    // -4.0 ends exactly there and is drawn whole, while the one at -3.5 is split.
                    bool dentro = y > r.Abajo - 0.5f && y < r.Arriba;
                    Fuera(p, x0, x1, y, 0.05f, r, dentro, junta);
                    // Odd rows start 0.6 later, half of the 1.2 brick length, which staggers the
                    // joints as in real brickwork.
                    for (float x = x0 + (row % 2) * 0.6f; x < x1; x += 1.2f)
                        if (!(x > r.Izquierda - 0.05f && x < r.Derecha && dentro)) p.Caja(x, y, 0.05f, 0.5f, junta);
                }
                break;
            }
            case 2: // dark block with a neon-lit sign band above
            {
                var raya = Color.Hex(0x221a3e);
                // The margin of 0.1 is a little more than the 0.08 thickness of a stripe, so a
                // stripe starting just under the floor is split as well.
                for (float y = y0; y < y1; y += 1.4f)
                    Fuera(p, x0, x1, y, 0.08f, r, y > r.Abajo - 0.1f && y < r.Arriba, raya);
                // Both neon bands overhang the room by 0.6 on each side and keep clear of the
                // slabs, which are only 0.32 thick.
                p.Caja(r.Izquierda - 0.6f, r.Arriba + 0.7f, r.Ancho + 1.2f, 0.12f, Rosa.WithAlpha(150));
                p.Caja(r.Izquierda - 0.6f, r.Abajo - 0.8f, r.Ancho + 1.2f, 0.12f, Cian.WithAlpha(130));
                break;
            }
            default: // glass tower: a curtain wall with lit offices
            {
                var mainel = Color.Hex(0x1c2a48);
                for (float y = y0; y < y1; y += 1.2f)
                    Fuera(p, x0, x1, y, 0.06f, r, y > r.Abajo - 0.1f && y < r.Arriba, mainel);
                // The counter runs on through all the columns and is not reset. A column has 23
                // rows in office 3, and 23 leaves a remainder of 3 when divided by 4, so the lit
                // windows climb one row per column: rows 0, 1, 2 and 3 for the first four.
                int k = 0;
                for (float x = x0; x < x1; x += 1.5f)
                {
                    // A post whose x falls within the room is drawn as two pieces, above the
                    // ceiling and below the floor; the others run the full height.
                    if (!(x > r.Izquierda - 0.1f && x < r.Derecha)) p.Caja(x, y0, 0.06f, y1 - y0, mainel);
                    else
                    {
                        p.Caja(x, r.Arriba, 0.06f, y1 - r.Arriba, mainel);
                        p.Caja(x, y0, 0.06f, r.Abajo - y0, mainel);
                    }
                    for (float y = y0 + 0.3f; y < y1; y += 1.2f, k++)
                    {
                        // The margins equal the cell size, 1.5 by 1.2, so a window is dropped when
                        // its cell could touch the room. With the left wall at -13, the column at
                        // -14.5 stays and the one at -13 is dropped. The counter still advances
                        // for dropped windows, which keeps the pattern continuous.
                        bool dentro = x > r.Izquierda - 1.5f && x < r.Derecha && y > r.Abajo - 1.2f && y < r.Arriba;
                        if (!dentro && k % 4 == 0) p.Caja(x + 0.3f, y, 0.9f, 0.6f, Color.Hex(0xffd98a, 40));
                    }
                }
                break;
            }
        }

        // the cut itself: walls, ceiling slab and floor slab
        var corte = Color.Hex(0x4a4f62);
        // The slabs come after the façade so that they cover line ends touching the room. Adding
        // Muro twice to the height and width fills the four corners.
        p.Caja(r.Izquierda - Muro, r.Abajo - Muro, Muro, r.Alto + 2 * Muro, corte);
        p.Caja(r.Derecha, r.Abajo - Muro, Muro, r.Alto + 2 * Muro, corte);
        p.Caja(r.Izquierda - Muro, r.Arriba, r.Ancho + 2 * Muro, Muro, corte);
        p.Caja(r.Izquierda - Muro, r.Abajo - Muro, r.Ancho + 2 * Muro, Muro, corte);
        var filo = Color.Hex(0x6a7086);
        // The light edge lies just outside the bounds, on top of the slab, and so takes nothing
        // from the room's visible area.
        p.Caja(r.Izquierda - 0.05f, r.Abajo, 0.05f, r.Alto, filo);
        p.Caja(r.Derecha, r.Abajo, 0.05f, r.Alto, filo);
        p.Caja(r.Izquierda, r.Arriba, r.Ancho, 0.05f, filo);
        p.Caja(r.Izquierda, r.Abajo - 0.05f, r.Ancho, 0.05f, filo);
    }

    /// <summary>A horizontal line of the outside that stops at the room.</summary>
    static void Fuera(Pincel p, float x0, float x1, float y, float h, DistribucionOficina r, bool cortaSala, Color c)
    {
        // The caller decides whether the line meets the room, since the margin depends on its own
        // pattern. When it does, two pieces are drawn: for office 1 from -17 to -5 and from 5 to
        // 17.
        if (!cortaSala) { p.Caja(x0, y, x1 - x0, h, c); return; }
        p.Caja(x0, y, r.Izquierda - x0, h, c);
        p.Caja(r.Derecha, y, x1 - r.Derecha, h, c);
    }

    /// <summary>
    /// Lays the base of a room, and has to run before its fittings because they are painted over
    /// it. For office 1, grosor 0.35 puts the ceiling between 3.65 and 4.0 with a darker line of
    /// 0.06 beneath it.
    /// </summary>
    static void TechoYRodapie(Pincel p, DistribucionOficina r, float grosor, Color techo)
    {
        p.Caja(r.Izquierda, r.Arriba - grosor, r.Ancho, grosor, techo);
        p.Caja(r.Izquierda, r.Arriba - grosor - 0.06f, r.Ancho, 0.06f, techo.Lerp(Color.Black, 0.35f));
        p.Caja(r.Izquierda, H, r.Ancho, 0.22f, Rodapie);
        p.Caja(r.Izquierda, H + 0.2f, r.Ancho, 0.04f, RodapieLuz);
        // the side walls meet the back wall: a faint corner shade
        p.Caja(r.Izquierda, H, 0.25f, r.Arriba - H, Color.Hex(0x000000, 40));
        // The shade is translucent and comes last, so it also darkens the ends of the ceiling and
        // skirting and the corner reads as one continuous edge.
        p.Caja(r.Derecha - 0.25f, H, 0.25f, r.Arriba - H, Color.Hex(0x000000, 40));
    }

    /// <summary>
    /// The glass is given by its centre in x but by its lower edge in y. Layers go from back to
    /// front: sill, frame, night sky, towers, moon, and finally the crossbars, which must cover the
    /// view.
    /// </summary>
    static void Ventana(Pincel p, float cx, float y, float w, float h, int seed, Color marco)
    {
        float x = cx - w / 2f;
        p.Caja(x - 0.08f, y - 0.12f, w + 0.16f, 0.1f, MarcoSombra);
        // The frame is a full rectangle 0.06 larger on every side; the sky painted over it leaves
        // only the border visible.
        p.Caja(x - 0.06f, y - 0.06f, w + 0.12f, h + 0.12f, marco);
        p.Caja(x, y, w, h, Noche);
        p.Caja(x, y, w, h * 0.35f, NocheBaja);
        Skyline(p, x, y, w, h, seed);
        // Only seed 1 shows a moon. The seed also shapes the skyline, so changing it alters both.
        if (seed == 1) p.Punto(x + w - 0.4f, y + h - 0.35f, 0.18f, Color.Hex(0xf7f3d8));
        p.Caja(cx - 0.03f, y, 0.06f, h, marco);
        p.Caja(x, y + h / 2f - 0.03f, w, 0.06f, marco);
    }

    /// <summary>
    /// Fills a width with towers from left to right. There is no random source: the same position,
    /// size and seed give the same picture on every build.
    /// </summary>
    static void Skyline(Pincel p, float x, float y, float w, float h, int seed)
    {
        float bx = x + 0.05f;
        for (int b = 0; bx < x + w - 0.1f; b++)
        {
            // Widths cycle through four values from 0.25 to 0.49, because b * 3 modulo 4 visits
            // every remainder. Seed 2 gives 0.41, 0.33, 0.25 and 0.49.
            float bw = 0.25f + 0.08f * ((seed + b * 3) % 4);
            float bh = MathF.Min(h * 0.85f, 0.35f + 0.17f * ((seed * 2 + b * 5) % 5));
            // The last tower is cut to end 0.05 before the edge. In office 1's window, 1.5 wide,
            // the fourth tower shrinks from 0.49 to 0.29. The loop condition guarantees that more
            // than 0.05 is left, so the width stays positive and bx keeps advancing.
            bw = MathF.Min(bw, x + w - 0.05f - bx);
            p.Caja(bx, y, bw, bh, Torre);
            // Windows form a grid inside the tower, and about a third are lit according to their
            // position and the seed. Moving the view therefore changes which ones are lit.
            for (float ly = y + 0.1f; ly < y + bh - 0.1f; ly += 0.16f)
                for (float lx = bx + 0.05f; lx < bx + bw - 0.08f; lx += 0.11f)
                    if (((int)(lx * 37 + ly * 53) + seed) % 3 == 0) p.Caja(lx, ly, 0.05f, 0.07f, Luz);
            bx += bw + 0.04f;
        }
    }

    /// <summary>
    /// x is the left edge and h is measured up from the floor line. The leaf is inset 0.07 at the
    /// sides and 0.08 at the top but not at the bottom, so the frame shows on three sides only.
    /// </summary>
    static void Puerta(Pincel p, float x, float w, float h, Color hoja)
    {
        p.Caja(x, H, w, h, MarcoSombra);
        p.Caja(x + 0.07f, H, w - 0.14f, h - 0.08f, hoja);
        p.Caja(x + 0.17f, H + h * 0.52f, w - 0.34f, h * 0.37f, hoja.Lerp(Color.White, 0.1f));
        p.Caja(x + 0.17f, H + 0.2f, w - 0.34f, h * 0.37f, hoja.Lerp(Color.White, 0.1f));
        p.Punto(x + w - 0.23f, H + h * 0.48f, 0.05f, Color.Hex(0xf2c14e));
    }

    /// <summary>
    /// Draws a whole cardboard box on the given brush, unlike the brush's own Caja, which draws one
    /// rectangle. Both are placed by the lower left corner, so boxes stack by adding heights.
    /// </summary>
    static void Caja(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Carton);
        p.Caja(x, y + h - 0.08f, w, 0.08f, CartonOscuro);
        // Starting at 42% with a width of 16% centres the tape whatever the size of the box.
        p.Caja(x + w * 0.42f, y, w * 0.16f, h, Cinta);
        p.Caja(x + 0.06f, y + 0.1f, w * 0.28f, 0.12f, Color.Hex(0xf4f1ea, 160));
    }

    static void Brillo(Pincel p, float cx, float cy, float w, float h, Color c)
    {
        for (int i = 3; i >= 1; i--)
        {
            float g = 0.06f * i;
            p.Redondo(cx, cy, w + 2 * g, h + 2 * g, g + 0.02f, c.WithAlpha((byte)(24 * (4 - i))));
        }
        p.Redondo(cx, cy, w, h, MathF.Min(w, h) / 2f, c);
    }

    // ---- office 1: the rented room -----------------------------------------------------------------

    static void Alquiler(Pincel f, Pincel m, DistribucionOficina r)
    {
        TechoYRodapie(f, r, 0.35f, Color.Hex(0x2a2426));
        // an exposed pipe under the low ceiling
        f.Caja(r.Izquierda, r.Arriba - 0.62f, r.Ancho, 0.14f, Color.Hex(0x6a6f7a));
        for (float x = r.Izquierda + 1.3f; x < r.Derecha; x += 2.6f) f.Caja(x, r.Arriba - 0.66f, 0.12f, 0.22f, Color.Hex(0x4a4f5a));
        // damp stains
        f.Punto(-4.2f, 3.2f, 0.35f, Color.Hex(0x000000, 30));
        f.Punto(-3.9f, 3.0f, 0.22f, Color.Hex(0x000000, 25));
        f.Punto(4.3f, 1.5f, 0.3f, Color.Hex(0x000000, 25));

        // one small window with the blind half down, the radiator under it
        Ventana(f, -3.1f, 1.75f, 1.5f, 1.2f, 2, Color.Hex(0xc8c2b2));
        for (int i = 0; i < 6; i++) f.Caja(-3.85f, 2.95f - 0.09f * i, 1.5f, 0.07f, Color.Hex(0xd8d2c0));
        // The bar closes the blind at 2.4, a little under halfway down the glass, which spans 1.75
        // to 2.95.
        f.Caja(-3.85f, 2.4f, 1.5f, 0.03f, Color.Hex(0x9a9482));
        f.Linea(-2.3f, 2.95f, -2.3f, 2.2f, 0.015f, Color.Hex(0xe8e2d4));
        for (int i = 0; i < 7; i++) f.Redondo(-3.7f + 0.2f * i, 1.35f, 0.14f, 0.62f, 0.05f, Color.Hex(0xd0d0cc));
        f.Caja(-3.8f, 1.02f, 1.4f, 0.06f, Color.Hex(0xa8a8a4));

        // a torn poster, a socket with a tangle of cables, the door
        f.Caja(1.55f, 1.85f, 0.95f, 1.3f, Color.Hex(0x2d5fc4));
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
        // The door covers 3.3 to 4.4 and is painted after the damp stain centred at 4.3, so only
        // the part of the stain to its right shows.
        Puerta(f, 3.3f, 1.1f, 2.3f, Color.Hex(0x6b4a33));

        // a bare bulb on its flex
        f.Linea(0.3f, r.Arriba - 0.35f, 0.3f, 3.05f, 0.03f, Tinta);
        f.Punto(0.3f, 2.95f, 0.55f, Color.Hex(0xffe6a0, 22));
        f.Punto(0.3f, 2.95f, 0.3f, Color.Hex(0xffe6a0, 40));
        f.Caja(0.24f, 3.02f, 0.12f, 0.1f, Color.Hex(0x8a8a8a));
        f.Punto(0.3f, 2.93f, 0.1f, Color.Hex(0xfff1c4));
        // A very faint triangle, alpha 12, tints the wall and floor around x 0.3, where the room's
        // middle desk stands. On the fittings brush it stays behind the furniture.
        f.Tri(-1.0f, 2.85f, 1.6f, 2.85f, 0.3f, -2.9f, Color.Hex(0xfff1c4, 12));

        // boxes still unpacked, a mattress on the floor, pizza boxes, a bin
        Caja(m, -4.8f, 0.3f, 1.2f, 0.85f);
        Caja(m, -4.65f, 1.15f, 0.95f, 0.7f);
        Caja(m, -3.55f, 0.3f, 0.8f, 0.6f);
        m.Redondo(3.85f, -2.75f, 2.2f, 0.55f, 0.12f, Color.Hex(0xe8e2d4));
        m.Redondo(3.9f, -2.9f, 2.15f, 0.3f, 0.1f, Color.Hex(0xc8c0ae));
        m.Redondo(4.45f, -2.6f, 1.05f, 0.5f, 0.12f, Color.Hex(0x4a6bb0));
        m.Redondo(3.05f, -2.5f, 0.6f, 0.28f, 0.1f, Nieve);
        for (int i = 0; i < 3; i++)
        {
            float y = -3.3f + 0.1f * i;
            m.Caja(-4.6f + 0.05f * i, y, 1.0f, 0.1f, i % 2 == 0 ? Color.Hex(0xd9b27a) : Color.Hex(0xc89a5e));
        }
        m.Punto(-4.1f, -2.95f, 0.1f, Color.Hex(0xe5474f));
        m.Redondo(-2.4f, -2.8f, 0.4f, 0.55f, 0.05f, AceroOscuro);
        // The rim starts at -2.6, which is the bin's centre of -2.4 less half its width, and
        // overlaps the bin's top edge.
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
        f.Caja(r.Izquierda, y - 0.12f, r.Ancho, 0.3f, Rosa.WithAlpha(26));
        f.Caja(r.Izquierda, y, r.Ancho, 0.06f, Rosa);
        f.Caja(r.Izquierda, H + 0.24f, r.Ancho, 0.05f, Cian);
        f.Caja(r.Izquierda, H + 0.18f, r.Ancho, 0.2f, Cian.WithAlpha(22));

        // the neon sign of the company: a Z in a ring
        float sx = 1.2f, sy = 3.55f;
        for (int i = 3; i >= 1; i--) f.Punto(sx, sy, 0.75f + 0.06f * i, Rosa.WithAlpha((byte)(18 * (4 - i))));
        // The opaque dark disc clears the halo from the middle; without it the later translucent
        // pink would be added to the glow and the ring would look uneven.
        f.Punto(sx, sy, 0.72f, Color.Hex(0x1c1430));
        f.Punto(sx, sy, 0.72f, Rosa.WithAlpha(60));
        f.Punto(sx, sy, 0.64f, Color.Hex(0x1c1430));
        f.Linea(sx - 0.32f, sy + 0.3f, sx + 0.32f, sy + 0.3f, 0.09f, Cian);
        f.Linea(sx + 0.32f, sy + 0.3f, sx - 0.32f, sy - 0.3f, 0.09f, Cian);
        f.Linea(sx - 0.32f, sy - 0.3f, sx + 0.32f, sy - 0.3f, 0.09f, Cian);

        // the big screen of the lounge, a match on it
        float tx = 4.6f, ty = 2.65f;
        // The bezel is centred on the same point as the picture and is 0.2 larger both ways,
        // leaving a border of 0.1.
        f.Redondo(tx, ty, 3.1f, 1.8f, 0.06f, Tinta);
        f.Caja(tx - 1.45f, ty - 0.8f, 2.9f, 1.6f, Color.Hex(0x1f6ab0));
        f.Caja(tx - 1.45f, ty - 0.8f, 2.9f, 0.55f, Color.Hex(0x2f8a45));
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
        for (int i = 0; i < 4; i++) f.Caja(ax - 0.28f + 0.16f * i, 1.9f + 0.08f * (i % 2), 0.08f, 0.08f, Verde);
        f.Caja(ax - 0.5f, 1.35f, 1.0f, 0.25f, Color.Hex(0x3a1a6a));
        f.Punto(ax - 0.2f, 1.47f, 0.06f, Rojo);
        f.Punto(ax + 0.1f, 1.47f, 0.05f, Color.Hex(0xf2c14e));
        f.Punto(ax + 0.28f, 1.47f, 0.05f, Cian);

        // the fridge of energy drinks
        float fx = 1.5f;
        f.Caja(fx - 0.55f, 0.5f, 1.1f, 1.9f, Grafito);
        f.Caja(fx - 0.47f, 0.6f, 0.94f, 1.7f, Color.Hex(0x1a4a6a));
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
        // The smaller disc turns the first into a ring. It is paint, not a hole, so the wall or
        // floor does not show through.
        m.Punto(-7.17f, -0.25f, 0.14f, Color.Hex(0x1c1430));
    }

    // ---- office 3: the company floor ---------------------------------------------------------------

    static void Empresa(Pincel f, Pincel m, DistribucionOficina r)
    {
        TechoYRodapie(f, r, 0.45f, Color.Hex(0xd8dce4));
        // ceiling panel lights
        for (float x = r.Izquierda + 1.6f; x < r.Derecha - 1f; x += 3.2f)
        {
            f.Caja(x - 0.7f, r.Arriba - 0.5f, 1.4f, 0.1f, Color.Hex(0xffffff));
            f.Tri(x - 0.9f, r.Arriba - 0.5f, x + 0.9f, r.Arriba - 0.5f, x, H + 0.6f, Color.Hex(0xeef6ff, 12));
        }

        // a long glass front over the servers and the meeting room
        float wx0 = 3.4f, wx1 = 12.6f, wy0 = 2.5f, wy1 = 5.4f;
        // The frame is the grey rectangle that remains visible 0.08 to 0.1 around the glass once
        // the sky is painted over it.
        f.Caja(wx0 - 0.08f, wy0 - 0.1f, wx1 - wx0 + 0.16f, wy1 - wy0 + 0.2f, Color.Hex(0x8a93a6));
        f.Caja(wx0, wy0, wx1 - wx0, wy1 - wy0, Noche);
        f.Caja(wx0, wy0, wx1 - wx0, (wy1 - wy0) * 0.35f, NocheBaja);
        Skyline(f, wx0, wy0, wx1 - wx0, wy1 - wy0, 3);
        f.Punto(wx1 - 0.8f, wy1 - 0.5f, 0.22f, Color.Hex(0xf7f3d8));
        for (float x = wx0 + 1.15f; x < wx1; x += 1.15f) f.Caja(x - 0.03f, wy0, 0.06f, wy1 - wy0, Color.Hex(0x8a93a6));

        // the company's mark on the wall
        float lx = -11.4f, ly = 3.9f;
        f.Punto(lx, ly, 0.85f, Color.Hex(0x2d5fc4));
        // A light disc over the blue one leaves a ring 0.13 wide as well as a plain ground for the
        // three strokes of the letter.
        f.Punto(lx, ly, 0.72f, Color.Hex(0xf4f4f2));
        f.Linea(lx - 0.38f, ly + 0.32f, lx + 0.38f, ly + 0.32f, 0.12f, Color.Hex(0x2d5fc4));
        f.Linea(lx + 0.38f, ly + 0.32f, lx - 0.38f, ly - 0.32f, 0.12f, Color.Hex(0x2d5fc4));
        f.Linea(lx - 0.38f, ly - 0.32f, lx + 0.38f, ly - 0.32f, 0.12f, Color.Hex(0x2d5fc4));
        f.Caja(lx - 1.0f, ly - 1.25f, 2.0f, 0.16f, Color.Hex(0x2d5fc4));

        // the coffee corner: counter, machine, wall cupboards
        f.Caja(-12.9f, 0.45f, 2.6f, 1.05f, Color.Hex(0xe8e2d4));
        f.Caja(-12.9f, 1.45f, 2.6f, 0.1f, Color.Hex(0x5d6577));
        for (int i = 0; i < 3; i++) f.Caja(-12.8f + 0.86f * i, 0.55f, 0.78f, 0.8f, Color.Hex(0xd6d0c2));
        f.Caja(-12.4f, 1.55f, 0.55f, 0.7f, Tinta);
        f.Caja(-12.32f, 1.75f, 0.38f, 0.3f, Grafito);
        f.Punto(-12.13f, 2.12f, 0.04f, Rojo);
        f.Redondo(-11.45f, 1.66f, 0.16f, 0.2f, 0.03f, Nieve);
        f.Redondo(-11.2f, 1.66f, 0.16f, 0.2f, 0.03f, Color.Hex(0xe5474f));

        // three server racks with blinking lights
        for (int k = 0; k < 3; k++)
        {
            // Racks 1.0 wide at a step of 1.15 stand from 3.9 to 7.2, clear of the meeting room's
            // glass, which begins at 7.9.
            float x = 3.9f + 1.15f * k;
            f.Caja(x, 0.45f, 1.0f, 2.7f, Tinta);
            f.Caja(x + 0.06f, 0.55f, 0.88f, 2.5f, Carbon);
            for (int u = 0; u < 11; u++)
            {
                // Eleven units at a pitch of 0.22 run from 0.65 to 3.01 and fit inside the casing,
                // which ends at 3.05. Another unit would overrun it.
                float yy = 0.65f + 0.22f * u;
                f.Caja(x + 0.1f, yy, 0.8f, 0.16f, Grafito);
                f.Punto(x + 0.2f, yy + 0.08f, 0.025f, (u + k) % 3 == 0 ? Verde : (u + k) % 3 == 1 ? Cian : Color.Hex(0xf2c14e));
                f.Punto(x + 0.3f, yy + 0.08f, 0.025f, (u * 2 + k) % 4 == 0 ? Rojo : Verde);
            }
        }

        // the meeting room behind glass: a table and chairs
        float gx0 = 7.9f, gx1 = 12.9f, gy0 = -1.7f, gy1 = 4.6f;
        m.Caja(gx0, gy0, gx1 - gx0, gy1 - gy0, Color.Hex(0x9fd0ea, 46));
        m.Elipse(10.4f, -0.2f, 1.7f, 0.45f, Color.Hex(0xe8e2d4));
        m.Elipse(10.4f, -0.28f, 1.6f, 0.32f, Color.Hex(0xd6d0c2));
        m.Caja(10.3f, -1.5f, 0.2f, 1.1f, AceroOscuro);
        for (int i = 0; i < 4; i++)
        {
            float cx = 8.9f + 1.0f * i;
            m.Redondo(cx, 0.55f, 0.55f, 0.6f, 0.12f, Color.Hex(0x2d5fc4));
            m.Redondo(cx, -1.2f, 0.55f, 0.55f, 0.12f, Color.Hex(0x244d9e));
        }
        // The steel edges follow the table and chairs so that they stand in front of them. They
        // are set on the left, top and bottom; the right side ends 0.1 from the room's wall.
        m.Caja(gx0, gy0, 0.07f, gy1 - gy0, Acero);
        m.Caja(gx0, gy1 - 0.07f, gx1 - gx0, 0.07f, Acero);
        m.Caja(gx0, gy0, gx1 - gx0, 0.07f, Acero);
        m.Linea(gx0 + 0.4f, gy1 - 0.4f, gx0 + 1.4f, gy1 - 1.4f, 0.06f, Color.Hex(0xffffff, 50));
        m.Linea(gx0 + 0.4f, gy1 - 1.0f, gx0 + 1.0f, gy1 - 1.6f, 0.04f, Color.Hex(0xffffff, 40));

        // the rest area in front: sofa from behind, a water cooler, a printer
        m.Redondo(4.6f, -3.7f, 3.6f, 0.85f, 0.2f, Color.Hex(0x5d6577));
        m.Redondo(4.6f, -3.35f, 3.4f, 0.45f, 0.2f, Color.Hex(0x747d92));
        // The arms sit 1.75 to either side of the sofa's centre at 4.6 and are added last, so they
        // overlap the ends of both the back and the cushion.
        m.Redondo(2.85f, -3.55f, 0.4f, 0.95f, 0.15f, Color.Hex(0x5d6577));
        m.Redondo(6.35f, -3.55f, 0.4f, 0.95f, 0.15f, Color.Hex(0x5d6577));
        m.Caja(-12.55f, -2.9f, 0.6f, 1.0f, Nieve);
        m.Redondo(-12.25f, -1.6f, 0.5f, 0.7f, 0.2f, Color.Hex(0x9fd0ea, 200));
        m.Punto(-12.38f, -2.3f, 0.05f, Color.Hex(0x4a8dff));
        m.Punto(-12.12f, -2.3f, 0.05f, Rojo);
        m.Caja(-11.3f, -3.8f, 1.3f, 0.75f, Color.Hex(0xc9ced6));
        m.Caja(-11.2f, -3.1f, 1.1f, 0.18f, Color.Hex(0x9aa3b5));
        m.Caja(-11.1f, -2.95f, 0.9f, 0.06f, Nieve);
        m.Caja(-10.9f, -3.5f, 0.5f, 0.1f, Color.Hex(0x39d98a));
    }
}
