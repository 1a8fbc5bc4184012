using System.Diagnostics;

namespace ZozaOffice.Tests.Support;

/// <summary>Starts the real program, built beside the tests, as its own process.</summary>
internal static class ProgramProcess
{
    static string Dotnet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } p && File.Exists(p) ? p : "dotnet";

    /// <param name="fallbackSave">Where the program saves if the arguments name no file, so a test never touches a real save.</param>
    public static Process Start(string fallbackSave, params string[] args)
    {
        var info = new ProcessStartInfo(Dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ZozaOffice.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["ZOZAOFFICE_SAVE"] = fallbackSave;
        // no window, whatever the arguments say
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(info)!;
    }

    public static (int ExitCode, string Out, string Err) Run(string fallbackSave, params string[] args)
    {
        using var p = Start(fallbackSave, args);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the program did not end within 30 s");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
