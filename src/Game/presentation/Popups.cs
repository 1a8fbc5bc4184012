/*
 * Builds prefabs for short feedback banners from a name, a colour and one or two bilingual texts.
 * The public methods only choose those inputs; Plantilla builds a root, a body centred on it and
 * the captions. PopupAnim, on the root, moves and fades the body's tree, so whatever should rise
 * and fade must hang from the body. The lucky banner also gets sparkles, built switched off and
 * handed to ControladorEfecto.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>The templates of the feedback pop-ups: a short banner that rises and fades, then removes itself.</summary>
public static class Popups
{
    public const float Ancho = 560f, Alto = 104f;
    /// <summary>
    /// Three patterns times six colours. A larger count would index past ColoresEfecto (n = 19
    /// gives 6), and a smaller one would leave the assignments up to efectos[18] out of range.
    /// </summary>
    public const int Efectos = 18;

    public static Prefab Comprado() => Plantilla("Comprado", Theme.ButtonGo, TextosPopups.Comprado, null);

    public static Prefab SinMonedas() => Plantilla("SinMonedas", Theme.ButtonStop, TextosPopups.SinMonedas, TextosPopups.SinMonedasDetalle);

    public static Prefab SinPuntos() => Plantilla("SinPuntos", Color.Hex(0x6a4fc4), TextosPopups.SinPuntos, TextosPopups.SinPuntosDetalle);

    public static Prefab BuenaSuerteExito() => Plantilla("BuenaSuerteExito", Color.Hex(0xc08a1e), TextosPopups.Exito, TextosPopups.ExitoDetalle,
        conEfectos: true);

    public static Prefab MalaSuerteExito() => Plantilla("MalaSuerteExito", Color.Hex(0x7a2530), TextosPopups.Fracaso, TextosPopups.FracasoDetalle);

    static Prefab Plantilla(string nombre, Color color, Texto titulo, Texto? detalle, bool conEfectos = false) =>
        new(nombre, s =>
        {
            var root = Ui.Empty(s, null, "Popup" + nombre);
            var cuerpo = Ui.Empty(s, root, "Cuerpo", -Ancho / 2f, -Alto / 2f, Ancho, Alto);
            if (conEfectos) EfectoAlAzar(s, cuerpo);
            cuerpo.Add(new Image { Color = color, Shape = Shape.Rounded, Corner = Theme.Corner, Outline = Theme.Text.WithAlpha(200), RaycastTarget = false });
            bool conSub = detalle != null;
            // Without a detail the title takes the full height; with one it spans 10 to 62 and the
            // detail follows from 62 to 94. The Spanish length sets the font for both languages:
            // 24 characters keep FontTitle, 25 drop to FontLarge.
            Ui.Bilingual(s, cuerpo, "Titulo", 12, conSub ? 10 : 0, Ancho - 24, conSub ? 52 : Alto, titulo,
                titulo.Es.Length > 24 ? Theme.FontLarge : Theme.FontTitle);
            if (detalle is { } d) Ui.Bilingual(s, cuerpo, "Detalle", 12, 62, Ancho - 24, 32, d, Theme.FontSmall, color: Theme.Text.WithAlpha(220));
            // Must sit on the same object as PopupAnim, which looks it up there and restarts its
            // count while the office-arrival banner shows.
            root.Add(new AutoDestructor());
            root.Add(new PopupAnim { Cuerpo = cuerpo, Duracion = 4f });
            return root;
        });

    static readonly Color[] ColoresEfecto =
    [
        Theme.Gold, Theme.Accent, Theme.Info, Color.Hex(0xf07ab0), Color.Hex(0xffffff), Color.Hex(0xff9a3c),
    ];

    /// <summary>Eighteen sparkles around the banner (three patterns in six colours); one is drawn at random.</summary>
    static void EfectoAlAzar(Scene s, GameObject cuerpo)
    {
        var fx = Ui.Empty(s, cuerpo, "Efectos", 0, 0, Ancho, Alto);
        var efectos = new GameObject[Efectos + 1];
        for (int n = 1; n <= Efectos; n++)
        {
            var o = Ui.Empty(s, fx, "Efecto" + n, 0, 0, Ancho, Alto);
            var sp = o.Add(new Sprite());
            // Three consecutive numbers share a colour and the remainder picks the pattern: n = 5
            // gives colour 1 and pattern 1, the rays.
            var c = ColoresEfecto[(n - 1) / 3];
            var centro = new Vector2(Ancho / 2f, Alto / 2f);
            switch ((n - 1) % 3)
            {
                case 0: // confetti
                    for (int i = 0; i < 16; i++)
                    {
                        // Even pieces fall along the top edge and odd ones along the bottom; the
                        // remainders scatter them the same way each time.
                        float x = -30 + (i * 37) % (Ancho + 60), y = (i % 2 == 0 ? -26 : Alto + 8) + (i * 13) % 18;
                        sp.Add(Prim.Box(x, y, 9, 14, i % 3 == 0 ? c : c.WithAlpha(170)));
                    }
                    break;
                case 1: // rays
                    for (int i = 0; i < 12; i++)
                    {
                        float ang = i * MathF.PI / 6f;
                        var (cos, sin) = (MathF.Cos(ang), MathF.Sin(ang));
                        // Both ends lie on ellipses, since the banner is far wider than tall: the
                        // ray at i = 3 runs from 62 to 92 below the centre, clear of the edge at
                        // 52.
                        sp.Add(Prim.Seg(centro + new Vector2(cos * 296f, sin * 62f), centro + new Vector2(cos * 336f, sin * 92f), 4f, c));
                    }
                    break;
                default: // ring of dots
                    for (int i = 0; i < 14; i++)
                    {
                        float ang = i * MathF.PI / 7f;
                        sp.Add(Prim.Dot(centro.X + MathF.Cos(ang) * 310f, centro.Y + MathF.Sin(ang) * 80f, 6f, c));
                    }
                    break;
            }
            // PopupAnim collects inactive children too, so the sparkle shown later still fades
            // with the banner.
            o.SetActive(false);
            efectos[n] = o;
        }
        fx.Add(new ControladorEfecto
        {
            Efecto1 = efectos[1], Efecto2 = efectos[2], Efecto3 = efectos[3], Efecto4 = efectos[4], Efecto5 = efectos[5],
            Efecto6 = efectos[6], Efecto7 = efectos[7], Efecto8 = efectos[8], Efecto9 = efectos[9], Efecto10 = efectos[10],
            Efecto11 = efectos[11], Efecto12 = efectos[12], Efecto13 = efectos[13], Efecto14 = efectos[14],
            Efecto15 = efectos[15], Efecto16 = efectos[16], Efecto17 = efectos[17], Efecto18 = efectos[18],
        });
    }
}
