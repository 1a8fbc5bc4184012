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
    public static readonly Texto Fracaso = new("¡FRACASO!", "FAILED!");
    public static readonly Texto FracasoDetalle = new("La operación ha salido mal", "The operation went wrong");
}
