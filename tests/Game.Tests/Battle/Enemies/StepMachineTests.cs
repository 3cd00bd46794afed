/*
 * Drives real enemies through whole frames to check how a pattern of steps is drawn, played and
 * left. Spawn releases an enemy with its entrance over, and Use swaps its pattern list and draws
 * from it at once, so the case's pattern is in play before the next frame. The cases then read
 * ai.stepAttack, ai.attackAnimE or the enemy's position and facing after a known stretch of time.
 * The cursor and dive tables need no arena, since they call the pattern and the dive formula
 * directly.
 */
using System.Numerics;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;
using static Game.Battle.Enemies.Steps;

namespace Game.Tests.Battle.Enemies;

/// <summary>The step machine on real enemies in the arena, each given a pattern made for the case.</summary>
[Collection(SceneCollection.Name)]
public sealed class StepMachineTests
{
    /// <summary>
    /// FinishStep answers true only when the cursor wraps: three steps give 1, 2, then true with 0.
    /// With a single step each finish is a wrap, so the cursor stays at 0.
    /// </summary>
    public static TheoryData<int, bool[], int[]> Cursors => new()
    {
        // steps, what each FinishStep answers, the cursor after each
        { 3, [false, false, true], [1, 2, 0] },
        { 1, [true, true], [0, 0] },
    };

    [Theory, MemberData(nameof(Cursors))]
    public void APatternsCursorWalksItsStepsAndComesBackToTheFirst(int steps, bool[] answers, int[] cursors)
    {
        // The waits are never played, as no frame runs; only their number matters.
        var pattern = Pattern(0f, 1f, [.. Enumerable.Range(0, steps).Select(_ => Wait(1f))]);
        for (var i = 0; i < answers.Length; i++)
        {
            Assert.Equal(answers[i], pattern.FinishStep());
            Assert.Equal(cursors[i], pattern.indexStep);
        }
    }

    /// <summary>
    /// The shallow row traced: the line is sqrt(100 + 0.25) = 10.01 long, so forward is 5 x 10 /
    /// 10.01 = 4.99. The sink along that line would be 5 x 0.5 / 10.01 = 0.25, which is under the
    /// least sink, so 0.8 stands. The last row has a line of zero length and must still give finite
    /// numbers.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2> Dives => new()
    {
        // what, hero minus enemy, dive factors (forward, sink)
        { "straight above the hero it drops at 5", new Vector2(0f, -4f), new Vector2(0f, 5f) },
        { "a shallow line still sinks at 0.8", new Vector2(10f, -0.5f), new Vector2(5f * 10f / MathF.Sqrt(100.25f), 0.8f) },
        { "on the hero itself only the least sink", Vector2.Zero, new Vector2(0f, 0.8f) },
    };

    [Theory, MemberData(nameof(Dives))]
    public void ADiveRunsAlongTheLineToTheHeroAndAlwaysSinks(string what, Vector2 toHero, Vector2 factors)
    {
        var dive = EnemyAIMain.DiveFactors(toHero);
        Assert.True(MathF.Abs(dive.X - factors.X) < 1e-4f && MathF.Abs(dive.Y - factors.Y) < 1e-4f, $"{what}: {dive}");
    }

