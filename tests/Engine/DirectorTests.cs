using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class DirectorTests
{
    [Fact]
    public void An_async_load_rises_to_0_9_while_held_then_switches_when_allowed()
    {
        var world = new TestWorld(_ => { });
        var first = world.Scene;
        var load = world.Director.LoadSceneAsync("Otra");
        var progress = new List<float>();
        for (int i = 0; i < 90; i++)
        {
            world.Frames(1);
            progress.Add(load.Progress);
        }
        Assert.Equal(progress.Order(), progress);
        Assert.True(progress[0] > 0f && progress[0] < 0.9f);
        Assert.Equal(0.9f, progress[^1]);
        Assert.False(load.IsDone);
        Assert.Same(first, world.Director.Current);
        Assert.False(first.Ended);

        load.AllowSceneActivation = true;
        world.Frames(1);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Otra", world.Director.Current!.Name);
        Assert.True(first.Ended);
    }

    [Fact]
    public void An_async_load_allowed_from_the_start_still_shows_the_loading_time()
    {
        var world = new TestWorld(_ => { });
        world.Director.MinimumLoadSeconds = 0.5;
        var load = world.Director.LoadSceneAsync("Otra");
        load.AllowSceneActivation = true;
        int frames = 0;
        while (!load.IsDone && frames < 600) { world.Frames(1); frames++; }
        Assert.Equal(30, frames);
        Assert.Equal("Otra", world.Director.Current!.Name);
    }
}
