using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses.Spider;

/// <summary>The spider's silk shot: it flies the way the spider faces and wraps the hero it meets in silk.</summary>
public sealed class EffectSpiderSilk : Behaviour, ITriggerHandler2D
{
    public float timeLife = 3f;

    /// <summary>World units a second, along the facing it was shot with.</summary>
    public float speedFly = 7f;

    public Prefab? effectSilkPrefab;

    private RoutineHandle? _delayEndEffect;

    protected override void OnEnable() => _delayEndEffect = StartRoutine(EndAfter(timeLife));

    protected override void OnDisable()
    {
        StopAllRoutines();
        _delayEndEffect = null;
    }

    protected override void Update()
    {
        // The drawn default faces left; a half turn faces right.
        var forward = Transform.LocalEulerAngles.Y > 90f ? 1f : -1f;
        var p = Transform.Position;
        Transform.Position = p with { X = p.X + (forward * speedFly * Time.DeltaTime) };
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player") || Afflictions.Hero is not { CanHurt: true } hero || effectSilkPrefab is null)
        {
            return;
        }
        Afflictions.GetOrAdd<SkillSpiderSilk>(hero).StartSilk(effectSilkPrefab, hero);
        StopRoutine(_delayEndEffect);
        _delayEndEffect = StartRoutine(EndAfter(0f));
    }

    private IEnumerator EndAfter(float seconds)
    {
        if (seconds > 0f)
        {
            yield return new WaitForSeconds(seconds);
        }
        else
        {
            yield return null;
        }
        SmartPool.Instance.Despawn(GameObject);
    }
}
