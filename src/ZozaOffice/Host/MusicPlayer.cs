using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Host;

/// <summary>Plays the generated loop for the whole run and follows the mute of the running scene's
/// music player, at the music volume of the settings. Without an audio device the game stays silent
/// and says so once.</summary>
sealed unsafe class MusicPlayer : IDisposable
{
    const float Volume = 0.55f;
    Music music;
    byte* wav;
    bool ready;
    AudioSource? source;
    float applied = -1f;

    public void Open()
    {
        QuietAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("zozaoffice: no audio device; playing without sound");
            return;
        }
        var bytes = ChipTune.ToWav(ChipTune.Render());
        // the stream reads from this memory for as long as it plays, so it must not move
        wav = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.AsSpan().CopyTo(new Span<byte>(wav, bytes.Length));
        fixed (byte* ext = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)ext, wav, bytes.Length);
        if (!Raylib.IsMusicValid(music))
        {
            Console.Error.WriteLine("zozaoffice: the music could not be started; playing without sound");
            Raylib.CloseAudioDevice();
            NativeMemory.Free(wav);
            wav = null;
            return;
        }
        music.Looping = true;
        ready = true;
        Raylib.SetMusicVolume(music, 0f);
        applied = 0f;
        Raylib.PlayMusicStream(music);
    }

    /// <summary>ALSA writes a dozen lines of its own when there is no sound card; the one line we
    /// print says all the player needs.</summary>
    static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = snd_lib_error_set_handler(&IgnoreAlsa); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(sbyte* file, int line, sbyte* function, int err, sbyte* format) { }

    [DllImport("libasound.so.2")]
    static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    /// <summary>Hooks a director so each new scene's music player is found once, when it loads.</summary>
    public void Follow(Director d)
    {
        d.SceneLoaded += OnSceneLoaded;
        if (d.Current != null) OnSceneLoaded(d.Current);
    }

    public void Unfollow(Director d) => d.SceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene s) => source = s.FindBehaviour<AudioSource>();

    /// <summary>Once a frame: feed the stream and apply the mute.</summary>
    public void Update(Director d)
    {
        if (!ready) return;
        float v = Wanted(source, d.Store) ? Volume * d.Settings.MusicVolume : 0f;
        if (v != applied)
        {
            Raylib.SetMusicVolume(music, v);
            applied = v;
        }
        Raylib.UpdateMusicStream(music);
    }

    /// <summary>Whether the music should be heard: the scene's music player decides; a scene without
    /// one keeps the player's last choice of the switch.</summary>
    internal static bool Wanted(AudioSource? src, SaveStore store)
    {
        if (src != null && !src.GameObject.IsDestroyed) return !src.Mute && src.Playing;
        return store.GetInt("ActivarMusica", 1) != 0;
    }

    /// <summary>The scene's music player, found when the scene loaded.</summary>
    internal AudioSource? Source => source;

    public void Dispose()
    {
        if (!ready) return;
        ready = false;
        Raylib.StopMusicStream(music);
        Raylib.UnloadMusicStream(music);
        Raylib.CloseAudioDevice();
        NativeMemory.Free(wav);
        wav = null;
    }
}
