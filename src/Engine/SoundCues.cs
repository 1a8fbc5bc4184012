namespace ZozaOffice.Engine;

/// <summary>The sound effects the game asks for, by name, waiting for the host to play them. Without
/// a host that plays them (a script, a test) the oldest are dropped; nothing here allocates.</summary>
public sealed class SoundCues
{
    /// <summary>Every press of a button.</summary>
    public const string Click = "click";
    const int Capacity = 16;

    readonly string[] ring = new string[Capacity];
    int head, count;

    /// <summary>How many effects were asked for since the program started.</summary>
    public long Asked { get; private set; }
    /// <summary>The last effect asked for, or null.</summary>
    public string? Last { get; private set; }

    public void Play(string name)
    {
        Asked++;
        Last = name;
        if (count == Capacity)
        {
            head = (head + 1) % Capacity;
            count--;
        }
        ring[(head + count) % Capacity] = name;
        count++;
    }

    /// <summary>The oldest effect not yet played.</summary>
    public bool TryTake(out string name)
    {
        if (count == 0) { name = ""; return false; }
        name = ring[head];
        ring[head] = null!;
        head = (head + 1) % Capacity;
        count--;
        return true;
    }
}
