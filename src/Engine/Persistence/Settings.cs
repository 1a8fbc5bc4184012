namespace ZozaOffice.Engine.Persistence;

/// <summary>The player's settings that are not game state: they live in their own file beside the
/// save, so a universal reset keeps them. A setter that changes nothing raises nothing.</summary>
public sealed class Settings
{
    public const float DefaultVolume = 0.8f;
    public static readonly int[] UiScales = [100, 125, 150];
    /// <summary>A language never chosen in the settings: the game's own default applies.</summary>
    public const int NoLanguage = -1;

    float musicVolume = DefaultVolume, effectsVolume = DefaultVolume;
    bool fullscreen, videos = true;
    int uiScale = 100, language = NoLanguage, speed = 1;

    /// <summary>Raised after a setting took a new value.</summary>
    public event Action<Settings>? Changed;

    /// <summary>Counts the changes, for readers that poll.</summary>
    public long Version { get; private set; }

    /// <summary>0 to 1.</summary>
    public float MusicVolume { get => musicVolume; set => Set(ref musicVolume, Volume(value)); }

    /// <summary>0 to 1.</summary>
    public float EffectsVolume { get => effectsVolume; set => Set(ref effectsVolume, Volume(value)); }

    public bool Fullscreen { get => fullscreen; set => Set(ref fullscreen, value); }

    /// <summary>100, 125 or 150 (percent); another value takes the nearest of them.</summary>
    public int UiScale { get => uiScale; set => Set(ref uiScale, NearestScale(value)); }

    /// <summary>0 Spanish, 1 English, or <see cref="NoLanguage"/>.</summary>
    public int Language { get => language; set => Set(ref language, value is 0 or 1 ? value : NoLanguage); }

    /// <summary>Whether rewarded videos are offered.</summary>
    public bool Videos { get => videos; set => Set(ref videos, value); }

    /// <summary>The game speed, 1 to 3.</summary>
    public int Speed { get => speed; set => Set(ref speed, Math.Clamp(value, GameClock.MinSpeed, GameClock.MaxSpeed)); }

    static float Volume(float v) => float.IsNaN(v) ? DefaultVolume : Math.Clamp(v, 0f, 1f);

    public static int NearestScale(int percent)
    {
        int best = UiScales[0];
        foreach (var s in UiScales)
            if (Math.Abs(s - percent) < Math.Abs(best - percent)) best = s;
        return best;
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
        Changed?.Invoke(this);
    }

    /// <summary>The same values, without raising anything (for loading).</summary>
    internal void CopyQuietly(Settings from)
    {
        musicVolume = from.musicVolume;
        effectsVolume = from.effectsVolume;
        fullscreen = from.fullscreen;
        uiScale = from.uiScale;
        language = from.language;
        videos = from.videos;
        speed = from.speed;
    }

    public bool SameValues(Settings o) =>
        musicVolume == o.musicVolume && effectsVolume == o.effectsVolume && fullscreen == o.fullscreen
        && uiScale == o.uiScale && language == o.language && videos == o.videos && speed == o.speed;
}
