/*
 * Tests GameRandom, a seeded number source whose results can be fixed ahead by queueing values
 * under a behaviour's class name, or under the name and its [Key] value, as in "Puesto#2". The
 * small behaviours only call RandomRange, which looks in those queues before it draws from the
 * sequence. Build puts four of them in one world so that the tests can see who takes which value.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class RandomTests
{
    sealed class Puesto : Behaviour
    {
        [Key] public int Persona;
        public int Tirar() => RandomRange(0, 10);
    }

    sealed class Panel : Behaviour
    {
        [Key] public float Opcion;
        public int Tirar() => RandomRange(0, 10);
    }

    sealed class Suelto : Behaviour
    {
        public int Tirar() => RandomRange(0, 10);
    }

    [Theory]
    [InlineData(0, 3, 7)]
    [InlineData(12345, -2, 1)]
    [InlineData(-1, 0, 2)]
    public void Range_includes_min_and_excludes_max(int seed, int min, int max)
    {
        var r = new GameRandom(seed);
        var seen = new HashSet<int>();
        for (int i = 0; i < 500; i++) seen.Add(r.Range(null, min, max));
        // For min -2 and max 1 the expected set is -2, -1, 0; with four values at most, 500 draws
        // are plenty to meet them all.
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    static int[] Draws(GameRandom r) => Enumerable.Range(0, 20).Select(_ => r.Range(null, 0, 1000)).ToArray();

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = Draws(new GameRandom(7));
        Assert.Equal(a, Draws(new GameRandom(7)));
        Assert.NotEqual(a, Draws(new GameRandom(8)));
        var r = new GameRandom(1);
        // Moves r twenty draws along, so the match below shows that Reseed restarts the sequence
        // from its beginning.
        Draws(r);
        r.Reseed(7);
        Assert.Equal(a, Draws(r));
    }

    static (GameRandom, Puesto, Puesto, Panel, Suelto) Build()
    {
        Puesto p1 = null!, p2 = null!;
        Panel panel = null!;
        Suelto suelto = null!;
        var world = new TestWorld(s =>
        {
            p1 = s.Create("Mesa1").Add(new Puesto { Persona = 1 });
            p2 = s.Create("Mesa2").Add(new Puesto { Persona = 2 });
            panel = s.Create("Panel3").Add(new Panel { Opcion = 3f });
            suelto = s.Create("Suelto").Add(new Suelto());
        });
        return (world.Director.Random, p1, p2, panel, suelto);
    }

    [Fact]
    public void Queued_draws_go_to_the_named_behaviour_in_order_then_chance_resumes()
    {
        var (random, p1, p2, _, suelto) = Build();
        random.Queue("Suelto", [4, 9]);
        random.Queue("Puesto#2", [7]);
        random.Queue("Puesto", [1]);

        Assert.Equal(4, suelto.Tirar());
        Assert.Equal(7, p2.Tirar());    // its own queue comes first
        Assert.Equal(1, p2.Tirar());    // then the one for every instance
        Assert.Equal(9, suelto.Tirar());
        Assert.Equal(0, random.QueuedCount("Suelto"));
        Assert.Equal(0, random.QueuedCount("Puesto"));

        // nothing left: back to the seeded sequence
        var fresh = new GameRandom(0);
        // p1 finds nothing queued because p2 took the value meant for the whole class. The match
        // needs the world's random to start at seed 0 and the four queued draws to take nothing
        // from its sequence.
        Assert.Equal(fresh.Range(null, 0, 10), p1.Tirar());
    }

    [Fact]
    public void A_float_key_picks_its_instance_too()
    {
        var (random, _, _, panel, _) = Build();
        // The key 3f is matched as "3", with no decimals.
        random.Queue("Panel#3", [6]);
        Assert.Equal(6, panel.Tirar());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(-1, false)]
    public void A_queued_value_outside_the_range_asked_throws(int queued, bool fits)
    {
        var (random, _, _, _, suelto) = Build();
        random.Queue("Suelto", [queued]);
        if (fits) Assert.Equal(queued, suelto.Tirar());
        else Assert.Contains("Suelto", Assert.Throws<DrawOutOfRangeException>(() => suelto.Tirar()).Message);
    }

    sealed class TiraEnUpdate : Behaviour
    {
        /// <summary>
        /// Asks for 1 to 3, so the queued 4 is the first value past the range.
        /// </summary>
        public override void Update() => RandomRange(1, 4);
    }

    [Fact]
    public void A_bad_queued_value_escapes_the_frame_instead_of_being_logged()
    {
        var world = new TestWorld(s => s.Create("Dado").Add(new TiraEnUpdate()));
        world.Director.Random.Queue("TiraEnUpdate", [4]);
        Assert.Throws<DrawOutOfRangeException>(() => world.Frames(1));
        Assert.Empty(world.Errors);
    }
}
