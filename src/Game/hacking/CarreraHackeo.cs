using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>The figures of the running hack, fixed in keys of its own when it starts, so neither new
/// choices nor the great hack (which writes the same figure keys) change a hack under way. A store saved
/// before those keys existed runs on the shared figures.</summary>
public static class CarreraHackeo
{
    const int FigCoste = 0, FigDinero = 1, FigDuracion = 2, FigExito = 3;

    static readonly FigurasFijas Figuras = new(
        new Figura(Claves.CosteHackeo, Claves.CosteF),
        new Figura(Claves.DineroHackeo, Claves.DineroF),
        new Figura(Claves.DuracionHackeo, Claves.DuracionF, Semanas: true),
        new Figura(Claves.ExitoHackeo, Claves.ExitoF));

    public static float Coste(SaveStore s) => Figuras.Leer(s, FigCoste);
    public static float Dinero(SaveStore s) => Figuras.Leer(s, FigDinero);
    public static float Duracion(SaveStore s) => Figuras.Leer(s, FigDuracion);
    public static float Exito(SaveStore s) => Figuras.Leer(s, FigExito);

    /// <summary>The hack takes the figures chosen now, for good.</summary>
    public static void Fijar(SaveStore s) => Figuras.Fijar(s);
}
