using System.Collections;
using Engine.Audio;
using Game.App;

namespace Game.Foundation;

/// <summary>
/// The game's music and interface effects: one music source and one effect source, the effect table by
/// <see cref="TypeSoundSE"/>, the player's saved levels in decibels and the music fades of scene changes.
/// Levels run from <see cref="minVolume"/> (silence) to <see cref="maxVolume"/> (full), linear in decibels.
/// </summary>
public sealed class SoundManager : SingletonMonoDontDestroy<SoundManager>
{
    public const string MusicParameter = "audioBGM";
    public const string EffectsParameter = "audioSE";
    /// <summary>The fade level of scene changes; it sits on the music channel, over the player's music level.</summary>
    public const string TransitionParameter = "audioTrans";
    public const int FadeOutSteps = 4;

    public List<SoundInfoSE> listAudio = [];
    public AudioMixer? audioMix;
    public AudioSource? audioPlayBgm;
    public AudioSource? audioPlaySE;
    public float initCurrBGM;
    public float initCurrSE;
    public float maxVolume;
    public float minVolume = Decibels.Silence;
    public bool isTransition;

    /// <summary>The music of the current scene or battle, kept across scene loads.</summary>
    public static AudioClip? bgmAudio
    {
        get => GameManager.Current.Part<Music>().Scene;
        set => GameManager.Current.Part<Music>().Scene = value;
    }

    /// <summary>The boss music of the current battle map.</summary>
    public static AudioClip? bgmAudioBoss
    {
        get => GameManager.Current.Part<Music>().Boss;
        set => GameManager.Current.Part<Music>().Boss = value;
    }

    private AudioMixer Mixer => audioMix ??= Audio.Mixer;

    // A quarter of the range below full: where the music starts when the player never set it.
    private float DefaultMusicLevel => maxVolume + (maxVolume - minVolume) * -0.25f;

    protected override void Awake()
    {
        className = "SoundManager";
        DeclareParameters(Mixer);
    }

    protected override void Start()
    {
        initCurrBGM = UtilityGame.GetSoundBGM(DefaultMusicLevel);
        initCurrSE = UtilityGame.GetSoundSE(maxVolume);
        Mixer.SetFloat(MusicParameter, initCurrBGM);
        Mixer.SetFloat(EffectsParameter, initCurrSE);
    }

    /// <summary>Starts the scene's music and fades it in; called once by the start-up scene.</summary>
    public void Init()
    {
        PlayAudioBGM();
        AudioFadeIn();
    }

    public void PlayAudioBGM()
    {
        if (bgmAudio is null || EngineObject.IsEmpty(audioPlayBgm))
        {
            return;
        }
        audioPlayBgm!.Clip = bgmAudio;
        audioPlayBgm.Play();
    }

    public void StopAudioBGM()
    {
        if (!EngineObject.IsEmpty(audioPlayBgm))
        {
            audioPlayBgm!.Stop();
        }
    }

    /// <summary>Plays a variant of the effect's first row; a type without a row or clips plays nothing.</summary>
    public void PlayAudioSE(TypeSoundSE type)
    {
        foreach (var row in listAudio)
        {
            if (row.typeSound != type)
            {
                continue;
            }
            if (row.audio is { Length: > 0 })
            {
                PlayAudioFile(SoundLevels.RandomAudio(row.audio));
            }
            return;
        }
    }

    /// <summary>Plays a clip once on the effect source, over what it already plays.</summary>
    public void PlayAudioFile(AudioClip? clip)
    {
        if (clip is not null && !EngineObject.IsEmpty(audioPlaySE))
        {
            audioPlaySE!.PlayOneShot(clip);
        }
    }

    /// <summary>Music level from a slider value in [0, 1]; saved at once.</summary>
    public void SetSoundBGMUI(float value)
    {
        initCurrBGM = LevelOf(value);
        Mixer.SetFloat(MusicParameter, initCurrBGM);
        UtilityGame.SaveSoundBGM(initCurrBGM);
    }

    public void SetSoundSEUI(float value)
    {
        initCurrSE = LevelOf(value);
        Mixer.SetFloat(EffectsParameter, initCurrSE);
        UtilityGame.SaveSoundSE(initCurrSE);
    }

    /// <summary>The slider value of the music level; the inverse of <see cref="SetSoundBGMUI"/> when full level is 0 dB.</summary>
    public float GetValueSliderBGM() => 1f - MathF.Abs(initCurrBGM / (maxVolume - minVolume));

    public float GetValueSliderSE() => 1f - MathF.Abs(initCurrSE / (maxVolume - minVolume));

