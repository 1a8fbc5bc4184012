/*
 * Checks the bot that plays the game by itself, along with the command line and label reading it
 * relies on. Empresas prepares saves that start close to an ending or in defeat, and Jugar runs
 * the bot on a save in a headless host and returns its Registro. Some tests call Jugar directly
 * and then load the save the host left behind; others start the program as a process and read its
 * exit code and last lines. A year has 48 weeks throughout.
 */
using ZozaOffice.Bot;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Shop;
using ZozaOffice.Scenario;

namespace ZozaOffice.Tests.Runner;

/// <summary>Companies for the bot to take over: the last great hack ahead, or a game already lost.</summary>
internal static class Empresas
{
    /// <summary>Office 3, everything researched and bought, every great hack won but the last, and money for it.</summary>
    public static SaveStore AntesDelFinal()
    {
        var s = new SaveStore();
        s.SetInt(Claves.Oficina, 3);
        s.SetInt(Claves.Fase, 0);
        s.SetInt(Claves.TutorialBasico, 1);
        s.SetInt(Claves.AnimatorNum, 3);
        s.SetInt(Claves.NuevaOficina, 4);
        s.SetString(Claves.Nombre[5], "Bot");
        s.SetFloat(Claves.ZozaDevev, 5_000_000f);
        for (int n = 1; n <= 3; n++) s.SetInt(Claves.OpcionDesbloquear[n], 88 + n);
        s.SetInt(Claves.OpcionDesbloquearG, 91);
        // The order counts: this loop sets all 644 flags, and the next one takes 30 to 36 back to
        // 0, so 37 keeps its 1.
        for (int codigo = 1; codigo <= 644; codigo++) s.SetInt(Claves.Desbloquear[codigo], 1);
        // great hacks 0 to 7 won: the research flags of 1 to 7 go back to 0, 8 stays researched
        for (int k = 1; k <= 7; k++) s.SetInt(Claves.Desbloquear[29 + k], 0);
        for (int slot = 1; slot <= 5; slot++)
        {
            // Slot 5 is the player, whose name was set above, so it gets no occupied flag and no
            // salary here. The figures and equipment below go to all five slots.
            if (slot < 5)
            {
                s.SetInt(Claves.Ocupado[slot], 1);
                s.SetString(Claves.Nombre[slot], "Persona " + slot);
                s.SetFloat(Claves.Sueldo[slot], 2000f);
            }
            foreach (var clave in new[] { Claves.PersonaPo, Claves.PersonaVi, Claves.PersonaIn, Claves.PersonaRo }) s.SetFloat(clave[slot], 110f);
            // Tiers are counted from 0, so Tiers - 1 is the best one, given here for each kind of
            // equipment.
            for (int k = 0; k < Bonos.Tipos; k++) s.SetInt(ComprarObjeto.Clave(k, slot), Bonos.Tiers - 1);
            foreach (var clave in new[] { Claves.MejorPo, Claves.MejorVi, Claves.MejorIn, Claves.MejorRo }) s.SetFloat(clave[slot], 45f);
        }
        foreach (var clave in new[] { Claves.ViPPo, Claves.ViPVi, Claves.ViPIn, Claves.ViPRo }) s.SetFloat(clave[5], 50f);
        for (int lugar = 1; lugar <= 4; lugar++)
        {
            // Places count from 1 and the stored values from 0, so the four places get 0 to 3,
            // each a different one.
            s.SetInt(Claves.Cuadro[lugar], lugar - 1);
            s.SetInt(Claves.Planta[lugar], lugar - 1);
        }
        return s;
    }

    /// <summary>A game lost for good: the defeat menu shows as the office opens.</summary>
    public static SaveStore Perdida()
    {
        var s = new SaveStore();
        s.SetInt(Claves.Oficina, 1);
        s.SetInt(Claves.Fase, 0);
        s.SetInt(Claves.TutorialBasico, 1);
        s.SetInt(Claves.AnimatorNum, 1);
        s.SetInt(Claves.NuevaOficina, 2);
        s.SetInt(Claves.Aviso, 1);
        s.SetInt(Claves.DerrotaNum, 1);
        return s;
    }

    /// <summary>
    /// Writes the file directly, with no lock taken, so call it before a host opens the path.
    /// </summary>
    public static void Escribir(SaveStore store, string path) => File.WriteAllText(path, SaveFile.Serialize(store));
}

