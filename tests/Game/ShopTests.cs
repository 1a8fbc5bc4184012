/*
 * Checks buying in the shops, the covers and marks laid over shop controls, and how the office
 * scene shows what the store holds. Each test starts a game with a prepared store, acts through
 * shop methods, named operations or direct store writes, then waits and reads back the store and
 * the scene. The waits matter: the controllers pick up a changed key some time later, not at the
 * moment it is written. A pop-up counts as shown when two objects bear its name, as each showing
 * makes two copies.
 */
using System.Numerics;
using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

public class ShopPurchaseTests
{
    /// <summary>
    /// Counts the objects with this name. The tests expect 2 for one pop-up shown and 0 for none.
    /// </summary>
    static int Copias(Partida o, string nombre) => o.Named(nombre).Count;

    // shop, pick, buy, the price, the key written and its value; in office 1 equipment goes on the
    // player's own desk, the only one there
    public static TheoryData<string, string, string, float, string, int> Compras => new()
    {
        { nameof(ComprarObjeto), "PC1", "SavePc", 1000f, "pc5", 1 },
        { nameof(ComprarObjeto), "ME2", "SaveMe", 1000f, "me5", 2 },
        { nameof(ComprarDecoracion), "CH2", "SaveCuadro", 1000f, "Cuadro1", 10 },
        { nameof(ComprarDecoracion), "PL5", "SavePlanta", 1000f, "Planta1", 5 },
        { nameof(ComprarHab), "Pared6", "SavePared", 1000f, "Pared", 6 },
        { nameof(ComprarMeO), "Mejora20", "SaveMejora", 50000f, "Desbloquear566", 1 },
        { nameof(ComprarViP), "Mejora42", "SaveMejora", 200000f, "Desbloquear644", 1 },
    };

    [Theory, MemberData(nameof(Compras))]
    public void An_exact_balance_buys_and_one_coin_less_shows_the_no_money_pop_up_and_charges_nothing(
        string tienda, string elegir, string comprar, float precio, string clave, int valor)
    {
        // the contracts open, so spending down to nothing is no dead end and buys without asking twice
        var o = Partida.EnOficina(st => { st.SetFloat("ZozaDevev", precio - 1f); st.SetInt("Desbloquear201", 1); });
        o.Wait(0.1);
        // The rows carry the shop as a type name, so one test body serves them all. Single also
        // fails if the scene held two of that shop.
        var b = o.Scene.AllBehaviours.Single(x => x.GetType().Name == tienda);
        // Runs the operation by its name, as a button would, so the names in the table must match
        // operations the shop really has.
        void Op(string op) => o.Scene.Invoke(b, Operations.Find(b.GetType(), op)!);

        // The pick is made once and serves both attempts: a refused purchase must leave it
        // standing.
        Op(elegir);
        Op(comprar);
        o.Wait(0.05);
        Assert.Equal(precio - 1f, o.Store.GetFloat("ZozaDevev"));
        // The default of -99 tells a key never written from one written as 0.
        Assert.Equal(-99, o.Store.GetInt(clave, -99));
        Assert.Equal(2, Copias(o, "PopupSinMonedas"));
        Assert.Equal(0, Copias(o, "PopupComprado"));

        // Exactly the price must be enough: with 1000 for a price of 1000, the balance ends at 0.
        o.Store.SetFloat("ZozaDevev", precio);
        Op(comprar);
        o.Wait(0.05);
        Assert.Equal(0f, o.Store.GetFloat("ZozaDevev"));
        // The stored value need not be the number in the operation's name: CH2 stores 10 in
        // Cuadro1.
        Assert.Equal(valor, o.Store.GetInt(clave));
        Assert.Equal(2, Copias(o, "PopupComprado"));
        o.SinErrores();
    }

    [Fact]
    public void A_move_the_player_cannot_pay_shows_the_no_money_pop_up_without_asking()
    {
        // One coin below the 20000 that the move costs.
        var o = Partida.EnOficina(st => st.SetFloat("ZozaDevev", 19999f));
        o.Wait(0.1);
        var meo = o.Get<ComprarMeO>();
        meo.Mejora1();
        meo.SaveMejora();
        o.Wait(0.05);
        // The balance is checked before the question opens, so the player is never asked to
        // confirm a move that would be refused.
        Assert.False(meo.Confirmacion.ActiveSelf);
        Assert.Equal(2, Copias(o, "PopupSinMonedas"));
        Assert.Equal(1, o.Store.GetInt("Oficina"));
    }

