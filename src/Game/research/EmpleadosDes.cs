using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the covers of the medium and high hiring qualities as research opens them.</summary>
public sealed class EmpleadosDes : Behaviour
{
    const float Periodo = 2f;

    public int NumeroBotonesDes450;
    public int NumeroBotonesDes451;

    public GameObject BotonesDes450 = null!;
    public GameObject BotonesDes451 = null!;

    public override void Start() => Repetir("Actualizar", Periodo, Pasada);

    // a flag back at 0 brings nothing back: only a new scene shows the covers again
    void Pasada()
    {
        NumeroBotonesDes450 = Store.GetInt(Claves.Desbloquear[450], 0);
        NumeroBotonesDes451 = Store.GetInt(Claves.Desbloquear[451], 0);

        if (NumeroBotonesDes450 == 1) BotonesDes450.SetActive(false);
        if (NumeroBotonesDes451 == 1) BotonesDes451.SetActive(false);
    }
}
