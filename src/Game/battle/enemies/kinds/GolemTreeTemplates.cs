/*
 * Builds two tree prefabs in code, which GolemTree falls back on when its own treeSmall or
 * treeAttack is not set. Each recipe adds its parts to an object that starts switched off, so the
 * fields are filled before anything is enabled. GolemTree then spawns the tree through the pool,
 * scales it by the golem's own scale and, for the attack tree, names the golem as the owner of the
 * damage.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>The golem's trees drawn from shapes: the small ones it leaves behind and the one that bursts up under the hero.</summary>
public static class GolemTreeTemplates
{
    public static readonly Prefab SmallTree = new("GolemSmallTree", go =>
    {
        var leaves = go.AddComponent<SpriteRenderer>();
        leaves.Shape = SpriteShape.Triangle;
        leaves.Size = new Vector2(0.7f, 0.9f);
        // Pivot at the bottom centre, so the tree stands on its spawn point and scaling grows it
        // upward.
        leaves.Pivot = new Vector2(0.5f, 0f);
        leaves.Color = new Color(0.3f, 0.55f, 0.25f);
        leaves.SortingOrder = -1;
        go.AddComponent<SmallTreeLife>();
    }, startActive: false);

    public static readonly Prefab AttackTree = new("GolemAttackTree", BuildAttackTree, startActive: false);

    private static void BuildAttackTree(GameObject go)
    {
        var trunk = go.AddComponent<SpriteRenderer>();
        trunk.Shape = SpriteShape.Rect;
        trunk.Size = new Vector2(0.35f, 1.6f);
        trunk.Pivot = new Vector2(0.5f, 0f);
        trunk.Color = new Color(0.45f, 0.3f, 0.17f);
        trunk.SortingOrder = -1;
        var crown = new GameObject("Crown", go.Transform);
        // The crown spans 1.1 to 2.5 and overlaps the top 0.5 of the 1.6 trunk, leaving no gap.
        crown.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        var leaves = crown.AddComponent<SpriteRenderer>();
        leaves.Shape = SpriteShape.Triangle;
        leaves.Size = new Vector2(1.2f, 1.4f);
        leaves.Pivot = new Vector2(0.5f, 0f);
        leaves.Color = new Color(0.25f, 0.6f, 0.22f);
        leaves.SortingOrder = -1;
        var hit = new GameObject("Hit", go.Transform) { Tag = PlayerController.TagEnemyAttack, Layer = ArenaLayers.EnemyAttack };
        hit.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = hit.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.9f, 2.2f);
        // Half the height, so the box reaches from the root's level up to 2.2.
        box.Offset = new Vector2(0f, 1.1f);
        var damage = hit.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        go.AddComponent<AttackTreeBurst>().hit = hit;
    }
}
