using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>A piece of a logo's lettering: text, colour and place in the logo's box.</summary>
public readonly record struct Letrero(string Texto, Color Color, float X, float Y, float W, float H, float Tamaño, bool Negrita = true);

/// <summary>The nine great-hack logos, drawn in a 260 x 150 box: shapes for the sprite, lettering for labels.</summary>
public static class LogosGranHackeo
{
    public const float Ancho = 260f, Alto = 150f;

    static Color H(uint rgb) => Color.Hex(rgb);

    public static void Dibujar(Sprite s, int k)
    {
        switch (k)
        {
            case 0: // Chony: white letters on black, a thin rule
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0x0c0c0c)));
                s.Add(Prim.Box(40, 104, 180, 3, H(0xd9d9d9)));
                break;
            case 1: // From A to Z: dark letters on white, the orange smile from a to z
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0xfafafa)));
                Sonrisa(s, H(0xff9900));
                break;
            case 2: // HooYa: white on purple, an exclamation dot
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0x5f01d1)));
                s.Add(Prim.Dot(214, 98, 7, H(0xffd400)));
                break;
            case 3: // FIA: a seal, gold ring, a star
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0x0d1b3e)));
                s.Add(Prim.Dot(130, 62, 48, H(0xc9a227)));
                s.Add(Prim.Dot(130, 62, 42, H(0x13285a)));
                Estrella(s, new Vector2(130, 60), 26, 11, H(0xc9a227));
                break;
            case 4: // Backbook: a white "b" tile on blue
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0x1877f2)));
                s.Add(Prim.Round(18, 34, 62, 62, 12, H(0xffffff)));
                break;
            case 5: // Pear: a dark pear with its leaf
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0xe8e8ec)));
                s.Add(Prim.Dot(130, 76, 30, H(0x3a3a40)));
                s.Add(Prim.Dot(130, 46, 19, H(0x3a3a40)));
                s.Add(Prim.Seg(new Vector2(130, 28), new Vector2(134, 16), 4, H(0x5a4030)));
                s.Add(Prim.Tri(new Vector2(136, 22), new Vector2(156, 10), new Vector2(150, 26), H(0x4caf50)));
                break;
            case 6: // Nanosoft: four coloured squares
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0xf3f3f3)));
                s.Add(Prim.Box(22, 45, 28, 28, H(0xf25022)));
                s.Add(Prim.Box(53, 45, 28, 28, H(0x7fba00)));
                s.Add(Prim.Box(22, 76, 28, 28, H(0x00a4ef)));
                s.Add(Prim.Box(53, 76, 28, 28, H(0xffb900)));
                break;
            case 7: // Guugul: coloured letters on white, a search bar
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0xffffff)));
                s.Add(Prim.Round(40, 104, 180, 22, 11, H(0xdfe1e5)));
                s.Add(Prim.Round(42, 106, 176, 18, 9, H(0xffffff)));
                break;
            default: // Iker Varnholt: the man himself, top hat and monocle, in gold on black
                s.Add(Prim.Round(0, 0, Ancho, Alto, 14, H(0x140c06)));
                s.Add(Prim.Box(0, 0, Ancho, 4, H(0xd4af37)));
                s.Add(Prim.Box(0, Alto - 4, Ancho, 4, H(0xd4af37)));
                s.Add(Prim.Round(28, 96, 72, 50, 20, H(0x2a2a2a)));     // shoulders
                s.Add(Prim.Dot(64, 74, 22, H(0xe0b48a)));               // head
                s.Add(Prim.Box(44, 22, 40, 30, H(0x111111)));           // hat
                s.Add(Prim.Box(36, 50, 56, 6, H(0x111111)));            // brim
                s.Add(Prim.Box(44, 44, 40, 4, H(0xd4af37)));            // band
                s.Add(Prim.Dot(72, 72, 7, H(0xd4af37)));                // monocle
                s.Add(Prim.Dot(72, 72, 5, H(0xe0b48a)));
                s.Add(Prim.Seg(new Vector2(72, 79), new Vector2(78, 96), 2, H(0xd4af37)));
                break;
        }
    }

    public static Letrero[] Letras(int k) => k switch
    {
        0 => [new("CHONY", H(0xffffff), 0, 30, Ancho, 70, 52)],
        1 => [new("from a to z", H(0x232f3e), 0, 24, Ancho, 60, 34)],
        2 => [new("HooYa!", H(0xffffff), 0, 30, Ancho, 80, 50)],
        3 => [new("F I A", H(0xc9a227), 0, 118, Ancho, 28, 22)],
        4 => [new("b", H(0x1877f2), 18, 34, 62, 62, 50), new("backbook", H(0xffffff), 84, 40, 170, 50, 32)],
        5 => [new("Pear", H(0x3a3a40), 0, 108, Ancho, 36, 26, false)],
        6 => [new("Nanosoft", H(0x737373), 88, 50, 166, 50, 30)],
        7 =>
        [
            new("G", H(0x4285f4), 38, 26, 32, 70, 50), new("u", H(0xea4335), 70, 26, 30, 70, 50),
            new("u", H(0xfbbc05), 100, 26, 30, 70, 50), new("g", H(0x4285f4), 130, 26, 30, 70, 50),
            new("u", H(0x34a853), 160, 26, 30, 70, 50), new("l", H(0xea4335), 190, 26, 24, 70, 50),
        ],
        _ => [new("IKER", H(0xd4af37), 110, 34, 140, 44, 34), new("VARNHOLT", H(0xd4af37), 110, 78, 140, 36, 22)],
    };

    // an arc under the letters, from the a to the z, with an arrowhead
    static void Sonrisa(Sprite s, Color c)
    {
        var prev = Punto(0f);
        for (int i = 1; i <= 12; i++)
        {
            var p = Punto(i / 12f);
            s.Add(Prim.Seg(prev, p, 5, c));
            prev = p;
        }
        s.Add(Prim.Tri(prev + new Vector2(-12, -8), prev + new Vector2(6, 2), prev + new Vector2(-6, 10), c));

        static Vector2 Punto(float t) => new(70f + 140f * t, 96f + 18f * MathF.Sin(t * MathF.PI));
    }

    static void Estrella(Sprite s, Vector2 c, float r, float ri, Color col)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            float b = a + MathF.PI / 5f, b0 = a - MathF.PI / 5f;
            var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            var l = c + new Vector2(MathF.Cos(b0), MathF.Sin(b0)) * ri;
            var rr = c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * ri;
            s.Add(Prim.Tri(tip, l, rr, col));
            s.Add(Prim.Tri(c, l, rr, col));
        }
    }
}
