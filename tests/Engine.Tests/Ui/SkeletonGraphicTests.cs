/*
 * Checks that a SkeletonGraphic draws the pose of a SkeletonAnimator as part of the UI tree. Start
 * puts an animator in the scene and a graphic that points to it on the canvas. After a frame the
 * tests read the last draw list and compare kinds, positions, colours and order. Skeleton units
 * become pixels through UnitSize, with y turned from up to down.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tests.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class SkeletonGraphicTests
{
    private static readonly SkeletonData _arm = TestSkeletons.Parse(TestSkeletons.Arm);
    /// <summary>
    /// The kinds a figure may be drawn with. Text, clips and overlays are not among them, so they
    /// can't shift the indexes the tests use.
    /// </summary>
    private static readonly DrawKind[] _shapes = [DrawKind.RoundedRect, DrawKind.Rect, DrawKind.Ellipse, DrawKind.Triangle];

    /// <summary>
    /// The caller owns the returned screen and must dispose it. The animation is named before
    /// Initialize and doesn't loop. No frame has run yet, so a test can still change the graphic
    /// first.
    /// </summary>
    private static (UiTestScreen Screen, SkeletonAnimator Animator, SkeletonGraphic Graphic) Start(string animation)
    {
        var screen = UiTestScreen.Start();
        var animator = new GameObject("Figure").AddComponent<SkeletonAnimator>();
        animator.Loop = false;
        animator.AnimationName = animation;
        animator.Initialize(_arm);
        // A 200 x 200 box at (100, 50): the skeleton's origin sits at its bottom centre, (200, 250).
        var graphic = screen.Root.Add(new SkeletonGraphic { Animator = animator, UnitSize = 50f });
        graphic.SetAnchor(Anchor.TopLeft);
        graphic.AnchoredPosition = new Vector2(100f, 50f);
        graphic.SizeDelta = new Vector2(200f);
        return (screen, animator, graphic);
    }

    /// <summary>
    /// Keeps the draw order, so index 0 is the figure's upper arm when nothing else on screen draws
    /// a shape.
    /// </summary>
    private static List<DrawCommand> Shapes(UiTestScreen screen) =>
        screen.Game.Host.LastDrawList.Commands.ToArray().Where(c => _shapes.Contains(c.Kind)).ToList();

    /// <summary>
    /// With 50 pixels to a unit, the arm's centre lies half a unit from the origin at (200, 250).
    /// At rest that is 25 to the right, raised 25 up, and mirrored 25 to the left with a half turn.
    /// </summary>
    public static TheoryData<string, bool, Vector2, float> Poses => new()
    {   // animation, mirrored: the upper arm's centre on screen and its turn (clockwise degrees)
        { "rest", false, new Vector2(225f, 250f), 0f },
        { "raise", false, new Vector2(200f, 225f), -90f },
        { "rest", true, new Vector2(175f, 250f), 180f },
    };

    [Theory, MemberData(nameof(Poses))]
    public void PlacesTheBonesInsideItsRect(string animation, bool flip, Vector2 centre, float rotation)
    {
        var (screen, _, graphic) = Start(animation);
        using var _ = screen;
        graphic.FlipX = flip;
        screen.Frame();

        var upper = Shapes(screen)[0];
        Assert.Equal(DrawKind.RoundedRect, upper.Kind);
        // Rounded to hundredths, so that float error from the bone transforms doesn't matter.
        Assert.Equal(centre, Vector2.Round(upper.Position * 100f) / 100f);
        Assert.Equal(new Vector2(50f, 10f), Vector2.Round(upper.Size * 100f) / 100f);
        // The remainder brings the difference into -180 to 180, so 270 and -90 degrees count as
        // the same turn.
        Assert.Equal(0f, MathF.Round(MathF.IEEERemainder(upper.Rotation - rotation, 360f), 2));
    }

    [Fact]
    public void FollowsItsAnimatorFrameByFrame()
    {
        var (screen, animator, _) = Start("rest");
        using var _ = screen;
        screen.Frame();
        var still = Shapes(screen)[1].Position;

        // Only the animator is touched. The graphic has to pick up the new pose by itself as
        // frames pass.
        animator.State!.SetAnimation(0, "swing", false);
        screen.Frame(6);

        Assert.NotEqual(still, Shapes(screen)[1].Position);
    }

    [Fact]
    public void DrawsInTreeOrderUnderTheTreeAlphaAndNothingInTheWorld()
    {
        var screen = UiTestScreen.Start();
        using var _ = screen;
        // With a camera the world is drawn too, so a figure that also drew itself there would add
        // shapes to the list below.
        new GameObject("Camera").AddComponent<Camera2D>();
        var animator = new GameObject("Figure").AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        var panel = screen.Root.AddPanel("Panel", color: Color.Blue);
        panel.Add(new SkeletonGraphic { Animator = animator });
        screen.Root.AddImage("Front", color: Color.Red);
        panel.Alpha = 0.5f;
        screen.Frame();

        var commands = screen.Game.Host.LastDrawList.Commands.ToArray();
        var kinds = commands.Where(c => c.Kind != DrawKind.Overlay).Select(c => c.Kind).ToList();
        // In order: the panel, the two parts of the arm, then the image in front.
        Assert.Equal([DrawKind.RoundedRect, DrawKind.RoundedRect, DrawKind.Rect, DrawKind.Rect], kinds);
        // Skips the panel's own shape and takes the arm's two, which must carry the panel's alpha
        // of 0.5.
        var figure = commands.Where(c => c.Kind != DrawKind.Overlay).Skip(1).Take(2).ToList();
        Assert.All(figure, c => Assert.Equal(0.5f, c.Color.A, 4));
        Assert.Equal(Color.Red, commands[^1].Color);
    }

    [Fact]
    public void DrawsNothingOnceItsAnimatorIsGone()
    {
        var (screen, animator, _) = Start("rest");
        using var _ = screen;
        // The graphic stays in the tree and still refers to the destroyed animator. It must
        // neither fail nor keep showing the last pose.
        ObjectLifetime.Destroy(animator.GameObject);
        screen.Frame(2);
        Assert.Empty(Shapes(screen));
    }

    public static TheoryData<int, bool> SpriteLayers => new()
    {   // layer of a sprite under the figure: whether the UI draws it (the world draws it otherwise)
        { UiLayers.Ui, true },
        { 0, false },
    };

    [Theory, MemberData(nameof(SpriteLayers))]
    public void DrawsItsEffectSpritesOverTheFigureAndKeepsThemOutOfTheWorld(int layer, bool inUi)
    {
        var (screen, animator, _) = Start("rest");
        using var _ = screen;
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // A child of the animator's object, so it belongs to the figure. Its layer alone decides
        // who draws it.
        var spark = new GameObject("Spark", animator.Transform) { Layer = layer };
        spark.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        var sprite = spark.AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.Ellipse;
        sprite.Size = new Vector2(0.4f);
        sprite.Color = Color.Yellow;
        screen.Frame();

        var commands = screen.Game.Host.LastDrawList.Commands.ToArray();
        // Single also proves that the sprite isn't drawn twice, once by the UI and once by the
        // world.
        var drawn = Assert.Single(commands, c => c.Kind == DrawKind.Ellipse);
        // The spark sits 1 right and 2 up. The UI counts 50 pixels a unit from the figure's
        // origin, and the world 72 a unit from the screen centre at (640, 360).
        var expected = inUi ? new Vector2(200f + 50f, 250f - 100f) : new Vector2(640f + 72f, 360f - 144f);
        Assert.Equal(expected, Vector2.Round(drawn.Position * 100f) / 100f);
        Assert.Equal(inUi ? 20f : 0.4f * 72f, drawn.Size.X, 3);
        // The UI draws after the world: the figure's own spark comes last.
        Assert.Equal(inUi, commands[^1].Kind == DrawKind.Ellipse);
    }
}
