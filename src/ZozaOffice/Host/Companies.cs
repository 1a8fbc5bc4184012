using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Host;

/// <summary>The companies of the save folder for the title, and the one the window plays. Choosing a
/// company takes its lock at once (so one open elsewhere is refused on the title) and leaves the switch
/// of session to the frame loop, between frames.</summary>
public sealed class Companies(string folder) : IEmpresas
{
    /// <summary>What the loop does next: open a company (a fresh store when new), or delete the open one.</summary>
    public sealed record Request(string Path, SaveLock? Lock, bool Fresh, bool Delete);

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>The save file of the session running now; null while the title plays on a store of its own.</summary>
    public string? OpenPath { get; set; }

    public Director? Director { get; set; }

    public Request? Pending { get; private set; }

    public Request? TakePending()
    {
        var r = Pending;
        Pending = null;
        return r;
    }

    public IReadOnlyList<EmpresaGuardada> Lista()
    {
        var slots = SaveSlots.List(Folder);
        var list = new EmpresaGuardada[slots.Count];
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            // the open company as it plays now, the file may be a flush behind
            SaveStore? game = SamePath(SaveSlots.PathFor(Folder, slot.Number), OpenPath) && Director != null ? Director.Store
                : SaveFile.TryLoad(slot.Path, out var read, out _) ? read : null;
            list[i] = new EmpresaGuardada(slot.Number, game, slot.LastPlayed);
        }
        return list;
    }

    public Texto? Continuar(EmpresaGuardada empresa)
    {
        string path = SaveSlots.PathFor(Folder, empresa.Numero);
        if (SamePath(path, OpenPath))
        {
            Director?.LoadScene(SceneNames.Carga);
            return null;
        }
        return Take(path, fresh: false);
    }

    public Texto? Nueva() => Take(SaveSlots.NewPath(Folder), fresh: true);

    public Texto? Borrar(EmpresaGuardada empresa)
    {
        string path = SaveSlots.PathFor(Folder, empresa.Numero);
        if (SamePath(path, OpenPath))
        {
            Pending = new Request(path, null, Fresh: false, Delete: true);
            return null;
        }
        if (SaveSlots.Delete(path, out _, out var problem)) return null;
        return problem == null ? TextosEmpresas.AbiertaEnOtra : Con(TextosEmpresas.NoSeBorra, problem);
    }

    Texto? Take(string path, bool fresh)
    {
        if (Pending != null) return null;
        var taken = SaveLock.TryTake(path, out _, out var problem);
        if (taken == null && problem == null) return TextosEmpresas.AbiertaEnOtra;
        if (problem != null) Console.Error.WriteLine($"zozaoffice: could not lock the save file {path} ({problem}); playing on without the lock");
        Pending = new Request(path, taken, fresh, Delete: false);
        return null;
    }

    static Texto Con(Texto t, string detail) => new(t.Es.Replace("{0}", detail, StringComparison.Ordinal), t.En.Replace("{0}", detail, StringComparison.Ordinal));

    static bool SamePath(string a, string? b) => b != null && string.Equals(Path.GetFullPath(a), Path.GetFullPath(b),
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
}
