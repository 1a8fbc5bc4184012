/*
 * Polls the stored floor number and passes it to Poner, falling back to the shop's own starting
 * floor when none is stored.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows the stored floor.</summary>
public sealed class ControladorHabitacionSuelo : DibujoHabitacion
{
    public Prim[] Suelo0 = null!, Suelo1 = null!, Suelo2 = null!, Suelo3 = null!, Suelo4 = null!, Suelo5 = null!, Suelo6 = null!, Suelo7 = null!;
    public int SueloSeleccionado;

    Prim[]?[]? dibujos;
    /// <summary>
    /// Built once and kept, so fields reassigned after the first call are ignored.
    /// </summary>
    protected override Prim[]?[] Dibujos() => dibujos ??= [Suelo0, Suelo1, Suelo2, Suelo3, Suelo4, Suelo5, Suelo6, Suelo7];

    public override void Start()
    {
        base.Start();
        Repetir("Actualizar", 1f, Pasada);
    }

    void Pasada()
    {
        SueloSeleccionado = Store.GetInt(Claves.Suelo, ComprarHab.SueloInicial);
        Poner(SueloSeleccionado);
    }
}
