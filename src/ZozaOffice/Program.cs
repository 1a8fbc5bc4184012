using ZozaOffice.Engine.Persistence;
using ZozaOffice.Scenario;

namespace ZozaOffice;

public static class Program
{
    public static int Main(string[] args)
    {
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
        string savePath;
        try { savePath = SavePaths.Resolve(options.SavePath); }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // no home folder, or one we may not write to: the player has to name the save file
            Console.Error.WriteLine($"zozaoffice: {e.Message}");
            return 2;
        }
        if (options.Headless) return RunHeadless(options, savePath);
        return Host.WindowProgram.Run(options, savePath);
    }

    static int RunHeadless(CliOptions options, string savePath)
    {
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
