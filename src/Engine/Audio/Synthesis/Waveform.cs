/*
 * Selects the formula AddTone evaluates; values not listed sound as noise.
 */
namespace Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
