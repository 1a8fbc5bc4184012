using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

/// <summary>What the staff part publishes: the staff menu's root, the carrier of the staff behaviours, the
/// figure at each desk (index = desk 1 to 5), the covers of its controls by unlock code (203 the staff
/// button, 450 and 451 the medium and high hiring qualities), the staff menu, and the hire and dismiss
/// controls of places 3 and 4, which only the third office has.</summary>
public sealed record PartePersonal(
    GameObject Contratar05,
    GameObject Personal,
    PersonFigure[] Figuras,
    IReadOnlyDictionary<int, GameObject> Cubiertas,
    ControladorMenuEmpleados Menu,
    GameObject ContrEmpl3,
    GameObject ContrEmpl4,
    GameObject DesEmpl3,
    GameObject DesEmpl4);

/// <summary>The staff of the office: the person sitting at each desk with their moods and idle moves, the
/// name under the pointer, and the staff menu (hiring, cards, roster, dismissal, training).</summary>
public static class PartesPersonal
{
    /// <summary>Size of one cell of a desk figure: shoulders about as wide as the chairs' backs, the
    /// head above the backrest and in front of the lower part of the screen.</summary>
    const float CeldaFigura = 0.065f;
    /// <summary>The figure sits on the chair, centred with it and the keyboard, its shoes on the floor.</summary>
    static readonly Vector2 SitioFigura = new(-0.15f, -1.15f + (PersonArt.FilaSuelaSentado - PersonArt.Filas / 2f) * CeldaFigura);
    /// <summary>Cell of the figures drawn in the menus, in canvas pixels.</summary>
    const float CeldaMenu = 9f;
    /// <summary>Slider range of a skill value in the menus: candidates and trained people sit well inside it,
    /// good equipment fills it.</summary>
    const float MaxCandidato = 90f, MaxFicha = 200f;

    static readonly Texto[] NombresHabilidad = [TextosPersonal.Potencia, TextosPersonal.Visibilidad, TextosPersonal.VelInfeccion, TextosPersonal.Robo];

    public static PartePersonal Construir(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var contratar05 = e.MenuRoot("Contratar05");
        var personal = e.Carrier("Personal");
        var figuras = new PersonFigure[6];
        for (int d = 1; d <= 5; d++) figuras[d] = DeskFigure(e, personal, d);
        Moods(e, personal);
        var etiqueta = NameTag(e, personal, figuras);

        // The staff behaviours live outside the menu root, which the panel keeper switches off. Of the two
        // groups the staff menu switches, one is the main buttons and the other the name plate over the
        // desks, which it only ever hides (the plate shows itself again under the pointer).
        var menuObj = e.Carrier("ControladorMenuEmpleados", personal);
        var menu = menuObj.Add(new ControladorMenuEmpleados
        {
            ZonaCamara = e.ZonaCamara, BotonesMostrados = core.Botones.Panel, BotonesOcultos = etiqueta,
        });
        var contratarObj = e.Carrier("ControladorContratar", personal);
        var calidad = contratarObj.Add(new ControladorContratarCalidad
        {
            ControladorPrefabs = e.Prefabs, ControladorContratar = contratarObj, ControladorMenu = menuObj,
        });
        var empl = contratarObj.Add(new ControladorContratarEmpl { ControladorMenu = menuObj });
        var despido = e.Carrier("ControladorDespedirEmpl", personal).Add(new ControladorDespedirEmpl());
        var mejoras = e.Carrier("ControladorMejoras", personal).Add(new ControladorMejoras { ControladorPrefabs = e.Prefabs, Controlador = menuObj });

        var cubiertas = new Dictionary<int, GameObject>();
        var boton = core.Botones.Poner(3, "Activar5", TextosPersonal.Personal, menu, "Activar5", Theme.ButtonFace)
            .ConPista(PistasCore.Personal);
        cubiertas[203] = Cubierta(s, boton.GameObject, "BotonesDes203", TextosPersonal.BloqueadoPersonal);

        // places 3 and 4 exist only in the third office; what the office shows them is the shop's part
        bool tercera = s.Director.Store.GetInt(Claves.Oficina, 1) == 3;
        menu.Menu5 = Inicio(s, contratar05, menu);
        menu.Menu51 = Calidades(s, contratar05, menu, calidad, cubiertas);
        var (menu511, contrEmpl3, contrEmpl4) = Candidatos(s, contratar05, menu, empl, tercera);
        menu.Menu511 = menu511;
        menu.Menu5111 = Dialogo(s, contratar05, "Menu5111", TextosPersonal.SinSitio, TextosPersonal.SinSitioTexto, menu,
            ("Activar51", TextosPersonal.Volver, Theme.ButtonQuiet, PistasPersonal.SinSitioVolver),
            ("Activar53", TextosPersonal.Despedir, Theme.ButtonStop, PistasPersonal.SinSitioDespedir));
        menu.Menu512 = VerOficina(s, contratar05, menu);
        menu.Menu513 = Sueldos(s, contratar05, menu);
        menu.Menu514 = Dialogo(s, contratar05, "Menu514", TextosPersonal.SitioOcupado, TextosPersonal.SitioOcupadoTexto, menu,
            ("Activar511", TextosPersonal.ElegirOtro, Theme.ButtonFace, PistasPersonal.ElegirOtro), null);
        // the card's selection is paged from the training panel too, so it is kept up to date while hidden
        var estats = e.Carrier("ControladorEmpleadosEstats", personal).Add(new ControladorEmpleadosEstats());
        menu.Menu52 = Fichas(s, contratar05, menu, estats);
        menu.Menu521 = Plantilla(s, contratar05, menu);
        var (menu53, desEmpl3, desEmpl4) = Despidos(s, contratar05, menu, despido, tercera);
        menu.Menu53 = menu53;
        menu.Menu54 = Cursos(s, contratar05, menu, mejoras, estats);
        menu.Menu541 = Dialogo(s, contratar05, "Menu541", TextosPersonal.Limite, TextosPersonal.LimiteTexto, menu,
            ("Activar54", TextosPersonal.Volver, Theme.ButtonFace, PistasPersonal.LimiteVolver), null);

        return new PartePersonal(contratar05, personal, figuras, cubiertas, menu, contrEmpl3, contrEmpl4, desEmpl3, desEmpl4);
    }

