using Engine.Scenes;
using Game.Data;
using Game.Events.Hub;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Ui.Events;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The event screens, each opened by its scene against the local server's schedule, read in English and in the languages
/// with the longest labels: an event's scene opens its own page, and besides the rules every screen keeps, no text is drawn
/// below the readable size or runs out of its box, no currency's name is counted by a number, and no tile of letters stands in
/// for a picture.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class EventWalkTests
{
    private static readonly string[] _scenes =
    [
        "EventBingo", "EventGrayGacha", "EventSpecial", "Event7ChallengeDays", "PanelEvent7ChallengeDays", "EventExchange", "EventExchangeNew",
        "EventContinuousSpend", "EventGachaNew", "EventSale", "EventSaleBundle", "EventSpend", "EventLimitedSale", "EventAmazing", "EventDynamic",
        "EventDynamicMissionDetail", "EventJigsaw", "PanelJigsaw", "MissionPuzzleDetail", "QKPRankPuzzle", "QKPSelectRandomBox", "EventAlmightyNew",
        "QKPRankAlmightyChest", "EventAlmightyKey", "EventLadder", "EventLevelChallenges", "EventLogin", "EventLogin2", "EventLoginVipContribution",
        "EventStage", "EventWheel", "EventSuperWheel", "EventViral", "EventViral1", "EventRaidBot", "Halloween", "HalloweenPopup",
        "HalloweenTrickOrTreat", "HalloweenPumpkinShop", "EventNoel", "SpinWheel", "GoldenWeek", "EventBuyTogether", "EventWeekendOffer",
        LimitedEventScenes.Older, LimitedEventScenes.Newer, EventRewardScenes.List, EventRewardScenes.Single,
    ];

    public static TheoryData<LanguageType> Languages => [LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese];

    [Theory, MemberData(nameof(Languages))]
    public void EveryEventScreenReadsInItsLanguage(LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
        });
        var faults = new List<string>();

        foreach (var scene in _scenes)
        {
            SceneLoader.LoadScene(scene);
            menu.Settle();
            menu.SettleRequests();
            // The scene asks for the schedule once its rows are in and opens its screen a few frames after the answer.
            menu.Settle(LimitedEventScenes.SettleFrames + OlderMainMenuGame.SettleFrames);
            menu.SettleRequests();
            menu.Settle();
            if (!OpenedOwnPage(scene))
            {
                faults.Add(scene + ": its page did not open");
            }
            faults.AddRange(ShownTextRules.Check(scene, translated: language != LanguageType.English, whole: true,
                currencyNames: language == LanguageType.Russian ? ShownFitRules.CurrencyNames() : null, inside: true));
            // The home the newer panel opens over is walked by the home's own walk.
            faults.AddRange(ShownLookRules.StandIns(scene).Where(static fault => !fault.Contains(": Panels/QKPMainMenu/", StringComparison.Ordinal)));
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The scenes that open a window of the older menu of their own rather than a page of an event hub.
    private static readonly Dictionary<string, TypeWindowInMainMenu> _windows = new(StringComparer.Ordinal)
    {
        ["Halloween"] = TypeWindowInMainMenu.HalloweenPopup,
        ["HalloweenPopup"] = TypeWindowInMainMenu.HalloweenPopup,
        ["HalloweenTrickOrTreat"] = TypeWindowInMainMenu.HaloweenTrickOrTreat,
        ["HalloweenPumpkinShop"] = TypeWindowInMainMenu.HaloweenPumkinShop,
        ["EventNoel"] = TypeWindowInMainMenu.NoelEvent,
        ["SpinWheel"] = TypeWindowInMainMenu.NoelEvent,
    };

    // A scene named after an event kind shows that kind's page: the older hub on its tab, or the newer panel on its content.
    private static bool OpenedOwnPage(string scene)
    {
        if (_windows.TryGetValue(scene, out var window))
        {
            return SceneMainMenu.controls?.controlsUI.Window<MainMenuBasePanel>(window) is { IsOpened: true };
        }
        if (!Enum.TryParse<LimitedEventType>(scene, out var kind))
        {
            return true;
        }
        if (LimitedEventHubKinds.Has(kind))
        {
            var hub = SceneMainMenu.controls?.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent);
            return hub is { IsOpened: true } && hub.currentTab == kind;
        }
        var panel = QKPanel.Get<QKPLimitedEvent>();
        return panel.currentTabEvent == kind && panel.currentTab is { Root.Visible: true };
    }

    // The limited-event hub opened on its first running tab, and on the tab a scene asks for.
    [Theory]
    [InlineData(LimitedEventScenes.Older)]
    [InlineData("EventSale")]
    [InlineData("EventSpend")]
    public void TheHubsChosenTabStandsOutAndEveryTabReads(string scene)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.Russian);
            LanguageManager.SetLanguageSelected();
        });

        SceneLoader.LoadScene(scene);
        menu.Settle();
        menu.SettleRequests();
        menu.Settle(LimitedEventScenes.SettleFrames + OlderMainMenuGame.SettleFrames);
        menu.SettleRequests();
        menu.Settle();
        var faults = ShownLookRules.TabStrip(scene, "ScrollViewButton", ShownLookRules.AnyChosen, []);
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
