using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>Moves between the title, the office and the closing scene.</summary>
public sealed class ControladorScene : Behaviour
{
    public void Jugar() => Director.LoadScene(SceneNames.Carga);
    public void SalirOficina() => Director.LoadScene(SceneNames.Inicio);
    public void Final() => Director.LoadScene(SceneNames.Final);
    public void SalirJuego() => Director.Quit();
}
