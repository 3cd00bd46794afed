/*
 * Checks the older trick-mode request window, and the skip dialog opened from it, against the
 * wallet and the player's saved data. A test first sets the play count, skip results or currencies
 * in the callback of OlderMainMenuGame, then calls OpenRequest, which unlocks the mode and clicks
 * through to the window. From there it starts a run by PlayGame or by the dialog and compares
 * balances taken before and after. Successful starts are followed into the gameplayTrickGameMode
 * scene, while refused ones must stay in the menu. Shortfalls are read from
 * LackOfCurrency.Current, which some tests reset first so that an older value cannot pass for a
 * new one.
 */
using Engine.Scenes;
using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Icons;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Trick;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Trick;

/// <summary>The older trick-mode request with its day's price, its sweep and the skip dialog that starts a skipped run.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderTrickWindowTests
{
    private static PanelController Registry => OlderMainMenuGame.Menu.controlsUI.controllerPanel;

    /// <summary>
    /// With two free plays and 5 soul as the step, the coming play's number sets the price: after 2
    /// plays the third costs 3 * 5 = 15, after 3 the fourth costs 20. Only the day's first play
    /// reads "Free"; the second is also free but shows "0".
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Free")]
    [InlineData(1, 0, "0")]
    [InlineData(2, 15, "15")]
    [InlineData(3, 20, "20")]
    public void TwoFreePlaysThenFiveSoulTimesThePlaysNumber(int playedToday, int price, string fare)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            hero.countPlayTrickMode = playedToday;
            // The count matters only together with a stamp of the current server day, so both are
            // set.
            hero.timePlayTrickMode = new TimeInGame(ServerClock.Now);
        });
        var window = OpenRequest(menu, new TrickModePlayCondition(5, 2, 5, 0f, 0));

        Assert.Equal((playedToday, price), (window.numPlayed, window.soul));
        Assert.Equal(fare, window.lbFareValue.Text);
        Assert.Equal(CurrencyAmount.Of(TypeResourcesValue.Stamina, "-5"), window.txtNumStatmina!.Text);
    }

    [Fact]
    public void PlaysOfAnotherServerDayAreNotCounted()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            hero.countPlayTrickMode = 4;
            // Stamped a day back, the four plays must not count; if they did, the fifth play would
            // cost 5 * 5 = 25 soul.
            hero.timePlayTrickMode = new TimeInGame(ServerClock.Now.AddDays(-1));
        });
        var window = OpenRequest(menu, new TrickModePlayCondition(5, 2, 5, 0f, 0));

        Assert.Equal((0, 0, "Free"), (window.numPlayed, window.soul, window.lbFareValue.Text));
        // The saved count itself is reset, not merely ignored by the window.
        Assert.Equal(0, GameManager.Current.currentDataPlayer!.countPlayTrickMode);
    }

    [Fact]
    public void ASecondStartSpendsNothingMoreAndThePlayIsStampedOnTheServersDay()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            hero.countPlayTrickMode = 2;
            hero.timePlayTrickMode = new TimeInGame(ServerClock.Now);
            // Adds enough soul for more than one paid play, so a wrongly repeated charge would
            // show in the balance instead of being refused for lack of soul.
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 100, "test", "");
        });
        var window = OpenRequest(menu, new TrickModePlayCondition(5, 2, 5, 0f, 0));
        var wallet = GameManager.Current.Wallet;
        var (stamina, soul) = (wallet.GetResourceStamina(), wallet.GetResourceSoul());

        // The first call pays 5 stamina and 3 * 5 = 15 soul and sets the start going; the second
        // comes before the scene has changed and must do nothing.
        window.PlayGame();
        window.PlayGame();

        Assert.Equal((stamina - 5, soul - 15), (wallet.GetResourceStamina(), wallet.GetResourceSoul()));
        var hero = GameManager.Current.currentDataPlayer!;
        // Raised from 2 by one, so the second call did not count as a play either.
        Assert.Equal(3, hero.countPlayTrickMode);
        Assert.True(hero.isPlayedTrickMode);
        Assert.True(hero.timePlayTrickMode!.IsSameDay(ServerClock.Now));
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayTrickGameMode), 600, "the trick run");
        // Compared again once the run is loaded, to show that entering it charges nothing further.
        Assert.Equal((stamina - 5, soul - 15), (wallet.GetResourceStamina(), wallet.GetResourceSoul()));
    }

    [Fact]
    public void ShortOfStaminaAndSoulOnlyStaminaIsAskedForAndNothingIsSpent()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var wallet = GameManager.Current.Wallet;
        // Asks for one stamina more than is held, so the shortfall is exactly 1.
        var window = OpenRequest(menu, new TrickModePlayCondition((int)wallet.GetResourceStamina() + 1, 0, 5, 0f, 0));
        var soul = wallet.GetResourceSoul();
        // Keeps the stamina cost and raises the soul price to one above the balance, so that both
        // currencies are short at once.
        window.SetInfoRequest(window.stamina, (int)soul + 1, 0);
        var stamina = wallet.GetResourceStamina();
        // Cleared so that the zero asserted below comes from this attempt and not from an earlier
        // shortage.
        LackOfCurrency.Current.deltaSoul = 0;

        window.PlayGame();
        menu.Settle();

        // Stamina is checked first and ends the attempt: its shortfall of 1 is reported, and the
        // missing soul is not mentioned.
        Assert.Equal(1, LackOfCurrency.Current.deltaStamina);
        Assert.Equal(0, LackOfCurrency.Current.deltaSoul);
        Assert.Equal((stamina, soul), (wallet.GetResourceStamina(), wallet.GetResourceSoul()));
        Assert.Equal(OlderMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    /// <summary>
    /// Tickets follow round / 10 + 1 in whole numbers: 9 gives 1, 10 gives 2 and 25 gives 3. Round
    /// 0 also gives 1 ticket, but the sweep button stays disabled and its notice is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(9, 1, true)]
    [InlineData(10, 2, true)]
    [InlineData(25, 3, true)]
    public void TheSweepOpensAfterARoundAndItsDialogCostsATicketPerTenRoundsBegun(int round, int tickets, bool sweepOpen)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            (hero.skipRoundTrickMode, hero.skipGoldTrickMode, hero.skipExpTrickMode) = (round, 45_600, 300);
        });
        var window = OpenRequest(menu, null);
        Assert.Equal(sweepOpen, window.btnSkipBattle!.Enabled);
        Assert.Equal(!sweepOpen, window.notiSkip!.Visible);

        // Opens the dialog without using the button, which is disabled in the row with round 0.
        ControlRequestTrickMode.SkipButtonOnClick();
        menu.Settle();
        var dialog = (ControlUISkipTrickMode)Registry.GetControllerUI(TypeWindowInMainMenu.SkipTrickMode)!;
        Assert.Equal((tickets, ControlUISkipTrickMode.StaminaRequire, 0), (dialog.skipRequire, dialog.staminaRequire, dialog.soulRequire));
        Assert.Equal(round.ToString(System.Globalization.CultureInfo.InvariantCulture), dialog.txtRound.Text);
        // Thousands are shortened, 45,600 to 45.6K, while 300 below is written out; a soul cost of
        // 0 leaves its label empty.
        Assert.Equal("+45.6K", dialog.txtGold.Text);
        Assert.Equal("+300", dialog.txtEXP.Text);
        Assert.Equal("", dialog.txtSubSoul.Text);
    }

    [Fact]
    public void ASkipSpendsItsTicketsAndStartsTheRunAtTheLastRound()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            (hero.skipRoundTrickMode, hero.skipGoldTrickMode, hero.skipExpTrickMode) = (12, 900, 40);
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 5, "test", "");
        });
        var window = OpenRequest(menu, null);
        window.btnSkipBattle!.Click();
        menu.Settle();
        var dialog = (ControlUISkipTrickMode)Registry.GetControllerUI(TypeWindowInMainMenu.SkipTrickMode)!;
        var wallet = GameManager.Current.Wallet;
        var (tickets, stamina) = (wallet.GetResourceSkip(), wallet.GetResourceStamina());

        dialog.view.Confirm.Click();
        dialog.view.Confirm.Click(); // the run is on its way: a second skip spends no more tickets

        Assert.Equal(tickets - 2, wallet.GetResourceSkip());
        // The stamina taken is the request window's cost, not the dialog's StaminaRequire.
        Assert.Equal(stamina - window.stamina, wallet.GetResourceStamina());
        Assert.True(DataSceneManager.Instance.isSkipTrickMode);
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayTrickGameMode), 600, "the trick run");
        // The pattern is false while Instance is null, so the wait also covers the time before the
        // mode exists.
        menu.Game.RunUntil(() => Game.Battle.Modes.Trick.ManagerTrickMode.Instance is { Round: 12 }, 120, "the skipped run's round");
    }

    /// <summary>
    /// Both the dialog's stamina and the request's cost must be covered. Each row is one short of
    /// the higher of the two, hence the same shortfall of 1 below.
    /// </summary>
    [Theory]
    [InlineData(19, 5)] // below the dialog's own stamina
    [InlineData(24, 25)] // enough for the dialog, short of the request's cost
    public void ASkipShortOfStaminaKeepsItsTicketsAndAsksForStamina(int held, int requestCost)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            game.currentDataPlayer!.skipRoundTrickMode = 4;
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 5, "test", "");
        });
        var window = OpenRequest(menu, new TrickModePlayCondition(requestCost, 2, 5, 0f, 0));
        var wallet = GameManager.Current.Wallet;
        // Brings the stamina down to exactly the held amount before the dialog is opened.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, wallet.GetResourceStamina() - held, "test", "");
        window.btnSkipBattle!.Click();
        menu.Settle();
        var dialog = (ControlUISkipTrickMode)Registry.GetControllerUI(TypeWindowInMainMenu.SkipTrickMode)!;
        var tickets = wallet.GetResourceSkip();
        LackOfCurrency.Current.deltaStamina = 0;

        dialog.OnClickSkip();
        menu.Settle();

        // The tickets would have been enough, so their unchanged count shows that stamina is
        // checked before anything is spent.
        Assert.Equal((tickets, (long)held), (wallet.GetResourceSkip(), wallet.GetResourceStamina()));
        Assert.Equal(1, LackOfCurrency.Current.deltaStamina);
        Assert.False(DataSceneManager.Instance.isSkipTrickMode);
        Assert.Equal(OlderMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    /// <summary>
    /// Opens the request window through the mode window, and fails here if another window is
    /// current. A null condition keeps the one the window already has.
    /// </summary>
    private static ControlRequestTrickMode OpenRequest(OlderMainMenuGame menu, TrickModePlayCondition? condition)
    {
        ControlUIPanelBottom.SurvivalOnClick();
        menu.Settle();
        var modes = (ControlUIMode)Registry.GetControllerUI(TypeWindowInMainMenu.Mode)!;
        if (condition is not null)
        {
            // Set before the window is opened, because its price and fare are worked out from the
            // condition.
            OlderMainMenuGame.Menu.controlsUI.Window<ControlRequestTrickMode>(TypeWindowInMainMenu.TrickGame)!.trickModePlayCondition = condition;
        }
        // The entry's play shows once its stage is cleared and its level reached.
        var row = modes.trickMode.dataUnlock;
        MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, row.mapId, row.stageRequired, 1, 60, 60, 0, 0);
        GameManager.Current.currentDataPlayer!._lvPlayer = 200;
        modes.SelectTrickMode();
        // The mode window was already showing before the stage and level were set, so it is opened
        // again before its play button is used.
        modes.OpenPanel();
        modes.trickMode.view.BtnPlay!.Click();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.TrickGame, Registry.currentWindow);
        return (ControlRequestTrickMode)Registry.GetControllerUI(TypeWindowInMainMenu.TrickGame)!;
    }
}
