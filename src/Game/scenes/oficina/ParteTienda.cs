using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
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

/// <summary>The shop and the offices: the three rooms with their floor, wall, carpet and decoration, the
/// arrangement and framing of each office, and the shop panel with its six sections.</summary>
public static class PartesTienda
{
    /// <summary>The shop panel, between the status bar and the bottom bar.</summary>
    static readonly Rect PanelRect = new(120f, 70f, 1040f, 564f);
    /// <summary>Where the room is framed: clear of the goal line, the bottom bar and both side columns.</summary>
    static readonly Rect VistaSala = Entre(
        PartesTutorial.Columna.X + PartesTutorial.Columna.W + 6f, PartesComodidades.LineaRect.Y + PartesComodidades.LineaRect.H + 4f,
        PartesVirus.ColumnaRect.X - 6f, Camera2D.CanvasHeight - 80f);

    static Rect Entre(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);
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
        Oficinas(c);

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
        var cubierta200 = Ui.Cover(c.S, abrir.GameObject, "BotonesDes200", Motivo("Función: Tienda", "Function: Shop"));
        Cubrir(c, 200, cubierta200);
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

    static Texto Motivo(string es, string en) => new(es, en);

    static void Cubrir(Contexto c, int codigo, GameObject cubierta)
    {
        // hidden until the gates show it by its unlock flag
        cubierta.SetActive(false);
        c.Cubiertas.Add(codigo, cubierta);
    }

    static string T(Texto t, int idioma) => t.Para(idioma) ?? t.Es;

    static string Zd(int precio) => Fmt.Money(precio) + " ZD";

    // ---- the offices: rooms, finishes, decoration, desks ------------------------------------------

    static void Oficinas(Contexto c)
    {
        var s = c.S;
        var e = c.E;
        var store = c.Store;
        var salas = RoomArt.Salas();

        // floor and wall of the whole building, their finish from the store from the first frame
        var paredObj = Ui.Art(s, e.World, "Pared", 0, 0, 1, 1, RoomArt.Capa, RoomArt.OrdenPared);
        var pared = paredObj.GameObject.Add(new ControladorHabitacionPared
        {
            Pared0 = RoomArt.Pared(0), Pared1 = RoomArt.Pared(1), Pared2 = RoomArt.Pared(2), Pared3 = RoomArt.Pared(3),
            Pared4 = RoomArt.Pared(4), Pared5 = RoomArt.Pared(5), Pared6 = RoomArt.Pared(6), Pared7 = RoomArt.Pared(7),
        });
        paredObj.Parts.AddRange(Dibujo(pared.Pared0, [pared.Pared1, pared.Pared2, pared.Pared3, pared.Pared4, pared.Pared5, pared.Pared6, pared.Pared7],
            store.GetInt(Claves.Pared, ComprarHab.ParedInicial)));
        var sueloObj = Ui.Art(s, e.World, "Suelo", 0, 0, 1, 1, RoomArt.Capa, RoomArt.OrdenSuelo);
        var suelo = sueloObj.GameObject.Add(new ControladorHabitacionSuelo
        {
            Suelo0 = RoomArt.Suelo(0), Suelo1 = RoomArt.Suelo(1), Suelo2 = RoomArt.Suelo(2), Suelo3 = RoomArt.Suelo(3),
            Suelo4 = RoomArt.Suelo(4), Suelo5 = RoomArt.Suelo(5), Suelo6 = RoomArt.Suelo(6), Suelo7 = RoomArt.Suelo(7),
        });
        sueloObj.Parts.AddRange(Dibujo(suelo.Suelo0, [suelo.Suelo1, suelo.Suelo2, suelo.Suelo3, suelo.Suelo4, suelo.Suelo5, suelo.Suelo6, suelo.Suelo7],
            store.GetInt(Claves.Suelo, ComprarHab.SueloInicial)));

        // the three rooms
        var habitaciones = new GameObject[4];
        for (int n = 1; n <= 3; n++) habitaciones[n] = RoomArt.Construir(s, e.World, n, salas[n]);

        // the carpet: the display's own sprite is the carpet, its child the shadow shown with any carpet
        var alfombras = Ui.Art(s, e.World, "Alfombras", 0, 0, DecorArt.AnchoAlfombra, DecorArt.AltoAlfombra, RoomArt.Capa, RoomArt.OrdenAlfombra);
        var sombra = Ui.Art(s, alfombras.GameObject, "Alfombra", 0, 0, DecorArt.AnchoAlfombra, DecorArt.AltoAlfombra, RoomArt.Capa, RoomArt.OrdenSombraAlfombra);
        sombra.Parts.AddRange(DecorArt.SombraAlfombra());
        var alfombra = alfombras.GameObject.Add(new ControladorHabitacionAlfombras
        {
            Alfombra0 = DecorArt.Alfombra(0), Alfombra1 = DecorArt.Alfombra(1), Alfombra2 = DecorArt.Alfombra(2), Alfombra3 = DecorArt.Alfombra(3),
            Alfombra4 = DecorArt.Alfombra(4), Alfombra5 = DecorArt.Alfombra(5), Alfombra6 = DecorArt.Alfombra(6), Alfombra7 = DecorArt.Alfombra(7),
            Alfombra = sombra.GameObject,
        });
        int alfombraInicial = store.GetInt(Claves.Alfombra, ComprarHab.SinAlfombra);
        alfombras.Parts.AddRange(Dibujo(alfombra.Alfombra0,
            [alfombra.Alfombra1, alfombra.Alfombra2, alfombra.Alfombra3, alfombra.Alfombra4, alfombra.Alfombra5, alfombra.Alfombra6, alfombra.Alfombra7], alfombraInicial));
        sombra.GameObject.SetActive(alfombraInicial is >= 1 and <= 7);

        // the floor area of each employee's desk
        var puestos = new GameObject[5];
        for (int d = 1; d <= 4; d++)
        {
            var p = Ui.Art(s, e.World, "HabMesa" + Fmt.Plain(d), 0, 0, 2.6f, 2.4f, RoomArt.Capa, RoomArt.OrdenPuesto);
            p.Parts.AddRange(RoomArt.Puesto());
            puestos[d] = p.GameObject;
        }

        // the decoration places: every item of a place hangs from it, each with its skill contributor
        var economia = e.Carrier("Decoracion");
        var lugaresCuadro = new GameObject[5];
        var lugaresPlanta = new GameObject[5];
        for (int lugar = 1; lugar <= 4; lugar++)
        {
            string n = Fmt.Plain(lugar);
            var lc = s.Create("LugarCuadro" + n, e.World, Space.World);
            lugaresCuadro[lugar] = lc;
            int guardado = store.GetInt(Claves.Cuadro[lugar], -1);
            var v = new GameObject[5];
            var h = new GameObject[5];
            for (int i = 0; i < 5; i++)
            {
                v[i] = Adorno(s, lc, "CuadroV" + Fmt.Plain(i), DecorArt.Cuadro(i), RoomArt.Capa, RoomArt.OrdenCuadro, Bonos.LugarCuadro(lugar), Bonos.Cuadro, guardado == i);
                h[i] = Adorno(s, lc, "CuadroH" + Fmt.Plain(i), DecorArt.Cuadro(8 + i), RoomArt.Capa, RoomArt.OrdenCuadro, Bonos.LugarCuadro(lugar), Bonos.Cuadro, guardado == 8 + i);
            }
            ControladorObjetosCuadro dc = lugar switch
            {
                1 => new ControladorObjetosDC(),
                2 => new ControladorObjetosDC2(),
                3 => new ControladorObjetosDC3(),
                _ => new ControladorObjetosDC4(),
            };
            (dc.CuadroV0, dc.CuadroV1, dc.CuadroV2, dc.CuadroV3, dc.CuadroV4) = (v[0], v[1], v[2], v[3], v[4]);
            (dc.CuadroH0, dc.CuadroH1, dc.CuadroH2, dc.CuadroH3, dc.CuadroH4) = (h[0], h[1], h[2], h[3], h[4]);
            e.Carrier("ObjetosDC" + n, economia).Add(dc);

            var lp = s.Create("LugarPlanta" + n, e.World, Space.World);
            lugaresPlanta[lugar] = lp;
            int planta = store.GetInt(Claves.Planta[lugar], -1);
            var pl = new GameObject[6];
            // plants stand on the floor, in front of the wall's fittings and behind the desks
            for (int i = 0; i < 6; i++)
                pl[i] = Adorno(s, lp, "Planta" + Fmt.Plain(i), DecorArt.Planta(i), "Default", -20, Bonos.LugarPlanta(lugar), Bonos.Planta, planta == i);
            ControladorObjetosPlanta dp = lugar switch
            {
                1 => new ControladorObjetosDP(),
                2 => new ControladorObjetosDP2(),
                3 => new ControladorObjetosDP3(),
                _ => new ControladorObjetosDP4(),
            };
            (dp.Planta0, dp.Planta1, dp.Planta2, dp.Planta3, dp.Planta4, dp.Planta5) = (pl[0], pl[1], pl[2], pl[3], pl[4], pl[5]);
            e.Carrier("ObjetosDP" + n, economia).Add(dp);
        }

        // the rooms and desks of the stored office from the first frame; its arrangement and view
        var oficina = e.Carrier("ControladorOficina").Add(new ControladorOficina
        {
            Mesa1 = e.Mesas[1], Mesa2 = e.Mesas[2], Mesa3 = e.Mesas[3], Mesa4 = e.Mesas[4],
            HabMesa1 = puestos[1], HabMesa2 = puestos[2], HabMesa3 = puestos[3], HabMesa4 = puestos[4],
            Habitacion1 = habitaciones[1], Habitacion2 = habitaciones[2], Habitacion3 = habitaciones[3],
        });
        oficina.Aplicar(store.GetInt(Claves.Oficina, 0));
        oficina.GameObject.Add(new ColocarOficina
        {
            Mesa1 = e.Mesas[1], Mesa2 = e.Mesas[2], Mesa3 = e.Mesas[3], Mesa4 = e.Mesas[4], Mesa5 = e.Mesas[5],
            HabMesa1 = puestos[1], HabMesa2 = puestos[2], HabMesa3 = puestos[3], HabMesa4 = puestos[4],
            Cuadro1 = lugaresCuadro[1], Cuadro2 = lugaresCuadro[2], Cuadro3 = lugaresCuadro[3], Cuadro4 = lugaresCuadro[4],
            Planta1 = lugaresPlanta[1], Planta2 = lugaresPlanta[2], Planta3 = lugaresPlanta[3], Planta4 = lugaresPlanta[4],
            Alfombra = alfombras.GameObject,
            Salas = salas,
            Vista = VistaSala,
        });
    }

