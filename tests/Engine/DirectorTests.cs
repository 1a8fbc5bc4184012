/*
 * Checks scenes loaded over several frames: the old scene stays current until the minimum loading
 * time has passed and activation is allowed, then one frame makes the switch. The tests run at 60
 * frames a second, so a minimum of 0.5 seconds is 30 frames, and counting them pins the switch to
 * an exact frame. Building on the frame and building in the background must switch at the same
 * point, and differ in the thread that builds and in when a wiring error comes out.
 */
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
        // 90 frames are 1.5 seconds, enough for the progress to climb to its held value and stay
        // there.
        for (int i = 0; i < 90; i++)
        {
            world.Frames(1);
            progress.Add(load.Progress);
        }
        // A list equal to its own sorted copy has no step down in it.
        Assert.Equal(progress.Order(), progress);
        Assert.True(progress[0] > 0f && progress[0] < 0.9f);
        Assert.Equal(0.9f, progress[^1]);
        Assert.False(load.IsDone);
        Assert.Same(first, world.Director.Current);
        Assert.False(first.Ended);

        // Allowed after the wait is over, the load needs just one more frame to finish.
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
        // The cap of 600 turns a load that does not finish into a failed count instead of an
        // endless loop.
        while (!load.IsDone && frames < 600) { world.Frames(1); frames++; }
        Assert.Equal(30, frames);
        Assert.Equal("Otra", world.Director.Current!.Name);
    }

    sealed class Cableado : Behaviour
    {
        /// <summary>
        /// The scene "Rota" leaves this null. Without an [Optional] mark that is a wiring error,
        /// reported by type and field name.
        /// </summary>
        public GameObject Panel = null!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_async_load_switches_on_the_same_frame_built_on_the_frame_or_in_the_background(bool background)
    {
        var world = new TestWorld(_ => { });
        int here = Environment.CurrentManagedThreadId, builtOn = 0, preparedOn = 0;
        world.Director.Register("Lenta", s => { builtOn = Environment.CurrentManagedThreadId; s.Create("Caja"); });
        world.Director.BeforeBuild = _ => preparedOn = Environment.CurrentManagedThreadId;
        world.Director.BuildInBackground = background;
        world.Director.MinimumLoadSeconds = 0.5;
        var load = world.Director.LoadSceneAsync("Lenta");
        load.AllowSceneActivation = true;
        int frames = 0;
        while (!load.IsDone && frames < 600) { world.Frames(1); frames++; }
        Assert.Equal(30, frames);
        Assert.Equal("Lenta", world.Director.Current!.Name);
        // A build run twice into the same scene would leave two boxes.
        Assert.Single(world.Director.Current.Objects);
        // what the scenes read from the store is written on the game's thread, never the worker's
        Assert.Equal(here, preparedOn);
        // One line covers both cases: false wants the build on the test's own thread, true wants
        // it on another.
        Assert.Equal(background, builtOn != here);
    }

    [Fact]
    public void The_loading_frames_run_on_while_the_scene_is_built_in_the_background()
    {
        var world = new TestWorld(_ => { });
        var first = world.Scene;
        using var gate = new ManualResetEventSlim();
        bool released = false;
        // The build blocks until the gate is set. Wait gives false after 20 seconds, so frames
        // that waited for the build would end in a failed check rather than a hang.
        world.Director.Register("Lenta", s => released = gate.Wait(TimeSpan.FromSeconds(20)));
        world.Director.BuildInBackground = true;
        world.Director.MinimumLoadSeconds = 0.5;
        var load = world.Director.LoadSceneAsync("Lenta");
        load.AllowSceneActivation = true;
        // frames that waited for the build would hold the gate shut until the build gave up
        world.Frames(29);
        Assert.Same(first, world.Director.Current);
        // Opened just before frame 30, the one that switches; that frame has to wait for the build
        // to finish, as the load must be done after it.
        gate.Set();
        world.Frames(1);
        Assert.True(released);
        Assert.True(load.IsDone);
        Assert.Equal("Lenta", world.Director.Current!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_wire_in_a_scene_loaded_in_the_background_fails_where_the_switch_is(bool background)
    {
        var world = new TestWorld(_ => { });
        world.Director.Register("Rota", s => s.Create("Caja").Add(new Cableado()));
        world.Director.BuildInBackground = background;
        world.Director.MinimumLoadSeconds = 0.5;
        world.Director.LoadSceneAsync("Rota").AllowSceneActivation = true;
        int frames = 0;
        // The count goes up before the frame runs, so it includes the frame that throws. The
        // exception comes out of Frames to the caller.
        var e = Assert.Throws<SceneWiringException>(() => { while (frames < 600) { frames++; world.Frames(1); } });
        Assert.Contains("Cableado.Panel", e.Message);
        // built on the frame, the first frame of the load throws; built aside, the frame that needs it
        Assert.Equal(background ? 30 : 1, frames);
    }
}
