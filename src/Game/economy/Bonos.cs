namespace ZozaOffice.Game.Economy;

/// <summary>The skill bonus of every equipment tier and decoration item: the values the scene gives the
/// skill contributors. One table, so balancing happens in one place.</summary>
public static class Bonos
{
    /// <summary>Equipment kinds in the order the desk displays list them.</summary>
    public const int Pc = 0, Tv = 1, Tr = 2, Si = 3, Me = 4;

    // Tier 0 is the basic item every desk starts with; 1 to 7 cost 1000 ... 200000 for a computer.
    // The basic desk adds 18 to its slot: a new game's "Boot" then wins 80 % of the time and grows
    // (at 10 it lost 40 a run on average and most openings stalled); each tier 1 is still a step up.
    // A computer point costs 125 coins at tier 1 and climbs to about 285 at tier 7, so every tier is a
    // real step up yet each coin buys a little less. Screens, keyboards and chairs cost 3/4, 1/4 and
    // 1/2 of a computer and give the same fraction of its points: within a tier a coin is worth the
    // same whatever it buys. A table costs about 1/3 of a computer but counts in all four skills; it
    // gives about 40% more per coin (more at tier 1, which must still beat the basic table): a desk
    // holds one of each kind, so the table is the natural first buy, not the only one.
    static readonly float[][] Equipo =
    [
        [5f, 8f, 20f, 40f, 100f, 220f, 440f, 700f],   // pc: Potencia
        [4f, 6f, 15f, 30f, 75f, 165f, 330f, 525f],    // tv: Visibilidad
        [1f, 2f, 5f, 10f, 25f, 55f, 110f, 175f],      // tr: VelInfeccion
        [2f, 4f, 10f, 20f, 50f, 110f, 220f, 350f],    // si: Robo
        [1.5f, 2f, 3f, 5f, 12f, 25f, 50f, 80f],       // me: each of the four
    ];

    public const int Tipos = 5, Tiers = 8;

    /// <summary>The bonus of one tier (0 to 7) of one kind (<see cref="Pc"/> ... <see cref="Me"/>).</summary>
    public static float Tier(int kind, int tier) => Equipo[kind][tier];

    /// <summary>What the basic items of one desk add to its slot's total (the table counts four times).</summary>
    public static float BasicoPorMesa =>
        Equipo[Pc][0] + Equipo[Tv][0] + Equipo[Tr][0] + Equipo[Si][0] + 4f * Equipo[Me][0];

    // Every picture and plant costs the same 1000, so every one gives the same. A decoration bonus
    // counts in all four skills of every occupied slot: 2 gives 8 per person, 40 over a full office,
    // cheap next to equipment, but there are only eight places.
    public const float Cuadro = 2f;
    public const float Planta = 2f;

    /// <summary>Decoration places: pictures at places 1 to 4 use "DecGe1" to "DecGe4", plants at places 1 to 4
    /// "DecGe5" to "DecGe8".</summary>
    public static float LugarCuadro(int place) => place;
    public static float LugarPlanta(int place) => 4 + place;
}
