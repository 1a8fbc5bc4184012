using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Host;

/// <summary>The game's sound effects, made by the program like the music: a handful of short chiptune
/// phrases, rendered once, played when the game asks, at the effects volume of the settings. Without
/// an audio device the effects are simply not made.</summary>
sealed unsafe class SoundEffects : IDisposable
{
    const float Loudness = 0.7f;
    readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    bool ready;

    /// <summary>After the music has opened the device.</summary>
    public void Open()
    {
        if (!Raylib.IsAudioDeviceReady()) return;
        foreach (var name in Sonidos.Todos)
        {
            var bytes = ChipTune.ToWav(EffectSynth.Render(name));
            Wave wave;
            fixed (byte* data = bytes)
            fixed (byte* ext = ".wav\0"u8)
                wave = Raylib.LoadWaveFromMemory((sbyte*)ext, data, bytes.Length);
            if (!Raylib.IsWaveValid(wave)) continue;
            var sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            if (Raylib.IsSoundValid(sound)) sounds[name] = sound;
        }
        ready = sounds.Count > 0;
    }

    /// <summary>Once a frame: plays what the game asked for since the last frame.</summary>
    public void Update(Director d)
    {
        float volume = d.Settings.EffectsVolume * Loudness;
        while (d.Sounds.TryTake(out var name))
        {
            // the device can go away under a running game; the queue is still emptied
            if (!ready || volume <= 0f || !Raylib.IsAudioDeviceReady()) continue;
            if (!sounds.TryGetValue(name, out var s)) continue;
            Raylib.SetSoundVolume(s, volume);
            Raylib.PlaySound(s);
        }
    }

    public void Dispose()
    {
        if (!ready) return;
        ready = false;
        foreach (var s in sounds.Values) Raylib.UnloadSound(s);
        sounds.Clear();
    }
}

/// <summary>Renders each effect into 16-bit mono samples at the music's rate.</summary>
static class EffectSynth
{
    const int Rate = ChipTune.SampleRate;

    /// <summary>A note: start and length in seconds, pitch (MIDI), wave and volume.</summary>
    readonly record struct Nota(float At, float Len, int Midi, bool Pulse, float Vol);

    public static short[] Render(string name)
    {
        var (notas, ruido, largo) = Partitura(name);
        var mix = new float[(int)(largo * Rate)];
        foreach (var n in notas) Tone(mix, n);
        if (ruido > 0f) Noise(mix, ruido);
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            pcm[i] = (short)(MathF.Tanh(mix[i]) * 0.9f * short.MaxValue);
        return pcm;
    }

    static (Nota[] notas, float ruido, float largo) Partitura(string name) => name switch
    {
        Sonidos.Clic => ([new(0f, 0.035f, 96, true, 0.22f)], 0f, 0.05f),
        Sonidos.Compra => ([new(0f, 0.08f, 83, true, 0.3f), new(0.07f, 0.22f, 88, true, 0.3f)], 0f, 0.32f),
        Sonidos.SinDinero => ([new(0f, 0.12f, 52, true, 0.35f), new(0.13f, 0.2f, 48, true, 0.35f)], 0f, 0.36f),
        Sonidos.Exito => ([new(0f, 0.09f, 72, false, 0.5f), new(0.08f, 0.09f, 76, false, 0.5f),
            new(0.16f, 0.09f, 79, false, 0.5f), new(0.24f, 0.26f, 84, true, 0.28f)], 0f, 0.52f),
        Sonidos.Fallo => ([new(0f, 0.14f, 67, false, 0.5f), new(0.14f, 0.14f, 63, false, 0.5f),
            new(0.28f, 0.3f, 60, false, 0.5f)], 0f, 0.6f),
        Sonidos.Nomina => ([new(0.05f, 0.1f, 91, true, 0.22f), new(0.12f, 0.22f, 96, true, 0.22f)], 0.06f, 0.36f),
        _ => ([new(0f, 0.16f, 81, false, 0.45f), new(0.15f, 0.22f, 76, false, 0.45f)], 0f, 0.4f),
    };

    static void Tone(float[] mix, Nota n)
    {
        int start = (int)(n.At * Rate), length = (int)(n.Len * Rate);
        float hz = 440f * MathF.Pow(2f, (n.Midi - 69) / 12f);
        int ramp = Rate / 500;
        for (int i = 0; i < length && start + i < mix.Length; i++)
        {
            float t = i / (float)Rate;
            float phase = t * hz - MathF.Floor(t * hz);
            float v = n.Pulse ? (phase < 0.5f ? 1f : -1f) : 4f * MathF.Abs(phase - 0.5f) - 1f;
            float env = MathF.Exp(-6f * t);
            if (i < ramp) env *= i / (float)ramp;
            if (length - i < ramp) env *= (length - i) / (float)ramp;
            mix[start + i] += v * env * n.Vol;
        }
    }

    // the drawer of a cash register: a short bright rattle
    static void Noise(float[] mix, float seconds)
    {
        uint state = 0x9E3779B9u;
        int length = Math.Min(mix.Length, (int)(seconds * Rate));
        for (int i = 0; i < length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float v = (state & 0xFFFF) / 32767.5f - 1f;
            float env = MathF.Exp(-40f * i / Rate) * MathF.Min(1f, i / 30f);
            mix[i] += v * env * 0.25f;
        }
    }
}
