namespace Game.Battle.Bosses.Tentacle;

/// <summary>Factors and seconds of the burn, freeze and poison that the elemental tentacles put on the hero.</summary>
public sealed class Boss4SkillConfig
{
    public float fireDamage = 0.3f;
    public float poisonDamage = 0.2f;
    public float slow = 0.3f;
    public float durationFire = 3f;
    public float durationFrozen = 1.5f;
    public float durationPoison = 4f;
    public float durationSlow = 3f;
}
