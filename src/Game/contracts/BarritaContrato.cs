using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Contracts;

/// <summary>The running contract's progress bar: its steps out of thirty per week of the contract taken.</summary>
public sealed class BarritaContrato : Behaviour
{
    public Slider barritaContrato = null!;
    public float ContratoProceso;
    public float Duracion;
    public int Opcion = 1;

    public override void Start() => Duracion = 2f;

    public override void Update()
    {
        ContratoProceso = Store.GetFloat(Claves.ContratoProceso, 1f);
        Opcion = Store.GetInt(Claves.OpcionContrato, 1);
        Duracion = Store.GetFloat(Claves.ContratoDuracion, 0f);
        barritaContrato.Max = Duracion * 30f;
        barritaContrato.Value = ContratoProceso;
    }
}
