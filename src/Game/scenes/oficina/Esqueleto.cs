using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What every part of the office hangs from: the world root with its desks, the screen layers,
/// the camera zone and the carriers that several parts send to.</summary>
public sealed class Esqueleto
{
    public readonly Scene S;
    /// <summary>World-space root: the room, desks and people, seen through the camera.</summary>
    public readonly GameObject World;
    /// <summary>Screen-space layers, bottom to top.</summary>
    public readonly GameObject CameraLayer, Hud, MainButtonsLayer, MenuLayer, OverlayLayer, PopupLayer;
    /// <summary>The sponsored clip, over every panel and pop-up.</summary>
    public readonly GameObject ClipLayer;
    /// <summary>What must never be hidden: the warning before defeat, the defeat and its reset, over the clip too.</summary>
    public readonly GameObject AlertLayer;
    /// <summary>The touch zone for panning and zooming; menus that cover the office switch it off.</summary>
    public readonly GameObject ZonaCamara;
    /// <summary>Carriers that several parts send to: the scene controller, the reset behaviour, the pop-up maker.</summary>
    public readonly GameObject SceneController, Reseteador, Prefabs;
    public readonly ControladorScene Escena;
    /// <summary>Desks 1 to 5 (index 0 unused): the workplace of each slot; desk 5 is the player's.</summary>
    public readonly GameObject[] Mesas = new GameObject[6];

    /// <summary>Where desks stand in the room (world units, y up).</summary>
    public static readonly Vector2[] DeskPositions =
    [
        default, new(-5.2f, 1.4f), new(-1.8f, 1.4f), new(1.8f, 1.4f), new(5.2f, 1.4f), new(0f, -2.2f),
    ];

    /// <summary>The whole canvas.</summary>
    public static readonly Rect Lienzo = new(0f, 0f, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
    /// <summary>Standard rectangle of a menu panel, centred below the status bar.</summary>
    public static readonly Rect MenuRect = new(190f, 84f, 900f, 520f);
    /// <summary>Where the minigame panels sit: above the main buttons, under any open menu.</summary>
    public static readonly Rect MinigameRect = new(340f, 392f, 600f, 236f);
    /// <summary>The object that holds the minigame panels.</summary>
    public const string RaizMinijuegos = "Minijuegos";
    /// <summary>Top-bar area for the process status, progress bars included.</summary>
    public static readonly Rect StatusRect = new(540f, 10f, 400f, 44f);

    public Esqueleto(Scene scene)
    {
        S = scene;
        S.Camera.OrthographicSize = 5f;
        World = S.Create("Mundo", null, Space.World);
        for (int d = 1; d <= 5; d++)
        {
            var m = S.Create("Mesa" + Fmt.Plain(d), World, Space.World);
            m.Position = DeskPositions[d];
            m.Size = new Vector2(2.6f, 2.4f);
            Mesas[d] = m;
        }
        CameraLayer = Ui.Empty(S, null, "CapaCamara", Lienzo);
        ZonaCamara = Ui.Empty(S, CameraLayer, "ZonaCamara", Lienzo);
        ZonaCamara.Add(new Engine.UI.Image { Color = Color.Clear });
        Hud = Ui.Empty(S, null, "Hud", Lienzo);
        MainButtonsLayer = Ui.Empty(S, null, "CapaBotones", Lienzo);
        MenuLayer = Ui.Empty(S, null, "CapaMenus", Lienzo);
        OverlayLayer = Ui.Empty(S, null, "CapaAvisos", Lienzo);
        PopupLayer = Ui.Empty(S, null, "Prefabs", Lienzo);
        PopupLayer.Tag = "Prefabs";
        ClipLayer = Ui.Empty(S, null, "CapaVideo", Lienzo);
        AlertLayer = Ui.Empty(S, null, "CapaAlertas", Lienzo);
        SceneController = S.Create("ControladorScene", null, Space.Screen);
        Escena = SceneController.Add(new ControladorScene());
        Reseteador = S.Create("ReseteadorUniversal", null, Space.Screen);
        Prefabs = S.Create("ControladorPrefabs", null, Space.Screen);
        Prefabs.Position = new Vector2(640f, 300f);
    }

    /// <summary>A screen object with no place of its own that carries behaviours.</summary>
    public GameObject Carrier(string name, GameObject? parent = null) => S.Create(name, parent, Space.Screen);

    /// <summary>A menu root spanning the canvas in the menu layer.</summary>
    public GameObject MenuRoot(string name) => Ui.Empty(S, MenuLayer, name, Lienzo);
}
