using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Partes;

/// <summary>What the staff part publishes: the staff menu's root, the carrier of the staff behaviours
/// and the figure at each desk (index = desk 1 to 5).</summary>
public sealed record PartePersonal(
    GameObject Contratar05,
    GameObject Personal,
    PersonFigure[] Figuras,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>The staff of the office: the person sitting at each desk, and the staff menu.</summary>
public static class PartesPersonal
{
    /// <summary>Size of one cell of a desk figure: shoulders about as wide as the chairs' backs, the
    /// head above the backrest and in front of the lower part of the screen.</summary>
    const float CeldaFigura = 0.065f;
    /// <summary>The figure sits on the chair, centred with it and the keyboard, its shoes on the floor.</summary>
    static readonly Vector2 SitioFigura = new(-0.15f, -1.15f + (PersonArt.FilaSuelaSentado - PersonArt.Filas / 2f) * CeldaFigura);

    public static PartePersonal Construir(Esqueleto e, ParteCore core)
    {
        var contratar05 = e.MenuRoot("Contratar05");
        var personal = e.Carrier("Personal");
        var figuras = new PersonFigure[6];
        for (int d = 1; d <= 5; d++) figuras[d] = DeskFigure(e, personal, d);
        return new PartePersonal(contratar05, personal, figuras, new Dictionary<int, GameObject>());
    }

    static PersonFigure DeskFigure(Esqueleto e, GameObject personal, int d)
    {
        // between the keyboard and the chair: we look over the person's back at the screen
        var fig = PersonArt.BuildBack(e.S, e.Mesas[d], "Persona" + Engine.Fmt.Plain(d), Space.World, SitioFigura, CeldaFigura,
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

        // The behaviour lives outside the desk, so a hidden desk keeps its figure up to date.
        var carrier = e.Carrier("RopaPersonaje" + Engine.Fmt.Plain(d), personal);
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
}
