using Engine.Physics;
using Game.Battle.Combat.Stats.Buffs;

namespace Game.Battle.Enemies;

/// <summary>A stun field: whoever carries a stun and steps in is stunned afresh for the full time.</summary>
public sealed class ManagerStunSkill : ManagerDebuffSkill
{
    public override void Execute(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        other.GetComponent<BuffStuning>()?.Execute(timeEffect, 0f);
    }
}
