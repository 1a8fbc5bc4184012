using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>The one palette, font scale and panel style of the whole game.</summary>
public static class Theme
{
    // palette: night-office blues with a terminal green and a money gold
    public static readonly Color Backdrop = Color.Hex(0x0f1322);
    public static readonly Color Panel = Color.Hex(0x1f2640);
    public static readonly Color PanelDeep = Color.Hex(0x161c31);
    public static readonly Color PanelEdge = Color.Hex(0x3b4775);
    public static readonly Color Accent = Color.Hex(0x39d98a);
    public static readonly Color Gold = Color.Hex(0xf2c14e);
    public static readonly Color Danger = Color.Hex(0xe5575f);
    public static readonly Color Info = Color.Hex(0x4aa3ff);
    public static readonly Color Text = Color.Hex(0xeef2ff);
    public static readonly Color TextDim = Color.Hex(0x9aa5c8);
    public static readonly Color ButtonFace = Color.Hex(0x2d5fc4);
    public static readonly Color ButtonGo = Color.Hex(0x23a866);
    public static readonly Color ButtonStop = Color.Hex(0xb83f48);
    public static readonly Color ButtonQuiet = Color.Hex(0x3a4466);
    public static readonly Color Cover = Color.Hex(0x0b0e18, 170);
    /// <summary>A lock cover's face: opaque, so nothing of the locked control shows through it.</summary>
    public static readonly Color Locked = Color.Hex(0x0f1320);
    public static readonly Color BarBack = Color.Hex(0x111525);

    // font scale, canvas pixels
    public const float FontSmall = 16f;
    public const float FontBody = 20f;
    public const float FontLarge = 26f;
    public const float FontTitle = 34f;
    public const float FontHuge = 56f;

    // panel style
    public const float Corner = 12f;
    public const float Pad = 14f;
    public const float ButtonHeight = 48f;

    // control states, drawn by the window host
    public static readonly Color ButtonDisabled = Color.Hex(0x343a52);
    public static readonly Color TextDisabled = Color.Hex(0x7c849f);
    public static readonly Color Caret = Accent;
    public static readonly Color Letterbox = Color.Hex(0x05070d);
    /// <summary>How far a hovered face goes toward white, and a pressed one toward black.</summary>
    public const float HoverLighten = 0.14f;
    public const float PressDarken = 0.22f;
    /// <summary>Height of the darker lip under a button face, canvas pixels.</summary>
    public const float ButtonLip = 4f;
    public const float OutlineWidth = 2f;

    /// <summary>Sorting layers of world sprites, back to front; an unknown layer sorts as "Default".</summary>
    public static readonly string[] SortingLayers = ["Fondo", "Default", "Player", "Frente"];
}