    /// <summary>A cover over a control, hidden until the unlock gates decide.</summary>
    static GameObject Cubierta(Scene s, GameObject over, string name, Texto motivo)
    {
        var c = Ui.Cover(s, over, name, motivo);
        c.SetActive(false);
        return c;
    }

    // ---- the office: desk figures, moods, name tag ------------------------------------------------

    static PersonFigure DeskFigure(Esqueleto e, GameObject personal, int d)
    {
        // between the keyboard and the chair: we look over the person's back at the screen
        var fig = PersonArt.BuildBack(e.S, e.Mesas[d], "Persona" + Fmt.Plain(d), Space.World, SitioFigura, CeldaFigura,
            "Default", EquipmentArt.OrdenTr + 1);

        // what the first pass shows on a new game, so nothing flashes before it: variant 1 of every
        // part, and nobody yet at the employees' desks
        fig.MostrarPrimeras();
        if (d != 5)
        {
            fig.TorsoG.SetActive(false);
            fig.PiernasG.SetActive(false);
            fig.PeloG.SetActive(false);
            fig.OjosG.SetActive(false);
        }

        // the idle moves play on the body itself, so they stop while its desk is hidden
        var animador = fig.Root.Add(new Animator());
        fig.Root.Add(new AnimacionCuerpos { Mesa = d });
        fig.Root.Add(new MovimientoCuerpo { Animador = animador, Torso = fig.TorsoG, Ojos = fig.OjosG, Pelo = fig.PeloG, Celda = CeldaFigura });

        // The look behaviour lives outside the desk, so a hidden desk keeps its figure up to date.
        var carrier = e.Carrier("RopaPersonaje" + Fmt.Plain(d), personal);
        carrier.Add(new ControladorRopaPersonaje
        {
            PersonajeAct = d,
            Torso1 = fig.Torso[1], Torso2 = fig.Torso[2], Torso3 = fig.Torso[3], Torso4 = fig.Torso[4], Torso5 = fig.Torso[5],
            Piernas1 = fig.Piernas[1], Piernas2 = fig.Piernas[2], Piernas3 = fig.Piernas[3], Piernas4 = fig.Piernas[4],
            Piernas5 = fig.Piernas[5], Piernas6 = fig.Piernas[6],
            Pelo1 = fig.Pelo[1], Pelo2 = fig.Pelo[2], Pelo3 = fig.Pelo[3], Pelo4 = fig.Pelo[4], Pelo5 = fig.Pelo[5],
            Pelo6 = fig.Pelo[6], Pelo7 = fig.Pelo[7], Pelo8 = fig.Pelo[8], Pelo9 = fig.Pelo[9], Pelo10 = fig.Pelo[10],
            Pelo11 = fig.Pelo[11], Pelo12 = fig.Pelo[12], Pelo13 = fig.Pelo[13],
            Ojos1 = fig.Ojos[1], Ojos2 = fig.Ojos[2], Ojos3 = fig.Ojos[3], Ojos4 = fig.Ojos[4], Ojos5 = fig.Ojos[5], Ojos6 = fig.Ojos[6],
            TorsoG = fig.TorsoG, PiernasG = fig.PiernasG, PeloG = fig.PeloG, OjosG = fig.OjosG,
        });
        return fig;
    }