[ParallelCases]
public class BotTests
{
    /// <summary>
    /// Plays one game up to the given number of weeks. Errors are copied out before the host is
    /// disposed on return, and callers read the save only after that. Without a cartera the host
    /// runs with no extra configuration.
    /// </summary>
    static Registro Jugar(string save, int seed, int semanas, List<string>? errores = null, WalletWrites? cartera = null)
    {
        using var host = new HeadlessHost(save, seed, configure: cartera == null ? null : cartera.Listen);
        var r = PartidaBot.Jugar(host, seed, semanas);
        errores?.AddRange(host.Errors);
        return r;
    }

    [Slow]
    [Fact]
    public void The_bot_sets_up_a_new_game_and_plays_it_through_presses()
    {
        using var folder = new TempFolder();
        var errores = new List<string>();
        var cartera = new WalletWrites();
        var r = Jugar(folder.SavePath, seed: 1, semanas: 20, errores, cartera);

        // The whole 20 weeks have to pass: an ending, a defeat or a dead end before that gives
        // another Final, and the summary then says which.
        Assert.True(r.Final == Final.Years, r.Resumen());
        Assert.Empty(errores);
        // The report is empty as long as all changes of money went through the wallet.
        Assert.True(cartera.Report.Length == 0, $"written past the wallet: {cartera.Report}");
        Assert.Equal(20, r.Semanas);
        // the setup was played through its panels, and then the company worked every week
        Assert.True(SaveFile.TryLoad(folder.SavePath, out var store, out var error), error?.Message);
        // The default of 1 makes an absent key fail, so the 0 must really have been saved at the
        // end of the setup.
        Assert.Equal(0, store.GetInt(Claves.Fase, 1));
        Assert.Equal("Bot", store.GetString(Claves.Nombre[5]));
        int operaciones = r.Hackeos + r.Virus + r.Contratos + r.Investigaciones;
        Assert.True(operaciones >= 6, r.Resumen());
        // Either money or research will do, because a bot that spends on research can be short of
        // cash and still be playing well.
        Assert.True(r.Dinero > 1000f || r.Investigaciones >= 3, r.Resumen());
        Assert.True(r.Pulsaciones > 100, r.Resumen());
        // Exact equality holds because the store keeps floats without rounding, so the result and
        // the save must agree to the last bit.
        Assert.Equal(r.Dinero, store.GetFloat(Claves.ZozaDevev));
        Assert.True(r.Curva.Count >= 5, r.CurvaCsv());
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        // Two folders keep the second run from carrying on with the save of the first.
        using var a = new TempFolder();
        using var b = new TempFolder();
        var ra = Jugar(a.SavePath, seed: 7, semanas: 10);
        var rb = Jugar(b.SavePath, seed: 7, semanas: 10);

        Assert.Equal(ra.Resumen(), rb.Resumen());
        Assert.Equal(ra.CurvaCsv(), rb.CurvaCsv());
        Assert.True(SaveFile.TryLoad(a.SavePath, out var sa, out _));
        Assert.True(SaveFile.TryLoad(b.SavePath, out var sb, out _));
        // Equal summaries could hide different games, so the full contents of both stores are
        // compared too.
        Assert.True(sa.ContentEquals(sb), "the two saves differ");
    }

    [Fact]
    public void A_company_one_great_hack_from_the_end_reaches_the_closing_scene()
    {
        using var folder = new TempFolder();
        Empresas.Escribir(Empresas.AntesDelFinal(), folder.SavePath);
        var errores = new List<string>();
        var r = Jugar(folder.SavePath, seed: 2, semanas: 40, errores);

        Assert.True(r.Final == Final.Ending, r.Resumen());
        Assert.Empty(errores);
        // The run stops in the week of the ending and does not play on to the limit of 40.
        Assert.Equal(r.Semanas, r.SemanaFinal);
        // The office fields accept any text, since a company that starts in office 3 may have no
        // week to report for them, but the ending must have a number.
        Assert.Matches(@"^bot seed=2 result=ending weeks_office2=\S+ weeks_office3=\S+ weeks_ending=\d+ ", r.Resumen());
        Assert.True(r.GrandesIntentos >= 1, r.Resumen());
    }

