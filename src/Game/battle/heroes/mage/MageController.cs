/*
 * Drives the mage's attacks and skills from its skeleton's animation. Start subscribes HandleEvent
 * to the animation state; attacks, the chaos skill and the fire spirit then happen when an event
 * with a matching name arrives. The earth spirit and the wind are placed directly by their cast,
 * and the black hole by a timer scaled to the animation speed. Bullets take their damage from the
 * mage's stats at the moment of the shot and aim at the foe GetEnemyDirection picks. The worn skin
 * chooses the bullet prefab and the look of several effects.
 */
using Engine.Animation;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Projectiles;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The mage: its skeleton's events spawn attack effects, homing magic bullets and the chaos beams; its skill entry
/// points play the skill and place the earth spirit, wind, black hole and fire spirit.
/// </summary>
public sealed class MageController : PlayerController
{
    public const int IdSkinGod = 7;
    public const string SkinDefault = "set_0";
    public const string SkinGod = "skin_god";

    /// <summary>Seconds from the black-hole cast to the hole appearing, at animation speed 1.</summary>
    public const float BlackHoleDelaySeconds = 5f / 6f;

    public Prefab? mageBullet;
    public Prefab? mageBulletGod;
    /// <summary>
    /// Searched in order by ShotOnEvent, and the first entry with the event's name wins, so a
    /// second entry with the same name is not fired.
    /// </summary>
    public List<DataPosEventShot> dataPosEventShots = [];
    public string e_AttackA = "attack_a";
    public string e_AttackB = "attack_b";
    public string e_AttackC = "attack_c";
    public string e_AttackD = "attack_d";
    public Prefab? effectAttackA;
    public Prefab? effectAttackB;
    public Prefab? effectAttackC;
    public Prefab? effectAttackD;
    public string e_JumpStartChaos = "chaos_start";
    public string e_JumpEndChaos = "chaos_end";
    public string e_SpawnFireSpirit = "spawn_fire_spirit";
    public Prefab? skillChaosPrefab;
    public Prefab? skillChaosExplosionPrefab;
    public Transform? transformSpawnChaos;
    public Prefab? skillEarthSpiritPrefab;
    public Prefab? skillWindPrefab;
    public Prefab? skillBlackHolePrefab;
    public Prefab? skillFireSpiritPrefab;
    public Transform? posTargetSkillBlackHole;
    public Transform? posTargetSkillFireSpirit;

    /// <summary>
    /// The very state Start subscribed to, kept so that OnDestroy unsubscribes from the same
    /// object.
    /// </summary>
    private AnimationState? _listened;
    /// <summary>
    /// The black hole still to come; null when no cast is waiting.
    /// </summary>
    private RoutineHandle? _blackHoleTimer;
    /// <summary>
    /// One hit object reused for the mage's shots. Its numbers hold only until the next shot, so
    /// they are passed on at once.
    /// </summary>
    private DamageAttack? _shotValue;

    public MageSkillController mageSkillController => (MageSkillController)SkillController;

    public MageSoundController mageSoundController => (MageSoundController)soundController!;

    public bool IsSkinGod => dataPlayerIngame?.sn == IdSkinGod;

    /// <summary>The skin every effect of this mage wears.</summary>
    public string SkinName => IsSkinGod ? SkinGod : SkinDefault;

    protected override void Start()
    {
        base.Start();
        // Only the bullet of the skin worn at this moment is preloaded, which spares the first
        // shots the cost of creating them.
        if ((IsSkinGod ? mageBulletGod : mageBullet) is { } bullet)
        {
            SmartPool.Instance.Preload(bullet, 10);
        }
        _listened = skeletonAnimation?.State;
        if (_listened is not null)
        {
            _listened.Event += HandleEvent;
        }
    }

    protected override void OnDestroy()
    {
        if (_listened is not null)
        {
            _listened.Event -= HandleEvent;
        }
        base.OnDestroy();
    }

