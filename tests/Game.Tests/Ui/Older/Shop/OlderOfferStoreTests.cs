/*
 * Runs real-money purchases of the older menu from the button click to the server's transaction
 * list. Each test starts the store device, lets EnterOlderMenu bring up the menu, notes the soul
 * held, buys, and waits for the answer before comparing balances. The frames run after each step
 * let windows open and close, so reading sooner could see the previous state. Expected rewards are
 * summed from the design data, so the tests follow changes to those tables.
 */
using Engine.Scenes;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services.Store;
using Game.Tests.Store;
using Game.Ui.MainMenu;
using Game.Ui.Older.Investment;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>
/// The older menu's one-off offers and funds bought through the stand-in store and the game server started by the
/// test: each granted once, its window and right-bar button updated; a fund's purchase day paid at purchase.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderOfferStoreTests
{
    private static long Soul => StoreGame.Manager.Wallet.GetResourceSoul();

    private static ControlUIMainMenu Ui => SceneMainMenu.controls!.controlsUI;

    /// <summary>
    /// The order matters: the store settles and a profile exists before the optional step changes
    /// it, and that step runs before the scene loads so the menu is built from the changed profile.
    /// Two frames let the scene start before the wait for server time, and the remaining frames let
    /// the menu finish opening.
    /// </summary>
    private static void EnterOlderMenu(StoreGame device, Action? before = null)
    {
        device.Settle("the store ready");
        MenuProfile.Ensure();
        before?.Invoke();
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        device.Game!.RunFrames(2);
        device.Settle("the older menu's server time", () => UtilityGame.haveTimeServer);
        device.Game.RunFrames(40);
    }

    private static T Window<T>(TypeWindowInMainMenu kind) where T : MainMenuBasePanel => Ui.Window<T>(kind)!;

    [Theory]
    [InlineData(LocalStore.AnswerSucceed)]
    [InlineData(LocalStore.AnswerCancel)]
    public void TheFirstPurchaseFromItsRightBarButtonIsGrantedOnceAndEndsTheOffer(string answer)
    {
        using var device = new StoreGame();
        device.Run(answer);
        EnterOlderMenu(device, OlderOfferScenes.ClearFirstPurchaseStage);
        var right = Ui.controlPanelRight;
        Assert.True(right.IsShown(ControlUIPanelRight.FirstPurchase));
        var row = ObjectDataManager.Instance!.firstpurchaseData!.firstPurchaseData;
        // Only soul rewards are summed, because the wallet's soul is the balance compared below;
        // other rewards in the row don't count towards it.
        var gift = row.rewards.Where(static i => i is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Soul }).Sum(static i => i.value);
        var soul = Soul;

        right.ButtonOf(ControlUIPanelRight.FirstPurchase)!.Click();
        device.Game!.RunFrames(40);
        var window = Window<ControlUIFirstPurchase>(TypeWindowInMainMenu.FirstPurchase);
        Assert.True(window.IsOpened && window.buttonBuy.Visible);
        window.buttonBuy.Click();
        device.SettleAnswered("the first purchase");
        device.Game.RunFrames(40);

        // The window closes on either answer. A cancelled purchase grants nothing, keeps the
        // button for another try and leaves no server transaction.
        var paid = answer == LocalStore.AnswerSucceed;
        Assert.Equal(soul + (paid ? gift : 0), Soul);
        Assert.False(window.IsOpened);
        Assert.Equal(!paid, right.IsShown(ControlUIPanelRight.FirstPurchase));
        Assert.Equal(paid ? [row.idStore + "|confirmed"] : [], device.ServerTransactions());
        if (!paid)
        {
            return;
        }
        Assert.Equal(TypeWindowInMainMenu.ShowItems, Ui.controllerPanel.currentWindow);

        // Bought once: the window opens without a buy button and its handler buys nothing.
        Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.FirstPurchase);
        device.Game.RunFrames(40);
        Assert.False(window.buttonBuy.Visible);
        // The handler is called directly because the hidden button can't be used to reach it. The
        // unchanged balance and the single transaction show that the handler itself refuses.
        window.Buy();
        device.SettleAnswered("nothing more");
        Assert.Equal(soul + gift, Soul);
        Assert.Single(device.ServerTransactions());
    }

    [Fact]
    public void TheStarterPackFromItsRightBarButtonIsGrantedOnceAndHidesTheButton()
    {
        using var device = new StoreGame();
        device.Run();
        EnterOlderMenu(device);
        var right = Ui.controlPanelRight;
        // The button is switched on by hand, so the test does not depend on the conditions under
        // which the menu would offer the pack.
        right.SetStarterPackage(true);
        var row = ObjectDataManager.Instance!.starterPackageData;
        var gift = row.rewardData.allItem.Where(static i => i is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Soul }).Sum(static i => i.value);
        var soul = Soul;

        right.ButtonOf(ControlUIPanelRight.StarterPack)!.Click();
        device.Game!.RunFrames(40);
        var window = Window<ControlUIStarterPackage>(TypeWindowInMainMenu.StarterPackage);
        window.buyButton.Click();
        device.SettleAnswered("the starter pack");
        device.Game.RunFrames(40);

        Assert.Equal(soul + gift, Soul);
        Assert.False(right.IsShown(ControlUIPanelRight.StarterPack));
        // The sale is recorded in two places, the account's offer state and a stored preference,
        // and both must agree that the pack is gone.
        Assert.False(StoreGame.Account.starterPackData.isCanBought);
        Assert.Equal(1, StoreGame.Manager.Prefs.GetInt(RecordKeys.KeyIsBoughtStarterPackage));
        Assert.Equal([row.idStore + "|confirmed"], device.ServerTransactions());
    }

    [Fact]
    public void AFundBoughtInTheOlderMenuPaysItsFirstDayAtOnceThenTheNextDayOnceInTheClaimList()
    {
        using var device = new StoreGame();
        device.Run();
        EnterOlderMenu(device);
        var fund = ObjectDataManager.Instance!.listInvestmentData[0];
        var soul = Soul;
        var choose = Window<ControlUIInvestmentChoose>(TypeWindowInMainMenu.InvestmentChoose);
        // The window is given its fund before it opens, since its price and reward texts come from
        // that fund.
        choose.Init(fund);
        Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.InvestmentChoose);
        device.Game!.RunFrames(40);
        // One buy button, at the fund's price, under what the fund pays.
        Assert.Equal(fund.PriceString, choose.ChooseView.Buy.Label!.Text);
        Assert.StartsWith(fund.package1FirstDayValue.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " ", choose.ChooseView.Instant.Text, StringComparison.Ordinal);
        Assert.StartsWith(fund.TotalValueP1.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " ", choose.ChooseView.Total.Text, StringComparison.Ordinal);

        choose.Buy();
        device.SettleAnswered("the fund");
        device.Game.RunFrames(40);

        Assert.Equal(soul + fund.package1FirstDayValue, Soul);
        // The first day's soul comes with the purchase and is not counted as a claim: the record
        // stays at 0 claimed days, and the daily window therefore offers day 1.
        var record = Assert.Single(StoreGame.Manager.dataPlayerCreated!.listInvestmentPlayerPrefData);
        Assert.Equal(0, record.claimedDay);
        var daily = Window<ControlUIInvestmentDaily>(TypeWindowInMainMenu.InvestmentDaily);
        Assert.True(daily.IsOpened);
        Assert.Equal(1, daily.claimDay);
        // The purchase day is paid, so the same day claims nothing more: the claim is grey and says when it opens.
        Assert.False(daily.claimButton.Enabled);
        Assert.Matches(@"^Next claim in \d+:\d\d(:\d\d)?$", daily.nextClaim.Text);
        // Calling the handler directly goes past the disabled button, so the refusal is shown to
        // lie in the claim itself.
        daily.OnClickClaimButton();
        Assert.Equal(soul + fund.package1FirstDayValue, Soul);

        // Moving the last claim back one day stands for a day passing, without touching the clock.
        // The list is opened only afterwards, so its row is built from the changed date.
        record.claimedDate = new TimeInGame(ServerClock.ServerTime.AddDays(-1));
        Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.InvestmentDailyMultiPackage);
        device.Game.RunFrames(40);
        var list = Window<ControlUIInvestmentDailyMultiPackage>(TypeWindowInMainMenu.InvestmentDailyMultiPackage);
        var claim = Assert.Single(list.listItem);
        Assert.Equal(fund.package1NextDayValue, claim.instant);
        Assert.True(claim.claimButton.Enabled);
        // The second click comes before any frame runs, so the claim must be closed within the
        // first click. Otherwise the next day's value would be paid twice.
        claim.claimButton.Click();
        claim.claimButton.Click();
        device.Game.RunFrames(40);

        Assert.Equal(soul + fund.package1FirstDayValue + fund.package1NextDayValue, Soul);
        Assert.Equal(1, record.claimedDay);
        // The purchase remains the only transaction, because daily claims are paid from the fund's
        // record and not through the store.
        Assert.Single(device.ServerTransactions());
    }
}
