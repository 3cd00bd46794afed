/*
 * Checks that passing stages completes rows of the stage event and that each completed row pays
 * once. The first test reports stages through CheckEventStage and follows them in the hub tab; the
 * second wins a campaign battle and reads the account record directly. Completed row ids are kept
 * on the account in the order they were reached. Rows builds the same three rows for both: two
 * single stages and one row, typeMap None, that completes when the others have.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Free;
using Game.Foundation;
using Game.Services;
using Game.Tests.Battle.Modes;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Free;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The stage event: stages passed by sweeps and wins, the all-stages row, and claims that sink.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventStageTests
{
    private static long Gold => GameManager.Current.Wallet.GetResourceGold();

    [Fact]
    public void PassingBothStagesPassesTheAllRowWhichSortsLastAndAClaimSinks()
    {
        using var game = new EventHubGame();
        DynamicDataLoader.EventData!.allDataEventStage = Rows();
        EventHubGame.FirstEntry(-1);
        var hub = game.Open();
        hub.OnClickTab(K.EventStage);
        var tab = (ControlTabLimitedEventStage)hub.Tabs[K.EventStage];
        Assert.True(tab.Rows[0].buttonNotClaim.Visible);
        Assert.False(tab.Rows[0].buttonClaim.Visible);

        var main = GameManager.Current.managerFeatureMain;
        main.CheckEventStage(TypeLevelMap.Hard, 0, 1);
        // Only the row whose difficulty, map and stage all match is completed, and the None row
        // waits.
        Assert.Equal([2], EventHubGame.Account.dataEventStage.allIdEventStageComplete);
        main.CheckEventStage(TypeLevelMap.Normal, 0, 0);
        // The second stage completes row 1 and, as no single stage is left, row 9 straight after
        // it.
        Assert.Equal([2, 1, 9], EventHubGame.Account.dataEventStage.allIdEventStageComplete);

        tab.ShowItem();
        Assert.Equal(StageClaims.NameOf(Rows()[2]), tab.Rows[2].nameEvent.Text);
        Assert.True(tab.Rows[0].buttonClaim.Visible);
        Assert.False(tab.Rows[0].buttonNotClaim.Visible);
        var before = Gold;
        tab.Rows[0].buttonClaim.Click();
        // Rows makes new objects on each call, so this refusal cannot rest on object identity; the
        // paid row is recognised by its data.
        Assert.False(StageClaims.Claim(GameManager.Current, Rows()[0]));
        Assert.Equal(before + 10, Gold);

        hub = game.Open();
        hub.OnClickTab(K.EventStage);
        // Reopening sorts again: rows 2 and 9 move up and the paid row 1 goes last. The tab
        // variable still points to the instance taken before the hub was reopened.
        Assert.Equal(StageClaims.NameOf(Rows()[1]), tab.Rows[0].nameEvent.Text);
        Assert.Equal(StageClaims.NameOf(Rows()[0]), tab.Rows[2].nameEvent.Text);
        Assert.True(tab.Rows[2].tick.Visible);
    }

    [Fact]
    public void ACampaignWinCountsAsAPassedStage()
    {
        // The table is put in place by the before callback, ahead of the battle, so the win itself
        // has rows to match.
        using var pve = new PveGame(before: _ => DynamicDataLoader.Instance.Events = new LimitedEventData { allDataEventStage = Rows() });

        pve.WinByKills();

        Assert.Contains(1, GameManager.Current.dataAccount!.dataEventStage.allIdEventStageComplete);
    }

    private static List<EventStageReward> Rows() =>
    [
        Row(1, TypeLevelMap.Normal, 0, 0, 10),
        Row(2, TypeLevelMap.Hard, 0, 1, 20),
        Row(9, TypeLevelMap.None, 0, 0, 90),
    ];

    private static EventStageReward Row(int id, TypeLevelMap difficulty, int map, int stage, long gold) => new()
    {
        id = id,
        typeMap = difficulty,
        map = map,
        stage = stage,
        rewardItems = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold)],
    };
}
