namespace Engine.Audio;

/// <summary>Mixer levels in decibels: -80 dB is silence, 0 dB full level.</summary>
public static class Decibels
{
    public const float Silence = -80f;

    public static float ToLinear(float decibels) =>
        decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float FromLinear(float linear) =>
        linear <= 0.0001f ? Silence : Math.Max(Silence, 20f * MathF.Log10(linear));
}
