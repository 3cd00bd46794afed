/*
 * Turns the archer's animation events into arrows and pushes. A skill enters through one of the
 * PlaySkill methods, called by ArcherSkillController after it has stored the damage per arrow;
 * most of them record the skill in typeShoot and then start its animation. The animation's events
 * come back later through ShootEvent and MoveEvent, and ShootArrowEvent reads typeShoot and the
 * animation name to choose the arrows. The arrow rain is the exception, since a routine on its own
 * timer drops most of its arrows. ClearEffect returns typeShoot to Normal, so that later shooting
 * events count as plain attacks again.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Projectiles;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Archer;

/// <summary>
/// The archer (hero 1): its skeleton's events become arrows, single shots, fans from fixed points, the charge
/// shot, the multi-shot and the arrow rain falling from the sky.
/// </summary>
public sealed class ArcherController : PlayerController
{
    /// <summary>
    /// At() puts spawned arrows and effects on this Z, whatever the depth of the marker they start
    /// from.
    /// </summary>
    public const float ShotDepth = -7f;
    /// <summary>
    /// ArcherSkeleton places this event through the same constant, so the two sides can't drift
    /// apart. ShootArrowEvent decides what it fires.
    /// </summary>
    public const string EventShootArrow = "shoot_arrow_1";
    public const string EventShootFive = "shoot_arrow_5";
    public const string EventMultiShot = "eff_skill_multi_shot";

    /// <summary>The moves whose move events push the archer their own way; every other move takes the plain push.</summary>
    public const string AnimArrowRain = "skill_1";
    public const string AnimAttackD = "attack_d";

    /// <summary>How high over the ground rain arrows appear, and the point under it they are sent toward.</summary>
    public const float RainTop = 10f;
    public const float RainAim = 4f;

    /// <summary>The wait between two arrows of one turn of the rain.</summary>
    public const float ArrowInterval = 0.0005f;

    public Transform? posToShotNormal;
    public Transform? targetPosition;
    public Transform? posToShoot;
    /// <summary>
    /// Markers in pairs, the start of an arrow and then its aim, so a fan of five needs ten
    /// entries.
    /// </summary>
    public Transform[] listPosShootCombo = [];
    public Prefab? effectBullet;
    public Prefab? effectVFXJumpAttack;
    public Prefab? normalBullet;
    public Prefab? attackCBullet;
    public Prefab? chargeShotArrow;
    public Prefab? multiShoot;
    public SlideCombo? slideZone;

    /// <summary>
    /// The arrow launched last. A fan overwrites it arrow by arrow, and it becomes null when the
    /// spawned template has no NormalBulletMovement.
    /// </summary>
    public NormalBulletMovement? bulletController;
    public GameObject? effectController;
    /// <summary>
    /// Which skill the next shooting event serves. It has to be set before the animation starts,
    /// because the event itself carries only a name.
    /// </summary>
    public ArcherSkillType typeShoot = ArcherSkillType.Normal;
    public bool isCanMove = true;

    private ArcherSpineController? _archerSpine;
    /// <summary>
    /// The rain in progress, kept so that a new cast can stop it.
    /// </summary>
    private RoutineHandle? _rain;

    public enum ArcherSmokeType
    {
        None = 0,
        Smoke = 1,
        SmokeJump = 2,
        SmokeLanding = 3,
        SmokeSkillShootByFoot = 4,
        SmokeSkillSlideCombo = 5,
    }

    /// <summary>
    /// Checked on each read: a runner of another type throws here instead of letting arrows fly
    /// with no skill damage. The sound controller below gives null instead, and its callers skip
    /// the sound.
    /// </summary>
    public ArcherSkillController archerSkillController => SkillController as ArcherSkillController
        ?? throw new InvalidCastException($"The archer's skill runner is a {SkillController.GetType().Name}.");

    public ArcherSoundController? archerSoundController => soundController as ArcherSoundController;

    public ArcherSpineController ArcherSpine => _archerSpine ??= new ArcherSpineController(this);

    protected override void Start()
    {
        base.Start();
        // Reading the property builds the spine controller now, ahead of the subscription below.
        _ = ArcherSpine;
        // After the shots and sounds, which the archer's controller hears first.
        Skeleton!.State!.Event += (entry, e) => MoveEvent(entry.AnimationName, e.Name);
    }

    /// <summary>The archer's move events: recoils off its heavier shots, the slide's dash in and its leap back out.</summary>
    public void MoveEvent(string animation, string eventName)
    {
        var view = SpineController.View;
        if (eventName == view.e_moveBack)
        {
            switch (animation)
            {
                case AnimArrowRain or AnimAttackD:
                    MoveBack(true, 50f, 0f);
                    break;
                case ArcherSpineController.SlideComboEnd:
                    // The slide's leftover speed is cleared first, so the leap back doesn't have
                    // to work against it.
                    ClearVelocity();
                    MoveBack(true, 350f, 0f);
                    break;
                default:
                    MoveBack(true, 100f, 0f);
                    break;
            }
        }
        else if (eventName == view.e_moveFront)
        {
            if (animation == ArcherSpine.slideComboStart)
            {
                ClearVelocity();
                MoveBack(false, 800f, 0f);
            }
            else
            {
                MoveBack(false, 100f, 0f);
            }
        }
        else if (eventName == ArcherSpineController.SlideComboEnd)
        {
            // The closing animation raises an event that shares its own name. ArcherSkeleton puts
            // it at 0.4 s, after the push back at 0.2 s, so the leap is cut off after about 0.2 s.
            ClearVelocity();
        }
    }

    /// <summary>The archer's animation events: which arrows a shooting event fires.</summary>
    public void ShootEvent(string animation, string eventName)
    {
        switch (eventName)
        {
            case EventShootArrow:
                ShootArrowEvent(animation);
                break;
            case EventShootFive:
                // This event ignores typeShoot and the animation: it gives five plain arrows even
                // during a skill.
                ShootAttackCombo(5, ArcherSkillType.Normal, false);
                break;
            case EventMultiShot:
                MultiShot();
                break;
            default:
                break;
        }
    }

    public void SoundEvent(string animation, string eventName) => archerSoundController?.PlayEvent(animation, eventName);

    public void ShootNormal(Transform origin, Transform aim, ArcherSkillType type, ArcherBulletType bulletType)
    {
        ArgumentNullException.ThrowIfNull(origin);
        ArgumentNullException.ThrowIfNull(aim);
        var template = bulletType == ArcherBulletType.AttackC ? attackCBullet : normalBullet;
        if (template is null)
        {
            return;
        }
        // The arrow is already moving when its damage is set below. If it has no damage box it
        // still flies and stays in bulletController, but no hit is set up.
        var bullet = Launch(template, origin.Position, origin.EulerAngles, aim.Position);
        bulletController = bullet;
        if (bullet?.damageController is not { } box)
        {
            return;
        }
        switch (type)
        {
            case ArcherSkillType.Normal:
                NormalHit(box, ArcherHitInfos.Normal);
                break;
            case ArcherSkillType.JumpShot:
                NormalHit(box, ArcherHitInfos.JumpShot);
                break;
            case ArcherSkillType.SlideComboEnd:
                NormalHit(box, ArcherHitInfos.SlideComboEnd);
                break;
            case ArcherSkillType.ArrowRain:
                // Read against NormalHit's call, these arguments mean no critical roll, a critical
                // factor of 1 and no fall. The damage was already divided by NumberBullet in
                // ArcherSkillController.Play.
                box.SetDamage(archerSkillController.damageSkillArrowRain.MagicDamage, 1f, 1, true, false, 1f, false,
                    ArcherHitInfos.ArrowRain);
                break;
            case ArcherSkillType.MultiShot:
                // The single arrow loosed beside the multi-shot takes its damage from the passive
                // magic damage and attackMagic, not from damageSkillMultiShot, which goes to the
                // volley in MultiShot().
                box.SetDamage(GetPassiveMagicDamage() + attackMagic, 1f, 1, true, false, 1f, false,
                    ArcherHitInfos.MultiShot);
                break;
            default:
                break;
        }
    }

    /// <summary>The arrows of a fan: arrow i flies from marker 2i to marker 2i + 1.</summary>
    public void ShootAttackCombo(int count, ArcherSkillType type, bool withFlash)
    {
        // The second test stops at the last complete pair. With seven markers and a count of 5, i
        // runs from 0 to 2, so three arrows fly and the odd marker is ignored.
        for (var i = 0; i < count && 2 * i + 1 < listPosShootCombo.Length; i++)
        {
            ShootNormal(listPosShootCombo[2 * i], listPosShootCombo[2 * i + 1], type, ArcherBulletType.Normal);
        }
        if (withFlash && listPosShootCombo.Length > 0)
        {
            ShootEffect(listPosShootCombo[0]);
        }
    }

    /// <summary>The jump shot's flash at a marker, carried along with the archer.</summary>
    public void ShootEffect(Transform marker)
    {
        ArgumentNullException.ThrowIfNull(marker);
        if (effectVFXJumpAttack is null)
        {
            return;
        }
        var flash = SmartPool.Instance.Spawn(effectVFXJumpAttack, At(marker.Position), marker.EulerAngles);
        flash.Transform.LocalScale = Vector3.One;
        // Keeping the world position leaves the flash at the marker when it becomes the archer's
        // child; from then on it follows the archer.
        flash.Transform.SetParent(Transform, worldPositionStays: true);
    }

    public void ChargeShot(Transform aim)
    {
        ArgumentNullException.ThrowIfNull(aim);
        // The charge shot prefers its own muzzle and falls back to the normal one. With neither,
        // or with no template, nothing is fired.
        var origin = posToShoot ?? posToShotNormal;
        if (chargeShotArrow is null || origin is null)
        {
            return;
        }
        var go = SmartPool.Instance.Spawn(chargeShotArrow, At(origin.Position), origin.EulerAngles);
        go.Transform.LocalScale = Vector3.One;
        var arrow = go.GetComponent<ChargeShotMovement>();
        // The arrow learns its shooter before Move starts the flight, the same order as in Launch.
        arrow?.SetController(this);
        arrow?.Move(aim.Position);
        if (go.GetComponent<PushBackShotController>() is { } box)
        {
            // Set on each shot because the object comes from a pool and may have served before.
            // The push distance comes from the stats, the damage from the runner.
            box.characterController = this;
            box.SetDamage(archerSkillController.damageSkillChargeShot.MagicDamage, isDamageFall, ArcherStats.ChargeShot.DistancePushBack,
                ArcherHitInfos.ChargeShot);
        }
    }

    public void MultiShot()
    {
        if (multiShoot is null)
        {
            return;
        }
        var go = SmartPool.Instance.Spawn(multiShoot, At(Transform.Position), Vector3.Zero);
        // The whole scale is written each time, so a pooled volley last used facing left doesn't
        // stay mirrored when the archer faces right.
        go.Transform.LocalScale = new Vector3(flipChar ? -1f : 1f, 1f, 1f);
        go.GetComponent<MultiShotController>()?.PlayMultiShot(this, archerSkillController.damageSkillMultiShot.MagicDamage, flipChar);
    }

    public void SmokeEffect(ArcherSmokeType type)
    {
        if (effectBullet is null || type == ArcherSmokeType.None)
        {
            return;
        }
        // Smoke rises at the animated position when there is one, since the animation can carry
        // the body away from the archer's root.
        var at = transformPosAnim?.Position ?? Transform.Position;
        effectController = SmartPool.Instance.Spawn(effectBullet, At(at), Vector3.Zero);
        effectController.Transform.LocalScale = new Vector3(flipChar ? -1f : 1f, 1f, 1f);
        var effect = effectController.GetComponent<ArrowEffectController>();
        switch (type)
        {
            case ArcherSmokeType.Smoke:
                effect?.PlaySmoke();
                break;
            case ArcherSmokeType.SmokeJump:
                effect?.PlaySmokeJump();
                break;
            case ArcherSmokeType.SmokeLanding:
                effect?.PlaySmokeLanding();
                break;
            case ArcherSmokeType.SmokeSkillShootByFoot:
                effect?.PlaySmokeShootByFoot();
                break;
            case ArcherSmokeType.SmokeSkillSlideCombo:
                effect?.PlaySmokeSkillSliceCombo();
                break;
            default:
                break;
        }
    }

    /// <summary>The archer's own hits never carry its passive skill effects; a dash's hits are harmless.</summary>
    public override void UpdateDamagePassive(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        // Written both ways, so a hit object reused after a dash can hurt again.
        hit.canHurt = !IsDash;
    }

    public void PlaySkillArrowRain(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        typeShoot = ArcherSkillType.ArrowRain;
        PlaySkillAnimation(1, skill);
        // The rain starts at once and keeps its own time, so it falls even when the skill has no
        // record and no animation plays. The animation's shooting event adds a fan of five from
        // the bow.
        ShootArrowRain();
    }

    public void PlaySkillChargeShot(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        typeShoot = ArcherSkillType.ChargeShot;
        PlaySkillAnimation(1, skill);
    }

    public void PlaySkillMultiShot(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        typeShoot = ArcherSkillType.MultiShot;
        PlaySkillAnimation(1, skill);
    }

    public void PlaySkillTyphoonBlow(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        // ShootArrowEvent has no case for this value, so a shooting event looses no arrow while it
        // is set. The runner has already put the skill's damage in attackMagic.
        typeShoot = ArcherSkillType.TyphoonBlow;
        PlaySkillAnimation(1, skill);
    }

    /// <summary>The slide: it runs on its own track, its zone armed until the closing shot.</summary>
    public void PlaySkillSlideComboStart(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        SpineController.ClearTrack(ArcherSpineController.SlideTrack);
        PlaySkillAnimation(ArcherSpineController.SlideTrack, skill);
        slideZone?.GameObject.SetActive(true);
        // Facing left with no record gives a horizontal speed of -8. The vertical speed is kept,
        // so a slide begun in the air goes on falling.
        SetVelocity(new Vector2((flipChar ? -1f : 1f) * (skill.SkillBase?.Speed ?? 8f), rigitBody?.Velocity.Y ?? 0f));
    }

    /// <summary>Stops the slide where it is and plays its closing shot.</summary>
    public void PlaySkillSlideComboEnd()
    {
        slideZone?.GameObject.SetActive(false);
        ClearVelocity();
        ArcherSpine.PlaySkillSlideComboEnd();
    }

    public void ShootArrowRain()
    {
        // An earlier rain is stopped first; otherwise two casts close together would drop their
        // arrows at the same time.
        Behaviour.StopRoutine(_rain);
        _rain = StartRoutine(ArrowRainRoutine());
    }

    public override void ClearEffect()
    {
        base.ClearEffect();
        typeShoot = ArcherSkillType.Normal;
        // Disarms the zone when the slide is broken off before PlaySkillSlideComboEnd could do it.
        slideZone?.GameObject.SetActive(false);
    }

    private void ShootArrowEvent(string animation)
    {
        var origin = posToShotNormal;
        var aim = targetPosition;
        switch (typeShoot)
        {
            case ArcherSkillType.Normal:
                // The names are those the skeleton gives its animations. A renamed animation would
                // fall to the default case and fire one plain arrow instead of its fan.
                switch (animation)
                {
                    case "attack_d":
                        ShootAttackCombo(5, ArcherSkillType.Normal, false);
                        break;
                    case "jump_attack":
                        ShootAttackCombo(5, ArcherSkillType.JumpShot, true);
                        break;
                    case "skill_slide_combo_end":
                        if (origin is not null && aim is not null)
                        {
                            ShootNormal(origin, aim, ArcherSkillType.SlideComboEnd, ArcherBulletType.AttackC);
                        }
                        break;
                    case "attack_e":
                        ShootAttackCombo(3, ArcherSkillType.Normal, false);
                        break;
                    default:
                        if (origin is not null && aim is not null)
                        {
                            // Plain attacks loose one arrow, and attack_c differs only in its
                            // template. A missing marker drops the shot silently.
                            ShootNormal(origin, aim, ArcherSkillType.Normal, animation == "attack_c" ? ArcherBulletType.AttackC : ArcherBulletType.Normal);
                        }
                        break;
                }
                break;
            case ArcherSkillType.ArrowRain:
                // These arrows leave the bow and carry the same damage as those falling from the
                // sky.
                ShootAttackCombo(5, ArcherSkillType.ArrowRain, false);
                break;
            case ArcherSkillType.ChargeShot:
                if (aim is not null)
                {
                    ChargeShot(aim);
                }
                break;
            case ArcherSkillType.MultiShot:
                if (origin is not null && aim is not null)
                {
                    ShootNormal(origin, aim, ArcherSkillType.MultiShot, ArcherBulletType.Normal);
                }
                break;
            case ArcherSkillType.SlideCombo:
                ShootAttackCombo(5, ArcherSkillType.SlideComboEnd, false);
                break;
            default:
                break;
        }
    }

    // The hero's plain hit, worked out as outside a skill: damage, reduction and its own critical roll.
    private void NormalHit(ShooterDamageController box, CharacterDamageInfo info)
    {
        var inSkill = isSkill;
        // GetDamage reads the hero's state, so the skill flag is lowered for this one call and
        // then put back as it was. Without that, a shot loosed during a skill would be worked out
        // as a skill hit.
        isSkill = false;
        var hit = GetDamage(0f);
        isSkill = inSkill;
        box.SetDamage(hit.damage, hit.reduceDamage, 1, false, hit.isCrit, hit.crit, hit.isFall, info);
    }

    private NormalBulletMovement? Launch(Prefab template, Vector3 from, Vector3 rotation, Vector3 aim)
    {
        var go = SmartPool.Instance.Spawn(template, At(from), rotation);
        go.Transform.LocalScale = Vector3.One;
        var bullet = go.GetComponent<NormalBulletMovement>();
        bullet?.SetController(this);
        bullet?.Move(aim);
        return bullet;
    }

    private void PlaySkillAnimation(int track, SkillDataInGame skill)
    {
        // Without a record no animation starts, so none of its shooting events arrive, although
        // typeShoot has already changed.
        if (skill.SkillBase is { } record)
        {
            SpineController.SetAnimation(track, record.NameAnimChar, false, 1f);
        }
    }

    private IEnumerator ArrowRainRoutine()
    {
        var stats = ArcherStats.ArrowRain;
        // Side, start and ground are read once, before the first wait, so the rain keeps its place
        // if the archer turns or walks away while it falls.
        var side = flipChar ? -1f : 1f;
        var z = posToShoot?.Position.Z ?? ShotDepth;
        var x0 = (transformPosAnim ?? Transform).Position.X;
        var ground = ManagerModeBase.Instance?.groundY ?? Transform.Position.Y;
        // One wait serves every yield: the routine runner reads its seconds when it is yielded.
        var wait = new WaitForSeconds(stats.TimeFirstShoot);
        yield return wait;
        for (var turn = 0; turn < StatsSkillArrowRain.NumberTurn; turn++)
        {
            for (var i = 0; i < stats.NumberBullet; i++)
            {
                // Max keeps the range from being empty or reversed when SkillArea is zero or less.
                var a = RandNumber.Random(0, Math.Max(1, stats.SkillArea));
                var backward = RandNumber.Random(0, 2) == 0;
                // Arrows scatter to both sides of a centre in front of the archer. With a distance
                // of 5, a step of 0.5 and a = 4, the offset is 7 or, when backward, 3; facing left
                // turns these into -7 and -3.
                var offset = stats.DistanceHero + stats.StepDistance * (backward ? -a : a);
                var x = x0 + offset * side;
                RainArrow(new Vector3(x, ground + RainTop, z), new Vector3(x, ground + RainAim, z));
                // The shared wait still holds the first delay or the pause between turns, so the
                // short interval is written again before each arrow's yield.
                wait.Seconds = ArrowInterval;
                yield return wait;
            }
            wait.Seconds = stats.TimeStepShoot;
            yield return wait;
        }
        yield return null;
    }

    internal void RainArrow(Vector3 from, Vector3 to)
    {
        if (normalBullet is null)
        {
            return;
        }
        // A turn of -90 degrees points the arrow straight down. With the ground at -2 it appears
        // at height 8 and is sent toward height 2.
        var bullet = Launch(normalBullet, from, new Vector3(0f, 0f, -90f), to);
        bulletController = bullet;
        if (bullet is null)
        {
            return;
        }
        bullet.damageController?.SetDamage(archerSkillController.damageSkillArrowRain.MagicDamage, 1f, 1, true, false, 1f, false,
            ArcherHitInfos.ArrowRain);
        // ArcherArrowMovement checks this mark when the arrow meets the ground and, finding it,
        // doesn't ask for the landing sound of a single arrow.
        bullet.typeNormalBullet = TypeNormalBullet.ArrowRain;
    }

    private static Vector3 At(Vector3 position) => position with { Z = ShotDepth };
}
