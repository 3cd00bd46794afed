using Game.Data;
using Game.Economy;
using Game.Economy.Chest;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Xunit;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>Chests of the almighty kind counted for its event: milestones reached, the red dot raised once, the finish registered once.</summary>
[Collection(SceneCollection.Name)]
public sealed class AlmightyChestTests
{
    private static UserDataAlmightyChest Chest => EventHubGame.Account.dataAlmightyChest;

    private static EventHubGame Game(bool running = true)
    {
        var game = new EventHubGame(g =>
        {
            g.dataPlayerCreated!.isLoggedGoogle = true;
            g.dataPlayerCreated.idGoogle = "local-me";
        });
        DynamicDataLoader.Instance.Events!.eventAlmightyChestData = new EventAlmightyChestData
        {
            eventAlmightyChests = [Milestone(0, 3), Milestone(1, 8), Milestone(2, 15)],
            rankRewards = [new PrizeRankWeekData(1, 1) { listPrizeResources = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 50)] }],
        };
        if (running)
        {
            EventHubGame.Schedule(LimitedEventType.EventAlmightyNew);
        }
        else
        {
            EventHubGame.Schedule();
        }
        Chest.ResetEvent();
        EventHubGame.Account.listNotiChecked.Clear();
        return game;
    }

    private static EventAlmightyChest Milestone(int id, int turns) => new() { id = id, turnRequire = turns };

    [Fact]
    public void TenChestsPastTwoMilestonesRaiseTheRedDotOnceWithOneNotice()
    {
        using var game = Game();
        var notices = 0;
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) => notices++);

        ChestOpening.AddProgressEventAlmighty(10);
        ChestOpening.AddProgressEventAlmighty(1);

        Assert.Equal(11, Chest.numberOpenChest);
        Assert.Equal(1, notices);
        Assert.Single(EventHubGame.Account.listNotiChecked, nameof(LimitedEventType.EventAlmightyNew));
        Assert.True(Chest.IsNotification(DynamicDataLoader.Instance.Events!.eventAlmightyChestData!.eventAlmightyChests));
        Assert.False(Chest.isComplete);
    }

    [Fact]
    public void TheLastMilestoneRegistersTheFinishOnceAndReachingItAgainSendsNothing()
    {
        using var game = Game();
        ChestOpening.AddProgressEventAlmighty(15);
        game.Menu.RunUntil(() => Chest.timeSuccessEvent.Length > 0, "the finish taken by the server");
        var ranks = ServerModuleEvent.Instance.GetEventRanks(LimitedEventType.EventAlmightyNew);

        ChestOpening.AddProgressEventAlmighty(20);
        game.Menu.SettleRequests();

        Assert.True(Chest.isComplete);
        Assert.Equal(Chest.timeSuccessEvent, Assert.Single(ranks.list).ti);
    }

    [Fact]
    public void ChestsOpenedWhileTheEventIsClosedAreNotCounted()
    {
        using var game = Game(running: false);
        ChestOpening.AddProgressEventAlmighty(15);
        game.Menu.SettleRequests();
        Assert.Equal(0, Chest.numberOpenChest);
        Assert.False(Chest.isComplete);
    }

    [Theory]
    [InlineData("every milestone claimed, the rank reward not: the dot stays", true, false, true)]
    [InlineData("the rank reward claimed too: no dot", true, true, false)]
    [InlineData("a reached milestone unclaimed", false, false, true)]
    public void TheRedDotWaitsForAMilestoneOrTheRankReward(string what, bool allClaimed, bool rankClaimed, bool dot)
    {
        var record = new UserDataAlmightyChest { numberOpenChest = 15, isComplete = true, isClaimRewardRank = rankClaimed };
        record.listIdClaimed = allClaimed ? [0, 1, 2] : [0, 2];
        Assert.True(dot == record.IsNotification([Milestone(0, 3), Milestone(1, 8), Milestone(2, 15)]), what);
    }

    [Fact]
    public void ANewPeriodForgetsTheLastRegistration()
    {
        var record = new UserDataAlmightyChest { timeSuccessEvent = "20260101000000", numberOpenChest = 20, isComplete = true, listIdClaimed = [1] };
        record.ResetEvent();
        Assert.Equal(("", 0, false), (record.timeSuccessEvent, record.numberOpenChest, record.isComplete));
        Assert.Empty(record.listIdClaimed);
    }
}
