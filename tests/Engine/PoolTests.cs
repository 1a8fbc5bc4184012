/*
 * Tests the scene's reuse of prefab copies: Spawn takes one from the shelf or builds it, Recycle
 * puts it back, and Stock fills the shelf ahead of need. Spawning and recycling are asked for
 * between frames and take effect during the next one, so the tests run world.Frames before
 * checking the scene. Recorder shows the life cycle of a copy, and the built counter shows when a
 * new one was made. The last test compares the order kept through a random mix with a full
 * rebuild.
 */
using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class PoolTests
{
    /// <summary>
    /// Static, so it keeps growing across the tests of this class; a test compares it with a value
    /// read beforehand, not with a fixed number.
    /// </summary>
    static int built;

    static readonly Prefab Globo = new("Globo", s =>
    {
        built++;
        var o = s.Create("Globo");
        o.Add(new Recorder());
        s.Create("Cola", o).Add(new Recorder());
        return o;
    });

    static (TestWorld world, GameObject holder) Build()
    {
        GameObject holder = null!;
        var world = new TestWorld(s => holder = s.Create("Soporte"));
        world.Frames(1);
        return (world, holder);
    }

    [Fact]
    public void A_recycled_copy_comes_back_as_a_new_one_would_at_its_new_place()
    {
        var (world, holder) = Build();
        holder.Position = new Vector2(100, 100);
        var first = world.Scene.Spawn(Globo, new Vector2(5, 5), 0f);
        world.Frames(2);
        world.Scene.Recycle(first);
        // it goes at the frame's end, and while on the shelf it is no part of the scene
        Assert.True(first.ActiveInHierarchy);
        world.Frames(1);
        Assert.False(first.ActiveInHierarchy);
        Assert.False(first.IsDestroyed);
        Assert.DoesNotContain(first, world.Scene.Objects);

        var again = world.Scene.Spawn(Globo, new Vector2(10, 20), 0f, holder, worldPositionStays: false);
        Assert.Same(first, again);
        Assert.False(again.ActiveInHierarchy);
        world.Frames(1);
        Assert.Same(holder, again.Parent);
        // The holder stands at (100, 100) and worldPositionStays is false, so (10, 20) counts from
        // the holder: 100 + 10 and 100 + 20.
        Assert.Equal(new Vector2(110, 120), again.WorldPosition);
        world.Frames(1);
        // A copy enters during the first frame after Spawn and gets no Update in it. The first
        // life spans three frames: it enters, updates, then updates once more before the recycle
        // takes it out, hence two Updates. The second life spans two frames and so has one. Start
        // runs again on reuse.
        string[] life = ["OnEnable", "Start", "Update", "Update"];
        Assert.Equal([.. life, "OnDisable", "OnEnable", "Start", "Update"], again.Get<Recorder>()!.Calls);
        Assert.Equal([.. life, "OnDisable", "OnEnable", "Start", "Update"], again.FindChild("Cola")!.Get<Recorder>()!.Calls);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Stocked_copies_are_handed_out_first_and_only_then_new_ones_are_built()
    {
        var (world, _) = Build();
        int before = built;
        world.Scene.Stock(Globo, 2);
        // Stock builds at once, without waiting for a frame, yet the copies stay out of
        // scene.Objects.
        Assert.Equal(before + 2, built);
        Assert.DoesNotContain(world.Scene.Objects, o => o.Name == "Globo");
        var a = world.Scene.Spawn(Globo, Vector2.Zero, 0f);
        var b = world.Scene.Spawn(Globo, Vector2.Zero, 0f);
        Assert.Equal(before + 2, built);
        world.Scene.Spawn(Globo, Vector2.Zero, 0f);
        Assert.Equal(before + 3, built);
        world.Frames(1);
        Assert.Equal(3, world.Scene.Objects.Count(o => o.Name == "Globo" && o.ActiveInHierarchy));
        Assert.NotSame(a, b);
    }

    [Fact]
    public void Recycle_destroys_what_no_spawn_made_and_a_destroyed_copy_is_never_handed_out()
    {
        var (world, _) = Build();
        var plain = world.Scene.Instantiate(Globo, Vector2.Zero, 0f);
        world.Frames(1);
        world.Scene.Recycle(plain);
        world.Frames(1);
        Assert.True(plain.IsDestroyed);

        var copy = world.Scene.Spawn(Globo, Vector2.Zero, 0f);
        world.Frames(1);
        world.Scene.Recycle(copy);
        // Recycled twice within the same frame on purpose: a second entry on the shelf could
        // outlive the Destroy below and be handed out again.
        world.Scene.Recycle(copy);
        world.Frames(1);
        world.Scene.Destroy(copy);
        world.Frames(1);
        Assert.NotSame(copy, world.Scene.Spawn(Globo, Vector2.Zero, 0f));
    }

    static readonly Prefab Boton = new("Boton", s =>
    {
        var o = s.Create("Boton");
        o.Add(new ZozaOffice.Engine.UI.Clickable());
        var campo = s.Create("Campo", o);
        // The inner Add runs while the argument is being built, so Campo holds its Label before
        // its TextInput.
        campo.Add(new ZozaOffice.Engine.UI.TextInput { TextLabel = campo.Add(new ZozaOffice.Engine.UI.Label()) });
        s.Create("Vacio", campo);
        return o;
    });

    // Copies put into the order and taken out of it where they stand, without walking the scene: after
    // any mix of spawns, shelves, new objects and switches the order is the one a walk of every object makes.
    [Fact]
    public void The_order_after_spawns_and_shelves_is_the_one_a_full_walk_makes()
    {
        var holders = new List<GameObject>();
        var world = new TestWorld(s =>
        {
            var a = s.Create("A");
            a.Add(new Recorder());
            var b = s.Create("B");
            var b1 = s.Create("B1", b);
            b1.Add(new ZozaOffice.Engine.UI.Clickable());
            var b2 = s.Create("B2", b);
            s.Create("B21", b2).Add(new Recorder());
            var c = s.Create("C");
            c.Add(new ZozaOffice.Engine.UI.TextInput { TextLabel = c.Add(new ZozaOffice.Engine.UI.Label()) });
            holders.AddRange([a, b, b1, b2, c]);
        });
        world.Frames(1);
        var scene = world.Scene;
        scene.Stock(Globo, 3);
        var random = new Random(3);
        var live = new List<GameObject>();
        // Takes the scene's private list itself, not a copy, and reads it again after each frame,
        // so the field must keep its name and keep holding this same list.
        var targets = (List<GameObject>)typeof(Scene).GetField("pointerTargets", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(scene)!;
        for (int frame = 0; frame < 400; frame++)
        {
            for (int n = random.Next(4); n > 0; n--)
            {
                // Of twenty values, 0 to 8 spawn, 9 to 16 recycle if a copy is live, 17 switches a
                // holder on or off, 18 adds an object in frames divisible by 50, and 19 does
                // nothing.
                int what = random.Next(20);
                var prefab = random.Next(3) == 0 ? Boton : Globo;
                if (what < 9)
                {
                    var parent = random.Next(4) == 0 ? null : random.Next(5) == 0 && live.Count > 0 ? live[random.Next(live.Count)] : holders[random.Next(holders.Count)];
                    live.Add(scene.Spawn(prefab, Vector2.Zero, 0f, parent));
                }
                else if (what < 17 && live.Count > 0)
                {
                    int k = random.Next(live.Count);
                    scene.Recycle(live[k]);
                    // Dropped from live now, though it leaves the scene only in the coming frame,
                    // so no later step picks it as a parent or recycles it twice.
                    live.RemoveAt(k);
                }
                else if (what == 17) holders[random.Next(holders.Count)].SetActive(random.Next(2) == 0);
                else if (what == 18 && frame % 50 == 0) holders.Add(scene.Create("Nuevo" + frame, holders[random.Next(holders.Count)]));
            }
            world.Frames(1);
            // a copy recycled with its parent, or under a shelved one, is no longer ours to take back
            live.RemoveAll(o => !scene.Objects.Contains(o));

            // These copies must be taken before RebuildOrder, which sets the lists and the Order,
            // BehaviourStart and Index numbers anew; without them the rebuilt order would be
            // compared with itself.
            var objects = scene.Objects.ToList();
            var behaviours = scene.AllBehaviours.ToList();
            var inputs = scene.TextInputs.ToList();
            var pointers = targets.ToList();
            var orders = objects.Select(o => (o.Order, o.BehaviourStart)).ToList();
            var indexes = behaviours.Select(b => b.Index).ToList();
            scene.RebuildOrder();
            Assert.Equal(scene.Objects, objects);
            Assert.Equal(scene.AllBehaviours, behaviours);
            Assert.Equal(scene.TextInputs, inputs);
            Assert.Equal(targets, pointers);
            Assert.Equal(objects.Select(o => (o.Order, o.BehaviourStart)), orders);
            Assert.Equal(behaviours.Select(b => b.Index), indexes);
        }
        Assert.Empty(world.Errors);
    }
}
