/*
 * Builds the coins section, with one card for a money video and one for a research points video,
 * both calling a shared VideosTienda controller. Coins hides the cards and leaves a "no videos"
 * text in their place, then returns the pieces so that its caller can switch between the two
 * states and change the money amount. Moneda and Bombilla draw the cards' pictures.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

// The coins section: the two rewarded videos, shown once the advertising part has them.
public static partial class PartesTienda
{
    static (GameObject raiz, Boton dinero, Boton puntos, Label textoDinero, GameObject sinVideos) Coins(Contexto c, GameObject panel, Rect zona)
    {
        var s = c.S;
        var raiz = Ui.Empty(s, panel, "TiendaCoins", zona);
        var local = zona.Local();
        Ui.Bilingual(s, raiz, "MonedasDetalle", local.Top(44f), TextosTienda.MonedasDetalle, Theme.FontBody, color: Theme.TextDim);
        var videos = c.Controladores.Add(new VideosTienda());
        var celdas = local.Below(60f).Top(250f).RowCentered(2, 300f, 30f);
        // Detail and price are left empty because the label below takes the detail's place.
        var dinero = TarjetaTexto(s, raiz, "VideoZozaDevev", celdas[0], videos, nameof(VideosTienda.RewardedVideoZozaDevev),
            TextosTienda.VideoDinero, new Texto("", ""), "", Moneda());
        // Repeats the detail rectangle of TarjetaTexto, inset 12 by 10 and then 124 down, so a
        // layout change there has to be copied here.
        var textoDinero = Ui.Label(s, dinero.GameObject, "ZozaDevevText", celdas[0].Local().Inset(12f, 10f).Below(124f).Top(62f), "+1000 ZD", Theme.FontLarge, TextAlign.Center, Theme.Gold);
        var puntos = TarjetaTexto(s, raiz, "VideoPuntos", celdas[1], videos, nameof(VideosTienda.RewardedVideoPuntosInvestigacion),
            TextosTienda.VideoPuntos, TextosTienda.VideoPuntosDetalle, "", Bombilla());
        dinero.GameObject.SetActive(false);
        puntos.GameObject.SetActive(false);
        // Fills the same strip as the two cards, so showing a card means hiding this text.
        var sinVideos = Ui.Bilingual(s, raiz, "SinVideos", local.Below(60f).Top(250f), TextosTienda.SinVideos, Theme.FontLarge, color: Theme.TextDim).GameObject;
        return (raiz, dinero, puntos, textoDinero, sinVideos);
    }

    static Prim[] Moneda()
    {
        var p = new Pincel();
        // The smaller, darker disc goes on top of this one, leaving a gold rim 0.1 wide.
        p.Punto(0f, 0f, 0.5f, Theme.Gold);
        p.Punto(0f, 0f, 0.4f, Color.Hex(0xe0a92e));
        // Top bar, diagonal and bottom bar share end points and form a Z.
        p.Linea(-0.18f, 0.18f, 0.18f, 0.18f, 0.08f, Theme.PanelDeep);
        p.Linea(0.18f, 0.18f, -0.18f, -0.18f, 0.08f, Theme.PanelDeep);
        p.Linea(-0.18f, -0.18f, 0.18f, -0.18f, 0.08f, Theme.PanelDeep);
        return p.Dibujo();
    }

    static Prim[] Bombilla()
    {
        var p = new Pincel();
        p.Punto(0f, 0.15f, 0.42f, Color.Hex(0x9b7bff));
        p.Punto(0f, 0.15f, 0.3f, Color.Hex(0xd8ccff));
        // The two base pieces overlap slightly, from -0.48 to -0.46, so no gap shows between them.
        p.CajaC(0f, -0.38f, 0.32f, 0.2f, Theme.TextDim);
        p.CajaC(0f, -0.5f, 0.22f, 0.08f, Theme.TextDim);
        return p.Dibujo();
    }
}
