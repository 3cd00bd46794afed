using Engine.Rendering;
using Game.Effects;

namespace Game.Battle.Projectiles;

/// <summary>Builds a magic bullet from shapes: a glowing orb on the moving part, a few bends to ride and a flash where it ends.</summary>
public static class MageBulletLooks
{
    public static MageBulletController Build(GameObject go, float size, Color glow, Color core, Prefab? burst)
    {
        ArgumentNullException.ThrowIfNull(go);
        var part = new GameObject("Bullet", go.Transform);
        var box = ProjectileLooks.HeroShotBody(part, new Vector2(size * 0.65f, size * 0.65f));
        ProjectileLooks.Shape(part, "Glow", SpriteShape.Ellipse, new Vector2(size, size), glow);
        ProjectileLooks.Shape(part, "Core", SpriteShape.Ellipse, new Vector2(size * 0.45f, size * 0.45f), core, order: 7);
        var bullet = go.AddComponent<MageBulletController>();
        bullet.bullet = part.Transform;
        bullet.damageController = box;
        // A high arc, a low one and a nearly straight one, so a volley fans out.
        bullet.splines = [CurvedBulletShapes.Arc(go, "PathHigh", 0.3f), CurvedBulletShapes.Arc(go, "PathLow", -0.2f), CurvedBulletShapes.Arc(go, "PathFlat", 0.06f)];
        bullet.speedCurve = 13f;
        bullet.speedTarget = 13f;
        // Quick off the staff, easing as it lands.
        bullet.speedAnimationCurve = t => 1.3f - (0.5f * t);
        bullet.lifeTime = 2.5f;
        bullet.effectExpo = burst;
        CurvedBulletController.RequirePaths(bullet);
        return bullet;
    }

    /// <summary>The flash a magic bullet leaves where it ends.</summary>
    public static void BuildBurst(GameObject go, Color color)
    {
        ArgumentNullException.ThrowIfNull(go);
        ProjectileLooks.Shape(go, "Flash", SpriteShape.Ellipse, new Vector2(0.7f, 0.7f), color, order: 8);
        go.AddComponent<DestroyObjectInTime>().time = 0.2f;
    }
}
