/*
 * Builds the screens of the virus operation and wires them to the components that run it.
 * Construir is the way in: it makes the two menu panels, the bar and the minigame, then the slot
 * column, and only then the ControladorVirus, which takes the slot panels. The failure menu and
 * the start button call that controller, so they are built after it, and each gives it back an
 * object to hold. One dictionary of covers is passed to Summary and Antivirus to fill, and is
 * published in ParteVirus at the end. The figures shown are not worked out here: labels start with
 * filler text and are handed to components.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;
using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Game.Partes;

/// <summary>What the virus part publishes: the virus branch's panels, its bar and minigame, the run's carrier
/// and the covers it lays over its controls (by unlock code: the kinds 10 to 17, the antivirus 202); the
/// failure menu with its video button.</summary>
public sealed record ParteVirus(
    GameObject Proceso,
    IReadOnlyDictionary<int, GameObject> Cubiertas,
    ControladorVirus Controlador,
    MenuFallido Fallido);

/// <summary>Viruses: the virus branch of the operations menu, the creation run, the slots and the antivirus.</summary>
public static class PartesVirus
{
    /// <summary>The office's right-hand column, clear of the menus and the minigames, under the research points.</summary>
    public static readonly Rect ColumnaRect = new(1096f, 112f, 176f, 520f);

    /// <summary>
    /// Core has to be built first, because its menu controller, minigames, data panel and
    /// operations registry are all read or bound here. The order of the steps below follows what
    /// each one needs from the one before.
    /// </summary>
    public static ParteVirus Construir(Esqueleto e, ParteCore core)
    {
        var cubiertas = new Dictionary<int, GameObject>();
        // The last argument names the MenuHackeo method that leads back: Menu11 returns through
        // Activar1 and Menu111 through Activar11, so the summary goes back to the choice of kind.
        // Both panels are built hidden.
        var menu11 = PartesOperacion.MenuOperaciones(e, core, "Menu11", TextosCore.CrearVirus, "Activar1");
        var menu111 = PartesOperacion.MenuOperaciones(e, core, "Menu111", TextosCore.CrearVirus, "Activar11");
        var (barrita, slider, _) = PartesOperacion.Barrita(e, core, "BarritaVirus", new Texto("CREANDO VIRUS", "CREATING VIRUS"), Theme.Accent);
        // Sets the scale of the bar: a value of 50 stands for half way. Whatever BarritaVirus puts
        // in this slider has to be on that scale.
        slider.Max = 100f;
        barrita.Add(new BarritaVirus { barritaVirus = slider });
        var minijuego = PartesOperacion.Minijuego(e, core, "CrearVirus", new Texto("CREANDO VIRUS", "CREATING VIRUS"));
        TapMinigame(e, core, minijuego);
        var proceso = PartesOperacion.Proceso(e, "ControladorVirus");

        Eleccion(e, core, menu11);
        var (columna, paneles, libre) = Column(e, core);
        // The controller sits on the run's carrier and not on a menu panel, so closing a menu does
        // not switch it off. The slot panels are read from index 1 because Column leaves entry 0
        // empty.
        var controlador = proceso.Add(new ControladorVirus
        {
            ControladorPrefabs = e.Prefabs,
            Panel1 = paneles[1], Panel2 = paneles[2], Panel3 = paneles[3],
        });
        // Menu and controller refer to each other. The menu's buttons need the controller as their
        // target, so the controller is made first and receives the menu on the next step. The
        // buttons look for "RecompensaVideo" and "CerrarMenuFallido" by name, so those two methods
        // must keep their names.
        var fallido = PartesOperacion.MenuFallido(e, "Virus", TextosVirus.FalloTitulo, TextosVirus.FalloTexto, TextosVirus.Video,
            TextosVirus.Cerrar, controlador);
        controlador.MenuFallido = fallido.Menu;
        // Summary puts the kind covers in the dictionary but returns the "slots full" cover apart,
        // since that one depends on the run and not on an unlock code.
        controlador.Bloqueado = Summary(e, core, menu111, controlador, cubiertas);
        Antivirus(e, columna, libre, cubiertas);
        // The menu buttons are already bound to MenuHackeo, but it learns which panels to switch
        // only here; both were left inactive when built.
        core.MenuHackeo.Menu11 = menu11.Panel;
        core.MenuHackeo.Menu111 = menu111.Panel;
        // Bar and minigame were both built inactive and nothing in this class turns them on.
        // Registering them under Procesos.Virus is what lets the keeper of the bars, which is
        // given this same registry, find the bar of the process that runs.
        core.Operaciones.Registrar(new Operacion(Procesos.Virus, barrita, minijuego, controlador.Carrera, TapaCamara: true));
        return new ParteVirus(proceso, cubiertas, controlador, fallido);
    }

    // ---- 1.1: choosing the kind --------------------------------------------------------------------

    static void Eleccion(Esqueleto e, ParteCore core, PanelMenu menu)
    {
        var s = e.S;
        var p = menu.Panel;
        var cuerpo = menu.Cuerpo.Inset(28f, 16f);

        // the kind, browsed with the arrows
        var selector = cuerpo.Top(78f);
        Ui.Bilingual(s, p, "TipoVirusTitulo", selector.Top(22f), TextosVirus.Tipo, Theme.FontSmall, color: Theme.TextDim);
        // The arrows take 56 units at each end of the row and the name is inset by 70, which
        // leaves 14 free on either side.
        var fila = selector.Below(24f).Centered(560f, 54f);
        var nombre = Ui.Label(s, p, "NombreVirus", fila.Inset(70f, 0f), "Boot", Theme.FontTitle, color: Theme.Accent);
        nombre.Bold = true;
        // the figures pass runs before the name pass, so a kind out of range is seen, and skipped, for one frame
        var estadisticas = p.Add(new EstadisticasVirus());
        // Name and figures are kept by two separate components on the same panel; this one holds
        // only the label.
        p.Add(new TextoVirus { Virus = nombre });
        Ui.Button(s, p, "RestarTipoVirus", fila.Left(56f), "<", estadisticas, nameof(EstadisticasVirus.RestarTipoVirus), Theme.ButtonFace, Theme.FontTitle)
            .ConPista(PistasVirus.TipoAnterior);
        Ui.Button(s, p, "SumarTipoVirus", fila.Right(56f), ">", estadisticas, nameof(EstadisticasVirus.SumarTipoVirus), Theme.ButtonFace, Theme.FontTitle)
            .ConPista(PistasVirus.TipoSiguiente);

        // price on the left, the three rows of tier icons on the right
        var resto = cuerpo.Below(92f).Top(262f);
        var precio = Ui.Panel(s, p, "PrecioVirus", resto.Left(250f), Theme.PanelDeep);
        // Children are placed in their parent's own coordinates, so the rectangle is rebased with
        // Local() before it is divided. The same step comes back wherever something is put inside
        // a panel.
        var pr = resto.Left(250f).Local().Inset(14f);
        Ui.Bilingual(s, precio, "PrecioTitulo", pr.Top(26f), TextosVirus.Coste, Theme.FontSmall, color: Theme.TextDim);
        var coste = Ui.Label(s, precio, "Coste", pr.Below(40f).Top(64f), "0", Theme.FontHuge, color: Theme.Gold);
        coste.Bold = true;
        Ui.Label(s, precio, "CosteMoneda", pr.Below(108f).Top(26f), "ZD", Theme.FontBody, color: Theme.TextDim);
        Ui.Bilingual(s, precio, "AyudaVirus", pr.Below(150f), TextosVirus.Ayuda, Theme.FontSmall, color: Theme.TextDim);
        // The component was added before the price panel existed, so its label is handed over now.
        estadisticas.Coste = coste;
        // a locked kind shows its lock where its price would be
        var candados = new GameObject[FigurasVirus.Tipos - 1];
        // Kind 0 has no lock, so the loop starts at 1 and the array is one shorter than the number
        // of kinds: the lock of kind 1 is candados[0], that of kind 3 is candados[2].
        for (int tipo = 1; tipo < FigurasVirus.Tipos; tipo++)
        {
            var c = Ui.Cover(s, precio, "CandadoTipoVirus" + Fmt.Plain(tipo), PuertasDesbloqueo.Motivo(FigurasVirus.Codigo(tipo), FormaMotivo.Investiga));
            // The code ties the lock to its kind's unlock. Ui.Cover has to attach a Cubierta, or
            // this line throws.
            c.Get<Cubierta>()!.Codigo = FigurasVirus.Codigo(tipo);
            c.SetActive(false);
            candados[tipo - 1] = c;
        }
        // The locks lie over the price panel only, so the arrows stay usable and the player can
        // browse past a locked kind.
        p.Add(new CandadoTipoVirus { Candados = candados, Nombre = nombre });

        // Same height as the price panel, moved right by its 250 units and a gap of 20.
        var iconos = resto.Below(0f) with { X = resto.X + 270f, W = resto.W - 270f };
        var filas = iconos.Column(3, 10f);
        (Texto titulo, Texto[] tiers)[] defs =
        [
            (TextosVirus.Ingresos, [TextosVirus.Bajo, TextosVirus.Medio, TextosVirus.Alto]),
            (TextosVirus.Exito, [TextosVirus.Bajo, TextosVirus.Medio, TextosVirus.Alto]),
            (TextosVirus.Duracion, [TextosVirus.Corta, TextosVirus.Normal, TextosVirus.Larga]),
        ];
        // First index is the row, second the tier, both from 0. The rows keep the order of defs:
        // income, success, duration.
        var img = new GameObject[3, 3];
        for (int f = 0; f < 3; f++)
        {
            var r = filas[f];
            var caja = Ui.Panel(s, p, "FilaIconos" + Fmt.Plain(f + 1), r, Theme.PanelDeep);
            var local = r.Local().Inset(14f, 8f);
            Ui.Bilingual(s, caja, "FilaIconosTitulo" + Fmt.Plain(f + 1), local.Left(150f), defs[f].titulo, Theme.FontBody, TextAlign.Left);
            var hueco = local.Right(260f);
            for (int t = 0; t < 3; t++)
            {
                // the three tiers share one place: exactly one of them shows
                var icono = Ui.Empty(s, caja, "Icono" + Fmt.Plain(f + 1) + Fmt.Plain(t + 1), hueco);
                var art = Ui.Empty(s, icono, "Arte", hueco.Local().Left(IconosVirus.Ancho).Centered(IconosVirus.Ancho, IconosVirus.Alto));
                // The row is passed from 0 but the tier from 1, so the middle icon of the success
                // row is drawn with 1 and 2, while its object is called "Icono22".
                IconosVirus.Dibujar(art.Add(new Sprite()), f, t + 1);
                Ui.Bilingual(s, icono, "Nivel", hueco.Local().Right(hueco.W - 80f), defs[f].tiers[t], Theme.FontLarge, TextAlign.Left,
                    t == 2 ? Theme.Accent : t == 1 ? Theme.Gold : Theme.TextDim);
                // Starts every row on its lowest tier, so that one icon shows before
                // EstadisticasVirus sets the real one.
                icono.SetActive(t == 0);
                img[f, t] = icono;
            }
        }
        // This mapping relies on the row order of defs. If a row is moved there, its indices must
        // change here too, or the icons would appear under another row's title.
        estadisticas.DineroImg1 = img[0, 0]; estadisticas.DineroImg2 = img[0, 1]; estadisticas.DineroImg3 = img[0, 2];
        estadisticas.ExitoImg1 = img[1, 0]; estadisticas.ExitoImg2 = img[1, 1]; estadisticas.ExitoImg3 = img[1, 2];
        estadisticas.DuracionImg1 = img[2, 0]; estadisticas.DuracionImg2 = img[2, 1]; estadisticas.DuracionImg3 = img[2, 2];

        // The method is given as text, so the compiler will not notice if Activar111 is renamed in
        // MenuHackeo.
        Ui.Button(s, p, "Activar111", cuerpo.Bottom(56f).Right(240f), TextosVirus.Siguiente, core.MenuHackeo, "Activar111", Theme.ButtonGo)
            .ConPista(PistasVirus.Siguiente);
    }

    // ---- 1.11: the summary and the start ------------------------------------------------------------

    static GameObject Summary(Esqueleto e, ParteCore core, PanelMenu menu, ControladorVirus controlador, Dictionary<int, GameObject> cubiertas)
    {
        var s = e.S;
        var p = menu.Panel;
        var cuerpo = menu.Cuerpo.Inset(28f, 16f);
        Ui.Bilingual(s, p, "ResumenVirusTitulo", cuerpo.Top(30f), TextosVirus.Resumen, Theme.FontBody, TextAlign.Left, Theme.TextDim);

        var tabla = cuerpo.Below(40f).Top(300f).Left(520f);
        Texto[] titulos = [TextosVirus.Nombre, TextosVirus.Coste, TextosVirus.IngresosSemana, TextosVirus.Exito, TextosVirus.Duracion];
        var filas = tabla.Column(titulos.Length, 8f);
        // Values are matched to titles by position alone: valores[2] is the weekly income because
        // titulos[2] is. A new row has to be added to titulos and to the ResumenVirus assignment
        // below in the same place.
        var valores = new Label[titulos.Length];
        for (int i = 0; i < titulos.Length; i++)
        {
            var fila = Ui.Panel(s, p, "ResumenVirusFila" + Fmt.Plain(i + 1), filas[i], Theme.PanelDeep);
            var local = filas[i].Local().Inset(16f, 0f);
            Ui.Bilingual(s, fila, "ResumenVirusEtiqueta" + Fmt.Plain(i + 1), local.Left(240f), titulos[i], Theme.FontBody, TextAlign.Left, Theme.TextDim);
            valores[i] = Ui.Label(s, fila, "ResumenVirusValor" + Fmt.Plain(i + 1), local.Right(240f), "", Theme.FontLarge, TextAlign.Right,
                i == 0 ? Theme.Accent : Theme.Text);
            valores[i].Bold = true;
        }
        p.Add(new ResumenVirus { Virus = valores[0], Coste = valores[1], Dinero = valores[2], Exito = valores[3], Duracion = valores[4] });

        var lado = cuerpo.Below(40f).Top(300f).Right(280f);
        Ui.Bilingual(s, p, "ResumenVirusAyuda", lado.Top(160f), TextosVirus.Ayuda, Theme.FontBody, color: Theme.TextDim);

        var empezar = Ui.Button(s, p, "EmpezarVirus", cuerpo.Bottom(64f).Right(300f), TextosVirus.Crear, controlador,
            nameof(ControladorVirus.EmpezarVirus), Theme.ButtonGo, Theme.FontLarge).ConPista(PistasVirus.Empezar);
        // Compares the running process with Procesos.Virus after the click, and goes to Activar0
        // only if they match.
        PartesOperacion.CerrarAlEmpezar(s, empezar, Procesos.Virus, core.MenuHackeo.Activar0);
        // locked kinds (codes 10 to 17): each cover shows only while its kind is chosen and locked
        for (int tipo = 1; tipo < FigurasVirus.Tipos; tipo++)
        {
            int codigo = FigurasVirus.Codigo(tipo);
            // All the kind covers are laid over this one start button, so each has to be told
            // apart by its code, both here and in the dictionary.
            cubiertas[codigo] = PuertasDesbloqueo.Cubrir(s, empezar.GameObject, codigo);
        }
        // Added after the kind covers, on the same button. It starts hidden and has no unlock
        // code, so it stays out of cubiertas and is switched through the controller's Bloqueado.
        var llenos = Ui.Cover(s, empezar.GameObject, "BloqueadoVirus", TextosVirus.HuecosLlenos, TextosVirus.SinHueco);
        llenos.SetActive(false);
        return llenos;
    }

    // ---- the tap minigame ---------------------------------------------------------------------------

    static void TapMinigame(Esqueleto e, ParteCore core, GameObject panel)
    {
        var s = e.S;
        var local = Esqueleto.MinigameRect.Local();
        // Centred across the panel only: Y is then set to 56, which clears the title, whose box
        // runs from 8 to 38.
        var boton = Ui.Button(s, panel, "TocarVirus", local.Centered(320f, 150f) with { Y = 56f }, TextosVirus.Toca,
            core.Minijuegos, "SumarVirusProceso", Theme.ButtonGo, Theme.FontLarge).ConPista(PistasVirus.Tocar);
        // Moves the caption to the lower part of the button, from 90 to 146 of its 150 units, to
        // leave the top for the drawing. The drawing is centred at 48 and its tips at 36 from
        // there, so they reach 84.
        boton.Texto.GameObject.Position = boton.Texto.GameObject.Position with { Y = 90f };
        boton.Texto.GameObject.Size = boton.Texto.GameObject.Size with { Y = 56f };
        // a little virus to tap: a body with spikes
        var bicho = Ui.Empty(s, boton.GameObject, "Bicho", 160f, 48f, 0f, 0f).Add(new Sprite());
        var verde = Color.Hex(0x7cf2b0);
        var oscuro = Color.Hex(0x12583a);
        for (int i = 0; i < 8; i++)
        {
            // Eight spikes 45 degrees apart. For i = 2 the direction is (0, 1), so the spike runs
            // from (0, 18) to (0, 34) and its tip is centred on (0, 36).
            float a = i * MathF.PI / 4f;
            var d = new System.Numerics.Vector2(MathF.Cos(a), MathF.Sin(a));
            bicho.Add(Prim.Seg(d * 18f, d * 34f, 5f, verde));
            bicho.Add(Prim.Dot(d.X * 36f, d.Y * 36f, 5f, verde));
        }
        // The body comes after the spikes so that it covers their inner ends; eyes and mouth
        // follow because they lie on the body.
        bicho.Add(Prim.Dot(0f, 0f, 24f, verde));
        bicho.Add(Prim.Dot(-8f, -5f, 5f, oscuro));
        bicho.Add(Prim.Dot(8f, -5f, 5f, oscuro));
        bicho.Add(Prim.Round(-9f, 7f, 18f, 5f, 2f, oscuro));
    }

    // ---- the right-hand column: slots, antivirus --------------------------------------------------

    static (GameObject columna, GameObject[] paneles, Rect libre) Column(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        // under the status bar's carrier, so the column hides with it during the new-game setup
        var columna = Ui.Empty(s, core.Datos, "ColumnaVirus", ColumnaRect);
        var local = ColumnaRect.Local();
        var titulo = Ui.Panel(s, columna, "VirusActivos", local.Top(24f), Theme.PanelDeep, outline: false);
        Ui.Bilingual(s, titulo, "VirusActivosTitulo", local.Top(24f).Inset(8f, 0f), TextosVirus.Activos, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        // Three rows of 64 with 8 between them, so they start at 28, 100 and 172 within the
        // column.
        var huecos = local.Below(28f).Stack(3, 64f, 8f);
        // One entry more than there are slots, so that the index is the slot number; entry 0 stays
        // null and must not be used.
        var paneles = new GameObject[4];
        for (int k = 1; k <= 3; k++)
        {
            var r = huecos[k - 1];
            string n = Fmt.Plain(k);
            // The "free" box is never switched off here. The slot's panel is created on the same
            // rectangle, over it, so hiding that panel is enough to make the slot look empty
            // again.
            var vacio = Ui.Panel(s, columna, "HuecoVirus" + n, r, Theme.PanelDeep).ConPista(PistasVirus.Hueco);
            Ui.Bilingual(s, vacio, "HuecoVirusLibre" + n, r.Local(), TextosVirus.Libre, Theme.FontSmall, color: Theme.TextDim);
            var panel = Ui.Panel(s, columna, "Panel" + n, r, Theme.Panel).ConPista(PistasVirus.EnMarcha);
            var pl = r.Local().Inset(10f, 6f);
            Ui.Fill(s, panel, "PanelVirusMarca" + n, new Rect(0f, 0f, 5f, r.H), Theme.Accent);
            Ui.Bilingual(s, panel, "PanelVirusNumero" + n, pl.Top(20f), TextosVirus.Plaza(k), Theme.FontSmall, TextAlign.Left, Theme.TextDim);
            // the weeks gone beside the number, the income (up to seven digits) on a line of its own
            var restante = Ui.Label(s, panel, "RestanteText" + n, pl.Top(20f).Right(56f), "0/0", Theme.FontSmall, TextAlign.Right);
            var dinero = Ui.Label(s, panel, "DineroText" + n, pl.Below(22f), "+0 ZD/sem", Theme.FontBody, TextAlign.Left, Theme.Gold);
            dinero.Bold = true;
            // The slot number is what ties this panel to its virus; it must agree with the panel's
            // index in paneles, which becomes Panel1 to Panel3 of the controller.
            panel.Add(new PanelVirus { Panel = k, DineroText = dinero, RestanteText = restante });
            panel.SetActive(false);
            paneles[k] = panel;
        }
        // What is left under the slots: 28 + 192 + 16 + 16 = 252 down from the top of the column.
        // A change in the row height, the gap or the number of slots has to be repeated in this
        // sum.
        return (columna, paneles, local.Below(28f + 3 * 64f + 2 * 8f + 16f));
    }

    /// <summary>The antivirus button and its panel; the counter keeps counting on its own carrier while the panel is closed.</summary>
    static void Antivirus(Esqueleto e, GameObject columna, Rect libre, Dictionary<int, GameObject> cubiertas)
    {
        var s = e.S;
        // Opens to the left of the column and level with its first slot: X is 1096 - 236 = 860 and
        // the right edge 1088, 8 short of the column.
        var area = new Rect(ColumnaRect.X - 236f, ColumnaRect.Y + 28f, 228f, 178f);
        var panel = Ui.Panel(s, e.Hud, "PanelAntivirus", area);
        var local = area.Local().Inset(14f, 10f);
        Ui.Bilingual(s, panel, "AntivirusTitulo", local.Top(30f).Inset(0f, 0f), TextosVirus.Antivirus, Theme.FontBody, TextAlign.Left, Theme.Accent);
        Ui.Bilingual(s, panel, "AntivirusMonedasTitulo", local.Below(32f).Top(20f), TextosVirus.Monedas, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        var monedas = Ui.Label(s, panel, "MonedasText", local.Below(52f).Top(44f), "0", Theme.FontTitle, TextAlign.Left, Theme.Gold);
        monedas.Bold = true;
        var antivirus = e.Carrier("AntivirusControlador").Add(new AntivirusControlador { MonedasText = monedas });
        Ui.Button(s, panel, "Reclamar", local.Bottom(46f), TextosVirus.Reclamar, antivirus, nameof(AntivirusControlador.Reclamar), Theme.ButtonGo)
            .ConPista(PistasVirus.Reclamar);
        // The close button needs a component as its target, so one is put on the panel itself and
        // given the window to close.
        var cerrar = panel.Add(new CerrarVentana { Numero = 202, Ventana = panel });
        Ui.Button(s, panel, "CerrarAntivirus", area.Local().Right(40f).Top(40f).Inset(4f), "X", cerrar, nameof(CerrarVentana.Cerrar), Theme.ButtonStop, Theme.FontBody)
            .GameObject.Add(new Cierre());
        panel.SetActive(false);
        antivirus.Panel = panel;

        var boton = Ui.Button(s, columna, "AbrirAntivirus", libre.Top(52f), TextosVirus.Antivirus, antivirus,
            nameof(AntivirusControlador.Abrir), Theme.ButtonFace, Theme.FontBody).ConPista(PistasVirus.Antivirus);
        // The cover goes on the button that opens the panel, not on the panel, so a locked
        // antivirus is stopped before it opens.
        cubiertas[202] = PuertasDesbloqueo.Cubrir(s, boton.GameObject, 202);
    }
}