    /// <summary>The mood symbols: the timer, and the maker that stands over the desk drawn for them.</summary>
    static void Moods(Esqueleto e, GameObject personal)
    {
        var s = e.S;
        var padre = s.Create("PrefabsE", e.World, Space.World);
        padre.Tag = ControladorPrefabsEmoticonos.TagPadre;
        var creador = s.Create("Emoticonos", e.World, Space.World);
        creador.Position = e.Mesas[5].Position;
        creador.Add(new ControladorPrefabsEmoticonos
        {
            Sleep = MoodArt.Plantilla(MoodArt.Simbolo.Sleep), Esperar = MoodArt.Plantilla(MoodArt.Simbolo.Esperar),
            Exclamacion = MoodArt.Plantilla(MoodArt.Simbolo.Exclamacion), Dinero = MoodArt.Plantilla(MoodArt.Simbolo.Dinero),
            Idea = MoodArt.Plantilla(MoodArt.Simbolo.Idea), Confundido = MoodArt.Plantilla(MoodArt.Simbolo.Confundido),
            Feliz = MoodArt.Plantilla(MoodArt.Simbolo.Feliz), Triste = MoodArt.Plantilla(MoodArt.Simbolo.Triste),
            Enfadado = MoodArt.Plantilla(MoodArt.Simbolo.Enfadado), MuyFeliz = MoodArt.Plantilla(MoodArt.Simbolo.MuyFeliz),
            MuyTriste = MoodArt.Plantilla(MoodArt.Simbolo.MuyTriste), MuyEnfadado = MoodArt.Plantilla(MoodArt.Simbolo.MuyEnfadado),
        });
        creador.Add(new EmoticonPostition { Mesa1 = e.Mesas[1], Mesa2 = e.Mesas[2], Mesa3 = e.Mesas[3], Mesa4 = e.Mesas[4], Mesa5 = e.Mesas[5] });
        e.Carrier("ControladorEmoticonos", personal).Add(new ControladorEmoticonos { ControladorPrefabsEmoticonos = creador });
    }

    /// <summary>The name plate that follows the pointer over the people in the office.</summary>
    static GameObject NameTag(Esqueleto e, GameObject personal, PersonFigure[] figuras)
    {
        var s = e.S;
        var etiqueta = Ui.Panel(s, e.Hud, "NombreEnMesa", 0, 0, 260, 34, Theme.PanelDeep);
        etiqueta.Get<Image>()!.RaycastTarget = false;
        var texto = Ui.Label(s, etiqueta, "NombreEnMesaTexto", new Rect(0, 0, 260, 34).Inset(8f, 2f), "", Theme.FontSmall, color: Theme.Gold);
        etiqueta.SetActive(false);
        e.Carrier("NombresMesas", personal).Add(new NombreEnMesa
        {
            Etiqueta = etiqueta, Texto = texto, ZonaCamara = e.ZonaCamara,
            Figuras = [figuras[1].Root, figuras[2].Root, figuras[3].Root, figuras[4].Root, figuras[5].Root],
            Cuerpos = [figuras[1].TorsoG, figuras[2].TorsoG, figuras[3].TorsoG, figuras[4].TorsoG, figuras[5].TorsoG],
        });
        return etiqueta;
    }

    // ---- staff home (5) ---------------------------------------------------------------------------

