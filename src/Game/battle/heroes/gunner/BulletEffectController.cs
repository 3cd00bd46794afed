/*
 * Plays the gunner's named effects on one skeleton and holds the damage boxes that go with them.
 * Each play method picks a track and a loop flag and hands them to Play or Queue, which wipe every
 * track first, so a new effect replaces whatever was running. Track and flag then decide in
 * EndAnimation what becomes of the object: destroyed, returned to the pool or left alone. Callers
 * name the boxes' owner with SetController and choose the live ones with SetEnableBox.
 */
using Engine.Animation;
using Engine.Audio;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The gunner's effect player: one named effect at a time on its own skeleton, and the hit boxes of the
/// skills it shows. Track 2 carries the big one-shot effects; the flame's end and the bomb's burst end the
/// object for good, the rest go back to the pool.
/// </summary>
public sealed class BulletEffectController : WeaponEffectController
{
    /// <summary>
    /// Any of these may be unset; Boxes() passes the gaps on as nulls, which its callers skip.
    /// </summary>
    public ShooterDamageController? bulletRainController;
    public ShooterDamageController? rainExplodeController;
    public ShooterDamageController? laserController;
    public ShooterDamageController? flameThrowerController;
    public ShooterDamageController? megaBombController;

    /// <summary>
    /// EndAnimation compares the fire end and mega bomb names with the finished entry, so these
    /// fields decide the object's fate as well as the animation played.
    /// </summary>
    public string bullet_normal_effect = "bullet_normal_effect";
    public string bullet_explode_effect = "bullet_explode_effect";
    public string bullet_rain_effect = "bullet_rain_effect";
    public string mega_bomb_effect = "mega_bomb_effect";
    public string shoot_skill_effect = "shoot_skill_effect";
    public string skill_laser_effect = "skill_laser_effect";
    public string skill_fire_start_effect = "skill_fire_start_effect";
    public string skill_fire_middle_effect = "skill_fire_middle_effect";
    public string skill_fire_end_effect = "skill_fire_end_effect";
    public string smoke_forever = "smoke_forever";
    public string smoke = "smoke";
    public string jet_rocket_effect = "jet_rocket_effect";
    public string jet_rocket_normal = "jet_rocket_normal";
    public string jet_rocket_speedy = "jet_rocket_speedy";
    public string jet_rocket_on_ground = "jet_rocket_on_ground";

    public AudioClip? s_megaBomb;
    public AudioClip? s_rocket_fly;
    public AudioClip? s_flame_thrower;

    public override void SetController(BaseCharacterController owner)
    {
        foreach (var box in Boxes())
        {
            if (box is not null)
            {
                box.characterController = owner;
            }
        }
    }

    /// <summary>Only the boxes of the skill shown hit: everything else is switched off first.</summary>
    public void SetEnableBox(GunnerController.AttackType kind)
    {
        foreach (var box in Boxes())
        {
            // Going from Rain to Laser turns both rain boxes off before the beam's goes on; a kind
            // without a box, such as Normal, leaves them all off.
            box?.GameObject.SetActive(false);
        }
        switch (kind)
        {
            case GunnerController.AttackType.Rain:
                bulletRainController?.GameObject.SetActive(true);
                rainExplodeController?.GameObject.SetActive(true);
                break;
            case GunnerController.AttackType.Laser:
                laserController?.GameObject.SetActive(true);
                break;
            case GunnerController.AttackType.MegaBomb:
                megaBombController?.GameObject.SetActive(true);
                break;
            case GunnerController.AttackType.FlameThrower:
                flameThrowerController?.GameObject.SetActive(true);
                break;
            default:
                break;
        }
    }

    public override void PlayExplodeBullet() => Play(1, bullet_explode_effect, false);

    /// <summary>The burst sits on the ground, a little above or below it so a volley does not line up.</summary>
    public override void PlayExplodeBulletLanding()
    {
        var at = Transform.Position;
        // With no running mode the burst stays near its own height. On ground 1 it lands between
        // 0.6 and 1.2.
        var ground = ManagerModeBase.Instance?.groundY ?? at.Y;
        Transform.Position = new Vector3(at.X, ground + RandNumber.Random(-0.4f, 0.2f), at.Z);
        PlayExplodeBullet();
    }

    public void PlayerShootNormal() => Play(1, bullet_normal_effect, false);

    public void PlayBulletRain() => Play(2, bullet_rain_effect, false);

    public void PlayMegaBombEffect()
    {
        Play(2, mega_bomb_effect, false);
        PlayAudioFile(s_megaBomb, false);
    }

    public void PlayShootSkillEffect() => Play(2, shoot_skill_effect, false);

    public void PlayLaserEffect() => Play(2, skill_laser_effect, false);

    public void PlayFlameThrowerEffect()
    {
        // EndAnimation ignores track 0, so the end of the start clip does not take the object away
        // before the looping middle part queued behind it.
        Play(0, skill_fire_start_effect, false);
        skeletonAnimation?.State?.AddAnimation(0, skill_fire_middle_effect, true, 0f);
        PlayAudioFile(s_flame_thrower, true);
    }

    public void StopFlameThrowerEffect()
    {
        // The roar ends with the fire: the end puff is silent.
        FinishAllSound();
        // Play wipes track 0, which stops the looping fire, and the puff goes on track 2 so that
        // its end destroys the object.
        Play(2, skill_fire_end_effect, false);
    }

    public void PlaySmokeForeverEffect() => Queue(smoke_forever, true);

    /// <summary>
    /// Not looped, so the object returns to the pool once the smoke has played; smoke_forever loops
    /// on the same track and is not taken back that way.
    /// </summary>
    public void PlaySmokeEffect() => Queue(smoke, false);

    public void PlayEffectShootCombo() => Play(1, jet_rocket_effect, true);

    public void PlayNormalRocketEffect() => Play(1, jet_rocket_normal, true);

    public void PlaySpeedyRocketEffect()
    {
        Play(1, jet_rocket_speedy, true);
        PlayAudioFile(s_rocket_fly, false);
    }

    public void PlayRocketOnGround() => Play(1, jet_rocket_on_ground, true);

    /// <summary>Track 2 ends the big effects; a one-shot on track 1 hands the object back. Other tracks run on.</summary>
    public override void EndAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.TrackIndex == 2)
        {
            skeletonAnimation?.State?.ClearTrack(2);
            if (entry.AnimationName == skill_fire_end_effect || entry.AnimationName == mega_bomb_effect)
            {
                ObjectLifetime.Destroy(GameObject);
            }
            else
            {
                SmartPool.Instance.Despawn(GameObject);
            }
            return;
        }
        if (entry.TrackIndex == 1 && !entry.Loop)
        {
            // Looped entries, such as the rocket animations, are not ended here; whoever started
            // them has to take the object back.
            SmartPool.Instance.Despawn(GameObject);
        }
    }

    private void Play(int track, string animation, bool loop)
    {
        Subscribe();
        var state = skeletonAnimation?.State;
        // All tracks go, not only the one about to be used: a track 2 animation left running would
        // end later and despawn or destroy the object in the middle of the new effect.
        state?.ClearTracks();
        state?.SetAnimation(track, animation, loop);
    }

    private void Queue(string animation, bool loop)
    {
        Subscribe();
        var state = skeletonAnimation?.State;
        state?.ClearTracks();
        state?.AddAnimation(1, animation, loop, 0f);
    }

    private ShooterDamageController?[] Boxes() =>
        [bulletRainController, rainExplodeController, laserController, flameThrowerController, megaBombController];
}
