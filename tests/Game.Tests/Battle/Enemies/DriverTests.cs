/*
 * Steers enemies through single decisions of their driver and reads the result from the driver's
 * and the enemy's fields. Most tests spawn a goblin with a hand-made pattern, run a few frames and
 * look at mode, step, facing or position. The end of a step is seen by keeping a reference to the
 * wait that follows it and waiting until that very object is the current step. The brute's test
 * swaps the goblin's driver for EnemyAISumo first.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;
using static Game.Battle.Enemies.Steps;
using static Game.Tests.Battle.Enemies.StepMachineTests;

namespace Game.Tests.Battle.Enemies;

/// <summary>The two drivers frame by frame: enraging, moving to a point, charging through, and the two-attack brute.</summary>
[Collection(SceneCollection.Name)]
public sealed class DriverTests
{
    [Fact]
    public void TheSixthHitOverFiveEnragesAndFiveMoreWithinTenSecondsOnlyEmptyTheCounter()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -8f);
        var (enemy, ai) = Spawn(arena, 0, 6f, Pattern(0f, 0.5f, Wait(30f)));
        var driver = (EnemyAI0)ai;
        driver.canChangeMode2 = true;
        driver.ModeOverRange = false;
        driver.maxHit = 5;
        enemy.conToChangeMode2 = true;
        enemy.list_a_attack2 = [Pattern(0f, 0.5f, Wait(30f))];
        // The clock of the last entry starts at 0, so the first ten seconds of a game never enrage.
        arena.Game.RunUntil(() => Engine.Timing.Time.Elapsed > 10.1f, 1000, "ten seconds of play");
        // Five hits only reach maxHit and change nothing; the sixth passes it, switches the mode
        // and sets the counter back to 0.
        Hit(arena, hero, enemy, 5);
        Assert.Equal(TypeEnemyAI.Normal, driver.typeAI);
        Hit(arena, hero, enemy, 1);
        Assert.Equal(TypeEnemyAI.Tru, driver.typeAI);
        Assert.Equal(1, enemy.typeMode);
        Assert.Equal(0, enemy.countHit);

        driver.ChangeModeOne();
        // Six hits again, but within ten seconds of the last rage: the counter still empties at
        // the sixth, while the mode stays Normal.
        Hit(arena, hero, enemy, 6);
        Assert.Equal(TypeEnemyAI.Normal, driver.typeAI);
        Assert.Equal(0, enemy.countHit);
    }

    [Fact]
    public void AnEnragedEnemyStrikesAHeroJustInsideSightWhateverItsBands()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, 0, 3f, Pattern(0f, 0.2f, Attack(0f, 0.2f)));
        var driver = (EnemyAI0)ai;
        enemy.list_a_attack2 = [Pattern(0f, 0.2f, Attack(0f, 0.2f))];
        // Sight is measured from the real gap plus 0.05, so the hero is barely inside it, and
        // about seven units away is far beyond the 0.2 of both patterns.
        ai.rangeSee = MathF.Abs(hero.transformPosAnim!.Position.X - enemy.positionX) + 0.05f;
        driver.ChangeModeTwo();
        arena.Game.RunFrames(2);
        Assert.True(enemy.isAttack);
    }

    [Fact]
    public void AMoveFarWalksToThePointFixedAtItsStartEvenWhenTheHeroMoves()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, 0, -2f);
        var heroX = hero.transformPosAnim!.Position.X;
        var after = Wait(30f);
        Use(enemy, ai, Pattern(0f, 30f, Far(3f), after));
        // The hero moves only after the pattern has begun. The fixed point is about -4 + 3 = -1;
        // an enemy that followed the hero would head for about -6 and miss the check below.
        hero.SetPosition(hero.GetPosition() with { X = -9f });
        arena.Game.RunUntil(() => ReferenceEquals(after, ai.stepAttack), 600, "the point to be reached");
        Assert.InRange(MathF.Abs(enemy.positionX - (heroX + 3f)), 0f, 0.5f);
    }

    [Fact]
    public void AChargeStartedWithTheHeroOnTheLeftEndsTwoPastTheHero()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var (enemy, ai) = Spawn(arena, 0, 1f);
        var after = Wait(30f);
        Use(enemy, ai, Pattern(0f, 30f, Charge(2f), after));
        // No frame has run since Use, so the charge picks its side when the step starts, not while
        // it moves.
        Assert.True(ai.throwTarget && ai.isLeftTarget);
        var xs = new List<float>();
        arena.Game.RunUntil(() =>
        {
            // The position is noted before the step is checked, so the last entry belongs to the
            // frame that ended the charge and xs[^2] to the frame before it.
            xs.Add(enemy.positionX);
            return ReferenceEquals(after, ai.stepAttack);
        }, 600, "the charge to end");
        var heroX = hero.transformPosAnim!.Position.X;
        Assert.True(enemy.positionX <= heroX - 2f, $"ended at {enemy.positionX}, hero at {heroX}");
        Assert.True(xs[^2] > heroX - 2f, "not a frame later than the crossing");
    }

    public static TheoryData<float, string> SumoDistances => new()
    {
        // distance to the hero, what the brute does
        { 6f, "far" },
        { 3f, "walk" },
        { 1.5f, "near" },
        { 0.5f, "back" },
    };

    [Theory, MemberData(nameof(SumoDistances))]
    public void TheTwoAttackDriverChoosesByDistance(float distance, string what)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var (enemy, ai) = SpawnOnTheTwoAttackDriver(arena, 4f);
        var anchor = hero.transformPosAnim!.Position;
        // The driver's distance is the straight line from the hero's anchor, which may sit above
        // the floor, so the sideways offset comes from Pythagoras. With an anchor 0.3 up, a
        // distance of 0.5 would need an offset of 0.4. A distance smaller than the anchor's height
        // gives NaN.
        enemy.SetPosition(new Vector3(anchor.X + MathF.Sqrt((distance * distance) - ((anchor.Y - TestArenaScene.GroundTop) * (anchor.Y - TestArenaScene.GroundTop))), TestArenaScene.GroundTop, 0f));
        enemy.FlipCharacterAsDefault();
        arena.Game.RunFrames(1);
        switch (what)
        {
            case "far":
                Assert.True(enemy.isAttack);
                Assert.Equal(1, ai.indexAttack);
                break;
            case "near":
                Assert.True(enemy.isAttack);
                Assert.Equal(0, ai.indexAttack);
                break;
            case "walk":
                Assert.False(enemy.isAttack);
                Assert.Equal(-EnemyAIMain.WalkFactor, enemy.MoveDir.X);
                Assert.True(enemy.flipChar, "facing the hero");
                break;
            default:
                Assert.False(enemy.isAttack);
                // The sign is the same as in the walk case although the brute now faces the other
                // way, so MoveDir.X tells the direction only together with flipChar.
                Assert.Equal(-EnemyAIMain.RunFactor, enemy.MoveDir.X);
                Assert.False(enemy.flipChar, "turned away from the hero");
                break;
        }
    }

    [Fact]
    public void ACorneredEnemyRunsAtTheHeroAndKeepsRunningForTwoSeconds()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var camera = Game.Battle.Modes.ManagerStateCamera.Instance!;
        // Half a unit from the camera's right gate leaves the enemy no room behind it, which is
        // what makes it cornered.
        var (enemy, ai) = Spawn(arena, 0, camera.posRightGate - 0.5f, Pattern(2f, 30f, Wait(30f)));
        Use(enemy, ai, Pattern(30f, 40f, Attack(30f, 40f)));
        arena.Game.RunFrames(2);
        Assert.True(ai.isWait);
        Assert.True(enemy.flipChar, "turned towards the hero on its left");
        // A pattern that would simply wait is put in during the run. The enemy must keep running
        // at 1.5 seconds all the same, and isWait must be off at 2.1, just past the two seconds.
        Use(enemy, ai, Pattern(0f, 40f, Wait(30f)));
        arena.RunSeconds(1.5f);
        Assert.Equal(-EnemyAIMain.RunFactor, enemy.MoveDir.X);
        arena.RunSeconds(0.6f);
        Assert.False(ai.isWait);
    }

    private static void Hit(EnemyArena arena, PlayerController hero, EnemyController enemy, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each hit gets a frame of its own, so the driver sees the counter grow by one at a
            // time instead of a whole volley at once.
            enemy.takeDamage!.Execute(EnemyArena.HitFrom(hero, 1f));
            arena.Game.RunFrames(1);
        }
    }

    // The warlord that fought on this driver is a boss now: a goblin takes over its driver and its two blows.
    private static (EnemyController Enemy, EnemyAIMain Ai) SpawnOnTheTwoAttackDriver(EnemyArena arena, float x)
    {
        var (enemy, general) = Spawn(arena, 0, x);
        // The goblin's own driver is switched off, or two drivers would steer the same enemy.
        general.Enabled = false;
        enemy.haveShowTime = false;
        enemy.list_a_attack = EnemyPatterns.Build(EnemyPatterns.ById[7].Patterns);
        var sumo = enemy.GameObject.AddComponent<EnemyAISumo>();
        // The component joins an enemy that has already been spawned, so its spawn step is called
        // by hand.
        sumo.OnSpawned();
        return (enemy, sumo);
    }
}
