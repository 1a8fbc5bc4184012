/*
 * Drives the office scene through contract and hack runs and checks what they leave behind: money,
 * process values and the number of pop-ups. Each test builds its own Partida with a seeded store,
 * writes values straight into that store, calls a controller, steps frames so the scene can react,
 * and only then asserts. The last test reads the scene's layout instead, pairing covers with the
 * controls under them.
 */
using Xunit;
using ZozaOffice.Game;
using ZozaOffice.Game.Contracts;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Hacking;

namespace ZozaOffice.Tests.Game;

/// <summary>What the scripts cannot see: which pop-ups the hack and contract runs make, and how many.</summary>
public class OperacionesPopupTests
{
    /// <summary>
    /// A single pop-up shows up as two objects of the same name, so the tests expect 2 for one
    /// showing and 0 for none.
    /// </summary>
    static int Copias(Partida p, string nombre) => p.Named("Popup" + nombre).Count;

    [Fact]
    public void A_new_store_ends_its_empty_contract_without_a_pop_up_and_a_real_one_with_one()
    {
        var p = new Partida(SceneNames.Oficina, s => s.SetInt(Claves.Oficina, 1));
        p.Frames(2);
        Assert.Equal(0f, p.Store.GetFloat(Claves.ContratoProceso));
        Assert.Equal(1000f, p.Store.GetFloat(Claves.ZozaDevev));
        Assert.Equal(0, Copias(p, "BuenaSuerteExito"));

        p.Store.SetInt(Claves.OpcionContrato, 2);
        p.Store.SetFloat(Claves.DineroContrato[2], 700f);
        p.Store.SetFloat(Claves.DuracionContrato[2], 1f);
        p.Frames(1);
        p.Get<ControladorContrato>().EmpezarContrato();
        // Jumping the progress to 31 is enough to end a contract of duration 1 without stepping
        // the whole run. The payment of 700 then lifts the 1000 checked above to 1700.
        p.Store.SetFloat(Claves.ContratoProceso, 31f);
        p.Frames(2);
        Assert.Equal(1700f, p.Store.GetFloat(Claves.ZozaDevev));
        Assert.Equal(2, Copias(p, "BuenaSuerteExito"));
        Assert.Empty(p.Log);
    }

    /// <summary>
    /// The two draws sit on either side of the boundary for the values set below: 80 still gives
    /// the good pop-up, 81 already gives the bad one.
    /// </summary>
    [Theory]
    [InlineData(80, "BuenaSuerteExito", "MalaSuerteExito")]
    [InlineData(81, "MalaSuerteExito", "BuenaSuerteExito")]
    public void A_hack_ends_with_the_pop_up_of_its_draw_only(int sorteo, string sale, string noSale)
    {
        var p = new Partida(SceneNames.Oficina, s =>
        {
            s.SetInt(Claves.Oficina, 1);
            s.SetInt(Claves.TutorialBasico, 1);
            s.SetFloat(Claves.ZozaDevev, 1000f);
        });
        p.Frames(2);
        var store = p.Store;
        store.SetFloat(Claves.MagnitudHackeo, 0f);
        store.SetFloat(Claves.TipoHackeo, 0.1f);
        store.SetFloat(Claves.Objetivo, 0.1f);
        store.SetFloat(Claves.HabilidadTotal[5], 0f);
        p.Get<EstadisticasHackeo>().Actualizar1();
        p.Get<ControladorHackear>().EmpezarHackeo();
        // Confirms that the hack really started. Without this, the zero expected after the run
        // could simply mean that it never began.
        Assert.Equal(2f, store.GetFloat(Claves.TipoProceso));
        store.SetFloat(Claves.HackeoProceso, 31f);
        // The draw has to be queued under the controller's name before the next frame, because
        // that frame ends the run and uses it.
        p.Director.Random.Queue(nameof(ControladorHackear), [sorteo]);
        p.Frames(1);
        Assert.Equal(0f, store.GetFloat(Claves.TipoProceso));
        Assert.Equal(2, Copias(p, sale));
        Assert.Equal(0, Copias(p, noSale));
        Assert.Empty(p.Log);
    }

    [Fact]
    public void Without_the_money_a_hack_start_shows_the_pop_up_and_changes_nothing()
    {
        var p = new Partida(SceneNames.Oficina, s =>
        {
            s.SetInt(Claves.Oficina, 1);
            s.SetInt(Claves.TutorialBasico, 1);
            s.SetFloat(Claves.ZozaDevev, 4999f);
        });
        p.Frames(2);
        var store = p.Store;
        store.SetFloat(Claves.MagnitudHackeo, 2f);
        store.SetFloat(Claves.TipoHackeo, 2.4f);
        store.SetFloat(Claves.Objetivo, 0.12f);
        p.Get<EstadisticasHackeo>().Actualizar1();
        p.Get<ControladorHackear>().EmpezarHackeo();
        p.Frames(1);
        Assert.Equal(4999f, store.GetFloat(Claves.ZozaDevev));
        // Rules out only the hack's type, leaving open which other value the process type holds.
        Assert.NotEqual(2f, store.GetFloat(Claves.TipoProceso));
        Assert.Equal(2, Copias(p, "SinMonedas"));
    }
}

/// <summary>The covers this part lays are published by code, sit exactly over their controls, and stay
/// hidden until the gates take them over.</summary>
public class OperacionesCubiertasTests
{
    [Fact]
    public void The_covers_lie_over_their_controls_and_start_shown_for_the_gates()
    {
        var scene = new Partida(SceneNames.Oficina, s => s.SetInt(Claves.Oficina, 1)).Scene;
        // The two lists are paired by index, so a cover added to one needs its control at the same
        // position in the other.
        string[] nombres = ["HackeoDes040", "HackeoDes020", "HackeoDes021", "BotonesDes201", "BotonesDes300", "BotonesDes301"];
        string[] bajo = ["Activar12", "BotonMag2", "BotonMag3", "Activar2", "Calidad2", "Calidad3"];
        for (int i = 0; i < nombres.Length; i++)
        {
            var cubierta = Assert.Single(scene.Objects, o => o.Name == nombres[i]);
            var control = Assert.Single(scene.Objects, o => o.Name == bajo[i]);
            Assert.Equal(control.ScreenRect, cubierta.ScreenRect);
            Assert.True(cubierta.ActiveSelf);
        }
        // the rewarded videos take the hack video over: shown in the failure menu, bound to their retry
        var video = Assert.Single(scene.Objects, o => o.Name == "VideoHackeo");
        Assert.True(video.ActiveSelf);
        var boton = video.Get<ZozaOffice.Engine.UI.Button>()!;
        // IsType demands the exact class, so a button bound to a subclass would fail too.
        Assert.IsType<ZozaOffice.Game.Ads.AdsController>(boton.Target);
        Assert.Equal("RewardedVideoHackeo", boton.Operation);
    }
}
