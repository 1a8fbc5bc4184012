using System.Diagnostics;
using System.Globalization;
using ZozaOffice.Scenario;

namespace ZozaOffice.Bot;

/// <summary>Runs the player bot on a headless host, frame by frame, until the game ends or the limit comes.</summary>
public static class PartidaBot
{
    /// <summary>Years played when no limit is given: far past any game's end, so a bot that cannot finish stops.</summary>
    public const int AnosPorDefecto = 60;

    /// <summary>Plays one game for at most <paramref name="semanas"/> in-game weeks. <paramref name="visto"/> is
    /// shown the screen after every frame; <paramref name="tiempoReal"/> paces the frames at 60 a second, as a
    /// window would.</summary>
    public static Registro Jugar(HeadlessHost host, int seed, int semanas, bool tiempoReal = false, Action<Pantalla, long>? visto = null,
        TextWriter? diario = null, bool minijuegos = false, bool objetivos = false)
    {
        var pantalla = new Pantalla(host.Director);
        var jugador = new Jugador(pantalla, seed, semanas, objetivos) { Diario = diario, Minijuegos = minijuegos };
        var r = jugador.R;
        // the calendar runs in the office only; a little slack for the title, the setup and the moves
        long tope = (long)(semanas + 48) * 30 * 60 + 60 * 60;
        var reloj = Stopwatch.StartNew();
        using var pasos = jugador.Jugar().GetEnumerator();
        int espera = 0;
        long frame = 0;
        while (true)
        {
            if (espera <= 0)
            {
                jugador.Frame = frame;
                if (!pasos.MoveNext()) break;
                espera = Math.Max(1, pasos.Current);
            }
            host.Advance();
            frame++;
            espera--;
            if (host.ErrorCount > 0)
            {
                r.Final = Final.Error;
                r.Detalle = Primera(host.Errors.Count > 0 ? host.Errors[0] : "an error was logged");
                break;
            }
            if (host.Director.QuitRequested)
            {
                r.Final = Final.Stalled;
                r.Detalle = "the program was asked to quit";
                break;
            }
            if (frame >= tope)
            {
                r.Final = Final.Stalled;
                r.Detalle = "the calendar stopped";
                break;
            }
            visto?.Invoke(pantalla, frame);
            if (tiempoReal)
            {
                var adelanto = TimeSpan.FromSeconds(frame / 60.0) - reloj.Elapsed;
                if (adelanto > TimeSpan.Zero) Thread.Sleep(adelanto);
            }
        }
        r.Frames = frame;
        r.Pulsaciones = pantalla.Pulsaciones;
        if (r.Final == Final.Ninguno) r.Final = Final.Stalled;
        return r;
    }

    static string Primera(string linea)
    {
        int n = linea.IndexOf('\n');
        return (n < 0 ? linea : linea[..n]).Trim();
    }

    /// <summary>The command line's bot: one game, the summary line, the curve if asked; exit 0 when the game
    /// ended or the limit came, 1 for a dead end (defeat, stall, error), with the command that repeats it.</summary>
    public static int Run(CliOptions o, string savePath)
    {
        HeadlessHost host;
        try { host = new HeadlessHost(savePath, o.Seed, o.Dev); }
        catch (SaveDamagedException e)
        {
            Console.Error.WriteLine(e.Message);
            return 3;
        }
        Registro r;
        using (host)
        {
            Action<Pantalla, long>? traza = o.Realtime ? Trazador() : null;
            r = Jugar(host, o.Seed, (o.Years ?? AnosPorDefecto) * 48, o.Realtime, traza, o.Trace ? Console.Error : null, o.Minigames, o.Goals);
        }
        if (o.Curve != null)
        {
            try { File.WriteAllText(o.Curve, r.CurvaCsv()); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"zozaoffice: cannot write the curve {o.Curve}: {e.Message}");
            }
        }
        Console.WriteLine(r.Resumen());
        bool bien = r.Final is Final.Ending or Final.Years or Final.Goals;
        if (!bien)
            Console.WriteLine($"repro: zozaoffice --headless --bot{(o.Goals ? " --goals" : "")} --seed {o.Seed.ToString(CultureInfo.InvariantCulture)}" +
                (o.Years is int y ? $" --years {y.ToString(CultureInfo.InvariantCulture)}" : ""));
        return bien ? 0 : 1;
    }

    /// <summary>In real time the bot says what it saw as it sees it (time, balance, points, calendar), so a
    /// kill can be checked against the last values on screen.</summary>
    static Action<Pantalla, long> Trazador()
    {
        string ultimo = "";
        return (p, _) =>
        {
            string dinero = p.Texto("MostrarMonedas.mostrarMonedas");
            string puntos = p.Existe("MostrarInvestigacion") ? p.Texto("MostrarInvestigacion.PuntosInvestigacionText") : "";
            string fecha = p.Texto("ControladorFecha.Fecha");
            string linea = $"{dinero}|{puntos}|{fecha}";
            if (linea == ultimo || dinero.Length == 0) return;
            ultimo = linea;
            long ms = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            Console.Out.WriteLine($"seen {ms.ToString(CultureInfo.InvariantCulture)} money={dinero} points={puntos} date={fecha}");
            Console.Out.Flush();
        };
    }
}
