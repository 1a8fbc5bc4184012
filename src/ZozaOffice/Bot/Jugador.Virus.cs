using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Bot;

// Viruses: the figures of each kind, browsed with the arrows, and the release.
public sealed partial class Jugador
{
    int TipoVirusMostrado() => Array.FindIndex(TextosVirus.Nombres, n => n.Es == p.Texto("TextoVirus.Virus") || n.En == p.Texto("TextoVirus.Virus"));

    /// <summary>The summary of every kind: browsed with the arrows, the start covered while a kind is locked.</summary>
    IEnumerable<int> ExplorarVirus()
    {
        for (int k = 0; k < virus.Length; k++) virus[k] = default;
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        bool abierta = false;
        foreach (var w in AbrirRama("Activar11", r => abierta = r)) yield return w;
        if (!abierta) yield break;
        (float, float, float, float) anterior = (-1f, -1f, -1f, -1f);
        for (int i = 0; i < virus.Length; i++)
        {
            int k = TipoVirusMostrado();
            if (k >= 0 && p.Pulsar("ControladorMenuHackeo.Activar111"))
            {
                yield return Tras;
                if (p.Numero("ResumenVirus.Coste") is float c && p.Numero("ResumenVirus.Dinero") is float d &&
                    p.Numero("ResumenVirus.Exito") is float e && p.Numero("ResumenVirus.Duracion") is float du)
                {
                    // a kind the first office has no figures for keeps the kind before's: not a real offer
                    bool repetido = oficina == 1 && (c, d, e, du) == anterior;
                    // a kind not researched lies under its cover; the cover of the full slots passes
                    bool cubierto = p.Tapa("ControladorVirus.EmpezarVirus").StartsWith("HackeoDes", StringComparison.Ordinal);
                    virus[k] = (true, cubierto || repetido, c, d, e, du);
                    anterior = (c, d, e, du);
                }
                p.Pulsar("ControladorMenuHackeo.Activar11");
                yield return Tras;
            }
            p.Pulsar("EstadisticasVirus.SumarTipoVirus");
            // the name follows one pass after the arrow, the research cover of a kind its gate's next pass
            yield return Cubiertas;
        }
        foreach (var w in Cerrar()) yield return w;
    }

    IEnumerable<int> EmpezarVirus(int tipo, Action<bool> ok)
    {
        ok(false);
        bool abierta = false;
        foreach (var w in AbrirRama("Activar11", r => abierta = r)) yield return w;
        if (!abierta) yield break;
        for (int i = 0; i < virus.Length && TipoVirusMostrado() != tipo; i++)
        {
            p.Pulsar("EstadisticasVirus.SumarTipoVirus");
            yield return Cubiertas;
        }
        if (TipoVirusMostrado() != tipo || !p.Pulsar("ControladorMenuHackeo.Activar111")) yield break;
        yield return Tras;
        if (!p.Pulsar("ControladorVirus.EmpezarVirus")) yield break;
        yield return Tras;
        ok(Corriendo());
    }
}
