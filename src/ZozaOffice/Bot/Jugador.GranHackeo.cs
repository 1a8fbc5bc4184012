using ZozaOffice.Game.GreatHacks;

namespace ZozaOffice.Bot;

// Great hacks: the target open, its budget and figures, and the start.
public sealed partial class Jugador
{
    int granGanados;
    int desbloqueosGran = -1;
    int granVistoEn;

    int ObjetivoMostrado() => Array.IndexOf(FigurasGranHackeo.Nombres, p.Texto("ResumenGranHackeo.GranHackeo"));

    /// <summary>Finds the target whose start is not covered, from the first not yet won, sets the budget and
    /// reads the summary; leaves the summary on screen.</summary>
    IEnumerable<int> VerGranHackeo(float presupuesto, Action<(int objetivo, float coste, float dinero, float exito, float duracion)> figuras)
    {
        figuras((-1, 0f, 0f, 0f, 0f));
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        bool abierta = false;
        foreach (var w in AbrirRama("Activar13", r => abierta = r)) yield return w;
        desbloqueosGran = desbloqueos;
        granVistoEn = semanas;
        granAbierto = false;
        if (!abierta) yield break;
        int n = FigurasGranHackeo.Objetivos;
        for (int intento = 0; intento <= n; intento++)
        {
            // the budget first: the figures follow it
            foreach (var w in Presupuesto(presupuesto)) yield return w;
            if (!p.Pulsar("ControladorMenuHackeo.Activar131")) yield break;
            yield return Tras;
            int k = ObjetivoMostrado();
            // without gates every target is open: the bot keeps the order itself
            if (k >= granGanados && p.Pulsable("ControladorGranHackeo.EmpezarGranHackeo") &&
                p.Numero("ResumenGranHackeo.Coste") is float c && p.Numero("ResumenGranHackeo.Dinero") is float d &&
                p.Numero("ResumenGranHackeo.Exito") is float e && p.Numero("ResumenGranHackeo.Duracion") is float du)
            {
                granAbierto = true;
                figuras((k, c, d, e, du));
                yield break;
            }
            p.Pulsar("ControladorMenuHackeo.Activar13");
            yield return Tras;
            // forward to the next target (the last one wraps to the first)
            p.Pulsar("EstadisticasGranHackeo.SumarTipoGranHackeo");
            yield return Cubiertas;
        }
    }

    /// <summary>Steps the budget to the amount; the budget's buttons make the figures, so the last press
    /// is always one of them, also when the budget was already right.</summary>
    IEnumerable<int> Presupuesto(float objetivo)
    {
        for (int i = 0; i < 12; i++)
        {
            if (p.Numero("EstadisticasGranHackeo.Presupuesto") is not float actual) yield break;
            if (actual == objetivo) break;
            p.Pulsar(actual < objetivo ? "EstadisticasGranHackeo.SumarPresupuesto" : "EstadisticasGranHackeo.RestarPresupuesto");
            yield return Tras;
        }
        if (objetivo >= 100000f) p.Pulsar("EstadisticasGranHackeo.SumarPresupuesto");
        else if (objetivo <= 10000f) p.Pulsar("EstadisticasGranHackeo.RestarPresupuesto");
        else
        {
            p.Pulsar("EstadisticasGranHackeo.SumarPresupuesto");
            yield return Tras;
            p.Pulsar("EstadisticasGranHackeo.RestarPresupuesto");
        }
        yield return Tras;
    }

    IEnumerable<int> EmpezarGranHackeo(float presupuesto, Action<bool> ok)
    {
        ok(false);
        var figuras = (objetivo: -1, coste: 0f, dinero: 0f, exito: 0f, duracion: 0f);
        foreach (var w in VerGranHackeo(presupuesto, f => figuras = f)) yield return w;
        if (figuras.objetivo < 0 || figuras.coste > dinero) yield break;
        if (!p.Pulsar("ControladorGranHackeo.EmpezarGranHackeo")) yield break;
        yield return Tras;
        ok(Corriendo() || p.NombreEscena != Game.SceneNames.Oficina);
    }
}
