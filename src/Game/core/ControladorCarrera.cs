using ZozaOffice.Engine;
using ZozaOffice.Game.Ads;

namespace ZozaOffice.Game.Core;

/// <summary>A family's controller whose run can fail its draw and be tried again by video: the run and
/// the retry the videos ask about come from its <see cref="Core.Carrera"/>.</summary>
public abstract class ControladorCarrera : Behaviour, IReintentable
{
    Carrera? carrera;

    public Carrera Carrera => carrera ??= CrearCarrera();

    /// <summary>The family's run, made once, on first use.</summary>
    protected abstract Carrera CrearCarrera();

    public bool PuedeReintentar => Carrera.PuedeReintentar;

    public bool Pendiente => Carrera.Pendiente;

    /// <summary>The video was watched: the family's free new run.</summary>
    public abstract void RecompensaVideo();
}
