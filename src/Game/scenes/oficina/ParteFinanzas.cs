/*
 * Builds the finances window once, at scene construction, and hands its labels to
 * ControladorFinanzas, which receives them through its fields. Construir first hangs a
 * RegistroFinanzas beside the payroll and lays an invisible button over the balance, then creates
 * the shade and its menu. Balance, Income and Payroll each fill one card, starting from Card and
 * storing the labels they create in the same controller. The economy part has to be built first,
 * because its payroll carrier is looked up here, and the core part too, because the button hangs
 * from its status bar. The window is hidden as the last step.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the finances publish: the panel's behaviour and the record beside the payroll.</summary>
public sealed record ParteFinanzas(ControladorFinanzas Panel, RegistroFinanzas Registro);

/// <summary>The finances: a record of its own beside the payroll, and a panel with the balance week by
/// week, the last payroll and the income by source, opened by a click on the balance.</summary>
public static class PartesFinanzas
{
    /// <summary>The balance and its coin in the status bar: clicking them opens the finances.</summary>
    public static readonly Rect SaldoRect = new(12f, 10f, 250f, 44f);

    /// <summary>
    /// Needs core.Datos to exist and economia.Sueldos to carry a Sueldos; without the latter it
    /// throws before anything is created, so a wrong build order shows at once.
    /// </summary>
    public static ParteFinanzas Construir(Esqueleto e, ParteCore core, ParteEconomia economia)
    {
        var s = e.S;
        var nomina = economia.Sueldos.Get<Sueldos>() ?? throw new InvalidOperationException("the payroll carrier has no Sueldos");
        // after the payroll on the same object, so it reads what was just paid
        var registro = economia.Sueldos.Add(new RegistroFinanzas { Nomina = nomina });

        // The behaviour sits on a carrier of its own, outside the shade, so hiding the window does
        // not hide the object that has to open it again.
        var c = e.Carrier("ControladorFinanzas").Add(new ControladorFinanzas());
        // see-through over the balance, which stays as the economy drew it; the hover lights it
        var boton = Ui.Empty(s, core.Datos, "BotonFinanzas", SaldoRect);
        boton.Add(new Image { Color = Color.Clear, Shape = Shape.Rounded, Corner = 10f });
        // "Abrir" here and "Cerrar" below are passed as text, so renaming those methods on
        // ControladorFinanzas means changing these strings as well.
        boton.Add(new Button { Color = Theme.ButtonQuiet }).Bind(c, "Abrir");
        boton.ConPista(PistasCore.Saldo).Add(new PistaSaldo());

        var shade = Ui.Shade(s, e.OverlayLayer, "Finanzas");
        var menu = Ui.MenuPanel(s, shade, "FinanzasPanel", Esqueleto.MenuRect, TextosFinanzas.Finanzas, c, "Cerrar");
        var p = menu.Panel;
        var cuerpo = menu.Cuerpo.Inset(18f, 12f);
        // The left column is 530 wide and the right one takes the rest less a gap of 16. On the
        // left, the balance uses the top 224 and the income starts 10 below it.
        var (izquierda, derecha) = (cuerpo.Left(530f), cuerpo.Right(cuerpo.W - 530f - 16f));
        Balance(s, p, c, izquierda.Top(224f));
        Income(s, p, c, izquierda.Below(224f, 10f));
        Payroll(s, p, c, derecha);
        // The controller gets the shade, not the panel inside it, so switching this one object
        // covers the dimmed background and the window together.
        c.Panel = shade;
        shade.SetActive(false);
        return new ParteFinanzas(c, registro);
    }

    /// <summary>
    /// The title hangs from the card and so uses r.Local(). It takes the strip from 6 to 30 below
    /// the card's top; callers start their content at 30 or lower (34, 30 and 38) to stay clear of
    /// it.
    /// </summary>
    static GameObject Card(Scene s, GameObject p, string name, Rect r, Texto titulo)
    {
        var card = Ui.Panel(s, p, name, r, Theme.PanelDeep);
        Ui.Bilingual(s, card, name + "Titulo", r.Local().Inset(12f, 6f).Top(24f), titulo, Theme.FontSmall, TextAlign.Left, Theme.Gold);
        return card;
    }

    static void Balance(Scene s, GameObject p, ControladorFinanzas c, Rect r)
    {
        var card = Card(s, p, "FinanzasSaldoCard", r, TextosFinanzas.Saldo);
        var area = r.Local().Inset(12f, 8f).Below(26f);
        // The axis labels take 78 and the chart the width less 86, which leaves 8 between them.
        // The chart starts 8 down and is 58 shorter than the area, so it ends 50 above the bottom,
        // 6 over the 44 high footer.
        var ejeY = area.Left(78f);
        var grafico = area.Right(area.W - 86f).Inset(0f, 8f) with { H = area.H - 58f };
        // drawn on the screen from its top-left corner, in canvas pixels
        c.Grafico = Ui.Empty(s, card, "FinanzasGrafico", grafico).Add(new Sprite());
        // Both axis labels are 18 high and shifted up by 9, so the middle of each text falls
        // exactly on the chart's top or bottom edge.
        c.SaldoMaximo = Ui.Label(s, card, "FinanzasMaximo", ejeY with { Y = grafico.Y - 9f, H = 18f }, "1", Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        c.SaldoMinimo = Ui.Label(s, card, "FinanzasMinimo", ejeY with { Y = grafico.Y + grafico.H - 9f, H = 18f }, "0", Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        // The notice for no weeks takes the same rectangle as the chart, so the controller gets
        // its object to switch it.
        var sin = Ui.Bilingual(s, card, "FinanzasSinSemanas", grafico, TextosFinanzas.SinSemanas, Theme.FontSmall, color: Theme.TextDim);
        c.SinSemanas = sin.GameObject;
        var pie = area.Bottom(44f);
        Ui.Bilingual(s, card, "FinanzasEje", pie.Top(20f), TextosFinanzas.Eje, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        var actual = pie.Bottom(22f);
        Ui.Bilingual(s, card, "FinanzasSaldoActualTitulo", actual.Left(200f), TextosFinanzas.SaldoActual, Theme.FontSmall, TextAlign.Left);
        c.SaldoActual = Ui.Label(s, card, "FinanzasSaldoActual", actual.Right(actual.W - 200f), "0", Theme.FontBody, TextAlign.Right, Theme.Gold);
    }

    static void Income(Scene s, GameObject p, ControladorFinanzas c, Rect r)
    {
        var card = Card(s, p, "FinanzasIngresosCard", r, TextosFinanzas.Ingresos);
        var tabla = r.Local().Inset(12f, 4f).Below(26f);
        // Row 0 is the heading and row f belongs to source f, hence one row more than the last
        // source number.
        var filas = tabla.Stack(FuenteIngreso.Ultima + 1, 21f, 1f);
        // Columna cuts each row the same way, so headings and figures line up. In a 506 wide row
        // the source takes 206, this month runs from 206 to 346 and last month from 356 to 506.
        var (cabEste, cabAnterior) = (Columna(filas[0], 1), Columna(filas[0], 2));
        Ui.Bilingual(s, card, "FinanzasEsteMes", cabEste, TextosFinanzas.EsteMes, 13f, TextAlign.Right, Theme.TextDim);
        Ui.Bilingual(s, card, "FinanzasMesAnterior", cabAnterior, TextosFinanzas.MesAnterior, 13f, TextAlign.Right, Theme.TextDim);
        // The label arrays start at 0 while sources are numbered from Primera, so source f is
        // stored at f - 1; a source numbered 0 would fall outside.
        c.IngresoEste = new Label[FuenteIngreso.Ultima];
        c.IngresoAnterior = new Label[FuenteIngreso.Ultima];
        for (int f = FuenteIngreso.Primera; f <= FuenteIngreso.Ultima; f++)
        {
            var fila = filas[f];
            string n = Fmt.Plain(f);
            Ui.Bilingual(s, card, "FinanzasFuente" + n, Columna(fila, 0), TextosFinanzas.Fuentes[f], Theme.FontSmall, TextAlign.Left);
            c.IngresoEste[f - 1] = Ui.Label(s, card, "FinanzasIngreso" + n, Columna(fila, 1), "0", Theme.FontSmall, TextAlign.Right, Theme.Accent);
            c.IngresoAnterior[f - 1] = Ui.Label(s, card, "FinanzasIngresoAnterior" + n, Columna(fila, 2), "0", Theme.FontSmall, TextAlign.Right);
        }
    }

    /// <summary>The three columns of the income table: source, this month, last month.</summary>
    static Rect Columna(Rect fila, int i) => i switch
    {
        0 => fila.Left(fila.W - 300f),
        1 => fila.Right(300f).Left(140f),
        _ => fila.Right(150f),
    };

    static void Payroll(Scene s, GameObject p, ControladorFinanzas c, Rect r)
    {
        var card = Card(s, p, "FinanzasNominaCard", r, TextosFinanzas.UltimaNomina);
        var area = r.Local().Inset(12f, 8f).Below(30f);
        // Names, amounts, rent and total hang from this one object, apart from the SinNomina
        // notice, so the controller can switch the whole list through c.Nomina.
        var nomina = Ui.Empty(s, card, "FinanzasNomina", area);
        // Rows 0 to 3 are the posts, 4 the rent and 5 the total. They use area.Local() because
        // their parent already stands at area.
        var filas = area.Local().Stack(7, 34f, 6f);
        c.NombrePuesto = new Label[4];
        c.SueldoPuesto = new Label[4];
        // Slot k holds post k + 1: the objects are named 1 to 4 while the arrays run from 0 to 3.
        for (int k = 0; k < 4; k++)
        {
            string n = Fmt.Plain(k + 1);
            c.NombrePuesto[k] = Ui.Label(s, nomina, "FinanzasPuesto" + n, filas[k].Left(filas[k].W - 110f), "", Theme.FontSmall, TextAlign.Left);
            c.SueldoPuesto[k] = Ui.Label(s, nomina, "FinanzasSueldo" + n, filas[k].Right(110f), "0", Theme.FontBody, TextAlign.Right, Theme.Danger);
        }
        Ui.Bilingual(s, nomina, "FinanzasAlquilerTitulo", filas[4].Left(filas[4].W - 110f), TextosFinanzas.Alquiler, Theme.FontSmall, TextAlign.Left);
        c.Alquiler = Ui.Label(s, nomina, "FinanzasAlquiler", filas[4].Right(110f), "0", Theme.FontBody, TextAlign.Right, Theme.Danger);
        // The dividing line takes the top 2 of the total's own row, so it needs no row of its own.
        Ui.Fill(s, nomina, "FinanzasRaya", filas[5].Top(2f), Theme.PanelEdge);
        Ui.Bilingual(s, nomina, "FinanzasTotalTitulo", filas[5].Left(filas[5].W - 110f), TextosFinanzas.Total, Theme.FontBody, TextAlign.Left);
        c.Total = Ui.Label(s, nomina, "FinanzasTotal", filas[5].Right(110f), "0", Theme.FontLarge, TextAlign.Right, Theme.Danger);
        c.Total.Bold = true;
        c.Nomina = nomina;
        Ui.Bilingual(s, card, "FinanzasCuandoNomina", area.Bottom(44f), TextosFinanzas.CuandoNomina, Theme.FontSmall, color: Theme.TextDim);
        c.SinNomina = Ui.Bilingual(s, card, "FinanzasSinNomina", area.Top(80f), TextosFinanzas.SinNomina, Theme.FontSmall, color: Theme.TextDim).GameObject;
    }
}
