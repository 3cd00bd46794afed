/*
 * Kills the game after a first start, leaves a paid purchase for the next one, and checks that its
 * time reaches the right record with no shop opened. The first run must sign in and save, since
 * the second run grants the purchase to that account.
 */
using Game.Data;
using Game.Foundation;
using Game.Tests.Store;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>Time bought with money reaches the account through the purchase's grant, also when no shop is open to hear it.</summary>
[Collection(SceneCollection.Name)]
public sealed class AutoShopPurchaseTests
{
    [Theory]
    [InlineData("rent")]
    [InlineData("auto")]
    public void AMoneyPurchaseDeliveredAtTheNextStartWithNoShopOpenAddsItsTime(string shop)
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("a first start that signs the player in");
        var data = ObjectDataManager.Instance!;
        // Index 2 is the money card in both tables; its store id and its length are taken from the
        // same row.
        var (product, seconds) = shop == "rent"
            ? (data.rentShopData!.rentShopDatas[2].IdStore, data.rentShopData.rentShopDatas[2].boostTime)
            : (data.AutoSystemShopData!.shopData[2].IdStore, data.AutoSystemShopData.shopData[2].activeTime);
        // Saved synchronously, so the account is written before the game is killed.
        StoreGame.Manager.SaveDataPlayerCreated(aSync: false);
        device.Game!.RunFrames(2);
        device.Kill();
        // Added while the game is down, so only the next start can deliver it.
        device.Prepaid((product, ""));

        device.Run();
        // An empty pendingPurchases marks the grant as finished; the record is read only after
        // that.
        device.Settle("the purchase granted", () => StoreGame.Account.pendingPurchases.Count == 0);

        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var account = StoreGame.Account;
        if (shop == "rent")
        {
            Assert.InRange(account.dataRentShop.GetSecondsRemain(now), seconds - 5, seconds);
            Assert.True(account.dataRentShop.isBoostIAP);
            Assert.Equal(1, account.dataRentShop.countBoostIAP);
        }
        else
        {
            Assert.InRange(account.dataAutoSystemShop.GetSecondsRemain(now), seconds - 5, seconds);
            Assert.Equal(1, account.dataAutoSystemShop.countBoostIap);
            Assert.True(StoreGame.Manager.AutoPlay.IsActiveAutoMode);
        }
        Assert.Empty(device.Ledger());
    }
}
