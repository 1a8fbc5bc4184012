using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>Stands in for the rewarded videos of the coin section until the advertising part binds its
/// own operations to those buttons: with no service, no video is ever ready, so nothing happens.</summary>
public sealed class VideosTienda : Behaviour
{
    public void RewardedVideoZozaDevev() { }
    public void RewardedVideoPuntosInvestigacion() { }
}
