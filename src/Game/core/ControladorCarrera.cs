using ZozaOffice.Engine;
using ZozaOffice.Game.Ads;

namespace ZozaOffice.Game.Core;

/// <summary>A family's controller whose run can fail its draw and be tried again by video: the run and
/// the retry the videos ask about come from its <see cref="Core.Carrera"/>.</summary>
public abstract class ControladorCarrera : Behaviour, IReintentable
{
    /// <summary>The balance, the research points and the process type as last read.</summary>
    public float ZozaDevev, PuntosInvestigacion, TipoProceso;
    /// <summary>The figures now stored for the choice made.</summary>
    public float CosteF, DineroF, ExitoF, DuracionF;
    /// <summary>The last draw, 0 to 99: the run succeeds when its chance is at least this.</summary>
    public float Probabilidad;

    Carrera? carrera;

    public Carrera Carrera => carrera ??= CrearCarrera();

    /// <summary>The family's run, made once, on first use.</summary>
    protected abstract Carrera CrearCarrera();

    public bool PuedeReintentar => Carrera.PuedeReintentar;

    public bool Pendiente => Carrera.Pendiente;

    /// <summary>The end's draw against the run's chance of success in percent; whether it succeeded.</summary>
    protected bool Sortear(float exito)
    {
        Probabilidad = RandomRange(0, 100);
        return !(exito < Probabilidad);
    }

    /// <summary>The video was watched: the family's free new run.</summary>
    public abstract void RecompensaVideo();
}
