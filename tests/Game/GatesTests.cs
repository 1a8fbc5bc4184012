/*
 * Checks the research gates, which read unlock flags from the store at intervals and hide covers
 * or show purchase marks. TablaPuertas spells out the expected objects apart from the game's own
 * table, PuertasDesbloqueo, and one test compares the two. GateTests puts a single gate in a bare
 * scene, changes store keys, advances frames and looks at which objects are active.
 * GateWiringTests takes the same expected table to the real office and checks that each cover lies
 * over the control it blocks.
 */
using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Game.Research;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

/// <summary>The gate table: which flag lifts which cover or shows which mark, gate by gate, and the period of each.</summary>
public static class TablaPuertas
{
    /// <summary>
    /// When the flag of Codigo is set, the objects named in Oculta are hidden and those in Muestra
    /// are shown; the names are complete object names.
    /// </summary>
    public sealed record Fila(int Codigo, string[] Oculta, string[] Muestra);

    /// <summary>
    /// A row with one cover, named by prefix and code: H(200, "BotonesDes") hides BotonesDes200.
    /// </summary>
    static Fila H(int codigo, string prefijo) => new(codigo, [prefijo + codigo], []);
    /// <summary>
    /// A row with one purchase mark and no cover: M(561) shows TiendaTecDes561.
    /// </summary>
    static Fila M(int codigo) => new(codigo, [], ["TiendaTecDes" + codigo]);

    /// <summary>
    /// The gates here share one rule: a flag moves its row at the next pass, and clearing the flag
    /// does not move it back. The period is in seconds of game time. A code may lift two covers, as
    /// 510 does with TiendaTecDes510 and TiendaTecDes550.
    /// </summary>
    public static readonly (Type gate, float periodo, Fila[] filas)[] Familia =
    [
        (typeof(BotonesDes), 2f, [H(200, "BotonesDes"), H(201, "BotonesDes"), H(202, "BotonesDes"), H(203, "BotonesDes")]),
        (typeof(EmpleadosDes), 2f, [H(450, "BotonesDes"), H(451, "BotonesDes")]),
        (typeof(TiendaHabDecDes), 2f, [H(150, "TiendaDecDes"), H(151, "TiendaDecDes"), H(160, "TiendaDecDes"), H(161, "TiendaDecDes")]),
        (typeof(TiendaTecDes), 2f, [.. new[] { 100, 110, 120, 130, 140 }.SelectMany(b => Enumerable.Range(b, 7)).Select(c => H(c, "TiendaTecDes"))]),
        (typeof(TiendaMeODes), 2f,
        [
            H(500, "TiendaTecDes"), H(501, "TiendaTecDes"), M(561), M(562),
            new(510, ["TiendaTecDes510", "TiendaTecDes550"], []), H(511, "TiendaTecDes"), H(512, "TiendaTecDes"), M(563), M(564), M(565),
            new(520, ["TiendaTecDes520", "TiendaTecDes551"], []), H(521, "TiendaTecDes"), H(522, "TiendaTecDes"), M(566), M(567), M(568),
            new(530, ["TiendaTecDes530", "TiendaTecDes552"], []), H(531, "TiendaTecDes"), H(532, "TiendaTecDes"), M(569), M(570), M(571),
            new(540, ["TiendaTecDes540", "TiendaTecDes553"], []), H(541, "TiendaTecDes"), H(542, "TiendaTecDes"), M(572), M(573), M(574),
        ]),
        (typeof(TiendaViPDes), 1f,
        [
            H(610, "TiendaTecDes"), H(611, "TiendaTecDes"), H(620, "TiendaTecDes"), H(621, "TiendaTecDes"),
            H(630, "TiendaTecDes"), H(631, "TiendaTecDes"), H(640, "TiendaTecDes"), H(641, "TiendaTecDes"),
            M(613), M(614), M(623), M(624), M(633), M(634), M(643), M(644),
        ]),
    ];

    /// <summary>
    /// Kept out of Familia because most of these covers depend on the selected virus or target as
    /// well as on a flag. Codes are padded to three digits, so 10 becomes HackeoDes010.
    /// </summary>
    public static readonly string[] Hackeos =
        [.. new[] { 10, 11, 12, 13, 14, 15, 16, 17, 20, 21, 29, 30, 31, 32, 33, 34, 35, 36, 37, 40, 41, 50, 51, 52, 53, 54, 55, 56, 57 }
            .Select(c => "HackeoDes" + c.ToString("000"))];

