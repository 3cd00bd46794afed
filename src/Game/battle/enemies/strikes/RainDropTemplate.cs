using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>A falling drop drawn from shapes: a bead of murky water that bursts into a splash.</summary>
public static class RainDropTemplate
{
    public static readonly Prefab Drop = new("RainDrop", Build, startActive: false);

    private static void Build(GameObject go)
    {
        go.Tag = PlayerController.TagEnemyAttack;
        go.Layer = ArenaLayers.EnemyAttack;
        // It moves itself: the body only lets its trigger meet the ground and the hero.
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        var edge = go.AddComponent<CircleCollider2D>();
        edge.Radius = 0.2f;
        edge.IsTrigger = true;
        var look = go.AddComponent<SpriteRenderer>();
        look.Shape = SpriteShape.Ellipse;
        look.Size = new Vector2(0.26f, 0.4f);
        look.Color = new Color(0.45f, 0.7f, 0.55f, 0.95f);
        look.SortingOrder = 5;
        var splash = new GameObject("Splash", go.Transform);
        var burst = splash.AddComponent<ParticleEmitter>();
        burst.BurstCount = 10;
        burst.LifetimeMin = 0.2f;
        burst.LifetimeMax = 0.4f;
        burst.SpeedMin = 1f;
        burst.SpeedMax = 2.5f;
        burst.Spread = 160f;
        burst.Gravity = new Vector2(0f, -6f);
        burst.StartSize = 0.14f;
        burst.EndSize = 0.04f;
        burst.StartColor = new Color(0.55f, 0.8f, 0.65f, 1f);
        burst.EndColor = new Color(0.4f, 0.6f, 0.5f, 0f);
        burst.SortingOrder = 6;
        splash.SetActive(false);
        var damage = go.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        var drop = go.AddComponent<ItemRainDrop>();
        drop.damgeControler = damage;
        drop.notUseSprite = true;
        drop.meshRender = look;
        drop.effect = splash;
        // The enemies' attack layer does not meet the floor, so the drop bursts on the floor's line by height.
        drop.burstHeight = 0f;
    }
}
