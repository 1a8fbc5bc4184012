using ZozaOffice.Engine;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Economy;

/// <summary>Sits beside the payroll and hears its message: the month's bills have their sound.</summary>
public sealed class SonidoNomina : Behaviour
{
    public void PagarTodo() => Director.Sounds.Play(Sonidos.Nomina);
}
