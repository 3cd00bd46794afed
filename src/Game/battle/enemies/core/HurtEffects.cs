using Engine.Effects;

namespace Game.Battle.Enemies;

/// <summary>
/// What a blow shows on an enemy's body: the sword's impact (a white slash of sparks) and the hurt particle (a
/// small warm spray). Each enemy makes one of each on first use and plays it again on every blow.
/// </summary>
public static class HurtEffects
{
    public const string SwordImpactPath = "ImpactVFX/Sword_impact";
    public const string HurtParticlePath = "ImpactVFX/Hurt";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(SwordImpactPath, BuildSwordImpact, startActive: false);
        registry.TryRegisterPrefab(HurtParticlePath, BuildHurtParticle, startActive: false);
    }

    /// <summary>Shows the effect again from its start: a hidden one shows, a showing one starts over.</summary>
    public static void Replay(GameObject effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        effect.SetActive(false);
        effect.SetActive(true);
    }

    // A flat fan of streaks across the blow, so the cut reads sideways.
    private static void BuildSwordImpact(GameObject go)
    {
        var slash = go.AddComponent<ParticleEmitter>();
        slash.BurstCount = 16;
        slash.LifetimeMin = 0.15f;
        slash.LifetimeMax = 0.3f;
        slash.SpeedMin = 3f;
        slash.SpeedMax = 6f;
        slash.Direction = 20f;
        slash.Spread = 50f;
        // Sparks that fly: thin streaks pointing the way they go, long at first and shrinking as they fade.
        slash.StartSize = 0.55f;
        slash.EndSize = 0.12f;
        slash.ParticleShape = ParticleShape.Streak;
        slash.StartColor = new Color(1f, 1f, 1f, 1f);
        slash.EndColor = new Color(0.55f, 0.8f, 1f, 0f);
        slash.SortingOrder = 5;
    }

    private static void BuildHurtParticle(GameObject go)
    {
        var spray = go.AddComponent<ParticleEmitter>();
        spray.BurstCount = 12;
        spray.LifetimeMin = 0.2f;
        spray.LifetimeMax = 0.4f;
        spray.SpeedMin = 1.5f;
        spray.SpeedMax = 3.5f;
        spray.Spread = 360f;
        spray.Gravity = new System.Numerics.Vector2(0f, -6f);
        spray.StartSize = 0.2f;
        spray.EndSize = 0.04f;
        spray.StartColor = new Color(1f, 0.85f, 0.6f, 1f);
        spray.EndColor = new Color(0.9f, 0.15f, 0.1f, 0f);
        spray.SortingOrder = 4;
    }
}
