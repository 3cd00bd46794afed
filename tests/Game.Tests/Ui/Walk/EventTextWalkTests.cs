using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Localization;
using Game.Tests.Ui.Older;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The mission events, the rookie event and the sales events read in the languages that decline a noun after a
/// number: no text key, tag or raw clock, and no currency's name counted by a number ("Потратьте 50 Душа").
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class EventTextWalkTests
{
    private static readonly string[] _scenes =
    [
        "EventDynamic", "EventDynamicMissionDetail", "EventJigsaw", "MissionPuzzleDetail", "Event7ChallengeDays", "PanelEvent7ChallengeDays",
        "EventLevelChallenges", "EventBingo", "Rookie", "EventSpend", "EventAmazing", "EventContinuousSpend", "EventLogin", "EventStage",
    ];

    public static TheoryData<string, LanguageType> ScenesInLanguages()
    {
        var cases = new TheoryData<string, LanguageType>();
        foreach (var scene in _scenes)
        {
            foreach (var language in (LanguageType[])[LanguageType.Russian, LanguageType.Vietnamese])
            {
                cases.Add(scene, language);
            }
        }
        return cases;
    }

    [Theory, MemberData(nameof(ScenesInLanguages))]
    public void AnEventScreenCountsCurrenciesByTheirIcons(string scene, LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        var faults = ShownTextRules.Check(scene, currencyNames: ShownFitRules.CurrencyNames());

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
