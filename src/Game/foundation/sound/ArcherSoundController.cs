/*
 * Turns the archer's animation events into one-shot clips. PlayEvent picks a Play method by event
 * name, and for the normal attack by animation name too; that method hands its field to the
 * inherited PlayAudioOneShotFile. The fields start null and are assigned by
 * GeneratedCharacterSounds.Fill, which has to run before the first event.
 */
using Engine.Audio;

namespace Game.Foundation;

public sealed class ArcherSoundController : PlayerSoundController
{
    /// <summary>
    /// Compared exactly with the animation name in PlayEvent; if the two drift apart, the jump
    /// attack sounds like a normal one.
    /// </summary>
    public const string JumpAttackAnimation = "jump_middle_attack";

    public AudioClip? s_attack;
    public AudioClip? s_attack_d;
    public AudioClip? s_arrow_rain;
    public AudioClip? s_charge_shot;
    public AudioClip? s_multi_shot;
    public AudioClip? s_slice_combo_start;
    public AudioClip? s_slice_combo_end;
    public AudioClip? s_transform_weapon;
    public AudioClip? s_jump_attack;

    /// <summary>Sounds a skeletal event of the archer's animations; an event it does not know plays nothing.</summary>
    public void PlayEvent(string animationName, string eventName)
    {
        switch (eventName)
        {
            // Has to stand before the unguarded case, which covers the same event name.
            // "sfx_attack_normal" in "jump_middle_attack" plays s_jump_attack; in another
            // animation it plays s_attack.
            case "sfx_attack_normal" when animationName == JumpAttackAnimation:
                PlayJumpAttack();
                break;
            // "sfx_attack_c" shares this clip and is not checked against the animation, so even in
            // the jump attack it plays s_attack.
            case "sfx_attack_normal" or "sfx_attack_c":
                PlayAttack();
                break;
            case "sfx_attack_d":
                PlayAttackD();
                break;
            case "sfx_arrow_rain":
                PlayArrowRain();
                break;
            case "sfx_charge_shot":
                PlayChargeShot();
                break;
            case "sfx_multi_shot":
                PlayMultiShot();
                break;
            case "sfx_slice_combo_start":
                PlaySliceComboStart();
                break;
            case "sfx_slice_combo_end":
                PlaySliceComboEnd();
                break;
            case "sfx_transform_weapon":
                PlayTransformWeapon();
                break;
        }
    }

    public void PlayAttack() => PlayAudioOneShotFile(s_attack);

    public void PlayJumpAttack() => PlayAudioOneShotFile(s_jump_attack);

    public void PlayAttackD() => PlayAudioOneShotFile(s_attack_d);

    public void PlayArrowRain() => PlayAudioOneShotFile(s_arrow_rain);

    public void PlayChargeShot() => PlayAudioOneShotFile(s_charge_shot);

    public void PlayMultiShot() => PlayAudioOneShotFile(s_multi_shot);

    public void PlaySliceComboStart() => PlayAudioOneShotFile(s_slice_combo_start);

    public void PlaySliceComboEnd() => PlayAudioOneShotFile(s_slice_combo_end);

    public void PlayTransformWeapon() => PlayAudioOneShotFile(s_transform_weapon);
}
