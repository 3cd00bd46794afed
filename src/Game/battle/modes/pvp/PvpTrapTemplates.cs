/*
 * Registers a builder for each arena trap under its resource path. Both builders follow one
 * pattern: Body makes the root a trigger, Shape hangs the drawn parts on it as children, and a
 * PvpTrap gets the numbers it applies when a hero touches the box. Art and collider share the Lift
 * offset, so they have to move together.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The two arena traps, drawn from shapes: a thorny fruit that bites (map 1) and an ice spike that holds a hero
/// fast (map 2). Each stands on the floor from a drop point 0.8 below it.
/// </summary>
public static class PvpTrapTemplates
{
    public const string FruitPath = "Trap/PVP/Fruit";
    public const string IcePath = "Trap/PVP/Ice";
    public const float Lift = 0.8f;

    /// <summary>
    /// The templates start inactive because PvpTrap starts its arming and lifetime timers in
    /// OnEnable.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(FruitPath, BuildFruit, startActive: false);
        registry.TryRegisterPrefab(IcePath, BuildIce, startActive: false);
    }

    private static void BuildFruit(GameObject go)
    {
        Body(go, new Vector2(1f, 1f));
        Shape(go, "Fruit", SpriteShape.Ellipse, new Vector2(0f, Lift + 0.5f), new Vector2(1f, 0.95f), new Color(0.86f, 0.2f, 0.25f));
        Shape(go, "Shine", SpriteShape.Ellipse, new Vector2(-0.22f, Lift + 0.72f), new Vector2(0.22f, 0.16f), new Color(1f, 0.75f, 0.75f, 0.8f));
        Shape(go, "Leaf", SpriteShape.Ellipse, new Vector2(0.18f, Lift + 1.06f), new Vector2(0.4f, 0.18f), new Color(0.3f, 0.7f, 0.25f));
        // The thorns sit at x -0.42, 0 and 0.42; the Abs term raises the outer two to Lift + 0.5
        // while the middle one stays at Lift + 0.2.
        for (var i = -1; i <= 1; i++)
        {
            Shape(go, "Thorn" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), SpriteShape.Triangle,
                new Vector2(0.42f * i, Lift + 0.2f + (0.3f * MathF.Abs(i))), new Vector2(0.2f, 0.24f), new Color(0.95f, 0.9f, 0.55f));
        }
        var trap = go.AddComponent<PvpTrap>();
        // PvpTrap.Spring multiplies maximum health by this: a hero with 1000 loses 40 and is held
        // for 0.4 s.
        trap.damageFraction = 0.04f;
        trap.holdSeconds = 0.4f;
    }

    private static void BuildIce(GameObject go)
    {
        Body(go, new Vector2(1.1f, 1.2f));
        Shape(go, "Spike", SpriteShape.Triangle, new Vector2(0f, Lift + 0.6f), new Vector2(1.1f, 1.3f), new Color(0.7f, 0.88f, 1f, 0.95f));
        Shape(go, "SpikeSmall", SpriteShape.Triangle, new Vector2(0.45f, Lift + 0.35f), new Vector2(0.5f, 0.7f), new Color(0.55f, 0.78f, 0.98f, 0.95f));
        Shape(go, "Frost", SpriteShape.Ellipse, new Vector2(0f, Lift + 0.05f), new Vector2(1.5f, 0.22f), new Color(0.92f, 0.97f, 1f, 0.9f));
        var trap = go.AddComponent<PvpTrap>();
        // A lighter hit but a longer hold than the fruit: 10 of 1000 health and 1.2 s.
        trap.damageFraction = 0.01f;
        trap.holdSeconds = 1.2f;
    }

    // A kinematic trigger on the rival's hit layer, which every hero's body meets.
    private static void Body(GameObject go, Vector2 size)
    {
        go.Tag = "Trap";
        go.Layer = ArenaLayers.EnemyAttack;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        // Half the height on top of Lift puts the box's bottom edge at Lift: the ice box, 1.2
        // high, is centred at 1.4 and spans 0.8 to 2.0.
        box.Offset = new Vector2(0f, Lift + (size.Y * 0.5f));
    }

    /// <summary>
    /// Positions are local to the trap's root, so the parts follow it when PvpTrap.ShowTrap changes
    /// the root's Z.
    /// </summary>
    private static void Shape(GameObject go, string name, SpriteShape shape, Vector2 at, Vector2 size, Color color)
    {
        var child = new GameObject(name, go.Transform);
        child.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = child.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = 1;
    }
}
