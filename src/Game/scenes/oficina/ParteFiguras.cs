using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

/// <summary>What the desk figures part publishes: the carrier of the staff behaviours (the staff menus hang
/// theirs from it too), the figure at each desk (index = desk 1 to 5) and the name plate over the desks.</summary>
public sealed record ParteFiguras(GameObject Personal, PersonFigure[] Figuras, GameObject Etiqueta);

/// <summary>The people of the office: the person sitting at each desk with their look and idle moves, the
/// mood symbols over the desks, and the name under the pointer.</summary>
public static class PartesFiguras
{
    /// <summary>Size of one cell of a desk figure: shoulders about as wide as the chairs' backs, the
    /// head above the backrest and in front of the lower part of the screen.</summary>
    const float CeldaFigura = 0.065f;
    /// <summary>The figure sits on the chair, centred with it and the keyboard, its shoes on the floor.</summary>
    static readonly Vector2 SitioFigura = new(-0.15f, -1.15f + (PersonArt.FilaSuelaSentado - PersonArt.Filas / 2f) * CeldaFigura);

    public static ParteFiguras Construir(Esqueleto e)
    {
        var personal = e.Carrier("Personal");
        var figuras = new PersonFigure[6];
        for (int d = 1; d <= 5; d++) figuras[d] = DeskFigure(e, personal, d);
        Moods(e, personal);
        var etiqueta = NameTag(e, personal, figuras);
        return new ParteFiguras(personal, figuras, etiqueta);
    }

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
        var prefabs = creador.Add(new ControladorPrefabsEmoticonos
        {
            Sleep = MoodArt.Plantilla(MoodArt.Simbolo.Sleep), Esperar = MoodArt.Plantilla(MoodArt.Simbolo.Esperar),
            Exclamacion = MoodArt.Plantilla(MoodArt.Simbolo.Exclamacion), Dinero = MoodArt.Plantilla(MoodArt.Simbolo.Dinero),
            Idea = MoodArt.Plantilla(MoodArt.Simbolo.Idea), Confundido = MoodArt.Plantilla(MoodArt.Simbolo.Confundido),
            Feliz = MoodArt.Plantilla(MoodArt.Simbolo.Feliz), Triste = MoodArt.Plantilla(MoodArt.Simbolo.Triste),
            Enfadado = MoodArt.Plantilla(MoodArt.Simbolo.Enfadado), MuyFeliz = MoodArt.Plantilla(MoodArt.Simbolo.MuyFeliz),
            MuyTriste = MoodArt.Plantilla(MoodArt.Simbolo.MuyTriste), MuyEnfadado = MoodArt.Plantilla(MoodArt.Simbolo.MuyEnfadado),
        });
        prefabs.Abastecer();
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
}
