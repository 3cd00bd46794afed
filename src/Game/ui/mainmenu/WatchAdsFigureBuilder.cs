using Engine.Animation;
using Engine.Effects;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Effects;

namespace Game.Ui.MainMenu;

/// <summary>
/// The little television on the watch-ads button: its skeleton drawn in the button, animated by an object of the
/// panel, with a sparkle at each antenna tip during its idle hop.
/// </summary>
public static class WatchAdsFigureBuilder
{
    public const string SkeletonPath = "skeletons/watch_ads";
    public const string IdleAnimation = "idle";

    /// <summary>When a sparkle is shown, in frames (30 a second) after the one before it, and the point it is shown at.</summary>
    public static readonly IReadOnlyList<(int Frame, string Point)> Sparkles = [(9, "SparkBack"), (18, "SparkFront")];

    private static readonly Color _spark = new(1f, 0.93f, 0.45f);

    /// <summary>A yellow star bursting and fading in a third of a second, drawn by the figure's graphic.</summary>
    public static readonly Prefab Sparkle = new("AdsSparkle", go =>
    {
        go.Layer = UiLayers.Ui;
        go.AddComponent<SpriteRenderer>().Enabled = false;
        var frames = go.AddComponent<FrameSequenceEffect>();
        frames.FrameRate = 15f;
        foreach (var (size, alpha) in new[] { (0.2f, 1f), (0.5f, 1f), (0.42f, 0.8f), (0.3f, 0.5f), (0.16f, 0.25f) })
        {
            frames.Frames.Add(EffectFrame.FromShape(SpriteShape.Ellipse, new Vector2(size), _spark.WithAlpha(alpha)));
        }
        go.AddComponent<DestroyObjectInTime>().time = frames.Length;
    }, startActive: false);

    /// <summary>Puts the figure on <paramref name="tile"/>, over the tile's glyph area, and returns its graphic and effects.</summary>
    public static (SkeletonGraphic Graphic, PlayEffectByFrame Effects) Build(UiNode tile, Transform owner, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(tile);
        ArgumentNullException.ThrowIfNull(owner);
        var figure = new GameObject("WatchAdsFigure", owner);
        var animator = figure.AddComponent<SkeletonAnimator>();
        animator.Loop = false;
        animator.SkeletonPath = SkeletonPath;
        var effects = figure.AddComponent<PlayEffectByFrame>();
        var frames = new FrameData[Sparkles.Count];
        for (var i = 0; i < Sparkles.Count; i++)
        {
            var point = new GameObject(Sparkles[i].Point, figure.Transform);
            // The antenna tips of the set-up pose, in skeleton units.
            point.Transform.LocalPosition = new Vector3(i == 0 ? -0.3f : 0.3f, 1.45f, 0f);
            frames[i] = new FrameData { frame = Sparkles[i].Frame, vfx = Sparkle, parent = point.Transform, isAuto = true, isPreloader = true };
        }
        effects.effects.Add(new EffectData { animName = IdleAnimation, frames = frames });

        // A touch taller than the glyphs of the other buttons, its antennae reaching over the top edge.
        var graphic = tile.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = size.Y * 0.4f });
        graphic.SetAnchor(Anchor.Top);
        graphic.SizeDelta = new Vector2(size.X, size.Y * 0.56f);
        return (graphic, effects);
    }
}
