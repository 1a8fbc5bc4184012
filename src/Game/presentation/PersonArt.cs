using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>A person made of the four look parts, each variant its own object, so that a figure
/// behaviour shows a look by switching variants on and off.</summary>
public sealed class PersonFigure
{
    public required GameObject Root;
    public required GameObject PiernasG, TorsoG, OjosG, PeloG;
    /// <summary>Variant objects by number (index 0 unused): hair 1-13, eyes 1-6, torso 1-5, legs 1-6.</summary>
    public readonly GameObject[] Pelo = new GameObject[14], Ojos = new GameObject[7], Torso = new GameObject[6], Piernas = new GameObject[7];

    /// <summary>Shows variant 1 of every part, what a new game starts with, so nothing flashes before the
    /// figure's behaviour first runs.</summary>
    public void MostrarPrimeras()
    {
        for (int i = 2; i < Pelo.Length; i++) Pelo[i].SetActive(false);
        for (int i = 2; i < Ojos.Length; i++) Ojos[i].SetActive(false);
        for (int i = 2; i < Torso.Length; i++) Torso[i].SetActive(false);
        for (int i = 2; i < Piernas.Length; i++) Piernas[i].SetActive(false);
    }
}

/// <summary>Pixel-art persons drawn from shapes on a 16 x 28 grid. Works in both spaces: on screen
/// the root's position is the figure's top-left corner; in the world it is the figure's centre.</summary>
public static class PersonArt
{
    public const int Columnas = 16, Filas = 28;
    public const int Peinados = 13, Miradas = 6, Torsos = 5, Pantalones = 6;

    static readonly Color Piel = Color.Hex(0xf0c08a), PielSombra = Color.Hex(0xd69f6a), Boca = Color.Hex(0x8a3b3b);
    static readonly Color Negro = Color.Hex(0x1b1b22), Blanco = Color.Hex(0xf4f4f4), Rojo = Color.Hex(0xc8413b);

    /// <summary>Builds a figure; cell is the size of one grid cell (pixels on screen, units in the world).
    /// Every variant is built shown; the figure behaviour picks the ones to show.</summary>
    public static PersonFigure Build(Scene s, GameObject? parent, string name, Space space, Vector2 position, float cell,
        string layer = "Default", int order = 0)
    {
        var g = new Grid(space, cell);
        var f = Root(s, parent, name, space, position, cell);
        // under the variants, what a look number out of range leaves to see: plain grey clothes
        Legs(g, Part(s, f.PiernasG, "PiernasNeutras", layer, order), 0);
        for (int i = 1; i <= Pantalones; i++) f.Piernas[i] = Legs(g, Part(s, f.PiernasG, "Piernas" + i, layer, order), i).GameObject;

        var brazos = Part(s, f.TorsoG, "Manos", layer, order + 1);
        brazos.Add(g.Box(7, 11, 2, 1, PielSombra)).Add(g.Box(1, 19, 2, 2, Piel)).Add(g.Box(13, 19, 2, 2, Piel));
        Shirt(g, Part(s, f.TorsoG, "TorsoNeutro", layer, order + 1), 0);
        for (int i = 1; i <= Torsos; i++) f.Torso[i] = Shirt(g, Part(s, f.TorsoG, "Torso" + i, layer, order + 1), i).GameObject;

        var cara = Part(s, f.OjosG, "Cara", layer, order + 2);
        cara.Add(g.Box(4, 2, 8, 9, Piel)).Add(g.Box(3, 6, 1, 2, PielSombra)).Add(g.Box(12, 6, 1, 2, PielSombra))
            .Add(g.Box(7, 9, 2, 1, Boca));
        for (int i = 1; i <= Miradas; i++) f.Ojos[i] = Eyes(g, Part(s, f.OjosG, "Ojos" + i, layer, order + 3), i).GameObject;

        for (int i = 1; i <= Peinados; i++) f.Pelo[i] = Hair(g, Part(s, f.PeloG, "Pelo" + i, layer, order + 4), i).GameObject;
        return f;
    }

