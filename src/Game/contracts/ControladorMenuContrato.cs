/*
 * Turns the stored menu state into visible panels. The Activar methods write that state, some of
 * them also the process type and the camera zone; Update then reads the state back from the store
 * and shows the panel that matches. Whatever else writes the same key therefore moves this menu
 * too.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Contracts;

/// <summary>Opens and closes the contract menu's panels by menu state; opening or closing never touches a
/// running operation's type.</summary>
public sealed class ControladorMenuContrato : Behaviour
{
    public GameObject Menu2 = null!, Menu21 = null!, Menu211 = null!, ZonaCamara = null!, BotonesMostrados = null!;
    public float TipoProceso, estadoMenu;

    /// <summary>
    /// The current value is the default, so a missing key leaves the state as it was.
    /// </summary>
    public void LoadEstadoMenu() => estadoMenu = Store.GetFloat(Claves.estadoMenu, estadoMenu);
    public void SaveEstadoMenu() { Store.SetFloat(Claves.estadoMenu, estadoMenu); LoadEstadoMenu(); }
    public void LoadTipoProceso() => TipoProceso = Procesos.Tipo(Store);
    public void SaveTipoProceso() { Store.SetFloat(Claves.TipoProceso, TipoProceso); LoadTipoProceso(); }

    public override void Start()
    {
        Menu2.SetActive(false);
        Menu21.SetActive(false);
        Menu211.SetActive(false);
        LoadTipoProceso();
        SaveTipoProceso();
    }

    public override void Update()
    {
        LoadEstadoMenu();
        if (estadoMenu == 0f)
        {
            Menu2.SetActive(false);
            Menu21.SetActive(false);
            Menu211.SetActive(false);
        }
        // Relies on the store giving back the very float that Estado wrote; a state such as 3
        // closes all three panels.
        Menu2.SetActive(estadoMenu == 2f);
        Menu21.SetActive(estadoMenu == 2.1f);
        Menu211.SetActive(estadoMenu == 2.11f);
    }

    void Estado(float valor)
    {
        estadoMenu = valor;
        SaveEstadoMenu();
    }

    public void Activar0()
    {
        Estado(0f);
        TipoProceso = Procesos.Preparar(Store, 0f);
        ZonaCamara.SetActive(true);
    }

    public void Activar2()
    {
        Estado(2f);
        TipoProceso = Procesos.Preparar(Store, Procesos.MenuPanel);
        ZonaCamara.SetActive(false);
    }

    /// <summary>
    /// Leaves the camera zone and the process type alone, so what Activar2 set still holds when
    /// coming from its panel.
    /// </summary>
    public void Activar21() => Estado(2.1f);

    public void Activar211()
    {
        Estado(2.11f);
        ZonaCamara.SetActive(false);
    }
}
