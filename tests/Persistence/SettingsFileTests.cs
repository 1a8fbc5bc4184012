/*
 * Checks that settings survive a round trip through the file beside the save, and that a bad file
 * never stops the game from getting usable settings. Load returns a Settings in each case here,
 * with problem set when the file could not be used and null otherwise. Single values out of range
 * are corrected without a message. The last test goes through GameSession, where assigning a
 * changed setting writes the file at once.
 */
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Persistence;

public class SettingsFileTests
{
    [Fact]
    public void No_file_means_the_defaults_and_no_message()
    {
        using var tmp = new TempFolder();
        var s = SettingsFile.Load(SettingsFile.Beside(tmp.SavePath), out var problem);
        Assert.Null(problem);
        Assert.True(s.SameValues(new Settings()));
        Assert.Equal(Settings.NoLanguage, s.Language);
        // Loading must not create the file it failed to find.
        Assert.Empty(tmp.FileNames());
    }

    [Fact]
    public void Every_setting_reads_back_as_it_was_written()
    {
        using var tmp = new TempFolder();
        var path = SettingsFile.Beside(tmp.SavePath);
        var s = new Settings { MusicVolume = 0.3f, EffectsVolume = 0f, Fullscreen = true, UiScale = 150, Language = 1, Videos = false, Speed = 3 };
        SettingsFile.Save(s, path);
        var back = SettingsFile.Load(path, out var problem);
        Assert.Null(problem);
        Assert.True(back.SameValues(s));
        // The settings file is the only one left, so saving leaves no temporary file behind.
        Assert.Equal(["settings.json"], tmp.FileNames());
    }

    /// <summary>
    /// The cases cover broken syntax, a root that is no object, values of the wrong type and an
    /// empty file. One wrong value is enough to reject the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"uiScale\": \"big\" }")]
    [InlineData("{ \"fullscreen\": 1 }")]
    [InlineData("")]
    public void A_damaged_file_gives_the_defaults_with_one_line_and_is_left_alone(string content)
    {
        using var tmp = new TempFolder();
        var path = SettingsFile.Beside(tmp.SavePath);
        File.WriteAllText(path, content);
        var s = SettingsFile.Load(path, out var problem);
        Assert.True(s.SameValues(new Settings()));
        Assert.NotNull(problem);
        // The problem is a single line that names the path, and the damaged text stays on disk
        // unchanged.
        Assert.DoesNotContain('\n', problem);
        Assert.Contains(path, problem);
        Assert.Equal(content, File.ReadAllText(path));
    }

    [Fact]
    public void A_byte_order_mark_is_no_damage()
    {
        using var tmp = new TempFolder();
        var path = SettingsFile.Beside(tmp.SavePath);
        File.WriteAllText(path, "{ \"speed\": 2, \"language\": 1 }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // Makes sure the mark was really written, or the test would pass without testing it.
        Assert.Equal(0xEF, File.ReadAllBytes(path)[0]);
        var s = SettingsFile.Load(path, out var problem);
        Assert.Null(problem);
        Assert.Equal((2, 1), (s.Speed, s.Language));
    }

    /// <summary>
    /// Each row pairs a kind of path with the words its problem text must contain.
    /// </summary>
    public static TheoryData<string, string> NotSettingsFiles() => new()
    {
        { "pipe", "a named pipe, not a file" },
        { "link to /dev/zero", "a device, not a file" },
        { "too large", "larger than 64 KB" },
        { "directory", "a directory, not a file" },
    };

    [SkippableTheory]
    [MemberData(nameof(NotSettingsFiles))]
    public void What_is_no_regular_file_of_settings_size_gives_the_defaults_at_once(string kind, string reason)
    {
        Skip.If(!OperatingSystem.IsLinux(), "pipes and devices as Linux makes them");
        using var tmp = new TempFolder();
        var path = SettingsFile.Beside(tmp.SavePath);
        switch (kind)
        {
            // Opening a pipe that has no writer blocks a plain read, so Load has to recognise it
            // first.
            case "pipe": System.Diagnostics.Process.Start("mkfifo", path)!.WaitForExit(); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // The text is valid JSON with a usable speed, so its size, over 65,536 bytes, is the
            // only reason to refuse it.
            case "too large": File.WriteAllText(path, "{ \"speed\": 2, \"x\": \"" + new string('a', 70_000) + "\" }"); break;
            case "directory": Directory.CreateDirectory(path); break;
        }
        // Load runs as a task because a wrong one could hang on the pipe or read the device
        // without end, and the wait below turns that into a failure. The pattern "is var s" always
        // matches; it runs Load first, so that problem is assigned before both go into the tuple.
        var load = Task.Run(() => SettingsFile.Load(path, out var problem) is var s ? (s, problem) : default);
        Assert.True(load.Wait(TimeSpan.FromSeconds(10)), "the load did not return");
        var (settings, problem) = load.Result;
        Assert.True(settings.SameValues(new Settings()));
        Assert.Contains(reason, problem);
        Assert.Contains(path, problem);
    }

    [Fact]
    public void Values_out_of_range_come_back_in_range()
    {
        using var tmp = new TempFolder();
        var path = SettingsFile.Beside(tmp.SavePath);
        // The volumes are clamped to 0 and 1, the scale 130 becomes 125, the unknown language 5
        // becomes NoLanguage and speed 9 becomes 3. The unknown key "later" is passed over, even
        // with an array as its value.
        File.WriteAllText(path, "{ \"musicVolume\": 7, \"effectsVolume\": -1, \"uiScale\": 130, \"language\": 5, \"speed\": 9, \"later\": [1] }");
        var s = SettingsFile.Load(path, out var problem);
        Assert.Null(problem);
        Assert.Equal((1f, 0f, 125, Settings.NoLanguage, 3), (s.MusicVolume, s.EffectsVolume, s.UiScale, s.Language, s.Speed));
    }

    [Fact]
    public void A_session_rewrites_the_file_only_when_a_setting_changes()
    {
        using var tmp = new TempFolder();
        var path = SettingsFile.Beside(tmp.SavePath);
        File.WriteAllText(path, "{ damaged");
        using (var session = GameSession.Open(tmp.SavePath, 0, false))
        {
            var s = session.Director.Settings;
            s.Speed = 1;                    // what it already is: no change
            s.UiScale = 100;
            // Assigning an equal value must not write, so the damaged text is still there as
            // proof.
            Assert.Equal("{ damaged", File.ReadAllText(path));
            s.Speed = 2;
            // The file is read while the session is still open, which shows that the change is not
            // held back until it closes.
            Assert.Equal(2, SettingsFile.Load(path, out var problem).Speed);
            Assert.Null(problem);
        }
        // the next run starts with what was chosen, the game speed included
        using var again = GameSession.Open(tmp.SavePath, 0, false);
        Assert.Equal(2, again.Director.Settings.Speed);
        Assert.Equal(2, again.Director.Clock.Speed);
    }
}
