/*
 * Walks the older menu's windows, the older result views and a set of single scenes, and fails
 * when what is shown breaks a text or look rule. The menu walks drive one running menu: open a
 * window, let it settle, read it, then call Reload so that the next step starts from a freshly
 * loaded menu. The other theories start a game in the case's language, register the scenes, load
 * one and read it once it has settled or its panel is up. The rules return faults as text; a test
 * gathers them in a list and asserts once at the end, so one run reports them together.
 * ShownCurrencyNames works across screens: Read is called while each is up, and Faults after the
 * last.
 */
using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Localization;
using Game.Tests.Ui.Older;
using Game.Ui.MainMenu.Showcase;
using Game.Ui.Older.Daily;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Result;
using Game.Ui.Older.Shop;
using Game.Ui.Older.Showcase;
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
    /// <summary>
    /// Looked up on each use, not kept, because Reload loads the menu scene again between steps and
    /// a kept reference would belong to the earlier load.
    /// </summary>
    private static ControlUIMainMenu Ui => OlderMainMenuGame.Menu.controlsUI;

    /// <summary>
    /// Shared by the window walk and the result views walk. Both leave English out.
    /// </summary>
    public static TheoryData<LanguageType> Languages => [LanguageType.Russian, LanguageType.Vietnamese];

    /// <summary>
    /// One menu serves the whole walk: the daily tabs, the quests, the pet shop and the shop tabs
    /// in turn. Each reading is labelled with its window and tab, such as "daily " plus the tab's
    /// name, because that label is what tells one fault from another in the joined message.
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void TheOlderDailyQuestAndShopWindowsShowRealTexts(LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            // SetLanguageSelected takes no argument, so the choice has to be in the preferences
            // before it is called.
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
        });
        menu.Settle();
        // Guards the whole walk: had the language not taken, the windows would be read in another
        // one and the result would say nothing about this case.
        Assert.Equal(language, Localize.CurrentLanguage);
        var faults = new List<string>();
        var names = new ShownCurrencyNames();

        // Set before CheckToOpen, so the daily window is asked for with the server's time marked
        // as present.
        UtilityGame.haveTimeServer = true;
        ControlUIDailyReward.CheckToOpen();
        menu.Settle();
        var daily = Ui.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event)!;
        // The tabs come from the enum, so a value added to EventTab joins the walk by itself. None
        // is filtered out before TabOf is asked for its tab.
        foreach (var tab in Enum.GetValues<EventTab>().Where(static t => t != EventTab.None))
        {
            // Tabs are switched inside the one open window. There is no Reload in this loop, which
            // is why the window fetched above it can be used throughout.
            daily.View.TabOf(tab).OnSelectTab();
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownTextRules.Check("daily " + tab, inside: true));
            names.Read("daily " + tab);
        }
        Reload(menu);

        ControlUIPanelRight.QuestAchievementOnClick();
        menu.Settle();
        menu.SettleRequests();
        faults.AddRange(ShownTextRules.Check("quests", inside: true));
        names.Read("quests");
        Reload(menu);

        // The pet shop's cards carry the pets' bonuses, where a bonus of nothing must not read "+0%".
        Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetSupport);
        menu.Settle();
        menu.SettleRequests();
        faults.AddRange(ShownTextRules.Check("pets", inside: true));
        names.Read("pets");
        Reload(menu);

        ControlUIPanelBottom.ShopOnClick();
        menu.Settle();
        var shop = Ui.Window<ControlUIShop>(TypeWindowInMainMenu.Shop)!;
        foreach (var tab in Enum.GetValues<TypeTabShop>())
        {
            // The enum's number is passed as the button's number, so the values of TypeTabShop
            // must stay in step with what ClickButton takes.
            shop.ClickButton((int)tab);
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownTextRules.Check("shop " + tab, inside: true));
            names.Read("shop " + tab);
        }
        // The error list is emptied before the menu is disposed at the end of the method; what
        // remains to be judged is the list of faults.
        menu.Game.Errors.Clear();

        // Asked only after the last window, since the currency names read on all of them are
        // judged together.
        faults.AddRange(names.Faults());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Works in two passes for each tab: the first opens the tab and lists the paths of its
    /// buttons, the second reopens the shop for each path, taps that one button and judges the
    /// store's question. Reopening keeps one tap's effects out of the next.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Russian)]
    public void EveryPurchaseOfTheOlderShopAsksForWhatItsCardSells(LanguageType language)
    {
        using var folder = TempFolder.Create();
        // A played profile: the item tab opens at a level a new hero has not reached.
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
            PlayedProfile.Apply(game);
        });
        menu.Settle();
        // The store must be ready before anything is tapped. The wait ends once Local exists and
        // reports IsReady, within 600 frames; a Local that is still null counts as not ready.
        Game.Services.IAPManager.Instance.Init();
        menu.Game.RunUntil(() => Game.Services.IAPManager.Instance.Local is { IsReady: true }, 600, "the store");
        var faults = new List<string>();

        foreach (var tab in Enum.GetValues<TypeTabShop>())
        {
            // Opens the shop on the loop's current tab. It returns the window's root only if the
            // shop is there and typeShopSelect has really moved to that tab; a tab that refuses to
            // open gives null, so its buttons are not mistaken for those of the tab left showing.
            Engine.Ui.UiNode? Open()
            {
                ControlUIPanelBottom.ShopOnClick();
                menu.Settle();
                var shop = Ui.Window<ControlUIShop>(TypeWindowInMainMenu.Shop);
                shop?.ClickButton((int)tab);
                menu.Settle();
                menu.SettleRequests();
                return shop is not null && ControlUIShop.typeShopSelect == tab ? shop.Root : null;
            }
            // A tab this profile cannot open is passed over without a fault. The menu is still
            // reloaded, because the attempt may have left the shop open on another tab.
            if (Open() is not { } opened)
            {
                Reload(menu);
                continue;
            }
            // Paths are kept, not nodes: the Reload that follows replaces the scene, and a path
            // can be looked up again in the reopened shop.
            var buttons = Buttons(opened);
            Reload(menu);
            foreach (var path in buttons)
            {
                // The result is not needed here, as the next test settles the matter: a path that
                // is not shown or cannot be tapped this time is skipped.
                Open();
                if (menu.Game.IsShown(path) && menu.Game.CanTap(path))
                {
                    // Taken before the click, so the rule below has the button itself even if the
                    // click changes the screen.
                    var tapped = menu.Game.Node(path);
                    menu.Game.Click(path);
                    menu.Settle();
                    // The label keeps only the path's last part: "Shop/Card/Buy" becomes "Buy". A
                    // path without a slash stays whole, since LastIndexOf gives -1 and the slice
                    // then starts at 0.
                    if (ShownDialogRules.StoreQuestion($"shop {tab} > {path[(path.LastIndexOf('/') + 1)..]}", tapped) is { } fault)
                    {
                        faults.Add(fault);
                    }
                    // The back key answers the store's question as its Cancel does.
                    if (Game.Services.IAPManager.Instance.Local?.Dialog is not null)
                    {
                        // The key is held for one frame and released before the next two, so the
                        // game sees a full press and the next button does not start with the key
                        // still down.
                        menu.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, true);
                        menu.Game.RunFrames(1);
                        menu.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, false);
                        menu.Game.RunFrames(2);
                        if (Game.Services.IAPManager.Instance.Local?.Dialog is { } left)
                        {
                            // Besides noting the fault, the question is cancelled by hand, so that
                            // it does not stand over the buttons still to be tapped.
                            faults.Add($"shop {tab}: the back key leaves the store's question open");
                            left.ClickCancel();
                        }
                    }
                    menu.Settle();
                }
                Game.Ui.Framework.PopupManager.Instance?.CloseAllPopups();
                Reload(menu);
            }
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The shown, enabled buttons of a window's content: its tabs and close left out.
    private static List<string> Buttons(Engine.Ui.UiNode root)
    {
        // Filled depth first, a button before the buttons inside it.
        var found = new List<string>();
        void Walk(Engine.Ui.UiNode node)
        {
            // A node that fails here is dropped with everything beneath it. The name test is
            // ordinal and matches anywhere: "TabInfo" and "ButtonClose" are left out, a name with
            // only a lower-case "tab" is not. The root is tested too, so a root that is hidden or
            // so named gives an empty list.
            if (!node.Visible || !node.Enabled || node.Name.Contains("Tab", StringComparison.Ordinal) || node.Name.Contains("Close", StringComparison.Ordinal))
            {
                return;
            }
            if (node is Engine.Ui.Widgets.Button)
            {
                found.Add(node.Path);
            }
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        Walk(root);
        return found;
    }

    /// <summary>
    /// Each language is paired with both profiles, the new one first and then the played one; three
    /// languages would make six cases.
    /// </summary>
    public static TheoryData<bool, LanguageType> ProfilesInLanguages()
    {
        var cases = new TheoryData<bool, LanguageType>();
        foreach (var played in (bool[])[false, true])
        {
            foreach (var language in WalkLanguages.All)
            {
                cases.Add(played, language);
            }
        }
        return cases;
    }

    /// <summary>
    /// Reads the home screen, then presses its buttons one by one and reads what each opens. Dimmed
    /// buttons, on the home screen and inside the windows, are pressed too and must not stay
    /// silent.
    /// </summary>
    [Theory, MemberData(nameof(ProfilesInLanguages))]
    public void EveryWindowTheOlderHomesButtonsOpenShowsRealTextsThatRead(bool played, LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
            if (played)
            {
                PlayedProfile.Apply(game);
            }
        });
        menu.Settle();
        menu.SettleRequests();
        var translated = language != LanguageType.English;
        // The home screen's faults start the list that the later readings are added to.
        var faults = Read("home", translated);
        var names = new ShownCurrencyNames();
        names.Read("home");

        // The names are copied to a list first because the loop reloads the menu, and with it the
        // view whose Buttons are being listed. Ordinal order keeps the walk the same from run to
        // run.
        foreach (var name in Ui.View!.Buttons.Keys.Order(StringComparer.Ordinal).ToList())
        {
            // Looked up by name in the current view, since the button from before the last Reload
            // is gone.
            var path = Ui.View.Buttons[name].Path;
            if (!menu.Game.IsShown(path) || _readElsewhere.Contains(name))
            {
                continue;
            }
            // A dimmed button of the menu says why when pressed anyway.
            if (!Ui.View.Buttons[name].IsEnabledInTree)
            {
                // Silent is asked only about buttons that Dimmed lists; another disabled button is
                // passed over. A null from Silent means there is nothing to report.
                if (ShownButtonRules.Dimmed(Ui.View.Root).Contains(Ui.View.Buttons[name]) && ShownButtonRules.Silent(menu.Game, "home", Ui.View.Buttons[name]) is { } silent)
                {
                    faults.Add(silent);
                }
                // Pressing the dimmed button may have brought up a notice, so the menu is loaded
                // again before the next name.
                Reload(menu);
                continue;
            }
            menu.Game.Click(path);
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(Read(name, translated));
            names.Read(name);
            // Must be taken while the window is still open, before the popups are closed and the
            // menu reloaded. If the button led to another scene the list is empty, and the loop
            // below does nothing.
            var dimmed = SceneLoader.ActiveScene.Name == OlderMainMenuScene.Name ? ShownButtonRules.Dimmed(Ui.View.Windows).ConvertAll(static b => b.Path) : [];
            // A notice stays over the scene it came up in.
            Game.Ui.Framework.PopupManager.Instance?.CloseNotificationPopUp(isImidiate: true);
            Game.Ui.Framework.PopupManager.Instance?.CloseAllPopups();
            Reload(menu);
            // Each dimmed button of the window pressed anyway, on the window as it opens.
            foreach (var inner in dimmed)
            {
                // Opens the window again from the home button, since the Reload before each round
                // has closed it.
                menu.Game.Click(path);
                menu.Settle();
                menu.SettleRequests();
                // The path is resolved in the reopened window. If it now finds nothing, another
                // kind of node or an enabled button, the pattern fails and the button is not
                // judged.
                if (Engine.Ui.UiSystem.Require().Find(inner) is Engine.Ui.Widgets.Button { Enabled: false } button && ShownButtonRules.Silent(menu.Game, name, button) is { } silent)
                {
                    faults.Add(silent);
                }
                Game.Ui.Framework.PopupManager.Instance?.CloseNotificationPopUp(isImidiate: true);
                Game.Ui.Framework.PopupManager.Instance?.CloseAllPopups();
                Reload(menu);
            }
        }
        menu.Game.Errors.Clear();

        faults.AddRange(names.Faults());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The quest window has its own walk above.
    private static readonly HashSet<string> _readElsewhere = new(StringComparer.Ordinal) { "buttonDailyQuestAchievement" };

    // What a player reads on the screen as it stands: the texts, their contrast and no letters for a picture.
    private static List<string> Read(string where, bool translated)
    {
        // Gathers four sets of faults into the list the text rules return; the caller adds it to
        // its own. It reads whatever is on screen, so the caller must let the screen settle first.
        var faults = ShownTextRules.Check(where, translated, inside: true);
        faults.AddRange(ShownLookRules.LowContrast(where));
        faults.AddRange(ShownLookRules.StandIns(where));
        faults.AddRange(ShownLookRules.CutAtStart(where));
        return faults;
    }

    [Theory, MemberData(nameof(Languages))]
    public void TheOlderResultViewsShowRealTexts(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var faults = new List<string>();
        var names = new ShownCurrencyNames();

        // Both scenes are loaded in the same game, one replacing the other, and their currency
        // names are judged together after the loop.
        foreach (var scene in (string[])[ResultGallery.Name, ResultViewsScene.Name])
        {
            SceneLoader.LoadScene(scene);
            game.RunFrames(OlderMainMenuGame.SettleFrames);
            faults.AddRange(ShownTextRules.Check(scene, inside: true));
            names.Read(scene);
        }

        // The gallery is no longer the loaded scene here, but its static Last still gives access
        // to the view. The first check compares the title with StageTitles; the second makes sure
        // it opens with the language's own word for a stage, which the first would miss if
        // StageTitles itself left it out.
        Assert.Equal(StageTitles.Of(0, 4), ResultGallery.Last!.Pve.View.LevelStage.Text);
        Assert.StartsWith(Localize.GetLocalizedString("stage") + " ", ResultGallery.Last.Pve.View.LevelStage.Text, StringComparison.Ordinal);
        faults.AddRange(names.Faults());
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

    /// <summary>
    /// One case for each scene and language, so a failure names both.
    /// </summary>
    public static TheoryData<string, LanguageType> ScenesInLanguages() =>
        WalkLanguages.Cross(_scenes);

    /// <summary>
    /// Each case has a game and a ShownCurrencyNames of its own, so the names are judged within
    /// this one scene and not across scenes as in the menu walks.
    /// </summary>
    [Theory, MemberData(nameof(ScenesInLanguages))]
    public void AnOlderScreenShowsWholeTextsAndCountsCurrenciesByTheirIcons(string scene, LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        var faults = ShownTextRules.Check(scene, whole: true, currencyNames: ShownFitRules.CurrencyNames(), inside: true);
        var names = new ShownCurrencyNames();
        names.Read(scene);
        faults.AddRange(ShownLookRules.StandIns(scene));
        faults.AddRange(ShownLookRules.Captions(scene));

        faults.AddRange(names.Faults());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The older screens that draw enemies, heroes, rewards and boxes; a picture is the same in every language.
    [Theory]
    [InlineData("OlderWidgets")]
    [InlineData("OlderWidgetsDaily")]
    [InlineData("OlderWidgetsCollection")]
    [InlineData("LegacyEnemies")]
    [InlineData("LegacyBosses")]
    [InlineData("LegacyItems")]
    [InlineData("FightData")]
    [InlineData("Bonus")]
    public void AnOlderScreenDrawsEveryPictureItShows(string scene)
    {
        using var game = PvpScreenTextsTests.Start(LanguageType.English);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        var faults = ShownLookRules.StandIns(scene);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The costume screens, older and newer: each costume in a picture of its own, in the colours it is worn in.
    [Theory]
    [InlineData("LegacyCostume")]
    [InlineData("LegacyCostumeWardrobe")]
    [InlineData("LegacyCostumeCollection")]
    [InlineData("Costumes")]
    [InlineData("CostumesOwned")]
    public void ACostumeScreenDrawsEachCostumeInAPictureOfItsOwn(string scene)
    {
        using var game = PvpScreenTextsTests.Start(LanguageType.English);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        // Two rules are needed: this one looks for a picture shared by two names, while StandIns
        // looks for costumes that have no real picture.
        var faults = ShownLookRules.OnePictureForTwoNames(scene);
        faults.AddRange(ShownLookRules.StandIns(scene));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A strip of tabs or choices, and which of its buttons the scene opens on.
    [Theory]
    [InlineData("Bonus", "TabContainer", 0)]
    [InlineData("BonusGrowthFund", "TabContainer", 1)]
    [InlineData("OlderWidgets", OlderWidgetsBuilder.TabBarName, 0)]
    [InlineData("OlderWidgetsCollection", OlderWidgetsBuilder.TabBarName, 2)]
    [InlineData("LegacyEnemies", "Tabs", 1)]
    [InlineData("LegacyEnemies", "GridButtonEnemy", 0)]
    [InlineData("Costumes", Game.Ui.Skins.QKPanelSkinBuilder.RootName, 0, "ButtonLatest", "ButtonOwned")]
    [InlineData("PetShop", "Tabs", 0)]
    [InlineData("LegacyCostume", "Tabs", 0)]
    [InlineData("GiftCodePage", "GridLeft", 4)]
    [InlineData("LegacyAccessories", "Tabs", 0)]
    [InlineData("LegacyCraft", "Tabs", 1)]
    [InlineData("RaidLobby", "Content", 0, "Tab0", "Tab1", "Tab2")]
    [InlineData("ModeSelect", "Groups", 0)]
    [InlineData("Halloween", "ScrollViewButton", 0)]
    [InlineData(Game.Ui.Older.Select.Legacy.LegacySelectScene.CreateName, "Tabs", 1, "TabInfo", "TabStats")]
    [InlineData(Game.Ui.Lobby.Showcase.LobbyScene.PanelName, "Levels", 0)]
    [InlineData("Shop", "GroupTab", 0)]
    [InlineData("ShopPlatium", "GroupTab", 1)]
    [InlineData("Quests", "Tabs", 0)]
    [InlineData("Inventory", Game.Ui.Inventory.QKPanelInventoryBuilder.RootName, 0, "TabEquipItem", "TabCraft", "TabCombine", "TabCostume")]
    [InlineData("InventoryCraft", Game.Ui.Inventory.QKPanelInventoryBuilder.RootName, 1, "TabEquipItem", "TabCraft", "TabCombine", "TabCostume")]
    [InlineData("Rookie", "Tabs", ShownLookRules.AnyChosen)]
    public void TheChosenTabReadsAndStandsOutFromTheOthers(string scene, string strip, int chosen, params string[] names)
    {
        // The chosen index counts from 0: "Inventory" expects 0, "TabEquipItem", and
        // "InventoryCraft" expects 1, "TabCraft". Rows list the buttons' names where the strip is
        // given as a whole panel or holds more than its tabs; for the others the array is empty.
        // AnyChosen stands in for the index where no particular tab is expected.
        using var game = PvpScreenTextsTests.Start(LanguageType.Russian);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        // A hub's window opens once the event schedule is in.
        game.RunUntil(() => ShownLookRules.IsShown(strip), Game.Ui.Events.LimitedEventScenes.WaitFrames + OlderMainMenuGame.SettleFrames, scene + "'s tabs");
        // The wait above ends as soon as the strip is shown; these further frames let it settle
        // before its colours are judged.
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        var faults = ShownLookRules.TabStrip(scene, strip, chosen, names);
        faults.AddRange(ShownLookRules.Captions(scene));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Screens of bronze buttons, coloured buttons and bars with their counts written across them.
    private static readonly string[] _captionScenes =
    [
        "Vip", "VipLevel9", Game.Ui.Lobby.Showcase.LobbyScene.PanelName, "SelectCharacter", "LegacySelect", "OffersFirstPurchase", "ShopOffers",
        "Upgrade", "SkillTree", "Settings", "Pets",
    ];

    public static TheoryData<string, LanguageType> CaptionScenesInLanguages() => WalkLanguages.Cross(_captionScenes);

    [Theory, MemberData(nameof(CaptionScenesInLanguages))]
    public void EveryCaptionAndBarCountReadsOnItsFill(string scene, LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        var faults = ShownLookRules.Captions(scene);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The results a battle ends on, and the panel each shows; the battle plays out first, slowed at its end.
    public static TheoryData<string, string, LanguageType> ResultsInLanguages()
    {
        // Each scene is paired with the name of the panel it must reach. The test waits for that
        // very name, so a renamed panel has to be changed here too or the wait will not be met.
        var cases = new TheoryData<string, string, LanguageType>();
        foreach (var (scene, panel) in (ReadOnlySpan<(string, string)>)[
            (Game.Ui.Lobby.Raid.RaidScenes.DefeatName, Game.Ui.Result.QKControlUIPVEWinLoseBuilder.RootName),
            (Game.Ui.Result.Trial.TrialScenes.EndPopupName, Game.Ui.Result.Trial.QKPopupEndTryHeroBuilder.RootName),
            (Game.Ui.Events.Halloween.HalloweenScenes.RaidLose, nameof(Game.Ui.Events.RaidBot.ControlUIWinLoseRaidBotEvent))])
        {
            foreach (var language in WalkLanguages.All)
            {
                cases.Add(scene, panel, language);
            }
        }
        return cases;
    }

    [Theory, MemberData(nameof(ResultsInLanguages))]
    public void ABattlesResultShowcaseReachesItsPanelAndReadsInItsLanguage(string scene, string panel, LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();

        SceneLoader.LoadScene(scene);
        // Waits for the panel instead of a fixed number of frames, because the battle plays first;
        // ResultFrames is only the upper limit.
        game.RunUntil(() => ShownLookRules.IsShown(panel), ResultFrames, scene + "'s result panel");
        // Unlike the other text checks of this class, this one does not pass inside, so that rule
        // is left at its default here.
        var faults = ShownTextRules.Check(scene, translated: language != LanguageType.English, whole: true);
        var names = new ShownCurrencyNames();
        names.Read(scene);
        faults.AddRange(ShownLookRules.StandIns(scene));

        faults.AddRange(names.Faults());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Frames a result showcase takes to its panel: the hero's entry, the slowed end and the pause before the panel.</summary>
    public const int ResultFrames = 900;

    /// <summary>
    /// Puts the menu back to its starting state between steps. Windows, views and nodes fetched
    /// before the call must not be used after it; paths and names may be. It returns only after
    /// both the menu and its requests have settled, so the caller can click at once.
    /// </summary>
    private static void Reload(OlderMainMenuGame menu)
    {
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        menu.Settle();
        menu.SettleRequests();
    }
}