    [Fact]
    public void TheSecondListIsDrawnFromWhileTheEnemyIsInItsSecondMode()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, 0, 2f, Pattern(0f, 1f, Wait(5f)));
        // Three separate instances against one in the first list, so Assert.Same proves both the
        // list drawn from and the index.
        enemy.list_a_attack2 = [Pattern(0f, 1f, Wait(5f)), Pattern(0f, 1f, Wait(5f)), Pattern(0f, 1f, Wait(5f))];
        enemy.typeMode = 1;
        // The draw is random, so one draw could pass by luck; the index and the pattern must agree
        // on all thirty.
        for (var i = 0; i < 30; i++)
        {
            ai.RandomAttack();
            Assert.InRange(ai.indexAttack, 0, 2);
            Assert.Same(enemy.list_a_attack2[ai.indexAttack], ai.attackAnimE);
        }
    }

    [Fact]
    public void ATeleportStrikeLandsAtTheHerosXAttacksAndReturnsToWhereItLeft()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, 0, 3f);
        // Taken before Use, because the jump happens inside the draw and the place it left would
        // be lost afterwards.
        var start = enemy.GetPosition();
        // isSavePos makes this jump keep the place it left, which the later TelepostBack step
        // returns to.
        var away = new StepAttack { typeStep = TypeStep.TelepostToTarget, isSavePos = true };
        var back = new StepAttack { typeStep = TypeStep.TelepostBack };
        // The closing ten-second wait holds the enemy still after its return; a short one would
        // let the pattern start over and jump again before the last position is read.
        Use(enemy, ai, Pattern(0f, 10f, away, Attack(0f, 10f), back, Wait(10f)));
        // The jump takes no frame: the swing has started at the hero's x.
        Assert.Equal(hero.transformPosAnim!.Position.X, enemy.positionX, 3);
        Assert.Equal(start.Y, enemy.positionY, 3);
        arena.Game.RunUntil(() => ai.stepAttack!.typeStep == TypeStep.Attack && enemy.isAttack, 50, "the swing");
        arena.Game.RunUntil(() => ai.stepAttack!.typeStep == TypeStep.Wait, 200, "the swing to end");
        Assert.Equal(start.X, enemy.positionX, 3);
    }

    [Fact]
    public void AWaitThatLooksTurnsToTheHeroOnceAtItsStart()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, 0, 0f);
        // Turned away from the hero first, so the facing read after Use shows that the wait itself
        // turned the enemy.
        enemy.FlipEnemy();
        Use(enemy, ai, Pattern(0f, 10f, Wait(3f, look: true)));
        Assert.True(enemy.flipChar, "facing the hero on the left");
        // The hero crosses to the enemy's other side. One second is still inside the three-second
        // wait, so a look repeated each frame would show as a turn.
        hero.SetPosition(hero.GetPosition() with { X = 4f });
        arena.RunSeconds(1f);
        Assert.True(enemy.flipChar, "not turned again during the wait");
        Assert.Equal(TypeStep.Wait, ai.stepAttack!.typeStep);
    }

    [Fact]
    public void AWaitEndsAfterItsSecondsAndThePatternStartsOver()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, 0, 4f);
        var first = Wait(1f);
        // Both waits are alike in kind and length, so the checks below compare references. The
        // times add up to 0.9, 1.1 and 2.1 seconds: inside the first wait, inside the second, and
        // back in the first.
        Use(enemy, ai, Pattern(0f, 10f, first, Wait(1f)));
        arena.RunSeconds(0.9f);
        Assert.Same(first, ai.stepAttack);
        arena.RunSeconds(0.2f);
        Assert.NotSame(first, ai.stepAttack);
        arena.RunSeconds(1f);
        Assert.Same(first, ai.stepAttack);
    }

    /// <summary>
    /// Each row is a step that the given enemy has no way to play; ending it must move the cursor
    /// on rather than leave the enemy stuck.
    /// </summary>
    public static TheoryData<string, StepAttack, int> Unserved => new()
    {
        // what, the step, enemy id
        { "a point move", new StepAttack { typeStep = TypeStep.MoveToPoint }, 0 },
        { "a walker's dive", Dive(0f, 10f), 0 },
        { "a dive without a strike from above", new StepAttack { typeStep = TypeStep.AttackToPlayerPosGround, rangeAttack = new Vector2(0f, 10f) }, 4 },
    };

    [Theory, MemberData(nameof(Unserved))]
    public void AStepTheDriverCannotPlayEndsAtOnce(string what, StepAttack step, int id)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, id, 2f);
        // Long enough that, once reached, it is still the current step after three frames (0.06
        // seconds).
        var after = Wait(10f);
        Use(enemy, ai, Pattern(0f, 10f, step, after));
        arena.Game.RunFrames(3);
        Assert.True(ReferenceEquals(after, ai.stepAttack), what);
    }

    [Fact]
    public void AnEnteringEnemyNeitherChoosesNorActsUntilAFifthOfASecondAfterItsEntrance()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        // Spawned through Mode because arena.Enemy runs on until CanHurt is true, which would skip
        // the very stretch under test.
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), new Vector3(0f, Game.Battle.Arena.TestArenaScene.GroundTop, 0f));
        var ai = enemy.GetComponent<EnemyAIMain>()!;
        var x = enemy.positionX;
        arena.Game.RunUntil(() => ai.attackAnimE is not null, 200, "the entrance to end");
        Assert.False(enemy.CanHurt);
        Assert.Equal(x, enemy.positionX);
        // Eight frames of 0.02 stay under the fifth of a second; the five frames added below bring
        // the total to 0.26, past it.
        arena.RunSeconds(0.16f);
        Assert.False(enemy.CanHurt);
        Assert.Equal(x, enemy.positionX);
        arena.RunSeconds(0.1f);
        Assert.True(enemy.CanHurt);
    }

    [Fact]
    public void AFlyerThatKeepsMovingForTenSecondsDrawsANewPatternButAnEliteNever()
    {
        foreach (var elite in new[] { false, true })
        {
            using var arena = new EnemyArena();
            arena.Hero(x: -4f);
            // The hero is 34 units away and the pattern's band ends at 0.1, so the enemy can't get
            // into its band within the time run.
            var enemy = arena.Enemy(4, elite: elite, x: 30f);
            var ai = enemy.GetComponent<EnemyAIMain>()!;
            // Out of reach: it keeps flying in, on a pattern whose steps never end.
            var held = Pattern(0f, 0.1f, FlyAttack(0f, 0.1f));
            enemy.list_a_attack = [held];
            ai.RandomAttack();
            // Swapped only after held is in play, so a fresh draw can't return held and any redraw
            // shows as a different reference.
            enemy.list_a_attack = [Pattern(0f, 0.1f, FlyAttack(0f, 0.1f))];
            // Sight is widened past the 34 units, so the hero counts as seen all the way in.
            enemy.initRangeSee = 100f;
            ai.rangeSee = 100f;
            arena.RunSeconds(9.5f);
            Assert.Same(held, ai.attackAnimE);
            arena.RunSeconds(1f);
            Assert.Equal(!elite, !ReferenceEquals(held, ai.attackAnimE));
        }
    }

    [Fact]
    public void AReusedEnemyStartsItsNewLifeCalmWithItsTemplatesSight()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -8f);
        // An elite sees 1.5 times as far as its template, in its first life and again after reuse.
        var first = arena.Enemy(1, elite: true, x: 4f);
        var ai = (EnemyAI0)first.GetComponent<EnemyAIMain>()!;
        Assert.Equal(1.5f * first.initRangeSee, ai.rangeSee);
        ai.ChangeModeTwo();
        ai.rangeSpecial = 1f;
        first.OnDead();
        arena.Game.RunUntil(() => !first.GameObject.ActiveSelf, 300, "the body to go back to its pool");
        EnemyController again;
        var tries = 0;
        // The pool may hand out other bodies first. Each of those stays in use, so repeated spawns
        // reach the one that died; six tries bound the search, and the Assert.Same after the loop
        // fails if it never turned up.
        do
        {
            // Checked before any frame runs: an elite's step start sets its margin again.
            again = arena.Mode.SpawnEnemy(new DataEnemyInfo(1, 0, true, 0, 0, 0f), new Vector3(4f, Game.Battle.Arena.TestArenaScene.GroundTop, 0f));
            tries++;
        }
        while (!ReferenceEquals(again, first) && tries < 6);
        Assert.Same(first, again);
        Assert.Equal(TypeEnemyAI.Normal, ai.typeAI);
        Assert.Equal(0, again.typeMode);
        Assert.Equal(0f, ai.rangeSpecial);
        Assert.Equal(1.5f * again.initRangeSee, ai.rangeSee);
    }

    /// <summary>
    /// Without patterns the enemy keeps its own list, which lets a case note its position or turn
    /// it before calling Use.
    /// </summary>
    internal static (EnemyController Enemy, EnemyAIMain Ai) Spawn(EnemyArena arena, int id, float x, params RangeAttackEnemy[] patterns)
    {
        var enemy = arena.Enemy(id, x: x);
        var ai = enemy.GetComponent<EnemyAIMain>()!;
        if (patterns.Length > 0)
        {
            Use(enemy, ai, patterns);
        }
        return (enemy, ai);
    }

    /// <summary>
    /// Replacing the list doesn't change the pattern already in play; RandomAttack does. With one
    /// pattern the draw is certain. The enemy must not be in its second mode, which draws from
    /// list_a_attack2 instead.
    /// </summary>
    internal static void Use(EnemyController enemy, EnemyAIMain ai, params RangeAttackEnemy[] patterns)
    {
        enemy.list_a_attack = patterns;
        ai.RandomAttack();
    }
}
