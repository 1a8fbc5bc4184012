using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the covers of the bigger contract qualities as the company moves to bigger offices.</summary>
public sealed class ContratoDes : Behaviour
{
    const float Periodo = 2f;

    public int Oficina = 1;
    public GameObject BotonesDes300 = null!;
    public GameObject BotonesDes301 = null!;

    public override void Start() => Repetir("Actualizar", Periodo, Pasada);

    void Pasada()
    {
        Oficina = Store.GetInt(Claves.Oficina, 1);
        if (Oficina > 1) BotonesDes300.SetActive(false);
        if (Oficina == 3) BotonesDes301.SetActive(false);
    }
}
