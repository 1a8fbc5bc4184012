using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the covers of the shop's decoration and room sections, plants and carpets as research opens them.</summary>
public sealed class TiendaHabDecDes : Behaviour
{
    const float Periodo = 2f;

    public int NumeroTiendaDecDes150;
    public int NumeroTiendaDecDes151;
    public int NumeroTiendaDecDes160;
    public int NumeroTiendaDecDes161;

    public GameObject TiendaDecDes150 = null!;
    public GameObject TiendaDecDes151 = null!;
    public GameObject TiendaDecDes160 = null!;
    public GameObject TiendaDecDes161 = null!;

    public override void Start() => Repetir("Actualizar", Periodo, Pasada);

    // a flag back at 0 brings nothing back: only a new scene shows the covers again
    void Pasada()
    {
        NumeroTiendaDecDes150 = Store.GetInt(Claves.Desbloquear[150], 0);
        NumeroTiendaDecDes151 = Store.GetInt(Claves.Desbloquear[151], 0);
        NumeroTiendaDecDes160 = Store.GetInt(Claves.Desbloquear[160], 0);
        NumeroTiendaDecDes161 = Store.GetInt(Claves.Desbloquear[161], 0);

        if (NumeroTiendaDecDes150 == 1) TiendaDecDes150.SetActive(false);
        if (NumeroTiendaDecDes151 == 1) TiendaDecDes151.SetActive(false);
        if (NumeroTiendaDecDes160 == 1) TiendaDecDes160.SetActive(false);
        if (NumeroTiendaDecDes161 == 1) TiendaDecDes161.SetActive(false);
    }
}
