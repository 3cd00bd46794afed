/*
 * Buys platinum, a package, gold offers and a fund with a scripted store answer, then checks what
 * reached the wallet, the account and the server's transaction list. The tests share one path:
 * build a StoreGame, call Run with the store's answer, Settle until the store is ready, note a
 * starting value, click a buy button, settle again and compare. Run without an answer is used
 * where the purchase must go through. Wallet and account are read through static members of
 * StoreGame, so the class sits in the scene collection, whose tests xUnit does not run in parallel
 * with one another.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services.Store;
using Game.Tests.Store;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>
/// The shop's money rows through the stand-in store and the game server started by the test: granted once,
/// the first platinum purchase doubled, package limits counted, gold offers sized by their own shortfall.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ShopStoreTests
{
    private static long Soul => StoreGame.Manager.Wallet.GetResourceSoul();

    private static long Gold => StoreGame.Manager.Wallet.GetResourceGold();

    /// <summary>
    /// Needs a device that has been run and settled, because Game is taken as non-null. The 40
    /// frames let the window finish opening, so the caller can cast currentPanelContent to the
    /// panel of the tab it asked for.
    /// </summary>
    private static QKPShop OpenShop(StoreGame device, TabShop tab)
    {
        var shop = QKPanel.Get<QKPShop>();
        shop.OpenTab(tab);
        device.Game!.RunFrames(40);
        return shop;
    }

    /// <summary>
    /// Runs the same row with a paid and a cancelled answer. The cancelled case ends halfway: no
    /// soul, no transaction and the first-purchase doubling still unused.
    /// </summary>
    [Theory]
    [InlineData(LocalStore.AnswerSucceed)]
    [InlineData(LocalStore.AnswerCancel)]
    public void APlatinumRowIsGrantedOnceAndOnlyTheFirstPurchaseDoubles(string answer)
    {
        using var device = new StoreGame();
        device.Run(answer);
        device.Settle("the store ready");
        var shop = OpenShop(device, TabShop.Platium);
        var cell = ((QKPPanelPlatium)shop.currentPanelContent!).listItem[0];
        var row = cell.item!;
        // Read before the first click, because both later sums count from this one starting value.
        var soul = Soul;

        cell.buttonBuy.Click();
        device.SettleAnswered("the first purchase");

        var paid = answer == LocalStore.AnswerSucceed;
        // With a value of 100 and a bonus of 20, a paid first purchase adds (100 + 20) * 2 = 240,
        // so the bonus is doubled too. A cancelled one adds 0.
        Assert.Equal(soul + (paid ? (row.reward.value + row.bonus) * 2 : 0), Soul);
        // The flag is true while the doubling is still to be had, so it must fall on payment and
        // survive a cancel.
        Assert.Equal(!paid, StoreGame.Account.boughtData.isFirstBuyGem);
        if (!paid)
        {
            Assert.Empty(device.ServerTransactions());
            return;
        }
        // The same cell is checked without reopening the shop, so the label has to follow the
        // purchase by itself.
        Assert.False(cell.valueBonus.Visible);

        cell.buttonBuy.Click();
        device.SettleAnswered("the second purchase");

        // Two shares from the first purchase and one from the second make three: 360 in the 100 +
        // 20 example. A second doubling would give four.
        Assert.Equal(soul + ((row.reward.value + row.bonus) * 3), Soul);
        Assert.Equal(2, device.ServerTransactions().Count(t => t == row.idStore + "|confirmed"));
    }

    [Fact]
    public void APackageIsGrantedOnceCountedAndAtItsLimitItsButtonHides()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        var shop = OpenShop(device, TabShop.Package);
        var panel = (QKPanelPackage)shop.currentPanelContent!;
        // A package with a limit of one reaches that limit with a single purchase, which is what
        // hides the button below.
        var cell = panel.listItem.First(c => c.packageData!.limitedTimeBuy == 1);
        var package = cell.packageData!;
        var soul = Soul;
        var vip = StoreGame.Vip;

        cell.buttonBuy.Click();
        device.SettleAnswered("the package bought");

        // A package can hold several items, so its soul is the sum of the resource items whose id
        // is Soul, and 0 if it has none.
        var storedSoul = package.allItem.Where(i => i is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Soul }).Sum(i => i.value);
        Assert.Equal(soul + storedSoul, Soul);
        Assert.Equal(vip + package.vipPoint.value, StoreGame.Vip);
        Assert.Equal(1, StoreGame.Account.dataShopPackage.GetNumberBuy(package.id));
        Assert.False(cell.btnBuy.Visible);
        Assert.Equal([package.idStore + "|confirmed"], device.ServerTransactions());
    }

    [Fact]
    public void TwoGoldOffersInFlightEachGrantTheGoldOfTheirOwnShortfall()
    {
        using var device = new StoreGame();
        // The pending answer holds the first payment open long enough for the popup to be reopened
        // with another shortfall.
        device.Run(LocalStore.AnswerPending);
        device.Settle("the store ready");
        var offer = QKPanel.Get<QKPopupFlashCreditOffer>();
        var row = ObjectDataManager.Instance!.shopData!.listItemShopTabCredit[0];
        var gold = Gold;
        // The grant posts the gold it gave; the pack's VIP points may bring VIP gifts of gold besides.
        var granted = new List<long>();
        // Collects the amount of each grant as it is announced. The registration is disposed with
        // the test, so the listener does not outlive it on the shared dispatcher.
        using var heard = EventDispatcher.Instance.RegisterListener(EventID.BuyMoneySuccess, (_, payload) => granted.Add(((Item)payload!).value));

        offer.InitAndOpen(300);
        device.Game!.RunFrames(40);
        offer.listItem[0].buttonBuy.Click();
        // Two frames are enough to pass the click on. The payment must still be in flight when the
        // offer is opened again.
        device.Game.RunFrames(2);
        offer.InitAndOpen(900);
        device.Game.RunFrames(40);
        // Proves that the popup has been resized for 900 before the first payment lands. Without
        // this the amount checked below could be right by accident.
        Assert.Equal(UtilityGame.ConvertKMT((int)row.SizedFor(900).GetReward().value), offer.listItem[0].Offer.ItemValue.Text);

        // Waits for both signs, since an empty pending list alone would not show that the grant
        // event was heard.
        device.Settle("the first payment through", () => StoreGame.Account.pendingPurchases.Count == 0 && granted.Count > 0);
        // The grant is sized by the 300 that was bought, although the same popup now shows the
        // offer for 900.
        Assert.Equal([row.SizedFor(300).GetReward().value], granted);
        Assert.True(Gold >= gold + granted[0]);
    }

    [Fact]
    public void TheOpenPlatinumOfferDropsItsFirstPurchaseBadgeAfterTheFirstPurchase()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        var offer = QKPanel.Get<QKPopupFlashPlatiumOffer>();
        offer.InitAndOpen(ShopShortage.PlatiumPositions);
        device.Game!.RunFrames(40);
        Assert.All(offer.listItem, c => Assert.True(c.Offer.FirstPurchase.Visible));

        offer.listItem[0].buttonBuy.Click();
        device.SettleAnswered("the platinum bought");
        device.Game.RunFrames(2);

        // The popup has to stay open through the purchase, or the badges below would be checked on
        // a closed window.
        Assert.True(ShopGame.IsShown(offer));
        Assert.All(offer.listItem, c => Assert.False(c.Offer.FirstPurchase.Visible));
    }

    [Fact]
    public void AFundBoughtTwiceRunsForBothPeriodsAndKeepsItsClaimedDays()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        var shop = OpenShop(device, TabShop.Investment);
        var cell = ((QKPanelInvestment)shop.currentPanelContent!).listItem[0];
        var fund = cell.dataInvestment!;
        var spent = StoreGame.Manager.Counter.SpentMoney;

        cell.buttonBuy.Click();
        device.SettleAnswered("the fund bought");
        var record = StoreGame.Manager.Funds.GetInvestmentPrefById(fund.id)!;
        Assert.Equal((0, fund.package1TotalDay, fund.package1TotalDay), (record.claimedDay, record.totalDay, record.RestDay));
        // The last argument compares to three decimal places, as the money total is not a whole
        // number.
        Assert.Equal(spent + fund.price, StoreGame.Manager.Counter.SpentMoney, 3);
        Assert.Contains(UtilityGame.Format(Localize.GetLocalizedString("active"), fund.package1TotalDay), cell.active.Text, StringComparison.Ordinal);

        // Set by hand so that the second purchase has claimed days it could lose.
        record.claimedDay = 4;
        cell.buttonBuy.Click();
        device.SettleAnswered("the fund bought again");

        // The second purchase extends the record already held: one entry for the fund, and the
        // reference taken earlier shows the doubled total with 4 days still claimed.
        Assert.Single(StoreGame.Manager.dataPlayerCreated!.listInvestmentPlayerPrefData, f => f.id == fund.id);
        Assert.Equal((4, fund.package1TotalDay * 2), (record.claimedDay, record.totalDay));
        Assert.Equal(0, new Game.Save.ShortInvestmentPlayerPrefData(record).p);
    }
}
