/*
 * Keeps the open menu as a number in the store and shows the panel that matches it. The Activar
 * methods write that number through Estado, and Update reads it back every frame and switches the
 * panels, so a state written elsewhere in the store shows up too. Opening and closing the menu
 * also set the process type through Procesos.Preparar and toggle the camera zone.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The operations menu: shows the panel of the menu state, and its buttons write the state.</summary>
public sealed class ControladorMenuHackeo : Behaviour
{
    public GameObject Menu1 = null!, Menu11 = null!, Menu111 = null!, Menu12 = null!, Menu1201 = null!, Menu1202 = null!,
        Menu1203 = null!, Menu121 = null!, Menu13 = null!, Menu131 = null!, ZonaCamara = null!;
    public float TipoProceso, estadoMenu;

    public override void Start()
    {
        Menu1.SetActive(false);
        Menu11.SetActive(false);
        Menu111.SetActive(false);
        Menu12.SetActive(false);
        Menu121.SetActive(false);
        Menu13.SetActive(false);
        Menu131.SetActive(false);
    }

    public override void Update()
    {
        // The comparisons below are exact, so a state must be written with the same float literal
        // as its panel's. 1.2 and 1.201 are separate states: moving to the second hides the first.
        // A number that matches none, such as 0, hides every panel.
        estadoMenu = Store.GetFloat(Claves.estadoMenu, 0f);
        Menu1.SetActive(estadoMenu == 1f);
        Menu11.SetActive(estadoMenu == 1.1f);
        Menu111.SetActive(estadoMenu == 1.11f);
        Menu12.SetActive(estadoMenu == 1.2f);
        Menu1201.SetActive(estadoMenu == 1.201f);
        Menu1202.SetActive(estadoMenu == 1.202f);
        Menu1203.SetActive(estadoMenu == 1.203f);
        Menu121.SetActive(estadoMenu == 1.21f);
        Menu13.SetActive(estadoMenu == 1.3f);
        Menu131.SetActive(estadoMenu == 1.31f);
    }

    public void LoadEstadoMenu() => estadoMenu = Store.GetFloat(Claves.estadoMenu, 0f);

    public void SaveEstadoMenu()
    {
        Store.SetFloat(Claves.estadoMenu, estadoMenu);
        LoadEstadoMenu();
    }

    public void LoadTipoProceso() => TipoProceso = Procesos.Tipo(Store);

    public void SaveTipoProceso()
    {
        Store.SetFloat(Claves.TipoProceso, TipoProceso);
        LoadTipoProceso();
    }

    /// <summary>
    /// The field is set first because SaveEstadoMenu stores whatever the field holds.
    /// </summary>
    void Estado(float valor)
    {
        estadoMenu = valor;
        SaveEstadoMenu();
    }

    // a running operation keeps its type: closing or opening a menu must not let a second one start
    public void Activar0()
    {
        Estado(0f);
        // The field takes the type that Preparar returns, which need not be the 0 asked for.
        TipoProceso = Procesos.Preparar(Store, 0f);
        ZonaCamara.SetActive(true);
    }

    public void Activar1()
    {
        Estado(1f);
        TipoProceso = Procesos.Preparar(Store, Procesos.MenuOperaciones);
        ZonaCamara.SetActive(false);
    }

    public void Activar11() => Estado(1.1f);
    public void Activar111() => Estado(1.11f);
    public void Activar12() => Estado(1.2f);
    public void Activar1201() => Estado(1.201f);
    public void Activar1202() => Estado(1.202f);
    public void Activar1203() => Estado(1.203f);
    public void Activar121() => Estado(1.21f);
    public void Activar13() => Estado(1.3f);
    public void Activar131() => Estado(1.31f);
}
