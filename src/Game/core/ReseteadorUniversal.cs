using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The warning before defeat, the defeat itself, and the universal reset, the only way out of a lost game.</summary>
public sealed class ReseteadorUniversal : Behaviour
{
    public int DerrotaNum, Aviso;
    public GameObject MenuAviso = null!, MenuFallido = null!, MenuResetear = null!, ControladorScene = null!, Bloqueado = null!;

    bool sinLeer;

    public override void Start()
    {
        DerrotaNum = Store.GetInt(Claves.DerrotaNum, 0);
        Aviso = Store.GetInt(Claves.Aviso, 0);
        sinLeer = Store.GetInt(Claves.AvisoSinLeer, 0) == 1;
        if (DerrotaNum == 1) AbrirMenuFallido();
        // a game closed with the warning still open shows it again: it is the only warning before defeat
        else if (Aviso == 1 && sinLeer) MenuAviso.SetActive(true);
    }

    public override void Update()
    {
        if (!sinLeer || MenuAviso.ActiveSelf) return;
        sinLeer = false;
        Store.SetInt(Claves.AvisoSinLeer, 0);
    }

    /// <summary>The defeat path: a warning the first time, the defeat while the warning stands.</summary>
    public void AbrirMenuFallido()
    {
        Aviso = Store.GetInt(Claves.Aviso, 0);
        if (Aviso == 1)
        {
            DerrotaNum = 1;
            Store.SetInt(Claves.DerrotaNum, DerrotaNum);
            MenuFallido.SetActive(true);
            Bloqueado.SetActive(false);
        }
        else if (Aviso == 0)
        {
            MenuAviso.SetActive(true);
            Aviso = 1;
            Store.SetInt(Claves.Aviso, Aviso);
            sinLeer = true;
            Store.SetInt(Claves.AvisoSinLeer, 1);
        }
        // a run in progress stops counting as active; its stored progress stays
        Store.SetFloat(Claves.TipoProceso, Procesos.Ninguno);
        Store.SetFloat(Claves.estadoMenu, 0f);
    }

    public void AbrirMenuResetear() => MenuResetear.SetActive(true);

    public void CerrarMenuResetear()
    {
        DerrotaNum = Store.GetInt(Claves.DerrotaNum, 0);
        if (DerrotaNum == 1) AbrirMenuFallido();
        MenuResetear.SetActive(false);
    }

    public void ReseteoUniversal()
    {
        Store.DeleteAll();
        Send(ControladorScene, nameof(Core.ControladorScene.SalirOficina));
    }

    public void ResetearAviso()
    {
        Aviso = 0;
        Store.SetInt(Claves.Aviso, Aviso);
    }
}
