/*
 * Holds the tooltips as Spanish and English pairs, built once when the class is initialised. The
 * clip length and the rewards come from the same constants and table that the clip and
 * AdsController run on, so a changed figure reaches the tooltip without editing its text.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Ads;

/// <summary>The tooltips of the rewarded videos.</summary>
public static class PistasAnuncios
{
    public static readonly Texto Espera = new(
        "Solo corre una operación a la vez. El reintento gratis se guarda hasta que termine.",
        "Only one operation runs at a time. The free retry is kept until it ends.");
    public static readonly Texto EsperaMenu = new(
        "Solo corre una operación a la vez. El reintento gratis se guarda: si cierras, este menú vuelve cuando termine.",
        "Only one operation runs at a time. The free retry is kept: if you close, this menu comes back when it ends.");

    /// <summary>
    /// Must stay above the texts that use it: static fields are set in the order written, and a
    /// text built earlier would read null and leave the number out.
    /// </summary>
    static readonly string Clip = Fmt.G(VideoPatrocinado.Duracion);

    public static readonly Texto ReintentoVirus = new(
        $"Mira un vídeo de {Clip} segundos y el mismo virus vuelve a crearse gratis, ya adelantado.",
        $"Watch a {Clip}-second video and the same virus is created again for free, with a head start.");
    public static readonly Texto ReintentoHackeo = new(
        $"Mira un vídeo de {Clip} segundos y el mismo hackeo vuelve a empezar gratis, ya adelantado.",
        $"Watch a {Clip}-second video and the same hack starts again for free, with a head start.");
    public static readonly Texto ReintentoGranHackeo = new(
        $"Mira un vídeo de {Clip} segundos y el mismo gran hackeo vuelve a empezar con su presupuesto, sin pagarlo otra vez.",
        $"Watch a {Clip}-second video and the same great hack starts again on its budget, without paying it again.");
    /// <summary>
    /// Entry 0 of the table belongs to no office, so the indexes match the office numbers: 1 gives
    /// 1000, 2 gives 7500, 3 gives 20000.
    /// </summary>
    public static readonly Texto Dinero = new(
        $"Mira un vídeo de {Clip} segundos y cobra {Fmt.Money(AdsController.DineroPorOficina[1])} ZD en la oficina 1, {Fmt.Money(AdsController.DineroPorOficina[2])} en la 2 y {Fmt.Money(AdsController.DineroPorOficina[3])} en la 3.",
        $"Watch a {Clip}-second video and earn {Fmt.Money(AdsController.DineroPorOficina[1])} ZD in office 1, {Fmt.Money(AdsController.DineroPorOficina[2])} in office 2 and {Fmt.Money(AdsController.DineroPorOficina[3])} in office 3.");
    /// <summary>
    /// The figure is AdsController.Puntos, 5, the same amount the video grants.
    /// </summary>
    public static readonly Texto Puntos = new(
        $"Mira un vídeo de {Clip} segundos y gana {Fmt.G(AdsController.Puntos)} puntos de investigación.",
        $"Watch a {Clip}-second video and earn {Fmt.G(AdsController.Puntos)} research points.");
}
