/*
 * Plays the hammer's five attack clips and four skill clips as one-shots. Unlike the archer's
 * component it maps no animation events, so a caller picks the Play method itself.
 * GeneratedCharacterSounds.FillHammer assigns the fields.
 */
using Engine.Audio;

namespace Game.Foundation;

public sealed class HammerSoundController : PlayerSoundController
{
    public AudioClip? s_attack_a;
    public AudioClip? s_attack_b;
    public AudioClip? s_attack_c;
    public AudioClip? s_attack_d;
    public AudioClip? s_attack_e;
    /// <summary>
    /// This and the next three hold the same clips that GeneratedSounds.SkillSound names for ids 22
    /// to 25.
    /// </summary>
    public AudioClip? s_excerution;
    public AudioClip? s_smash_of_redemtion;
    public AudioClip? s_blessing_of_god;
    public AudioClip? s_warth_of_high_will;

    public void PlayAttackA() => PlayAudioOneShotFile(s_attack_a);

    public void PlayAttackB() => PlayAudioOneShotFile(s_attack_b);

    public void PlayAttackC() => PlayAudioOneShotFile(s_attack_c);

    public void PlayAttackD() => PlayAudioOneShotFile(s_attack_d);

    public void PlayAttackE() => PlayAudioOneShotFile(s_attack_e);

    public void PlayExercution() => PlayAudioOneShotFile(s_excerution);

    public void PlaySmashOfRedemtion() => PlayAudioOneShotFile(s_smash_of_redemtion);

    public void PlayBlessingOfGod() => PlayAudioOneShotFile(s_blessing_of_god);

    public void PlayWrathOfHighWill() => PlayAudioOneShotFile(s_warth_of_high_will);
}
