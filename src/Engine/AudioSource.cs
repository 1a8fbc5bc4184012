namespace ZozaOffice.Engine;

/// <summary>The music player of a scene; the host plays the track and honours Mute.</summary>
public sealed class AudioSource : Behaviour
{
    public bool Mute;
    public bool Playing = true;
}