    /// <summary>Grid row where the shoes of a figure built by <see cref="BuildBack"/> end: seated, the thighs
    /// point away from us and only the shins show under the seat.</summary>
    public const float FilaSuelaSentado = 25.5f;

    /// <summary>The same person seated at a desk facing the screen, so seen from behind: the same groups,
    /// variant objects and colours, with the hair over the back of the head, the eyewear only where it
    /// shows from behind (the arms on the ears, a strap), the arms reaching forward to the keyboard and the shins under
    /// the seat. The grid and the meaning of position and cell are those of <see cref="Build"/>.</summary>
    public static PersonFigure BuildBack(Scene s, GameObject? parent, string name, Space space, Vector2 position, float cell,
        string layer = "Default", int order = 0)
    {
        var g = new Grid(space, cell);
        var f = Root(s, parent, name, space, position, cell);
        LegsBack(g, Part(s, f.PiernasG, "PiernasNeutras", layer, order), 0);
        for (int i = 1; i <= Pantalones; i++) f.Piernas[i] = LegsBack(g, Part(s, f.PiernasG, "Piernas" + i, layer, order), i).GameObject;
        ShirtBack(g, Part(s, f.TorsoG, "TorsoNeutro", layer, order + 1), 0);
        for (int i = 1; i <= Torsos; i++) f.Torso[i] = ShirtBack(g, Part(s, f.TorsoG, "Torso" + i, layer, order + 1), i).GameObject;

        // the back of the head, the ears and the nape; the hair goes over it
        var nuca = Part(s, f.OjosG, "Cara", layer, order + 2);
        nuca.Add(g.Box(6, 10, 4, 2, Piel)).Add(g.Box(6, 11.5f, 4, 0.5f, PielSombra)).Add(g.Box(4, 2, 8, 8.5f, Piel))
            .Add(g.Box(3, 6, 1, 2, PielSombra)).Add(g.Box(12, 6, 1, 2, PielSombra));
        for (int i = 1; i <= Peinados; i++) f.Pelo[i] = HairBack(g, Part(s, f.PeloG, "Pelo" + i, layer, order + 3), i).GameObject;
        // a strap goes round over the hair; the arms of glasses rest on the ears, under it
        for (int i = 1; i <= Miradas; i++)
            f.Ojos[i] = EyesBack(g, Part(s, f.OjosG, "Ojos" + i, layer, CorreaSobrePelo(i) ? order + 4 : order + 2), i).GameObject;
        return f;
    }

    static PersonFigure Root(Scene s, GameObject? parent, string name, Space space, Vector2 position, float cell)
    {
        var root = s.Create(name, parent, space);
        root.Position = position;
        root.Size = new Vector2(Columnas * cell, Filas * cell);
        var piernasG = Group(s, root, "PiernasG");
        var torsoG = Group(s, root, "TorsoG");
        var ojosG = Group(s, root, "OjosG");
        var peloG = Group(s, root, "PeloG");
        return new PersonFigure { Root = root, PiernasG = piernasG, TorsoG = torsoG, OjosG = ojosG, PeloG = peloG };
    }

    static GameObject Group(Scene s, GameObject root, string name)
    {
        var o = s.Create(name, root);
        o.Size = root.Size;
        return o;
    }

    static Sprite Part(Scene s, GameObject group, string name, string layer, int order)
    {
        var o = s.Create(name, group);
        o.Size = group.Size;
        return o.Add(new Sprite { SortingLayer = layer, SortingOrder = order });
    }

