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
}
