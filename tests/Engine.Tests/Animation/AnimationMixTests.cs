/*
 * Checks how two animations combine into one pose, by fading on one track or by layering on two.
 * The first test lets the animator pose its own skeleton frame by frame. The others call Update to
 * move time and then Apply to write the bones, and they must do so in that order, as the rotations
 * are read from the skeleton. Each expected angle is the mix share times the distance between the
 * two poses.
 */
using Engine.Animation;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

[Collection(SceneCollection.Name)]
public sealed class AnimationMixTests
{
    private static readonly SkeletonData _arm = TestSkeletons.Parse(TestSkeletons.Arm);

    /// <summary>
    /// Each frame is 0.05 / 0.2 = a quarter of the mix, so the shoulder gains 90 / 4 = 22.5 degrees
    /// a frame. The row with 8 frames checks that it stays at 90 once the mix is over.
    /// </summary>
    public static TheoryData<int, float> MixFrames => new()
    {
        // frames of 0.05 s into a 0.2 s mix from "rest" (0 degrees) to "raise" (90): shoulder rotation
        { 0, 0f }, { 1, 22.5f }, { 2, 45f }, { 3, 67.5f }, { 4, 90f }, { 8, 90f },
    };

    [Theory, MemberData(nameof(MixFrames))]
    public void MixingBlendsBoneRotationInProportionToTheMix(int frames, float expectedRotation)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.05f);
        var animator = new GameObject("hero").AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        var state = animator.State!;
        state.Data.SetMix("rest", "raise", 0.2f);
        state.SetAnimation(0, "rest", loop: true);
        // Gets "rest" playing first, so that "raise" has a running entry to fade from.
        game.RunFrames(3);

        state.SetAnimation(0, "raise", loop: true);
        game.RunFrames(frames);

        Assert.Equal(expectedRotation, animator.Skeleton!.FindBone("shoulder")!.Rotation, precision: 3);
    }

    [Fact]
    public void PropertyOnlyTheOldAnimationKeysFadesBackToSetup()
    {
        var state = new AnimationState(new AnimationStateData(_arm) { DefaultMix = 0.2f });
        var skeleton = new Skeleton(_arm);
        state.SetAnimation(0, "wave", loop: false);
        state.Update(1f); // elbow held at 30
        state.SetAnimation(0, "raise", loop: true);

        // Half of the 0.2 s mix. The elbow, which "raise" does not key, is half way from 30 back
        // to its setup angle of 0, while the shoulder is half way up to 90.
        state.Update(0.1f);
        state.Apply(skeleton);

        Assert.Equal(15f, skeleton.FindBone("elbow")!.Rotation, precision: 3);
        Assert.Equal(45f, skeleton.FindBone("shoulder")!.Rotation, precision: 3);
    }

    [Fact]
    public void HigherTrackOverridesOnlyWhatItKeys()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var skeleton = new Skeleton(_arm);
        state.SetAnimation(0, "wave", loop: false);
        // "raise" keys the shoulder but not the elbow, so the elbow's 30 degrees from track 0 must
        // show through the higher track.
        state.SetAnimation(1, "raise", loop: true);

        state.Update(1f);
        state.Apply(skeleton);

        Assert.Equal(90f, skeleton.FindBone("shoulder")!.Rotation, precision: 3);
        Assert.Equal(30f, skeleton.FindBone("elbow")!.Rotation, precision: 3);
    }

    [Fact]
    public void MixingTakesTheShortWayRound()
    {
        // From 170 to -170 is 20 degrees through 180 but 340 degrees through 0. Half way along the
        // short side is 180, whereas a plain average of the two values would give 0.
        const string json = """
            {
              "bones": [ { "name": "root" }, { "name": "spin", "parent": "root" } ],
              "animations": {
                "a": { "bones": { "spin": { "rotate": [ { "time": 0, "value": 170 } ] } } },
                "b": { "bones": { "spin": { "rotate": [ { "time": 0, "value": -170 } ] } } }
              }
            }
            """;
        var data = TestSkeletons.Parse(json);
        var state = new AnimationState(new AnimationStateData(data) { DefaultMix = 1f });
        var skeleton = new Skeleton(data);
        state.SetAnimation(0, "a", loop: true);
        state.Update(0f);
        state.SetAnimation(0, "b", loop: true);

        state.Update(0.5f);
        state.Apply(skeleton);

        Assert.Equal(180f, skeleton.FindBone("spin")!.Rotation, precision: 3);
    }
}
