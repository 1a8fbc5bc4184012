using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The small game menu that Esc opens when no panel is open: resume, settings, save and quit
/// to the title, quit. The game stands still while it is open.</summary>
public sealed class ControladorMenuJuego : Behaviour
{
    public GameObject Menu = null!;
    /// <summary>The carrier of the settings panel's behaviour.</summary>
    public GameObject Ajustes = null!;
    /// <summary>The carrier of the scene controller.</summary>
    public GameObject Escena = null!;
    /// <summary>The carrier of the finances panel's behaviour.</summary>
    public GameObject Finanzas = null!;

    public void Abrir()
    {
        if (Menu.ActiveSelf) return;
        Menu.SetActive(true);
    }

    public void Continuar()
    {
        if (!Menu.ActiveSelf) return;
        Menu.SetActive(false);
    }

    public void AbrirAjustes() => Send(Ajustes, nameof(ControladorAjustes.Abrir));

    // the panel lies under this menu: the menu gives way to it
    public void AbrirFinanzas()
    {
        Continuar();
        Send(Finanzas, nameof(Economy.ControladorFinanzas.Abrir));
    }

    public void GuardarYSalir()
    {
        Continuar();
        Director.SaveNow();
        Send(Escena, nameof(ControladorScene.SalirOficina));
    }

    public void SalirJuego()
    {
        Director.SaveNow();
        Send(Escena, nameof(ControladorScene.SalirJuego));
    }
}
