using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Missions;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>
/// The older menu with only the jigsaw running on a pack of the test's own: six pieces of one mission each (kill
/// three enemies), each paying 10 gold times its number, the final reward and its box as the test gives them.
/// </summary>
internal sealed class JigsawGame : IDisposable
{
    public JigsawGame(List<Item>? final = null, List<Item>? box = null, List<PrizeRankWeekData>? bands = null, string socialId = "local-me")
    {
        Hub = new EventHubGame(game =>
        {
            game.dataPlayerCreated!.isLoggedGoogle = socialId.Length > 0;
            game.dataPlayerCreated.idGoogle = socialId;
        });
        Pack = new EventPuzzlePack
        {
            missionsInPuzzle = [.. Enumerable.Range(0, UserDataEventPuzzle.Pieces).Select(static i => new EventPuzzleMissionDetail
            {
                allMission = [Mission(EventMissionType.KillEnemy, 0, 3)],
                donePuzzleRewards = [Gold(10 * (i + 1))],
            })],
            doneAllPuzzleRewards = final ?? [Gold(100)],
            randomDoneRewards = box ?? [],
            rankRewards = bands ?? [],
        };
        DynamicDataLoader.Instance.Events!.listEventPuzzlePack = [Pack];
        EventHubGame.Schedule(LimitedEventType.EventJigsaw);
        Puzzle.ResetEvent(0, Pack);
    }

    public EventHubGame Hub { get; }

    public EventPuzzlePack Pack { get; }

    public static UserDataEventPuzzle Puzzle => EventHubGame.Account.dataEventPuzzle!;

    public static ResourcesUtil Wallet => GameManager.Current.Wallet;

    public static Item Gold(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, value);

    public static Item Soul(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Soul, value);

    public static Item Skip(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Skip, value);

    public static Item Box => new(TypeResources.Random, 0, 1);

    public static EventMission Mission(EventMissionType type, int target, int goal) =>
        new() { missionType = type, missionParams = type <= EventMissionType.OpenChest ? [target, goal] : [goal] };

    /// <summary>Opens the events window on the jigsaw and gives its tab.</summary>
    public ControlUITabLimitedEventPuzzle Open()
    {
        var hub = Hub.Open();
        hub.OnClickTab(LimitedEventType.EventJigsaw);
        Hub.Menu.Settle();
        return (ControlUITabLimitedEventPuzzle)hub.Tabs[LimitedEventType.EventJigsaw];
    }

    /// <summary>Closes the reward window a claim opened, which brings the events window back.</summary>
    public void CloseReward()
    {
        var reward = OlderMainMenuGame.Menu.controlsUI.Window<Game.Ui.Quests.Rewards.RewardItems>(TypeWindowInMainMenu.ShowItems)!;
        Assert.True(reward.IsOpened);
        reward.Close();
        Hub.Menu.Settle();
    }

    /// <summary>The record at <paramref name="piece"/> with its mission done.</summary>
    public void At(int piece)
    {
        Puzzle.SetCurrentPuzzle(piece, Pack);
        foreach (var mission in Puzzle.eventMissionData)
        {
            mission.currentValue = mission.mission!.goalValue;
        }
    }

    public void Dispose() => Hub.Dispose();
}
