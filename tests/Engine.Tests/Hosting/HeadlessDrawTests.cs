using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tests.Animation;
using TestSupport;
using Xunit;

namespace Engine.Tests.Hosting;

/// <summary>
/// A headless run that need not draw every frame (a benchmark, a headless launch) works out no picture nobody reads:
/// no draw list, no view pass, no pose of a body nobody draws, and of a followed one only the bones read.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class HeadlessDrawTests
{
    private static readonly SkeletonData _arm = TestSkeletons.Parse(TestSkeletons.Arm);

    private sealed class CountingRenderer : Renderer
    {
        public int Draws;

        public override Rect WorldBounds => new(Transform.Position.X - 1f, Transform.Position.Y - 1f, 2f, 2f);

        public override void Draw(DrawList drawList, Camera2D camera)
        {
            Draws++;
            drawList.Rect(new Rect(0f, 0f, 1f, 1f), Color.White);
        }
    }

    private sealed class Watcher : Behaviour, IVisibilityHandler
    {
        public int Seen;
        public void OnBecameVisible() => Seen++;
        public void OnBecameInvisible() { }
    }

    [Fact]
    public void NothingIsDrawnUntilTheDrawListIsReadThenEveryFrameIs()
    {
        using var game = Undrawn();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        var thing = new GameObject("Thing").AddComponent<CountingRenderer>();
        game.RunFrames(3);
        Assert.Equal(0, thing.Draws);
        Assert.False(thing.IsVisible);
        Assert.False(game.Host.Renders);

        // The first read draws the world as it stands.
        Assert.Equal(1, game.Host.LastDrawList.Count);
        Assert.Equal(1, thing.Draws);
        game.RunFrames(2);
        Assert.Equal(3, thing.Draws);
        Assert.True(game.Host.Renders);
    }

    [Fact]
    public void AViewWatcherStillHearsOfTheViewWithNothingDrawn()
    {
        using var game = Undrawn();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        var thing = new GameObject("Thing");
        var renderer = thing.AddComponent<CountingRenderer>();
        var watcher = thing.AddComponent<Watcher>();
        game.RunFrames(2);
        Assert.Equal(1, watcher.Seen);
        Assert.True(renderer.IsVisible);
        Assert.Equal(0, renderer.Draws);

        // Gone with its watcher: the view pass stops too.
        Engine.Hosting.GameHost.DestroyNow(watcher);
        Assert.False(game.Host.Renders);
    }

    [Fact]
    public void RenderersOfDestroyedObjectsDoNotPileUpWithNothingDrawn()
    {
        using var game = Undrawn();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        for (var i = 0; i < 200; i++)
        {
            var spark = new GameObject("Spark");
            spark.AddComponent<CountingRenderer>();
            game.RunFrames(1);
            Engine.Hosting.GameHost.DestroyNow(spark);
        }
        game.RunFrames(1);
        Assert.InRange(game.Host.GetSystem<WorldRenderer>().ListedCount, 0, 4);
    }

    public enum Reader
    {
        Nobody,
        DrawList,
    }

    [Theory]
    [InlineData(Reader.Nobody, false)]
    [InlineData(Reader.DrawList, true)]
    public void APoseNobodyReadsWaitsAndIsTheSameWhenRead(Reader reader, bool posedEachFrame)
    {
        var drawn = Swing(Reader.DrawList, out _);
        var read = Swing(reader, out var poses);
        Assert.Equal(posedEachFrame, poses >= 6);
        if (!posedEachFrame)
        {
            Assert.InRange(poses, 0, 1);
        }
        Assert.Equal(drawn, read);
    }

    // A swing played 7 frames with the given reader: the elbow and the lower arm's shown part, and how many poses were worked out.
    private static HeadlessGame Undrawn()
    {
        var game = HeadlessGame.Start();
        game.Platform.DrawsEveryFrame = false;
        return game;
    }

    private static (Vector2 Elbow, string? Shown, Color Tint) Swing(Reader reader, out int poses)
    {
        using var game = Undrawn();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        var hero = new GameObject("hero");
        var animator = hero.AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        hero.AddComponent<SkeletonRenderer>();
        if (reader == Reader.DrawList)
        {
            _ = game.Host.LastDrawList;
        }
        var skeleton = animator.Skeleton!;
        animator.State!.SetAnimation(0, "swing", true);
        game.RunFrames(1);
        var before = skeleton.PoseVersion;
        game.RunFrames(6);
        // A change of the tracks settles first what was left for later, so what is read after still shows the frame's pose.
        animator.State.AddAnimation(0, "swap", false, 0f);
        poses = skeleton.PoseVersion - before;
        var elbow = skeleton.FindBone("elbow")!.WorldPosition;
        var lower = skeleton.FindSlot("lower")!;
        return (elbow, lower.AttachmentName, lower.Color);
    }

    // Reads one bone's tip each frame, as a hurt box placed on a bone does.
    private sealed class TipReader : Behaviour
    {
        public SkeletonAnimator? Animator;
        public List<Vector2> Tips { get; } = [];

        protected override void LateUpdate() => Tips.Add(Animator!.Skeleton!.FindBone("shoulder")!.WorldTip);
    }

    [Fact]
    public void AFollowedBoneIsCurrentEachFrameWithoutTheWholePose()
    {
        var drawn = FollowSwing(draw: true, out var drawnPoses);
        var followed = FollowSwing(draw: false, out var followedPoses);
        Assert.Equal(drawn, followed);
        Assert.True(drawnPoses >= 6);
        Assert.Equal(0, followedPoses);
    }

    // The shoulder's tip read every frame of a swing, and how many whole poses were worked out meanwhile.
    private static List<Vector2> FollowSwing(bool draw, out int poses)
    {
        using var game = Undrawn();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        var hero = new GameObject("hero");
        var animator = hero.AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        hero.AddComponent<SkeletonRenderer>();
        var reader = hero.AddComponent<TipReader>();
        reader.Animator = animator;
        if (draw)
        {
            _ = game.Host.LastDrawList;
        }
        animator.State!.SetAnimation(0, "swing", true);
        game.RunFrames(1);
        var before = animator.Skeleton!.PoseVersion;
        game.RunFrames(6);
        poses = animator.Skeleton.PoseVersion - before;
        return reader.Tips;
    }
}
