/*
 * Checks how AchievementManager picks, measures, claims and reports achievements, using small
 * tables built by Row in place of the shipped one, except in the test of the shipped map rows.
 * Each test starts a QuestGame, sets the table, counters or hero record, and then asks the
 * manager, which reads its progress from those. The report tests add a recording games service:
 * CurrentStep marks a row as changed, StartLoad sends it, and the mark shows whether the report
 * was taken.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Xunit;

namespace Game.Tests.Quests;

[Collection(SceneCollection.Name)]
public sealed class AchievementTests
{
    /// <summary>
    /// The defaults give an incremental row that is not the last of its type and has no Android id;
    /// the reward is 10 soul, which the claim test counts on.
    /// </summary>
    private static AchievementCsv Row(int id, AchievementType type, int steps, bool incremental = true, bool last = false, string android = "") => new()
    {
        id = id,
        idString = "achievement_test_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        type = type,
        totalSteps = steps,
        isIncremental = incremental,
        isLastOfType = last,
        androidServerId = android,
        reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 10),
    };

    [Fact]
    public void EachKindShowsItsFirstUnclaimedTierAndTheBettingKindsNever()
    {
        using var game = new QuestGame();
        var manager = AchievementManager.Instance;
        manager.Table =
        [
            Row(1, AchievementType.Combative, 1), Row(2, AchievementType.Combative, 5, last: true),
            Row(3, AchievementType.Rebirth, 1, last: true), Row(4, AchievementType.GoodGambler, 1, last: true),
            Row(5, AchievementType.UnluckyMan, 1, last: true), Row(107, AchievementType.Level, 1, last: true),
        ];
        QuestGame.Manager.dataAccount!.achievementData.achievementClaimed.AddRange([1, 3]);

        var shown = manager.GetListAchievementCurrent(isRefresh: true);

        // Combative moves on to row 2 because row 1 is claimed. Rebirth still shows row 3 though
        // it is claimed, as it is the last of its type. The gambling rows are absent, and so is
        // Level row 107, although Level rows 1 and 2 are listed in the claim test.
        Assert.Equal([2, 3], shown.Select(r => r.id));
    }

    [Fact]
    public void AClaimGrantsOnceAndTheListMovesToTheNextTier()
    {
        using var game = new QuestGame();
        var manager = AchievementManager.Instance;
        manager.Table = [Row(1, AchievementType.Level, 1), Row(2, AchievementType.Level, 500, last: true)];
        var soul = QuestGame.Manager.Wallet.GetResourceSoul();
        Assert.True(manager.IsCanReward(manager.GetListAchievementCurrent(isRefresh: true)[0]));

        manager.ClaimAchievement(1);
        // The second claim of the same id must pay nothing, so the soul rises by 10 and not by 20.
        manager.ClaimAchievement(1);

        Assert.Equal(soul + 10, QuestGame.Manager.Wallet.GetResourceSoul());
        // Asked for with isRefresh false, so the move to tier 2 must show without the caller
        // requesting a refresh.
        Assert.Equal(2, Assert.Single(manager.GetListAchievementCurrent(isRefresh: false)).id);
    }

    [Fact]
    public void SoulsSpentAreComparedAsTheir64BitCount()
    {
        using var game = new QuestGame();
        var manager = AchievementManager.Instance;
        var row = Row(1, AchievementType.GenerousMan, 1000);
        manager.Table = [row];
        // 2^32 + 5 would read as 5 taken as a 32-bit count.
        QuestGame.Manager.Counter.allTimeCounterData.spenedSoul = (1L << 32) + 5;

        Assert.Equal((1L << 32) + 5, AchievementManager.Instance.GetCurrentStepAchievement(row));
        // The goal is 1000, so a count cut down to 5 would also fail here.
        Assert.True(manager.IsCanReward(row));
    }

    /// <summary>
    /// Type, incremental flag, expected step. None gives 0 when incremental and -1 when not, so the
    /// flag alone can change the answer; Rebirth gives the 2 that the test writes to the hero.
    /// </summary>
    public static TheoryData<AchievementType, bool, long> Steps() => new()
    {
        { AchievementType.RoadToGlory, false, AchievementManager.NoRank },
        { AchievementType.CavalrymanIsNothing, false, -1 },
        { AchievementType.None, true, 0 },
        { AchievementType.None, false, -1 },
        { AchievementType.Rebirth, true, 2 },
    };

    [Theory, MemberData(nameof(Steps))]
    public void StepsAreReadFromTheCountersAndRecords(AchievementType type, bool incremental, long step)
    {
        using var game = new QuestGame();
        QuestGame.Manager.currentDataPlayer!.rebirthLevel = 2;
        var row = Row(1, type, 1, incremental);
        if (type == AchievementType.CavalrymanIsNothing)
        {
            row.idString = "achievement_cavalryman_is_nothing_iii";
        }

        Assert.Equal(step, AchievementManager.Instance.GetCurrentStepAchievement(row));
    }

    // A goal no shipped content can reach must not be offered: with every stage of every shipped map won at every
    // difficulty, each shipped map-completion row is reached.
    [Fact]
    public void EveryShippedMapRowIsReachedOnceTheShippedMapsAreAllWon()
    {
        using var game = new QuestGame();
        var maps = QuestGame.Manager.Maps!;
        Assert.NotEqual(0, maps.NumberMap);
        foreach (var level in UtilityGame.listTypeMap)
        {
            for (var map = 0; map < maps.NumberMap; map++)
            {
                // The bound is inclusive because MAX_STAGE_ID is the last stage's id, not a count.
                for (var stage = 0; stage <= UtilityGame.MAX_STAGE_ID; stage++)
                {
                    maps.DoneLevelStateGame(level, map, stage, 3, 60, 60, 100, 10);
                }
            }
        }
        var manager = AchievementManager.Instance;
        // The range compares enum values, so a map-completion type is covered only if its value
        // lies between these two.
        var mapRows = manager.Table.Where(r => r.type is >= AchievementType.CavalrymanIsNothing and <= AchievementType.BecomeAGod).ToList();
        // Assert.All passes on an empty list, so without this check a filter that matched nothing
        // would look like success.
        Assert.NotEmpty(mapRows);

        Assert.All(mapRows, row => Assert.True(manager.IsCanReward(row), $"{row.idString} ({row.type}) cannot be reached with the {maps.NumberMap} shipped maps won"));
    }

    [Fact]
    public void TheSortWeightOfAnIncrementalRowIsWhatRemains()
    {
        using var game = new QuestGame();
        var row = Row(1, AchievementType.Combative, 120);
        QuestGame.Manager.Counter.allTimeCounterData.killedEnemies = [new Game.Save.KilledEnemyData { enemyId = "3", number = 30 }];

        // 30 of 120 enemies are killed, so 90 remain and 90 / 120 = 0.75, compared to three
        // decimals.
        Assert.Equal(0.75f, AchievementManager.Instance.processSort(row), 3);
    }

    public static TheoryData<bool, bool, bool, bool> Reports() => new()
    {
        // incremental, claimed, service accepts, still marked after the sync
        { true, false, true, false },
        { true, false, false, true },
        { false, true, true, false },
        { false, false, true, true },
    };

    [Theory, MemberData(nameof(Reports))]
    public void AMarkClearsOnlyWhenTheServiceTookTheReport(bool incremental, bool claimed, bool accepts, bool marked)
    {
        using var game = new QuestGame();
        var manager = AchievementManager.Instance;
        var service = new RecordingGamesService(GameManager.Current) { Platform = AchievementPlatform.Android, Accepts = accepts };
        manager.achievementServer.Service = service;
        var row = Row(1, AchievementType.Rebirth, 9, incremental, last: true, android: "svc_1");
        manager.Table = [row];
        QuestGame.Manager.currentDataPlayer!.rebirthLevel = 3;
        if (claimed)
        {
            QuestGame.Manager.dataAccount!.achievementData.achievementClaimed.Add(1);
        }
        // Called for its side effect: reading the step marks the row as changed. The mark is
        // asserted before the sync, since a cleared mark afterwards would otherwise prove nothing.
        _ = manager.CurrentStep(row);
        Assert.True(row.wasChange);

        manager.StartLoad();

        Assert.Equal(marked, row.wasChange);
        // An incremental row reports its step, here rebirth level 3 of 9; a one-step row can only
        // report full progress.
        var expected = incremental ? 3 : AchievementServer.FullProgress;
        // A one-step row that is not yet claimed sends nothing, so its mark stays even though the
        // service would accept.
        Assert.Equal(incremental || claimed ? [("svc_1", expected)] : [], service.Reports);
    }

    [Fact]
    public void ARowWithoutAnIdForThePlatformIsNeverMarked()
    {
        using var game = new QuestGame();
        var manager = AchievementManager.Instance;
        manager.achievementServer.Service = new RecordingGamesService(GameManager.Current) { Platform = AchievementPlatform.Ios };
        // The row has only an Android id while the service is on iOS, so there is nowhere to
        // report it and the same change that marks a row in the test above must leave this one
        // unmarked.
        var row = Row(1, AchievementType.Rebirth, 9, android: "svc_1");

        _ = manager.CurrentStep(row);

        Assert.False(row.wasChange);
    }
}
