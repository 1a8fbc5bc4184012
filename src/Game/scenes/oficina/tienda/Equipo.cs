/*
 * Builds the equipment section of the shop, with one page for each kind of item in a common area
 * and tabs to switch between them. A page has tier cards on top, desk buttons under them and a
 * footer that describes and saves the purchase. The kind number k runs through everything, picking
 * names, prices, stored keys and the fields to fill. The chosen tier and desk live in the shared
 * ComprarObjeto and the owned tiers in the store; marks and footer read both through lambdas. The
 * buttons of desks 1 to 4 also go to porOficina.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

// The equipment section: a page of eight tiers per kind of item, the desk it goes on, and what the purchase would be.
public static partial class PartesTienda
{
    /// <summary>
    /// Indexed by kind number, so the order must match the Bonos constants and not the order of the
    /// tabs. The codes start the names of methods called on ComprarObjeto, such as PC3 for tier 3.
    /// </summary>
    static readonly string[] OpsTipo = ["PC", "TV", "TR", "SI", "ME"];
    /// <summary>
    /// The save method of each kind, in the same order as OpsTipo.
    /// </summary>
    static readonly string[] SaveTipo = ["SavePc", "SaveTv", "SaveTr", "SaveSi", "SaveMe"];

    /// <summary>
    /// Two indexes are in play: i is a tab's position and orden[i] its kind. Texts, hints and pages
    /// are looked up by kind, tabs by position.
    /// </summary>
    static GameObject Equipo(Contexto c, GameObject panel, Rect zona, ComprarObjeto comprar, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTienda());
        // tabs in the navigator's order: computers, keyboards, screens, chairs, tables
        int[] orden = [Bonos.Pc, Bonos.Tr, Bonos.Tv, Bonos.Si, Bonos.Me];
        // Runs parallel to orden: an entry moved in one must move in the other, or a tab opens the
        // wrong page.
        string[] opsNav = [nameof(ControladorTienda.Pc), nameof(ControladorTienda.Tr), nameof(ControladorTienda.Tv), nameof(ControladorTienda.Si), nameof(ControladorTienda.Me)];
        var pestanas = new (Texto, string)[orden.Length];
        for (int i = 0; i < orden.Length; i++) pestanas[i] = (TextosTienda.Tipos[orden[i]], opsNav[i]);
        var (raiz, pagina, tabs) = Seccion(c, panel, "Tec", zona, pestanas, nav);
        for (int i = 0; i < orden.Length; i++) tabs[i].ConPista(PistasTienda.PestanaEquipo(orden[i]));

        // Stored by kind and not by tab position, so the navigator's fields can be filled by
        // constant.
        var paginas = new GameObject[Bonos.Tipos];
        foreach (int k in orden) paginas[k] = PaginaEquipo(c, raiz, pagina, k, comprar, porOficina);
        (nav.pc, nav.tr, nav.tv, nav.si, nav.me) = (paginas[Bonos.Pc], paginas[Bonos.Tr], paginas[Bonos.Tv], paginas[Bonos.Si], paginas[Bonos.Me]);
        // Starts at 1 to leave the first tab's page, computers, as the only active one.
        for (int i = 1; i < orden.Length; i++) paginas[orden[i]].SetActive(false);
        return raiz;
    }

    /// <summary>
    /// Stacks the three parts in the page's own coordinates. Gamas takes the top 252 and
    /// MesasEquipo starts 14 below that, so the two numbers must change together; the footer is
    /// measured from the bottom.
    /// </summary>
    static GameObject PaginaEquipo(Contexto c, GameObject raiz, Rect zona, int k, ComprarObjeto comprar, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        string prefijo = ControladorObjetosMesa.Tipos[k];
        var page = Ui.Empty(s, raiz, prefijo, zona);
        var local = zona.Local();
        Gamas(c, page, local, k, prefijo, comprar);
        MesasEquipo(c, page, local, k, prefijo, comprar, porOficina);
        PieEquipo(c, page, local, k, prefijo, comprar);
        return page;
    }

    /// <summary>The eight tiers of a kind of item, each with its price, its marks and, past the first, its cover.</summary>
    static void Gamas(Contexto c, GameObject page, Rect local, int k, string prefijo, ComprarObjeto comprar)
    {
        var s = c.S;
        var grid = local.Top(252f);
        var grupo = Ui.Empty(s, page, "Botones" + Mayus(prefijo), grid);
        var celdas = grid.Local().Grid(4, 2, 10f);
        var marcasTier = new GameObject[Bonos.Tiers];
        var enMesa = new GameObject[Bonos.Tiers];
        var valores = new int[Bonos.Tiers];
        for (int t = 0; t < Bonos.Tiers; t++)
        {
            // This sprite is only a collector: the art is drawn into it and its parts are then
            // copied to the card.
            var dibujo = new Sprite();
            EquipmentArt.Dibujar(dibujo, k, t);
            // One string serves as the method name and as the base of the object names.
            string nombre = OpsTipo[k] + Fmt.Plain(t);
            int precio = ComprarObjeto.Precios[k][t];
            var card = Tarjeta(s, grupo, "Tienda" + nombre, celdas[t], comprar, nombre, TextosTienda.Tiers[t],
                precio == 0 ? TextosTienda.Gratis : Texto.Solo(Zd(precio)), [.. dibujo.Parts]);
            card.ConPista(PistasTienda.Equipo(k, t, precio));
            marcasTier[t] = Seleccion(s, grupo, nombre, celdas[t]);
            // Two different signs: this badge tells which tier the desk has now, and the selection
            // mark above tells which one is picked to buy.
            enMesa[t] = Insignia(s, card.GameObject, "EnMesa" + nombre, TextosTienda.EnLaMesa, Theme.Accent);
            valores[t] = t;
            // Tier 0 gets no cover, so each kind has one tier that can be picked from the start.
            if (t > 0) Cubrir(c, card.GameObject, ComprarObjeto.Codigo(k, t));
        }
        // -1 is no tier number, so no card is marked until one of this kind is picked.
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcasTier, Valores = valores, Valor = () => comprar.Elegido(k) ? comprar.Seleccion(k) : -1 });
        // The key is built from the current desk at each call, so the badge follows a change of
        // desk. A desk with nothing stored counts as having tier 0.
        c.Controladores.Add(new MarcaSeleccion { Marcas = enMesa, Valores = valores, Valor = () => c.Store.GetInt(ComprarObjeto.Clave(k, comprar.Mesa), 0) });
        // Each kind has its own field for its group of cards; tables fall to the default.
        switch (k)
        {
            case Bonos.Pc: comprar.BotonesPc = grupo; break;
            case Bonos.Tv: comprar.BotonesTv = grupo; break;
            case Bonos.Tr: comprar.BotonesTr = grupo; break;
            case Bonos.Si: comprar.BotonesSi = grupo; break;
            default: comprar.BotonesMe = grupo; break;
        }
    }

    /// <summary>The desks an item can go on: the employees' ones exist only in the offices that have them.</summary>
    static void MesasEquipo(Contexto c, GameObject page, Rect local, int k, string prefijo, ComprarObjeto comprar, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        var fila = local.Below(252f, 14f).Top(48f);
        Ui.Bilingual(s, page, "EtiquetaMesa" + prefijo, fila.Left(90f), TextosTienda.Mesa, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        var huecos = fila.Below(0f) with { X = fila.X + 96f, W = fila.W - 96f };
        var celdasMesa = huecos.Row(5, 10f);
        var marcasMesa = new GameObject[5];
        var mesas = new GameObject[5];
        for (int d = 1; d <= 5; d++)
        {
            string op = "Mesa" + Fmt.Plain(d);
            string name = d <= 4 ? "Tec" + OpsTipo[k] + Fmt.Plain(d) : "Tec" + OpsTipo[k] + "5";
            // Desks 1 to 4 show their number, while desk 5 has a text of its own.
            var texto = d <= 4 ? new Texto("MESA " + Fmt.Plain(d), "DESK " + Fmt.Plain(d)) : TextosTienda.TuMesa;
            mesas[d - 1] = Ui.Button(s, page, name, celdasMesa[d - 1], texto, comprar, op, Theme.ButtonFace, Theme.FontSmall)
                .ConPista(PistasTienda.Mesa(d)).GameObject;
            // on the button, so it goes when an office has no such desk
            marcasMesa[d - 1] = Seleccion(s, mesas[d - 1], name, celdasMesa[d - 1].Local());
        }
        // Desks are numbered from 1 and the array from 0, so desk 3 is marked by marcasMesa[2].
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcasMesa, Valores = [1, 2, 3, 4, 5], Valor = () => comprar.Mesa });
        switch (k)
        {
            // Only the first four buttons are handed over. Desk 5 is left out, so porOficina gets
            // no hold on it here.
            case Bonos.Pc: (porOficina.TecPC1, porOficina.TecPC2, porOficina.TecPC3, porOficina.TecPC4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            case Bonos.Tv: (porOficina.TecTV1, porOficina.TecTV2, porOficina.TecTV3, porOficina.TecTV4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            case Bonos.Tr: (porOficina.TecTR1, porOficina.TecTR2, porOficina.TecTR3, porOficina.TecTR4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            case Bonos.Si: (porOficina.TecSI1, porOficina.TecSI2, porOficina.TecSI3, porOficina.TecSI4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            default: (porOficina.TecME1, porOficina.TecME2, porOficina.TecME3, porOficina.TecME4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
        }
    }

    /// <summary>What the purchase would be: the desk's item now, and the one picked with its price.</summary>
    static void PieEquipo(Contexto c, GameObject page, Rect local, int k, string prefijo, ComprarObjeto comprar)
    {
        var pie = local.Bottom(56f);
        // The first lambda packs what the text depends on into one number. Tier 3 picked, desk 2
        // with tier 1, office 2: ((1 + 3) * 100 + 2 * 10 + 1) * 4 + 2 = 1686. The 1 added to the
        // tier sets a picked tier 0 apart from no pick, and the office counts because the text
        // warns of desks it lacks.
        PieCompra(c, page, pie, prefijo, comprar, SaveTipo[k], PistasTienda.ComprarEquipo,
            () => ((comprar.Elegido(k) ? 1 + comprar.Seleccion(k) : 0) * 100 + comprar.Mesa * 10 + c.Store.GetInt(ComprarObjeto.Clave(k, comprar.Mesa), 0)) * 4
                + c.Store.GetInt(Claves.Oficina, 1),
            idioma =>
            {
                int puesto = c.Store.GetInt(ComprarObjeto.Clave(k, comprar.Mesa), 0);
                string mesa = comprar.Mesa == 5 ? T(TextosTienda.TuMesa, idioma) : T(TextosTienda.Mesa, idioma) + " " + Fmt.Plain(comprar.Mesa);
                // A stored tier outside the table shows "?" and does not index past the names.
                string ahora = puesto is >= 0 and < Bonos.Tiers ? T(TextosTienda.Tiers[puesto], idioma) : "?";
                string linea = mesa + ": " + T(TextosTienda.Ahora, idioma) + " " + ahora;
                // The desk choice can name a desk that the current office lacks, so the line says
                // so and the rest of the text still follows.
                if (!ComprarObjeto.MesaEnOficina(comprar.Mesa, c.Store.GetInt(Claves.Oficina, 1))) linea += " (" + T(TextosTienda.MesaFuera, idioma) + ")";
                if (!comprar.Elegido(k)) return linea + "\n" + T(TextosTienda.EligeArticulo, idioma);
                int t = comprar.Seleccion(k);
                // The owned tier is tested before the price, so picking it again says it is on the
                // desk and shows no price.
                if (t == puesto) return linea + "\n" + T(TextosTienda.Tiers[t], idioma) + " " + T(TextosTienda.YaEnMesa, idioma);
                int precio = ComprarObjeto.Precios[k][t];
                return linea + "\n" + T(TextosTienda.PalabraTipo[k], idioma) + " " + T(TextosTienda.Tiers[t], idioma) + " -> " +
                    (precio == 0 ? T(TextosTienda.Gratis, idioma) : Zd(precio));
            });
    }

    /// <summary>
    /// Raises the first letter and keeps the rest, for the name of the card group. The prefix needs
    /// at least one character, as an empty one has no first letter to read.
    /// </summary>
    static string Mayus(string prefijo) => char.ToUpperInvariant(prefijo[0]) + prefijo[1..];
}
