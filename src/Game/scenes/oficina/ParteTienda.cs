using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

/// <summary>What the shop part publishes: the shop's root, the covers it lays over its items and the
/// purchase marks on them (both by unlock code), and the coin section's two video buttons with the money
/// video's label, bound to a stand-in until the advertising part binds its own operations and shows them
/// (hiding <see cref="SinVideos"/>).</summary>
public sealed record ParteTienda(
    GameObject Tienda,
    IReadOnlyDictionary<int, GameObject> Cubiertas,
    IReadOnlyDictionary<int, GameObject> Marcas,
    Boton VideoZozaDevev,
    Boton VideoPuntos,
    Label ZozaDevevText,
    GameObject SinVideos);

/// <summary>The shop: its main button, the panel with the column that chooses a section, the six sections
/// (one file each under tienda/, built in the column's order), the guide and the move's question.</summary>
public static partial class PartesTienda
{
    /// <summary>The shop panel, between the status bar and the bottom bar.</summary>
    static readonly Rect PanelRect = new(120f, 70f, 1040f, 564f);
    const float Columna = 200f, Cabecera = 64f;

    sealed class Contexto
    {
        public required Esqueleto E;
        public required SaveStore Store;
        public required GameObject Controladores;
        public readonly Dictionary<int, GameObject> Cubiertas = new();
        public readonly Dictionary<int, GameObject> Marcas = new();
        public Scene S => E.S;
        public int Idioma => Core.Idioma.Num(Store);
    }

