using System.Numerics;

namespace ZozaOffice.Engine;

public struct Touch
{
    public Vector2 Position;
    public Vector2 Delta;
}

/// <summary>What the pointer, wheel, touches and keyboard did this frame; the host fills it before each frame.</summary>
public sealed class InputState
{
    public Vector2 PointerPosition;
    public bool PrimaryDown;   // went down this frame
    public bool PrimaryHeld;
    public bool PrimaryUp;
    /// <summary>The "Mouse ScrollWheel" axis for this frame.</summary>
    public float ScrollWheel;
    public readonly Touch[] Touches = new Touch[10];
    public int TouchCount;
    /// <summary>Whether the press of this frame landed on the camera zone rather than on a control.</summary>
    public GameObject? PressTarget;

    public void EndFrame()
    {
        PrimaryDown = false;
        PrimaryUp = false;
        ScrollWheel = 0f;
        for (int i = 0; i < TouchCount; i++) Touches[i].Delta = Vector2.Zero;
    }
}
