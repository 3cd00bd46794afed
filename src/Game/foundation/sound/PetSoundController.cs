/*
 * Adds a run sound, picked by UtilityGame.RandomAudio, and four attack clips to the common fighter
 * sounds; GeneratedCharacterSounds.FillPet assigns them.
 */
using Engine.Audio;

namespace Game.Foundation;

public sealed class PetSoundController : CharacterSoundController
{
    public AudioClip?[] s_run = [];
    /// <summary>
    /// The recipe keys lack the "s_" prefix too, as in "pet.attack_a".
    /// </summary>
    public AudioClip? attack_a;
    public AudioClip? attack_b;
    public AudioClip? attack_c;
    public AudioClip? attack_d;

    public void PlayRun() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_run));

    public void PlayAttackA() => PlayAudioOneShotFile(attack_a);

    public void PlayAttackB() => PlayAudioOneShotFile(attack_b);

    public void PlayAttackC() => PlayAudioOneShotFile(attack_c);

    public void PlayAttackD() => PlayAudioOneShotFile(attack_d);
}
