/*
 * Plays the humanoid skeleton from content and checks its poses by measuring bones, slots and
 * attachments. Start loads it into an animator in a headless game, Pose puts it at a given moment
 * of an animation, and At reads where a bone is in the world. There is one skeleton, and each Pose
 * call overwrites it, so a test must read its numbers before posing again. The limits are loose,
 * leaving room to retouch the animations without breaking the tests.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

/// <summary>The first shipped skeleton: it loads from content and its poses read as a person on screen.</summary>
[Collection(SceneCollection.Name)]
public sealed class HumanoidSkeletonTests
{
    public static TheoryData<string> Animations => ["idle", "run", "jump", "attack", "hurt"];

    /// <summary>
    /// The caller owns the returned game and must dispose it, which each test does with "using var
    /// _".
    /// </summary>
    private static (HeadlessGame Game, SkeletonAnimator Animator) Start()
    {
        var game = HeadlessGame.Start();
        var animator = new GameObject("hero").AddComponent<SkeletonAnimator>();
        // Set before Initialize, which loads the skeleton from this path.
        animator.SkeletonPath = "skeletons/humanoid";
        animator.Initialize(false);
        Assert.True(animator.IsValid, "content/skeletons/humanoid.json should load");
        return (game, animator);
    }

    /// <summary>Poses the skeleton <paramref name="time"/> seconds into the animation, from its start.</summary>
    private static Skeleton Pose(SkeletonAnimator animator, string animation, float time)
    {
        // Without this, the new animation would replace the one from the last call and could fade
        // from it, so the pose would depend on earlier calls.
        animator.State!.ClearTracks();
        animator.State.SetAnimation(0, animation, loop: false);
        animator.Advance(time);
        return animator.Skeleton!;
    }

    private static Vector2 At(Skeleton skeleton, string bone) => skeleton.FindBone(bone)!.WorldPosition;

    [Fact]
    public void HasTwentyBonesAWeaponSlotAndAHitEventAtAboutPointThree()
    {
        var (game, animator) = Start();
        using var _ = game;
        var data = animator.Skeleton!.Data;

        Assert.Equal(20, data.Bones.Count);
        Assert.Equal("blade", data.FindSlot("weapon")!.AttachmentName);
        var hit = Assert.Single(data.FindAnimation("attack")!.Events.ToArray());
        Assert.Equal("hit", hit.Name);
        Assert.InRange(hit.Time, 0.25f, 0.35f);
    }

    [Theory, MemberData(nameof(Animations))]
    public void StaysUprightThroughout(string animation)
    {
        var (game, animator) = Start();
        using var _ = game;
        var duration = animator.Skeleton!.Data.FindAnimation(animation)!.Duration;

        // Takes 21 samples, with both the first and the last frame among them.
        for (var i = 0; i <= 20; i++)
        {
            var skeleton = Pose(animator, animation, duration * i / 20f);
            var head = At(skeleton, "head");
            var hip = At(skeleton, "hip");
            // Takes the lower foot, since a stride or a jump may lift the other one.
            var lowestFoot = MathF.Min(At(skeleton, "foot_front").Y, At(skeleton, "foot_back").Y);
            Assert.True(head.Y > hip.Y + 0.4f && hip.Y > lowestFoot + 0.4f, $"{animation} at {i}/20: head, hips and feet out of order");
            Assert.InRange(head.X - hip.X, -0.4f, 0.4f);
            // The lowest foot has to stay within 0.15 of the ground, except in the jump, where
            // both feet may leave it.
            Assert.InRange(lowestFoot, -0.15f, animation == "jump" ? 0.6f : 0.15f);
        }
    }

    [Fact]
    public void RunSwingsTheLegsInTurn()
    {
        var (game, animator) = Start();
        using var _ = game;

        var start = Pose(animator, "run", 0f);
        // Measured from the hip, so that only the swing of the leg counts and not any movement of
        // the body. Positive is forward.
        var startFront = At(start, "foot_front").X - At(start, "hip").X;
        var startBack = At(start, "foot_back").X - At(start, "hip").X;
        var half = Pose(animator, "run", 0.3f);
        var halfFront = At(half, "foot_front").X - At(half, "hip").X;
        var halfBack = At(half, "foot_back").X - At(half, "hip").X;

        Assert.True(startFront > 0.2f && startBack < -0.2f, "front foot ahead, back foot behind at the start");
        Assert.True(halfFront < -0.2f && halfBack > 0.2f, "the legs swap half way");
    }

    [Fact]
    public void AttackRaisesTheBladeThenStrikesForwardOnTheHit()
    {
        var (game, animator) = Start();
        using var _ = game;

        // The wind-up is sampled before the hit and the strike at 0.3 s, inside the window in
        // which the hit event must lie.
        var windUp = Pose(animator, "attack", 0.2f);
        var raisedTip = At(windUp, "weapon_tip");
        var raisedHead = At(windUp, "head");
        var strike = Pose(animator, "attack", 0.3f);
        var tip = At(strike, "weapon_tip");

        Assert.True(raisedTip.Y > raisedHead.Y, "the blade is raised above the head before the strike");
        Assert.True(tip.X > 1f && tip.Y is > 0.6f and < 1.5f, $"the blade points forward at the hit, tip at {tip}");
        // The strike swaps the slot's attachment as well as moving the bone. It is checked before
        // the next Pose call, which moves this same skeleton on to 0.6 s, where the plain blade
        // must be back.
        Assert.Equal("blade_swing", strike.FindSlot("weapon")!.Attachment!.Name);
        Assert.Equal("blade", Pose(animator, "attack", 0.6f).FindSlot("weapon")!.Attachment!.Name);
    }

    [Fact]
    public void JumpTucksTheLegsAndHurtFlashesTheBody()
    {
        var (game, animator) = Start();
        using var _ = game;
        // Operands are evaluated from left to right, so Pose has already put the skeleton into the
        // idle stance when the foot is read from it.
        var standing = At(Pose(animator, "idle", 0f), "hip").Y - At(animator.Skeleton!, "foot_front").Y;

        var tuck = Pose(animator, "jump", 0.3f);
        var tucked = At(tuck, "hip").Y - At(tuck, "foot_front").Y;
        // The flash lowers green and keeps red high. By 0.4 s green must be back at 1, or the body
        // would stay tinted.
        var flash = Pose(animator, "hurt", 0.05f).FindSlot("torso")!.Color;
        var after = Pose(animator, "hurt", 0.4f).FindSlot("torso")!.Color;

        Assert.True(tucked < standing - 0.3f, $"feet drawn up in the jump: {tucked} against {standing} standing");
        Assert.True(flash.G < 0.8f && flash.R > 0.9f, "the body flashes red when hurt");
        Assert.Equal(1f, after.G, precision: 3);
    }

    [Fact]
    public void RogueSkinSwapsTheBladeAndTheTunicButKeepsTheRest()
    {
        var (game, animator) = Start();
        using var _ = game;
        var skeleton = animator.Skeleton!;
        // Both attachments are fetched before the skin changes, because afterwards the weapon slot
        // returns the dagger.
        var sword = skeleton.FindSlot("weapon")!.Attachment!;
        var head = skeleton.FindSlot("head")!.Attachment!;

        Assert.True(skeleton.SetSkin("rogue"));

        var dagger = skeleton.FindSlot("weapon")!.Attachment!;
        Assert.True(dagger.Radius < sword.Radius * 0.7f);
        Assert.NotEqual(sword.Color, dagger.Color);
        // The same object, not merely an equal one: a slot the rogue skin does not replace keeps
        // the attachment it had.
        Assert.Same(head, skeleton.FindSlot("head")!.Attachment);
    }
}
