/*
 * Checks the normal and the skip level-up fund, from the buy button through claiming to a purchase
 * in the store. Two tests show fund tabs in a ShopGame and use their buttons, the refusal theory
 * calls GrowUpFund.Claim directly, and the last test buys through IAPManager in a StoreGame.
 * Purchases and claimed rows are kept on currentDataPlayer, one record per hero slot, so selecting
 * another slot brings another fund state. Hero levels are stored from zero, while the rows ask for
 * the level as shown.
 */
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services;
using Game.Tests.Economy;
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
        // The sum is set before the tabs are shown, as their buttons are read straight afterwards.
        // 1.5 passes the 0.99 tier but not 4.99; 5.5 passes both.
        ShopGame.Manager.dataPlayerCreated!.accumulateSpendLocal = spent;

        var normalTab = FundScenes.Show(new GameObject("Normal"), GrowUpFund.Normal);
        var skipTab = FundScenes.Show(new GameObject("Skip"), GrowUpFund.Skip);

        Assert.Equal(normal, normalTab.buyButton.Enabled);
        Assert.Equal(skip, skipTab.buyButton.Enabled);
        // The labels show each fund's own price, which is separate from the spending tiers and
        // stays visible when the button is disabled.
        Assert.Equal("$4.99", normalTab.priceText.Text);
        Assert.Equal("$2.99", skipTab.priceText.Text);
    }

    [Fact]
    public void AHeroAtLevelTenClaimsTheRowsUpToTenOnceAndAnotherSlotHasItsOwnFund()
    {
        using var game = new ShopGame();
        var manager = ShopGame.Manager;
        // A stored 9 is the hero's level 10, so the rows for 5 and 10 open and the third stays
        // shut.
        manager.HeroLv!.SetLevel(9);
        manager.currentDataPlayer!.isBoughtGrowUpPackage = true;
        var tab = FundScenes.Show(new GameObject("Normal"), GrowUpFund.Normal);
        var soul = ShopGame.Wallet.GetResourceSoul();
        var rows = tab.listItem;

        Assert.Equal([true, true, false], rows.Take(3).Select(r => r.claimButton.Enabled));
        rows[0].OnClickClaimButton();
        // The repeated press and the press on the shut third row must pay nothing, which leaves
        // 100 + 150 soul in all.
        rows[0].OnClickClaimButton();
        rows[1].OnClickClaimButton();
        rows[2].OnClickClaimButton();

        Assert.Equal(soul + 100 + 150, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal([5, 10], manager.currentDataPlayer.claimedGrowUpPackageId);
        Assert.True(rows[0].tickObj.Visible && !rows[0].claimButton.Visible);
        Assert.False(manager.currentDataPlayer.isBoughtGrowUpPackageSkip);

        manager.Slots.CreateHero(1, "Second");
        // SelectPlayerStartGame takes a position in the hero list, not a slot, hence IndexOfHero.
        // Selecting replaces currentDataPlayer, so it is read again for the new hero.
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(1));
        var other = manager.currentDataPlayer!;
        Assert.False(GrowUpFund.IsBought(other, GrowUpFund.Normal));
        Assert.Empty(GrowUpFund.Claimed(other, GrowUpFund.Normal));
    }

    /// <summary>
    /// Each case breaks one condition and meets the other three, so a refusal has a single cause. A
    /// stored level of 3 means level 4, one short of the row's 5.
    /// </summary>
    public static TheoryData<string, bool, int, bool, bool> Refusals => new()
    {   // why, the fund bought, the hero's level, the row claimed already, the material bag full
        { "the fund is not bought", false, 9, false, false },
        { "the level is short", true, 3, false, false },
        { "the row is claimed", true, 9, true, false },
        { "the bag is full", true, 9, false, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedRowGrantsNothingAndStaysUnclaimed(string why, bool bought, int level, bool claimed, bool full)
    {
        using var game = new ShopGame();
        var manager = ShopGame.Manager;
        manager.HeroLv!.SetLevel(level);
        var hero = manager.currentDataPlayer!;
        hero.isBoughtGrowUpPackage = bought;
        hero.claimedGrowUpPackageId = claimed ? [5] : [];
        if (full)
        {
            Bags.Fill(manager.dataPlayerCreated!, TypeResources.Materials);
        }
        // The row mixes soul, which needs no bag space, with materials, which do. When the bag is
        // full the claim must be refused before any part is paid, so the soul must not move
        // either.
        var row = new GrowUpRewardData
        {
            level = 5,
            rewards = new ItemGroup([new(TypeResources.Resources, (int)TypeResourcesValue.Soul, 100), new(TypeResources.Materials, 2, 5)]),
        };
        var soul = ShopGame.Wallet.GetResourceSoul();

        Assert.False(GrowUpFund.Claim(manager, GrowUpFund.Normal, row), why);

        Assert.Equal(soul, ShopGame.Wallet.GetResourceSoul());
        // A row claimed earlier stays listed once; a refused one is not added.
        Assert.Equal(claimed ? [5] : [], hero.claimedGrowUpPackageId);
    }

    [Fact]
    public void BuyingTheNormalFundThroughTheStoreLeavesTheSkipFundAlone()
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var manager = StoreGame.Manager;
        manager.Slots.CreateHero(0, "Tester");
        // The grant marks the selected hero's record, so a hero is created and selected before the
        // purchase starts.
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(0));
        var heard = new List<int>();
        // The listener is registered before buying so the event cannot be missed; its payload is
        // unboxed as an int and must arrive once, as 0.
        EventDispatcher.Instance.RegisterListener(EventID.BuyGrowUpSuccess, (_, id) => heard.Add((int)id!));

        IAPManager.Instance.BuyIAP(ObjectDataManager.Instance!.growUpData);
        // The purchase finishes only after the store and the server have answered, so the checks
        // wait for that.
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
