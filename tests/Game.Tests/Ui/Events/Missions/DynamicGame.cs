using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Missions;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>
/// The older menu with only the dynamic event running, on a pack of the test's own: the missions as the test gives
/// them (by default two video missions that reach 100 within the period's first half), each paying 10 gold times its
/// number, the final reward and its box as given.
/// </summary>
internal sealed class DynamicGame : IDisposable
{
    public DynamicGame(float[]? paces = null, List<Item>? final = null, List<Item>? box = null, int typeArt = 0)
    {
        Hub = new EventHubGame();
        Pack = new EventDynamicPack
        {
            listMission = [.. (paces ?? [500f, 500f]).Select(static (pace, i) => new EventDynamicMission
            {
                id = i,
                missionType = EventDynamicMissionType.WatchADS,
                missionParams = [4],
                missionRewards = [Gold(10 * (i + 1))],
                fakeData = pace,
            })],
            doneRewards = final ?? [Gold(100)],
            rewardsItemsRandomBox = box ?? [],
            typeArt = typeArt,
        };
        DynamicDataLoader.Instance.Events!.listEventDynamicPack = [Pack];
        EventHubGame.Schedule(LimitedEventType.EventDynamic);
        Dynamic.ResetEvent(0);
    }

    public EventHubGame Hub { get; }

    public EventDynamicPack Pack { get; }

    public static UserDataEventDynamic Dynamic => EventHubGame.Account.dataEventDynamic;

    public static ResourcesUtil Wallet => GameManager.Current.Wallet;

    public static ControlUIEventDynamicMissionDetail Detail => ControlUIEventDynamicMissionDetail.Current!;

    public static Item Gold(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, value);

    public static Item Soul(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Soul, value);

    public static Item Box => new(TypeResources.Random, 0, 1);

    /// <summary>Opens the events window on the dynamic missions and gives its tab.</summary>
    public ControlUITabLimitedEventDynamic Open()
    {
        var hub = Hub.Open();
        hub.OnClickTab(LimitedEventType.EventDynamic);
        Hub.Menu.Settle();
        return (ControlUITabLimitedEventDynamic)hub.Tabs[LimitedEventType.EventDynamic];
    }

    /// <summary>Taps mission card <paramref name="index"/> and lets its window open.</summary>
    public ControlUIEventDynamicMissionDetail Tap(ControlUITabLimitedEventDynamic tab, int index)
    {
        tab.View.listItemDynamicEvent[index].Root.Click();
        Hub.Menu.Settle();
        Assert.True(Detail.IsOpened);
        return Detail;
    }

    /// <summary>Closes the reward window a claim opened.</summary>
    public void CloseReward()
    {
        var reward = OlderMainMenuGame.Menu.controlsUI.Window<Game.Ui.Quests.Rewards.RewardItems>(TypeWindowInMainMenu.ShowItems)!;
        Assert.True(reward.IsOpened);
        reward.Close();
        Hub.Menu.Settle();
    }

    public void Dispose() => Hub.Dispose();
}
