using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Ui.Vip;
using Xunit;

namespace Game.Tests.Store;

/// <summary>A VIP pack bought through the store and the real game server: its level is recorded by the grant, so it sells once.</summary>
[Collection(SceneCollection.Name)]
public sealed class VipPurchaseTests
{
    [Fact]
    public void APackDeliveredWithThePanelClosedIsRecordedAndCannotBeBoughtAgain()
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var wallet = StoreGame.Manager.Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, 10, "test", "0");
        var heard = new List<PremiumPackageData>();
        EventDispatcher.Instance.RegisterListener(EventID.BuyPremiumPackage, (_, pack) => heard.Add((PremiumPackageData)pack!));
        var row = ObjectDataManager.Instance!.premiumUserDatas[0];
        var (soul, gold) = (wallet.GetResourceSoul(), wallet.GetResourceGold());

        IAPManager.Instance.BuyIAP(PremiumPackageData.From(row));
        device.SettleAnswered("the pack granted and confirmed");

        Assert.Equal([0], StoreGame.Account.premiumData.listPackVipReward);
        Assert.Equal(soul + 100, wallet.GetResourceSoul());
        Assert.Equal(gold + 20000, wallet.GetResourceGold());
        Assert.Equal(0, Assert.Single(heard).id);
        Assert.Equal(["vip.pack.1|confirmed"], device.ServerTransactions());

        var vip = QKPanel.Get<QKPVip>();
        vip.Open();
        game.RunFrames(40);
        var chest = vip.panelBenefitVip.exclusiveChestVip;
        Assert.Equal(0, vip.panelBenefitVip.currentPage);
        Assert.True(chest.View.TickIcon.Visible);
        Assert.False(chest.View.ButtonBuy.Visible);
        chest.OnClickClaim();
        device.SettleAnswered("nothing asked of the store");
        Assert.Equal(["vip.pack.1|confirmed"], device.ServerTransactions());
        Assert.Equal(soul + 100, wallet.GetResourceSoul());
    }

    /// <summary>
    /// A purchase's grant raises the VIP level and the purchase's spending is counted at once, which writes the
    /// preference file before the records are written at the frame's end; a crash there must not leave the level
    /// (and its daily reward) without the points that reached it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ALevelReachedByAGrantIsHeldAfterACrashOnlyWithThePointsThatReachedIt(int level)
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        var manager = StoreGame.Manager;
        var rows = ObjectDataManager.Instance!.premiumUserDatas;
        var before = manager.Wallet.GetResourceVipPoint();
        var levelBefore = manager.GetVipLevelUser();
        Assert.True(levelBefore < rows[level].id);

        // What a paid grant does in one step: the points, then the money counted.
        manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, rows[level].vipPoint - before, "test", "0");
        Assert.Equal(rows[level].id, manager.maxLevelPremiumUser);
        manager.Counter.AddSpendMoney(4.99f);
        device.Kill();

        device.Run();
        device.Settle("the store ready again");
        manager = StoreGame.Manager;
        manager.TrySetPremiumUser();
        var held = manager.Wallet.GetResourceVipPoint();
        var reached = rows.Where(r => held >= r.vipPoint).Select(static r => r.id).DefaultIfEmpty(-1).Max();
        Assert.Equal(reached, manager.maxLevelPremiumUser);
        Assert.Equal(reached, manager.Premium.AnnouncedLevel);
    }
}
