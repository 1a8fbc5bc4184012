using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>Shows the way back to the candidates of the last paid batch once there is one; before the first
/// batch there is nobody to show.</summary>
public sealed class MostrarLote : Behaviour
{
    public GameObject Boton = null!;

    public override void Update() =>
        Boton.SetActive(Store.Has(StoreKind.String, Claves.NombreContratar[ControladorContratarEmpl.Candidatos]));
}
