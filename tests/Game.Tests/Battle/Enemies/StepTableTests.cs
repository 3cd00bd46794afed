using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Bosses;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;
using static Game.Battle.Enemies.Steps;

namespace Game.Tests.Battle.Enemies;

/// <summary>
/// Every brain's answer to one step table, read from the move it orders in a single frame: the walker's and the
/// flyer's drivers, and the walking, flying and full-table bosses.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class StepTableTests
{
    private const float Sight = 12f;

    // How a brain moves, with the hero on its left: its move order and whether it faces the hero.
    private static readonly Dictionary<string, (Vector2 Move, bool FacesHero)> _moves = new()
    {
        ["back off"] = (new Vector2(-EnemyAIMain.RunFactor, 0f), false),
        ["walk in"] = (new Vector2(-EnemyAIMain.WalkFactor, 0f), true),
        ["run in"] = (new Vector2(-EnemyAIMain.RunFactor, 0f), true),
        ["draw off and climb"] = (new Vector2(-EnemyAIMain.RunFactor, 1f), false),
        ["fly in and climb"] = (new Vector2(-EnemyAIMain.WalkFactor, 1f), true),
    };

    public static TheoryData<string, int, float, string> OutsideTheBand => new()
    {
        // brain, enemy id, distance to the hero (the pattern's band is 2 to 4, sight 12), what it does
        { "walker", 0, 1f, "back off" },
        { "walker", 0, 6f, "walk in" },
        { "walker", 0, 14f, "run in" },
        { "flyer", 4, 1f, "draw off and climb" },
        { "flyer", 4, 6f, "fly in and climb" },
        { "walking boss", GoblinWarlord.Id, 1f, "back off" },
        { "walking boss", GoblinWarlord.Id, 6f, "walk in" },
        { "walking boss", GoblinWarlord.Id, 14f, "run in" },
        { "flying boss", AshDragon.Id, 1f, "draw off and climb" },
        { "flying boss", AshDragon.Id, 6f, "draw off and climb" },
        { "flying boss", AshDragon.Id, 14f, "run in" },
        { "lich", LichKing.Id, 1f, "back off" },
        { "lich", LichKing.Id, 6f, "walk in" },
    };

    [Theory, MemberData(nameof(OutsideTheBand))]
    public void OutsideThePatternsBandEachBrainMovesItsOwnWay(string brain, int id, float distance, string does)
    {
        using var arena = new EnemyArena();
        var (enemy, _) = Place(arena, id, distance, () => Pattern(2f, 4f, Attack(2f, 4f), Wait(30f)));
        arena.Game.RunFrames(1);
        Assert.False(enemy.isAttack, $"{brain} at {distance}");
        var (move, facesHero) = _moves[does];
        Assert.Equal(move, enemy.MoveDir);
        Assert.True(facesHero == enemy.flipChar, $"{brain} should {(facesHero ? "face" : "turn away from")} the hero");
    }

    public static TheoryData<string, int, float, string> InsideTheBand => new()
    {
        // brain, enemy id, distance to the hero (the pattern's band is 0 to 10, the step's 4 to 5), what it does
        { "walker", 0, 2f, "back off" },
        { "walker", 0, 7f, "walk in" },
        { "walking boss", GoblinWarlord.Id, 2f, "attack" },
        { "walking boss", GoblinWarlord.Id, 7f, "attack" },
        { "lich", LichKing.Id, 2f, "back off" },
        { "lich", LichKing.Id, 7f, "walk in" },
        { "lich", LichKing.Id, 4.5f, "attack" },
    };

    [Theory, MemberData(nameof(InsideTheBand))]
    public void AnAttackStepInsideThePatternsBandChecksTheStepsOwnBandUnlessTheBrainStrikesAtOnce(string brain, int id, float distance, string does)
    {
        using var arena = new EnemyArena();
        var (enemy, _) = Place(arena, id, distance, () => Pattern(0f, 10f, Attack(4f, 5f), Wait(30f)));
        arena.Game.RunFrames(1);
        Assert.True(does == "attack" == enemy.isAttack, $"{brain} at {distance} should {does}");
        if (does != "attack")
        {
            Assert.Equal(_moves[does].Move, enemy.MoveDir);
        }
    }

    public static TheoryData<string, int, bool> ChargesOutOfSight => new()
    {
        // brain, enemy id, whether it stands rather than chasing
        { "walker", 0, false },
        { "walking boss", GoblinWarlord.Id, true },
        { "lich", LichKing.Id, false },
    };

    [Theory, MemberData(nameof(ChargesOutOfSight))]
    public void AChargeWhoseTargetIsOutOfSightIsChasedUnlessTheBrainStands(string brain, int id, bool stands)
    {
        using var arena = new EnemyArena();
        var (enemy, ai) = Place(arena, id, 3f, () => Pattern(0f, 30f, Charge(2f), Wait(30f)));
        Assert.True(ai.throwTarget, $"{brain} started its charge");
        ai.rangeSee = 1f;
        arena.Game.RunFrames(1);
        Assert.Equal(stands ? Vector2.Zero : _moves["run in"].Move, enemy.MoveDir);
    }

    // The enemy stands on the floor at the distance from the hero, every draw landing on a fresh copy of the pattern.
    private static (EnemyController Enemy, EnemyAIMain Ai) Place(EnemyArena arena, int id, float distance, Func<RangeAttackEnemy> pattern)
    {
        var hero = arena.Hero(x: -6f);
        var enemy = arena.Enemy(id, x: 2f);
        var ai = enemy.GetComponent<EnemyAIMain>()!;
        enemy.SetPosition(new Vector3(hero.transformPosAnim!.Position.X + distance, TestArenaScene.GroundTop, 0f));
        var patterns = new RangeAttackEnemy[Math.Max(1, enemy.list_a_attack.Length)];
        for (var i = 0; i < patterns.Length; i++)
        {
            patterns[i] = pattern();
        }
        enemy.list_a_attack = patterns;
        ai.RandomAttack();
        ai.rangeSee = Sight;
        return (enemy, ai);
    }
}
