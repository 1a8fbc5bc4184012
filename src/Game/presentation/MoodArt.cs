using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>The twelve mood symbols that pop up over the desks: a speech bubble with a pixel glyph that rises
/// over the person's head, fades and goes, to be shown again by the next request for it.</summary>
public static class MoodArt
{
    public enum Simbolo { Sleep, Esperar, Exclamacion, Dinero, Idea, Confundido, Feliz, Triste, Enfadado, MuyFeliz, MuyTriste, MuyEnfadado }

    /// <summary>Size of one glyph cell in world units; the bubble is 16 x 14 cells.</summary>
    public const float Celda = 0.07f;
    /// <summary>Where the bubble's tail starts above the desk's centre, just over a seated head.</summary>
    public const float Altura = 0.75f;
    public const float Subida = 0.45f, Vida = 3f;

    const int AnchoBurbuja = 16, AltoBurbuja = 14, AnchoGlifo = 12, AltoGlifo = 10;

    static readonly Color Burbuja = Color.Hex(0xf4f4f4), Borde = Color.Hex(0x1b1b22);
    static readonly Color Amarillo = Color.Hex(0xf2c14e), Naranja = Color.Hex(0xf08a3c), Rojo = Color.Hex(0xe5575f);

    static Color Paleta(char c) => c switch
    {
        'k' => Color.Hex(0x1b1b22),
        'b' => Color.Hex(0x2d6fd0),
        'c' => Color.Hex(0x7fc8ff),
        'g' => Color.Hex(0x23a866),
        'y' => Amarillo,
        'n' => Color.Hex(0x8a5a2b),
        'r' => Color.Hex(0xc8413b),
        'p' => Color.Hex(0x8a4fd0),
        'w' => Color.Hex(0xffffff),
        's' => Color.Hex(0x9aa5c8),
        _ => Color.Clear,
    };

    // 12 x 10 cells each; '.' is the bubble showing through
    static string[] Glifo(Simbolo s) => s switch
    {
        Simbolo.Sleep => ["......bbbbbb", ".........bb.", "........bb..", ".......bb...", "......bbbbbb",
                          "bbbb........", "..b.........", ".b..........", "bbbb........", "............"],
        Simbolo.Esperar => [".nnnnnnnnnn.", "..n......n..", "..nyyyyyyn..", "...nyyyyn...", "....nyyn....",
                            "....n..n....", "...n.yy.n...", "..n..yy..n..", "..nyyyyyyn..", ".nnnnnnnnnn."],
        Simbolo.Exclamacion => ["....rrrr....", "....rrrr....", "....rrrr....", "....rrrr....", ".....rr.....",
                                ".....rr.....", "............", "....rrrr....", "....rrrr....", "............"],
        Simbolo.Dinero => [".....gg.....", "...gggggg...", "..gg.gg..g..", "..gg.gg.....", "...gggggg...",
                           ".....gg.gg..", "..g..gg.gg..", "...gggggg...", ".....gg.....", "............"],
        Simbolo.Idea => ["....yyyy....", "..yyyyyyyy..", "..yywwyyyy..", "..yywyyyyy..", "...yyyyyy...",
                         "....yyyy....", "....ssss....", "....kkkk....", "....ssss....", ".....kk....."],
        Simbolo.Confundido => ["...pppppp...", "..pp....pp..", "........pp..", ".......pp...", ".....ppp....",
                               ".....pp.....", "............", ".....pp.....", ".....pp.....", "............"],
        Simbolo.Feliz => ["............", "............", "............", "...k....k...", "...k....k...",
                          "............", "..k......k..", "...kkkkkk...", "............", "............"],
        Simbolo.Triste => ["............", "............", "............", "...k....k...", "...k....k...",
                           "............", "...kkkkkk...", "..k......k..", "............", "............"],
        Simbolo.Enfadado => ["............", "............", "..k......k..", "...k....k...", "...k....k...",
                             "............", "............", "...kkkkkk...", "............", "............"],
        Simbolo.MuyFeliz => ["............", "............", "...k....k...", "..k.k..k.k..", "............",
                             "..kkkkkkkk..", "..krrrrrrk..", "...krrrrk...", "....kkkk....", "............"],
        Simbolo.MuyTriste => ["............", "..kk....kk..", "............", "...k....k...", "...c....c...",
                              "...c....c...", "....kkkk....", "...k....k...", "..k......k..", "............"],
        _ => ["............", "............", "..k......k..", "...k....k...", "...k....k...",
              "............", "..kkkkkkkk..", "..kwwwwwwk..", "..kkkkkkkk..", "............"],
    };

