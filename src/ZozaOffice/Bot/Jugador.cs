using ZozaOffice.Game;

namespace ZozaOffice.Bot;

/// <summary>
/// The player bot: plays a game from the title scene through presses only. It reads the screen (labels,
/// which controls can be pressed, which are covered) and presses through the scene's hit test, as a
/// player would; it never calls an operation or writes the store. A plain strategy: research the lowest
/// option on display as soon as its points are there, move office when research waits for it, hire and
/// equip while the money allows, and otherwise run the operation that pays best for the time it takes;
/// great hacks in order; no videos, and the minigames only when asked.
/// </summary>
/// <remarks>The play is an iterator that yields the frames to wait before it looks again; the same seed
/// gives the same game.</remarks>
public sealed partial class Jugador
{
    readonly Pantalla p;
    readonly int semanasLimite;
    public Registro R { get; }

    /// <summary>Frames after a press before the panel it changes is read.</summary>
    const int Tras = 2;
    const int Semana = 30 * 60;

    /// <param name="semanas">In-game weeks on the calendar after which the bot stops.</param>
    public Jugador(Pantalla pantalla, int seed, int semanas, bool objetivos = false)
    {
        p = pantalla;
        semanasLimite = semanas;
        Objetivos = objetivos;
        R = new Registro { Seed = seed, ConObjetivos = objetivos, TotalObjetivos = objetivos ? Lista.Length : 0 };
    }

    /// <summary>The frame the bot is at, counted by the runner.</summary>
    public long Frame { get; set; }

    // what the bot has seen last
    float dinero, puntos = -1f;
    int semanas = -1, oficina, ultimaMesCurva = -1;
    long ultimoInicio;
    bool enCurso;

    public IEnumerable<int> Jugar()
    {
        while (R.Final == Final.Ninguno)
        {
            switch (p.NombreEscena)
            {
                case SceneNames.Final:
                    // the last great hack's win loads the closing scene at once
                    if (operacion == Operacion.GranHackeo) R.GrandesGanados++;
                    R.Final = Final.Ending;
                    R.SemanaFinal = semanas;
                    yield break;
                case SceneNames.Inicio:
                    p.Pulsar("ControladorScene.Jugar");
                    yield return 30;
                    break;
                case SceneNames.Oficina:
                    foreach (var w in Oficina()) yield return w;
                    break;
                default:
                    // the loading screen, or a scene that comes by itself
                    yield return 30;
                    break;
            }
        }
    }

    long enOficinaDesde;

    IEnumerable<int> Oficina()
    {
        ultimoInicio = Frame;
        enOficinaDesde = Frame;
        while (R.Final == Final.Ninguno && p.NombreEscena == SceneNames.Oficina)
        {
            if (EnConfiguracion())
            {
                foreach (var w in Configurar()) yield return w;
                continue;
            }
            Observar();
            if (R.Final != Final.Ninguno) yield break;
            if (p.Visible("ReseteadorUniversal.MenuFallido"))
            {
                R.Final = Final.Defeat;
                R.Detalle = "the defeat menu";
                if (Objetivos) R.Detalle += Atascado();
                yield break;
            }
            if (CerrarAvisos())
            {
                yield return Tras;
                continue;
            }
            if (Corriendo())
            {
                enCurso = true;
                ultimoInicio = Frame;
                if (Minijuegos) Minijuego();
                yield return 30;
                continue;
            }
            if (enCurso)
            {
                enCurso = false;
                foreach (var w in TrasOperacion()) yield return w;
            }
            // the skill totals take a few seconds to be made when the office opens
            if (Frame - enOficinaDesde < 6 * 60)
            {
                yield return 30;
                continue;
            }
            if (Frame - ultimoInicio > 16L * Semana)
            {
                R.Final = Final.Stalled;
                R.Detalle = "nothing started for 16 weeks";
                if (Objetivos) R.Detalle += Atascado();
                yield break;
            }
            foreach (var w in Decidir()) yield return w;
        }
    }

    // ---- what is on screen -------------------------------------------------------------------------

