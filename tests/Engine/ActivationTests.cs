/*
 * Checks that switching, moving or adding objects from inside an Update takes effect at once, for
 * behaviours later in the same pass, for gated updates and for the hit test. A Switch runs an
 * action on a chosen frame, while Counter, Gated and Stepper note the frame number of their runs,
 * so the expected lists read as frames counted from 1. The order in which a scene creates its
 * objects matters: updates run in that order, so a switch created first acts before the others
 * have had their turn in the frame.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Tests.Engine;

/// <summary>Switches made in the middle of a frame are seen at once, by the behaviours after the switch
/// in the same pass and by the hit test, however the engine keeps its lists of what is active.</summary>
public class ActivationTests
{
    /// <summary>Runs an action from its Update on the frame given.</summary>
    sealed class Switch : Behaviour
    {
        /// <summary>
        /// Keyed by frame number; a frame without an entry does nothing. The lookup is made at each
        /// update, so tests can fill this in after the world is built, when the objects the actions
        /// use exist.
        /// </summary>
        public readonly Dictionary<long, Action> On = new();
        public override void Update()
        {
            if (On.TryGetValue(CurrentScene.Frame, out var a)) a();
        }
    }

    sealed class Counter : Behaviour
    {
        public readonly List<long> Updates = new();
        public override void Update() => Updates.Add(CurrentScene.Frame);
    }

    [Fact]
    public void A_switch_in_an_update_is_seen_by_the_later_behaviours_of_the_same_pass()
    {
        // The build action passed to TestWorld fills these in before the constructor returns, so
        // they can be used straight after it.
        Switch sw = null!;
        Counter later = null!, moved = null!;
        GameObject parent = null!, off = null!;
        var world = new TestWorld(s =>
        {
            sw = s.Create("Interruptor").Add(new Switch());
            parent = s.Create("Padre");
            later = s.Create("Hijo", parent).Add(new Counter());
            off = s.Create("Apagado");
            off.SetActive(false);
            moved = s.Create("Movido").Add(new Counter());
        });
        // The switch updates before the counter. Off in frame 2, the counter misses that same
        // frame; on again in frame 3, it counts 3 without a frame's delay, giving 1, 3, 4, 5.
        sw.On[2] = () => parent.SetActive(false);
        sw.On[3] = () => parent.SetActive(true);
        sw.On[4] = () => moved.GameObject.SetParent(off);
        sw.On[5] = () => off.SetActive(true);
        world.Frames(5);
        Assert.Equal([1L, 3, 4, 5], later.Updates);
        // moved under an inactive object: stopped within the frame; switched on with its new parent: back at once
        Assert.Equal([1L, 2, 3, 5], moved.Updates);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Active_in_hierarchy_follows_every_ancestor_and_every_move()
    {
        GameObject a = null!, b = null!, c = null!, other = null!;
        var world = new TestWorld(s =>
        {
            a = s.Create("A");
            b = s.Create("B", a);
            c = s.Create("C", b);
            other = s.Create("Otro");
        });
        Assert.True(c.ActiveInHierarchy);
        // The switches of b and c stay on throughout, so the answer for c has to come from the
        // whole chain above it.
        a.SetActive(false);
        Assert.False(c.ActiveInHierarchy);
        c.SetParent(other);
        Assert.True(c.ActiveInHierarchy);
        other.SetActive(false);
        Assert.False(c.ActiveInHierarchy);
        // Put back under b while a is still off, c must follow a again, two levels up.
        c.SetParent(b);
        a.SetActive(true);
        Assert.True(c.ActiveInHierarchy);
        world.Scene.Destroy(b);
        // Destroy takes effect at the end of a frame, so one has to run before c, the child of b,
        // goes inactive with it.
        world.Frames(1);
        Assert.False(c.ActiveInHierarchy);
    }

    [Fact]
    public void The_hit_test_finds_a_control_switched_on_or_added_during_a_frame_at_once()
    {
        Switch sw = null!;
        GameObject panel = null!, plain = null!;
        // Set from inside the action and checked after the frames, so the test also fails if the
        // action did not run.
        Vector2? hitShown = null, hitAdded = null;
        var world = new TestWorld(s =>
        {
            sw = s.Create("Interruptor").Add(new Switch());
            panel = s.Create("Panel");
            panel.Position = new Vector2(100, 100);
            panel.Size = new Vector2(100, 100);
            panel.Add(new Image());
            panel.SetActive(false);
            plain = s.Create("Liso");
            plain.Position = new Vector2(400, 100);
            plain.Size = new Vector2(100, 100);
        });
        var scene = world.Scene;
        sw.On[2] = () =>
        {
            Assert.Null(scene.HitTest(new Vector2(150, 150)));
            panel.SetActive(true);
            if (scene.HitTest(new Vector2(150, 150)) == panel) hitShown = new Vector2(150, 150);
            // Until this Add the object has a place and a size but no control, so being found in
            // the next line depends on the new image alone.
            plain.Add(new Image());
            if (scene.HitTest(new Vector2(450, 150)) == plain) hitAdded = new Vector2(450, 150);
        };
        world.Frames(2);
        Assert.NotNull(hitShown);
        Assert.NotNull(hitAdded);
        // Switched off between frames, the panel must be gone from the hit test without another
        // frame being run.
        panel.SetActive(false);
        Assert.Null(scene.HitTest(new Vector2(150, 150)));
        Assert.Empty(world.Errors);
    }
    /// <summary>Counts its updates while its gate is open, as a page's marks do.</summary>
    sealed class Gated : Behaviour
    {
        public GameObject Gate = null!;
        public readonly List<long> Updates = new();
        /// <summary>
        /// The behaviour's own object stays active; the state of this other object decides whether
        /// Update runs.
        /// </summary>
        protected internal override GameObject? UpdateGate => Gate;
        public override void Update() => Updates.Add(CurrentScene.Frame);
    }

    [Fact]
    public void A_gated_update_runs_while_its_gate_is_open_and_sees_a_gate_switched_earlier_in_the_frame()
    {
        Switch before = null!;
        Gated gated = null!;
        GameObject gate = null!;
        var world = new TestWorld(s =>
        {
            before = s.Create("Antes").Add(new Switch());
            gate = s.Create("Pagina");
            gate.SetActive(false);
            gated = s.Create("Marcas").Add(new Gated { Gate = gate });
        });
        // The gate opens in frame 2 before the gated behaviour's turn, so 2 counts; closed in
        // frame 4 it loses 4, and opened again in frame 5 it counts 5 and 6.
        before.On[2] = () => gate.SetActive(true);
        before.On[4] = () => gate.SetActive(false);
        before.On[5] = () => gate.SetActive(true);
        world.Frames(6);
        Assert.Equal([2L, 3, 5, 6], gated.Updates);
        Assert.Empty(world.Errors);
    }

    sealed class Stepper : Behaviour
    {
        public readonly List<long> Steps = new();
        /// <summary>
        /// Endless routine: a yield of 0 asks for the next step in the following frame, so the list
        /// shows one entry for every step taken.
        /// </summary>
        public IEnumerator<float> Count()
        {
            while (true) { Steps.Add(CurrentScene.Frame); yield return 0f; }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_routine_started_from_another_behaviour_steps_from_the_next_frame(bool stepperFirst)
    {
        Switch sw = null!;
        Stepper stepper = null!;
        var world = new TestWorld(s =>
        {
            if (stepperFirst) stepper = s.Create("Pasos").Add(new Stepper());
            sw = s.Create("Interruptor").Add(new Switch());
            if (!stepperFirst) stepper = s.Create("Pasos").Add(new Stepper());
        });
        // The first step falls in the frame of the start, 2, and the next in 3, with no second
        // step in frame 2 whichever object was created first. Frame 4 is listed although the stop
        // comes in it, as its step was already taken; the new start in 5 steps in 5 again.
        sw.On[2] = () => stepper.StartRoutine("cuenta", stepper.Count());
        sw.On[4] = () => stepper.StopRoutine("cuenta");
        sw.On[5] = () => stepper.StartRoutine("cuenta", stepper.Count());
        world.Frames(7);
        Assert.Equal([2L, 3, 4, 5, 6, 7], stepper.Steps);
        Assert.Empty(world.Errors);
    }
}
