/*
 * Paints the framed pictures as lists of primitives centred on the origin. Cuadro turns a stored
 * value into a shape and a frame colour, paints shadow and frame, hands the inner rectangle to one
 * scene method, then adds glint, cord and nail on top. The scene methods share one contract: they
 * get the lower left corner and size of that rectangle and paint on the same Pincel from back to
 * front. The frame is already there when they run, so a scene must keep itself inside its
 * rectangle. Positions scattered by modulo arithmetic make a picture identical on each call.
 */
using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

// Pictures: ten framed pictures on their nails, five upright and five wide.
public static partial class DecorArt
{
    // ---- pictures --------------------------------------------------------------------------------

    /// <summary>Picture by its stored value: 0 to 4 upright, 8 to 12 wide.</summary>
    public static Prim[] Cuadro(int valor)
    {
        var p = new Pincel();
        // Only 0 to 4 and 8 to 12 have a scene; 5 to 7 pass here as upright and then throw in the
        // switch below.
        bool vertical = valor < 8;
        float w = vertical ? AnchoV : AnchoH, h = vertical ? AltoV : AltoH;
        // Frame colours follow the remainder: 0, 3, 9 and 12 are gold, 1, 4 and 10 dark, 2, 8 and
        // 11 wooden.
        var (marco, canto) = (valor % 3) switch
        {
            0 => (Oro, OroOscuro),
            1 => (Color.Hex(0x2b2f3b), Color.Hex(0x15171f)),
            _ => (Color.Hex(0x9a6a44), Color.Hex(0x5e3b26)),
        };
        // shadow on the wall, frame, inner lip
        p.CajaC(0.06f, -0.07f, w + 0.1f, h + 0.1f, Sombra);
        // The edge colour is 0.1 larger than the frame in both directions, so a rim of 0.05 stays
        // visible all round.
        p.CajaC(0f, 0f, w + 0.1f, h + 0.1f, canto);
        p.CajaC(0f, 0f, w, h, marco);
        // A border of 0.08 on each side is left for the frame; the rest belongs to the scene.
        float iw = w - 0.16f, ih = h - 0.16f;
        float x0 = -iw / 2f, y0 = -ih / 2f;
        switch (valor)
        {
            case 0: Retrato(p, x0, y0, iw, ih); break;
            case 1: Cohete(p, x0, y0, iw, ih); break;
            case 2: Calavera(p, x0, y0, iw, ih); break;
            case 3: Bosque(p, x0, y0, iw, ih); break;
            case 4: Faro(p, x0, y0, iw, ih); break;
            case 8: Atardecer(p, x0, y0, iw, ih); break;
            case 9: Montanas(p, x0, y0, iw, ih); break;
            case 10: Ciudad(p, x0, y0, iw, ih); break;
            case 11: Codigo(p, x0, y0, iw, ih); break;
            case 12: Abstracto(p, x0, y0, iw, ih); break;
            default: throw new ArgumentOutOfRangeException(nameof(valor));
        }
        // a glint across the glass
        p.Linea(x0 + iw * 0.65f, y0 + ih, x0 + iw, y0 + ih * 0.7f, 0.05f, Color.Hex(0xffffff, 40));
        // the nail and its cord
        p.Linea(-w * 0.3f, h / 2f + 0.05f, 0f, h / 2f + 0.28f, 0.02f, Color.Hex(0x3a3a3a));
        p.Linea(w * 0.3f, h / 2f + 0.05f, 0f, h / 2f + 0.28f, 0.02f, Color.Hex(0x3a3a3a));
        // Painted after both halves of the cord, so the nail covers the point where they meet.
        p.Punto(0f, h / 2f + 0.28f, 0.035f, Color.Hex(0x8a8a8a));
        return p.Dibujo();
    }

