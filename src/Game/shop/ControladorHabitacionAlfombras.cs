using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows the stored carpet; carpet 0 is none.</summary>
public sealed class ControladorHabitacionAlfombras : DibujoHabitacion
{
    public Prim[] Alfombra0 = null!, Alfombra1 = null!, Alfombra2 = null!, Alfombra3 = null!, Alfombra4 = null!, Alfombra5 = null!, Alfombra6 = null!, Alfombra7 = null!;
    /// <summary>The carpet's own object (its edge and shadow), hidden while there is none.</summary>
    public GameObject Alfombra = null!;
    /// <summary>The stored carpet, as the last pass read it.</summary>
    public int AlfombraSeleccionado;

    Prim[]?[]? dibujos;
    protected override Prim[]?[] Dibujos() => dibujos ??= [Alfombra0, Alfombra1, Alfombra2, Alfombra3, Alfombra4, Alfombra5, Alfombra6, Alfombra7];

    public override void Start()
    {
        base.Start();
        Repetir("Actualizar", 1f, Pasada);
    }

    void Pasada()
    {
        AlfombraSeleccionado = Store.GetInt(Claves.Alfombra, ComprarHab.SinAlfombra);
        if (Poner(AlfombraSeleccionado)) Alfombra.SetActive(AlfombraSeleccionado != 0);
    }
}