    /// <summary>Reads the balance, the points, the calendar and the office; notes the months and the moves.</summary>
    void Observar()
    {
        if (p.Numero("MostrarMonedas.mostrarMonedas") is float d) dinero = d;
        // the month's bill, as the losses panel shows it
        if (p.Visible("Sueldos.MenuPerdidas") && p.Numero("Sueldos.PerdidasText") is float perdidas) perdidasVistas = MathF.Abs(perdidas);
        var pts = p.Existe("MostrarInvestigacion") ? p.Numero("MostrarInvestigacion.PuntosInvestigacionText") : null;
        if (pts is float pt) puntos = pt;
        int s = Calendario(p.Texto("ControladorFecha.Fecha"));
        if (s >= 0) semanas = s;
        int o = p.Visible("ControladorOficina.Habitacion3") ? 3 : p.Visible("ControladorOficina.Habitacion2") ? 2 :
            p.Visible("ControladorOficina.Habitacion1") ? 1 : 0;
        if (o != 0 && o != oficina)
        {
            if (o >= 2 && R.SemanaOficina2 == null) R.SemanaOficina2 = semanas;
            if (o >= 3 && R.SemanaOficina3 == null) R.SemanaOficina3 = semanas;
            if (oficina != 0) Mudado();
            oficina = o;
        }
        R.Semanas = Math.Max(semanas, 0);
        R.Dinero = dinero;
        R.Puntos = Math.Max(puntos, 0f);
        R.Oficina = oficina;
        R.Pulsaciones = p.Pulsaciones;
        int mes = semanas / 4;
        if (semanas >= 0 && mes != ultimaMesCurva)
        {
            ultimaMesCurva = mes;
            R.Curva.Add((semanas, dinero, Math.Max(puntos, 0f), oficina));
        }
        if (Objetivos)
        {
            LeerObjetivo();
            if (R.Final != Final.Ninguno) return;
        }
        if (semanasLimite > 0 && semanas >= semanasLimite)
        {
            R.Final = Final.Years;
            R.Detalle = "the year limit";
        }
    }

    /// <summary>"2S 7M 1A" to weeks since the start; -1 when the label says something else.</summary>
    public static int Calendario(string fecha)
    {
        var partes = fecha.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (partes.Length != 3) return -1;
        var w = Pantalla.Leer(partes[0]);
        var m = Pantalla.Leer(partes[1]);
        var a = Pantalla.Leer(partes[2]);
        if (w == null || m == null || a == null) return -1;
        return (int)a.Value * 48 + (int)m.Value * 4 + (int)w.Value;
    }

    /// <summary>A run is in progress: its bar is on the status bar.</summary>
    bool Corriendo() =>
        p.Visible("ControladorBarritas.BarritaVirus") || p.Visible("ControladorBarritas.BarritaHackeo") ||
        p.Visible("ControladorBarritas.BarritaGranHackeo") || p.Visible("ControladorBarritas.BarritaContrato") ||
        p.Visible("ControladorBarritas.BarritaDesbloqueo");

    // ---- the new game ------------------------------------------------------------------------------

    bool EnConfiguracion() => p.Visible("Oficina0.Menu1") || p.Visible("Oficina0.Menu2") || p.Visible("Oficina0.Menu3") ||
        p.Visible("Oficina0.Habitacion0");

    IEnumerable<int> Configurar()
    {
        if (p.Visible("Oficina0.Menu3"))
        {
            if (p.Click("Oficina0.InputField"))
            {
                yield return 1;
                p.Escribir("Bot");
                p.Pulsar("Oficina0.GuardarNombre");
                yield return 1;
            }
        }
        p.Pulsar("Oficina0.Siguiente");
        // the setup's panels follow at its next pass, every half second
        yield return 32;
    }

    // ---- messages over the office ------------------------------------------------------------------

