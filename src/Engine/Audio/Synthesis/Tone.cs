namespace Engine.Audio.Synthesis;

/// <summary>
/// One note of a generated sound: a waveform sliding from <see cref="StartHz"/> to <see cref="EndHz"/>
/// over its length, shaped by an attack/decay envelope, starting <see cref="At"/> seconds into the clip.
/// </summary>
public readonly record struct Tone(
    Waveform Wave,
    float StartHz,
    float EndHz,
    float Seconds,
    float Volume = 0.5f,
    float At = 0f,
    float Attack = 0.005f,
    float Release = 0.05f);
