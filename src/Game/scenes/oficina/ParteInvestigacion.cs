using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Game.Partes;

/// <summary>What the research part publishes: the research menu's root, its bar and minigame, the menu and
/// the three option panels (index = panel 1 to 3), and the covers it lays over its controls (by unlock code).</summary>
public sealed record ParteInvestigacion(
    GameObject Investigacion03,
    ControladorInvestigacionElegir Menu,
    ControladorOpcionDesbloquear[] Opciones,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>Research: the three option panels, the research run and its higher-or-lower minigame.</summary>
public static class PartesInvestigacion
{
    /// <summary>The research-point chip under the status bar, at the right.</summary>
    public static readonly Rect ChipPuntos = new(1094f, 70f, 180f, 36f);

    public static ParteInvestigacion Construir(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var investigacion03 = e.MenuRoot("Investigacion03");
        var elegir = e.Carrier("ControladorInvestigacionElegir").Add(new ControladorInvestigacionElegir
        {
            ZonaCamara = e.ZonaCamara,
            BotonesMostrados = core.Botones.Panel,
        });
        var menu = Ui.MenuPanel(s, investigacion03, "Menu3", Esqueleto.MenuRect, TextosInvestigacion.Titulo, elegir, "Activar0");
        menu.Panel.SetActive(false);
        elegir.Menu3 = menu.Panel;

        var cuerpo = menu.Cuerpo.Inset(24f, 14f);
        var filaPuntos = cuerpo.Top(36f);
        Ui.Bilingual(s, menu.Panel, "PuntosTitulo", filaPuntos.Left(360f), TextosInvestigacion.Puntos, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        elegir.PuntosInvestigacionText = Ui.Label(s, menu.Panel, "PuntosInvestigacionText", filaPuntos.Below(0f).Left(520f).Right(150f),
            "0", Theme.FontLarge, TextAlign.Left, Theme.Info);
        elegir.PuntosInvestigacionText.Bold = true;
        var resto = cuerpo.Below(36f, 4f);
        Ui.Bilingual(s, menu.Panel, "AyudaInvestigacion", resto.Top(40f), TextosInvestigacion.Ayuda, Theme.FontSmall, TextAlign.Left, Theme.TextDim);

        var celdas = resto.Below(40f, 12f).Row(3, 20f);
        var opciones = new ControladorOpcionDesbloquear[4];
        for (int n = 1; n <= 3; n++) opciones[n] = PanelOpcion(e, elegir, menu.Panel, celdas[n - 1], n, investigacion03);

        var (barrita, slider, _) = PartesOperacion.Barrita(e, core, "BarritaDesbloqueo", TextosInvestigacion.Investigando, Color.Hex(0x9b7bff));
        slider.Max = 30f;
        barrita.Add(new BarritaDesbloqueo { barritaDesbloqueo = slider });

        var minijuego = Minigame(e, core);
        PuntosChip(e, core);
        core.Botones.Poner(2, "Activar3", TextosInvestigacion.Boton, elegir, "Activar3", Color.Hex(0x6f55d9)).ConPista(PistasInvestigacion.Boton);
        // the minigame's steps go to the progress the three panels share, whichever of them runs
        core.Operaciones.Registrar(new Operacion(Procesos.Investigacion, barrita, minijuego, opciones[1].Carrera));
        return new ParteInvestigacion(investigacion03, elegir, opciones, new Dictionary<int, GameObject>());
    }

    /// <summary>One option: its text, its price and its start button. The behaviour lives outside the menu,
    /// so a research goes on while the menu is closed.</summary>
    static ControladorOpcionDesbloquear PanelOpcion(Esqueleto e, ControladorInvestigacionElegir elegir, GameObject menu, Rect celda, int n,
        GameObject investigacion03)
    {
        var s = e.S;
        string sufijo = Fmt.Plain(n);
        var panel = Ui.Panel(s, menu, "Opcion" + sufijo, celda, Theme.PanelDeep);
        var local = celda.Local().Inset(12f, 10f);
        Ui.Bilingual(s, panel, "OpcionTitulo" + sufijo, local.Top(24f), TextosInvestigacion.Opcion[n], Theme.FontSmall, color: Theme.TextDim);
        // a flask: what research looks like in this office
        var icono = local.Below(28f).Top(40f).Centered(40f, 40f);
        Ui.Fill(s, panel, "Matraz" + sufijo, icono.Bottom(26f), Color.Hex(0x9b7bff), Shape.Circle);
        Ui.Fill(s, panel, "MatrazCuello" + sufijo, icono.Top(18f).Centered(12f, 18f), Color.Hex(0x9b7bff));

        var objeto = Ui.Label(s, panel, "ObjetoText" + sufijo, local.Below(74f).Top(104f), "", Theme.FontLarge);
        var precioZona = local.Below(184f).Top(70f);
        Ui.Bilingual(s, panel, "PrecioTitulo" + sufijo, precioZona.Top(20f), TextosInvestigacion.Precio, Theme.FontSmall, color: Theme.TextDim);
        var precio = Ui.Label(s, panel, "PrecioText" + sufijo, precioZona.Below(20f).Left(precioZona.W / 2f), "0", Theme.FontTitle,
            TextAlign.Right, Theme.Info);
        precio.Bold = true;
        Ui.Bilingual(s, panel, "PrecioPuntos" + sufijo, precioZona.Below(20f).Right(precioZona.W / 2f - 12f), TextosInvestigacion.PuntosCorto,
            Theme.FontSmall, TextAlign.Left, Theme.TextDim);

        var opcion = PartesOperacion.Proceso(e, "ControladorOpcionDesbloquear" + sufijo).Add(new ControladorOpcionDesbloquear
        {
            Opcion = n,
            ObjetoText = objeto,
            PrecioText = precio,
            ControladorPrefabs = e.Prefabs,
            Investigacion = investigacion03,
        });
        var empezar = Ui.Button(s, panel, "EmpezarDesbloqueo" + sufijo, local.Bottom(52f), TextosInvestigacion.Empezar, opcion,
            "EmpezarDesbloqueo", Theme.ButtonGo, Theme.FontLarge).ConPista(PistasInvestigacion.Empezar);
        opcion.Empezar = empezar.Button;
        // once the research runs the menu gets out of the way of its minigame
        PartesOperacion.CerrarAlEmpezar(s, empezar, Procesos.Investigacion, elegir.Activar0);
        return opcion;
    }

    /// <summary>Higher or lower, shown while a research runs.</summary>
    static GameObject Minigame(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var panel = PartesOperacion.Minijuego(e, core, "Investigacion", TextosInvestigacion.Minijuego);
        var local = Esqueleto.MinigameRect.Local();
        // the game keeps its number while the panel is hidden, so it lives outside it
        var juego = e.Carrier("InvestigacionMinijuego").Add(new InvestigacionMinijuego { ControladorMinijuegos = core.Minijuegos.GameObject });
        var fila = local.Below(52f).Top(120f).RowCentered(3, 170f, 24f);
        Ui.Button(s, panel, "ComprobarAbajo", fila[0].Centered(170f, 72f), TextosInvestigacion.Menor, juego, "ComprobarAbajo", Theme.ButtonStop,
            Theme.FontLarge).ConPista(PistasInvestigacion.Menor);
        Ui.Panel(s, panel, "MarcoNumero", fila[1], Theme.Panel);
        juego.Numero = Ui.Label(s, panel, "NumeroInvestigacion", fila[1], "1", Theme.FontHuge, color: Theme.Gold);
        juego.Numero.Bold = true;
        Ui.Button(s, panel, "ComprobarArriba", fila[2].Centered(170f, 72f), TextosInvestigacion.Mayor, juego, "ComprobarArriba", Theme.ButtonGo,
            Theme.FontLarge).ConPista(PistasInvestigacion.Mayor);
        Ui.Bilingual(s, panel, "MinijuegoAyuda", local.Bottom(44f).Inset(12f, 6f), TextosInvestigacion.MinijuegoAyuda, Theme.FontSmall,
            color: Theme.TextDim);
        return panel;
    }

    /// <summary>The research points, always in sight while the office is.</summary>
    static void PuntosChip(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var r = ChipPuntos;
        var chip = Ui.Panel(s, core.Datos, "PuntosInvestigacion", r, Theme.PanelDeep);
        var local = r.Local();
        var icono = local.Left(36f).Centered(20f, 24f);
        Ui.Fill(s, chip, "ChipMatraz", icono.Bottom(15f), Color.Hex(0x9b7bff), Shape.Circle);
        Ui.Fill(s, chip, "ChipMatrazCuello", icono.Top(11f).Centered(7f, 11f), Color.Hex(0x9b7bff));
        var texto = Ui.Label(s, chip, "PuntosInvestigacionTexto", local.Inset(40f, 0f).Left(70f), "0", Theme.FontLarge, TextAlign.Left, Theme.Info);
        texto.Bold = true;
        Ui.Bilingual(s, chip, "PuntosChipTitulo", local.Right(72f).Inset(4f, 0f), TextosInvestigacion.PuntosCorto, Theme.FontSmall,
            TextAlign.Right, Theme.TextDim);
        chip.Add(new MostrarInvestigacion { PuntosInvestigacionText = texto });
        chip.ConPista(PistasInvestigacion.Puntos);
    }
}
