/*
 * Checks where bones end up, what slots show and how large a posed skeleton is, all on the arm
 * from `TestSkeletons`. Most tests follow one path: change a bone's local pose, call
 * `UpdateWorldTransform`, then read world matrices, positions or bounds. Tests of repeated updates
 * compare the result with a fresh skeleton given the same pose and updated once. Two tests go
 * through `SkeletonAnimator` in a headless game, and one drives `AnimationState` by hand.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

[Collection(SceneCollection.Name)]
public sealed class SkeletonPoseTests
{
    /// <summary>
    /// Parsed once and shared by the tests. Poses, skins and attachments are changed on a
    /// `Skeleton` built from it, so no test alters the shared data.
    /// </summary>
    private static readonly SkeletonData _arm = TestSkeletons.Parse(TestSkeletons.Arm);

    /// <summary>
    /// The elbow sits at (1, 0) from the shoulder. With rotation 90 and scale 2 that becomes (2,
    /// 0), then (0, 2), and the object at (3, 1) puts it at (3, 3). In the last row 45 degrees
    /// gives (0.707, 0.707); the half turn flips x, leaving about (2.293, 1.707).
    /// </summary>
    public static TheoryData<float, float, float, float, Vector2> Elbows => new()
    {
        // shoulder rotation and scale x, object turn about Y and scale x: elbow in the world (object at 3, 1)
        { 0f, 1f, 0f, 1f, new(4f, 1f) },
        { 90f, 1f, 0f, 1f, new(3f, 2f) },
        { 180f, 1f, 0f, 1f, new(2f, 1f) },
        { 90f, 2f, 0f, 1f, new(3f, 3f) },
        { 0f, 1f, 180f, 1f, new(2f, 1f) }, // a half turn about Y mirrors
        { 0f, 1f, 0f, -1f, new(2f, 1f) }, // so does a negative scale
        { 45f, 1f, 180f, 1f, new(3f - MathF.Sqrt(0.5f), 1f + MathF.Sqrt(0.5f)) },
    };

    [Theory, MemberData(nameof(Elbows))]
    public void BoneWorldPositionFollowsItsParentAndTheObject(float shoulderRotation, float shoulderScale,
        float objectTurn, float objectScale, Vector2 expected)
    {
        using var game = HeadlessGame.Start();
        var hero = new GameObject("hero");
        hero.Transform.Position = new Vector3(3f, 1f, 0f);
        hero.Transform.LocalEulerAngles = new Vector3(0f, objectTurn, 0f);
        hero.Transform.LocalScale = new Vector3(objectScale, 1f, 1f);
        var animator = hero.AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        var shoulder = animator.Skeleton!.FindBone("shoulder")!;
        shoulder.Rotation = shoulderRotation;
        shoulder.ScaleX = shoulderScale;
        // Bone fields hold the local pose; the world transforms follow them only after this call.
        animator.Skeleton.UpdateWorldTransform();

        Assert.True(animator.TryGetBonePosition("elbow", out var elbow));
        Assert.Equal(expected.X, elbow.X, precision: 4);
        Assert.Equal(expected.Y, elbow.Y, precision: 4);
        // An unknown bone name is answered with false, not an exception.
        Assert.False(animator.TryGetBonePosition("knee", out _));
    }

    [Theory]
    // One field of the shoulder's pose changed after a world update, then changed back.
    [InlineData("x")]
    [InlineData("y")]
    [InlineData("rotation")]
    [InlineData("scaleX")]
    [InlineData("scaleY")]
    public void AChangedPoseMovesTheBoneAfterAnUpdateAndBackAgain(string field)
    {
        var skeleton = new Skeleton(_arm);
        var shoulder = skeleton.FindBone("shoulder")!;
        var elbow = skeleton.FindBone("elbow")!;
        // Starts from a turned shoulder, so the update has an earlier, non-trivial result to
        // replace.
        shoulder.Rotation = 30f;
        skeleton.UpdateWorldTransform();
        var before = elbow.WorldMatrix;

        Set(shoulder, field, 0.5f);
        skeleton.UpdateWorldTransform();
        // This skeleton is updated only once, after its pose is final, so nothing from an earlier
        // update can linger in it. It gives the reference for the reused one.
        var fresh = new Skeleton(_arm);
        var freshShoulder = fresh.FindBone("shoulder")!;
        freshShoulder.Rotation = 30f;
        Set(freshShoulder, field, 0.5f);
        fresh.UpdateWorldTransform();
        Assert.Equal(fresh.FindBone("elbow")!.WorldMatrix, elbow.WorldMatrix);
        // Without this check the test would also pass if the changed field had no effect on the
        // elbow.
        Assert.NotEqual(before, elbow.WorldMatrix);

        // Steps of 0.5, and of 20 degrees for rotation, are exact in floating point: 30 + 20 - 20
        // is 30 again. That allows the exact matrix comparison below.
        Set(shoulder, field, -0.5f);
        skeleton.UpdateWorldTransform();
        Assert.Equal(before, elbow.WorldMatrix);

        // Rotation gets a step 40 times larger, 20 degrees for 0.5, since half a degree would
        // hardly move the bone.
        static void Set(Bone bone, string field, float by)
        {
            switch (field)
            {
                case "x": bone.X += by; break;
                case "y": bone.Y += by; break;
                case "rotation": bone.Rotation += by * 40f; break;
                case "scaleX": bone.ScaleX += by; break;
                default: bone.ScaleY += by; break;
            }
        }
    }

    [Theory]
    // A bone moved after a first update, with the bones below it keeping their own pose.
    [InlineData("root")]
    [InlineData("shoulder")]
    [InlineData("elbow")]
    public void EveryBoneBelowAMovedOneFollowsItAfterTheNextUpdate(string moved)
    {
        var skeleton = new Skeleton(_arm);
        // This first update matters: it gives every bone a world matrix that the second one has to
        // replace.
        skeleton.UpdateWorldTransform();
        skeleton.FindBone(moved)!.X = 2f;
        skeleton.FindBone(moved)!.Rotation = 30f;
        skeleton.UpdateWorldTransform();

        var fresh = new Skeleton(_arm);
        fresh.FindBone(moved)!.X = 2f;
        fresh.FindBone(moved)!.Rotation = 30f;
        fresh.UpdateWorldTransform();
        // All bones are compared, so those above the moved one must also match, not just those
        // below.
        Assert.Equal(fresh.Bones.Select(b => b.WorldMatrix), skeleton.Bones.Select(b => b.WorldMatrix));
    }

    [Fact]
    public void AnimatorPosesTheSkeletonEveryFrame()
    {
        // One frame of 0.125 s is half the way to the 45 degree key at 0.25 s, which gives 22.5
        // degrees.
        using var game = HeadlessGame.Start(frameDelta: 0.125f);
        var animator = new GameObject("hero").AddComponent<SkeletonAnimator>();
        animator.AnimationName = "swing";
        animator.Initialize(_arm);

        game.RunFrames(1); // a quarter of the way to the 45 degree key

        var elbow = animator.Skeleton!.FindBone("elbow")!.WorldPosition;
        Assert.Equal("swing", animator.AnimationName);
        // The hero stands at the origin and the elbow is one unit from the shoulder, so its
        // position is the cosine and sine of the angle.
        Assert.Equal(MathF.Cos(22.5f * MathF.PI / 180f), elbow.X, precision: 4);
        Assert.Equal(MathF.Sin(22.5f * MathF.PI / 180f), elbow.Y, precision: 4);
    }

    [Fact]
    public void SkinsAndAttachmentsChangeWhatSlotsShow()
    {
        var skeleton = new Skeleton(_arm);
        var lower = skeleton.FindSlot("lower")!;
        Assert.Equal(AttachmentShape.Box, lower.Attachment!.Shape);

        Assert.True(skeleton.SetSkin("gold"));
        Assert.Equal(AttachmentShape.Circle, lower.Attachment!.Shape);
        // The gold skin has no entry for the upper slot, so the lookup falls back to the default
        // skin.
        Assert.Equal(AttachmentShape.Capsule, skeleton.FindSlot("upper")!.Attachment!.Shape); // from the default skin
        // A refused skin name leaves the current skin in place.
        Assert.False(skeleton.SetSkin("silver"));
        Assert.Equal("gold", skeleton.Skin!.Name);

        // Only the default skin has "claw", so it is found although gold is active.
        Assert.True(skeleton.SetAttachment("lower", "claw"));
        Assert.Equal(AttachmentShape.Polygon, lower.Attachment!.Shape);
        Assert.False(skeleton.SetAttachment("lower", "wing"));
        Assert.False(skeleton.SetAttachment("tail", "claw"));
        // Null is a valid request that empties the slot, unlike the unknown attachment and slot
        // names above.
        Assert.True(skeleton.SetAttachment("lower", null));
        Assert.Null(lower.Attachment);

        skeleton.SetToSetupPose();
        Assert.Equal("lower", lower.Attachment!.Name);
    }

    [Fact]
    public void AnimationsDoNotWipeAnAttachmentSetInCode()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var skeleton = new Skeleton(_arm);
        skeleton.SetAttachment("lower", "claw");
        // "swing" keys only the shoulder's rotation, so applying it must leave the slot's
        // attachment alone.
        state.SetAnimation(0, "swing", loop: true);

        state.Update(0.2f);
        state.Apply(skeleton);

        Assert.Equal("claw", skeleton.FindSlot("lower")!.Attachment!.Name);
    }

    /// <summary>
    /// In "claw" the polygon's top point, 0.5 above the elbow's line, sets the upper edge, while
    /// the capsule still sets the lower one at -0.1. In "gold" the circle ends at 1 + 0.3.
    /// </summary>
    [Theory]
    // The arm lies along x: a capsule on the shoulder from 0 to 1, a box on the elbow from 1 to 2, both 0.2 high;
    // the gold skin puts a circle of radius 0.3 on the elbow.
    [InlineData("setup", 0f, -0.1f, 2f, 0.1f)]
    [InlineData("raised", -0.1f, 0f, 0.1f, 2f)]
    [InlineData("gold", 0f, -0.3f, 1.3f, 0.3f)]
    [InlineData("claw", 0f, -0.1f, 2f, 0.5f)]
    [InlineData("lower hidden", 0f, -0.1f, 1f, 0.1f)]
    [InlineData("nothing shown", 0f, 0f, 0f, 0f)]
    public void PoseBoundsHoldEveryShownPartInItsPlace(string pose, float minX, float minY, float maxX, float maxY)
    {
        var skeleton = new Skeleton(_arm);
        switch (pose)
        {
            case "raised":
                skeleton.FindBone("shoulder")!.Rotation = 90f;
                break;
            case "gold":
                skeleton.SetSkin("gold");
                break;
            case "claw":
                skeleton.SetAttachment("lower", "claw");
                break;
            case "lower hidden":
                // The attachment stays set; zero alpha alone must keep the part out of the bounds,
                // which then end at the capsule's 1.
                skeleton.FindSlot("lower")!.Color = new Engine.Mathematics.Color(1f, 1f, 1f, 0f);
                break;
            case "nothing shown":
                skeleton.SetAttachment("upper", null);
                skeleton.SetAttachment("lower", null);
                break;
        }
        skeleton.UpdateWorldTransform();

        // With no part shown the result is an all-zero rectangle, not an inverted or infinite one.
        var bounds = skeleton.PoseBounds();

        Assert.Equal(minX, bounds.X, precision: 4);
        Assert.Equal(minY, bounds.Y, precision: 4);
        Assert.Equal(maxX, bounds.XMax, precision: 4);
        Assert.Equal(maxY, bounds.YMax, precision: 4);
    }
}