    /// <summary>Grid cells (x right, y down from the top-left) to shapes in the figure's own space.</summary>
    readonly struct Grid(Space space, float cell)
    {
        public Prim Box(float x, float y, float w, float h, Color c) => space == Space.Screen
            ? Prim.Box(x * cell, y * cell, w * cell, h * cell, c)
            : Prim.Box((x - Columnas / 2f) * cell, (Filas / 2f - y - h) * cell, w * cell, h * cell, c);

        public Prim Dot(float cx, float cy, float r, Color c) => Prim.Dot(X(cx), Y(cy), r * cell, c);

        public Prim Tri(float ax, float ay, float bx, float by, float cx, float cy, Color c) =>
            Prim.Tri(new(X(ax), Y(ay)), new(X(bx), Y(by)), new(X(cx), Y(cy)), c);

        float X(float x) => space == Space.Screen ? x * cell : (x - Columnas / 2f) * cell;
        float Y(float y) => space == Space.Screen ? y * cell : (Filas / 2f - y) * cell;
    }

    static Sprite Legs(Grid g, Sprite p, int v)
    {
        // trousers, then shoes; shorts and the skirt leave the shins bare
        (int tela, int zapato, bool corto) = Pantalon(v);
        int largo = corto ? 2 : 6;
        var c = Color.Hex((uint)tela);
        if (v == 4) p.Add(g.Box(3, 20, 10, 3, c));
        else p.Add(g.Box(4, 20, 8, 1, c)).Add(g.Box(4, 21, 3, largo - 1, c)).Add(g.Box(9, 21, 3, largo - 1, c));
        if (largo < 6) p.Add(g.Box(4, 20 + largo, 3, 6 - largo, Piel)).Add(g.Box(9, 20 + largo, 3, 6 - largo, Piel));
        if (v == 5) p.Add(g.Box(4, 25, 3, 1, Color.Hex(0x5d6068))).Add(g.Box(9, 25, 3, 1, Color.Hex(0x5d6068)));
        var z = Color.Hex((uint)zapato);
        p.Add(g.Box(3, 26, 4, 2, z)).Add(g.Box(9, 26, 4, 2, z));
        return p;
    }

    static (int tela, int zapato, bool corto) Pantalon(int v) => v switch
    {
        1 => (0x3b5b9a, 0x1b1b22, false), // jeans
        2 => (0x26262e, 0x101014, false), // black trousers
        3 => (0xb59b6a, 0x6b4a2b, true),  // shorts
        4 => (0xb83a4b, 0x2a1a1a, true),  // skirt
        5 => (0x80838c, 0xf2f2f2, false), // joggers
        6 => (0x6b4a30, 0x2e1d12, false), // brown trousers
        _ => (0x5a5d66, 0x2a2a30, false), // neutral
    };

    static (int tela, int detalle) Camisa(int v) => v switch
    {
        1 => (0x22252e, 0x39d98a), // hacker hoodie
        2 => (0xc8413b, 0xe8e0d0), // red tee
        3 => (0x2c3e66, 0xf4f4f4), // suit
        4 => (0x3f9a52, 0x2f7a40), // green tee
        5 => (0x6a3fa0, 0xe8e0f0), // purple hoodie
        _ => (0x6e717a, 0x6e717a), // neutral
    };

    static (int estilo, uint color) Peinado(int v) => v switch
    {
        1 => (0, 0x1e1a18u), 2 => (1, 0x6b4226u), 3 => (2, 0xe8c55au), 4 => (3, 0x39d98au), 5 => (4, 0xc0502au),
        6 => (5, 0x1e1a18u), 7 => (6, 0x6b4226u), 8 => (7, 0x2d5fc4u), 9 => (8, 0x3a2418u), 10 => (9, 0xf07ab0u),
        11 => (10, 0xe8c55au), 12 => (11, 0x9a9aa6u), _ => (12, 0x4aa3ffu),
    };

