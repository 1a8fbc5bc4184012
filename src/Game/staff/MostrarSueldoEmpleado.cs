using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The monthly salary of the person selected in the statistics panel; the player's is 0/Mes.</summary>
public sealed class MostrarSueldoEmpleado : Behaviour
{
    public int PersonaEmpl = 1;
    public Label Sueldo = null!;
    public float SueldoNum;

    readonly ClaveDeSlot claveSueldo = new(Claves.Sueldo);
    NumeroMostrado mostrado;

    public override void Update()
    {
        LoadPersona();
        LoadSueldo();
        mostrado.PonerSueldo(Sueldo, SueldoNum, Idioma.Num(Store));
    }

    public void LoadPersona() => PersonaEmpl = Store.GetInt(Claves.PersonaEmpl, 0);
    public void LoadSueldo() => SueldoNum = Store.GetFloat(claveSueldo[PersonaEmpl], 0f);
}
