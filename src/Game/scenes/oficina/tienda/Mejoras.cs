/*
 * Builds the shop section that sells moves to a bigger office and three levels in each of four
 * upgrade areas, plus the dialog that confirms a move. Mejoras creates the tabs, then Mudanzas and
 * AreaMejora fill the pages, with one ComprarMeO shared by them all. Its single Mejora number
 * holds the pick for the whole section: 1 and 2 are moves, while area * 10 + level - 1 is an area
 * level, so a page has to check that the pick is its own before showing it. Confirmacion is built
 * separately and hands its hidden dialog to the same ComprarMeO.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

// The office upgrades section: the moves to a bigger office, with their question, and the four upgrade areas.
public static partial class PartesTienda
{
    static GameObject Mejoras(Contexto c, GameObject panel, Rect zona, ComprarMeO meo)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaMeO());
        var (raiz, pagina, pestanas) = Seccion(c, panel, "MeO", zona,
        [
            (TextosTienda.Mudanza, nameof(ControladorTiendaMeO.MeO)),
            (TextosTienda.ZonaID, nameof(ControladorTiendaMeO.ID)),
            (TextosTienda.Descanso, nameof(ControladorTiendaMeO.Des)),
            (TextosTienda.Biblioteca, nameof(ControladorTiendaMeO.Bib)),
            (TextosTienda.Servidores, nameof(ControladorTiendaMeO.Ser)),
        ], nav);

        pestanas[0].ConPista(PistasTienda.PestanaMudanza);
        // This page is left active while AreaMejora hides its own, so the section opens on the
        // moves.
        nav.meo = Mudanzas(c, raiz, pagina, meo);
        // the four upgrade areas, each covered whole until its first level is researched
        var paginas = new GameObject[4];
        // Tab 0 belongs to the moves, so area a sits at tab a but at index a - 1 in paginas; the
        // assignment below relies on the order of Areas.
        for (int a = 1; a <= 4; a++) paginas[a - 1] = AreaMejora(c, raiz, pagina, meo, pestanas[a], a);
        (nav.id, nav.des, nav.bib, nav.ser) = (paginas[0], paginas[1], paginas[2], paginas[3]);
        return raiz;
    }

    /// <summary>The moves to the second and third office, with what the chosen one would cost.</summary>
    static GameObject Mudanzas(Contexto c, GameObject raiz, Rect pagina, ComprarMeO meo)
    {
        var s = c.S;
        var mudanza = Ui.Empty(s, raiz, "meo", pagina);
        var local = pagina.Local();
        var tarjetas = local.Top(250f).Row(2, 16f);
        (int mejora, Texto titulo, Texto detalle, int precio, int cubierta, int marca)[] moves =
        [
            (1, TextosTienda.Oficina2, TextosTienda.Oficina2Detalle, ComprarMeO.PrecioOficina2, 500, ComprarMeO.CodigoMudanza2),
            (2, TextosTienda.Oficina3, TextosTienda.Oficina3Detalle, ComprarMeO.PrecioOficina3, 501, ComprarMeO.CodigoMudanza3),
        ];
        var marcas = new GameObject[2];
        for (int i = 0; i < moves.Length; i++)
        {
            // The upgrade number is one less than the office it leads to: upgrade 1 goes to office
            // 2, hence mejora + 1 for the drawing's storeys and the hint.
            var (mejora, titulo, detalle, precio, cubierta, marca) = moves[i];
            string op = "Mejora" + Fmt.Plain(mejora);
            var card = TarjetaTexto(s, mudanza, "TiendaMudanza" + Fmt.Plain(mejora), tarjetas[i], meo, op, titulo, detalle, Zd(precio), Edificio(mejora + 1))
                .ConPista(PistasTienda.Mudanza(mejora + 1, precio));
            marcas[i] = Seleccion(s, mudanza, op, tarjetas[i]);
            Marcar(c, marca, card);
            Cubrir(c, card.GameObject, cubierta);
        }
        // With no pick the value is -1, and an area level such as 21 matches neither 1 nor 2, so
        // both frames stay unmatched.
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [1, 2], Valor = () => meo.Elegida ? meo.Mejora : -1 });
        // The signature joins pick and office: pick 2 while in office 1 gives 2 * 8 + 1 = 17. An
        // area level counts as no pick here, and pairs stay distinct while the office number is
        // below 8.
        PieCompra(c, mudanza, local.Bottom(56f), "Mudanza", meo, nameof(ComprarMeO.SaveMejora), PistasTienda.ComprarMudanza,
            () => (meo.Elegida && meo.Mejora <= 2 ? meo.Mejora : 0) * 8 + meo.OficinaActual,
            idioma =>
            {
                string linea = T(TextosTienda.EstasEn, idioma) + " " + Fmt.Plain(meo.OficinaActual);
                // An area level picked on another tab has a number from 10 up, so this page then
                // shows just the current office.
                if (!meo.Elegida || meo.Mejora > 2) return linea;
                var titulo = meo.Mejora == 1 ? TextosTienda.Oficina2 : TextosTienda.Oficina3;
                return linea + "\n" + T(titulo, idioma) + (meo.SeVende(meo.Mejora)
                    ? " -> " + Zd(meo.Mejora == 1 ? ComprarMeO.PrecioOficina2 : ComprarMeO.PrecioOficina3)
                    : ": " + T(TextosTienda.YaComprado, idioma));
            });
        return mudanza;
    }

    /// <summary>The upgrade areas 1 to 4: the page's name, the skill it raises, the research that opens it (Spanish, English).</summary>
    static readonly (string name, int skill, string es, string en)[] Areas =
    [
        ("id", 0, "Zona I+D", "R&D zone"), ("des", 1, "Zona Descanso", "Rest Area"), ("bib", 2, "Biblioteca", "Library"), ("ser", 3, "Servidores", "Servers"),
    ];

    /// <summary>An upgrade area's three levels and its buy line; its tab waits under a cover for the first level's research.</summary>
    static GameObject AreaMejora(Contexto c, GameObject raiz, Rect pagina, ComprarMeO meo, Boton pestana, int area)
    {
        var s = c.S;
        var local = pagina.Local();
        var (name, skill, investigacion, research) = Areas[area - 1];
        var page = Ui.Empty(s, raiz, name, pagina);
        var celdas = local.Top(250f).Row(3, 14f);
        var marcasNivel = new GameObject[3];
        for (int nivel = 1; nivel <= 3; nivel++)
        {
            // Area 2, level 3 becomes 22. Dividing by 10 gives the area back and the remainder
            // plus 1 the level, which the frames, signature and summary below depend on.
            int mejora = area * 10 + nivel - 1;
            string op = "Mejora" + Fmt.Plain(mejora);
            float valor = ComprarMeO.ValorNivel[nivel - 1];
            var detalle = new Texto("+" + Fmt.G(valor) + " " + TextosTienda.Habilidades[skill].Es + " " + TextosTienda.ParaTodos.Es,
                "+" + Fmt.G(valor) + " " + TextosTienda.Habilidades[skill].En + " " + TextosTienda.ParaTodos.En);
            // The card's operation is "Mejora" plus the number, for example "Mejora22", called on
            // the shared ComprarMeO.
            var card = TarjetaTexto(s, page, "Tienda" + op, celdas[nivel - 1], meo, op,
                new Texto("NIVEL " + Fmt.Plain(nivel), "LEVEL " + Fmt.Plain(nivel)), detalle, Zd(ComprarMeO.PrecioNivel[nivel - 1]), Nivel(nivel, area))
                .ConPista(PistasTienda.NivelOficina(ComprarMeO.PrecioNivel[nivel - 1], valor, TextosTienda.Habilidades[skill]));
            marcasNivel[nivel - 1] = Seleccion(s, page, op, celdas[nivel - 1]);
            Marcar(c, ComprarMeO.CodigoNivel(area, nivel), card);
            // Level covers run from 510 to 542, clear of the moves' 500 and 501 and of the tab
            // covers, 549 + area, which run from 550 to 553.
            int cubierta = 500 + area * 10 + nivel - 1;
            Cubrir(c, card.GameObject, cubierta);
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcasNivel, Valores = [area * 10, area * 10 + 1, area * 10 + 2], Valor = () => meo.Elegida ? meo.Mejora : -1 });
        pestana.ConPista(PistasTienda.PestanaZona(TextosTienda.Habilidades[skill]));
        // The level is shifted by 1 so that 0 can mean no pick in this area: 21 picked in area 2
        // with level 1 owned gives 2 * 4 + 1 = 9. Levels 0 to 3 fit under the factor 4.
        PieCompra(c, page, local.Bottom(56f), "Mejora" + name, meo, nameof(ComprarMeO.SaveMejora), PistasTienda.ComprarNivel,
            () => (meo.Elegida && meo.Mejora / 10 == area ? 1 + meo.Mejora % 10 : 0) * 4 + meo.NivelArea(area),
            idioma => ResumenNivel(idioma, meo.NivelArea(area), meo.Elegida && meo.Mejora / 10 == area ? meo.Mejora % 10 + 1 : 0,
                meo.Elegida && meo.Mejora / 10 == area && meo.SeVende(meo.Mejora), meo.Precio));
        // Hidden once filled; the tab controller receives the page from Mejoras.
        page.SetActive(false);
        // the whole tab waits for the first level's research (these covers go with the level-1 ones)
        Cubrir(c, pestana.GameObject, 549 + area, new("Investiga " + investigacion, "Research " + research));
        return page;
    }

    /// <summary>A small building: one storey per office.</summary>
    static Prim[] Edificio(int plantas)
    {
        var p = new Pincel();
        // Width and height grow with the storeys: two give 1.3 by 1.1, centred on x = 0 and
        // standing on y = 0.
        float w = 0.6f + 0.35f * plantas, h = 0.55f * plantas;
        p.Caja(-w / 2f, 0f, w, h, Color.Hex(0x4a5a7a));
        // Windows are 0.26 apart and stop short of the right wall: with two storeys x runs from
        // -0.53 to 0.25, four to a floor.
        for (int i = 0; i < plantas; i++)
            for (float x = -w / 2f + 0.12f; x < w / 2f - 0.15f; x += 0.26f)
                p.Caja(x, 0.15f + 0.55f * i, 0.14f, 0.25f, Color.Hex(0xffd98a));
        p.Caja(-w / 2f - 0.08f, h, w + 0.16f, 0.08f, Color.Hex(0x2a3450));
        // The door comes after the windows because it overlaps the ground-floor row.
        p.Caja(-0.12f, 0f, 0.24f, 0.32f, Color.Hex(0x2a3450));
        return p.Dibujo();
    }

    /// <summary>
    /// Builds the question asked before a move and leaves it hidden. ComprarMeO receives the shade
    /// and the message label at the end, and the two buttons call its cancel and confirm
    /// operations, so this must run before a move can be asked about.
    /// </summary>
    static void Confirmacion(Contexto c, GameObject tienda, ComprarMeO meo)
    {
        var s = c.S;
        var sombra = Ui.Shade(s, tienda, "ConfirmarMudanza");
        var r = new Rect(290f, 130f, 700f, 460f);
        var p = Ui.Panel(s, sombra, "PanelMudanza", r);
        var local = r.Local();
        Ui.Fill(s, p, "FranjaMudanza", local.Top(8f), Theme.Gold);
        // The parts are stacked by fixed offsets within the 460-high panel: title 24 to 72,
        // message 80 to 170, accounts 176 to 246, warning 252 to 348, buttons 380 to 436. Making
        // one taller means moving those below it.
        Ui.Bilingual(s, p, "TituloMudanza", local.Inset(20f, 24f).Top(48f), TextosTienda.ConfirmarTitulo, Theme.FontTitle, color: Theme.Gold);
        var texto = Ui.Label(s, p, "TextoConfirmacion", local.Inset(40f, 80f).Top(90f), "", Theme.FontBody);
        var cuentas = Ui.Label(s, p, "CuentasMudanza", local.Inset(40f, 176f).Top(70f), "", Theme.FontBody, color: Theme.Gold);
        var alerta = Ui.Panel(s, p, "AlertaMudanza", local.Inset(30f, 252f).Top(96f), Theme.Danger.Lerp(Theme.PanelDeep, 0.35f), outline: false);
        // Repeats the warning panel's rectangle, then Local() restarts it at that panel's own
        // corner, since the label is its child. Change both rectangles together.
        var textoAlerta = Ui.Label(s, alerta, "TextoAlertaMudanza", local.Inset(30f, 252f).Top(96f).Local().Inset(12f, 6f), "", Theme.FontBody);
        var dos = local.Inset(40f, 0f).Bottom(80f).Top(56f).RowCentered(2, 240f, 40f);
        Ui.Button(s, p, "CancelarMudanza", dos[0], TextosTienda.Cancelar, meo, nameof(ComprarMeO.CancelarMudanza), Theme.ButtonQuiet)
            .GameObject.Add(new Cierre());
        Ui.Button(s, p, "ConfirmarMudanzaBoton", dos[1], TextosTienda.Mudarse, meo, nameof(ComprarMeO.ConfirmarMudanza), Theme.ButtonGo)
            .ConPista(PistasTienda.Mudarse);
        // Sits on the shade with the labels it needs; they start empty.
        sombra.Add(new CuentasMudanza { Tienda = meo, Cuentas = cuentas, Alerta = alerta, TextoAlerta = textoAlerta });
        // no game time passes while the player decides
        sombra.Add(new PausaModal());
        sombra.SetActive(false);
        meo.Confirmacion = sombra;
        meo.TextoConfirmacion = texto;
    }
}
