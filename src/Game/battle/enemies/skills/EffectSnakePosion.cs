using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>The snake's poison cloud: a hero who walks in is poisoned for a share of its own health each second.</summary>
public sealed class EffectSnakePosion : Behaviour, ITriggerHandler2D
{
    public const float PoisonSeconds = 3f;

    /// <summary>Share of the hero's maximum health each tick takes.</summary>
    public const float HealthShare = 0.015f;

    public Collider2D? colliderPosion;

    protected override void Awake() => colliderPosion ??= GetComponent<Collider2D>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player") || Afflictions.Hero is not { CanHurt: true } hero)
        {
            return;
        }
        var hit = new DamageAttack
        {
            canHurt = true,
            isSkill = true,
            damage = HealthShare * (hero.stat?.health?.FinalValue ?? 0f),
        };
        var poison = Afflictions.GetOrAdd<DamagePoisonSnake>(hero);
        if (poison.isPlay)
        {
            poison.time = PoisonSeconds;
        }
        else
        {
            poison.StartGiveDamage(hit, PoisonSeconds, null, null);
        }
        poison.finish = null;
    }
}
