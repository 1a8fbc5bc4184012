/*
 * Tests the engine's named routines: iterators that yield the seconds to wait, and Repetir and
 * Despues, which take an action instead. StartRoutine runs an iterator up to its first yield at
 * once, and after that frames resume it; many tests therefore clear Log after starting, so that it
 * holds only what frames added. Waits are measured in frames at 60 to the second. The tests cover
 * when a wait ends, how names and handles stop routines, and what switching an object off,
 * changing scene or throwing does to them.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class RoutineTests
{
    /// <summary>Notes the frame of every resume of its routines.</summary>
    sealed class Waiter : Behaviour
    {
        public readonly List<long> Resumes = new();
        public readonly List<string> Log = new();

        /// <summary>
        /// The frame is noted after the yield, so starting adds nothing and the first entry is the
        /// end of the first wait.
        /// </summary>
        public IEnumerator<float> Wait(float seconds)
        {
            while (true)
            {
                yield return seconds;
                Resumes.Add(CurrentScene.Frame);
            }
        }

        public IEnumerator<float> Tagged(string tag)
        {
            while (true)
            {
                Log.Add(tag);
                yield return 0f;
            }
        }

        public IEnumerator<float> StopsItself(string name)
        {
            Log.Add("before");
            yield return 0f;
            // Stopping its own name does not cut the iterator short here: it runs on to the next
            // yield and is not resumed after it, so "stopped" is logged and "after" is not.
            StopRoutine(name);
            Log.Add("stopped");
            yield return 0f;
            Log.Add("after");
        }
    }

    static (TestWorld world, Waiter waiter) Build()
    {
        Waiter w = null!;
        var world = new TestWorld(s => w = s.Create("Reloj").Add(new Waiter()));
        return (world, w);
    }

    /// <summary>
    /// The frame is seconds times 60, rounded up and at least 1: 0.02 s is 1.2 frames and ends on
    /// 2, while 0 s ends on 1. Float error must not add a frame: 1.2f is slightly more than 1.2, so
    /// plainly rounding 72.000003 up would give 73 instead of 72.
    /// </summary>
    [Theory]
    [InlineData(30f, 1800)]
    [InlineData(0.5f, 30)]
    [InlineData(1.2f, 72)]
    [InlineData(10.1f, 606)]
    [InlineData(30.1f, 1806)]
    [InlineData(1f / 60f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.001f, 1)]
    [InlineData(0f, 1)]
    public void A_wait_resumes_on_the_first_frame_at_or_after_its_time(float seconds, long frame)
    {
        var (world, w) = Build();
        w.StartRoutine("espera", w.Wait(seconds));
        world.Frames((int)frame + 1);
        Assert.Equal(frame, w.Resumes[0]);
    }

    [Fact]
    public void Repeated_waits_keep_their_rhythm_over_a_long_run()
    {
        var (world, w) = Build();
        w.StartRoutine("refresco", w.Wait(0.5f));
        world.Frames(60 * 60);
        Assert.Equal(Enumerable.Range(1, 120).Select(i => (long)i * 30), w.Resumes);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(30f)]
    public void A_repeating_routine_keeps_the_rhythm_of_a_loop_that_waits_before_it_acts(float period)
    {
        var (world, w) = Build();
        var pasadas = new List<long>();
        w.StartRoutine("bucle", w.Wait(period));
        w.Repetir("Actualizar", period, () => pasadas.Add(w.CurrentScene.Frame));
        // Repetir waits one period before its first pass, as Wait does, so nothing has run yet.
        Assert.Empty(pasadas);
        world.Frames(65 * 60);
        Assert.NotEmpty(pasadas);
        Assert.Equal(w.Resumes, pasadas);
    }

    /// <summary>A timer that sets itself again from its own end, as the minigames' timers do: once as an
    /// iterator that waits and acts, once as a one-shot routine.</summary>
    sealed class Temporizador : Behaviour
    {
        public readonly List<long> Vueltas = new();
        public bool Iterador;
        public float[] Esperas = [];
        int vuelta;
        Action? fin;

        public void Poner()
        {
            // When called from Fin this stops the very routine that is running, and the next one
            // then starts under the same name. The stop must come first, or it would take the new
            // routine with it.
            StopRoutine("t");
            if (vuelta >= Esperas.Length) return;
            float espera = Esperas[vuelta++];
            if (Iterador) StartRoutine("t", Esperar(espera));
            else Despues("t", espera, fin ??= Fin);
        }

        IEnumerator<float> Esperar(float segundos)
        {
            yield return segundos;
            Fin();
        }

        void Fin()
        {
            Vueltas.Add(CurrentScene.Frame);
            Poner();
        }
    }

    [Theory]
    [InlineData(new[] { 2f, 9f, 0.5f, 3f })]
    [InlineData(new[] { 0f, 1f / 60f, 0.001f, 10.1f })]
    public void A_one_shot_timer_ends_on_the_frames_an_iterator_that_waits_and_acts_would(float[] esperas)
    {
        // Runs the same waits in a fresh world for either kind of timer. The longest case adds up
        // to 14.5 s, 870 frames, so 1200 frames let both finish.
        List<long> Vueltas(bool iterador)
        {
            Temporizador t = null!;
            var world = new TestWorld(s => t = s.Create("Reloj").Add(new Temporizador { Iterador = iterador, Esperas = esperas }));
            t.Poner();
            world.Frames(20 * 60);
            Assert.False(t.IsRoutineRunning("t"));
            return t.Vueltas;
        }
        var esperado = Vueltas(iterador: true);
        Assert.Equal(esperas.Length, esperado.Count);
        Assert.Equal(esperado, Vueltas(iterador: false));
    }

    [Fact]
    public void A_repeating_routine_stops_by_its_name_also_from_its_own_action()
    {
        var (world, w) = Build();
        int pasadas = 0;
        // The third pass stops the routine from inside its own action; 600 frames would otherwise
        // give 20 passes.
        w.Repetir("Actualizar", 0.5f, () => { if (++pasadas == 3) w.StopRoutine("Actualizar"); });
        world.Frames(10 * 60);
        Assert.Equal(3, pasadas);
        Assert.False(w.IsRoutineRunning("Actualizar"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.001f)]
    public void A_routine_resumes_at_most_once_per_frame(float seconds)
    {
        var (world, w) = Build();
        w.StartRoutine("espera", w.Wait(seconds));
        world.Frames(5);
        Assert.Equal([1L, 2, 3, 4, 5], w.Resumes);
    }

    [Fact]
    public void Stopping_a_name_stops_every_routine_of_that_name_and_only_those()
    {
        var (world, w) = Build();
        w.StartRoutine("parpadeo", w.Tagged("a"));
        w.StartRoutine("parpadeo", w.Tagged("b"));
        w.StartRoutine("otro", w.Tagged("c"));
        w.StopRoutine("parpadeo");
        w.Log.Clear();
        world.Frames(2);
        Assert.Equal(["c", "c"], w.Log);
        Assert.False(w.IsRoutineRunning("parpadeo"));
        Assert.True(w.IsRoutineRunning("otro"));
    }

    [Fact]
    public void A_routine_can_stop_its_own_name()
    {
        var (world, w) = Build();
        w.StartRoutine("solo", w.StopsItself("solo"));
        world.Frames(3);
        Assert.Equal(["before", "stopped"], w.Log);
        Assert.False(w.IsRoutineRunning("solo"));
    }

    [Fact]
    public void A_stale_handle_never_stops_a_newer_routine()
    {
        var (world, w) = Build();
        var old = w.StartRoutine("tarea", w.Tagged("old"));
        w.StopRoutine("tarea");
        w.StartRoutine("tarea", w.Tagged("new"));
        // This handle belongs to a routine already stopped; the new one shares its name but must
        // not be reached through it. A default handle must stop nothing either.
        w.StopRoutine(old);
        w.StopRoutine(default(RoutineHandle));
        w.Log.Clear();
        world.Frames(1);
        Assert.Equal(["new"], w.Log);
    }

    [Fact]
    public void A_stopped_routine_whose_record_serves_a_new_one_does_not_take_the_new_one_with_its_handle()
    {
        var (world, w) = Build();
        var old = w.Repetir("tarea", 0.5f, () => w.Log.Add("old"));
        w.StopRoutine("tarea");
        // Frames pass between the stop and the new starts so that the stopped record can be given
        // back and used again. One iterator and one repeating routine follow, so the old handle is
        // tried against both kinds.
        world.Frames(2);
        w.StartRoutine("tarea", w.Tagged("new"));
        w.Repetir("otra", 1f / 60f, () => w.Log.Add("otra"));
        w.StopRoutine(old);
        w.Log.Clear();
        world.Frames(2);
        Assert.Equal(["new", "otra", "new", "otra"], w.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deactivating_the_object_or_an_ancestor_stops_its_routines_for_good(bool viaParent)
    {
        Waiter w = null!;
        GameObject parent = null!;
        var world = new TestWorld(s =>
        {
            parent = s.Create("Padre");
            w = s.Create("Hijo", parent).Add(new Waiter());
        });
        w.StartRoutine("tarea", w.Tagged("x"));
        var switched = viaParent ? parent : w.GameObject;
        // Off and on with no frame between: the routines end at the moment of switching off, and
        // switching on does not bring them back.
        switched.SetActive(false);
        switched.SetActive(true);
        w.Log.Clear();
        world.Frames(3);
        Assert.Empty(w.Log);
        Assert.False(w.IsRoutineRunning("tarea"));
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        var (world, w) = Build();
        w.GameObject.SetActive(false);
        Assert.False(w.StartRoutine("tarea", w.Tagged("x")).IsValid);
        w.GameObject.SetActive(true);
        world.Frames(2);
        // Log was not cleared, so empty also means that the iterator never ran to its first yield.
        Assert.Empty(w.Log);
    }

    [Fact]
    public void Loading_another_scene_stops_the_routines_of_the_old_one()
    {
        var (world, w) = Build();
        w.StartRoutine("tarea", w.Tagged("x"));
        // Asked for between frames, the change takes place before the next frame resumes anything.
        world.Director.LoadScene("Otra");
        w.Log.Clear();
        world.Frames(3);
        Assert.Empty(w.Log);
        Assert.False(w.IsRoutineRunning("tarea"));
        Assert.False(w.StartRoutine("tarea", w.Tagged("y")).IsValid);
    }

    /// <summary>Asks for another scene from inside a frame, as a button's operation does.</summary>
    sealed class Leaver : Behaviour
    {
        public override void Update() { if (CurrentScene.Frame == 2) Director.LoadScene("Otra"); }
    }

    [Fact]
    public void A_scene_change_asked_for_inside_a_frame_lands_when_the_frame_ends()
    {
        Waiter w = null!;
        var world = new TestWorld(s =>
        {
            s.Create("Salida").Add(new Leaver());
            w = s.Create("Reloj").Add(new Waiter());
        });
        w.StartRoutine("tarea", w.Tagged("x"));
        w.Log.Clear();
        world.Frames(4);
        // Frames 1 and 2 log: the request made in frame 2 still lets that frame finish, and frames
        // 3 and 4 belong to the other scene.
        Assert.Equal(["x", "x"], w.Log);
        Assert.Equal("Otra", world.Director.Current!.Name);
    }

    sealed class Thrower : Behaviour
    {
        public IEnumerator<float> Fails()
        {
            // This yield gets the routine past StartRoutine, so the throw happens inside a frame.
            yield return 0f;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_routine_that_throws_is_logged_with_scene_and_behaviour_and_the_frame_goes_on()
    {
        Thrower t = null!;
        Waiter w = null!;
        var world = new TestWorld(s =>
        {
            t = s.Create("Roto").Add(new Thrower());
            w = s.Create("Reloj").Add(new Waiter());
        });
        t.StartRoutine("falla", t.Fails());
        w.StartRoutine("tarea", w.Wait(0f));
        world.Frames(2);
        // w was started after t, so its resume in frame 1 shows that the throw did not end the
        // frame; the single error shows that the failed routine is not tried again.
        Assert.Equal([1L, 2], w.Resumes);
        var error = Assert.Single(world.Errors);
        Assert.Contains("\"Prueba\"", error);
        Assert.Contains("Thrower", error);
        Assert.Contains("boom", error);
        Assert.False(t.IsRoutineRunning("falla"));
    }
    // A behaviour waiting a long while is given a short wait: from its own routine, from another
    // behaviour's update, or after its long one was stopped. The short one still comes on time.
    [Theory]
    [InlineData("own routine")]
    [InlineData("other update")]
    [InlineData("after a stop")]
    public void A_short_wait_added_beside_a_long_one_comes_on_time(string how)
    {
        var (world, w) = Build();
        var fired = new List<long>();
        void Short() => w.Despues("corto", 0.1f, () => fired.Add(w.CurrentScene.Frame));
        world.Frames(1);
        w.StartRoutine("largo", w.Wait(100f));
        switch (how)
        {
            case "own routine":
                w.Despues("arranque", 1f / 6f, Short);
                break;
            case "other update":
                world.Frames(9);
                Short();
                break;
            case "after a stop":
                world.Frames(9);
                w.StopRoutine("largo");
                world.Frames(1);
                Short();
                break;
        }
        long from = world.Scene.Frame;
        world.Frames(20);
        // The 0.1 s wait takes 6 frames. In "own routine" it is started by a 1/6 s wait, 10
        // frames, begun at frame 1: 1 + 10 + 6 = 17. The other cases call Short just before from
        // is read, at frames 10 and 11, and fire at 16 and 17.
        Assert.Equal([from + 6 + (how == "own routine" ? 10 : 0)], fired);
        Assert.Empty(w.Resumes);
        Assert.Empty(world.Errors);
    }
}
