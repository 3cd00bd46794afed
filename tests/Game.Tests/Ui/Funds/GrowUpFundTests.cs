using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Services;
using Game.Tests.Store;
using Game.Tests.Ui.Shop;
using Game.Ui.Funds;
using Xunit;

namespace Game.Tests.Ui.Funds;

/// <summary>The level-up funds: bought per hero slot once spending allows, rows claimed once as the hero's level reaches them.</summary>
[Collection(SceneCollection.Name)]
public sealed class GrowUpFundTests
{
    // Money spent; whether the normal and the skip fund may be bought (tiers at 0.99 and 4.99).
    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(1.5f, true, false)]
    [InlineData(5.5f, true, true)]
    public void SpendingOpensTheBuyButtonTheSkipFundAskingTheSecondTier(float spent, bool normal, bool skip)
    {
        using var game = new ShopGame();
        ShopGame.Manager.dataPlayerCreated!.accumulateSpendLocal = spent;

        var normalTab = FundScenes.Show(new GameObject("Normal"), GrowUpFund.Normal);
        var skipTab = FundScenes.Show(new GameObject("Skip"), GrowUpFund.Skip);

        Assert.Equal(normal, normalTab.buyButton.Enabled);
        Assert.Equal(skip, skipTab.buyButton.Enabled);
        Assert.Equal("$4.99", normalTab.priceText.Text);
        Assert.Equal("$2.99", skipTab.priceText.Text);
    }

    [Fact]
    public void AHeroAtLevelTenClaimsTheRowsUpToTenOnceAndAnotherSlotHasItsOwnFund()
    {
        using var game = new ShopGame();
        var manager = ShopGame.Manager;
        manager.HeroLv!.SetLevel(9);
        manager.currentDataPlayer!.isBoughtGrowUpPackage = true;
        var tab = FundScenes.Show(new GameObject("Normal"), GrowUpFund.Normal);
        var soul = ShopGame.Wallet.GetResourceSoul();
        var rows = tab.listItem;

        Assert.Equal([true, true, false], rows.Take(3).Select(r => r.claimButton.Enabled));
        rows[0].OnClickClaimButton();
        rows[0].OnClickClaimButton();
        rows[1].OnClickClaimButton();
        rows[2].OnClickClaimButton();

        Assert.Equal(soul + 100 + 150, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal([5, 10], manager.currentDataPlayer.claimedGrowUpPackageId);
        Assert.True(rows[0].tickObj.Visible && !rows[0].claimButton.Visible);
        Assert.False(manager.currentDataPlayer.isBoughtGrowUpPackageSkip);

        manager.Slots.CreateHero(1, "Second");
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(1));
        var other = manager.currentDataPlayer!;
        Assert.False(GrowUpFund.IsBought(other, GrowUpFund.Normal));
        Assert.Empty(GrowUpFund.Claimed(other, GrowUpFund.Normal));
    }

    [Fact]
    public void BuyingTheNormalFundThroughTheStoreLeavesTheSkipFundAlone()
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var manager = StoreGame.Manager;
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(0));
        var heard = new List<int>();
        EventDispatcher.Instance.RegisterListener(EventID.BuyGrowUpSuccess, (_, id) => heard.Add((int)id!));

        IAPManager.Instance.BuyIAP(ObjectDataManager.Instance!.growUpData);
        device.SettleAnswered("the fund granted and confirmed");

        var hero = manager.currentDataPlayer!;
        Assert.True(hero.isBoughtGrowUpPackage);
        Assert.False(hero.isBoughtGrowUpPackageSkip);
        Assert.Equal(50, StoreGame.Vip);
        Assert.Equal([0], heard);
        Assert.Equal(["fund.growup|confirmed"], device.ServerTransactions());
        game.RunFrames(2);
    }
}
