using ZozaOffice.Game.Tutorial;

namespace ZozaOffice.Bot;

// Following the goal line: the bot reads the goal under the status bar and does what it names (the
// research it waits for, the purchase, the move, the hire, the operation), and otherwise earns with the
// operation that pays most. The shop and the staff are touched only once the line has named them.
public sealed partial class Jugador
{
    /// <summary>The bot follows the goal line and stops at its last goal (--goals).</summary>
    public bool Objetivos { get; }

    /// <summary>Weeks with no goal met after which the line is taken to lead nowhere.</summary>
    public const int SemanasSinObjetivo = 10 * 48;

    /// <summary>The goal the line shows now (its index in the list), -1 when it shows none of them; and
    /// whether the line asks for nothing more than the goal's own step (no research before it, nothing missing).</summary>
    int objetivoVisto = -1;
    bool objetivoListo;
    int semanaObjetivo;

    static readonly Objetivos.Objetivo[] Lista = Game.Tutorial.Objetivos.Lista;

    /// <summary>Reads the goal line: which goal it names and whether its step can be taken now; notes the
    /// goals met since the last look with the week they were met.</summary>
    void LeerObjetivo()
    {
        string linea = p.Texto("LineaEstado.Linea");
        string resto = Quitar(linea, TextosObjetivos.Prefijo.Es) ?? Quitar(linea, TextosObjetivos.Prefijo.En) ?? "";
        int k = -1;
        bool listo = false;
        for (int i = 0; i < Lista.Length && k < 0; i++)
        {
            foreach (var nombre in (ReadOnlySpan<string?>)[Lista[i].Texto.Es, Lista[i].Texto.En])
            {
                if (nombre == null || !resto.StartsWith(nombre, StringComparison.Ordinal)) continue;
                if (resto.Length != nombre.Length && resto[nombre.Length] != ':') continue;
                k = i;
                listo = resto.Length == nombre.Length;
                break;
            }
        }
        // the line is empty once every goal is behind the player (a paused game or a debt says something else)
        if (k < 0 && linea.Length == 0 && objetivoVisto >= 0) k = Lista.Length;
        if (k >= 0)
        {
            for (int i = Math.Max(objetivoVisto, 0); i < k; i++) R.SemanasObjetivo.Add(semanas);
            if (k > objetivoVisto)
            {
                Log($"goal line: {linea}");
                objetivoVisto = k;
                semanaObjetivo = semanas;
            }
            objetivoListo = listo;
        }
        R.Objetivos = Math.Max(objetivoVisto, 0);
        if (objetivoVisto >= Lista.Length)
        {
            R.Final = Final.Goals;
            return;
        }
        if (semanas - semanaObjetivo > SemanasSinObjetivo && objetivoVisto >= 0)
        {
            R.Final = Final.Stalled;
            R.Detalle = $"no goal met for {SemanasSinObjetivo} weeks" + Atascado();
        }
    }

    static string? Quitar(string linea, string? prefijo) =>
        prefijo != null && linea.StartsWith(prefijo, StringComparison.Ordinal) ? linea[prefijo.Length..] : null;

    /// <summary>The goal the line names now, or null when it names none.</summary>
    Objetivos.Objetivo? ObjetivoActual => objetivoVisto >= 0 && objetivoVisto < Lista.Length ? Lista[objetivoVisto] : null;

    bool Es(Game.Core.Texto texto) => ObjetivoActual is { } o && o.Texto.Equals(texto);

    /// <summary>The line has named the shop: its equipment is the bot's to buy from then on.</summary>
    bool TiendaNombrada => !Objetivos || objetivoVisto >= Array.FindIndex(Lista, o => o.Texto.Equals(TextosObjetivos.MejoraEquipo));

    /// <summary>The line has named the staff: hires are the bot's from then on.</summary>
    bool PersonalNombrado => !Objetivos || objetivoVisto >= Array.FindIndex(Lista, o => o.Texto.Equals(TextosObjetivos.Contrata));

    /// <summary>The line is made again once a second: before its step is paid the bot looks again a second
    /// later, and takes the step only if the line still says nothing is missing and the money has not gone down.</summary>
    IEnumerable<int> Confirmar(Action<bool> sigue)
    {
        sigue(false);
        if (!objetivoListo) yield break;
        float antes = dinero;
        yield return 70;
        Observar();
        sigue(R.Final == Final.Ninguno && objetivoListo && dinero >= antes);
    }

    /// <summary>The goal line says its step lacks money ("you lack 300 ZD").</summary>
    bool LineaPideDinero() => p.Texto("LineaEstado.Linea").EndsWith(" ZD", StringComparison.Ordinal) ||
        p.Texto("LineaEstado.Linea").Contains(" ZD (", StringComparison.Ordinal);

    /// <summary>Where a stalled game stood on the goal line.</summary>
    string Atascado() => ObjetivoActual is { } o ? $" at goal {objetivoVisto + 1}: {o.Texto.En}" : " before any goal";

    /// <summary>The panel the line says holds the option it waits for ("it is option 2"); 0 when it names none.</summary>
    int PanelNombrado()
    {
        string linea = p.Texto("LineaEstado.Linea");
        foreach (var plantilla in (ReadOnlySpan<string?>)[TextosObjetivos.EnPanel.Es, TextosObjetivos.EnPanel.En])
        {
            if (plantilla == null) continue;
            string antes = plantilla[..plantilla.IndexOf("{0}", StringComparison.Ordinal)];
            int i = linea.IndexOf(antes, StringComparison.Ordinal);
            if (i >= 0 && Pantalla.Leer(linea[(i + antes.Length)..]) is float n && n is >= 1f and <= 3f) return (int)n;
        }
        return 0;
    }

    /// <summary>The operation the goal names, started when it can be; false when the line names none or
    /// it cannot start now (the best-paying operation then earns what it lacks).</summary>
    IEnumerable<int> OperarObjetivo(Action<bool> empezado)
    {
        empezado(false);
        if (!objetivoListo || !(Es(TextosObjetivos.TerminaContrato) || Es(TextosObjetivos.GranHackeo) || Es(TextosObjetivos.CreaVirus) ||
            Es(TextosObjetivos.Hackea))) yield break;
        bool ok = false;
        foreach (var w in Confirmar(r => ok = r)) yield return w;
        if (!ok) yield break;
        ok = false;
        if (Es(TextosObjetivos.TerminaContrato))
        {
            foreach (var w in ProbarContrato(Operacion.Ninguna, 0f, r => ok = r)) yield return w;
        }
        else if (Es(TextosObjetivos.GranHackeo))
        {
            foreach (var w in ProbarGranHackeo(Game.GreatHacks.FigurasGranHackeo.Minimo, float.MinValue, r => ok = r)) yield return w;
        }
        else if (Es(TextosObjetivos.CreaVirus) || Es(TextosObjetivos.Hackea))
        {
            if (figurasVistas < 0 || Explorar())
                foreach (var w in MirarFiguras()) yield return w;
            bool virusPedido = Es(TextosObjetivos.CreaVirus);
            var (_, elegida, hack, tipoVirus) = MejorDeCadaTipo(dinero, virusPedido ? Operacion.Virus : Operacion.Hackeo);
            if (elegida == Operacion.Ninguna) yield break;
            foreach (var w in Cerrar()) yield return w;
            foreach (var w in Botones()) yield return w;
            foreach (var w in EmpezarElegida(elegida, hack, tipoVirus, r => ok = r)) yield return w;
        }
        empezado(ok);
    }
}
