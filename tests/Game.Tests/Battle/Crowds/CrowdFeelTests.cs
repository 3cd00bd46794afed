using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Ai;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Heroes;
using Game.Foundation;
using Game.Save;
using Game.Tests.Battle.Heroes.Mage;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Crowds;

/// <summary>
/// Enemies moved by the game instead of the physics solver still play as they did under it: the crowd spreads along
/// the ground instead of stacking, none stands inside the hero, each attack kind throws an enemy as far and as high
/// as the solver did, and a campaign stage on autoplay ends as it did over twenty seeds. The figures are the solver's,
/// measured before the change.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CrowdFeelTests
{
    // A moment: two tenths of a second at 50 frames a second.
    private const int Moment = 10;

    public static TheoryData<int, int> Crowds => new() { { 1, 10 }, { 2, 30 }, { 3, 60 }, { 4, 30 } };

    [Theory, MemberData(nameof(Crowds))]
    public void TheCrowdSpreadsAlongTheGroundAndKeepsOutOfTheHero(int seed, int enemies)
    {
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta, seed: seed);
        var fight = new CrowdFight(game.Host, enemies);
        var together = new int[enemies, enemies];
        var inHero = new int[enemies];
        for (var frame = 0; frame < 1500; frame++)
        {
            fight.Step();
            var hero = fight.Hero.Transform.Position;
            for (var a = 0; a < enemies; a++)
            {
                var first = fight.Enemies[a];
                if (!Walking(first))
                {
                    continue;
                }
                for (var b = a + 1; b < enemies; b++)
                {
                    var second = fight.Enemies[b];
                    // Half a body's width apart or less, at one height: one stands in the other.
                    var stacked = Walking(second) && MathF.Abs(first.positionX - second.positionX) < 0.25f * (Width(first) + Width(second))
                        && MathF.Abs(first.positionY - second.positionY) < 0.3f;
                    together[a, b] = stacked ? together[a, b] + 1 : 0;
                    Assert.True(together[a, b] <= Moment, $"enemies {a} and {b} stood in each other for {together[a, b]} frames, at frame {frame}");
                }
                // Its middle in the middle half of the hero's body, standing there rather than passing with a charge or a blow.
                var inside = !first.isAttack && MathF.Abs(first.MoveDir.X) <= 0.01f && MathF.Abs(first.positionX - hero.X) < 0.25f * HeroBody.Width && MathF.Abs(first.positionY - hero.Y) < 0.5f;
                inHero[a] = inside ? inHero[a] + 1 : 0;
                Assert.True(inHero[a] <= Moment, $"enemy {a} stood inside the hero for {inHero[a]} frames, at frame {frame}");
            }
        }
    }

    public static TheoryData<int, bool> PilesOnTheHero => new()
    {
        // enemies dropped on the hero's spot, whether the hero has fallen
        { 3, false },
        { 8, false },
        { 8, true },
    };

    [Theory, MemberData(nameof(PilesOnTheHero))]
    public void ACrowdDroppedOnTheHeroStandsBesideItInARow(int enemies, bool fallen)
    {
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(0f, TestArenaScene.GroundTop, 0f));
        game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        var crowd = new List<EnemyController>();
        for (var i = 0; i < enemies; i++)
        {
            var enemy = mode.SpawnEnemy(new DataEnemyInfo(0, 5, false, 1, 1, 0f), new Vector3(0.01f * i, TestArenaScene.GroundTop, 0f));
            // Standing where it is put, striking nothing: only the crowd's pass moves it.
            enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
            crowd.Add(enemy);
        }
        game.RunUntil(() => crowd.TrueForAll(e => e.CanHurt), 400, "the crowd's entrances to end");
        hero.isDead = fallen;
        game.RunFrames(Moment);
        var heroX = hero.Transform.Position.X;
        var row = crowd.Select(e => e.positionX).Order().ToList();
        Assert.All(row, x => Assert.True(MathF.Abs(x - heroX) >= 0.25f * HeroBody.Width, $"an enemy stands at {x:0.00}, inside the hero at {heroX:0.00}"));
        var width = Width(crowd[0]);
        for (var i = 1; i < row.Count; i++)
        {
            Assert.True(row[i] - row[i - 1] >= 0.5f * width, $"two enemies stand {row[i] - row[i - 1]:0.00} apart, at {row[i - 1]:0.00}");
        }
    }

    public static TheoryData<int, string, float, float> Throws => new()
    {
        // kind, attack, how far it went and how high it rose under the solver
        { 0, "hurt", 1.2021f, 0.1001f },
        { 1, "hurt", 1.2021f, 0.1001f },
        { 0, "knock-down", 4.8459f, 0.4291f },
        { 1, "knock-down", 4.8459f, 0.4291f },
        { 2, "knock-down", 4.8459f, 0.4291f },
        { 0, "fall and push back", 0.4899f, 0f },
        { 0, "pushing hit", 1.4378f, 0.0411f },
        { 4, "flyer's death", 1.4465f, 0f },
    };

    [Theory, MemberData(nameof(Throws))]
    public void EachAttackThrowsAnEnemyAsFarAndAsHighAsTheSolverDid(int kind, string attack, float distance, float height)
    {
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta);
        var enemy = StandingEnemy(game, kind);
        var start = enemy.Transform.Position;
        enemy.dump_ThrowOut = new Vector2(2.5f, 1.5f);
        switch (attack)
        {
            case "hurt":
                enemy.isCanFall = false;
                enemy.SetFall();
                break;
            case "knock-down":
                enemy.fallRate = 2f;
                enemy.SetFall();
                break;
            case "fall and push back":
                enemy.SetFallAndPushBack(new DamageAttack());
                break;
            case "pushing hit":
                enemy.isCanFall = false;
                enemy.SetFallAndPushBack(new DamageAttack { isPushBack = true, distancePushBack = 3f });
                break;
            default:
                enemy.OnDead();
                break;
        }
        var top = start.Y;
        for (var i = 0; i < 150; i++)
        {
            game.RunFrames(1);
            top = MathF.Max(top, enemy.Transform.Position.Y);
        }
        var went = enemy.Transform.Position.X - start.X;
        Assert.InRange(went, distance * 0.9f, distance * 1.1f);
        Assert.InRange(top - start.Y, height * 0.9f, (height * 1.1f) + 0.01f);
        Assert.True(enemy.GetComponent<EnemyMotion>()!.Grounded, "the enemy came down on the ground");
    }

    [Fact]
    public void AnEnemyHasTheHitBoxItHadUnderTheSolver()
    {
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta);
        var goblin = StandingEnemy(game, 0);
        var bounds = goblin.GetComponent<CapsuleCollider2D>()!.Bounds;
        // The goblin's capsule, 0.8 by 1.9 at 0.85 scale with the library's skin on its sides, standing on the ground where it was put.
        Assert.Equal(0.70f, bounds.Width, 0.005f);
        Assert.Equal(1.615f, bounds.Height, 0.005f);
        Assert.Equal(TestArenaScene.GroundTop, bounds.Y, 0.005f);
        Assert.Equal(goblin.positionX, bounds.X + (bounds.Width / 2f), 0.001f);
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory, MemberData(nameof(Seeds))]
    public void StageOneTwoOnAutoplayEndsAsItDidUnderTheSolver(int seed)
    {
        // Under the solver the twenty seeds all won, killing all seven, in 1,592 to 2,351 frames.
        using var stage = new HeroStage(0, level: 4, map: 0, stage: 1, seed: seed);
        var kills = 0;
        using var counting = stage.Mode.RegisterListener(EventID.KillEnemy, (_, _) => kills++);
        AutoplayBot.SetAuto(stage.Mode.mController!.playerAI!, autoAttack: true, autoSkill: true);
        var frames = stage.Game.RunUntil(() => stage.Mode.isFinishGame, 6000, "the stage to end");
        Assert.True(stage.Mode.isWinGame);
        Assert.Equal(7, kills);
        Assert.InRange(frames, 1592 * 0.9, 2351 * 1.1);
    }

    private static EnemyController StandingEnemy(HeadlessGame game, int kind)
    {
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        // The hero far off, out of the enemy's sight; the enemy held where it stands.
        var hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-20f, TestArenaScene.GroundTop, 0f));
        game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        var enemy = mode.SpawnEnemy(new DataEnemyInfo(kind, 5, false, 1, 1, 0f), new Vector3(5f, TestArenaScene.GroundTop, 0f));
        game.RunUntil(() => enemy.CanHurt, 400, "the enemy's entrance to end");
        enemy.bonusSpeed = -enemy.stat!.moveSpeed!.FinalValue;
        game.RunFrames(50);
        return enemy;
    }

    private static bool Walking(EnemyController enemy) => !enemy.isDead && !enemy.isFly && !enemy.isFall && enemy.GameObject.ActiveSelf;

    private static float Width(EnemyController enemy) => enemy.GetComponent<EnemyMotion>()!.HalfWidth * 2f;
}
