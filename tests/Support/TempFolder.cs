/*
 * Gives each test a GUID-named directory, so parallel tests never share files, and a polling wait
 * for conditions.
 */
namespace ZozaOffice.Tests.Support;

/// <summary>A private folder per test, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "zozaoffice-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public string SavePath => Path.Combine(Root, "save.json");

    public string[] FileNames() =>
        Directory.GetFiles(Root).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose()
    {
        // An IOException here is swallowed so that failed cleanup does not fail the test.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }

    public static bool WaitUntil(Func<bool> condition, TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < deadline)
        {
            if (condition()) return true;
            Thread.Sleep(20);
        }
        // One last check catches a change during the final sleep, and still tests once when limit
        // is zero.
        return condition();
    }
}
