using System.Text.Json.Nodes;
using Engine.Animation;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The gunner's animation controller. Its body moves follow the gun in hand: with the flame thrower up it
/// plays no jump, hurt, dash or death, with the laser gun it plays the laser set (where its skeleton has one)
/// and lands on track 0. Events go to its guns and sounds, the laser fires a moment after its animation
/// starts, and the gun changes hand the gunner back its moves when they end.
/// </summary>
public sealed class GunnerSpineController : PlayerSpineController
{
    public const int GunTrack = 5;
    public const string ChangeGunNormalToLaser = "a_change_gun_normal_to_laser";
    public const string ChangeGunLaserToNormal = "a_change_gun_laser_to_normal";
    public const string ChangeGunNormalToFire = "a_change_gun_normal_to_fire";
    public const string ChangeGunFireToNormal = "a_change_gun_fire_to_normal";
    public const string LaserShot = "skill_heat_shot";
    public const string JumpLaserShot = "jump_attack_laser";

    public const string JumpStartLaser = "jump_start_laser";
    public const string JumpMiddleLaser = "jump_middle_laser";
    public const string JumpLandingLaser = "jump_landing_laser";
    public const string HurtLaser = "hurt_laser";
    public const string DashLaser = "dash_laser";
    public const string DieLaser = "die_laser";
    public const string IdleLaser = "idle_laser";
    public const string RunLaser = "run_laser";
    public const string IdleFire = "idle_fire";
    public const string WalkFire = "walk_fire";

    // Each mode move is the plain move with the gun held its mode's way: levelled for the laser, low at the
    // hip for the flame thrower. Values are added to the set-up pose, as in every move of the rig.
    private static readonly (string Mode, string Plain)[] _laserMoves =
    [
        (IdleLaser, "idle"), (RunLaser, "run"), (JumpStartLaser, "jump_start"), (JumpMiddleLaser, "jump_middle"),
        (JumpLandingLaser, "jump_land"), (HurtLaser, "hurt"), (DashLaser, "dash"),
    ];

    private static readonly (string Mode, string Plain)[] _fireMoves = [(IdleFire, "idle"), (WalkFire, "run")];

    private static readonly (string Bone, float Value)[] _laserGrip =
        [("arm_front", 80f), ("forearm_front", -25f), ("weapon", -95f), ("arm_back", 72f), ("forearm_back", -20f)];

    private static readonly (string Bone, float Value)[] _fireGrip =
        [("arm_front", 45f), ("forearm_front", 30f), ("weapon", -80f), ("arm_back", 40f), ("forearm_back", 20f)];

    private readonly GunnerController _gunner;

    public GunnerSpineController(GunnerController gunner, GunnerSpineView view) : base(gunner, view)
    {
        _gunner = gunner;
        GunnerView = view;
        skeletonAnimation.State!.Start += StartAnimation;
    }

    public GunnerSpineView GunnerView { get; }

