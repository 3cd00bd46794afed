using Engine.Animation;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The gunner's own part of its animation controller: events go to its guns and sounds, the laser fires a
/// moment after its animation starts, and the gun changes hand the gunner back its moves when they end.
/// </summary>
public sealed class GunnerSpineController
{
    public const int GunTrack = 5;
    public const string ChangeGunNormalToLaser = "a_change_gun_normal_to_laser";
    public const string ChangeGunLaserToNormal = "a_change_gun_laser_to_normal";
    public const string ChangeGunNormalToFire = "a_change_gun_normal_to_fire";
    public const string ChangeGunFireToNormal = "a_change_gun_fire_to_normal";
    public const string LaserShot = "skill_heat_shot";
    public const string JumpLaserShot = "jump_attack_laser";

    private readonly GunnerController _gunner;

    public GunnerSpineController(GunnerController gunner)
    {
        _gunner = gunner ?? throw new ArgumentNullException(nameof(gunner));
        var state = gunner.Skeleton?.State ?? throw new InvalidOperationException($"{gunner.Transform.Path} has no skeleton to animate.");
        state.Event += HandleEvent;
        state.Start += StartAnimation;
        state.Complete += CompleteAnimation;
    }

    public GunnerSpineView? View => _gunner.GetComponent<PlayerSpineView>() as GunnerSpineView;

    public AnimAttacks[] GetAnimAttacksLaser() => View?.animAttacksLaser ?? [];

    public AnimJumpAttack? GetAnimJumpAttackLaser() => View?.animJumpAttackLaser;

    public void SetAnimChangeGunNormalToLaser() => _gunner.SpineController.SetAnimation(1, ChangeGunNormalToLaser, false, 1f);

    public void SetAnimChangeGunLaserToNormal() => _gunner.SpineController.SetAnimation(1, ChangeGunLaserToNormal, false, 1f);

    private void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        _gunner.ShootEvent(entry.AnimationName, e.Name);
        _gunner.SoundEvent(entry.AnimationName, e.Name);
    }

    private void StartAnimation(TrackEntry entry)
    {
        if (entry.AnimationName is LaserShot or JumpLaserShot)
        {
            _gunner.DelayFireLaser(GunnerController.LaserDelay);
        }
    }

    private void CompleteAnimation(TrackEntry entry)
    {
        switch (entry.AnimationName)
        {
            case ChangeGunFireToNormal:
                _gunner.isCanMove = true;
                _gunner.isChangeGun = false;
                _gunner.isJumpBlock = false;
                _gunner.typeShoot = GunnerController.AttackType.Normal;
                _gunner.SpineController.ClearTrack(GunTrack);
                // The flame was a skill held open by its loop; its gun change closes it.
                _gunner.SkillController.EndAnimation(entry);
                break;
            case ChangeGunLaserToNormal:
                _gunner.isCanMove = true;
                _gunner.typeShoot = GunnerController.AttackType.Normal;
                break;
            case ChangeGunNormalToFire:
                _gunner.SpineController.ClearTrack(GunTrack);
                break;
            default:
                break;
        }
    }
}
