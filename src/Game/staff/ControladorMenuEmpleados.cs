/*
 * Drives the staff panels from one float in the store, estadoMenu. The Activar methods write that
 * number and, where the page needs it, switch the camera zone and the two button groups at once;
 * the panels themselves follow in the next Update, which compares the number with each panel's own
 * value. Since the state lives in the store, any other writer of the key moves the menu too.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The staff menu: shows the panel of the menu state, and its setters write the state. Hiring and
/// the skill upgrades switch it by named messages.</summary>
public sealed class ControladorMenuEmpleados : Behaviour
{
    public GameObject Menu5 = null!, Menu51 = null!, Menu511 = null!, Menu5111 = null!, Menu512 = null!, Menu513 = null!,
        Menu514 = null!, Menu52 = null!, Menu521 = null!, Menu53 = null!, Menu54 = null!, Menu541 = null!;
    public GameObject ZonaCamara = null!, BotonesMostrados = null!, BotonesOcultos = null!;
    public float TipoProceso, estadoMenu;

    public override void Start()
    {
        // the limit panel is left as the scene built it: hidden
        Menu5.SetActive(false);
        Menu51.SetActive(false);
        Menu511.SetActive(false);
        Menu5111.SetActive(false);
        Menu512.SetActive(false);
        Menu513.SetActive(false);
        Menu514.SetActive(false);
        Menu52.SetActive(false);
        Menu521.SetActive(false);
        Menu53.SetActive(false);
        Menu54.SetActive(false);
        // Reads the process type through Procesos.Tipo and writes the result under its own key, so
        // the key holds a value from here on.
        LoadTipoProceso();
        SaveTipoProceso();
    }

    public override void Update()
    {
        // A missing key keeps the state already in the field, 0 before any page is opened.
        LoadEstadoMenu();
        // The values are compared exactly, so a state has to be written with the same float
        // literal as its test here; one reached by arithmetic could miss by a rounding step and
        // show nothing. At most one panel matches: 5.12 shows Menu512 and hides the other eleven.
        Menu5.SetActive(estadoMenu == 5f);
        Menu51.SetActive(estadoMenu == 5.1f);
        Menu511.SetActive(estadoMenu == 5.11f);
        Menu5111.SetActive(estadoMenu == 5.111f);
        Menu512.SetActive(estadoMenu == 5.12f);
        Menu513.SetActive(estadoMenu == 5.13f);
        Menu514.SetActive(estadoMenu == 5.14f);
        Menu52.SetActive(estadoMenu == 5.2f);
        Menu521.SetActive(estadoMenu == 5.21f);
        Menu53.SetActive(estadoMenu == 5.3f);
        Menu54.SetActive(estadoMenu == 5.4f);
        Menu541.SetActive(estadoMenu == 5.41f);
    }

    public void LoadEstadoMenu() => estadoMenu = Store.GetFloat(Claves.estadoMenu, estadoMenu);

    /// <summary>
    /// Reads the value back after writing, so the field ends up with what the store returns.
    /// </summary>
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

    void Estado(float valor)
    {
        estadoMenu = valor;
        SaveEstadoMenu();
    }

    /// <summary>
    /// No panel matches 0, so this closes them all and gives the camera zone back. The button
    /// groups stay as they were.
    /// </summary>
    public void Activar0()
    {
        Estado(0f);
        ZonaCamara.SetActive(true);
    }

    public void Activar5()
    {
        Estado(5f);
        BotonesMostrados.SetActive(true);
        ZonaCamara.SetActive(false);
    }

    /// <summary>
    /// Hides both button groups but leaves the camera zone as the page before set it; each page
    /// changes only the objects it names, so the result can depend on the path taken.
    /// </summary>
    public void Activar51()
    {
        Estado(5.1f);
        BotonesMostrados.SetActive(false);
        BotonesOcultos.SetActive(false);
    }

    public void Activar511()
    {
        Estado(5.11f);
        ZonaCamara.SetActive(false);
    }

    public void Activar5111()
    {
        Estado(5.111f);
        ZonaCamara.SetActive(false);
    }

    /// <summary>
    /// Unlike its neighbours 5.11 and 5.13, this page turns the camera zone on.
    /// </summary>
    public void Activar512()
    {
        Estado(5.12f);
        ZonaCamara.SetActive(true);
    }

    public void Activar513()
    {
        Estado(5.13f);
        BotonesMostrados.SetActive(true);
        ZonaCamara.SetActive(false);
    }

    public void Activar514()
    {
        Estado(5.14f);
        ZonaCamara.SetActive(false);
    }

    public void Activar52()
    {
        Estado(5.2f);
        BotonesMostrados.SetActive(false);
        BotonesOcultos.SetActive(false);
        ZonaCamara.SetActive(true);
    }

    public void Activar521()
    {
        Estado(5.21f);
        BotonesMostrados.SetActive(true);
        BotonesOcultos.SetActive(false);
        ZonaCamara.SetActive(false);
    }

    /// <summary>
    /// Update tests for neither 5.22 nor 5.203, so these two states hide all twelve panels held
    /// here.
    /// </summary>
    public void Activar522() => Estado(5.22f);
    public void Activar5203() => Estado(5.203f);
    public void Activar53() => Estado(5.3f);
    public void Activar54() => Estado(5.4f);
    public void Activar541() => Estado(5.41f);
}
