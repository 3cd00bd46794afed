/*
 * Checks how a spawn point releases its turns of enemies, where the different kinds come in, where
 * the camera and bot gates lie, and when the start of a spawn point is reported. Start puts a
 * two-turn stage in place and creates the game, Enter takes the hero into the first area to set
 * off the spawning, and Kill removes enemies through the normal damage path. Tests then let game
 * time pass and read the spawner's turn index and flags. The enemy count and the stage source are
 * static, so the class shares a collection with other scene tests and does not run beside them.
 */
using System.Numerics;
using Game.Battle.Enemies;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Battle.Spawners;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class WaveSpawnerTests
{
    /// <summary>One spawn point: a first turn of three enemies a second apart, then a turn of one.</summary>
    private sealed class TwoTurns(int toNext, int enemyId = 0, bool special = false) : ICampaignBattleData
    {
        /// <summary>
        /// Finishing the stage is passed on to the real registry data, while the stage, best time
        /// and stars are fixed by this class.
        /// </summary>
        private readonly RegistryCampaignData _registry = new();

        /// <summary>
        /// Only the first turn uses the threshold the test passes in; the second always has 0. The
        /// limit of 300 is far beyond the time these tests play.
        /// </summary>
        public CampaignStageRow? GetStage(int mapId, int stageId) => new()
        {
            timeInMap = 300,
            listDataSpawnEnemy =
            [
                new DataSpawnEnemy
                {
                    dataSpawnPoint =
                    [
                        new DataTurnEnemy { dataEnemyOfTurn = [Entry(3, toNext, enemyId, special)] },
                        new DataTurnEnemy { dataEnemyOfTurn = [Entry(1, 0, enemyId, special)] },
                    ],
                },
            ],
        };

        /// <summary>
        /// Equal ends in both ranges fix the number and the level, so the tests can count on
        /// exactly three enemies and then one.
        /// </summary>
        private static DataEnemySpawn Entry(int count, int toNext, int enemyId, bool special) => new()
        {
            idE = enemyId,
            isSpecial = special,
            randNumEnemy = new Vector2(count, count),
            randomLevel = new Vector2(1f, 1f),
            numEnemyToNext = toNext,
            intervalSpawn = 1f,
        };

        public CampaignStageRow? GetTutorialStage(int index) => null;

        public int GetBestTime(TypeLevelMap typeMap, int mapId, int stageId) => 0;

        public int GetStarStage(TypeLevelMap typeMap, int mapId, int stageId) => 1;

        public bool DoneLevelStateGame(TypeLevelMap typeMap, int mapId, int stageId, int star, int clearTime, int bestTime, long gold, int exp) =>
            _registry.DoneLevelStateGame(typeMap, mapId, stageId, star, clearTime, bestTime, gold, exp);
    }

    private static PveGame Start(int toNext, bool tracked = false, int enemyId = 0, bool special = false) => new(before: m =>
    {
        CampaignBattleData.Current = new TwoTurns(toNext, enemyId, special);
        if (tracked)
        {
            // Started in the setup callback, before the fight, and only for tests that read the
            // report log.
            Services.Analytics.BaseTracking.Of(m).Init();
        }
    });

    private static void Enter(PveGame pve)
    {
        var area = pve.Mode.managerMapBase!.SpawnPoint[0].triggerBoundaries!.Transform.Position;
        var hero = pve.Mode.mController!;
        // Only X is changed, so the hero keeps its height and depth. The spawner is not told
        // directly: it has to notice the hero at its trigger, hence the wait.
        hero.Transform.Position = hero.Transform.Position with { X = area.X };
        pve.Game.RunUntil(() => pve.Mode.managerMapBase.SpawnPoint[0].isInSpawn, 50, "the hero to walk into the first area");
    }

    private static void Kill(PveGame pve, int count)
    {
        var hero = pve.Mode.mController!;
        // Copies the chosen enemies first, because a death can change the list. If fewer than
        // count are standing, it kills those there are.
        foreach (var enemy in pve.Mode.listEnemies.Where(e => !e.isDead).Take(count).ToList())
        {
            // An enemy cannot be hurt during its entrance, so a blow struck earlier would be lost.
            // The wait also moves game time on, which matters to tests that count seconds.
            pve.Game.RunUntil(() => enemy.CanHurt, 200, "the enemy's entrance to end");
            // Works on a clone, so the huge damage stays with this one hit and does not alter the
            // hero's own damage data.
            var hit = hero.GetDamage(0f).Clone();
            hit.damage = 1e7f;
            hit.canHurt = true;
            enemy.takeDamage!.Execute(hit);
        }
        // Gives the spawner frames in which to see the deaths and, if the threshold is met, move
        // to the next turn.
        pve.Game.RunFrames(2);
    }

    [Fact]
    public void TheNextTurnWaitsForTheWholeTurnAndItsThreshold()
    {
        using var pve = Start(toNext: 1);
        Enter(pve);
        var spawner = pve.Mode.managerMapBase!.SpawnPoint[0];
        Assert.Equal(3, ManagerMapBase.numEnemy);
        pve.RunSeconds(2.9f);
        // The enemies come a second apart and all three are on the field by 2.2 seconds, as the
        // test of the sides shows. Yet the turn is not done at 2.9: the flag follows the last
        // enemy with a delay.
        Assert.False(spawner.spawnTurnDone);
        pve.RunSeconds(1.5f);
        // Every enemy is out, but three stand: more than the threshold of one.
        Assert.True(spawner.spawnTurnDone);
        Assert.Equal(0, spawner.indexTurn);
        Kill(pve, 1);
        // Two are left after the first kill, still above the threshold of 1. The second kill
        // leaves one, and the next turn begins.
        Assert.Equal(0, spawner.indexTurn);
        Kill(pve, 1);
        Assert.Equal(1, spawner.indexTurn);
        // The survivor of the first turn plus the one enemy of the second: 3 - 2 + 1 = 2.
        Assert.Equal(2, ManagerMapBase.numEnemy);
    }

    [Fact]
    public void AThresholdOfNoneWaitsUntilTheTurnIsWipedOutAndTheEndIsReportedOnce()
    {
        using var pve = Start(toNext: 0);
        Enter(pve);
        var spawner = pve.Mode.managerMapBase!.SpawnPoint[0];
        pve.RunSeconds(3.2f);
        Kill(pve, 2);
        // One enemy still stands, and with a threshold of 0 even that one holds the next turn
        // back.
        Assert.Equal(0, spawner.indexTurn);
        Kill(pve, 1);
        Assert.Equal(1, spawner.indexTurn);
        // Long enough for the single enemy of the second turn to come out, so that Kill finds it.
        pve.RunSeconds(1.2f);
        Kill(pve, 1);
        Assert.True(spawner.isFinish);
        Assert.Equal(1, pve.Mode.countSpawn);
        // The finished spawner runs for another second; a report repeated on later frames would
        // raise countSpawn above 1.
        pve.RunSeconds(1f);
        Assert.Equal(1, pve.Mode.countSpawn);
    }

    [Fact]
    public void SidedEnemiesComeInRightThenLeftInTurn()
    {
        using var pve = Start(toNext: 1);
        Enter(pve);
        var spawner = pve.Mode.managerMapBase!.SpawnPoint[0];
        pve.RunSeconds(2.2f);
        var xs = pve.Mode.listEnemies.Select(e => e.Transform.Position.X).ToList();
        Assert.Equal(3, xs.Count);
        // Halfway between the two gates, so the check is only about the side and not the exact
        // place. The enemies are compared in the order they came out.
        var middle = (spawner.posGateLeft.X + spawner.posGateRight.X) / 2f;
        Assert.True(xs[0] > middle);
        Assert.True(xs[1] < middle);
        Assert.True(xs[2] > middle);
    }

    /// <summary>
    /// Enemy 7 appears twice, plain and special: it comes in at the same gate both times, and only
    /// its target differs.
    /// </summary>
    public static TheoryData<int, bool, TypeSpawnEnemy> SpawnKinds => new()
    {   // enemy id, spawned as a special boss, the spawn kind its template gives it
        { 0, false, TypeSpawnEnemy.LEFT_RIGHT },
        { 2, false, TypeSpawnEnemy.GROUND },
        { 9, false, TypeSpawnEnemy.BOTTOM },
        { 14, false, TypeSpawnEnemy.POSPLAYER },
        { 7, false, TypeSpawnEnemy.GATE },
        { 7, true, TypeSpawnEnemy.GATE },
    };

    [Theory, MemberData(nameof(SpawnKinds))]
    public void EachKindComesInWhereItsOwnSpawnKindSaysAndASpecialBossIsAimedAcrossTheArea(int enemyId, bool special, TypeSpawnEnemy kind)
    {
        using var pve = Start(toNext: 1, enemyId: enemyId, special: special);
        var hero = pve.Mode.mController!;
        Enter(pve);
        // Stops at the first enemy, so the side flag checked below has changed at most once and X
        // is still close to the point of entry.
        pve.Game.RunUntil(() => pve.Mode.listEnemies.Count > 0, 50, "the first enemy");
        var spawner = pve.Mode.managerMapBase!.SpawnPoint[0];
        var enemy = pve.Mode.listEnemies[0];
        Assert.Equal(kind, enemy.typeSpawn);
        var x = enemy.Transform.Position.X;
        switch (kind)
        {
            case TypeSpawnEnemy.LEFT_RIGHT:
                Assert.Equal(spawner.posSpawnEnemyRight.X, x, 0.2f);
                break;
            case TypeSpawnEnemy.GROUND:
                // Any of the area's ground points will do, since the choice among them is not
                // fixed.
                Assert.Contains(spawner.listSpawnGround, p => MathF.Abs(p.X - x) < 0.2f);
                break;
            case TypeSpawnEnemy.BOTTOM:
                // Anywhere between the two side points, drawn in by rangePadding at both ends. The
                // extra 0.2 covers movement since the spawn.
                Assert.InRange(x, spawner.posSpawnEnemyLeft.X + spawner.rangePadding - 0.2f, spawner.posSpawnEnemyRight.X - spawner.rangePadding + 0.2f);
                break;
            case TypeSpawnEnemy.POSPLAYER:
                Assert.Equal(hero.Transform.Position.X, x, 0.2f);
                break;
            case TypeSpawnEnemy.GATE:
                Assert.Equal(spawner.posGateRight.X, x, 0.2f);
                break;
        }
        // Only the two-sided kinds move the next two-sided placement to the other side.
        Assert.Equal(kind is TypeSpawnEnemy.LEFT_RIGHT or TypeSpawnEnemy.BOTTOM or TypeSpawnEnemy.GATE, spawner.spawnLeft);
        if (special)
        {
            // Come in at the right gate, it heads for the left one, not for the hero.
            Assert.NotSame(hero.transformPosAnim, enemy.targetTransform);
            // The target is the gate opposite the one it came in by, so a special boss crosses the
            // whole area.
            Assert.Equal(spawner.posGateLeft.X, enemy.targetTransform!.Position.X);
        }
        else
        {
            Assert.Same(hero.transformPosAnim, enemy.targetTransform);
        }
    }

    [Fact]
    public void TheCameraGatesAreTheAreasAndTheBotsStopAtTheWalls()
    {
        using var pve = Start(toNext: 1);
        var camera = ManagerStateCamera.Instance!;
        var spawner = pve.Mode.managerMapBase!.SpawnPoint[0];
        Assert.Equal(spawner.posGateLeft.X, camera.posLeftGate);
        Assert.Equal(spawner.posGateRight.X, camera.posRightGate);
        // The bots' gates are the walls at the map's two ends, found by the rays from the area's middle.
        Assert.Equal(spawner.posGateLeft.X, camera.botLeftGate, 0.01f);
        // The right wall lies beyond the last area, whose index is SpawnersPerMap - 1 as areas
        // count from zero. On the left the first area's own gate is already the end of the map.
        Assert.Equal(MapTemplates.AreaCentre(MapTemplates.SpawnersPerMap - 1) + MapTemplates.GateHalf + 1.5f, camera.botRightGate, 0.01f);
    }

    /// <summary>
    /// In the first case five tries fail before the stats return at 0.9 seconds, and the next one
    /// sends. In the second the count ends one above MaxLogBlocked, because the try that gives up
    /// is counted too.
    /// </summary>
    public static TheoryData<bool, int> MissingStats => new()
    {   // the hero's stats come back a second later; start reports sent, times the report was put off in all
        { true, 5 },
        { false, ManagerPVEMode.MaxLogBlocked + 1 },
    };

    [Theory, MemberData(nameof(MissingStats))]
    public void ASpawnPointStartReportWaitsForTheHerosStatsAndGivesUpAfterItsLastTry(bool statsBack, int putOff)
    {
        using var pve = Start(toNext: 1, tracked: true);
        // Waits for the trackers first, so that an empty log below means the report was put off
        // and not that tracking was still starting.
        pve.Game.RunUntil(() => Services.Analytics.BaseTracking.Instance!.IsReady, 100, "the trackers");
        var stat = pve.Mode.mController!.stat!;
        var attack = stat.physicalDamage;
        // Must be cleared before Enter, because entering the area is what sets off the report. The
        // old value is kept to be put back.
        stat.physicalDamage = null;
        Enter(pve);
        Assert.Empty(Analytics.AnalyticsLogFile.Events(pve.Game, "spawnpoint_start"));
        pve.RunSeconds(0.9f);
        if (statsBack)
        {
            stat.physicalDamage = attack;
        }
        // Long enough for the tries to run out when the stats stay missing.
        pve.RunSeconds(21f);
        // Puts the stats back and waits another second, to show that a report once given up is not
        // sent late. In the other case they are back already and this changes nothing.
        stat.physicalDamage = attack;
        pve.RunSeconds(1f);

        var sent = Analytics.AnalyticsLogFile.Events(pve.Game, "spawnpoint_start");
        Assert.Equal(statsBack ? 1 : 0, sent.Count);
        Assert.Equal(putOff, pve.Mode.logBlockedCount);
        if (statsBack)
        {
            // The report carries the attack value cut to a whole number, so the expected text is
            // cut the same way.
            Assert.Contains("atk=" + (int)attack!.FinalValue, sent[0], StringComparison.Ordinal);
        }
    }
}