    static Sprite Shirt(Grid g, Sprite p, int v)
    {
        (int tela, int detalle) = Camisa(v);
        var c = Color.Hex((uint)tela);
        var d = Color.Hex((uint)detalle);
        p.Add(g.Box(3, 12, 10, 8, c)).Add(g.Box(1, 12, 2, 7, c)).Add(g.Box(13, 12, 2, 7, c));
        switch (v)
        {
            case 1: p.Add(g.Box(3, 15, 10, 1, d)).Add(g.Box(5, 11, 6, 1, c)); break;
            case 2: p.Add(g.Box(6, 12, 4, 1, d)).Add(g.Box(1, 16, 2, 3, Piel)).Add(g.Box(13, 16, 2, 3, Piel)); break;
            case 3:
                p.Add(g.Tri(6, 12, 10, 12, 8, 16, d)).Add(g.Box(7.5f, 13, 1, 4, Color.Hex(0xb83a4b)))
                 .Add(g.Box(3, 19, 10, 1, Color.Hex(0x1f2c4a)));
                break;
            case 4: p.Add(g.Box(6, 12, 4, 1, d)).Add(g.Box(1, 16, 2, 3, Piel)).Add(g.Box(13, 16, 2, 3, Piel)).Add(g.Dot(8, 15.5f, 1.2f, d)); break;
            case 5: p.Add(g.Box(6, 13, 1, 3, d)).Add(g.Box(9, 13, 1, 3, d)).Add(g.Box(5, 17, 6, 2, Color.Hex(0x5a3388))); break;
            default: break; // neutral: the plain shape
        }
        return p;
    }

    static Sprite Eyes(Grid g, Sprite p, int v)
    {
        switch (v)
        {
            case 1: p.Add(g.Box(5, 6, 1, 2, Negro)).Add(g.Box(10, 6, 1, 2, Negro)); break;
            case 2: // round glasses
                p.Add(g.Box(4.5f, 5.5f, 3, 3, Negro)).Add(g.Box(8.5f, 5.5f, 3, 3, Negro))
                 .Add(g.Box(5, 6, 2, 2, Color.Hex(0xcfe6ff))).Add(g.Box(9, 6, 2, 2, Color.Hex(0xcfe6ff)))
                 .Add(g.Box(5.5f, 6.5f, 1, 1, Negro)).Add(g.Box(9.5f, 6.5f, 1, 1, Negro)).Add(g.Box(7.5f, 6.5f, 1, 0.5f, Negro));
                break;
            case 3: p.Add(g.Box(4, 6, 8, 2, Negro)).Add(g.Box(5, 6, 1, 1, Color.Hex(0x5a5a70))); break; // sunglasses
            case 4: // eyepatch, its strap across the brow
                p.Add(g.Box(4.5f, 5.5f, 3, 3, Negro)).Add(g.Box(3, 5, 1.5f, 0.6f, Negro)).Add(g.Box(7.5f, 4.6f, 2, 0.6f, Negro))
                 .Add(g.Box(9.5f, 4.2f, 3, 0.6f, Negro)).Add(g.Box(10, 6, 1, 2, Negro));
                break;
            case 5: // thick red square glasses
                p.Add(g.Box(4.3f, 5.4f, 3.4f, 3, Rojo)).Add(g.Box(8.3f, 5.4f, 3.4f, 3, Rojo))
                 .Add(g.Box(4.9f, 6, 2.2f, 1.8f, Color.Hex(0xfde8e0))).Add(g.Box(8.9f, 6, 2.2f, 1.8f, Color.Hex(0xfde8e0)))
                 .Add(g.Box(5.5f, 6.4f, 1, 1, Negro)).Add(g.Box(9.5f, 6.4f, 1, 1, Negro)).Add(g.Box(7.7f, 6.2f, 0.6f, 0.6f, Rojo));
                break;
            default: p.Add(g.Box(4, 5.5f, 8, 2.5f, Color.Hex(0x1f2a24))).Add(g.Box(5, 6, 6, 1.5f, Color.Hex(0x39d98a))); break; // visor
        }
        return p;
    }

