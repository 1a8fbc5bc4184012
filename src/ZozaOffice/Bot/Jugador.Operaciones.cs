using ZozaOffice.Game.GreatHacks;
using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Bot;

// The operations: what each would bring for the time it takes, read from the summaries on screen, and
// the start of the best one the money allows.
public sealed partial class Jugador
{
    enum Operacion { Ninguna, Virus, Hackeo, GranHackeo, Contrato, Investigacion }

    /// <summary>What a research point is worth to the bot, in ZozaDevev: much while research waits for points
    /// (it is what the game waits on), little while it waits for a move or has nothing left.</summary>
    float ValorPunto => investigacionTerminada || investigacionEsperaOficina && precioEsperado == float.MaxValue ? 20f :
        precioEsperado > 0f && puntos < precioEsperado ? 800f : 150f;
    /// <summary>Research points a success brings on average: hacks 1 to 15, viruses 1 to 10, great hacks 1 to 20.</summary>
    const float PuntosHackeo = 8f, PuntosVirus = 5.5f, PuntosGran = 10.5f;

    /// <summary>Frames after a choice before its covers are right: the gate of the chosen kind and target looks
    /// ten times a second.</summary>
    const int Cubiertas = 8;

    Operacion operacion;
    int granObjetivo = -1;
    /// <summary>The contracts button could be pressed: money can be earned without paying for it.</summary>
    bool contratosAbiertos;
    /// <summary>The last operation the bot chose, for the money it keeps to run the next one.</summary>
    float costeUltimo;

    // what the bot saw of the figures, and of which state of the company
    readonly record struct Hack(int Magnitud, string Tipo, int Boton, float Coste, float Dinero, float Exito, float Duracion);
    readonly List<Hack> hackeos = new();
    readonly (bool visto, bool bloqueado, float coste, float dinero, float exito, float duracion)[] virus = new (bool, bool, float, float, float, float)[FigurasVirus.Tipos];
    int figurasVistas = -1;
    long figurasEn;
    long virusLiberadoEn = -1;
    bool hackeoAbierto = true, granAbierto = true;

    /// <summary>What opens operations: research and the office.</summary>
    int EstadoDesbloqueos => desbloqueos * 4 + oficina;
    /// <summary>What changes the figures of an operation: the company's skills, raised by purchases and hires.</summary>
    int EstadoHabilidades => R.Compras * 7 + R.Contratados;
    int desbloqueosVistos = -1, habilidadesVistas = -1;
    bool ociosa;

    /// <summary>The summaries are looked at again when something opened, when skills were bought (not more
    /// than every two weeks: it takes a few seconds of presses), when nothing could be started, and every
    /// eight weeks at most.</summary>
    bool Explorar()
    {
        long desde = Frame - figurasEn;
        if (EstadoDesbloqueos != desbloqueosVistos) return true;
        if (EstadoHabilidades != habilidadesVistas && desde > 2L * Semana) return true;
        if (ociosa && desde > Semana) return true;
        return desde > 8L * Semana;
    }

    static float Probabilidad(float exito) => exito < 0f ? 0f : MathF.Min(91f, MathF.Floor(exito) + 1f) / 100f;

    /// <summary>Two months of salaries and rent, four once a month went unpaid (a second one loses the game):
    /// an operation may spend the rest (in the first office, with nobody to pay, all of it).</summary>
    float Reserva() => (R.Avisos > 0 ? 4f : 2f) * Mensual();

    float Mensual() => MathF.Max(Sueldos() + Alquiler(oficina), perdidasVistas);

    float Sueldos()
    {
        float sueldos = 0f;
        for (int k = 1; k <= 4; k++) if (ocupado[k]) sueldos += sueldo[k];
        return sueldos;
    }

    /// <summary>The rent of an office, as the losses panel shows it with the salaries each month.</summary>
    static float Alquiler(int oficina) => oficina switch { 2 => 500f, 3 => 5000f, _ => 0f };