    /// <summary>
    /// Layered from the back: the face hides the top of the neck, and the hair the top of the face.
    /// </summary>
    static void Retrato(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Color.Hex(0x2f4a3a));
        p.Caja(x, y, w, h * 0.25f, Color.Hex(0x24382c));
        float cx = x + w / 2f;
        p.Elipse(cx, y + h * 0.12f, w * 0.38f, h * 0.2f, Color.Hex(0x3b2a4a));   // dark robe
        p.CajaC(cx, y + h * 0.3f, w * 0.16f, h * 0.12f, Color.Hex(0xd9a98a));      // neck
        p.Elipse(cx, y + h * 0.5f, w * 0.2f, h * 0.19f, Color.Hex(0xe8bc9a));       // face
        p.Elipse(cx, y + h * 0.66f, w * 0.24f, h * 0.1f, Color.Hex(0x4a2c1a));      // hair
        p.Punto(cx - w * 0.07f, y + h * 0.52f, 0.025f, Negro);
        p.Punto(cx + w * 0.07f, y + h * 0.52f, 0.025f, Negro);
        p.Linea(cx - w * 0.05f, y + h * 0.41f, cx + w * 0.05f, y + h * 0.42f, 0.02f, Color.Hex(0x9a4a4a));  // a half smile
    }

    static void Cohete(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Color.Hex(0x141d44));
        // Nine fixed stars: multiplying by 37 and 61 modulo 100 puts the second at 37% across and
        // 61% up, the third at 74% and 22%.
        for (int i = 0; i < 9; i++) p.Punto(x + w * ((i * 37 % 100) / 100f), y + h * ((i * 61 % 100) / 100f), 0.018f, Color.Hex(0xf2f2c8));
        p.Punto(x + w * 0.8f, y + h * 0.85f, 0.09f, Color.Hex(0xe8e4c8));
        // Flame, fins and hull are all placed from by, and the hull starts 0.12 above it. Their
        // widths are fixed, while the hull's height follows the picture.
        float cx = x + w / 2f, by = y + h * 0.28f;
        p.Tri(cx - 0.1f, by + 0.12f, cx + 0.1f, by + 0.12f, cx, by - 0.22f, Color.Hex(0xffa53b));     // flame
        p.Tri(cx - 0.05f, by + 0.12f, cx + 0.05f, by + 0.12f, cx, by - 0.1f, Color.Hex(0xfff1a0));
        p.Tri(cx - 0.11f, by + 0.12f, cx - 0.26f, by + 0.06f, cx - 0.11f, by + 0.34f, Color.Hex(0xe5474f)); // fins
        p.Tri(cx + 0.11f, by + 0.12f, cx + 0.26f, by + 0.06f, cx + 0.11f, by + 0.34f, Color.Hex(0xe5474f));
        p.Caja(cx - 0.11f, by + 0.12f, 0.22f, h * 0.38f, Blanco);
        // The nose sits on the top of the hull and rises 0.2 above it, so its 0.38 must change
        // together with the hull's.
        p.Tri(cx - 0.11f, by + 0.12f + h * 0.38f, cx + 0.11f, by + 0.12f + h * 0.38f, cx, by + 0.32f + h * 0.38f, Color.Hex(0xe5474f));
        p.Punto(cx, by + 0.12f + h * 0.24f, 0.06f, Color.Hex(0x4aa3ff));
    }

    static void Calavera(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Negro);
        var verde = Color.Hex(0x39ff88);
        // The skull is measured by the width alone, which keeps its parts in proportion whatever
        // the height of the frame.
        float cx = x + w / 2f, cy = y + h * 0.55f;
        p.Linea(cx - w * 0.35f, y + h * 0.15f, cx + w * 0.35f, y + h * 0.42f, 0.07f, verde);   // crossed bones
        p.Linea(cx + w * 0.35f, y + h * 0.15f, cx - w * 0.35f, y + h * 0.42f, 0.07f, verde);
        p.Punto(cx, cy, w * 0.26f, Color.Hex(0xe9f5ec));
        p.CajaC(cx, cy - w * 0.24f, w * 0.3f, w * 0.16f, Color.Hex(0xe9f5ec));
        p.Punto(cx - w * 0.1f, cy + 0.01f, w * 0.075f, Negro);
        p.Punto(cx + w * 0.1f, cy + 0.01f, w * 0.075f, Negro);
        p.Tri(cx - 0.03f, cy - 0.08f, cx + 0.03f, cy - 0.08f, cx, cy - 0.02f, Negro);
        // Three dark slits between the teeth. The jaw reaches from 0.16 to 0.32 widths below the
        // centre, and the slits take its lower half, from 0.24 to 0.32.
        for (int i = -1; i <= 1; i++) p.CajaC(cx + i * w * 0.08f, cy - w * 0.28f, 0.015f, w * 0.08f, Negro);
        p.CajaC(cx, y + h * 0.9f, w * 0.7f, 0.03f, verde);
    }

    static void Bosque(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Color.Hex(0xbfe0f0));
        p.Caja(x, y + h * 0.6f, w, h * 0.4f, Color.Hex(0x9fd0ea));
        p.Caja(x, y, w, h * 0.22f, Color.Hex(0xe8f0f0));   // snow
        // Positions and heights are parallel arrays, and the loop counts by the first, so both
        // must keep the same length. The first three trees form the back row, darker and higher
        // up; the last two stand in front and must come later.
        float[] xs = [0.18f, 0.5f, 0.82f, 0.33f, 0.68f];
        float[] hs = [0.5f, 0.62f, 0.46f, 0.38f, 0.4f];
        for (int i = 0; i < xs.Length; i++)
        {
            float tx = x + w * xs[i], th = h * hs[i], b = y + h * (i < 3 ? 0.16f : 0.1f);
            var c = i < 3 ? Color.Hex(0x2f6b45) : Color.Hex(0x3f8a58);
            p.CajaC(tx, b + 0.04f, 0.05f, 0.08f, Color.Hex(0x5e3b26));
            p.Tri(tx - w * 0.15f, b + 0.06f, tx + w * 0.15f, b + 0.06f, tx, b + th, c);
            p.Tri(tx - w * 0.08f, b + th * 0.62f, tx + w * 0.08f, b + th * 0.62f, tx, b + th, Color.Hex(0xf4f8f8));
        }
    }

    static void Faro(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Color.Hex(0x2a3f6e));
        p.Caja(x, y, w, h * 0.3f, Color.Hex(0x1c5a7a));
        // The waves step right by 0.23 of the width; the fourth starts at 0.69 and ends at 0.99,
        // just inside the frame.
        for (int i = 0; i < 4; i++) p.Caja(x + w * 0.1f * i * 2.3f, y + h * (0.08f + 0.06f * i), w * 0.3f, 0.02f, Color.Hex(0x6fb8d8));
        float cx = x + w * 0.55f, b = y + h * 0.26f;
        // The beam goes before the lamp, which then covers its narrow end; it widens until it
        // meets the right edge of the scene.
        p.Tri(cx + 0.05f, b + h * 0.55f, x + w, b + h * 0.7f, x + w, b + h * 0.45f, Color.Hex(0xfff1a0, 110));  // beam
        p.Tri(cx - 0.16f, b, cx + 0.16f, b, cx, b + h * 0.52f, Blanco);
        // Each red band is 0.06 narrower than the one below, 0.28, 0.22 and 0.16, to follow the
        // taper of the tower.
        for (int i = 0; i < 3; i++) p.CajaC(cx, b + h * (0.08f + 0.14f * i), 0.28f - 0.06f * i, 0.06f, Color.Hex(0xe5474f));
        p.CajaC(cx, b + h * 0.55f, 0.14f, 0.1f, Color.Hex(0xfff1a0));
        p.Tri(cx - 0.1f, b + h * 0.6f, cx + 0.1f, b + h * 0.6f, cx, b + h * 0.68f, Color.Hex(0x15171f));
        p.Elipse(cx, b, 0.3f, 0.06f, Color.Hex(0x5a5a5a));
    }

    static void Atardecer(Pincel p, float x, float y, float w, float h)
    {
        Color[] cielo = [Color.Hex(0xffd36b), Color.Hex(0xffa55a), Color.Hex(0xf0706a), Color.Hex(0xb0508a), Color.Hex(0x5a3a8a)];
        // The sky fills the upper 60% in equal bands, 0.12 of the height each with five colours;
        // the extra 0.002 below overlaps their seams.
        float bh = h * 0.6f / cielo.Length;
        for (int i = 0; i < cielo.Length; i++) p.Caja(x, y + h * 0.4f + bh * i, w, bh + 0.002f, cielo[i]);
        // The sun must come before the sea: it reaches down to 22% of the height, and the sea
        // painted next hides all of it below 40%.
        p.Punto(x + w * 0.5f, y + h * 0.42f, h * 0.2f, Color.Hex(0xfff1a0));
        p.Caja(x, y, w, h * 0.4f, Color.Hex(0x2a3f7a));
        for (int i = 0; i < 5; i++)
        {
            // Reflections shorten towards the viewer, from 0.30 of the width near the horizon to
            // 0.14 at the bottom.
            float lw = w * (0.3f - 0.04f * i);
            p.CajaC(x + w * 0.5f, y + h * (0.35f - 0.07f * i), lw, 0.025f, Color.Hex(0xffc36b));
        }
        p.Tri(x, y + h * 0.4f, x + w * 0.25f, y + h * 0.4f, x, y + h * 0.55f, Color.Hex(0x1c2440));
    }

    static void Montanas(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Color.Hex(0x8fc8ef));
        p.Punto(x + w * 0.82f, y + h * 0.8f, 0.1f, Color.Hex(0xfff1a0));
        (float cx, float alto, float ancho, uint c)[] picos = [(0.25f, 0.75f, 0.38f, 0x6a7690), (0.6f, 0.9f, 0.42f, 0x56627c), (0.88f, 0.6f, 0.3f, 0x6a7690)];
        foreach (var (cx, alto, ancho, c) in picos)
        {
            float px = x + w * cx, py = y + h * alto, pie = y + h * 0.25f;
            // the slopes stop at the frame: a mountain running past it is cut there
            float a = w * ancho, izq = MathF.Max(x, px - a), der = MathF.Min(x + w, px + a);
            // Height of the slope where the frame cuts it, as a share of the rise. The third peak
            // would end at 1.18 widths, so 0.18 of its 0.3 is cut off: the edge stands at 60% of
            // the rise, 0.46 of the picture's height. An uncut side gives the foot itself.
            float yIzq = pie + (py - pie) * (izq - (px - a)) / a, yDer = pie + (py - pie) * ((px + a) - der) / a;
            var cima = new Vector2(px, py);
            // The quad covers the mountain except for a piece on the left, which the triangle
            // after it fills; that triangle has no area when the left slope is uncut.
            p.Cuad(new(izq, pie), new(der, pie), new(der, yDer), cima, Color.Hex(c));
            p.Tri(izq, pie, cima.X, cima.Y, izq, yIzq, Color.Hex(c));
            // The snow takes the top 28% of the rise and of the half width alike, so its lower
            // corners lie exactly on the slopes.
            float f = 0.28f;
            p.Tri(px - w * ancho * f, py - (py - pie) * f, px + w * ancho * f, py - (py - pie) * f, px, py, Blanco);
        }
        // The grass rises to 27% of the height and so hides the feet of the mountains, which stand
        // at 25%.
        p.Caja(x, y, w, h * 0.27f, Color.Hex(0x4f9a4f));
        p.Caja(x, y, w, h * 0.1f, Color.Hex(0x3f7f3f));
    }

    static void Ciudad(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Color.Hex(0x16234a));
        p.Caja(x, y, w, h * 0.4f, Color.Hex(0x24386b));
        p.Punto(x + w * 0.15f, y + h * 0.8f, 0.08f, Color.Hex(0xf7f3d8));
        float bx = x + 0.02f;
        // Buildings are added from left to right until less than 0.05 is free; each pass moves on
        // by its width plus a gap of 0.02.
        for (int b = 0; bx < x + w - 0.05f; b++)
        {
            // Widths run through 0.14, 0.19 and 0.24, and the last building is trimmed to the room
            // left, so none crosses the frame.
            float bw = MathF.Min(0.14f + 0.05f * (b * 7 % 3), x + w - bx);
            float bh = h * (0.3f + 0.12f * (b * 5 % 5));
            p.Caja(bx, y, bw, bh, Color.Hex(0x0d1530));
            // A grid of windows, kept off the edges of the building. Whether one is lit depends on
            // its position and the building's number, not on chance, so the lights do not change
            // between drawings.
            for (float ly = y + 0.06f; ly < y + bh - 0.06f; ly += 0.09f)
                for (float lx = bx + 0.03f; lx < bx + bw - 0.04f; lx += 0.06f)
                    if (((int)(lx * 41 + ly * 67) + b) % 3 == 0) p.Caja(lx, ly, 0.025f, 0.035f, Color.Hex(0xffd98a));
            bx += bw + 0.02f;
        }
    }

    static void Codigo(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Color.Hex(0x06120a));
        for (int col = 0; col < 14; col++)
        {
            // Thirteen gaps between fourteen columns put the first and the last 0.05 from the
            // sides.
            float cx = x + 0.05f + col * (w - 0.1f) / 13f;
            // Lengths run from 3 to 8 glyphs, and the starting heights below differ by steps of
            // 0.08.
            int largo = 3 + col * 7 % 6;
            float top = y + h - 0.05f - (col * 13 % 5) * 0.08f;
            for (int i = 0; i < largo; i++)
            {
                float gy = top - i * 0.09f;
                if (gy < y + 0.04f) break;
                // The head is pale and the rest fades by 28 a step, down to 34 at the eighth
                // glyph. Beyond nine glyphs the sum turns negative and would wrap in the cast to
                // byte.
                var c = i == 0 ? Color.Hex(0xc8ffd8) : Color.Hex(0x39ff88, (byte)(230 - i * 28));
                p.CajaC(cx, gy, 0.04f, 0.05f, c);
            }
        }
    }

    static void Abstracto(Pincel p, float x, float y, float w, float h)
    {
        p.Caja(x, y, w, h, Blanco);
        p.Caja(x, y + h * 0.45f, w * 0.4f, h * 0.55f, Color.Hex(0xe5474f));
        p.Caja(x + w * 0.72f, y, w * 0.28f, h * 0.35f, Color.Hex(0x2d5fc4));
        p.Caja(x + w * 0.4f, y + h * 0.8f, w * 0.32f, h * 0.2f, Color.Hex(0xf2c14e));
        p.Caja(x, y, w * 0.18f, h * 0.2f, Color.Hex(0xf2c14e));
        // The black bars come after the colour blocks, since they lie over the blocks' edges.
        p.Caja(x + w * 0.4f, y, 0.035f, h, Negro);
        p.Caja(x + w * 0.72f, y, 0.035f, h, Negro);
        p.Caja(x, y + h * 0.45f, w * 0.4f, 0.035f, Negro);
        p.Caja(x + w * 0.4f, y + h * 0.8f, w * 0.6f, 0.035f, Negro);
        p.Caja(x + w * 0.72f, y + h * 0.35f, w * 0.28f, 0.035f, Negro);
        p.Caja(x, y + h * 0.2f, w * 0.4f, 0.035f, Negro);
    }
}
