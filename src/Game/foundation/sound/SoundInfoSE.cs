using Engine.Audio;

namespace Game.Foundation;

/// <summary>One row of the effect table: the variants of one interface sound.</summary>
public sealed class SoundInfoSE
{
    public TypeSoundSE typeSound;
    public AudioClip?[] audio = [];

    /// <summary>A random variant; none when there is none. Draws from the shared generator even for one variant.</summary>
    public AudioClip? RandomAudio() =>
        audio is null || audio.Length == 0 ? null : audio[RandNumber.Random(0, audio.Length)];
}
