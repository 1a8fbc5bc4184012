using Xunit;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Tests.Game;

/// <summary>The operations registered with core, as the status bar and the minigame router show them:
/// the running one's bar and minigame, and no other minigame; the camera zone hidden by the runs that cover it.</summary>
public class RegistroOperacionesTests
{
    public static TheoryData<float, bool> Tipos => new()
    {
        { Procesos.Virus, true },
        { Procesos.Hackeo, true },
        { Procesos.GranHackeo, true },
        { Procesos.Contrato, false },
        { Procesos.Investigacion, false },
    };

    [Theory, MemberData(nameof(Tipos))]
    public void A_running_type_shows_its_own_bar_and_minigame_only(float tipo, bool tapaCamara)
    {
        var p = Partida.EnOficina();
        p.Frames(2);
        var router = p.Get<ControladorMinijuegos>();
        var reg = router.Registro;
        p.Store.SetFloat(Claves.TipoProceso, tipo);
        p.Frames(1);
        for (int i = 0; i < reg.Count; i++)
        {
            Assert.Equal(reg[i].Tipo == tipo, reg[i].Minijuego.ActiveSelf);
            if (reg[i].Tipo == tipo) Assert.True(reg[i].Barrita.ActiveSelf);
        }
        Assert.Equal(!tapaCamara, router.ZonaCamara.ActiveSelf);

        // nothing running: the status bar, no progress bar, no minigame, the camera zone back
        p.Store.SetFloat(Claves.TipoProceso, 0f);
        p.Frames(1);
        Assert.True(p.Get<ControladorBarritas>().BarritaNormal.ActiveSelf);
        for (int i = 0; i < reg.Count; i++) Assert.False(reg[i].Barrita.ActiveSelf || reg[i].Minijuego.ActiveSelf);
        Assert.True(router.ZonaCamara.ActiveSelf);
    }

    [Fact]
    public void Every_run_type_is_registered_once_and_a_menu_type_never()
    {
        var reg = new RegistroOperaciones();
        var p = Partida.EnOficina();
        var o = p.Scene.Create("o");
        var carrera = p.Get<ControladorMinijuegos>().Registro.Del(Procesos.Virus).Carrera;
        reg.Registrar(new Operacion(Procesos.Virus, o, o, carrera));
        Assert.Throws<InvalidOperationException>(() => reg.Registrar(new Operacion(Procesos.Virus, o, o, carrera)));
        foreach (var menu in new[] { 0f, Procesos.MenuOperaciones, Procesos.MenuPanel })
            Assert.Throws<ArgumentException>(() => reg.Registrar(new Operacion(menu, o, o, carrera)));

        var office = p.Get<ControladorMinijuegos>().Registro;
        foreach (var tipo in new[] { Procesos.Virus, Procesos.Hackeo, Procesos.GranHackeo, Procesos.Contrato, Procesos.Investigacion })
            Assert.Equal(tipo, office.Del(tipo).Carrera.Tipo);
    }
}
