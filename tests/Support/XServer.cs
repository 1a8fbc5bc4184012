using System.Diagnostics;

namespace ZozaOffice.Tests.Support;

/// <summary>A private X server for one windowed run. Xvfb picks a free display itself and tells us
/// which: runs started at the same moment never reach for the same one, as xvfb-run -a's guess can.</summary>
internal sealed class XServer : IDisposable
{
    readonly Process server;

    /// <summary>The value for DISPLAY, ":N".</summary>
    public string Display { get; }

    XServer(Process server, string display)
    {
        this.server = server;
        Display = display;
    }

    /// <summary>Where Xvfb is installed; null where it is not.</summary>
    public static string? Binary => OnPath("Xvfb");

    public static string? OnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
            if (dir.Length > 0 && File.Exists(Path.Combine(dir, name))) return Path.Combine(dir, name);
        return null;
    }

    /// <summary>Starts a server with one screen of the given size, 24-bit, local connections only.</summary>
    public static XServer Start(string screen = "1280x720")
    {
        var info = new ProcessStartInfo(Binary ?? "Xvfb")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        foreach (var a in (string[])["-displayfd", "1", "-screen", "0", $"{screen}x24", "-nolisten", "tcp"]) info.ArgumentList.Add(a);
        var p = Process.Start(info)!;
        var errors = p.StandardError.ReadToEndAsync();
        // the display number is written once the server takes connections
        var line = p.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(30)) || !int.TryParse(line.Result, out int n))
        {
            try { p.Kill(); } catch (InvalidOperationException) { }
            p.WaitForExit(5000);
            var why = errors.IsCompleted ? errors.Result : "";
            p.Dispose();
            throw new InvalidOperationException($"Xvfb did not start: {why}");
        }
        return new XServer(p, ":" + n);
    }

    /// <summary>Sets the run's display to this server's and hides any other one.</summary>
    public void Give(ProcessStartInfo info)
    {
        info.Environment["DISPLAY"] = Display;
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment.Remove("XAUTHORITY");
    }

    public void Dispose()
    {
        try { if (!server.HasExited) server.Kill(); } catch (InvalidOperationException) { }
        server.WaitForExit(5000);
        server.Dispose();
    }
}
