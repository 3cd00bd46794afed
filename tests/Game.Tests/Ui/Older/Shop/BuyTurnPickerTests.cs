using Game.App;
using Game.Economy;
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
}
