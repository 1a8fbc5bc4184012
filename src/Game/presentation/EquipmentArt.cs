using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Program-drawn desk equipment, five kinds in eight tiers each. Every tier is plainly better
/// than the one below: bigger screens, lit keyboards, racing chairs, finer tables, and a holographic top
/// tier. Shapes are in desk-local units (a desk is 2.6 x 2.4, centre 0,0, y up); a rectangle's corner
/// is its lower left. The scene is viewed from behind the worker: the screen faces us, the chair is in
/// front.</summary>
public static class EquipmentArt
{
    /// <summary>Draw order inside a desk, back to front; the desk figure belongs between keyboard and chair.</summary>
    public const int OrdenMesa = 0, OrdenPc = 1, OrdenTv = 2, OrdenTr = 3, OrdenSi = 10;

    public static int Orden(int tipo) => tipo switch { 0 => OrdenPc, 1 => OrdenTv, 2 => OrdenTr, 3 => OrdenSi, _ => OrdenMesa };

    // palette of the furniture
    static readonly Color Pine = Color.Hex(0xd9a96a), PineDark = Color.Hex(0xa8743f);
    static readonly Color Walnut = Color.Hex(0x8a5a3b), WalnutDark = Color.Hex(0x5e3b26);
    static readonly Color Snow = Color.Hex(0xeef1f6), Steel = Color.Hex(0x9aa3b5), SteelDark = Color.Hex(0x5d6577);
    static readonly Color Ink = Color.Hex(0x1b1e27), Coal = Color.Hex(0x2b2f3b), Graphite = Color.Hex(0x3c4252);
    static readonly Color Beige = Color.Hex(0xd8cfb5), BeigeDark = Color.Hex(0xb3a98c);
    static readonly Color Red = Color.Hex(0xff3b4e), Cyan = Color.Hex(0x35e0ff), Blue = Color.Hex(0x4a8dff);
    static readonly Color Green = Color.Hex(0x39ff88), GreenDim = Color.Hex(0x1a8f4c), Violet = Color.Hex(0xb45cff);
    static readonly Color Gold = Color.Hex(0xf2c14e), ScreenOff = Color.Hex(0x50606e);
    static readonly Color Holo = Color.Hex(0x5ff6ff, 110), HoloEdge = Color.Hex(0xa8fbff, 230), HoloGlow = Color.Hex(0x5ff6ff, 45);
    static readonly Color[] Rainbow = [Color.Hex(0xff3b4e), Color.Hex(0xffa53b), Color.Hex(0xf6f03b), Color.Hex(0x39ff88), Color.Hex(0x35e0ff), Color.Hex(0x4a6bff), Color.Hex(0xb45cff)];

    /// <summary>Draws tier 0 to 7 of a kind (0 pc, 1 tv, 2 tr, 3 si, 4 me, the display order) into a sprite.</summary>
    public static void Dibujar(Sprite s, int tipo, int tier)
    {
        switch (tipo)
        {
            case 0: Pc(s, tier); break;
            case 1: Tv(s, tier); break;
            case 2: Tr(s, tier); break;
            case 3: Si(s, tier); break;
            case 4: Me(s, tier); break;
            default: throw new ArgumentOutOfRangeException(nameof(tipo));
        }
    }

    // ---- shape helpers, centred ------------------------------------------------------------

