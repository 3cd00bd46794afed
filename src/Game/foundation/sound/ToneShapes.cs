using Engine.Audio.Synthesis;

namespace Game.Foundation;

/// <summary>The few shapes the generated sounds are written in: blips, sweeps, note runs and noise bursts.</summary>
internal static class ToneShapes
{
    /// <summary>Frequency of a note number (69 is A4 at 440 Hz).</summary>
    public static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static Tone[] Blip(Waveform wave, float hz, float seconds, float at = 0f, float volume = 0.4f) =>
        [new Tone(wave, hz, hz, seconds, volume, at, Release: seconds * 0.5f)];

    public static Tone[] Sweep(Waveform wave, float fromHz, float toHz, float seconds, float at = 0f, float volume = 0.4f) =>
        [new Tone(wave, fromHz, toHz, seconds, volume, at, Release: seconds * 0.4f)];

    public static Tone[] Noise(float seconds, float at = 0f, float volume = 0.3f) =>
        [new Tone(Waveform.Noise, 0f, 0f, seconds, volume, at, Release: seconds * 0.8f)];

    /// <summary>Notes one after another, each <paramref name="step"/> seconds long.</summary>
    public static Tone[] Run(Waveform wave, float step, params int[] notes)
    {
        var tones = new Tone[notes.Length];
        for (var i = 0; i < notes.Length; i++)
        {
            tones[i] = new Tone(wave, Hz(notes[i]), Hz(notes[i]), step, 0.35f, i * step, Release: step * 0.3f);
        }
        return tones;
    }

    /// <summary>The same shape again, <paramref name="gap"/> seconds apart, <paramref name="times"/> times in all.</summary>
    public static Tone[] Repeat(Tone[] shape, int times, float gap)
    {
        var tones = new List<Tone>(shape.Length * times);
        for (var i = 0; i < times; i++)
        {
            foreach (var tone in shape)
            {
                tones.Add(tone with { At = tone.At + i * gap });
            }
        }
        return [.. tones];
    }

    public static Tone[] Join(params Tone[][] parts) => [.. parts.SelectMany(p => p)];

    /// <summary>A loop of melody over a bass line; both lines fill the same length so the loop has no seam.</summary>
    public static Tone[] Loop(Waveform lead, float leadStep, int[] melody, Waveform bass, int[] bassNotes)
    {
        var length = leadStep * melody.Length;
        var bassStep = length / bassNotes.Length;
        var tones = new List<Tone>();
        for (var i = 0; i < melody.Length; i++)
        {
            if (melody[i] > 0)
            {
                tones.Add(new Tone(lead, Hz(melody[i]), Hz(melody[i]), leadStep, 0.22f, i * leadStep, 0.01f, leadStep * 0.4f));
            }
        }
        for (var i = 0; i < bassNotes.Length; i++)
        {
            tones.Add(new Tone(bass, Hz(bassNotes[i]), Hz(bassNotes[i]), bassStep, 0.25f, i * bassStep, 0.02f, 0.05f));
        }
        return [.. tones];
    }
}
