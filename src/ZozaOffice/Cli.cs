using System.Globalization;

namespace ZozaOffice;

/// <summary>The command line of the program.</summary>
public sealed record CliOptions(bool Headless, string? Script, string? SavePath, int Seed, bool SeedGiven, bool Dev, bool Help, bool Version, bool NoVideos = false)
{
    public const string Usage = """
        usage:
          zozaoffice                               play in a window (title scene first)
          zozaoffice --save PATH                   play with that save file
          zozaoffice --dev                         also show the developer panel
          zozaoffice --no-videos                   no rewarded videos: every video button does nothing
          zozaoffice --headless --script FILE [--save PATH] [--seed N]
                                                   run a scenario without a window
          zozaoffice --version                     print the version
          zozaoffice --help
        """;

    /// <summary>Parses the arguments; null with a reason when they make no sense.</summary>
    public static CliOptions? Parse(string[] args, out string? problem)
    {
        bool headless = false, dev = false, help = false, version = false, seedGiven = false, noVideos = false;
        string? script = null, save = null;
        int seed = 0;
        problem = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Value()
            {
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--headless": headless = true; break;
                case "--dev": dev = true; break;
                case "--no-videos": noVideos = true; break;
                case "--help" or "-h": help = true; break;
                case "--version": version = true; break;
                case "--script":
                    script = Value();
                    if (script == null) { problem = "--script needs a file"; return null; }
                    break;
                case "--save":
                    save = Value();
                    if (save == null) { problem = "--save needs a path"; return null; }
                    break;
                case "--seed":
                    var v = Value();
                    if (v == null || !int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed))
                    { problem = "--seed needs a whole number"; return null; }
                    seedGiven = true;
                    break;
                default:
                    problem = $"unknown argument \"{a}\"";
                    return null;
            }
        }
        if (headless && script == null) { problem = "--headless needs --script FILE"; return null; }
        return new CliOptions(headless, script, save, seed, seedGiven, dev, help, version, noVideos);
    }
}
