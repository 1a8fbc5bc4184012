using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>A row of the dismissal panel: who holds the place and what they cost a month.</summary>
public sealed class FilaDespido : FilaPersona
{
    public Label Sueldo = null!;

    NumeroMostrado sueldo;

    protected override void Mostrar(bool libre) => sueldo.PonerSueldo(Sueldo, Store.GetFloat(Claves.Sueldo[Persona], 0f), Idioma.Num(Store));
}
