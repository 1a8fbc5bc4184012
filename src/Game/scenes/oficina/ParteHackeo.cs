/*
 * Builds the screens of an ordinary hack and wires them to the behaviours that run it. Construir
 * creates those behaviours first, because the buttons bind to them, then the planner, three help
 * pages, the summary, the bar, the number minigame and the failure menu. The planner asks for
 * size, type and target in three strips, each with an open and a closed view in the same place,
 * and its clicks also recompute the figures in EstadisticasHackeo. The panels go to
 * core.MenuHackeo, which moves between them by method name, and the run is registered last in
 * core.Operaciones. The layout helpers for tables and cards at the end are shared by the help
 * pages and the summary.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Hacking;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Game.Partes;

/// <summary>What the hack part publishes: the hack branch's panels, its bar, its number minigame, the run's
/// carrier, the covers it lays over its controls (by unlock code), and the failure menu with its video
/// button, which stays hidden until the rewarded videos are wired to it.</summary>
public sealed record ParteHackeo(
    GameObject Proceso,
    IReadOnlyDictionary<int, GameObject> Cubiertas,
    GameObject MenuFallido,
    Boton VideoHackeo);

/// <summary>Hacks: the planner of the operations menu (size, type, target), its help pages and summary,
/// the run with its bar and number minigame, and the failure menu.</summary>
public static class PartesHackeo
{
    public static ParteHackeo Construir(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        // The planner's behaviours hang from carriers under this root and not from the menu
        // panels, so hiding a menu does not hide them.
        var raiz = e.Carrier("Hackeo");
        var botones = e.Carrier("ControladorBotones", raiz).Add(new ControladorBotones());
        var estadisticas = e.Carrier("EstadisticasHackeo", raiz).Add(new EstadisticasHackeo());
        var texto = e.Carrier("TextoHackeo", raiz).Add(new TextoHackeo());
        var resumen = e.Carrier("ResumenHackeo", raiz).Add(new ResumenHackeo());
        var proceso = PartesOperacion.Proceso(e, "ControladorHackear");
        // ControladorBotones is passed as its GameObject and not as the component, because that is
        // the type this field takes.
        var hackear = proceso.Add(new ControladorHackear { ControladorPrefabs = e.Prefabs, ControladorBotones = botones.GameObject });

        var menu12 = PartesOperacion.MenuOperaciones(e, core, "Menu12", TextosHackeo.Preparar, "Activar1");
        // The dictionary comes back holding the covers for sizes 20 and 21; code 40, over the hack
        // entry in core's menu, is added to the same one below.
        var cubiertas = Planificador(e, core, menu12, botones, estadisticas, texto);
        estadisticas.Planificador = menu12.Panel;
        var menu1201 = AyudaMagnitudes(e, core);
        var menu1202 = AyudaTipos(e, core);
        var menu1203 = AyudaObjetivos(e, core);
        var menu121 = Resumen(e, core, resumen, hackear);
        cubiertas[40] = PuertasDesbloqueo.Cubrir(s, core.Puertas.Hackeo, 40);

        var (barrita, slider, _) = PartesOperacion.Barrita(e, core, "BarritaHackeo", TextosHackeo.EnCurso, Theme.Info);
        barrita.Add(new BarritaHackeo { barritaHackeo = slider });

        // the number minigame: press the number shown
        var minijuego = PartesOperacion.Minijuego(e, core, "Hackear", TextosHackeo.PulsaNumero);
        // Places inside the minigame count from its own corner, hence Local(). The number shown
        // takes 40 to 130 from the top and the keys start at 144.
        var local = Esqueleto.MinigameRect.Local();
        var numero = Ui.Label(s, minijuego, "NumeroHackear", local with { Y = 40f, H = 90f }, "1", Theme.FontHuge, color: Theme.Accent);
        var teclas = (local with { Y = 144f, H = 72f }).RowCentered(4, 120f, 16f);
        // Key i + 1 calls the method of that name on core.Minijuegos, from Numero1 to Numero4.
        // Adding a fifth key means adding a Numero5 method there.
        for (int i = 0; i < teclas.Length; i++)
        {
            string n = Fmt.Plain(i + 1);
            Ui.Button(s, minijuego, "Numero" + n, teclas[i], n, core.Minijuegos, "Numero" + n, Theme.ButtonFace, Theme.FontTitle)
                .ConPista(PistasHackeo.Numero);
        }

        var (fallido, video) = PartesOperacion.MenuFallido(e, "Hackeo", TextosHackeo.FalloTitulo, TextosHackeo.FalloTexto,
            TextosHackeo.Video, TextosHackeo.Cerrar, hackear);
        // The menu needs the controller for its buttons and the controller needs the menu to show
        // it, so this second link is set once both exist.
        hackear.MenuFallido = fallido;

        // Buttons built earlier already point at this object by method name; the panels themselves
        // are only handed over here, when the last of them has been built.
        var m = core.MenuHackeo;
        (m.Menu12, m.Menu1201, m.Menu1202, m.Menu1203, m.Menu121) = (menu12.Panel, menu1201, menu1202, menu1203, menu121);
        core.Minijuegos.NumeroHackear = numero;
        core.Operaciones.Registrar(new Operacion(Procesos.Hackeo, barrita, minijuego, hackear.Carrera, TapaCamara: true));
        return new ParteHackeo(proceso, cubiertas, fallido, video);
    }

    /// <summary>The three steps one under the other: each shows its buttons while open and the choice made
    /// once closed; the footer clears, reopens the type, or confirms.</summary>
    static Dictionary<int, GameObject> Planificador(Esqueleto e, ParteCore core, PanelMenu menu, ControladorBotones botones,
        EstadisticasHackeo estadisticas, TextoHackeo texto)
    {
        // Only the size step adds to this dictionary; the types and targets are not covered by
        // unlock codes here.
        var cubiertas = new Dictionary<int, GameObject>();
        var cuerpo = menu.Cuerpo.Inset(18f, 14f);
        // The strips are cut from the top: 80, 104 and 140 high with gaps of 12, and the footer
        // takes the last 56. The body therefore needs at least 416 in height, or the footer climbs
        // over the target strip.
        var filaMag = cuerpo.Top(80f);
        var resto = cuerpo.Below(80f, 12f);
        var filaTip = resto.Top(104f);
        resto = resto.Below(104f, 12f);
        var filaObj = resto.Top(140f);
        var pie = resto.Below(140f, 12f).Bottom(56f);

        var mag = PasoMagnitud(e, core, menu, filaMag, botones, estadisticas, cubiertas);
        var tip = PasoTipo(e, core, menu, filaTip, botones, estadisticas);
        var obj = PasoObjetivo(e, core, menu, filaObj, botones, estadisticas);
        var ok = Pie(e, core, menu, pie, botones, estadisticas, texto);

        // From here each step's views and buttons are copied into the fields of
        // ControladorBotones. A field left out would stay unset and show only when that step is
        // used.
        botones.Mag = mag.Abierto;
        botones.Mag2 = mag.Cerrado;
        botones.TipHack = tip.Abierto;
        botones.TipHack2 = tip.Cerrado;
        botones.Obj = obj.Abierto;
        botones.Obj2 = obj.Cerrado;
        botones.Ok = ok;
        botones.BotonMag1 = mag.Botones[0];
        botones.BotonMag2 = mag.Botones[1];
        botones.BotonMag3 = mag.Botones[2];
        // These three are whole groups, one per size, and not single buttons: switching BotonTip2
        // shows or hides every type of the second size.
        botones.BotonTip1 = tip.Botones[0];
        botones.BotonTip2 = tip.Botones[1];
        botones.BotonTip3 = tip.Botones[2];
        // Target buttons are stored from 1 to 12, so index and field number agree; slot 0 is never
        // filled and must not be read.
        botones.BotonObj1 = obj.Botones[1];
        botones.BotonObj2 = obj.Botones[2];
        botones.BotonObj3 = obj.Botones[3];
        botones.BotonObj4 = obj.Botones[4];
        botones.BotonObj5 = obj.Botones[5];
        botones.BotonObj6 = obj.Botones[6];
        botones.BotonObj7 = obj.Botones[7];
        botones.BotonObj8 = obj.Botones[8];
        botones.BotonObj9 = obj.Botones[9];
        botones.BotonObj10 = obj.Botones[10];
        botones.BotonObj11 = obj.Botones[11];
        botones.BotonObj12 = obj.Botones[12];
        // The label of each closed view goes to TextoHackeo, which keeps the planner's texts,
        // while ControladorBotones keeps the views themselves.
        texto.Magnitud = mag.Texto;
        texto.Hackeo = tip.Texto;
        texto.Objetiv = obj.Texto;
        return cubiertas;
    }

    /// <summary>A step of the planner: its buttons while open, the choice shown once closed, and the buttons
    /// the planner switches one by one.</summary>
    readonly record struct PasoPlan(GameObject Abierto, GameObject Cerrado, Label Texto, GameObject[] Botones);

    /// <summary>Every choice recomputes the figures at once, so the summary never shows a stale hack.</summary>
    static Boton Elegir(Boton b, EstadisticasHackeo estadisticas)
    {
        // The click's main action was bound by name when the button was created; this uses the
        // separate OnClick. It is a plain assignment, so setting OnClick again on the same button
        // would drop the recomputation.
        b.Button.OnClick = estadisticas.Actualizar1;
        return b;
    }

    static PasoPlan PasoMagnitud(Esqueleto e, ParteCore core, PanelMenu menu, Rect fila, ControladorBotones botones,
        EstadisticasHackeo estadisticas, Dictionary<int, GameObject> cubiertas)
    {
        var s = e.S;
        // The last argument names the core.MenuHackeo method that opens this step's help page;
        // Paso puts it behind the question mark.
        var (pasoMag, zonaMag) = Paso(e, core, menu.Panel, "PasoMagnitud", fila, TextosHackeo.Paso1, "Activar1201");
        var mag = Ui.Empty(s, pasoMag, "Mag", zonaMag);
        var celdasMag = zonaMag.Local().Row(TablasHackeo.Magnitudes.Length, 12f);
        var botonesMag = new GameObject[TablasHackeo.Magnitudes.Length];
        for (int i = 0; i < botonesMag.Length; i++)
        {
            // Text, method name and hint all come from the same table row, so a new size needs a
            // row whose Operacion names an existing method of ControladorBotones.
            var m = TablasHackeo.Magnitudes[i];
            var b = Ui.Button(s, mag, "BotonMag" + Fmt.Plain(i + 1), celdasMag[i], m.Texto, botones, m.Operacion, Theme.ButtonFace, Theme.FontLarge)
                .ConPista(PistasHackeo.Magnitud(m));
            botonesMag[i] = Elegir(b, estadisticas).GameObject;
        }
        // The first size has no cover, so there is always one to choose. Codes 20 and 21 cover the
        // second and the third, at indexes 1 and 2.
        cubiertas[20] = PuertasDesbloqueo.Cubrir(s, botonesMag[1], 20);
        cubiertas[21] = PuertasDesbloqueo.Cubrir(s, botonesMag[2], 21);
        // The closed view takes the same rectangle as the open one, so the planner has to show one
        // and hide the other.
        var (mag2, textoMag) = Cerrado(e, pasoMag, "Mag2", zonaMag, TextosHackeo.Magnitud);
        return new PasoPlan(mag, mag2, textoMag, botonesMag);
    }

    /// <summary>The type: one group of buttons per size.</summary>
    static PasoPlan PasoTipo(Esqueleto e, ParteCore core, PanelMenu menu, Rect fila, ControladorBotones botones, EstadisticasHackeo estadisticas)
    {
        var s = e.S;
        var (pasoTip, zonaTip) = Paso(e, core, menu.Panel, "PasoTipo", fila, TextosHackeo.Paso2, "Activar1202");
        var tipHack = Ui.Empty(s, pasoTip, "TipHack", zonaTip);
        var grupos = new GameObject[TablasHackeo.TiposPorMagnitud.Length];
        // Every group uses these same six cells from the first on, so two visible groups would
        // overlap, and a size with more than six types would run past the end of the array.
        var celdasTip = zonaTip.Local().Grid(3, 2, 10f, 10f);
        for (int g = 0; g < grupos.Length; g++)
        {
            // The groups fill the whole zone, measured from TipHack, which already stands there;
            // using zonaTip itself would shift them twice.
            grupos[g] = Ui.Empty(s, tipHack, "BotonTip" + Fmt.Plain(g + 1), zonaTip.Local());
            var tipos = TablasHackeo.TiposPorMagnitud[g];
            for (int i = 0; i < tipos.Length; i++)
                Elegir(Ui.Button(s, grupos[g], tipos[i].Operacion, celdasTip[i], tipos[i].Texto, botones, tipos[i].Operacion,
                    Theme.ButtonFace, Theme.FontSmall).ConPista(PistasHackeo.Tipo(tipos[i])), estadisticas);
        }
        var (tipHack2, textoTip) = Cerrado(e, pasoTip, "TipHack2", zonaTip, TextosHackeo.TipoDeHackeo);
        return new PasoPlan(tipHack, tipHack2, textoTip, grupos);
    }

    /// <summary>The target: twelve buttons in fixed places (index 1 to 12), each shown for the types that offer it.</summary>
    static PasoPlan PasoObjetivo(Esqueleto e, ParteCore core, PanelMenu menu, Rect fila, ControladorBotones botones, EstadisticasHackeo estadisticas)
    {
        var s = e.S;
        var (pasoObj, zonaObj) = Paso(e, core, menu.Panel, "PasoObjetivo", fila, TextosHackeo.Paso3, "Activar1203");
        var obj = Ui.Empty(s, pasoObj, "Obj", zonaObj);
        var celdasObj = zonaObj.Local().Grid(4, 3, 10f, 8f);
        // Thirteen places so that button n sits at index n; index 0 stays null.
        var botonesObj = new GameObject[13];
        for (int n = 1; n <= 12; n++)
        {
            // The button number is not the table row: it goes first through ValorBotonObjetivo to
            // a value, and Objetivo turns that value into the row that gives text and hint.
            var o = TablasHackeo.Objetivos[TablasHackeo.Objetivo(TablasHackeo.ValorBotonObjetivo[n])];
            // Button 5, for example, sits in cell 4, is called BotonObj5 and calls Objetivo0_5, so
            // ControladorBotones needs these methods for all twelve numbers.
            string op = "Objetivo0_" + Fmt.Plain(n);
            var b = Ui.Button(s, obj, "BotonObj" + Fmt.Plain(n), celdasObj[n - 1], o.Texto, botones, op, Theme.ButtonFace, Theme.FontSmall)
                .ConPista(PistasHackeo.Objetivo(o));
            botonesObj[n] = Elegir(b, estadisticas).GameObject;
        }
        var (obj2, textoObj) = Cerrado(e, pasoObj, "Obj2", zonaObj, TextosHackeo.Objetivo);
        return new PasoPlan(obj, obj2, textoObj, botonesObj);
    }

    /// <summary>The footer: clear, reopen the type, or confirm (returned, the planner shows it when complete).</summary>
    static GameObject Pie(Esqueleto e, ParteCore core, PanelMenu menu, Rect pie, ControladorBotones botones,
        EstadisticasHackeo estadisticas, TextoHackeo texto)
    {
        var s = e.S;
        var izquierda = pie.Left(440f).Row(2, 12f);
        // The two resets live in different behaviours: clearing calls Reseteo on TextoHackeo,
        // while reopening the type calls Reseteo2 on ControladorBotones. Both go through Elegir,
        // so the figures follow the reset as well.
        Elegir(Ui.Button(s, menu.Panel, "BorrarHackeo", izquierda[0], TextosHackeo.Borrar, texto, "Reseteo", Theme.ButtonQuiet, Theme.FontSmall)
            .ConPista(PistasHackeo.Borrar), estadisticas);
        Elegir(Ui.Button(s, menu.Panel, "CambiarTipo", izquierda[1], TextosHackeo.CambiarTipo, botones, "Reseteo2", Theme.ButtonQuiet, Theme.FontSmall)
            .ConPista(PistasHackeo.CambiarTipo), estadisticas);
        // Confirming only opens the summary, through Activar121; the hack itself starts from
        // there. It recomputes too, so the summary opens on current figures.
        var ok = Ui.Button(s, menu.Panel, "Ok", pie.Right(260f), TextosHackeo.Confirmar, core.MenuHackeo, "Activar121", Theme.ButtonGo, Theme.FontLarge)
            .ConPista(PistasHackeo.Confirmar);
        return Elegir(ok, estadisticas).GameObject;
    }

    /// <summary>A step's strip: its title and help button on the left, the place of its controls on the right.</summary>
    static (GameObject paso, Rect zona) Paso(Esqueleto e, ParteCore core, GameObject parent, string name, Rect r, Texto titulo, string ayuda)
    {
        var s = e.S;
        var paso = Ui.Panel(s, parent, name, r, Theme.PanelDeep);
        var local = r.Local();
        // The heading is 214 wide and 190 inside its margins: 144 for the title, 40 for the help
        // button and 6 between them.
        var cabecera = local.Left(214f).Inset(12f, 0f);
        Ui.Bilingual(s, paso, name + "Titulo", cabecera.Left(144f), titulo, Theme.FontSmall, TextAlign.Left, Theme.Gold);
        // The same text does two jobs: it is the method the button calls and the key that picks
        // its hint.
        Ui.Button(s, paso, name + "Ayuda", cabecera.Right(40f).Centered(40f, 40f), "?", core.MenuHackeo, ayuda, Theme.ButtonQuiet, Theme.FontLarge)
            .ConPista(PistasHackeo.Ayuda(ayuda));
        // For a strip of width W the zone runs from 224 to W - 10: 10 after the heading, with 10
        // free on the right and at top and bottom. It is relative to the strip, so controls must
        // hang from paso.
        return (paso, local.Inset(10f).Right(local.W - 234f));
    }

    /// <summary>A closed step: the name of the choice, or the step's own name while nothing is chosen.</summary>
    static (GameObject cerrado, Label texto) Cerrado(Esqueleto e, GameObject paso, string name, Rect zona, Texto neutro)
    {
        var s = e.S;
        var cerrado = Ui.Empty(s, paso, name, zona);
        // A plain label and not a bilingual one, because its text changes with the choice; it
        // starts with the Spanish name of the step.
        var label = Ui.Label(s, cerrado, name + "Texto", zona.Local().Inset(12f, 0f), neutro.Es, Theme.FontLarge, TextAlign.Left, Theme.Accent);
        return (cerrado, label);
    }

    // ---- help pages --------------------------------------------------------------------------------

    static (PanelMenu menu, Rect tabla) Ayuda(Esqueleto e, ParteCore core, string name, Texto titulo, Texto texto)
    {
        // All three help pages are given Activar12, the method of the planner's menu they belong
        // to. The explanation takes the top 64, and the table gets what is left after a gap of 16.
        var menu = PartesOperacion.MenuOperaciones(e, core, name, titulo, "Activar12");
        var cuerpo = menu.Cuerpo.Inset(30f, 16f);
        Ui.Bilingual(e.S, menu.Panel, name + "Texto", cuerpo.Top(64f), texto, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        return (menu, cuerpo.Below(64f, 16f));
    }

    /// <summary>One row of a help table: the first cell a name, the rest figures.</summary>
    static void FilaTabla(Scene s, GameObject parent, string name, Rect fila, float[] anchos, Texto primera, string[] resto, Color color)
    {
        // anchos needs a share for the first cell and one for each text in resto; with fewer, the
        // loop below runs past the last cell.
        var celdas = Columnas(fila, anchos);
        Ui.Bilingual(s, parent, name + "0", celdas[0], primera, Theme.FontSmall, TextAlign.Left, color);
        for (int i = 0; i < resto.Length; i++)
            Ui.Label(s, parent, name + Fmt.Plain(i + 1), celdas[i + 1], resto[i], Theme.FontSmall, TextAlign.Center, color);
    }

    /// <summary>
    /// Uses the same shares and the same alignment as FilaTabla, first cell to the left and the
    /// others centred, so headings stand over their figures when both get the same anchos.
    /// </summary>
    static void CabeceraTabla(Scene s, GameObject parent, string name, Rect fila, float[] anchos, Texto[] textos)
    {
        var celdas = Columnas(fila, anchos);
        for (int i = 0; i < textos.Length; i++)
            Ui.Bilingual(s, parent, name + Fmt.Plain(i), celdas[i], textos[i], Theme.FontSmall, i == 0 ? TextAlign.Left : TextAlign.Center, Theme.Gold);
    }

    /// <summary>Cells side by side with the given shares of the row's width.</summary>
    static Rect[] Columnas(Rect fila, float[] partes)
    {
        // The shares are relative, so they need not add up to anything special, but their sum must
        // be above zero. With 3, 2, 2, 2, 2 in a row 1100 wide, the total is 11 and the cells are
        // 300, 200, 200, 200 and 200.
        float total = 0f;
        foreach (var p in partes) total += p;
        var celdas = new Rect[partes.Length];
        var resto = fila;
        for (int i = 0; i < partes.Length; i++)
        {
            // The width is taken from the full row, not from what remains; resto only moves the
            // starting point along, and the cells touch without a gap.
            float w = fila.W * partes[i] / total;
            celdas[i] = resto.Left(w);
            resto = resto.Right(resto.W - w);
        }
        return celdas;
    }

    static GameObject AyudaMagnitudes(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var (menu, tabla) = Ayuda(e, core, "Menu1201", TextosHackeo.AyudaMagnitud, TextosHackeo.AyudaMagnitudTexto);
        float[] anchos = [3f, 2f, 2f, 2f, 2f];
        // One row more than there are sizes: the heading takes row 0, so size i goes into row i +
        // 1.
        var filas = tabla.Stack(TablasHackeo.Magnitudes.Length + 1, 40f, 8f);
        CabeceraTabla(s, menu.Panel, "CabeceraMagnitudes", filas[0], anchos,
            [TextosHackeo.Magnitud, TextosHackeo.ColCoste, TextosHackeo.ColRecompensa, TextosHackeo.ColExito, TextosHackeo.ColDuracion]);
        for (int i = 0; i < TablasHackeo.Magnitudes.Length; i++)
        {
            // The success shown is cut at 90: a table value of 95 would read as 90%, one of 70
            // stays as it is. Only the text is limited; the table itself is not changed.
            var f = TablasHackeo.Magnitudes[i];
            FilaTabla(s, menu.Panel, "FilaMagnitud" + Fmt.Plain(i), filas[i + 1], anchos, f.Texto,
                [Fmt.Money(f.Coste), Fmt.Money(f.Dinero), Fmt.Percent(MathF.Min(f.Exito, 90f)) + "%", Fmt.G(f.Duracion)], Theme.Text);
        }
        return menu.Panel;
    }

    static GameObject AyudaTipos(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var (menu, tabla) = Ayuda(e, core, "Menu1202", TextosHackeo.AyudaTipo, TextosHackeo.AyudaTipoTexto);
        // One column per size. Column g also takes its heading from Magnitudes[g], so the two
        // tables must keep their sizes in the same order.
        var columnas = tabla.Row(TablasHackeo.TiposPorMagnitud.Length, 20f);
        float[] anchos = [5f, 2f, 2f];
        for (int g = 0; g < columnas.Length; g++)
        {
            var tipos = TablasHackeo.TiposPorMagnitud[g];
            // Two rows more than types: row 0 names the size and row 1 holds the headings, so type
            // i goes into row i + 2.
            var filas = columnas[g].Stack(tipos.Length + 2, 32f, 4f);
            Ui.Bilingual(s, menu.Panel, "GrupoTipos" + Fmt.Plain(g), filas[0], TablasHackeo.Magnitudes[g].Texto, Theme.FontBody, TextAlign.Left, Theme.Accent);
            CabeceraTabla(s, menu.Panel, "CabeceraTipos" + Fmt.Plain(g), filas[1], anchos, [TextosHackeo.TipoDeHackeo, TextosHackeo.ColPorMil, TextosHackeo.ColPorCincoMil]);
            for (int i = 0; i < tipos.Length; i++)
                FilaTabla(s, menu.Panel, "FilaTipo" + Fmt.Plain(g) + "_" + Fmt.Plain(i), filas[i + 2], anchos, tipos[i].Texto,
                    [Fmt.Money(tipos[i].B), Fmt.Percent(tipos[i].A) + "%"], Theme.Text);
        }
        return menu.Panel;
    }

    static GameObject AyudaObjetivos(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var (menu, tabla) = Ayuda(e, core, "Menu1203", TextosHackeo.AyudaObjetivo, TextosHackeo.AyudaObjetivoTexto);
        var columnas = tabla.Row(2, 40f);
        float[] anchos = [4f, 2f, 2f];
        // Half of the targets rounded up, so an odd count leaves the shorter list on the right: 13
        // would give 7 and 6, while 12 gives 6 and 6.
        int porColumna = (TablasHackeo.Objetivos.Length + 1) / 2;
        for (int c = 0; c < columnas.Length; c++)
        {
            var filas = columnas[c].Stack(porColumna + 1, 34f, 6f);
            CabeceraTabla(s, menu.Panel, "CabeceraObjetivos" + Fmt.Plain(c), filas[0], anchos,
                [TextosHackeo.Objetivo, TextosHackeo.ColBonus, TextosHackeo.ColPenal]);
            for (int i = 0; i < porColumna; i++)
            {
                // Continues the count from one column to the next: with 7 per column, row 0 of the
                // second column is target 7. The check after it ends the column when the table
                // runs out.
                int k = c * porColumna + i;
                if (k >= TablasHackeo.Objetivos.Length) break;
                // B is shown as a bonus in percent with a plus, A as a penalty with a minus. The
                // signs are added to the text, so positive values are expected in the table.
                var f = TablasHackeo.Objetivos[k];
                FilaTabla(s, menu.Panel, "FilaObjetivo" + Fmt.Plain(k), filas[i + 1], anchos, f.Texto, ["+" + Fmt.Percent(f.B) + "%", "-" + Fmt.G(f.A)], Theme.Text);
            }
        }
        return menu.Panel;
    }

    // ---- summary -----------------------------------------------------------------------------------

    static GameObject Resumen(Esqueleto e, ParteCore core, ResumenHackeo resumen, ControladorHackear hackear)
    {
        var s = e.S;
        var menu = PartesOperacion.MenuOperaciones(e, core, "Menu121", TextosHackeo.ResumenTitulo, "Activar12");
        var p = menu.Panel;
        var cuerpo = menu.Cuerpo.Inset(24f, 14f);
        // Two labels share this place. Resumen is hidden at once so that their texts do not
        // overlap, and ResumenVisto is the one left visible; the behaviour holds both.
        resumen.Resumen = Ui.Label(s, p, "Resumen", cuerpo.Top(24f), "", Theme.FontSmall, TextAlign.Center, Theme.TextDim);
        resumen.Resumen.GameObject.SetActive(false);
        resumen.ResumenVisto = Ui.Label(s, p, "ResumenVisto", cuerpo.Top(24f), "", Theme.FontSmall, TextAlign.Center, Theme.TextDim);

        var eleccion = cuerpo.Below(30f).Top(84f).Row(3, 12f);
        (string name, Texto titulo)[] partes = [("Magnitud", TextosHackeo.Magnitud), ("Hackeo", TextosHackeo.TipoDeHackeo), ("Objetiv", TextosHackeo.Objetivo)];
        // The labels follow the order of partes and are handed out by index after the loop, so a
        // change of order there must be repeated below.
        var labels = new Label[partes.Length];
        for (int i = 0; i < partes.Length; i++)
        {
            var (name, titulo) = partes[i];
            var tarjeta = Ui.Panel(s, p, "Resumen" + name, eleccion[i], Theme.PanelDeep);
            // Title and choice hang from the card, so they are placed from its corner: the title
            // takes 24 and the choice starts at 26.
            var local = eleccion[i].Local().Inset(10f, 6f);
            Ui.Bilingual(s, tarjeta, "Resumen" + name + "Titulo", local.Top(24f), titulo, Theme.FontSmall, color: Theme.TextDim);
            labels[i] = Ui.Label(s, tarjeta, "Resumen" + name + "Texto", local.Below(26f), "-", Theme.FontBody, color: Theme.Accent);
        }
        resumen.Magnitud = labels[0];
        resumen.Hackeo = labels[1];
        resumen.Objetiv = labels[2];

        // The cards start at 126, 12 below the choices, which end at 114, and go on to 302. With
        // the footer's 96, the body needs at least 398 in height.
        var cifras = cuerpo.Below(126f).Top(176f).Grid(2, 2, 12f, 12f);
        resumen.Coste = Cifra(s, p, "Coste", cifras[0], TextosHackeo.Coste, Theme.Gold, conMoneda: true);
        resumen.Dinero = Cifra(s, p, "Dinero", cifras[1], TextosHackeo.Recompensa, Theme.Gold, conMoneda: true);
        resumen.Exito = Cifra(s, p, "Exito", cifras[2], TextosHackeo.Exito, Theme.Accent, conMoneda: false);
        resumen.Duracion = Cifra(s, p, "Duracion", cifras[3], TextosHackeo.Duracion, Theme.Text, conMoneda: false);

        var pie = cuerpo.Bottom(96f);
        Ui.Bilingual(s, p, "PuntosHackeo", pie.Top(28f), TextosHackeo.Puntos, Theme.FontSmall, color: Theme.TextDim);
        var zonaEmpezar = pie.Bottom(58f).Centered(340f, 58f);
        var empezar = Ui.Button(s, p, "EmpezarHackeo", zonaEmpezar, TextosHackeo.Empezar, hackear, "EmpezarHackeo", Theme.ButtonGo, Theme.FontLarge)
            .ConPista(PistasHackeo.Empezar);
        // The button keeps its own call to EmpezarHackeo; this adds the closing of the menus for
        // this process, with Activar0 passed as the method to call.
        PartesOperacion.CerrarAlEmpezar(s, empezar, Procesos.Hackeo, core.MenuHackeo.Activar0);
        resumen.Empezar = empezar.GameObject;
        // The notice lies on the same 58 high strip as the start button, so ResumenHackeo gets
        // both objects and has to keep one of them hidden.
        resumen.SinHackeo = Ui.Bilingual(s, p, "SinHackeo", pie.Bottom(58f), TextosHackeo.SinHackeo, Theme.FontBody, color: Theme.Gold).GameObject;
        return p;
    }

    /// <summary>A figure in its card: the caption above, the number below, with the coin for money.</summary>
    static Label Cifra(Scene s, GameObject parent, string name, Rect r, Texto titulo, Color color, bool conMoneda)
    {
        // The value label takes the bare name, while the card and caption put Tarjeta and Titulo
        // before it, so one name per figure keeps the three apart.
        var tarjeta = Ui.Panel(s, parent, "Tarjeta" + name, r, Theme.PanelDeep);
        var local = r.Local().Inset(14f, 8f);
        Ui.Bilingual(s, tarjeta, "Titulo" + name, local.Top(26f), titulo, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        var valor = local.Below(28f);
        if (conMoneda)
        {
            // The coin is 36 wide inside a strip of 40 and the number starts at 50, so 10 stay
            // free after the strip. Figures without a coin start at the left edge.
            Moneda(s, tarjeta, valor.Left(40f).Centered(36f, 36f), name);
            valor = valor.Right(valor.W - 50f);
        }
        var label = Ui.Label(s, tarjeta, name, valor, "0", Theme.FontTitle, TextAlign.Left, color);
        label.Bold = true;
        // Only the value label is returned, because it is the one part of the card that the
        // summary writes again; card, coin and caption stay as built.
        return label;
    }

    /// <summary>The ZozaDevev coin, as the balance shows it.</summary>
    internal static void Moneda(Scene s, GameObject parent, Rect r, string name)
    {
        // The disc and its letter share one rectangle, so the letter stays centred at any size.
        // From a height of 30 up it uses the large font: the summary's coin of 36 does, one of 24
        // would get the body font.
        Ui.Fill(s, parent, "Moneda" + name, r, Theme.Gold, Shape.Circle);
        Ui.Label(s, parent, "MonedaZ" + name, r, "Z", r.H >= 30f ? Theme.FontLarge : Theme.FontBody, TextAlign.Center, Theme.PanelDeep).Bold = true;
    }
}
