using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>A close button for a message panel that nothing else closes.</summary>
public sealed class CerrarVentana : Behaviour
{
    [Key] public int Numero;
    public GameObject Ventana = null!;

    public void Cerrar() => Ventana.SetActive(false);
}
