using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>The figures of the running hack, fixed in keys of its own when it starts, so neither new
/// choices nor the great hack (which writes the same figure keys) change a hack under way. A store saved
/// before those keys existed runs on the shared figures.</summary>
public static class CarreraHackeo
{
    public static float Coste(SaveStore s) => Leer(s, Claves.CosteHackeo, Claves.CosteF);
    public static float Dinero(SaveStore s) => Leer(s, Claves.DineroHackeo, Claves.DineroF);
    public static float Duracion(SaveStore s) => Acotar.Semanas(Leer(s, Claves.DuracionHackeo, Claves.DuracionF));
    public static float Exito(SaveStore s) => Leer(s, Claves.ExitoHackeo, Claves.ExitoF);

    public static void Fijar(SaveStore s, float coste, float dinero, float duracion, float exito)
    {
        s.SetFloat(Claves.CosteHackeo, coste);
        s.SetFloat(Claves.DineroHackeo, dinero);
        s.SetFloat(Claves.DuracionHackeo, duracion);
        s.SetFloat(Claves.ExitoHackeo, exito);
    }

    static float Leer(SaveStore s, string propia, string compartida)
    {
        float v = s.GetFloat(propia, float.NaN);
        return float.IsNaN(v) ? s.GetFloat(compartida, 0f) : v;
    }
}
