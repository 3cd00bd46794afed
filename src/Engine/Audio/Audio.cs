using Engine.Hosting;

namespace Engine.Audio;

/// <summary>The running host's sound: play clips on the music or effects channel.</summary>
public static class Audio
{
    private static IAudioBackend Backend => GameHost.Require().Platform.Audio;

    public static AudioMixer Mixer => GameHost.Require().GetSystem<AudioMixer>();

    /// <summary>Plays a clip; returns the voice id (positive) to stop or fade it later.</summary>
    public static int Play(AudioClip clip, AudioChannel channel = AudioChannel.Effects, float volume = 1f, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return Backend.Play(clip, channel, Math.Clamp(volume, 0f, 1f), loop);
    }

    public static void Stop(int voice) => Backend.Stop(voice);

    public static bool IsPlaying(int voice) => voice > 0 && Backend.IsPlaying(voice);

    public static void SetVoiceVolume(int voice, float volume) => Backend.SetVoiceVolume(voice, Math.Clamp(volume, 0f, 1f));

    /// <summary>Linear volume 0..1 for the whole channel.</summary>
    public static void SetChannelVolume(AudioChannel channel, float volume) =>
        Backend.SetChannelVolume(channel, Math.Clamp(volume, 0f, 1f));
}
