using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

/// <summary>What the economy publishes: the carrier of the calendar and payroll, the payroll itself,
/// the desk displays (index = desk 1 to 5) and the tiers of equipment drawn on each desk.</summary>
public sealed record ParteEconomia(
    GameObject Economia,
    GameObject Sueldos,
    ControladorObjetosMesa[] Expositores,
    GameObject[][][] Equipo);

/// <summary>The room and the desk equipment, the balance and the calendar in the status bar, the payroll
/// with its losses panel, and the chain that turns everything into skill totals.</summary>
public static class PartesEconomia
{
    // PonerHabilidadesTec's code for each kind, in the display order pc, tv, tr, si, me
    static readonly int[] CodigoObjeto = [1, 2, 4, 3, 5];
    // back to front on a desk: table, computer, screen, keyboard, chair
    static readonly int[] OrdenDibujo = [Bonos.Me, Bonos.Pc, Bonos.Tv, Bonos.Tr, Bonos.Si];

    public static ParteEconomia Construir(Esqueleto e, ParteCore core)
    {
        // the rooms, their finishes and decoration are the shop's (they change with the office)
        var economia = e.Carrier("Economia");
        var sueldos = BalanceAndCalendar(e, core, economia);
        var expositores = new ControladorObjetosMesa[6];
        var equipo = new GameObject[6][][];
        for (int d = 1; d <= 5; d++) (expositores[d], equipo[d]) = DeskEquipment(e, economia, d);
        for (int slot = 1; slot <= 5; slot++) SkillChain(e, economia, slot);
        return new ParteEconomia(economia, sueldos, expositores, equipo);
    }

