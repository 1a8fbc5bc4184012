using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>An operation as the shared state machine sees it: the process type it runs under, the
/// progress bar the status bar shows while it runs, its minigame panel, and its run, which takes the
/// minigame's steps. A run that covers the camera zone hides it while it goes.</summary>
public sealed record Operacion(float Tipo, GameObject Barrita, GameObject Minijuego, Carrera Carrera, bool TapaCamara = false);

/// <summary>The operations each part registers with core as it builds them, in the order of the parts.
/// The status bar and the minigame router go through them, so a new operation is one registration.</summary>
public sealed class RegistroOperaciones
{
    readonly List<Operacion> todas = new();

    public int Count => todas.Count;
    public Operacion this[int i] => todas[i];

    public void Registrar(Operacion op)
    {
        if (!Procesos.EnCurso(op.Tipo)) throw new ArgumentException($"{op.Tipo} is not a process type of a run", nameof(op));
        if (De(op.Tipo) != null) throw new InvalidOperationException($"process type {op.Tipo} is registered twice");
        todas.Add(op);
    }

    /// <summary>The operation of a process type; null for a menu's type or nothing.</summary>
    public Operacion? De(float tipo)
    {
        for (int i = 0; i < todas.Count; i++)
            if (todas[i].Tipo == tipo) return todas[i];
        return null;
    }

    public Operacion Del(float tipo) => De(tipo) ?? throw new InvalidOperationException($"no operation is registered for process type {tipo}");
}
