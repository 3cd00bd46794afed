/*
 * Runs as a chain of callbacks: the start of the warning animation switches on the sensor
 * colliderCheckPlayer, its relay reports the hero's entry to OnTouch, and OnTouch kills the
 * mushroom through its EnemyController and calls SpawnPoison. The cloud takes its damage record to
 * the hero by way of MiniMushroomPoison, while the body goes back to the pool a second later.
 * OnEnable switches the sensor off, so a reused mushroom must play its warning again before it can
 * burst.
 */
using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Effects;

namespace Game.Battle.Enemies;

/// <summary>
/// A small mushroom that arms itself with its warning animation; touched by the hero once armed, it bursts,
/// counts as a kill and leaves a poison cloud behind.
/// </summary>
public sealed class MiniMushroom : Behaviour
{
    public const float CloudTime = 5f;
    public const float CloudShare = 0.015f;

    public EnemyController? controller;
    public GameObject? colliderCheckPlayer;
    public string e_Warning = "warning";
    public Prefab? effect;

    private static readonly WaitForSeconds _despawn = new(1f);

    private TriggerEnterRelay? _relay;
    private AnimationState? _listened;

    /// <summary>The armed sensor's entry: a hero bursts a living mushroom.</summary>
    public void OnTouch(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // Once isDead is set, further entries are turned away, so one life gives one burst.
        if (colliderCheckPlayer is not { ActiveSelf: true } || !other.GameObject.CompareTag("Player") || controller is not { isDead: false } mushroom)
        {
            return;
        }
        if (mushroom.stat?.health is { } health)
        {
            health.Hp = 0f;
        }
        mushroom.isDead = true;
        mushroom.OnDead();
        colliderCheckPlayer.SetActive(false);
        SpawnPoison();
    }

    public void SpawnPoison()
    {
        effect ??= EffectTemplates.PoisonCloud;
        var cloud = SmartPool.Instance.Spawn(effect, Transform.Position, Vector3.Zero);
        var maxHealth = ManagerModeBase.Instance?.mController?.stat?.health?.FinalValue ?? 0f;
        // The damage is a share of the hero's health value: 1000 gives 15, and with no hero it is
        // 0.
        var record = new DamageAttack { damage = CloudShare * maxHealth, canHurt = true, isSkill = true };
        cloud.GetComponent<EffectSmokePoision>()?.Init<MiniMushroomPoison, DamageAttack>(CloudTime, record);
        StartRoutine(DelayDespawn());
    }

    protected override void OnEnable()
    {
        controller ??= GetComponent<EnemyController>();
        if (colliderCheckPlayer is not null)
        {
            // Subscribed once and kept across disables until OnDestroy; subscribing at each enable
            // would run OnTouch several times for one entry.
            if (_relay is null)
            {
                _relay = colliderCheckPlayer.GetComponent<TriggerEnterRelay>() ?? colliderCheckPlayer.AddComponent<TriggerEnterRelay>();
                _relay.Entered += OnTouch;
            }
            colliderCheckPlayer.SetActive(false);
        }
        _listened = controller?.Skeleton?.State;
        // Without a skeleton no warning is heard, and the sensor stays off.
        if (_listened is not null)
        {
            _listened.Start += OnAnimationStart;
        }
    }

    protected override void OnDisable()
    {
        if (_listened is not null)
        {
            // Let go at each disable because OnEnable subscribes again; otherwise handlers would
            // pile up on a reused mushroom.
            _listened.Start -= OnAnimationStart;
            _listened = null;
        }
    }

    protected override void OnDestroy()
    {
        if (_relay is not null)
        {
            _relay.Entered -= OnTouch;
        }
    }

    private void OnAnimationStart(TrackEntry entry)
    {
        if (entry.AnimationName == e_Warning)
        {
            colliderCheckPlayer?.SetActive(true);
        }
    }

    private IEnumerator DelayDespawn()
    {
        yield return _despawn;
        SmartPool.Instance.Despawn(GameObject);
    }
}
