using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>What the warnings about the monthly bills say. {0} and on are whole ZozaDevev.</summary>
public static class TextosFacturas
{
    /// <summary>The warning before defeat: {0} next month's bills, {1} salaries, {2} rent, {3} the balance.</summary>
    public static readonly Texto Aviso = new(
        "No has podido pagar las facturas de este mes. El mes que viene cuestan {0} ZD (sueldos {1}, alquiler {2}) y tienes {3}. "
        + "Si el próximo mes queda sin pagar, perderás la partida. Mudarte a una oficina nueva retira este aviso, pero solo una vez allí.",
        "You could not pay this month's bills. Next month's come to {0} ZD (salaries {1}, rent {2}) and you have {3}. "
        + "If the next month goes unpaid, you lose the game. Moving to a new office clears this warning, but only once you are there.");

    /// <summary>A week before the payroll: {0} the bills, {1} the balance.</summary>
    public static readonly Texto MesSinCubrir = new(
        "El mes que viene no podrás pagar las facturas: cuestan {0} ZD y tienes {1}.",
        "Next month you will not be able to pay the bills: they come to {0} ZD and you have {1}.");
    public static readonly Texto MesSinCubrirTitulo = new("¡SIN DINERO PARA EL MES!", "NOT ENOUGH FOR THE MONTH!");

    /// <summary>The move's figures: {0} the balance after the move, {1} the new office, {2} its monthly bills,
    /// {3} salaries, {4} rent.</summary>
    public static readonly Texto Mudanza = new(
        "Después de mudarte tendrás {0} ZD. En la oficina {1} pagarás {2} al mes (sueldos {3}, alquiler {4}).",
        "After the move you will have {0} ZD. In office {1} you will pay {2} a month (salaries {3}, rent {4}).");
    /// <summary>{0}: two months of bills.</summary>
    public static readonly Texto MudanzaNoCubre = new(
        "¡Cuidado! Eso no cubre dos meses de facturas ({0}). Un mes sin pagar trae un aviso; el segundo, la derrota.",
        "Careful! That does not cover two months of bills ({0}). One unpaid month brings a warning; a second, the end of the game.");

    /// <summary>A purchase that would leave no money for a virus and no other way to earn.</summary>
    public static readonly Texto SinSalida = new("Te quedarías con {0} ZD, sin poder pagar un virus ({1} ZD). Pulsa otra vez para comprar",
        "You would be left with {0} ZD, not enough for a virus ({1} ZD). Press again to buy");
}
