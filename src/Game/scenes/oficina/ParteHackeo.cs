using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the hack part publishes: the hack branch's panels, its bar, its number minigame, the run's
/// carrier and the covers it lays over its controls (by unlock code).</summary>
public sealed record ParteHackeo(
    GameObject Menu12,
    GameObject Menu1201,
    GameObject Menu1202,
    GameObject Menu1203,
    GameObject Menu121,
    GameObject Barrita,
    GameObject Minijuego,
    Label NumeroHackear,
    GameObject Proceso,
    IReadOnlyDictionary<int, GameObject> Cubiertas);

/// <summary>Hacks: the hack branch of the operations menu, the run and its number minigame.</summary>
public static class PartesHackeo
{
    public static ParteHackeo Construir(Esqueleto e, ParteCore core)
    {
        var s = e.S;
        var menu12 = PartesOperacion.MenuOperaciones(e, core, "Menu12", TextosCore.Hackear, "Activar1");
        var menu1201 = PartesOperacion.MenuOperaciones(e, core, "Menu1201", TextosCore.Hackear, "Activar12");
        var menu1202 = PartesOperacion.MenuOperaciones(e, core, "Menu1202", TextosCore.Hackear, "Activar12");
        var menu1203 = PartesOperacion.MenuOperaciones(e, core, "Menu1203", TextosCore.Hackear, "Activar12");
        var menu121 = PartesOperacion.MenuOperaciones(e, core, "Menu121", TextosCore.Hackear, "Activar12");
        var (barrita, _, _) = PartesOperacion.Barrita(e, core, "BarritaHackeo", new Texto("HACKEO EN CURSO", "HACK IN PROGRESS"), Theme.Info);

        // the number minigame: press the number shown
        var minijuego = PartesOperacion.Minijuego(e, core, "Hackear", new Texto("PULSA EL NÚMERO QUE SALE", "PRESS THE NUMBER SHOWN"));
        var local = Esqueleto.MinigameRect.Local();
        var numero = Ui.Label(s, minijuego, "NumeroHackear", local with { Y = 40f, H = 90f }, "1", Theme.FontHuge, color: Theme.Accent);
        var teclas = (local with { Y = 144f, H = 72f }).RowCentered(4, 120f, 16f);
        for (int i = 0; i < teclas.Length; i++)
        {
            string n = Fmt.Plain(i + 1);
            Ui.Button(s, minijuego, "Numero" + n, teclas[i], n, core.Minijuegos, "Numero" + n, Theme.ButtonFace, Theme.FontTitle);
        }

        var proceso = PartesOperacion.Proceso(e, "ControladorHackear");
        return new ParteHackeo(menu12.Panel, menu1201.Panel, menu1202.Panel, menu1203.Panel, menu121.Panel, barrita, minijuego,
            numero, proceso, new Dictionary<int, GameObject>());
    }
}
