using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;

namespace Game.Battle.Enemies;

/// <summary>The enemies' fields, drawn from shapes: a crackling yellow stun ring and a rusty defence-cutting haze.</summary>
public static class FieldTemplates
{
    public const string StunPath = "EnemySkill/StunField";
    public const string ReduceDefPath = "EnemySkill/ReduceDefField";

    /// <param name="registry">Where the templates go.</param>
    /// <param name="touchLayer">A layer the hero's body meets.</param>
    public static void Register(ResourceRegistry registry, int touchLayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(StunPath, go => Build<ManagerStunSkill>(go, touchLayer, new Color(1f, 0.9f, 0.3f, 0.35f)), startActive: false);
        registry.TryRegisterPrefab(ReduceDefPath, go => Build<ManagerReduceDef>(go, touchLayer, new Color(0.75f, 0.4f, 0.2f, 0.35f)), startActive: false);
    }

    private static void Build<T>(GameObject go, int layer, Color color)
        where T : Behaviour, new()
    {
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var ring = go.AddComponent<CircleCollider2D>();
        ring.IsTrigger = true;
        ring.Radius = 1.6f;
        ring.Offset = new Vector2(0f, 0.8f);
        var look = new GameObject("Look", go.Transform);
        look.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.Ellipse;
        sprite.Size = new Vector2(3.2f, 1.8f);
        sprite.Color = color;
        sprite.SortingOrder = 0;
        go.AddComponent<T>();
    }
}
