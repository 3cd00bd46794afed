namespace Game.Battle.Combat.Stats;

/// <summary>Physical damage; pets use this class itself.</summary>
public class PhysicalDamage : DependantAttribute
{
    public PhysicalDamage(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }

    /// <summary>The damage of an outgoing hit being made; it may spend what a read alone leaves (the hero's bullet count).</summary>
    public virtual float GetFinalForHit() => GetFinal(0f);
}
