namespace ZozaOffice.Engine;

/// <summary>How fast game time runs against real time: paused, or 1, 2 or 3 game frames for every
/// frame the host shows. Only scenes that follow the game speed are affected.</summary>
public sealed class GameClock
{
    public const int MinSpeed = 1, MaxSpeed = 3;
    int speed = 1;
    // what holds time still besides the player's pause: open dialogs, the video clip
    readonly List<object> holders = new(4);

    /// <summary>1, 2 or 3; other values are brought into that range.</summary>
    public int Speed
    {
        get => speed;
        set => speed = Math.Clamp(value, MinSpeed, MaxSpeed);
    }

    /// <summary>The player's own pause.</summary>
    public bool Paused { get; set; }

    public void TogglePause() => Paused = !Paused;

    /// <summary>Something on screen (a dialog, a clip) holds game time still while it is there; the
    /// player's pause stays as the player left it.</summary>
    public bool Held => holders.Count > 0;

    /// <summary>No game time passes: the player paused, or something holds it.</summary>
    public bool Stopped => Paused || holders.Count > 0;

    public void Hold(object holder)
    {
        if (!holders.Contains(holder)) holders.Add(holder);
    }

    public void Release(object holder) => holders.Remove(holder);

    /// <summary>A new scene starts with nothing holding it.</summary>
    public void ReleaseAll() => holders.Clear();
}
