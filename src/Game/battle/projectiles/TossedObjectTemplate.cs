using Engine.Physics;
using Engine.Rendering;

namespace Game.Battle.Projectiles;

/// <summary>The pot an enemy tosses, drawn from shapes, with the dust puff it leaves where it lands.</summary>
public static class TossedObjectTemplate
{
    public const string Path = "Bullet/TossedPot";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(Path, Build, startActive: false);
    }

    // On the default layer, which meets the floor: the enemies' attack layer passes through it.
    private static void Build(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Dynamic;
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.3f;
        var mesh = new GameObject("Mesh", go.Transform);
        ProjectileLooks.Shape(mesh, "Pot", SpriteShape.Ellipse, new Vector2(0.6f, 0.55f), new Color(0.62f, 0.38f, 0.22f));
        ProjectileLooks.Shape(mesh, "Rim", SpriteShape.Rect, new Vector2(0.34f, 0.12f), new Color(0.45f, 0.26f, 0.15f), new Vector2(0f, 0.28f), order: 7);
        var effect = new GameObject("Effect", go.Transform);
        ProjectileLooks.Shape(effect, "Dust", SpriteShape.Ellipse, new Vector2(1.4f, 0.5f), new Color(0.8f, 0.72f, 0.6f, 0.6f), order: 5);
        effect.SetActive(false);
        var pot = go.AddComponent<VatRoiRaTuEnemy>();
        pot.meshRender = mesh;
        pot.Effect = effect;
    }
}
