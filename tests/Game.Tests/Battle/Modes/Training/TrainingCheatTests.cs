/*
 * Exercises the cheat manager inside a running arena: spawning enemies and rivals, parsing the
 * hero text, forcing drops and reopening the arena. Most tests open a TrainingGame and call
 * CheatManager, then read the arena's lists or the scene's pickups. Two call CheatHeroData.Apply
 * directly on a record and need no game. The arena calls depend on the test build flag that
 * TrainingGame sets, so the tests with testBuild false check that the same calls leave the arena
 * alone.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Modes.Training;
using Game.Battle.Pickups;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Battle.Modes.Training;

/// <summary>The cheat manager's arena calls and drop switches, in the running arena.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrainingCheatTests
{
    [Fact]
    public void SpawnedEnemiesComeAtTheirLevelAndCarryNoRewards()
    {
        using var arena = new TrainingGame();
        var spawned = new List<EnemyController>();
        // Registered before the spawn call, because the enemies are announced while that call
        // runs.
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            if (e is EnemyController enemy)
            {
                spawned.Add(enemy);
            }
        });

        // The arguments are enemy id, number and level, and the result is how many were spawned.
        Assert.Equal(3, CheatManager.SetSpawnEnemy(1, 3, 5));

        Assert.Equal(3, spawned.Count);
        Assert.All(spawned, e => Assert.Equal(1, e.id));
        Assert.All(spawned, e => Assert.Equal(5, e.Level.Lv));
        Assert.All(spawned, e => Assert.Equal(0, e.coin_drop));
        Assert.Equal(3, arena.Arena.CountEnemiesInMap);
        // A further second of play shows that the arena goes on after the spawn.
        arena.RunSeconds(1f);
        Assert.False(arena.Arena.isFinishGame);
    }

    [Fact]
    public void OutsideATestBuildTheArenaCallsDoNothing()
    {
        using var arena = new TrainingGame(testBuild: false);

        // Outside a test build the refusal is a plain 0 or null, not an exception, so a caller has
        // to check the result.
        Assert.Equal(0, CheatManager.SetSpawnEnemy(1, 2, 1));
        Assert.Null(CheatManager.SetSpawnHeroEnemy(0, null, 0));
        Assert.Equal(0, arena.Arena.CountEnemiesInMap);
        Assert.Empty(arena.Arena.Rivals);
    }

    [Theory]
    [InlineData("{\"skill\":\"100:2;x:1\"}", "Error in hero skill data:x:1")]
    [InlineData("{\"equipment\":\"5\"}", "Error in hero equipment data:5")]
    [InlineData("{\"level\":\"ten\"}", null)]
    [InlineData("not json", null)]
    public void AMalformedHeroTextSpawnsNoRival(string text, string? toast)
    {
        using var arena = new TrainingGame();

        // One bad pair rejects the whole text: 100:2 is well formed, but x:1 beside it has no
        // numeric id. The toast quotes only the failing pair, and the equipment text 5 fails
        // because it lacks its second number.
        Assert.Null(CheatManager.SetSpawnHeroEnemy(0, text, 0));

        Assert.Empty(arena.Arena.Rivals);
        if (toast is not null)
        {
            Assert.Equal(toast, QKToast.instance!.txtMessage.Text);
        }
    }

    [Fact]
    public void TheHeroTextChangesTheSlotsRecordInItsOrder()
    {
        var snapshot = new DataPlayerInGamePlay { l = 3, ps = 0, w = 1, a = 1, r = 1, v = 1, sl = [100, 1], al = [7, 1] };

        // Pairs are stored flat, so 200:3;300:4 becomes 200, 3, 300, 4 and replaces the old list
        // instead of adding to it. The upgrade text gives two of four values; the other two stay
        // at 1.
        var outcome = CheatHeroData.Apply("{\"level\":\"20\",\"drone\":\"2\",\"upgrade\":\"5;6\",\"skill\":\"200:3;300:4\",\"equipment\":\"9:2\"}", snapshot);

        Assert.True(outcome.Applied);
        Assert.Equal((20, 2), (snapshot.l, snapshot.ps));
        Assert.Equal((5, 6, 1, 1), (snapshot.w, snapshot.a, snapshot.r, snapshot.v));
        Assert.Equal([200, 3, 300, 4], snapshot.sl);
        Assert.Equal([9, 2], snapshot.al);
    }

    [Fact]
    public void AMalformedPartLeavesTheRecordAsItWas()
    {
        var snapshot = new DataPlayerInGamePlay { l = 3, sl = [100, 1] };

        // The level part is valid and the skill part has three numbers instead of two. Nothing of
        // the text may reach the record, so a caller can keep using it after a refusal.
        Assert.False(CheatHeroData.Apply("{\"level\":\"20\",\"skill\":\"1:2:3\"}", snapshot).Applied);

        Assert.Equal(3, snapshot.l);
        Assert.Equal([100, 1], snapshot.sl);
    }

    [Fact]
    public void WithTheBonusSwitchEveryKillDropsTheChosenPotion()
    {
        using var arena = new TrainingGame();
        var cheats = CheatManager.Instance!;
        cheats.isDropBonus = true;
        cheats.bonusID = 1;
        // The bonus id is used as an index into the potion list; the potion found there decides
        // under which kind the drops are kept.
        var kind = BattleDrops.GetTypeBonus(ObjectDataManager.Instance!.listDataPotionInGame[1]);

        for (var i = 0; i < 5; i++)
        {
            Assert.NotNull(arena.Arena.DropBonus(arena.Arena.mController!.Transform.Position, false));
        }

        // Five drops out of five calls, all of one kind, leave no room for chance.
        Assert.Equal(5, arena.Arena.battle.Drops.BonusItems[kind].Count);
    }

    [Fact]
    public void TheMaterialSwitchDropsTheChosenMaterialOnlyWhenTheEnemyCanDropIt()
    {
        using var arena = new TrainingGame();
        // Enemy and material come from the drop table itself, so the pair stays valid when the
        // table's data changes.
        var (enemyId, material) = DroppableMaterial();
        var cheats = CheatManager.Instance!;
        cheats.isDropMaterial = true;
        var enemy = ManagerTrainingMode.spawnManager!.CheatSpawnEnemy(enemyId, 1);

        // An id outside the enemy's drops must give no such pickup, even with the switch on.
        cheats.materialID = -999;
        arena.Arena.DropAccessory(enemy);
        Assert.DoesNotContain(Pickups(), p => p is { type: TypeResources.Materials, id: -999 });

        cheats.materialID = material;
        arena.Arena.DropAccessory(enemy);
        Assert.Contains(Pickups(), p => p is { type: TypeResources.Materials } && p.id == material);
    }

    [Fact]
    public void OpeningTheArenaTrainsTheSelectedHeroNotTheLastBattlesAndAReplayOpensItAgain()
    {
        // TrainingGame starts the arena with a hero named Sword in DataSceneManager, which plays
        // the part of the last battle's hero. The hero created next has to replace it when the
        // arena opens again.
        using var arena = new TrainingGame();
        var manager = GameManager.Current;
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(0));
        var first = arena.Arena;

        CheatManager.OpenTrainingMode();
        // The old arena stays started until the new scene takes over, so waiting for IsStarted
        // alone would end at once; the instance must also differ from the first.
        arena.Game.RunUntil(() => ManagerTrainingMode.Instance is { IsStarted: true } next && next != first, 600, "the arena opened again");

        var second = ManagerTrainingMode.Instance!;
        Assert.Equal(manager.GetDataPlayerInGamePlay().n, second.dataHero!.n);
        Assert.NotEqual("Sword", second.dataHero.n);
        second.ReplayGame();
        arena.Game.RunUntil(() => ManagerTrainingMode.Instance is { IsStarted: true } next && next != second, 600, "the replayed arena");
    }

    [Fact]
    public void OutsideATestBuildTheArenaDoesNotOpen()
    {
        using var arena = new TrainingGame(testBuild: false);
        var first = arena.Arena;

        CheatManager.OpenTrainingMode();
        // Thirty frames give a scene change time to happen, so the same instance afterwards means
        // that none was begun.
        arena.Game.RunFrames(30);

        Assert.Same(first, ManagerTrainingMode.Instance);
    }

    private static AccessoryInGame[] Pickups() => ObjectLifetime.FindObjectsOfType<AccessoryInGame>();

    private static (int Enemy, int Material) DroppableMaterial()
    {
        var rows = ObjectDataManager.Instance!.accessoriesData!.GetDropRateMaterialsData(TypeLevelMap.Normal);
        // Takes the first row that has a drop and an enemy id of zero or more. First throws if the
        // table has no such row, which fails the test at its setup.
        var row = rows.First(r => r.dropRate.Count > 0 && r.monsterID >= 0);
        return (row.monsterID, row.dropRate[0].idItem);
    }
}
