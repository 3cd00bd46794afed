/*
 * Builds the enemies' area strikes in code and registers them under resource paths. Register makes
 * the prefabs of the single blade, ice shard and lightning strike, then registers manager prefabs
 * that hold them: ManagerSkillBang for the rains and ManagerSkillLighting for the lightning. The
 * single pieces get no path of their own; the managers pass them to the pool when they run. The
 * Build methods run on a new object and only add components and set fields, while the managers and
 * items do the moving and timing.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>The enemies' area strikes, drawn from shapes: steel blades raining in two rows and forked lightning along the ground.</summary>
public static class StrikeTemplates
{
    public const string BladeRainPath = "EnemySkill/BladeRain";
    public const string BladeSlantPath = "EnemySkill/BladeSlant";
    public const string LightningPath = "EnemySkill/Lightning";

    /// <summary>One wave of ice shards over the hero: the frost mage's lighter rain.</summary>
    public const string IcicleRainPath = "EnemySkill/IcicleRain";

    /// <summary>One wave of lightning rows standing on the battle's floor: the wind caller's storm.</summary>
    public const string StormPath = "EnemySkill/Storm";

    /// <param name="registry">Where the templates go.</param>
    /// <param name="attackLayer">The layer of enemy attacks, which the hero's body meets.</param>
    public static void Register(ResourceRegistry registry, int attackLayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // One path stands for the whole set: if the blade rain is registered, a repeated call
        // leaves everything as it is.
        if (registry.Exists(BladeRainPath))
        {
            return;
        }
        var front = new Prefab("BladeFront", go => BuildBlade(go, attackLayer, new Color(0.85f, 0.9f, 1f, 1f)), startActive: false);
        var back = new Prefab("BladeBack", go => BuildBlade(go, attackLayer, new Color(0.6f, 0.7f, 0.95f, 1f)), startActive: false);
        // The lightning and the storm share this prefab, so a change to BuildStrike shows in both.
        var strike = new Prefab("LightningStrike", go => BuildStrike(go, attackLayer), startActive: false);
        registry.RegisterPrefab(BladeRainPath, go => BuildRain(go, front, back, fullTarget: true), startActive: false);
        registry.RegisterPrefab(BladeSlantPath, go => BuildRain(go, front, back, fullTarget: false), startActive: false);
        registry.RegisterPrefab(LightningPath, go => go.AddComponent<ManagerSkillLighting>().itemSkill1 = strike, startActive: false);
        var shard = new Prefab("IceShard", go => BuildBlade(go, attackLayer, new Color(0.7f, 0.92f, 1f, 0.95f)), startActive: false);
        registry.RegisterPrefab(IcicleRainPath, go => BuildIcicles(go, shard), startActive: false);
        registry.RegisterPrefab(StormPath, go => BuildStorm(go, strike), startActive: false);
    }

    private static void BuildRain(GameObject go, Prefab front, Prefab back, bool fullTarget)
    {
        var rain = go.AddComponent<ManagerSkillBang>();
        // ManagerSkillBang preloads these two prefabs in Awake, and only those already set when it
        // runs.
        rain.itemSkill1 = front;
        rain.itemSkill2 = back;
        rain.fullTarget = fullTarget;
    }

    private static void BuildIcicles(GameObject go, Prefab shard)
    {
        var rain = go.AddComponent<ManagerSkillBang>();
        rain.itemSkill1 = shard;
        // Both rows use the same shard, so the single wave drops 2 x 4 = 8 of them. Spacing is 5 /
        // 4 = 1.25, which puts each row at -2.5, -1.25, 0 and 1.25 from the target, since
        // fullTarget keeps its default of true.
        rain.itemSkill2 = shard;
        rain.rangeRain = 5f;
        rain.sizeBangRoi = 4;
        rain.maxTurn = 1;
        rain.timeRoi = 0.3f;
    }

    private static void BuildStorm(GameObject go, Prefab strike)
    {
        var storm = go.AddComponent<ManagerSkillLighting>();
        storm.itemSkill1 = strike;
        // One wave of two rows, with three strikes each by default, makes 6 strikes.
        storm.maxTurn = 1;
        storm.scatter = 1f;
        // Replaces the manager's default ground line with the map's own, so the strikes stand on
        // the floor that is drawn.
        storm.groundY = Maps.MapTemplates.GroundTop;
    }

    // A blade points down: a grey hilt above a long pale triangle.
    private static void BuildBlade(GameObject go, int layer, Color steel)
    {
        go.Tag = PlayerController.TagEnemyAttack;
        go.Layer = layer;
        // Kinematic, so gravity does not pull the blade; its speed comes from the manager through
        // SetPhysic.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.25f, 0.9f);
        // The triangle is turned over on a child, which leaves the root's own rotation free for
        // the tilt given at spawn.
        var edge = new GameObject("Edge", go.Transform);
        edge.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var blade = edge.AddComponent<SpriteRenderer>();
        blade.Shape = SpriteShape.Triangle;
        blade.Size = new Vector2(0.28f, 0.9f);
        blade.Color = steel;
        blade.SortingOrder = 4;
        var hilt = new GameObject("Hilt", go.Transform);
        // The blade reaches 0.45 above the centre and the hilt spans 0.44 to 0.56, so the two just
        // touch. The hilt lies outside the hit box, which ends at 0.45.
        hilt.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var guard = hilt.AddComponent<SpriteRenderer>();
        guard.Shape = SpriteShape.RoundedRect;
        guard.Size = new Vector2(0.42f, 0.12f);
        guard.Color = new Color(0.45f, 0.4f, 0.35f, 1f);
        guard.SortingOrder = 4;
        var damage = go.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // The item needs this reference to reach its hit box; the caster is filled in later, at
        // each spawn.
        go.AddComponent<ItemBladeDrop>().damageController = damage;
    }

    // A strike shows a faint mark on the ground first; the bolt and its hit box come on together.
    private static void BuildStrike(GameObject go, int layer)
    {
        // The mark sits on the root and the bolt on a child, so the bolt can be switched without
        // hiding the mark. Tag, layer and collider belong to the child alone, so the mark itself
        // hits nothing.
        var mark = go.AddComponent<SpriteRenderer>();
        mark.Shape = SpriteShape.Ellipse;
        mark.Size = new Vector2(1.1f, 0.25f);
        mark.Color = new Color(0.7f, 0.85f, 1f, 0.45f);
        mark.SortingOrder = 1;
        var hit = new GameObject("Bolt", go.Transform);
        hit.Tag = PlayerController.TagEnemyAttack;
        hit.Layer = layer;
        hit.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = hit.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.7f, 4f);
        // Half the height of 4, so the box stands on the ground line and reaches 4 above it.
        box.Offset = new Vector2(0f, 2f);
        for (var i = 0; i < 3; i++)
        {
            // Three slanted segments zig-zag up from the ground.
            var segment = new GameObject("Fork" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), hit.Transform);
            // Centres lie at 0.7, 2 and 3.3 and swing left, right, left. A segment 1.45 long
            // tilted by 18 degrees is about 1.38 high, slightly more than the step of 1.3, so the
            // pieces join without gaps and fill the 4-high box. Change length, step and box
            // together.
            segment.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -0.12f : 0.12f, 0.7f + (i * 1.3f), 0f);
            segment.Transform.LocalEulerAngles = new Vector3(0f, 0f, i % 2 == 0 ? 18f : -18f);
            var bolt = segment.AddComponent<SpriteRenderer>();
            bolt.Shape = SpriteShape.Rect;
            bolt.Size = new Vector2(0.16f, 1.45f);
            bolt.Color = new Color(0.95f, 0.97f, 1f, 1f);
            bolt.SortingOrder = 5;
        }
        var damage = hit.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        var item = go.AddComponent<ItemLighting>();
        // The item on the root drives a hit box on the child, so the link is set here by hand.
        item.damageController = damage;
    }
}