    static Sprite Hair(Grid g, Sprite p, int v)
    {
        (int estilo, uint color) = Peinado(v);
        var c = Color.Hex(color);
        switch (estilo)
        {
            case 0: Corto(g, p, c); break;
            case 1: // long
                Corto(g, p, c);
                p.Add(g.Box(2, 3, 2, 10, c)).Add(g.Box(12, 3, 2, 10, c));
                break;
            case 2: // spiky
                Corto(g, p, c);
                p.Add(g.Tri(3, 2, 5, 2, 4, -0.5f, c)).Add(g.Tri(6, 2, 8, 2, 7, -1, c)).Add(g.Tri(9, 2, 11, 2, 10, -0.5f, c))
                 .Add(g.Tri(11, 2, 13, 2, 13, 0, c));
                break;
            case 3: p.Add(g.Box(6.5f, -1, 3, 4, c)).Add(g.Box(4, 2, 8, 1, Color.Hex(0x2a2a30))); break; // mohawk
            case 4: Corto(g, p, c); p.Add(g.Dot(8, 0.5f, 2f, c)); break; // bun
            case 5: Corto(g, p, c); p.Add(g.Box(12, 4, 2, 2, c)).Add(g.Box(13, 5, 2, 7, c)); break; // ponytail
            case 6: p.Add(g.Box(4, 1.5f, 8, 1.5f, c)); break; // buzz cut
            case 7: // cap with a brim
                p.Add(g.Box(3.5f, 0.5f, 9, 3, c)).Add(g.Box(8, 2.5f, 6, 1, Color.Hex(0x1f3f80))).Add(g.Dot(8, 0.8f, 0.6f, Blanco));
                break;
            case 8: // afro: round over the top and out at the sides, the face left clear
                p.Add(g.Dot(8, 1.6f, 4.3f, c)).Add(g.Dot(3.4f, 4, 2.5f, c)).Add(g.Dot(12.6f, 4, 2.5f, c))
                 .Add(g.Box(3.4f, 1.5f, 9.2f, 2, c));
                break;
            case 9: Corto(g, p, c); p.Add(g.Box(4, 3, 5, 2, c)).Add(g.Box(4, 5, 2, 1, c)); break; // fringe
            case 10: // bob: a straight fringe, the sides down to the chin
                Corto(g, p, c);
                p.Add(g.Box(4, 3, 8, 1.5f, c)).Add(g.Box(2.5f, 3, 1.5f, 8, c)).Add(g.Box(12, 3, 1.5f, 8, c));
                break;
            case 11: // bald on top, grey over the ears, a shine
                p.Add(g.Box(3, 4, 1, 3.5f, c)).Add(g.Box(12, 4, 1, 3.5f, c)).Add(g.Box(4, 3.5f, 1, 1, c)).Add(g.Box(11, 3.5f, 1, 1, c))
                 .Add(g.Dot(6, 3, 0.7f, Blanco.WithAlpha(150)));
                break;
            default: // headphones over short hair
                Corto(g, p, c);
                p.Add(g.Box(3, 0.2f, 10, 1, Negro)).Add(g.Box(2.2f, 1, 1, 4, Negro)).Add(g.Box(12.8f, 1, 1, 4, Negro))
                 .Add(g.Box(1.8f, 4.8f, 2.2f, 3.2f, Negro)).Add(g.Box(12, 4.8f, 2.2f, 3.2f, Negro))
                 .Add(g.Box(2.3f, 5.5f, 1.2f, 1.8f, Theme.Accent)).Add(g.Box(12.5f, 5.5f, 1.2f, 1.8f, Theme.Accent));
                break;
        }
        return p;
    }

    static void Corto(Grid g, Sprite p, Color c) =>
        p.Add(g.Box(3, 1, 10, 2, c)).Add(g.Box(3, 3, 1, 3, c)).Add(g.Box(12, 3, 1, 3, c)).Add(g.Box(4, 3, 8, 1, c));

    // ---- seen from behind ---------------------------------------------------------------------

