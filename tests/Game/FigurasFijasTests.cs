/*
 * Checks where the figures of a run are read from and how they are limited. The virus and
 * great-hack tables go through the same two theories, with Tabla choosing the table and Elegidas
 * filling the keys of what is chosen now. Ordinary hacks go through CarreraHackeo, whose own keys
 * take the place of the shared ones singly. The last test covers emptying figures that have been
 * paid.
 */
using Xunit;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.GreatHacks;
using ZozaOffice.Game.Hacking;
using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Tests.Game;

/// <summary>The figures a run fixes when it starts, read from stores of every age: one saved before a run
/// kept its own figures runs on those chosen now, one that kept them runs on its own whatever is chosen.</summary>
public class FigurasFijasTests
{
    // the table, then the keys of what is chosen now: kind or target, cost, pay, chance, weeks
    public static TheoryData<string, string[]> Familias => new()
    {
        { "virus", [Claves.TipoVirus, Claves.CosteV, Claves.DineroV, Claves.ExitoV, Claves.DuracionV] },
        { "gran", [Claves.TipoGranHackeo, Claves.CosteF, Claves.DineroF, Claves.ExitoF, Claves.DuracionF] },
    };

    static CifrasFijas Tabla(string familia) => familia == "virus" ? FigurasVirus.EnCurso : FigurasGranHackeo.EnCurso;

    /// <summary>
    /// The values follow the order of the keys in Familias, so the weeks come last; they are the
    /// one figure the callers vary.
    /// </summary>
    static SaveStore Elegidas(string[] claves, float duracion)
    {
        var s = new SaveStore();
        float[] v = [3f, 500f, 2000f, 70f, duracion];
        for (int i = 0; i < claves.Length; i++) s.SetFloat(claves[i], v[i]);
        return s;
    }

    [Theory, MemberData(nameof(Familias))]
    public void An_older_store_runs_on_the_figures_chosen_now_with_its_weeks_held_to_range(string familia, string[] claves)
    {
        var t = Tabla(familia);
        // Weeks are held between 0 and MaxSemanas: 250 comes down to the maximum and -3 goes up to
        // 0. NaN needs its own case, because it compares false with both limits and would pass
        // through a plain clamp.
        foreach (var (guardada, leida) in new[] { (2f, 2f), (250f, Acotar.MaxSemanas), (-3f, 0f), (float.NaN, 0f) })
        {
            var s = Elegidas(claves, guardada);
            Assert.False(t.Fijadas(s));
            Assert.Equal(new CifrasCarrera(3f, 500f, 2000f, 70f, leida), t.EnCurso(s));
        }
    }

    [Theory, MemberData(nameof(Familias))]
    public void A_run_keeps_what_it_started_with_whatever_is_chosen_after(string familia, string[] claves)
    {
        var t = Tabla(familia);
        var s = Elegidas(claves, 250f);
        var fijadas = t.Fijar(s);
        Assert.True(t.Fijadas(s));
        Assert.Equal(new CifrasCarrera(3f, 500f, 2000f, 70f, Acotar.MaxSemanas), fijadas);
        // Each chosen key becomes 1, so a figure still read from there would show up as 1 in
        // EnCurso. Actuales, which reads the chosen keys, must now give 1 throughout.
        foreach (var k in claves) s.SetFloat(k, 1f);
        Assert.Equal(fijadas, t.EnCurso(s));
        Assert.Equal(new CifrasCarrera(1f, 1f, 1f, 1f, 1f), t.Actuales(s));
    }

    [Fact]
    public void A_hack_reads_its_own_figures_and_falls_back_on_the_shared_ones_one_by_one()
    {
        var s = new SaveStore();
        s.SetFloat(Claves.CosteF, 100f);
        s.SetFloat(Claves.DineroF, 900f);
        s.SetFloat(Claves.DuracionF, 400f);
        s.SetFloat(Claves.ExitoF, 55f);
        Assert.Equal((100f, 900f, Acotar.MaxSemanas, 55f), (CarreraHackeo.Coste(s), CarreraHackeo.Dinero(s), CarreraHackeo.Duracion(s), CarreraHackeo.Exito(s)));

        // a store written while only some of the own keys existed
        s.SetFloat(Claves.DineroHackeo, 300f);
        // Only the pay has its own key, so 300 replaces 900 while the cost still comes from the
        // shared 100.
        Assert.Equal((100f, 300f), (CarreraHackeo.Coste(s), CarreraHackeo.Dinero(s)));

        CarreraHackeo.Fijar(s);
        s.SetFloat(Claves.ExitoF, 1f);
        s.SetFloat(Claves.DuracionF, 2f);
        // Fijar takes the shared figures again, so the own pay goes from 300 to 900. The chance
        // and weeks changed after it no longer reach the run.
        Assert.Equal((900f, Acotar.MaxSemanas, 55f), (s.GetFloat(Claves.DineroHackeo), CarreraHackeo.Duracion(s), CarreraHackeo.Exito(s)));
    }

    [Fact]
    public void Emptying_paid_figures_leaves_a_key_never_written_unwritten()
    {
        var f = new FigurasFijas(new Figura(Claves.ContratoDinero), new Figura(Claves.ContratoDuracion));
        var s = new SaveStore();
        s.SetFloat(Claves.ContratoDinero, 700f);
        f.Vaciar(s);
        // NaN as the default tells a key that was never written from one that holds 0. Leer still
        // gives 0 for the unwritten one.
        Assert.Equal(0f, s.GetFloat(Claves.ContratoDinero, float.NaN));
        Assert.True(float.IsNaN(s.GetFloat(Claves.ContratoDuracion, float.NaN)));
        Assert.Equal(0f, f.Leer(s, 1));
    }
}
