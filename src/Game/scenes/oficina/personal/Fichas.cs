/*
 * Builds two hidden staff panels: the card of one person, with figure, skills and wage, and the
 * roster with a row for each place. The card's labels and bars are handed to the shared estats
 * controller, whose paging methods the arrows call. The roster is not paged: each row carries a
 * FilaPlantilla that knows its person number and its own labels. Columnas and Entre do the row
 * geometry, and the dismissal rows use Entre as well.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

// The cards of the staff (Menu52) and the roster with what each one costs (Menu521).
public static partial class PartesPersonal
{
    /// <summary>
    /// Builds the card panel. It fills fields of the estats it is given, so that controller depends
    /// on this having run, and a second call would point it at the newer labels.
    /// </summary>
    static GameObject Fichas(Scene s, GameObject raiz, ControladorMenuEmpleados menu, ControladorEmpleadosEstats estats)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu52", Esqueleto.MenuRect, TextosPersonal.FichasTitulo, menu, "Activar0", "Activar5");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(20f, 14f);
        // The left column is 190 wide and the right one takes the width less 210, which leaves 20
        // between them.
        var (izquierda, derecha) = (cuerpo.Left(190f), cuerpo.Right(cuerpo.W - 210f));

        var marco = Ui.Panel(s, p, "MarcoFicha", izquierda.Top(300f), Theme.PanelDeep);
        // The figure's part arrays are read from index 1, so the numbers match the controller's
        // field names (Torso[1] goes to Torso1). The area is made local because the parts are
        // children of the frame.
        var ropa = Figura(s, marco, "Ficha", izquierda.Top(300f).Local());
        marco.Add(new ControladorEmpleadosRopa
        {
            Torso1 = ropa.Torso[1], Torso2 = ropa.Torso[2], Torso3 = ropa.Torso[3], Torso4 = ropa.Torso[4], Torso5 = ropa.Torso[5],
            Piernas1 = ropa.Piernas[1], Piernas2 = ropa.Piernas[2], Piernas3 = ropa.Piernas[3], Piernas4 = ropa.Piernas[4],
            Piernas5 = ropa.Piernas[5], Piernas6 = ropa.Piernas[6],
            Pelo1 = ropa.Pelo[1], Pelo2 = ropa.Pelo[2], Pelo3 = ropa.Pelo[3], Pelo4 = ropa.Pelo[4], Pelo5 = ropa.Pelo[5],
            Pelo6 = ropa.Pelo[6], Pelo7 = ropa.Pelo[7], Pelo8 = ropa.Pelo[8], Pelo9 = ropa.Pelo[9], Pelo10 = ropa.Pelo[10],
            Pelo11 = ropa.Pelo[11], Pelo12 = ropa.Pelo[12], Pelo13 = ropa.Pelo[13],
            Ojos1 = ropa.Ojos[1], Ojos2 = ropa.Ojos[2], Ojos3 = ropa.Ojos[3], Ojos4 = ropa.Ojos[4], Ojos5 = ropa.Ojos[5], Ojos6 = ropa.Ojos[6],
        });
        // the free-place mark lies across the figure
        var icono = Ui.Panel(s, marco, "IconoOcupado", izquierda.Top(300f).Local().Centered(170f, 56f), Theme.Danger.WithAlpha(230));
        Ui.Bilingual(s, icono, "IconoOcupadoTexto", new Rect(0, 0, 170, 56), TextosPersonal.SitioLibre, Theme.FontBody);

        // The controller holds the whole mark, panel and text, so switching this one object covers
        // both.
        estats.IconoOcupado = icono;
        // The arrows start 12 below the 300 high frame and share the column's width.
        var paginas = izquierda.Below(312f).Top(52f).Row(2, 12f);
        Ui.Button(s, p, "FichaAnterior", paginas[0], "<", estats, "RestarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.PersonaAnterior);
        Ui.Button(s, p, "FichaSiguiente", paginas[1], ">", estats, "SumarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.PersonaSiguiente);

        estats.Nombre = Ui.Label(s, p, "NombreFicha", derecha.Top(44f), "", Theme.FontLarge, TextAlign.Left, Theme.Gold);
        // Four skill rows and one for the wage: 5 x 34 plus 4 gaps of 6 is 194 high. The number
        // passed to FilaHabilidad is the skill's index, so it must agree with the estats fields on
        // the left.
        var filas = derecha.Below(50f).Stack(5, 34f, 6f);
        (estats.barritaPotencia, estats.PotenciaText) = FilaHabilidad(s, p, "Ficha", filas[0], 0, MaxFicha);
        (estats.barritaVisibilidad, estats.VisibilidadText) = FilaHabilidad(s, p, "Ficha", filas[1], 1, MaxFicha);
        (estats.barritaVelInfeccion, estats.VelInfeccionText) = FilaHabilidad(s, p, "Ficha", filas[2], 2, MaxFicha);
        (estats.barritaRobo, estats.RoboText) = FilaHabilidad(s, p, "Ficha", filas[3], 3, MaxFicha);
        Ui.Bilingual(s, p, "SueldoFichaTitulo", filas[4].Left(200f), TextosPersonal.Sueldo, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        var sueldo = Ui.Label(s, p, "SueldoFicha", filas[4].Right(filas[4].W - 210f), "", Theme.FontLarge, TextAlign.Left, Theme.Gold);
        estats.Sueldo = sueldo;
        // The wage label has two holders, estats and this component, so a change to how the wage
        // is written has to consider both.
        p.Add(new MostrarSueldoEmpleado { Sueldo = sueldo });

        // Four equal buttons along the bottom. Each passes the menu controller the name of a
        // method, and that controller does the switching between panels, so no panel is referred
        // to here.
        var acciones = derecha.Bottom(52f).Row(4, 10f);
        Ui.Button(s, p, "VerPlantilla", acciones[0], TextosPersonal.Plantilla, menu, "Activar521", Theme.ButtonFace).ConPista(PistasPersonal.Plantilla);
        Ui.Button(s, p, "VerFormacion", acciones[1], TextosPersonal.Formar, menu, "Activar54", Color.Hex(0x6a4fc4)).ConPista(PistasPersonal.Formar);
        Ui.Button(s, p, "VerDespidos", acciones[2], TextosPersonal.Despedir, menu, "Activar53", Theme.ButtonStop).ConPista(PistasPersonal.Despidos);
        Ui.Button(s, p, "OcultarFicha", acciones[3], TextosPersonal.Ocultar, menu, "Activar5203", Theme.ButtonQuiet).ConPista(PistasPersonal.Ocultar);
        p.SetActive(false);
        return p;
    }

    /// <summary>
    /// Builds the roster. The heading and the rows are cut by the same Columnas, which keeps the
    /// figures lined up under their titles.
    /// </summary>
    static GameObject Plantilla(Scene s, GameObject raiz, ControladorMenuEmpleados menu)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu521", Esqueleto.MenuRect, TextosPersonal.Plantilla, menu, "Activar0", "Activar52");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(30f, 16f);
        // Six rows of 50 with 5 gaps of 4 need 320 of the 324 taken. Row 0 is the heading, so
        // person k sits in row k.
        var filas = cuerpo.Top(6f * 54f).Stack(6, 50f, 4f);
        var cab = Columnas(filas[0]);
        Ui.Bilingual(s, p, "PlantillaSitio", cab.sitio, TextosPersonal.Sitio, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        Ui.Bilingual(s, p, "PlantillaNombre", cab.nombre, TextosPersonal.Nombre, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        Ui.Bilingual(s, p, "PlantillaSueldo", cab.sueldo, TextosPersonal.Sueldo, Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        Ui.Bilingual(s, p, "PlantillaTotal", cab.total, TextosPersonal.Total, Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        for (int k = 1; k <= 5; k++)
        {
            string n = Fmt.Plain(k);
            var f = filas[k];
            var c = Columnas(f);
            // The background comes first because the texts are added to the panel after it, not
            // inside it. They therefore use panel coordinates, unlike the dismissal rows, whose
            // texts are children of the row.
            var fondo = Ui.Panel(s, p, "FilaPlantilla" + n, f, k == 5 ? Theme.PanelEdge : Theme.PanelDeep, outline: false);
            // Row 5 shows the Tu text in place of a number and has its own background; rows 1 to 4
            // show their number.
            if (k == 5) Ui.Bilingual(s, p, "PlantillaSitio" + n, c.sitio, TextosPersonal.Tu, Theme.FontBody, TextAlign.Left, Theme.Gold);
            else Ui.Label(s, p, "PlantillaSitio" + n, c.sitio, n, Theme.FontBody, TextAlign.Left, Theme.TextDim);
            var nombre = Ui.Label(s, p, "PlantillaNombre" + n, c.nombre, "", Theme.FontBody, TextAlign.Left);
            var libre = Ui.Bilingual(s, p, "PlantillaLibre" + n, c.nombre, TextosPersonal.Libre, Theme.FontBody, TextAlign.Left, Theme.Accent).GameObject;
            var sueldo = Ui.Label(s, p, "PlantillaSueldo" + n, c.sueldo, "", Theme.FontBody, TextAlign.Right, Theme.Gold);
            var total = Ui.Label(s, p, "PlantillaTotal" + n, c.total, "", Theme.FontBody, TextAlign.Right);
            // The name and the free-place text share a cell, so the row component gets both along
            // with the person number it reads for.
            fondo.Add(new FilaPlantilla { Persona = k, Nombre = nombre, Libre = libre, Sueldo = sueldo, Total = total });
        }
        Ui.Button(s, p, "OcultarPlantilla", cuerpo.Bottom(48f).Right(200f), TextosPersonal.Ocultar, menu, "Activar522", Theme.ButtonQuiet).ConPista(PistasPersonal.Ocultar);
        p.SetActive(false);
        return p;
    }

    /// <summary>
    /// Cuts a row into its four columns. The wage is the left 160 of the last 290, which leaves 10
    /// before the 120 wide total. For a row at X 0 and 600 wide: place 14 to 84, name 94 to 286,
    /// wage 296 to 456, total 466 to 586.
    /// </summary>
    static (Rect sitio, Rect nombre, Rect sueldo, Rect total) Columnas(Rect fila)
    {
        var r = fila.Inset(14f, 0f);
        var sitio = r.Left(70f);
        var total = r.Right(120f);
        var sueldo = r.Right(290f).Left(160f);
        return (sitio, Entre(sitio, sueldo, 10f), sueldo, total);
    }

    /// <summary>The part of a row between two of its cells, a gap from each.</summary>
    static Rect Entre(Rect izquierda, Rect derecha, float gap)
    {
        // Starts a gap after the left cell and stops a gap before the right one: with cells ending
        // at 84 and starting at 296 and a gap of 10, X is 94 and the width 296 - 10 - 94 = 192.
        // The right cell must start at least two gaps after the left one ends, or the width turns
        // negative. Height and Y come from the left cell.
        float x = izquierda.X + izquierda.W + gap;
        return new Rect(x, izquierda.Y, derecha.X - gap - x, izquierda.H);
    }
}
