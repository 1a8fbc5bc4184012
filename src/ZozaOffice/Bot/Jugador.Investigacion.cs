namespace ZozaOffice.Bot;

// Research: the three option panels show the three lowest options not yet researched; the one whose
// text has been on screen longest is the lowest of them, so that is the one taken, as soon as the points
// are there. A panel that asks for a bigger office says the move is due.
public sealed partial class Jugador
{
    readonly string[] textoPanel = ["", "", "", ""];
    readonly long[] desdePanel = new long[4];
    /// <summary>Price of the option the bot waits for; 0 when it should look again.</summary>
    float precioEsperado;
    /// <summary>A panel asks for the next office.</summary>
    bool investigacionEsperaOficina;
    /// <summary>Every option has been researched.</summary>
    bool investigacionTerminada;
    /// <summary>Goes up with every research finished, so covers seen before are looked at again.</summary>
    int desbloqueos;

    static bool PideOficina(string texto) =>
        texto.StartsWith("Mejora la oficina", StringComparison.Ordinal) || texto.StartsWith("Upgrade the office", StringComparison.Ordinal);

    static bool NadaMas(string texto) =>
        texto.StartsWith(Game.Research.TextosInvestigacion.NadaMas.Es, StringComparison.Ordinal) || texto.StartsWith(Game.Research.TextosInvestigacion.NadaMas.En, StringComparison.Ordinal);

    IEnumerable<int> Investigar(Action<bool> empezado)
    {
        if (investigacionTerminada || !p.Existe("ControladorInvestigacionElegir")) yield break;
        // a research earns nothing while the month's bills keep coming: with less than three months of them
        // in hand the money comes first
        if (dinero < 3f * Mensual()) yield break;
        // points are on screen all the time: the menu is opened only when they may be enough
        if (precioEsperado > 0f && puntos >= 0f && puntos < precioEsperado) yield break;
        if (!p.Pulsar("ControladorInvestigacionElegir.Activar3")) yield break;
        yield return Tras;

        int elegido = 0;
        float precio = 0f;
        investigacionEsperaOficina = false;
        bool todoHecho = true;
        for (int n = 1; n <= 3; n++)
        {
            string texto = p.Texto($"ControladorOpcionDesbloquear#{n}.ObjetoText");
            float pr = p.Numero($"ControladorOpcionDesbloquear#{n}.PrecioText") ?? 0f;
            if (texto != textoPanel[n])
            {
                textoPanel[n] = texto;
                desdePanel[n] = Frame;
            }
            if (PideOficina(texto)) investigacionEsperaOficina = true;
            if (!NadaMas(texto)) todoHecho = false;
            if (pr <= 0f || texto.Length == 0 || PideOficina(texto) || NadaMas(texto)) continue;
            if (elegido == 0 || desdePanel[n] < desdePanel[elegido])
            {
                elegido = n;
                precio = pr;
            }
        }
        if (todoHecho && oficina == 3) investigacionTerminada = true;
        // the goal line names the panel that holds what it waits for
        if (Objetivos && PanelNombrado() is int nombrado and > 0 && p.Numero($"ControladorOpcionDesbloquear#{nombrado}.PrecioText") is float prn and > 0f)
            (elegido, precio) = (nombrado, prn);
        if (elegido == 0)
        {
            precioEsperado = 0f;
            // only the move opens more: nothing to wait for here until then
            if (investigacionEsperaOficina) precioEsperado = float.MaxValue;
            yield break;
        }
        float pts = p.Numero("ControladorInvestigacionElegir.PuntosInvestigacionText") ?? puntos;
        if (pts < precio)
        {
            precioEsperado = precio;
            yield break;
        }
        if (p.Pulsar($"ControladorOpcionDesbloquear#{elegido}.EmpezarDesbloqueo"))
        {
            yield return Tras;
            if (Corriendo())
            {
                R.Investigaciones++;
                operacion = Operacion.Investigacion;
                precioEsperado = 0f;
                // the panel takes its next option at the end: its text will be new
                desdePanel[elegido] = long.MaxValue;
                empezado(true);
            }
        }
    }

    /// <summary>After a move: the panels that waited for it show their options.</summary>
    void Mudado()
    {
        precioEsperado = 0f;
        investigacionEsperaOficina = false;
        desbloqueos++;
        figurasVistas = -1;
    }
}
