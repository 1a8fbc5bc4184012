/*
 * Starts the real program as a child process, waits until a save file shows that it is playing,
 * sends it a signal and looks at the exit code and at what is left on disk. Start gives the child
 * its own temporary directory and no display, and Signal sends the signal and waits for the end. A
 * bot or soak run must remove its folder, while a scripted run must keep its save and its log.
 */
using System.Diagnostics;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Runner;

/// <summary>A run ended from outside: its log says how, and a game the program played by itself
/// leaves nothing behind.</summary>
public class SignalTests
{
    /// <summary>
    /// The dotnet command sets this variable for the processes it starts, so the child runs on the
    /// same host as the tests. Without it, or if the file is gone, dotnet is looked up on the PATH.
    /// </summary>
    static string Dotnet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } p && File.Exists(p) ? p : "dotnet";

    static Process Start(string tmpdir, string fallbackSave, params string[] args)
    {
        var info = new ProcessStartInfo(Dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ZozaOffice.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["ZOZAOFFICE_SAVE"] = fallbackSave;
        // On Linux and macOS .NET takes its temporary path from TMPDIR, so a folder the program
        // makes there lands where the test can look for it.
        info.Environment["TMPDIR"] = tmpdir;
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        var p = Process.Start(info)!;
        // Both pipes are drained and the text is dropped. If nobody read them, a full pipe would
        // block the child and it would never end.
        p.StandardOutput.ReadToEndAsync();
        p.StandardError.ReadToEndAsync();
        return p;
    }

    /// <summary>Whether this process was started with SIGINT ignored (a suite run in the background of a
    /// shell): the program inherits that, and rightly leaves it ignored.</summary>
    static bool InterruptIgnored()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        // The field is a hexadecimal mask in which signal n has bit n - 1, so SIGINT, number 2, is
        // 0x2. A mask ending in 6 gives 6 & 2 = 2: ignored. The 7 skips the length of "SigIgn:".
        return line != null && (Convert.ToUInt64(line[7..].Trim(), 16) & 0x2) != 0;
    }

    static void Signal(Process p, string name)
    {
        using var kill = Process.Start("kill", ["-" + name, p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        // A child that does not react is killed before the test fails, so it does not go on
        // running after the suite.
        if (!p.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not end within 30 s of {name}");
        }
    }

    /// <summary>
    /// The codes follow the shell's rule of 128 plus the signal number: 128 + 15 = 143 for TERM and
    /// 128 + 2 = 130 for INT.
    /// </summary>
    [SkippableTheory]
    [InlineData("--bot", "TERM", 143)]
    [InlineData("--soak", "TERM", 143)]
    [InlineData("--bot", "INT", 130)]
    public void A_bot_or_soak_ended_by_a_signal_removes_its_own_folder(string mode, string signal, int code)
    {
        Skip.If(OperatingSystem.IsWindows(), "signals as Linux and macOS send them");
        Skip.If(signal == "INT" && InterruptIgnored(), "SIGINT is ignored in this run, and so in the program");
        using var folder = new TempFolder();
        var tmpdir = Path.Combine(folder.Root, "tmp");
        Directory.CreateDirectory(tmpdir);
        // Thirty years are meant to outlast the wait for the first save: a run that ended by
        // itself would not give the signal's exit code.
        using var p = Start(tmpdir, folder.SavePath, "--headless", mode, "--years", "30");
        // playing: its own folder holds its save
        Assert.True(TempFolder.WaitUntil(() => Directory.GetFiles(tmpdir, "save.json", SearchOption.AllDirectories).Length > 0,
            TimeSpan.FromSeconds(30)), "the run never saved");

        Signal(p, signal);

        Assert.Equal(code, p.ExitCode);
        Assert.Empty(Directory.GetFileSystemEntries(tmpdir));
        // The path passed in ZOZAOFFICE_SAVE must stay unused, because a game the program plays by
        // itself may not touch the player's save.
        Assert.False(File.Exists(folder.SavePath));
    }

    [SkippableFact]
    public void An_interrupted_run_writes_its_stop_line_and_its_last_changes()
    {
        Skip.If(OperatingSystem.IsWindows(), "signals as Linux and macOS send them");
        Skip.If(InterruptIgnored(), "SIGINT is ignored in this run, and so in the program");
        using var folder = new TempFolder();
        var script = Path.Combine(folder.Root, "largo.txt");
        // The long wait keeps the run busy after the money is set, so only the signal ends it.
        File.WriteAllText(script, "set float ZozaDevev 77\nwait 100000\n");
        using var p = Start(folder.Root, folder.SavePath, "--headless", "--script", script, "--save", folder.SavePath);
        Assert.True(TempFolder.WaitUntil(() => File.Exists(folder.SavePath), TimeSpan.FromSeconds(30)), "the run never saved");

        Signal(p, "INT");

        Assert.Equal(130, p.ExitCode);
        var log = File.ReadAllText(Path.Combine(folder.Root, GameLog.FileName));
        Assert.Contains("ended by SIGINT", log);
        Assert.True(ZozaOffice.Engine.Persistence.SaveFile.TryLoad(folder.SavePath, out var saved, out _));
        // Read after the exit: the wait above only proved that some save existed, not that it
        // already held the 77.
        Assert.Equal(77f, saved.GetFloat("ZozaDevev"));
    }
}
