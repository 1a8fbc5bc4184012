using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Tests.Game;

/// <summary>Answers the defeat path's message, standing in for the reset behaviour.</summary>
internal sealed class Derrotas : Behaviour
{
    public int Veces;
    public void AbrirMenuFallido() => Veces++;
}

public class PayrollTests
{
    public static TheoryData<int, float, float, float, string?, bool> Cases => new()
    {
        // office, salaries (slot 1 + slot 3), balance before, balance after, panel text (null: no panel), defeat path taken
        { 1, 0f, 1000f, 1000f, null, false },        // a month that cost nothing shows nothing
        { 2, 0f, 1000f, 500f, "-500", false },
        { 3, 2000f, 10000f, 3000f, "-7000", false },
        { 0, 1250.5f, 2000f, 749.5f, "-1251", false },  // whole money, rounded down as the balance is
        { 2, 0f, 500f, 0f, "-500", false },          // exactly covered is paid, not a defeat
        { 1, 300f, 100f, 0f, "-300", true },         // not covered: 0, the full amount shown
        { 3, 0f, 4999f, 0f, "-5000", true },
    };

    [Theory, MemberData(nameof(Cases))]
    public void PaysSalariesAndRentOfTheOffice(int oficina, float sueldos, float antes, float despues, string? texto, bool derrota)
    {
        var o = Partida.EnOficina(st =>
        {
            st.SetInt("Oficina", oficina);
            st.SetFloat("Sueldo1", sueldos * 0.6f);
            st.SetFloat("Sueldo3", sueldos - sueldos * 0.6f);
            st.SetFloat("ZozaDevev", antes);
        });
        var espia = o.Scene.Find("ReseteadorUniversal")!.Add(new Derrotas());
        o.Wait(0.1);
        var sueldosB = o.Get<Sueldos>();

        sueldosB.PagarTodo();

        Assert.Equal(despues, o.Store.GetFloat("ZozaDevev"));
        Assert.Equal(texto != null, sueldosB.MenuPerdidas.ActiveInHierarchy);
        if (texto != null) Assert.Equal(texto, sueldosB.PerdidasText.Text);
        Assert.Equal(derrota ? 1 : 0, espia.Veces);
        // the warning holds the game until it is closed
        var aviso = o.Get<ReseteadorUniversal>().MenuAviso;
        Assert.Equal(derrota, aviso.ActiveInHierarchy);
        aviso.SetActive(false);
        o.Wait(3.1);
        Assert.False(sueldosB.MenuPerdidas.ActiveInHierarchy);
        o.SinErrores();
    }

    [Fact]
    public void AnUnknownOfficeKeepsTheLastRent()
    {
        var o = Partida.EnOficina(st => { st.SetInt("Oficina", 2); st.SetFloat("ZozaDevev", 2000f); });
        o.Wait(0.1);
        var sueldos = o.Get<Sueldos>();
        sueldos.PagarTodo();
        o.Store.SetInt("Oficina", 9);
        sueldos.PagarTodo();
        Assert.Equal(1000f, o.Store.GetFloat("ZozaDevev"));
    }
}

public class MonthNotCoveredTests
{
    [Theory]
    // week, balance, salaries, office, the defeat warning: red when the coming payroll would leave the balance short
    [InlineData(4f, 100f, 300f, 1, 0, true)]
    [InlineData(4f, 300f, 300f, 1, 0, false)]     // exactly covered is paid
    [InlineData(4f, 700f, 300f, 2, 0, true)]      // the rent counts too
    [InlineData(3f, 100f, 300f, 1, 0, false)]     // more than a week away
    [InlineData(1f, 0f, 0f, 2, 1, true)]          // under the warning the next unpaid month loses: red all month
    [InlineData(1f, 500f, 0f, 2, 1, false)]
    public void TheBalanceTurnsRedAWeekBeforeAnUnpaidMonth(float semana, float saldo, float sueldos, int oficina, int avisoDerrota, bool rojo)
    {
        var o = Partida.EnOficina(st =>
        {
            st.SetInt("Oficina", oficina);
            st.SetInt("Aviso", avisoDerrota);
            st.SetFloat("Semana", semana);
            st.SetFloat("ZozaDevev", saldo);
            st.SetFloat("Sueldo1", sueldos);
        });
        o.Wait(0.1);
        var aviso = o.Get<AvisoMesSinCubrir>();
        Assert.Equal(rojo ? ZozaOffice.Game.Presentation.Theme.Danger : ZozaOffice.Game.Presentation.Theme.Gold, aviso.Saldo.Color);
        // the pop-up is the week before only
        Assert.Equal(rojo && semana == 4f, aviso.Aviso.ActiveInHierarchy);
        // money that pays the month takes the red away
        o.Store.SetFloat("ZozaDevev", 100000f);
        o.Wait(0.1);
        Assert.Equal(ZozaOffice.Game.Presentation.Theme.Gold, aviso.Saldo.Color);
        o.SinErrores();
    }
}

