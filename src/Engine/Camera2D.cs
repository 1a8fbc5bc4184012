using System.Numerics;

namespace ZozaOffice.Engine;

/// <summary>The orthographic main camera over the 1280 x 720 canvas; world y points up.</summary>
public sealed class Camera2D
{
    public const float CanvasWidth = 1280f, CanvasHeight = 720f;
    public Vector2 Position;
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize = 5f;

    public float PixelsPerUnit => CanvasHeight / 2f / OrthographicSize;

    public Vector2 ScreenToWorld(Vector2 canvas)
    {
        float ppu = PixelsPerUnit;
        return new Vector2(Position.X + (canvas.X - CanvasWidth / 2f) / ppu, Position.Y - (canvas.Y - CanvasHeight / 2f) / ppu);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        float ppu = PixelsPerUnit;
        return new Vector2(CanvasWidth / 2f + (world.X - Position.X) * ppu, CanvasHeight / 2f - (world.Y - Position.Y) * ppu);
    }
}
