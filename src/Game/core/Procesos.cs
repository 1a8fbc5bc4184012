using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Game.Core;

/// <summary>The process types of the runs and the rule they all keep: one run at a time. A start is
/// refused while any run is in progress, a menu never overwrites a running type, and a run's end clears
/// only its own type.</summary>
public static class Procesos
{
    public const float Virus = 1f, Hackeo = 2f, GranHackeo = 3f, Contrato = 4f, Investigacion = 5f;

    /// <summary>What a menu writes while no run is in progress: the operations menu, and the contract or
    /// research panel.</summary>
    public const float MenuOperaciones = 0.1f, MenuPanel = 0.5f;

    /// <summary>No run and no menu.</summary>
    public const float Ninguno = 0f;

    public static float Tipo(SaveStore store) => store.GetFloat(Claves.TipoProceso, Ninguno);

    /// <summary>True for the type of a run, false for a menu being open or nothing.</summary>
    public static bool EnCurso(float tipo) =>
        tipo == Virus || tipo == Hackeo || tipo == GranHackeo || tipo == Contrato || tipo == Investigacion;

    public static bool EnCurso(SaveStore store) => EnCurso(Tipo(store));

    /// <summary>What a menu's setter writes: the type, unless a run is in progress. Returns the type now stored.</summary>
    public static float Preparar(SaveStore store, float tipo)
    {
        float actual = Tipo(store);
        if (EnCurso(actual)) return actual;
        store.SetFloat(Claves.TipoProceso, tipo);
        return tipo;
    }

    /// <summary>A run's end: back to nothing, but only over its own type.</summary>
    public static void Terminar(SaveStore store, float propio)
    {
        if (Tipo(store) == propio) store.SetFloat(Claves.TipoProceso, Ninguno);
    }
}