    [Fact]
    public void A_move_confirmed_after_the_money_went_is_refused_with_the_no_money_pop_up()
    {
        // Exactly the price, so the question does open this time.
        var o = Partida.EnOficina(st => st.SetFloat("ZozaDevev", 20000f));
        o.Wait(0.1);
        var meo = o.Get<ComprarMeO>();
        meo.Mejora1();
        meo.SaveMejora();
        Assert.True(meo.Confirmacion.ActiveSelf);
        // the payroll takes money while the question is open
        o.Store.SetFloat("ZozaDevev", 19500f);
        // Confirming has to check the balance again. If it relied on the check made when the
        // question opened, the move would go through with 19500 and leave the balance at -500.
        meo.ConfirmarMudanza();
        o.Wait(0.05);
        Assert.Equal(1, o.Store.GetInt("Oficina"));
        Assert.Equal(19500f, o.Store.GetFloat("ZozaDevev"));
        Assert.Equal(2, Copias(o, "PopupSinMonedas"));
    }
}

public class ShopSceneTests
{
    [Fact]
    public void Kind_codes_and_contributors_follow_the_tables()
    {
        // unlock codes of tier 1: pc 100, keyboard 110, screen 120, chair 130, table 140
        Assert.Equal(100, ComprarObjeto.Codigo(Bonos.Pc, 1));
        // A code is the base of the kind plus the tier less one, so tier 7 of the kind based at
        // 100 is 106.
        Assert.Equal(106, ComprarObjeto.Codigo(Bonos.Pc, 7));
        Assert.Equal(110, ComprarObjeto.Codigo(Bonos.Tr, 1));
        Assert.Equal(120, ComprarObjeto.Codigo(Bonos.Tv, 1));
        Assert.Equal(146, ComprarObjeto.Codigo(Bonos.Me, 7));
        // A store key is the short name of the kind followed by the number given, with no
        // separator.
        Assert.Equal("tv3", ComprarObjeto.Clave(Bonos.Tv, 3));
        Assert.Equal("tr3", ComprarObjeto.Clave(Bonos.Tr, 3));

        var o = Partida.EnOficina();
        // contributors: 2 is the screen, 4 the keyboard
        Assert.Equal(2, o.Equipo(2, "tvGaming").Get<PonerHabilidadesTec>()!.Objeto);
        Assert.Equal(4, o.Equipo(2, "trGaming").Get<PonerHabilidadesTec>()!.Objeto);
        // The piece carries the number of its desk as well as its kind, here desk 2.
        Assert.Equal(2, o.Equipo(2, "trGaming").Get<PonerHabilidadesTec>()!.Persona);
    }

    /// <summary>
    /// The codes whose control must have a cover: 35 for equipment, 11 single ones, 12 in groups of
    /// three and 8 in pairs, 66 in all.
    /// </summary>
    static IEnumerable<int> CodigosCubiertas()
    {
        foreach (int b in new[] { 100, 110, 120, 130, 140 }) for (int t = 0; t < 7; t++) yield return b + t;
        foreach (int c in new[] { 150, 151, 160, 161, 200, 500, 501, 550, 551, 552, 553 }) yield return c;
        foreach (int a in new[] { 510, 520, 530, 540 }) for (int n = 0; n < 3; n++) yield return a + n;
        foreach (int a in new[] { 610, 620, 630, 640 }) { yield return a; yield return a + 1; }
    }

    /// <summary>
    /// The 22 codes that have a mark instead: 561 to 574 and four pairs.
    /// </summary>
    static IEnumerable<int> CodigosMarcas()
    {
        for (int c = 561; c <= 574; c++) yield return c;
        foreach (int a in new[] { 613, 623, 633, 643 }) { yield return a; yield return a + 1; }
    }

    [Fact]
    public void Every_cover_lies_exactly_over_a_control_and_every_mark_sits_on_one()
    {
        // One purchase flag is set beforehand, so the last check sees a mark that shows as well as
        // marks that stay hidden.
        var o = Partida.EnOficina(st => st.SetInt("Desbloquear564", 1));
        var botones = o.Scene.AllBehaviours.OfType<Button>().ToList();
        foreach (int codigo in CodigosCubiertas())
        {
            // The prefix depends on the code: 200 gives BotonesDes200, 150 gives TiendaDecDes150
            // and 500 gives TiendaTecDes500.
            string name = (codigo is >= 200 and < 300 ? "BotonesDes" : codigo is 150 or 151 or 160 or 161 ? "TiendaDecDes" : "TiendaTecDes") + codigo;
            var cubierta = Assert.Single(o.Scene.Objects, g => g.Name == name);
            // the gates show every cover when the scene loads
            Assert.True(cubierta.ActiveSelf);
            // The button must share the cover's parent and have exactly its rectangle. A cover
            // moved or resized alone would leave part of the control showing.
            Assert.Contains(botones, b => b.GameObject.Parent == cubierta.Parent && b.GameObject.ScreenRect == cubierta.ScreenRect);
        }
        // every mark hidden when the scene loads, and shown by its purchase flag at its gate's first pass
        foreach (int codigo in CodigosMarcas()) Assert.False(Assert.Single(o.Scene.Objects, g => g.Name == "TiendaTecDes" + codigo).ActiveSelf);
        // Long enough for the gates to make their first pass, which is what turns on the mark of
        // 564.
        o.Wait(2.05);
        foreach (int codigo in CodigosMarcas())
        {
            var marca = Assert.Single(o.Scene.Objects, g => g.Name == "TiendaTecDes" + codigo);
            // Unlike a cover, which is a sibling of its button, a mark is a child of the button's
            // own object.
            Assert.NotNull(marca.Parent!.Get<Button>());
            Assert.Equal(codigo == 564, marca.ActiveSelf);
        }
    }

