using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game;

/// <summary>Registers every scene of the game with a director.</summary>
public static class GameScenes
{
    public static void Register(Director d)
    {
        d.Register(SceneNames.Inicio, InicioScene.Build);
        d.Register(SceneNames.Carga, CargaScene.Build);
        d.Register(SceneNames.Oficina, OficinaScene.Build);
        d.Register(SceneNames.Final, FinalScene.Build);
        d.BeforeBuild = name =>
        {
            if (name is SceneNames.Inicio or SceneNames.Carga or SceneNames.Oficina or SceneNames.Final) ConIdioma(d);
        };
    }

    /// <summary>A language chosen in the settings outlives a universal reset: a store without a language
    /// gets the settings' one before any scene reads it.</summary>
    static void ConIdioma(Director d)
    {
        if (d.Settings.Language != Settings.NoLanguage && !d.Store.Has(StoreKind.Int, Claves.IdiomaNum))
            d.Store.SetInt(Claves.IdiomaNum, d.Settings.Language);
    }
}
