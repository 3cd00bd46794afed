/*
 * Adds footsteps to the common fighter sounds, picked by UtilityGame.RandomAudio from s_footStep.
 */
using Engine.Audio;

namespace Game.Foundation;

public sealed class EnemySoundController : CharacterSoundController
{
    public AudioClip?[] s_footStep = [];

    public void PlayStep() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_footStep));
}