    /// <summary>
    /// These two follow the number of the office, so they have no flag row in Familia.
    /// </summary>
    public static readonly string[] Contrato = ["BotonesDes300", "BotonesDes301"];

    /// <summary>Every object of the table: gate, field, whether it is a purchase mark.</summary>
    public static IEnumerable<(Type gate, string campo, bool marca)> Todos()
    {
        foreach (var (gate, _, filas) in Familia)
            foreach (var f in filas)
            {
                foreach (var o in f.Oculta) yield return (gate, o, false);
                foreach (var o in f.Muestra) yield return (gate, o, true);
            }
        // The hack and contract gates have covers only; the marks come solely from the Muestra
        // lists above.
        foreach (var o in Hackeos) yield return (typeof(HackeosDes), o, false);
        foreach (var o in Contrato) yield return (typeof(ContratoDes), o, false);
    }
}

public class GateTests
{
    /// <summary>A scene with one gate whose covers start shown and marks hidden, as the office lays them out.</summary>
    sealed class Puerta
    {
        public readonly TestWorld W;
        public readonly Behaviour Gate;
        public readonly Dictionary<string, GameObject> Objetos = new();

        public Puerta(Type tipo, Action<ZozaOffice.Engine.Persistence.SaveStore>? prepare = null)
        {
            // The gate is created inside the scene builder, which has run by the time the
            // TestWorld constructor returns. A read-only field cannot be assigned from a lambda,
            // so this local carries the gate out to Gate.
            Behaviour gate = null!;
            var objetos = Objetos;
            W = new TestWorld(s =>
            {
                // The full name is needed because the test class itself is called Puerta and hides
                // the game's type.
                var puerta = (ZozaOffice.Game.Research.Puerta)Activator.CreateInstance(tipo)!;
                gate = puerta;
                s.Create("Puerta").Add(puerta);
                // The objects are made from the game's table and handed over by code, so a code
                // with two covers is passed to Poner twice.
                foreach (var f in PuertasDesbloqueo.De(tipo))
                {
                    var o = s.Create(f.Nombre);
                    puerta.Poner(f.Codigo, o);
                    objetos[f.Nombre] = o;
                }
            });
            prepare?.Invoke(W.Director.Store);
            // Covers start shown and marks hidden. The lookup throws if the expected table names
            // an object that the game's table does not give this gate.
            foreach (var (gt, campo, marca) in TablaPuertas.Todos())
                if (gt == tipo) Objetos[campo].SetActive(!marca);
            Gate = gate;
        }

        public bool Shown(string campo) => Objetos[campo].ActiveInHierarchy;
        /// <summary>
        /// An unknown name throws, so a misspelt member cannot pass for one whose value is null.
        /// </summary>
        public object? Member(string nombre) => ((INamedMembers)Gate).TryMember(nombre, out var v) ? v : throw new KeyNotFoundException(nombre);
        /// <summary>
        /// Counts 60 frames to the second: 1.9 seconds are 114 frames.
        /// </summary>
        public void Wait(float seconds) => W.Frames((int)Math.Round(seconds * 60f));
    }

    public static TheoryData<string, int> FilasFamilia()
    {
        var d = new TheoryData<string, int>();
        foreach (var (gate, _, filas) in TablaPuertas.Familia)
            foreach (var f in filas) d.Add(gate.Name, f.Codigo);
        return d;
    }

