using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>The parts every projectile template is built from: a body that ignores gravity, a trigger, a hit box and shapes.</summary>
public static class ProjectileLooks
{
    /// <summary>A floating body with a box trigger on the hero's attack layer, carrying a shot's hit box.</summary>
    public static ShooterDamageController HeroShotBody(GameObject go, Vector2 box)
    {
        ArgumentNullException.ThrowIfNull(go);
        go.Tag = PlayerController.TagPlayerAttack;
        go.Layer = ArenaLayers.PlayerAttack;
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var trigger = go.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = box;
        var damage = go.AddComponent<ShooterDamageController>();
        damage.typePlayer = (int)TypeCharacter.Actor;
        return damage;
    }

    /// <summary>One drawn shape on a child, so the object's own turn and scale stay free for the flight.</summary>
    public static SpriteRenderer Shape(GameObject go, string name, SpriteShape shape, Vector2 size, Color color, Vector2 offset = default, float rotation = 0f, int order = 6)
    {
        ArgumentNullException.ThrowIfNull(go);
        var part = new GameObject(name, go.Transform);
        part.Transform.LocalPosition = new Vector3(offset, 0f);
        part.Transform.LocalEulerAngles = new Vector3(0f, 0f, rotation);
        var sprite = part.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>An arrow pointing along +x: shaft, head and fletching.</summary>
    public static void Arrow(GameObject go, Color shaft, Color head, float length = 0.9f)
    {
        Shape(go, "Shaft", SpriteShape.Rect, new Vector2(length, 0.06f), shaft);
        Shape(go, "Head", SpriteShape.Triangle, new Vector2(0.2f, 0.18f), head, new Vector2(length / 2f + 0.06f, 0f), -90f);
        Shape(go, "Fletch", SpriteShape.Triangle, new Vector2(0.16f, 0.2f), head, new Vector2(-length / 2f, 0f), 90f);
    }
}
