/*
 * Runs the older menu for a little over a minute and checks that one play clock feeds several
 * counts. The event schedule and a one-task amazing event are set up first, then the counts are
 * noted, and after the run the differences are compared with the clock's own steps.
 */
using Game.App;
using Game.Data;
using Game.Events.Sale;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Save;

/// <summary>
/// A minute of play in the older menu opened on its own: the online rewards, the amazing event's online minutes, the online
/// gift and the account's online time all count it.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OnlinePlayTimeTests
{
    [Fact]
    public void AMinuteOfPlayCountsTowardsTheOnlineRewardsTheOnlineGiftAndTheOnlineTime()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventViral1, K.EventAmazing);
        // The single online task is worth 5, which makes the score gained at the end known.
        DynamicDataLoader.EventData!.listEventAmazingPack =
            [new EventAmazingPackData { packList = [new EventAmazingData { id = (int)TypeAmazingEvent.Online, amount = 5 }] }];
        var manager = GameManager.Current;
        var clock = manager.Counter.countTimeInGame;
        Assert.NotNull(clock);
        manager.managerFeatureMain.CheckLimitedEvent(ServerModuleEvent.Success, ServerModuleEvent.Instance.listEventData);
        var account = EventHubGame.Account;
        // Noted after the setup, as opening the menu may already have counted some seconds.
        var (viral, gift, online, steps) = (account.dataEventViral1.timeCount, account.dataOnlineGift.timeInGameFromLastReceive, account.userTrackingData.onlineTime, clock.Steps);
        var amazing = account.dataEventAmazing.score;

        // One second beyond the limit makes sure that the full minute is reached.
        game.Menu.RunSeconds(CountTimeOnlineGame.OnlineTimeSeconds + 1);

        var counted = clock.Steps - steps;
        Assert.True(counted >= CountTimeOnlineGame.OnlineTimeSeconds, $"{counted} seconds counted");
        Assert.Equal(viral + counted, account.dataEventViral1.timeCount);
        Assert.Equal(gift + counted, account.dataOnlineGift.timeInGameFromLastReceive);
        // Online time grows in whole blocks of this length, while the two counts above follow
        // every clock step.
        Assert.Equal(online + CountTimeOnlineGame.OnlineTimeSeconds, account.userTrackingData.onlineTime);
        Assert.Equal(amazing + 5, account.dataEventAmazing.score);
    }
}
