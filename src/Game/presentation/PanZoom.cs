using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Drag to move the view over the office, pinch or wheel to zoom. Sits on the camera zone,
/// so a menu that switches the zone off also stops the camera.</summary>
public sealed class PanZoom : Behaviour
{
    /// <summary>The world point under the pointer when the press began; it stays under the pointer while dragging.</summary>
    public Vector2 touchStart;
    public float zoomOutMin = 1f;
    public float zoomOutMax = 8f;

    public override void Update()
    {
        var input = Director.Input;
        var cam = CurrentScene.Camera;
        // only a press that began on the zone itself moves the view: a drag from a button must not
        bool ours = input.PressTarget == GameObject;
        if (input.PrimaryDown && ours) touchStart = cam.ScreenToWorld(input.PointerPosition);

        // a wheel or pinch over a menu belongs to the menu, not to the office behind it
        if ((input.TouchCount == 2 || input.ScrollWheel != 0f) && CurrentScene.HitTest(input.PointerPosition) != GameObject) return;
        if (input.TouchCount == 2)
        {
            var a = input.Touches[0];
            var b = input.Touches[1];
            float before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
            float now = Vector2.Distance(a.Position, b.Position);
            Zoom((now - before) * 0.01f);
        }
        else if (input.PrimaryHeld && ours)
        {
            cam.Position += touchStart - cam.ScreenToWorld(input.PointerPosition);
        }
        Zoom(input.ScrollWheel);
    }

    void Zoom(float amount)
    {
        var cam = CurrentScene.Camera;
        cam.OrthographicSize = Math.Clamp(cam.OrthographicSize - amount, zoomOutMin, zoomOutMax);
    }
}
