/*
 * Checks the daily-quest rules in a running QuestGame: how reports turn into counts, when a claim
 * pays, how a day's targets are picked, and how kills, spending and the online clock reach quests
 * and missions. Most tests take one path: make the game, start a day from a small table with
 * NewDay, report progress, then read the states by id. The QuestGame members are static and speak
 * for the game the running test made, which it disposes at its end. What a day reads when it
 * starts, such as killed enemies or equipment levels, has to be set before NewDay.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Xunit;
using static Game.Quests.QuestType;

namespace Game.Tests.Quests;

/// <summary>
/// xUnit runs the tests of one collection one after another. These tests need that, because they
/// reach the game through statics such as QuestGame.Manager and QuestProgress.Current, which a
/// parallel test would change under them.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class QuestManagerTests
{
    // Rows: 0 KillMonster, 1 KillMonsterById, 2 KillMonsterById, 3 WatchAds, 4 CompleteAll; each needs 2.
    public static TheoryData<QuestType, int, int, int[]> Counts() => new()
    {
        { KillMonster, 1, 99, [1, 0, 0, 0, 0] },
        { KillMonsterById, 1, 7, [0, 1, 0, 0, 0] },
        { KillMonsterById, 1, 8, [0, 0, 1, 0, 0] },
        { WatchAds, 5, 0, [0, 0, 0, 5, 1] },
        { Craft, 3, 0, [0, 0, 0, 0, 0] },
    };

    /// <summary>
    /// The WatchAds row shows two rules at once: 5 reported against a need of 2 is stored as 5, not
    /// capped, and the finished quest adds 1 to CompleteAll. KillMonster ignores its target of 99,
    /// and Craft has no quest in the table, so nothing moves.
    /// </summary>
    [Theory, MemberData(nameof(Counts))]
    public void EachReportCountsOnlyItsKindAndTarget(QuestType type, int value, int target, int[] expected)
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(2, KillMonster, KillMonsterById, KillMonsterById, WatchAds, CompleteAll));
        var data = QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!;
        // Sets the two targets by hand, so that a report for enemy 7 can move only id 1 and one
        // for enemy 8 only id 2.
        data.GetQuest(1)!.target = 7;
        data.GetQuest(2)!.target = 8;

        QuestGame.Quests.AddValueToQuest(type, value, target);

        // The open panel sorts the list as it redraws, so the states are read by id.
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(QuestGame.Value));
    }

    [Fact]
    public void CompleteAllNeedsTheSetCountMinusTwoAndCountsTheOthers()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(1, KillMonster, WatchAds, Craft, Combine, CompleteAll));
        var row = QuestGame.Quests.Row(DailyQuestType.Normal, QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(4)!)!;
        // CompleteAll takes its need from the size of the set and not from the table's 1: five
        // quests minus two is 3. With four other quests, it is complete while one of them is still
        // open.
        Assert.Equal(3, QuestGame.Quests.Required(row));

        QuestGame.Quests.AddValueToQuest(KillMonster, 1, 0);
        QuestGame.Quests.AddValueToQuest(WatchAds, 1, 0);
        Assert.Equal(2, QuestGame.Value(4));
        QuestGame.Quests.AddValueToQuest(Craft, 1, 0);
        Assert.Equal(3, QuestGame.Value(4));
        Assert.True(QuestGame.Quests.IsComplete(DailyQuestType.Normal, QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(4)!));
        // Its own completeness is not among what it counts.
        QuestGame.Quests.AddValueToQuest(Combine, 1, 0);
        // The fourth finished quest lifts the value from 3 to 4, past the need of 3. CompleteAll
        // was already complete by then, so counting itself would have given 5.
        Assert.Equal(4, QuestGame.Value(4));
    }

    [Fact]
    public void AClaimGrantsTheDaysScaledRewardOnceAndClaimedQuestsKeepCounting()
    {
        using var game = new QuestGame();
        // The level is 12 when the day starts and 40 when the claim is made. The reward must stay
        // at the 160 fixed for the day, so a claim that scaled by the present level would fail
        // here.
        QuestGame.Manager.dataPlayerCreated!.bonusLevelUp = 12;
        QuestGame.NewDay(QuestGame.Table(1, KillMonster));
        QuestGame.Manager.dataPlayerCreated!.bonusLevelUp = 40;
        QuestGame.Quests.AddValueToQuest(KillMonster, 1, 0);
        // Read just before the claims, so the difference of 160 below covers both of them and
        // would show a second payment.
        var gold = QuestGame.Manager.Wallet.GetResourceGold();

        var first = QuestClaims.Claim(GameManager.Current, DailyQuestType.Normal, 0);
        var second = QuestClaims.Claim(GameManager.Current, DailyQuestType.Normal, 0);

        Assert.Equal(160, Assert.Single(first).value);
        Assert.Empty(second);
        Assert.Equal(gold + 160, QuestGame.Manager.Wallet.GetResourceGold());
        QuestGame.Quests.AddValueToQuest(KillMonster, 1, 0);
        // The claimed quest goes on from 1 to 2, yet the set has nothing left to claim.
        Assert.Equal(2, QuestGame.Value(0));
        Assert.False(QuestGame.Quests.IsCanRewardDailyQuest(DailyQuestType.Normal));
    }

    [Fact]
    public void AClaimWhoseRewardsDoNotFitTheBagStaysUnclaimedUntilThereIsRoom()
    {
        using var game = new QuestGame();
        var table = QuestGame.Table(1, KillMonster);
        // Pairs gold, which takes no bag slot, with a material that needs one. A claim that paid
        // item by item would hand out the gold before it failed on the material.
        table.listQuest[0].rewards = [new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 0), new ItemRange(TypeResources.Materials, 3, 1, 0)];
        QuestGame.NewDay(table);
        QuestGame.Quests.AddValueToQuest(KillMonster, 1, 0);
        var profile = QuestGame.Manager.dataPlayerCreated!;
        Game.Tests.Economy.Bags.Fill(profile, TypeResources.Materials);
        var gold = QuestGame.Manager.Wallet.GetResourceGold();

        // The refused claim has to leave no trace: an empty list, the same gold and wasClaim still
        // false, so that the player can try again later.
        Assert.Empty(QuestClaims.Claim(GameManager.Current, DailyQuestType.Normal, 0));
        Assert.Equal(gold, QuestGame.Manager.Wallet.GetResourceGold());
        Assert.False(QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(0)!.wasClaim);

        // One more free slot is enough for the single material. The same claim then returns both
        // rewards and marks the quest.
        profile.slotInventoryUnlockFree += 1;
        Assert.Equal(2, QuestClaims.Claim(GameManager.Current, DailyQuestType.Normal, 0).Count);
        Assert.True(QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(0)!.wasClaim);
    }

    [Fact]
    public void AnIncompleteQuestCannotBeClaimed()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(3, KillMonster));
        // Two of the three needed kills, one short of complete.
        QuestGame.Quests.AddValueToQuest(KillMonster, 2, 0);

        Assert.Empty(QuestClaims.Claim(GameManager.Current, DailyQuestType.Normal, 0));
        Assert.False(QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(0)!.wasClaim);
    }

    [Fact]
    public void TheClaimableFlagAnswersFromItsCacheUntilTheNextCount()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(1, KillMonster));
        QuestGame.Quests.AddValueToQuest(KillMonster, 1, 0);
        Assert.True(QuestGame.Quests.IsCanRewardDailyQuest(DailyQuestType.Normal));

        // Starts the day afresh, so the finished count is gone, but the flag still answers true
        // from the value worked out before.
        QuestGame.Quests.NewDay();
        Assert.True(QuestGame.Quests.IsCanRewardDailyQuest(DailyQuestType.Normal));
        // The table has no WatchAds quest, so this report changes no count. It only makes the flag
        // be worked out again, and it now finds nothing to claim.
        QuestGame.Quests.AddValueToQuest(WatchAds, 1, 0);
        Assert.False(QuestGame.Quests.IsCanRewardDailyQuest(DailyQuestType.Normal));
    }

    [Fact]
    public void ASavedQuestWhoseRowIsGoneIsKeptButNeitherCountedNorClaimable()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(1, KillMonster, KillMonster));
        // The day began with two quests, and the table now has a row for id 0 alone, so the saved
        // state with id 1 has lost its row. Every other set gets an empty table.
        QuestGame.Quests.Tables = set => set == DailyQuestType.Normal ? QuestGame.Table(1, KillMonster) : new QuestData();

        QuestGame.Quests.AddValueToQuest(KillMonster, 1, 0);

        var states = QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.allQuestState;
        Assert.Equal(2, states.Count);
        // Both states are of the KillMonster kind, but the report passes over id 1 because it has
        // no row to count by.
        Assert.Equal(0, states.Single(s => s.id == 1).value);
        Assert.Empty(QuestClaims.Claim(GameManager.Current, DailyQuestType.Normal, 1));
    }

    /// <summary>
    /// The kills are read from the last entry back to the first usable one. In the third case "-3"
    /// and "x" are both passed over, which leaves 5; with no kills at all the default target is
    /// used.
    /// </summary>
    public static TheoryData<string[], int> KillTargets() => new()
    {
        { [], QuestManager.DefaultKillTarget },
        { ["5", "9"], 9 },
        { ["5", "x", "-3"], 5 },
    };

    [Theory, MemberData(nameof(KillTargets))]
    public void TheKillTargetIsTheLatestFirstKilledEnemyThatIsNoBoss(string[] killed, int target)
    {
        using var game = new QuestGame();
        var kills = QuestGame.Manager.Counter.allTimeCounterData.killedEnemies;
        kills.Clear();
        kills.AddRange(killed.Select(id => new KilledEnemyData { enemyId = id, number = 1 }));

        // The target is chosen while the day is given out, so the kill list has to be filled
        // before this call.
        QuestGame.NewDay(QuestGame.Table(1, KillMonsterById));

        Assert.Equal(target, QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(0)!.target);
    }

    [Fact]
    public void ALatestBossKillIsPassedOverForTheKillTarget()
    {
        using var game = new QuestGame();
        // Takes a boss id from the game's own data, so the test holds whichever ids the bosses
        // have.
        var boss = Game.Data.ObjectDataManager.Instance!.enemycollectionData!.listBossCollection[0];
        var kills = QuestGame.Manager.Counter.allTimeCounterData.killedEnemies;
        kills.Clear();
        kills.Add(new KilledEnemyData { enemyId = "4", number = 1 });
        // The boss is the latest kill, so it would become the target if bosses were not skipped.
        // The plain enemy 4 before it is the expected answer.
        kills.Add(new KilledEnemyData { enemyId = boss.ToString(System.Globalization.CultureInfo.InvariantCulture), number = 1 });

        QuestGame.NewDay(QuestGame.Table(1, KillMonsterById));

        Assert.Equal(4, QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(0)!.target);
    }

    [Fact]
    public void EquipmentAtTheTopGivesTheUpgradeQuestAsDone()
    {
        using var game = new QuestGame();
        var hero = QuestGame.Manager.currentDataPlayer!;
        foreach (var piece in new[] { hero.itemWeapon, hero.itemArmor, hero.itemRing, hero.itemVong })
        {
            // With all four pieces at the top level there is nothing left to upgrade, and the
            // quest could not be finished by playing. It therefore starts with its full count, 10
            // of 10, without any report.
            piece.level = QuestManager.MAX_EQUIPMENT_LEVEL;
        }

        QuestGame.NewDay(QuestGame.Table(10, UpgardeItem));

        Assert.Equal(10, QuestGame.Value(0));
    }

    [Fact]
    public void KillsCountBossesOnlyForMissionsAndNothingOnATrialOrAnUncountedEnemy()
    {
        using var game = new QuestGame();
        var book = new RecordedQuestProgress();
        // Puts a recorder where QuestKills sends its reports, so the test sees each step with its
        // target and amount instead of a quest's total.
        QuestProgress.Current = book;

        QuestKills.Count(GameManager.Current, 3, isBoss: false, dontCountDie: false);
        QuestKills.Count(GameManager.Current, 30, isBoss: true, dontCountDie: false);
        QuestKills.Count(GameManager.Current, 31, isBoss: true, dontCountDie: true);
        QuestGame.Manager.isTryingHero = true;
        QuestKills.Count(GameManager.Current, 4, isBoss: false, dontCountDie: false);

        // Of the four kills, enemy 3 reaches quests and missions, and boss 30 reaches missions
        // only. Boss 31 is marked as not counted and enemy 4 dies during a hero trial, so neither
        // leaves a step. The lists are compared in order, so swapping two reports also fails.
        Assert.Equal([new(KillMonster, 0, 1), new(KillMonsterById, 3, 1)], book.QuestSteps);
        Assert.Equal([new(EventMissionType.KillEnemyById, 3, 1), new(EventMissionType.KillEnemy, 3, 1), new(EventMissionType.KillEnemyById, 30, 1),
            new(EventMissionType.KillEnemy, 30, 1)], book.Steps);
    }

    [Fact]
    public void StaminaAndSkipsSpentCountForTheirQuests()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(100, UseStamina, UseSkip));
        var wallet = QuestGame.Manager.Wallet;
        // Gives the wallet enough skips to spend. Gaining them must not count: the quest ends at
        // the 3 spent, not at 5 or 8.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 5, "test", "0");

        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 3, "test", "0");
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 2, "test", "0");

        Assert.Equal((2, 3), (QuestGame.Value(0), QuestGame.Value(1)));
    }

    [Fact]
    public void MissionsReachTheEventRecordsInTheirOrderAndABestValueIsSetWithoutAskingTheEvent()
    {
        using var game = new QuestGame();
        var heard = new List<string>();
        foreach (var kind in Enum.GetValues<MissionSink>())
        {
            QuestGame.Quests.SetSink(kind, new Sink(kind, heard));
        }
        // Leaves one kind without a record, to show that a missing sink is passed over and the
        // remaining ones still get their step.
        QuestGame.Quests.SetSink(MissionSink.Jigsaw, null);
        var posts = 0;
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.UpdateEventMissionProcess, (_, _) => posts++);

        QuestGame.Quests.AddvalueToMissionEvent(EventMissionType.KillEnemy, 3, 1);
        QuestGame.Quests.SetValueToMissionEvent(EventMissionType.MakeCombo, 0, 40);

        // The two calls go through the sinks in different orders: an added value reaches Rookie
        // last, a set value reaches it first.
        Assert.Equal(["Bingo add KillEnemy 1", "SevenChallengeDays add KillEnemy 1", "Rookie add KillEnemy 1",
            "Rookie set MakeCombo 40", "Bingo set MakeCombo 40", "SevenChallengeDays set MakeCombo 40"], heard);
        // One post for each call and not for each sink: six sink calls came from two reports.
        Assert.Equal(2, posts);
    }

    [Fact]
    public void TheCountersReportByKindAndANumberThatIsNoKindIsDropped()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(100, WatchAds, PlayPVPOrLadder));

        QuestGame.Manager.Counter.AddWatchAdsCount(2);
        // The number 99 names no quest kind, so the report is dropped without an error and both
        // quests keep their counts.
        QuestGame.Quests.AddQuestValue((QuestType)99, 5);
        QuestGame.Manager.Counter.AddPassBattle(1, (int)Game.Battle.Modes.TypeMode.PVPMode, 0, 0);

        Assert.Equal((2, 1), (QuestGame.Value(0), QuestGame.Value(1)));
    }

    [Fact]
    public void EveryMinuteTheGameRunsCountsOneOnlineMinuteForTheEvents()
    {
        using var game = new QuestGame();
        var heard = new List<string>();
        QuestGame.Quests.SetSink(MissionSink.Rookie, new Sink(MissionSink.Rookie, heard));
        var clock = QuestGame.Manager.Counter.Init();
        // The clock need not stand at zero here, so the wait and the count below are both measured
        // from this step.
        var start = clock.Steps;

        game.Game.RunUntil(() => clock.Steps >= start + (2 * CountTimeOnlineGame.OnlineMissionSeconds), 20000, "two minutes on the online clock");

        // Counts the minute marks passed, which is not the same as dividing the elapsed steps. If
        // a minute were 60 steps, going from 59 to 180 would pass three marks (3 - 0), while 121 /
        // 60 gives only 2.
        var minutes = (clock.Steps / CountTimeOnlineGame.OnlineMissionSeconds) - (start / CountTimeOnlineGame.OnlineMissionSeconds);
        Assert.True(minutes >= 2);
        Assert.Equal(Enumerable.Repeat("Rookie add Online 1", minutes), heard.Where(h => h.Contains("Online", StringComparison.Ordinal)));
    }

    /// <summary>
    /// All sinks of a test write to one shared list under their own kind, which makes the order
    /// between them visible.
    /// </summary>
    private sealed class Sink(MissionSink kind, List<string> heard) : IEventMissionSink
    {
        public void AddValue(EventMissionType type, int targetId, int value) => heard.Add($"{kind} add {type} {value}");

        public void SetValue(EventMissionType type, int targetId, int value) => heard.Add($"{kind} set {type} {value}");
    }
}
