/*
 * Plays one-shot skeleton effects for the archer and recycles the object when they finish. The
 * public play methods choose a track and an animation name, and nearly all go through Play, which
 * subscribes to the skeleton before starting the animation. While it runs, HandleEvent turns named
 * animation events into sounds; at its end, EndAnimation uses the track number to decide what
 * becomes of the object. The track passed to Play is therefore a choice of lifetime as well as of
 * layer.
 */
using Engine.Animation;
using Engine.Audio;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Archer;

/// <summary>
/// The archer's effect player: smoke, bursts and skill glows, one named effect at a time. Track 1 and track 3
/// effects go back to the pool when they end, track 2 ones end the object for good.
/// </summary>
public sealed class ArrowEffectController : WeaponEffectController
{
    /// <summary>
    /// Event names are compared exactly with these constants, so they must match the names in the
    /// skeleton's animations.
    /// </summary>
    public const string SoundExpo = "sfx_eff_arrow_expo";
    public const string SoundLanding = "sfx_eff_arrow_landing";

    /// <summary>
    /// These names must exist in the skeleton the object uses; being instance fields, they can be
    /// set separately for each prefab.
    /// </summary>
    public string eff_arrow_expo = "eff_arrow_expo";
    public string eff_arrow_landing = "eff_arrow_landing";
    public string eff_attack_a = "eff_attack_a";
    public string eff_attack_c = "eff_attack_c";
    public string eff_skill_arrow_rain = "eff_skill_arrow_rain";
    public string eff_skill_shoot_power = "eff_skill_shoot_power";
    public string eff_smoke = "eff_smoke";
    public string eff_smoke_jump = "eff_smoke_jump";
    public string eff_smoke_landing = "eff_smoke_landing";
    public string eff_smoke_skill_shoot_by_foot = "eff_smoke_skill_shoot_by_foot";
    public string eff_smoke_skill_slice_combo = "eff_smoke_skill_slice_combo";
    public string eff_tu_nang_luong = "eff_tu_nang_luong";
    public string eff_skill_slide_combo_start = "eff_skill_slide_combo_start";
    public string eff_skill_slide_combo_middle = "eff_skill_slide_combo_middle";
    public string eff_skill_slice_combo_end = "eff_skill_slice_combo_end";
    public string eff_skill_transform_weapon_expo = "eff_skill_transform_weapon_expo";
    public string eff_skill_transform_weapon_tu_nang_luong = "eff_skill_transform_weapon_tu_nang_luong";
    public string eff_skill_typhoon_blow = "eff_skill_typhoon_blow";

    /// <summary>
    /// ArcherTemplates.BuildImpact fills both clips, together with the sound control they are
    /// played through.
    /// </summary>
    public AudioClip? s_arrow_expo;
    public AudioClip? s_arrow_landing;

    public ShooterDamageController? arrowDamage;
    public ShooterDamageController? slideComboStartDamage;
    public ShooterDamageController? slideComboMiddleDamage;
    public ShooterDamageController? typhoonDamage;

    /// <summary>The landing sound stays silent until asked for, each time the effect is shown again.</summary>
    public bool IsPlaySoundLanding { get; set; }

    /// <summary>
    /// A pooled copy could otherwise carry the flag over from its last use. Set it after the object
    /// is activated, because enabling clears it.
    /// </summary>
    protected override void OnEnable() => IsPlaySoundLanding = false;

    /// <summary>
    /// Passes the owner to whichever damage boxes are assigned. All four are optional and null ones
    /// are skipped, so an effect that is only for show needs none.
    /// </summary>
    public override void SetController(BaseCharacterController owner)
    {
        foreach (var box in (ReadOnlySpan<ShooterDamageController?>)[arrowDamage, slideComboStartDamage, slideComboMiddleDamage, typhoonDamage])
        {
            if (box is not null)
            {
                box.characterController = owner;
            }
        }
    }

    public void PlayKeepPower() => Play(1, eff_tu_nang_luong);

