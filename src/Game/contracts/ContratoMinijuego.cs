using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Contracts;

/// <summary>The timing bar of a contract: a bar fills once a frame; stopping it inside the marked zone
/// speeds the contract up, outside it sets it back.</summary>
public sealed class ContratoMinijuego : Behaviour
{
    /// <summary>Marker positions of zones 1 to 5, in the local units of the marker's parent (the track
    /// is 200 units wide, centred on 0).</summary>
    public static readonly Vector2[] Posiciones = [default, new(-75f, 20f), new(-25f, 20f), new(0f, 20f), new(25f, 20f), new(75f, 20f)];
    /// <summary>The bar values each zone counts as a hit, both ends included.</summary>
    public static readonly (float desde, float hasta)[] Rangos = [default, (0f, 25f), (25f, 50f), (37f, 63f), (50f, 75f), (75f, 100f)];

    public GameObject ControladorMinijuegos = null!;
    public GameObject Lugar = null!;
    public Slider barritaContrato = null!;
    public float ContratoProceso;
    public int SitioLugar;
    public int SitioLugarNum;

    // The panel is hidden between contracts, which stops the bar; each time it shows, the bar starts afresh.
    public override void OnEnable() => Resetear();

    // a step every hundredth of a second from the first hundredth on: at most one a frame
    void Avanzar() => ContratoProceso = ContratoProceso + 1f;
    Action? avanzar;

    public override void Update()
    {
        barritaContrato.Value = ContratoProceso;
        if (ContratoProceso >= 100f) Resetear();
    }

    public void Resetear()
    {
        StopRoutine("Proceso");
        ContratoProceso = 0f;
        Repetir("Proceso", 0.01f, avanzar ??= Avanzar);
        SitioLugarNum = RandomRange(1, 6);
        SitioLugar = (int)Posiciones[SitioLugarNum].X;
        Lugar.Position = Posiciones[SitioLugarNum];
    }

    public void Comprobar()
    {
        var (desde, hasta) = Rangos[SitioLugarNum];
        if (ContratoProceso >= desde && ContratoProceso <= hasta) SumarContratoProceso();
        else RestarContratoProceso();
        Resetear();
    }

    public void SumarContratoProceso() => Send(ControladorMinijuegos, nameof(Core.ControladorMinijuegos.SumarContratoProceso));
    public void RestarContratoProceso() => Send(ControladorMinijuegos, nameof(Core.ControladorMinijuegos.RestarContratoProceso));
}
