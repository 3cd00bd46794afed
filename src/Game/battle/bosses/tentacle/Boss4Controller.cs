using System.Collections;
using Engine.Animation;
using Engine.Audio;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Pickups;
using Game.Battle.Spawners;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>
/// The tentacle boss: it never moves, lasers from afar, sweeps at middle range and bites up close. Each emptied
/// health pool kills one tentacle, drops an item and refills for the next phase; the last tentacle's death kills it.
/// </summary>
public sealed class Boss4Controller : EnemyController
{
    public const int TentacleCount = 5;
    public const float AppearDelaySeconds = 0.1f;
    public const float AppearSeconds = 2.6f;
    public const float EliteShowSeconds = 21f;
    public const float PoolAfterDeathSeconds = 5f;
    public const int TrackBerserk = 2;

    public Boss4SkillConfig boss4SkillConfig = new()
    {
        fireDamage = 0.3f,
        poisonDamage = 0.2f,
        slow = 0.3f,
        durationFire = 3f,
        durationFrozen = 1.5f,
        durationPoison = 4f,
        durationSlow = 3f,
    };

    public Boss4DropConfig boss4DropConfig = new() { moveSpeed = 0.2f, atkSpeed = 0.2f, damage = 0.15f, multiRate = 1.5f };
    public string a_apear = "appear";
    public string a_die_all = "die_all";
    public string a_laser = "laser";
    public string a_attack_mid_range = "attack_mid_range";
    public string a_attack_meelee = "attack_meelee";
    public string a_berserk = "berserk";

    /// <summary>Animation events and the sounds they play, index for index; a name without a clip stays silent.</summary>
    public string[] e_sound = [];
    public AudioClip?[] clips = [];
    public Boss4Child[] tentacles = [];
    public Boss4Child? fang;
    public Boss4Arm[] boss4Arm = [];
    public Prefab? itemDropOnChildDie;
    public float timeLifeItemDrop = 5f;
    public Prefab? effectIce;
    public Prefab? effectFire;
    public Transform? pointPivot;
    public float rangeMidAttack = 7f;
    public float rangeMeeleeAttack = 3.5f;
    public Action? finishAnim;
    public readonly List<Boss4Child> tentaclesAlive = [];
    public Boss4Child? currentTentaclesAttack;
    public bool canAttack;
    public Boss4Child? lastHit;
    public bool dropAtk;
    public bool dropMoveSpeed;
    public bool dropAtkSpeed;

    private TentacleElements? _elements;
    private bool _appearing;
    private bool _strikeLanded;

    public Boss4Child? tentaclesFlame => tentacles.Length > 1 ? tentacles[1] : null;

    public Boss4Child? tentaclesIce => tentacles.Length > 2 ? tentacles[2] : null;

    public Boss4Child? tentaclesToxic => tentacles.Length > 4 ? tentacles[4] : null;

    /// <summary>It stands on its own ground: nothing knocks it down or makes it fall.</summary>
    public override bool InAir
    {
        get => true;
        set { }
    }

    /// <summary>Nothing makes it hurtable while it rises: the enemy's own entrance timer would.</summary>
    public override bool CanHurt
    {
        get => base.CanHurt;
        set => base.CanHurt = value && !_appearing;
    }

    /// <summary>Attacks aim at the first living tentacle; with none, at the boss.</summary>
    public override Vector3 PosTargetAttack => FirstLivingTentacle;

    /// <summary>
    /// Where the hero's brain walks to: the first living tentacle, so once the near ones fall it follows the rest
    /// rather than standing at the boss's root, out of reach of every tentacle left.
    /// </summary>
    public override Vector3 GetPosition() => FirstLivingTentacle;

    private Vector3 FirstLivingTentacle =>
        tentaclesAlive.Count > 0 && tentaclesAlive[0].colliderGetHurt is { } part ? part.Transform.Position : Transform.Position;

    /// <summary>A tentacle boss needs all its tentacles: fewer would leave phases without a tentacle to lose.</summary>
    public static void ThrowIfInvalid(int id, int tentacleCount)
    {
        if (tentacleCount < TentacleCount)
        {
            throw new InvalidOperationException($"Tentacle boss {id} has {tentacleCount} tentacles; it needs at least {TentacleCount}.");
        }
    }

