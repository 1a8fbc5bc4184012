/*
 * Buys things in the shop by pressing its on-screen buttons and judges success by what the screen
 * shows afterwards. Each purchase opens its section through Tienda, picks a place or level,
 * compares it with what is already owned, and pays through Pagar, which looks for a drop in the
 * balance. Results come back through callbacks, and several early exits never call them, so a
 * caller's flag must start out false. Refusals are stored as the current research count, so a mark
 * stops matching once TrasOperacion raises that count.
 */
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Bot;

// The shop: its sections opened through the real buttons, and each kind of purchase, the move included.
public sealed partial class Jugador
{
    /// <summary>Opens the shop at a section; false when the shop or the section is covered.</summary>
    IEnumerable<int> Tienda(string seccion, Action<bool> abierta)
    {
        abierta(false);
        // A shop left open by the purchase before is reused; only a closed one needs the other
        // menus shut and the main buttons unfolded first.
        if (!p.Visible("ControladorTiendaGeneral.Tienda"))
        {
            foreach (var w in Cerrar()) yield return w;
            foreach (var w in Botones()) yield return w;
            if (!p.Pulsar("ControladorTiendaGeneral.AbrirTienda")) yield break;
            yield return Tras;
        }
        if (!p.Pulsar("ControladorTiendaGeneral." + seccion)) yield break;
        // the sections follow the choice at the shop's next pass, twice a second
        string pagina = "ControladorTiendaGeneral." + seccion["Activar".Length..];
        // Polls one frame at a time, 40 at most, and goes on as soon as the page shows. The page
        // is named after its button: "ActivarTec" waits for "Tec".
        for (int i = 0; i < 40 && !p.Visible(pagina); i++) yield return 1;
        abierta(p.Visible(pagina));
    }

    IEnumerable<int> Pagar(Action<bool> hecho, string boton)
    {
        // The balance as last observed; it must be taken before the press, since Observar
        // overwrites it. Observar may also end the game at the week limit.
        float antes = dinero;
        if (!p.Pulsar(boton)) yield break;
        yield return Tras;
        Observar();
        hecho(dinero < antes);
    }

