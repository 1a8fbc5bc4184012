/*
 * Checks the order and number of hook calls as objects are created, switched, moved, instantiated
 * and destroyed. Recorder lists the hooks it receives, and the tests compare that list after a set
 * number of frames. An active object gets OnEnable, then Start once, then Update each frame; hooks
 * follow real changes of being active in the hierarchy. Copies made during a frame join at its end
 * and start in the next one, and destroyed objects also leave at the end of the frame.
 */
using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Start_runs_once_before_the_first_update()
    {
        Recorder r = null!;
        var world = new TestWorld(s => r = s.Create("Uno").Add(new Recorder()));
        world.Frames(2);
        Assert.Equal(["OnEnable", "Start", "Update", "Update"], r.Calls);
    }

    [Fact]
    public void An_inactive_object_starts_only_once_it_is_activated()
    {
        Recorder r = null!;
        var world = new TestWorld(s =>
        {
            r = s.Create("Uno").Add(new Recorder());
            // Switched off while the scene is still being built, before any hook has run, so not
            // even OnEnable is called and no OnDisable is owed.
            r.GameObject.SetActive(false);
        });
        world.Frames(3);
        Assert.Empty(r.Calls);
        r.GameObject.SetActive(true);
        world.Frames(1);
        Assert.Equal(["OnEnable", "Start", "Update"], r.Calls);
    }

    /// <summary>Switches another object on from its Update, the way a menu opens a panel.</summary>
    sealed class Opener : Behaviour
    {
        public GameObject Panel = null!;
        public override void Update() { if (CurrentScene.Frame == 1) Panel.SetActive(true); }
    }

    [Fact]
    public void An_object_switched_on_in_the_middle_of_a_frame_starts_before_it_updates()
    {
        Recorder r = null!;
        var world = new TestWorld(s =>
        {
            var panel = s.Create("Panel");
            r = panel.Add(new Recorder());
            panel.SetActive(false);
            // Created after the panel, so the panel's turn in frame 1 has passed when it is
            // switched on. Its one Update in two frames is that of frame 2, and Start must come
            // before it.
            s.Create("Abre").Add(new Opener { Panel = panel });
        });
        world.Frames(2);
        Assert.Equal(["OnEnable", "Start", "Update"], r.Calls);
    }

    [Fact]
    public void OnEnable_and_OnDisable_follow_real_changes_of_active_in_hierarchy_only()
    {
        Recorder r = null!;
        GameObject parent = null!;
        var world = new TestWorld(s =>
        {
            parent = s.Create("Padre");
            r = s.Create("Hijo", parent).Add(new Recorder());
        });
        world.Frames(1);
        // Drops the start-up calls, leaving the list to the switches below.
        r.Calls.Clear();

        parent.SetActive(false);   // child goes dark
        r.GameObject.SetActive(false); // already dark: no change
        parent.SetActive(true);    // child still off by itself
        r.GameObject.SetActive(true);  // now really back
        r.GameObject.SetActive(true);  // no change
        Assert.Equal(["OnDisable", "OnEnable"], r.Calls);
    }

    /// <summary>Shows one object and hides another as the scene begins, as a menu controller does.</summary>
    sealed class Arranque : Behaviour
    {
        public GameObject Mostrar = null!, Ocultar = null!;
        /// <summary>
        /// Runs while the scene is still calling OnEnable on its objects, so the switches land in
        /// the middle of that pass.
        /// </summary>
        public override void OnEnable()
        {
            Mostrar.SetActive(true);
            Ocultar.SetActive(false);
        }
    }

    [Fact]
    public void Switching_objects_while_the_scene_begins_calls_each_hook_once_and_in_pairs()
    {
        Recorder shown = null!, hidden = null!;
        var world = new TestWorld(s =>
        {
            // Created first, so its OnEnable comes before those of the other two. The menu must
            // then get one OnEnable, not one from the switch and another from the pass.
            var a = s.Create("Arranque").Add(new Arranque());
            a.Mostrar = s.Create("Menu");
            shown = a.Mostrar.Add(new Recorder());
            a.Mostrar.SetActive(false);
            a.Ocultar = s.Create("Aviso");
            hidden = a.Ocultar.Add(new Recorder());
        });
        world.Frames(1);
        Assert.Equal(["OnEnable", "Start", "Update"], shown.Calls);
        // Switched off before its turn came, it gets no OnEnable, and so no OnDisable either.
        Assert.Empty(hidden.Calls);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_is_a_deactivation()
    {
        Recorder r = null!;
        GameObject hidden = null!;
        var world = new TestWorld(s =>
        {
            hidden = s.Create("Oculto");
            hidden.SetActive(false);
            r = s.Create("Uno").Add(new Recorder());
        });
        world.Frames(1);
        r.Calls.Clear();
        // The object's own switch stays on; it goes inactive because of its new parent.
        r.GameObject.SetParent(hidden);
        Assert.Equal(["OnDisable"], r.Calls);
        Assert.False(r.IsActive);
    }

    /// <summary>
    /// Builds an object with one child, both recording, so a test can see that hooks reach the
    /// whole copy. The builder must return the root.
    /// </summary>
    static Prefab Ficha => new("Ficha", s =>
    {
        var o = s.Create("Ficha");
        o.Add(new Recorder());
        s.Create("Sombra", o).Add(new Recorder());
        return o;
    });

    /// <summary>Instantiates or destroys from its Update on a chosen frame.</summary>
    sealed class Spawner : Behaviour
    {
        public GameObject Holder = null!;
        /// <summary>
        /// Null until frame 1, hence the mark: a reference without it that is null when the scene
        /// begins is a wiring error.
        /// </summary>
        [Optional] public GameObject? Made;
        public bool Local;
        [Optional] public GameObject? Victim;

        public override void Update()
        {
            // The last argument asks for world placing, so Local is passed inverted.
            if (CurrentScene.Frame == 1) Made = CurrentScene.Instantiate(Ficha, new Vector2(10, 20), 0f, Holder, !Local);
            // Frame 3 leaves the victim two whole frames of normal life first; tests that set no
            // victim destroy nothing.
            if (CurrentScene.Frame == 3 && Victim != null) CurrentScene.Destroy(Victim);
        }
    }

    [Fact]
    public void An_instantiated_copy_joins_at_the_end_of_the_frame()
    {
        Spawner sp = null!;
        var world = new TestWorld(s =>
        {
            var holder = s.Create("Tablero");
            holder.Position = new Vector2(100, 100);
            sp = s.Create("Fabrica").Add(new Spawner { Holder = holder });
        });
        world.Frames(1);
        var made = sp.Made!;
        var rec = made.Get<Recorder>()!;
        // OnEnable at the frame's end; Start and the first Update come with the next frame
        Assert.Equal(["OnEnable"], rec.Calls);
        Assert.True(made.ActiveInHierarchy);
        world.Frames(1);
        Assert.Equal(["OnEnable", "Start", "Update"], rec.Calls);
        Assert.Equal(["OnEnable", "Start", "Update"], made.FindChild("Sombra")!.Get<Recorder>()!.Calls);
    }

    /// <summary>Makes one more object as soon as it is switched on, as a pop-up that brings its own effect would.</summary>
    sealed class Eco : Behaviour
    {
        [Optional] public GameObject? Made;
        /// <summary>
        /// Called at the frame's end, as the copy joins. The ??= keeps it to one object however
        /// often this is switched on.
        /// </summary>
        public override void OnEnable() => Made ??= CurrentScene.Create("Eco").Add(new Recorder()).GameObject;
    }

    sealed class Lanzador : Behaviour
    {
        [Optional] public Eco? Copia;
        static readonly Prefab ConEco = new("ConEco", s => { var o = s.Create("Copia"); o.Add(new Eco()); return o; });
        /// <summary>
        /// The copy's components can be reached at once, though it joins the scene later.
        /// </summary>
        public override void Update() { if (CurrentScene.Frame == 1) Copia = CurrentScene.Instantiate(ConEco, Vector2.Zero, 0f).Get<Eco>(); }
    }

    [Fact]
    public void An_object_made_while_copies_join_joins_at_the_next_frame_end()
    {
        Lanzador l = null!;
        var world = new TestWorld(s => l = s.Create("Fabrica").Add(new Lanzador()));
        world.Frames(1);
        var eco = l.Copia!.Made!;
        // The copy joins at the end of frame 1 and its OnEnable makes this object, which is too
        // late for the same round. It joins at the end of frame 2, and Start and Update come in
        // frame 3.
        Assert.False(eco.ActiveInHierarchy);
        world.Frames(1);
        Assert.True(eco.ActiveInHierarchy);
        Assert.Equal(["OnEnable"], eco.Get<Recorder>()!.Calls);
        world.Frames(1);
        Assert.Equal(["OnEnable", "Start", "Update"], eco.Get<Recorder>()!.Calls);
    }

    /// <summary>
    /// The parent is at 100, 100 and the copy is asked for at 10, 20. Placed by world position, its
    /// local one becomes 10 - 100 = -90 and 20 - 100 = -80; placed by local position, it lands at
    /// 110, 120 in the world.
    /// </summary>
    [Theory]
    [InlineData(false, -90f, -80f, 10f, 20f)]
    [InlineData(true, 10f, 20f, 110f, 120f)]
    public void Instantiate_under_a_parent_places_by_world_or_by_local_position(bool local, float lx, float ly, float wx, float wy)
    {
        Spawner sp = null!;
        var world = new TestWorld(s =>
        {
            var holder = s.Create("Tablero");
            holder.Position = new Vector2(100, 100);
            sp = s.Create("Fabrica").Add(new Spawner { Holder = holder, Local = local });
        });
        world.Frames(1);
        Assert.Equal(new Vector2(lx, ly), sp.Made!.Position);
        Assert.Equal(new Vector2(wx, wy), sp.Made.WorldPosition);
        Assert.Same(sp.Holder, sp.Made.Parent);
    }

    sealed class Ticker : Behaviour
    {
        public int Ticks;
        /// <summary>
        /// Endless, so the count stops rising only if the engine stops the routine.
        /// </summary>
        public IEnumerator<float> Tick()
        {
            while (true) { Ticks++; yield return 0f; }
        }
    }

    [Fact]
    public void A_destroyed_object_goes_at_the_end_of_the_frame_and_its_routines_stop()
    {
        Spawner sp = null!;
        Ticker t = null!;
        Recorder child = null!;
        var world = new TestWorld(s =>
        {
            var victim = s.Create("Victima");
            t = victim.Add(new Ticker());
            child = s.Create("Hijo", victim).Add(new Recorder());
            // The spawner makes its copy in frame 1 in this test too, so it needs a holder even
            // though the copy plays no part here.
            sp = s.Create("Fabrica").Add(new Spawner { Holder = s.Create("Tablero"), Victim = victim });
        });
        t.StartRoutine("tic", t.Tick());
        world.Frames(3);
        // destroyed during frame 3: it still updated in that frame, then left
        Assert.Equal(["OnEnable", "Start", "Update", "Update", "Update", "OnDisable"], child.Calls);
        // Taken after the victim has gone; three more frames must not add a tick.
        int ticks = t.Ticks;
        world.Frames(3);
        Assert.Equal(ticks, t.Ticks);
        // The child was not destroyed by name: it goes with its parent, and must also be gone from
        // the searches and the behaviour list.
        Assert.True(t.GameObject.IsDestroyed && child.GameObject.IsDestroyed);
        Assert.Null(world.Scene.Find("Victima"));
        Assert.Null(world.Scene.Find("Hijo"));
        Assert.DoesNotContain(child, world.Scene.AllBehaviours);
    }
}
