using ZozaOffice.Game.Core;
using ZozaOffice.Scenario;

namespace ZozaOffice.Tests;

/// <summary>Every script under scenarios/ runs headless through the real scenes, one case per file.</summary>
[ParallelCases]
public class ScenarioTests
{
    static string Folder => Path.Combine(AppContext.BaseDirectory, "scenarios");

    public static TheoryData<string> Files()
    {
        var data = new TheoryData<string>();
        foreach (var path in Directory.GetFiles(Folder, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(Folder, path).Replace('\\', '/'));
        return data;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Scenario_holds(string file)
    {
        using var folder = new TempFolder();
        var output = new List<string>();
        var written = new HashSet<string>(StringComparer.Ordinal);
        var cartera = new WalletWrites();
        using var host = new HeadlessHost(folder.SavePath, seed: 0, configure: d => d.Store.OnWrite = k => { written.Add(k); cartera.Hear(k); });
        var result = new ScenarioRunner(host, output.Add).Run(File.ReadAllLines(Path.Combine(Folder, file)));
        var report = string.Join("\n", output);
        Assert.True(result.ExitCode == 0, $"{file}: exit {result.ExitCode}\n{report}");
        Assert.True(host.Errors.Count == 0, $"{file}: the engine logged errors\n{string.Join("\n", host.Errors)}\n{report}");
        // save files outlive the code: a key the table does not declare is a typo or a key nobody owns
        var lines = File.ReadAllLines(Path.Combine(Folder, file));
        var setByScript = lines.Select(l => l.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(w => w.Length >= 3 && w[0] == "set").Select(w => w[2]).ToHashSet(StringComparer.Ordinal);
        var undeclared = written.Where(k => !Claves.Declarada(k) && !setByScript.Contains(k)).Order(StringComparer.Ordinal).ToList();
        Assert.True(undeclared.Count == 0, $"{file}: keys written that the key table does not declare: {string.Join(", ", undeclared)}");
        // money and points change only through the wallet, so no income escapes the finances
        Assert.True(cartera.Report.Length == 0, $"{file}: written past the wallet: {cartera.Report}");
    }
}
