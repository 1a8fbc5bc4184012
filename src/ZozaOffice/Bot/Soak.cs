using System.Globalization;
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Scenario;

namespace ZozaOffice.Bot;

/// <summary>What a soak run found: clean, or the first invariant that broke and when.</summary>
public sealed record ResultadoSoak(int Seed, long Frames, long Pulsaciones, long Teclas, int Reinicios, string? Fallo)
{
    /// <summary>The last things pressed before a breach, oldest first.</summary>
    public IReadOnlyList<string> Ultimas { get; init; } = [];

    public bool Limpio => Fallo == null;

    /// <summary>Managed memory after a full collection at the end of the first year and at the last year's end
    /// (-1 when not measured).</summary>
    public long MemoriaAno1 { get; init; } = -1;
    public long MemoriaFinal { get; init; } = -1;

    public string Resumen()
    {
        var inv = CultureInfo.InvariantCulture;
        return $"soak seed={Seed.ToString(inv)} years={(Frames / (double)Soak.FramesAno).ToString("0.0#", inv)} frames={Frames.ToString(inv)} " +
            $"presses={Pulsaciones.ToString(inv)} keys={Teclas.ToString(inv)} restarts={Reinicios.ToString(inv)} " +
            (MemoriaAno1 < 0 ? "" : $"heap_mb_year1={Mb(MemoriaAno1)} heap_mb_end={Mb(MemoriaFinal)} ") +
            (Fallo == null ? "result=clean" : $"result=breach ({Fallo})");
    }

    static string Mb(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture);
}

/// <summary>
/// Random play: every few frames a random control a player could press (through the hit test), now and then
/// a click anywhere, the wheel, a drag, a key (Esc, pause, speed) or typing into the focused entry; a quit is
/// a restart of the program.
/// Every frame it checks what must always hold: no exception logged, money and points finite and never
/// below 0, the process type a known value, at most one run in progress, no pop-up past its lifetime,
/// the scene's objects and behaviours bounded, and managed memory flat after the first year.
/// </summary>
public static class Soak
{
    public const long FramesAno = 48L * 30 * 60;
    /// <summary>Years a seed plays when no limit is given.</summary>
    public const int AnosPorDefecto = 10;

    static readonly float[] TiposConocidos = [0f, Procesos.MenuOperaciones, Procesos.MenuPanel, Procesos.Virus, Procesos.Hackeo, Procesos.GranHackeo, Procesos.Contrato, Procesos.Investigacion];
    static readonly string[] Progresos =
        [Claves.HackeoProceso, Claves.VirusProceso, Claves.GranHackeoProceso, Claves.ContratoProceso, Claves.ProcesoDesbloqueo];
    static readonly string[] Salidas = ["SalirJuego", "SalirOficina", "ReseteoUniversal"];
    const string Letras = "abcdefghijklmnopqrstuvwxyzñáéí ABCXYZ0123456789";

    /// <summary>Plays <paramref name="frames"/> frames of random presses on the host; stops at the first breach.</summary>
    public static ResultadoSoak Jugar(HeadlessHost host, int seed, long frames, bool memoria = true)
    {
        var p = new Partida(host, seed);
        while (p.Frames < frames && p.Fallo == null) p.Avanzar(memoria);
        return p.Resultado(seed);
    }

    /// <summary>One soak's state from frame to frame: what it did, what it has seen, and the first breach.</summary>
    sealed class Partida
    {
        readonly HeadlessHost host;
        readonly Random rnd;
        Pantalla pantalla;
        readonly List<Button> botones = [];
        readonly Dictionary<GameObject, (double desde, int vida, long visto)> nacidos = [];
        readonly List<GameObject> vistos = [];
        readonly Queue<string> ultimas = new();
        long teclas, pulsaciones;
        int reinicios, espera;
        Scene? escena;
        int objetosBase, behavioursBase;
        long memoriaBase = -1, memoriaUltima = -1;

        public long Frames { get; private set; }
        public string? Fallo { get; private set; }

        public Partida(HeadlessHost host, int seed)
        {
            this.host = host;
            rnd = new Random(seed);
            pantalla = new Pantalla(host.Director);
        }

        public ResultadoSoak Resultado(int seed) => new(seed, Frames, pulsaciones, teclas, reinicios, Fallo)
        {
            Ultimas = [.. ultimas], MemoriaAno1 = memoriaBase, MemoriaFinal = memoriaUltima,
        };

