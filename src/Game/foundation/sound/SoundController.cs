using Engine.Audio;

namespace Game.Foundation;

/// <summary>
/// Plays an object's own clips on its own sources, so its sounds follow it and end with it. Every call
/// does nothing when the source is missing, switched off, or the clip is unset.
/// </summary>
public class SoundController : Behaviour
{
    /// <summary>The source of common looping sounds; may be absent.</summary>
    public AudioSource? playAudioCommon;
    public AudioSource? playAudio;

    /// <summary>Plays the clip once on the main source, over whatever it plays.</summary>
    public void PlayAudioOneShotFile(AudioClip? clip)
    {
        if (clip is not null && CanPlay(playAudio))
        {
            playAudio!.PlayOneShot(clip);
        }
    }

    /// <summary>Puts the clip on the main source and starts it, replacing what it played.</summary>
    public void PlayAudioFile(AudioClip? clip, bool loop) => PlayOn(playAudio, clip, loop);

    public void PlayAudioCommonFile(AudioClip? clip, bool loop) => PlayOn(playAudioCommon, clip, loop);

    /// <summary>Stops both sources and turns their looping off.</summary>
    public void FinishAllSound()
    {
        Finish(playAudioCommon);
        Finish(playAudio);
    }

    private static void PlayOn(AudioSource? source, AudioClip? clip, bool loop)
    {
        if (clip is null || !CanPlay(source))
        {
            return;
        }
        source!.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    private static void Finish(AudioSource? source)
    {
        if (!EngineObject.IsEmpty(source))
        {
            source!.Loop = false;
            source.Stop();
        }
    }

    private static bool CanPlay(AudioSource? source) => !EngineObject.IsEmpty(source) && source!.IsActiveAndEnabled;
}
