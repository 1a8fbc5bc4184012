/*
 * Builds the contracts subsystem: a menu of three pages (offers, client search, help), the run's
 * progress bar and its timing minigame. Construir creates the controllers first, because the pages
 * bind their buttons to them and fill their fields with labels and objects. The pages hang from
 * one root and start hidden; ControladorMenuContrato receives them and its operations move between
 * them. At the end the run is registered with the core's operations, and the covers over locked
 * controls are returned by unlock code.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Contracts;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Game.Partes;

/// <summary>What the contracts part publishes: the contract menu's root, its bar and timing-bar minigame,
/// the run's carrier and the covers it lays over its controls (by unlock code).</summary>
public sealed record ParteContratos(
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>Contracts: the main button, the offers with their browse, the search for clients by quality,
/// a help page, and the run with its bar and timing-bar minigame.</summary>
public static class PartesContratos
{
    /// <summary>
    /// Needs a finished core part, since the main button, the optimizer, the minigames and the
    /// operations registry all come from it.
    /// </summary>
    public static ParteContratos Construir(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var contrato02 = e.MenuRoot("Contrato02");
        var raiz = e.Carrier("Contratos");
        var menu = e.Carrier("ControladorMenuContrato", raiz).Add(new ControladorMenuContrato
        {
            ZonaCamara = e.ZonaCamara,
            BotonesMostrados = core.Botones.Panel,
        });
        var calidad = e.Carrier("ControladorCalidadContrato", raiz).Add(new ControladorCalidadContrato());
        var proceso = PartesOperacion.Proceso(e, "ControladorContrato");
        // The run's controller sits on the process object from PartesOperacion, apart from the
        // menu's carriers; both get what they need through the fields set here.
        var contrato = proceso.Add(new ControladorContrato { ControladorPrefabs = e.Prefabs, ControladorMenu = menu.GameObject });

        var cubiertas = new Dictionary<int, GameObject>();
        var boton = core.Botones.Poner(1, "Activar2", TextosContratos.Contratos, menu, "Activar2", Theme.ButtonFace)
            .ConPista(PistasCore.Contratos);
        cubiertas[201] = PuertasDesbloqueo.Cubrir(s, boton.GameObject, 201);

        menu.Menu2 = Ofertas(e, contrato02, menu, contrato);
        // The search page also hands back the buttons of qualities 2 and 3, because those two get
        // covers, under codes 300 and 301. Quality 1 gets none.
        var (menu21, medio, grande) = Calidades(e, contrato02, menu, calidad, contrato);
        menu.Menu21 = menu21;
        cubiertas[300] = PuertasDesbloqueo.Cubrir(s, medio, 300, TextosContratos.CubiertaOficina2, TextosContratos.PistaOficina2);
        cubiertas[301] = PuertasDesbloqueo.Cubrir(s, grande, 301, TextosContratos.CubiertaOficina3, TextosContratos.PistaOficina3);
        menu.Menu211 = Ayuda(e, contrato02, menu);

        var (barrita, slider, _) = PartesOperacion.Barrita(e, core, "BarritaContrato", TextosContratos.EnCurso, Theme.Gold);
        barrita.Add(new BarritaContrato { barritaContrato = slider });
        var minijuego = Minijuego(e, core);
        core.Optimizar.Contrato02 = contrato02;
        // Comes last because it ties the process number to the bar, the minigame and the run's
        // Carrera, which must exist by then.
        core.Operaciones.Registrar(new Operacion(Procesos.Contrato, barrita, minijuego, contrato.Carrera));
        return new ParteContratos(cubiertas);
    }

    /// <summary>
    /// Shared frame of the three pages: the close button calls Activar0, and atras names the
    /// operation of the back button, or is null on the offers page, which has nothing to go back
    /// to. Each page starts inactive.
    /// </summary>
    static PanelMenu Panel(Esqueleto e, GameObject raiz, ControladorMenuContrato menu, string name, Texto titulo, string? atras)
    {
        var p = Ui.MenuPanel(e.S, raiz, name, Esqueleto.MenuRect, titulo, menu, "Activar0", atras);
        p.Panel.SetActive(false);
        return p;
    }

    /// <summary>The offer in force with its browse, and the way to take it or to look for new clients.</summary>
    static GameObject Ofertas(Esqueleto e, GameObject raiz, ControladorMenuContrato menu, ControladorContrato contrato)
    {
        var s = e.S;
        var pm = Panel(e, raiz, menu, "Menu2", TextosContratos.Contratos, null);
        var p = pm.Panel;
        var cuerpo = pm.Cuerpo.Inset(24f, 12f);

        // The title belongs to the page and not to the oferta group below, so hiding that group
        // leaves it in place.
        contrato.TituloText = Ui.Label(s, p, "TituloText", cuerpo.Top(44f), "", Theme.FontTitle, color: Theme.Gold);
        // the browse and the offer's figures show only once offers are drawn: before, "5 / 5" and "0" say nothing
        var oferta = Ui.Empty(s, p, "Oferta", Esqueleto.MenuRect.Local());
        // The group covers the panel from its origin, so rectangles cut from cuerpo are valid
        // under either parent.
        contrato.Oferta = oferta;
        var navegar = cuerpo.Below(48f).Top(52f).RowCentered(3, 150f, 16f);
        Ui.Button(s, oferta, "RestarOpcion", navegar[0].Centered(64f, 48f), "<", contrato, "RestarOpcion", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasContratos.OfertaAnterior);
        Ui.Bilingual(s, oferta, "OfertaTitulo", navegar[1].Top(22f), TextosContratos.Oferta, Theme.FontSmall, color: Theme.TextDim);
        contrato.OpcionText = Ui.Label(s, oferta, "OpcionText", navegar[1].Below(22f), "", Theme.FontLarge);
        Ui.Button(s, oferta, "SumarOpcion", navegar[2].Centered(64f, 48f), ">", contrato, "SumarOpcion", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasContratos.OfertaSiguiente);

        // The page is stacked by offsets from the top of the body: browse 48 to 100, these cards
        // 112 to 288, the note 296 to 322. With a gap of 12, each card is (176 - 12) / 2 = 82
        // high.
        var datos = cuerpo.Below(112f).Top(176f).Grid(2, 2, 12f, 12f);
        contrato.EmpresaText = Dato(s, oferta, "EmpresaText", datos[0], TextosContratos.Cliente, Theme.Text, false);
        contrato.TareaText = Dato(s, oferta, "TareaText", datos[1], TextosContratos.Tarea, Theme.Text, false);
        contrato.DineroText = Dato(s, oferta, "DineroText", datos[2], TextosContratos.Pago, Theme.Gold, true);
        contrato.DuracionText = Dato(s, oferta, "DuracionText", datos[3], TextosContratos.Duracion, Theme.Text, false);

        Ui.Bilingual(s, p, "Siempre", cuerpo.Below(296f).Top(26f), TextosContratos.Siempre, Theme.FontSmall, color: Theme.TextDim);

        var pie = cuerpo.Bottom(56f);
        Ui.Button(s, p, "BuscarClientes", pie.Left(250f), TextosContratos.BuscarClientes, menu, "Activar21", Theme.ButtonFace)
            .ConPista(PistasContratos.Buscar);
        Ui.Button(s, p, "AyudaContrato", pie.Left(316f).Right(56f), "?", menu, "Activar211", Theme.ButtonQuiet, Theme.FontLarge)
            .ConPista(PistasContratos.Ayuda);
        // The search button ends at 250 and the help button spans 260 to 316, so this zone starts
        // at 340, 24 units further on.
        var zona = pie.Right(pie.W - 340f);
        var aceptar = Ui.Button(s, p, "EmpezarContrato", zona.Right(340f), TextosContratos.Aceptar, contrato, "EmpezarContrato", Theme.ButtonGo, Theme.FontLarge)
            .ConPista(PistasContratos.Aceptar);
        // Passes the menu's own close action, the same Activar0 that the close button names, to be
        // tied to the start of this process.
        PartesOperacion.CerrarAlEmpezar(s, aceptar, Procesos.Contrato, menu.Activar0);
        contrato.Empezar = aceptar.GameObject;
        // Shares the zone with the accept button, so the two would overlap if shown together; the
        // controller holds both objects to choose between them.
        contrato.SinOferta = Ui.Bilingual(s, p, "SinOferta", zona, TextosContratos.SinOferta, Theme.FontBody, TextAlign.Right, Theme.Gold).GameObject;
        return p;
    }

    /// <summary>
    /// Makes a card with a small caption and returns the empty value label, which the caller stores
    /// in the controller. The label takes the plain name; card and caption add a prefix. With
    /// conMoneda, a coin takes the left 40 units and the value starts 10 units after it.
    /// </summary>
    static Label Dato(Scene s, GameObject parent, string name, Rect r, Texto titulo, Color color, bool conMoneda)
    {
        var tarjeta = Ui.Panel(s, parent, "Tarjeta" + name, r, Theme.PanelDeep);
        var local = r.Local().Inset(14f, 8f);
        Ui.Bilingual(s, tarjeta, "Titulo" + name, local.Top(24f), titulo, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        var valor = local.Below(26f);
        if (conMoneda)
        {
            PartesHackeo.Moneda(s, tarjeta, valor.Left(40f).Centered(36f, 36f), name);
            valor = valor.Right(valor.W - 50f);
        }
        return Ui.Label(s, tarjeta, name, valor, "", Theme.FontLarge, TextAlign.Left, color);
    }

    /// <summary>The search for clients: one button per quality; each draws five new offers and shows them.</summary>
    static (GameObject menu, GameObject medio, GameObject grande) Calidades(Esqueleto e, GameObject raiz, ControladorMenuContrato menu,
        ControladorCalidadContrato calidad, ControladorContrato contrato)
    {
        var s = e.S;
        var pm = Panel(e, raiz, menu, "Menu21", TextosContratos.BuscarClientes, "Activar2");
        var p = pm.Panel;
        var cuerpo = pm.Cuerpo.Inset(30f, 16f);
        Ui.Bilingual(s, p, "CalidadTexto", cuerpo.Top(60f), TextosContratos.ElegirCalidadTexto, Theme.FontBody, color: Theme.TextDim);
        var columnas = cuerpo.Below(76f).Top(250f).Row(3, 24f);
        Color[] colores = [Theme.ButtonGo, Theme.ButtonFace, Theme.ButtonStop];
        // Indexed by quality, 1 to 3, with slot 0 unused, while the columns and colours count from
        // 0.
        var botones = new GameObject[4];
        for (int q = 1; q <= 3; q++)
        {
            var col = columnas[q - 1];
            var b = Ui.Button(s, p, "Calidad" + Fmt.Plain(q), col.Top(170f), TextosContratos.CalidadBoton[q], calidad, "Calidad" + Fmt.Plain(q),
                colores[q - 1], Theme.FontTitle).ConPista(PistasContratos.Calidad(q));
            // Refreshes the contract before opening the offers page, so keep this order. The
            // closure doesn't use q: the quality reaches calidad only through the bound name, such
            // as "Calidad2".
            b.Button.OnClick = () =>
            {
                contrato.Contrato();
                menu.Activar2();
            };
            Ui.Bilingual(s, p, "CalidadDetalle" + Fmt.Plain(q), col.Below(180f), TextosContratos.CalidadDetalle[q], Theme.FontSmall, color: Theme.Text);
            botones[q] = b.GameObject;
        }
        return (p, botones[2], botones[3]);
    }

    /// <summary>
    /// The help page's back button uses Activar2, the same operation that opens the offers from the
    /// main button.
    /// </summary>
    static GameObject Ayuda(Esqueleto e, GameObject raiz, ControladorMenuContrato menu)
    {
        var pm = Panel(e, raiz, menu, "Menu211", TextosContratos.Ayuda, "Activar2");
        Ui.Bilingual(e.S, pm.Panel, "AyudaTexto", pm.Cuerpo.Inset(60f, 40f), TextosContratos.AyudaTexto, Theme.FontLarge, TextAlign.Left);
        return pm.Panel;
    }

    /// <summary>The timing bar: a track 200 units wide drawn at the bar's width, the zone marker on it,
    /// and the button that stops the bar.</summary>
    static GameObject Minijuego(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var panel = PartesOperacion.Minijuego(e, core, "Contrato", TextosContratos.Minijuego);
        var local = Esqueleto.MinigameRect.Local();
        var barra = (local with { Y = 100f, H = 30f }).Centered(500f, 30f);
        // This is the minigame's own bar, separate from the progress bar that BarritaContrato
        // holds under the same field name.
        var slider = Ui.Bar(s, panel, "barritaContrato", barra, Theme.Info);
        slider.Max = 100f;

        const float Ancho = 200f, Alto = 46f;
        // The track keeps its 200 units and is scaled to the bar: 500 / 200 = 2.5. Positions and
        // sizes under pista are in track units, so its children must not be given screen sizes.
        float escala = barra.W / Ancho;
        // The origin is the middle of the bar. Vertically, 100 - 8 - 20 * 2.5 = 42; the marker's
        // offset of 20 adds 50 back, so its top is at 92, 8 above the bar.
        var pista = Ui.Empty(s, panel, "PistaContrato", barra.X + barra.W / 2f, barra.Y - 8f - 20f * escala, 0f, 0f);
        pista.Scale = new Vector3(escala, escala, 1f);
        var lugar = Ui.Empty(s, pista, "Lugar", 0f, 20f, 0f, 0f);
        // Centred on lugar: 50 track units wide, or 125 on screen, a quarter of the bar. Dividing
        // the height by the scale cancels it, so 18.4 units draw as 46 and reach 8 past the bar on
        // both sides.
        Ui.Fill(s, lugar, "LugarZona", -Ancho / 8f, 0f, Ancho / 4f, Alto / escala, Theme.Gold.WithAlpha(110), Shape.Rounded);

        // Gets lugar, not the drawn zone, so moving that one object along the track carries the
        // zone with it.
        var minijuego = panel.Add(new ContratoMinijuego { ControladorMinijuegos = core.Minijuegos.GameObject, Lugar = lugar, barritaContrato = slider });
        Ui.Button(s, panel, "Comprobar", local.Bottom(76f).Centered(220f, 56f), TextosContratos.Parar, minijuego, "Comprobar", Theme.ButtonGo, Theme.FontTitle)
            .ConPista(PistasContratos.Parar);
        return panel;
    }
}