    [Fact]
    public void Pictures_and_plants_that_would_show_nothing_are_not_offered()
    {
        var o = Partida.EnOficina();
        // A set is enough here: the question is which operations can be reached from a button, not
        // how many buttons reach them.
        var ops = o.Scene.AllBehaviours.OfType<Button>().Where(b => b.Target is ComprarDecoracion).Select(b => b.Operation).ToHashSet();
        foreach (var op in new[] { "CV0", "CV4", "CH0", "CH4", "PL0", "PL5", "CVQuitar", "PLQuitar" }) Assert.Contains(op, ops);
        // These names would still run if invoked from code; what is checked is that no button
        // leads to them.
        foreach (var op in new[] { "CV5", "CV6", "CV7", "CH5", "CH6", "CH7", "PL6", "PL7" }) Assert.DoesNotContain(op, ops);
    }

    [Fact]
    public void The_floor_and_wall_show_the_stored_finish_and_ignore_a_number_they_lack()
    {
        var o = Partida.EnOficina();
        var suelo = o.Get<ControladorHabitacionSuelo>();
        var pared = o.Get<ControladorHabitacionPared>();
        // a new game: floor 7 and wall 2 from the first frame
        Assert.Equal(suelo.Suelo7, suelo.GameObject.Get<Sprite>()!.Parts);
        Assert.Equal(pared.Pared2, pared.GameObject.Get<Sprite>()!.Parts);
        o.Store.SetInt("Suelo", 3);
        // Wall 9 does not exist. The wall must keep the finish it had, while the floor, changed at
        // the same time, does follow the store.
        o.Store.SetInt("Pared", 9);
        o.Wait(1.05);
        Assert.Equal(suelo.Suelo3, suelo.rend.Parts);
        Assert.Equal(pared.Pared2, pared.rend.Parts);
        o.SinErrores();
    }

    [Fact]
    public void With_no_office_yet_no_room_shows_and_the_shop_reads_office_1()
    {
        // The game is built directly, without an office number, so the Oficina key is missing and
        // reads as 0.
        var o = new Partida(ZozaOffice.Game.SceneNames.Oficina, st => st.SetInt("TutorialBasico", 1));
        o.Wait(3.1);
        var oficina = o.Get<ControladorOficina>();
        Assert.False(oficina.Habitacion1.ActiveSelf);
        Assert.False(oficina.Habitacion2.ActiveSelf);
        Assert.False(oficina.Habitacion3.ActiveSelf);
        Assert.False(oficina.Mesa1.ActiveSelf);
        Assert.Equal(0, oficina.Oficina);
        var tienda = o.Get<ControladorOficinaTienda>();
        // The shop treats the missing office as office 1, while the room controller keeps the 0
        // and shows no room.
        Assert.Equal(1, tienda.Oficina);
        Assert.False(tienda.TecPC1.ActiveSelf);
    }

    [Fact]
    public void Each_office_is_larger_than_the_one_before_and_a_move_reframes_the_view()
    {
        var salas = RoomArt.Salas();
        // Each room is compared with the one before it, so the loop starts at 2.
        for (int n = 2; n <= 3; n++)
        {
            Assert.True(salas[n].Ancho > salas[n - 1].Ancho);
            Assert.True(salas[n].Alto > salas[n - 1].Alto);
        }
        var o = Partida.EnOficina();
        o.Wait(0.05);
        // Taken before the move, as the test asks only that the view grows, not for a given size.
        float antes = o.Scene.Camera.OrthographicSize;
        o.Store.SetInt("Oficina", 2);
        o.Wait(1.05);
        Assert.True(o.Scene.Camera.OrthographicSize > antes);
        // the desks of office 2 stand inside its room
        var sala = salas[2];
        var mesa = o.Get<ControladorOficina>().Mesa2.WorldPosition;
        Assert.InRange(mesa.X, sala.Izquierda, sala.Derecha);
        Assert.InRange(mesa.Y, sala.Abajo, sala.Arriba);
    }
}