    protected override void Awake()
    {
        ThrowIfInvalid(id, tentacles.Length);
        base.Awake();
        isDead = false;
        foreach (var tentacle in tentacles)
        {
            if (tentacle.colliderGetHurt is not { } part)
            {
                continue;
            }
            part.controler = this;
            part.getHurt = () => NoteHit(tentacle);
        }
        RebuildTentacles();
        _elements = new TentacleElements(this);
        _elements.Hang();
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        RebuildTentacles();
        if (skeletonAnimation?.State is { } state)
        {
            state.Complete -= OnBodyComplete;
            state.Complete += OnBodyComplete;
        }
        StartRoutine(Appear());
    }

    protected override void OnDisable()
    {
        if (skeletonAnimation?.State is { } state)
        {
            state.Complete -= OnBodyComplete;
        }
        EndBonuses();
    }

    /// <summary>Chooses the attack by the straight distance to the hero; the body's animation end frees the next.</summary>
    public override void UpdateCharacter(float deltaTime)
    {
        if (!canAttack || !GameObject.ActiveInHierarchy || tentaclesAlive.Count == 0 || ManagerModeBase.Instance?.mController is not { } hero)
        {
            return;
        }
        var d = Vector3.Distance(Transform.Position, hero.Transform.Position);
        if (d > rangeMidAttack)
        {
            AttackRange();
        }
        else if (d > rangeMeeleeAttack && d < rangeMidAttack)
        {
            AttackMidRange();
        }
        else
        {
            AttackMeelee();
        }
    }

    /// <summary>An emptied pool: a tentacle dies, the item drops, and the boss refills for its next phase.</summary>
    public override void OnDead()
    {
        isDead = true;
        stat?.Dead();
        if (tentaclesAlive.Count == 0)
        {
            return;
        }
        lastHit ??= tentaclesAlive[RandNumber.Random(0, tentaclesAlive.Count)];
        var dropAt = lastHit.colliderGetHurt?.Transform.Position ?? lastHit.Transform.Position;
        if (tentaclesAlive.Contains(lastHit))
        {
            KillTentacle(lastHit);
        }
        lastHit = null;
        if (tentaclesAlive.Count == 2)
        {
            GoBerserk();
        }
        isDead = false;
        SetPhaseStats();
        this.PostEvent(EventID.ShowHealthBoss, this);
        if (stat?.health is { } health)
        {
            health.OnChange(health.GetPercent());
        }
        DropItem(dropAt, tentaclesAlive.Count);
        if (tentaclesAlive.Count == 0)
        {
            DieAll();
        }
    }

    /// <summary>
    /// The next phase's rows: one level state per lost tentacle; past the last state the boss keeps its level and
    /// fights on the last state's rows.
    /// </summary>
    public void SetPhaseStats()
    {
        var alive = tentaclesAlive.Count;
        if (alive == 0)
        {
            canAttack = false;
            return;
        }
        var index = tentacles.Length - alive;
        if (dataLevelConfig is { dataState.Count: > 0 } config)
        {
            dataLevel = config.dataState[Math.Min(index, config.dataState.Count - 1)].dataLevel;
        }
        UpdateInfo();
        RecoveryFullHP();
    }

    /// <summary>True for the first bite to reach the hero in the current attack; every later one misses.</summary>
    public bool TakeStrike()
    {
        if (_strikeLanded)
        {
            return false;
        }
        _strikeLanded = true;
        return true;
    }

    private void NoteHit(Boss4Child tentacle)
    {
        if (tentaclesAlive.Contains(tentacle))
        {
            lastHit = tentacle;
        }
    }

    private void RebuildTentacles()
    {
        tentaclesAlive.Clear();
        posAttacks.Clear();
        lastHit = null;
        currentTentaclesAttack = null;
        foreach (var tentacle in tentacles)
        {
            tentacle.ResetPose();
            if (tentacle.CanDie)
            {
                tentaclesAlive.Add(tentacle);
            }
            if (tentacle.colliderGetHurt is { } part)
            {
                posAttacks.Add(part.Transform);
            }
        }
        fang?.ResetPose();
    }

