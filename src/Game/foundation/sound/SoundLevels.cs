using Engine.Audio;

namespace Game.Foundation;

/// <summary>The player's music and effect levels in the preference store, and the pick among a sound's variants.</summary>
public static class SoundLevels
{
    /// <summary>Stores the player's music level in decibels.</summary>
    public static void SaveSoundBGM(float level) => GamePrefs.Store.SetFloat(RecordKeys.SoundBgm, level);

    public static float GetSoundBGM(float defaultValue) => GamePrefs.Store.GetFloat(RecordKeys.SoundBgm, defaultValue);

    /// <summary>Stores the player's effect level in decibels.</summary>
    public static void SaveSoundSE(float level) => GamePrefs.Store.SetFloat(RecordKeys.SoundSe, level);

    public static float GetSoundSE(float defaultValue) => GamePrefs.Store.GetFloat(RecordKeys.SoundSe, defaultValue);

    /// <summary>
    /// One clip of the variants: the only one without a draw (so the shared random sequence is left as it
    /// is), none for none, else a draw from the shared generator.
    /// </summary>
    public static AudioClip? RandomAudio(AudioClip?[] clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        return clips.Length switch
        {
            0 => null,
            1 => clips[0],
            _ => clips[RandNumber.Random(0, clips.Length)],
        };
    }
}
