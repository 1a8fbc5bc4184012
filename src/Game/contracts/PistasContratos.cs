/*
 * Holds the contract tooltips in Spanish and English. Calidad composes its text at each call from
 * ControladorContrato.Clientes, so its pay and weeks follow that table; the rest are fixed, and
 * the figures typed in them are kept in step by hand.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Contracts;

/// <summary>The tooltips of the contract controls.</summary>
public static class PistasContratos
{
    public static readonly Texto Aceptar = new("Un contrato no cuesta nada y siempre sale bien: cobras lo acordado al terminarlo.",
        "A contract costs nothing and always succeeds: you are paid what was agreed when it ends.");
    public static readonly Texto Buscar = new("Cinco clientes nuevos de la calidad que elijas; los más grandes pagan más y tardan más.",
        "Five new clients of the quality you choose; bigger ones pay more and take longer.");
    /// <summary>
    /// The 5 and the 3 are typed here and again in TextosContratos.AyudaTexto; a change to the
    /// minigame's steps has to reach both.
    /// </summary>
    public static readonly Texto Parar = new("Para la barra dentro de la zona marcada: el contrato avanza 5 pasos; fuera de ella retrocede 3.",
        "Stop the bar inside the marked zone: the contract moves 5 steps on; outside it, 3 steps back.");

    /// <summary>
    /// Indexed by quality, 1 to 3; entry 0 only fills the place, so the quality needs no
    /// subtraction.
    /// </summary>
    static readonly Texto[] Tamaños = [default, new("pequeños", "small"), new("medianos", "medium"), new("grandes", "big")];

    /// <summary>A quality of client: what its offers pay and how long they take, from the offers' table.</summary>
    public static Texto Calidad(int q)
    {
        // The same q indexes Clientes and Tamaños, so it must be 1 to 3: 0 has no size word and 4
        // is past the end of Tamaños.
        var (pagoMin, pagoMax, durMin, durMax) = ControladorContrato.Clientes[q];
        string pago = Fmt.Money(pagoMin) + "–" + Fmt.Money(pagoMax), dur = Fmt.Plain(durMin);
        // Only the joining word depends on the language: 1 and 2 weeks give "1 a 2" and "1 to 2".
        string durEs = dur + " a " + Fmt.Plain(durMax), durEn = dur + " to " + Fmt.Plain(durMax);
        return new Texto(
            $"Gratis: cinco ofertas nuevas de clientes {Tamaños[q].Es} en lugar de las de ahora; cada una paga {pago} ZD y dura de {durEs} semanas.",
            $"Free: five new offers from {Tamaños[q].En} clients in place of the current ones; each pays {pago} ZD and takes {durEn} weeks.");
    }
    public static readonly Texto OfertaAnterior = new("La oferta anterior de las cinco: otro cliente, otra paga y otra duración.",
        "The previous of the five offers: another client, pay and duration.");
    public static readonly Texto OfertaSiguiente = new("La oferta siguiente de las cinco: otro cliente, otra paga y otra duración.",
        "The next of the five offers: another client, pay and duration.");
    public static readonly Texto Ayuda = new("Ayuda: cómo funciona un contrato y su minijuego.", "Help: how a contract and its minigame work.");
}
