using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Program-drawn desk equipment, five kinds in eight tiers each. Every tier is plainly better
/// than the one below: bigger screens, lit keyboards, racing chairs, finer tables, and a holographic top
/// tier. Shapes are in desk-local units (a desk is 2.6 x 2.4, centre 0,0, y up); a rectangle's corner
/// is its lower left. The scene is viewed from behind the worker: the screen faces us, the chair is in
/// front.</summary>
public static partial class EquipmentArt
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
}
