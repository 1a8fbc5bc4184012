/*
 * Checks how a save store becomes a JSON file and comes back, and what loading does when the path
 * holds something else. The first class sends stores through SaveFile.Serialize and
 * SaveFile.TryLoad, then feeds TryLoad a table of damaged contents, each paired with a piece of
 * the expected reason. The second class puts directories, links, pipes and devices at the save
 * path and runs the calls that could block under a time limit. Both also start a SaveFlusher on a
 * path that failed to load, because a refused file must survive the game that keeps running. Each
 * test that touches the disk makes its own TempFolder, so tests share no files.
 */
using Xunit;
using System.Text;
using System.Text.Json;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Persistence;

public class SaveFileTests
{
    /// <summary>
    /// Writes the serialized text directly instead of through SaveFlusher, so a failure here points
    /// at the file format and not at the flushing. The loader's own message becomes the assertion
    /// text.
    /// </summary>
    private static SaveStore RoundTrip(SaveStore store, TempFolder folder)
    {
        File.WriteAllText(folder.SavePath, SaveFile.Serialize(store));
        Assert.True(SaveFile.TryLoad(folder.SavePath, out var loaded, out var error), error?.Message);
        return loaded;
    }

    /// <summary>
    /// Compares the raw JSON text of the floats, not their parsed value. If 1.201f were widened to
    /// double before writing, the text would begin 1.2009999752 and still parse to the same float,
    /// so only the raw text shows the difference.
    /// </summary>
    [Fact]
    public void DocumentHasTheThreeSectionsAndShortFloats()
    {
        var store = new SaveStore();
        store.SetInt("Oficina", 1);
        store.SetFloat("ZozaDevev", 1510.5f);
        store.SetFloat("estadoMenu", 1.201f);
        store.SetString("Nombre5", "Ana");

        using var doc = JsonDocument.Parse(SaveFile.Serialize(store));
        var root = doc.RootElement;

        Assert.Equal(1, root.GetProperty("version").GetInt32());
        Assert.Equal(1, root.GetProperty("ints").GetProperty("Oficina").GetInt32());
        Assert.Equal("1510.5", root.GetProperty("floats").GetProperty("ZozaDevev").GetRawText());
        Assert.Equal("1.201", root.GetProperty("floats").GetProperty("estadoMenu").GetRawText());
        Assert.Equal("Ana", root.GetProperty("strings").GetProperty("Nombre5").GetString());
    }

    /// <summary>
    /// Uses == on purpose: 1.201f and 1.2f are different menu states, so a file format that rounded
    /// to one or two decimals would merge them.
    /// </summary>
    [Fact]
    public void MenuStateKeepsItsExactValueThroughTheFile()
    {
        using var folder = new TempFolder();
        var store = new SaveStore();
        store.SetFloat("estadoMenu", 1.201f);

        var loaded = RoundTrip(store, folder);

        Assert.True(loaded.GetFloat("estadoMenu") == 1.201f);
        Assert.False(loaded.GetFloat("estadoMenu") == 1.2f);
    }

