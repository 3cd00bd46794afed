using Engine.Audio;

namespace Game.Foundation;

/// <summary>Restarts the audio source on this object every <see cref="timeLoop"/> seconds, the first time after one interval.</summary>
public sealed class LoopAudio : Behaviour
{
    public float timeLoop = 5f;

    private AudioSource? _audio;

    protected override void Start()
    {
        _audio = GetComponent<AudioSource>();
        InvokeRepeating(nameof(PlayAudio), timeLoop, timeLoop);
    }

    public void PlayAudio() => _audio?.Play();
}
