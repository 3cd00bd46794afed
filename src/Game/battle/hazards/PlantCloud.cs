using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Game.Battle.Hazards;

/// <summary>A plant's poison cloud: the hero who walks in is poisoned with the damage its plant gave it.</summary>
public sealed class PlantCloud : Behaviour, ITriggerHandler2D
{
    public DamageAttack? damage;
    public float seconds = Trap6Controller.PoisonSeconds;

    /// <summary>Each puff replaces what the pooled cloud carried before.</summary>
    public void Init(float duration, DamageAttack record)
    {
        seconds = duration;
        damage = record;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (damage is null || !other.GameObject.CompareTag("Player") || Afflictions.Hero is not { CanHurt: true } hero)
        {
            return;
        }
        Afflictions.GetOrAdd<DamagePosionMap6>(hero).StartGiveDamage(damage, seconds, null, null);
    }
}
