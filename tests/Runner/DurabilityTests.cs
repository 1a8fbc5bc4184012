using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using Xunit.Abstractions;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Tests.Runner;

/// <summary>The player bot plays in real time and is killed (kill -9) in the middle of play; one game goes
/// on from kill to kill. After every kill the save loads, every backup beside it is a whole save, and the
/// save holds a state the bot saw on screen (balance, points, calendar) and not an older one.</summary>
public partial class DurabilityTests(ITestOutputHelper salida)
{
    sealed record Visto(long Ms, string Dinero, string Puntos, string Fecha);

    [GeneratedRegex(@"^seen (\d+) money=(\S*) points=(\S*) date=(.*)$")]
    private static partial Regex Linea();

    static readonly TimeSpan Paciencia = TimeSpan.FromSeconds(60);

    /// <summary>Starts the bot on the save; <paramref name="matar"/> is asked every few milliseconds whether
    /// now is the moment (given the process, the time since the start and how often the save was replaced).</summary>
    static (List<Visto> vistos, long muerte, string como) JugarYMatar(string save, int seed, Func<TimeSpan, int, bool, string?> matar)
    {
        var vistos = new List<Visto>();
        var salida = new List<string>();
        using var p = ProgramProcess.Start(save, "--headless", "--bot", "--realtime", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--save", save);
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (vistos)
            {
                salida.Add(e.Data);
                var m = Linea().Match(e.Data);
                if (m.Success) vistos.Add(new Visto(long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), m.Groups[2].Value, m.Groups[3].Value, m.Groups[4].Value));
            }
        };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (vistos) salida.Add(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();

        var reloj = Stopwatch.StartNew();
        var sello = Sello(save);
        int reemplazos = 0;
        string? como;
        while (true)
        {
            Assert.False(p.HasExited, "the bot ended before the kill:\n" + string.Join("\n", salida));
            Assert.True(reloj.Elapsed < Paciencia, $"no moment to kill came in {Paciencia.TotalSeconds} s ({reemplazos} replacements)");
            var ahora = Sello(save);
            if (ahora != sello)
            {
                sello = ahora;
                reemplazos++;
            }
            bool escribiendo = File.Exists(save + ".tmp") || Directory.GetFiles(Path.GetDirectoryName(save)!, Path.GetFileName(save) + ".bak*.tmp").Length > 0;
            como = matar(reloj.Elapsed, reemplazos, escribiendo);
            if (como != null) break;
            Thread.Sleep(2);
        }
        long muerte = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        p.Kill(entireProcessTree: true);
        p.WaitForExit();
        lock (vistos) return ([.. vistos], muerte, como);
    }

    static DateTime Sello(string path) => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;

    /// <summary>The checks after a kill; with <paramref name="margenMs"/> the save may not be older than what the
    /// bot saw that long before the kill.</summary>
    /// <returns>The milliseconds of play lost (what the bot saw after the state the save holds), or null when
    /// the save holds no office yet or a state the bot had not printed yet.</returns>
    static long? Comprobar(string save, List<Visto> vistos, long muerte, string como, int? margenMs)
    {
        if (!File.Exists(save)) return null; // killed before the first save: nothing to lose yet
        Assert.True(SaveFile.TryLoad(save, out var store, out var error), $"killed {como}: {error?.Message}");
        foreach (var copia in Directory.GetFiles(Path.GetDirectoryName(save)!, Path.GetFileName(save) + ".bak*"))
        {
            if (copia.EndsWith(".tmp", StringComparison.Ordinal)) continue;
            Assert.True(SaveFile.TryLoad(copia, out var atras, out var e2), $"killed {como}: the backup {Path.GetFileName(copia)}: {e2?.Message}");
            Assert.False(atras.IsEmpty, $"killed {como}: the backup {Path.GetFileName(copia)} is empty");
        }
        if (vistos.Count == 0 || store.GetInt(Claves.Oficina, 0) == 0) return null;

        // in the form the labels show them, so a save with decimals is measured, not taken for a state
        // the bot had not printed yet
        string dinero = Fmt.Money(store.GetFloat(Claves.ZozaDevev, 0f));
        string fecha = Fmt.Plain((int)store.GetFloat(Claves.Semana, 0f)) + "S " + Fmt.Plain((int)store.GetFloat(Claves.Mes, 0f)) + "M " +
            Fmt.Plain((int)store.GetFloat(Claves.Ano, 0f)) + "A";
        string puntos = Fmt.G(store.GetFloat(Claves.PuntosInvestigacion, 0f));
        bool MismosPuntos(Visto v) => v.Puntos.Length == 0 || v.Puntos == puntos;
        int ultima = -1;
        for (int i = vistos.Count - 1; i >= 0 && ultima < 0; i--)
            if (vistos[i].Dinero == dinero && vistos[i].Fecha == fecha && MismosPuntos(vistos[i])) ultima = i;
        int semanas = Semanas(fecha);
        if (ultima < 0)
        {
            // a state the bot had not printed yet (the label shows the balance a frame late): never older
            // than the last it printed
            Assert.True(semanas >= Semanas(vistos[^1].Fecha), $"killed {como}: the save ({dinero}, {fecha}) is none the bot saw and older than its last ({vistos[^1]})");
            return null;
        }
        // what was lost: everything the bot saw after the state the save holds
        long perdido = ultima + 1 < vistos.Count ? muerte - vistos[ultima + 1].Ms : 0;
        if (margenMs is int margen && perdido > margen)
            Assert.Fail($"killed {como}: the save ({dinero}, {fecha}) is what the bot saw at {vistos[ultima].Ms}; what it saw from " +
                $"{vistos[ultima + 1].Ms} on ({vistos[ultima + 1]}) is lost, {perdido} ms of play before the kill at {muerte}");
        return perdido;
    }

