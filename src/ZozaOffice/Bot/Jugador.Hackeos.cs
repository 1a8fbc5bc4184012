/*
 * Drives the hack planner through its buttons, in the order size, type, target, summary.
 * ExplorarHackeos walks the combinations and fills the shared list hackeos with the figures read;
 * EmpezarHackeo repeats the path for one Hack from such a list and starts it. Both enter through
 * AbrirRama. The methods are iterators that yield a wait after a press, so the screen can follow
 * before the next read, and they hand results back through callbacks.
 */
using ZozaOffice.Game.Hacking;

namespace ZozaOffice.Bot;

// Hacks: the size, type and target of each, read from the planner's summary, and the start.
public sealed partial class Jugador
{
    /// <summary>
    /// Reports false first and true only after both presses worked, so a caller that sees the
    /// iterator end early still holds a valid answer.
    /// </summary>
    IEnumerable<int> AbrirRama(string rama, Action<bool> abierta)
    {
        abierta(false);
        if (!p.Pulsar("ControladorMenuHackeo.Activar1")) yield break;
        yield return Tras;
        if (!p.Pulsar("ControladorMenuHackeo." + rama)) yield break;
        yield return Tras;
        abierta(true);
    }

    /// <summary>Every size, type and target that can be pressed, with the figures its summary shows.</summary>
    IEnumerable<int> ExplorarHackeos()
    {
        // Emptied before the menu is tried: if the branch does not open, the list stays empty
        // rather than keeping old figures.
        hackeos.Clear();
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        foreach (var w in AbrirRama("Activar12", r => hackeoAbierto = r)) yield return w;
        if (!hackeoAbierto) yield break;
        p.Pulsar("TextoHackeo.Reseteo");
        yield return Tras;
        for (int m = 0; m < TablasHackeo.Magnitudes.Length; m++)
        {
            if (!p.Pulsar("ControladorBotones." + TablasHackeo.Magnitudes[m].Operacion)) continue;
            yield return Tras;
            foreach (var tipo in TablasHackeo.TiposPorMagnitud[m])
            {
                if (!p.Pulsar("ControladorBotones." + tipo.Operacion)) continue;
                yield return Tras;
                for (int n = 1; n <= 12; n++)
                {
                    // button 10 is button 1 again
                    if (n == 10 || !p.Visible($"ControladorBotones.BotonObj{n}")) continue;
                    if (!p.Pulsar($"ControladorBotones.Objetivo0_{n}")) continue;
                    yield return Tras;
                    if (p.Pulsar("ControladorMenuHackeo.Activar121"))
                    {
                        yield return Tras;
                        // A hack is listed only when all four figures read as numbers.
                        if (p.Numero("ResumenHackeo.Coste") is float c && p.Numero("ResumenHackeo.Dinero") is float d &&
                            p.Numero("ResumenHackeo.Exito") is float e && p.Numero("ResumenHackeo.Duracion") is float du)
                            hackeos.Add(new Hack(m, tipo.Operacion, n, c, d, e, du));
                        p.Pulsar("ControladorMenuHackeo.Activar12");
                        yield return Tras;
                    }
                    // the type and target step open again; the size stays
                    p.Pulsar("ControladorBotones.Reseteo2");
                    yield return Tras;
                    // Reseteo2 dropped the type too, so it is pressed again to bring back the
                    // target buttons for the next n.
                    p.Pulsar("ControladorBotones." + tipo.Operacion);
                    yield return Tras;
                }
                p.Pulsar("ControladorBotones.Reseteo2");
                yield return Tras;
            }
            p.Pulsar("TextoHackeo.Reseteo");
            yield return Tras;
        }
        foreach (var w in Cerrar()) yield return w;
    }

    /// <summary>
    /// Does not run Cerrar or Botones itself, so the menu button must already be reachable.
    /// </summary>
    IEnumerable<int> EmpezarHackeo(Hack h, Action<bool> ok)
    {
        ok(false);
        bool abierta = false;
        foreach (var w in AbrirRama("Activar12", r => abierta = r)) yield return w;
        if (!abierta) yield break;
        p.Pulsar("TextoHackeo.Reseteo");
        yield return Tras;
        if (!p.Pulsar("ControladorBotones." + TablasHackeo.Magnitudes[h.Magnitud].Operacion)) yield break;
        yield return Tras;
        if (!p.Pulsar("ControladorBotones." + h.Tipo)) yield break;
        yield return Tras;
        if (!p.Pulsar($"ControladorBotones.Objetivo0_{h.Boton}")) yield break;
        yield return Tras;
        if (!p.Pulsar("ControladorMenuHackeo.Activar121")) yield break;
        yield return Tras;
        // The cost is read afresh instead of trusting h; a cost equal to dinero still goes ahead.
        if (p.Numero("ResumenHackeo.Coste") is not float c || c > dinero) yield break;
        if (!p.Pulsar("ControladorHackear.EmpezarHackeo")) yield break;
        yield return Tras;
        // Success means an operation is seen running, not just that the button took the press.
        ok(Corriendo());
    }
}
