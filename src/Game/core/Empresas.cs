using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Game.Core;

/// <summary>A saved company as the title lists it: its slot, the game it holds (null when the file
/// cannot be read) and when it was last played.</summary>
public sealed record EmpresaGuardada(int Numero, SaveStore? Partida, DateTime Jugada);

/// <summary>The companies of the save folder, provided by the host that plays from it. Absent when the
/// game plays one named file: the title then has only its play button.</summary>
public interface IEmpresas
{
    IReadOnlyList<EmpresaGuardada> Lista();

    /// <summary>Opens the company and goes to the office; the reason when it cannot (open elsewhere).</summary>
    Texto? Continuar(EmpresaGuardada empresa);

    /// <summary>Starts a new company in a new slot and goes to the office.</summary>
    Texto? Nueva();

    /// <summary>Deletes the company's save and backups; the reason when it cannot.</summary>
    Texto? Borrar(EmpresaGuardada empresa);
}
