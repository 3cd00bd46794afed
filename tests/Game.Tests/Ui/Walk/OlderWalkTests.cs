using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Localization;
using Game.Tests.Ui.Older;
using Game.Ui.Older.Daily;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Result;
using Game.Ui.Older.Shop;
using Game.Ui.Older.Widgets;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The older menu's daily window (every page), quest window, pet shop and shop (every tab), and the older result views, read in
/// the languages with the longest labels: no key, tag, raw clock or lone format word may show, no text runs out of its box,
/// and on the screens opened by their scenes no text cut short and no currency's name counted by a number.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderWalkTests
{
    private static ControlUIMainMenu Ui => OlderMainMenuGame.Menu.controlsUI;

    public static TheoryData<LanguageType> Languages => [LanguageType.Russian, LanguageType.Vietnamese];

    [Theory, MemberData(nameof(Languages))]
    public void TheOlderDailyQuestAndShopWindowsShowRealTexts(LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
        });
        menu.Settle();
        Assert.Equal(language, Localize.CurrentLanguage);
        var faults = new List<string>();

        UtilityGame.haveTimeServer = true;
        ControlUIDailyReward.CheckToOpen();
        menu.Settle();
        var daily = Ui.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event)!;
        foreach (var tab in Enum.GetValues<EventTab>().Where(static t => t != EventTab.None))
        {
            daily.View.TabOf(tab).OnSelectTab();
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownTextRules.Check("daily " + tab, inside: true));
        }
        Reload(menu);

        ControlUIPanelRight.QuestAchievementOnClick();
        menu.Settle();
        menu.SettleRequests();
        faults.AddRange(ShownTextRules.Check("quests", inside: true));
        Reload(menu);

        // The pet shop's cards carry the pets' bonuses, where a bonus of nothing must not read "+0%".
        Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetSupport);
        menu.Settle();
        menu.SettleRequests();
        faults.AddRange(ShownTextRules.Check("pets", inside: true));
        Reload(menu);

        ControlUIPanelBottom.ShopOnClick();
        menu.Settle();
        var shop = Ui.Window<ControlUIShop>(TypeWindowInMainMenu.Shop)!;
        foreach (var tab in Enum.GetValues<TypeTabShop>())
        {
            shop.ClickButton((int)tab);
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownTextRules.Check("shop " + tab, inside: true));
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory, MemberData(nameof(Languages))]
    public void TheOlderResultViewsShowRealTexts(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var faults = new List<string>();

        foreach (var scene in (string[])[ResultGallery.Name, ResultViewsScene.Name])
        {
            SceneLoader.LoadScene(scene);
            game.RunFrames(OlderMainMenuGame.SettleFrames);
            faults.AddRange(ShownTextRules.Check(scene, inside: true));
        }

        Assert.Equal(StageTitles.Of(0, 4), ResultGallery.Last!.Pve.View.LevelStage.Text);
        Assert.StartsWith(Localize.GetLocalizedString("stage") + " ", ResultGallery.Last.Pve.View.LevelStage.Text, StringComparison.Ordinal);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The older screens and the results that show prices, rewards and long labels, each opened by its scene.
    private static readonly string[] _scenes =
    [
        "LegacyBlackMarket", "LegacyOpenChest", "LegacyCraft", "LegacyCombine", "LegacyCostume", "LegacySkinDetail",
        "LegacyShopSkip", "LegacyShopStamina", "LegacyShopAccessories", "LegacyLimitedOffer", "LegacyLimitedOfferSingle",
        "LegacyBuyTurnRaid", "GiftCodePage", "SocialWindow", "OlderRebirth", "OlderUpgrade", "PvpOldVs", "PvpResultOld",
        "PvpRewardOld", "PetShop", "SurvivalWindowsSkip", "TrickWindowsSkip", "TrickBonusPopup", "SurvivalReviveOffer",
        "HudShowcaseVictory", "HudShowcaseDefeat", ResultViewsScene.Name, ResultGallery.Name,
    ];

    public static TheoryData<string, LanguageType> ScenesInLanguages()
    {
        var cases = new TheoryData<string, LanguageType>();
        foreach (var scene in _scenes)
        {
            foreach (var language in (LanguageType[])[LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese])
            {
                cases.Add(scene, language);
            }
        }
        return cases;
    }

    [Theory, MemberData(nameof(ScenesInLanguages))]
    public void AnOlderScreenShowsWholeTextsAndCountsCurrenciesByTheirIcons(string scene, LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        var faults = ShownTextRules.Check(scene, whole: true, currencyNames: ShownFitRules.CurrencyNames(), inside: true);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Reload(OlderMainMenuGame menu)
    {
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        menu.Settle();
        menu.SettleRequests();
    }
}