        /// <summary>One frame: now and then a restart, an action or the next step of a drag, the frame
        /// itself, then the checks.</summary>
        public void Avanzar(bool memoria)
        {
            Frames++;
            if (host.Director.QuitRequested || (espera <= 0 && rnd.Next(100_000) == 0)) Reiniciar();
            var input = host.Director.Input;
            input.ScrollWheel = 0f;
            if (espera <= 0) Actuar(input);
            else if (input.PrimaryHeld) Arrastrar(input);
            espera--;

            host.Advance();

            Fallo = Comprobar();
            if (Fallo == null && memoria && Frames % FramesAno == 0) Fallo = Memoria(Frames, ref memoriaBase, out memoriaUltima);
        }

        void Anotar(string que)
        {
            if (ultimas.Count == 24) ultimas.Dequeue();
            ultimas.Enqueue($"frame {Frames.ToString(CultureInfo.InvariantCulture)}: {que}");
        }

        // quitting is a player's right; so is starting the program again
        void Reiniciar()
        {
            host.Restart();
            Anotar("restart");
            reinicios++;
            pantalla = new Pantalla(host.Director);
            escena = null;
            nacidos.Clear();
        }

        void Actuar(InputState input)
        {
            espera = rnd.Next(1, 9);
            int que = rnd.Next(100);
            var s = host.Director.Current;
            if (s == null) return;
            if (que < 78)
            {
                if (Pulsar(s)) pulsaciones++;
            }
            else if (que < 84)
            {
                var punto = new Vector2(rnd.NextSingle() * Camera2D.CanvasWidth, rnd.NextSingle() * Camera2D.CanvasHeight);
                Anotar(string.Create(CultureInfo.InvariantCulture, $"click at {punto.X:0},{punto.Y:0} on \"{s.HitTest(punto)?.Name}\""));
                s.Click(punto);
                pulsaciones++;
            }
            else if (que < 88)
            {
                input.PointerPosition = new Vector2(rnd.NextSingle() * Camera2D.CanvasWidth, rnd.NextSingle() * Camera2D.CanvasHeight);
                input.ScrollWheel = rnd.NextSingle() * 4f - 2f;
            }
            else if (que < 92)
            {
                // a drag across the office: down here, held, up there a few frames later
                var desde = new Vector2(rnd.NextSingle() * Camera2D.CanvasWidth, rnd.NextSingle() * Camera2D.CanvasHeight);
                input.PointerPosition = desde;
                input.PrimaryDown = true;
                input.PrimaryHeld = true;
                input.PressTarget = s.HitTest(desde);
                s.PointerDown(desde);
                espera = 3;
            }
            else if (que < 96)
            {
                // the desktop's keys: Esc, the pause, the three speeds
                var tecla = (GameKey)rnd.Next(5);
                Anotar($"key {tecla}");
                s.PressKey(tecla);
                teclas++;
            }
            else if (pantalla.Targets.Focused() is TextInput t)
            {
                teclas++;
                int k = rnd.Next(10);
                if (k < 7) t.Type(Letras[rnd.Next(Letras.Length)]);
                else if (k < 9) t.Backspace();
                else t.Submit();
            }
            else if (Pulsar(s)) pulsaciones++;
        }

        void Arrastrar(InputState input)
        {
            input.PointerPosition += new Vector2(rnd.NextSingle() * 40f - 20f, rnd.NextSingle() * 40f - 20f);
            if (espera != 1) return;
            input.PrimaryHeld = false;
            input.PrimaryUp = true;
            host.Director.Current?.PointerUp(input.PointerPosition);
        }

        /// <summary>Presses a random control that a player could press now; false when there is none.</summary>
        bool Pulsar(Scene s)
        {
            botones.Clear();
            var all = s.AllBehaviours;
            for (int i = 0; i < all.Count; i++)
                if (all[i] is Button b && b.Interactable && b.IsActive) botones.Add(b);
            for (int intento = 0; intento < 12 && botones.Count > 0; intento++)
            {
                var b = botones[rnd.Next(botones.Count)];
                // leaving the game is pressed too, but seldom, or the soak would spend its years on the title
                if (Array.IndexOf(Salidas, b.Operation) >= 0 && rnd.Next(20) != 0) continue;
                var centro = b.GameObject.ScreenRect.Center;
                if (s.Receiver(centro) != b) continue;
                Anotar(b.Target != null ? $"press {b.Target.GetType().Name}.{b.Operation} (\"{b.GameObject.Name}\")" : $"press \"{b.GameObject.Name}\"");
                s.Click(centro);
                return true;
            }
            return false;
        }

