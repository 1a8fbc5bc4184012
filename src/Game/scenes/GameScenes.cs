using ZozaOffice.Engine;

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
    }
}
