/*
 * Covers the ladder of rewards for total money spent: the width of its bar, which tiers can be
 * claimed, what a claim grants and how the total is written. Ladder writes the total and the
 * claimed tiers into the player's profile and then shows the tab, so rows and bar steps start from
 * that state. A tier can be claimed from its row or from its step on the bar, and both record it
 * in the same rewardedListSpend, which is why a claim made in one place shows in the other.
 */
using Engine.Scenes;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Spend;
using Xunit;

namespace Game.Tests.Ui.Vip;

/// <summary>The permanent spend ladder: the bar's width, the claimable rule, the rows' cells, and claims from the bar or a row.</summary>
[Collection(SceneCollection.Name)]
public sealed class SpendLadderTests
{
    // Total spent, the thresholds; the bar's width (null: hidden).
    public static TheoryData<float, float[], int?> Bars => new()
    {
        { 5f, [1f, 4f, 9f, 19f, 49f], 160 },
        { 49f, [1f, 4f, 9f, 19f, 49f], 580 },
        { 120f, [1f, 4f, 9f, 19f, 49f], 580 },
        { 0.5f, [1f, 4f, 9f, 19f, 49f], null },
        { 9f, [1f, 4f, 9f, 19f], 392 },
    };

    /// <summary>
    /// The cases fit 20 + i * (560 / (n - 1)), with i the last covered tier from zero, n the number
    /// of tiers and the division rounded down first. A total of 5 covers tier 1 of five: 20 + 140 =
    /// 160. A total of 9 covers tier 2 of four: 20 + 2 * 186 = 392. Money between two thresholds
    /// adds no width, and a total above the last one stays at 580.
    /// </summary>
    [Theory, MemberData(nameof(Bars))]
    public void TheBarReachesTheLastTierTheTotalCovers(float total, float[] thresholds, int? width) =>
        Assert.Equal(width, SpendBar.Width(total, thresholds));

    /// <summary>
    /// The profile has to be filled before the tab is shown, as the tab is not refreshed
    /// afterwards. Without ids the claimed list is empty.
    /// </summary>
    private static ControlUIEventAccumulateSpend Ladder(ShopGame game, float spent, params int[] claimed)
    {
        var profile = ShopGame.Manager.dataPlayerCreated!;
        profile.accumulateSpendLocal = spent;
        profile.rewardedListSpend = [.. claimed];
        var tab = SpendScenes.Show(new GameObject("Ladder"));
        game.Settle();
        return tab;
    }

