/*
 * Checks the quick-offer popups for platinum, gold and stamina, and the way a shortage leads to
 * them. Each popup is opened the way the game would do it, by name, through ShopShortage or from a
 * home button, and then inspected through the shared QKPanel instances once the frames have
 * settled. Purchases are made by clicking a cell, or imitated by posting the purchase event, and
 * the tests then compare wallet, event counts and visible panels with values taken beforehand. The
 * last two tests follow the held-amount display inside the stamina popup.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>The quick offers: which cell is marked, how gold packs are sized, and what each popup does after a purchase.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShopOffersTests
{
    /// <summary>
    /// The result is the position of the highest rank, and a later equal rank takes over: { 5, 5, 1
    /// } gives 1 and { 2, 2, 2 } gives 2. A single entry leads by itself at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 1 }, 1)]
    [InlineData(new[] { 0, 2, 3 }, 2)]
    [InlineData(new[] { 4, 1, 1 }, 0)]
    [InlineData(new[] { 2, 2, 2 }, 2)]
    [InlineData(new[] { 7 }, 0)]
    public void TheHighestRankIsMarkedAndATieGoesToTheLaterCell(int[] ranks, int marked) =>
        Assert.Equal(marked, OfferPopularity.Leader(ranks));

    [Fact]
    public void ThePlatinumOfferOpenedByNameShowsTheUsualRowsAndMarksTheLeader()
    {
        using var game = new ShopGame();
        FeaturePanels.Open(nameof(QKPopupFlashPlatiumOffer), isKeepParent: true, closeAll: false);
        game.Settle();
        var offer = QKPanel.Get<QKPopupFlashPlatiumOffer>();
        var rows = ObjectDataManager.Instance!.shopData!.listItemShopTabSoul;

        Assert.True(ShopGame.IsShown(offer));
        // The offer has three cells and takes table rows 0, 2 and 3, leaving out row 1.
        Assert.Equal([rows[0].id, rows[2].id, rows[3].id], offer.listItem.Select(c => c.indexItem));
        // The leader is a position among the three cells, not a table row: if row 2 ranks highest
        // the result is 1. The ranks must therefore be listed in the same order as the cells.
        var leader = OfferPopularity.Leader([rows[0].priority, rows[2].priority, rows[3].priority]);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == leader), offer.listPopular.Select(m => m.Visible));
        Assert.All(offer.listItem, c => Assert.Equal("+" + c.item!.reward.value, c.Offer.AddedValue.Text));
    }

    [Fact]
    public void ForNoShortfallEveryGoldPackShowsItsBaseAndTheLevelFactorTimesTheLevel()
    {
        using var game = new ShopGame();
        // A shortfall of 0 opens the offer without enlarging any pack, so the plain formula can be
        // checked.
        ShopShortage.OpenGold(0);
        game.Settle();
        var offer = QKPanel.Get<QKPopupFlashCreditOffer>();
        var rows = ObjectDataManager.Instance!.shopData!.listItemShopTabCredit;
        var level = ShopGame.Manager.currentDataPlayer!.Level;

        Assert.Equal(Math.Min(rows.Count, offer.listItem.Count), offer.listItem.Count(c => c.IsShown));
        for (var i = 0; i < rows.Count; i++)
        {
            // The amount is the base plus the factor times the hero's level, so a base of 1000
            // with a factor of 50 at level 4 would give 1200, then shortened by ConvertKMT as on
            // the label.
            Assert.Equal(UtilityGame.ConvertKMT(rows[i].creditBase + (rows[i].levelFactor * level)), offer.listItem[i].Offer.ItemValue.Text);
        }
        // The shortfall is stored on the table rows, which outlive the popup, so it has to read 0
        // here.
        Assert.All(rows, r => Assert.Equal(0, r.shortCredit));
    }

    [Fact]
    public void TheGoldOfferClosesAfterAnyPurchase()
    {
        using var game = new ShopGame();
        ShopShortage.OpenGold(250);
        game.Settle();
        var offer = QKPanel.Get<QKPopupFlashCreditOffer>();
        Assert.True(ShopGame.IsShown(offer));

        // No sale takes place: the event alone, posted without a sender or data, has to close the
        // offer.
        EventDispatcher.Instance.PostEvent(EventID.BuyMoneySuccess);
        game.Settle();

        Assert.False(ShopGame.IsShown(offer));
    }

    [Fact]
    public void StaminaForPlatiniumWithTooLittleOpensThePlatinumOfferOverTheStaminaShop()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 1);
        HomeButtons.OpenPanelShopStamina();
        game.Settle();
        var stamina = QKPanel.Get<QKPPopupStamina>();
        // Rows sold for real money are passed over, because only a row paid from the wallet can
        // fall short of platinum.
        var cell = stamina.listItem.First(c => !c.item!.IsIAP);
        var before = ShopGame.Wallet.GetResourceStamina();

        cell.buttonBuy.Click();
        game.Settle();

        // The stamina shop has to stay open beneath the offer, and neither balance may have moved.
        Assert.True(ShopGame.IsShown(stamina));
        Assert.True(ShopGame.IsShown(QKPanel.Get<QKPopupFlashPlatiumOffer>()));
        Assert.Equal(before, ShopGame.Wallet.GetResourceStamina());
        Assert.Equal(1, ShopGame.Wallet.GetResourceSoul());
    }

    [Fact]
    public void TheStaminaShopShowsItsThreeRowsAndAPlatinumPurchaseGrantsPostsAndRedraws()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        HomeButtons.OpenPanelShopStamina();
        game.Settle();
        var stamina = QKPanel.Get<QKPPopupStamina>();
        var rows = ObjectDataManager.Instance!.shopData!.listItemShopTabStamina;
        // dataId lists which table rows the popup shows and in what order, so the cells are
        // compared with those positions and not with the first three rows. Each cell's indexItem
        // is its own place, 0 to 2.
        Assert.Equal(QKPPopupStamina.dataId.Select(p => rows[p].id), stamina.listItem.Select(c => c.item!.id));
        Assert.Equal([0, 1, 2], stamina.listItem.Select(c => c.indexItem));
        var cell = stamina.listItem.First(c => !c.item!.IsIAP);
        var row = cell.item!;
        var before = ShopGame.Wallet.GetResourceStamina();
        var posts = game.Posts.GetValueOrDefault(EventID.BuyMoneySuccess);

        cell.buttonBuy.Click();
        game.Settle();

        Assert.Equal(before + row.reward.value, ShopGame.Wallet.GetResourceStamina());
        Assert.Equal(1000 - row.cost.value, ShopGame.Wallet.GetResourceSoul());
        // Here a purchase paid in platinum does post BuyMoneySuccess, once. The same kind of
        // purchase on the shop's stamina tab posts none.
        Assert.Equal(posts + 1, game.Posts[EventID.BuyMoneySuccess]);
        Assert.True(ShopGame.IsShown(stamina));
        Assert.Equal(1, stamina.listPopular.Count(m => m.Visible));
    }

    [Fact]
    public void TheStaminaCountersPlusOpensTheShopWithoutAShortageNoticeAndARefusalOpensItWithOne()
    {
        using var game = new ShopGame();
        // Enough platinum is needed for the purchase below to go through and redraw the rows
        // without raising a shortage.
        ShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        ShopGame.SetResource(TypeResourcesValue.Stamina, 87);
        HomeButtons.OpenPanelShopStamina();
        game.Settle();
        var stamina = QKPanel.Get<QKPPopupStamina>();
        Assert.False(stamina.View.Notice.Visible);

        // A purchase redraws the rows; the notice stays away.
        stamina.listItem.First(c => !c.item!.IsIAP).buttonBuy.Click();
        game.Settle();
        Assert.False(stamina.View.Notice.Visible);

        stamina.Close();
        game.Settle();
        // Open(true) stands for the refusal. The popup is closed and settled first, so this is a
        // fresh opening and the notice has to appear on an instance that was last shown without
        // it.
        stamina.Open(true);
        game.Settle();
        Assert.True(stamina.View.Notice.Visible);
        Assert.Contains("Stamina", stamina.View.Notice.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AShortfallOfPlatinumAnywhereOpensThePlatinumOffer()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 0);
        // The shortage is reported directly with a price of 50 platinum against 0 held. The
        // currency of the price decides the offer, so the gold one must stay closed.
        ShopShortage.Open(Game.App.GameManager.Current, new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50));
        game.Settle();
        Assert.True(ShopGame.IsShown(QKPanel.Get<QKPopupFlashPlatiumOffer>()));
        Assert.False(ShopGame.IsShown(QKPanel.Get<QKPopupFlashCreditOffer>()));
    }

    [Fact]
    public void TheHeldAmountFollowsItsCurrencyAndIsRewrittenOnlyWhenItChanges()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Stamina, 12);
        HomeButtons.OpenPanelShopStamina();
        game.Settle();
        var held = QKPanel.Get<QKPPopupStamina>().View.Held;
        var cap = ShopGame.Manager.dataPlayerCreated!.totalLimitStamina;
        Assert.Equal("12/" + cap, held.m_TextValue!.Text);
        // Writes counts how often the text was set. Taken after the first draw, it lets the test
        // tell an unchanged text from one rewritten with the same value.
        var writes = held.Writes;

        // A whole settle with the same balance must not write the text again.
        game.Settle();
        Assert.Equal(writes, held.Writes);
        ShopGame.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 3, "test", "0");
        game.Game.RunFrames(2);

        Assert.Equal("15/" + cap, held.m_TextValue.Text);
        // 12 + 3 gives 15, and two frames may cost just one write: the second frame sees the new
        // amount already shown.
        Assert.Equal(writes + 1, held.Writes);
    }

    [Fact]
    public void AHeldAmountOfAKindTheWalletDoesNotFollowShowsMinusOne()
    {
        using var game = new ShopGame();
        HomeButtons.OpenPanelShopStamina();
        game.Settle();
        var held = QKPanel.Get<QKPPopupStamina>().View.Held;

        // The currency is switched on the live display, and a single frame has to be enough for it
        // to notice. A kind it cannot look up reads -1, which keeps it apart from an empty balance
        // of 0.
        held.m_TypeResource = TypeResourcesValue.ArenaTicket;
        game.Game.RunFrames(1);

        Assert.Equal("-1", held.m_TextValue!.Text);
    }
}
