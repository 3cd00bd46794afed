/*
 * Mixes tones into one float buffer, then converts it to 16-bit samples. Render sizes the buffer
 * to the latest tone end, and AddTone adds each tone to what is already there, scaled by Envelope.
 * The noise tones draw from one shared Random in list order, so reordering them changes the
 * samples.
 */
namespace Engine.Audio.Synthesis;

/// <summary>Renders tones into a clip; the same tones and seed always give the same samples.</summary>
public static class ClipSynthesizer
{
    public const int SampleRate = 22050;

    public static AudioClip Render(string name, IReadOnlyList<Tone> tones, int seed = 1)
    {
        ArgumentNullException.ThrowIfNull(tones);
        var length = 0f;
        foreach (var tone in tones)
        {
            if (tone.Seconds <= 0f || tone.At < 0f)
            {
                throw new ArgumentException($"Tone of {name} has no length or starts before the clip.", nameof(tones));
            }
            length = MathF.Max(length, tone.At + tone.Seconds);
        }
        var mix = new float[(int)MathF.Ceiling(length * SampleRate)];
        var noise = new Random(seed);
        foreach (var tone in tones)
        {
            AddTone(mix, tone, noise);
        }
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            // Overlapping tones can sum past full scale, so the mix is clamped before the cast:
            // 0.8 + 0.5 = 1.3 becomes 32767.
            samples[i] = (short)(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
        }
        return new AudioClip(name, samples, SampleRate);
    }

    private static void AddTone(float[] mix, Tone tone, Random noise)
    {
        var start = (int)(tone.At * SampleRate);
        // Start and count are truncated separately, so the count is capped to keep writes inside
        // the mix.
        var count = Math.Min((int)(tone.Seconds * SampleRate), mix.Length - start);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var progress = i / (float)count;
            var hz = tone.StartHz + (tone.EndHz - tone.StartHz) * progress;
            // Phase is kept in cycles and accumulated, so a sliding pitch stays continuous; 441 Hz
            // adds 0.02 a sample, 50 samples a cycle.
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            var value = tone.Wave switch
            {
                Waveform.Sine => MathF.Sin((float)(phase * 2.0 * Math.PI)),
                Waveform.Square => phase < 0.5 ? 1f : -1f,
                Waveform.Triangle => (float)(4.0 * Math.Abs(phase - 0.5) - 1.0),
                Waveform.Saw => (float)(2.0 * phase - 1.0),
                _ => (float)(noise.NextDouble() * 2.0 - 1.0),
            };
            mix[start + i] += value * tone.Volume * Envelope(t, tone);
        }
    }

    private static float Envelope(float t, Tone tone)
    {
        var attack = tone.Attack > 0f ? MathF.Min(1f, t / tone.Attack) : 1f;
        var untilEnd = tone.Seconds - t;
        var release = tone.Release > 0f ? MathF.Min(1f, untilEnd / tone.Release) : 1f;
        // The lower ramp wins, so a tone shorter than attack plus release never reaches full
        // volume.
        return MathF.Max(0f, MathF.Min(attack, release));
    }
}
