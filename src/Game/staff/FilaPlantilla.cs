using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>A row of the roster: name, monthly salary and skill total of one place.</summary>
public sealed class FilaPlantilla : FilaPersona
{
    public Label Sueldo = null!, Total = null!;

    NumeroMostrado sueldo, total;

    protected override void Mostrar(bool libre)
    {
        sueldo.PonerSueldo(Sueldo, Store.GetFloat(Claves.Sueldo[Persona], 0f), Idioma.Num(Store));
        total.Poner(Total, Store.GetFloat(Claves.HabilidadTotal[Persona], 0f));
    }
}