    /// <summary>The face behind a face glyph, or none.</summary>
    static Color? Cara(Simbolo s) => s switch
    {
        Simbolo.Feliz or Simbolo.Triste or Simbolo.MuyFeliz or Simbolo.MuyTriste => Amarillo,
        Simbolo.Enfadado => Naranja,
        Simbolo.MuyEnfadado => Rojo,
        _ => null,
    };

    /// <summary>The template of one symbol: made at the desk, it draws its bubble over the person there.</summary>
    public static Prefab Plantilla(Simbolo simbolo) => new("Emoticono" + simbolo, s =>
    {
        var root = s.Create("Emoticono" + simbolo, null, Space.World);
        root.Size = new Vector2(AnchoBurbuja * Celda, AltoBurbuja * Celda);
        var cuerpo = s.Create("Cuerpo", root, Space.World);
        cuerpo.Position = new Vector2(0f, Altura);
        cuerpo.Size = root.Size;
        Dibujar(cuerpo.Add(new Sprite { SortingLayer = "Frente", SortingOrder = 50 }), simbolo);
        root.Add(new AutoReciclador { TiempoEsp = (int)Vida });
        // world y points up: a negative rise moves the bubble upward
        root.Add(new PopupAnim { Cuerpo = cuerpo, Subida = -Subida, Duracion = Vida, Entrada = 0.15f, Salida = 0.6f }).Preparar();
        return root;
    });

    /// <summary>Draws the bubble, its tail and the glyph; the tail's tip is at the sprite's origin.</summary>
    public static void Dibujar(Sprite sp, Simbolo simbolo)
    {
        float w = AnchoBurbuja * Celda, h = AltoBurbuja * Celda, cola = 2f * Celda;
        float x0 = -w / 2f, y0 = cola;
        // outline, then the bubble, then the tail over the outline's lower edge
        sp.Add(Prim.Round(x0 - Celda * 0.5f, y0 - Celda * 0.5f, w + Celda, h + Celda, Celda * 3f, Borde));
        sp.Add(Prim.Round(x0, y0, w, h, Celda * 2.5f, Burbuja));
        sp.Add(Prim.Tri(new(-1.6f * Celda, y0 + 0.2f * Celda), new(1.6f * Celda, y0 + 0.2f * Celda), new(0f, 0f), Borde));
        sp.Add(Prim.Tri(new(-1.0f * Celda, y0 + 0.6f * Celda), new(1.0f * Celda, y0 + 0.6f * Celda), new(0f, 0.7f * Celda), Burbuja));

        // the glyph's cells, top row first, in world units (y up)
        float gx = x0 + (AnchoBurbuja - AnchoGlifo) / 2f * Celda;
        float gyTop = y0 + h - (AltoBurbuja - AltoGlifo) / 2f * Celda;
        if (Cara(simbolo) is { } cara)
            sp.Add(Prim.Dot(gx + AnchoGlifo / 2f * Celda, gyTop - AltoGlifo / 2f * Celda, 5.2f * Celda, cara));
        if (simbolo == Simbolo.MuyEnfadado)
        {
            // steam over the head
            sp.Add(Prim.Dot(gx + 1.5f * Celda, gyTop + 0.2f * Celda, 1.1f * Celda, Paleta('s')));
            sp.Add(Prim.Dot(gx + 10.5f * Celda, gyTop + 0.2f * Celda, 1.1f * Celda, Paleta('s')));
        }
        var filas = Glifo(simbolo);
        for (int fila = 0; fila < filas.Length; fila++)
        {
            var f = filas[fila];
            // runs of one colour become one box
            for (int x = 0; x < f.Length;)
            {
                char c = f[x];
                int fin = x + 1;
                while (fin < f.Length && f[fin] == c) fin++;
                var color = Paleta(c);
                if (color.A > 0)
                    sp.Add(Prim.Box(gx + x * Celda, gyTop - (fila + 1) * Celda, (fin - x) * Celda, Celda, color));
                x = fin;
            }
        }
    }
}
