using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Partes;

/// <summary>The shared state machine gets its panels: the operations menu its branches, the minigame
/// router its panels and runs, the status bar its progress bars, the panel keeper its menu roots.</summary>
public static class PartesProcesos
{
    public static void Cablear(Esqueleto e, ParteCore core, ParteVirus virus, ParteHackeo hackeo, ParteGranHackeo gran,
        ParteContratos contratos, ParteInvestigacion investigacion, PartePersonal personal)
    {
        var menu = core.MenuHackeo;
        menu.Menu11 = virus.Menu11;
        menu.Menu111 = virus.Menu111;
        menu.Menu12 = hackeo.Menu12;
        menu.Menu1201 = hackeo.Menu1201;
        menu.Menu1202 = hackeo.Menu1202;
        menu.Menu1203 = hackeo.Menu1203;
        menu.Menu121 = hackeo.Menu121;
        menu.Menu13 = gran.Menu13;
        menu.Menu131 = gran.Menu131;

        var router = core.Minijuegos;
        router.CrearVirus = virus.Minijuego;
        router.Hackear = hackeo.Minijuego;
        router.GranHackeo = gran.Minijuego;
        router.Contrato = contratos.Minijuego;
        router.Investigacion = investigacion.Minijuego;
        router.ControladorVirus = virus.Proceso;
        router.ControladorHackear = hackeo.Proceso;
        router.ControladorGranHackeo = gran.Proceso;
        router.ControladorContrato = contratos.Proceso;
        router.NumeroHackear = hackeo.NumeroHackear;

        e.Carrier("ControladorBarritas").Add(new ControladorBarritas
        {
            BarritaNormal = core.BarritaNormal,
            BarritaVirus = virus.Barrita,
            BarritaHackeo = hackeo.Barrita,
            BarritaGranHackeo = gran.Barrita,
            BarritaContrato = contratos.Barrita,
            BarritaDesbloqueo = investigacion.Barrita,
        });

        core.Optimizar.Contrato02 = contratos.Contrato02;
        core.Optimizar.Contratar05 = personal.Contratar05;
    }
}
