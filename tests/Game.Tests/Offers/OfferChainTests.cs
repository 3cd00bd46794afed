/*
 * Checks how the home screen chains offer popups. Tests load rows with UseRows, set the flags that
 * arm them, and call PopupPackageManager.TryOpenInMain, which shows one popup and leaves the next
 * to open when that one closes. The last armed row comes first, and rows of the same kind share
 * one popup. Two further ways to arm a row are covered: a mark left by playing survival and a
 * static flag set after a hero trial.
 */
using Game.App;
using Game.Economy.Offers;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>The home screen's chain: one popup per kind, the last armed first, each opening the next as it closes.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferChainTests
{
    [Fact]
    public void TwoFlashSaleRowsGiveOnePopupShowingTheLaterAndBothTimersRun()
    {
        using var game = new OfferGame();
        var a = OfferGame.Row(1, PackageType.FlashSale);
        var b = OfferGame.Row(2, PackageType.FlashSale);
        a.showInMain = b.showInMain = true;
        // The pairs tie a row's id to the product id of its pack; dataExchange counts purchases
        // under that product id.
        OfferGame.UseRows([a, b], (1, "a"), (2, "b"));

        PopupPackageManager.TryOpenInMain(GameManager.Current);
        game.Settle();

        var popup = QKPanel.Get<QKPFlashSale>();
        Assert.True(OfferGame.IsShown(popup));
        Assert.Same(b, popup.packData);
        // Row a is never the one shown, yet it too must count as opened, since its timer starts
        // along with that of b.
        Assert.False(a.IsTheFirstTimeOpen(GameManager.Current));
        Assert.False(b.IsTheFirstTimeOpen(GameManager.Current));
        Assert.Single(QKPanel.stackPanel, t => t == typeof(QKPFlashSale));
    }

    [Fact]
    public void ASpecialDealThenAFirstPurchaseRowOpenTheFirstPurchaseFirstThenTheDeal()
    {
        using var game = new OfferGame();
        var deal = OfferGame.Row(3, PackageType.SpecialDeal);
        var first = OfferGame.Row(1, PackageType.FirstPurchase);
        deal.showWhenOpen = first.showWhenOpen = true;
        OfferGame.UseRows([deal, first], (3, "d"), (1, "f"));

        // The deal is listed first and the first purchase last, so the first purchase opens and
        // the deal waits behind it.
        PopupPackageManager.TryOpenInMain(GameManager.Current);
        game.Settle();
        var firstPopup = QKPanel.Get<QKPopupFirstPurchase>();
        var dealPopup = QKPanel.Get<QKPSpecialDeal>();
        Assert.True(OfferGame.IsShown(firstPopup));
        Assert.False(OfferGame.IsShown(dealPopup));

        firstPopup.Close();
        game.Settle();
        Assert.True(OfferGame.IsShown(dealPopup));
        // The link to the next popup is cleared once followed, so closing this popup another time
        // cannot open the deal again.
        Assert.Null(firstPopup.nextPanel);
    }

    [Fact]
    public void BuyingTheLastRowOfTheShownPackClosesThePopupAndOpensTheNext()
    {
        using var game = new OfferGame();
        var deal = OfferGame.Row(3, PackageType.SpecialDeal);
        var once = OfferGame.Row(4, PackageType.OneTimeOffer);
        deal.showInMain = once.showInMain = true;
        OfferGame.UseRows([deal, once], (3, "d"), (4, "o"));
        PopupPackageManager.TryOpenInMain(GameManager.Current);
        game.Settle();
        var shown = QKPanel.Get<QKPOneTimeOffer>();
        Assert.True(OfferGame.IsShown(shown));

        var row = shown.View.Cells[0].Price._Data!;
        // Grants the row directly, without the store or a click on the price button. The popup has
        // to notice that its last row is gone and close itself, which in turn opens the waiting
        // deal.
        PackSaleGrant.Grant(GameManager.Current, row, new Game.Services.Store.StoreTables());
        game.Settle();

        Assert.Equal(1, OfferGame.Account.dataExchange.GetCount("o"));
        Assert.False(OfferGame.IsShown(shown));
        Assert.True(OfferGame.IsShown(QKPanel.Get<QKPSpecialDeal>()));
    }

    [Fact]
    public void PlayingSurvivalAddsItsMarkOnceAndTheMarkArmsTheRow()
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(9, PackageType.SurpriseSale, daily: false);
        row.playSurvival = true;
        OfferGame.UseRows([row], (9, "s"));
        // playSurvival holds the row back until its mark exists. The check runs twice below to
        // show that the mark is not added again.
        Assert.False(row.CheckCondition(GameManager.Current));

        PopupPackageManager.CheckPlaySurvival(GameManager.Current);
        PopupPackageManager.CheckPlaySurvival(GameManager.Current);

        Assert.Single(OfferGame.Account.listNotiChecked, n => n == row.PlayMark);
        Assert.True(row.CanOpen(GameManager.Current));
    }

    [Fact]
    public void AfterAHeroTrialTheFirstPurchaseIsArmedWithoutItsFlags()
    {
        using var game = new OfferGame();
        var first = OfferGame.Row(1, PackageType.FirstPurchase);
        OfferGame.UseRows([first], (1, "f"));
        // With neither showInMain nor showWhenOpen set, the row is not armed and nothing opens.
        // This makes the trial flag the only difference in the second call.
        PopupPackageManager.TryOpenInMain(GameManager.Current);
        game.Settle();
        Assert.False(OfferGame.IsShown(QKPanel.Get<QKPopupFirstPurchase>()));

        QKPopupFirstPurchase._isTestingFirstPurchase = true;
        PopupPackageManager.TryOpenInMain(GameManager.Current);
        game.Settle();

        Assert.True(OfferGame.IsShown(QKPanel.Get<QKPopupFirstPurchase>()));
        // The flag is static and outlives the panel, so the opening must reset it; left set, it
        // would arm the offer again at the next visit to the home screen.
        Assert.False(QKPopupFirstPurchase._isTestingFirstPurchase);
    }
}
