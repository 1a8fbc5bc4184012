/*
 * Builds the hidden dismissal panel: four rows, one for each employee place, and a confirmation
 * window laid over them. A row's button names its place to the dismissal controller and opens the
 * question; only the "yes" button there calls Despedir. ConfirmarDespido links the two halves, so
 * it is created before the rows and gets its label and window once they exist. The panel is
 * returned with rows 3 and 4, so that the caller can go on switching them.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

// The dismissal menu (Menu53): who sits at each place, and the button that lets them go.
public static partial class PartesPersonal
{
    static (GameObject panel, GameObject desEmpl3, GameObject desEmpl4) Despidos(Scene s, GameObject raiz, ControladorMenuEmpleados menu,
        ControladorDespedirEmpl despido, bool tercera)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu53", Esqueleto.MenuRect, TextosPersonal.DespedirTitulo, menu, "Activar0", "Activar5");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(30f, 16f);
        var confirmar = p.Add(new ConfirmarDespido { Despido = despido });

        var filas = cuerpo.Top(4f * 66f).Stack(4, 60f, 6f);
        // Five slots for four rows: slot 0 stays empty so that the index is the place number.
        var huecos = new GameObject[5];
        for (int k = 1; k <= 4; k++)
        {
            string n = Fmt.Plain(k);
            var f = filas[k - 1];
            var fila = Ui.Panel(s, p, "FilaDespido" + n, f, Theme.PanelDeep, outline: false);
            var local = f.Local().Inset(14f, 6f);
            // The right-hand 370 holds the 160 wide wage, a gap of 20 and the 190 wide button, so
            // a wider button needs a larger 370 too.
            var (sitio, zonaSueldo) = (local.Left(120f), local.Right(370f).Left(160f));
            Ui.Bilingual(s, fila, "DespidoSitio" + n, sitio, TextosPersonal.SitioN[k], Theme.FontBody, TextAlign.Left, Theme.TextDim);
            // The name gets whatever is left between the place and the wage. The free-place text
            // below uses the same area, as only one of them applies to a place.
            var zonaNombre = Entre(sitio, zonaSueldo, 10f);
            var nombre = Ui.Label(s, fila, "DespidoNombre" + n, zonaNombre, "", Theme.FontBody, TextAlign.Left);
            var libre = Ui.Bilingual(s, fila, "DespidoLibre" + n, zonaNombre, TextosPersonal.Libre, Theme.FontBody, TextAlign.Left, Theme.Accent).GameObject;
            var sueldo = Ui.Label(s, fila, "DespidoSueldo" + n, zonaSueldo, "", Theme.FontBody, TextAlign.Right, Theme.Gold);
            fila.Add(new FilaDespido { Persona = k, Nombre = nombre, Libre = libre, Sueldo = sueldo });
            var b = Ui.Button(s, fila, "DespedirPersona" + n, local.Right(190f), TextosPersonal.Despedir, despido, "Persona" + n, Theme.ButtonStop)
                .ConPista(PistasPersonal.DespedirSitio(k));
            // choosing the place asks first; the dismissal itself is the question's button
            b.Button.OnClick = confirmar.Preguntar;
            huecos[k] = fila;
        }
        // Places 3 and 4 go on or off together, and this sets only their starting state.
        huecos[3].SetActive(tercera);
        huecos[4].SetActive(tercera);
        Ui.Bilingual(s, p, "DespedirAviso", cuerpo.Bottom(80f), TextosPersonal.DespedirAviso, Theme.FontSmall, color: Theme.TextDim);

        // the question, over the whole panel
        var ventana = Ui.Panel(s, p, "ConfirmarDespido", Esqueleto.MenuRect.Local(), Theme.Cover, outline: false);
        var caja = Ui.Panel(s, ventana, "ConfirmarDespidoCaja", Esqueleto.MenuRect.Local().Centered(600f, 300f));
        // The box in its own coordinates, matching the 600 x 300 of Centered above; change both
        // sizes together.
        var cl = new Rect(0f, 0f, 600f, 300f);
        Ui.Fill(s, caja, "ConfirmarDespidoFranja", cl.Top(8f), Theme.Danger);
        Ui.Bilingual(s, caja, "ConfirmarDespidoTitulo", cl.Inset(20f, 22f).Top(44f), TextosPersonal.ConfirmarTitulo, Theme.FontTitle, color: Theme.Danger);
        // Inset sets only the sides here; Y and H are then replaced. The question runs from 80 to
        // 200, below the title, which ends at 66, and above the button strip, which starts at 220.
        confirmar.Pregunta = Ui.Label(s, caja, "ConfirmarDespidoPregunta", cl.Inset(30f, 0f) with { Y = 80f, H = 120f }, "", Theme.FontBody);
        var dos = cl.Bottom(80f).Inset(30f, 14f).Row(2, 30f);
        Ui.Button(s, caja, "CancelarDespido", dos[0], TextosPersonal.Cancelar, confirmar, "Cerrar", Theme.ButtonQuiet)
            .GameObject.Add(new Cierre());
        var si = Ui.Button(s, caja, "Despedir", dos[1], TextosPersonal.SiDespedir, despido, "Despedir", Theme.ButtonStop).ConPista(PistasPersonal.SiDespedir);
        // The same press calls Despedir on the controller and closes the question, so the window
        // does not stay open over the rows.
        si.Button.OnClick = confirmar.Cerrar;
        confirmar.Ventana = ventana;
        // no game time passes while the player decides
        ventana.Add(new PausaModal());
        // The window starts hidden inside the panel, so opening the menu shows the rows and not a
        // question about nobody.
        ventana.SetActive(false);
        p.SetActive(false);
        return (p, huecos[3], huecos[4]);
    }
}
