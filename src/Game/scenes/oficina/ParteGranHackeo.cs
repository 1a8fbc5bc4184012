/*
 * Builds the screens of the great hack: Menu13 picks target and budget, Menu131 sums them up and
 * starts the run, and a panel with a coloured light serves as the minigame. Construir creates the
 * run's controller before the summary, because the start button binds to it, and then hands both
 * panels to core.MenuHackeo, whose methods move between them. The covers tied to unlock codes are
 * gathered in one dictionary, filled partly by Summary and partly by Construir. At the end the
 * bar, the minigame and the run are registered together as one operation in core.Operaciones.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.GreatHacks;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Game.Partes;

/// <summary>What the great-hack part publishes: the great-hack branch's panels, its bar and light minigame,
/// the run's carrier and the covers it lays over its controls (by unlock code: 29, 30 to 37 and 50 to 57
/// over the start); the run itself and the place of the great-hack video in the summary panel.</summary>
public sealed record ParteGranHackeo(
    GameObject Menu131,
    GameObject Proceso,
    IReadOnlyDictionary<int, GameObject> Cubiertas,
    ControladorGranHackeo Controlador,
    Rect HuecoVideo);

/// <summary>Great hacks: the nine targets, the budget, the run with its light minigame and the ending.</summary>
public static class PartesGranHackeo
{
    public static ParteGranHackeo Construir(Esqueleto e, ParteCore core)
    {
        var cubiertas = new Dictionary<int, GameObject>();
        // The pages are linked by method names on core.MenuHackeo: Menu13 is given Activar1,
        // Menu131 is given Activar13, and the button at the foot of Menu13 calls Activar131.
        // Renaming one of those methods breaks the link without a compile error.
        var menu13 = PartesOperacion.MenuOperaciones(e, core, "Menu13", TextosCore.GranHackeo, "Activar1");
        var menu131 = PartesOperacion.MenuOperaciones(e, core, "Menu131", TextosCore.GranHackeo, "Activar13");
        var (barrita, slider, _) = PartesOperacion.Barrita(e, core, "BarritaGranHackeo", new Texto("GRAN HACKEO EN CURSO", "GREAT HACK IN PROGRESS"), Theme.Danger);
        barrita.Add(new BarritaGranHackeo { barritaGranHackeo = slider });
        var minijuego = PartesOperacion.Minijuego(e, core, "GranHackeo", TextosCore.GranHackeo);
        Light(e, core, minijuego);
        var proceso = PartesOperacion.Proceso(e, "ControladorGranHackeo");
        // Created before the summary is built, since the start button there needs this object as
        // the target of its click.
        var controlador = proceso.Add(new ControladorGranHackeo { ControladorPrefabs = e.Prefabs, ControladorScene = e.SceneController });

        Eleccion(e, core, menu13);
        var video = Summary(e, core, menu131, controlador, cubiertas);
        // Code 41 covers the great-hack entry in core's menu, not the start button, but goes into
        // the same dictionary so that callers find each cover by its code.
        cubiertas[41] = PuertasDesbloqueo.Cubrir(e.S, core.Puertas.GranHackeo, 41);
        core.MenuHackeo.Menu13 = menu13.Panel;
        core.MenuHackeo.Menu131 = menu131.Panel;
        // The run registers only once its bar, minigame and Carrera all exist, because the
        // Operacion record takes them together.
        core.Operaciones.Registrar(new Operacion(Procesos.GranHackeo, barrita, minijuego, controlador.Carrera, TapaCamara: true));
        return new ParteGranHackeo(menu131.Panel, proceso, cubiertas, controlador, video);
    }

    // ---- 1.3: target and budget --------------------------------------------------------------------

    static void Eleccion(Esqueleto e, ParteCore core, PanelMenu menu)
    {
        var s = e.S;
        var p = menu.Panel;
        var cuerpo = menu.Cuerpo.Inset(28f, 14f);
        // Created loose so the buttons below can bind to it. It joins the panel at the end, when
        // its Presupuesto label is already set.
        var estadisticas = new EstadisticasGranHackeo();

        var cabecera = Ui.Bilingual(s, p, "GranHackeoObjetivoTitulo", cuerpo.Top(24f), TextosGranHackeo.Objetivo, Theme.FontSmall, color: Theme.TextDim);
        // The row is the logo's height plus 44: Logo gives the bottom 36 to the name, which leaves
        // 8 between drawing and name.
        var fila = cuerpo.Below(28f).Top(LogosGranHackeo.Alto + 44f);
        var logoRect = fila.Centered(LogosGranHackeo.Ancho + 20f, fila.H);
        // Each arrow is 56 wide and 24 away from the logo: the left one starts 80 before it (56 +
        // 24), the right one 24 after its edge. Change 80 together with the button's size.
        Ui.Button(s, p, "RestarTipoGranHackeo", fila.Centered(56f, 56f) with { X = logoRect.X - 80f }, "<", estadisticas,
            nameof(EstadisticasGranHackeo.RestarTipoGranHackeo), Theme.ButtonFace, Theme.FontTitle).ConPista(PistasGranHackeo.ObjetivoAnterior);
        Ui.Button(s, p, "SumarTipoGranHackeo", fila.Centered(56f, 56f) with { X = logoRect.X + logoRect.W + 24f }, ">", estadisticas,
            nameof(EstadisticasGranHackeo.SumarTipoGranHackeo), Theme.ButtonFace, Theme.FontTitle).ConPista(PistasGranHackeo.ObjetivoSiguiente);
        // The logos share one rectangle and only the first starts visible. TextoGranHackeo below
        // takes indexes 0 to 8, so fewer than nine targets would throw here while building.
        var logos = new GameObject[FigurasGranHackeo.Objetivos];
        for (int k = 0; k < logos.Length; k++) logos[k] = Logo(s, p, logoRect, k);

        // the budget, in steps of 10000
        var presupuesto = cuerpo.Below(28f + fila.H + 14f).Top(120f).Centered(520f, 120f);
        var caja = Ui.Panel(s, p, "PresupuestoCaja", presupuesto, Theme.PanelDeep);
        // The contents hang from caja, so their places are measured from its corner and not from
        // the panel's.
        var pl = presupuesto.Local().Inset(14f, 8f);
        Ui.Bilingual(s, caja, "PresupuestoTitulo", pl.Top(22f), TextosGranHackeo.Presupuesto, Theme.FontSmall, color: Theme.TextDim);
        var pasos = pl.Below(26f).Top(50f);
        Ui.Button(s, caja, "RestarPresupuesto", pasos.Left(56f), "-", estadisticas, nameof(EstadisticasGranHackeo.RestarPresupuesto), Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasGranHackeo.Presupuesto);
        Ui.Button(s, caja, "SumarPresupuesto", pasos.Right(56f), "+", estadisticas, nameof(EstadisticasGranHackeo.SumarPresupuesto), Theme.ButtonFace, Theme.FontTitle)
            .ConPista(PistasGranHackeo.Presupuesto);
        // The inset of 64 on each side is the 56 of a button plus a gap of 8, so the figure never
        // runs under the minus or plus.
        var valor = Ui.Label(s, caja, "Presupuesto", pasos.Inset(64f, 0f), "10000", Theme.FontTitle, color: Theme.Gold);
        valor.Bold = true;
        Ui.Bilingual(s, caja, "PresupuestoAyuda", pl.Bottom(22f), TextosGranHackeo.PresupuestoAyuda, 14f, color: Theme.TextDim);
        estadisticas.Presupuesto = valor;

        // the budget and the figures first, then the range keeper, as the branch shows them
        p.Add(estadisticas);
        p.Add(new TextoGranHackeo
        {
            GranHackeo = cabecera,
            Img0 = logos[0], Img1 = logos[1], Img2 = logos[2], Img3 = logos[3], Img4 = logos[4],
            Img5 = logos[5], Img6 = logos[6], Img7 = logos[7], Img8 = logos[8],
        });
        Ui.Button(s, p, "Activar131", cuerpo.Bottom(52f).Right(240f), TextosGranHackeo.Siguiente, core.MenuHackeo, "Activar131", Theme.ButtonGo)
            .ConPista(PistasGranHackeo.Siguiente);
    }

    /// <summary>A target's drawn logo with its name under it; only the chosen target's shows.</summary>
    static GameObject Logo(Scene s, GameObject parent, Rect r, int k)
    {
        var raiz = Ui.Empty(s, parent, "Img" + Fmt.Plain(k), r);
        // Centres the drawing across the wider root: with r.W equal to the logo's width plus 20,
        // it starts at 10. Letters hang from the drawing's object, so their coordinates count from
        // its corner and move with it.
        var caja = new Rect((r.W - LogosGranHackeo.Ancho) / 2f, 0f, LogosGranHackeo.Ancho, LogosGranHackeo.Alto);
        var arte = Ui.Empty(s, raiz, "Logo" + Fmt.Plain(k), caja);
        LogosGranHackeo.Dibujar(arte.Add(new Sprite()), k);
        foreach (var l in LogosGranHackeo.Letras(k))
        {
            var label = Ui.Label(s, arte, "Letra", l.X, l.Y, l.W, l.H, l.Texto, l.Tamaño, TextAlign.Center, l.Color);
            label.Bold = l.Negrita;
        }
        Ui.Label(s, raiz, "NombreObjetivo" + Fmt.Plain(k), r.Local().Bottom(36f), FigurasGranHackeo.Nombres[k], Theme.FontLarge, color: Theme.Text).Bold = true;
        // Target 0 is the one shown at the start; the others stay built but hidden until
        // TextoGranHackeo, which holds them all, switches them.
        raiz.SetActive(k == 0);
        return raiz;
    }

    // ---- 1.31: summary, start and the video of a failed draw -----------------------------------------

    static Rect Summary(Esqueleto e, ParteCore core, PanelMenu menu, ControladorGranHackeo controlador, Dictionary<int, GameObject> cubiertas)
    {
        var s = e.S;
        var p = menu.Panel;
        var cuerpo = menu.Cuerpo.Inset(28f, 16f);
        Ui.Bilingual(s, p, "ResumenGranTitulo", cuerpo.Top(30f), TextosGranHackeo.Resumen, Theme.FontBody, TextAlign.Left, Theme.TextDim);

        var tabla = cuerpo.Below(40f).Top(300f).Left(520f);
        // The order of these titles is the order of valores, which is handed out by index below: 0
        // target, 1 cost, 2 reward, 3 success, 4 duration. Reordering one without the other puts
        // figures under the wrong caption.
        Texto[] titulos = [TextosGranHackeo.Objetivo, TextosGranHackeo.Coste, TextosGranHackeo.Recompensa, TextosGranHackeo.Exito, TextosGranHackeo.Duracion];
        var filas = tabla.Column(titulos.Length, 8f);
        var valores = new Label[titulos.Length];
        for (int i = 0; i < titulos.Length; i++)
        {
            var fila = Ui.Panel(s, p, "ResumenGranFila" + Fmt.Plain(i + 1), filas[i], Theme.PanelDeep);
            // A row is 520 wide and 488 inside its margins: 200 for the caption, 280 for the value
            // and 8 between them.
            var local = filas[i].Local().Inset(16f, 0f);
            Ui.Bilingual(s, fila, "ResumenGranEtiqueta" + Fmt.Plain(i + 1), local.Left(200f), titulos[i], Theme.FontBody, TextAlign.Left, Theme.TextDim);
            valores[i] = Ui.Label(s, fila, "ResumenGranValor" + Fmt.Plain(i + 1), local.Right(280f), "", Theme.FontLarge, TextAlign.Right,
                i == 0 ? Theme.Danger : Theme.Text);
            valores[i].Bold = true;
        }
        p.Add(new ResumenGranHackeo { GranHackeo = valores[0], Coste = valores[1], Dinero = valores[2], Exito = valores[3], Duracion = valores[4] });

        var lado = cuerpo.Below(40f).Top(300f).Right(280f);
        var empezar = Ui.Button(s, p, "EmpezarGranHackeo", cuerpo.Bottom(64f).Right(300f), TextosGranHackeo.Empezar, controlador,
            nameof(ControladorGranHackeo.EmpezarGranHackeo), Theme.ButtonStop, Theme.FontBody).ConPista(PistasGranHackeo.Empezar);
        // Activar0 is handed over as a method to call, not called here; the start button itself is
        // bound to EmpezarGranHackeo.
        PartesOperacion.CerrarAlEmpezar(s, empezar, Procesos.GranHackeo, core.MenuHackeo.Activar0);
        // the target covers: 29 once target 0 is done, 30 to 37 until a target is researched,
        // 50 to 57 until the great hack before it is done
        var nombres = FigurasGranHackeo.Nombres;
        cubiertas[29] = PuertasDesbloqueo.Cubrir(s, empezar.GameObject, 29, TextosGranHackeo.Completado, TextosGranHackeo.PistaCompletado);
        // Both loops start at 1, so target 0 has neither cover. For k = 1 the codes are 30 and 50,
        // and the text of 50 names target 0; for k = 8 they are 37 and 57, naming target 7. All of
        // them lie on the same start button.
        for (int k = 1; k < FigurasGranHackeo.Objetivos; k++) cubiertas[29 + k] = PuertasDesbloqueo.Cubrir(s, empezar.GameObject, 29 + k);
        for (int k = 1; k < FigurasGranHackeo.Objetivos; k++)
            cubiertas[49 + k] = PuertasDesbloqueo.Cubrir(s, empezar.GameObject, 49 + k, TextosGranHackeo.Completa(nombres[k - 1]), TextosGranHackeo.PistaCompleta(nombres[k - 1]));
        // Nothing is drawn here: the bottom 64 of the right column is returned as the place for
        // the video button.
        return lado.Bottom(64f);
    }

    // ---- the light minigame -------------------------------------------------------------------------

    static void Light(Esqueleto e, ParteCore core, GameObject panel)
    {
        var s = e.S;
        var local = Esqueleto.MinigameRect.Local();
        // Centred across the panel but with a fixed top of 46. The frame is the same circle grown
        // by 8 on each side, 146 across, so it shows as a ring around the light.
        var luzRect = local.Centered(130f, 130f) with { Y = 46f };
        Ui.Fill(s, panel, "LuzMarco", luzRect.Inset(-8f), Theme.PanelEdge, Shape.Circle);
        var luz = Ui.Empty(s, panel, "Luz", luzRect).ConPista(PistasGranHackeo.Luz);
        var imagen = luz.Add(new Image { Color = new Color(255, 0, 0), Shape = Shape.Circle });
        // The order matters: the minigame needs the image it colours, and the button needs the
        // minigame whose Comprobar it calls, so it is created between the two.
        var minijuego = panel.Add(new GranHackeoMinijuego { ControladorMinijuego = core.Minijuegos.GameObject, Imagen = imagen });
        luz.Add(new Button { Color = Theme.ButtonFace }.Bind(minijuego, nameof(GranHackeoMinijuego.Comprobar)));
        Ui.Bilingual(s, panel, "LuzAyuda", local.Bottom(44f), TextosGranHackeo.Luz, Theme.FontBody, color: Theme.TextDim);
    }
}
