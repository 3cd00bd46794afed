namespace Game.Battle.Combat;

/// <summary>A slowing projectile: it carries no damage, victims read its ratio and duration.</summary>
public sealed class ShooterSlowController : DamageControllerBase
{
    public float RatioSpeed { get; private set; }

    public float DurationSlow { get; private set; }

    public void SetSlow(float ratioSlow, float durationSlow)
    {
        RatioSpeed = ratioSlow;
        DurationSlow = durationSlow;
    }

    /// <summary>No hit: a slowing projectile only slows.</summary>
    public override DamageAttack? GetDamage() => null;
}