    /// <summary>
    /// The values sit at the edges of the float format. 16777217f is already rounded to 16777216f
    /// by the compiler, since a float holds 24 significant bits, and 1.17549435E-38f is the
    /// smallest normal value. NaN and the infinities have no JSON number form, yet must survive
    /// under an ordinary key.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.201f)]
    [InlineData(5.41f)]
    [InlineData(-0f)]
    [InlineData(1e7f)]
    [InlineData(16777217f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(1.17549435E-38f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void FloatsRoundTripBitForBit(float value)
    {
        using var folder = new TempFolder();
        var store = new SaveStore();
        store.SetFloat("v", value);

        var loaded = RoundTrip(store, folder);

        // Comparing bits tells -0f from 0f, which == calls equal, and lets NaN match itself. The
        // fallback of 42f makes a key lost on the way show up as 42 instead of passing as a stored
        // zero.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded.GetFloat("v", 42f)));
    }

    [Fact]
    public void IntsAndStringsRoundTrip()
    {
        using var folder = new TempFolder();
        var store = new SaveStore();
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetInt("Cuadro1", -1);
        store.SetString("Nombre5", "Íñigo \"el Zorro\" Peña\\\n\t😀");
        store.SetString("Nombre1", "");
        store.SetString("clave con espacios y ñ", "x");

        var loaded = RoundTrip(store, folder);

        Assert.True(loaded.ContentEquals(store));
        Assert.Contains("Peña", File.ReadAllText(folder.SavePath, Encoding.UTF8));
    }

    /// <summary>
    /// An absent file counts as success with an empty store and no error, which is how a first
    /// start differs from a damaged save. Loading must not create the file either.
    /// </summary>
    [Fact]
    public void MissingFileIsAFreshGame()
    {
        using var folder = new TempFolder();

        Assert.True(SaveFile.TryLoad(folder.SavePath, out var store, out var error));
        Assert.Null(error);
        Assert.True(store.IsEmpty);
        Assert.Empty(folder.FileNames());
    }

    /// <summary>
    /// Sections may be left out, and a byte order mark at the start is accepted. The encoder is
    /// told not to add a mark of its own, so the second case has just the one in its string.
    /// </summary>
    [Theory]
    [InlineData("{\"version\": 1}")]
    [InlineData("\uFEFF{\"version\": 1, \"ints\": {}, \"floats\": {}, \"strings\": {}}")]
    public void LenientWhereNothingIsLost(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.SavePath, content, new UTF8Encoding(false));

        Assert.True(SaveFile.TryLoad(folder.SavePath, out _, out var error), error?.Message);
    }

    /// <summary>
    /// Each row holds a label for the failure text, the exact file bytes, and a fragment the
    /// reported reason must contain. Contents are bytes because the last two rows are not valid
    /// UTF-8 and could not be given as a string.
    /// </summary>
    public static TheoryData<string, byte[], string> DamagedFiles()
    {
        var cases = new TheoryData<string, byte[], string>();
        void Add(string label, string content, string reason) => cases.Add(label, Encoding.UTF8.GetBytes(content), reason);

        Add("empty", "", "empty");
        Add("blank", " \n ", "empty");
        // The text breaks off after the newline, so the reported line is 2, counted from one.
        Add("truncated", "{ \"version\": 1,\n  \"ints\": { \"Oficina\": 1", "not valid JSON (line 2)");
        Add("not JSON", "Oficina=1", "not valid JSON (line 1)");
        Add("zeroed by a crash", "\0\0\0\0", "not valid JSON");
        Add("array root", "[1, 2]", "not a save document");
        Add("no version", "{ \"ints\": {} }", "no \"version\"");
        Add("unknown version", "{ \"version\": 2 }", "unknown version 2");
        Add("version as text", "{ \"version\": \"1\" }", "unknown version \"1\"");
        Add("section not object", "{ \"version\": 1, \"ints\": [] }", "\"ints\" is not an object");
        Add("strings not object", "{ \"version\": 1, \"strings\": \"Ana\" }", "\"strings\" is not an object");
        Add("int with fraction", "{ \"version\": 1, \"ints\": { \"Oficina\": 1.5 } }", "ints.Oficina is not a 32-bit integer");
        // One more than int.MaxValue, which is 2147483647, so it is the smallest positive value
        // that has to be refused.
        Add("int too big", "{ \"version\": 1, \"ints\": { \"Oficina\": 2147483648 } }", "ints.Oficina is not a 32-bit integer");
        Add("int as text", "{ \"version\": 1, \"ints\": { \"Oficina\": \"1\" } }", "ints.Oficina is not a 32-bit integer");
        Add("float as text", "{ \"version\": 1, \"floats\": { \"ZozaDevev\": \"mucho\" } }", "floats.ZozaDevev is not a number");
        // Only the exact spelling counts: "NaN" is how a float that is not a number is stored,
        // while "nan" is treated as any other text.
        Add("float nan lower case", "{ \"version\": 1, \"floats\": { \"ZozaDevev\": \"nan\" } }", "floats.ZozaDevev is not a number");
        // Above float.MaxValue, about 3.4e38, so converting it would give infinity where the file
        // held an ordinary number.
        Add("float out of range", "{ \"version\": 1, \"floats\": { \"ZozaDevev\": 1e39 } }", "floats.ZozaDevev is not a number");
        Add("float as bool", "{ \"version\": 1, \"floats\": { \"ZozaDevev\": true } }", "floats.ZozaDevev is not a number");
        Add("string as number", "{ \"version\": 1, \"strings\": { \"Nombre5\": 5 } }", "strings.Nombre5 is not a string");
        Add("string as null", "{ \"version\": 1, \"strings\": { \"Nombre5\": null } }", "strings.Nombre5 is not a string");
        // a section the loader does not know would be dropped, and the next save would lose it for good
        Add("unknown member", "{ \"version\": 1, \"extra\": [1, 2], \"ints\": { \"a\": 1 } }", "unknown member \"extra\"");
        Add("misspelled section", "{ \"version\": 1, \"flaots\": { \"ZozaDevev\": 5 } }", "unknown member \"flaots\"");
        Add("section name in another case", "{ \"version\": 1, \"Ints\": { \"Oficina\": 2 } }", "unknown member \"Ints\"");
        // a second copy of a section or key would leave the first unread, and the next save would drop it
        Add("section twice", "{ \"version\": 1, \"ints\": { \"Oficina\": 2 }, \"floats\": {}, \"ints\": { \"Fase\": 1 } }", "member \"ints\" appears twice");
        Add("version twice", "{ \"version\": 1, \"version\": 1 }", "member \"version\" appears twice");
        Add("key twice", "{ \"version\": 1, \"ints\": { \"Oficina\": 1, \"Oficina\": 3 } }", "ints.Oficina is there twice");
        // money or points nothing could ever be bought with again
        Add("money NaN", "{ \"version\": 1, \"floats\": { \"ZozaDevev\": \"NaN\" } }", "floats.ZozaDevev is \"NaN\", not an amount");
        Add("points infinite", "{ \"version\": 1, \"floats\": { \"PuntosInvestigacion\": \"-Infinity\" } }", "floats.PuntosInvestigacion is \"-Infinity\", not an amount");
        // 0x9A can only continue a UTF-8 sequence, and here it follows a plain letter, so the
        // member name cannot be decoded and the reason describes it without quoting it.
        cases.Add("damaged byte in a section name", [.. "{ \"version\": 1, \"ints\": {}, \"fl"u8, 0x9A, .. "ats\": { \"ZozaDevev\": 5 } }"u8],
            "unknown member whose name is not valid UTF-8");
        // 0xD1 is Ñ in Latin-1, but in UTF-8 it opens a two-byte sequence that the letter o cannot
        // complete.
        cases.Add("latin-1 text", [.. "{ \"version\": 1, \"strings\": { \"Nombre5\": \""u8, 0xD1, .. "o\" } }"u8], "not valid UTF-8");
        return cases;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileIsReportedByPathAndLeftAsItWas(string label, byte[] content, string reason)
    {
        // The money and points rows depend on this list, which has to be in place before the load.
        // Without it those keys would be read like the ordinary floats that may hold NaN or
        // infinity.
        SaveFile.MustBeFinite = ZozaOffice.Game.Core.Claves.Cantidades;
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SavePath, content);

        Assert.False(SaveFile.TryLoad(folder.SavePath, out var store, out var error), label);

        Assert.NotNull(error);
        Assert.Equal(folder.SavePath, error.Path);
        Assert.Contains(reason, error.Reason);
        Assert.StartsWith($"save file {folder.SavePath} is damaged: ", error.Message);
        // Rows such as the truncated one contain line breaks, and none of them may leak into a
        // message meant to be one line.
        Assert.DoesNotContain('\n', error.Message);
        Assert.True(store.IsEmpty);

        // The game keeps running with a store of its own; the flusher must not save over the file.
        store.SetInt("Oficina", 1);
        // The inner block ends before the file is compared, so the write attempted on disposal is
        // covered as well as the explicit flush.
        using (var flusher = new SaveFlusher(store, folder.SavePath))
            flusher.FlushNow();

        Assert.Equal(content, File.ReadAllBytes(folder.SavePath));
        Assert.Equal(["save.json"], folder.FileNames());
    }

    [Fact]
    public void UnreadableMessageIsOneLineNamingTheFile()
    {
        var error = new SaveLoadError("/x/save.json", "not valid JSON (line 1)");
        Assert.Equal("save file /x/save.json is damaged: not valid JSON (line 1)", error.Message);
    }
}

/// <summary>Whatever stands at the save path that is not a regular file: reported at once as a file
/// that cannot be read, never read, written over or followed.</summary>
public class SavePathKindTests
{
    /// <summary>
    /// Pairs the kind that Make builds with the words the error must contain. A link is judged by
    /// what it leads to, so a link to a directory gives the same reason as a directory.
    /// </summary>
    public static TheoryData<string, string> Kinds() => new()
    {
        { "directory", "a directory, not a file" },
        { "link to a directory", "a directory, not a file" },
        { "broken link", "a link to nothing" },
        { "loop of links", "a loop of links" },
        { "pipe", "a named pipe" },
        { "link to a device", "a device" },
    };

    /// <summary>
    /// Link targets are absolute, so a link still names the same place after it has been moved into
    /// another folder. The loop is a link whose target is its own path. For the pipe, waiting for
    /// mkfifo to exit makes sure it exists before the test goes on.
    /// </summary>
    static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "directory": Directory.CreateDirectory(path); File.WriteAllText(Path.Combine(path, "dentro.txt"), "x"); break;
            case "link to a directory": Directory.CreateDirectory(path + ".d"); File.CreateSymbolicLink(path, path + ".d"); break;
            case "broken link": File.CreateSymbolicLink(path, path + ".nada"); break;
            case "loop of links": File.CreateSymbolicLink(path, path); break;
            case "pipe": System.Diagnostics.Process.Start("mkfifo", path)!.WaitForExit(); break;
            case "link to a device": File.CreateSymbolicLink(path, "/dev/null"); break;
        }
    }

