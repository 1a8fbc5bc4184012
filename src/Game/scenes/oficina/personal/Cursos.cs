/*
 * Builds the training panel once, leaves it hidden and returns it to the caller. The two arrows
 * call the same person controller that the staff cards page with, so both panels move one shared
 * selection. Each course button calls mejoras by the name held in its table row, and a
 * ResumenMejoras added to the panel receives the labels for the person's name and four skills.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

// The training menu (Menu54): the courses that raise a person's skills.
public static partial class PartesPersonal
{
    static GameObject Cursos(Scene s, GameObject raiz, ControladorMenuEmpleados menu, ControladorMejoras mejoras, ControladorEmpleadosEstats estats)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu54", Esqueleto.MenuRect, TextosPersonal.FormacionTitulo, menu, "Activar0", "Activar52");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(24f, 12f);

        // who: paging through the same selection as the cards, and their own skills
        var cabecera = cuerpo.Top(118f);
        Ui.Button(s, p, "CursoAnterior", cabecera.Left(56f).Top(56f), "<", estats, "RestarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.PersonaAnterior);
        Ui.Button(s, p, "CursoSiguiente", cabecera.Right(56f).Top(56f), ">", estats, "SumarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.PersonaSiguiente);
        var centro = cabecera.Inset(70f, 0f);
        var nombre = Ui.Label(s, p, "NombreCurso", centro.Top(34f), "", Theme.FontLarge, color: Theme.Gold);
        // Lies in the same strip as the name label, so the two are meant to show one at a time;
        // ResumenMejoras receives both.
        var libre = Ui.Bilingual(s, p, "CursoLibre", centro.Top(34f), TextosPersonal.NadieQueFormar, Theme.FontBody, color: Theme.Danger).GameObject;
        var propias = centro.Below(38f).Top(50f).Row(4, 10f);
        var valores = new Label[4];
        // The index ties a heading to its number: ResumenMejoras takes valores as power,
        // visibility, infection speed and robbery, so reordering NombresHabilidad alone would put
        // numbers under the wrong headings.
        for (int i = 0; i < 4; i++)
        {
            var r = propias[i];
            Ui.Bilingual(s, p, "CursoHabilidad" + Fmt.Plain(i + 1), r.Top(20f), NombresHabilidad[i], Theme.FontSmall, color: Theme.TextDim);
            valores[i] = Ui.Label(s, p, "CursoValor" + Fmt.Plain(i + 1), r.Below(22f), "0", Theme.FontLarge);
        }
        Ui.Bilingual(s, p, "HabilidadesPropias", centro.Below(92f).Top(24f), TextosPersonal.HabilidadesPropias, Theme.FontSmall, color: Theme.TextDim);
        mejoras.Panel = p;
        p.Add(new ResumenMejoras
        {
            Mejoras = mejoras, Nombre = nombre, Libre = libre,
            PotenciaText = valores[0], VisibilidadText = valores[1], VelInfeccionText = valores[2], RoboText = valores[3],
        });

        // the eight courses, each with its price under it
        var rejilla = cuerpo.Below(128f).Top(238f).Grid(4, 2, 14f, 10f);
        // The grid has 4 x 2 = 8 cells, so a ninth course would find no cell.
        for (int i = 0; i < TextosPersonal.Cursos.Length; i++)
        {
            var (op, texto, precio) = TextosPersonal.Cursos[i];
            var r = rejilla[i];
            // op is both the object's name and the method called on mejoras. The button leaves the
            // lowest 30 of the cell free and the price takes 26 of them, which leaves a gap of 4.
            Ui.Button(s, p, op, r.Top(r.H - 30f), texto, mejoras, op, i == 7 ? Color.Hex(0xc08a1e) : Color.Hex(0x6a4fc4), Theme.FontSmall)
                .ConPista(PistasPersonal.Curso(texto, precio));
            Ui.Label(s, p, op + "Precio", r.Bottom(26f), Fmt.Money(precio) + " ZD", Theme.FontBody, color: Theme.Gold);
        }
        Ui.Bilingual(s, p, "LimiteNota", cuerpo.Bottom(30f), TextosPersonal.LimiteNota, Theme.FontSmall, color: Theme.TextDim);
        p.SetActive(false);
        return p;
    }
}