    // each flag moves exactly its own objects, within one period and not before; back at 0 nothing returns
    [Theory, MemberData(nameof(FilasFamilia))]
    public void A_flag_moves_its_row_within_one_period_and_nothing_else(string gateName, int codigo)
    {
        // Single also guards the table: two gates with one name, or a code repeated within a gate,
        // fail here.
        var (tipo, periodo, filas) = TablaPuertas.Familia.Single(g => g.gate.Name == gateName);
        var fila = filas.Single(f => f.Codigo == codigo);
        var p = new Puerta(tipo);
        var antes = p.Objetos.ToDictionary(kv => kv.Key, kv => kv.Value.ActiveSelf);
        p.W.Director.Store.SetInt("Desbloquear" + codigo, 1);
        // Looks on both sides of the pass: with a period of 2 seconds nothing may have moved at
        // 1.9, and the row must have moved by 2.1.
        p.Wait(periodo - 0.1f);
        Assert.All(p.Objetos, kv => Assert.Equal(antes[kv.Key], kv.Value.ActiveSelf));
        p.Wait(0.2f);
        foreach (var (nombre, o) in p.Objetos)
        {
            // Objects outside the row are expected exactly as they were before the flag was set,
            // which is what catches a flag that moves too much.
            bool esperado = fila.Oculta.Contains(nombre) ? false : fila.Muestra.Contains(nombre) || antes[nombre];
            Assert.True(esperado == o.ActiveSelf, $"{nombre}: expected {(esperado ? "shown" : "hidden")}");
        }
        // The gate also exposes the flag value it read, under "Numero" plus the object's name. A
        // row without covers is looked up by its first mark.
        Assert.Equal(1, p.Member("Numero" + (fila.Oculta.FirstOrDefault() ?? fila.Muestra[0])));
        p.W.Director.Store.SetInt("Desbloquear" + codigo, 0);
        p.Wait(periodo * 2);
        foreach (var o in fila.Oculta) Assert.False(p.Shown(o));
        foreach (var o in fila.Muestra) Assert.True(p.Shown(o));
        Assert.Empty(p.W.Errors);
    }

    // the game's table names for each gate exactly the objects this table expects
    [Fact]
    public void The_game_gives_each_gate_the_objects_of_this_table()
    {
        // Both sides are sorted, so the order of rows does not matter, but a missing, extra or
        // repeated name does.
        var esperados = TablaPuertas.Todos().GroupBy(t => t.gate).ToDictionary(g => g.Key, g => g.Select(t => t.campo).Order().ToList());
        var juego = PuertasDesbloqueo.Filas.GroupBy(f => f.Puerta).ToDictionary(g => g.Key, g => g.Select(f => f.Nombre).Order().ToList());
        // The sets of gates are compared first, so a gate absent from the game's table is reported
        // by name before the lookup in the next loop could throw.
        Assert.Equal(esperados.Keys.Select(k => k.Name).Order(), juego.Keys.Select(k => k.Name).Order());
        foreach (var (gate, nombres) in esperados) Assert.True(nombres.SequenceEqual(juego[gate]), gate.Name);
        Assert.All(PuertasDesbloqueo.Filas.Where(f => f.Modo == ModoPuerta.Muestra), f => Assert.Contains(f.Nombre, TablaPuertas.Todos().Where(t => t.marca).Select(t => t.campo)));
    }

    // a cover's reason names the option whose research lifts it, in one style for every cover and language
    [Theory]
    [InlineData(200, "INVESTIGA: FUNCIÓN TIENDA", "RESEARCH: FUNCTION SHOP")]
    [InlineData(201, "INVESTIGA: FUNCIÓN CONTRATO", "RESEARCH: FUNCTION CONTRACT")]
    [InlineData(202, "INVESTIGA: FUNCIÓN ANTIVIRUS", "RESEARCH: FUNCTION ANTIVIRUS")]
    [InlineData(203, "INVESTIGA: FUNCIÓN EMPLEADOS", "RESEARCH: FUNCTION EMPLOYEES")]
    [InlineData(450, "INVESTIGA: EMPLEADOS CONTRATO CALIDAD MEDIA", "RESEARCH: CONTRACT EMPLOYEES MEDIUM QUALITY")]
    [InlineData(451, "INVESTIGA: EMPLEADOS CONTRATO CALIDAD ALTA", "RESEARCH: CONTRACT EMPLOYEES HIGH QUALITY")]
    [InlineData(10, "INVESTIGA: VIRUS TIME BOMB", "RESEARCH: VIRUS TIME BOMB")]
    [InlineData(12, "INVESTIGA: VIRUS TROYANO", "RESEARCH: VIRUS TROJAN")]
    [InlineData(17, "INVESTIGA: MACRO VIRUS", "RESEARCH: MACRO VIRUS")]
    [InlineData(20, "INVESTIGA: HACKEO PEQUEÑO", "RESEARCH: SMALL HACKING")]
    [InlineData(21, "INVESTIGA: HACKEO MEDIANO", "RESEARCH: MEDIUM HACKING")]
    [InlineData(30, "INVESTIGA: GRAN HACKEO FROM A TO Z", "RESEARCH: GREAT HACK FROM A TO Z")]
    [InlineData(37, "INVESTIGA: GRAN HACKEO IKER VARNHOLT", "RESEARCH: GREAT HACK IKER VARNHOLT")]
    [InlineData(40, "INVESTIGA: FUNCIÓN HACKEAR", "RESEARCH: FUNCTION HACK")]
    [InlineData(41, "INVESTIGA: FUNCIÓN GRAN HACKEO", "RESEARCH: FUNCTION GREAT HACK")]
    [InlineData(100, "INVESTIGA: OBJETO PC ADVANCE", "RESEARCH: OBJECT PC ADVANCE")]
    [InlineData(116, "INVESTIGA: OBJETO TECLADO Y RATÓN TRIDIMENSIONAL", "RESEARCH: OBJECT KEYBOARD AND MOUSE 3D")]
    [InlineData(125, "INVESTIGA: OBJETO TV HACKER HACKEADO", "RESEARCH: OBJECT TV HACKED HACKER")]
    [InlineData(140, "INVESTIGA: OBJETO MESA ADVANCE", "RESEARCH: OBJECT TABLE ADVANCE")]
    [InlineData(151, "INVESTIGA: TIENDA DECORACIÓN PLANTAS", "RESEARCH: SHOP DECORATION PLANTS")]
    [InlineData(501, "INVESTIGA: TIENDA MEJORAR OFICINA", "RESEARCH: SHOP IMPROVE OFFICE")]
    [InlineData(522, "INVESTIGA: MEJORAR OFICINA ZONA DESCANSO LVL3", "RESEARCH: IMPROVE OFFICE REST AREA LVL3")]
    [InlineData(610, "INVESTIGA: TIENDA VIDA PERSONAL VEHÍCULO LVL2", "RESEARCH: SHOP PERSONAL LIFE VEHICLE LVL2")]
    public void A_research_cover_gives_the_reason_of_its_option(int codigo, string es, string en)
    {
        var motivo = PuertasDesbloqueo.Motivo(codigo, PuertasDesbloqueo.Fila(codigo).Forma);
        Assert.Equal((es, en), (motivo.Es, motivo.En));
    }

