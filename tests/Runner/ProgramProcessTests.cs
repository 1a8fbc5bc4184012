/*
 * Runs the program as a child process with different scripts, saves and arguments, and judges it
 * from outside: exit code, output, and the files left in a temporary folder. The codes checked are
 * 0 when the expectations pass, 1 when one fails, 2 for a script or arguments it cannot use, and 3
 * for a save it cannot read.
 */
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Runner;

public class ProgramProcessTests
{
    /// <summary>
    /// In the third row the pass before the unknown command still counts. In the last row "expect
    /// int A 0" is never counted, because the damaged save ends the run before the script's first
    /// step.
    /// </summary>
    [Theory]
    [InlineData("expect scene Inicio\nset int A 1\nexpect int A 1", null, 0, "2 passed, 0 failed", null)]
    [InlineData("expect int A 2", null, 1, "0 passed, 1 failed", "line 1: expected int A 2, got 0")]
    [InlineData("expect int A 0\nbailar", null, 2, "1 passed, 0 failed", "line 2: error: unknown command \"bailar\"")]
    [InlineData("expect int A 0", "{ \"version\": 1, \"ints\": ", 3, "0 passed, 0 failed", null)]
    public void The_program_exits_with_the_code_of_the_script(string script, string? saveContent, int exitCode, string totals, string? line)
    {
        using var folder = new TempFolder();
        var scriptPath = Path.Combine(folder.Root, "guion.txt");
        File.WriteAllText(scriptPath, script);
        if (saveContent != null) File.WriteAllText(folder.SavePath, saveContent);

        var (code, stdout, stderr) = ProgramProcess.Run(folder.SavePath, "--headless", "--script", scriptPath, "--save", folder.SavePath, "--seed", "0");

        var lines = stdout.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.True(code == exitCode, $"exit {code}\n{stdout}\n{stderr}");
        Assert.Equal(totals, lines[^1]);
        // Contains on an array compares whole lines, so the message must match exactly, line
        // number included.
        if (line != null) Assert.Contains(line, lines);
        if (saveContent != null)
        {
            Assert.Contains(folder.SavePath, stderr);
            // A save that cannot be read must be left as it was, not replaced by an empty one.
            Assert.Equal(saveContent, File.ReadAllText(folder.SavePath));
        }
        else
        {
            Assert.True(SaveFile.TryLoad(folder.SavePath, out var store, out var error), error?.Message);
            // Only the script that exits with 0 sets A; the others never do and read 0.
            Assert.Equal(exitCode == 0 ? 1 : 0, store.GetInt("A"));
        }
    }

    [SkippableTheory]
    [InlineData("directory", "a directory, not a file")]
    [InlineData("pipe", "a named pipe, not a file")]
    public void A_save_path_that_is_no_file_is_exit_3_at_once(string kind, string reason)
    {
        Skip.If(OperatingSystem.IsWindows(), "pipes as Linux and macOS have them");
        using var folder = new TempFolder();
        var scriptPath = Path.Combine(folder.Root, "guion.txt");
        File.WriteAllText(scriptPath, "expect int A 0");
        // Opening a named pipe for reading waits for a writer, and none comes here, so the program
        // has to learn what the path is before it opens it.
        if (kind == "directory") Directory.CreateDirectory(folder.SavePath);
        else System.Diagnostics.Process.Start("mkfifo", folder.SavePath)!.WaitForExit();

        var (code, stdout, stderr) = ProgramProcess.Run(folder.SavePath, "--headless", "--script", scriptPath, "--save", folder.SavePath);

        Assert.True(code == 3, $"exit {code}\n{stdout}\n{stderr}");
        Assert.Contains($"save file {folder.SavePath} cannot be read: it is {reason}", stderr);
        Assert.Equal("0 passed, 0 failed", stdout.ReplaceLineEndings("\n").TrimEnd().Split('\n')[^1]);
        // The directory must still be there, and the pipe must not have been replaced by one.
        Assert.Equal(kind == "directory", Directory.Exists(folder.SavePath));
        // Nothing else may be left behind, such as a temporary file or a backup. The names are
        // compared in ordinal order, so the expected list must be kept sorted that way.
        Assert.Equal(["guion.txt", "save.json", ZozaOffice.Host.GameLog.FileName], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("--headless")]
    [InlineData("--headless", "--script")]
    [InlineData("--bogus")]
    [InlineData("--headless", "--script", "x.txt", "--seed", "mucho")]
    [InlineData("--save")]
    public void Bad_arguments_print_the_usage_and_exit_2(params string[] args)
    {
        using var folder = new TempFolder();
        var (code, _, stderr) = ProgramProcess.Run(folder.SavePath, args);
        Assert.Equal(2, code);
        Assert.Contains("usage:", stderr);
        Assert.Contains("--headless --script FILE", stderr);
        // Bad arguments leave nothing behind, not even the log that a run with an unreadable save
        // leaves.
        Assert.Empty(folder.FileNames());
    }

    [Fact]
    public void A_missing_script_file_is_exit_2()
    {
        using var folder = new TempFolder();
        var (code, _, stderr) = ProgramProcess.Run(folder.SavePath, "--headless", "--script", Path.Combine(folder.Root, "no-existe.txt"));
        // The code is the same as for bad arguments, so the file name in the message is what tells
        // the user the cause.
        Assert.Equal(2, code);
        Assert.Contains("no-existe.txt", stderr);
    }
}
