namespace ZozaOffice.Game.Ads;

/// <summary>A run that a rewarded video can try again: only the one of its family whose draw just failed,
/// and only while no other operation runs.</summary>
public interface IReintentable
{
    bool PuedeReintentar { get; }
}
