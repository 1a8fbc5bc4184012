using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>A message window that chimes when it opens.</summary>
public sealed class SonidoAlAbrir : Behaviour
{
    public string Sonido = Sonidos.Aviso;

    public override void OnEnable() => Director.Sounds.Play(Sonido);
}
