/*
 * Builds the four panels through which the player hires staff, each hidden and returned to the
 * caller. ControladorMenuEmpleados moves between them by method name: from the qualities to the
 * candidates or the salary table, and from the candidates to the strip that shows the office and
 * back. Buying a quality goes to ControladorContratarCalidad, while paging, choosing a place and
 * hiring go to ControladorContratarEmpl. That last one also receives the labels and bars of the
 * candidate panel, so it has them only once Candidatos has run.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

// The hiring menus: the qualities (Menu51), the candidates (Menu511), the office in view (Menu512), the salaries (Menu513).
public static partial class PartesPersonal
{
    /// <summary>
    /// Lays out one card per quality, with its range of skill, its salary and a price button that
    /// buys the batch. The covers of the locked qualities are added to cubiertas under their unlock
    /// codes, for the caller to use.
    /// </summary>
    static GameObject Calidades(Scene s, GameObject raiz, ControladorMenuEmpleados menu, ControladorContratarCalidad calidad,
        Dictionary<int, GameObject> cubiertas)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu51", Esqueleto.MenuRect, TextosPersonal.Calidades, menu, "Activar0", "Activar5");
        var cuerpo = panel.Cuerpo.Inset(30f, 24f);
        var cartas = cuerpo.Top(330f).RowCentered(3, 260f, 24f);
        // Colours and codes are indexed by quality, from 1 to 3, so entry 0 of both arrays is only
        // padding.
        Color[] colores = [default, Theme.ButtonGo, Theme.ButtonFace, Color.Hex(0xc08a1e)];
        // A code of 0 means no lock: quality 1 is open from the start, 2 waits for 450 and 3 for
        // 451.
        int[] codigos = [0, 0, 450, 451];
        for (int q = 1; q <= 3; q++)
        {
            string n = Fmt.Plain(q);
            var r = cartas[q - 1];
            var carta = Ui.Panel(s, panel.Panel, "ContratarCalidad" + n, r, Theme.PanelDeep);
            var local = r.Local().Inset(14f);
            // Drawn on the full card and not on the inset area, so the strip reaches both edges.
            Ui.Fill(s, carta, "ContratarCalidad" + n + "Franja", r.Local().Top(8f), colores[q]);
            // The title takes the card's colour moved 45 per cent of the way to the text colour.
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Titulo", local.Top(48f), TextosPersonal.Calidad[q], Theme.FontLarge, color: colores[q].Lerp(Theme.Text, 0.45f));
            var lineas = local.Below(60f).Stack(3, 34f, 6f);
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Rango", lineas[0], TextosPersonal.RangoHabilidad[q], Theme.FontBody);
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Sueldo", lineas[1], TextosPersonal.RangoSueldo[q], Theme.FontSmall, color: Theme.TextDim);
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Lote", lineas[2], TextosPersonal.CincoCandidatos, Theme.FontSmall, color: Theme.TextDim);
            // Button and hint both read the price from ControladorContratarCalidad.Precios, so the
            // text follows that table if it changes.
            string precio = Fmt.Money(ControladorContratarCalidad.Precios[q]) + " ZD";
            // The target method is put together from the number, "Calidad1" to "Calidad3". A
            // search for those names will not find this call, and a further quality would need a
            // method of its own.
            Ui.Button(s, carta, "ContratarCalidad" + n + "Precio", local.Bottom(64f), precio, calidad, "Calidad" + n, colores[q], Theme.FontLarge)
                .ConPista(PistasPersonal.Calidad(q, ControladorContratarCalidad.Precios[q]));
            // The cover is laid over the whole card, price button included. It comes last, once
            // the card's other pieces are in place.
            if (codigos[q] != 0) cubiertas[codigos[q]] = PuertasDesbloqueo.Cubrir(s, carta, codigos[q]);
        }
        var abajo = cuerpo.Bottom(48f).RowCentered(2, 300f, 24f);
        Ui.Button(s, panel.Panel, "VerSueldos", abajo[0], TextosPersonal.ComoSueldos, menu, "Activar513", Theme.ButtonQuiet).ConPista(PistasPersonal.Sueldos);
        var lote = Ui.Button(s, panel.Panel, "VerLote", abajo[1], TextosPersonal.LoteActual, menu, "Activar511", Theme.ButtonFace).ConPista(PistasPersonal.VerLote);
        lote.GameObject.SetActive(false);
        // The component sits on the panel and only holds the button, so hiding the button does not
        // switch off what has to show it again.
        panel.Panel.Add(new MostrarLote { Boton = lote.GameObject });
        panel.Panel.SetActive(false);
        return panel.Panel;
    }

    /// <summary>
    /// Shows how each range of skill adds to the salary, one row for each entry of
    /// TextosPersonal.Pasos under a row of headings. It is only for reading: nothing in it changes
    /// the game, and its way back is Activar51, the qualities.
    /// </summary>
    static GameObject Sueldos(Scene s, GameObject raiz, ControladorMenuEmpleados menu)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu513", Esqueleto.MenuRect, TextosPersonal.ComoSueldos, menu, "Activar0", "Activar51");
        var cuerpo = panel.Cuerpo.Inset(40f, 18f);
        Ui.Bilingual(s, panel.Panel, "SueldosTitulo", cuerpo.Top(36f), TextosPersonal.SueldosTitulo, Theme.FontLarge, color: Theme.Gold);
        Ui.Bilingual(s, panel.Panel, "SueldosTexto", cuerpo.Below(40f).Top(64f), TextosPersonal.SueldosTexto, Theme.FontBody);
        // The height holds seven rows of 34 with 2 between them, 250 of the 252 units: the
        // headings and six steps. The number of rows follows Pasos but this height does not, so
        // more steps would run past it.
        var tabla = cuerpo.Below(116f).Top(36f * 7f).Centered(520f, 36f * 7f);
        var filas = tabla.Stack(TextosPersonal.Pasos.Length + 1, 34f, 2f);
        Ui.Bilingual(s, panel.Panel, "SueldosHabilidad", filas[0].Left(300f), TextosPersonal.Habilidad, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        Ui.Bilingual(s, panel.Panel, "SueldosSuma", filas[0].Right(220f), TextosPersonal.SumaAlSueldo, Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        for (int i = 0; i < TextosPersonal.Pasos.Length; i++)
        {
            var (rango, paso) = TextosPersonal.Pasos[i];
            // Row 0 holds the headings, so step i goes in row i + 1.
            var f = filas[i + 1];
            string n = Fmt.Plain(i + 1);
            // Alternates the background for easier reading; it is added before the texts of its
            // row so that they lie over it.
            Ui.Fill(s, panel.Panel, "SueldosFondo" + n, f, i % 2 == 0 ? Theme.PanelDeep : Theme.Panel);
            Ui.Bilingual(s, panel.Panel, "SueldosRango" + n, f.Inset(12f, 0f).Left(300f), rango, Theme.FontBody, TextAlign.Left);
            Ui.Bilingual(s, panel.Panel, "SueldosPaso" + n, f.Inset(12f, 0f).Right(200f), new Texto("+" + paso + " ZD/mes", "+" + paso + " ZD/month"), Theme.FontBody, TextAlign.Right, Theme.Gold);
        }
        panel.Panel.SetActive(false);
        return panel.Panel;
    }

    /// <summary>
    /// Returns places 3 and 4 beside the panel, so that the caller can show them later without
    /// building the menu again. The argument tercera only sets whether they are visible at first.
    /// </summary>
    static (GameObject panel, GameObject contrEmpl3, GameObject contrEmpl4) Candidatos(Scene s, GameObject raiz,
        ControladorMenuEmpleados menu, ControladorContratarEmpl empl, bool tercera)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu511", Esqueleto.MenuRect, TextosPersonal.Candidatos, menu, "Activar0", "Activar51");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(20f, 14f);
        // The left part takes 190 units and the right one the rest less 210, which leaves 20
        // between them.
        var (izquierda, derecha) = (cuerpo.Left(190f), cuerpo.Right(cuerpo.W - 210f));

        // the candidate's figure and the paging under it
        var marco = Ui.Panel(s, p, "MarcoCandidato", izquierda.Top(300f), Theme.PanelDeep);
        // Figura gives back the pieces of clothing in arrays counted from 1, and the component
        // below takes each under the same number. A new piece has to be added in both places.
        var ropa = Figura(s, marco, "Candidato", izquierda.Top(300f).Local());
        marco.Add(new ControladorContratarRopa
        {
            Torso1 = ropa.Torso[1], Torso2 = ropa.Torso[2], Torso3 = ropa.Torso[3], Torso4 = ropa.Torso[4], Torso5 = ropa.Torso[5],
            Piernas1 = ropa.Piernas[1], Piernas2 = ropa.Piernas[2], Piernas3 = ropa.Piernas[3], Piernas4 = ropa.Piernas[4],
            Piernas5 = ropa.Piernas[5], Piernas6 = ropa.Piernas[6],
            Pelo1 = ropa.Pelo[1], Pelo2 = ropa.Pelo[2], Pelo3 = ropa.Pelo[3], Pelo4 = ropa.Pelo[4], Pelo5 = ropa.Pelo[5],
            Pelo6 = ropa.Pelo[6], Pelo7 = ropa.Pelo[7], Pelo8 = ropa.Pelo[8], Pelo9 = ropa.Pelo[9], Pelo10 = ropa.Pelo[10],
            Pelo11 = ropa.Pelo[11], Pelo12 = ropa.Pelo[12], Pelo13 = ropa.Pelo[13],
            Ojos1 = ropa.Ojos[1], Ojos2 = ropa.Ojos[2], Ojos3 = ropa.Ojos[3], Ojos4 = ropa.Ojos[4], Ojos5 = ropa.Ojos[5], Ojos6 = ropa.Ojos[6],
        });
        var paginas = izquierda.Below(312f).Top(52f).Row(2, 12f);
        Ui.Button(s, p, "CandidatoAnterior", paginas[0], "<", empl, "RestarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.CandidatoAnterior);
        Ui.Button(s, p, "CandidatoSiguiente", paginas[1], ">", empl, "SumarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.CandidatoSiguiente);

        // name, skills, salary
        empl.Nombre = Ui.Label(s, p, "NombreCandidato", derecha.Top(44f), "", Theme.FontLarge, TextAlign.Left, Theme.Gold);
        // The first four rows are the skills, numbered 0 to 3 in the same order as the rows, and
        // the fifth is the salary. They end at 50 + 170 + 24 = 244, and the places start at 256.
        var filas = derecha.Below(50f).Stack(5, 34f, 6f);
        (empl.barritaPotencia, empl.PotenciaText) = FilaHabilidad(s, p, "Candidato", filas[0], 0, MaxCandidato);
        (empl.barritaVisibilidad, empl.VisibilidadText) = FilaHabilidad(s, p, "Candidato", filas[1], 1, MaxCandidato);
        (empl.barritaVelInfeccion, empl.VelInfeccionText) = FilaHabilidad(s, p, "Candidato", filas[2], 2, MaxCandidato);
        (empl.barritaRobo, empl.RoboText) = FilaHabilidad(s, p, "Candidato", filas[3], 3, MaxCandidato);
        Ui.Bilingual(s, p, "SueldoCandidatoTitulo", filas[4].Left(200f), TextosPersonal.Sueldo, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        empl.Sueldo = Ui.Label(s, p, "SueldoCandidato", filas[4].Right(filas[4].W - 210f), "", Theme.FontLarge, TextAlign.Left, Theme.Gold);

        // where: the places of this office, the one chosen marked; then hire
        var sitios = derecha.Below(256f).Top(78f).Row(4, 10f);
        // Indexed by place number from 1 to 4, so entry 0 is never filled.
        var huecos = new GameObject[5];
        for (int k = 1; k <= 4; k++)
        {
            string n = Fmt.Plain(k);
            var r = sitios[k - 1];
            // Calls "Sitio1" to "Sitio4" by a name made from the number. Choosing a place does not
            // hire; that is left to SaveSitio below.
            var b = Ui.Button(s, p, "Sitio" + n, r, TextosPersonal.SitioN[k], empl, "Sitio" + n, Theme.ButtonQuiet, Theme.FontBody)
                .ConPista(PistasPersonal.Sitio(k));
            // Within the button's 78 units the caption takes 4 to 36, the name or "free" 34 to 70,
            // and the mark of the chosen place the last 5.
            Colocar(b.Texto.GameObject, r.Local().Top(32f).Offset(0f, 4f));
            var elegido = Ui.Fill(s, b.GameObject, "Sitio" + n + "Elegido", r.Local().Bottom(5f), Theme.Accent).GameObject;
            var nombre = Ui.Label(s, b.GameObject, "Sitio" + n + "Nombre", r.Local().Below(34f).Inset(6f, 0f).Top(36f), "", Theme.FontSmall, color: Theme.Text);
            // Lies on exactly the same rectangle as the name, so only one of the two should be
            // visible at a time; FilaSitio holds both.
            var libre = Ui.Bilingual(s, b.GameObject, "Sitio" + n + "Libre", r.Local().Below(34f).Inset(6f, 0f).Top(36f), TextosPersonal.Libre,
                Theme.FontSmall, color: Theme.Accent).GameObject;
            b.GameObject.Add(new FilaSitio { Persona = k, Nombre = nombre, Libre = libre, Elegido = elegido, Contratar = empl });
            huecos[k] = b.GameObject;
        }
        // Both places are built in any case and only hidden, which keeps the returned objects
        // valid when tercera is false.
        huecos[3].SetActive(tercera);
        huecos[4].SetActive(tercera);
        var acciones = derecha.Bottom(52f);
        Ui.Button(s, p, "SaveSitio", acciones.Left(260f), TextosPersonal.ContratarAqui, empl, "SaveSitio", Theme.ButtonGo, Theme.FontLarge)
            .ConPista(PistasPersonal.ContratarAqui);
        Ui.Button(s, p, "VerOficina", acciones.Right(220f), TextosPersonal.VerOficina, menu, "Activar512", Theme.ButtonQuiet).ConPista(PistasPersonal.VerOficina);
        p.SetActive(false);
        return (p, huecos[3], huecos[4]);
    }

    /// <summary>A strip at the top that leaves the office in view while the player looks at the desks.</summary>
    static GameObject VerOficina(Scene s, GameObject raiz, ControladorMenuEmpleados menu)
    {
        var r = new Rect(340f, 76f, 600f, 64f);
        var p = Ui.Panel(s, raiz, "Menu512", r);
        // Of the 576 units inside the margins the text takes 376 and the button 180, with 20
        // between them. The strip has no back arrow of its own, so this button is its way out to
        // the candidates.
        var local = r.Local().Inset(12f, 8f);
        Ui.Bilingual(s, p, "MiraMesas", local.Left(local.W - 200f), TextosPersonal.MiraMesas, Theme.FontBody, TextAlign.Left);
        Ui.Button(s, p, "VolverCandidatos", local.Right(180f), TextosPersonal.VolverCandidatos, menu, "Activar511", Theme.ButtonFace)
            .ConPista(PistasPersonal.VolverCandidatos);
        p.SetActive(false);
        return p;
    }
}