    public static ParteTienda Construir(Esqueleto e, ParteCore core, PartePersonal personal)
    {
        var store = e.S.Director.Store;
        var c = new Contexto { E = e, Store = store, Controladores = e.Carrier("Tienda") };

        var tiendaRoot = e.MenuRoot("TiendaMenu");
        var general = c.Controladores.Add(new ControladorTiendaGeneral { Tienda = tiendaRoot, ZonaCamara = e.ZonaCamara });
        var comprar = c.Controladores.Add(new ComprarObjeto { Tienda = tiendaRoot, ZonaCamara = e.ZonaCamara, Botones = core.Botones.Panel, ControladorPrefabs = e.Prefabs });
        var decoracion = c.Controladores.Add(new ComprarDecoracion { Tienda = tiendaRoot, ZonaCamara = e.ZonaCamara, Botones = core.Botones.Panel, ControladorPrefabs = e.Prefabs });
        var hab = c.Controladores.Add(new ComprarHab { Tienda = tiendaRoot, ZonaCamara = e.ZonaCamara, Botones = core.Botones.Panel, ControladorPrefabs = e.Prefabs });
        var meo = c.Controladores.Add(new ComprarMeO { ControladorPrefabs = e.Prefabs });
        var vip = c.Controladores.Add(new ComprarViP { ControladorPrefabs = e.Prefabs });
        var porOficina = c.Controladores.Add(new ControladorOficinaTienda
        {
            ContrEmpl3 = personal.ContrEmpl3, ContrEmpl4 = personal.ContrEmpl4, DesEmpl3 = personal.DesEmpl3, DesEmpl4 = personal.DesEmpl4,
        });

        // the main button: the shop opens over the office and hides the main buttons
        var abrir = core.Botones.Poner(4, "AbrirTienda", TextosTienda.Tienda, general, nameof(ControladorTiendaGeneral.AbrirTienda), Theme.ButtonFace)
            .ConPista(PistasCore.Tienda);
        abrir.Button.OnClick = comprar.AbrirTienda;
        Cubrir(c, abrir.GameObject, 200);
        comprar.Salir = decoracion.Salir = abrir.GameObject;

        // while the shop is open the main buttons rest under a cover, as under the operations menu;
        // the settings beside them stay in reach
        var bajoTienda = Ui.Empty(c.S, tiendaRoot, "BotonesTiendaFake", core.Bloqueado.ScreenRect);
        bajoTienda.Add(new Image { Color = Theme.Cover });
        var panel = Ui.Panel(c.S, tiendaRoot, "PanelTienda", PanelRect);
        var local = PanelRect.Local();
        Ui.Fill(c.S, panel, "CabeceraTienda", 0, Cabecera - 2, PanelRect.W, 2, Theme.PanelEdge);
        Ui.Bilingual(c.S, panel, "TituloTienda", local.Inset(70f, 8f).Top(48f), TextosTienda.Tienda, Theme.FontTitle);
        var cerrar = Ui.Button(c.S, panel, "CerrarTienda", PanelRect.W - 60, 8, 48, 48, "X", general, nameof(ControladorTiendaGeneral.CerrarTienda), Theme.ButtonStop, Theme.FontLarge);
        cerrar.Button.OnClick = comprar.CerrarTienda;
        cerrar.GameObject.Add(new Cierre());

        var cuerpo = local.Below(Cabecera).Inset(Theme.Pad);
        var contenido = cuerpo with { X = cuerpo.X + Columna + Theme.Pad, W = cuerpo.W - Columna - Theme.Pad };

        // the sections, then the column that chooses them (drawn later, so its covers lie on top)
        general.Tec = Equipo(c, panel, contenido, comprar, porOficina);
        general.Dec = Decoracion(c, panel, contenido, decoracion, porOficina);
        general.Hab = Habitacion(c, panel, contenido, hab);
        general.MeO = Mejoras(c, panel, contenido, meo);
        general.ViP = VidaPersonal(c, panel, contenido, vip);
        var (coins, dinero, puntos, textoDinero, sinVideos) = Coins(c, panel, contenido);
        general.TiendaCoins = coins;
        foreach (var sec in (ReadOnlySpan<GameObject>)[general.Dec, general.Hab, general.MeO, general.ViP, general.TiendaCoins]) sec.SetActive(false);

        var botonesM = Secciones(c, panel, cuerpo.Left(Columna), general);
        comprar.BotonesM = decoracion.BotonesM = hab.BotonesM = botonesM;

        general.Filtros = Guia(c, tiendaRoot, general);
        Confirmacion(c, tiendaRoot, meo);

        // what the office's first pass would show, so no control flashes before it
        porOficina.Aplicar(store.GetInt(Claves.Oficina, 1));
        tiendaRoot.SetActive(false);
        return new ParteTienda(tiendaRoot, c.Cubiertas, c.Marcas, dinero, puntos, textoDinero, sinVideos);
    }

    // hidden until the gates show it by its unlock flag; named and reasoned by the gate table
    static void Cubrir(Contexto c, GameObject control, int codigo, Texto? motivo = null) =>
        c.Cubiertas.Add(codigo, PuertasDesbloqueo.Cubrir(c.S, control, codigo, motivo));

    static string T(Texto t, int idioma) => t.Para(idioma) ?? t.Es;

    static string Zd(int precio) => Fmt.Money(precio) + " ZD";

    // ---- the column of sections ---------------------------------------------------------------------

