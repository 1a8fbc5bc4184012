using System.Diagnostics;
using ZozaOffice.Tests.Persistence;

namespace ZozaOffice.Tests.Window;

/// <summary>The pixel font as the window draws it: letters and digits that used to read alike are
/// typed into the name entry, photographed, and compared glyph by glyph.</summary>
public class GlyphTests
{
    static string Dotnet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } p && File.Exists(p) ? p : "dotnet";

    /// <summary>The glyphs in the order typed, each cut to its ink: true where the text is drawn.</summary>
    static List<bool[,]> TypedGlyphs(string typed, int count)
    {
        Skip.If(!OperatingSystem.IsLinux(), "the window test runs on Linux");
        Skip.If(XServer.Binary == null, "Xvfb is not installed");

        using var tmp = new TempFolder();
        var shot = Path.Combine(tmp.Root, "nombre.png");
        var script = Path.Combine(tmp.Root, "nombre.txt");
        File.WriteAllLines(script,
        [
            "scene OficinaPruebas",
            "wait 0.6",
            "press Oficina0.Siguiente",
            "wait 0.6",
            "press Oficina0.Siguiente",
            "wait 0.6",
            "click Oficina0.InputField",
            "type " + typed,
            "expect text Oficina0.InputField " + typed,
            "frames 2",
            $"screenshot {shot}",
        ]);
        using (var x = XServer.Start())
        {
            var info = new ProcessStartInfo(Dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in (string[])[Path.Combine(AppContext.BaseDirectory, "ZozaOffice.dll"), "--script", script, "--save", tmp.SavePath])
                info.ArgumentList.Add(a);
            x.Give(info);
            using var p = Process.Start(info)!;
            var output = p.StandardOutput.ReadToEndAsync();
            var errors = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(TimeSpan.FromSeconds(120))) { p.Kill(entireProcessTree: true); Assert.Fail("the windowed run did not end"); }
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{output.Result}\n{errors.Result}");
        }

        // the entry's box on the canvas, as the scene lays it out
        var d = new ZozaOffice.Engine.Director(new ZozaOffice.Engine.Persistence.SaveStore());
        ZozaOffice.Game.GameScenes.Register(d);
        d.LoadScene(ZozaOffice.Game.SceneNames.Oficina);
        var box = d.Current!.Find("InputField")!.ScreenRect;

        var png = PngImage.Read(File.ReadAllBytes(shot));
        int x0 = (int)box.X + 4, y0 = (int)box.Y + 4, w = (int)box.W - 8, h = (int)box.H - 8;
        var ink = new bool[w, h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                uint c = png.Pixel(x0 + x, y0 + y);
                int r = (int)(c >> (png.Channels == 4 ? 24 : 16) & 0xFF), g = (int)(c >> (png.Channels == 4 ? 16 : 8) & 0xFF), b = (int)(c >> (png.Channels == 4 ? 8 : 0) & 0xFF);
                ink[x, y] = r + g + b > 3 * 150;
            }

        // glyphs are the runs of inked columns; the spaces typed between them keep them apart
        var glyphs = new List<bool[,]>();
        for (int x = 0; x < w && glyphs.Count < count;)
        {
            if (!Column(ink, x, h)) { x++; continue; }
            int from = x;
            while (x < w && Column(ink, x, h)) x++;
            glyphs.Add(Trim(ink, from, x, h));
        }
        Assert.Equal(count, glyphs.Count);
        return glyphs;
    }

    static bool Column(bool[,] ink, int x, int h)
    {
        for (int y = 0; y < h; y++) if (ink[x, y]) return true;
        return false;
    }

    static bool[,] Trim(bool[,] ink, int x0, int x1, int h)
    {
        int top = h, bottom = -1;
        for (int y = 0; y < h; y++)
            for (int x = x0; x < x1; x++)
                if (ink[x, y]) { top = Math.Min(top, y); bottom = Math.Max(bottom, y); }
        var g = new bool[x1 - x0, bottom - top + 1];
        for (int y = top; y <= bottom; y++)
            for (int x = x0; x < x1; x++) g[x - x0, y - top] = ink[x, y];
        return g;
    }

    /// <summary>How many cells of a common grid two glyphs disagree on, each glyph stretched over the
    /// grid: letters of different widths but one shape disagree on none.</summary>
    static int Differences(bool[,] a, bool[,] b, int cols, int rows)
    {
        int n = 0;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
                if (Cell(a, c, r, cols, rows) != Cell(b, c, r, cols, rows)) n++;
        return n;
    }

    static bool Cell(bool[,] g, int c, int r, int cols, int rows)
    {
        int w = g.GetLength(0), h = g.GetLength(1), lit = 0, all = 0;
        for (int y = r * h / rows; y < (r + 1) * h / rows; y++)
            for (int x = c * w / cols; x < (c + 1) * w / cols; x++) { all++; if (g[x, y]) lit++; }
        return all > 0 && lit * 2 > all;
    }

    /// <summary>Whether there is ink in the middle of the glyph, well inside its outline.</summary>
    static bool Marked(bool[,] g)
    {
        int w = g.GetLength(0), h = g.GetLength(1);
        for (int y = h * 3 / 8; y < h * 5 / 8; y++)
            for (int x = w * 3 / 10; x < w * 7 / 10; x++)
                if (g[x, y]) return true;
        return false;
    }

    /// <summary>Separate pieces of ink, corners touching counted as joined.</summary>
    static int Pieces(bool[,] g)
    {
        int w = g.GetLength(0), h = g.GetLength(1), n = 0;
        var seen = new bool[w, h];
        var stack = new Stack<(int, int)>();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (!g[x, y] || seen[x, y]) continue;
                n++;
                stack.Push((x, y));
                seen[x, y] = true;
                while (stack.Count > 0)
                {
                    var (px, py) = stack.Pop();
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int qx = px + dx, qy = py + dy;
                            if (qx < 0 || qy < 0 || qx >= w || qy >= h || !g[qx, qy] || seen[qx, qy]) continue;
                            seen[qx, qy] = true;
                            stack.Push((qx, qy));
                        }
                }
            }
        return n;
    }

    [SkippableFact]
    public void Letters_and_digits_that_looked_alike_read_apart_and_the_accent_of_I_stands_alone()
    {
        var g = TypedGlyphs("S 5 O 0 I 1 Í f", 8);
        var (s, cinco, o, cero, i, uno, iAcento, f) = (g[0], g[1], g[2], g[3], g[4], g[5], g[6], g[7]);

        // a capital or a digit is seven pixels of the font tall
        var faults = new List<string>();
        if (Differences(s, cinco, 6, 7) < 2) faults.Add("S and 5 read alike");
        if (Marked(o) || !Marked(cero)) faults.Add("O and 0 read alike: only the 0 has a mark inside");
        if (Differences(i, uno, 3, 7) < 4) faults.Add("I and 1 read alike");
        if (Pieces(iAcento) != 2) faults.Add("the accent of Í joins its letter, as the hook of an f");
        if (Pieces(s) != 1 || Pieces(f) != 1) faults.Add("S or f falls apart");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>The rows under the last blank row: the letter without its accent, or null with no gap.</summary>
    static bool[,]? Body(bool[,] g)
    {
        int w = g.GetLength(0), h = g.GetLength(1), gap = -1;
        for (int y = 0; y < h; y++)
        {
            bool blank = true;
            for (int x = 0; x < w; x++) if (g[x, y]) blank = false;
            if (blank) gap = y;
        }
        if (gap < 0) return null;
        var b = new bool[w, h - gap - 1];
        for (int y = gap + 1; y < h; y++)
            for (int x = 0; x < w; x++) b[x, y - gap - 1] = g[x, y];
        return b;
    }

    [Slow]
    [SkippableFact]
    public void Accented_capitals_are_the_full_capital_with_the_accent_apart_above_it()
    {
        const string pairs = "AÁEÉIÍOÓUÚUÜNÑ";
        // the entry holds sixteen characters, the spaces between them included
        var g = TypedGlyphs("A Á E É I Í O Ó", 8).Concat(TypedGlyphs("U Ú U Ü N Ñ", 6)).ToList();
        var faults = new List<string>();
        for (int k = 0; k < pairs.Length; k += 2)
        {
            var (plain, accented) = (g[k], g[k + 1]);
            var body = Body(accented);
            if (body == null) { faults.Add($"the accent of {pairs[k + 1]} touches its letter"); continue; }
            // a pixel of the screen either way is where the letter falls between pixels, not a shorter letter
            if (Math.Abs(body.GetLength(1) - plain.GetLength(1)) > 1)
                faults.Add($"{pairs[k + 1]} is {body.GetLength(1)} px under its accent where {pairs[k]} is {plain.GetLength(1)} px");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }
}
