/*
 * Checks the pushes that animation events give the archer's body. Floating prepares an archer that
 * drifts at a known speed with no gravity and no control of its own, so any change of speed comes
 * from the event under test. One test calls MoveEvent directly for each row of Moves, facing both
 * ways; the other plays a real animation and lets the skeleton raise the event.
 */
using System.Numerics;
using Engine.Physics;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Xunit;

namespace Game.Tests.Battle.Animation;

[Collection(SceneCollection.Name)]
public sealed class ArcherMoveEventTests
{
    /// <summary>
    /// A non-zero start speed separates an event that zeroes the speed before pushing from one that
    /// only adds to it.
    /// </summary>
    private const float Drift = 3f;

    /// <summary>
    /// Control has to be reached before it is taken away, since the entrance would otherwise still
    /// be running and could hand it back mid-test.
    /// </summary>
    private static (ArcherController Archer, Rigidbody2D Body) Floating(ArenaGame arena, bool faceLeft)
    {
        var archer = (ArcherController)ShooterShowcase.SetUpHero(arena.Mode, 1, new Vector3(-4f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunUntil(() => archer.isControl, 60, "the entrance to end");
        // Out of its own control and off the ground, so only the pushes change its speed.
        archer.isControl = false;
        archer.FlipPlayer(faceLeft);
        var body = archer.GetComponent<Rigidbody2D>()!;
        body.GravityScale = 0f;
        archer.Transform.Position = new Vector3(-4f, TestArenaScene.GroundTop + 4f, 0f);
        body.Velocity = new Vector2(Drift, 0f);
        return (archer, body);
    }

    // The push along the facing (negative is backwards) and whether the speed was zeroed first.
    public static TheoryData<string, string, float, bool> Moves => new()
    {
        { ArcherController.AnimAttackD, "move_back", -50f, false },
        { ArcherController.AnimArrowRain, "move_back", -50f, false },
        { ArcherSpineController.SlideComboEnd, "move_back", -350f, true },
        { "attack_a", "move_back", -100f, false },
        { "skill_4", "move_front", 800f, true },
        { "attack_a", "move_front", 100f, false },
        { "attack_b", ArcherSpineController.SlideComboEnd, 0f, true },
        { "attack_b", ArcherController.EventShootArrow, 0f, false },
    };

    [Theory, MemberData(nameof(Moves))]
    public void EachMoveEventPushesTheArcherAsItsMoveAsks(string animation, string eventName, float push, bool stopped)
    {
        // Each facing gets a fresh arena, so the speed left by the first push can't leak into the
        // second.
        foreach (var faceLeft in (ReadOnlySpan<bool>)[false, true])
        {
            using var arena = new ArenaGame();
            var (archer, body) = Floating(arena, faceLeft);
            var facing = faceLeft ? -1f : 1f;

            archer.MoveEvent(animation, eventName);
            arena.Game.RunFrames(1);

            // The push acts as a force over one frame, changing the speed by force times frame
            // time over mass. For "attack_a" with "move_front" facing left that is 3 - 100 *
            // FrameDelta / Mass; "skill_4" facing right starts from 0 and gives 800 * FrameDelta /
            // Mass.
            var expected = (stopped ? 0f : Drift) + (facing * push * ArenaGame.FrameDelta / body.Mass);
            Assert.Equal(expected, body.Velocity.X, 2);
        }
    }

    [Fact]
    public void TheSkeletonsOwnEventOfTheHeavyShotPushesTheArcherBack()
    {
        using var arena = new ArenaGame();
        var (archer, body) = Floating(arena, faceLeft: false);
        // The lowest speed seen is kept because the frame of the event isn't fixed here; a second
        // push in the same direction would take it below the expected value.
        var least = Drift;

        archer.SpineController.SetAnimation(1, ArcherController.AnimAttackD, false, 1f);
        for (var i = 0; i < 40; i++)
        {
            arena.Game.RunFrames(1);
            least = MathF.Min(least, body.Velocity.X);
        }

        Assert.Equal(Drift - (50f * ArenaGame.FrameDelta / body.Mass), least, 2);
    }
}
