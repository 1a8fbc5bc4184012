using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using P = ZozaOffice.Game.Staff.ControladorPrefabsEmoticonos;

namespace ZozaOffice.Game.Staff;

/// <summary>Every 10 to 15 s picks a mood for the office (sleepy and bored while nothing is prepared or
/// running, busy otherwise) and a desk to show it over.</summary>
public sealed class ControladorEmoticonos : Behaviour
{
    // by the draw 0 to 8; 0 shows nothing
    static readonly string?[] Ocioso =
    [
        null, nameof(P.CreateSleep), nameof(P.CreateEsperar), nameof(P.CreateConfundido), nameof(P.CreateFeliz),
        nameof(P.CreateTriste), nameof(P.CreateEnfadado), nameof(P.CreateMuyFeliz), nameof(P.CreateMuyTriste),
    ];
    static readonly string?[] Ocupado =
    [
        null, nameof(P.CreateExclamacion), nameof(P.CreateDinero), nameof(P.CreateIdea), nameof(P.CreateFeliz),
        nameof(P.CreateEnfadado), nameof(P.CreateEsperar), nameof(P.CreateMuyFeliz), nameof(P.CreateMuyEnfadado),
    ];

    public GameObject ControladorPrefabsEmoticonos = null!;
    public int TiempoEsp = 10;
    public int Emoticono1, Emoticono2;
    public int Mesa;
    public float TipoProceso;

    readonly Action contar;

    public ControladorEmoticonos() => contar = Contar;

    public override void Start() => Repetir("TiempoEspera", 1f, contar);

    void Contar() => TiempoEsp--;

    public override void Update()
    {
        LoadTipoProceso();
        if (TiempoEsp > 0) return;
        StopRoutine("TiempoEspera");
        TiempoEsp = RandomRange(10, 16);
        Emoticono1 = RandomRange(0, 9);
        Emoticono2 = RandomRange(0, 9);
        CrearEmoticono();
    }

    public void CrearEmoticono()
    {
        // desks 4 and 5 are never drawn; a free desk's symbol goes to the player's desk
        Mesa = RandomRange(1, 4);
        SaveMesa();
        var mensaje = TipoProceso == Procesos.Ninguno ? Ocioso[Emoticono1] : Ocupado[Emoticono2];
        if (mensaje != null) Send(ControladorPrefabsEmoticonos, mensaje);
        Repetir("TiempoEspera", 1f, contar);
    }

    void LoadTipoProceso() => TipoProceso = Procesos.Tipo(Store);
    void SaveMesa() => Store.SetInt(Claves.MesaEmoticono, Mesa);
}
