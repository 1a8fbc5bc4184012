using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

/// <summary>What the staff part publishes: the staff menu's root, the covers of its controls by unlock code
/// (203 the staff button, 450 and 451 the medium and high hiring qualities), the staff menu, and the hire
/// and dismiss controls of places 3 and 4, which only the third office has.</summary>
public sealed record PartePersonal(
    IReadOnlyDictionary<int, GameObject> Cubiertas,
    ControladorMenuEmpleados Menu,
    GameObject ContrEmpl3,
    GameObject ContrEmpl4,
    GameObject DesEmpl3,
    GameObject DesEmpl4);

/// <summary>The staff menus: hiring, cards, roster, dismissal and training; the people at the desks are
/// the desk figures part's.</summary>
public static partial class PartesPersonal
{
    /// <summary>Cell of the figures drawn in the menus, in canvas pixels.</summary>
    const float CeldaMenu = 9f;
    /// <summary>Slider range of a skill value in the menus: candidates and trained people sit well inside it,
    /// good equipment fills it.</summary>
    const float MaxCandidato = 90f, MaxFicha = 200f;

    static readonly Texto[] NombresHabilidad = [TextosPersonal.Potencia, TextosPersonal.Visibilidad, TextosPersonal.VelInfeccion, TextosPersonal.Robo];

    public static PartePersonal Construir(Esqueleto e, ParteCore core, ParteFiguras figuras)
    {
        var s = e.S;
        var contratar05 = e.MenuRoot("Contratar05");
        var personal = figuras.Personal;

        // The staff behaviours live outside the menu root, which the panel keeper switches off. Of the two
        // groups the staff menu switches, one is the main buttons and the other the name plate over the
        // desks, which it only ever hides (the plate shows itself again under the pointer).
        var menuObj = e.Carrier("ControladorMenuEmpleados", personal);
        var menu = menuObj.Add(new ControladorMenuEmpleados
        {
            ZonaCamara = e.ZonaCamara, BotonesMostrados = core.Botones.Panel, BotonesOcultos = figuras.Etiqueta,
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
        cubiertas[203] = PuertasDesbloqueo.Cubrir(s, boton.GameObject, 203);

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

        core.Optimizar.Contratar05 = contratar05;
        return new PartePersonal(cubiertas, menu, contrEmpl3, contrEmpl4, desEmpl3, desEmpl4);
    }

    // ---- staff home (Menu5) -----------------------------------------------------------------------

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
