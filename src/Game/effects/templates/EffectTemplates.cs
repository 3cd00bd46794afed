/*
 * Each prefab pairs a name with a builder that adds child shapes, particles, colliders and
 * controllers to the object it is given, while Bat creates and returns a finished object itself.
 * The slash, sparks and dust finish through Ends, which adds a DestroyObjectInTime with both of
 * its end flags left off, so they go back to SmartPool when their time is up. The beam and the
 * poison cloud get no such timer here; they carry a trigger collider and a component of their own.
 * Sizes and offsets are local to the effect's object.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Effects;

/// <summary>The effect objects drawn from shapes: three small hit effects, a beam, a poison cloud and a bat.</summary>
public static class EffectTemplates
{
    /// <summary>A pale arc of the blade's swing; gone after a quarter second.</summary>
    public static readonly Prefab Slash = new("Slash", go =>
    {
        for (var i = 0; i < 5; i++)
        {
            var piece = new GameObject("Arc" + i, go.Transform);
            // Five pieces 30 degrees apart, from -60 (i = 0) through 0 (i = 2) to 60 (i = 4), held
            // in radians for Cos and Sin.
            var angle = (-60f + i * 30f) * MathF.PI / 180f;
            piece.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 0.9f, MathF.Sin(angle) * 0.9f, 0f);
            // Back to degrees, plus 90 so that the long side follows the arc instead of pointing
            // outward: the middle piece lies at (0.9, 0) and stands upright.
            piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle * 180f / MathF.PI + 90f);
            var sprite = piece.AddComponent<SpriteRenderer>();
            sprite.Shape = SpriteShape.Capsule;
            sprite.Size = new Vector2(0.55f, 0.12f);
            sprite.Color = new Color(0.85f, 0.95f, 1f, 0.85f);
            sprite.SortingOrder = 20;
        }
        Ends(go, 0.25f);
    });

    /// <summary>A burst of yellow sparks at the point of impact.</summary>
    public static readonly Prefab Sparks = new("Sparks", go =>
    {
        var sparks = go.AddComponent<ParticleEmitter>();
        sparks.BurstCount = 18;
        sparks.LifetimeMin = 0.2f;
        sparks.LifetimeMax = 0.45f;
        sparks.SpeedMin = 2f;
        sparks.SpeedMax = 5f;
        sparks.StartSize = 0.14f;
        sparks.EndSize = 0.03f;
        sparks.StartColor = new Color(1f, 0.9f, 0.3f, 1f);
        sparks.EndColor = new Color(1f, 0.4f, 0.1f, 0f);
        sparks.Seed = 7;
        sparks.SortingOrder = 21;
        // Slightly longer than the longest spark life of 0.45 seconds, so a burst made at the
        // start can fade out before the object is despawned.
        Ends(go, 0.5f);
    });

    /// <summary>A ring of dust kicked up at the feet; stays where it was raised.</summary>
    public static readonly Prefab Dust = new("Dust", go =>
    {
        var ring = go.AddComponent<SpriteRenderer>();
        ring.Shape = SpriteShape.Ellipse;
        ring.Size = new Vector2(1.4f, 0.3f);
        ring.Color = new Color(0.75f, 0.68f, 0.55f, 0.55f);
        ring.SortingOrder = 5;
        Ends(go, 0.4f);
    });

    /// <summary>A red beam along its object's -x, hurting through a box that arms itself after the beam shows.</summary>
    public static readonly Prefab Beam = new("Beam", go =>
    {
        const float length = 7f;
        var glow = new GameObject("Glow", go.Transform);
        // Shapes are placed by their centre, so half the length to the left makes the beam run
        // from x = -7 to x = 0, starting at the object itself. The core and the box below use the
        // same offset and must change with it.
        glow.Transform.LocalPosition = new Vector3(-length / 2f, 0f, 0f);
        var outer = glow.AddComponent<SpriteRenderer>();
        outer.Shape = SpriteShape.Capsule;
        outer.Size = new Vector2(length, 0.45f);
        outer.Color = new Color(1f, 0.25f, 0.2f, 0.45f);
        outer.SortingOrder = 15;
        var core = new GameObject("Core", go.Transform);
        core.Transform.LocalPosition = new Vector3(-length / 2f, 0f, 0f);
        var inner = core.AddComponent<SpriteRenderer>();
        inner.Shape = SpriteShape.Capsule;
        inner.Size = new Vector2(length, 0.14f);
        inner.Color = new Color(1f, 0.92f, 0.85f, 1f);
        // The sorting orders 15, 16 and 17 stack the core over the glow and the eye over both.
        inner.SortingOrder = 16;
        var eye = go.AddComponent<SpriteRenderer>();
        eye.Shape = SpriteShape.Ellipse;
        eye.Size = new Vector2(0.7f, 0.7f);
        eye.Color = new Color(0.6f, 0.1f, 0.15f, 1f);
        eye.SortingOrder = 17;
        var box = go.AddComponent<BoxCollider2D>();
        // The same span as the drawn beam, but 0.3 high: wider than the core's 0.14 and narrower
        // than the glow's 0.45, so touching only the glow's edge does not count.
        box.Size = new Vector2(length, 0.3f);
        box.Offset = new Vector2(-length / 2f, 0f);
        box.IsTrigger = true;
        go.AddComponent<BeamController>();
    });

    /// <summary>A green cloud that poisons the hero inside it: a few soft puffs and rising bubbles.</summary>
    public static readonly Prefab PoisonCloud = new("PoisonCloud", go =>
    {
        Span<(float X, float Y, float W)> puffs = [(-0.8f, 0.2f, 1.6f), (0.1f, 0.5f, 1.9f), (0.9f, 0.15f, 1.5f), (0f, -0.1f, 2.4f)];
        for (var i = 0; i < puffs.Length; i++)
        {
            var puff = new GameObject("Puff" + i, go.Transform);
            puff.Transform.LocalPosition = new Vector3(puffs[i].X, puffs[i].Y, 0f);
            var sprite = puff.AddComponent<SpriteRenderer>();
            sprite.Shape = SpriteShape.Ellipse;
            // W is the width and the height is 0.6 of it: the largest puff is 2.4 wide and 1.44
            // high.
            sprite.Size = new Vector2(puffs[i].W, puffs[i].W * 0.6f);
            sprite.Color = new Color(0.35f, 0.75f, 0.25f, 0.45f);
            sprite.SortingOrder = 12;
        }
        var bubbles = go.AddComponent<ParticleEmitter>();
        bubbles.RatePerSecond = 12f;
        bubbles.LifetimeMin = 0.8f;
        bubbles.LifetimeMax = 1.4f;
        bubbles.SpeedMin = 0.3f;
        bubbles.SpeedMax = 0.8f;
        bubbles.Spread = 50f;
        bubbles.StartSize = 0.18f;
        bubbles.EndSize = 0.05f;
        bubbles.StartColor = new Color(0.6f, 1f, 0.4f, 0.9f);
        bubbles.EndColor = new Color(0.3f, 0.6f, 0.2f, 0f);
        bubbles.Seed = 11;
        bubbles.SortingOrder = 13;
        // The radius is left at the collider's default, so resizing or moving the puffs does not
        // change the area that poisons.
        var area = go.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        // The trigger sits on the root, so the component is handed the cloud's own object.
        go.AddComponent<EffectSmokePoision>().collider = go;
    });

    /// <summary>A bat flapping back and forth between two turning points.</summary>
    public static GameObject Bat(string name, Transform left, Transform right, Vector3 start, float scale)
    {
        var go = new GameObject(name);
        // Kept inactive while it is put together, so that the components wake with the skeleton
        // path, the turning points and the ranges already filled in. Activating it must stay the
        // last step.
        go.SetActive(false);
        go.Transform.Position = start;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/bat";
        skeleton.AnimationName = "fly";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 8;
        var bat = go.AddComponent<BatController>();
        bat.pointL = left;
        bat.pointR = right;
        bat.deltaVelocityX = new Vector2(-2.5f, 2.5f);
        bat.deltaVelocityY = new Vector2(-0.4f, 0.4f);
        bat.deltaTimeRandom = new Vector2(1.5f, 3f);
        go.SetActive(true);
        return go;
    }

    private static void Ends(GameObject go, float seconds)
    {
        // DestroyObjectInTime reads its time when it is enabled, so the value set here counts for
        // showings that begin after this point.
        var end = go.AddComponent<DestroyObjectInTime>();
        end.time = seconds;
    }
}
