/*
 * Checks how VIP points turn into a level and how the benefit texts match what the game really
 * grants. Three tests walk through the premium rows, set the points to each row's threshold and
 * compare the page's number with the limit that the black market, survival or the raid then
 * applies. The others cover the points to the next level, the texts of single perks, the daily
 * reward line, the list for a whole level, and the packs on sale. Points live in the wallet, so a
 * test sets them there and the level follows.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Vip;
using Xunit;

namespace Game.Tests.Ui.Vip;

/// <summary>The VIP level the points reach, the points still needed, and the benefit lines of a level, over the shipped table.</summary>
[Collection(SceneCollection.Name)]
public sealed class VipLevelsTests
{
    // Points held; the level reached (thresholds 10, 50, 150 ... 10000).
    [Theory]
    [InlineData(0L, -1)]
    [InlineData(9L, -1)]
    [InlineData(10L, 0)]
    [InlineData(49L, 0)]
    [InlineData(50L, 1)]
    [InlineData(10000L, 9)]
    [InlineData(999999L, 9)]
    public void PointsEqualToAThresholdReachItsLevel(long points, int level)
    {
        // Levels count from zero and -1 means none yet: 9 points are below the first threshold of
        // 10, while exactly 10 reach level 0. Points far beyond the last threshold stay at level
        // 9.
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.VipPoint, points);

        Assert.Equal(level, ShopGame.Manager.GetVipLevelUser());
    }

    // The page's "N black market refreshes a day" (benefit kind 4) is what the black market lets that level make a day.
    [Fact]
    public void EachLevelsRefreshLineNamesTheRefreshesTheBlackMarketAllowsItADay()
    {
        using var game = new ShopGame();
        game.Open(Game.Ui.Framework.Panels.TabShop.BlackMarket);
        var market = ShopGame.Content<Game.Ui.BlackMarket.QKBlackMarket>();
        var faults = new List<string>();

        foreach (var row in ShopGame.Manager.Premium.Rows)
        {
            ShopGame.SetResource(TypeResourcesValue.VipPoint, row.vipPoint);
            // The market's limit is worked out again after the points change, so that it is read
            // for this row and not for the one before.
            market.CalculatorResetData();
            // Equals on two objects compares type as well as value, so the page's number and the
            // limit have to be of the same number type.
            if (!Equals(VipBenefits.PerkValue(4, row), market.Refresh.maxTimesRefresh))
            {
                faults.Add($"VIP {row.id}: the page says {VipBenefits.PerkValue(4, row)}, the black market allows {market.Refresh.maxTimesRefresh}");
            }
        }

        // Mismatches are collected over the rows and reported together, so one run names each
        // level that disagrees.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The page's "N more survival runs a day" (benefit kind 5) is how many runs a day the level adds to survival's.
    [Fact]
    public void EachLevelsSurvivalLineNamesTheRunsItAddsADay()
    {
        using var game = new ShopGame();
        var survival = ObjectDataManager.Instance!.QKSurvialData!;
        // Taken before points are set, as the base to subtract. The page names only the runs a
        // level adds, not the total.
        var plain = survival.TotalTurnADay;
        var faults = new List<string>();

        foreach (var row in ShopGame.Manager.Premium.Rows)
        {
            ShopGame.SetResource(TypeResourcesValue.VipPoint, row.vipPoint);
            // Applies the level that the new points reach before survival's total is read.
            ShopGame.Manager.Premium.TrySetPremiumUser();
            if (!Equals(VipBenefits.PerkValue(5, row), survival.TotalTurnADay - plain))
            {
                faults.Add($"VIP {row.id}: the page says {VipBenefits.PerkValue(5, row)} more, survival allows {survival.TotalTurnADay - plain} more");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Contains("more survival", Localize.GetLocalizedString("vip_perk_survival"), StringComparison.Ordinal);
    }

    // The page's "N more raid chances to buy each day" (benefit kind 11) is how many more the raid sells the level a day.
    [Fact]
    public void EachLevelsRaidLineNamesTheChancesItAddsToBuyADay()
    {
        using var game = new ShopGame();
        // The number of chances on sale before the loop sets any points; each level's gain is
        // measured against it.
        var plain = Game.Ui.Lobby.Raid.RaidChances.MaxBuyTurn;
        var faults = new List<string>();

        foreach (var row in ShopGame.Manager.Premium.Rows)
        {
            ShopGame.SetResource(TypeResourcesValue.VipPoint, row.vipPoint);
            var more = Game.Ui.Lobby.Raid.RaidChances.MaxBuyTurn - plain;
            if (!Equals(VipBenefits.PerkValue(11, row), more))
            {
                faults.Add($"VIP {row.id}: the page says {VipBenefits.PerkValue(11, row)} more, the raid sells {more} more");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void BelowTheFirstLevelTheFirstThresholdIsNeededAndAtTheTopNothing()
    {
        using var game = new ShopGame();
        var rows = ShopGame.Manager.Premium.Rows;

        // Below the first level the goal is the first threshold: 10 - 3 = 7. At level 3 the goal
        // is row 4, and at level 9, the last, nothing is left to reach.
        Assert.Equal(7L, VipBenefits.PointsToNext(-1, 3, rows));
        Assert.Equal(rows[4].vipPoint - 320L, VipBenefits.PointsToNext(3, 320, rows));
        Assert.Equal(0L, VipBenefits.PointsToNext(9, 12000, rows));
    }

    // Benefit kind and the row's value; the text shown.
    public static TheoryData<int, string, PremiumUserData, string> Perks => new()
    {
        { 6, "vip_perk_exp", new PremiumUserData { expPercent = 0.25f }, "+25% EXP from battles" },
        { 7, "vip_perk_gold", new PremiumUserData { goldPercent = 0.15f }, "+15% gold from battles" },
        { 8, "vip_perk_stamina", new PremiumUserData { limitEnergy = 20 }, "Stamina cap raised to 220" },
        { 2, "vip_perk_slots", new PremiumUserData { slotInventory = 6 }, "6 extra inventory slots" },
        { 10, "vip_perk_restock", new PremiumUserData { turnRestock = 3 }, "3 black market refreshes a day" },
        { 11, "vip_perk_raid", new PremiumUserData { turnRaid = 2 }, "2 more raid chances to buy each day" },
        { 1, "vip_perk_free_auto", new PremiumUserData { turnRaid = 2 }, "Free auto play" },
    };

    [Theory, MemberData(nameof(Perks))]
    public void ABenefitTextCarriesTheValueOfItsKind(int kind, string key, PremiumUserData row, string text)
    {
        // Percent kinds turn a fraction into whole percent, 0.25 into 25. Stamina names the
        // resulting cap, not the gain: 20 on top of 200 gives 220. Kind 1 has no number in its
        // text, so the value in its row must not appear.
        using var game = new ShopGame();

        Assert.Equal(text, VipBenefits.PerkText(new PremiumUserLocalize { id = kind, localize = key }, row));
    }

    [Fact]
    public void TheDailyLineShowsEachRewardShortenedWithItsIcon()
    {
        using var game = new ShopGame();
        var row = new PremiumUserData
        {
            dailyRewards =
            [
                new Item(TypeResources.Resources, (int)TypeResourcesValue.SurvivalTicket, 2),
                new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 15000),
                new Item(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 9999),
                new Item(TypeResources.KeyItem, 1, 1),
                new Item(TypeResources.KeyItem, 4, 1),
            ],
        };

        // Amounts are shortened only from some size on: 15000 becomes 15K, while 9999 stays in
        // full. Rewards keep the order of the list, with one space between them.
        Assert.Equal("Daily VIP reward: <#08ff00>2</color><sprite=8> <#08ff00>15K</color><sprite=0> <#08ff00>9999</color><sprite=3> "
            + "<#08ff00>1</color><sprite=7> <#08ff00>1</color><sprite=-1>", VipBenefits.DailyLine(row));
        // A row without daily rewards gives an empty line, not a heading with nothing after it.
        Assert.Equal("", VipBenefits.DailyLine(new PremiumUserData()));
        // VipText.Of must leave no sprite tag behind in the text.
        Assert.DoesNotContain("sprite", VipText.Of(VipBenefits.DailyLine(row)), StringComparison.Ordinal);
    }

    [Fact]
    public void ALevelListsTheTextsFlaggedForItThenItsDailyRewards()
    {
        using var game = new ShopGame();
        var premium = ShopGame.Manager.Premium;

        // The same perk texts are filtered by level: the lowest level lacks "No ads", and the
        // highest has it.
        var first = VipBenefits.GetBenefitsByVipLevel(0, premium.Rows, premium.Perks);
        var top = VipBenefits.GetBenefitsByVipLevel(9, premium.Rows, premium.Perks);

        Assert.DoesNotContain("No ads", first);
        Assert.Contains("No ads", top);
        // 210 is the base cap of 200 plus the 10 that the first level adds.
        Assert.Contains("Stamina cap raised to 210", first);
        Assert.StartsWith("Daily VIP reward: ", first[^1], StringComparison.Ordinal);
        // The top level has each perk, and the one extra entry is the daily reward line, which
        // comes last.
        Assert.Equal(premium.Perks.Count + 1, top.Count);
        // Level 10 is one past the last row and gives an empty list, not an error.
        Assert.Empty(VipBenefits.GetBenefitsByVipLevel(10, premium.Rows, premium.Perks));
    }

    [Fact]
    public void EveryLevelSellsItsPackUnderAStoreIdAndSomeAtADiscount()
    {
        using var game = new ShopGame();
        var rows = ShopGame.Manager.Premium.Rows;

        Assert.All(rows, r => Assert.NotEqual("", r.IdStore));
        // Store ids must differ from row to row, or two levels would sell under the same store
        // product.
        Assert.Equal(rows.Count, rows.Select(r => r.IdStore).Distinct().Count());
        Assert.Contains(rows, r => r.sale < r.priceOrigin);
        var pack = PremiumPackageData.From(rows[2]);
        Assert.Equal((2, rows[2].sale, rows[2].idAndroidStore), (pack.id, pack.price, pack.keyAndroid));
        // The pack holds the very same reward list as the row, not a copy, so a change to one
        // would show in the other.
        Assert.Same(rows[2].packVipReward, pack.allItem);
    }

    // Sale and original price; the discount shown.
    [Theory]
    [InlineData(4.99f, 9.99f, 50)]
    [InlineData(9.99f, 9.99f, 0)]
    [InlineData(1.99f, 4.99f, 60)]
    [InlineData(0f, 4.99f, 0)]
    public void TheDiscountComesFromTheTwoPrices(float sale, float origin, int percent) =>
        Assert.Equal(percent, ExclusiveSpecialChest.Discount(sale, origin));
}
