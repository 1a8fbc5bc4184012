/*
 * Soaks the game headless with seeded random input and checks both outcomes: a run that keeps its
 * invariants, and one started from a save that already breaks them. Two tests call Soak.Jugar in
 * process on a HeadlessHost; the last starts the program itself and reads its exit code and
 * output. Every case saves inside its own TempFolder, so cases can run side by side.
 */
using ZozaOffice.Bot;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Scenario;

namespace ZozaOffice.Tests.Runner;

[ParallelCases]
public class SoakTests
{
    [Slow]
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_few_minutes_of_random_presses_keep_every_invariant(int seed)
    {
        using var folder = new TempFolder();
        var cartera = new WalletWrites();
        using var host = new HeadlessHost(folder.SavePath, seed, configure: cartera.Listen);
        // long enough to get through the setup and into the office's menus and runs
        var r = Soak.Jugar(host, seed, frames: 12_000, memoria: false);
        Assert.True(r.Limpio, r.Resumen() + "\n" + string.Join("\n", r.Ultimas));
        Assert.True(cartera.Report.Length == 0, $"written past the wallet: {cartera.Report}");
        // A run that barely pressed anything would also end clean, so the count proves the soak
        // did play.
        Assert.True(r.Pulsaciones > 1000, r.Resumen());
    }

    [Theory]
    [InlineData("float", Claves.ZozaDevev, -5f, "money is -5")]
    [InlineData("float", Claves.PuntosInvestigacion, -1f, "research points are -1")]
    [InlineData("float", Claves.TipoProceso, 7f, "the process type is 7")]
    [InlineData("both", Claves.HackeoProceso, 5f, "2 runs in progress at once (HackeoProceso, VirusProceso)")]
    public void A_breach_stops_the_soak_and_names_it(string kind, string key, float value, string breach)
    {
        using var folder = new TempFolder();
        var store = new SaveStore();
        store.SetFloat(key, value);
        if (kind == "both") store.SetFloat(Claves.VirusProceso, 3f);
        // The store reaches the host only through this file, so it must be written before the host
        // is created.
        File.WriteAllText(folder.SavePath, SaveFile.Serialize(store));
        using var host = new HeadlessHost(folder.SavePath, 1);
        var r = Soak.Jugar(host, 1, frames: 600, memoria: false);
        Assert.Equal(breach, r.Fallo);
        // The breach is in the save from the start, so the run ends on frame 1 of its 600.
        Assert.Equal(1, r.Frames);
    }

    [Fact]
    public void The_command_line_soak_exits_1_on_a_breach_with_the_command_that_repeats_it()
    {
        using var folder = new TempFolder();
        var store = new SaveStore();
        store.SetFloat(Claves.ZozaDevev, -5f);
        var save = Path.Combine(folder.Root, "malo.json");
        File.WriteAllText(save, SaveFile.Serialize(store));

        // The --save file holds the breach; folder.SavePath is only the fallback.
        var (code, stdout, stderr) = ProgramProcess.Run(folder.SavePath, "--headless", "--soak", "--seed", "4", "--years", "1", "--save", save);
        var lines = stdout.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.True(code == 1, $"exit {code}\n{stdout}\n{stderr}");
        Assert.Matches(@"^soak seed=4 years=0\.0 frames=1 presses=\d keys=0 restarts=0 result=breach \(money is -5\)$", lines[0]);
        Assert.Equal("repro: zozaoffice --headless --soak --seed 4 --years 1", lines[^1]);
    }
}
