using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>The office room behind the desks: a back wall with night windows, a door, a clock, ceiling
/// lamps, and a floor. World units, y up; the wall meets the floor where the desks stand.</summary>
public static class RoomArt
{
    public const float Left = -10f, Right = 10f, Bottom = -5.6f, Top = 5.6f;
    /// <summary>Height of the line where the back wall meets the floor.</summary>
    public const float Horizon = 0.9f;

    /// <summary>What a new game shows: floor 7 and wall 2.</summary>
    public const int SueloInicial = 7, ParedInicial = 2;

    public const string Capa = "Fondo";

    static readonly Color Frame = Color.Hex(0xe8e2d4), FrameShade = Color.Hex(0xb9b2a2);
    static readonly Color Night = Color.Hex(0x16234a), NightLow = Color.Hex(0x24386b);
    static readonly Color Tower = Color.Hex(0x0d1530), Lit = Color.Hex(0xffd98a);

    // floors: base, seam, and whether the pattern is planks (else tiles)
    static readonly (Color a, Color b, bool planks)[] Suelos =
    [
        (Color.Hex(0xd9b98a), Color.Hex(0xb8976a), true),   // light oak
        (Color.Hex(0x7a5034), Color.Hex(0x5a3a25), true),   // walnut
        (Color.Hex(0x9ca3ad), Color.Hex(0x7d8590), false),  // grey tiles
        (Color.Hex(0xe7e7e7), Color.Hex(0x2a2a2e), false),  // chessboard
        (Color.Hex(0x3f5b8c), Color.Hex(0x334b75), false),  // blue carpet tiles
        (Color.Hex(0x8f8f8a), Color.Hex(0x7a7a75), false),  // concrete
        (Color.Hex(0xeeeae4), Color.Hex(0xcfc8bd), false),  // marble
        (Color.Hex(0xb07a4a), Color.Hex(0x8c5c34), true),   // warm wood
    ];

    static readonly (Color a, Color b)[] Paredes =
    [
        (Color.Hex(0xf1e6cf), Color.Hex(0xd9ccb0)),   // cream
        (Color.Hex(0xc9ced6), Color.Hex(0xadb3bd)),   // light grey
        (Color.Hex(0x34426e), Color.Hex(0x2a365c)),   // night blue
        (Color.Hex(0xa2533d), Color.Hex(0x7f3f2e)),   // brick
        (Color.Hex(0x5d8a6a), Color.Hex(0x4a7156)),   // sage
        (Color.Hex(0xf4f4f2), Color.Hex(0xdadad6)),   // white panels
        (Color.Hex(0x5e4030), Color.Hex(0x4a3225)),   // dark wood
        (Color.Hex(0x5b3f7a), Color.Hex(0x4a3265)),   // plum
    ];

    /// <summary>Builds the room under the world root; returns its root, children "Pared", "Suelo" and "Detalles".</summary>
    public static GameObject Construir(Scene s, GameObject world)
    {
        var room = s.Create("Habitacion", world, Space.World);
        var pared = Ui.Art(s, room, "Pared", 0, 0, Right - Left, Top - Horizon, Capa, 0);
        Pared(pared, ParedInicial);
        var suelo = Ui.Art(s, room, "Suelo", 0, 0, Right - Left, Horizon - Bottom, Capa, 1);
        Suelo(suelo, SueloInicial);
        var detalles = Ui.Art(s, room, "Detalles", 0, 0, Right - Left, Top - Bottom, Capa, 2);
        Detalles(detalles);
        return room;
    }

    static void R(Sprite s, float x, float y, float w, float h, Color c) => s.Add(Prim.Box(x, y, w, h, c));

    /// <summary>Back wall in one of eight finishes, with its skirting board.</summary>
    public static void Pared(Sprite s, int variante)
    {
        s.Parts.Clear();
        var (a, b) = Paredes[Math.Clamp(variante, 0, Paredes.Length - 1)];
        R(s, Left, Horizon, Right - Left, Top - Horizon, a);
        if (variante == 3)
        {
            // brick courses
            for (int row = 0; row * 0.35f < Top - Horizon; row++)
            {
                float y = Horizon + row * 0.35f;
                R(s, Left, y, Right - Left, 0.03f, b);
                for (float x = Left + (row % 2 == 0 ? 0f : 0.4f); x < Right; x += 0.8f) R(s, x, y, 0.03f, 0.35f, b);
            }
        }
        else
        {
            // tall panels keep a plain wall from looking flat
            for (float x = Left + 1.25f; x < Right; x += 2.5f) R(s, x, Horizon + 0.3f, 0.04f, Top - Horizon - 0.9f, b);
            R(s, Left, Top - 0.6f, Right - Left, 0.06f, b);
        }
        R(s, Left, Top - 0.5f, Right - Left, 0.5f, Color.Hex(0x1a2038));  // ceiling edge
        R(s, Left, Horizon, Right - Left, 0.22f, Color.Hex(0x2a2f3f));     // skirting
        R(s, Left, Horizon + 0.2f, Right - Left, 0.04f, Color.Hex(0x454c60));
    }