    // the shop and research number the equipment kinds differently: the codes agree all the same
    [Theory]
    [InlineData(0, 1, 100)]
    [InlineData(1, 1, 120)]
    [InlineData(2, 1, 110)]
    [InlineData(2, 7, 116)]
    [InlineData(4, 3, 142)]
    public void An_equipment_tier_has_one_code_in_the_shop_and_in_research(int tipo, int tier, int codigo)
    {
        // Kinds 1 and 2 change places between shop and research: kind 1 starts at 120 and kind 2
        // at 110. The last digit is the tier less one, so kind 2, tier 7 gives 116.
        Assert.Equal(codigo, ZozaOffice.Game.Shop.ComprarObjeto.Codigo(tipo, tier));
        var opcion = OpcionesInvestigacion.PorCodigo(codigo)!.Value;
        // Equal codes are not enough: the research option must also end with the shop's words for
        // the kind and the tier, which shows that both mean the same object.
        Assert.EndsWith(ZozaOffice.Game.Shop.TextosTienda.PalabraTipo[tipo].Es + " " + ZozaOffice.Game.Shop.TextosTienda.Tiers[tier].Es, opcion.Texto.Es);
    }

    /// <summary>
    /// The second column is for BotonesDes300 and the third for BotonesDes301. Office 2 lifts the
    /// first, office 3 lifts both, and offices 0 and 1 leave both in place.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(0, true, true)]
    public void The_contract_covers_follow_the_office(int oficina, bool medio, bool grande)
    {
        var p = new Puerta(typeof(ContratoDes), s => s.SetInt("Oficina", oficina));
        // The first pass comes at 2 seconds, so at 1.9 both covers are still as the scene was laid
        // out, whatever the office.
        p.Wait(1.9f);
        Assert.True(p.Shown("BotonesDes300") && p.Shown("BotonesDes301"));
        p.Wait(0.2f);
        Assert.Equal((medio, grande), (p.Shown("BotonesDes300"), p.Shown("BotonesDes301")));
    }

