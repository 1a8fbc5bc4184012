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

    /// <summary>A desk button: where the next purchase goes.</summary>
    public static Texto Mesa(int mesa) => mesa == 5
        ? new("Tu propia mesa: lo que compres aquí sube tus habilidades.", "Your own desk: what you buy here raises your skills.")
        : new($"La mesa {Fmt.Plain(mesa)}: lo que compres aquí sube las habilidades de quien se sienta en ella.",
            $"Desk {Fmt.Plain(mesa)}: what you buy here raises the skills of whoever sits at it.");

    /// <summary>A move: what it costs and where it takes the company.</summary>
    public static Texto Mudanza(int oficina, int precio) =>
        new($"Cuesta {Fmt.Money(precio)} ZD: la empresa se muda a la oficina {Fmt.Plain(oficina)}, con más sitio, más investigaciones y facturas más altas.",
            $"Costs {Fmt.Money(precio)} ZD: the company moves to office {Fmt.Plain(oficina)}, with more room, more research and higher bills.");

    /// <summary>An office upgrade level: its cost and the skill it raises for everyone.</summary>
    public static Texto NivelOficina(int precio, float valor, Texto habilidad) =>
        new($"Cuesta {Fmt.Money(precio)} ZD y da +{Fmt.G(valor)} de {habilidad.Es} a todo el equipo; sustituye al nivel anterior.",
            $"Costs {Fmt.Money(precio)} ZD and gives everyone +{Fmt.G(valor)} {habilidad.En}; it replaces the level before.");

    public static Texto Equipo(int kind, int tier, int precio)
    {
        string bono = Fmt.G(Bonos.Tier(kind, tier)), coste = Fmt.Money(precio);
        var h = Habilidad[kind];
        return precio == 0
            ? new Texto($"El equipo básico: +{bono} a {h.Es} de su mesa.", $"The basic equipment: +{bono} to its desk's {h.En}.")
            : new Texto($"Cuesta {coste} ZD y da +{bono} a {h.Es} de la mesa donde se pone.",
                $"Costs {coste} ZD and gives +{bono} to {h.En} of the desk it goes on.");
    }
}