    static Sprite LegsBack(Grid g, Sprite p, int v)
    {
        // the same trousers and shoes as from the front, shortened to the shins
        (int tela, int zapato, bool corto) = Pantalon(v);
        int largo = corto ? 1 : 4;
        const float Suela = FilaSuelaSentado, Zapato = 1.5f;
        var c = Color.Hex((uint)tela);
        if (v == 4) p.Add(g.Box(3, 20, 10, 2, c));
        else p.Add(g.Box(4, 20, 8, 1, c)).Add(g.Box(4, 21, 3, largo - 1, c)).Add(g.Box(9, 21, 3, largo - 1, c));
        float piel = 20 + largo;
        if (piel < Suela - Zapato) p.Add(g.Box(4, piel, 3, Suela - Zapato - piel, Piel)).Add(g.Box(9, piel, 3, Suela - Zapato - piel, Piel));
        if (v == 5) p.Add(g.Box(4, Suela - Zapato - 0.6f, 3, 0.6f, Color.Hex(0x5d6068))).Add(g.Box(9, Suela - Zapato - 0.6f, 3, 0.6f, Color.Hex(0x5d6068)));
        var z = Color.Hex((uint)zapato);
        p.Add(g.Box(3.5f, Suela - Zapato, 3.5f, Zapato, z)).Add(g.Box(9, Suela - Zapato, 3.5f, Zapato, z));
        return p;
    }

    static Sprite ShirtBack(Grid g, Sprite p, int v)
    {
        (int tela, int detalle) = Camisa(v);
        var c = Color.Hex((uint)tela);
        var d = Color.Hex((uint)detalle);
        // the upper arms only: the forearms reach forward to the keyboard
        p.Add(g.Box(3, 12, 10, 8, c)).Add(g.Box(1.5f, 12.5f, 2, 5.5f, c)).Add(g.Box(12.5f, 12.5f, 2, 5.5f, c));
        switch (v)
        {
            case 1: // the hood lies on the back; the stripe goes all round
                p.Add(g.Box(3, 15, 10, 1, d)).Add(g.Box(5, 12, 6, 2.5f, Color.Hex(0x30343f))).Add(g.Box(6, 14.5f, 4, 0.5f, Color.Hex(0x30343f)));
                break;
            case 2: p.Add(g.Box(6, 12, 4, 0.6f, d)).Add(g.Box(1.5f, 16, 2, 2, Piel)).Add(g.Box(12.5f, 16, 2, 2, Piel)); break;
            case 3: // jacket: shirt collar, centre seam, dark hem
                p.Add(g.Box(6.5f, 11.5f, 3, 1, d)).Add(g.Box(7.75f, 16, 0.5f, 3, Color.Hex(0x1f2c4a)))
                 .Add(g.Box(3, 19, 10, 1, Color.Hex(0x1f2c4a)));
                break;
            case 4: p.Add(g.Box(6, 12, 4, 0.6f, d)).Add(g.Box(1.5f, 16, 2, 2, Piel)).Add(g.Box(12.5f, 16, 2, 2, Piel)).Add(g.Dot(8, 15.5f, 1.2f, d)); break;
            case 5: p.Add(g.Box(5, 12, 6, 2.5f, Color.Hex(0x5a3388))).Add(g.Box(6, 14.5f, 4, 0.5f, Color.Hex(0x5a3388))); break;
            default: break; // neutral
        }
        return p;
    }