    [Fact]
    public void A_locked_virus_kind_is_covered_only_while_selected()
    {
        var p = new Puerta(typeof(HackeosDes));
        var store = p.W.Director.Store;
        p.Wait(0.2f);
        // No kind has been stored yet, so none of the eight covers applies. Kind n is covered by
        // code 9 + n: kind 1 by HackeoDes010, kind 8 by HackeoDes017.
        Assert.All(Enumerable.Range(10, 8), c => Assert.False(p.Shown("HackeoDes0" + c)));
        store.SetFloat("TipoVirus", 1f);
        // This gate refreshes far more often than those in Familia, so 0.15 seconds is enough for
        // a pass to see the change.
        p.Wait(0.15f);
        Assert.Equal(["HackeoDes010"], Enumerable.Range(10, 8).Select(c => "HackeoDes0" + c).Where(p.Shown));
        store.SetInt("Desbloquear10", 1);
        p.Wait(0.15f);
        Assert.False(p.Shown("HackeoDes010"));
        // both ways: a flag back at 0 covers the selected kind again
        store.SetInt("Desbloquear10", 0);
        p.Wait(0.15f);
        Assert.True(p.Shown("HackeoDes010"));
        store.SetFloat("TipoVirus", 8f);
        p.Wait(0.15f);
        Assert.Equal(["HackeoDes017"], Enumerable.Range(10, 8).Select(c => "HackeoDes0" + c).Where(p.Shown));
    }

    /// <summary>
    /// Targets 1 to 8 have two covers, codes 29 + target and 49 + target, each lifted by its own
    /// flag: for target 1, flag 30 lifts 030 and leaves 050. Target 0 works the other way round, as
    /// its cover 029 appears when flag 29 is 1. A value between two targets, such as 4.5, matches
    /// no cover.
    /// </summary>
    [Theory]
    // target, flags set, covers shown among 029..037 and 050..057
    [InlineData(0f, new int[0], new string[0])]
    [InlineData(0f, new[] { 29 }, new[] { "HackeoDes029" })]
    [InlineData(1f, new[] { 29 }, new[] { "HackeoDes030", "HackeoDes050" })]
    [InlineData(1f, new[] { 30 }, new[] { "HackeoDes050" })]
    [InlineData(1f, new[] { 30, 50 }, new string[0])]
    [InlineData(8f, new[] { 37 }, new[] { "HackeoDes057" })]
    [InlineData(8f, new[] { 37, 57 }, new string[0])]
    [InlineData(4.5f, new int[0], new string[0])]
    public void A_great_hack_target_is_covered_while_selected_and_not_open(float target, int[] flags, string[] shown)
    {
        var p = new Puerta(typeof(HackeosDes), s =>
        {
            s.SetFloat("TipoGranHackeo", target);
            foreach (var f in flags) s.SetInt("Desbloquear" + f, 1);
        });
        p.Wait(0.2f);
        var objetivos = new[] { 29, 30, 31, 32, 33, 34, 35, 36, 37, 50, 51, 52, 53, 54, 55, 56, 57 }.Select(c => "HackeoDes0" + c);
        Assert.Equal(shown, objetivos.Where(p.Shown));
    }

    [Fact]
    public void Sizes_and_branches_are_lifted_by_their_flags_and_stay_lifted()
    {
        var p = new Puerta(typeof(HackeosDes));
        var store = p.W.Director.Store;
        p.Wait(0.2f);
        Assert.True(p.Shown("HackeoDes020") && p.Shown("HackeoDes021") && p.Shown("HackeoDes040") && p.Shown("HackeoDes041"));
        store.SetInt("Desbloquear21", 1);
        store.SetInt("Desbloquear40", 1);
        p.Wait(0.15f);
        Assert.Equal((true, false, false, true), (p.Shown("HackeoDes020"), p.Shown("HackeoDes021"), p.Shown("HackeoDes040"), p.Shown("HackeoDes041")));
        // Unlike the virus covers, which return when their flag is cleared, this one must stay
        // lifted.
        store.SetInt("Desbloquear40", 0);
        p.Wait(0.15f);
        Assert.False(p.Shown("HackeoDes040"));
    }

    [Fact]
    public void Resetear_opens_targets_1_to_3_and_closes_target_0()
    {
        var p = new Puerta(typeof(HackeosDes));
        var store = p.W.Director.Store;
        p.Wait(0.2f);
        Assert.False(p.Shown("HackeoDes029"));
        ((HackeosDes)p.Gate).Resetear();
        // The four flags get the same value with opposite effects: 1 opens targets 1 to 3 through
        // flags 30 to 32, but for target 0 flag 29 at 1 means covered.
        Assert.Equal([1, 1, 1, 1], new[] { 29, 30, 31, 32 }.Select(c => store.GetInt("Desbloquear" + c, 0)));
        // A single frame is enough for the target's own cover; the second one, checked at the end,
        // waits for the refresh pass.
        p.W.Frames(1);
        Assert.True(p.Shown("HackeoDes029"));
        store.SetFloat("TipoGranHackeo", 2f);
        p.W.Frames(1);
        Assert.False(p.Shown("HackeoDes031"));
        // the previous great hack is a flag of the refresh pass
        p.Wait(0.15f);
        Assert.True(p.Shown("HackeoDes051"));
    }
}

