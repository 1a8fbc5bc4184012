namespace ZozaOffice.Host;

/// <summary>The game's music, made by the program: eight bars in A minor of triangle bass, a pulse
/// arpeggio and soft drums, rendered once into 16-bit mono samples that loop without a seam.</summary>
static class ChipTune
{
    public const int SampleRate = 32000;
    const float Bpm = 112f;
    const int StepsPerBar = 16;

    // one chord a bar: bass root and the three chord tones (MIDI numbers)
    static readonly int[][] Chords =
    [
        [45, 57, 60, 64],   // Am
        [41, 53, 57, 60],   // F
        [48, 60, 64, 67],   // C
        [43, 55, 59, 62],   // G
        [45, 57, 60, 64],   // Am
        [41, 53, 57, 60],   // F
        [43, 55, 59, 62],   // G
        [40, 52, 56, 59],   // E, leading back to Am
    ];

    // bass in eighths: 0 root, 1 octave, 2 fifth
    static readonly int[] BassPattern = [0, 0, 1, 0, 2, 0, 1, 2];
    // arpeggio in sixteenths over the chord tones, 3 = top tone an octave up
    static readonly int[] ArpPattern = [0, 1, 2, 3, 2, 1, 0, 1, 2, 3, 2, 1, 2, 3, 2, 1];

    public static int StepSamples => (int)MathF.Round(SampleRate * 60f / Bpm / 4f);

    public static short[] Render()
    {
        int step = StepSamples;
        int total = Chords.Length * StepsPerBar * step;
        var mix = new float[total];
        uint noise = 0x2545F491u;

        for (int bar = 0; bar < Chords.Length; bar++)
        {
            var chord = Chords[bar];
            int barStart = bar * StepsPerBar * step;
            for (int e = 0; e < 8; e++)
            {
                int note = chord[0] + BassPattern[e] switch { 1 => 12, 2 => 7, _ => 0 };
                Tone(mix, barStart + e * 2 * step, 2 * step, Hz(note), Wave.Triangle, 0.30f, 0f);
            }
            for (int s = 0; s < StepsPerBar; s++)
            {
                int i = ArpPattern[s];
                int note = i == 3 ? chord[1] + 12 : chord[1 + i];
                Tone(mix, barStart + s * step, step, Hz(note + 12), Wave.Pulse25, 0.075f, 9f);
            }
            for (int beat = 0; beat < 4; beat++)
            {
                int at = barStart + beat * 4 * step;
                if (beat % 2 == 0) Kick(mix, at, 0.42f);
                else Noise(mix, at, (int)(0.14f * SampleRate), 0.10f, 22f, ref noise, bright: false);
                Noise(mix, at + 2 * step, (int)(0.04f * SampleRate), 0.05f, 90f, ref noise, bright: true);
            }
            // a pickup kick before the next bar keeps the groove moving
            Kick(mix, barStart + 14 * step, 0.22f);
        }

        // gentle low-pass against the harshness of naive waves; run twice so the loop point has the
        // state it would have after a full turn, and the seam does not click
        float a = 1f - MathF.Exp(-2f * MathF.PI * 6000f / SampleRate);
        float y = 0f;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < total; i++)
            {
                y += a * (mix[i] - y);
                if (pass == 1) mix[i] = y;
            }

        var pcm = new short[total];
        for (int i = 0; i < total; i++)
            pcm[i] = (short)(MathF.Tanh(mix[i] * 1.1f) * 0.85f * short.MaxValue);
        return pcm;
    }

    /// <summary>A RIFF/WAVE image of the samples, for raylib's music stream.</summary>
    public static byte[] ToWav(short[] pcm)
    {
        int dataBytes = pcm.Length * 2;
        var wav = new byte[44 + dataBytes];
        var w = new BinaryWriter(new MemoryStream(wav));
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);            // PCM
        w.Write((short)1);            // mono
        w.Write(SampleRate);
        w.Write(SampleRate * 2);      // bytes a second
        w.Write((short)2);            // bytes a frame
        w.Write((short)16);           // bits a sample
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in pcm) w.Write(s);
        w.Flush();
        return wav;
    }

    static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    enum Wave { Triangle, Pulse25 }

    /// <summary>Adds a note; decay 0 holds it. Short ramps at both ends keep it free of clicks.</summary>
    static void Tone(float[] mix, int start, int length, float hz, Wave wave, float volume, float decay)
    {
        int ramp = SampleRate / 400;
        for (int i = 0; i < length; i++)
        {
            float t = i / (float)SampleRate;
            float phase = t * hz;
            phase -= MathF.Floor(phase);
            float v = wave == Wave.Triangle ? 4f * MathF.Abs(phase - 0.5f) - 1f : phase < 0.25f ? 1f : -0.33f;
            float env = decay > 0f ? MathF.Exp(-decay * t) : 1f;
            if (i < ramp) env *= i / (float)ramp;
            if (length - i < ramp) env *= (length - i) / (float)ramp;
            mix[(start + i) % mix.Length] += v * env * volume;
        }
    }

    static void Kick(float[] mix, int start, float volume)
    {
        int length = (int)(0.16f * SampleRate);
        float phase = 0f;
        for (int i = 0; i < length; i++)
        {
            float t = i / (float)SampleRate;
            float hz = 45f + 95f * MathF.Exp(-t * 30f);
            phase += hz / SampleRate;
            float env = MathF.Exp(-t * 18f) * MathF.Min(1f, i / 40f);
            mix[(start + i) % mix.Length] += MathF.Sin(2f * MathF.PI * phase) * env * volume;
        }
    }

    static void Noise(float[] mix, int start, int length, float volume, float decay, ref uint state, bool bright)
    {
        float last = 0f;
        for (int i = 0; i < length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float n = (state & 0xFFFF) / 32767.5f - 1f;
            // a hat keeps only the fizz (difference of neighbours), a snare the body
            float v = bright ? n - last : (n + last) * 0.5f;
            last = n;
            float t = i / (float)SampleRate;
            float env = MathF.Exp(-t * decay) * MathF.Min(1f, i / 24f);
            mix[(start + i) % mix.Length] += v * env * volume;
        }
    }
}
