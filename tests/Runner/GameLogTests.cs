/*
 * Checks the log the game keeps beside its save, from whole runs down to single writes. Two tests
 * start the program as a child process and judge its exit code and what it printed or logged. The
 * others open a GameLog in the test itself and feed it directly, through LoggedConsole, through a
 * Director, or through Program.Guard. Each test has its own TempFolder, and the log is read back
 * with Read and Lines, mostly while the GameLog is still open.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Runner;

public class GameLogTests
{
    /// <summary>
    /// Anchored at the start only: it checks the date, the time to the millisecond and the space
    /// after it, and leaves the rest of the entry free.
    /// </summary>
    static readonly Regex Stamp = new(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ");

    // shared as the game shares it, so the read works while the log is open (Windows would refuse otherwise)
    static string Read(string path)
    {
        using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(f).ReadToEnd();
    }

    /// <summary>
    /// Only newlines are cut from the end, so the last entry is lines[^1] and the leading spaces of
    /// a stack line survive.
    /// </summary>
    static string[] Lines(string path) => Read(path).ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');

    [Fact]
    public void A_run_logs_its_start_its_reports_and_its_stop_beside_the_save()
    {
        using var folder = new TempFolder();
        // JSON cut off after a key, so the save cannot be loaded and the run ends with exit code
        // 3, though the script's only expectation is a plain one.
        File.WriteAllText(folder.SavePath, "{ \"version\": 1, \"ints\": ");
        var script = Path.Combine(folder.Root, "guion.txt");
        File.WriteAllText(script, "expect scene Inicio");

        var (code, _, _) = ProgramProcess.Run(folder.SavePath, "--headless", "--script", script, "--save", folder.SavePath);

        Assert.Equal(3, code);
        var lines = Lines(Path.Combine(folder.Root, GameLog.FileName));
        // This holds only while the run logs no stack trace, since the lines of a stack carry no
        // stamp.
        Assert.All(lines, l => Assert.Matches(Stamp, l));
        Assert.Contains($"start ZozaOffice {GameVersion.Full} on {RuntimeInformation.RuntimeIdentifier}", lines[0]);
        Assert.Contains(lines, l => l.Contains(folder.SavePath) && l.Contains("damaged"));
        Assert.EndsWith($"stop ZozaOffice {GameVersion.Text}: exit code 3", lines[^1]);
    }

    [Fact]
    public void Version_prints_the_version_of_the_build()
    {
        using var folder = new TempFolder();
        var (code, stdout, _) = ProgramProcess.Run(folder.SavePath, "--version");
        Assert.Equal(0, code);
        Assert.Equal($"ZozaOffice {GameVersion.Text}", stdout.Trim());
        // The pattern has no end anchor, so a suffix after the three numbers passes.
        Assert.Matches(@"^\d+\.\d+\.\d+", GameVersion.Text);
    }

    [Fact]
    public void The_log_rotates_before_it_reaches_its_limit_and_keeps_the_newest_entries()
    {
        using var folder = new TempFolder();
        const int limit = 4096;
        using var log = GameLog.Beside(folder.SavePath, limit);
        // The text of the 200 entries alone is over 18,000 bytes, so a limit of 4096 forces
        // several rotations.
        for (int i = 0; i < 200; i++)
        {
            log.Write($"entrada {i} " + new string('x', 80));
            // Measured after each write, so passing the limit even once fails, and so does a
            // rotation that leaves the current file empty.
            Assert.InRange(new FileInfo(log.Path).Length, 1, limit);
        }
        // The lower bound of 2048 bytes catches a log that rotates too early and keeps little
        // history.
        Assert.InRange(new FileInfo(log.PreviousPath).Length, limit / 2, limit);
        Assert.Contains("entrada 199 ", Lines(log.Path)[^1]);

        // one entry bigger than a whole file keeps its beginning and still fits
        log.Write("enorme " + new string('y', 3 * limit));
        Assert.InRange(new FileInfo(log.Path).Length, 1, limit);
        Assert.Contains(Lines(log.Path), l => l.Contains("enorme yyy"));
        Assert.True(log.Working);
    }

    [Fact]
    public void What_the_console_is_told_is_kept_in_the_log_one_entry_per_line()
    {
        using var folder = new TempFolder();
        using var log = GameLog.Beside(folder.SavePath);
        var console = new StringWriter();
        var tee = new LoggedConsole(console, log);

        // Two writes and one newline make one entry: the newline ends an entry, not the call.
        tee.Write("sin ");
        tee.Write("sonido\n");
        tee.WriteLine("error in scene \"X\"\n   at Pila.Marco()");
        tee.Write('z');
        tee.WriteLine();

        // The console gets the text unchanged: a "\n" inside it stays as it is, and only WriteLine
        // adds the platform's line ending.
        Assert.Equal("sin sonido\nerror in scene \"X\"\n   at Pila.Marco()" + Environment.NewLine + "z" + Environment.NewLine, console.ToString());
        var lines = Lines(log.Path);
        // Three entries, and one of them brings a stack line along.
        Assert.Equal(4, lines.Length);
        Assert.EndsWith(" sin sonido", lines[0]);
        Assert.EndsWith(" error in scene \"X\"", lines[1]);
        // the stack stays with its entry, unstamped
        Assert.Equal("   at Pila.Marco()", lines[2]);
        Assert.EndsWith(" z", lines[3]);
    }

    /// <summary>
    /// The type's name and its nesting in this class are part of the text expected below, so
    /// renaming or moving it breaks the test.
    /// </summary>
    sealed class Lanzador : Behaviour
    {
        public override void Update() => throw new InvalidOperationException("fallo a proposito");
    }

    [Fact]
    public void An_exception_in_a_behaviour_lands_in_the_log_with_its_scene_and_behaviour()
    {
        using var folder = new TempFolder();
        using var log = GameLog.Beside(folder.SavePath);
        // as the program wires it: the director reports on the error stream, which the log copies
        var director = new Director(new SaveStore()) { Log = new LoggedConsole(TextWriter.Null, log).WriteLine };
        director.Register("Roto", s => s.Create("Caja").Add(new Lanzador()));
        director.LoadScene("Roto");
        // The exception must not leave Tick: the checks below are reached only if the director
        // catches and reports it.
        director.Tick(1.0 / 60.0);

        var text = Read(log.Path);
        Assert.Contains("error in scene \"Roto\", Lanzador on \"Caja\"", text);
        Assert.Contains("System.InvalidOperationException: fallo a proposito", text);
        Assert.Contains("at ZozaOffice.Tests.Runner.GameLogTests.Lanzador.Update()", text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_outside_the_frame_loop_leaves_its_stack_in_the_log_and_one_line_for_the_player(bool logWorks)
    {
        using var folder = new TempFolder();
        // The folder no-existe is never created, so the log has nowhere to be written; Beside must
        // still return a log, with Working false.
        var save = logWorks ? folder.SavePath : Path.Combine(folder.Root, "no-existe", "save.json");
        using var log = GameLog.Beside(save);
        var console = new StringWriter();

        int code = Program.Guard(() => throw new InvalidOperationException("se rompio"), log, console);

        Assert.Equal(Program.CrashExitCode, code);
        Assert.Equal(logWorks, log.Working);
        if (logWorks)
        {
            // Equality on the whole output proves that the player sees this one line and no stack.
            Assert.Equal($"zozaoffice: the game stopped on an unexpected error; the details are in {log.Path}", console.ToString().Trim());
            var text = Read(log.Path);
            Assert.Contains("crash: System.InvalidOperationException: se rompio", text);
            // A stack trace reaches from the throw up to the method that catches, so Guard's own
            // frame shows that the trace was kept.
            Assert.Contains("at ZozaOffice.Program.Guard(", text);
        }
        else
        {
            // no log to point at: the player gets the whole story
            Assert.Contains("System.InvalidOperationException: se rompio", console.ToString());
            Assert.Contains("at ZozaOffice.Program.Guard(", console.ToString());
        }
    }
}
