using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Presentation;

/// <summary>The office rooms, all their art in one place: where things stand in each of the three rooms, the
/// eight floors and eight walls every office shares (RoomArt.Finishes.cs), and each room's ceiling,
/// fittings, furniture and frame (RoomArt.Rooms.cs). World units, y up; the back wall meets the floor at
/// <see cref="Horizon"/> in every office. The floor and wall are drawn once, wide enough for the largest
/// room; each room draws over its part of them and frames it with a cut through the building so that
/// nothing outside the room shows.</summary>
public static partial class RoomArt
{
    /// <summary>Height of the line where the back wall meets the floor.</summary>
    public const float Horizon = 0.9f;
    /// <summary>How far the shared floor and wall reach: past the largest room on every side.</summary>
    public const float Ancho = 14f, Techo = 7f, Fondo = -6.4f;

    public const string Capa = "Fondo";
    /// <summary>Draw order inside the back layer.</summary>
    public const int OrdenPared = 0, OrdenSuelo = 1, OrdenSala = 2, OrdenSombraAlfombra = 3, OrdenAlfombra = 4,
        OrdenPuesto = 5, OrdenMuebles = 6, OrdenCuadro = 7, OrdenMarco = 50;

    public const int Variantes = 8;

    // ---- where things stand ---------------------------------------------------------------------

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>The three rooms (index 0 unused): bounds, desks, picture and plant places, carpet.</summary>
    public static DistribucionOficina[] Salas() =>
    [
        null!,
        // office 1: one rented room, the player's desk in the middle
        new()
        {
            Izquierda = -5f, Derecha = 5f, Abajo = -3.5f, Arriba = 4.0f,
            Mesas = [default, V(-8.4f, 1.4f), V(-5.2f, 1.4f), V(-2f, 1.4f), V(1.2f, 1.4f), V(0.3f, -1.15f)],
            Cuadros = [default, V(-1.3f, 2.7f), V(1.8f, 2.8f), V(-3.1f, 2.9f), V(3.9f, 3.0f)],
            Plantas = [default, V(-2.2f, 0.4f), V(2.3f, 0.4f), V(-4.3f, -3.1f), V(4.4f, -3.1f)],
            Alfombra = V(0.3f, -2.5f),
        },
        // office 2: the gaming office, two desks and a lounge
        new()
        {
            Izquierda = -8.5f, Derecha = 8.5f, Abajo = -4.3f, Arriba = 5.0f,
            Mesas = [default, V(-5.4f, 1.4f), V(-2.2f, 1.4f), V(1.0f, 1.4f), V(4.2f, 1.4f), V(-3.8f, -2.0f)],
            Cuadros = [default, V(-6.9f, 3.5f), V(-3.8f, 3.6f), V(-0.7f, 3.5f), V(7.4f, 3.7f)],
            Plantas = [default, V(-7.8f, 0.35f), V(-7.8f, -3.7f), V(0.4f, -3.7f), V(2.4f, -3.7f)],
            Alfombra = V(4.6f, -1.7f),
        },
        // office 3: the company floor, four desks in a row and the boss's desk in front
        new()
        {
            Izquierda = -13f, Derecha = 13f, Abajo = -5.2f, Arriba = 6.2f,
            Mesas = [default, V(-8.4f, 1.4f), V(-5.2f, 1.4f), V(-2.0f, 1.4f), V(1.2f, 1.4f), V(-3.6f, -2.7f)],
            Cuadros = [default, V(-8.4f, 3.9f), V(-5.2f, 3.9f), V(-2.0f, 3.9f), V(1.2f, 3.9f)],
            Plantas = [default, V(2.95f, 0.4f), V(-8.9f, -4.6f), V(0.9f, -4.5f), V(12.3f, -4.6f)],
            Alfombra = V(-3.6f, -3.9f),
        },
    ];

    // ---- building a room -------------------------------------------------------------------------