    /// <summary>Puts an effect in the mage's look: "skin_god" for the god skin, "set_0" otherwise.</summary>
    public static void SetSkin(GameObject effect, MageController mage)
    {
        ArgumentNullException.ThrowIfNull(effect);
        ArgumentNullException.ThrowIfNull(mage);
        // An effect without a skeleton keeps its look.
        if (effect.GetComponent<SkeletonAnimator>()?.Skeleton is not { } skeleton)
        {
            return;
        }
        skeleton.SetSkin(mage.SkinName);
        // A pooled effect may still have its bones where the last animation left them, so they are
        // reset along with the skin.
        skeleton.SetBonesToSetupPose();
    }

    /// <summary>True when the foe's attack point stands above the stage's start marker, so a shot can reach it.</summary>
    public static bool CanAttackEnemy(BaseCharacterController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        // Outside the campaign mode, or on a map without a start marker, the height does not
        // matter and any foe passes.
        if (ManagerModeBase.Instance is not ManagerPVEMode { managerMapBase.posStartPlayer: { } start })
        {
            return true;
        }
        // The height must be strictly greater: with the marker at -2, a foe at -1.5 can be hit and
        // one at exactly -2 cannot.
        return enemy.PosTargetAttack.Y > start.Transform.Position.Y;
    }

