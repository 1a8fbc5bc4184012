/*
 * Plays a scripted office session in a headless host with the video options off, and checks that
 * no video opens and no reward arrives. The script calls the AdsController methods directly, so
 * the calls themselves are tested as well as the hidden offers. The test then reads the scene the
 * script left loaded to check the shop's coin section. A second test covers the command-line flag.
 */
using ZozaOffice.Game.Ads;
using ZozaOffice.Scenario;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

/// <summary>With videos turned off the service is never ready: the coin videos do nothing, and the failure
/// menus and the great-hack summary offer no retry video at all.</summary>
public class AnunciosTests
{
    /// <summary>
    /// The steps share one game and depend on their order: coin videos, a failed virus, a failed
    /// hack, then the great-hack summary. Each queued draw of 99 makes the attempt fail whatever
    /// the seed. The failed virus leaves 900 of 1000 ZozaDevev, and TipoProceso still at 0 after
    /// each retry video shows that no new attempt began.
    /// </summary>
    const string Guion = """
        set int Oficina 1
        set int TutorialBasico 1
        set int Fase 0
        set float ZozaDevev 1000
        set float PuntosInvestigacion 0
        set float estadoMenu 1.1
        scene OficinaPruebas
        wait 7
        # the coin section's videos, asked for, do nothing
        invoke AdsController.RewardedVideoZozaDevev
        invoke AdsController.RewardedVideoPuntosInvestigacion
        expect hidden VideoPatrocinado.Pantalla
        expect float ZozaDevev 1000
        expect float PuntosInvestigacion 0
        press ControladorMenuHackeo.Activar111
        frames 2
        press ControladorVirus.EmpezarVirus
        draw ControladorVirus 99
        wait 34.5
        expect shown ControladorVirus.MenuFallido
        expect hidden VideoReintento#1.Video
        invoke AdsController.RewardedVideoVirus
        expect hidden VideoPatrocinado.Pantalla
        expect shown ControladorVirus.MenuFallido
        expect float TipoProceso 0
        expect int VirusFallido 1
        expect float ZozaDevev 900
        press ControladorVirus.CerrarMenuFallido

        # a failed hack and a failed great hack: their videos do nothing either
        set float TipoProceso 2
        set float HackeoProceso 31
        set float DuracionHackeo 1
        set float ExitoHackeo 0
        draw ControladorHackear 99
        wait 4.2
        expect shown ControladorHackear.MenuFallido
        expect hidden VideoReintento#2.Video
        invoke AdsController.RewardedVideoHackeo
        expect hidden VideoPatrocinado.Pantalla
        expect float TipoProceso 0
        expect int ReintentoHackeo 1
        press ControladorHackear.CerrarMenuFallido
        set int GranHackeoFallido 1
        set float estadoMenu 1.31
        frames 2
        expect hidden VideoReintento#3.Video
        invoke AdsController.RewardedVideoGranHackeo
        expect hidden VideoPatrocinado.Pantalla
        expect float TipoProceso 0
        expect int GranHackeoFallido 1
        """;

    [Fact]
    public void No_video_is_offered_or_does_anything_when_videos_are_off()
    {
        using var folder = new TempFolder();
        var output = new List<string>();
        using var host = new HeadlessHost(folder.SavePath, seed: 0, configure: d => d.Provide(OpcionesAnuncios.Apagados));
        var result = new ScenarioRunner(host, output.Add).Run(Guion.Split('\n'));
        Assert.True(result.ExitCode == 0, string.Join("\n", output));
        // The exit code speaks for the script's steps; errors collected by the host are checked
        // separately.
        Assert.Empty(host.Errors);
        // the shop's coin section says so instead of offering its two videos
        var scene = host.Director.Current!;
        // ActiveSelf reads each object's own flag, so these checks do not need the shop to be
        // open.
        Assert.True(scene.Find("SinVideos")!.ActiveSelf);
        Assert.False(scene.Find("VideoZozaDevev")!.ActiveSelf);
        Assert.False(scene.Find("VideoPuntos")!.ActiveSelf);
    }

    [Fact]
    public void The_command_line_switch_turns_videos_off()
    {
        var options = ZozaOffice.CliOptions.Parse(["--no-videos"], out var problem);
        Assert.Null(problem);
        Assert.True(options!.NoVideos);
        // An empty command line must still give an options object, with the flag off.
        Assert.False(ZozaOffice.CliOptions.Parse([], out _)!.NoVideos);
    }
}
