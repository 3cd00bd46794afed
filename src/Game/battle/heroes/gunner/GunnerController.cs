/*
 * Turns the gunner's animation events and skill calls into pooled bullets, beams, flames and
 * rockets. ShootEvent maps event names to the gun shots, flame, rain, mega bomb and mini rockets,
 * while the laser and the sky rocket are started by direct calls. Each shot is spawned, told its
 * owner and given its damage, either from a skill's magic damage or from NormalHit. typeShoot is
 * the shared mode that says what a gun event fires and whether a turn relights the flame, and
 * countMissible spreads mini rockets over launch points and foes. ResetChar brings the mode, the
 * flame and the movement flags back to their resting state.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;
using Game.Battle.Modes;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The gunner (hero 2): a front and a back gun whose fire its skills turn into combo bursts, a laser or a
/// flame, and rockets raining from the sky or dropped on the foes it finds.
/// </summary>
public sealed class GunnerController : PlayerController
{
    public const float SCALE = 0.85f;
    public const float ShotDepth = -7f;
    public const float LaserDelay = 0.2f;

    /// <summary>Rain rockets start this high over the battle's ground and fall this far before they are aimed.</summary>
    public const float RainTop = 15f;

    /// <summary>With no foe scanned the mini rockets fly 9 or 10 units ahead.</summary>
    public const int MiniRocketAhead = 9;

    /// <summary>
    /// Each gun has a muzzle and a point it aims at. posToShoot mainly lends its angle to bullets
    /// and beam, so both guns fire at the same tilt, and it is the muzzle of the sky rocket.
    /// </summary>
    public Transform? posToShotFront;
    public Transform? targetFrontPosition;
    public Transform? posToShotBack;
    public Transform? targetBackPosition;
    public Transform? posToShoot;
    public Prefab? normalBullet;
    public Prefab? muzzleFlash;
    public Prefab? laserBullet;
    public Prefab? flameThrower;
    public Prefab? rocketBattlecry;
    public Prefab? skillMegaBomb;
    public Prefab? scanMiniRocket;
    public Prefab? bezierBullet;
    public Prefab? effectBullet;
    public Transform[] posStartMissble = [];
    /// <summary>
    /// The count at which countMissible wraps to 0; the size of a volley comes from
    /// GunnerStats.AttackD instead.
    /// </summary>
    public int numberMiniRocket = 4;

    public AttackType typeShoot = AttackType.Normal;
    public bool isCanMove = true;
    public bool isChangeGun;
    public NormalBulletMovement? bulletController;
    public BulletLaserController? bulletLaserController;
    public BulletFlameController? bulletFlameController;
    public ScanMiniRocket? scanEnemy;
    /// <summary>
    /// Running index of the mini rockets, kept between volleys. MiniRocket takes its remainder to
    /// pick both the launch point and the foe.
    /// </summary>
    public int countMissible;

    private GunnerSpineController? _gunnerSpine;
    private RoutineHandle? _rain;
    private EnemyController? _eController;

    public enum AttackType
    {
        None = 0,
        Normal = 1,
        Combo = 2,
        Rain = 3,
        Laser = 4,
        MegaBomb = 5,
        FlameThrower = 6,
        SlowBullet = 7,
    }

    /// <summary>
    /// Throws when the runner is of another type, because skill damage cannot be read without it;
    /// the sound controller below gives null instead, and its callers skip the sound.
    /// </summary>
    public GunnerSkillController gunnerSkillController => SkillController as GunnerSkillController
        ?? throw new InvalidCastException($"The gunner's skill runner is a {SkillController.GetType().Name}.");

    public GunnerSoundController? gunnerSoundController => soundController as GunnerSoundController;

    public GunnerSpineController GunnerSpine => _gunnerSpine ??= (GunnerSpineController)SpineController;

    /// <summary>The first foe of the battle's list, or none; kept until asked again.</summary>
    public EnemyController? eController => _eController = ManagerModeBase.Instance?.listEnemies is { Count: > 0 } foes ? foes[0] : null;

    protected override void Start()
    {
        base.Start();
        // Reads the property once so that the cast is made and cached at start, and a wrong spine
        // controller fails here rather than in the middle of a fight.
        _ = GunnerSpine;
    }

    /// <summary>
    /// Only the event name matters; the animation name is not read, which lets OnFlipPlayer pass an
    /// empty one. Unknown events are ignored.
    /// </summary>
    public void ShootEvent(string animation, string eventName)
    {
        switch (eventName)
        {
            case "shoot_gun_normal_front":
                if (posToShotFront is not null && targetFrontPosition is not null)
                {
                    // Every mode but Combo fires a Normal shot, so a gun event that arrives in
                    // Laser or FlameThrower mode still counts and hits as a plain shot.
                    ShootNormal(posToShotFront, targetFrontPosition, typeShoot == AttackType.Combo ? AttackType.Combo : AttackType.Normal);
                }
                break;
            case "shoot_gun_normal_back":
                if (posToShotBack is not null && targetBackPosition is not null)
                {
                    ShootNormal(posToShotBack, targetBackPosition, typeShoot == AttackType.Combo ? AttackType.Combo : AttackType.Normal);
                }
                break;
            case "shoot_normal":
                // The event does nothing outside flame mode, so the mode must be set before the
                // animation reaches it.
                if (typeShoot == AttackType.FlameThrower)
                {
                    ShootFlameThrower();
                }
                break;
            case "bullet_rain":
                ShootBulletRain();
                break;
            case "check_target_skill_mega_rocket":
                ShootMegaBomb();
                break;
            case "check_target_attack_d":
                ShootScanMiniRocket();
                break;
            default:
                break;
        }
    }

    public void SoundEvent(string animation, string eventName) => gunnerSoundController?.PlayEvent(animation, eventName);

    public void ShootNormal(Transform origin, Transform aim, AttackType kind)
    {
        ArgumentNullException.ThrowIfNull(origin);
        ArgumentNullException.ThrowIfNull(aim);
        if (normalBullet is null)
        {
            return;
        }
        var from = origin.Position;
        // The bullet takes the gun's x and y but the fixed ShotDepth, while the flash below stays
        // at the muzzle's own depth and angle.
        var go = SmartPool.Instance.Spawn(normalBullet, new Vector3(from.X, from.Y, ShotDepth), (posToShoot ?? origin).EulerAngles);
        go.Transform.LocalScale = Vector3.One;
        var bullet = go.GetComponent<NormalBulletMovement>()!;
        bulletController = bullet;
        bullet.SetController(this);
        bullet.Move(aim.Position);
        var flash = muzzleFlash is null ? null : SmartPool.Instance.Spawn(muzzleFlash, from, origin.EulerAngles);
        flash?.GetComponent<BulletEffectController>()?.PlayerShootNormal();
        var box = bullet.damageController!;
        switch (kind)
        {
            case AttackType.Combo:
                // Combo damage comes straight from the skill: NormalHit is not asked, so there is
                // no crit, and the shot is not counted.
                box.SetDamage(gunnerSkillController.damageSkillComboShoot.MagicDamage, 1f, GunnerStats.ComboShoot.NumberBullet, true, false, 1f, false,
                    GunnerHitInfos.ComboShoot);
                bullet.typeNormalBullet = TypeNormalBullet.Combo;
                SetScale(flash, 1.5f);
                break;
            case AttackType.Normal:
                bullet.typeNormalBullet = TypeNormalBullet.Normal;
                if (IsDash)
                {
                    // A dash fires for show: no damage, and no shot counted.
                    box.SetDamage(0f, 0f, 1, false, false, 0f, false, GunnerHitInfos.Normal);
                }
                else
                {
                    // Counted before the hit is worked out, so GetDamage runs with this shot
                    // already included.
                    CountShot();
                    var hit = NormalHit();
                    box.SetDamage(hit.damage, hit.reduceDamage, 1, false, hit.isCrit, hit.crit, false, GunnerHitInfos.Normal);
                }
                // Sets the size back explicitly, since a flash taken from the pool may still have
                // the 1.5 of an earlier combo shot.
                SetScale(flash, 1f);
                break;
            default:
                break;
        }
    }

    /// <summary>The sky rocket: it climbs from the gun, circles over the battle and dives with the mega bomb's damage.</summary>
    public RocketController? ShootRocket()
    {
        // Without the prefab, the muzzle or the aim point there is no rocket, and the caller gets
        // null.
        if (effectBullet is null || posToShoot is null || targetFrontPosition is null)
        {
            return null;
        }
        var muzzle = posToShoot.Position;
        var go = SmartPool.Instance.Spawn(effectBullet, new Vector3(muzzle.X, muzzle.Y, RocketController.Depth), Vector3.Zero);
        var effect = go.GetComponent<BulletEffectController>()!;
        // The prefab may lack the movement component; it is added then, and an object that comes
        // back from the pool with one keeps it instead of gaining a second.
        var rocket = go.GetComponent<RocketController>() ?? go.AddComponent<RocketController>();
        rocket.SetController(this);
        var stats = GunnerStats.MegaBomb;
        rocket.CreatePath(go.Transform.Position, targetFrontPosition.Position, stats, effect);
        rocket.SetCanShoot(stats.TimeDelayToFindEnemy);
        attackMagic = gunnerSkillController.damageSkillMegaBomb.MagicDamage;
        effect.SetController(this);
        effect.megaBombController?.SetDamage(attackMagic, 1f, StatsSkillMegaBomb.NumberBullet, true, false, 1f, false, null);
        // Leaves only the mega bomb's box on, so no other skill's box on the same effect object
        // can hit.
        effect.SetEnableBox(AttackType.MegaBomb);
        var scale = go.Transform.LocalScale;
        // The absolute value comes first because a reused rocket may already be mirrored: x scale
        // -1 becomes 1 when facing right and stays -1 when facing left, where a plain sign change
        // would flip it wrongly.
        go.Transform.LocalScale = new Vector3(flipChar ? -Math.Abs(scale.X) : Math.Abs(scale.X), scale.Y, scale.Z);
        // Movement starts last, once path, owner, damage and hit box are all in place.
        rocket.StartMove();
        return rocket;
    }

    public void ShootFlameThrower()
    {
        if (flameThrower is null || posToShotFront is null)
        {
            return;
        }
        var at = posToShotFront.Position;
        var go = SmartPool.Instance.Spawn(flameThrower, new Vector3(at.X, at.Y, -6f), posToShotFront.EulerAngles);
        // As a child of the front gun the flame follows it, and RemoveFlameThrower can find it
        // there.
        go.Transform.SetParent(posToShotFront, worldPositionStays: true);
        // Must follow SetParent: keeping the world position rewrites the local values, so a scale
        // set earlier would not stay at one relative to the gun.
        go.Transform.LocalScale = Vector3.One;
        var flame = go.GetComponent<BulletFlameController>()!;
        flame.lifeTime = GunnerStats.FlameThrower.Duration;
        bulletFlameController = flame;
        flame.SetController(this);
        flame.flameDamageController?.SetDamage(gunnerSkillController.damageSkillFlameThrower.MagicDamage, 1f, 1, true, false, 1f, false,
            GunnerHitInfos.FlameThrower);
        // The flicker begins with its 0.25 seconds off, so the damage set above is in place before
        // the box is switched on again.
        flame.StartFlicker();
    }

    /// <summary>Puts out every flame on the gun; how many there were.</summary>
    public int RemoveFlameThrower()
    {
        var anchor = posToShotFront ?? posToShoot;
        if (anchor is null)
        {
            return 0;
        }
        // The flames are collected before the loop, as FinishFlameThrower unparents each one. A
        // finished flame is therefore no longer found here, and a second call returns 0.
        var flames = anchor.GameObject.GetComponentsInChildren<BulletFlameController>();
        foreach (var flame in flames)
        {
            flame.FinishFlameThrower();
        }
        return flames.Length;
    }

    /// <summary>Turning while the flame burns puts it on the new side; not while the gun is changing.</summary>
    public void OnFlipPlayer(bool facingRight)
    {
        // The order of the conditions matters: the flame is put out before isChangeGun is looked
        // at, so a turn during a gun change ends the fire without relighting it. If no flame was
        // burning the count is 0 and none is lit.
        if (typeShoot == AttackType.FlameThrower && RemoveFlameThrower() > 0 && !isChangeGun)
        {
            ShootEvent("", "shoot_normal");
        }
    }

    public void ShootBulletRain()
    {
        // A new rain replaces one still falling, so two never run side by side.
        Behaviour.StopRoutine(_rain);
        _rain = StartRoutine(BulletRain());
    }

    /// <summary>The bomb's zone finds the foes around the gunner by itself and drops the rockets on them.</summary>
    public void ShootMegaBomb()
    {
        if (skillMegaBomb is null)
        {
            return;
        }
        var go = SmartPool.Instance.Spawn(skillMegaBomb, Transform.Position, Vector3.Zero);
        go.GetComponent<SkillMegaBomb>()?.Init(this);
    }

    /// <summary>One scanner per gunner, made on first use; the mini rockets leave when its scan ends.</summary>
    public void ShootScanMiniRocket()
    {
        if (scanEnemy is null)
        {
            if (scanMiniRocket is null)
            {
                return;
            }
            scanEnemy = SmartPool.Instance.Spawn(scanMiniRocket, Transform.Position, Vector3.Zero).GetComponent<ScanMiniRocket>();
            if (scanEnemy is null)
            {
                // The field stays null here, so the next call tries to make a scanner again.
                return;
            }
        }
        // The kept scanner is switched on and moved first, so that the scan starts from where the
        // gunner stands now. ShootMiniRocket is passed as the callback that launches the volley.
        scanEnemy.GameObject.SetActive(true);
        scanEnemy.Transform.Position = Transform.Position;
        scanEnemy.StartScanEnemy(this, ShootMiniRocket);
    }

    public void ShootMiniRocket()
    {
        var count = GunnerStats.AttackD.NumberBullet;
        for (var i = 0; i < count; i++)
        {
            StartRoutine(MiniRocket());
            // With the default numberMiniRocket of 4 the index runs 0, 1, 2, 3, 0 and so on. A
            // volley of 3 that starts at 0 leaves it at 3, and the next volley goes on from there.
            countMissible++;
            if (countMissible >= numberMiniRocket)
            {
                countMissible = 0;
            }
        }
    }

    /// <summary>
    /// The laser leaves one frame after the delay is over, because FireLaser itself begins with a
    /// yield.
    /// </summary>
    public void DelayFireLaser(float delay) => this.StartDelayMethod(delay, () => StartRoutine(FireLaser()));

    public override void UpdateDamagePassive(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        // Written both ways and without calling the base: false during a dash and true otherwise,
        // whatever the hit carried before.
        hit.canHurt = !IsDash;
    }

    public override void ResetChar()
    {
        // The skill runner's routines stop first, so that none of them can change the mode or
        // speed again after the reset below.
        gunnerSkillController.StopAllRoutines();
        base.ResetChar();
        isCanMove = true;
        isChangeGun = false;
        SetSpeed(SpeedType.DefaultSpeed, 0f);
        RemoveFlameThrower();
        typeShoot = AttackType.Normal;
    }

    private IEnumerator FireLaser()
    {
        yield return null;
        if (laserBullet is null || posToShotFront is null)
        {
            yield break;
        }
        // Read after the yield, so the beam starts where the gun is in that frame, not where it
        // was when the shot was asked for.
        var at = posToShotFront.Position;
        var go = SmartPool.Instance.Spawn(laserBullet, new Vector3(at.X, at.Y, -6f), (posToShoot ?? posToShotFront).EulerAngles);
        go.Transform.LocalScale = new Vector3(SCALE, SCALE, 1f);
        var laser = go.GetComponent<BulletLaserController>()!;
        bulletLaserController = laser;
        laser.SetController(this);
        // Unlike a normal shot, a laser is counted during a dash too; only its damage drops to 0
        // there.
        CountShot();
        var info = GunnerHitInfos.Laser;
        if (IsDash)
        {
            laser.laserDamageController?.SetDamage(0f, 1f, 1, false, false, 1f, false, info);
        }
        else
        {
            var hit = NormalHit();
            // The beam is a plain hit times the skill's factor: a hit of 200 with a factor of 1.5
            // deals 300, and crit and reduceDamage pass through unchanged.
            laser.laserDamageController?.SetDamage(hit.damage * gunnerSkillController.damageSkillUltraTechnology, hit.reduceDamage, 1, false, hit.isCrit, hit.crit, false, info);
        }
    }

    // The counter is read again after the wait, so a late rocket takes the launch point the volley has moved on to.
    private IEnumerator MiniRocket()
    {
        // The length check also protects the remainders below from a division by zero.
        if (posStartMissble.Length == 0 || bezierBullet is null)
        {
            yield break;
        }
        // With four launch points, indexes 0 and 1 leave at once while 2 and 3 wait 0.1 to 0.2
        // seconds, which breaks up the volley.
        if (countMissible % posStartMissble.Length > 1)
        {
            yield return new WaitForSeconds(RandNumber.Random(0.1f, 0.2f));
        }
        var from = posStartMissble[countMissible % posStartMissble.Length].Position;
        var go = SmartPool.Instance.Spawn(bezierBullet, from, Vector3.Zero);
        var rocket = go.GetComponent<RocketBezierController>()!;
        // Worked out anew for each rocket at launch, so rockets of one volley may differ in damage
        // and crit.
        var hit = NormalHit();
        // ReduceDamage is the share taken away: 0.4 would turn a hit of 100 into 60.
        hit.damage *= 1f - GunnerStats.AttackD.ReduceDamage;
        if (rocket.damageController is { } box)
        {
            box.characterController = this;
            box.SetDamage(hit.damage, hit.reduceDamage, 1, false, hit.isCrit, hit.crit, hit.isFall, GunnerHitInfos.Normal);
        }
        // The foe list is read at launch, after any wait. With three foes, indexes 0 to 3 aim at
        // foes 0, 1, 2 and 0 again.
        var foes = scanEnemy?.enemyOnTrigger;
        if (foes is { Count: > 0 })
        {
            rocket.SetTarget(this, foes[countMissible % foes.Count], null, TypeBulletMage.Target);
        }
        else
        {
            var here = Transform.Position;
            // With the gunner at x 2 facing left, a roll of 10 gives a target at x -8, level with
            // the launch point.
            var ahead = RandNumber.Random(MiniRocketAhead, MiniRocketAhead + 2) * (flipChar ? -1f : 1f);
            rocket.SetTarget(this, new Vector3(here.X + ahead, from.Y, here.Z), null, TypeBulletMage.Curve);
        }
    }

    private IEnumerator BulletRain()
    {
        var stats = GunnerStats.BigBang;
        // Side, centre, depth and ground are fixed before the first wait, so a gunner who turns or
        // walks on does not drag the rain along.
        var side = flipChar ? -1f : 1f;
        var z = posToShoot?.Position.Z ?? ShotDepth;
        var x0 = (transformPosAnim ?? Transform).Position.X;
        var ground = ManagerModeBase.Instance?.groundY ?? Transform.Position.Y;
        // One wait serves every yield: the routine runner reads its seconds when it is yielded.
        var wait = new WaitForSeconds(stats.TimeFirstShoot);
        yield return wait;
        wait.Seconds = stats.TimeStepShoot;
        for (var i = 0; i < stats.NumberBullet; i++)
        {
            // Math.Max keeps the range from being empty when SkillArea is 0. As an example, centre
            // 3, DistanceHero 2, StepDistance 1.5 and a roll of 2 put the rocket at x 8 facing
            // right and at x -2 facing left.
            var a = RandNumber.Random(0, Math.Max(1, stats.SkillArea));
            // Only ever in front: unlike the archer's rain there is no step backwards.
            var x = x0 + (stats.DistanceHero + stats.StepDistance * a) * side;
            RainRocket(new Vector3(x, ground + RainTop, z));
            yield return wait;
        }
    }

    private void RainRocket(Vector3 from)
    {
        if (rocketBattlecry is null)
        {
            return;
        }
        var go = SmartPool.Instance.Spawn(rocketBattlecry, from, new Vector3(0f, 0f, -90f));
        var rocket = go.GetComponent<NormalBulletMovement>()!;
        rocket.typeNormalBullet = TypeNormalBullet.Combo;
        // The aim point is 4 units straight below the start, so over ground 0 a rocket spawned at
        // height 15 is sent towards 11.
        rocket.Move(from - new Vector3(0f, 4f, 0f));
        gunnerSoundController?.PlaySkillBulletRainExplode();
        // Read for each rocket, so a change of the skill's damage during the rain reaches the
        // rockets still to come.
        attackMagic = gunnerSkillController.damageSkillBigBang.MagicDamage;
        rocket.SetController(this);
        rocket.damageController?.SetDamage(attackMagic, 1f, GunnerStats.BigBang.NumberBullet, true, false, 1f, false,
            GunnerHitInfos.BigBang);
    }

    /// <summary>
    /// Does nothing when the stats are of another type or hold no last bullet counter.
    /// </summary>
    private void CountShot() => (stat as Combat.Stats.StatPlayerController)?.theLastBullet?.IncreaseBullet();

    /// <summary>
    /// A hit as a plain attack deals it, even in the middle of a skill: isSkill is lowered while
    /// GetDamage runs and then put back, so the skill itself goes on undisturbed.
    /// </summary>
    private DamageAttack NormalHit()
    {
        var inSkill = isSkill;
        isSkill = false;
        var hit = GetDamage(0f);
        isSkill = inSkill;
        return hit;
    }

    private static void SetScale(GameObject? flash, float scale)
    {
        // The flash is null when no muzzleFlash prefab is set; the shot itself does not depend on
        // it.
        if (flash is not null)
        {
            flash.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
