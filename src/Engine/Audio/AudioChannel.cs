/*
 * Splits sound by volume control; HeadlessAudio indexes its two-element array by these values.
 */
namespace Engine.Audio;

public enum AudioChannel
{
    Music,
    Effects,
}
