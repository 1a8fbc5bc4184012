using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Tests.Game;

/// <summary>A start that cannot be used now looks it, and still takes the press that says why.</summary>
public class DimmedControlsTests
{
    [Theory]
    [InlineData(1, 1, 14f, true)]     // 15 points, one short
    [InlineData(1, 1, 15f, false)]
    [InlineData(23, 1, 100f, true)]   // an office-2 option in office 1: the placeholder
    [InlineData(89, 3, 100f, true)]   // past the end of the list
    public void A_research_start_is_dimmed_while_its_option_cannot_be_paid_or_is_a_placeholder(int numero, int oficina, float puntos, bool apagado)
    {
        var o = Partida.EnOficina(st =>
        {
            st.SetInt("Oficina", oficina);
            st.SetInt("OpcionDesbloquear1", numero);
            st.SetFloat("PuntosInvestigacion", puntos);
        });
        o.Wait(0.1);
        var elegir = o.Get<ControladorInvestigacionElegir>();
        o.Scene.Invoke(elegir, elegir.Activar3);
        o.Wait(0.1);
        var panel = o.Scene.AllBehaviours.OfType<ControladorOpcionDesbloquear>().Single(p => p.Opcion == 1);
        Assert.True(panel.Empezar.IsActive);
        Assert.Equal(apagado, panel.Empezar.Dimmed);
        Assert.True(panel.Empezar.HandlesPress);
        o.SinErrores();
    }
}

/// <summary>The kind picker says a kind is locked before its summary does: its name dims and its lock lies on the price.</summary>
public class VirusKindLockTests
{
    [Theory]
    [InlineData(0f, 0, false)]   // Boot is always open
    [InlineData(1f, 0, true)]    // Time Bomb not researched
    [InlineData(1f, 1, false)]   // Time Bomb researched
    public void A_locked_kind_dims_its_name_and_shows_its_lock_on_the_picker(float tipo, int investigado, bool cerrado)
    {
        var o = Partida.EnOficina(st =>
        {
            st.SetFloat("TipoVirus", tipo);
            st.SetInt("Desbloquear10", investigado);
        });
        o.Frames(2);
        var menu = o.Get<ZozaOffice.Game.Core.ControladorMenuHackeo>();
        o.Scene.Invoke(menu, menu.Activar1);
        o.Frames(1);
        o.Scene.Invoke(menu, menu.Activar11);
        o.Frames(3);
        var nombre = o.Scene.Find("NombreVirus")!.Get<ZozaOffice.Engine.UI.Label>()!;
        Assert.Equal(cerrado ? ZozaOffice.Game.Presentation.Theme.TextDim : ZozaOffice.Game.Presentation.Theme.Accent, nombre.Color);
        Assert.Equal(cerrado, o.Scene.Find("CandadoTipoVirus1")!.ActiveSelf);
        o.SinErrores();
    }
}
