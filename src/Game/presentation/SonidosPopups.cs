using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Sits beside the pop-up maker and hears the same messages: each pop-up has its sound.</summary>
public sealed class SonidosPopups : Behaviour
{
    public void CreateComprado() => Director.Sounds.Play(Sonidos.Compra);
    public void CreateSinMonedas() => Director.Sounds.Play(Sonidos.SinDinero);
    public void CreateSinPuntos() => Director.Sounds.Play(Sonidos.SinDinero);
    public void CreateBuenaSuerteExito() => Director.Sounds.Play(Sonidos.Exito);
    public void CreateMalaSuerteExito() => Director.Sounds.Play(Sonidos.Fallo);
}