    static GameObject Inicio(Scene s, GameObject raiz, ControladorMenuEmpleados menu)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu5", Esqueleto.MenuRect, TextosPersonal.Personal, menu, "Activar0");
        (string op, Texto titulo, Texto detalle, Color c, Texto pista)[] puertas =
        [
            ("Activar51", TextosPersonal.Contratar, TextosPersonal.ContratarDetalle, Theme.ButtonGo, PistasPersonal.Contratar),
            ("Activar52", TextosPersonal.Fichas, TextosPersonal.FichasDetalle, Theme.ButtonFace, PistasPersonal.Fichas),
            ("Activar54", TextosPersonal.Formacion, TextosPersonal.FormacionDetalle, Color.Hex(0x6a4fc4), PistasPersonal.Formacion),
            ("Activar53", TextosPersonal.Despedir, TextosPersonal.DespedirDetalle, Theme.ButtonStop, PistasPersonal.Despedir),
        ];
        var fila = panel.Cuerpo.Below(60f).Top(250f).RowCentered(puertas.Length, 196f, 22f);
        for (int i = 0; i < puertas.Length; i++)
        {
            var (op, titulo, detalle, c, pista) = puertas[i];
            Ui.Button(s, panel.Panel, "Puerta" + op, fila[i].Top(170f), titulo, menu, op, c, Theme.FontLarge).ConPista(pista);
            Ui.Bilingual(s, panel.Panel, op + "Detalle", fila[i].Bottom(70f), detalle, Theme.FontSmall, color: Theme.TextDim);
        }
        panel.Panel.SetActive(false);
        return panel.Panel;
    }

    // ---- hiring: qualities (5.1), salaries (5.13), candidates (5.11), the office (5.12) ------------------

    static GameObject Calidades(Scene s, GameObject raiz, ControladorMenuEmpleados menu, ControladorContratarCalidad calidad,
        Dictionary<int, GameObject> cubiertas)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu51", Esqueleto.MenuRect, TextosPersonal.Calidades, menu, "Activar0", "Activar5");
        var cuerpo = panel.Cuerpo.Inset(30f, 24f);
        var cartas = cuerpo.Top(330f).RowCentered(3, 260f, 24f);
        Color[] colores = [default, Theme.ButtonGo, Theme.ButtonFace, Color.Hex(0xc08a1e)];
        int[] codigos = [0, 0, 450, 451];
        Texto[] motivos = [default, default, TextosPersonal.BloqueadoMedia, TextosPersonal.BloqueadoAlta];
        for (int q = 1; q <= 3; q++)
        {
            string n = Fmt.Plain(q);
            var r = cartas[q - 1];
            var carta = Ui.Panel(s, panel.Panel, "ContratarCalidad" + n, r, Theme.PanelDeep);
            var local = r.Local().Inset(14f);
            Ui.Fill(s, carta, "ContratarCalidad" + n + "Franja", r.Local().Top(8f), colores[q]);
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Titulo", local.Top(48f), TextosPersonal.Calidad[q], Theme.FontLarge, color: colores[q].Lerp(Theme.Text, 0.45f));
            var lineas = local.Below(60f).Stack(3, 34f, 6f);
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Rango", lineas[0], TextosPersonal.RangoHabilidad[q], Theme.FontBody);
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Sueldo", lineas[1], TextosPersonal.RangoSueldo[q], Theme.FontSmall, color: Theme.TextDim);
            Ui.Bilingual(s, carta, "ContratarCalidad" + n + "Lote", lineas[2], TextosPersonal.CincoCandidatos, Theme.FontSmall, color: Theme.TextDim);
            string precio = Fmt.Money(ControladorContratarCalidad.Precios[q]) + " ZD";
            Ui.Button(s, carta, "ContratarCalidad" + n + "Precio", local.Bottom(64f), precio, calidad, "Calidad" + n, colores[q], Theme.FontLarge)
                .ConPista(PistasPersonal.Calidad(q, ControladorContratarCalidad.Precios[q]));
            if (codigos[q] != 0) cubiertas[codigos[q]] = Cubierta(s, carta, "BotonesDes" + Fmt.Plain(codigos[q]), motivos[q]);
        }
        var abajo = cuerpo.Bottom(48f).RowCentered(2, 300f, 24f);
        Ui.Button(s, panel.Panel, "VerSueldos", abajo[0], TextosPersonal.ComoSueldos, menu, "Activar513", Theme.ButtonQuiet).ConPista(PistasPersonal.Sueldos);
        var lote = Ui.Button(s, panel.Panel, "VerLote", abajo[1], TextosPersonal.LoteActual, menu, "Activar511", Theme.ButtonFace).ConPista(PistasPersonal.VerLote);
        lote.GameObject.SetActive(false);
        panel.Panel.Add(new MostrarLote { Boton = lote.GameObject });
        panel.Panel.SetActive(false);
        return panel.Panel;
    }

    static GameObject Sueldos(Scene s, GameObject raiz, ControladorMenuEmpleados menu)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu513", Esqueleto.MenuRect, TextosPersonal.ComoSueldos, menu, "Activar0", "Activar51");
        var cuerpo = panel.Cuerpo.Inset(40f, 18f);
        Ui.Bilingual(s, panel.Panel, "SueldosTitulo", cuerpo.Top(36f), TextosPersonal.SueldosTitulo, Theme.FontLarge, color: Theme.Gold);
        Ui.Bilingual(s, panel.Panel, "SueldosTexto", cuerpo.Below(40f).Top(64f), TextosPersonal.SueldosTexto, Theme.FontBody);
        var tabla = cuerpo.Below(116f).Top(36f * 7f).Centered(520f, 36f * 7f);
        var filas = tabla.Stack(TextosPersonal.Pasos.Length + 1, 34f, 2f);
        Ui.Bilingual(s, panel.Panel, "SueldosHabilidad", filas[0].Left(300f), TextosPersonal.Habilidad, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        Ui.Bilingual(s, panel.Panel, "SueldosSuma", filas[0].Right(220f), TextosPersonal.SumaAlSueldo, Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        for (int i = 0; i < TextosPersonal.Pasos.Length; i++)
        {
            var (rango, paso) = TextosPersonal.Pasos[i];
            var f = filas[i + 1];
            string n = Fmt.Plain(i + 1);
            Ui.Fill(s, panel.Panel, "SueldosFondo" + n, f, i % 2 == 0 ? Theme.PanelDeep : Theme.Panel);
            Ui.Bilingual(s, panel.Panel, "SueldosRango" + n, f.Inset(12f, 0f).Left(300f), rango, Theme.FontBody, TextAlign.Left);
            Ui.Bilingual(s, panel.Panel, "SueldosPaso" + n, f.Inset(12f, 0f).Right(200f), new Texto("+" + paso + "/Mes", "+" + paso + "/Month"), Theme.FontBody, TextAlign.Right, Theme.Gold);
        }
        panel.Panel.SetActive(false);
        return panel.Panel;
    }

    static (GameObject panel, GameObject contrEmpl3, GameObject contrEmpl4) Candidatos(Scene s, GameObject raiz,
        ControladorMenuEmpleados menu, ControladorContratarEmpl empl, bool tercera)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu511", Esqueleto.MenuRect, TextosPersonal.Candidatos, menu, "Activar0", "Activar51");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(20f, 14f);
        var (izquierda, derecha) = (cuerpo.Left(190f), cuerpo.Right(cuerpo.W - 210f));

        // the candidate's figure and the paging under it
        var marco = Ui.Panel(s, p, "MarcoCandidato", izquierda.Top(300f), Theme.PanelDeep);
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
        var filas = derecha.Below(50f).Stack(5, 34f, 6f);
        (empl.barritaPotencia, empl.PotenciaText) = FilaHabilidad(s, p, "Candidato", filas[0], 0, MaxCandidato);
        (empl.barritaVisibilidad, empl.VisibilidadText) = FilaHabilidad(s, p, "Candidato", filas[1], 1, MaxCandidato);
        (empl.barritaVelInfeccion, empl.VelInfeccionText) = FilaHabilidad(s, p, "Candidato", filas[2], 2, MaxCandidato);
        (empl.barritaRobo, empl.RoboText) = FilaHabilidad(s, p, "Candidato", filas[3], 3, MaxCandidato);
        Ui.Bilingual(s, p, "SueldoCandidatoTitulo", filas[4].Left(200f), TextosPersonal.Sueldo, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        empl.Sueldo = Ui.Label(s, p, "SueldoCandidato", filas[4].Right(filas[4].W - 210f), "", Theme.FontLarge, TextAlign.Left, Theme.Gold);

        // where: the places of this office, the one chosen marked; then hire
        var sitios = derecha.Below(256f).Top(78f).Row(4, 10f);
        var huecos = new GameObject[5];
        for (int k = 1; k <= 4; k++)
        {
            string n = Fmt.Plain(k);
            var r = sitios[k - 1];
            var b = Ui.Button(s, p, "Sitio" + n, r, TextosPersonal.SitioN[k], empl, "Sitio" + n, Theme.ButtonQuiet, Theme.FontBody)
                .ConPista(PistasPersonal.Sitio(k));
            Colocar(b.Texto.GameObject, r.Local().Top(32f).Offset(0f, 4f));
            var elegido = Ui.Fill(s, b.GameObject, "Sitio" + n + "Elegido", r.Local().Bottom(5f), Theme.Accent).GameObject;
            var nombre = Ui.Label(s, b.GameObject, "Sitio" + n + "Nombre", r.Local().Below(34f).Inset(6f, 0f).Top(36f), "", Theme.FontSmall, color: Theme.Text);
            var libre = Ui.Bilingual(s, b.GameObject, "Sitio" + n + "Libre", r.Local().Below(34f).Inset(6f, 0f).Top(36f), TextosPersonal.Libre,
                Theme.FontSmall, color: Theme.Accent).GameObject;
            b.GameObject.Add(new FilaSitio { Persona = k, Nombre = nombre, Libre = libre, Elegido = elegido, Contratar = empl });
            huecos[k] = b.GameObject;
        }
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
        var local = r.Local().Inset(12f, 8f);
        Ui.Bilingual(s, p, "MiraMesas", local.Left(local.W - 200f), TextosPersonal.MiraMesas, Theme.FontBody, TextAlign.Left);
        Ui.Button(s, p, "VolverCandidatos", local.Right(180f), TextosPersonal.VolverCandidatos, menu, "Activar511", Theme.ButtonFace)
            .ConPista(PistasPersonal.VolverCandidatos);
        p.SetActive(false);
        return p;
    }

    // ---- cards (5.2), roster (5.21) ----------------------------------------------------------------

    static GameObject Fichas(Scene s, GameObject raiz, ControladorMenuEmpleados menu, ControladorEmpleadosEstats estats)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu52", Esqueleto.MenuRect, TextosPersonal.FichasTitulo, menu, "Activar0", "Activar5");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(20f, 14f);
        var (izquierda, derecha) = (cuerpo.Left(190f), cuerpo.Right(cuerpo.W - 210f));

        var marco = Ui.Panel(s, p, "MarcoFicha", izquierda.Top(300f), Theme.PanelDeep);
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

        estats.IconoOcupado = icono;
        var paginas = izquierda.Below(312f).Top(52f).Row(2, 12f);
        Ui.Button(s, p, "FichaAnterior", paginas[0], "<", estats, "RestarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.PersonaAnterior);
        Ui.Button(s, p, "FichaSiguiente", paginas[1], ">", estats, "SumarPersona", Theme.ButtonQuiet, Theme.FontTitle)
            .ConPista(PistasPersonal.PersonaSiguiente);

        estats.Nombre = Ui.Label(s, p, "NombreFicha", derecha.Top(44f), "", Theme.FontLarge, TextAlign.Left, Theme.Gold);
        var filas = derecha.Below(50f).Stack(5, 34f, 6f);
        (estats.barritaPotencia, estats.PotenciaText) = FilaHabilidad(s, p, "Ficha", filas[0], 0, MaxFicha);
        (estats.barritaVisibilidad, estats.VisibilidadText) = FilaHabilidad(s, p, "Ficha", filas[1], 1, MaxFicha);
        (estats.barritaVelInfeccion, estats.VelInfeccionText) = FilaHabilidad(s, p, "Ficha", filas[2], 2, MaxFicha);
        (estats.barritaRobo, estats.RoboText) = FilaHabilidad(s, p, "Ficha", filas[3], 3, MaxFicha);
        Ui.Bilingual(s, p, "SueldoFichaTitulo", filas[4].Left(200f), TextosPersonal.Sueldo, Theme.FontBody, TextAlign.Left, Theme.TextDim);
        var sueldo = Ui.Label(s, p, "SueldoFicha", filas[4].Right(filas[4].W - 210f), "", Theme.FontLarge, TextAlign.Left, Theme.Gold);
        estats.Sueldo = sueldo;
        p.Add(new MostrarSueldoEmpleado { Sueldo = sueldo });

        var acciones = derecha.Bottom(52f).Row(4, 10f);
        Ui.Button(s, p, "VerPlantilla", acciones[0], TextosPersonal.Plantilla, menu, "Activar521", Theme.ButtonFace).ConPista(PistasPersonal.Plantilla);
        Ui.Button(s, p, "VerFormacion", acciones[1], TextosPersonal.Formar, menu, "Activar54", Color.Hex(0x6a4fc4)).ConPista(PistasPersonal.Formar);
        Ui.Button(s, p, "VerDespidos", acciones[2], TextosPersonal.Despedir, menu, "Activar53", Theme.ButtonStop).ConPista(PistasPersonal.Despidos);
        Ui.Button(s, p, "OcultarFicha", acciones[3], TextosPersonal.Ocultar, menu, "Activar5203", Theme.ButtonQuiet).ConPista(PistasPersonal.Ocultar);
        p.SetActive(false);
        return p;
    }

    static GameObject Plantilla(Scene s, GameObject raiz, ControladorMenuEmpleados menu)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu521", Esqueleto.MenuRect, TextosPersonal.Plantilla, menu, "Activar0", "Activar52");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(30f, 16f);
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
            var fondo = Ui.Panel(s, p, "FilaPlantilla" + n, f, k == 5 ? Theme.PanelEdge : Theme.PanelDeep, outline: false);
            if (k == 5) Ui.Bilingual(s, p, "PlantillaSitio" + n, c.sitio, TextosPersonal.Tu, Theme.FontBody, TextAlign.Left, Theme.Gold);
            else Ui.Label(s, p, "PlantillaSitio" + n, c.sitio, n, Theme.FontBody, TextAlign.Left, Theme.TextDim);
            var nombre = Ui.Label(s, p, "PlantillaNombre" + n, c.nombre, "", Theme.FontBody, TextAlign.Left);
            var libre = Ui.Bilingual(s, p, "PlantillaLibre" + n, c.nombre, TextosPersonal.Libre, Theme.FontBody, TextAlign.Left, Theme.Accent).GameObject;
            var sueldo = Ui.Label(s, p, "PlantillaSueldo" + n, c.sueldo, "", Theme.FontBody, TextAlign.Right, Theme.Gold);
            var total = Ui.Label(s, p, "PlantillaTotal" + n, c.total, "", Theme.FontBody, TextAlign.Right);
            fondo.Add(new FilaPlantilla { Persona = k, Nombre = nombre, Libre = libre, Sueldo = sueldo, Total = total });
        }
        Ui.Button(s, p, "OcultarPlantilla", cuerpo.Bottom(48f).Right(200f), TextosPersonal.Ocultar, menu, "Activar522", Theme.ButtonQuiet).ConPista(PistasPersonal.Ocultar);
        p.SetActive(false);
        return p;
    }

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
        float x = izquierda.X + izquierda.W + gap;
        return new Rect(x, izquierda.Y, derecha.X - gap - x, izquierda.H);
    }

    // ---- dismissal (5.3) ---------------------------------------------------------------------------

    static (GameObject panel, GameObject desEmpl3, GameObject desEmpl4) Despidos(Scene s, GameObject raiz, ControladorMenuEmpleados menu,
        ControladorDespedirEmpl despido, bool tercera)
    {
        var panel = Ui.MenuPanel(s, raiz, "Menu53", Esqueleto.MenuRect, TextosPersonal.DespedirTitulo, menu, "Activar0", "Activar5");
        var p = panel.Panel;
        var cuerpo = panel.Cuerpo.Inset(30f, 16f);
        var confirmar = p.Add(new ConfirmarDespido { Despido = despido });

        var filas = cuerpo.Top(4f * 66f).Stack(4, 60f, 6f);
        var huecos = new GameObject[5];
        for (int k = 1; k <= 4; k++)
        {
            string n = Fmt.Plain(k);
            var f = filas[k - 1];
            var fila = Ui.Panel(s, p, "FilaDespido" + n, f, Theme.PanelDeep, outline: false);
            var local = f.Local().Inset(14f, 6f);
            var (sitio, zonaSueldo) = (local.Left(120f), local.Right(370f).Left(160f));
            Ui.Bilingual(s, fila, "DespidoSitio" + n, sitio, TextosPersonal.SitioN[k], Theme.FontBody, TextAlign.Left, Theme.TextDim);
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
        huecos[3].SetActive(tercera);
        huecos[4].SetActive(tercera);
        Ui.Bilingual(s, p, "DespedirAviso", cuerpo.Bottom(80f), TextosPersonal.DespedirAviso, Theme.FontSmall, color: Theme.TextDim);

        // the question, over the whole panel
        var ventana = Ui.Panel(s, p, "ConfirmarDespido", Esqueleto.MenuRect.Local(), Theme.Cover, outline: false);
        var caja = Ui.Panel(s, ventana, "ConfirmarDespidoCaja", Esqueleto.MenuRect.Local().Centered(600f, 300f));
        var cl = new Rect(0f, 0f, 600f, 300f);
        Ui.Fill(s, caja, "ConfirmarDespidoFranja", cl.Top(8f), Theme.Danger);
        Ui.Bilingual(s, caja, "ConfirmarDespidoTitulo", cl.Inset(20f, 22f).Top(44f), TextosPersonal.ConfirmarTitulo, Theme.FontTitle, color: Theme.Danger);
        confirmar.Pregunta = Ui.Label(s, caja, "ConfirmarDespidoPregunta", cl.Inset(30f, 0f) with { Y = 80f, H = 120f }, "", Theme.FontBody);
        var dos = cl.Bottom(80f).Inset(30f, 14f).Row(2, 30f);
        Ui.Button(s, caja, "CancelarDespido", dos[0], TextosPersonal.Cancelar, confirmar, "Cerrar", Theme.ButtonQuiet)
            .GameObject.Add(new Cierre());
        var si = Ui.Button(s, caja, "Despedir", dos[1], TextosPersonal.SiDespedir, despido, "Despedir", Theme.ButtonStop).ConPista(PistasPersonal.SiDespedir);
        si.Button.OnClick = confirmar.Cerrar;
        confirmar.Ventana = ventana;
        // no game time passes while the player decides
        ventana.Add(new PausaModal());
        ventana.SetActive(false);
        p.SetActive(false);
        return (p, huecos[3], huecos[4]);
    }

    // ---- training (5.4) ----------------------------------------------------------------------------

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
        var libre = Ui.Bilingual(s, p, "CursoLibre", centro.Top(34f), TextosPersonal.NadieQueFormar, Theme.FontBody, color: Theme.Danger).GameObject;
        var propias = centro.Below(38f).Top(50f).Row(4, 10f);
        var valores = new Label[4];
        for (int i = 0; i < 4; i++)
        {
            var r = propias[i];
            Ui.Bilingual(s, p, "CursoHabilidad" + Fmt.Plain(i + 1), r.Top(20f), NombresHabilidad[i], Theme.FontSmall, color: Theme.TextDim);
            valores[i] = Ui.Label(s, p, "CursoValor" + Fmt.Plain(i + 1), r.Below(22f), "0", Theme.FontLarge);
        }
        Ui.Bilingual(s, p, "HabilidadesPropias", centro.Below(92f).Top(24f), TextosPersonal.HabilidadesPropias, Theme.FontSmall, color: Theme.TextDim);
        p.Add(new ResumenMejoras
        {
            Mejoras = mejoras, Nombre = nombre, Libre = libre,
            PotenciaText = valores[0], VisibilidadText = valores[1], VelInfeccionText = valores[2], RoboText = valores[3],
        });

        // the eight courses, each with its price under it
        var rejilla = cuerpo.Below(128f).Top(238f).Grid(4, 2, 14f, 10f);
        for (int i = 0; i < TextosPersonal.Cursos.Length; i++)
        {
            var (op, texto, precio) = TextosPersonal.Cursos[i];
            var r = rejilla[i];
            Ui.Button(s, p, op, r.Top(r.H - 30f), texto, mejoras, op, i == 7 ? Color.Hex(0xc08a1e) : Color.Hex(0x6a4fc4), Theme.FontSmall)
                .ConPista(PistasPersonal.Curso(texto, precio));
            Ui.Label(s, p, op + "Precio", r.Bottom(26f), Fmt.Money(precio) + " ZD", Theme.FontBody, color: Theme.Gold);
        }
        Ui.Bilingual(s, p, "LimiteNota", cuerpo.Bottom(30f), TextosPersonal.LimiteNota, Theme.FontSmall, color: Theme.TextDim);
        p.SetActive(false);
        return p;
    }

    // ---- shared pieces -----------------------------------------------------------------------------

    /// <summary>A person seen from the front, centred in a frame (frame-local rectangle).</summary>
    static PersonFigure Figura(Scene s, GameObject marco, string name, Rect zona)
    {
        var size = new Vector2(PersonArt.Columnas * CeldaMenu, PersonArt.Filas * CeldaMenu);
        var sitio = zona.Centered(size.X, size.Y);
        var fig = PersonArt.Build(s, marco, name, Space.Screen, new Vector2(sitio.X, sitio.Y), CeldaMenu);
        fig.MostrarPrimeras();
        return fig;
    }

    /// <summary>A skill's name, its bar and its value on one row.</summary>
    static (Slider, Label) FilaHabilidad(Scene s, GameObject p, string prefijo, Rect fila, int i, float max)
    {
        string n = prefijo + Fmt.Plain(i + 1);
        Ui.Bilingual(s, p, n + "Habilidad", fila.Left(200f), NombresHabilidad[i], Theme.FontBody, TextAlign.Left, Theme.TextDim);
        var barra = Ui.Bar(s, p, n + "Barra", fila.Inset(0f, 8f) with { X = fila.X + 210f, W = fila.W - 290f });
        barra.Max = max;
        var valor = Ui.Label(s, p, n + "Valor", fila.Right(70f), "0", Theme.FontLarge, TextAlign.Right);
        return (barra, valor);
    }

    /// <summary>A short message panel with a title, its text and one or two buttons.</summary>
    static GameObject Dialogo(Scene s, GameObject raiz, string name, Texto titulo, Texto texto, ControladorMenuEmpleados menu,
        (string op, Texto texto, Color color, Texto pista) primero, (string op, Texto texto, Color color, Texto pista)? segundo)
    {
        var r = Esqueleto.MenuRect.Centered(640f, 340f);
        var panel = Ui.MenuPanel(s, raiz, name, r, titulo, menu, "Activar0");
        var cuerpo = panel.Cuerpo.Inset(36f, 20f);
        Ui.Bilingual(s, panel.Panel, name + "Texto", cuerpo.Top(150f), texto, Theme.FontBody);
        var botones = cuerpo.Bottom(56f);
        if (segundo is { } b)
        {
            var dos = botones.RowCentered(2, 240f, 30f);
            Ui.Button(s, panel.Panel, name + primero.op, dos[0], primero.texto, menu, primero.op, primero.color).ConPista(primero.pista);
            Ui.Button(s, panel.Panel, name + b.op, dos[1], b.texto, menu, b.op, b.color).ConPista(b.pista);
        }
        else Ui.Button(s, panel.Panel, name + primero.op, botones.Centered(260f, 56f), primero.texto, menu, primero.op, primero.color)
            .ConPista(primero.pista);
        panel.Panel.SetActive(false);
        return panel.Panel;
    }

    static void Colocar(GameObject o, Rect r)
    {
        o.Position = new Vector2(r.X, r.Y);
        o.Size = new Vector2(r.W, r.H);
    }
}