    public float GetAudioBGM() => Read(MusicParameter);

    public float GetAudioSE() => Read(EffectsParameter);

    public float GetAudioTransVal() => Read(TransitionParameter);

    public float GetAudioMaxVol() => maxVolume;

    public float GetAudioMinVol() => minVolume;

    /// <summary>Silences the music, unsaved (while the arena gate closes).</summary>
    public void SetMinVolume() => Mixer.SetFloat(MusicParameter, minVolume);

    /// <summary>Puts the music back to the player's saved level.</summary>
    public void SetCurrentVolume() => Mixer.SetFloat(MusicParameter, UtilityGame.GetSoundBGM(DefaultMusicLevel));

    public void AudioFadeIn()
    {
        if (isTransition)
        {
            return;
        }
        StopAllRoutines();
        Mixer.SetFloat(TransitionParameter, minVolume);
        isTransition = true;
        StartRoutine(FadeIn());
    }

    public void AudioFadeOut()
    {
        if (isTransition)
        {
            return;
        }
        StopAllRoutines();
        isTransition = true;
        StartRoutine(FadeOut(null));
    }

    /// <summary>Fades out, switches the music to <paramref name="clip"/> from its start, and fades in; cancels a running fade.</summary>
    public void AudioFadeChange(AudioClip? clip)
    {
        StopAllRoutines();
        isTransition = true;
        StartRoutine(FadeOut(() => ChangeMusic(clip)));
    }

    /// <summary>One fade-in step: false and the level set, or true once past full level.</summary>
    public bool FadeInAudioProcess(float value)
    {
        if (value > maxVolume)
        {
            return true;
        }
        Mixer.SetFloat(TransitionParameter, value);
        return false;
    }

    /// <summary>One fade-out step: false and the level set, or true once below silence.</summary>
    public bool FadeOutAudioProcess(float value)
    {
        if (value < minVolume)
        {
            return true;
        }
        Mixer.SetFloat(TransitionParameter, value);
        return false;
    }

    public void Mute() => SetMute(true);

    public void UnMute() => SetMute(false);

    /// <summary>Declares the three levels on the engine mixer, leaving any already there as they are.</summary>
    public static void DeclareParameters(AudioMixer mixer)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        Declare(mixer, MusicParameter, AudioChannel.Music);
        Declare(mixer, EffectsParameter, AudioChannel.Effects);
        Declare(mixer, TransitionParameter, AudioChannel.Music);
    }

    private static void Declare(AudioMixer mixer, string name, AudioChannel channel)
    {
        if (!mixer.GetFloat(name, out _))
        {
            mixer.Expose(name, channel);
        }
    }

    private IEnumerator FadeIn()
    {
        Mixer.SetFloat(TransitionParameter, minVolume + MathF.Abs(minVolume - maxVolume));
        yield return null;
        EndFade(null);
    }

    private IEnumerator FadeOut(Action? end)
    {
        var level = Read(TransitionParameter);
        var step = MathF.Abs(level - minVolume) / FadeOutSteps;
        for (var i = 0; i < FadeOutSteps; i++)
        {
            if (i > 0)
            {
                yield return null;
            }
            level -= step;
            if (level >= minVolume)
            {
                Mixer.SetFloat(TransitionParameter, level);
            }
        }
        // The next music starts here, still silent, so the fade-in brings it up from its beginning.
        PlayAudioBGM();
        EndFade(end);
    }

    private void EndFade(Action? end)
    {
        isTransition = false;
        StopAllRoutines();
        end?.Invoke();
    }

    private void ChangeMusic(AudioClip? clip)
    {
        bgmAudio = clip;
        if (!EngineObject.IsEmpty(audioPlayBgm))
        {
            audioPlayBgm!.Stop();
            audioPlayBgm.Clip = bgmAudio;
            audioPlayBgm.Play();
        }
        AudioFadeIn();
    }

    private float LevelOf(float sliderValue) => minVolume + (maxVolume - minVolume) * sliderValue;

    private float Read(string parameter)
    {
        Mixer.GetFloat(parameter, out var level);
        return level;
    }

    private void SetMute(bool mute)
    {
        if (!EngineObject.IsEmpty(audioPlayBgm))
        {
            audioPlayBgm!.Mute = mute;
        }
        if (!EngineObject.IsEmpty(audioPlaySE))
        {
            audioPlaySE!.Mute = mute;
        }
    }

    private sealed class Music
    {
        public AudioClip? Scene;
        public AudioClip? Boss;
    }
}
