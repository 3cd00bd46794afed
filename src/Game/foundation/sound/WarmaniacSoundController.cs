/*
 * Adds a jump-attack sound with one fixed clip, silent while unset.
 */
using Engine.Audio;

namespace Game.Foundation;

public sealed class WarmaniacSoundController : PlayerSoundController
{
    public AudioClip? s_jump_attack;

    public void PlayJumpAttack() => PlayAudioOneShotFile(s_jump_attack);
}