    /// <summary>Adds the laser and flame-thrower sets to the gunner's skeleton, made from its plain moves.</summary>
    public static void AddModeMoves(JsonObject skeleton)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        if (skeleton["animations"] is not JsonObject animations)
        {
            return;
        }
        AddGripped(animations, _laserMoves, _laserGrip);
        AddGripped(animations, _fireMoves, _fireGrip);
    }

    private static void AddGripped(JsonObject animations, (string Mode, string Plain)[] moves, (string Bone, float Value)[] grip)
    {
        foreach (var (mode, plain) in moves)
        {
            if (animations[plain] is not JsonObject source || animations.ContainsKey(mode))
            {
                continue;
            }
            var move = source.DeepClone().AsObject();
            if (move["bones"] is not JsonObject bones)
            {
                bones = [];
                move["bones"] = bones;
            }
            foreach (var (bone, value) in grip)
            {
                var keys = bones[bone] as JsonObject ?? [];
                keys["rotate"] = new JsonArray(new JsonObject { ["time"] = 0f, ["value"] = value });
                bones[bone] = keys;
            }
            animations[mode] = move;
        }
    }

    private bool InLaser => _gunner.typeShoot == GunnerController.AttackType.Laser;

    private bool InFire => _gunner.typeShoot == GunnerController.AttackType.FlameThrower;

    public AnimAttacks[] GetAnimAttacksLaser() => GunnerView.animAttacksLaser;

    public AnimJumpAttack GetAnimJumpAttackLaser() => GunnerView.animJumpAttackLaser;

    public void SetAnimChangeGunNormalToLaser() => SetAnimation(1, ChangeGunNormalToLaser, false, 1f);

    public void SetAnimChangeGunLaserToNormal() => SetAnimation(1, ChangeGunLaserToNormal, false, 1f);

    public override void StartAnimJump()
    {
        if (InFire)
        {
            return;
        }
        if (!InLaser || SetAnimation(0, JumpStartLaser, false, 1f) is null)
        {
            base.StartAnimJump();
        }
    }

    public override void MiddleAnimJump()
    {
        if (InFire)
        {
            return;
        }
        if (!InLaser || AddAnimation(0, JumpMiddleLaser, false, 0f) is null)
        {
            base.MiddleAnimJump();
        }
    }

    public override void EndAnimJump()
    {
        if (InFire)
        {
            return;
        }
        if (!InLaser || SetAnimation(0, JumpLandingLaser, false, 1f) is null)
        {
            base.EndAnimJump();
        }
    }

    public override void GetHurt()
    {
        if (InFire)
        {
            return;
        }
        if (!InLaser || SetAnimation(2, HurtLaser, false, 1f) is null)
        {
            base.GetHurt();
        }
    }

    public override void Dash()
    {
        if (InFire)
        {
            return;
        }
        if (!InLaser || SetAnimation(3, DashLaser, false, 1f) is null)
        {
            base.Dash();
        }
    }

    public override void PlayAnimDie()
    {
        if (InFire)
        {
            return;
        }
        if (!InLaser || AddAnimation(0, DieLaser, false, 0f) is null)
        {
            base.PlayAnimDie();
        }
    }

    public override void EndDash(string name)
    {
        if (name == DashLaser)
        {
            _gunner.EndDash();
            return;
        }
        base.EndDash(name);
    }

    public override void EndJumpLand(string name)
    {
        if (name == JumpLandingLaser)
        {
            _gunner.EndJumpLand();
            return;
        }
        base.EndJumpLand(name);
    }

    /// <summary>A gunner may start running while it fires, unless a skill that does not loop holds it.</summary>
    public override void Run()
    {
        if (IsAnimRun() || Hero.jumped)
        {
            return;
        }
        if (!Hero.isSkill || Hero.isSkillLoop)
        {
            SetAnimRun();
        }
    }

    public override bool IsAnimIdle() => CheckAnimation(IdleName);

    protected override bool IsAnimRun() => InLaser
        ? CheckAnimation(RunName) && !CheckAnimation(JumpStartLaser)
        : InFire ? CheckAnimation(RunName) : base.IsAnimRun();

    protected override void SetAnimIdle()
    {
        if (!InLaser && !InFire)
        {
            base.SetAnimIdle();
            return;
        }
        Hero.typeMoveChar = TypeMove.Idle;
        SetAnimation(0, IdleName, true, 1f);
    }

    protected override void SetAnimRun()
    {
        Hero.typeMoveChar = TypeMove.Run;
        SetAnimation(0, RunName, true, 1f);
    }

    protected override void CompleteAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        base.CompleteAnimation(entry);
        // The laser landing plays on track 0, which the hero's rule leaves alone: its own name ends the jump.
        if (entry.TrackIndex == 0 && entry.AnimationName == JumpLandingLaser)
        {
            EndJumpLand(entry.AnimationName);
            return;
        }
        if (entry.TrackIndex == 1 && GunnerView.animAttacksLaser is [{ anim: [var first, ..] }, ..] && entry.AnimationName == first.name_anim)
        {
            _gunner.isCanMove = true;
        }
        switch (entry.AnimationName)
        {
            case ChangeGunFireToNormal:
                _gunner.isCanMove = true;
                _gunner.isChangeGun = false;
                _gunner.isJumpBlock = false;
                _gunner.typeShoot = GunnerController.AttackType.Normal;
                ClearTrack(GunTrack);
                // The flame was a skill held open by its loop; its gun change closes it.
                _gunner.SkillController.EndAnimation(entry);
                break;
            case ChangeGunLaserToNormal:
                _gunner.isCanMove = true;
                _gunner.typeShoot = GunnerController.AttackType.Normal;
                break;
            case ChangeGunNormalToFire:
                _gunner.isCanMove = true;
                _gunner.isChangeGun = false;
                _gunner.isJumpBlock = false;
                ClearTrack(GunTrack);
                break;
            default:
                break;
        }
    }

    protected override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        base.HandleEvent(entry, e);
        _gunner.ShootEvent(entry.AnimationName, e.Name);
        _gunner.SoundEvent(entry.AnimationName, e.Name);
    }

    // The mode's own idle and run where the skeleton has them, else the plain ones.
    private string IdleName => InLaser ? Own(IdleLaser, Hero.a_idle) : InFire ? Own(IdleFire, Hero.a_idle) : Hero.a_idle;

    private string RunName => InLaser ? Own(RunLaser, Hero.a_run) : InFire ? Own(WalkFire, Hero.a_run) : Hero.a_run;

    private string Own(string name, string plain) => skeletonAnimation.Skeleton?.Data.FindAnimation(name) is not null ? name : plain;

    private void StartAnimation(TrackEntry entry)
    {
        if (entry.AnimationName is LaserShot or JumpLaserShot)
        {
            _gunner.DelayFireLaser(GunnerController.LaserDelay);
        }
    }
}
