using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The warning before defeat, the defeat itself, and the universal reset, the only way out of a lost game.</summary>
public sealed class ReseteadorUniversal : Behaviour
{
    public int DerrotaNum, Aviso;
    public GameObject MenuAviso = null!, MenuFallido = null!, MenuResetear = null!, ControladorScene = null!, Bloqueado = null!;

    public override void Start()
    {
        DerrotaNum = Store.GetInt(Claves.DerrotaNum, 0);
        Aviso = Store.GetInt(Claves.Aviso, 0);
        if (DerrotaNum == 1) AbrirMenuFallido();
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
        }
        // a run in progress stops counting as active; its stored progress stays
        Store.SetFloat(Claves.TipoProceso, 0f);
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
        Send(ControladorScene, "SalirOficina");
    }

    public void ResetearAviso()
    {
        Aviso = 0;
        Store.SetInt(Claves.Aviso, Aviso);
    }
}
