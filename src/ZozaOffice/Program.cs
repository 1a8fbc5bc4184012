using System.Runtime.InteropServices;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Host;
using ZozaOffice.Scenario;

namespace ZozaOffice;

public static class Program
{
    /// <summary>The exit code of a run that an unexpected error ended (sysexits' "internal software error").</summary>
    public const int CrashExitCode = 70;

    /// <summary>The exit code of a copy that found its save open in another copy of the game.</summary>
    public const int SaveInUseExitCode = 4;

    /// <summary>The exit code of a headless run whose last write of the save failed: its end is not on disk.</summary>
    public const int SaveFailedExitCode = 5;

    /// <summary>How long a window gets to close by itself after a logout or kill.</summary>
    static readonly TimeSpan EndRequestGrace = TimeSpan.FromSeconds(5);

    public static int Main(string[] args)
    {
        // the published Windows game has no console of its own: answer in the one it was started from
        if (OperatingSystem.IsWindows()) AttachConsole(AttachParentProcess);
        var options = CliOptions.Parse(args, out var problem);
        if (options == null)
        {
            Console.Error.WriteLine($"zozaoffice: {problem}");
            Console.Error.WriteLine(CliOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CliOptions.Usage);
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine($"ZozaOffice {GameVersion.Text}");
            return 0;
        }
        GameSession.Videos = !options.NoVideos;
        string savePath;
        // the bot and the soak play a game of their own: without --save they never touch the player's
        using var propia = (options.Bot || options.Soak) && options.SavePath == null ? new CarpetaPropia() : null;
        try { savePath = propia?.Save ?? SavePaths.Resolve(options.SavePath); }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // no home folder, or one we may not write to: the player has to name the save file
            Console.Error.WriteLine($"zozaoffice: {e.Message}");
            return 2;
        }

