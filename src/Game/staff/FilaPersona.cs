using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>One place in a list of the staff menu: the name of whoever holds it and a mark while it is free.
/// The player's place 5 is never free.</summary>
public abstract class FilaPersona : Behaviour
{
    [Key] public int Persona = 1;
    public Label Nombre = null!;
    /// <summary>Shown while nobody holds the place.</summary>
    public GameObject Libre = null!;
    public int Ocupado;

    NombreMostrado nombre;

    public override void Update()
    {
        Ocupado = Store.GetInt(Claves.Ocupado[Persona], 0);
        bool libre = Ocupado != 1 && Persona != 5;
        Libre.SetActive(libre);
        // a free place shows only its mark, whatever name was left behind
        nombre.Poner(Nombre, libre ? "" : Store.GetString(Claves.Nombre[Persona], ""), Idioma.Num(Store));
        Mostrar(libre);
    }

    /// <summary>What the list adds to the name and the mark.</summary>
    protected abstract void Mostrar(bool libre);
}
