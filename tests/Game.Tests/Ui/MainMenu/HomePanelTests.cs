/*
 * Drives a started main menu through its home panel and checks what the player would then see,
 * from the quit prompt to the rename button. A test creates a temporary folder, starts a
 * MainMenuGame on it, sometimes with a callback that prepares the player's state, and calls Settle
 * before it looks at anything. It then acts through node clicks, panel methods or posted events,
 * lets frames run where the result needs them, and reads the panel on top, the popup or the home
 * panel's view. The folder is declared before the menu, so the menu is disposed first, while its
 * folder still exists.
 */
using System.Globalization;
using Engine.Ui.Widgets;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Pets;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because the tests
/// go through process-wide state such as QKPanel, GamePrefs.Store and SceneManager.Instance, which
/// tests running at the same time would change under each other.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class HomePanelTests
{
    /// <summary>
    /// Back on the home panel raises a popup instead of closing the panel. Cancel is the first
    /// visible button, so clicking button 0 returns to the menu without a quit request reaching the
    /// host.
    /// </summary>
    [Fact]
    public void TheBackKeyAsksToQuitAndNeverClosesTheHomeScreen()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();

        menu.PressBack();
        menu.Settle();

        Assert.True(MainMenuGame.PopupShown);
        Assert.Equal(Localize.GetLocalizedString("noti_quit_game"), MainMenuGame.PopupMessage);
        // Hidden buttons are filtered out, so this fixes both which choices the player sees and
        // their order.
        Assert.Equal([Localize.GetLocalizedString("cancel"), Localize.GetLocalizedString("quit")],
            MainMenuGame.MessagePopup.buttons.Where(b => b.button.Visible).Select(b => b.button.Label!.Text));
        menu.ClickPopupButton(0);
        Assert.IsType<QKPMainMenu>(MainMenuGame.Top);
        // Close is called directly here, without the back key or the popup, and the stack must
        // still hold exactly the home panel.
        MainMenuGame.Home.Close();
        Assert.Equal([typeof(QKPMainMenu)], QKPanel.stackPanel);
        Assert.False(menu.Game.Host.QuitRequested);
    }

    /// <summary>
    /// The home panel's isOpenQuest flag is a pending request. If the home panel is on top once the
    /// raid panel has closed, the quest panel opens and the flag is cleared. If another panel took
    /// the top, nothing opens and the flag stays set for later, which is why both assertions hang
    /// on the same questOpens value.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheQuestPanelReturnsOnlyWhileTheHomeScreenStaysOnTop(bool otherPanelOpens, bool questOpens)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, _ => SceneManager.Instance!.eventChangeScene = TypeEventScene.OpenRaid);
        menu.Settle();
        var home = MainMenuGame.Home;
        home.isOpenQuest = true;

        // The test runs no frames between closing the raid panel and opening the upgrade panel, so
        // the upgrade panel is already on top when Settle starts.
        QKPanel.Get<QKPRaidMode>().Close();
        if (otherPanelOpens)
        {
            QKPanel.Get<QKPUpgrade>().Open();
        }
        menu.Settle();

        Assert.Equal(questOpens, MainMenuGame.Top is QKPQuest);
        Assert.Equal(!questOpens, home.isOpenQuest);
    }

    /// <summary>
    /// Follows one pet object from the saved id, through a repeated request, to its removal.
    /// </summary>
    [Fact]
    public void ThePetShowsBesideTheHeroAndGoesWithIdZero()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => game.currentDataPlayer!.activePetSupportId = 1);
        menu.Settle();
        var home = MainMenuGame.Home;
        var pet = home.PetSupportObj;
        Assert.NotNull(pet);
        Assert.Same(QKHeroBGController.Instance!.posShowPet, pet.Transform.Parent);

        // Asking for the id already shown must keep the same object, not replace it with a new
        // one.
        home.ShowPetSupport(1);
        Assert.Same(pet, home.PetSupportObj);

        // Id 0 stands for no pet. One frame is run before the checks so that the removal has
        // finished when IsDestroyed is read.
        home.ShowPetSupport(0);
        menu.Game.RunFrames(1);
        Assert.Null(home.PetSupportObj);
        Assert.True(pet.IsDestroyed);
        Assert.Equal(0, home.CurrentPetId);
    }

    /// <summary>
    /// Pet 2 is owned but not active, so the home hero starts alone. Joining and removing are done
    /// in the pet panel while the checks read the home panel, so the test covers the link between
    /// the two.
    /// </summary>
    [Fact]
    public void APetJoinedInThePetPanelStandsBesideTheHomeHeroAndGoesWhenRemoved()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => game.dataPlayerCreated!.ownedPetSupport.Add(2), withPanels: false);
        menu.Settle();
        var home = MainMenuGame.Home;
        Assert.Null(home.PetSupportObj);

        Game.Ui.Framework.Goto.QKGotoFeature.Goto(Game.Ui.Framework.Goto.MainFeature.Drone);
        menu.Settle();
        var pets = QKPanel.Get<Game.Ui.Pets.QKPDrone>();
        Assert.Equal(2, pets.currentPetData?.id);
        // No frame is run between this click and the checks, so joining has to update the home
        // panel within the click itself; the removal below gets one frame first.
        pets.View.BtnJoin.Click();
        Assert.Equal(2, home.CurrentPetId);
        Assert.NotNull(home.PetSupportObj);

        pets.View.BtnRemove.Click();
        menu.Game.RunFrames(1);
        Assert.Null(home.PetSupportObj);
    }

    /// <summary>
    /// For an id that has no look, such as 77, CurrentPetId still keeps the number while
    /// PetSupportObj is null. A set CurrentPetId therefore does not prove that a pet object exists.
    /// </summary>
    [Fact]
    public void APetWithoutALookShowsNothingAndIsRemembered()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => game.currentDataPlayer!.activePetSupportId = 77);
        menu.Settle();

        Assert.Null(MainMenuGame.Home.PetSupportObj);
        Assert.Equal(77, MainMenuGame.Home.CurrentPetId);
    }

    [Fact]
    public void TheCardShowsTheHeroCurrenciesAndVip()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var view = MainMenuGame.Home.View;
        var game = GameManager.Current;

        Assert.Equal(game.currentDataPlayer!.namePlayer, view.txtName.Text);
        Assert.Equal("Level 1", view.txtLevel.Text);
        Assert.EndsWith("ATK", view.txtAtk.Text, StringComparison.Ordinal);
        // The expected text goes through the same ConvertKMT call as the display, so this checks
        // that the wallet's gold reaches the card, not how the number is shortened.
        Assert.Equal(UtilityGame.ConvertKMT((int)game.Wallet.GetResourceGold()), view.gold.value);
        // The label is one higher than the stored level: a maxLevelPremiumUser of 0 reads "VIP 1".
        Assert.Equal("VIP " + (game.maxLevelPremiumUser + 1).ToString(CultureInfo.InvariantCulture), view.levelVip.Text);
        Assert.False(view.cheatPanel.Visible);
    }

    // The language, the name the records hold, the name the card shows.
    public static TheoryData<LanguageType, string, string> HeroNamesShown => new()
    {
        { LanguageType.English, "Hero", "Hero" },
        { LanguageType.Russian, "Hero", "Герой" },             // the first hero's stand-in, saved in any language
        { LanguageType.Vietnamese, "Hero", "Anh hùng" },
        { LanguageType.Russian, "Aria", "Aria" },              // a name the player chose stays as typed
        { LanguageType.Vietnamese, "Heroes", "Heroes" },
        { LanguageType.Russian, "hero", "hero" },
    };

    /// <summary>
    /// The translation depends on an exact, case-sensitive match with "Hero", which is why "hero"
    /// and "Heroes" come through unchanged. Only the shown text differs; the last assertion makes
    /// sure the translated name is not written back to the record.
    /// </summary>
    [Theory, MemberData(nameof(HeroNamesShown))]
    public void TheCardNamesTheFirstHeroInThePlayersLanguageAndAChosenNameAsTyped(LanguageType language, string stored, string shown)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            // The language goes into the preferences as well as into Localize, so the menu's start
            // and the text lookups agree on it.
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            GamePrefs.Store.SetInt(LanguageManager.KeyIsSelectedLanguage, 1);
            Localize.SetCurrentLanguage(language);
            game.currentDataPlayer!.namePlayer = stored;
        });
        menu.Settle();

        Assert.Equal(shown, MainMenuGame.Home.View.txtName.Text);
        Assert.Equal(stored, GameManager.Current.currentDataPlayer!.namePlayer);
    }

    [Fact]
    public void TheBonusButtonOpensTheBonusPanelOnItsDailyTab()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();

        // The button nodes carry the names of their HomeButtons handlers, so nameof keeps this
        // path right when a handler is renamed.
        menu.Game.Click("Panels/QKPMainMenu/Left/" + nameof(HomeButtons.OnBonusClick));
        menu.Settle(4);

        var bonus = Assert.IsType<Game.Ui.Bonus.QKPBonus>(MainMenuGame.Top);
        Assert.IsType<Game.Ui.Bonus.QKPDailyReward>(bonus.currentObjectContent);
        // This fails if the bonus panel was also requested through ComingSoon, even though the
        // right panel ended up on top.
        Assert.DoesNotContain("QKPBonus", ComingSoon.AskedFor);
    }

    // The bottom row's pet button reads as the title of the panel it opens.
    [Fact]
    public void ThePetButtonIsNamedAsThePanelItOpens()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var button = "Panels/QKPMainMenu/Bottom/" + nameof(HomeButtons.OnDroneClick);
        // The caption node is looked up before the click, while the home panel is on top.
        // Comparing it with the panel's title, not with a literal, lets the wording change as long
        // as both change together.
        var caption = menu.Game.Node(button + "/Caption");

        menu.Game.Click(button);
        menu.Settle();

        Assert.IsType<QKPDrone>(MainMenuGame.Top);
        Assert.Equal(((Label)menu.Game.Node("Panels/" + QKPDroneBuilder.RootName + "/Title")).Text, ((Label)caption).Text);
    }

    [Fact]
    public void TheFightButtonOpensTheMap()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();

        menu.Game.Click("Panels/QKPMainMenu/" + nameof(HomeButtons.OnSelectMapClick));
        menu.Settle();

        Assert.IsType<QKPSelectMap>(MainMenuGame.Top);
    }

    [Fact]
    public void TheSameLanguageClosesTheChooserAndAnotherReloadsTheMenuInIt()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var languages = LanguageManager.Instance!;
        // The current language is fixed to English first, so that picking English below really is
        // the choice that changes nothing.
        languages.selectedLanguage = LanguageType.English;
        LanguageManager.OpenSelectLanguagePopup!(null);
        menu.Settle();
        var panel = Assert.IsType<QKPLanguage>(MainMenuGame.Top);
        // Kept to tell the two outcomes apart: the same scene object afterwards means that the
        // menu was not reloaded.
        var scene = Engine.Scenes.SceneLoader.ActiveScene;

        panel.OnClickLanguage(LanguageType.English);
        menu.Settle();
        Assert.IsType<QKPMainMenu>(MainMenuGame.Top);
        Assert.Same(scene, Engine.Scenes.SceneLoader.ActiveScene);
        Assert.Equal(LanguageType.English, languages.selectedLanguage);

        LanguageManager.OpenSelectLanguagePopup!(null);
        menu.Settle();
        panel = Assert.IsType<QKPLanguage>(MainMenuGame.Top);
        panel.OnClickLanguage(LanguageType.Finnish);
        // The scene's name is the same before and after the reload, so it proves nothing alone.
        // The wait also needs the manager to exist and the home panel to be on top, where the
        // language panel was.
        menu.Game.RunUntil(() => Engine.Scenes.SceneLoader.ActiveScene.Name == QKMainMenuScene.Name
            && QKMainMenuManager.Control is not null && MainMenuGame.Top is QKPMainMenu, 600, "the menu back in Finnish");

        Assert.Equal(LanguageType.Finnish, languages.selectedLanguage);
        Assert.Equal(Localize.GetLocalizedString("home_fight"), ((Engine.Ui.Widgets.Label)menu.Game.Node("Panels/QKPMainMenu/OnSelectMapClick/Caption")).Text);
        // The caption and the lookup above could agree on a wrong text, so the lookup itself is
        // also checked against the Finnish word.
        Assert.Equal("TAISTELE", Localize.GetLocalizedString("home_fight"));
    }

    /// <summary>
    /// An empty setting, a file address and plain words are each refused as a web address: the
    /// player gets a toast and the home panel stays on top.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public void TheStorePageWithoutAWebAddressOnlyTellsThePlayer(string setting)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        GamePrefs.Store.SetString(Services.Platform.StorePage.KeyAddress, setting);

        UtilityGame.OpenMarket!();
        menu.Game.RunFrames(2);

        Assert.Equal(Localize.GetLocalizedString(Services.Platform.StorePage.MissingKey), QKToast.instance!.txtMessage.Text);
        Assert.IsType<QKPMainMenu>(MainMenuGame.Top);
    }

    /// <summary>
    /// An idGoogle of another account in the saves turns the rename button into a login warning.
    /// With the record left as it was created, the same click opens the rename panel.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RenamingNeedsTheAccountTheSavesBelongTo(bool ownAccount)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            if (!ownAccount)
            {
                game.dataPlayerCreated!.idGoogle = "someone-else";
            }
        });
        menu.Settle();

        menu.Game.Click("Panels/QKPMainMenu/HeroCard/Rename");
        menu.Settle();

        Assert.Equal(!ownAccount, MainMenuGame.PopupShown);
        if (ownAccount)
        {
            Assert.IsType<Game.Ui.Rename.QKPRename>(MainMenuGame.Top);
        }
        else
        {
            Assert.Equal(Localize.GetLocalizedString("warning_login_google"), MainMenuGame.PopupMessage);
        }
    }

    /// <summary>
    /// The same event is posted twice with the home panel on top. The first brings the popup, and
    /// the second, after that popup was closed, must bring nothing.
    /// </summary>
    [Fact]
    public void AnEndedAutoPlayIsRemindedOnceWhileTheHomeScreenIsOnTop()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();

        EventDispatcher.Instance.PostEvent(EventID.AutoSystemExpire);
        menu.Settle();
        Assert.True(MainMenuGame.PopupShown);
        Assert.Contains(Localize.GetLocalizedString("auto_mode_cancel_time"), MainMenuGame.PopupMessage, StringComparison.Ordinal);
        Assert.Equal(14, GameManager.Current.dataAccount!.dataAutoSystemShop.timeStack.Length);
        menu.ClosePopup();

        EventDispatcher.Instance.PostEvent(EventID.AutoSystemExpire);
        menu.Settle();
        Assert.False(MainMenuGame.PopupShown);
    }
}
