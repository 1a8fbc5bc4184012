/*
 * Checks the money records kept in the save store: the payroll panel, the week count, the history
 * of balances, income by source and the monthly payment. The first test runs a whole office,
 * because the payroll is recorded as game time passes the end of a month. The others need no
 * scene: they set keys in a fresh store, call one static function and read its result and the keys
 * back.
 */
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Tests.Game;

public class FinanzasTests
{
    [Fact]
    public void The_payroll_shows_each_place_by_the_name_it_had_and_a_free_place_in_the_language_of_the_moment()
    {
        var p = Partida.EnOficina(s =>
        {
            s.SetFloat(Claves.Semana, 4f);
            s.SetFloat(Claves.ZozaDevev, 1000f);
            // The key arrays are indexed by place number, so place 2 appears as the second entry
            // of the panel's lists.
            s.SetString(Claves.Nombre[2], "Bea");
            s.SetFloat(Claves.Sueldo[2], 120f);
        });
        // Starting from week 4, this wait carries the game past the end of the month, when the
        // salaries are paid.
        p.Wait(30.1);
        // the place empties after the payment: the panel shows who was paid
        p.Store.SetString(Claves.Nombre[2], "");
        var f = p.Get<ControladorFinanzas>();
        f.Abrir();
        Assert.Equal(["Puesto libre", "Bea", "Puesto libre", "Puesto libre"], f.NombrePuesto.Select(l => l.Text));
        Assert.Equal(["0", "120", "0", "0"], f.SueldoPuesto.Select(l => l.Text));
        // The text of a free place is not fixed at the payment: changing the language replaces it
        // within one frame.
        p.Store.SetInt(Claves.IdiomaNum, 1);
        p.Frames(1);
        Assert.Equal("Free place", f.NombrePuesto[0].Text);
        p.SinErrores();
    }

    [Theory]
    [InlineData(0f, 0f, 0f, -1)]
    [InlineData(1f, 0f, 0f, 0)]
    [InlineData(4f, 0f, 0f, 3)]
    [InlineData(5f, 0f, 0f, 4)]      // the frame before the month turns counts as the next month's first week
    [InlineData(1f, 1f, 0f, 4)]
    [InlineData(2f, 11f, 1f, 93)]
    public void Weeks_are_counted_from_the_start_of_the_game(float semana, float mes, float ano, int absoluta)
    {
        var store = new ZozaOffice.Engine.Persistence.SaveStore();
        store.SetFloat(Claves.Semana, semana);
        store.SetFloat(Claves.Mes, mes);
        store.SetFloat(Claves.Ano, ano);
        // The rows fit year * 48 + month * 4 + week - 1: year 1, month 11, week 2 gives 48 + 44 +
        // 1 = 93. Week 0, before the first week begins, gives -1.
        Assert.Equal(absoluta, Finanzas.SemanaAbsoluta(store));
    }

    [Fact]
    public void The_ring_keeps_the_last_48_weeks_oldest_first()
    {
        var store = new ZozaOffice.Engine.Persistence.SaveStore();
        for (int i = 0; i < 60; i++) Finanzas.GuardarSaldo(store, i);
        // One longer than the ring, so the 48 returned is the ring's own limit and not the
        // buffer's. Of the 60 balances written, 0 to 11 have been overwritten and 12 to 59 remain.
        var buf = new float[49];
        int n = Finanzas.Saldos(store, buf);
        Assert.Equal(48, n);
        Assert.Equal(Enumerable.Range(12, 48).Select(i => (float)i), buf.Take(n));
    }

    [Theory]
    [InlineData(FuenteIngreso.Virus, 250f)]
    [InlineData(FuenteIngreso.Contrato, 4000f)]
    [InlineData(FuenteIngreso.Videos, 1000f)]
    public void Income_reaches_the_balance_and_the_month_of_its_source_only(int fuente, float cantidad)
    {
        var store = new ZozaOffice.Engine.Persistence.SaveStore();
        store.SetFloat(Claves.ZozaDevev, 100f);
        store.SetFloat(Claves.FinanzasIngreso[fuente], 50f);
        Assert.Equal(100f + cantidad, Cartera.Ganar(store, fuente, cantidad));
        Assert.Equal(100f + cantidad, store.GetFloat(Claves.ZozaDevev, 0f));
        // The source that earned goes from 50 to 50 plus the amount; the loop also proves that the
        // other sources were left at 0.
        for (int f = FuenteIngreso.Primera; f <= FuenteIngreso.Ultima; f++)
            Assert.Equal(f == fuente ? 50f + cantidad : 0f, store.GetFloat(Claves.FinanzasIngreso[f], 0f));
    }

    [Theory]
    [InlineData(1000f, 300f, 500f, 200f, true)]
    [InlineData(800f, 300f, 500f, 0f, true)]     // exactly covered is covered: no step towards defeat
    [InlineData(700f, 300f, 500f, 0f, false)]    // never below 0
    [InlineData(0f, 0f, 0f, 0f, true)]
    public void A_month_is_paid_from_the_balance_and_never_leaves_it_negative(float saldo, float sueldos, float alquiler, float queda, bool cubierto)
    {
        var store = new ZozaOffice.Engine.Persistence.SaveStore();
        store.SetFloat(Claves.ZozaDevev, saldo);
        // The result says whether the balance covered everything: 700 against 300 + 500 falls
        // short by 100, so it is false and the balance stops at 0.
        Assert.Equal(cubierto, Cartera.PagarMes(store, sueldos, alquiler));
        Assert.Equal(queda, store.GetFloat(Claves.ZozaDevev, 0f));
    }
}
