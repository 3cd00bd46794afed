/*
 * Most tests drive a bare ManagerTurnSpawnEnemy made by Spawner, call AutoTrap by hand and look up
 * the results with Placed, which finds active pool objects by prefab name. One test plays a real
 * campaign stage to see the spawn point start and repeat its drops by itself. The last two cover
 * the table behind it: which rows ReadTable refuses, and whether the shipped rows point at stages
 * and spawn points that exist.
 */
using System.Numerics;
using System.Text;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Hazards;
using Game.Battle.Maps;
using Game.Battle.Spawners;
using Game.Data;
using Game.Foundation;
using Game.Tests.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Enemies.Hazards;

/// <summary>Traps a wave drops while it runs: where each kind lands, how often, and which stages name them.</summary>
[Collection(SceneCollection.Name)]
public sealed class WaveTrapTests
{
    public static TheoryData<string, float?> Drops => new()
    {
        // template, height from the floor (none: at the origin)
        { TrapTemplates.PathOf(0), -0.3f },
        { TrapTemplates.PathOf(1), -0.8f },
        { TrapTemplates.DebrisPath, -0.8f },
        { TrapTemplates.PlantPath, -0.8f },
        { TrapTemplates.WindPath, null },
    };

    /// <summary>
    /// With gates at -8 and 10, each x must lie between -6 and 8. Twelve drops are made so that a
    /// landing spot outside the margin is likely to show, and no time runs between them, so all
    /// twelve are still active when counted.
    /// </summary>
    [Theory, MemberData(nameof(Drops))]
    public void EachKindLandsAtItsHeightAtLeastTwoInsideEachGate(string path, float? height)
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var spawner = Spawner(path);
        for (var i = 0; i < 12; i++)
        {
            spawner.AutoTrap();
        }
        var placed = Placed(path);
        Assert.Equal(12, placed.Count);
        foreach (var trap in placed)
        {
            var at = trap.Transform.Position;
            if (height is { } h)
            {
                Assert.InRange(at.X, -8f + 2f, 10f - 2f);
                Assert.Equal(TestArenaScene.GroundTop + h, at.Y, 3);
            }
            else
            {
                // Depth is left out of the comparison, because only the landing spot on the field
                // matters here.
                Assert.Equal(Vector3.Zero, at with { Z = 0f });
            }
        }
    }

    [Fact]
    public void ADroppedTrapWaitsBehindTheFieldAMomentThenShowsItself()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        Spawner(TrapTemplates.PathOf(0)).AutoTrap();
        var trap = Assert.Single(Placed(TrapTemplates.PathOf(0)));
        // At z = -100 the trap is already active but parked in depth; within 0.15 s it must be
        // moved to 0.
        Assert.Equal(-100f, trap.Transform.Position.Z);
        arena.RunSeconds(0.15f);
        Assert.Equal(0f, trap.Transform.Position.Z);
    }

    [Fact]
    public void AFinishedSpawnPointDropsNoMoreTraps()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var spawner = Spawner(TrapTemplates.PathOf(0));
        spawner.isFinish = true;
        spawner.AutoTrap();
        Assert.Empty(Placed(TrapTemplates.PathOf(0)));
    }

    [Fact]
    public void AStageThatNamesATrapDropsItInItsSpawnPointsFightAgainAfterItsPause()
    {
        // Map 1, stage 3: its second spawn point drops crates every 20 s.
        using var pve = new PveGame(map: 0, stage: 2);
        var map = pve.Mode.managerMapBase!;
        var hero = pve.Mode.mController!;
        pve.Game.RunUntil(() => hero.isControl, 300, "the hero's entrance");
        var first = map.SpawnPoint[0];
        var second = map.SpawnPoint[1];
        Assert.Null(first.objTrap);
        // Straight to the second fight, as the first is not the one with traps.
        first.isFinish = true;
        // Only X is changed: standing at the second point's trigger boundary is what starts its
        // fight once the first is marked finished.
        hero.Transform.Position = hero.Transform.Position with { X = second.triggerBoundaries!.Transform.Position.X };
        pve.Game.RunUntil(() => second.isInSpawn, 100, "the second spawn point to start");
        // The first crate is there as soon as the fight starts, so the pause separates drops and
        // does not delay the first one.
        var crate = Assert.Single(Placed(TrapTemplates.PathOf(0)));
        Assert.InRange(crate.Transform.Position.X, second.posGateLeft.X + 2f, second.posGateRight.X - 2f);
        Assert.Equal(MapTemplates.GroundTop - 0.3f, crate.Transform.Position.Y, 3);
        // An untouched crate withers after its 10 s; the next comes 20 s after the first.
        pve.RunSeconds(19.5f);
        Assert.Empty(Placed(TrapTemplates.PathOf(0)));
        pve.RunSeconds(1f);
        Assert.Single(Placed(TrapTemplates.PathOf(0)));
    }

    /// <summary>
    /// The third case names the same map, stage and spawn point twice with different traps, so the
    /// key alone makes it a duplicate. A pause of 0 is refused as well.
    /// </summary>
    public static TheoryData<string, string> BadRows => new()
    {
        // row, the column refused
        { "0,3,2,anvil,20", "trap" },
        { "0,3,2,crate,0", "timeSpawnTrap" },
        { "0,3,2,crate,20\n0,3,2,plant,20", "spawnPointId" },
    };

    [Theory, MemberData(nameof(BadRows))]
    public void TheBuildRefusesAnUnknownTrapAPauseOfNothingAndASpawnPointGivenTwice(string rows, string column)
    {
        var table = new TextAsset("campaign/StageTraps", Encoding.UTF8.GetBytes("mapId,stage,spawnPointId,trap,timeSpawnTrap\n" + rows + "\n"));
        var refused = Assert.Throws<DesignTableException>(() => StageTrapData.ReadTable(table));
        Assert.Equal(column, refused.Column);
    }

    [Fact]
    public void TheShippedRowsNameOnlyStagesAndSpawnPointsTheCampaignHas()
    {
        using var game = TestSupport.HeadlessGame.StartScene("Menu", _ => { });
        Game.Campaign.MapLevelManager.RegisterTemplate(game.Host.Resources);
        var data = StageTrapData.Read(game.Host.Resources);
        Assert.NotNull(data);
        Assert.NotEmpty(data.traps);
        var maps = Game.Campaign.MapLevelManager.Instance!.listAllMap;
        foreach (var trap in data.traps)
        {
            var stages = maps[trap.mapId].listMapState;
            // Stages in the table count from 1, hence the - 1 when indexing below. The range shuts
            // out both the first and the last stage: with 15 stages, 2 to 14 are allowed.
            Assert.InRange(trap.stage, 2, stages.Count - 1);
            Assert.InRange(trap.spawnPointId, 1, stages[trap.stage - 1].listDataSpawnEnemy.Count);
            // By now the trap field holds a prefab path, not the word written in the table, so it
            // is compared with the values of TrapPaths.
            Assert.Contains(trap.trap, StageTrapData.TrapPaths.Values);
        }
    }

    /// <summary>
    /// Sets only the gates and the trap. The 20 s pause plays no part in these tests, since they
    /// call AutoTrap themselves.
    /// </summary>
    private static ManagerTurnSpawnEnemy Spawner(string path)
    {
        var spawner = new GameObject("Spawner").AddComponent<ManagerTurnSpawnEnemy>();
        spawner.posGateLeft = new Vector3(-8f, TestArenaScene.GroundTop, 0f);
        spawner.posGateRight = new Vector3(10f, TestArenaScene.GroundTop, 0f);
        spawner.UseTrap(Resources.LoadPrefab(path), 20f);
        return spawner;
    }

    /// <summary>
    /// Pool copies are named after the prefab plus "_" and a suffix. Including the underscore keeps
    /// out prefabs whose longer names merely begin the same way, and withered traps drop out
    /// because they are inactive.
    /// </summary>
    private static List<GameObject> Placed(string path)
    {
        var name = Resources.LoadPrefab(path)!.Name;
        return ObjectLifetime.FindObjectsOfType<PoolIdentify>()
            .Select(p => p.GameObject)
            .Where(g => g.ActiveSelf && g.Name.StartsWith(name + "_", StringComparison.Ordinal))
            .ToList();
    }
}
