/*
 * Builds the bomb prefab in code, as a solid body with a drawn ball and fuse, and a child that
 * carries the explosion. Dynamite on the root runs it: a touch of the ground makes it switch the
 * child on, play the fire, and enable the damage circle a moment later. The thrower is given to
 * Dynamite after spawning, through SetController.
 */
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>The dragon mage's bomb drawn from shapes: a black ball with a lit fuse, bursting into a ring of fire.</summary>
public static class BombTemplates
{
    public const float BlastRadius = 1.3f;

    public static readonly Prefab Bomb = new("DragonBomb", Build, startActive: false);

    private static void Build(GameObject go)
    {
        // On the pickups' layer: it meets the floor and nothing else, so it flies through bodies to land.
        go.Layer = ArenaLayers.Pickup;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = 0.2f;
        var ball = go.AddComponent<SpriteRenderer>();
        ball.Shape = SpriteShape.Ellipse;
        ball.Size = new Vector2(0.42f, 0.42f);
        ball.Color = new Color(0.15f, 0.13f, 0.14f);
        ball.SortingOrder = 6;
        var fuse = new GameObject("Fuse", go.Transform);
        fuse.Transform.LocalPosition = new Vector3(0.08f, 0.26f, 0f);
        var spark = fuse.AddComponent<SpriteRenderer>();
        spark.Shape = SpriteShape.Ellipse;
        spark.Size = new Vector2(0.12f, 0.12f);
        spark.Color = new Color(1f, 0.8f, 0.25f);
        spark.SortingOrder = 7;

        var blast = new GameObject("Exploder", go.Transform) { Tag = PlayerController.TagEnemyAttack, Layer = ArenaLayers.EnemyAttack };
        var fire = blast.AddComponent<ParticleEmitter>();
        // Dynamite calls Play itself once it has activated the child, so activation must not start
        // the burst as well.
        fire.PlayOnEnable = false;
        fire.BurstCount = 26;
        fire.LifetimeMin = 0.3f;
        fire.LifetimeMax = 0.6f;
        fire.SpeedMin = 2f;
        fire.SpeedMax = 4.5f;
        fire.StartSize = 0.35f;
        fire.EndSize = 0.08f;
        fire.StartColor = new Color(1f, 0.75f, 0.25f, 1f);
        fire.EndColor = new Color(0.8f, 0.2f, 0.05f, 0f);
        fire.Seed = 11;
        fire.SortingOrder = 22;
        var box = blast.AddComponent<CircleCollider2D>();
        // Far wider than the 0.2 body, and a trigger, so the blast overlaps a hero without shoving
        // him.
        box.Radius = BlastRadius;
        box.IsTrigger = true;
        var hit = blast.AddComponent<DamageController>();
        hit.typePlayer = (int)TypeCharacter.Enemy;
        // The record starts at 0; Dynamite sets the thrower as the hit's characterController when
        // the blast arms.
        hit.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // Dynamite finds the circle and the DamageController through this emitter, so all three
        // must stay on the same child.
        go.AddComponent<Dynamite>().exploder = fire;
    }
}