    static GameObject Secciones(Contexto c, GameObject panel, Rect zona, ControladorTiendaGeneral general)
    {
        var s = c.S;
        var grupo = Ui.Empty(s, panel, "BotonesM", zona);
        var local = zona.Local();
        (string op, Texto texto, Color color, Texto pista)[] secciones =
        [
            (nameof(ControladorTiendaGeneral.ActivarTec), TextosTienda.Equipo, Theme.ButtonFace, PistasTienda.SeccionEquipo),
            (nameof(ControladorTiendaGeneral.ActivarDec), TextosTienda.Decoracion, Theme.ButtonFace, PistasTienda.SeccionDecoracion),
            (nameof(ControladorTiendaGeneral.ActivarHab), TextosTienda.Habitacion, Theme.ButtonFace, PistasTienda.SeccionHabitacion),
            (nameof(ControladorTiendaGeneral.ActivarMeO), TextosTienda.Oficina, Theme.ButtonFace, PistasTienda.SeccionOficina),
            (nameof(ControladorTiendaGeneral.ActivarViP), TextosTienda.VidaPersonal, Theme.ButtonFace, PistasTienda.SeccionVida),
            (nameof(ControladorTiendaGeneral.ActivarTiendaCoins), TextosTienda.Monedas, Theme.ButtonGo, PistasTienda.SeccionMonedas),
        ];
        var filas = local.Stack(secciones.Length, 56f, 10f);
        var marcas = new GameObject[secciones.Length];
        var botones = new Boton[secciones.Length];
        for (int i = 0; i < secciones.Length; i++)
        {
            var (op, texto, color, pista) = secciones[i];
            botones[i] = Ui.Button(s, grupo, op, filas[i], texto, general, op, color, Theme.FontBody).ConPista(pista);
            marcas[i] = Seleccion(s, grupo, "Seccion" + Fmt.Plain(i + 1), filas[i]);
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [1, 2, 3, 4, 5, 6], Valor = () => general.Posicion });
        Cubrir(c, botones[1].GameObject, 150);
        Cubrir(c, botones[2].GameObject, 160);
        Ui.Button(s, grupo, "AbrirFiltros", local.Bottom(48f), TextosTienda.Guia, general, nameof(ControladorTiendaGeneral.AbrirFiltros), Theme.ButtonQuiet, Theme.FontBody)
            .ConPista(PistasTienda.Guia);
        return grupo;
    }

    // ---- the guide ------------------------------------------------------------------------------------

    static GameObject Guia(Contexto c, GameObject tienda, ControladorTiendaGeneral general)
    {
        var s = c.S;
        var sombra = Ui.Shade(s, tienda, "Filtros");
        var r = new Rect(340f, 130f, 600f, 440f);
        var p = Ui.Panel(s, sombra, "PanelFiltros", r);
        var local = r.Local();
        Ui.Bilingual(s, p, "TituloFiltros", local.Inset(60f, 10f).Top(44f), TextosTienda.GuiaTitulo, Theme.FontLarge);
        Ui.Button(s, p, "CerrarFiltros", r.W - 56, 8, 44, 44, "X", general, nameof(ControladorTiendaGeneral.CerrarFiltros), Theme.ButtonStop, Theme.FontLarge)
            .GameObject.Add(new Cierre());
        (Texto que, Texto sube)[] filas =
        [
            (TextosTienda.Tipos[Bonos.Pc], TextosTienda.Potencia),
            (TextosTienda.Tipos[Bonos.Tv], TextosTienda.Visibilidad),
            (TextosTienda.Tipos[Bonos.Tr], TextosTienda.VelInfeccion),
            (TextosTienda.Tipos[Bonos.Si], TextosTienda.Robo),
            (TextosTienda.Tipos[Bonos.Me], TextosTienda.Todas),
            (new("CUADROS Y PLANTAS", "PICTURES AND PLANTS"), new("las cuatro, de todos", "all four, of everyone")),
            (new("MEJORAS DE OFICINA", "OFFICE UPGRADES"), new("una, de todos", "one, of everyone")),
            (new("VIDA PERSONAL", "PERSONAL LIFE"), new("una, solo la tuya", "one, yours only")),
        ];
        var renglones = local.Inset(30f, 0f).Below(64f).Top(340f).Column(filas.Length, 6f);
        for (int i = 0; i < filas.Length; i++)
        {
            var (que, sube) = filas[i];
            Ui.Bilingual(s, p, "Guia" + Fmt.Plain(i), renglones[i].Left(300f), que, Theme.FontBody, TextAlign.Left);
            Ui.Bilingual(s, p, "GuiaSube" + Fmt.Plain(i), renglones[i].Right(240f), sube, Theme.FontBody, TextAlign.Left, Theme.Accent);
        }
        sombra.SetActive(false);
        return sombra;
    }
}