    /// <summary>The drawing a display will show for a stored value, or the default one for a value it ignores.</summary>
    static Prim[] Dibujo(Prim[] cero, Prim[][] resto, int valor) =>
        valor == 0 ? cero : valor >= 1 && valor <= resto.Length ? resto[valor - 1] : cero;

    static GameObject Adorno(Scene s, GameObject lugar, string name, Prim[] dibujo, string capa, int orden, float numDec, float bono, bool visible)
    {
        var sp = Ui.Art(s, lugar, name, 0, 0, 1, 1, capa, orden);
        sp.Parts.AddRange(dibujo);
        var o = sp.GameObject;
        o.Add(new PonerHabilidadesDec { NumDec = numDec, DecGe = bono });
        o.SetActive(visible);
        return o;
    }

    // ---- the column of sections ---------------------------------------------------------------------

    static GameObject Secciones(Contexto c, GameObject panel, Rect zona, ControladorTiendaGeneral general)
    {
        var s = c.S;
        var grupo = Ui.Empty(s, panel, "BotonesM", zona);
        var local = zona.Local();
        (string op, Texto texto, Color color)[] secciones =
        [
            (nameof(ControladorTiendaGeneral.ActivarTec), TextosTienda.Equipo, Theme.ButtonFace),
            (nameof(ControladorTiendaGeneral.ActivarDec), TextosTienda.Decoracion, Theme.ButtonFace),
            (nameof(ControladorTiendaGeneral.ActivarHab), TextosTienda.Habitacion, Theme.ButtonFace),
            (nameof(ControladorTiendaGeneral.ActivarMeO), TextosTienda.Oficina, Theme.ButtonFace),
            (nameof(ControladorTiendaGeneral.ActivarViP), TextosTienda.VidaPersonal, Theme.ButtonFace),
            (nameof(ControladorTiendaGeneral.ActivarTiendaCoins), TextosTienda.Monedas, Theme.ButtonGo),
        ];
        var filas = local.Stack(secciones.Length, 56f, 10f);
        var marcas = new GameObject[secciones.Length];
        var botones = new Boton[secciones.Length];
        for (int i = 0; i < secciones.Length; i++)
        {
            var (op, texto, color) = secciones[i];
            botones[i] = Ui.Button(s, grupo, op, filas[i], texto, general, op, color, Theme.FontBody);
            marcas[i] = Seleccion(s, grupo, "Seccion" + Fmt.Plain(i + 1), filas[i]);
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [1, 2, 3, 4, 5, 6], Valor = () => general.Posicion });
        Cubrir(c, 150, Ui.Cover(s, botones[1].GameObject, "TiendaDecDes150", Motivo("Opción Tienda: Decoración", "Shop Option: Decoration")));
        Cubrir(c, 160, Ui.Cover(s, botones[2].GameObject, "TiendaDecDes160", Motivo("Opción Tienda: Habitación", "Shop Option: Room")));
        Ui.Button(s, grupo, "AbrirFiltros", local.Bottom(48f), TextosTienda.Guia, general, nameof(ControladorTiendaGeneral.AbrirFiltros), Theme.ButtonQuiet, Theme.FontBody);
        return grupo;
    }

    /// <summary>The frame that marks the chosen entry of a row.</summary>
    static GameObject Seleccion(Scene s, GameObject parent, string name, Rect r)
    {
        var o = Ui.Empty(s, parent, "Marca" + name, r.Inset(-3f));
        o.Add(new Image { Color = Theme.Accent, Shape = Shape.Frame, Corner = 12f, RaycastTarget = false });
        o.SetActive(false);
        return o;
    }

    /// <summary>A small badge in a card's top corner (what is in place, what is bought).</summary>
    static GameObject Insignia(Scene s, GameObject card, string name, Texto texto, Color color, bool derecha = true)
    {
        var r = card.ScreenRect.Local();
        var zona = derecha ? r.Right(MathF.Min(110f, r.W - 8f)).Top(22f).Offset(-4f, 4f) : r.Left(MathF.Min(110f, r.W - 8f)).Top(22f).Offset(4f, 4f);
        var o = Ui.Empty(s, card, name, zona);
        o.Add(new Image { Color = color, Shape = Shape.Rounded, Corner = 8f, RaycastTarget = false });
        Ui.Bilingual(s, o, name + "Texto", zona.Local().Inset(4f, 0f), texto, 13f, color: Theme.PanelDeep).Bold = true;
        return o;
    }

    /// <summary>The tab row of a section and the page area under it.</summary>
    static (GameObject raiz, Rect pagina, Boton[] pestanas) Seccion(Contexto c, GameObject panel, string name, Rect zona,
        (Texto texto, string op)[] pestanas, Pestanas nav)
    {
        var s = c.S;
        var raiz = Ui.Empty(s, panel, name, zona);
        var local = zona.Local();
        var celdas = local.Top(44f).Row(pestanas.Length, 8f);
        var botones = new Boton[pestanas.Length];
        var marcas = new GameObject[pestanas.Length];
        var valores = new int[pestanas.Length];
        for (int i = 0; i < pestanas.Length; i++)
        {
            botones[i] = Ui.Button(s, raiz, name + pestanas[i].op, celdas[i], pestanas[i].texto, nav, pestanas[i].op, Theme.ButtonQuiet, Theme.FontSmall);
            marcas[i] = Ui.Fill(s, raiz, "Pestana" + name + Fmt.Plain(i + 1), celdas[i].Bottom(4f).Offset(0f, 6f), Theme.Accent).GameObject;
            valores[i] = i + 1;
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = () => nav.Posicion });
        return (raiz, local.Below(44f, 14f), botones);
    }

    /// <summary>A shop card: a button with a picture, a name and a price.</summary>
    static Boton Tarjeta(Scene s, GameObject parent, string name, Rect r, Behaviour target, string op, Texto nombre, Texto precio, Prim[]? icono)
    {
        var b = Ui.Button(s, parent, name, r, "", target, op, Theme.ButtonQuiet, Theme.FontSmall);
        var local = r.Local();
        float textos = 44f;
        if (icono != null) IconoArt.Icono(s, b.GameObject, name + "Icono", local.Inset(10f, 8f) with { H = r.H - textos - 14f }, icono);
        Ui.Bilingual(s, b.GameObject, name + "Nombre", local.Bottom(textos).Top(22f).Inset(4f, 0f), nombre, Theme.FontSmall);
        Ui.Bilingual(s, b.GameObject, name + "Precio", local.Bottom(textos).Below(22f).Inset(4f, 0f), precio, Theme.FontSmall, TextAlign.Center, Theme.Gold);
        return b;
    }

    /// <summary>The line under a page that says what is picked and what it costs, and the buy button beside it.</summary>
    static void PieCompra(Contexto c, GameObject page, Rect zona, string name, Behaviour target, string op, Func<int> firma, Func<int, string> componer)
    {
        var s = c.S;
        var (texto, boton) = (zona.Left(zona.W - 232f), zona.Right(220f));
        var resumen = Ui.Label(s, page, "Resumen" + name, texto, "", Theme.FontBody, TextAlign.Left);
        Ui.Button(s, page, "Comprar" + name, boton, TextosTienda.Comprar, target, op, Theme.ButtonGo, Theme.FontLarge);
        c.Controladores.Add(new ResumenCompra
        {
            Texto = resumen,
            Firma = () => firma() * 4 + c.Idioma,
            Componer = () => componer(c.Idioma),
        });
    }

    // ---- equipment ----------------------------------------------------------------------------------

    static readonly string[] OpsTipo = ["PC", "TV", "TR", "SI", "ME"];
    static readonly string[] SaveTipo = ["SavePc", "SaveTv", "SaveTr", "SaveSi", "SaveMe"];

    static GameObject Equipo(Contexto c, GameObject panel, Rect zona, ComprarObjeto comprar, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTienda());
        // tabs in the navigator's order: computers, keyboards, screens, chairs, tables
        int[] orden = [Bonos.Pc, Bonos.Tr, Bonos.Tv, Bonos.Si, Bonos.Me];
        string[] opsNav = [nameof(ControladorTienda.Pc), nameof(ControladorTienda.Tr), nameof(ControladorTienda.Tv), nameof(ControladorTienda.Si), nameof(ControladorTienda.Me)];
        var pestanas = new (Texto, string)[orden.Length];
        for (int i = 0; i < orden.Length; i++) pestanas[i] = (TextosTienda.Tipos[orden[i]], opsNav[i]);
        var (raiz, pagina, _) = Seccion(c, panel, "Tec", zona, pestanas, nav);

        var paginas = new GameObject[Bonos.Tipos];
        foreach (int k in orden) paginas[k] = PaginaEquipo(c, raiz, pagina, k, comprar, porOficina);
        (nav.pc, nav.tr, nav.tv, nav.si, nav.me) = (paginas[Bonos.Pc], paginas[Bonos.Tr], paginas[Bonos.Tv], paginas[Bonos.Si], paginas[Bonos.Me]);
        for (int i = 1; i < orden.Length; i++) paginas[orden[i]].SetActive(false);
        return raiz;
    }

    static GameObject PaginaEquipo(Contexto c, GameObject raiz, Rect zona, int k, ComprarObjeto comprar, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        string prefijo = ControladorObjetosMesa.Tipos[k];
        var page = Ui.Empty(s, raiz, prefijo, zona);
        var local = zona.Local();

        // the eight tiers
        var grid = local.Top(252f);
        var grupo = Ui.Empty(s, page, "Botones" + Mayus(prefijo), grid);
        var celdas = grid.Local().Grid(4, 2, 10f);
        var marcasTier = new GameObject[Bonos.Tiers];
        var enMesa = new GameObject[Bonos.Tiers];
        var valores = new int[Bonos.Tiers];
        for (int t = 0; t < Bonos.Tiers; t++)
        {
            var dibujo = new Sprite();
            EquipmentArt.Dibujar(dibujo, k, t);
            string nombre = OpsTipo[k] + Fmt.Plain(t);
            int precio = ComprarObjeto.Precios[k][t];
            var card = Tarjeta(s, grupo, "Tienda" + nombre, celdas[t], comprar, nombre, TextosTienda.Tiers[t],
                precio == 0 ? TextosTienda.Gratis : Texto.Solo(Zd(precio)), [.. dibujo.Parts]);
            card.ConPista(PistasTienda.Equipo(k, t, precio));
            marcasTier[t] = Seleccion(s, grupo, nombre, celdas[t]);
            enMesa[t] = Insignia(s, card.GameObject, "EnMesa" + nombre, TextosTienda.EnLaMesa, Theme.Accent);
            valores[t] = t;
            if (t > 0)
            {
                int codigo = ComprarObjeto.Codigo(k, t);
                var (palabra, gama) = (TextosTienda.PalabraTipo[k], TextosTienda.Tiers[t]);
                Cubrir(c, codigo, Ui.Cover(s, card.GameObject, "TiendaTecDes" + Fmt.Plain(codigo),
                    Motivo("Investiga: " + palabra.Es + " " + gama.Es, "Research: " + palabra.En + " " + gama.En)));
            }
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcasTier, Valores = valores, Valor = () => comprar.Elegido(k) ? comprar.Seleccion(k) : -1 });
        c.Controladores.Add(new MarcaSeleccion { Marcas = enMesa, Valores = valores, Valor = () => c.Store.GetInt(ComprarObjeto.Clave(k, comprar.Mesa), 0) });
        switch (k)
        {
            case Bonos.Pc: comprar.BotonesPc = grupo; break;
            case Bonos.Tv: comprar.BotonesTv = grupo; break;
            case Bonos.Tr: comprar.BotonesTr = grupo; break;
            case Bonos.Si: comprar.BotonesSi = grupo; break;
            default: comprar.BotonesMe = grupo; break;
        }

        // the desks: the employees' ones exist only in the offices that have them
        var fila = local.Below(252f, 14f).Top(48f);
        Ui.Bilingual(s, page, "EtiquetaMesa" + prefijo, fila.Left(90f), TextosTienda.Mesa, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        var huecos = fila.Below(0f) with { X = fila.X + 96f, W = fila.W - 96f };
        var celdasMesa = huecos.Row(5, 10f);
        var marcasMesa = new GameObject[5];
        var mesas = new GameObject[5];
        for (int d = 1; d <= 5; d++)
        {
            string op = "Mesa" + Fmt.Plain(d);
            string name = d <= 4 ? "Tec" + OpsTipo[k] + Fmt.Plain(d) : "Tec" + OpsTipo[k] + "5";
            var texto = d <= 4 ? new Texto("MESA " + Fmt.Plain(d), "DESK " + Fmt.Plain(d)) : TextosTienda.TuMesa;
            mesas[d - 1] = Ui.Button(s, page, name, celdasMesa[d - 1], texto, comprar, op, Theme.ButtonFace, Theme.FontSmall)
                .ConPista(PistasTienda.Mesa(d)).GameObject;
            // on the button, so it goes when an office has no such desk
            marcasMesa[d - 1] = Seleccion(s, mesas[d - 1], name, celdasMesa[d - 1].Local());
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcasMesa, Valores = [1, 2, 3, 4, 5], Valor = () => comprar.Mesa });
        switch (k)
        {
            case Bonos.Pc: (porOficina.TecPC1, porOficina.TecPC2, porOficina.TecPC3, porOficina.TecPC4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            case Bonos.Tv: (porOficina.TecTV1, porOficina.TecTV2, porOficina.TecTV3, porOficina.TecTV4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            case Bonos.Tr: (porOficina.TecTR1, porOficina.TecTR2, porOficina.TecTR3, porOficina.TecTR4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            case Bonos.Si: (porOficina.TecSI1, porOficina.TecSI2, porOficina.TecSI3, porOficina.TecSI4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
            default: (porOficina.TecME1, porOficina.TecME2, porOficina.TecME3, porOficina.TecME4) = (mesas[0], mesas[1], mesas[2], mesas[3]); break;
        }

        // what the purchase would be
        var pie = local.Bottom(56f);
        PieCompra(c, page, pie, prefijo, comprar, SaveTipo[k],
            () => ((comprar.Elegido(k) ? 1 + comprar.Seleccion(k) : 0) * 100 + comprar.Mesa * 10 + c.Store.GetInt(ComprarObjeto.Clave(k, comprar.Mesa), 0)) * 4
                + c.Store.GetInt(Claves.Oficina, 1),
            idioma =>
            {
                int puesto = c.Store.GetInt(ComprarObjeto.Clave(k, comprar.Mesa), 0);
                string mesa = comprar.Mesa == 5 ? T(TextosTienda.TuMesa, idioma) : T(TextosTienda.Mesa, idioma) + " " + Fmt.Plain(comprar.Mesa);
                string ahora = puesto is >= 0 and < Bonos.Tiers ? T(TextosTienda.Tiers[puesto], idioma) : "?";
                string linea = mesa + ": " + T(TextosTienda.Ahora, idioma) + " " + ahora;
                if (!ComprarObjeto.MesaEnOficina(comprar.Mesa, c.Store.GetInt(Claves.Oficina, 1))) linea += " (" + T(TextosTienda.MesaFuera, idioma) + ")";
                if (!comprar.Elegido(k)) return linea + "\n" + T(TextosTienda.EligeArticulo, idioma);
                int t = comprar.Seleccion(k);
                if (t == puesto) return linea + "\n" + T(TextosTienda.Tiers[t], idioma) + " " + T(TextosTienda.YaEnMesa, idioma);
                int precio = ComprarObjeto.Precios[k][t];
                return linea + "\n" + T(TextosTienda.PalabraTipo[k], idioma) + " " + T(TextosTienda.Tiers[t], idioma) + " -> " +
                    (precio == 0 ? T(TextosTienda.Gratis, idioma) : Zd(precio));
            });
        return page;
    }

    static string Mayus(string prefijo) => char.ToUpperInvariant(prefijo[0]) + prefijo[1..];

    // ---- decoration ---------------------------------------------------------------------------------

    static GameObject Decoracion(Contexto c, GameObject panel, Rect zona, ComprarDecoracion compra, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaDec());
        var (raiz, pagina, pestanas) = Seccion(c, panel, "Dec", zona,
        [
            (TextosTienda.Verticales, nameof(ControladorTiendaDec.ActivarCv)),
            (TextosTienda.Horizontales, nameof(ControladorTiendaDec.ActivarCh)),
            (TextosTienda.Plantas, nameof(ControladorTiendaDec.ActivarPl)),
        ], nav);
        Cubrir(c, 151, Ui.Cover(s, pestanas[2].GameObject, "TiendaDecDes151", Motivo("Tienda Decoración: Plantas", "Shop Decoration: Plants")));

        nav.Cv = PaginaCuadros(c, raiz, pagina, "Cv", compra, porOficina, vertical: true);
        nav.Ch = PaginaCuadros(c, raiz, pagina, "Ch", compra, porOficina, vertical: false);
        nav.Pl = PaginaPlantas(c, raiz, pagina, compra, porOficina);
        nav.Ch.SetActive(false);
        nav.Pl.SetActive(false);
        return raiz;
    }

    static GameObject PaginaCuadros(Contexto c, GameObject raiz, Rect zona, string name, ComprarDecoracion compra, ControladorOficinaTienda porOficina, bool vertical)
    {
        var s = c.S;
        var page = Ui.Empty(s, raiz, name, zona);
        var local = zona.Local();
        var grid = local.Top(180f);
        var grupo = Ui.Empty(s, page, vertical ? "BotonesCV" : "BotonesCH", grid);
        var celdas = grid.Local().Row(6, 10f);
        var marcas = new GameObject[6];
        var valores = new int[6];
        var nombres = vertical ? TextosTienda.CuadrosV : TextosTienda.CuadrosH;
        for (int i = 0; i < 5; i++)
        {
            int valor = vertical ? i : 8 + i;
            string op = (vertical ? "CV" : "CH") + Fmt.Plain(i);
            Tarjeta(s, grupo, "Tienda" + op, celdas[i], compra, op, nombres[i], Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), DecorArt.Cuadro(valor));
            marcas[i] = Seleccion(s, grupo, op + name, celdas[i]);
            valores[i] = valor;
        }
        Tarjeta(s, grupo, "TiendaCVQuitar" + name, celdas[5], compra, nameof(ComprarDecoracion.CVQuitar), TextosTienda.Quitar, Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), Cruz());
        marcas[5] = Seleccion(s, grupo, "CVQuitar" + name, celdas[5]);
        valores[5] = ComprarDecoracion.Ninguno;
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = () => compra.CuadroElegido ? compra.CuadroSeleccionado : int.MinValue });
        if (vertical) compra.BotonesCV = grupo; else compra.BotonesCH = grupo;

        var lugares = FilaLugares(c, page, local.Below(180f, 14f).Top(48f), name, compra, "CuadrosLugar", () => compra.CuadrosLugar);
        if (vertical) (porOficina.DecCV1, porOficina.DecCV2, porOficina.DecCV3, porOficina.DecCV4) = (lugares[0], lugares[1], lugares[2], lugares[3]);
        else (porOficina.DecCH1, porOficina.DecCH2, porOficina.DecCH3, porOficina.DecCH4) = (lugares[0], lugares[1], lugares[2], lugares[3]);

        PieCompra(c, page, local.Bottom(56f), name, compra, nameof(ComprarDecoracion.SaveCuadro),
            () => (compra.CuadroElegido ? 2 + compra.CuadroSeleccionado : 0) * 100 + compra.CuadrosLugar * 20 + compra.CuadroEn(compra.CuadrosLugar) + 1,
            idioma => Resumen(idioma, compra.CuadrosLugar, NombreCuadro(compra.CuadroEn(compra.CuadrosLugar), idioma, vacio: true),
                compra.CuadroElegido, compra.CuadroSeleccionado, NombreCuadro(compra.CuadroSeleccionado, idioma), compra.CuadroEn(compra.CuadrosLugar)));
        return page;
    }

    static GameObject PaginaPlantas(Contexto c, GameObject raiz, Rect zona, ComprarDecoracion compra, ControladorOficinaTienda porOficina)
    {
        var s = c.S;
        var page = Ui.Empty(s, raiz, "Pl", zona);
        var local = zona.Local();
        var grid = local.Top(180f);
        var grupo = Ui.Empty(s, page, "BotonesPL", grid);
        var celdas = grid.Local().Row(7, 8f);
        var marcas = new GameObject[7];
        var valores = new int[7];
        for (int i = 0; i < DecorArt.Plantas; i++)
        {
            string op = "PL" + Fmt.Plain(i);
            Tarjeta(s, grupo, "Tienda" + op, celdas[i], compra, op, TextosTienda.NombresPlantas[i], Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), DecorArt.Planta(i));
            marcas[i] = Seleccion(s, grupo, op, celdas[i]);
            valores[i] = i;
        }
        Tarjeta(s, grupo, "TiendaPLQuitar", celdas[6], compra, nameof(ComprarDecoracion.PLQuitar), TextosTienda.Quitar, Texto.Solo(Zd(ComprarDecoracion.PrecioArticulo)), Cruz());
        marcas[6] = Seleccion(s, grupo, "PLQuitar", celdas[6]);
        valores[6] = ComprarDecoracion.Ninguno;
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = () => compra.PlantaElegida ? compra.PlantaSeleccionada : int.MinValue });
        compra.BotonesPL = grupo;

        var lugares = FilaLugares(c, page, local.Below(180f, 14f).Top(48f), "Pl", compra, "PlantasLugar", () => compra.PlantasLugar);
        (porOficina.DecPl1, porOficina.DecPl2, porOficina.DecPl3, porOficina.DecPl4) = (lugares[0], lugares[1], lugares[2], lugares[3]);

        PieCompra(c, page, local.Bottom(56f), "Pl", compra, nameof(ComprarDecoracion.SavePlanta),
            () => (compra.PlantaElegida ? 2 + compra.PlantaSeleccionada : 0) * 100 + compra.PlantasLugar * 20 + compra.PlantaEn(compra.PlantasLugar) + 1,
            idioma => Resumen(idioma, compra.PlantasLugar, NombrePlanta(compra.PlantaEn(compra.PlantasLugar), idioma, vacio: true),
                compra.PlantaElegida, compra.PlantaSeleccionada, NombrePlanta(compra.PlantaSeleccionada, idioma), compra.PlantaEn(compra.PlantasLugar)));
        return page;
    }

    static string Resumen(int idioma, int lugar, string ahora, bool elegido, int valor, string nombre, int puesto)
    {
        string linea = T(TextosTienda.Sitio, idioma) + " " + Fmt.Plain(lugar) + ": " + T(TextosTienda.Ahora, idioma) + " " + ahora;
        if (!elegido) return linea + "\n" + T(TextosTienda.EligeSitio, idioma);
        if (valor == puesto)
            return linea + "\n" + (valor == ComprarDecoracion.Ninguno ? T(TextosTienda.SitioVacio, idioma) : nombre + " " + T(TextosTienda.YaEnSitio, idioma));
        return linea + "\n" + nombre + " -> " + Zd(ComprarDecoracion.PrecioArticulo);
    }

    static string NombreCuadro(int valor, int idioma, bool vacio = false) => valor switch
    {
        >= 0 and <= 4 => T(TextosTienda.CuadrosV[valor], idioma),
        >= 8 and <= 12 => T(TextosTienda.CuadrosH[valor - 8], idioma),
        ComprarDecoracion.Ninguno when !vacio => T(TextosTienda.Quitar, idioma),
        _ => T(TextosTienda.Vacio, idioma),
    };

    static string NombrePlanta(int valor, int idioma, bool vacio = false) => valor switch
    {
        >= 0 and <= 5 => T(TextosTienda.NombresPlantas[valor], idioma),
        ComprarDecoracion.Ninguno when !vacio => T(TextosTienda.Quitar, idioma),
        _ => T(TextosTienda.Vacio, idioma),
    };

    /// <summary>The four spots of a decoration kind; an office shows only the ones it has.</summary>
    static GameObject[] FilaLugares(Contexto c, GameObject page, Rect fila, string name, Behaviour compra, string op, Func<int> lugar)
    {
        var s = c.S;
        Ui.Bilingual(s, page, "EtiquetaSitio" + name, fila.Left(90f), TextosTienda.Sitio, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        var huecos = fila with { X = fila.X + 96f, W = fila.W - 96f };
        var celdas = huecos.Row(4, 10f);
        var botones = new GameObject[4];
        var marcas = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            string n = Fmt.Plain(i + 1);
            botones[i] = Ui.Button(s, page, "Dec" + name + n, celdas[i], new Texto("SITIO " + n, "SPOT " + n), compra, op + n, Theme.ButtonFace, Theme.FontSmall).GameObject;
            marcas[i] = Seleccion(s, botones[i], "Dec" + name + n, celdas[i].Local());
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [1, 2, 3, 4], Valor = lugar });
        // office 1 has no spots: say so where they would be
        var aviso = Ui.Bilingual(s, page, "SinSitios" + name, huecos, TextosTienda.SinSitios, Theme.FontSmall, TextAlign.Left, Theme.Gold).GameObject;
        c.Controladores.Add(new MarcaSeleccion { Marcas = [aviso], Valores = [1], Valor = () => c.Store.GetInt(Claves.Oficina, 1) });
        return botones;
    }

    static Prim[] Cruz()
    {
        var p = new Pincel();
        p.Punto(0f, 0f, 0.5f, Theme.Danger);
        p.Punto(0f, 0f, 0.4f, Theme.PanelDeep);
        p.Linea(-0.22f, -0.22f, 0.22f, 0.22f, 0.1f, Theme.Danger);
        p.Linea(-0.22f, 0.22f, 0.22f, -0.22f, 0.1f, Theme.Danger);
        return p.Dibujo();
    }

    // ---- room ---------------------------------------------------------------------------------------

    static GameObject Habitacion(Contexto c, GameObject panel, Rect zona, ComprarHab hab)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaHab());
        var (raiz, pagina, pestanas) = Seccion(c, panel, "Hab", zona,
        [
            (TextosTienda.Suelos, nameof(ControladorTiendaHab.ActivarSuelo)),
            (TextosTienda.Paredes, nameof(ControladorTiendaHab.ActivarPared)),
            (TextosTienda.Alfombras, nameof(ControladorTiendaHab.ActivarAlfombra)),
        ], nav);
        Cubrir(c, 161, Ui.Cover(s, pestanas[2].GameObject, "TiendaDecDes161", Motivo("Tienda Habitación: Alfombras", "Shop Room: Carpets")));

        nav.Suelo = PaginaAcabado(c, raiz, pagina, "Suelo", hab, TextosTienda.NombresSuelos, v => RoomArt.Suelo(v, -1.4f, 1.4f, -0.8f, 0.8f),
            () => hab.SueloElegido ? hab.SueloSeleccionado : int.MinValue, () => hab.SueloActual, nameof(ComprarHab.SaveSuelo));
        nav.Pared = PaginaAcabado(c, raiz, pagina, "Pared", hab, TextosTienda.NombresParedes, v => RoomArt.Pared(v, -1.4f, 1.4f, -0.8f, 0.8f),
            () => hab.ParedElegida ? hab.ParedSeleccionado : int.MinValue, () => hab.ParedActual, nameof(ComprarHab.SavePared));
        nav.Alfombra = PaginaAcabado(c, raiz, pagina, "Alfombra", hab, TextosTienda.NombresAlfombras, v => v == 0 ? Cruz() : DecorArt.Alfombra(v),
            () => hab.AlfombraElegida ? hab.AlfombraSeleccionado : int.MinValue, () => hab.AlfombraActual, nameof(ComprarHab.SaveAlfombra));
        nav.Pared.SetActive(false);
        nav.Alfombra.SetActive(false);
        return raiz;
    }

    static GameObject PaginaAcabado(Contexto c, GameObject raiz, Rect zona, string name, ComprarHab hab, Texto[] nombres, Func<int, Prim[]> dibujo,
        Func<int> elegido, Func<int> actual, string save)
    {
        var s = c.S;
        var page = Ui.Empty(s, raiz, name, zona);
        var local = zona.Local();
        var grid = local.Top(300f);
        var celdas = grid.Row(1, 0f)[0].Grid(4, 2, 10f);
        var marcas = new GameObject[RoomArt.Variantes];
        var enUso = new GameObject[RoomArt.Variantes];
        var valores = new int[RoomArt.Variantes];
        for (int v = 0; v < RoomArt.Variantes; v++)
        {
            string op = name + Fmt.Plain(v);
            var card = Tarjeta(s, page, "Tienda" + op, celdas[v], hab, op, nombres[v], Texto.Solo(Zd(ComprarHab.PrecioArticulo)), dibujo(v));
            marcas[v] = Seleccion(s, page, op, celdas[v]);
            enUso[v] = Insignia(s, card.GameObject, "EnUso" + op, TextosTienda.EnUso, Theme.Accent);
            valores[v] = v;
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = elegido });
        c.Controladores.Add(new MarcaSeleccion { Marcas = enUso, Valores = valores, Valor = actual });
        PieCompra(c, page, local.Bottom(56f), name, hab, save,
            () => (elegido() == int.MinValue ? 0 : 1 + elegido()) * 16 + actual() + 1,
            idioma =>
            {
                int ahora = actual(), sel = elegido();
                string nombreAhora = ahora >= 0 && ahora < nombres.Length ? T(nombres[ahora], idioma) : "?";
                string linea = T(TextosTienda.AhoraHay, idioma) + ": " + nombreAhora;
                if (sel == int.MinValue) return linea + "\n" + T(TextosTienda.Elige, idioma);
                if (sel == ahora) return linea + "\n" + T(nombres[sel], idioma) + " " + T(TextosTienda.YaPuesto, idioma);
                return linea + "\n" + T(nombres[sel], idioma) + " -> " + Zd(ComprarHab.PrecioArticulo);
            });
        return page;
    }

    // ---- office upgrades and moves --------------------------------------------------------------------

    static GameObject Mejoras(Contexto c, GameObject panel, Rect zona, ComprarMeO meo)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaMeO());
        var (raiz, pagina, pestanas) = Seccion(c, panel, "MeO", zona,
        [
            (TextosTienda.Mudanza, nameof(ControladorTiendaMeO.MeO)),
            (TextosTienda.ZonaID, nameof(ControladorTiendaMeO.ID)),
            (TextosTienda.Descanso, nameof(ControladorTiendaMeO.Des)),
            (TextosTienda.Biblioteca, nameof(ControladorTiendaMeO.Bib)),
            (TextosTienda.Servidores, nameof(ControladorTiendaMeO.Ser)),
        ], nav);

        // the moves
        var mudanza = Ui.Empty(s, raiz, "meo", pagina);
        var local = pagina.Local();
        var tarjetas = local.Top(250f).Row(2, 16f);
        (int mejora, Texto titulo, Texto detalle, int precio, int cubierta, int marca)[] moves =
        [
            (1, TextosTienda.Oficina2, TextosTienda.Oficina2Detalle, ComprarMeO.PrecioOficina2, 500, ComprarMeO.CodigoMudanza2),
            (2, TextosTienda.Oficina3, TextosTienda.Oficina3Detalle, ComprarMeO.PrecioOficina3, 501, ComprarMeO.CodigoMudanza3),
        ];
        var marcas = new GameObject[2];
        for (int i = 0; i < moves.Length; i++)
        {
            var (mejora, titulo, detalle, precio, cubierta, marca) = moves[i];
            string op = "Mejora" + Fmt.Plain(mejora);
            var card = TarjetaTexto(s, mudanza, "TiendaMudanza" + Fmt.Plain(mejora), tarjetas[i], meo, op, titulo, detalle, Zd(precio), Edificio(mejora + 1))
                .ConPista(PistasTienda.Mudanza(mejora + 1, precio));
            marcas[i] = Seleccion(s, mudanza, op, tarjetas[i]);
            Marcar(c, marca, card);
            Cubrir(c, cubierta, Ui.Cover(s, card.GameObject, "TiendaTecDes" + Fmt.Plain(cubierta), Motivo("Tienda: Mejorar Oficina", "Shop: Improve Office")));
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [1, 2], Valor = () => meo.Elegida ? meo.Mejora : -1 });
        PieCompra(c, mudanza, local.Bottom(56f), "Mudanza", meo, nameof(ComprarMeO.SaveMejora),
            () => (meo.Elegida && meo.Mejora <= 2 ? meo.Mejora : 0) * 8 + meo.OficinaActual,
            idioma =>
            {
                string linea = T(TextosTienda.EstasEn, idioma) + " " + Fmt.Plain(meo.OficinaActual);
                if (!meo.Elegida || meo.Mejora > 2) return linea;
                var titulo = meo.Mejora == 1 ? TextosTienda.Oficina2 : TextosTienda.Oficina3;
                return linea + "\n" + T(titulo, idioma) + (meo.SeVende(meo.Mejora)
                    ? " -> " + Zd(meo.Mejora == 1 ? ComprarMeO.PrecioOficina2 : ComprarMeO.PrecioOficina3)
                    : ": " + T(TextosTienda.YaComprado, idioma));
            });
        nav.meo = mudanza;

        // the four upgrade areas, each covered whole until its first level is researched
        (string name, Texto texto, int skill)[] areas =
        [
            ("id", TextosTienda.ZonaID, 0), ("des", TextosTienda.Descanso, 1), ("bib", TextosTienda.Biblioteca, 2), ("ser", TextosTienda.Servidores, 3),
        ];
        string[] investigacion = ["Zona I+D", "Zona Descanso", "Biblioteca", "Servidores"];
        string[] research = ["R&D zone", "Rest Area", "Library", "Servers"];
        var paginas = new GameObject[4];
        for (int a = 1; a <= 4; a++)
        {
            var (name, texto, skill) = areas[a - 1];
            int area = a;
            var page = Ui.Empty(s, raiz, name, pagina);
            var celdas = local.Top(250f).Row(3, 14f);
            var marcasNivel = new GameObject[3];
            for (int nivel = 1; nivel <= 3; nivel++)
            {
                int mejora = area * 10 + nivel - 1;
                string op = "Mejora" + Fmt.Plain(mejora);
                float valor = ComprarMeO.ValorNivel[nivel - 1];
                var detalle = new Texto("+" + Fmt.G(valor) + " " + TextosTienda.Habilidades[skill].Es + " " + TextosTienda.ParaTodos.Es,
                    "+" + Fmt.G(valor) + " " + TextosTienda.Habilidades[skill].En + " " + TextosTienda.ParaTodos.En);
                var card = TarjetaTexto(s, page, "Tienda" + op, celdas[nivel - 1], meo, op,
                    new Texto("NIVEL " + Fmt.Plain(nivel), "LEVEL " + Fmt.Plain(nivel)), detalle, Zd(ComprarMeO.PrecioNivel[nivel - 1]), Nivel(nivel, area))
                    .ConPista(PistasTienda.NivelOficina(ComprarMeO.PrecioNivel[nivel - 1], valor, TextosTienda.Habilidades[skill]));
                marcasNivel[nivel - 1] = Seleccion(s, page, op, celdas[nivel - 1]);
                Marcar(c, ComprarMeO.CodigoNivel(area, nivel), card);
                int cubierta = 500 + area * 10 + nivel - 1;
                Cubrir(c, cubierta, Ui.Cover(s, card.GameObject, "TiendaTecDes" + Fmt.Plain(cubierta),
                    Motivo("Mejorar Oficina: " + investigacion[a - 1] + " Lvl" + Fmt.Plain(nivel), "Improve Office: " + research[a - 1] + " Lvl" + Fmt.Plain(nivel))));
            }
            c.Controladores.Add(new MarcaSeleccion { Marcas = marcasNivel, Valores = [area * 10, area * 10 + 1, area * 10 + 2], Valor = () => meo.Elegida ? meo.Mejora : -1 });
            PieCompra(c, page, local.Bottom(56f), "Mejora" + name, meo, nameof(ComprarMeO.SaveMejora),
                () => (meo.Elegida && meo.Mejora / 10 == area ? 1 + meo.Mejora % 10 : 0) * 4 + meo.NivelArea(area),
                idioma => ResumenNivel(idioma, meo.NivelArea(area), meo.Elegida && meo.Mejora / 10 == area ? meo.Mejora % 10 + 1 : 0,
                    meo.Elegida && meo.Mejora / 10 == area && meo.SeVende(meo.Mejora), meo.Precio));
            paginas[a - 1] = page;
            page.SetActive(false);
            // the whole tab waits for the first level's research (these covers go with the level-1 ones)
            Cubrir(c, 549 + area, Ui.Cover(s, pestanas[area].GameObject, "TiendaTecDes" + Fmt.Plain(549 + area),
                Motivo("Investiga " + investigacion[a - 1], "Research " + research[a - 1])));
        }
        (nav.id, nav.des, nav.bib, nav.ser) = (paginas[0], paginas[1], paginas[2], paginas[3]);
        return raiz;
    }

    static string ResumenNivel(int idioma, int nivelActual, int elegido, bool seVende, int precio)
    {
        string linea = T(TextosTienda.NivelActual, idioma) + ": " + Fmt.Plain(nivelActual);
        if (elegido == 0) return linea;
        string nivel = T(TextosTienda.Nivel, idioma) + " " + Fmt.Plain(elegido);
        return linea + "\n" + nivel + (seVende ? " -> " + Zd(precio) : ": " + T(TextosTienda.YaComprado, idioma));
    }

    /// <summary>A purchase mark: a badge on the card, shown by its purchase flag.</summary>
    static void Marcar(Contexto c, int codigo, Boton card)
    {
        var marca = Insignia(c.S, card.GameObject, "TiendaTecDes" + Fmt.Plain(codigo), TextosTienda.Comprado, Theme.Gold);
        marca.SetActive(c.Store.GetInt(Claves.Desbloquear[codigo], 0) == 1);
        c.Marcas.Add(codigo, marca);
    }

    /// <summary>A card with a title, a line of detail, a price and a small drawing.</summary>
    static Boton TarjetaTexto(Scene s, GameObject parent, string name, Rect r, Behaviour target, string op, Texto titulo, Texto detalle, string precio, Prim[] icono)
    {
        var b = Ui.Button(s, parent, name, r, "", target, op, Theme.ButtonQuiet, Theme.FontSmall);
        var local = r.Local().Inset(12f, 10f);
        IconoArt.Icono(s, b.GameObject, name + "Icono", local.Top(86f), icono, 60f);
        Ui.Bilingual(s, b.GameObject, name + "Titulo", local.Below(90f).Top(32f), titulo, Theme.FontLarge).Bold = true;
        Ui.Bilingual(s, b.GameObject, name + "Detalle", local.Below(124f).Top(62f), detalle, Theme.FontSmall, color: Theme.TextDim);
        Ui.Label(s, b.GameObject, name + "Precio", local.Bottom(26f), precio, Theme.FontBody, TextAlign.Center, Theme.Gold);
        return b;
    }

    /// <summary>A small building: one storey per office.</summary>
    static Prim[] Edificio(int plantas)
    {
        var p = new Pincel();
        float w = 0.6f + 0.35f * plantas, h = 0.55f * plantas;
        p.Caja(-w / 2f, 0f, w, h, Color.Hex(0x4a5a7a));
        for (int i = 0; i < plantas; i++)
            for (float x = -w / 2f + 0.12f; x < w / 2f - 0.15f; x += 0.26f)
                p.Caja(x, 0.15f + 0.55f * i, 0.14f, 0.25f, Color.Hex(0xffd98a));
        p.Caja(-w / 2f - 0.08f, h, w + 0.16f, 0.08f, Color.Hex(0x2a3450));
        p.Caja(-0.12f, 0f, 0.24f, 0.32f, Color.Hex(0x2a3450));
        return p.Dibujo();
    }

    /// <summary>Level bars, the filled ones in the colour of the area.</summary>
    static Prim[] Nivel(int nivel, int area)
    {
        var p = new Pincel();
        Color[] colores = [Color.Hex(0x4aa3ff), Color.Hex(0x39d98a), Color.Hex(0xf2c14e), Color.Hex(0xb45cff)];
        for (int i = 0; i < 3; i++)
        {
            float h = 0.4f + 0.3f * i;
            p.Redondo(-0.5f + 0.5f * i, h / 2f, 0.36f, h, 0.06f, i < nivel ? colores[(area - 1) % 4] : Theme.PanelEdge);
        }
        return p.Dibujo();
    }

    // ---- personal life --------------------------------------------------------------------------------

    static GameObject VidaPersonal(Contexto c, GameObject panel, Rect zona, ComprarViP vip)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaViP());
        (string name, Texto texto, string es, string en)[] areas =
        [
            ("meo", TextosTienda.Vehiculo, "Vehículo", "Vehicle"), ("id", TextosTienda.Casa, "Casa", "House"),
            ("des", TextosTienda.Tecnologia, "Tecnología", "Technology"), ("bib", TextosTienda.Lujo, "Lujo", "Luxury"),
        ];
        string[] opsNav = [nameof(ControladorTiendaViP.MeO), nameof(ControladorTiendaViP.ID), nameof(ControladorTiendaViP.Des), nameof(ControladorTiendaViP.Bib)];
        var pestanas = new (Texto, string)[4];
        for (int i = 0; i < 4; i++) pestanas[i] = (areas[i].texto, opsNav[i]);
        var (raiz, pagina, _) = Seccion(c, panel, "ViP", zona, pestanas, nav);
        var local = pagina.Local();
        var paginas = new GameObject[4];
        for (int a = 1; a <= 4; a++)
        {
            int area = a;
            var (name, _, es, en) = areas[a - 1];
            var page = Ui.Empty(s, raiz, name, pagina);
            var celdas = local.Top(250f).RowCentered(2, 300f, 24f);
            var marcas = new GameObject[2];
            for (int nivel = 2; nivel <= 3; nivel++)
            {
                int mejora = area * 10 + nivel - 1;
                string op = "Mejora" + Fmt.Plain(mejora);
                float valor = ComprarViP.ValorNivel[nivel - 2];
                var skill = TextosTienda.Habilidades[area - 1];
                var detalle = new Texto("+" + Fmt.G(valor) + " " + skill.Es + " " + TextosTienda.ParaTi.Es, "+" + Fmt.G(valor) + " " + skill.En + " " + TextosTienda.ParaTi.En);
                var card = TarjetaTexto(s, page, "TiendaViP" + op, celdas[nivel - 2], vip, op,
                    new Texto("NIVEL " + Fmt.Plain(nivel), "LEVEL " + Fmt.Plain(nivel)), detalle, Zd(ComprarViP.PrecioNivel[nivel - 2]), Nivel(nivel, area));
                marcas[nivel - 2] = Seleccion(s, page, "ViP" + op, celdas[nivel - 2]);
                Marcar(c, ComprarViP.CodigoNivel(area, nivel), card);
                int cubierta = 600 + area * 10 + nivel - 2;
                Cubrir(c, cubierta, Ui.Cover(s, card.GameObject, "TiendaTecDes" + Fmt.Plain(cubierta),
                    Motivo("Tienda Vida Personal: " + es + " Lvl" + Fmt.Plain(nivel), "Shop Personal life: " + en + " Lvl" + Fmt.Plain(nivel))));
            }
            c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [area * 10 + 1, area * 10 + 2], Valor = () => vip.Elegida ? vip.Mejora : -1 });
            PieCompra(c, page, local.Bottom(56f), "ViP" + name, vip, nameof(ComprarViP.SaveMejora),
                () => (vip.Elegida && vip.Mejora / 10 == area ? vip.Mejora % 10 : 0) * 4 + vip.NivelArea(area),
                idioma => ResumenNivel(idioma, vip.NivelArea(area), vip.Elegida && vip.Mejora / 10 == area ? vip.Mejora % 10 + 1 : 0,
                    vip.Elegida && vip.Mejora / 10 == area && vip.SeVende(vip.Mejora), vip.Precio));
            paginas[a - 1] = page;
            if (a > 1) page.SetActive(false);
        }
        (nav.meo, nav.id, nav.des, nav.bib) = (paginas[0], paginas[1], paginas[2], paginas[3]);
        return raiz;
    }

    // ---- coins ----------------------------------------------------------------------------------------

    static (GameObject raiz, Boton dinero, Boton puntos, Label textoDinero, GameObject sinVideos) Coins(Contexto c, GameObject panel, Rect zona)
    {
        var s = c.S;
        var raiz = Ui.Empty(s, panel, "TiendaCoins", zona);
        var local = zona.Local();
        Ui.Bilingual(s, raiz, "MonedasDetalle", local.Top(44f), TextosTienda.MonedasDetalle, Theme.FontBody, color: Theme.TextDim);
        var videos = c.Controladores.Add(new VideosTienda());
        var celdas = local.Below(60f).Top(250f).RowCentered(2, 300f, 30f);
        var dinero = TarjetaTexto(s, raiz, "VideoZozaDevev", celdas[0], videos, nameof(VideosTienda.RewardedVideoZozaDevev),
            TextosTienda.VideoDinero, new Texto("", ""), "", Moneda());
        var textoDinero = Ui.Label(s, dinero.GameObject, "ZozaDevevText", celdas[0].Local().Inset(12f, 10f).Below(124f).Top(62f), "+1000 ZozaDevev", Theme.FontLarge, TextAlign.Center, Theme.Gold);
        var puntos = TarjetaTexto(s, raiz, "VideoPuntos", celdas[1], videos, nameof(VideosTienda.RewardedVideoPuntosInvestigacion),
            TextosTienda.VideoPuntos, TextosTienda.VideoPuntosDetalle, "", Bombilla());
        dinero.GameObject.SetActive(false);
        puntos.GameObject.SetActive(false);
        var sinVideos = Ui.Bilingual(s, raiz, "SinVideos", local.Below(60f).Top(250f), TextosTienda.SinVideos, Theme.FontLarge, color: Theme.TextDim).GameObject;
        return (raiz, dinero, puntos, textoDinero, sinVideos);
    }

    static Prim[] Moneda()
    {
        var p = new Pincel();
        p.Punto(0f, 0f, 0.5f, Theme.Gold);
        p.Punto(0f, 0f, 0.4f, Color.Hex(0xe0a92e));
        p.Linea(-0.18f, 0.18f, 0.18f, 0.18f, 0.08f, Theme.PanelDeep);
        p.Linea(0.18f, 0.18f, -0.18f, -0.18f, 0.08f, Theme.PanelDeep);
        p.Linea(-0.18f, -0.18f, 0.18f, -0.18f, 0.08f, Theme.PanelDeep);
        return p.Dibujo();
    }

    static Prim[] Bombilla()
    {
        var p = new Pincel();
        p.Punto(0f, 0.15f, 0.42f, Color.Hex(0x9b7bff));
        p.Punto(0f, 0.15f, 0.3f, Color.Hex(0xd8ccff));
        p.CajaC(0f, -0.38f, 0.32f, 0.2f, Theme.TextDim);
        p.CajaC(0f, -0.5f, 0.22f, 0.08f, Theme.TextDim);
        return p.Dibujo();
    }

    // ---- the guide and the move's question --------------------------------------------------------------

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

    static void Confirmacion(Contexto c, GameObject tienda, ComprarMeO meo)
    {
        var s = c.S;
        var sombra = Ui.Shade(s, tienda, "ConfirmarMudanza");
        var r = new Rect(290f, 130f, 700f, 460f);
        var p = Ui.Panel(s, sombra, "PanelMudanza", r);
        var local = r.Local();
        Ui.Fill(s, p, "FranjaMudanza", local.Top(8f), Theme.Gold);
        Ui.Bilingual(s, p, "TituloMudanza", local.Inset(20f, 24f).Top(48f), TextosTienda.ConfirmarTitulo, Theme.FontTitle, color: Theme.Gold);
        var texto = Ui.Label(s, p, "TextoConfirmacion", local.Inset(40f, 80f).Top(90f), "", Theme.FontBody);
        var cuentas = Ui.Label(s, p, "CuentasMudanza", local.Inset(40f, 176f).Top(70f), "", Theme.FontBody, color: Theme.Gold);
        var alerta = Ui.Panel(s, p, "AlertaMudanza", local.Inset(30f, 252f).Top(96f), Theme.Danger.Lerp(Theme.PanelDeep, 0.35f), outline: false);
        var textoAlerta = Ui.Label(s, alerta, "TextoAlertaMudanza", local.Inset(30f, 252f).Top(96f).Local().Inset(12f, 6f), "", Theme.FontBody);
        var dos = local.Inset(40f, 0f).Bottom(80f).Top(56f).RowCentered(2, 240f, 40f);
        Ui.Button(s, p, "CancelarMudanza", dos[0], TextosTienda.Cancelar, meo, nameof(ComprarMeO.CancelarMudanza), Theme.ButtonQuiet)
            .GameObject.Add(new Cierre());
        Ui.Button(s, p, "ConfirmarMudanzaBoton", dos[1], TextosTienda.Mudarse, meo, nameof(ComprarMeO.ConfirmarMudanza), Theme.ButtonGo);
        sombra.Add(new CuentasMudanza { Tienda = meo, Cuentas = cuentas, Alerta = alerta, TextoAlerta = textoAlerta });
        // no game time passes while the player decides
        sombra.Add(new PausaModal());
        sombra.SetActive(false);
        meo.Confirmacion = sombra;
        meo.TextoConfirmacion = texto;
    }
}