        int? holder = null;
        string? lockProblem = null;
        using var log = GameLog.Beside(savePath);
        var console = Console.Error;
        Console.SetError(new LoggedConsole(console, log));
        string modo = !options.Headless ? "window" : options.Bot ? $"headless, bot, seed {options.Seed}" :
            options.Soak ? $"headless, soak, seed {options.Seed}" : $"headless, script {options.Script}";
        log.Start(modo + $", save {savePath}");
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            Crashed(e.ExceptionObject, log, Console.Error);
            log.Stop("crashed");
        };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => log.Stop("ended from outside");
        Action? removeOwnFolder = propia == null ? null : propia.Dispose;
        using var terminated = OnSignal(PosixSignal.SIGTERM, log, options.Headless, removeOwnFolder);
        using var hungUp = OnSignal(PosixSignal.SIGHUP, log, options.Headless, removeOwnFolder);
        using var interrupted = OnSignal(PosixSignal.SIGINT, log, options.Headless, removeOwnFolder);
        // from the save folder each company takes its own lock when the player opens it
        bool companies = !options.Headless && options.Script == null && propia == null && !SavePaths.NamedFile(options.SavePath);
        using var saveLock = companies ? null : SaveLock.TryTake(savePath, out holder, out lockProblem);
        int code;
        if (companies)
            code = Guard(() => WindowProgram.RunCompanies(options, Path.GetDirectoryName(savePath)!, log.Write), log, Console.Error);
        else if (saveLock == null && lockProblem == null)
        {
            Console.Error.WriteLine($"zozaoffice: the save file {savePath} is open in another copy of the game" +
                (holder is int pid ? $" (process {pid})" : "") + "; this copy leaves it alone");
            if (!options.Headless) WindowProgram.ShowSaveInUse(savePath, holder);
            else if (options.Script != null) Console.WriteLine("0 passed, 0 failed");
            code = SaveInUseExitCode;
        }
        else
        {
            if (lockProblem != null) Console.Error.WriteLine($"zozaoffice: could not lock the save file {savePath} ({lockProblem}); playing on without the lock");
            if (saveLock?.TakenOverFrom is int gone) log.Write($"took over the lock of the save left by process {gone}, which ended without closing it");
            code = Guard(() => options.Headless ? RunHeadless(options, savePath) : WindowProgram.Run(options, savePath), log, Console.Error);
            if (options.Headless && code == 0 && GameSession.EndedUnsaved is { } failed)
            {
                Console.Error.WriteLine($"zozaoffice: the last write of the save file {savePath} failed ({failed.Detail}); "
                    + "the end of this run is not on disk");
                code = SaveFailedExitCode;
            }
        }
        if (EndRequest.Asked) code = EndRequest.Code;
        log.Stop($"exit code {code}");
        Console.SetError(console);
        return code;
    }

    /// <summary>Runs the program's body; an exception that escapes it is a crash: its stack goes to the
    /// log, and the player gets one line saying where.</summary>
    internal static int Guard(Func<int> body, GameLog log, TextWriter console)
    {
        try { return body(); }
        catch (Exception e)
        {
            Crashed(e, log, console);
            return CrashExitCode;
        }
    }

    /// <summary>A logout, shutdown or kill ends the program through the exit handlers, which write the
    /// last changes to the save and the stop line; left to itself the runtime would skip them. The
    /// window closes first, at the end of its frame; a loop that does not come round in time is ended
    /// as headless runs are.</summary>
    /// <param name="atExit">Runs after every other exit handler (the last flush among them): the bot's
    /// and the soak's own folder is removed then, not left behind.</param>
    static PosixSignalRegistration? OnSignal(PosixSignal signal, GameLog log, bool headless, Action? atExit)
    {
        int exitCode = 128 + (signal == PosixSignal.SIGTERM ? 15 : signal == PosixSignal.SIGINT ? 2 : 1);
        try
        {
            return PosixSignalRegistration.Create(signal, context =>
            {
                log.Stop($"ended by {signal}");
                if (headless)
                {
                    // added now, so it comes after the handlers the run registered
                    if (atExit != null) AppDomain.CurrentDomain.ProcessExit += (_, _) => atExit();
                    Environment.Exit(exitCode);
                    return;
                }
                context.Cancel = true;
                EndRequest.Ask(exitCode);
                new Thread(() =>
                {
                    Thread.Sleep(EndRequestGrace);
                    Environment.Exit(exitCode);
                }) { IsBackground = true, Name = "end request" }.Start();
            });
        }
        catch (PlatformNotSupportedException) { return null; }
    }

    /// <summary>A temporary folder for a game the program plays by itself, removed at the end.</summary>
    sealed class CarpetaPropia : IDisposable
    {
        public string Root { get; } = Directory.CreateTempSubdirectory("zozaoffice-").FullName;
        public string Save => Path.Combine(Root, "save.json");

        public void Dispose()
        {
            // on a signal the game may still be writing into it: a file made during the delete
            // fails it once, not again
            for (int attempt = 0; attempt < 5 && Directory.Exists(Root); attempt++)
            {
                try { Directory.Delete(Root, recursive: true); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
    }

    const int AttachParentProcess = -1;

    [DllImport("kernel32.dll")]
    static extern bool AttachConsole(int processId);

    static void Crashed(object error, GameLog log, TextWriter console)
    {
        log.Write($"crash: {error}");
        if (log.Working)
            console.WriteLine($"zozaoffice: the game stopped on an unexpected error; the details are in {log.Path}");
        else
            console.WriteLine($"zozaoffice: the game stopped on an unexpected error: {error}");
    }

    static int RunHeadless(CliOptions options, string savePath)
    {
        if (options.Bot) return Bot.PartidaBot.Run(options, savePath);
        if (options.Soak) return Bot.Soak.Run(options, savePath);
        string[] lines;
        try { lines = File.ReadAllLines(options.Script!); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"zozaoffice: cannot read script {options.Script}: {e.Message}");
            return 2;
        }
        HeadlessHost host;
        try { host = new HeadlessHost(savePath, options.Seed, options.Dev); }
        catch (SaveDamagedException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.WriteLine("0 passed, 0 failed");
            return 3;
        }
        using (host)
        {
            var result = new ScenarioRunner(host).Run(lines);
            return result.ExitCode;
        }
    }
}