        string? Comprobar()
        {
            if (host.ErrorCount > 0)
                return "an exception was logged: " + Primera(host.Errors.Count > 0 ? host.Errors[0] : "");
            var store = host.Director.Store;
            float dinero = store.GetFloat(Claves.ZozaDevev, 0f), puntos = store.GetFloat(Claves.PuntosInvestigacion, 0f);
            if (!float.IsFinite(dinero) || dinero < 0f) return $"money is {dinero.ToString("R", CultureInfo.InvariantCulture)}";
            if (!float.IsFinite(puntos) || puntos < 0f) return $"research points are {puntos.ToString("R", CultureInfo.InvariantCulture)}";
            float tipo = Procesos.Tipo(store);
            if (Array.IndexOf(TiposConocidos, tipo) < 0) return $"the process type is {tipo.ToString("R", CultureInfo.InvariantCulture)}";
            int corriendo = 0;
            foreach (var k in Progresos) if (store.GetFloat(k, 0f) > 0f) corriendo++;
            if (corriendo > 1)
            {
                var en = new List<string>();
                foreach (var k in Progresos) if (store.GetFloat(k, 0f) > 0f) en.Add(k);
                return $"{corriendo} runs in progress at once ({string.Join(", ", en)})";
            }

            var s = host.Director.Current;
            if (s == null) return null;
            var objs = s.Objects;
            if (s != escena)
            {
                escena = s;
                objetosBase = objs.Count;
                behavioursBase = s.AllBehaviours.Count;
                nacidos.Clear();
            }
            // pop-ups and mood symbols come and go; the scene itself does not grow
            if (objs.Count > objetosBase * 3 / 2 + 400) return $"the scene \"{s.Name}\" holds {objs.Count} objects (it began with {objetosBase})";
            if (s.AllBehaviours.Count > behavioursBase * 3 / 2 + 400)
                return $"the scene \"{s.Name}\" holds {s.AllBehaviours.Count} behaviours (it began with {behavioursBase})";

            // every pop-up goes after its seconds of game time (which stops while the game is paused), destroyed
            // or put back on its shelf to be shown again; no showing may outlive them (a second of slack)
            var bs = s.AllBehaviours;
            for (int i = 0; i < bs.Count; i++)
            {
                int quedan;
                if (bs[i] is AutoDestructor a) quedan = a.TiempoEsp;
                else if (bs[i] is AutoReciclador r) quedan = r.TiempoEsp;
                else continue;
                var o = bs[i].GameObject;
                // a copy that was away for a frame is a new showing
                if (!nacidos.TryGetValue(o, out var n) || n.visto < Frames - 1) n = (s.Time, 0, Frames);
                // the seconds it counts down from, whether or not its start has run yet
                n = (n.desde, Math.Max(n.vida, quedan), Frames);
                nacidos[o] = n;
                double vivido = s.Time - n.desde;
                if (vivido > n.vida + 1.05) return $"the pop-up \"{o.Name}\" has lived {vivido.ToString("0.0", CultureInfo.InvariantCulture)} s of game time, past its {n.vida} s";
            }
            if ((Frames & 255) == 0)
            {
                vistos.Clear();
                foreach (var (o, n) in nacidos) if (o.IsDestroyed || n.visto < Frames) vistos.Add(o);
                foreach (var o in vistos) nacidos.Remove(o);
            }
            return null;
        }
    }

    /// <summary>Managed memory after a full collection, once a year: flat from the end of the first year.</summary>
    static string? Memoria(long f, ref long baseline, out long ahora)
    {
        ahora = GC.GetTotalMemory(forceFullCollection: true);
        if (baseline < 0)
        {
            baseline = ahora;
            return null;
        }
        long margen = Math.Max(16L << 20, baseline / 4);
        if (ahora > baseline + margen)
            return $"managed memory grew from {baseline >> 20} MB after the first year to {ahora >> 20} MB in year {f / FramesAno}";
        return null;
    }

    static string Primera(string linea)
    {
        int n = linea.IndexOf('\n');
        return (n < 0 ? linea : linea[..n]).Trim();
    }

    /// <summary>The command line's soak: one seed, one summary line; exit 1 on a breach with the command that repeats it.</summary>
    public static int Run(CliOptions o, string savePath)
    {
        HeadlessHost host;
        try { host = new HeadlessHost(savePath, o.Seed, o.Dev); }
        catch (SaveDamagedException e)
        {
            Console.Error.WriteLine(e.Message);
            return 3;
        }
        ResultadoSoak r;
        using (host) r = Jugar(host, o.Seed, (o.Years ?? AnosPorDefecto) * FramesAno);
        Console.WriteLine(r.Resumen());
        if (r.Limpio) return 0;
        foreach (var linea in r.Ultimas) Console.WriteLine("  " + linea);
        Console.WriteLine($"repro: zozaoffice --headless --soak --seed {o.Seed.ToString(CultureInfo.InvariantCulture)}" +
            (o.Years is int y ? $" --years {y.ToString(CultureInfo.InvariantCulture)}" : ""));
        return 1;
    }
}
