/*
 * Builds the decoration section of the shop: three pages in one area, for upright pictures, wide
 * pictures and plants, with tabs that switch between them. On a page the player picks an article
 * or its removal, then a spot, and the footer describes the purchase and calls the save method.
 * The choice lives in the shared ComprarDecoracion; marks and footer read it through lambdas, so
 * no copy is kept here. Both picture pages share one chosen picture and one spot, while plants
 * have their own. The spot buttons go to porOficina, which needs them to fit the row to the
 * office.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

// The decoration section: upright and wide pictures and plants, and the spot of the office each goes to.
public static partial class PartesTienda
{
    /// <summary>
    /// Builds the three pages and gives them to a new navigator, whose methods the tabs call by
    /// name. nameof ties those names to the methods, so a rename cannot leave a tab with a stale
    /// string.
    /// </summary>
    static GameObject Decoracion(Contexto c, GameObject panel, Rect zona, ComprarDecoracion compra, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaDec());
        var (raiz, pagina, pestanas) = Seccion(c, panel, "Dec", zona,
        [
            (TextosTienda.Verticales, nameof(ControladorTiendaDec.ActivarCv)),
            (TextosTienda.Horizontales, nameof(ControladorTiendaDec.ActivarCh)),
            (TextosTienda.Plantas, nameof(ControladorTiendaDec.ActivarPl)),
        ], nav);
        for (int i = 0; i < pestanas.Length; i++) pestanas[i].ConPista(PistasTienda.PestanaDecoracion(i));
        // Only the plants tab gets a cover; the index 2 follows the order of the tab list above.
        Cubrir(c, pestanas[2].GameObject, 151);

        nav.Cv = PaginaCuadros(c, raiz, pagina, "Cv", compra, porOficina, vertical: true);
        nav.Ch = PaginaCuadros(c, raiz, pagina, "Ch", compra, porOficina, vertical: false);
        nav.Pl = PaginaPlantas(c, raiz, pagina, compra, porOficina);
        // All three pages fill the same area, so only the first tab's page stays active at the
        // start.
        nav.Ch.SetActive(false);
        nav.Pl.SetActive(false);
        return raiz;
    }

    /// <summary>
    /// One builder serves both picture kinds; vertical chooses the numbers, operations, names and
    /// the fields to fill.
    /// </summary>
    static GameObject PaginaCuadros(Contexto c, GameObject raiz, Rect zona, string name, ComprarDecoracion compra, ControladorOficinaTienda porOficina, bool vertical)
    {
        var s = c.S;
        var page = Ui.Empty(s, raiz, name, zona);
        var local = zona.Local();
        var grid = local.Top(180f);
        var grupo = Ui.Empty(s, page, vertical ? "BotonesCV" : "BotonesCH", grid);
        var celdas = grid.Local().Row(6, 10f);
        var marcas = new GameObject[6];
        var valores = new int[6];
        var nombres = vertical ? TextosTienda.CuadrosV : TextosTienda.CuadrosH;
        for (int i = 0; i < 5; i++)
        {
            // Both kinds share one number range: upright pictures are 0 to 4 and wide ones 8 to
            // 12. The third wide card (i = 2) is picture 10 with operation CH2. NombreCuadro
            // relies on the same split.
            int valor = vertical ? i : 8 + i;
            string op = (vertical ? "CV" : "CH") + Fmt.Plain(i);
            Tarjeta(s, grupo, "Tienda" + op, celdas[i], compra, op, nombres[i], Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), DecorArt.Cuadro(valor))
                .ConPista(PistasTienda.Adorno(planta: false));
            marcas[i] = Seleccion(s, grupo, op + name, celdas[i]);
            valores[i] = valor;
        }
        // Removal is the sixth card and shows the same price as an article. Both picture pages
        // call the one CVQuitar, so the page name is added to keep the object names apart.
        Tarjeta(s, grupo, "TiendaCVQuitar" + name, celdas[5], compra, nameof(ComprarDecoracion.CVQuitar), TextosTienda.Quitar, Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), Cruz())
            .ConPista(PistasTienda.Quitar);
        marcas[5] = Seleccion(s, grupo, "CVQuitar" + name, celdas[5]);
        valores[5] = ComprarDecoracion.Ninguno;
        // int.MinValue means that nothing is picked yet, which differs from Ninguno, the picked
        // removal. A wide picture such as 10 matches no article on the upright page, so no article
        // card is marked there.
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = () => compra.CuadroElegido ? compra.CuadroSeleccionado : int.MinValue });
        if (vertical) compra.BotonesCV = grupo; else compra.BotonesCH = grupo;

        // The spot row returns its buttons in order, so lugares[0] is spot 1.
        var lugares = FilaLugares(c, page, local.Below(180f, 14f).Top(48f), name, compra, "CuadrosLugar", () => compra.CuadrosLugar);
        if (vertical) (porOficina.DecCV1, porOficina.DecCV2, porOficina.DecCV3, porOficina.DecCV4) = (lugares[0], lugares[1], lugares[2], lugares[3]);
        else (porOficina.DecCH1, porOficina.DecCH2, porOficina.DecCH3, porOficina.DecCH4) = (lugares[0], lugares[1], lugares[2], lugares[3]);

        // The first lambda packs all the picture state the text depends on into one number; the
        // second writes the text. Picture 3 picked, spot 2, picture 1 there now: (2 + 3) * 100 + 2
        // * 20 + 1 + 1 = 542. Pictures go up to 12 and spots to 4, so the lower part reaches 80 +
        // 13 = 93 and stays below the 100 step. Anything new in the text must enter the number
        // too.
        PieCompra(c, page, local.Bottom(56f), name, compra, nameof(ComprarDecoracion.SaveCuadro), PistasTienda.ComprarAdorno,
            () => (compra.CuadroElegido ? 2 + compra.CuadroSeleccionado : 0) * 100 + compra.CuadrosLugar * 20 + compra.CuadroEn(compra.CuadrosLugar) + 1,
            idioma => Resumen(idioma, compra.CuadrosLugar, NombreCuadro(compra.CuadroEn(compra.CuadrosLugar), idioma, vacio: true),
                compra.CuadroElegido, compra.CuadroSeleccionado, NombreCuadro(compra.CuadroSeleccionado, idioma), compra.CuadroEn(compra.CuadrosLugar)));
        return page;
    }

    /// <summary>
    /// Follows the picture page with the plant members of compra; there is one plant page, so names
    /// need no suffix.
    /// </summary>
    static GameObject PaginaPlantas(Contexto c, GameObject raiz, Rect zona, ComprarDecoracion compra, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        var page = Ui.Empty(s, raiz, "Pl", zona);
        var local = zona.Local();
        var grid = local.Top(180f);
        var grupo = Ui.Empty(s, page, "BotonesPL", grid);
        var celdas = grid.Local().Row(7, 8f);
        var marcas = new GameObject[7];
        var valores = new int[7];
        // Cells 0 to 5 are for plants and 6 for removal, so DecorArt.Plantas must not exceed six
        // or a plant would land on the removal card.
        for (int i = 0; i < DecorArt.Plantas; i++)
        {
            string op = "PL" + Fmt.Plain(i);
            Tarjeta(s, grupo, "Tienda" + op, celdas[i], compra, op, TextosTienda.NombresPlantas[i], Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), DecorArt.Planta(i))
                .ConPista(PistasTienda.Adorno(planta: true));
            marcas[i] = Seleccion(s, grupo, op, celdas[i]);
            valores[i] = i;
        }
        Tarjeta(s, grupo, "TiendaPLQuitar", celdas[6], compra, nameof(ComprarDecoracion.PLQuitar), TextosTienda.Quitar, Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), Cruz())
            .ConPista(PistasTienda.Quitar);
        marcas[6] = Seleccion(s, grupo, "PLQuitar", celdas[6]);
        valores[6] = ComprarDecoracion.Ninguno;
        // As with pictures, int.MinValue keeps "nothing picked" apart from a picked removal.
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = () => compra.PlantaElegida ? compra.PlantaSeleccionada : int.MinValue });
        compra.BotonesPL = grupo;

        var lugares = FilaLugares(c, page, local.Below(180f, 14f).Top(48f), "Pl", compra, "PlantasLugar", () => compra.PlantasLugar);
        (porOficina.DecPl1, porOficina.DecPl2, porOficina.DecPl3, porOficina.DecPl4) = (lugares[0], lugares[1], lugares[2], lugares[3]);

        // Packs the state as the picture page does: plant 0 picked, spot 1, plant 4 there now
        // gives 200 + 20 + 5 = 225. Without a pick the first part is 0, so picking plant 0 still
        // changes the number.
        PieCompra(c, page, local.Bottom(56f), "Pl", compra, nameof(ComprarDecoracion.SavePlanta), PistasTienda.ComprarAdorno,
            () => (compra.PlantaElegida ? 2 + compra.PlantaSeleccionada : 0) * 100 + compra.PlantasLugar * 20 + compra.PlantaEn(compra.PlantasLugar) + 1,
            idioma => Resumen(idioma, compra.PlantasLugar, NombrePlanta(compra.PlantaEn(compra.PlantasLugar), idioma, vacio: true),
                compra.PlantaElegida, compra.PlantaSeleccionada, NombrePlanta(compra.PlantaSeleccionada, idioma), compra.PlantaEn(compra.PlantasLugar)));
        return page;
    }

    /// <summary>
    /// Writes two lines: what the spot holds now, then what buying would do. The tests run in
    /// order: no pick asks for one, a pick equal to what is there offers no price, and the rest
    /// shows name and price.
    /// </summary>
    static string Resumen(int idioma, int lugar, string ahora, bool elegido, int valor, string nombre, int puesto)
    {
        string linea = T(TextosTienda.Sitio, idioma) + " " + Fmt.Plain(lugar) + ": " + T(TextosTienda.Ahora, idioma) + " " + ahora;
        if (!elegido) return linea + "\n" + T(TextosTienda.EligeSitio, idioma);
        // Equal values mean nothing would change. Removal on an empty spot says that it is empty;
        // picture 3 on a spot that holds 3 says that it is already there.
        if (valor == puesto)
            return linea + "\n" + (valor == ComprarDecoracion.Ninguno ? T(TextosTienda.SitioVacio, idioma) : nombre + " " + T(TextosTienda.YaEnSitio, idioma));
        return linea + "\n" + nombre + " -> " + Zd(ComprarDecoracion.PrecioArticulo);
    }

    /// <summary>
    /// Ninguno has two readings: as a choice it is the removal, and with vacio set, for what a spot
    /// holds, it is an empty spot. Numbers outside both picture ranges, such as 6, also read as
    /// empty.
    /// </summary>
    static string NombreCuadro(int valor, int idioma, bool vacio = false) => valor switch
    {
        >= 0 and <= 4 => T(TextosTienda.CuadrosV[valor], idioma),
        >= 8 and <= 12 => T(TextosTienda.CuadrosH[valor - 8], idioma),
        ComprarDecoracion.Ninguno when !vacio => T(TextosTienda.Quitar, idioma),
        _ => T(TextosTienda.Vacio, idioma),
    };

    /// <summary>
    /// The same two readings of Ninguno for plants, which are numbered 0 to 5 without a gap.
    /// </summary>
    static string NombrePlanta(int valor, int idioma, bool vacio = false) => valor switch
    {
        >= 0 and <= 5 => T(TextosTienda.NombresPlantas[valor], idioma),
        ComprarDecoracion.Ninguno when !vacio => T(TextosTienda.Quitar, idioma),
        _ => T(TextosTienda.Vacio, idioma),
    };

    /// <summary>The four spots of a decoration kind; an office shows only the ones it has.</summary>
    static GameObject[] FilaLugares(Contexto c, GameObject page, Rect fila, string name, Behaviour compra, string op, Func<int> lugar)
    {
        var s = c.S;
        Ui.Bilingual(s, page, "EtiquetaSitio" + name, fila.Left(90f), TextosTienda.Sitio, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        // Moves the start past the 90 wide label and a gap of 6, and takes the same 96 off the
        // width so the right edge stays put.
        var huecos = fila with { X = fila.X + 96f, W = fila.W - 96f };
        var celdas = huecos.Row(4, 10f);
        var botones = new GameObject[4];
        var marcas = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            string n = Fmt.Plain(i + 1);
            // op and the number form the method called on compra: "PlantasLugar" and 2 give
            // PlantasLugar2.
            botones[i] = Ui.Button(s, page, "Dec" + name + n, celdas[i], new Texto("SITIO " + n, "SPOT " + n), compra, op + n, Theme.ButtonFace, Theme.FontSmall)
                .ConPista(PistasTienda.Lugar(i + 1)).GameObject;
            // A child of its button, so hiding the button for an office hides the mark too; hence
            // the local coordinates.
            marcas[i] = Seleccion(s, botones[i], "Dec" + name + n, celdas[i].Local());
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [1, 2, 3, 4], Valor = lugar });
        // office 1 has no spots: say so where they would be
        var aviso = Ui.Bilingual(s, page, "SinSitios" + name, huecos, TextosTienda.SinSitios, Theme.FontSmall, TextAlign.Left, Theme.Gold).GameObject;
        // MarcaSeleccion serves as a plain switch here: one object with the value 1, compared with
        // the office number. An office not yet stored counts as 1, so the notice shows then as
        // well.
        c.Controladores.Add(new MarcaSeleccion { Marcas = [aviso], Valores = [1], Valor = () => c.Store.GetInt(Claves.Oficina, 1) });
        return botones;
    }

    /// <summary>
    /// Draws the removal picture: a disc, a smaller one in the panel colour that leaves a ring, and
    /// two crossing strokes. The order matters, since the inner disc would cover strokes drawn
    /// before it.
    /// </summary>
    static Prim[] Cruz()
    {
        var p = new Pincel();
        p.Punto(0f, 0f, 0.5f, Theme.Danger);
        p.Punto(0f, 0f, 0.4f, Theme.PanelDeep);
        p.Linea(-0.22f, -0.22f, 0.22f, 0.22f, 0.1f, Theme.Danger);
        p.Linea(-0.22f, 0.22f, 0.22f, -0.22f, 0.1f, Theme.Danger);
        return p.Dibujo();
    }
}
