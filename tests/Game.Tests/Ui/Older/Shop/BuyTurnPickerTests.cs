/*
 * Exercises buying a counted item for soul, both through the picker popup and through
 * TurnPurchase.Pay directly. Each test creates the game first, because the popups and the wallet
 * are reached through static state, then sets the soul held before it buys. The picker reports a
 * successful purchase by passing the count to its callback, so the tests collect those counts in a
 * list and compare them with the wallet.
 */
using Game.App;
using Game.Economy;
using Game.Economy.LuckyWheel;
using Game.Economy.Shop;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The quantity picker buys once per offer: it closes on success, and a second buy spends nothing.</summary>
[Collection(SceneCollection.Name)]
public sealed class BuyTurnPickerTests
{
    [Fact]
    public void ASecondBuyAfterSuccessBuysNothingMoreAndTheBoundsHold()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        OlderShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        var counts = new List<int>();
        // The bounds are 1 and 3 at 50 soul each. Dec at 1 stays at 1, five Incs stop at 3, and
        // the buy costs 150, leaving 850 of 1000.
        popups.OpenBuyTurn(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50, 1, 3, counts.Add, "play_raid");
        var picker = popups.popupBuyTurn!;
        picker.Dec();
        Assert.Equal(1, picker.valueBuy);
        for (var i = 0; i < 5; i++)
        {
            picker.Inc();
        }
        Assert.Equal(3, picker.valueBuy);

        picker.Buy();
        picker.Buy();

        Assert.Equal([3], counts);
        Assert.Equal(850, GameManager.Current.Wallet.GetResourceSoul());
        Assert.False(picker.IsOpen);
    }

    // Why; soul held; the count bought; whether the coins come with the price.
    [Theory]
    [InlineData("the souls pay for three coins", 1000, 3, true)]
    [InlineData("short of soul, no coins either", 100, 3, false)]
    public void WheelCoinsBoughtInThePickerComeWithTheirPriceOrNotAtAll(string why, long soul, int count, bool bought)
    {
        using var game = new OlderGame();
        OlderShopGame.SetResource(TypeResourcesValue.Soul, soul);
        var wallet = GameManager.Current.Wallet;
        var coins = wallet.GetResourceCoinNormal();
        var counts = new List<int>();
        // Equal bounds fix the count, so no presses are needed. Three coins cost 150 soul: 1000
        // becomes 850 with three coins added, while 100 leaves both balances alone and the
        // callback silent.
        OlderGame.Popups.OpenBuyTurn(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50, count, count, counts.Add, "spin_Peasant", LuckyWheelPlay.BoughtCoins);

        OlderGame.Popups.popupBuyTurn!.Buy();

        Assert.True(bought ? counts.SequenceEqual([count]) : counts.Count == 0, why);
        Assert.Equal(bought ? (soul - (50 * count), coins + count) : (soul, coins), (wallet.GetResourceSoul(), wallet.GetResourceCoinNormal()));
    }

    /// <summary>
    /// Each case breaks one condition: 100 soul against a cost of 150, a count of zero, and a
    /// negative price, whose total of -100 would pass a plain balance check and add soul.
    /// </summary>
    [Theory]
    [InlineData("short of soul", 100, 50, 3)]
    [InlineData("no count", 1000, 50, 0)]
    [InlineData("a price below zero", 1000, -50, 2)]
    public void ARefusedPurchaseSpendsNothing(string why, long soul, int unitPrice, int count)
    {
        using var game = new OlderGame();
        OlderShopGame.SetResource(TypeResourcesValue.Soul, soul);

        var paid = TurnPurchase.Pay(GameManager.Current, TypeResources.Resources, (int)TypeResourcesValue.Soul, unitPrice, count, "play_raid");

        Assert.False(paid.Success, why);
        Assert.Equal(soul, GameManager.Current.Wallet.GetResourceSoul());
    }
}
