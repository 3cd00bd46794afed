namespace Engine.Audio;

/// <summary>What the platform's audio does. A voice id is positive; 0 means nothing played.</summary>
public interface IAudioBackend
{
    int Play(AudioClip clip, AudioChannel channel, float volume, bool loop);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVoiceVolume(int voice, float volume);
    /// <summary>Linear volume 0..1 for every voice on the channel.</summary>
    void SetChannelVolume(AudioChannel channel, float volume);
    /// <summary>Called once a frame with the real seconds since the last, so streams can be refilled and voices end.</summary>
    void Update(float deltaSeconds);
}
