/*
 * Checks that game speed, pause and holds change how much game time passes and not what happens in
 * it. Speed 3 runs three updates of normal length in a frame rather than one long one, so a fast
 * run can be compared exactly with a slow one. Reloj gathers the evidence: routine steps with
 * their scene time, summed frame time and a count of updates. A pause is the player's flag and a
 * hold belongs to an object; both stop game time, and a scene that does not follow the game speed
 * ignores speed and pause.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class GameClockTests
{
    /// <summary>A little of everything that takes game time: routines of several periods, one much
    /// shorter than a frame, and a timer summed from the frame time.</summary>
    sealed class Reloj : Behaviour
    {
        /// <summary>
        /// Routine name and scene time at the call, in call order, so comparing two lists checks
        /// order and timing together.
        /// </summary>
        public readonly List<(string, double)> Pasos = new();
        public float Acumulado;
        public int Updates;

        public override void Start()
        {
            // The first call comes one full period after the start, not at once: a run of just
            // over 30 seconds has a single "semana".
            Repetir("Semana", 30f, () => Pasos.Add(("semana", CurrentScene.Time)));
            Repetir("Paso", 0.3f, () => Pasos.Add(("paso", CurrentScene.Time)));
            Repetir("Rapido", 0.01f, () => Pasos.Add(("rapido", CurrentScene.Time)));
        }

        public override void Update()
        {
            Updates++;
            Acumulado += DeltaTime;
        }
    }

    /// <summary>
    /// Runs no frame, so Start has not been called yet when a test sets the clock.
    /// </summary>
    static (TestWorld world, Reloj reloj) Build(bool sigue = true)
    {
        Reloj r = null!;
        var world = new TestWorld(s =>
        {
            s.FollowsGameSpeed = sigue;
            r = s.Create("Reloj").Add(new Reloj());
        });
        return (world, r);
    }

    [Fact]
    public void Three_times_the_speed_for_ten_seconds_is_thirty_seconds_at_normal_speed()
    {
        var (normal, a) = Build();
        // 601 frames at speed 3 make 1803 updates, the same as here: 30.05 seconds, just past the
        // week's 30.
        normal.Frames(1803);
        var (rapido, b) = Build();
        rapido.Director.Clock.Speed = 3;
        rapido.Frames(601);

        Assert.Equal(a.Pasos, b.Pasos);
        // Compared without tolerance: the sums match to the last bit because both runs add the
        // same steps.
        Assert.Equal(a.Acumulado, b.Acumulado);
        Assert.Equal(a.Updates, b.Updates);
        Assert.Equal(normal.Scene.Time, rapido.Scene.Time);
        Assert.Single(b.Pasos, p => p.Item1 == "semana");
    }

    [Fact]
    public void A_paused_minute_moves_nothing_but_the_frames_still_run()
    {
        var (world, r) = Build();
        world.Frames(100);
        var pasos = r.Pasos.Count;
        var (tiempo, acumulado, updates) = (world.Scene.Time, r.Acumulado, r.Updates);

        world.Director.Clock.Paused = true;
        world.Frames(3600);
        Assert.Equal(pasos, r.Pasos.Count);
        Assert.Equal(tiempo, world.Scene.Time);
        Assert.Equal(acumulado, r.Acumulado);
        // Update still runs once a frame while paused; it is the frame time it adds that is zero.
        Assert.Equal(updates + 3600, r.Updates);

        // resumed, it goes on from where it stood: the week falls 30 s after the routine started, pause left out
        world.Director.Clock.Paused = false;
        // 100 frames before the pause and these 1700 make 1800, exactly 30 seconds, but the
        // routine was started during the first frame, so it falls due in frame 1801.
        world.Frames(1700);
        Assert.DoesNotContain(r.Pasos, p => p.Item1 == "semana");
        world.Frames(1);
        Assert.Single(r.Pasos, p => p.Item1 == "semana");
    }

    [Fact]
    public void A_scene_that_does_not_follow_the_game_speed_runs_at_normal_speed_and_never_pauses()
    {
        var (world, r) = Build(sigue: false);
        world.Director.Clock.Speed = 3;
        world.Director.Clock.Paused = true;
        world.Frames(60);
        Assert.Equal(60, r.Updates);
        Assert.Equal(1f, r.Acumulado, 4);
    }

    [Fact]
    public void A_press_counts_once_at_three_times_the_speed_and_a_new_scene_starts_unpaused()
    {
        var (world, _) = Build();
        var d = world.Director;
        d.Clock.Speed = 3;
        int downs = 0;
        d.Register("Cuenta", s => s.Create("Cuenta").Add(new Contador(() => downs++)));
        d.LoadScene("Cuenta");
        // Needed for the test to mean anything: a scene at normal speed would update once in the
        // frame and see the press once anyway.
        d.Current!.FollowsGameSpeed = true;
        d.Input.PrimaryDown = true;
        // One frame here is three updates, and the press must show in just one of them.
        world.Frames(1);
        Assert.Equal(1, downs);

        d.Clock.Paused = true;
        d.LoadScene("Otra");
        Assert.False(d.Clock.Paused);
        // Loading a scene clears the pause but keeps the chosen speed.
        Assert.Equal(3, d.Clock.Speed);
    }

    [Fact]
    public void A_holder_stops_game_time_but_not_real_time_and_leaves_the_players_pause_alone()
    {
        var (world, r) = Build();
        var clock = world.Director.Clock;
        clock.Speed = 3;
        world.Frames(10);
        var (tiempo, acumulado) = (world.Scene.Time, r.Acumulado);
        float real = 0f;
        var dialogo = new object();
        clock.Hold(dialogo);
        clock.Hold(dialogo);
        // Real time goes on during the hold: 60 frames add up to one second.
        for (int i = 0; i < 60; i++) { world.Frames(1); real += world.Scene.RealDeltaTime; }
        Assert.Equal(tiempo, world.Scene.Time);
        Assert.Equal(acumulado, r.Acumulado);
        Assert.Equal(1f, real, 4);
        Assert.False(clock.Paused);

        // one release frees it, however often it was held; at three times the speed real time still sums to the wall clock
        clock.Release(dialogo);
        real = 0f;
        // After a frame RealDeltaTime holds one update's share, a third of the frame at this
        // speed, hence the factor of 3.
        for (int i = 0; i < 60; i++) { world.Frames(1); real += world.Scene.RealDeltaTime * 3f; }
        Assert.Equal(tiempo + 3.0, world.Scene.Time, 4);
        Assert.Equal(1f, real, 4);

        // Held again and not released: loading another scene has to drop the hold, or the new
        // scene would stand still.
        clock.Hold(dialogo);
        world.Director.LoadScene("Otra");
        Assert.False(clock.Stopped);
    }

    /// <summary>
    /// Values outside the range are moved to its nearer end, 0 to 1 and 9 to 3, without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 3)]
    public void The_speed_stays_between_one_and_three(int pedida, int queda)
    {
        var c = new GameClock { Speed = pedida };
        Assert.Equal(queda, c.Speed);
    }

    /// <summary>
    /// Calls back on every update that sees the press, so a press visible to all three updates of a
    /// fast frame would count three times.
    /// </summary>
    sealed class Contador(Action alPulsar) : Behaviour
    {
        public override void Update()
        {
            if (Director.Input.PrimaryDown) alPulsar();
        }
    }
}