    static readonly Color Rodapie = Color.Hex(0x2a2f3f), RodapieLuz = Color.Hex(0x454c60);
    static readonly Color MarcoSombra = Color.Hex(0xb9b2a2);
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
        var fondo = new Pincel();
        var muebles = new Pincel();
        var marco = new Pincel();
        Cerco(marco, sala, oficina);
        switch (oficina)
        {
            case 1: Alquiler(fondo, muebles, sala); break;
            case 2: Gaming(fondo, muebles, sala); break;
            default: Empresa(fondo, muebles, sala); break;
        }
        Pieza(s, root, "Sala" + n, OrdenSala, fondo);
        Pieza(s, root, "Muebles" + n, OrdenMuebles, muebles);
        Pieza(s, root, "Marco" + n, OrdenMarco, marco);
        return root;
    }

    static void Pieza(Scene s, GameObject root, string name, int orden, Pincel p)
    {
        var sp = Ui.Art(s, root, name, 0, 0, 1, 1, Capa, orden);
        p.En(sp);
    }

    /// <summary>The floor area of a desk's place in the larger offices: a chair mat and the table's shadow.</summary>
    public static Prim[] Puesto()
    {
        var p = new Pincel();
        p.Redondo(0f, -0.95f, 2.5f, 0.32f, 0.12f, Color.Hex(0x000000, 50));
        p.Redondo(-0.15f, -1.22f, 1.5f, 0.36f, 0.14f, Color.Hex(0xdfe8ff, 46));
        p.Redondo(-0.15f, -1.22f, 1.34f, 0.24f, 0.1f, Color.Hex(0xdfe8ff, 30));
        return p.Dibujo();
    }

    // ---- shared pieces ---------------------------------------------------------------------------

    /// <summary>The cut through the building around the room: nothing of the shared floor and wall shows
    /// past it, and the outside tells the kind of building.</summary>
    static void Cerco(Pincel p, DistribucionOficina r, int oficina)
    {
        const float Lejos = 60f, Muro = 0.32f;
        var exterior = oficina switch { 1 => Color.Hex(0x201618), 2 => Color.Hex(0x15102a), _ => Color.Hex(0x0b1426) };
        p.Caja(-Lejos, -Lejos, r.Izquierda + Lejos, 2 * Lejos, exterior);
        p.Caja(r.Derecha, -Lejos, Lejos - r.Derecha, 2 * Lejos, exterior);
        p.Caja(r.Izquierda, r.Arriba, r.Ancho, Lejos - r.Arriba, exterior);
        p.Caja(r.Izquierda, -Lejos, r.Ancho, r.Abajo + Lejos, exterior);

        // what the building looks like around the room, near enough to be seen
        float x0 = r.Izquierda - 12f, x1 = r.Derecha + 12f, y0 = r.Abajo - 8f, y1 = r.Arriba + 8f;
        switch (oficina)
        {
            case 1: // old brick block
            {
                var junta = Color.Hex(0x150e10);
                int row = 0;
                for (float y = y0; y < y1; y += 0.5f, row++)
                {
                    bool dentro = y > r.Abajo - 0.5f && y < r.Arriba;
                    Fuera(p, x0, x1, y, 0.05f, r, dentro, junta);
                    for (float x = x0 + (row % 2) * 0.6f; x < x1; x += 1.2f)
                        if (!(x > r.Izquierda - 0.05f && x < r.Derecha && dentro)) p.Caja(x, y, 0.05f, 0.5f, junta);
                }
                break;
            }
            case 2: // dark block with a neon-lit sign band above
            {
                var raya = Color.Hex(0x221a3e);
                for (float y = y0; y < y1; y += 1.4f)
                    Fuera(p, x0, x1, y, 0.08f, r, y > r.Abajo - 0.1f && y < r.Arriba, raya);
                p.Caja(r.Izquierda - 0.6f, r.Arriba + 0.7f, r.Ancho + 1.2f, 0.12f, Rosa.WithAlpha(150));
                p.Caja(r.Izquierda - 0.6f, r.Abajo - 0.8f, r.Ancho + 1.2f, 0.12f, Cian.WithAlpha(130));
                break;
            }
            default: // glass tower: a curtain wall with lit offices
            {
                var mainel = Color.Hex(0x1c2a48);
                for (float y = y0; y < y1; y += 1.2f)
                    Fuera(p, x0, x1, y, 0.06f, r, y > r.Abajo - 0.1f && y < r.Arriba, mainel);
                int k = 0;
                for (float x = x0; x < x1; x += 1.5f)
                {
                    if (!(x > r.Izquierda - 0.1f && x < r.Derecha)) p.Caja(x, y0, 0.06f, y1 - y0, mainel);
                    else
                    {
                        p.Caja(x, r.Arriba, 0.06f, y1 - r.Arriba, mainel);
                        p.Caja(x, y0, 0.06f, r.Abajo - y0, mainel);
                    }
                    for (float y = y0 + 0.3f; y < y1; y += 1.2f, k++)
                    {
                        bool dentro = x > r.Izquierda - 1.5f && x < r.Derecha && y > r.Abajo - 1.2f && y < r.Arriba;
                        if (!dentro && k % 4 == 0) p.Caja(x + 0.3f, y, 0.9f, 0.6f, Color.Hex(0xffd98a, 40));
                    }
                }
                break;
            }
        }

        // the cut itself: walls, ceiling slab and floor slab
        var corte = Color.Hex(0x4a4f62);
        p.Caja(r.Izquierda - Muro, r.Abajo - Muro, Muro, r.Alto + 2 * Muro, corte);
        p.Caja(r.Derecha, r.Abajo - Muro, Muro, r.Alto + 2 * Muro, corte);
        p.Caja(r.Izquierda - Muro, r.Arriba, r.Ancho + 2 * Muro, Muro, corte);
        p.Caja(r.Izquierda - Muro, r.Abajo - Muro, r.Ancho + 2 * Muro, Muro, corte);
        var filo = Color.Hex(0x6a7086);
        p.Caja(r.Izquierda - 0.05f, r.Abajo, 0.05f, r.Alto, filo);
        p.Caja(r.Derecha, r.Abajo, 0.05f, r.Alto, filo);
        p.Caja(r.Izquierda, r.Arriba, r.Ancho, 0.05f, filo);
        p.Caja(r.Izquierda, r.Abajo - 0.05f, r.Ancho, 0.05f, filo);
    }

    /// <summary>A horizontal line of the outside that stops at the room.</summary>
    static void Fuera(Pincel p, float x0, float x1, float y, float h, DistribucionOficina r, bool cortaSala, Color c)
    {
        if (!cortaSala) { p.Caja(x0, y, x1 - x0, h, c); return; }
        p.Caja(x0, y, r.Izquierda - x0, h, c);
        p.Caja(r.Derecha, y, x1 - r.Derecha, h, c);
    }

    static void TechoYRodapie(Pincel p, DistribucionOficina r, float grosor, Color techo)
    {
        p.Caja(r.Izquierda, r.Arriba - grosor, r.Ancho, grosor, techo);
        p.Caja(r.Izquierda, r.Arriba - grosor - 0.06f, r.Ancho, 0.06f, techo.Lerp(Color.Black, 0.35f));
        p.Caja(r.Izquierda, Horizon, r.Ancho, 0.22f, Rodapie);
        p.Caja(r.Izquierda, Horizon + 0.2f, r.Ancho, 0.04f, RodapieLuz);
        // the side walls meet the back wall: a faint corner shade
        p.Caja(r.Izquierda, Horizon, 0.25f, r.Arriba - Horizon, Color.Hex(0x000000, 40));
        p.Caja(r.Derecha - 0.25f, Horizon, 0.25f, r.Arriba - Horizon, Color.Hex(0x000000, 40));
    }

    static void Ventana(Pincel p, float cx, float y, float w, float h, int seed, Color marco)
    {
        float x = cx - w / 2f;
        p.Caja(x - 0.08f, y - 0.12f, w + 0.16f, 0.1f, MarcoSombra);
        p.Caja(x - 0.06f, y - 0.06f, w + 0.12f, h + 0.12f, marco);
        VistaNocturna(p, x, y, w, h, seed);
        if (seed == 1) p.Punto(x + w - 0.4f, y + h - 0.35f, 0.18f, Color.Hex(0xf7f3d8));
        p.Caja(cx - 0.03f, y, 0.06f, h, marco);
        p.Caja(x, y + h / 2f - 0.03f, w, 0.06f, marco);
    }

    /// <summary>The city at night through a window or a glass front.</summary>
    static void VistaNocturna(Pincel p, float x, float y, float w, float h, int seed)
    {
        p.Caja(x, y, w, h, Noche);
        p.Caja(x, y, w, h * 0.35f, NocheBaja);
        Skyline(p, x, y, w, h, seed);
    }

    static void Skyline(Pincel p, float x, float y, float w, float h, int seed)
    {
        float bx = x + 0.05f;
        for (int b = 0; bx < x + w - 0.1f; b++)
        {
            float bw = 0.25f + 0.08f * ((seed + b * 3) % 4);
            float bh = MathF.Min(h * 0.85f, 0.35f + 0.17f * ((seed * 2 + b * 5) % 5));
            bw = MathF.Min(bw, x + w - 0.05f - bx);
            p.Caja(bx, y, bw, bh, Torre);
            for (float ly = y + 0.1f; ly < y + bh - 0.1f; ly += 0.16f)
                for (float lx = bx + 0.05f; lx < bx + bw - 0.08f; lx += 0.11f)
                    if (((int)(lx * 37 + ly * 53) + seed) % 3 == 0) p.Caja(lx, ly, 0.05f, 0.07f, Luz);
            bx += bw + 0.04f;
        }
    }

    static void Puerta(Pincel p, float x, float w, float h, Color hoja)
    {
        p.Caja(x, Horizon, w, h, MarcoSombra);
        p.Caja(x + 0.07f, Horizon, w - 0.14f, h - 0.08f, hoja);
        p.Caja(x + 0.17f, Horizon + h * 0.52f, w - 0.34f, h * 0.37f, hoja.Lerp(Color.White, 0.1f));
        p.Caja(x + 0.17f, Horizon + 0.2f, w - 0.34f, h * 0.37f, hoja.Lerp(Color.White, 0.1f));
        p.Punto(x + w - 0.23f, Horizon + h * 0.48f, 0.05f, Color.Hex(0xf2c14e));
    }

    static void Caja(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Carton);
        p.Caja(x, y + h - 0.08f, w, 0.08f, CartonOscuro);
        p.Caja(x + w * 0.42f, y, w * 0.16f, h, Cinta);
        p.Caja(x + 0.06f, y + 0.1f, w * 0.28f, 0.12f, Color.Hex(0xf4f1ea, 160));
    }
}
