/*
 * Brings up the refusal strip in several panels and checks that it overlaps no button the player
 * could press at that moment. Each case runs the shared office setup, its own steps up to a
 * refusal, and two more frames. The test then compares the strip's screen rectangle with that of
 * each active button that receives a press at its own centre.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Scenario;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

/// <summary>The refusal strip stays up for seconds: it must not lie over a control the player can press
/// next, in any panel that refuses.</summary>
public class AvisoRechazoTests
{
    /// <summary>
    /// The blank line at the end matters: it leaves a newline after the last step, so the first
    /// step of a case starts on its own line when the two texts are joined.
    /// </summary>
    const string Oficina = """
        set int Oficina 1
        set int Fase 0
        set int TutorialBasico 1
        set int AnimatorNum 1
        set int Desbloquear201 1
        set int Desbloquear200 1
        set int Desbloquear100 1
        set int Desbloquear120 1
        set int Desbloquear500 1
        set int Desbloquear501 1
        set int Desbloquear160 1
        set float VelContratoProceso 1000
        set float ZozaDevev 10
        set float PuntosInvestigacion 4
        set int OpcionContrato 1
        set float DineroContrato1 900
        set float DuracionContrato1 2
        set string EmpresaNombre1 Banco Rico
        set string TareaNombre1 Antivirus
        scene OficinaPruebas
        wait 2
        press BotonesGame.Activar
        frames 1

        """;

    /// <summary>
    /// The key only labels failures; the value is the script that leads to the refusal. The virus
    /// case, for example, raises the money to 1000 and marks all three virus places as taken, so
    /// that the refusal is not about money.
    /// </summary>
    public static TheoryData<string, string> Paneles => new()
    {
        // money and points short speak on their own banner, so these panels refuse for another reason
        { "research", "press ControladorInvestigacionElegir.Activar3\nframes 1\nset float TipoProceso 4\nframes 1\npress ControladorOpcionDesbloquear#1.EmpezarDesbloqueo" },
        { "virus creator", "set float ZozaDevev 1000\nset int VirusOcupado1 1\nset int VirusOcupado2 1\nset int VirusOcupado3 1\npress ControladorMenuHackeo.Activar1\nframes 1\npress ControladorMenuHackeo.Activar11\nframes 1\npress ControladorMenuHackeo.Activar111\nframes 1\npress ControladorVirus.EmpezarVirus" },
        { "contract minigame", "set float ZozaDevev 1000\npress ControladorMenuContrato.Activar2\nframes 1\npress ControladorContrato.EmpezarContrato\nframes 2\ninvoke BotonesGame.Rechazar" },
        { "shop", "press ControladorTiendaGeneral.AbrirTienda\nframes 2\npress ComprarObjeto.SavePc" },
    };

    [Theory]
    [MemberData(nameof(Paneles))]
    public void The_strip_covers_no_control_that_can_be_pressed(string panel, string pasos)
    {
        using var folder = new TempFolder();
        var output = new List<string>();
        using var host = new HeadlessHost(folder.SavePath, seed: 0);
        var result = new ScenarioRunner(host, output.Add).Run((Oficina + pasos + "\nframes 2").Split('\n'));
        Assert.True(result.ExitCode == 0, string.Join("\n", output));
        var scene = host.Director.Current!;
        var tira = scene.Find("AvisoRechazo")!;
        // Without this check the loop below could pass with no strip on screen.
        Assert.True(tira.ActiveInHierarchy, panel + ": no refusal shown");
        var r = tira.ScreenRect;
        foreach (var b in scene.AllBehaviours)
        {
            if (b is not Button boton || !boton.GameObject.ActiveInHierarchy) continue;
            var c = boton.GameObject.ScreenRect;
            // only what a press could reach now: a control under a panel is not the next press
            if (scene.Receiver(c.Center) != boton) continue;
            // The comparisons are strict, so touching edges do not count: a strip at X 100 with
            // width 200 does not overlap a button at X 300.
            bool solapa = c.X < r.X + r.W && r.X < c.X + c.W && c.Y < r.Y + r.H && r.Y < c.Y + c.H;
            Assert.False(solapa, $"{panel}: the strip lies over {boton.GameObject.Name}");
        }
    }
}
