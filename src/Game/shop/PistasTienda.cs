using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Shop;

/// <summary>The tooltips of the shop's items: what each costs and which skill it raises.</summary>
public static class PistasTienda
{
    // by kind, in the order of Bonos: pc, tv, keyboard, chair, table
    static readonly Texto[] Habilidad =
    [
        new("la Potencia", "Power"), new("la Visibilidad", "Visibility"), new("la Velocidad de infección", "Infection speed"),
        new("el Robo", "Theft"), new("las cuatro habilidades", "all four skills"),
    ];

    public static Texto Equipo(int kind, int tier, int precio)
    {
        string bono = Fmt.G(Bonos.Tier(kind, tier)), coste = Fmt.Plain(precio);
        var h = Habilidad[kind];
        return precio == 0
            ? new Texto($"El equipo básico: +{bono} a {h.Es} de su mesa.", $"The basic equipment: +{bono} to its desk's {h.En}.")
            : new Texto($"Cuesta {coste} ZD y da +{bono} a {h.Es} de la mesa donde se pone.",
                $"Costs {coste} ZD and gives +{bono} to {h.En} of the desk it goes on.");
    }
}
