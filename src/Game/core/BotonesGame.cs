using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>Opens and closes the main buttons, and covers them while an operation is prepared or runs.</summary>
public sealed class BotonesGame : Behaviour
{
    public GameObject Botones = null!, BotonesFake = null!;
    public float TipoProceso;

    public override void Start()
    {
        Botones.SetActive(false);
        BotonesFake.SetActive(false);
    }

    public override void Update()
    {
        TipoProceso = Procesos.Tipo(Store);
        BotonesFake.SetActive(TipoProceso > Procesos.Ninguno);
    }

    public void Activar() => Botones.SetActive(!Botones.ActiveSelf);

    /// <summary>A press on the cover over the main buttons: why they cannot be used now.</summary>
    public void Rechazar()
    {
        if (Procesos.EnCurso(Store)) Presentation.Rechazos.EnCurso(this);
        else Presentation.Rechazos.Decir(this, Presentation.TextosRechazos.MenuAbierto);
    }
}
