/*
 * Holds fixed Spanish and English text pairs, Spanish first, some of them with numbered slots such
 * as {0} that have to be filled before the text is shown.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>The texts of the feedback pop-ups.</summary>
public static class TextosPopups
{
    public static readonly Texto Comprado = new("¡COMPRADO!", "PURCHASED!");
    public static readonly Texto SinMonedas = new("NO TIENES SUFICIENTES ZOZADEVEV", "NOT ENOUGH ZOZADEVEV");
    public static readonly Texto SinMonedasDetalle = new("Consigue más dinero y vuelve a probar", "Earn more money and try again");
    public static readonly Texto SinPuntos = new("NO TIENES SUFICIENTES PUNTOS DE INVESTIGACIÓN", "NOT ENOUGH RESEARCH POINTS");
    public static readonly Texto SinPuntosDetalle = new("Las operaciones dan puntos de investigación", "Operations earn research points");
    public static readonly Texto Exito = new("¡ÉXITO!", "SUCCESS!");
    public static readonly Texto ExitoDetalle = new("La operación ha salido bien", "The operation went well");
    // what a success won, on the banner's second line
    public static readonly Texto GanadoConPuntos = new("+{0} ZD, y puntos de investigación", "+{0} ZD, plus research points");
    /// <summary>
    /// Both languages use the same slots in the same order, so one set of arguments serves either.
    /// The text names no time unit, so {1} must bring its own: 500 and "3 weeks" give "+500 ZD a
    /// week for 3 weeks".
    /// </summary>
    public static readonly Texto GanadoVirus = new("+{0} ZD por semana durante {1}, y puntos de investigación",
        "+{0} ZD a week for {1}, plus research points");
    /// <summary>
    /// Has no slot, so it states no amount.
    /// </summary>
    public static readonly Texto GanadoPuntos = new("Puntos de investigación en camino", "Research points on the way");
    public static readonly Texto GanadoContrato = new("+{0} ZD cobrados", "+{0} ZD paid");
    /// <summary>
    /// Only the words around {0} are translated here; the name put in it must already be in the
    /// matching language.
    /// </summary>
    public static readonly Texto Investigado = new("Investigado: {0}", "Researched: {0}");
    public static readonly Texto Fracaso = new("¡FRACASO!", "FAILED!");
    public static readonly Texto FracasoDetalle = new("La operación ha salido mal", "The operation went wrong");
}
