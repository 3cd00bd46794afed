using Engine.Rendering;
using Game.Battle.Combat;
using Game.Battle.Maps;

namespace Game.Battle.Enemies;

/// <summary>Fits a flyer with a breath beam: a glowing bar out of its mouth along its facing, and the anchor of the beam's end.</summary>
public static class HoundBeamParts
{
    /// <summary>What stops a beam: the walls of a map.</summary>
    public static int StopMask => 1 << MapLayers.Block;

    /// <summary>Fits the parts; <paramref name="mouthHeight"/> is in the enemy's own units, above its feet.</summary>
    public static DragonHoundEnemy Fit(EnemyController enemy, int stopMask, float mouthHeight = 1.8f, Color? glow = null)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        var hound = enemy.GameObject.AddComponent<DragonHoundEnemy>();
        // The beam's x scale counts its length at the hound's scale per unit, so the bar is drawn to end where the beam does.
        var barLength = 1f / (hound.scale * MathF.Abs(enemy.Transform.LossyScale.X));
        var fire = new GameObject("Fire", enemy.Transform);
        fire.Transform.LocalPosition = new Vector3(-0.5f, mouthHeight, 0f);
        // Drawn out of the mouth along -x, the way an enemy faces when not turned.
        Bar(fire, "Glow", barLength, 0.3f, glow ?? new Color(1f, 0.5f, 0.1f, 0.5f), 15);
        Bar(fire, "Core", barLength, 0.1f, new Color(1f, 0.95f, 0.7f, 1f), 16);
        var end = new GameObject("BeamEnd", enemy.Transform);
        end.Transform.LocalPosition = fire.Transform.LocalPosition;
        hound.enemy = enemy;
        hound.fire = fire.Transform;
        hound.target = end.Transform;
        hound.layer = stopMask;
        // Enabled again so the end's rest position is taken with the parts in place.
        hound.Enabled = false;
        hound.Enabled = true;
        return hound;
    }

    private static void Bar(GameObject fire, string name, float length, float thickness, Color color, int order)
    {
        var bar = new GameObject(name, fire.Transform);
        bar.Transform.LocalPosition = new Vector3(-length / 2f, 0f, 0f);
        var sprite = bar.AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.Capsule;
        sprite.Size = new Vector2(length, thickness);
        sprite.Color = color;
        sprite.SortingOrder = order;
    }
}