    static void R(Sprite s, float cx, float cy, float w, float h, Color c) => s.Add(Prim.Box(cx - w / 2f, cy - h / 2f, w, h, c));
    static void RR(Sprite s, float cx, float cy, float w, float h, float r, Color c) => s.Add(Prim.Round(cx - w / 2f, cy - h / 2f, w, h, r, c));
    static void D(Sprite s, float cx, float cy, float r, Color c) => s.Add(Prim.Dot(cx, cy, r, c));
    static void L(Sprite s, float x1, float y1, float x2, float y2, float w, Color c) => s.Add(Prim.Seg(new Vector2(x1, y1), new Vector2(x2, y2), w, c));
    static void T(Sprite s, float ax, float ay, float bx, float by, float cx, float cy, Color c) => s.Add(Prim.Tri(new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy), c));

    /// <summary>A soft halo: a few stacked translucent rounded boxes.</summary>
    static void Glow(Sprite s, float cx, float cy, float w, float h, Color c)
    {
        for (int i = 3; i >= 1; i--)
        {
            float g = 0.05f * i;
            RR(s, cx, cy, w + 2 * g, h + 2 * g, g + 0.02f, c.WithAlpha((byte)(26 * (4 - i))));
        }
    }

    // ---- table (me): top face y -0.25..0, front edge -0.42..-0.25, floor at -1.15 --------------

    const float TopY = -0.125f, EdgeY = -0.335f, Floor = -1.15f;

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
                R(s, -1.0f, -0.78f, 0.07f, 0.74f, PineDark);
                R(s, 1.0f, -0.78f, 0.07f, 0.74f, PineDark);
                R(s, 0f, TopY, 2.2f, 0.25f, Pine);
                R(s, 0f, EdgeY, 2.2f, 0.17f, PineDark);
                break;
            case 1: // walnut with a drawer cabinet
                R(s, -1.05f, -0.78f, 0.09f, 0.74f, WalnutDark);
                R(s, 0.78f, -0.78f, 0.6f, 0.74f, WalnutDark);
                for (int i = 0; i < 3; i++)
                {
                    float y = -0.55f - 0.22f * i;
                    R(s, 0.78f, y, 0.52f, 0.18f, Walnut);
                    D(s, 0.78f, y, 0.025f, Gold);
                }
                R(s, 0f, TopY, 2.3f, 0.25f, Walnut);
                R(s, 0f, EdgeY, 2.3f, 0.17f, WalnutDark);
                L(s, -1.15f, -0.005f, 1.15f, -0.005f, 0.02f, Color.Hex(0xa97a55));
                break;
            case 2: // white modern desk on steel trestles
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
                for (int i = 0; i < 12; i++) L(s, -1.2f + 0.2f * i, -0.24f, -1.1f + 0.2f * i, -0.01f, 0.015f, Graphite);
                R(s, 0f, EdgeY, 2.5f, 0.17f, Coal);
                for (int i = 0; i < Rainbow.Length; i++)
                {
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
                        if ((row * 7 + col * 3) % 5 == 0) continue;
                        float w = 0.08f + 0.06f * ((row + col) % 3);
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
                    T(s, x - 0.35f, -0.45f, x + 0.35f, -0.45f, x, -1.05f, HoloGlow);
                    RR(s, x, -1.1f, 0.36f, 0.08f, 0.03f, Graphite);
                    D(s, x, -1.05f, 0.05f, HoloEdge);
                }
                Glow(s, 0f, -0.2f, 2.5f, 0.42f, Cyan);
                RR(s, 0f, TopY, 2.5f, 0.25f, 0.04f, Holo);
                RR(s, 0f, EdgeY, 2.5f, 0.17f, 0.04f, Holo.WithAlpha(150));
                L(s, -1.25f, 0f, 1.25f, 0f, 0.02f, HoloEdge);
                L(s, -1.25f, -0.42f, 1.25f, -0.42f, 0.02f, HoloEdge);
                for (int i = 0; i < 9; i++) L(s, -1.0f + 0.25f * i, -0.24f, -1.0f + 0.25f * i, -0.01f, 0.01f, HoloEdge.WithAlpha(90));
                break;
        }
    }

    // ---- screen (tv): stands on the table's back edge, centre x -0.15 -------------------------

    const float TvX = -0.15f, TvBase = 0.0f;

    static void Stand(Sprite s, float x, float h, float footW, Color c)
    {
        R(s, x, TvBase + h / 2f, 0.06f, h, c);
        RR(s, x, TvBase + 0.02f, footW, 0.04f, 0.02f, c);
    }

    /// <summary>A flat monitor of the given size, centred at x, its bottom h above the table.</summary>
    static void Panel(Sprite s, float x, float bottom, float w, float h, Color bezel, float border, Color screen)
    {
        RR(s, x, bottom + h / 2f, w, h, 0.03f, bezel);
        R(s, x, bottom + h / 2f, w - 2 * border, h - 2 * border, screen);
    }

    static void Tv(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // small beige box monitor
                R(s, TvX, TvBase + 0.05f, 0.4f, 0.1f, BeigeDark);
                RR(s, TvX, TvBase + 0.4f, 0.72f, 0.6f, 0.06f, Beige);
                RR(s, TvX, TvBase + 0.42f, 0.56f, 0.44f, 0.05f, ScreenOff);
                L(s, TvX - 0.2f, TvBase + 0.55f, TvX - 0.05f, TvBase + 0.6f, 0.02f, Color.Hex(0x7d8d9b));
                break;
            case 1: // flat black panel, blue desktop
                Stand(s, TvX, 0.2f, 0.34f, Graphite);
                Panel(s, TvX, TvBase + 0.16f, 0.86f, 0.54f, Ink, 0.04f, Color.Hex(0x2f6fb8));
                R(s, TvX, TvBase + 0.215f, 0.78f, 0.05f, Color.Hex(0x1e3e66));
                break;
            case 2: // wider, thin bezel, windows open
                Stand(s, TvX, 0.2f, 0.38f, Steel);
                Panel(s, TvX, TvBase + 0.16f, 1.05f, 0.62f, Coal, 0.03f, Color.Hex(0x3a86d4));
                R(s, TvX - 0.18f, TvBase + 0.5f, 0.45f, 0.3f, Snow);
                R(s, TvX - 0.18f, TvBase + 0.63f, 0.45f, 0.04f, Blue);
                R(s, TvX + 0.22f, TvBase + 0.42f, 0.35f, 0.25f, Color.Hex(0xdfe7f2));
                break;
            case 3: // gaming monitor with red accents and a game on screen
                Stand(s, TvX, 0.18f, 0.5f, Red);
                Panel(s, TvX, TvBase + 0.14f, 1.22f, 0.7f, Ink, 0.03f, Color.Hex(0x201a3a));
                T(s, TvX - 0.58f, TvBase + 0.18f, TvX - 0.2f, TvBase + 0.55f, TvX + 0.15f, TvBase + 0.18f, Color.Hex(0x6b3fa0));
                T(s, TvX, TvBase + 0.18f, TvX + 0.3f, TvBase + 0.45f, TvX + 0.58f, TvBase + 0.18f, Color.Hex(0x8e4fd0));
                D(s, TvX + 0.35f, TvBase + 0.68f, 0.06f, Gold);
                R(s, TvX - 0.3f, TvBase + 0.26f, 0.06f, 0.1f, Cyan);
                L(s, TvX - 0.6f, TvBase + 0.14f, TvX + 0.6f, TvBase + 0.14f, 0.025f, Red);
                break;
            case 4: // 4K: big, razor-thin, vivid landscape
                Stand(s, TvX, 0.14f, 0.6f, Steel);
                Glow(s, TvX, TvBase + 0.52f, 1.45f, 0.8f, Blue);
                Panel(s, TvX, TvBase + 0.12f, 1.5f, 0.84f, Ink, 0.02f, Color.Hex(0x59b8ff));
                R(s, TvX, TvBase + 0.74f, 1.46f, 0.18f, Color.Hex(0x8fd3ff));
                D(s, TvX + 0.45f, TvBase + 0.75f, 0.08f, Color.Hex(0xfff1a8));
                T(s, TvX - 0.73f, TvBase + 0.14f, TvX - 0.3f, TvBase + 0.62f, TvX + 0.15f, TvBase + 0.14f, Color.Hex(0x3d7a5a));
                T(s, TvX - 0.1f, TvBase + 0.14f, TvX + 0.3f, TvBase + 0.52f, TvX + 0.73f, TvBase + 0.14f, Color.Hex(0x2e6248));
                T(s, TvX - 0.38f, TvBase + 0.55f, TvX - 0.3f, TvBase + 0.62f, TvX - 0.22f, TvBase + 0.55f, Snow);
                R(s, TvX, TvBase + 0.17f, 1.46f, 0.06f, Color.Hex(0x2b5fa8));
                break;
            case 5: // two monitors, mission-control style
                for (int i = -1; i <= 1; i += 2)
                {
                    float x = TvX + 0.47f * i;
                    Stand(s, x, 0.18f, 0.3f, Steel);
                    Panel(s, x, TvBase + 0.14f, 0.9f, 0.62f, Snow, 0.03f, Color.Hex(0x0d1b33));
                }
                // orbit plot on the left, telemetry bars on the right
                D(s, TvX - 0.47f, TvBase + 0.45f, 0.07f, Blue);
                L(s, TvX - 0.82f, TvBase + 0.3f, TvX - 0.12f, TvBase + 0.6f, 0.012f, Cyan);
                L(s, TvX - 0.82f, TvBase + 0.6f, TvX - 0.12f, TvBase + 0.3f, 0.012f, Cyan.WithAlpha(140));
                for (int i = 0; i < 6; i++) R(s, TvX + 0.2f + 0.11f * i, TvBase + 0.25f + 0.025f * (i % 4 + 1), 0.07f, 0.05f * (i % 4 + 1), i % 2 == 0 ? Cyan : Gold);
                break;
            case 6: // three monitors of green code
                for (int i = -1; i <= 1; i++)
                {
                    float x = TvX + 0.62f * i;
                    float w = i == 0 ? 0.72f : 0.56f;
                    float b = i == 0 ? TvBase + 0.14f : TvBase + 0.2f;
                    Stand(s, x, b - TvBase + 0.02f, 0.26f, Coal);
                    Panel(s, x, b, w, 0.58f, Ink, 0.025f, Color.Hex(0x03140a));
                    for (int row = 0; row < 7; row++)
                    {
                        float len = (w - 0.12f) * (0.35f + 0.09f * ((row * 5 + i + 3) % 7));
                        R(s, x - (w - 0.1f) / 2f + len / 2f, b + 0.5f - 0.065f * row, len, 0.025f, row % 3 == 0 ? Green : GreenDim);
                    }
                }
                Glow(s, TvX, TvBase + 0.45f, 1.8f, 0.5f, Green);
                break;
            default: // holographic: a floating sheet of light with a turning wireframe cube
                T(s, TvX - 0.15f, TvBase + 0.02f, TvX + 0.15f, TvBase + 0.02f, TvX, TvBase + 0.2f, HoloGlow);
                RR(s, TvX, TvBase + 0.03f, 0.4f, 0.05f, 0.02f, Graphite);
                D(s, TvX, TvBase + 0.06f, 0.03f, HoloEdge);
                Glow(s, TvX, TvBase + 0.65f, 1.7f, 0.9f, Cyan);
                RR(s, TvX, TvBase + 0.65f, 1.7f, 0.9f, 0.04f, Holo);
                L(s, TvX - 0.85f, TvBase + 1.1f, TvX + 0.85f, TvBase + 1.1f, 0.015f, HoloEdge);
                L(s, TvX - 0.85f, TvBase + 0.2f, TvX + 0.85f, TvBase + 0.2f, 0.015f, HoloEdge);
                {
                    float cx = TvX - 0.3f, cy = TvBase + 0.62f, a = 0.2f, o = 0.09f;
                    Vector2[] f = [new(cx - a, cy - a), new(cx + a, cy - a), new(cx + a, cy + a), new(cx - a, cy + a)];
                    for (int i = 0; i < 4; i++)
                    {
                        var p = f[i];
                        var q = f[(i + 1) % 4];
                        L(s, p.X, p.Y, q.X, q.Y, 0.015f, HoloEdge);
                        L(s, p.X + o, p.Y + o, q.X + o, q.Y + o, 0.015f, HoloEdge);
                        L(s, p.X, p.Y, p.X + o, p.Y + o, 0.015f, HoloEdge);
                    }
                }
                for (int i = 0; i < 4; i++) R(s, TvX + 0.35f, TvBase + 0.85f - 0.12f * i, 0.5f - 0.08f * i, 0.03f, HoloEdge.WithAlpha(170));
                break;
        }
    }

    // ---- computer (pc): tower on the table's right, x 0.85 -----------------------------------

    const float PcX = 0.85f, PcBase = -0.02f;

    static void Tower(Sprite s, float w, float h, Color body, Color face)
    {
        RR(s, PcX, PcBase + h / 2f, w, h, 0.03f, body);
        R(s, PcX - w * 0.12f, PcBase + h / 2f, w * 0.55f, h * 0.9f, face);
    }

    static void Pc(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // small beige box
                Tower(s, 0.3f, 0.45f, Beige, BeigeDark);
                R(s, PcX, PcBase + 0.34f, 0.22f, 0.04f, Color.Hex(0x8d846d));
                D(s, PcX + 0.08f, PcBase + 0.1f, 0.02f, Color.Hex(0x6fbf73));
                break;
            case 1: // grey tower, blue power light
                Tower(s, 0.32f, 0.55f, Steel, SteelDark);
                R(s, PcX - 0.04f, PcBase + 0.44f, 0.18f, 0.04f, Graphite);
                D(s, PcX + 0.09f, PcBase + 0.12f, 0.025f, Blue);
                break;
            case 2: // black tower, two bays
                Tower(s, 0.35f, 0.62f, Coal, Graphite);
                R(s, PcX - 0.04f, PcBase + 0.52f, 0.2f, 0.05f, Ink);
                R(s, PcX - 0.04f, PcBase + 0.45f, 0.2f, 0.05f, Ink);
                D(s, PcX + 0.11f, PcBase + 0.12f, 0.025f, Cyan);
                break;
            case 3: // gaming tower: glass side with red fans
                RR(s, PcX, PcBase + 0.36f, 0.4f, 0.72f, 0.03f, Ink);
                R(s, PcX, PcBase + 0.36f, 0.32f, 0.62f, Color.Hex(0x2a1420));
                for (int i = 0; i < 3; i++)
                {
                    float y = PcBase + 0.16f + 0.2f * i;
                    D(s, PcX, y, 0.09f, Red.WithAlpha(90));
                    D(s, PcX, y, 0.07f, Red);
                    D(s, PcX, y, 0.025f, Ink);
                }
                break;
            case 4: // big RGB tower
                Glow(s, PcX, PcBase + 0.41f, 0.44f, 0.82f, Violet);
                RR(s, PcX, PcBase + 0.41f, 0.44f, 0.82f, 0.03f, Ink);
                R(s, PcX, PcBase + 0.41f, 0.36f, 0.72f, Color.Hex(0x17172a));
                for (int i = 0; i < 3; i++)
                {
                    float y = PcBase + 0.18f + 0.23f * i;
                    var c = Rainbow[(i * 2 + 1) % Rainbow.Length];
                    D(s, PcX, y, 0.1f, c.WithAlpha(110));
                    D(s, PcX, y, 0.08f, c);
                    D(s, PcX, y, 0.03f, Ink);
                }
                R(s, PcX - 0.2f, PcBase + 0.41f, 0.02f, 0.78f, Cyan);
                break;
            case 5: // white-silver with a blue light column
                RR(s, PcX, PcBase + 0.43f, 0.42f, 0.86f, 0.08f, Snow);
                RR(s, PcX, PcBase + 0.43f, 0.08f, 0.74f, 0.04f, Color.Hex(0x27344f));
                Glow(s, PcX, PcBase + 0.43f, 0.04f, 0.7f, Blue);
                R(s, PcX, PcBase + 0.43f, 0.04f, 0.7f, Blue);
                D(s, PcX + 0.13f, PcBase + 0.75f, 0.03f, Gold);
                break;
            case 6: // a small server rack with blinking lights
                RR(s, PcX, PcBase + 0.46f, 0.48f, 0.92f, 0.02f, Ink);
                for (int i = 0; i < 7; i++)
                {
                    float y = PcBase + 0.1f + 0.115f * i;
                    R(s, PcX, y, 0.4f, 0.09f, Coal);
                    D(s, PcX - 0.14f, y, 0.015f, Green);
                    D(s, PcX - 0.09f, y, 0.015f, i % 3 == 0 ? Gold : Green);
                    R(s, PcX + 0.08f, y, 0.18f, 0.02f, GreenDim);
                }
                Glow(s, PcX, PcBase + 0.46f, 0.48f, 0.92f, Green);
                break;
            default: // holographic core: a glowing crystal turning over a base
                RR(s, PcX, PcBase + 0.04f, 0.36f, 0.08f, 0.03f, Graphite);
                T(s, PcX - 0.16f, PcBase + 0.08f, PcX + 0.16f, PcBase + 0.08f, PcX, PcBase + 0.3f, HoloGlow);
                Glow(s, PcX, PcBase + 0.6f, 0.4f, 0.5f, Cyan);
                T(s, PcX - 0.2f, PcBase + 0.6f, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.92f, Holo);
                T(s, PcX - 0.2f, PcBase + 0.6f, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.32f, Holo.WithAlpha(150));
                L(s, PcX - 0.2f, PcBase + 0.6f, PcX, PcBase + 0.92f, 0.015f, HoloEdge);
                L(s, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.92f, 0.015f, HoloEdge);
                L(s, PcX - 0.2f, PcBase + 0.6f, PcX, PcBase + 0.32f, 0.015f, HoloEdge);
                L(s, PcX + 0.2f, PcBase + 0.6f, PcX, PcBase + 0.32f, 0.015f, HoloEdge);
                L(s, PcX - 0.2f, PcBase + 0.6f, PcX + 0.2f, PcBase + 0.6f, 0.015f, HoloEdge);
                D(s, PcX, PcBase + 0.6f, 0.04f, Color.White);
                break;
        }
    }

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

    // ---- chair (si): in front of the desk, seen from behind, centre x -0.15 --------------------

    const float ChX = -0.15f;

    /// <summary>A swivel base: column, star foot and wheels.</summary>
    static void Base(Sprite s, Color metal, Color wheel, float spread)
    {
        R(s, ChX, -1.0f, 0.06f, 0.16f, metal);
        L(s, ChX - spread, Floor + 0.03f, ChX + spread, Floor + 0.03f, 0.035f, metal);
        D(s, ChX - spread, Floor, 0.035f, wheel);
        D(s, ChX + spread, Floor, 0.035f, wheel);
        D(s, ChX, Floor, 0.035f, wheel);
    }

    static void Si(Sprite s, int t)
    {
        switch (t)
        {
            case 0: // a plain wooden chair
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
                for (int i = 0; i < 5; i++) L(s, ChX - 0.2f, -0.42f - 0.08f * i, ChX + 0.2f, -0.42f - 0.08f * i, 0.01f, Graphite);
                R(s, ChX, -0.3f, 0.04f, 0.06f, Steel);
                break;
            case 3: // red and black racing chair with wings
                Base(s, Graphite, Ink, 0.3f);
                R(s, ChX, -0.88f, 0.6f, 0.08f, Ink);
                RR(s, ChX, -0.55f, 0.58f, 0.62f, 0.12f, Ink);
                T(s, ChX - 0.29f, -0.3f, ChX - 0.38f, -0.18f, ChX - 0.2f, -0.26f, Ink);
                T(s, ChX + 0.29f, -0.3f, ChX + 0.38f, -0.18f, ChX + 0.2f, -0.26f, Ink);
                R(s, ChX, -0.55f, 0.2f, 0.58f, Red);
                R(s, ChX, -0.36f, 0.36f, 0.06f, Coal);
                break;
            case 4: // bigger racing chair with lit piping
                Base(s, Graphite, Cyan, 0.32f);
                R(s, ChX, -0.88f, 0.64f, 0.08f, Ink);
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
                Glow(s, ChX, -0.46f, 0.04f, 0.7f, Green);
                R(s, ChX, -0.46f, 0.04f, 0.7f, Green);
                L(s, ChX - 0.3f, -0.82f, ChX - 0.3f, -0.1f, 0.015f, GreenDim);
                L(s, ChX + 0.3f, -0.82f, ChX + 0.3f, -0.1f, 0.015f, GreenDim);
                break;
            default: // holographic floating seat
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
