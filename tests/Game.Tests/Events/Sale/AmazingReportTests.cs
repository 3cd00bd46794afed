/*
 * Checks which earnings of the amazing event's score reach the analytics log. The test schedules
 * the event with three rules, spends soul through the wallet and calls AmazingEarnings for two
 * more rules, then reads the log file back. The spend and the daily quest must be logged, while
 * online minutes raise the score without a log line.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Sale;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using Game.Tests.Ui.Events;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Sale;

/// <summary>What analytics hears of the amazing event's score: each earning from the player's own actions, under the event's pack.</summary>
[Collection(SceneCollection.Name)]
public sealed class AmazingReportTests
{
    private static EventAmazingData Rule(TypeAmazingEvent id, int amount) => new() { id = (int)id, amount = amount };

    [Fact]
    public void ScoresFromSpendsAndQuestsAreReportedAsEventPointsAndOnlineMinutesAreNot()
    {
        using var hub = new EventHubGame(setUp: static m => BaseTracking.Of(m).Init());
        EventHubGame.Schedule(K.EventAmazing);
        DynamicDataLoader.EventData!.listEventAmazingPack =
            [new EventAmazingPackData { packList = [Rule(TypeAmazingEvent.Gem, 2), Rule(TypeAmazingEvent.Daily, 3), Rule(TypeAmazingEvent.Online, 5)] }];
        var wallet = GameManager.Current.Wallet;
        // Stocks the soul spent below, before the log is cleared.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 10, ItemSources.Test, "0");
        hub.Menu.Game.RunFrames(2);
        Assert.True(BaseTracking.Instance!.IsReady);
        // Drops what was logged so far, so the lines read later come from the three earnings
        // alone.
        File.Delete(BaseTracking.Instance.Log!.Path);
        var pack = ServerModuleEvent.Instance.GetIdEvent(K.EventAmazing, 100).ToString(System.Globalization.CultureInfo.InvariantCulture);

        // A soul spend earns by the Gem rule: 3 units at 2 points give 6.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 3, ItemSources.Test, "0");
        Assert.Equal(3, AmazingEarnings.Earn(GameManager.Current, TypeAmazingEvent.Daily, 1));
        Assert.Equal(5, AmazingEarnings.Earn(GameManager.Current, TypeAmazingEvent.Online, 1));

        var points = AnalyticsLogFile.Read(hub.Menu.Game).Where(l => l.Name == "earn_resource" && l["item_category"] == "event_point")
            .Select(l => $"{l["item_brand"]} {l["item_id"]} {l["value"]} {l["source"]} {l["source_id"]}");
        Assert.Equal([$"event_amazing {pack} 6 gem 0", $"event_amazing {pack} 3 daily 0"], points);
        // The score holds all three earnings, 6 + 3 + 5, although only two were logged.
        Assert.Equal(14, EventHubGame.Account.dataEventAmazing.score);
    }
}
