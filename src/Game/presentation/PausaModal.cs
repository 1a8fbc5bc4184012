using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Sits on a dialog: while the dialog is on screen no game time passes, so a player who stops to
/// read or decide loses nothing. The player's own pause is left as it was.</summary>
public sealed class PausaModal : Behaviour
{
    public override void OnEnable() => Director.Clock.Hold(this);
    public override void OnDisable() => Director.Clock.Release(this);
}