    [Fact]
    public void OnlyAReachedUnclaimedTierCanBeClaimedAndAClaimGrantsOnce()
    {
        using var game = new ShopGame();
        // With $5.50 spent and tier 0 claimed, the three rows checked below are one claimed, one
        // claimable and one not reached yet.
        var tab = Ladder(game, 5.5f, 0);
        var rows = tab.allSpendStep;
        var soul = ShopGame.Wallet.GetResourceSoul();

        Assert.False(rows[0].btnCanClaim.Visible);
        Assert.True(rows[0].tick.Visible);
        Assert.True(rows[1].btnCanClaim.Visible && rows[1].btnCanClaim.Enabled);
        Assert.False(rows[2].btnCanClaim.Enabled);
        Assert.Equal("$5.50", tab.accumulateSpendProgress.View.CurrentMoneyText.Text);
        // The start of 20 plus one step of 112, which is 560 / 5.
        Assert.Equal(20 + 112, (int)tab.accumulateSpendProgress.View.ProgressBar.SizeDelta.X);

        // Only the first call may grant: the second repeats a claimed tier and the third asks for
        // one not reached. One grant is 100 soul and one new id in the list.
        rows[1].ButtonClaim();
        rows[1].ButtonClaim();
        rows[2].ButtonClaim();

        Assert.Equal(soul + 100, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal([0, 1], ShopGame.Manager.dataPlayerCreated!.rewardedListSpend);
        Assert.True(rows[1].tick.Visible);
        // The claim was made on the row, yet the matching step on the bar has to swap its gift box
        // for the tick.
        var step = tab.accumulateSpendProgress.View.Steps[1];
        Assert.True(step.View.TickObj.Visible);
        Assert.False(step.View.GiftboxObj.Visible);
    }

    [Fact]
    public void AStepOpensTheRewardWindowWhoseReceiveClaimsOnceAndAClaimedStepDoesNothing()
    {
        using var game = new ShopGame();
        var tab = Ladder(game, 5.5f, 0);
        var steps = tab.accumulateSpendProgress.View.Steps;
        var soul = ShopGame.Wallet.GetResourceSoul();

        steps[1].OnClick();
        game.Settle();
        // The window gets the tier's data and the step's own OnRewardComplete as its receive
        // callback, so Receive ends in the same claim as the step.
        var window = SpendWindows.OpenReward(ObjectDataManager.Instance!.listAccumulateSpendData[1], steps[1].OnRewardComplete, tab.accumulateSpendProgress.windows)!;
        Assert.Equal(3, window.listItems.Count(c => c.View.Root.Visible));
        Assert.True(window.IsCentered);
        // Receiving twice, calling the callback by hand and clicking a claimed step must together
        // grant the 100 soul once.
        window.Receive();
        window.Receive();
        steps[1].OnRewardComplete();
        steps[0].OnClick();

        Assert.Equal(soul + 100, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal([0, 1], ShopGame.Manager.dataPlayerCreated!.rewardedListSpend);
        Assert.True(tab.allSpendStep[1].tick.Visible);
    }

    [Fact]
    public void ATierWhoseSkinIsOwnedGrantsItsOverrideAndATotalWithoutAStoreReadsInTheStoresForm()
    {
        using var game = new ShopGame();
        var tier = ObjectDataManager.Instance!.listAccumulateSpendData[2];
        var skin = tier.allItem.Single(i => i.type == TypeResources.Skin);
        // The skin is put into the wallet first, so the claim below meets a reward the player
        // already owns.
        Assert.True(ShopGame.Wallet.ReceiveItem(new ItemGroup([skin]), "test", "0").Success);
        var tab = Ladder(game, 12.5f, 0, 1);
        var soul = ShopGame.Wallet.GetResourceSoul();

        tab.allSpendStep[2].ButtonClaim();

        // The 500 soul are what the owned skin is exchanged for.
        Assert.Equal(soul + 500, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal("$12.50", UIAccumulateSpend.TotalText(12.5f, tier.keyIap));
    }

    // The mark an earlier store answer left, and the total the ladder then shows while the store is away.
    [Theory]
    [InlineData("", "$12.50")]
    [InlineData("€", "€12.50")]
    [InlineData("EUR", "EUR 12.50")]
    [InlineData("US$", "US$ 12.50")]
    public void ATotalWithoutAStorePriceShowsTheKeptMarkAsMoney(string kept, string shown)
    {
        using var game = new ShopGame();
        // An empty case leaves the preference unset, and the total falls back to the dollar sign.
        // A lone symbol is joined to the amount, while marks of several characters such as "EUR"
        // or "US$" are set apart by a space.
        if (kept.Length > 0)
        {
            ShopGame.Manager.Prefs.SetString(Game.Services.IAPManager.KeyIsoCurrencyCode, kept);
        }

        Assert.Equal(shown, UIAccumulateSpend.TotalText(12.5f, ""));
    }

    [Fact]
    public void ARowShowsAtMostSixCellsTheSixthHoldingTheLastReward()
    {
        using var game = new ShopGame();
        var tab = Ladder(game, 0f);
        var row = tab.allSpendStep[0];
        // Eight gold rewards of 100 to 800, so a cell's value tells which reward it holds. The
        // sixth cell must show 800, the last, and not 600.
        var eight = new AccumulateSpendData
        {
            id = 99,
            require = 1f,
            allItem = [.. Enumerable.Range(1, 8).Select(i => new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, i * 100))],
        };

        row.LoadData(eight);

        Assert.Equal(6, row.allItems.Count);
        Assert.Equal(800, row.allItems[5].ItemData!.value);
        Assert.Equal(3, row.PerLine);
        // Loading the same row again has to work out the layout anew: three rewards give two per
        // line, where six cells gave three.
        row.LoadData(new AccumulateSpendData { id = 98, require = 1f, allItem = [.. eight.allItem.Take(3)] });
        Assert.Equal(2, row.PerLine);
    }
}
