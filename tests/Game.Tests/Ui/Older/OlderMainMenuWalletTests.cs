/*
 * Covers what the older menu does with the player's wallet and hero: the one-time pumpkin repair,
 * the offers shown when a currency is lacking, the test-build level tools and the stamina
 * countdown. Amounts the start must see are added in the set-up action; everything else is driven
 * through the menu's controls or the event dispatcher once the game is up. Offers involve two
 * parties, the shared PopupManager and the window panel, so frames are run after each opening or
 * closing before the two are compared.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuWalletTests
{
    /// <summary>
    /// Looked up at each use, so a test that starts a second game does not hold on to a wallet from
    /// the first.
    /// </summary>
    private static ResourcesUtil Wallet => GameManager.Current.Wallet;

    /// <summary>
    /// Exactly 20000 pumpkins become 20000 soul. One fewer or one more is left as it is and gives
    /// no soul.
    /// </summary>
    [Theory]
    [InlineData(20000, 0, 20000)]
    [InlineData(19999, 19999, 0)]
    [InlineData(20001, 20001, 0)]
    public void OnlyAWalletOfExactlyTwentyThousandPumpkinsIsRepairedAndOnlyOnce(long pumpkins, long pumpkinsAfter, long soulGained)
    {
        using var folder = TempFolder.Create();
        long soulBefore = 0;
        using var game = new OlderMainMenuGame(folder.Path, _ =>
        {
            // Added before the scene loads, because the repair runs at the menu's start; the soul
            // is noted here for the same reason.
            Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Pumpkin, pumpkins, "test", "");
            soulBefore = Wallet.GetResourceSoul();
        });
        game.Settle();

        Assert.Equal(pumpkinsAfter, Wallet.GetResourcePumpkin());
        Assert.Equal(soulBefore + soulGained, Wallet.GetResourceSoul());

        // Gathered again later, the same amount is the player's own.
        Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Pumpkin, Wallet.GetResourcePumpkin(), "test", "");
        Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Pumpkin, SceneMainMenu.PumpkinRepairAmount, "test", "");
        // This holds for all three rows, so the one check is used up even when the start found an
        // amount it did not repair.
        Assert.False(SceneMainMenu.RepairPumpkins());
        Assert.Equal(SceneMainMenu.PumpkinRepairAmount, Wallet.GetResourcePumpkin());
    }

    // The menu's start repairs; the soul waits for the profile's next write, a few frames on. A crash before it must
    // leave the repair to run again at the next start.
    [Fact]
    public void AKillRightAfterThePumpkinRepairLeavesItWholeForTheNextStart()
    {
        using var folder = TempFolder.Create();
        long soulBefore = 0;
        Dictionary<string, byte[]>? crash = null;
        using (var first = new OlderMainMenuGame(folder.Path, game =>
        {
            Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Pumpkin, SceneMainMenu.PumpkinRepairAmount, "test", "");
            soulBefore = Wallet.GetResourceSoul();
            // Written synchronously so that the 20000 pumpkins are on disk before the crash;
            // otherwise the next start would have nothing to repair.
            game.SaveDataPlayerCreated(aSync: false);
            // The crash comes in the frame of the repair, once it is done.
            Engine.Reactive.FrameStreams.EveryUpdate().Subscribe(_ =>
            {
                // Pumpkins stand at 20000 when this is subscribed, so zero means that the repair
                // has run. The null test keeps the first such frame's files and ignores later
                // ones.
                if (crash is null && Wallet.GetResourcePumpkin() == 0)
                {
                    crash = OlderMainMenuGame.Files(folder.Path);
                }
            });
        }))
        {
            Assert.Equal(0, Wallet.GetResourcePumpkin());
            Assert.NotNull(crash);
            // Kill disposes the game and then puts the caught files back, so nothing written on
            // the way out survives. The using block's own Dispose then returns at once.
            first.Kill(crash);
        }

        using var menu = new OlderMainMenuGame(folder.Path);
        menu.Settle();
        // The sum shows one whole repair over both starts: the soul is neither lost with the crash
        // nor given twice.
        Assert.Equal((0L, soulBefore + SceneMainMenu.PumpkinRepairAmount), (Wallet.GetResourcePumpkin(), Wallet.GetResourceSoul()));
    }

    // A device repaired before the mark moved into the profile keeps a later gathered 20000 as the player's own.
    [Fact]
    public void AProfileFromBeforeWhosePreferenceSaysRepairedIsNotRepairedAgain()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ =>
        {
            // The mark is set as a preference only, as an older profile would have it, with the
            // exact amount that would otherwise be repaired.
            GamePrefs.Store.SetInt(SceneMainMenu.PumpkinRepairKey, 1);
            Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Pumpkin, SceneMainMenu.PumpkinRepairAmount, "test", "");
        });
        game.Settle();

        Assert.Equal(SceneMainMenu.PumpkinRepairAmount, Wallet.GetResourcePumpkin());
    }

    /// <summary>
    /// The text names the offer expected: "question" is the yes-or-no notification, "rows" the shop
    /// popup, and an empty text no offer at all.
    /// </summary>
    public static TheoryData<TypeResourcesValue, string> Lacks => new()
    {
        { TypeResourcesValue.Gold, "question" },
        { TypeResourcesValue.Soul, "rows" },
        { TypeResourcesValue.Skip, "rows" },
        // A fresh day's shop offers still to buy: the stamina rows, not the all-bought notice.
        { TypeResourcesValue.Stamina, "rows" },
        { TypeResourcesValue.Pumpkin, "" },
    };

    [Theory, MemberData(nameof(Lacks))]
    public void AMissingCurrencyOffersItsShopRowsOverTheHiddenWindowWhichComesBackWhenItCloses(TypeResourcesValue currency, string offer)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, windows: OlderMenuStandIns.RegisterAll);
        var ui = OlderMainMenuGame.Menu.controlsUI;
        // Opens a window first, so there is something to hide behind the offer and to bring back.
        ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.Setting);
        game.Settle();
        var window = ui.controllerPanel.GetControllerUI(TypeWindowInMainMenu.Setting)!;

        ui.OpenNotificationBuyResource(currency);
        game.Settle();

        var popups = PopupManager.Instance;
        var buy = popups.popupBuyItem!;
        Assert.Equal(offer == "question", popups.IsNotificationOpening);
        Assert.Equal(offer == "rows", buy.IsOpen);
        // The window gives way only when something is offered; for pumpkins it simply stays open.
        Assert.Equal(offer == "", window.IsOpened);
        if (offer == "")
        {
            return;
        }
        if (offer == "question")
        {
            // Only the text before the first placeholder is compared, since the shown message has
            // its values filled in.
            Assert.StartsWith(Localize.GetLocalizedString("warning_not_enough_resource").Split('{')[0], popups.controlNotification!.txtDes.Text, StringComparison.Ordinal);
            popups.CloseNotificationPopUp();
        }
        else
        {
            // The shop tabs are numbered one below the currencies, so the tab is the currency's
            // value less one.
            Assert.Equal((int)currency - 1, (int)buy.typeTabShop);
            Assert.Contains(buy.listItems, cell => cell.Root.Visible);
            buy.Close();
        }
        game.Settle();
        // Both kinds of offer must bring the window back when closed, the notification as well as
        // the shop popup.
        Assert.True(window.IsOpened);
    }

    [Fact]
    public void TheGoldQuestionsNoRunsItsActionAndBringsTheWindowBack()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, windows: OlderMenuStandIns.RegisterAll);
        var ui = OlderMainMenuGame.Menu.controlsUI;
        ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.Setting);
        game.Settle();
        var refused = 0;

        // The cast is needed: the payload is passed as an object, and this lambda on its own would
        // become a Func<int>, because the increment yields a value.
        Game.Foundation.EventDispatcher.Instance.PostEvent(EventID.SuggestBuyGold, null, (Action)(() => refused++));
        game.Settle();
        PopupManager.Instance.controlNotification!.ClickBtnNo();
        game.Settle();

        // A counter and not a flag, so that an action run twice would show.
        Assert.Equal(1, refused);
        Assert.False(PopupManager.Instance.IsNotificationOpening);
        Assert.True(ui.controllerPanel.GetControllerUI(TypeWindowInMainMenu.Setting)!.IsOpened);
    }

    [Fact]
    public void AWrongPayloadOnTheGoldQuestionIsLoggedAndTheListenerStays()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);

        // A number is neither null nor an action, so the question must not open, and posting it
        // must not throw.
        Game.Foundation.EventDispatcher.Instance.PostEvent(EventID.SuggestBuyGold, null, 42);
        game.Settle();
        Assert.False(PopupManager.Instance.IsNotificationOpening);

        // No payload is a valid request, and the question opening now proves that the listener
        // outlived the wrong one.
        Game.Foundation.EventDispatcher.Instance.PostEvent(EventID.SuggestBuyGold, null, null);
        game.Settle();
        Assert.True(PopupManager.Instance.IsNotificationOpening);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void LevellingUpFromTheMenuIsATestToolOnly(bool testBuild, int gained)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var before = GameManager.Current.HeroLv!.level;
        // Changed after the menu is up, so the method must read the flag when it is called.
        UtilityGame.IS_TEST = testBuild;

        Assert.Equal(testBuild, ControlUIPanelTop.AddLevelUp());
        Assert.Equal(before + gained, GameManager.Current.HeroLv!.level);
    }

    /// <summary>
    /// Typed levels count from one and stored ones from zero: "12" is stored as 11, and "1000"
    /// stops at the top, 499. The -1 is only this table's mark for an unchanged level.
    /// </summary>
    [Theory]
    [InlineData("1", 0)]
    [InlineData("1000", 499)]
    [InlineData("12", 11)]
    [InlineData("twelve", -1)]
    public void TheTypedHeroLevelIsClampedAndATextThatIsNoNumberChangesNothing(string typed, int level)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ => UtilityGame.IS_TEST = true);
        var before = GameManager.Current.HeroLv!.level;
        var top = OlderMainMenuGame.Menu.controlsUI.controlUITop;

        top.TestInputOf("ipLevelHack")!.Text = typed;
        top.SetLevelHero();

        Assert.Equal(level < 0 ? before : level, GameManager.Current.HeroLv!.level);
    }

    [Fact]
    public void TheStaminaCountdownShowsMinutesAndSecondsAndHidesOnceTheStaminaIsFull()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var menu = OlderMainMenuGame.Menu;
        var top = menu.controlsUI.controlUITop;
        // Called with false first, so that the open panel checked below is the work of
        // SetTimeCoolDownStamina.
        top.OpenCoolDownStamina(false);

        top.SetTimeCoolDownStamina(4, 7);
        Assert.Equal("04:07", top.StaminaCountdownText);
        Assert.True(top.isOpenPanelStamina);

        var limit = GameManager.Current.dataPlayerCreated!.totalLimitStamina;
        // Adding the whole limit fills the stamina whatever amount was held before.
        Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, limit, "test", "");
        // The countdown is not stopped by the wallet call itself in this test's terms; it is
        // checked after a little over a second of frames.
        game.RunSeconds(1.2f);
        Assert.False(GameManager.Current.Stamina.cdStamina);
        Assert.False(top.isOpenPanelStamina);
    }
}