    public void PlaySlideComboEnd() => Play(1, eff_skill_slice_combo_end);

    public void PlayerShootNormalAttackA() => Play(1, eff_attack_a);

    public void PlayerShootNormalAttackC() => Play(1, eff_attack_c);

    public override void PlayExplodeBullet() => Play(1, eff_arrow_expo);

    public void PlaySmoke() => Play(1, eff_smoke);

    public void PlaySmokeJump() => Play(1, eff_smoke_jump);

    public void PlaySmokeLanding() => Play(1, eff_smoke_landing);

    public void PlaySmokeShootByFoot() => Play(1, eff_smoke_skill_shoot_by_foot);

    public void PlaySmokeSkillSliceCombo() => Play(1, eff_smoke_skill_slice_combo);

    public void PlayShootPower() => Play(1, eff_skill_shoot_power);

    public void PlayEffectArrowRain() => Play(1, eff_skill_arrow_rain);

    public void PlayEffectTyphoonBlow() => Play(1, eff_skill_typhoon_blow);

    /// <summary>
    /// Track 3 keeps these glows apart from the track 1 effects, so starting one does not replace
    /// the other. Both tracks despawn the whole object, so whichever finishes first ends both.
    /// </summary>
    public void PlayEffectSlideComboStart() => Play(3, eff_skill_slide_combo_start);

    public void PlayEffectSlideComboMidle() => Play(3, eff_skill_slide_combo_middle);

    public void PlayEffectTransformWeaponExpo() => Play(3, eff_skill_transform_weapon_expo);

    public void PlayEffectTransformWeaponPower() => Play(3, eff_skill_transform_weapon_tu_nang_luong);

    /// <summary>The landing burst sits on the battle's ground, upright, whatever the arrow's angle was.</summary>
    public override void PlayExplodeBulletLanding()
    {
        var at = Transform.Position;
        // Only the height changes. With no battle mode instance the burst keeps its own height, so
        // it still plays where the arrow ended.
        Transform.Position = new Vector3(at.X, ManagerModeBase.Instance?.groundY ?? at.Y, at.Z);
        // The burst may have been given the arrow's tilt, and the ground effect has to stand
        // level.
        Transform.LocalEulerAngles = Vector3.Zero;
        Subscribe();
        // Unlike Play, the landing clears all tracks first, so no earlier effect runs beside it or
        // ends the object early.
        skeletonAnimation?.State?.ClearTracks();
        skeletonAnimation?.State?.SetAnimation(1, eff_arrow_landing, false);
    }

    public override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (controlSound is null)
        {
            return;
        }
        // The explosion sounds at each matching event, while the landing also needs
        // IsPlaySoundLanding; other event names are ignored.
        if (e.Name == SoundExpo)
        {
            controlSound.PlayAudioOneShotFile(s_arrow_expo);
        }
        else if (e.Name == SoundLanding && IsPlaySoundLanding)
        {
            controlSound.PlayAudioOneShotFile(s_arrow_landing);
        }
    }

    public override void EndAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // Tracks 3 and 2 end the object whatever the entry's loop setting. Track 1 does so only
        // for a one-off, so a looping animation there keeps the object alive, and other tracks
        // leave it alone.
        switch (entry.TrackIndex)
        {
            case 3:
                // Back to the pool, not only switched off: a copy merely switched off is never handed out again.
                SmartPool.Instance.Despawn(GameObject);
                break;
            case 2:
                ObjectLifetime.Destroy(GameObject);
                break;
            case 1 when !entry.Loop:
                SmartPool.Instance.Despawn(GameObject);
                break;
            default:
                break;
        }
    }

    /// <summary>
    /// Subscribing comes first so that the events and the end of this animation are heard. Nothing
    /// starts if the skeleton or its state is missing, and then no completion arrives to return the
    /// object to the pool.
    /// </summary>
    private void Play(int track, string animation)
    {
        Subscribe();
        skeletonAnimation?.State?.SetAnimation(track, animation, false);
    }
}