    private void KillTentacle(Boss4Child tentacle)
    {
        tentacle.finishAnim = null;
        tentacle.Die();
        tentaclesAlive.Remove(tentacle);
        if (tentacle.colliderGetHurt is { } part)
        {
            posAttacks.Remove(part.Transform);
        }
    }

    private void GoBerserk()
    {
        skeletonAnimation?.State?.ClearTrack(TrackAttack);
        canAttack = false;
        TrySetAnimation(TrackBerserk, a_berserk, false);
        EachPart(part => part.Play(0, part.a_crazy, false));
    }

    private void DropItem(Vector3 at, int alive)
    {
        if (itemDropOnChildDie is null)
        {
            return;
        }
        var item = SmartPool.Instance.Spawn(itemDropOnChildDie, at, Vector3.Zero).GetComponent<ItemDropInGame>();
        if (item is null)
        {
            return;
        }
        item.SetTimeDeActive(timeLifeItemDrop);
        item.onTriggerPlayer = TentacleItems.PickUpFor(this, alive);
        if (alive == 1)
        {
            // Only the last tentacle's fall counts as the kill.
            dontCountDie = false;
        }
    }

    private void DieAll()
    {
        EndBonuses();
        isDead = true;
        base.CanHurt = false;
        this.PostEvent(EventID.KillEnemy, this);
        TrySetAnimation(TrackAttack, a_die_all, false);
        this.StartDelayMethod(PoolAfterDeathSeconds, SetDeactive);
    }

    /// <summary>Takes back from the hero what this boss's items gave.</summary>
    public void EndBonuses()
    {
        if (ManagerModeBase.Instance?.mController is { } hero)
        {
            TentacleItems.Remove(this, hero);
        }
        dropAtk = dropMoveSpeed = dropAtkSpeed = false;
    }

    private void AttackRange()
    {
        canAttack = false;
        _strikeLanded = false;
        TrySetAnimation(TrackAttack, a_laser, false);
        fang?.AttackRange();
        var tentacle = currentTentaclesAttack = tentaclesAlive[RandNumber.Random(0, tentaclesAlive.Count)];
        tentacle.AttackRange();
        tentacle.ShowBulletLaser();
    }

    private void AttackMidRange()
    {
        canAttack = false;
        _strikeLanded = false;
        TrySetAnimation(TrackAttack, a_attack_mid_range, false);
        EachPart(part => part.AttackMidRange());
    }

    private void AttackMeelee()
    {
        canAttack = false;
        _strikeLanded = false;
        TrySetAnimation(TrackAttack, a_attack_meelee, false);
        fang?.AttackMeelee();
        foreach (var tentacle in tentacles)
        {
            tentacle.Play(0, tentacle.a_crazy, false);
        }
    }

    private void OnBodyComplete(TrackEntry entry)
    {
        switch (entry.TrackIndex)
        {
            case TrackAttack:
                if (tentaclesAlive.Count == 0)
                {
                    return;
                }
                TrySetAnimation(0, a_idle, true);
                EachPart(part => part.Idle());
                canAttack = true;
                break;
            case TrackBerserk:
                canAttack = true;
                break;
        }
    }

    private void EachPart(Action<Boss4Child> act)
    {
        if (fang is not null)
        {
            act(fang);
        }
        foreach (var tentacle in tentacles)
        {
            act(tentacle);
        }
    }

    private IEnumerator Appear()
    {
        _appearing = true;
        base.CanHurt = false;
        canAttack = false;
        dontCountDie = true;
        yield return new WaitForSeconds(AppearDelaySeconds);
        if (ManagerSpawnEnemyBase.controls is { } spawner)
        {
            var pivot = pointPivot?.LocalPosition ?? Vector3.Zero;
            Transform.Position = new Vector3(spawner.posGateRight.X - pivot.X, spawner.posGateRight.Y - pivot.Y, 0f);
        }
        TrySetAnimation(0, a_apear, false);
        EachPart(part => part.Appear());
        yield return new WaitForSeconds(AppearSeconds);
        TrySetAnimation(0, a_idle, true);
        EachPart(part => part.Idle());
        _appearing = false;
        if (isSpecial)
        {
            yield return new WaitForSeconds(EliteShowSeconds);
            BossDie();
            yield break;
        }
        CanHurt = true;
        canAttack = true;
    }
}
