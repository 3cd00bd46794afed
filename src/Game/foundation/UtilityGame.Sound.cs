/*
 * Forwards the BGM and SE levels and the random clip pick to SoundLevels with arguments and
 * results unchanged, keeping no state of its own.
 */
using Engine.Audio;

namespace Game.Foundation;

public static partial class UtilityGame
{
    public static void SaveSoundBGM(float level) => SoundLevels.SaveSoundBGM(level);
    public static float GetSoundBGM(float defaultValue) => SoundLevels.GetSoundBGM(defaultValue);
    public static void SaveSoundSE(float level) => SoundLevels.SaveSoundSE(level);
    public static float GetSoundSE(float defaultValue) => SoundLevels.GetSoundSE(defaultValue);
    public static AudioClip? RandomAudio(AudioClip?[] clips) => SoundLevels.RandomAudio(clips);
}