public class GateWiringTests
{
    /// <summary>
    /// Climbs the parents from the object itself, so an object counts as under itself; running out
    /// of parents means false.
    /// </summary>
    static bool Under(GameObject o, GameObject root)
    {
        for (var x = o; x != null; x = x.Parent) if (x == root) return true;
        return false;
    }

    /// <summary>
    /// The office is checked both in its normal form and with the dev option on.
    /// </summary>
    public static TheoryData<bool> Builds() => new() { false, true };

    // every cover and mark of the table is a real object of the office: a cover lies over a control a
    // player could press, draws after it and takes its presses
    [Theory, MemberData(nameof(Builds))]
    public void Every_cover_of_the_table_lies_over_a_real_control_and_every_mark_exists(bool dev)
    {
        var p = Partida.EnOficina(dev: dev);
        // The position in the scene's object list stands for the drawing order: a cover must come
        // later than the control it hides.
        var orden = p.Scene.Objects.Select((o, i) => (o, i)).ToDictionary(x => x.o, x => x.i);
        // A button counts as a control only when it has a target and its operation can be found on
        // that target's type, so that pressing it would do something.
        var botones = p.Scene.AllBehaviours.OfType<ZozaOffice.Engine.UI.Button>()
            .Where(b => b.Target != null && Operations.Find(b.Target.GetType(), b.Operation) != null).ToList();
        // Problems are gathered and reported together, so one run shows every bad row. The
        // continue statements skip checks that need an object which was not found.
        var problemas = new List<string>();
        foreach (var (gate, campo, marca) in TablaPuertas.Todos())
        {
            // Two gates of the same type in the office make SingleOrDefault throw; none gives null
            // and is reported.
            var g = (Behaviour?)p.Scene.AllBehaviours.SingleOrDefault(b => b.GetType() == gate);
            if (g == null) { problemas.Add($"no {gate.Name} in the office"); continue; }
            var o = ((INamedMembers)g).TryMember(campo, out var v) ? v as GameObject : null;
            if (o == null) { problemas.Add($"{gate.Name}.{campo} is not wired"); continue; }
            if (o.Name != campo) problemas.Add($"{gate.Name}.{campo} is wired to \"{o.Name}\"");
            if (!orden.ContainsKey(o)) { problemas.Add($"{campo} is not in the scene"); continue; }
            if (marca)
            {
                // A mark blocks nothing, so it only has to exist and start hidden; the checks on
                // presses and position are for covers.
                if (o.ActiveSelf) problemas.Add($"mark {campo} is shown before anything is bought");
                continue;
            }
            if (!o.ActiveSelf) problemas.Add($"cover {campo} starts hidden");
            // Without an image that takes raycasts, the press would go through to the button
            // below.
            if (o.Get<ZozaOffice.Engine.UI.Image>() is not { RaycastTarget: true }) problemas.Add($"cover {campo} does not take presses");
            var r = o.ScreenRect;
            // A control counts as covered when it sits under the cover's parent but not inside the
            // cover, its centre falls within the cover's rectangle and it is drawn earlier.
            var bajo = botones.Where(b => o.Parent != null && Under(b.GameObject, o.Parent) && !Under(b.GameObject, o)
                && r.Contains(b.GameObject.ScreenRect.Center) && orden[b.GameObject] < orden[o]).ToList();
            if (bajo.Count == 0) problemas.Add($"cover {campo} covers no control");
            // the control the gate table says it lies on is among them
            var fila = PuertasDesbloqueo.Filas.Single(f => f.Nombre == campo);
            // A cover may lie over several controls, so the one named in the game's table, written
            // as type and operation, only has to be among them.
            if (!bajo.Any(b => b.Target!.GetType().Name + "." + b.Operation == fila.Control))
                problemas.Add($"cover {campo} does not lie on {fila.Control} but on {string.Join(", ", bajo.Select(b => b.Target!.GetType().Name + "." + b.Operation))}");
        }
        Assert.True(problemas.Count == 0, string.Join("\n", problemas));
    }
}
