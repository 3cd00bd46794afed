using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes;

namespace Game.Battle.Enemies;

/// <summary>
/// The enemies' fields, drawn from shapes: a crackling yellow stun ring, a rusty defence-cutting haze, and the
/// allies' auras (a red one for attack, a green one for speed) with the flare an enemy shows when it takes one.
/// </summary>
public static class FieldTemplates
{
    public const string StunPath = "EnemySkill/StunField";
    public const string ReduceDefPath = "EnemySkill/ReduceDefField";
    public const string AttackAuraPath = "EnemySkill/AttackAura";
    public const string SpeedAuraPath = "EnemySkill/SpeedAura";
    public const string BuffCastPath = "BuffVFX/atk_buff_cast";
    public const string SnakeCloudPath = "EnemySkill/SnakeCloud";

    /// <summary>How long a snake's cloud hangs in the air.</summary>
    public const float SnakeCloudSeconds = 3f;

    /// <param name="registry">Where the templates go.</param>
    /// <param name="touchLayer">A layer the hero's body meets.</param>
    public static void Register(ResourceRegistry registry, int touchLayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(StunPath, go => Build<ManagerStunSkill>(go, touchLayer, new Color(1f, 0.9f, 0.3f, 0.35f)), startActive: false);
        registry.TryRegisterPrefab(ReduceDefPath, go => Build<ManagerReduceDef>(go, touchLayer, new Color(0.75f, 0.4f, 0.2f, 0.35f)), startActive: false);
        // Auras meet the enemies' bodies, so they sit on the enemies' own layer.
        registry.TryRegisterPrefab(AttackAuraPath, go => Aura(go, ManagerAuraSkill.AttackBuff, new Color(1f, 0.3f, 0.25f, 0.25f)), startActive: false);
        registry.TryRegisterPrefab(SpeedAuraPath, go => Aura(go, ManagerAuraSkill.SpeedBuff, new Color(0.35f, 1f, 0.5f, 0.25f)), startActive: false);
        registry.TryRegisterPrefab(EnemyAuras.BuffAtkReceivePath, go => Flare(go, new Color(1f, 0.45f, 0.2f, 0.8f), 1f), startActive: false);
        registry.TryRegisterPrefab(BuffCastPath, go => Flare(go, new Color(1f, 0.8f, 0.3f, 0.7f), 2f), startActive: false);
        registry.TryRegisterPrefab(SnakeCloudPath, go => SnakeCloud(go, touchLayer), startActive: false);
    }

    private static void Aura(GameObject go, int typeBuff, Color color)
    {
        Build<ManagerAuraSkill>(go, ArenaLayers.Enemy, color, radius: 3f);
        go.Tag = ManagerAuraSkill.BuffTag;
        go.GetComponent<ManagerAuraSkill>()!.typeBuff = typeBuff;
    }

    // Three sickly puffs over a trigger that meets the hero's body.
    private static void SnakeCloud(GameObject go, int layer)
    {
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var area = go.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 1.2f;
        area.Offset = new Vector2(0f, 0.9f);
        for (var i = 0; i < 3; i++)
        {
            var puff = new GameObject("Puff" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), go.Transform);
            puff.Transform.LocalPosition = new Vector3(-0.6f + (0.6f * i), 0.7f + (0.3f * (i % 2)), 0f);
            var sprite = puff.AddComponent<SpriteRenderer>();
            sprite.Shape = SpriteShape.Ellipse;
            sprite.Size = new Vector2(1.3f, 0.9f);
            sprite.Color = new Color(0.55f, 0.3f, 0.7f, 0.45f);
            sprite.SortingOrder = 6;
        }
        go.AddComponent<EffectSnakePosion>();
        go.AddComponent<DespawnAfter>().seconds = SnakeCloudSeconds;
    }

    // A rising ring of light that puts itself away.
    private static void Flare(GameObject go, Color color, float seconds)
    {
        var ring = new GameObject("Ring", go.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        var sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.Ellipse;
        sprite.Size = new Vector2(1.6f, 2.4f);
        sprite.Color = color;
        sprite.SortingOrder = 5;
        go.AddComponent<DespawnAfter>().seconds = seconds;
    }

    private static void Build<T>(GameObject go, int layer, Color color, float radius = 1.6f)
        where T : Behaviour, new()
    {
        go.Layer = layer;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var ring = go.AddComponent<CircleCollider2D>();
        ring.IsTrigger = true;
        ring.Radius = radius;
        ring.Offset = new Vector2(0f, 0.8f);
        var look = new GameObject("Look", go.Transform);
        look.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.Ellipse;
        sprite.Size = new Vector2(radius * 2f, radius * 1.125f);
        sprite.Color = color;
        sprite.SortingOrder = 0;
        go.AddComponent<T>();
    }
}
