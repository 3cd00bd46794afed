/*
 * Drives a hero through the command objects on its InputHandler (dash, jump, attack, jump attack)
 * and through a bot, then checks the flags, velocity and animation that result. Each test builds
 * its own ArenaGame and disposes it at the end. Commands take effect at once, so their results are
 * read straight after Execute; cooldowns, landings and animation ends need the game run forward by
 * frames, by seconds or until a condition holds. The scene, the clock and the press counts are
 * reached through statics, and sharing one xUnit collection keeps these tests from running in
 * parallel with others in it.
 */
using Engine.Cameras;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Actions;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class HeroActionTests
{
    public static TheoryData<bool, float> Dashes => new()
    {   // facing left, velocity x the dash gives a hero at rest
        { false, 25f },
        { true, -25f },
    };

    [Theory, MemberData(nameof(Dashes))]
    public void ADashPushesAlongTheFacingAndCannotRepeatWithinItsCooldown(bool faceLeft, float velocityX)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.FlipPlayer(faceLeft);
        var input = hero.InputHandler;
        input.dash.Execute();
        Assert.True(hero.IsDash);
        // The last argument is a precision of one decimal place, not a tolerance of 1.
        Assert.Equal(velocityX, hero.GetComponent<Rigidbody2D>()!.Velocity.X, 1);
        // Taken as a baseline: a refused dash must leave this time untouched, or repeated presses
        // would keep pushing the cooldown back.
        var dashedAt = input.timeToDash;
        // The dash has to be over before the second try, so that the refusal comes from the
        // cooldown and not from a dash still in progress.
        arena.Game.RunUntil(() => !hero.IsDash, 60, "the dash animation to end the dash");
        input.dash.Execute();
        Assert.False(hero.IsDash);
        Assert.Equal(dashedAt, input.timeToDash);
        arena.Game.RunUntil(() => Time.Elapsed > dashedAt + InputHandler.timeToNextDash[0], 200, "the sword's dash cooldown");
        input.dash.Execute();
        Assert.True(hero.IsDash);
    }

    [Fact]
    public void TheCameraRidesTheDashOnTheHerosAnimatedPointFromTheSameHeightAndComesBackAfter()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: -4f);
        var follow = ObjectLifetime.FindObjectOfType<CameraFollow2D>()!;
        // Assert.Single also returns the one target, so this both proves the camera follows
        // nothing else and keeps its offset for the comparison during the dash.
        var onHero = Assert.Single(follow.Targets);
        hero.InputHandler.dash.Execute();
        var start = hero.Transform.Position.X;
        arena.Game.RunFrames(6);
        Assert.True(hero.IsDash);
        Assert.True(hero.Transform.Position.X > start + 1f, "the dash carries the hero forward");
        // The point itself: a copy of where it stood would park the camera at the dash's start.
        var onPoint = Assert.Single(follow.Targets);
        Assert.Same(hero.transformPosAnim, onPoint.Transform);
        // An equal offset on the new target keeps the camera at the same height when it switches
        // points.
        Assert.Equal(onHero.Offset, onPoint.Offset);
        arena.Game.RunUntil(() => !hero.IsDash, 60, "the dash to end");
        Assert.Same(hero.Transform, Assert.Single(follow.Targets).Transform);
    }

    [Fact]
    public void AJumpStartsAtTenUpwardsDroppingRunningSpeedAndHasNoSecondJump()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var body = hero.GetComponent<Rigidbody2D>()!;
        // The sideways speed of 3 is there to be lost: the jump must replace the whole velocity
        // with (0, 10), not just add an upward part.
        body.Velocity = new(3f, 0f);
        hero.InputHandler.jump.Execute();
        Assert.True(hero.jumped);
        Assert.Equal(new System.Numerics.Vector2(0f, 10f), body.Velocity);
        arena.Game.RunFrames(10);
        Assert.True(hero.InAir);
        // No frame runs between this reading and the next one, so gravity cannot change the
        // velocity and an exact comparison shows that the second jump did nothing.
        var inAir = body.Velocity;
        hero.InputHandler.jump.Execute();
        Assert.Equal(inAir, body.Velocity);
        // Both flags are awaited because a new jump is expected to work only once the old one is
        // cleared and the landing is registered.
        arena.Game.RunUntil(() => !hero.jumped && hero.isJumpLanded, 200, "the hero to land");
        hero.InputHandler.jump.Execute();
        Assert.True(hero.jumped);
    }

    /// <summary>
    /// The two gaps lie on either side of the half-second limit, far enough from it that frame
    /// rounding does not matter.
    /// </summary>
    public static TheoryData<float, bool> ComboGaps => new()
    {   // seconds between two attack inputs, whether the second continues the chain
        { 0.4f, true },
        { 0.6f, false },
    };

    [Theory, MemberData(nameof(ComboGaps))]
    public void AttackInputsWithinHalfASecondContinueTheChain(float gap, bool continues)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var view = hero.GetComponent<PlayerSpineView>()!;
        // Every chain opens with the same move, so a new chain is told from a continued one by its move.
        view.animAttacks = [Chain("attack_1", "attack_2"), Chain("attack_1", "attack_3")];
        hero.InputHandler.attack.Execute();
        Assert.Equal("attack_1", hero.SpineController.AnimAttackCurrent);
        // The move is cut short so that only the gap between inputs decides.
        hero.isAttack = false;
        arena.RunSeconds(gap);
        hero.InputHandler.attack.Execute();
        var move = hero.SpineController.AnimAttackCurrent;
        // Whichever chain is picked, a continued one has moved on to attack_2 or attack_3, while a
        // fresh one is back at attack_1. With a gap of 0.4 the move differs and matches true; with
        // 0.6 it is attack_1 and matches false.
        Assert.Equal(continues, move != "attack_1");
        Assert.True(hero.isAttack);
    }

    [Fact]
    public void AJumpAttackKeepsItsAirbornePartUntilTheLandingStrike()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.InputHandler.jump.Execute();
        arena.Game.RunFrames(10);
        hero.InputHandler.jumpAttack.Execute();
        Assert.True(hero.isJumpAttackLand);
        // isLastAttack turns true when the landing strike starts and must be false again once the
        // attack is over, together with the jump flag.
        arena.Game.RunUntil(() => hero.InputHandler.isLastAttack, 200, "the landing strike");
        Assert.Equal("jump_attack_land", hero.SpineController.GetCurrentAnimation(1));
        arena.Game.RunUntil(() => !hero.isAttack, 100, "the landing strike to end");
        Assert.False(hero.InputHandler.isLastAttack);
        Assert.False(hero.jumped);
    }

    [Fact]
    public void ABotHoldingASkillInputIsCountedEachFrameAndSkillsWaitForTheAttackToEnd()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var bot = hero.GameObject.AddComponent<PlayerAIController>();
        hero.playerAI = bot;
        var counts = ManagerModeBase.PressCounts;
        // The counts are held statically, so the test compares with a starting value instead of
        // expecting exactly 3.
        var before = counts.skill3PressCount;
        hero.isAttack = true;
        // Skill inputs count from zero: 2 is the third skill, which raises skill3PressCount and
        // maps to useSkillThird. Held for three frames during an attack, it adds 3 presses yet
        // starts no skill.
        bot.SkillInput = 2;
        arena.Game.RunFrames(3);
        Assert.Equal(before + 3, counts.skill3PressCount);
        Assert.False(hero.isSkill);
        Assert.False(hero.InputHandler.useSkillThird.CanExecute);
    }

    [Fact]
    public void ARivalReadsOnlyItsBot()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.isEnemy = true;
        // With no bot assigned yet, a rival reads as idle: -1 means no skill, since 0 would be the
        // first one, and 0 means no movement.
        Assert.Equal(-1, hero.InputHandler.SkillInput);
        Assert.Equal(0f, hero.InputHandler.MoveInput);
        var bot = hero.GameObject.AddComponent<PlayerAIController>();
        hero.playerAI = bot;
        bot.MoveInput = -1f;
        bot.IsAttack_ = true;
        Assert.Equal(-1f, hero.InputHandler.MoveInput);
        Assert.True(hero.InputHandler.IsAttack);
        Assert.False(hero.InputHandler.IsJump);
    }

    /// <summary>
    /// Builds a chain whose moves carry only their animation names, in playing order.
    /// </summary>
    private static AnimAttacks Chain(params string[] moves) => new()
    {
        anim = Array.ConvertAll(moves, m => new AnimAttack { name_anim = m }),
    };
}
