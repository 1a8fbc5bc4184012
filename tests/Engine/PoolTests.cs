using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class PoolTests
{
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
        Assert.Equal(new Vector2(110, 120), again.WorldPosition);
        world.Frames(1);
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
        world.Scene.Recycle(copy);
        world.Frames(1);
        world.Scene.Destroy(copy);
        world.Frames(1);
        Assert.NotSame(copy, world.Scene.Spawn(Globo, Vector2.Zero, 0f));
    }
}