    IEnumerable<int> ComprarEquipo(int k, int mesa, int t, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarTec", r => abierta = r)) yield return w;
        // With the section out of reach no single item can be judged, so all of them are marked.
        if (!abierta) { BloquearTodoEquipo(); yield break; }
        p.Pulsar("ControladorTienda." + PestanaEquipo[k]);
        yield return Tras;
        if (!p.Pulsar($"ComprarObjeto.Mesa{mesa}")) yield break;
        yield return Tras;
        // the badge on the card of what stands on that desk now
        for (int i = 0; i < Bonos.Tiers; i++)
            if (p.VisiblePorNombre($"EnMesa{OpsEquipo[k]}{i}")) tier[k, mesa] = i;
        // The badges have just corrected the remembered tier, so an equal or better item ends the
        // visit without spending or calling hecho.
        if (tier[k, mesa] >= t) yield break;
        if (!p.Pulsar($"ComprarObjeto.{OpsEquipo[k]}{t}"))
        {
            bloqueado[k, t] = desbloqueos;
            yield break;
        }
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, "ComprarObjeto." + SaveEquipo[k])) yield return w;
        if (ok) tier[k, mesa] = t;
        hecho(ok);
    }

    void BloquearTodoEquipo()
    {
        for (int k = 0; k < Bonos.Tipos; k++)
            for (int t = 0; t < Bonos.Tiers; t++) bloqueado[k, t] = desbloqueos;
    }

    /// <summary>
    /// Fills one empty place with a plant or a picture, always pressing option 0 of its kind.
    /// </summary>
    IEnumerable<int> ComprarDecoracion(bool esPlanta, int lugar, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarDec", r => abierta = r)) yield return w;
        if (!abierta) { decoracionBloqueada = desbloqueos; yield break; }
        if (!p.Pulsar(esPlanta ? "ControladorTiendaDec.ActivarPl" : "ControladorTiendaDec.ActivarCv"))
        {
            if (esPlanta) plantasBloqueadas = desbloqueos;
            yield break;
        }
        yield return Tras;
        if (!p.Pulsar(esPlanta ? $"ComprarDecoracion.PlantasLugar{lugar}" : $"ComprarDecoracion.CuadrosLugar{lugar}")) yield break;
        yield return Tras;
        // The summary is matched against the empty text in both languages, so the game's language
        // does not matter.
        string resumen = p.TextoPorNombre(esPlanta ? "ResumenPl" : "ResumenCv");
        bool vacio = resumen.Contains(TextosTienda.Vacio.Es, StringComparison.Ordinal) || resumen.Contains(TextosTienda.Vacio.En, StringComparison.Ordinal);
        if (!vacio)
        {
            // An occupied place is only noted as filled; nothing is paid and hecho stays uncalled.
            if (esPlanta) planta[lugar] = true; else cuadro[lugar] = true;
            yield break;
        }
        p.Pulsar(esPlanta ? "ComprarDecoracion.PL0" : "ComprarDecoracion.CV0");
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, esPlanta ? "ComprarDecoracion.SavePlanta" : "ComprarDecoracion.SaveCuadro")) yield return w;
        if (ok) { if (esPlanta) planta[lugar] = true; else cuadro[lugar] = true; }
        hecho(ok);
    }

    IEnumerable<int> ComprarMejora(int area, int nivel, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarMeO", r => abierta = r)) yield return w;
        if (!abierta || !p.Pulsar("ControladorTiendaMeO." + PestanaMejora[area]))
        {
            mejoraBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        // An unreadable label does not match here and the purchase goes on; a level already
        // reached is copied from the screen instead.
        if (Pantalla.Leer(p.TextoPorNombre("ResumenMejora" + ResumenMejora[area])) is float actual && actual >= nivel)
        {
            nivelOficina[area] = (int)actual;
            yield break;
        }
        // Ten numbers per area, with levels counted from 1: area 2 at level 3 presses Mejora22.
        if (!p.Pulsar($"ComprarMeO.Mejora{area * 10 + nivel - 1}"))
        {
            mejoraBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, "ComprarMeO.SaveMejora")) yield return w;
        if (ok) nivelOficina[area] = nivel;
        hecho(ok);
    }

    /// <summary>
    /// Follows the same steps as ComprarMejora, with its own tabs, labels, levels and marks.
    /// </summary>
    IEnumerable<int> ComprarVida(int area, int nivel, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarViP", r => abierta = r)) yield return w;
        if (!abierta || !p.Pulsar("ControladorTiendaViP." + PestanaVida[area]))
        {
            vidaBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        if (Pantalla.Leer(p.TextoPorNombre("ResumenViP" + ResumenVida[area])) is float actual && actual >= nivel)
        {
            nivelVida[area] = (int)actual;
            yield break;
        }
        if (!p.Pulsar($"ComprarViP.Mejora{area * 10 + nivel - 1}"))
        {
            vidaBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, "ComprarViP.SaveMejora")) yield return w;
        if (ok) nivelVida[area] = nivel;
        hecho(ok);
    }

    /// <summary>
    /// Moves to the next office: from office 1 it presses Mejora1, otherwise Mejora2.
    /// </summary>
    IEnumerable<int> Mudarse(Action<bool> movido)
    {
        movido(false);
        bool abierta = false;
        foreach (var w in Tienda("ActivarMeO", r => abierta = r)) yield return w;
        if (!abierta) yield break;
        p.Pulsar("ControladorTiendaMeO.MeO");
        yield return Tras;
        if (!p.Pulsar(oficina == 1 ? "ComprarMeO.Mejora1" : "ComprarMeO.Mejora2")) yield break;
        yield return Tras;
        if (!p.Pulsar("ComprarMeO.SaveMejora")) yield break;
        yield return Tras;
        bool ok = false;
        // The balance is checked around this confirmation, not the save press before it. A
        // confirmation left open would be cancelled by CerrarAvisos.
        foreach (var w in Pagar(r => ok = r, "ComprarMeO.ConfirmarMudanza")) yield return w;
        foreach (var w in Cerrar()) yield return w;
        if (!ok) yield break;
        // the office's rooms follow at its next pass
        yield return 70;
        // Reads the new room, which updates oficina and runs Mudado before the caller hears of the
        // move.
        Observar();
        movido(true);
    }
}
