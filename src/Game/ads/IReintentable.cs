using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Ads;

/// <summary>A run that a rewarded video can try again: only the one of its family whose draw just failed,
/// and only while no other operation runs.</summary>
public interface IReintentable
{
    bool PuedeReintentar { get; }

    /// <summary>A failed draw whose free retry is still on offer, whether or not it can run now.</summary>
    bool Pendiente { get; }

    /// <summary>Another run keeps the offered retry from running; it is kept for when that run ends.</summary>
    bool Espera(SaveStore store) => Pendiente && Procesos.EnCurso(store);

    /// <summary>The video was watched: the free new run.</summary>
    void RecompensaVideo();
}
