using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Core;

/// <summary>The game speed control: pause, 1x, 2x, 3x, with the state it is in lit (the line under the
/// status bar also says when the game is paused). The speed is a setting, kept for the next run; the
/// pause is not.</summary>
public sealed class ControladorVelocidad : Behaviour
{
    public Button Pausa = null!, X1 = null!, X2 = null!, X3 = null!;

    public void Pausar() => Director.Clock.TogglePause();
    public void Velocidad1() => Poner(1);
    public void Velocidad2() => Poner(2);
    public void Velocidad3() => Poner(3);

    // choosing a speed also resumes: the player wants time to run at it
    void Poner(int n)
    {
        Director.Clock.Speed = n;
        Director.Clock.Paused = false;
        Director.Settings.Speed = n;
    }

    public override void Update()
    {
        var c = Director.Clock;
        bool pausa = c.Paused;
        Pausa.Color = pausa ? Theme.Gold.Lerp(Color.Black, 0.25f) : Theme.ButtonQuiet;
        X1.Color = !pausa && c.Speed == 1 ? Theme.ButtonGo : Theme.ButtonQuiet;
        X2.Color = !pausa && c.Speed == 2 ? Theme.ButtonGo : Theme.ButtonQuiet;
        X3.Color = !pausa && c.Speed == 3 ? Theme.ButtonGo : Theme.ButtonQuiet;
    }
}
