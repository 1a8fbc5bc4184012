using System.Diagnostics;
using System.Globalization;
using System.Text;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Runner;

public class KillTests
{
    // about three seconds of work on a fast machine, so the last kill still lands mid-run
    const int Steps = 150_000;

    [Fact]
    public void Killing_the_program_while_it_saves_leaves_a_whole_save_file()
    {
        using var folder = new TempFolder();
        var script = Path.Combine(folder.Root, "largo.txt");
        var text = new StringBuilder();
        for (int i = 1; i <= Steps; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            text.Append("set int Paso ").Append(n).Append('\n');
            text.Append("set float ZozaDevev ").Append(n).Append(".5\n");
            text.Append("set string Marca m").Append(n).Append('\n');
            text.Append("frames 1\n");
        }
        File.WriteAllText(script, text.ToString());

        foreach (var seconds in new[] { 0.8, 1.3, 2.1 })
        {
            using var p = ProgramProcess.Start(folder.SavePath, "--headless", "--script", script, "--save", folder.SavePath);
            p.OutputDataReceived += (_, _) => { };
            p.ErrorDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            var clock = Stopwatch.StartNew();
            // a slow machine may take a while to start: count from the first save, not from the launch
            Assert.True(TempFolder.WaitUntil(() => File.Exists(folder.SavePath) || p.HasExited, TimeSpan.FromSeconds(10)), "no save file appeared");
            var left = TimeSpan.FromSeconds(seconds) - clock.Elapsed;
            if (left > TimeSpan.Zero) Thread.Sleep(left);
            Assert.False(p.HasExited, $"the script ended before the kill at {seconds} s");
            p.Kill(entireProcessTree: true);
            p.WaitForExit();

            Assert.True(SaveFile.TryLoad(folder.SavePath, out var store, out var error), $"after {seconds} s: {error?.Message}");
            int paso = store.GetInt("Paso");
            Assert.InRange(paso, 1, Steps);
            // every value is one the script wrote; the three keys may be a step apart, never torn
            float money = store.GetFloat("ZozaDevev");
            Assert.Equal(money, MathF.Floor(money) + 0.5f);
            Assert.InRange(MathF.Floor(money), paso - 1, paso);
            Assert.Matches(@"^m\d+$", store.GetString("Marca"));
        }
    }
}
