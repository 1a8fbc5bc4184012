using System.Runtime.InteropServices;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Host;
using ZozaOffice.Scenario;
using ZozaOffice.Tests.Persistence;

namespace ZozaOffice.Tests.Window;

/// <summary>Every label of every screen, in both languages, measured with the window's own font and laid
/// out as the window lays it out: its text stays inside its rectangle, clear of the edges.</summary>
[Collection(RaylibInProcess.Name)]
public class LabelFitTests
{
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnv(string name, string value, int overwrite);

    static readonly Lazy<TextRenderer?> Font = new(LoadFont);

    /// <summary>The font's widths come from raylib's built-in font, which needs a window once; the widths
    /// stay after it is gone.</summary>
    static TextRenderer? LoadFont()
    {
        if (!OperatingSystem.IsLinux() || XServer.Binary == null) return null;
        using var x = XServer.Start("640x480");
        // raylib reads the display from the process's own environment, not .NET's copy of it
        if (SetEnv("DISPLAY", x.Display, 1) != 0) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "font");
        var font = new TextRenderer();
        font.Load();
        font.Dispose();
        Raylib.CloseWindow();
        return font;
    }

    // a company with every function researched, money and points to spare, in office 1 unless a screen says
    const string Empresa = """
        set int Oficina 1
        set int AnimatorNum 3
        set int TutorialBasico 1
        set int Fase 0
        set float ZozaDevev 250000
        set float PuntosInvestigacion 900
        set int Desbloquear20 1
        set int Desbloquear21 1
        set int Desbloquear40 1
        set int Desbloquear41 1
        set int Desbloquear150 1
        set int Desbloquear151 1
        set int Desbloquear160 1
        set int Desbloquear200 1
        set int Desbloquear201 1
        set int Desbloquear203 1
        set int Desbloquear540 1
        """;

    /// <summary>Each screen as a script brings it up; the labels of the whole scene are measured there.</summary>
    static readonly Dictionary<string, string> Pantallas = new()
    {
        ["title"] = "scene Inicio\nwait 1\ninvoke ControladorAjustes.Abrir\nframes 2",
        ["new company"] = "set int Fase 1\nscene OficinaPruebas\nwait 0.5\npress Oficina0.Siguiente\nwait 0.5\npress Oficina0.Siguiente\nwait 0.5",
        ["office 1, locked"] = "set int Oficina 1\nset int TutorialBasico 0\nset int Fase 0\nscene OficinaPruebas\nwait 1.5",
        ["office 2"] = Empresa + "\nset int Oficina 2\nscene OficinaPruebas\nwait 2",
        ["office 3"] = Empresa + "\nset int Oficina 3\nscene OficinaPruebas\nwait 2",
        ["virus run"] = Empresa + "\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorMenuHackeo.Activar1\nframes 1\n" +
            "invoke ControladorMenuHackeo.Activar11\nframes 2\ninvoke ControladorMenuHackeo.Activar111\nframes 2\npress ControladorVirus.EmpezarVirus\nwait 1",
        ["hack planner"] = Empresa + "\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorMenuHackeo.Activar1\nframes 1\n" +
            "invoke ControladorMenuHackeo.Activar12\nframes 1\npress ControladorBotones.MagHackeo0\nframes 1\npress ControladorBotones.TipHackeo0_1\nframes 1\n" +
            "press ControladorBotones.Objetivo0_1\nframes 2",
        ["hack summary"] = Empresa + "\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorMenuHackeo.Activar1\nframes 1\n" +
            "invoke ControladorMenuHackeo.Activar12\nframes 1\npress ControladorBotones.MagHackeo0\nframes 1\npress ControladorBotones.TipHackeo0_1\nframes 1\n" +
            "press ControladorBotones.Objetivo0_1\nframes 1\npress ControladorMenuHackeo.Activar121\nframes 3",
        ["great hack"] = Empresa + "\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorMenuHackeo.Activar1\nframes 1\n" +
            "invoke ControladorMenuHackeo.Activar13\nframes 3",
        ["contracts"] = Empresa + "\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorMenuContrato.Activar2\nframes 13",
        ["research"] = Empresa + "\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorInvestigacionElegir.Activar3\nwait 1",
        ["staff"] = Empresa + "\nset int Oficina 2\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorMenuEmpleados.Activar5\nframes 1\n" +
            "invoke ControladorMenuEmpleados.Activar51\nframes 1\ninvoke ControladorMenuEmpleados.Activar511\nframes 2",
        ["shop"] = Empresa + "\nset int Oficina 3\nscene OficinaPruebas\nwait 2\ninvoke BotonesGame.Activar\ninvoke ControladorTiendaGeneral.AbrirTienda\nframes 2",
        ["settings"] = Empresa + "\nscene OficinaPruebas\nwait 2\ninvoke ControladorAjustes.Abrir\nframes 2",
        ["ending"] = Empresa + "\nscene Final\nwait 2",
    };

    public static TheoryData<string, int> Screens()
    {
        var d = new TheoryData<string, int>();
        foreach (var pantalla in Pantallas.Keys)
            foreach (int idioma in (int[])[0, 1]) d.Add(pantalla, idioma);
        return d;
    }

    [SkippableTheory, MemberData(nameof(Screens))]
    public void Every_label_fits_its_rectangle_with_a_margin(string pantalla, int idioma)
    {
        var font = Font.Value;
        Skip.If(font == null, "the window's font needs Linux and Xvfb");
        using var folder = new TempFolder();
        using var host = new HeadlessHost(folder.SavePath, seed: 0);
        var output = new List<string>();
        var guion = ("set int IdiomaNum " + idioma + "\n" + Pantallas[pantalla]).Split('\n');
        var result = new ScenarioRunner(host, output.Add).Run(guion);
        Assert.True(result.ExitCode == 0, string.Join("\n", output));

        var fallos = new List<string>();
        var layout = new TextLayout();
        foreach (var obj in host.Director.Current!.Objects)
        {
            var l = obj.Get<Label>();
            if (l == null) continue;
            var rect = obj.ScreenRect;
            // what it shows now, and both texts of a label that follows the language, shown or not
            var textos = new List<string> { l.Text };
            if (obj.Get<IdiomaTextoControlador>() is { } b) textos.AddRange([b.EspañolText, b.EnglishText]);
            foreach (var t in textos.Distinct())
            {
                if (t.Length == 0 || rect.W <= 0f || rect.H <= 0f) continue;
                layout.Fit(font!, l, t, rect);
                string? falta = Falta(layout, l, rect);
                if (falta != null) fallos.Add($"{Ruta(obj)} \"{t}\" in {rect.W} x {rect.H}: {falta}");
            }
        }
        Assert.True(fallos.Count == 0, string.Join("\n", fallos));
    }

    /// <summary>A short caption on a button reads on one line: broken in two it reads as two words.</summary>
    [SkippableTheory]
    [InlineData("office 1, locked", "BotonSalir", 0)]
    [InlineData("office 1, locked", "BotonSalir", 1)]
    [InlineData("office 1, locked", "BotonResetear", 0)]
    [InlineData("office 1, locked", "BotonResetear", 1)]
    public void A_short_button_caption_stays_on_one_line(string pantalla, string boton, int idioma)
    {
        var font = Font.Value;
        Skip.If(font == null, "the window's font needs Linux and Xvfb");
        using var folder = new TempFolder();
        using var host = new HeadlessHost(folder.SavePath, seed: 0);
        var output = new List<string>();
        var result = new ScenarioRunner(host, output.Add).Run(("set int IdiomaNum " + idioma + "\n" + Pantallas[pantalla]).Split('\n'));
        Assert.True(result.ExitCode == 0, string.Join("\n", output));

        var control = host.Director.Current!.Objects.Single(o => o.Name == boton);
        var layout = new TextLayout();
        var rotulos = host.Director.Current!.Objects.Where(o => o.Get<Label>() != null && Ruta(o).StartsWith(Ruta(control), StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(rotulos);
        foreach (var obj in rotulos)
        {
            var l = obj.Get<Label>()!;
            layout.Fit(font!, l, l.Text, obj.ScreenRect);
            Assert.True(layout.LineCount == 1, $"\"{l.Text}\" breaks into {layout.LineCount} lines in {obj.ScreenRect.W} px");
        }
    }

    /// <summary>What is wrong with the text's place, or null: a centred text keeps clear of both sides, a text
    /// set to one side of the far one, by a share of the size it is drawn at.</summary>
    static string? Falta(TextLayout layout, Label l, Rect rect)
    {
        float gap = MathF.Max(2f, layout.Size * 0.1f) * (l.Align == TextAlign.Center ? 2f : 1f);
        for (int i = 0; i < layout.LineCount; i++)
            if (layout.LineWidth(i) + gap > rect.W + 0.01f)
                return $"a line {layout.LineWidth(i):0.#} px wide at size {layout.Size:0.#} leaves less than {gap:0.#} px";
        if (layout.BlockHeight > rect.H + 0.5f) return $"{layout.LineCount} lines {layout.BlockHeight:0.#} px tall";
        return null;
    }

    static string Ruta(GameObject o) => o.Parent == null ? o.Name : Ruta(o.Parent) + "/" + o.Name;
}
