using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the covers of the main functions as research opens them: store, contracts, antivirus, employees.</summary>
public sealed class BotonesDes : Behaviour
{
    const float Periodo = 2f;

    public int NumeroBotonesDes200;
    public int NumeroBotonesDes201;
    public int NumeroBotonesDes202;
    public int NumeroBotonesDes203;

    public GameObject BotonesDes200 = null!;
    public GameObject BotonesDes201 = null!;
    public GameObject BotonesDes202 = null!;
    public GameObject BotonesDes203 = null!;

    public override void Start() => Repetir("Actualizar", Periodo, Pasada);

    // a flag back at 0 brings nothing back: only a new scene shows the covers again
    void Pasada()
    {
        NumeroBotonesDes200 = Store.GetInt(Claves.Desbloquear[200], 0);
        NumeroBotonesDes201 = Store.GetInt(Claves.Desbloquear[201], 0);
        NumeroBotonesDes202 = Store.GetInt(Claves.Desbloquear[202], 0);
        NumeroBotonesDes203 = Store.GetInt(Claves.Desbloquear[203], 0);

        if (NumeroBotonesDes200 == 1) BotonesDes200.SetActive(false);
        if (NumeroBotonesDes201 == 1) BotonesDes201.SetActive(false);
        if (NumeroBotonesDes202 == 1) BotonesDes202.SetActive(false);
        if (NumeroBotonesDes203 == 1) BotonesDes203.SetActive(false);
    }
}