    /// <summary>Floor in one of eight finishes: planks or tiles.</summary>
    public static void Suelo(Sprite s, int variante)
    {
        s.Parts.Clear();
        var (a, b, planks) = Suelos[Math.Clamp(variante, 0, Suelos.Length - 1)];
        R(s, Left, Bottom, Right - Left, Horizon - Bottom, a);
        if (planks)
        {
            const float h = 0.45f;
            int row = 0;
            for (float y = Horizon - h; y > Bottom - h; y -= h, row++)
            {
                R(s, Left, y, Right - Left, 0.03f, b);
                for (float x = Left + (row % 3) * 0.9f; x < Right; x += 2.7f) R(s, x, y, 0.03f, h, b);
            }
        }
        else
        {
            const float t = 0.9f;
            bool chess = variante == 3;
            int i = 0;
            for (float y = Horizon - t; y > Bottom - t; y -= t, i++)
            {
                int j = 0;
                for (float x = Left; x < Right; x += t, j++)
                {
                    if (chess) { if ((i + j) % 2 == 0) R(s, x, y, t, t, b); }
                    else
                    {
                        R(s, x, y, t, 0.025f, b);
                        R(s, x, y, 0.025f, t, b);
                    }
                }
            }
        }
        // a soft shadow along the wall gives the room depth
        R(s, Left, Horizon - 0.25f, Right - Left, 0.25f, Color.Hex(0x000000, 40));
    }

    static void Detalles(Sprite s)
    {
        // night windows between and over the desks
        float[] xs = [-6.9f, -3.45f, 0f, 3.45f];
        for (int i = 0; i < xs.Length; i++) Ventana(s, xs[i], 3.05f, 2.2f, 1.55f, i);

        // the door, right of the last desk
        const float dx = 6.95f;
        R(s, dx, Horizon, 1.1f, 2.3f, FrameShade);
        R(s, dx + 0.07f, Horizon, 0.96f, 2.22f, Color.Hex(0x6b4a33));
        R(s, dx + 0.17f, Horizon + 1.2f, 0.76f, 0.85f, Color.Hex(0x7d5a40));
        R(s, dx + 0.17f, Horizon + 0.2f, 0.76f, 0.85f, Color.Hex(0x7d5a40));
        s.Add(Prim.Dot(dx + 0.87f, Horizon + 1.1f, 0.05f, Color.Hex(0xf2c14e)));
        R(s, dx + 0.15f, Horizon + 2.45f, 0.8f, 0.28f, Color.Hex(0x23a866));   // exit sign
        R(s, dx + 0.25f, Horizon + 2.55f, 0.6f, 0.08f, Color.Hex(0xeef2ff));

        // a wall clock between the first two windows
        var c = new Vector2(-5.17f, 3.8f);
        s.Add(Prim.Dot(c.X, c.Y, 0.38f, Color.Hex(0x2a2f3f)));
        s.Add(Prim.Dot(c.X, c.Y, 0.32f, Color.Hex(0xf4f1ea)));
        s.Add(Prim.Seg(c, c + new Vector2(0f, 0.24f), 0.04f, Color.Hex(0x1b1e27)));
        s.Add(Prim.Seg(c, c + new Vector2(0.17f, -0.05f), 0.04f, Color.Hex(0x1b1e27)));
        s.Add(Prim.Dot(c.X, c.Y, 0.04f, Color.Hex(0xe5575f)));

        // ceiling lamps with a faint pool of light
        for (int i = 0; i < 4; i++)
        {
            float x = -5.2f + 3.47f * i;
            s.Add(Prim.Seg(new Vector2(x, Top - 0.5f), new Vector2(x, Top - 0.9f), 0.03f, Color.Hex(0x1b1e27)));
            s.Add(Prim.Tri(new Vector2(x - 0.35f, Top - 1.15f), new Vector2(x + 0.35f, Top - 1.15f), new Vector2(x, Top - 0.88f), Color.Hex(0x2b2f3b)));
            s.Add(Prim.Dot(x, Top - 1.16f, 0.08f, Color.Hex(0xfff1c4)));
            s.Add(Prim.Tri(new Vector2(x - 0.3f, Top - 1.16f), new Vector2(x + 0.3f, Top - 1.16f), new Vector2(x, Horizon + 0.5f), Color.Hex(0xfff1c4, 16)));
        }
    }

    static void Ventana(Sprite s, float cx, float y, float w, float h, int seed)
    {
        float x = cx - w / 2f;
        R(s, x - 0.08f, y - 0.12f, w + 0.16f, 0.1f, FrameShade);          // sill
        R(s, x - 0.06f, y - 0.06f, w + 0.12f, h + 0.12f, Frame);
        R(s, x, y, w, h, Night);
        R(s, x, y, w, h * 0.35f, NightLow);
        // city skyline with lit windows
        float bx = x + 0.05f;
        for (int b = 0; bx < x + w - 0.1f; b++)
        {
            float bw = 0.25f + 0.08f * ((seed + b * 3) % 4);
            float bh = 0.35f + 0.17f * ((seed * 2 + b * 5) % 5);
            bw = MathF.Min(bw, x + w - 0.05f - bx);
            R(s, bx, y, bw, bh, Tower);
            for (float ly = y + 0.1f; ly < y + bh - 0.1f; ly += 0.16f)
                for (float lx = bx + 0.05f; lx < bx + bw - 0.08f; lx += 0.11f)
                    if (((int)(lx * 37 + ly * 53) + seed) % 3 == 0) R(s, lx, ly, 0.05f, 0.07f, Lit);
            bx += bw + 0.04f;
        }
        if (seed == 1) s.Add(Prim.Dot(x + w - 0.4f, y + h - 0.35f, 0.18f, Color.Hex(0xf7f3d8)));
        // mullions
        R(s, cx - 0.03f, y, 0.06f, h, Frame);
        R(s, x, y + h / 2f - 0.03f, w, 0.06f, Frame);
    }
}