    /// <summary>Two whole games from the title to the closing scene, side by side (under a minute each): the game
    /// can be finished with no videos, and in the time a management game should take.</summary>
    [Slow]
    [Fact]
    public void A_new_game_is_played_to_the_closing_scene_in_five_to_thirty_years()
    {
        int[] seeds = [2, 9];
        var resultados = new Registro[seeds.Length];
        var errores = new List<string>[seeds.Length];
        using var a = new TempFolder();
        using var b = new TempFolder();
        string[] saves = [a.SavePath, b.SavePath];
        // Each index has its own seed, save file and array slot, so the two games share nothing
        // they write to and need no lock.
        Parallel.For(0, seeds.Length, i =>
        {
            errores[i] = [];
            resultados[i] = Jugar(saves[i], seeds[i], semanas: 30 * 48, errores[i]);
        });
        // The checks wait until both games are done, because an assertion that failed inside
        // Parallel.For would arrive wrapped in an AggregateException.
        for (int i = 0; i < seeds.Length; i++)
        {
            var r = resultados[i];
            Assert.True(r.Final == Final.Ending, r.Resumen());
            Assert.Empty(errores[i]);
            // In weeks this is 240 to 1440, the upper end being the limit the bot was given.
            Assert.InRange(r.SemanaFinal!.Value, 5 * 48, 30 * 48);
            // The great hacks are numbered 0 to 8, so nine wins means all of them.
            Assert.Equal(9, r.GrandesGanados);
        }
    }

    [Fact]
    public void The_command_line_bot_ends_with_its_summary_and_says_how_to_repeat_a_dead_end()
    {
        using var folder = new TempFolder();
        var perdida = Path.Combine(folder.Root, "perdida.json");
        var curva = Path.Combine(folder.Root, "curva.csv");
        Empresas.Escribir(Empresas.Perdida(), perdida);

        // The lost company is passed with --save, apart from the path given to Run, which lets the
        // last check see whether that one was touched.
        var (code, stdout, stderr) = ProgramProcess.Run(folder.SavePath, "--headless", "--bot", "--seed", "5", "--save", perdida, "--curve", curva);
        // Line endings are made equal for all platforms, and trimming the end keeps the final
        // newline from counting as an empty last line.
        var lines = stdout.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.True(code == 1, $"exit {code}\n{stdout}\n{stderr}");
        // A dead end exits with 1 and prints two closing lines, the summary and then the command
        // to repeat it. A milestone that was not reached shows as "-".
        Assert.Matches(@"^bot seed=5 result=defeat \(the defeat menu\) weeks_office2=- weeks_office3=- weeks_ending=- weeks=\d+ ", lines[^2]);
        Assert.Equal("repro: zozaoffice --headless --bot --seed 5", lines[^1]);
        Assert.StartsWith("week,money,points,office\n", File.ReadAllText(curva));
        // the player's own save is never where the bot plays
        Assert.False(File.Exists(folder.SavePath));
    }

