/*
 * Registers the prefabs that show an affliction on the hero, each drawn from simple shapes and
 * particles. Register pairs each path with a Build method through Add, and that method fills a
 * new, inactive object when the prefab is made. The looks carry no damage or timing of their own
 * here.
 */
using Engine.Effects;
using Engine.Rendering;

namespace Game.Battle.Enemies;

/// <summary>How the hero's afflictions look: green bubbles of poison, a block of ice, a wrap of silk.</summary>
public static class AfflictionLooks
{
    public const string IcePath = "Anim/EffectIce";
    public const string SilkPath = "Anim/EffectSilk";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // This path is owned by Afflictions, unlike the two constants above, so the look follows
        // if it is changed there.
        Add(registry, Afflictions.PoisonEffectPath, BuildPoison);
        Add(registry, IcePath, BuildIce);
        Add(registry, SilkPath, BuildSilk);
    }

    private static void Add(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        registry.TryRegisterPrefab(path, build, startActive: false);
    }

    private static void BuildPoison(GameObject go)
    {
        var bubbles = go.AddComponent<ParticleEmitter>();
        // At 18 a second, living 0.5 to 0.9 seconds, about 9 to 16 bubbles show at once.
        bubbles.RatePerSecond = 18f;
        bubbles.LifetimeMin = 0.5f;
        bubbles.LifetimeMax = 0.9f;
        bubbles.SpeedMin = 0.5f;
        bubbles.SpeedMax = 1.1f;
        bubbles.Spread = 50f;
        bubbles.StartSize = 0.2f;
        bubbles.EndSize = 0.05f;
        bubbles.StartColor = new Color(0.45f, 0.95f, 0.3f, 0.9f);
        bubbles.EndColor = new Color(0.3f, 0.6f, 0.15f, 0f);
        // In world space, bubbles already released stay behind when the hero moves instead of
        // being dragged along.
        bubbles.Space = SimulationSpace.World;
        bubbles.SortingOrder = 5;
        var tint = go.AddComponent<SpriteRenderer>();
        tint.Shape = SpriteShape.Ellipse;
        tint.Size = new Vector2(1.1f, 2f);
        // At a quarter opacity and one order below the bubbles, this only tints the figure behind
        // it.
        tint.Color = new Color(0.4f, 0.9f, 0.3f, 0.25f);
        tint.SortingOrder = 4;
    }

    private static void BuildIce(GameObject go)
    {
        var block = go.AddComponent<SpriteRenderer>();
        block.Shape = SpriteShape.RoundedRect;
        block.Size = new Vector2(1.3f, 2.3f);
        block.Color = new Color(0.6f, 0.85f, 1f, 0.55f);
        block.SortingOrder = 5;
        var shine = new GameObject("Shine", go.Transform);
        // Keeps the streak inside the block's upper left: it spans 0.1 to 0.9 in height, and the
        // block reaches 1.15.
        shine.Transform.LocalPosition = new Vector3(-0.3f, 0.5f, 0f);
        var streak = shine.AddComponent<SpriteRenderer>();
        streak.Shape = SpriteShape.Capsule;
        streak.Size = new Vector2(0.12f, 0.8f);
        streak.Color = new Color(1f, 1f, 1f, 0.7f);
        streak.SortingOrder = 6;
    }

    private static void BuildSilk(GameObject go)
    {
        for (var i = 0; i < 4; i++)
        {
            var band = new GameObject("Band" + i, go.Transform);
            // Bands centre on 0.35, 0.77, 1.19 and 1.61. Each is 0.18 high, so gaps of 0.24 leave
            // the figure visible between them. They rise from the origin, while the ice block is
            // centred on it.
            band.Transform.LocalPosition = new Vector3(0f, 0.35f + (0.42f * i), 0f);
            var look = band.AddComponent<SpriteRenderer>();
            look.Shape = SpriteShape.Capsule;
            look.Size = new Vector2(1.1f, 0.18f);
            look.Color = new Color(0.95f, 0.95f, 0.92f, 0.85f);
            look.SortingOrder = 5;
        }
        go.AddComponent<EffectSilk>();
    }
}
