using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Localization;
using Game.Tests.Ui.Older;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The mission events, the rookie event, the sales events and the screens that count rewards or costs, read in the
/// languages that decline a noun after a number and group digits their own way: no text key, tag or raw clock, no
/// currency's name counted by a number ("Потратьте 50 Душа"), no large number left ungrouped ("2000000") and no text
/// running out of its box.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class EventTextWalkTests
{
    private static readonly string[] _scenes =
    [
        "EventDynamic", "EventDynamicMissionDetail", "EventJigsaw", "MissionPuzzleDetail", "Event7ChallengeDays", "PanelEvent7ChallengeDays",
        "EventLevelChallenges", "EventBingo", "Rookie", "RookieExchange", "EventSpend", "EventAmazing", "EventContinuousSpend", "EventLogin",
        "EventLogin2", "EventLoginVipContribution", "EventStage", "EventWheel", "EventSuperWheel", "EventAlmightyKey", "EventLadder", "EventSale",
        "EventLimitedSale", "EventSaleBundle", "EventWeekendOffer", "EventBuyTogether", "EventGrayGacha", "EventSpecial", "EventGachaNew",
        "EventExchangeNew", "EventExchange", "EventAlmightyNew", "EventRaidBot", "EventViral", "EventViral1", "EventNoel",
        // Beside the events, the screens that count a reward, a cost or a progress: the stage request, the sweep, the quests.
        "RankingsStageRequest", "SweepWindow", "QuestsAchievements", "SurvivalWindowsExit", "Rebirth", "VipLevel9",
    ];

    public static TheoryData<string, LanguageType> ScenesInLanguages() =>
        WalkLanguages.Cross(_scenes, LanguageType.Russian, LanguageType.Vietnamese);

    [Theory, MemberData(nameof(ScenesInLanguages))]
    public void AScreenCountsCurrenciesByTheirIconsAndGroupsLargeNumbers(string scene, LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        var faults = ShownTextRules.Check(scene, whole: language == LanguageType.Russian, inside: true);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