    /// <summary>A year of the goal line followed from a new game: the line's first goals are met in order,
    /// each in a week of its own that never goes back, and the summary says so in its fields.</summary>
    [Fact]
    public void The_goal_following_bot_meets_the_first_goals_and_says_when()
    {
        using var folder = new TempFolder();
        var (code, stdout, stderr) = ProgramProcess.Run(folder.SavePath, "--headless", "--bot", "--goals", "--seed", "3", "--years", "1");
        var line = stdout.ReplaceLineEndings("\n").TrimEnd().Split('\n')[^1];
        // Reaching the year limit is a normal end, so the exit code is 0 and the summary is the
        // last line.
        Assert.True(code == 0, $"exit {code}\n{stdout}\n{stderr}");
        int total = ZozaOffice.Game.Tutorial.Objetivos.Lista.Length;
        // The total comes from the game's own list of goals, so the pattern follows when a goal is
        // added. Only a run without defeats matches.
        var m = System.Text.RegularExpressions.Regex.Match(line,
            $@"^bot seed=3 result=years \(the year limit\) goals=(\d+)/{total} defeats=0 goal_weeks=([\d,]+) weeks_office2=");
        Assert.True(m.Success, line);
        int metidos = int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        var semanas = m.Groups[2].Value.Split(',').Select(w => int.Parse(w, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // a year is enough for the first research, a virus, the shop and its equipment
        Assert.InRange(metidos, 4, total - 1);
        // The summary holds one week for each goal met, no more and no fewer.
        Assert.Equal(metidos, semanas.Length);
        Assert.All(semanas, w => Assert.InRange(w, 0, 48));
        // Sorting changes nothing, so the weeks never go down from one goal to the next; two goals
        // met in the same week pass.
        Assert.Equal(semanas.Order(), semanas);
    }

    /// <summary>
    /// Where a problem is expected, the test ends after comparing its text, so the bot, soak and
    /// years columns of those rows are not checked.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--bot", "--goals", "--seed", "3", "--years", "12" }, true, false, 12, null)]
    [InlineData(new[] { "--headless", "--soak", "--goals" }, false, false, null, "--curve, --realtime, --trace, --minigames and --goals go with --bot")]
    [InlineData(new[] { "--headless", "--bot", "--seed", "3", "--years", "12" }, true, false, 12, null)]
    [InlineData(new[] { "--headless", "--soak" }, false, true, null, null)]
    [InlineData(new[] { "--bot" }, false, false, null, "--bot runs with --headless")]
    [InlineData(new[] { "--headless", "--bot", "--soak" }, false, false, null, "--script, --bot and --soak are one run each")]
    [InlineData(new[] { "--headless", "--bot", "--years", "0" }, false, false, null, "--years needs a whole number of years, 1 or more")]
    [InlineData(new[] { "--headless", "--script", "x.txt", "--years", "2" }, false, false, null, "--years goes with --bot or --soak, --curve, --realtime, --trace, --minigames and --goals with --bot")]
    [InlineData(new[] { "--headless", "--soak", "--realtime" }, false, false, null, "--curve, --realtime, --trace, --minigames and --goals go with --bot")]
    [InlineData(new[] { "--headless", "--script", "x.txt", "--frame-stats", "f.txt" }, false, false, null, "--frame-stats goes with a window run, not --headless")]
    [InlineData(new[] { "--frame-stats" }, false, false, null, "--frame-stats needs a file")]
    public void The_bot_and_soak_arguments(string[] args, bool bot, bool soak, int? years, string? problem)
    {
        // A null problem means the arguments were accepted, and only then are options required to
        // be there.
        var o = ZozaOffice.CliOptions.Parse(args, out var why);
        Assert.Equal(problem, why);
        if (problem != null) return;
        Assert.NotNull(o);
        Assert.Equal(bot, o!.Bot);
        Assert.Equal(soak, o.Soak);
        Assert.Equal(years, o.Years);
    }

    /// <summary>
    /// The label gives weeks, months of 4 weeks and years of 48: "2S 7M 1A" is 2 + 28 + 48 = 78.
    /// The letters may be S, M, A or W, M, Y, and text that is no date gives -1.
    /// </summary>
    [Theory]
    [InlineData("2S 7M 1A", 48 + 28 + 2)]
    [InlineData("0S 0M 0A", 0)]
    [InlineData("4S 11M 12A", 12 * 48 + 44 + 4)]
    [InlineData("2W 7M 1Y", 48 + 28 + 2)]
    [InlineData("", -1)]
    public void The_calendar_label_counts_weeks(string fecha, int semanas) => Assert.Equal(semanas, Jugador.Calendario(fecha));

    /// <summary>
    /// The first number in the text counts, with its sign and exponent, and what follows is
    /// ignored: "2500 - 25 000 Z" gives 2500. A space between digit groups belongs to the number,
    /// so "21 257" is 21257, while the one in "2 semanas" ends it. Text without a number gives
    /// null, not 0.
    /// </summary>
    [Theory]
    [InlineData("80%", 80f)]
    [InlineData("2 semanas", 2f)]
    [InlineData("21 257", 21257f)]
    [InlineData("-10 001 235", -10001235f)]
    [InlineData("+20 000 ZozaDevev", 20000f)]
    [InlineData("2500 - 25 000 Z", 2500f)]
    [InlineData("+90/S", 90f)]
    [InlineData("+1 234 567 ZD/sem", 1234567f)]
    [InlineData("1E+07", 1e7f)]
    [InlineData("-1200", -1200f)]
    [InlineData("1200/Mes", 1200f)]
    [InlineData("1200 ZD/mes", 1200f)]
    [InlineData("12.5", 12.5f)]
    [InlineData("VACIO", null)]
    public void Numbers_are_read_off_labels(string texto, float? numero) => Assert.Equal(numero, Pantalla.Leer(texto));
}
