using Engine.Scenes;

namespace Engine.Audio;

/// <summary>
/// A sound player on an object: one clip that it plays, loops or replaces, plus one-shots that
/// overlap. Its sounds stop when the object is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<int> _oneShots = [];
    private int _voice;
    private float _volume = 1f;
    private bool _mute;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public AudioChannel Channel { get; set; } = AudioChannel.Effects;

    /// <summary>Silences what the source plays now and later, without stopping it.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice > 0)
            {
                Audio.SetVoiceVolume(_voice, EffectiveVolume);
            }
            foreach (var voice in _oneShots)
            {
                Audio.SetVoiceVolume(voice, EffectiveVolume);
            }
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice > 0)
            {
                Audio.SetVoiceVolume(_voice, EffectiveVolume);
            }
        }
    }

    public bool IsPlaying => Audio.IsPlaying(_voice);

    private float EffectiveVolume => _mute ? 0f : _volume;

    /// <summary>Starts <see cref="Clip"/> from the beginning, replacing what this source played.</summary>
    public void Play()
    {
        StopMain();
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        _voice = Audio.Play(Clip, Channel, EffectiveVolume, Loop);
    }

    /// <summary>Plays a clip once over whatever the source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        // Ended voices are swept only when the list is full, so a burst of one-shots costs no walk per play.
        if (_oneShots.Count == _oneShots.Capacity)
        {
            _oneShots.RemoveAll(static v => !Audio.IsPlaying(v));
        }
        _oneShots.Add(Audio.Play(clip, Channel, EffectiveVolume * Math.Clamp(volumeScale, 0f, 1f), loop: false));
    }

    public void Stop()
    {
        StopMain();
        foreach (var voice in _oneShots)
        {
            Audio.Stop(voice);
        }
        _oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    private void StopMain()
    {
        if (_voice > 0)
        {
            Audio.Stop(_voice);
            _voice = 0;
        }
    }
}
