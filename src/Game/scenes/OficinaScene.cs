using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

/// <summary>The office scene, where the whole game is played. Each subsystem adds its part in its own file;
/// this file holds the shared skeleton every part hangs from.</summary>
public sealed partial class OficinaScene
{
    readonly Scene s;

    /// <summary>World-space root: the room, desks and people, seen through the camera.</summary>
    public readonly GameObject World;
    /// <summary>Screen-space layers, bottom to top.</summary>
    public readonly GameObject CameraLayer, Hud, MainButtonsLayer, MenuLayer, OverlayLayer, PopupLayer;
    /// <summary>The touch zone for panning and zooming; menus that cover the office switch it off.</summary>
    public readonly GameObject ZonaCamara;
    /// <summary>Carriers that several parts wire to: the scene controller, the reset behaviour, the pop-up maker.</summary>
    public readonly GameObject SceneController, Reseteador, Prefabs;
    /// <summary>Desks 1 to 5 (index 0 unused): the workplace of each slot; desk 5 is the player's.</summary>
    public readonly GameObject[] Mesas = new GameObject[6];

    // where desks stand in the room (world units, y up)
    public static readonly Vector2[] DeskPositions =
    [
        default, new(-5.2f, 1.4f), new(-1.8f, 1.4f), new(1.8f, 1.4f), new(5.2f, 1.4f), new(0f, -2.2f),
    ];

    OficinaScene(Scene scene)
    {
        s = scene;
        s.Camera.OrthographicSize = 5f;
        World = s.Create("Mundo", null, Space.World);
        for (int d = 1; d <= 5; d++)
        {
            var m = s.Create("Mesa" + d, World, Space.World);
            m.Position = DeskPositions[d];
            m.Size = new Vector2(2.6f, 2.4f);
            Mesas[d] = m;
        }
        CameraLayer = Ui.Empty(s, null, "CapaCamara", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        ZonaCamara = Ui.Empty(s, CameraLayer, "ZonaCamara", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        ZonaCamara.Add(new Engine.UI.Image { Color = Color.Clear });
        Hud = Ui.Empty(s, null, "Hud", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        MainButtonsLayer = Ui.Empty(s, null, "CapaBotones", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        MenuLayer = Ui.Empty(s, null, "CapaMenus", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        OverlayLayer = Ui.Empty(s, null, "CapaAvisos", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        PopupLayer = Ui.Empty(s, null, "Prefabs", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        PopupLayer.Tag = "Prefabs";
        SceneController = s.Create("ControladorScene", null, Space.Screen);
        SceneController.Add(new Core.ControladorScene());
        Reseteador = s.Create("ReseteadorUniversal", null, Space.Screen);
        Prefabs = s.Create("ControladorPrefabs", null, Space.Screen);
        Prefabs.Position = new Vector2(640f, 300f);
    }

    public static void Build(Scene scene)
    {
        var o = new OficinaScene(scene);
        o.BuildCore();
        o.BuildEconomy();
        o.BuildStaff();
        o.BuildPresentation();
    }

    partial void BuildCore();
    partial void BuildEconomy();
    partial void BuildStaff();
    partial void BuildPresentation();

    /// <summary>Standard rectangle of a menu panel, centred below the status bar.</summary>
    public static readonly Rect MenuRect = new(190f, 84f, 900f, 520f);
}
