/*
 * Pins the virus and great-hack calculations to worked numbers. FigurasVirus.Calcular fills
 * figures passed by reference and returns false when the kind has no row for the office, while
 * FigurasGranHackeo.Calcular returns a complete result. The virus chance comes back uncapped and
 * must go through Tope, whereas the great-hack chance already stops at 90.
 */
using ZozaOffice.Game.GreatHacks;
using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Tests.Game;

/// <summary>The worked examples of the virus and great-hack figures.</summary>
public class FigurasTests
{
    public static TheoryData<int, int, float, float, float, float, float> Virus => new()
    {
        // kind, office, skill total: cost, weekly income, success (after the cap), weeks
        { 0, 1, 15f, 100f, 75f, 60f, 3f },
        { 0, 1, 30f, 100f, 150f, 90f, 3f },           // 120 % is kept at 90
        { 0, 2, 199f, 500f, 199f / 15f * 100f, 90f, 3f }, // about 1327 a week just below the switch
        { 0, 2, 200f, 500f, 200f, 60f, 3f },          // and 200 at it
        { 0, 3, 0f, 1000f, 0f, 0f, 3f },
        { 1, 1, 0f, 200f, 0f, 0f, 2f },
        { 3, 2, 0f, 2500f, 0f, 0f, 3f },
        { 4, 3, 0f, 4000f, 0f, 0f, 1f },
        { 7, 1, 1400f, 7500f, 1400f / 600f * 2000f, 90f, 2f },
        { 8, 3, 0f, 10000f, 0f, 0f, 4f },
    };

    [Theory, MemberData(nameof(Virus))]
    public void Virus_figures(int tipo, int oficina, float ht, float coste, float dinero, float exito, float duracion)
    {
        var f = new Figuras();
        Assert.True(FigurasVirus.Calcular(tipo, oficina, ht, ref f));
        // Only the chance is replaced by its capped value; cost, income and weeks are compared as
        // calculated. For kind 0 in office 1 with a skill total of 30, Calcular gives 120 and Tope
        // makes it 90.
        Assert.Equal(new Figuras(coste, dinero, exito, duracion), f with { Exito = FigurasVirus.Tope(f.Exito) });
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Kinds_without_a_row_in_office_1_keep_the_figures_before(int tipo)
    {
        // None of these figures is 0, so clearing them or writing only some of them would break
        // the equality below.
        var antes = new Figuras(700f, 337.5f, 36f, 3f);
        var f = antes;
        Assert.False(FigurasVirus.Calcular(tipo, 1, 18f, ref f));
        Assert.Equal(antes, f);
    }

    /// <summary>
    /// With no skill the reward is 0 but the chance is not: the rows expect 50, 20 and 1 for
    /// targets 0, 1 and 2.
    /// </summary>
    public static TheoryData<int, float, float, float, float, float> Gran => new()
    {
        // target, budget, skill total: reward, success, weeks
        { 2, 100000f, 2000f, 300000f, 100000f / 1150f * 0.4f + 1f, 2f },
        { 0, 40000f, 0f, 0f, 50f, 4f },
        { 1, 50000f, 0f, 0f, 20f, 3f },
        { 2, 75000f, 0f, 0f, 1f, 2f },
        { 0, 100000f, 100000f, 20000000f, 90f, 2f },  // never above 90
        { 8, 100000f, 10000f, 600000f, 81f, 2f },
    };

    [Theory, MemberData(nameof(Gran))]
    public void Great_hack_figures(int objetivo, float p, float t, float dinero, float exito, float duracion)
    {
        var f = FigurasGranHackeo.Calcular(objetivo, p, t);
        Assert.Equal(new FigurasGran(p, dinero, exito, duracion), f);
    }

    /// <summary>
    /// 100000 / 1150 is about 86.957; times 0.4 that is 34.783, and adding 1 gives 35.783.
    /// </summary>
    [Fact]
    public void The_worked_example_is_a_little_under_35_8_percent() =>
        Assert.InRange(FigurasGranHackeo.Calcular(2, 100000f, 2000f).Exito, 35.78f, 35.79f);
}
