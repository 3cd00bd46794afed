using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Ui.Events;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The event screens with reward cells, each opened by its scene against the local server's schedule, read in English and in
/// the languages with the longest labels: besides the rules every screen keeps, no text is drawn below the readable size.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class EventWalkTests
{
    private static readonly string[] _scenes =
    [
        "EventBingo", "EventGrayGacha", "EventSpecial", "Event7ChallengeDays", "EventExchange", "EventContinuousSpend",
        "EventGachaNew", "EventSale", "EventSpend", "EventLimitedSale", "EventAmazing", "EventDynamic", "Halloween",
        "HalloweenTrickOrTreat", "EventBuyTogether", "EventWeekendOffer", EventRewardScenes.List, EventRewardScenes.Single,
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
            faults.AddRange(ShownTextRules.Check(scene, translated: language != LanguageType.English, whole: true));
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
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
