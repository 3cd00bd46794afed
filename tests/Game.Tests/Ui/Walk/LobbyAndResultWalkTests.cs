using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Localization;
using Game.Tests.Ui.Older;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The mode lobbies and the results they end on, read in the languages that write their own short forms: besides the
/// rules every screen keeps, no English format word is left in and no label is cut short with an ellipsis.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LobbyAndResultWalkTests
{
    private static readonly string[] _scenes =
    [
        "SurvivalLobby", "RaidLobby", "ArenaLobby", "ModeSelect", "Upgrade", "SkillTree", "HeroChoice", "Vip", "Costumes",
        "HudShowcaseVictory", "HudShowcaseDefeat", "ArenaResult", "RaidBotResultLose", "TrickLossView", "TrialEndPopup",
    ];

    public static TheoryData<LanguageType> Languages => [LanguageType.Russian, LanguageType.Vietnamese];

    [Theory, MemberData(nameof(Languages))]
    public void EveryLobbyAndResultReadsInItsLanguage(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var faults = new List<string>();

        foreach (var scene in _scenes)
        {
            SceneLoader.LoadScene(scene);
            game.RunFrames(OlderMainMenuGame.SettleFrames);
            faults.AddRange(ShownTextRules.Check(scene, translated: true, whole: true));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
