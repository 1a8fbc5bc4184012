/*
 * Reads the stored wall number in a repeated pass and hands it to Poner, so a purchase in
 * ComprarHab needs no call here.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows the stored wall.</summary>
public sealed class ControladorHabitacionPared : DibujoHabitacion
{
    public Prim[] Pared0 = null!, Pared1 = null!, Pared2 = null!, Pared3 = null!, Pared4 = null!, Pared5 = null!, Pared6 = null!, Pared7 = null!;
    public int ParedSeleccionado;

    Prim[]?[]? dibujos;
    /// <summary>
    /// Position is the stored wall number, so the order must not change.
    /// </summary>
    protected override Prim[]?[] Dibujos() => dibujos ??= [Pared0, Pared1, Pared2, Pared3, Pared4, Pared5, Pared6, Pared7];

    public override void Start()
    {
        base.Start();
        Repetir("Actualizar", 1f, Pasada);
    }

    void Pasada()
    {
        ParedSeleccionado = Store.GetInt(Claves.Pared, ComprarHab.ParedInicial);
        Poner(ParedSeleccionado);
    }
}