    static GameObject BalanceAndCalendar(Esqueleto e, ParteCore core, GameObject economia)
    {
        var s = e.S;
        // in the status bar's left part, so it hides with the bar while no office exists yet
        var bar = Ui.Panel(s, core.Datos, "BarraEconomia", 8, 8, 504, 48);

        // balance with its coin
        Ui.Fill(s, bar, "Moneda", 10, 6, 36, 36, Theme.Gold, Shape.Circle);
        Ui.Label(s, bar, "MonedaZ", 10, 6, 36, 36, "Z", Theme.FontLarge, TextAlign.Center, Theme.PanelDeep).Bold = true;
        var saldo = Ui.Label(s, bar, "Saldo", 54, 2, 196, 30, "0", Theme.FontLarge, TextAlign.Left, Theme.Gold);
        saldo.Bold = true;
        Ui.Label(s, bar, "SaldoTitulo", 54, 30, 196, 18, "ZozaDevev", Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        saldo.GameObject.Add(new MostrarMonedas { mostrarMonedas = saldo });

        Ui.Fill(s, bar, "Separador", 258, 8, 2, 32, Theme.PanelEdge);

        // date and the four week markers
        var fecha = Ui.Label(s, bar, "Fecha", 270, 2, 130, 30, "0S 0M 0A", Theme.FontLarge, TextAlign.Left);
        Ui.Bilingual(s, bar, "FechaTitulo", 270, 30, 130, 18, TextosEconomia.Fecha, Theme.FontSmall, TextAlign.Left, Theme.TextDim);
        // over the date and its week markers, which take no press of their own
        Ui.Empty(s, bar, "ZonaFecha", 264, 0, 236, 48).ConPista(PistasEconomia.Fecha);
        var marcas = new GameObject[4];
        var huecos = new Rect(408f, 12f, 4 * 16f + 3 * 6f, 24f).Row(4, 6f);
        for (int i = 0; i < huecos.Length; i++)
        {
            string n = Fmt.Plain(i + 1);
            Ui.Fill(s, bar, "HuecoSemana" + n, huecos[i], Theme.PanelDeep, Shape.Rounded);
            var m = Ui.Fill(s, bar, "Semana" + n, huecos[i], Theme.Accent, Shape.Rounded).GameObject;
            m.SetActive(false);
            marcas[i] = m;
        }

        // losses panel under the balance, shown for 3 s after each payroll
        var perdidas = Ui.Panel(s, e.Hud, "MenuPerdidas", 8, 64, 250, 56, Theme.Danger, outline: false);
        Ui.Bilingual(s, perdidas, "PerdidasTitulo", 12, 4, 226, 18, TextosEconomia.SueldosYAlquiler, Theme.FontSmall, TextAlign.Left);
        var perdidasText = Ui.Label(s, perdidas, "PerdidasText", 12, 22, 226, 30, "-0", Theme.FontLarge, TextAlign.Left);
        perdidasText.Bold = true;
        perdidas.ConPista(PistasEconomia.Perdidas);
        perdidas.SetActive(false);

        // a week before a month the balance cannot pay: the balance turns red and this says so, over any menu
        var sinCubrir = Ui.Panel(s, e.PopupLayer, "AvisoMesSinCubrir", 8, 64, 470, 74, Theme.Danger, outline: false);
        var sinCubrirTitulo = Ui.Bilingual(s, sinCubrir, "MesSinCubrirTitulo", 12, 4, 446, 22, TextosFacturas.MesSinCubrirTitulo, Theme.FontSmall, TextAlign.Left);
        sinCubrirTitulo.Bold = true;
        var sinCubrirTexto = Ui.Label(s, sinCubrir, "MesSinCubrirTexto", 12, 26, 446, 44, "", Theme.FontSmall, TextAlign.Left);
        // it takes no clicks: the menu under it stays in reach
        sinCubrir.Get<Image>()!.RaycastTarget = false;
        sinCubrir.SetActive(false);
        e.Carrier("AvisoMesSinCubrir", economia).Add(new AvisoMesSinCubrir { Saldo = saldo, Aviso = sinCubrir, TextoAviso = sinCubrirTexto });

        var sueldosObj = e.Carrier("Sueldos", economia);
        sueldosObj.Add(new Sueldos { ReseteadorUniversal = e.Reseteador, MenuPerdidas = perdidas, PerdidasText = perdidasText });
        e.Carrier("ControladorFecha", economia).Add(new ControladorFecha
        {
            Fecha = fecha, img1 = marcas[0], img2 = marcas[1], img3 = marcas[2], img4 = marcas[3], Sueldos = sueldosObj,
        });
        return sueldosObj;
    }

    static (ControladorObjetosMesa, GameObject[][]) DeskEquipment(Esqueleto e, GameObject economia, int d)
    {
        var s = e.S;
        var mesa = e.Mesas[d];
        var tiers = new GameObject[Bonos.Tipos][];
        foreach (int k in OrdenDibujo)
        {
            tiers[k] = new GameObject[Bonos.Tiers];
            for (int t = 0; t < Bonos.Tiers; t++)
            {
                var art = Ui.Art(s, mesa, ControladorObjetosMesa.NombreObjeto(k, t), 0, 0, mesa.Size.X, mesa.Size.Y, "Default", EquipmentArt.Orden(k));
                EquipmentArt.Dibujar(art, k, t);
                var o = art.GameObject;
                float bono = Bonos.Tier(k, t);
                var tec = new PonerHabilidadesTec { Persona = d, Objeto = CodigoObjeto[k] };
                switch (k)
                {
                    case Bonos.Pc: tec.PcPo = bono; break;
                    case Bonos.Tv: tec.TvVi = bono; break;
                    case Bonos.Tr: tec.TeIn = bono; break;
                    case Bonos.Si: tec.SiRo = bono; break;
                    default: tec.MeGe = bono; break;
                }
                o.Add(tec);
                o.SetActive(t == 0);
                tiers[k][t] = o;
            }
        }

        // The display lives outside the desk: a desk hidden by the office keeps its display running.
        var carrier = e.Carrier("ObjetosMesa" + Fmt.Plain(d), economia);
        ControladorObjetosMesa display = d switch
        {
            1 => new ControladorCambiarObjetos(),
            2 => new ControladorObjetosActivos2(),
            3 => new ControladorObjetosActivos3(),
            4 => new ControladorObjetosActivos4(),
            _ => new ControladorObjetosActivos5(),
        };
        for (int k = 0; k < Bonos.Tipos; k++) display.Poner(k, tiers[k]);
        carrier.Add(display);
        return (display, tiers);
    }

    static void SkillChain(Esqueleto e, GameObject economia, int slot)
    {
        // One carrier per slot, in chain order, so a pass that falls on the same frame sees the one before it.
        var o = e.Carrier("Habilidades" + Fmt.Plain(slot), economia);
        o.Add(new ControladorHabilidadesTec { Persona = slot });
        o.Add(new ControladorHabilidadesDec { Persona = slot });
        o.Add(new ControladorHabilidadesObjetos { Persona = slot });
        o.Add(new ControladorHabilidadesPersona { Persona = slot });
        o.Add(new PonerHabilidadesPer { Persona = slot, ControladorPrefabs = e.Prefabs });
    }
}