    static Sprite HairBack(Grid g, Sprite p, int v)
    {
        (int estilo, uint color) = Peinado(v);
        var c = Color.Hex(color);
        switch (estilo)
        {
            case 0: Nuca(g, p, c); break;
            case 1: Nuca(g, p, c); p.Add(g.Box(3, 6, 10, 7, c)).Add(g.Box(4, 13, 8, 1, c)); break; // long, down the back
            case 2:
                Nuca(g, p, c);
                p.Add(g.Tri(3, 2, 5, 2, 4, -0.5f, c)).Add(g.Tri(6, 2, 8, 2, 7, -1, c)).Add(g.Tri(9, 2, 11, 2, 10, -0.5f, c))
                 .Add(g.Tri(11, 2, 13, 2, 13, 0, c));
                break;
            case 3: p.Add(g.Box(4, 2, 8, 6, Piel.Lerp(Color.Hex(0x2a2a30), 0.35f))).Add(g.Box(6.5f, -1, 3, 10, c)); break; // mohawk down to the nape
            case 4: Nuca(g, p, c); p.Add(g.Dot(8, 1.5f, 2f, c)); break; // bun
            case 5: Nuca(g, p, c); p.Add(g.Box(7, 8, 2, 6, c)).Add(g.Box(7, 8.5f, 2, 0.7f, Negro)); break; // ponytail
            case 6: p.Add(g.Box(4, 1.5f, 8, 7.5f, Piel.Lerp(c, 0.7f))); break; // buzz cut
            case 7: // cap, its strap at the back, dark hair below
                p.Add(g.Box(4, 4, 8, 4.5f, Color.Hex(0x2a1d16))).Add(g.Box(3.5f, 0.5f, 9, 4, c))
                 .Add(g.Box(6.5f, 3.5f, 3, 0.8f, Color.Hex(0x1f3f80)));
                break;
            case 8: p.Add(g.Dot(8, 4, 6.2f, c)); break; // afro
            case 9: Nuca(g, p, c); p.Add(g.Box(5, 9, 2, 1, c)).Add(g.Box(9, 9, 2, 1, c)); break; // fringe: only its tufts show
            case 10: Nuca(g, p, c); p.Add(g.Box(2.5f, 3, 11, 7.5f, c)); break; // bob: a full, straight cut at the chin line
            case 11: p.Add(g.Box(3.5f, 5, 9, 3, c)).Add(g.Box(4, 8, 8, 0.8f, c)).Add(g.Dot(7, 2.5f, 0.7f, Blanco.WithAlpha(150))); break; // bald: grey round the back
            default: // headphones: the band over the top, the cups either side
                Nuca(g, p, c);
                p.Add(g.Box(3, 0.2f, 10, 1.2f, Negro)).Add(g.Box(1.8f, 4.8f, 1.8f, 3.2f, Negro)).Add(g.Box(12.4f, 4.8f, 1.8f, 3.2f, Negro))
                 .Add(g.Box(2.2f, 5.4f, 0.8f, 2f, Theme.Accent)).Add(g.Box(13f, 5.4f, 0.8f, 2f, Theme.Accent));
                break;
        }
        return p;
    }

    /// <summary>Short hair from behind: the whole back of the head down to the nape, the ears left out.</summary>
    static void Nuca(Grid g, Sprite p, Color c) =>
        p.Add(g.Box(4, 1, 8, 1, c)).Add(g.Box(3, 2, 10, 4, c)).Add(g.Box(4, 6, 8, 3, c));

    static bool CorreaSobrePelo(int mirada) => mirada == 4 || mirada == 6;

    static Sprite EyesBack(Grid g, Sprite p, int v)
    {
        switch (v)
        {
            // the arms cross the top of the ears (rows 6 to 8 at columns 3 and 12), within the head's outline
            case 2: p.Add(g.Box(3, 6, 1, 0.4f, Negro)).Add(g.Box(12, 6, 1, 0.4f, Negro)); break; // glasses
            case 3: p.Add(g.Box(3, 6, 1, 0.7f, Negro)).Add(g.Box(12, 6, 1, 0.7f, Negro)); break; // sunglasses, broader arms
            case 6: p.Add(g.Box(3, 5.5f, 10, 1.2f, Color.Hex(0x1f2a24))).Add(g.Box(7.5f, 5.75f, 1, 0.7f, Color.Hex(0x39d98a))); break; // visor strap
            case 4: // the eyepatch's strap, slanting across the back of the head
                p.Add(g.Box(2.6f, 2.4f, 2.4f, 0.6f, Negro)).Add(g.Box(5, 3, 2, 0.6f, Negro)).Add(g.Box(7, 3.6f, 2, 0.6f, Negro))
                 .Add(g.Box(9, 4.2f, 2, 0.6f, Negro)).Add(g.Box(11, 4.8f, 2.4f, 0.6f, Negro));
                break;
            case 5: p.Add(g.Box(3, 6, 1, 0.9f, Rojo)).Add(g.Box(12, 6, 1, 0.9f, Rojo)); break; // the red glasses' thick arms
            default: break; // eyes do not show from behind
        }
        return p;
    }
}
