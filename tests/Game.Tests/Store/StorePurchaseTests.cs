/*
 * Follows purchases through the game, the store's ledger on the device and a running server. A
 * test opens a StoreGame, calls Run with the answer the store shall give, settles until the store
 * is ready, buys, and settles again before it checks all three places. Calling Run again restarts
 * the game on the same device folder, which is how the tests look for lost or doubled grants.
 * StoreGame's static members read the current run, so they are used only after Run.
 */
using Game.Save;
using Game.Services.Store;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Store;

/// <summary>
/// A money purchase from the store's answer to the grant, against the real game server: paid once it is granted
/// once (hero, VIP points, spend), confirmed to server and store and dropped; anything else grants nothing.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class StorePurchaseTests
{
    [Fact]
    public void APaidPurchaseIsGrantedOnceConfirmedAndLeavesNothingPending()
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        // Counts the event instead of noting it, so a second grant of the same purchase would
        // show.
        var heard = 0;
        Game.Foundation.EventDispatcher.Instance.RegisterListener(Game.Foundation.EventID.BuyHeroSuccess, (_, _) => heard++);

        StoreGame.Buy(StoreGame.Gunner);
        device.SettleAnswered("the purchase granted and confirmed");

        Assert.True(StoreGame.Owns(StoreGame.Gunner));
        // The gunner's row pays 300 VIP points; the later checks use the same figure to tell one
        // grant from two.
        Assert.Equal(300, StoreGame.Vip);
        Assert.Equal(1, heard);
        // Compared to three decimals, since the amount is a float.
        Assert.Equal(2.99f, StoreGame.Manager.Counter.SpentMoney, 3);
        Assert.Empty(StoreGame.Account.pendingPurchases);
        Assert.Empty(device.Ledger());
        Assert.Equal(["com.actionrpg.hero.gunner|confirmed"], device.ServerTransactions());

        // A restart on the same files: a purchase still recorded anywhere on the device would be
        // taken up again here.
        device.Run();
        device.Settle("a later start");
        // Run disposed the first game, so the variable has to be pointed at the new one before
        // frames are run.
        game = device.Game!;
        // Gives a late second grant time to arrive before the points are read again.
        game.RunFrames(30);
        Assert.Equal(300, StoreGame.Vip);
        Assert.Empty(StoreGame.Account.pendingPurchases);
    }

    /// <summary>
    /// Clicks through the real hero panel and then the store's dialog, once for each of its two
    /// buttons.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeroChoicesMoneyButtonAsksInTheStoresDialogAndBuyOwnsTheHero(bool buy)
    {
        using var device = new StoreGame();
        var game = device.Run(answer: "");
        device.Settle("the store ready");
        var panel = QKPanel.Get<Game.Ui.Heroes.QKPChooseCharacter>();
        panel.Open();
        game.RunFrames(60);
        panel.groupHeroToggle.SelectToggle(StoreGame.Gunner);
        game.RunFrames(60);

        panel.View.BtnIAP.Click();
        game.RunFrames(2);
        var dialog = StoreGame.Store.Local!.Dialog!;
        Assert.Equal("$2.99", dialog.View.Price.Text);
        Assert.Equal(Game.Foundation.RewardNames.GetLocalizeFromType(Game.Foundation.TypeResources.Hero, StoreGame.Gunner), dialog.View.Product.Text);
        Assert.Equal("Buy", dialog.View.Buy.Label!.Text);
        // The open dialog alone must grant nothing; the hero waits for the click below.
        Assert.False(StoreGame.Owns(StoreGame.Gunner));

        (buy ? dialog.View.Buy : dialog.View.Cancel).Click();
        // Works for both buttons, because the store's kept purchase data is emptied on a refusal
        // as well as on a grant.
        device.SettleAnswered("the dialog's answer");
        game.RunFrames(1);

        Assert.Null(StoreGame.Store.Local.Dialog);
        Assert.Equal(buy, StoreGame.Owns(StoreGame.Gunner));
        Assert.Equal(buy ? 300 : 0, StoreGame.Vip);
        // After Cancel the server's list is empty: the refused purchase was never recorded there.
        Assert.Equal(buy ? ["com.actionrpg.hero.gunner|confirmed"] : [], device.ServerTransactions());
    }

    /// <summary>
    /// Answers that end a purchase without payment; each is handed to Run as the store's reply.
    /// </summary>
    public static TheoryData<string> Unpaid => new()
    {
        LocalStore.AnswerCancel,
        "fail:declined",
        "fail:unavailable",
        "fail:duplicate",
    };

    [Theory, MemberData(nameof(Unpaid))]
    public void APurchaseThatIsNotPaidGrantsNothing(string answer)
    {
        using var device = new StoreGame();
        device.Run(answer);
        device.Settle("the store ready");

        StoreGame.Buy(StoreGame.Gunner);
        device.SettleAnswered("the store's answer");

        Assert.False(StoreGame.Owns(StoreGame.Gunner));
        Assert.Equal(0, StoreGame.Vip);
        // An unpaid purchase must leave no trace in the game's memory, the account, the ledger or
        // on the server, or a later start could take it up.
        Assert.True(StoreGame.Store.iapData.IsNone);
        Assert.Empty(StoreGame.Account.pendingPurchases);
        Assert.Empty(device.Ledger());
        Assert.Empty(device.ServerTransactions());
    }

    [Fact]
    public void APendingPaymentGrantsNothingUntilItGoesThroughThenOnce()
    {
        using var device = new StoreGame();
        var game = device.Run(LocalStore.AnswerPending);
        device.Settle("the store ready");

        StoreGame.Buy(StoreGame.Gunner);
        // These frames have to end before the half second that StartStore sets as PendingSeconds,
        // so that the payment is still open when it is checked.
        game.RunFrames(5);
        Assert.False(StoreGame.Owns(StoreGame.Gunner));
        Assert.Equal(StoreLedgerEntry.Pending, Assert.Single(device.Ledger()).state);

        device.Settle("the payment through", () => StoreGame.Owns(StoreGame.Gunner));
        // Owning the hero comes before the confirmation, so the ledger gets its own wait; checking
        // it straight after the grant could still find the entry.
        device.Settle("the purchase confirmed", () => device.Ledger().Count == 0);
        Assert.Equal(300, StoreGame.Vip);
        Assert.Empty(device.Ledger());
        Assert.Equal(["com.actionrpg.hero.gunner|confirmed"], device.ServerTransactions());
    }

    [Fact]
    public void AStoreThatDoesNotStartSellsNothingAndSaysSo()
    {
        using var device = new StoreGame();
        var game = device.Run(LocalStore.AnswerInitFail);
        // Frames are counted here because Settle keeps waiting while the local store exists and is
        // not ready.
        game.RunFrames(10);

        Assert.False(StoreGame.Store.IsInitialized);
        Assert.Equal("", StoreGame.Store.GetPriceStringById("com.actionrpg.hero.gunner"));
        // The refusal is returned to the caller at once; the toast is read after a few more
        // frames.
        Assert.False(Game.Ui.Heroes.HeroStore.BuyIAP(StoreGame.ObjectDataManagerRow(StoreGame.Gunner)));
        game.RunFrames(10);
        Assert.Equal("The store is not available.", QKToast.instance!.txtMessage.Text);
        Assert.False(StoreGame.Owns(StoreGame.Gunner));
    }

    [Fact]
    public void TwoPurchasesInFlightEachGrantTheirOwnRow()
    {
        using var device = new StoreGame();
        var game = device.Run(LocalStore.AnswerPending);
        device.Settle("the store ready");

        // No frame runs between the two calls, so both purchases are open together and each grant
        // must find its own row.
        StoreGame.Buy(StoreGame.Gunner);
        StoreGame.Buy(StoreGame.Warmaniac);
        device.Settle("both payments through", () => StoreGame.Owns(StoreGame.Gunner) && StoreGame.Owns(StoreGame.Warmaniac));
        device.Settle("both confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);

        // The gunner's 300 points and 500 for the other hero. Granting one row twice would give
        // another sum or leave a hero locked.
        Assert.Equal(800, StoreGame.Vip);
        Assert.Empty(StoreGame.Account.pendingPurchases);
        Assert.Equal(2, device.ServerTransactions().Count(t => t.EndsWith("|confirmed", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnUnreachableServerLeavesThePurchasePendingAndALaterStartGrantsItOnce()
    {
        using var device = new StoreGame();
        device.Run(reachable: false);
        device.Settle("the store ready");
        StoreGame.Buy(StoreGame.Gunner);
        // Settle also requires that no request is under way, so the report has already failed when
        // the one pending purchase is counted.
        device.Settle("the server not reached", () => StoreGame.Account.pendingPurchases.Count == 1);

        Assert.False(StoreGame.Owns(StoreGame.Gunner));
        // Delivered means here that the store has handed the purchase over but the game has not
        // granted it. The ledger keeps its entry too, so the payment is on record in both places.
        Assert.Equal(PendingPurchase.Delivered, Assert.Single(StoreGame.Account.pendingPurchases).step);
        Assert.Single(device.Ledger());

        // A restart without the server must neither grant the purchase nor drop it; the next start
        // still has to find it.
        device.Run(reachable: false);
        device.Settle("a start with the server still away");
        Assert.False(StoreGame.Owns(StoreGame.Gunner));

        device.Run();
        device.Settle("granted at the start the server answers", () => StoreGame.Owns(StoreGame.Gunner));
        device.Settle("confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);
        // One more start after the confirmation: 300 points below show that no restart granted the
        // purchase again.
        device.Run();
        device.Settle("one more start");

        Assert.Equal(300, StoreGame.Vip);
        Assert.Empty(StoreGame.Account.pendingPurchases);
        Assert.Empty(device.Ledger());
        Assert.Equal(["com.actionrpg.hero.gunner|confirmed"], device.ServerTransactions());
    }

    /// <summary>
    /// The offer's size depends on how much gold the player was short of, which the product id
    /// alone does not tell, so that amount has to survive the restart with the purchase.
    /// </summary>
    [Fact]
    public void AGoldOfferPendingOverARestartGrantsTheSizeItWasBoughtFor()
    {
        const int shortfall = 7000;
        using var device = new StoreGame();
        device.Run(reachable: false);
        device.Settle("the store ready");
        var row = global::Game.Data.ObjectDataManager.Instance!.shopData!.listItemShopTabCredit[0];
        StoreGame.Store.BuyIAP(row, shortfall);
        device.Settle("the server not reached", () => StoreGame.Account.pendingPurchases.Count == 1);
        // The shortfall is stored in the pending purchase itself; the next run has no other
        // argument to size the offer from.
        Assert.Equal(shortfall, Assert.Single(StoreGame.Account.pendingPurchases).shortCredit);
        // Read before the restart as a plain number, so it stays usable once this run's wallet is
        // gone.
        var gold = StoreGame.Manager.Wallet.GetResourceGold();

        device.Run();
        device.Settle("granted at the start the server answers", () => StoreGame.Account.pendingPurchases.Count == 0);

        // The purchase's VIP points may pay a VIP rise's gold beside it; the offer's own gold is the sized one, not the plain row's.
        var gain = StoreGame.Manager.Wallet.GetResourceGold() - gold;
        // Sizes the same row again for 7000 to get the least gold the grant must have added.
        var sized = row.SizedFor(shortfall).GetReward().value;
        Assert.True(gain >= sized, $"{gain} gold for an offer of {sized}");
    }
}