    static int Semanas(string fecha) => ZozaOffice.Bot.Jugador.Calendario(fecha);

    [Slow]
    [Fact]
    public void Killing_the_bot_in_the_middle_of_play_loses_nothing_it_had_saved()
    {
        using var folder = new TempFolder();
        // moments seen on disk, not guessed on a clock: right after a save, while a save is being written
        // (or after the fourth when the disk is too quick to catch it), and well into a game resumed from that
        (int reemplazos, bool escribiendo)[] momentos = [(1, false), (4, true), (3, false)];
        foreach (var (reemplazos, escribiendo) in momentos)
        {
            var (vistos, muerte, como) = JugarYMatar(folder.SavePath, 3, (_, n, ahora) =>
                escribiendo && ahora && n >= 1 ? "while a save was being written" : n >= reemplazos ? $"after {n} replacements" : null);
            Comprobar(folder.SavePath, vistos, muerte, como, margenMs: null);
        }
        Assert.True(SaveFile.TryLoad(folder.SavePath, out var store, out _));
        Assert.Equal(0, store.GetInt(Claves.Fase, 1));
    }

    /// <summary>The full check: a hundred kills at random moments of one game played in real time, nothing
    /// older than a second lost. Takes minutes; run with ZOZAOFFICE_KILLS=100.</summary>
    [SkippableFact]
    public void A_hundred_kills_at_random_moments_lose_nothing_older_than_a_second()
    {
        var n = Environment.GetEnvironmentVariable("ZOZAOFFICE_KILLS");
        Skip.If(n == null, "set ZOZAOFFICE_KILLS to the number of kills to run");
        int kills = int.Parse(n!, CultureInfo.InvariantCulture);
        using var folder = new TempFolder();
        var rnd = new Random(14);
        var perdidos = new List<long>();
        int sinOficina = 0, adelantados = 0;
        for (int k = 0; k < kills; k++)
        {
            var cuando = TimeSpan.FromMilliseconds(rnd.Next(300, 6000));
            var (vistos, muerte, como) = JugarYMatar(folder.SavePath, 3 + k, (t, _, _) => t >= cuando ? $"after {cuando.TotalMilliseconds} ms" : null);
            var perdido = Comprobar(folder.SavePath, vistos, muerte, $"{como} (kill {k + 1})", margenMs: 1000);
            if (perdido is long ms) perdidos.Add(ms);
            else if (SaveFile.TryLoad(folder.SavePath, out var s, out _) && s.GetInt(Claves.Oficina, 0) != 0) adelantados++;
            else sinOficina++;
        }
        perdidos.Sort();
        salida.WriteLine($"{kills} kills: {perdidos.Count} saves held a state the bot saw, {adelantados} one it had not printed yet, " +
            $"{sinOficina} came before the office; play lost: median {(perdidos.Count > 0 ? perdidos[perdidos.Count / 2] : 0)} ms, " +
            $"most {(perdidos.Count > 0 ? perdidos[^1] : 0)} ms");
    }
}
