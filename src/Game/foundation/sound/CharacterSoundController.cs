using Engine.Audio;

namespace Game.Foundation;

/// <summary>The clips every fighter has: appearance, death, hurt and damage dealt.</summary>
public class CharacterSoundController : SoundController
{
    public AudioClip? s_begin;
    public AudioClip? s_die;
    public AudioClip?[] s_gethurt = [];
    public AudioClip?[] s_damge = [];
    public AudioClip?[] s_damge_crit = [];

    /// <summary>Skill and attack sounds: a looping one takes over the main source, others play over it.</summary>
    public void PlayAudioFileSpecial(AudioClip? clip, bool loop)
    {
        if (loop)
        {
            PlayAudioFile(clip, true);
        }
        else
        {
            PlayAudioOneShotFile(clip);
        }
    }

    /// <summary>As <see cref="PlayAudioFileSpecial"/>, but a looping sound goes to the common source.</summary>
    public void PlayAudioFileGeneral(AudioClip? clip, bool loop)
    {
        if (loop)
        {
            PlayAudioCommonFile(clip, true);
        }
        else
        {
            PlayAudioOneShotFile(clip);
        }
    }

    public void PlayShow() => PlayAudioOneShotFile(s_begin);

    public void PlayDie() => PlayAudioOneShotFile(s_die);

    public void PlayGetHurt() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_gethurt));

    public void PlayDamage() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_damge));

    public void PlayCritDamage() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_damge_crit));
}
