using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Localization;
using Game.Tests.Ui.Older;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The mode lobbies, the HUDs, the lucky wheels, the shop and the results they end on, read in English and in the languages
/// that write their own short forms: besides the rules every screen keeps, no label is cut short with an ellipsis or runs out of its box, and a
/// translated screen leaves no English format word in.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LobbyAndResultWalkTests
{
    private static readonly string[] _scenes =
    [
        "SurvivalLobby", "RaidLobby", "RaidChanceShop", "ArenaLobby", "ModeSelect", "Upgrade", "SkillTree", "HeroChoice", "Vip", "Costumes",
        "HudShowcaseVictory", "HudShowcaseDefeat", "ArenaResult", "RaidBotResultLose", "TrickLossView", "TrialEndPopup",
        "HudShowcase", "HudShowcaseAutoRunPopup", "TrickLuckyWheel", "TrickRoundCombo", "LuckyWheel", "LuckyWheelRoyal", "gameplayAutoMode",
        "gameplayAutoModeDuel", "ShopPlatium", "ShopOffers",
    ];

    // The hero and gear screens: the bag and its pages, an item's information, the choice, the select, the card, the raise.
    private static readonly string[] _gearScenes =
    [
        "Inventory", "InventoryCraft", "InventoryCombine", "ItemInformation", "ItemInfo", "HeroChoice", "HeroChoiceCreated", "HeroUnlock",
        "SelectCharacter", "HeroCard", "Upgrade", "UpgradeFast", "UpgradeOnce", "SkillTree", "Costumes", "CostumesOwned",
    ];

    // The mode lobbies, the fight HUDs and the results they end on, with the stage panel before a campaign stage.
    private static readonly string[] _modeScenes =
    [
        "StagePanel", "SurvivalLobby", "RaidLobby", "RaidChanceShop", "ArenaLobby", "ArenaMatch", "ModeSelect", "HudShowcase",
        "HudShowcaseVictory", "HudShowcaseDefeat", "ArenaResult", "ArenaLoss", "RaidBotResultLose", "TrickLossView", "TrialEndPopup",
        "HudShowcaseAutoRunPopup", "TrickLuckyWheel", "TrickRoundCombo", "SurvivalTopThree", "gameplayAutoMode", "gameplayAutoModeDuel",
        "DuelResult", "DuelResultLost", "MightySquad",
    ];

    public static TheoryData<LanguageType> Languages => [LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese];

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
            faults.AddRange(ShownTextRules.Check(scene, translated: language != LanguageType.English, whole: true, inside: true));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory, MemberData(nameof(Languages))]
    public void EveryGearScreenDrawsItsPicturesAndReadableCaptions(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var faults = new List<string>();

        foreach (var scene in _gearScenes)
        {
            SceneLoader.LoadScene(scene);
            game.RunFrames(OlderMainMenuGame.SettleFrames);
            faults.AddRange(ShownTextRules.Check(scene, translated: language != LanguageType.English, whole: true, inside: true));
            faults.AddRange(ShownLookRules.StandIns(scene));
            faults.AddRange(ShownLookRules.Captions(scene));
        }
        // The bag in its selling mode, as its Sell button turns it.
        SceneLoader.LoadScene(Game.Ui.Inventory.InventoryScenes.InventoryName);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        Game.Ui.Framework.Panels.QKPanel.Get<Game.Ui.Inventory.QKPanelInventory>().Page<Game.Ui.Inventory.PanelEquipItem>().View.Sell.Click();
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        faults.AddRange(ShownTextRules.Check("selling", translated: language != LanguageType.English, whole: true, inside: true));
        faults.AddRange(ShownLookRules.Captions("selling"));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Colours do not change with the language: one reading of the mode screens does.
    [Fact]
    public void EveryButtonsTextReadsOnItsFill()
    {
        using var game = PvpScreenTextsTests.Start(LanguageType.English);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var faults = new List<string>();

        foreach (var scene in _modeScenes)
        {
            SceneLoader.LoadScene(scene);
            game.RunFrames(OlderMainMenuGame.SettleFrames);
            faults.AddRange(ShownLookRules.Captions(scene));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