    /// <summary>The delay before the black hole appears; a frozen or reversed animation counts as speed 1.</summary>
    public static float BlackHoleDelay(float animationSpeed) => BlackHoleDelaySeconds / (animationSpeed <= 0f ? 1f : animationSpeed);

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var name = e.Name;
        // An attack effect ends the handling, so an event with such a name fires no bullet even if
        // dataPosEventShots lists it. If the effect's prefab is not set, the event goes on to the
        // checks below.
        if (AttackEffect(name) is { } effect)
        {
            var placed = SmartPool.Instance.Spawn(effect, Transform.Position, Transform.LocalEulerAngles);
            SetSkin(placed, this);
            PlayOnce(placed);
            // Hung on the mage after it is placed, so the effect moves along with him.
            placed.Transform.SetParent(Transform);
            return;
        }
        if (name == e_JumpStartChaos)
        {
            SpawnChaos();
            return;
        }
        if (name == e_SpawnFireSpirit)
        {
            SpawnFireSpirit();
            return;
        }
        // There is no return here: the end of the chaos jump also goes on to ShotOnEvent and can
        // fire a bullet as well.
        if (name == e_JumpEndChaos && skillChaosExplosionPrefab is not null)
        {
            SmartPool.Instance.Spawn(skillChaosExplosionPrefab, Transform.Position, Transform.LocalEulerAngles);
        }
        ShotOnEvent(name);
    }

    /// <summary>Sends a bullet at the nearest foe in front, or 9 or 10 units straight ahead.</summary>
    public void Shot(MageBulletController bullet, bool direction = true)
    {
        ArgumentNullException.ThrowIfNull(bullet);
        if (GetEnemyDirection() is { } target)
        {
            // The bullet gets the foe's present position as a fixed point, so it bends towards
            // that place and does not follow a foe that moves away.
            bullet.SetTarget(this, target.PosTargetAttack, null, TypeBulletMage.Curve);
            return;
        }
        // The upper bound is not drawn. A mage at x 3 facing left who draws 9 aims at x -6, at the
        // bullet's own height.
        var ahead = RandNumber.Random(9, 11);
        var facing = Transform.Right.X >= 0f ? 1f : -1f;
        var from = bullet.Transform.Position;
        // Along a path: a homing shot with nothing to follow would hang where it was spawned.
        bullet.SetTarget(this, new Vector3(Transform.Position.X + (facing * ahead), from.Y, 0f), null, TypeBulletMage.Curve);
    }

    /// <summary>The foe a shot aims at: the rival in a fighting mode, else the nearest foe in front within range.</summary>
    public BaseCharacterController? GetEnemyDirection()
    {
        var mode = ManagerModeBase.Instance;
        if (mode is null)
        {
            return null;
        }
        if (ModeManager.IsFightingMode)
        {
            // A mage on the enemy side aims at the battle's hero; otherwise the last enemy in the
            // list is the rival. Range, height and boss checks do not apply in this mode.
            BaseCharacterController? candidate = isEnemy ? mode.mController : (mode.listEnemies.Count > 0 ? mode.listEnemies[^1] : null);
            return candidate is null || candidate.isDead || IsBehind(candidate) ? null : candidate;
        }
        EnemyController? choice = null;
        var best = float.MaxValue;
        var me = Transform.Position;
        foreach (var enemy in mode.listEnemies)
        {
            if (enemy.isDead || IsBehind(enemy))
            {
                continue;
            }
            var distance = Vector3.Distance(enemy.PosTargetAttack, me);
            // A foe at exactly rangeAttack is already too far. Special bosses are passed over
            // here, just as CollectTarget leaves them out.
            if (distance >= rangeAttack || !CanAttackEnemy(enemy) || (enemy.isBoss && enemy.isSpecial))
            {
                continue;
            }
            // Of two foes at equal distance, the one earlier in the list is kept.
            if (choice is null || distance < best)
            {
                choice = enemy;
                best = distance;
            }
        }
        return choice;
    }

    public override void ClearEffect()
    {
        base.ClearEffect();
        _blackHoleTimer = null;
    }

    public void PlaySkillFireSpirit(SkillDataInGame skill) => PlaySkillAnimation(skill);

    public void PlaySkillEarthSpirit(SkillDataInGame skill)
    {
        if (skillEarthSpiritPrefab is not null)
        {
            // The spirit appears with the cast itself and does not wait for an animation event.
            var placed = SmartPool.Instance.Spawn(skillEarthSpiritPrefab, Transform.Position, Transform.LocalEulerAngles);
            placed.GetComponent<SkillEarthSpirit>()?.Init(this);
        }
        PlaySkillAnimation(skill);
    }

    public void PlaySkillWindSpirit(SkillDataInGame skill)
    {
        PlaySkillAnimation(skill);
        if (skillWindPrefab is not null)
        {
            var placed = SmartPool.Instance.Spawn(skillWindPrefab, Transform.Position, Vector3.Zero);
            // The skin is set before Init, so the wind already has the mage's look when it starts
            // its work.
            SetSkin(placed, this);
            placed.GetComponent<SkillWind>()?.Init(this);
        }
    }

    public void PlaySkillBlackHole(SkillDataInGame skill)
    {
        PlaySkillAnimation(skill);
        // A second cast before the hole appears replaces the first, so only one hole comes.
        _blackHoleTimer?.Stop();
        // The delay is fixed from the speed at the cast: about 0.83 seconds at speed 1 and 0.42 at
        // speed 2. A later change of speed does not move it.
        _blackHoleTimer = this.StartDelayMethod(BlackHoleDelay(skeletonAnimation?.TimeScale ?? 1f), SpawnBlackHole);
    }

    /// <summary>
    /// Only starts the animation; the beams and the explosion come from its chaos_start and
    /// chaos_end events through HandleEvent.
    /// </summary>
    public void PlaySkillChaos(SkillDataInGame skill) => PlaySkillAnimation(skill);

    public void PlaySkill(SkillDataInGame skill) => PlaySkillAnimation(skill);

    private void PlaySkillAnimation(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        // Played once on track 1, apart from whatever runs on the other tracks.
        SpineController.SetAnimation(1, skill.SkillBase?.NameAnimChar ?? "", false, 1f);
    }

    private void SpawnBlackHole()
    {
        // The timer has fired, so the handle is dropped and the next cast finds nothing to stop.
        _blackHoleTimer = null;
        if (skillBlackHolePrefab is null)
        {
            return;
        }
        // Read when the hole appears, not at the cast, so a mage who has moved meanwhile takes the
        // spot along. Without a marker the hole opens at the mage.
        var at = posTargetSkillBlackHole?.Position ?? Transform.Position;
        var placed = SmartPool.Instance.Spawn(skillBlackHolePrefab, at, Vector3.Zero);
        SetSkin(placed, this);
        placed.GetComponent<SkillBlackHole>()?.Init(this);
    }

    private void SpawnChaos()
    {
        if (skillChaosPrefab is null)
        {
            return;
        }
        var placed = SmartPool.Instance.Spawn(skillChaosPrefab, Transform.Position, Transform.LocalEulerAngles);
        // As children of the marker, or of the mage if there is none, the beams move with him
        // while they last.
        placed.Transform.SetParent(transformSpawnChaos ?? Transform);
        placed.GetComponent<SkillChaos>()?.Init(this);
    }

    // The spirit comes on the skill animation's event, so a cancelled cast places none.
    private void SpawnFireSpirit()
    {
        if (skillFireSpiritPrefab is null)
        {
            return;
        }
        var at = posTargetSkillFireSpirit?.Position ?? Transform.Position;
        var placed = SmartPool.Instance.Spawn(skillFireSpiritPrefab, at, Vector3.Zero);
        // The target count or value is read from the runner at this moment, so the runner must
        // have set damageSkillFireSpirit before the event comes.
        placed.GetComponent<SkillFireSpirit>()?.Init(this, mageSkillController.damageSkillFireSpirit.targetAttack);
    }

    /// <summary>
    /// Null means either an unknown name or an effect that is not set; HandleEvent treats both
    /// alike.
    /// </summary>
    private Prefab? AttackEffect(string name)
    {
        if (name == e_AttackA)
        {
            return effectAttackA;
        }
        if (name == e_AttackB)
        {
            return effectAttackB;
        }
        if (name == e_AttackC)
        {
            return effectAttackC;
        }
        return name == e_AttackD ? effectAttackD : null;
    }

    private void ShotOnEvent(string name)
    {
        DataPosEventShot? shot = null;
        foreach (var entry in dataPosEventShots)
        {
            if (entry.e_shot == name)
            {
                shot = entry;
                break;
            }
        }
        // The god skin does not fall back on the plain bullet: if its own prefab is missing, no
        // shot is fired.
        if (shot is null || (IsSkinGod ? mageBulletGod : mageBullet) is not { } template)
        {
            return;
        }
        var from = shot.pos?.Position ?? Transform.Position;
        var placed = SmartPool.Instance.Spawn(template, from, Vector3.Zero);
        var hit = GetDamageIgnorLifeSteal();
        if (placed.GetComponent<MageBulletController>() is not { } bullet)
        {
            return;
        }
        if (bullet.damageController is { } damage)
        {
            damage.characterController = this;
            // The hit is written before the bullet is sent off, because a pooled bullet may still
            // carry the numbers of its last shot.
            damage.SetDamage(hit.damage, hit.reduceDamage, 1, false, hit.isCrit, hit.crit, hit.isFall, null);
        }
        Shot(bullet);
    }

    // The plain hit of a shot: the passive skill effects are added when the bullet lands, not here.
    private DamageAttack GetDamageIgnorLifeSteal()
    {
        var hit = _shotValue ??= new DamageAttack { isSkill = false, desolatorValue = 0f };
        var attack = stat?.physicalDamage?.GetFinalForHit() ?? 0f;
        // The random part is a whole number from -2 to 1. An attack of 50 with a roll of -2 and a
        // bonus of 5 gives 53; an attack of 0 with the same roll and no bonus is held at 0.
        hit.damage = Math.Max(0f, attack + RandNumber.Random(-2, 2) + bonusAttack + bonusAttackFromSkill);
        SetCritDamage(hit);
        // Each factor is held between 0 and 1 before they are multiplied, so 0.5 and 0.8 give 0.4,
        // while 1.5 counts as 1 and cannot raise the product.
        hit.reduceDamage = Math.Clamp(reduceDamage, 0f, 1f) * Math.Clamp(redureAttack, 0f, 1f);
        return hit;
    }

    private bool IsBehind(BaseCharacterController candidate)
    {
        var facing = Transform.Right.X >= 0f;
        var toward = candidate.PosTargetAttack.X - Transform.Position.X >= 0f;
        // A foe at exactly the mage's x counts as standing to the right, so it is in front of a
        // mage facing right and behind one facing left.
        return facing != toward;
    }

    /// <summary>Plays an effect's first animation once on track 0.</summary>
    public static void PlayOnce(GameObject effect)
    {
        // An effect without a skeleton, or with one that has no animations, is left as it is.
        if (effect.GetComponent<SkeletonAnimator>() is { State: { } state, Skeleton: { } skeleton } && skeleton.Data.Animations.Count > 0)
        {
            state.SetAnimation(0, skeleton.Data.Animations[0].Name, false);
        }
    }
}
