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

    [Theory]
    [InlineData(1250f, "1250")]
    [InlineData(12.5f, "12.5")]
    [InlineData(0.5f, "0.5")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(1.201f, "1.201")]
    [InlineData(-3.75f, "-3.75")]
    [InlineData(1234567f, "1234567")]
    public void Fmt_G_is_the_invariant_general_form(float value, string text) => Assert.Equal(text, Fmt.G(value));

    [Theory]
    [InlineData(1510.5f, "1510.5")]
    [InlineData(1e7f, "10000000")]
    [InlineData(0f, "0")]
    [InlineData(-300f, "-300")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1.201f, "1.201")]
    [InlineData(0.00001f, "0.00001")]
    [InlineData(3e20f, "300000000000000000000")]
    public void Fmt_Plain_never_shows_an_exponent(float value, string text) => Assert.Equal(text, Fmt.Plain(value));

    // xunit folds -0 into 0 among inline data, so it gets its own case
    [Fact]
    public void Fmt_Plain_shows_negative_zero_as_0() => Assert.Equal("0", Fmt.Plain(-0f));
}