    /// <summary>Chooses and starts the operation worth most per second of play among those it can pay.</summary>
    IEnumerable<int> Operar(Action<bool> empezado)
    {
        if (figurasVistas < 0 || Explorar())
            foreach (var w in MirarFiguras()) yield return w;
        float libre = dinero - Reserva();
        var (mejor, elegida, hack, tipoVirus) = MejorDeCadaTipo(Tope(libre));

        bool ok = false;
        if (Objetivos)
        {
            foreach (var w in OperarObjetivo(r => ok = r)) yield return w;
            if (ok) { empezado(true); yield break; }
        }
        foreach (var w in ProbarGranHackeo(libre, mejor, r => ok = r)) yield return w;
        if (ok) { empezado(true); yield break; }
        foreach (var w in ProbarContrato(elegida, mejor, r => ok = r)) yield return w;
        if (ok) { empezado(true); yield break; }
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        foreach (var w in EmpezarElegida(elegida, hack, tipoVirus, empezado)) yield return w;
    }

    /// <summary>Reads the figures of every hack and virus again.</summary>
    IEnumerable<int> MirarFiguras()
    {
        foreach (var w in ExplorarHackeos()) yield return w;
        foreach (var w in ExplorarVirus()) yield return w;
        desbloqueosVistos = EstadoDesbloqueos;
        habilidadesVistas = EstadoHabilidades;
        figurasVistas = 1;
        figurasEn = Frame;
        if (Diario != null)
            Log($"looked at {hackeos.Count} hacks and the viruses {string.Join(", ", virus.Select(v => !v.visto ? "-" : v.bloqueado ? "locked" : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{v.coste}/{v.dinero}/{v.exito}%/{v.duracion}")))}");
    }

    /// <summary>The most a run may cost now.</summary>
    float Tope(float libre)
    {
        // Until contracts are open nothing earns money without paying first: a few failures in a row could
        // leave less than the cheapest operation costs, and then the game can never go on. So while they are
        // closed the bot stakes at most two fifths of its money, unless nothing else can be started.
        float tope = contratosAbiertos ? libre : 0.4f * libre;
        bool alguno = false;
        foreach (var h in hackeos) alguno |= h.Coste <= tope;
        for (int k = 0; k < virus.Length && !alguno; k++) alguno |= virus[k].visto && !virus[k].bloqueado && virus[k].coste <= tope;
        return alguno ? tope : libre;
    }

    /// <summary>The best hack and the best virus within the limit, and the value of the better one.</summary>
    /// <param name="solo">Only this kind, whatever it is worth (the one a goal names).</param>
    (float mejor, Operacion elegida, Hack? hack, int tipoVirus) MejorDeCadaTipo(float tope, Operacion solo = Operacion.Ninguna)
    {
        float mejor = solo == Operacion.Ninguna ? 0f : float.MinValue;
        Operacion elegida = Operacion.Ninguna;
        Hack? hack = null;
        foreach (var h in hackeos)
        {
            if (h.Coste > tope || solo == Operacion.Virus) continue;
            float pr = Probabilidad(h.Exito);
            float v = (pr * h.Dinero - h.Coste + ValorPunto * pr * PuntosHackeo) / (h.Duracion * 30f + 1f);
            if (v > mejor) (mejor, elegida, hack) = (v, Operacion.Hackeo, h);
        }
        int tipoVirus = -1;
        if (VirusLibres() > 0 && solo != Operacion.Hackeo)
            for (int k = 0; k < virus.Length; k++)
            {
                var f = virus[k];
                if (!f.visto || f.bloqueado || f.coste > tope) continue;
                float pr = Probabilidad(f.exito);
                float v = (pr * f.dinero * f.duracion - f.coste + ValorPunto * pr * PuntosVirus) / 30f;
                if (v > mejor) (mejor, elegida, tipoVirus) = (v, Operacion.Virus, k);
            }
        return (mejor, elegida, hack, tipoVirus);
    }

    /// <summary>Starts a great hack when one is open, affordable and worth more than <paramref name="mejor"/>.</summary>
    IEnumerable<int> ProbarGranHackeo(float libre, float mejor, Action<bool> empezado)
    {
        // a great hack open and paid for beats everything once it pays; the last one is the game's end
        // closed great hacks are looked at again after research, and every few weeks in case a look failed
        if (!granAbierto && desbloqueosGran == desbloqueos && semanas - granVistoEn < 4) yield break;
        float presupuesto = MathF.Min(100000f, MathF.Floor(libre / 10000f) * 10000f);
        if (!(presupuesto >= 10000f)) yield break;
        var figuras = (objetivo: -1, coste: 0f, dinero: 0f, exito: 0f, duracion: 0f);
        foreach (var w in VerGranHackeo(presupuesto, f => figuras = f)) yield return w;
        if (figuras.objetivo < 0) yield break;
        float pr = Probabilidad(figuras.exito);
        float premio = figuras.objetivo == FigurasGranHackeo.Objetivos - 1 ? 10f * figuras.coste : figuras.dinero;
        float v = (pr * premio - figuras.coste + ValorPunto * pr * PuntosGran) / (figuras.duracion * 30f + 1f);
        Log($"great hack {figuras} value {v} vs {mejor}");
        if (!(v > mejor)) yield break;
        ociosa = false;
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        bool ok = false;
        foreach (var w in EmpezarGranHackeo(presupuesto, r => ok = r)) yield return w;
        if (!ok) yield break;
        costeUltimo = figuras.coste;
        granObjetivo = figuras.objetivo;
        R.GrandesIntentos++;
        operacion = Operacion.GranHackeo;
        empezado(true);
    }

    /// <summary>Starts the best contract when it is worth more than <paramref name="mejor"/>.</summary>
    IEnumerable<int> ProbarContrato(Operacion elegida, float mejor, Action<bool> empezado)
    {
        // contracts cost nothing and always pay, but bring no points
        var contrato = (opcion: 0, valor: 0f);
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        foreach (var w in VerContratos(c => contrato = c)) yield return w;
        ociosa = elegida == Operacion.Ninguna && contrato.opcion == 0;
        if (!(contrato.opcion > 0 && contrato.valor > mejor)) yield break;
        bool ok = false;
        foreach (var w in EmpezarContrato(contrato.opcion, r => ok = r)) yield return w;
        if (!ok) yield break;
        R.Contratos++;
        costeUltimo = 0f;
        operacion = Operacion.Contrato;
        empezado(true);
    }

    /// <summary>Starts the hack or virus chosen; a refused start has the figures read again.</summary>
    IEnumerable<int> EmpezarElegida(Operacion elegida, Hack? hack, int tipoVirus, Action<bool> empezado)
    {
        if (elegida == Operacion.Hackeo && hack is Hack hk)
        {
            bool ok = false;
            foreach (var w in EmpezarHackeo(hk, r => ok = r)) yield return w;
            if (ok)
            {
                R.Hackeos++;
                costeUltimo = hk.Coste;
                operacion = Operacion.Hackeo;
                empezado(true);
            }
            else figurasVistas = -1;
        }
        else if (elegida == Operacion.Virus)
        {
            bool ok = false;
            foreach (var w in EmpezarVirus(tipoVirus, r => ok = r)) yield return w;
            if (ok)
            {
                R.Virus++;
                costeUltimo = virus[tipoVirus].coste;
                operacion = Operacion.Virus;
                empezado(true);
            }
            else figurasVistas = -1;
        }
    }

    /// <summary>What happens when a run's bar goes: the outcome of a great hack, the panels after research.</summary>
    IEnumerable<int> TrasOperacion()
    {
        var fue = operacion;
        operacion = Operacion.Ninguna;
        switch (fue)
        {
            case Operacion.GranHackeo:
                // the success pop-up comes with the draw
                Log($"great hack {granObjetivo} ended: {(p.VisiblePorNombre("PopupBuenaSuerteExito") ? "won" : "lost")}");
                if (p.VisiblePorNombre("PopupBuenaSuerteExito"))
                {
                    R.GrandesGanados++;
                    granGanados = Math.Max(granGanados, granObjetivo + 1);
                    desbloqueosGran = -1;
                }
                // the reward follows four seconds later
                yield return 5 * 60;
                break;
            case Operacion.Investigacion:
                desbloqueos++;
                // the panel shows its next option two passes of its refresh later
                yield return 3 * 60;
                break;
            case Operacion.Virus:
                // a released virus takes its slot a few seconds later
                virusLiberadoEn = Frame;
                break;
            case Operacion.Hackeo:
                // the reward follows four seconds after the draw
                yield return 5 * 60;
                break;
        }
    }

    int VirusLibres()
    {
        int libres = 0;
        for (int k = 1; k <= 3; k++) if (!p.Visible($"ControladorVirus.Panel{k}")) libres++;
        if (virusLiberadoEn >= 0 && Frame - virusLiberadoEn < 6 * 60) libres--;
        return libres;
    }
}
