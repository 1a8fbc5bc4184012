using ZozaOffice.Engine;

namespace ZozaOffice.Game.Staff;

/// <summary>A place the candidate can be hired into: who holds it, and a mark on the place chosen last.</summary>
public sealed class FilaSitio : FilaPersona
{
    public ControladorContratarEmpl Contratar = null!;
    public GameObject Elegido = null!;

    protected override void Mostrar(bool libre) => Elegido.SetActive(Contratar.SitioEmpl == Persona);
}