public class DeskEquipmentTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void EachDeskShowsExactlyItsOwnStoredTiers(int mesa)
    {
        int otra = mesa % 5 + 1;
        var o = Partida.EnOficina(st =>
        {
            st.SetInt("pc" + mesa, 3);
            st.SetInt("tv" + mesa, 4);
            st.SetInt("tr" + mesa, 9);   // no such tier: nothing of that kind
            st.SetInt("me" + mesa, 7);
        });
        o.Wait(1.1);

        string[] pc = ["pcBasico", "pcAdvance", "pcAdvancePlus", "pcGaming", "pcGamingExtreme", "pcNaza", "pcHackerHackeado", "pc3d"];
        for (int t = 0; t < 8; t++) Assert.Equal(t == 3, o.Equipo(mesa, pc[t]).ActiveSelf);
        Assert.True(o.Equipo(mesa, "tv4K").ActiveSelf);
        Assert.False(o.Equipo(mesa, "tvBasico").ActiveSelf);
        foreach (var t in new[] { "trBasico", "trGaming", "tr3d" }) Assert.False(o.Equipo(mesa, t).ActiveSelf);
        Assert.True(o.Equipo(mesa, "siBasico").ActiveSelf);
        Assert.True(o.Equipo(mesa, "me3d").ActiveSelf);
        Assert.False(o.Equipo(mesa, "meBasico").ActiveSelf);
        // the neighbour's keys are not this desk's
        Assert.True(o.Equipo(otra, "pcBasico").ActiveSelf);
        Assert.False(o.Equipo(otra, "pcGaming").ActiveSelf);
        o.SinErrores();
    }
}

public class SkillChainTests
{
    [Fact]
    public void EveryShareReachesTheTotalOnce()
    {
        // powers of two: a share left out, counted twice or read from another slot changes the sum visibly
        var o = Partida.EnOficina(st =>
        {
            st.SetInt("Oficina", 3);   // every desk in use
            st.SetInt("Ocupado3", 1);
            string[] skills = ["Po", "Vi", "In", "Ro"];
            float v = 1f;
            foreach (var k in skills) { st.SetFloat("Persona" + k + "3", v); v *= 2f; }
            foreach (var k in skills) { st.SetFloat("Mejor" + k + "3", v); v *= 2f; }
            foreach (var k in skills) { st.SetFloat("ViP" + k + "3", v); v *= 2f; }
            st.SetFloat("DecGe2", 4096f);
            st.SetFloat("DecGe8", 8192f);
            st.SetFloat("PersonaPo4", 1e6f);   // another slot's values stay out
            st.SetInt("pc3", 7);
            st.SetInt("me3", 5);
        });
        o.Wait(8);

        float own = 4095f;                       // 1 + 2 + ... + 2048
        float equipo = Bonos.Tier(Bonos.Pc, 7) + Bonos.Tier(Bonos.Tv, 0) + Bonos.Tier(Bonos.Tr, 0) + Bonos.Tier(Bonos.Si, 0) + 4f * Bonos.Tier(Bonos.Me, 5);
        float decoracion = 4f * (4096f + 8192f);
        Assert.Equal(own + equipo + decoracion, o.Store.GetFloat("HabilidadTotal3"));
        Assert.Equal(1f + Bonos.Tier(Bonos.Pc, 7) + Bonos.Tier(Bonos.Me, 5) + 4096f + 8192f + 16f + 256f, o.Store.GetFloat("Potencia3"));
        o.SinErrores();
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(4, 2, false)]   // only exactly 1 means occupied
    [InlineData(5, 0, true)]    // the player always counts
    [InlineData(5, 3, true)]
    public void OnlyOccupiedSlotsAndThePlayerCount(int slot, int ocupado, bool cuenta)
    {
        var o = Partida.EnOficina(st =>
        {
            st.SetInt("Oficina", 3);
            st.SetInt("Ocupado" + slot, ocupado);
            st.SetFloat("PersonaRo" + slot, 10f);
        });
        o.Wait(7);
        Assert.Equal(cuenta ? 10f + Bonos.BasicoPorMesa : 0f, o.Store.GetFloat("HabilidadTotal" + slot));
        Assert.Equal(cuenta ? 10f + Bonos.Tier(Bonos.Si, 0) + Bonos.Tier(Bonos.Me, 0) : 0f, o.Store.GetFloat("Robo" + slot));
    }

    [Fact]
    public void ADecorationItemWritesItsPlaceWhenShown()
    {
        var o = Partida.EnOficina();
        var item = o.Scene.Create("CuadroPrueba", null, Space.World);
        item.SetActive(false);
        var dec = item.Add(new PonerHabilidadesDec { NumDec = 3f, DecGe = 2.5f });
        o.Wait(0.1);
        Assert.Equal(0f, o.Store.GetFloat("DecGe3"));
        item.SetActive(true);
        Assert.Equal(2.5f, o.Store.GetFloat("DecGe3"));
        // hidden, the place keeps its bonus until another item is shown there
        item.SetActive(false);
        o.Store.SetFloat("DecGe3", 0f);
        dec.DecGe = 7f;
        item.SetActive(true);
        Assert.Equal(7f, o.Store.GetFloat("DecGe3"));
        o.Wait(5);
        Assert.Equal(4f * 7f + Bonos.BasicoPorMesa, o.Store.GetFloat("HabilidadTotal5"));
    }
}

public class BonusTableTests
{
    [Fact]
    public void EveryTierBeatsTheOneBelow()
    {
        for (int k = 0; k < Bonos.Tipos; k++)
            for (int t = 1; t < Bonos.Tiers; t++)
                Assert.True(Bonos.Tier(k, t) > Bonos.Tier(k, t - 1), $"kind {k} tier {t}");
        Assert.True(Bonos.Tier(Bonos.Me, 0) > 0f && Bonos.Tier(Bonos.Pc, 0) > 0f);
    }
}
