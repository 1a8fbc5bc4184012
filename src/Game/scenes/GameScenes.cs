using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game;

/// <summary>Registers every scene of the game with a director.</summary>
public static class GameScenes
{
    public static void Register(Director d)
    {
        d.Register(SceneNames.Inicio, ConIdioma(InicioScene.Build));
        d.Register(SceneNames.Carga, ConIdioma(CargaScene.Build));
        d.Register(SceneNames.Oficina, ConIdioma(OficinaScene.Build));
        d.Register(SceneNames.Final, ConIdioma(FinalScene.Build));
    }

    /// <summary>A language chosen in the settings outlives a universal reset: a store without a language
    /// gets the settings' one before any scene reads it.</summary>
    static SceneBuilder ConIdioma(SceneBuilder build) => s =>
    {
        var d = s.Director;
        if (d.Settings.Language != Settings.NoLanguage && !d.Store.Has(StoreKind.Int, Claves.IdiomaNum))
            d.Store.SetInt(Claves.IdiomaNum, d.Settings.Language);
        build(s);
    };
}
