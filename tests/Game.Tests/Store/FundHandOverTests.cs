using Game.App;
using Game.Data;
using Game.Tests.LongPlay;
using Xunit;

namespace Game.Tests.Store;

/// <summary>A fund bought as the game is dropped is the player's at the next start, its first day paid once, on either menu.</summary>
[Collection(SceneCollection.Name)]
public sealed class FundHandOverTests
{
    // The menu bought on and started again on; the frames the purchase ran before the drop (at 1 the store has taken the
    // money and the game has not granted it yet).
    [Theory]
    [InlineData(MenuGeneration.Newer, 1)]
    [InlineData(MenuGeneration.Newer, 20)]
    [InlineData(MenuGeneration.Older, 1)]
    [InlineData(MenuGeneration.Older, 20)]
    internal void AFundDroppedMidPurchasePaysItsFirstDayOnceAtTheNextStart(MenuGeneration menu, int frames)
    {
        using var server = LongPlayServer.StartNew();
        server.BeginHistory();
        using var device = new LongPlayDevice(server, seed: 1);
        device.Start(menu);
        var wallet = GameManager.Current.Wallet;
        var (soul, vip) = (wallet.GetResourceSoul(), wallet.GetResourceVipPoint());
        var fund = ObjectDataManager.Instance!.listInvestmentData[0];

        new LongPlayRules().StartStorePurchase(fund);
        var paid = device.KillDuringPurchase(frames, menu);
        device.SettleStore();
        device.Restart(menu);

        wallet = GameManager.Current.Wallet;
        var funds = GameManager.Current.dataPlayerCreated!.listInvestmentPlayerPrefData;
        if (!paid)
        {
            Assert.Empty(funds);
            Assert.Equal((soul, vip), (wallet.GetResourceSoul(), wallet.GetResourceVipPoint()));
            return;
        }
        var record = Assert.Single(funds);
        Assert.Equal((fund.id, 0, fund.package1TotalDay), (record.id, record.claimedDay, record.totalDay));
        Assert.Equal((soul + fund.package1FirstDayValue, vip + fund.vip_point), (wallet.GetResourceSoul(), wallet.GetResourceVipPoint()));
    }
}