    /// <summary>Runs a load on its own thread: a load that blocks (a pipe) fails the test instead of hanging it.</summary>
    static (bool ok, SaveLoadError? error) LoadAtOnce(string path)
    {
        // The tuple is evaluated left to right, so the call has filled e before it is read as the
        // second element.
        var load = Task.Run(() => (SaveFile.TryLoad(path, out _, out var e), e));
        Assert.True(load.Wait(TimeSpan.FromSeconds(10)), "loading did not return at once");
        return load.Result;
    }

    /// <summary>
    /// Sums up the entry without opening it, since opening a pipe could block. A plain directory
    /// gives "|True|False": no link target, a directory, not a file.
    /// </summary>
    static string Describe(string path)
    {
        var info = new FileInfo(path);
        return $"{info.LinkTarget}|{Directory.Exists(path)}|{info.Exists}";
    }

    [SkippableTheory]
    [MemberData(nameof(Kinds))]
    public void A_save_path_that_is_not_a_file_is_reported_at_once_and_left_alone(string kind, string reason)
    {
        Skip.If(OperatingSystem.IsWindows() || OperatingSystem.IsMacOS(), "links, pipes and devices as Linux has them");
        using var folder = new TempFolder();
        Make(kind, folder.SavePath);
        string before = Describe(folder.SavePath);

        var (ok, error) = LoadAtOnce(folder.SavePath);
        Assert.False(ok, kind);
        Assert.NotNull(error);
        Assert.StartsWith($"save file {folder.SavePath} cannot be read: it is ", error.Message);
        Assert.Contains(reason, error.Reason);

        // the game runs on with its own store, but never saves over it
        var store = new SaveStore();
        store.SetInt("Oficina", 1);
        // Flushing runs under the same time limit as loading, because a writer that opened the
        // pipe could wait forever for a reader.
        var flush = Task.Run(() =>
        {
            using var flusher = new SaveFlusher(store, folder.SavePath);
            flusher.FlushNow();
        });
        Assert.True(flush.Wait(TimeSpan.FromSeconds(10)), "the flusher did not return at once");
        Assert.Equal(before, Describe(folder.SavePath));
        Assert.False(File.Exists(folder.SavePath + ".bak"));

        // starting over puts it aside as it is, and the new game saves to a plain file
        var aside = SaveFlusher.SetAsideDamaged(folder.SavePath);
        Assert.Equal(aside, Assert.Single(Directory.GetDirectories(folder.Root, "save.json.damaged-*")));
        // Compared before the next flusher writes: the loop link names the old save path, so once
        // a new save stands there it would lead to a real file.
        Assert.Equal(before, Describe(Path.Combine(aside!, "save.json")));
        using (var flusher = new SaveFlusher(store, folder.SavePath)) flusher.FlushNow();
        Assert.True(SaveFile.TryLoad(folder.SavePath, out var saved, out var again), again?.Message);
        Assert.Equal(1, saved.GetInt("Oficina"));
    }

    /// <summary>
    /// Shows that being a link is no reason for refusal by itself; what counts is that it leads to
    /// a regular file.
    /// </summary>
    [SkippableFact]
    public void A_link_to_a_good_save_file_loads_it()
    {
        Skip.If(OperatingSystem.IsWindows(), "symbolic links need rights on Windows");
        using var folder = new TempFolder();
        var real = Path.Combine(folder.Root, "real.json");
        File.WriteAllText(real, "{ \"version\": 1, \"ints\": { \"Oficina\": 2 } }");
        File.CreateSymbolicLink(folder.SavePath, real);
        var (ok, error) = LoadAtOnce(folder.SavePath);
        Assert.True(ok, error?.Message);
    }
}
