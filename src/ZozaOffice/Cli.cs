/*
 * Turns the argument array into one immutable options record, or into null plus a sentence saying
 * what is wrong. Parse works in two stages: a loop reads the arguments left to right into locals,
 * then a run of checks rejects combinations that don't belong together. The record is built only
 * after both stages pass, so a caller holding one can rely on those combination rules. Nothing is
 * printed, opened or started here: file paths are passed on unchecked, and help and version are
 * only flags for the caller to act on.
 */
using System.Globalization;

namespace ZozaOffice;

/// <summary>The command line of the program.</summary>
public sealed record CliOptions(bool Headless, string? Script, string? SavePath, int Seed, bool SeedGiven, bool Dev, bool Help, bool Version, bool NoVideos = false)
{
    /// <summary>The player bot plays a new game (--bot).</summary>
    public bool Bot { get; init; }
    /// <summary>Random presses with the invariants checked (--soak).</summary>
    public bool Soak { get; init; }
    /// <summary>In-game years the bot or the soak plays at most (--years).</summary>
    public int? Years { get; init; }
    /// <summary>The bot plays at the window's pace and says what it sees (--realtime).</summary>
    public bool Realtime { get; init; }
    /// <summary>Where the bot writes its money curve (--curve).</summary>
    public string? Curve { get; init; }
    /// <summary>The bot writes each of its decisions to standard error (--trace).</summary>
    public bool Trace { get; init; }
    /// <summary>The bot also plays the minigames, a press every half second (--minigames).</summary>
    public bool Minigames { get; init; }
    /// <summary>The bot follows the goal line and stops at its last goal (--goals).</summary>
    public bool Goals { get; init; }
    /// <summary>Where a window run writes every frame's times and its summary (--frame-stats).</summary>
    public string? FrameStats { get; init; }

    /// <summary>
    /// The closing quotes set the margin: their eight leading spaces are cut from each line of the
    /// text, and a text line indented less than that does not compile. Nothing ties this text to
    /// the switch in Parse, so a new option has to be added in both places.
    /// </summary>
    public const string Usage = """
        usage:
          zozaoffice                               play in a window (title scene first)
          zozaoffice --save PATH                   play with that save file
          zozaoffice --dev                         also show the developer panel
          zozaoffice --no-videos                   no rewarded videos: every video button does nothing
          zozaoffice --headless --script FILE [--save PATH] [--seed N]
                                                   run a scenario without a window
          zozaoffice --headless --bot [--seed N] [--years Y] [--save PATH]
                     [--curve FILE] [--realtime] [--trace] [--minigames] [--goals]
                                                   the player bot plays a new game through presses only;
                                                   ends with one summary line (seed, ending or stop reason,
                                                   in-game weeks to office 2, office 3 and the ending);
                                                   --curve writes its money month by month, --realtime
                                                   plays at 60 frames a second and prints what it sees,
                                                   --trace writes each decision to standard error,
                                                   --minigames plays the minigames too, a press every
                                                   half second, --goals presses only what the goal
                                                   line names and the best-paying operation, stops at
                                                   its last goal and says goals=K/N, defeats=D, the
                                                   week of each goal and result=goals|stalled|defeat
          zozaoffice --headless --soak [--seed N] [--years Y]
                                                   random presses, keys and text with the invariants checked
                                                   every frame; ends with one summary line; exit 1 on a breach
          zozaoffice --frame-stats FILE            (window, also with --script) one line a frame: its whole time,
                                                   the work, drawing, swap and wait in it, the work before
                                                   the swap, the bytes it allocated and what was drawn again
                                                   (full, or how many places); at exit one summary line, last
                                                   in the file and on standard error: frames=N p50 p95 p99 max
                                                   work_p99 over16 first full (ms; over16 counts the frames
                                                   that needed more than 16.7 ms, first is the slowest first
                                                   frame of a scene, kept out of the others). A script run
                                                   first measures the floor: the canvas cleared and shown
          zozaoffice --version                     print the version
          zozaoffice --help
        """;

