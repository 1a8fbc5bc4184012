using System.Diagnostics;
using System.Globalization;
using System.Text;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Runner;

public class KillTests
{
    const int Steps = 20_000;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Where a kill lands: once the save file has been replaced that many times in this run, or
    /// as soon as a replacement is seen half done (its temporary file on disk), if it is caught.</summary>
    sealed record Moment(int Replacements, bool WhileWriting);

    // The office keeps writing (its calendar runs) through a wait far longer than any test, so the
    // script cannot end before the kill however fast or slow the machine is; every kill lands at a
    // moment seen on disk, not at a time guessed on a clock.
    static string Script(TempFolder folder)
    {
        var text = new StringBuilder("set int Oficina 1\nset int TutorialBasico 1\nscene OficinaPruebas\n");
        for (int i = 1; i <= Steps; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            text.Append("set int Paso ").Append(n).Append('\n');
            text.Append("set float Cantidad ").Append(n).Append(".5\n");
            text.Append("set string Marca m").Append(n).Append('\n');
            text.Append("frames 1\n");
        }
        text.Append("wait 100000000\n");
        var path = Path.Combine(folder.Root, "largo.txt");
        File.WriteAllText(path, text.ToString());
        return path;
    }

    [Slow]
    [Fact]
    public void Killing_the_program_while_it_saves_leaves_a_whole_save_file()
    {
        using var folder = new TempFolder();
        var script = Script(folder);
        var save = folder.SavePath;

        // right after the first save, then mid-write where the disk is slow enough to catch it (else at
        // the eighth replacement), then well into a run that started from the file the last kill left
        foreach (var moment in new[] { new Moment(1, false), new Moment(8, true), new Moment(4, false) })
        {
            var output = new StringBuilder();
            using var p = ProgramProcess.Start(save, "--headless", "--script", script, "--save", save);
            p.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
            p.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();

            var seen = WaitFor(moment, save, p, () => { lock (output) return output.ToString(); });
            p.Kill(entireProcessTree: true);
            p.WaitForExit();

            Assert.True(SaveFile.TryLoad(save, out var store, out var error), $"killed {seen}: {error?.Message}");
            // every value is one the script wrote; the three keys may be a step apart, never torn
            int paso = store.GetInt("Paso");
            Assert.InRange(paso, 0, Steps);
            if (store.Has(StoreKind.Float, "Cantidad"))
            {
                float cantidad = store.GetFloat("Cantidad");
                Assert.Equal(cantidad, MathF.Floor(cantidad) + 0.5f);
                Assert.InRange(MathF.Floor(cantidad), paso - 1, paso);
            }
            if (store.Has(StoreKind.String, "Marca"))
                Assert.Matches(@"^m\d+$", store.GetString("Marca"));
        }
    }

    /// <summary>Watches the save folder until the moment comes; says which moment it was.</summary>
    static string WaitFor(Moment moment, string save, Process p, Func<string> output)
    {
        var clock = Stopwatch.StartNew();
        var last = Stamp(save);
        int replaced = 0;
        while (true)
        {
            Assert.False(p.HasExited, $"the program ended before the kill:\n{output()}");
            Assert.True(clock.Elapsed < Patience, $"the save file was replaced {replaced} times in {Patience.TotalSeconds} s, not {moment.Replacements}");
            if (moment.WhileWriting && (File.Exists(save + ".tmp") || File.Exists(save + ".bak1.tmp"))) return "while a replacement was being written";
            var stamp = Stamp(save);
            if (stamp != last)
            {
                last = stamp;
                if (++replaced >= moment.Replacements) return $"after {replaced} replacements";
            }
            Thread.SpinWait(100);
        }
    }

    static DateTime Stamp(string path) => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;
}
