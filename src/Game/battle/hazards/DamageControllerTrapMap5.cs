using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Hazards;

/// <summary>A hazard zone: every step in costs the hero a twentieth of its maximum health, as a skill hit.</summary>
public sealed class DamageControllerTrapMap5 : Behaviour, ITriggerHandler2D
{
    public const float Share = 0.05f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player") || other.GetComponent<PlayerController>() is not { stat.health: { } health } hero)
        {
            return;
        }
        var hit = new DamageAttack { damage = Share * health.GetFinal(0f), isSkill = true, canHurt = true };
        hero.takeDamage?.Execute(hit);
    }
}
