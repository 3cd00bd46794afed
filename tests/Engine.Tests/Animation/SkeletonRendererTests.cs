/*
 * Checks the draw commands and world bounds that `SkeletonRenderer` makes from a posed arm.
 * `Scene` builds a game with a camera and a hero carrying animator and renderer; tests then either
 * run frames and read the host's last draw list, or call `Draw` on a list of their own. Several
 * tests aim at results kept between calls: they read `WorldBounds`, change one thing and compare
 * with a later draw or a new renderer. Expected positions are in design pixels, with the world's
 * origin at (640, 360) and y pointing down.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

/// <summary>
/// Kept in one collection so these tests don't run side by side: they share static state such as
/// `Camera2D.Main`.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SkeletonRendererTests
{
    private static readonly SkeletonData _arm = TestSkeletons.Parse(TestSkeletons.Arm);
    private const float Ppu = 72f; // design pixels per unit with the default camera

    /// <summary>
    /// The caller must dispose the returned game. The renderer is handed no skeleton here; it draws
    /// the one of the animator on the same object.
    /// </summary>
    private static (HeadlessGame Game, SkeletonAnimator Animator, SkeletonRenderer Renderer) Scene()
    {
        var game = HeadlessGame.Start();
        new GameObject("camera").AddComponent<Camera2D>();
        var hero = new GameObject("hero");
        var animator = hero.AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        return (game, animator, hero.AddComponent<SkeletonRenderer>());
    }

    [Fact]
    public void DrawsEachAttachmentAsItsShapeTintedBySlotAttachmentAndRenderer()
    {
        var (game, _, renderer) = Scene();
        using var _ = game;
        renderer.Color = new Color(1f, 1f, 1f, 0.5f);

        game.RunFrames(1);

        var commands = game.Host.LastDrawList.Commands.ToArray();
        Assert.Equal([DrawKind.RoundedRect, DrawKind.Rect], commands.Select(c => c.Kind));
        // The capsule's centre lies 0.5 units along the shoulder, so 36 pixels right of the middle
        // of the screen.
        Assert.Equal(new Vector2(640f + 0.5f * Ppu, 360f), commands[0].Position);
        Assert.Equal(new Vector2(Ppu, 0.2f * Ppu), commands[0].Size);
        Assert.Equal(1f, commands[0].Roundness);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), commands[0].Color);
        var lower = commands[1].Color; // slot ff8080 times attachment 8080ff, half transparent
        // Hex 80 is 128/255, about 0.502. Red is 0.502 × 1, green 0.502 × 0.502 = 0.252 and blue 1
        // × 0.502; the alpha comes from the renderer alone.
        Assert.Equal((0.502f, 0.252f, 0.502f, 0.5f), (MathF.Round(lower.R, 3), MathF.Round(lower.G, 3), MathF.Round(lower.B, 3), lower.A));
    }

    public static TheoryData<float, float, float, float> Facings => new()
    {
        // shoulder rotation, object turn about Y, object scale x: upper arm centre x on screen, rotation on screen
        { 0f, 0f, 1f, 640f + 36f },
        { 0f, 180f, 1f, 640f - 36f },
        { 0f, 0f, -1f, 640f - 36f },
        { 90f, 0f, 1f, 640f },
    };

    [Theory, MemberData(nameof(Facings))]
    public void FollowsTheBonesAndMirrorsWithTheObject(float shoulderRotation, float turn, float scaleX, float expectedX)
    {
        var (game, animator, renderer) = Scene();
        using var _ = game;
        renderer.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        renderer.Transform.LocalScale = new Vector3(scaleX, 1f, 1f);
        animator.Skeleton!.FindBone("shoulder")!.Rotation = shoulderRotation;
        // No frame is run, so the test itself must bring the world transforms up to date before
        // drawing.
        animator.Skeleton.UpdateWorldTransform();

        var list = new DrawList();
        renderer.Draw(list, Camera2D.Main!);

        var upper = list.Commands[0];
        Assert.Equal(expectedX, upper.Position.X, precision: 3);
        // Raised by 90 degrees, the centre is 36 pixels higher, which is a smaller y on screen.
        Assert.Equal(shoulderRotation == 90f ? 360f - 36f : 360f, upper.Position.Y, precision: 3);
        Assert.Equal(Ppu, upper.Size.X, precision: 3);
        // Screen angles run opposite to the skeleton's, hence the minus. The remainder by 180 lets
        // a mirrored part be drawn half a turn round, which looks the same for this shape.
        Assert.Equal(-shoulderRotation, MathF.IEEERemainder(upper.Rotation, 180f), precision: 3);
    }

    [Fact]
    public void AnimationKeysDrawOrderColourAndAttachmentUntilTheTrackIsCleared()
    {
        var (game, animator, _) = Scene();
        using var __ = game;
        animator.State!.SetAnimation(0, "swap", loop: true);

        game.RunFrames(1);
        // Copied to an array before the next frame, so the two draw lists can be compared
        // afterwards.
        var swapped = game.Host.LastDrawList.Commands.ToArray();
        animator.ClearState();
        game.RunFrames(1);
        var setup = game.Host.LastDrawList.Commands.ToArray();

        // "swap" puts the lower slot first and gives it the three-point claw, which comes out as a
        // triangle. The claw has no colour of its own, so the keyed green shows unchanged.
        Assert.Equal([DrawKind.Triangle, DrawKind.RoundedRect], swapped.Select(c => c.Kind));
        Assert.Equal(Color.Green, swapped[0].Color);
        Assert.Equal([DrawKind.RoundedRect, DrawKind.Rect], setup.Select(c => c.Kind));
    }

    [Fact]
    public void HiddenSlotsAndAnEmptyRendererDrawNothing()
    {
        var (game, animator, _) = Scene();
        using var __ = game;
        animator.Skeleton!.SetAttachment("upper", null);
        animator.Skeleton.SetAttachment("lower", null);
        // This object has no animator and no skeleton, so its renderer has nothing to draw and
        // must cope with that.
        new GameObject("ghost").AddComponent<SkeletonRenderer>();

        game.RunFrames(1);

        Assert.Equal(0, game.Host.LastDrawList.Count);
    }

    public static TheoryData<string> ChangesAfterBounds => new() { "none", "move", "bone", "attachment", "tint" };

    // The visibility pass takes the bounds just before drawing; whatever changed in between must still show.
    [Theory, MemberData(nameof(ChangesAfterBounds))]
    public void ADrawAfterTheBoundsShowsWhatChangedInBetween(string change)
    {
        var (game, animator, renderer) = Scene();
        // Named `__` because the line reading the bounds below uses `_` as a discard; a `using`
        // variable called `_` could not be assigned.
        using var __ = game;
        var skeleton = animator.Skeleton!;
        // Read only for its effect: the renderer now holds places worked out before the change.
        _ = renderer.WorldBounds;
        switch (change)
        {
            case "move":
                renderer.Transform.Position = new Vector3(1.5f, -0.5f, 0f);
                break;
            case "bone":
                skeleton.FindBone("shoulder")!.Rotation = 40f;
                skeleton.UpdateWorldTransform();
                break;
            case "attachment":
                skeleton.SetAttachment("upper", null);
                break;
            case "tint":
                renderer.SetColor(SkeletonRenderer.FillColorParameter, Color.Red);
                renderer.SetFloat(SkeletonRenderer.FillAlphaParameter, 1f);
                break;
        }

        // This draw must come before the bounds are read again, since that second read would
        // refresh what the test wants to find stale.
        var afterStaleBounds = new DrawList();
        renderer.Draw(afterStaleBounds, Camera2D.Main!);
        _ = renderer.WorldBounds;
        var afterFreshBounds = new DrawList();
        renderer.Draw(afterFreshBounds, Camera2D.Main!);

        Assert.Equal(afterFreshBounds.Commands.ToArray(), afterStaleBounds.Commands.ToArray());
        Assert.Equal(change == "attachment" ? 1 : 2, afterStaleBounds.Count);
        // Both lists would also be equal if the tint were ignored in each, so the colour is
        // checked by itself.
        if (change == "tint")
        {
            Assert.Equal(Color.Red, afterStaleBounds.Commands[0].Color);
        }
    }

    public static TheoryData<string> ChangesBetweenBounds => new() { "none", "move", "root", "elbow", "attachment", "skin", "skeleton" };

    // Parts found unchanged keep the place found last time; each kind of change must still move the bounds.
    [Theory, MemberData(nameof(ChangesBetweenBounds))]
    public void BoundsTakenAgainMatchThoseOfAFreshRenderer(string change)
    {
        var (game, animator, renderer) = Scene();
        using var __ = game;
        var skeleton = animator.Skeleton!;
        var first = renderer.WorldBounds;
        switch (change)
        {
            case "move":
                renderer.Transform.Position = new Vector3(1.5f, -0.5f, 0f);
                break;
            case "root":
            case "elbow":
                // The row's name is also the bone's name. Moving the root shifts the whole arm,
                // while moving the elbow shifts only the lower part.
                skeleton.FindBone(change)!.Y = 0.75f;
                skeleton.UpdateWorldTransform();
                break;
            case "attachment":
                skeleton.SetAttachment("lower", "claw");
                break;
            case "skin":
                skeleton.SetSkin("gold");
                break;
            case "skeleton":
                // Replaces the whole skeleton, so nothing remembered about the old one's parts may
                // be reused.
                renderer.Skeleton = new Skeleton(_arm);
                renderer.Skeleton.FindBone("shoulder")!.Rotation = 90f;
                renderer.Skeleton.UpdateWorldTransform();
                break;
        }

        var again = renderer.WorldBounds;
        // The twin has never worked out any bounds. Copying the position is enough, as no case
        // turns or scales the object.
        var twin = new GameObject("twin");
        twin.Transform.Position = renderer.Transform.Position;
        var fresh = twin.AddComponent<SkeletonRenderer>();
        fresh.Skeleton = renderer.Skeleton;
        Assert.Equal(fresh.WorldBounds, again);
        // Also proves that each change really moves the bounds; a change without effect would make
        // the comparison above worthless.
        Assert.Equal(change == "none", again == first);
    }

    [Fact]
    public void APartTurnedAndTurnedBackDrawsAtEachAngle()
    {
        var (game, animator, renderer) = Scene();
        using var __ = game;
        var shoulder = animator.Skeleton!.FindBone("shoulder")!;
        var angles = new List<float>();
        // The repeated 30 covers an unchanged angle, and the return to 0 covers an angle seen
        // before but not last.
        foreach (var rotation in new[] { 0f, 30f, 30f, 0f, -45f })
        {
            shoulder.Rotation = rotation;
            animator.Skeleton.UpdateWorldTransform();
            var list = new DrawList();
            renderer.Draw(list, Camera2D.Main!);
            angles.Add(MathF.Round(list.Commands[0].Rotation, 3));
        }

        // Negating a zero angle can give negative zero, which is turned into plain zero here.
        Assert.Equal([0f, -30f, -30f, 0f, 45f], angles.Select(a => a == 0f ? 0f : a));
    }
}
