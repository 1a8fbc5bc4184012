using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Core;

/// <summary>The keys of a desktop player: Esc closes the topmost open panel as its close control
/// would, or else opens the game menu; Space pauses; 1, 2 and 3 set the game speed.</summary>
public sealed class ControladorTeclas : Behaviour, IKeyReceiver
{
    /// <summary>The carrier of the game menu; a scene without one only closes panels.</summary>
    [Optional] public GameObject? MenuJuego;
    /// <summary>The carrier of the speed control; a scene without one has no game speed.</summary>
    [Optional] public GameObject? Velocidad;

    public void OnKey(GameKey key)
    {
        if (key == GameKey.Escape)
        {
            // the clip cannot be skipped, and a menu opened under it would greet the player at its end
            if (CurrentScene.FindBehaviour<Ads.VideoPatrocinado>() is { Reproduciendo: true }) return;
            var cierre = Cierre.Superior(CurrentScene);
            if (cierre != null) cierre.OnPress();
            else if (MenuJuego != null) Send(MenuJuego, nameof(ControladorMenuJuego.Abrir));
            return;
        }
        // a space or a digit typed into the name goes to the name
        if (Velocidad == null || Escribiendo()) return;
        Send(Velocidad, key switch
        {
            GameKey.Pause => nameof(ControladorVelocidad.Pausar),
            GameKey.Speed1 => nameof(ControladorVelocidad.Velocidad1),
            GameKey.Speed2 => nameof(ControladorVelocidad.Velocidad2),
            _ => nameof(ControladorVelocidad.Velocidad3),
        });
    }

    bool Escribiendo() => CurrentScene.FocusedInput != null;
}
