using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Window;

/// <summary>The parts of the window host that need no window: text fitting, the music and its mute.</summary>
public class HostTests
{
    /// <summary>Every character as wide as 0.6 of the font size: easy widths to reason about.</summary>
    sealed class Mono : ITextMeasure
    {
        public float Measure(ReadOnlySpan<char> text, float size) => text.Length * size * 0.6f;
    }

    [Theory]
    // text, box width, box height, size, wrap -> lines, size drawn
    [InlineData("Hola", 200f, 40f, 20f, true, 1, 20f)]
    [InlineData("uno dos tres", 90f, 60f, 20f, true, 2, 20f)]          // 7 chars fit in 90 px: "uno dos" / "tres"
    [InlineData("uno\ndos", 200f, 60f, 20f, true, 2, 20f)]
    [InlineData("Desbloqueado", 100f, 40f, 20f, true, 1, 0f)]          // one word too wide: shrinks, not split
    [InlineData("Investigación avanzada", 150f, 40f, 20f, false, 1, 0f)]
    [InlineData("a b c d e f", 20f, 10f, 20f, true, 3, 8f)]            // cannot fit: stops at the smallest size
    [InlineData("ab 20 000 cd", 42f, 80f, 10f, true, 3, 10f)]          // "ab" / "20 000" / "cd": a grouped number stays whole
    public void Labels_wrap_and_shrink_to_fit(string text, float w, float h, float size, bool wrap, int lines, float drawn)
    {
        var m = new Mono();
        var layout = new TextLayout();
        layout.Update(m, text, w, h, size, wrap);
        Assert.Equal(lines, layout.LineCount);
        if (drawn > 0f) Assert.Equal(drawn, layout.Size);
        else
        {
            Assert.True(layout.Size < size && layout.Size >= TextLayout.MinSize);
            for (int i = 0; i < layout.LineCount; i++) Assert.True(layout.LineWidth(i) <= w);
            Assert.True(layout.BlockHeight <= h + 0.5f);
        }
        // nothing is lost or repeated: the lines read back as the text
        var lineTexts = new List<string>();
        for (int i = 0; i < layout.LineCount; i++) lineTexts.Add(text.Substring(layout.LineStart(i), layout.LineLength(i)));
        Assert.Equal(string.Join(' ', text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)), string.Join(' ', lineTexts));
        Assert.DoesNotContain(lineTexts, t => t.StartsWith("000", StringComparison.Ordinal));
    }

    [Fact]
    public void A_changed_text_is_laid_out_again_and_an_unchanged_one_is_not()
    {
        var m = new Mono();
        var layout = new TextLayout();
        string a = "MÚSICA: ON";
        Assert.True(layout.Update(m, a, 300f, 40f, 20f, true));
        Assert.False(layout.Update(m, a, 300f, 40f, 20f, true));
        Assert.True(layout.Update(m, "MÚSICA: OFF", 300f, 40f, 20f, true));
        Assert.Equal(11, layout.LineLength(0));
    }

    [Fact]
    public void The_music_switch_mutes_the_music_and_the_next_scene_keeps_it_muted()
    {
        var d = new Director(new SaveStore());
        GameScenes.Register(d);
        var music = new MusicPlayer();
        music.Follow(d);
        d.LoadScene(SceneNames.Inicio);
        d.Tick(1.0 / 60);
        Assert.NotNull(music.Source);
        Assert.True(MusicPlayer.Wanted(music.Source, d.Store));

        Button? cambiar = null;
        foreach (var b in d.Current!.AllBehaviours)
            if (b is Button { Operation: "Cambiar" } btn) cambiar = btn;
        d.Current.Click(cambiar!.GameObject.ScreenRect.Center);
        d.Tick(1.0 / 60);
        Assert.False(MusicPlayer.Wanted(music.Source, d.Store));

        d.LoadScene(SceneNames.Oficina);
        d.Tick(1.0 / 60);
        Assert.Same(d.Current!.FindBehaviour<AudioSource>(), music.Source);
        Assert.False(MusicPlayer.Wanted(music.Source, d.Store));
    }

    [Fact]
    public void The_generated_loop_is_heard_and_has_no_click_at_its_seam()
    {
        var pcm = ChipTune.Render();
        Assert.Equal(0, pcm.Length % ChipTune.StepSamples);
        double sum = 0;
        int steepest = 0;
        for (int i = 0; i < pcm.Length; i++)
        {
            sum += (double)pcm[i] * pcm[i];
            if (i > 0) steepest = Math.Max(steepest, Math.Abs(pcm[i] - pcm[i - 1]));
        }
        double rms = Math.Sqrt(sum / pcm.Length);
        Assert.InRange(rms, 1500.0, 20000.0);
        Assert.True(Math.Abs(pcm[0] - pcm[^1]) <= steepest / 4, $"seam jump {Math.Abs(pcm[0] - pcm[^1])}, steepest step {steepest}");
    }
}
