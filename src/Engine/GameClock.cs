namespace ZozaOffice.Engine;

/// <summary>How fast game time runs against real time: paused, or 1, 2 or 3 game frames for every
/// frame the host shows. Only scenes that follow the game speed are affected.</summary>
public sealed class GameClock
{
    public const int MinSpeed = 1, MaxSpeed = 3;
    int speed = 1;

    /// <summary>1, 2 or 3; other values are brought into that range.</summary>
    public int Speed
    {
        get => speed;
        set => speed = Math.Clamp(value, MinSpeed, MaxSpeed);
    }

    public bool Paused { get; set; }

    public void TogglePause() => Paused = !Paused;
}
