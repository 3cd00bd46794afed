/*
 * Checks the state graphs behind the classic autoplay. AIStateController.UpdateAI walks from a
 * root state through its transitions, and the states it reaches run actions that write orders such
 * as isAttack, isJump and moveInput into the brain, where the tests read them. Other tests check
 * that HeroGraphs.Build refuses authored graphs that do not hold together, that each hero has a
 * graph, and that AutoPlayerController drives a brain through its graph to a strike.
 */
using Game.Battle.Ai.Autoplay;
using Game.Battle.Ai.Graph;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Ai;

[Collection(SceneCollection.Name)]
public sealed class StateGraphTests
{
    [Fact]
    public void BothBranchesOfAStateAreWalkedInOrderAndTheLaterOrderWins()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        // The enemy stands on the right at x = 4, so running far from it must give a moveInput of
        // -1.
        var brain = new SlashAttackEnemyAI(hero) { eController = arena.Mode.SpawnDummy(0, 4f) };
        var strike = new AIState { name = "Strike", action = new Attack() };
        var run = new AIState { name = "Run", action = new Move { transform = Move.Way.Run, method = Move.Method.Far } };
        var root = new AIState
        {
            name = "Root",
            transitions =
            [
                new AITransition { decision = new CanJump(), trueState = strike, falseState = run },
                new AITransition { decision = new CanMove { applyFor = AIDecision.Type.Enemy }, trueState = run, falseState = strike },
            ],
        };
        new AIStateController(brain, root).UpdateAI();
        // The two orders come from different states, so seeing both proves that the walk went on
        // to the second transition after the first had led to a state.
        Assert.True(brain.isAttack);
        Assert.Equal(-1f, brain.moveInput);
    }

    [Fact]
    public void AMissingStateEndsItsStatesTransitionsAndAWalkNeverComesBackRound()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var brain = new SlashAttackEnemyAI(hero) { eController = arena.Mode.SpawnDummy(0, 4f) };
        var strike = new AIState { name = "Strike", action = new Attack() };
        var broken = new AIState
        {
            name = "Broken",
            transitions =
            [
                new AITransition { decision = new CanJump(), trueState = null, falseState = null },
                new AITransition { decision = new CanJump(), trueState = strike, falseState = strike },
            ],
        };
        var loop = new AIState { name = "Loop", action = new Jump() };
        // The transitions are set after construction because they point back at the state itself.
        // A walk that entered Loop again would not end, so this test returning at all is part of
        // what it proves.
        loop.transitions = [new AITransition { decision = new CanJump { applyFor = AIDecision.Type.Enemy }, trueState = loop, falseState = loop }];
        var root = new AIState
        {
            name = "Root",
            transitions =
            [
                new AITransition { decision = new CanJump(), trueState = broken, falseState = broken },
                new AITransition { decision = new CanJump(), trueState = loop, falseState = loop },
            ],
        };
        new AIStateController(brain, root).UpdateAI();
        // The missing state ends only Broken's own transitions: no strike follows, yet the root's
        // second transition still runs and Loop sets the jump.
        Assert.False(brain.isAttack);
        Assert.True(brain.isJump);
    }

    /// <summary>
    /// In the last row Start leads to Back and Back to Start. UpdateAI copes with such a ring, as
    /// the test above shows, but an authored graph containing one is refused when it is built.
    /// </summary>
    public static TheoryData<string, string> BadGraphs => new()
    {   // the authored states after the start, a word of the refusal
        { """{"name":"Start","transitions":[{"decision":{"kind":"CanJump"},"trueState":"Nowhere","falseState":"EndState"}]}""", "Nowhere" },
        { """{"name":"Start","action":{"kind":"Fly"}}""", "Fly" },
        { """{"name":"Start","transitions":[{"decision":{"kind":"IsHappy"},"trueState":"EndState","falseState":"EndState"}]}""", "IsHappy" },
        { """{"name":"Start","transitions":[{"decision":{"kind":"CanJump"},"trueState":"Back","falseState":"EndState"}]},{"name":"Back","transitions":[{"decision":{"kind":"CanJump"},"trueState":"Start","falseState":"EndState"}]}""", "back round" },
    };

    [Theory, MemberData(nameof(BadGraphs))]
    public void AGraphThatDoesNotHoldTogetherIsRefused(string states, string word)
    {
        var json = """{"startStatePVE":"Start","startStatePVPs":["Start"],"states":[""" + states + "]}";
        // Reading the JSON has to succeed first, which shows that unknown kinds and state names
        // are caught by Build and not by the reader.
        Assert.True(Game.Data.DesignJson.TryRead<AIGraphData>(System.Text.Encoding.UTF8.GetBytes(json), out var data, out _));
        var error = Assert.Throws<InvalidDataException>(() => HeroGraphs.Build(data));
        Assert.Contains(word, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryHeroHasAGraphForBothBrains()
    {
        using var arena = new ArenaGame();
        for (var hero = 0; hero < 6; hero++)
        {
            var graph = HeroGraphs.For(hero);
            Assert.NotNull(graph);
            Assert.NotEmpty(graph.startStatePVPs);
        }
        arena.Game.AssertNoErrors();
    }

    [Fact]
    public void TheWaveBrainOnItsGraphStrikesAtItsTarget()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        // The mode is static and is set before GetInstance, so that the controller is made for
        // wave play.
        ModeManager.currentModePlay = TypeMode.PVEMode;
        var controller = AutoPlayerController.GetInstance(hero);
        controller.ActiveAutoAttack(true);
        arena.Mode.SpawnDummy(0, 1.5f);
        // The first update only has to find the target; the strike is expected on the second, once
        // eController is set.
        controller.Update(0.02f);
        Assert.NotNull(controller.aiBase!.eController);
        controller.Update(0.02f);
        Assert.True(controller.IsAttack);
    }

    [Theory]
    [InlineData(-1f, true)]
    [InlineData(1f, false)]
    public void APowerMarginIsTestedAgainstTheRivalHero(float margin, bool holds)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(level: 10, x: 0f);
        var rival = arena.Mode.SetUpHero(new Game.Save.DataPlayerInGamePlay { h = 0, l = 2, n = "Rival" }, new System.Numerics.Vector3(3f, Game.Battle.Arena.TestArenaScene.GroundTop, 0f));
        var brain = new SlashAttackPlayerAI(hero) { eController = rival };
        var gap = HeroPower.Of(hero) - HeroPower.Of(rival);
        Assert.True(gap > 0f);
        // The margin has to be a whole number, so it is rounded down. For a gap of 12.4, a margin
        // of -1 gives 11, which the gap exceeds, and a margin of 1 gives 13, which it does not.
        var decision = new IsPowerGreater { deltaPower = (int)MathF.Floor(gap + margin) };
        Assert.Equal(holds, decision.Decide(new AIStateController(brain, new AIState())));
        // Seen from the enemy the gap changes sign: with 12.4 the rival is at -12.4, which is
        // still greater than the -14 asked for.
        var enemySide = new IsPowerGreater { deltaPower = -(int)MathF.Ceiling(gap + 1f), applyFor = AIDecision.Type.Enemy };
        Assert.True(enemySide.Decide(new AIStateController(brain, new AIState())));
    }
}