    /// <summary>Parses the arguments; null with a reason when they make no sense.</summary>
    public static CliOptions? Parse(string[] args, out string? problem)
    {
        bool headless = false, dev = false, help = false, version = false, seedGiven = false, noVideos = false;
        bool bot = false, soak = false, realtime = false, trace = false, minigames = false, goals = false;
        // Null means the option was absent, which the combination checks below rely on.
        int? years = null;
        string? script = null, save = null, curve = null, frameStats = null;
        // Stays 0 without --seed, so seedGiven is what tells a typed 0 from no seed at all.
        int seed = 0;
        problem = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Takes the argument after the current option and moves the loop's own i onto it, so
            // the loop doesn't read the value again as an option. With "--save a.json --dev", i
            // goes from 0 to 1 here and the loop carries on at 2. Call it once per option, since
            // each successful call consumes an argument.
            string? Value()
            {
                // A following option counts as a missing value, so "--script --bot" reports the
                // missing file instead of taking "--bot" as its name. Only a double dash is
                // refused, which lets "--seed -5" through as a negative number.
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--headless": headless = true; break;
                case "--dev": dev = true; break;
                case "--no-videos": noVideos = true; break;
                // Parsing goes on after this, so an unknown argument or a bad combination still
                // yields null even when help was asked for.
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
                case "--bot": bot = true; break;
                case "--soak": soak = true; break;
                case "--realtime": realtime = true; break;
                case "--trace": trace = true; break;
                case "--minigames": minigames = true; break;
                case "--goals": goals = true; break;
                case "--years":
                    var y = Value();
                    // Text that isn't a number, a fraction and a value too big for an int all fail
                    // TryParse; 0 and negatives parse but fail the last test. The invariant
                    // culture makes the result independent of the machine's locale.
                    if (y == null || !int.TryParse(y, NumberStyles.Integer, CultureInfo.InvariantCulture, out var anos) || anos < 1)
                    { problem = "--years needs a whole number of years, 1 or more"; return null; }
                    years = anos;
                    break;
                case "--frame-stats":
                    frameStats = Value();
                    if (frameStats == null) { problem = "--frame-stats needs a file"; return null; }
                    break;
                case "--curve":
                    curve = Value();
                    if (curve == null) { problem = "--curve needs a file"; return null; }
                    break;
                case "--seed":
                    var v = Value();
                    // TryParse writes straight into seed and leaves 0 there on failure, which does
                    // no harm because the method returns at once.
                    if (v == null || !int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed))
                    { problem = "--seed needs a whole number"; return null; }
                    seedGiven = true;
                    break;
                // Matching is exact and case-sensitive, so "--Dev", "--seed=5" and a stray path
                // all end here.
                default:
                    problem = $"unknown argument \"{a}\"";
                    return null;
            }
        }
        // Counts the kinds of run asked for, 0 to 3. A script counts with or without --headless,
        // because it may also run in a window.
        int modos = (script != null ? 1 : 0) + (bot ? 1 : 0) + (soak ? 1 : 0);
        if (headless && modos == 0) { problem = "--headless needs --script FILE, --bot or --soak"; return null; }
        if (modos > 1) { problem = "--script, --bot and --soak are one run each"; return null; }
        // At most one of the two can be set after the check above, so testing bot alone picks the
        // right name.
        if ((bot || soak) && !headless) { problem = (bot ? "--bot" : "--soak") + " runs with --headless"; return null; }
        // Options that only the bot understands. years is kept out because the soak accepts it
        // too.
        bool deBot = curve != null || realtime || trace || minigames || goals;
        // Catches these options when neither bot nor soak runs. "--headless --soak --trace" passes
        // here and is stopped by the deBot check further down, with a message that fits it better.
        if ((years != null || deBot) && !bot && !soak) { problem = "--years goes with --bot or --soak, --curve, --realtime, --trace, --minigames and --goals with --bot"; return null; }
        if (frameStats != null && headless) { problem = "--frame-stats goes with a window run, not --headless"; return null; }
        if (deBot && soak) { problem = "--curve, --realtime, --trace, --minigames and --goals go with --bot"; return null; }
        // Several neighbouring parameters are bools passed by position, so swapping two would
        // still compile; keep this order equal to the record's. problem is still null here.
        return new CliOptions(headless, script, save, seed, seedGiven, dev, help, version, noVideos)
        {
            Bot = bot, Soak = soak, Years = years, Realtime = realtime, Curve = curve, Trace = trace, Minigames = minigames, Goals = goals,
            FrameStats = frameStats,
        };
    }
}
