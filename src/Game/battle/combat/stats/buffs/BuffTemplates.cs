/*
 * Builds the child shapes that make up each buff's visible effect and registers one builder per
 * effect path. Register ties the EffectPath constants of the buff classes to the Build methods,
 * and each builder fills the object it is given through Shape. BuffEffect later loads a template
 * by the same path on first show, so registration has to come before that, or the buff runs with
 * nothing shown. Positions are local to the effect object, whose offset from the combatant is
 * chosen by the buff that plays it.
 */
using Engine.Rendering;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>The shown effects of the buffs, drawn from shapes around a combatant's body.</summary>
public static class BuffTemplates
{
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Add(registry, BuffAttack.EffectPath, BuildAttack);
        Add(registry, BuffDefend.EffectPath, BuildDefend);
        Add(registry, BuffPoison.EffectPath, BuildPoison);
        Add(registry, BuffStuning.EffectPath, BuildStun);
        Add(registry, BuffSpikeArmor.EffectPath, BuildSpikeArmor);
    }

    private static void Add(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        // The result is dropped, so a path that does not register goes unreported here.
        registry.TryRegisterPrefab(path, build);
    }

    // Flames rising at the hero's sides.
    private static void BuildAttack(GameObject go)
    {
        var flame = new Color(1f, 0.35f, 0.1f, 0.75f);
        // The glow has order 1 and the flames 3, so the wide ellipse stays behind them.
        Shape(go, "Glow", SpriteShape.Ellipse, new Vector2(1.5f, 2.3f), Vector2.Zero, new Color(1f, 0.3f, 0.1f, 0.22f), 1);
        Shape(go, "FlameLeft", SpriteShape.Triangle, new Vector2(0.35f, 0.8f), new Vector2(-0.6f, 0.3f), flame, 3);
        Shape(go, "FlameRight", SpriteShape.Triangle, new Vector2(0.35f, 0.8f), new Vector2(0.6f, 0.3f), flame, 3);
        Shape(go, "FlameTop", SpriteShape.Triangle, new Vector2(0.3f, 0.6f), new Vector2(0f, 1.2f), new Color(1f, 0.8f, 0.2f, 0.8f), 3);
    }

    // A clear blue bubble around the body.
    private static void BuildDefend(GameObject go)
    {
        Shape(go, "Bubble", SpriteShape.Ellipse, new Vector2(1.7f, 2.4f), Vector2.Zero, new Color(0.3f, 0.6f, 1f, 0.3f), 4);
        // PlayerBuffDefend plays this 1 unit up, which puts the rim at -0.05, level with the
        // hero's origin.
        Shape(go, "Rim", SpriteShape.Ellipse, new Vector2(1.8f, 0.25f), new Vector2(0f, -1.05f), new Color(0.5f, 0.8f, 1f, 0.7f), 4);
    }

    // Green bubbles over the head.
    private static void BuildPoison(GameObject go)
    {
        var green = new Color(0.45f, 0.95f, 0.3f, 0.8f);
        Shape(go, "Mist", SpriteShape.Ellipse, new Vector2(1.4f, 2.1f), Vector2.Zero, new Color(0.3f, 0.8f, 0.2f, 0.2f), 3);
        // With the same offset of 1, the bubbles sit at heights 2.3, 2.55 and 2.8, shrinking as
        // they climb.
        Shape(go, "BubbleA", SpriteShape.Ellipse, new Vector2(0.25f, 0.25f), new Vector2(-0.3f, 1.3f), green, 4);
        Shape(go, "BubbleB", SpriteShape.Ellipse, new Vector2(0.18f, 0.18f), new Vector2(0.25f, 1.55f), green, 4);
        Shape(go, "BubbleC", SpriteShape.Ellipse, new Vector2(0.12f, 0.12f), new Vector2(0f, 1.8f), green, 4);
    }

    // Yellow stars in a ring over the head.
    private static void BuildStun(GameObject go)
    {
        var star = new Color(1f, 0.9f, 0.2f);
        Shape(go, "Ring", SpriteShape.Ellipse, new Vector2(1f, 0.3f), Vector2.Zero, new Color(1f, 0.9f, 0.3f, 0.35f), 4);
        Shape(go, "StarA", SpriteShape.Triangle, new Vector2(0.25f, 0.25f), new Vector2(-0.4f, 0.05f), star, 5);
        Shape(go, "StarB", SpriteShape.Triangle, new Vector2(0.25f, 0.25f), new Vector2(0.4f, 0.05f), star, 5);
        Shape(go, "StarC", SpriteShape.Triangle, new Vector2(0.2f, 0.2f), new Vector2(0f, 0.15f), star, 5);
    }

    // Grey spikes standing out of the body.
    private static void BuildSpikeArmor(GameObject go)
    {
        var steel = new Color(0.75f, 0.78f, 0.85f, 0.9f);
        for (var i = 0; i < 6; i++)
        {
            // Six spikes stand 60 degrees apart on an ellipse centred 1 unit up, because
            // BuffSpikeArmor plays this effect with no offset. For i = 1 the spike is at about
            // (0.375, 1.87).
            var angle = MathF.PI * 2f * i / 6f;
            var spike = Shape(go, "Spike" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), SpriteShape.Triangle,
                new Vector2(0.22f, 0.45f), new Vector2(MathF.Cos(angle) * 0.75f, 1f + (MathF.Sin(angle) * 1f)), steel, 4);
            // Radians become degrees, less 90 so that an upright triangle points outward: -90 for
            // i = 0, -30 for i = 1.
            spike.Transform.LocalEulerAngles = new Vector3(0f, 0f, (angle * 180f / MathF.PI) - 90f);
        }
    }

    /// <summary>
    /// Returns the child so that a caller can adjust it further, as the spikes do with their
    /// rotation.
    /// </summary>
    private static GameObject Shape(GameObject parent, string name, SpriteShape shape, Vector2 size, Vector2 at, Color color, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = order;
        return go;
    }
}
