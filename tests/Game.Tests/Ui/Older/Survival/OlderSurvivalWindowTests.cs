/*
 * Checks the older survival windows inside a running menu on a temporary save: the request that
 * starts a run, the dialog that skips one for tickets, and the summary of a run that was cut off.
 * OpenRequest and OpenSkip walk through the menu to the window, and the tests then press its
 * buttons and compare wallet and play count with values read before. A refused start must leave
 * both as they were and stay in the menu scene. The cut-off run is banked on the hero's
 * exitSurTrick fields, whose time-or-round value also marks that a payment is due. It is paid when
 * the menu starts.
 */
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Icons;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Survival;

/// <summary>The older survival request, its skip dialog and the summary of a run cut off by leaving the game.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderSurvivalWindowTests
{
    /// <summary>
    /// Reads the menu of the moment on each use, so it stays right after the menu scene is loaded
    /// again.
    /// </summary>
    private static PanelController Registry => OlderMainMenuGame.Menu.controlsUI.controllerPanel;

    /// <summary>
    /// The price is the time divided by 600 seconds and rounded up: 600 costs 1, a single second
    /// more costs 2, and 0 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00:00")]
    [InlineData(600, 1, "10:00")]
    [InlineData(601, 2, "10:01")]
    [InlineData(1800, 3, "30:00")]
    public void TheSkipCostsATicketForEveryStartedTenMinutes(int seconds, int tickets, string shown)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var dialog = OpenSkip(menu);

        // Large amounts are shortened for display, 45600 to 45.6K and 1234567 to 1.2M, while gains
        // carry a plus and costs a minus.
        dialog.SetValueDialog(seconds, 45_600, 0, 1_234_567, 0, 10);

        Assert.Equal(tickets, dialog.skipRequire);
        Assert.Equal(shown, dialog.txtTime.Text);
        Assert.Equal(CurrencyAmount.Of(TypeResourcesValue.Skip, "-" + tickets.ToString(System.Globalization.CultureInfo.InvariantCulture)), dialog.txtSkip.Text);
        Assert.Equal("+45.6K", dialog.txtGold.Text);
        Assert.Equal("+1.2M", dialog.txtEXP.Text);
        Assert.Equal(CurrencyAmount.Of(TypeResourcesValue.Stamina, "-10"), dialog.txtStamina.Text);
        Assert.Equal("", dialog.txtSubSoul.Text);
    }

    [Fact]
    public void TheWindowCostsTheTablesStaminaAndShowsThePlaysLeftFromTheRecord()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var record = GameManager.Current.dataAccount!.dataQKSurvival;
        var total = ObjectDataManager.Instance!.QKSurvialData!.TotalTurnADay;
        // Set before the window is opened, as the window takes the plays left from the record at
        // that time.
        record.countPlay = 2;
        var window = OpenRequest(menu);

        var cost = ObjectDataManager.Instance.survivalPlayCondition.staminaCost;
        // A table cost of zero would let the stamina checks pass without showing anything, so it
        // is ruled out first.
        Assert.True(cost > 0);
        Assert.Equal(cost, window.stamina);
        Assert.Equal(CurrencyAmount.Of(TypeResourcesValue.Stamina, "-" + cost), window.txtNumStatmina!.Text);
        Assert.Equal($"{total - 2}/{total}", window.numberTurnRemaining.Text);
        Assert.Equal(ControlRequestServival.TurnColor, window.numberTurnRemaining.Color);

        record.countPlay = total;
        // With the plays used up the window is closed and opened again to make it read the record
        // anew.
        window.Close();
        menu.Settle();
        window = OpenRequest(menu);
        Assert.Equal($"0/{total}", window.numberTurnRemaining.Text);
        Assert.Equal(ControlRequestServival.NoTurnColor, window.numberTurnRemaining.Color);
        var stamina = GameManager.Current.Wallet.GetResourceStamina();
        // No play is left, so the start is refused: no stamina goes, the count does not pass the
        // limit, and the menu scene stays.
        window.PlayGame();
        menu.Settle();
        Assert.Equal(stamina, GameManager.Current.Wallet.GetResourceStamina());
        Assert.Equal(total, record.countPlay);
        Assert.Equal(OlderMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void ShortStaminaSpendsNothingAndAsksForStamina()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = OpenRequest(menu);
        var wallet = GameManager.Current.Wallet;
        // Takes away all but one less than the price. With a price of 10 the player keeps 9, so
        // the shortage reported below is exactly 1.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, wallet.GetResourceStamina() - (window.stamina - 1), "test", "");
        var plays = GameManager.Current.dataAccount!.dataQKSurvival.countPlay;

        window.PlayGame();
        menu.Settle();

        Assert.Equal(window.stamina - 1, wallet.GetResourceStamina());
        Assert.Equal(plays, GameManager.Current.dataAccount!.dataQKSurvival.countPlay);
        // A refused start must not leave the window marked as already started.
        Assert.False(window.isClickedStart);
        // The request for more names the missing part only, not the whole price.
        Assert.Equal(1, LackOfCurrency.Current.deltaStamina);
        Assert.Equal(OlderMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void FightSpendsTheStaminaOnceCountsThePlayAndStartsTheRun()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = OpenRequest(menu);
        var wallet = GameManager.Current.Wallet;
        var stamina = wallet.GetResourceStamina();
        var plays = GameManager.Current.dataAccount!.dataQKSurvival.countPlay;

        window.PlayGame();
        // The second press stands for a quick double tap. It must neither charge again nor count
        // another play while the first start is under way.
        window.PlayGame();

        Assert.Equal(stamina - window.stamina, wallet.GetResourceStamina());
        Assert.Equal(plays + 1, GameManager.Current.dataAccount!.dataQKSurvival.countPlay);
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayServivalMode), 600, "the survival run");
        // Checked again once the run's scene is active, because a second charge could also come
        // from the loading.
        Assert.Equal(stamina - window.stamina, wallet.GetResourceStamina());
    }

    [Fact]
    public void TheSkipDialogOpensAtNoCostAndItsSkipStartsAnOrdinaryRun()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var wallet = GameManager.Current.Wallet;
        var tickets = wallet.GetResourceSkip();
        var request = OpenRequest(menu);
        request.btnSkipBattle!.Click();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.SkipSurvival, Registry.currentWindow);
        var dialog = (ControlUISkipSurvival)Registry.GetControllerUI(TypeWindowInMainMenu.SkipSurvival)!;
        // Opened from the request, the dialog has not been given any values, so its prices are all
        // zero.
        Assert.Equal((0, 0, 0), (dialog.skipRequire, dialog.staminaRequire, dialog.soulRequire));
        var stamina = wallet.GetResourceStamina();

        dialog.view.Confirm.Click();

        Assert.Equal(tickets, wallet.GetResourceSkip());
        // The confirm button costs no ticket here but does take the request's usual stamina, as an
        // ordinary start would.
        Assert.Equal(stamina - request.stamina, wallet.GetResourceStamina());
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayServivalMode), 600, "the survival run");
        // The run must not be marked as a skipped one, since it is played from the start.
        Assert.False(DataSceneManager.Instance.isSkipTrickMode);
    }

    [Fact]
    public void ASkipWithoutTheTicketsSpendsNothingAndAsksForTickets()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var dialog = OpenSkip(menu);
        var wallet = GameManager.Current.Wallet;
        var tickets = wallet.GetResourceSkip();
        // Asks for one ticket more than the player has. With 3 tickets this is 2400 seconds, which
        // costs 4, so the shortage is 1 whatever the starting purse holds.
        dialog.SetValueDialog(600 * ((int)tickets + 1), 0, 0, 0, 0, 0);
        var stamina = wallet.GetResourceStamina();

        dialog.OnClickSkip();
        menu.Settle();

        Assert.Equal(1, LackOfCurrency.Current.deltaSkip);
        // Stamina is compared as well, since a skip that took its stamina before looking at the
        // tickets would lose it here.
        Assert.Equal((tickets, stamina), (wallet.GetResourceSkip(), wallet.GetResourceStamina()));
        Assert.Equal(OlderMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void ASkipWithNoPlayLeftKeepsItsTickets()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var dialog = OpenSkip(menu);
        dialog.SetValueDialog(600, 0, 0, 0, 0, 0);
        // The plays are used up after the dialog is open, so the limit has to be checked at the
        // click and not only on opening.
        GameManager.Current.dataAccount!.dataQKSurvival.countPlay = ObjectDataManager.Instance!.QKSurvialData!.TotalTurnADay;
        var wallet = GameManager.Current.Wallet;
        var (tickets, stamina) = (wallet.GetResourceSkip(), wallet.GetResourceStamina());

        dialog.OnClickSkip();
        menu.Settle();

        // The price was one ticket; with no play left it must not be taken for a run that does not
        // start.
        Assert.Equal((tickets, stamina), (wallet.GetResourceSkip(), wallet.GetResourceStamina()));
        Assert.Equal(OlderMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    /// <summary>
    /// The sign of the marker tells the two kinds of run apart: 125 is a time in seconds and reads
    /// 2:05, while -12 is a round and reads 12. Zero means that nothing is waiting.
    /// </summary>
    [Theory]
    [InlineData(125, "Time", "2:05")]
    [InlineData(-12, "Round", "12")]
    public void ACutOffRunIsPaidAndShownOnceWhenTheMenuStarts(int marker, string caption, string shown)
    {
        using var folder = TempFolder.Create();
        long gold = 0;
        // The bank is put on the hero before the menu comes up, since the payment belongs to the
        // menu's start.
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            (hero.exitSurTrickTimeOrRound, hero.exitSurTrickGold, hero.exitSurTrickSoul, hero.exitSurTrickExp) = (marker, 1_234_567, 12, 400);
            // Read before the payment; once the menu has started, the banked gold is already in
            // the wallet.
            gold = game.Wallet.GetResourceGold();
        });
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.SurvivalExit, Registry.currentWindow);
        var window = (ControlUISurTrickExit)Registry.GetControllerUI(TypeWindowInMainMenu.SurvivalExit)!;
        Assert.Equal(caption, window.txtHeaderTimeRound.Text);
        Assert.Equal(shown, window.txtTimeRound.Text);
        Assert.Equal("1.2M", window.txtGold.Text);
        Assert.Equal("12", window.txtSoul.Text);
        Assert.Equal("400", window.txtExp.Text);
        // The marker is cleared along with the showing, which is what keeps the next menu start
        // from paying again.
        Assert.Equal(0, GameManager.Current.currentDataPlayer!.exitSurTrickTimeOrRound);
        Assert.Equal(gold + 1_234_567, GameManager.Current.Wallet.GetResourceGold());

        // Loads the menu once more in the same session. The summary must not return, and the gold
        // must stay at one payment.
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        menu.Settle();
        Assert.NotEqual(TypeWindowInMainMenu.SurvivalExit, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        Assert.Equal(gold + 1_234_567, GameManager.Current.Wallet.GetResourceGold());
    }

    /// <summary>
    /// The wallet and the cleared marker have to reach the save together. If only the marker did,
    /// the bank would be lost; if only the wallet did, the next start would pay it twice.
    /// </summary>
    [Theory]
    [InlineData(125)]
    [InlineData(-12)]
    public void AKillRightAfterTheCutOffRunIsPaidKeepsItsBankInTheWalletOnce(int marker)
    {
        using var folder = TempFolder.Create();
        long gold;
        long soul;
        using (var first = new OlderMainMenuGame(folder.Path))
        {
            first.Settle();
            var game = GameManager.Current;
            (gold, soul) = (game.Wallet.GetResourceGold(), game.Wallet.GetResourceSoul());
            var hero = game.currentDataPlayer!;
            (hero.exitSurTrickTimeOrRound, hero.exitSurTrickGold, hero.exitSurTrickSoul, hero.exitSurTrickExp) = (marker, 1_234_567, 12, 400);
            // Saves the filled bank, so that the folder holds a payment due before the kill.
            game.SaveDataPlayer();
            // A quiet spell, then a profile write as a battle's end leaves one: the bank's own write comes close
            // after it and is put off by the debounce.
            first.RunSeconds(1.5f);
            game.SaveDataPlayerCreated();
            first.Game.RunFrames(1);

            // The menu pays the bank and its window clears the marker; the game is dropped at that frame's end.
            SceneLoader.LoadScene(OlderMainMenuScene.Name);
            // The zeroed marker is the sign that the payment has been made; stopping there leaves
            // as little time as possible for a later write.
            first.Game.RunUntil(() => hero.exitSurTrickTimeOrRound == 0, 120, "the bank paid");
            first.Kill();
        }

        using var menu = new OlderMainMenuGame(folder.Path);
        menu.Settle();
        var again = GameManager.Current;
        // The second start may find the bank already paid or pay it itself. Either way the marker
        // ends at zero and the sums are added once.
        Assert.Equal(0, again.currentDataPlayer!.exitSurTrickTimeOrRound);
        Assert.Equal((gold + 1_234_567, soul + 12), (again.Wallet.GetResourceGold(), again.Wallet.GetResourceSoul()));
    }

    /// <summary>
    /// Goes the player's way, from the bottom bar to the mode window and its play button. Each step
    /// is left to settle, because the next window is looked up in the registry only once it is
    /// there.
    /// </summary>
    private static ControlRequestServival OpenRequest(OlderMainMenuGame menu)
    {
        ControlUIPanelBottom.SurvivalOnClick();
        menu.Settle();
        ((ControlUIMode)Registry.GetControllerUI(TypeWindowInMainMenu.Mode)!).ButtonPlayOnClick();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.Survival, Registry.currentWindow);
        return (ControlRequestServival)Registry.GetControllerUI(TypeWindowInMainMenu.Survival)!;
    }

    private static ControlUISkipSurvival OpenSkip(OlderMainMenuGame menu)
    {
        // The request is opened first because the skip dialog is reached from it; the dialog then
        // has no prices until a test calls SetValueDialog.
        OpenRequest(menu);
        ControlRequestServival.SkipButtonOnClick();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.SkipSurvival, Registry.currentWindow);
        return (ControlUISkipSurvival)Registry.GetControllerUI(TypeWindowInMainMenu.SkipSurvival)!;
    }
}