    /// <summary>Closes a warning or a failure menu; says whether there was one.</summary>
    bool CerrarAvisos()
    {
        if (p.Visible("ReseteadorUniversal.MenuAviso"))
        {
            R.Avisos++;
            return p.Pulsar("CerrarVentana.Cerrar");
        }
        if (p.Visible("ControladorHackear.MenuFallido")) return p.Pulsar("ControladorHackear.CerrarMenuFallido");
        if (p.Visible("ControladorVirus.MenuFallido")) return p.Pulsar("ControladorVirus.CerrarMenuFallido");
        if (p.Existe("ComprarMeO") && p.Visible("ComprarMeO.Confirmacion")) return p.Pulsar("ComprarMeO.CancelarMudanza");
        return false;
    }

    /// <summary>Closes whatever menu is open, so the next decision starts from the office.</summary>
    IEnumerable<int> Cerrar()
    {
        for (int i = 0; i < 4; i++)
        {
            bool algo = p.Pulsar("ControladorMenuHackeo.Activar0") | p.Pulsar("ControladorMenuContrato.Activar0") |
                        p.Pulsar("ControladorMenuEmpleados.Activar0") | p.Pulsar("ControladorTiendaGeneral.CerrarTienda");
            if (p.Existe("ControladorInvestigacionElegir")) algo |= p.Pulsar("ControladorInvestigacionElegir.Activar0");
            if (!algo) yield break;
            yield return Tras;
        }
    }

    /// <summary>Shows the main buttons if they are folded away; false when they are covered (a run, a menu).</summary>
    IEnumerable<int> Botones()
    {
        if (!p.Visible("BotonesGame.Botones"))
        {
            p.Pulsar("BotonesGame.Activar");
            yield return Tras;
        }
    }

    /// <summary>One decision from the office: research, then buying, then the best operation.</summary>
    IEnumerable<int> Decidir()
    {
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        bool empezado = false;
        foreach (var w in Investigar(r => empezado = r)) yield return w;
        if (empezado) { Empezado(); yield break; }
        foreach (var w in Comprar()) yield return w;
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        foreach (var w in Operar(r => empezado = r)) yield return w;
        if (empezado) { Empezado(); yield break; }
        foreach (var w in Cerrar()) yield return w;
        // nothing to do yet: look again in a few seconds
        Log($"nothing to start");
        yield return 120;
    }

    /// <summary>The bot also plays the minigames, at a player's pace: a press every half second.</summary>
    public bool Minijuegos { get; init; }

    /// <summary>One press on the minigame of the run in progress, the one a player would make: the number
    /// shown, a tap on the virus, higher below 6 and lower above, the light while it is green; the
    /// contract's timing bar is left alone.</summary>
    void Minijuego()
    {
        if (p.Visible("ControladorMinijuegos.Hackear") && Pantalla.Leer(p.Texto("ControladorMinijuegos.NumeroHackear")) is float n)
            p.Pulsar($"ControladorMinijuegos.Numero{(int)n}");
        else if (p.Visible("ControladorMinijuegos.CrearVirus")) p.Pulsar("ControladorMinijuegos.SumarVirusProceso");
        else if (p.Visible("ControladorMinijuegos.Investigacion") && Pantalla.Leer(p.Texto("InvestigacionMinijuego.Numero")) is float m)
            p.Pulsar(m <= 5f ? "InvestigacionMinijuego.ComprobarArriba" : "InvestigacionMinijuego.ComprobarAbajo");
        else if (p.Visible("ControladorMinijuegos.GranHackeo") && p.ColorDe("GranHackeoMinijuego.Imagen") is { G: > 200, R: < 50 })
            p.Pulsar("GranHackeoMinijuego.Comprobar");
    }

    /// <summary>Where the bot writes each decision, when asked (--trace).</summary>
    public TextWriter? Diario { get; set; }

    void Log(FormattableString s)
    {
        if (Diario == null) return;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        Diario.WriteLine(string.Create(inv, $"frame {Frame} week {semanas} money {dinero} points {puntos}: ") + s.ToString(inv));
    }

    void Empezado()
    {
        Log($"started {operacion}");
        ultimoInicio = Frame;
        enCurso = false;
    }
}
