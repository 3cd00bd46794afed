/*
 * Buys one weekend bundle through the local store and follows it to the wallet, the account's
 * weekend record and the server's transactions. Start brings a device to the point where the
 * bundle can be bought, and both tests go through it, the second one again after a kill. The
 * properties below it read the live game at the moment of use, so they stay right when a restart
 * replaces the loaded records.
 */
using Game.Data;
using Game.Economy;
using Game.Events.Weekend;
using Game.Foundation;
using Game.Services;
using Game.Services.Store;
using Xunit;

namespace Game.Tests.Store;

/// <summary>
/// The weekend bundle bought through the stand-in store and the real game server with the hub closed: granted and
/// recorded once; a cancelled or failed purchase changes nothing, and one whose game died after the server's answer
/// is granted once at the next start.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class WeekendOfferPurchaseTests
{
    /// <summary>
    /// The product id of the pack that Bundle reads, the second pack of the first offer. The two
    /// must be changed together.
    /// </summary>
    private const string BundleId = "event.weekend.p0.1";

    private static TestSupport.HeadlessGame Start(StoreGame device, string answer = LocalStore.AnswerSucceed)
    {
        var game = device.Run(answer);
        // The order matters: the event rows must be loaded and the store ready before the products
        // made from those rows can be registered. Start returns only once the store knows the
        // bundle.
        DynamicDataLoader.Instance.LoadServerData();
        game.RunUntilAnswered(() => DynamicDataLoader.Instance.IsReady, "the event rows");
        device.Settle("the store ready");
        StoreGame.Store.RegisterEventProducts();
        device.Settle("the event offers in the store", () => StoreGame.Store.Local!.WithId(BundleId) is not null);
        return game;
    }

    private static global::Game.Save.UserDataEventWeekendOffer Record => StoreGame.Account.dataEventWeekendOffer;

    private static long Soul => StoreGame.Manager.Wallet.GetResourceSoul();

    private static EventWeekendOfferData Bundle => DynamicDataLoader.EventData!.listEventWeekendPackOffer![0].packList[1];

    [Theory]
    [InlineData(LocalStore.AnswerSucceed, true)]
    [InlineData(LocalStore.AnswerCancel, false)]
    [InlineData("fail:declined", false)]
    public void ABundleBoughtWithTheHubClosedIsGrantedAndRecordedOnlyWhenTheStoreSucceeds(string answer, bool bought)
    {
        using var device = new StoreGame();
        Start(device, answer);
        Record.idBundleSpin = 1;
        var soul = Soul;
        // Only the soul entries of the bundle are summed, since soul is the one balance compared.
        // The check that the sum is above zero keeps a bundle without soul from passing as
        // granted.
        var souls = Bundle.bundleBuy.Where(i => i.type == TypeResources.Resources && i.id == (int)TypeResourcesValue.Soul).Sum(i => i.value);
        Assert.True(souls > 0);

        StoreGame.Store.BuyIAP(Bundle);
        device.SettleAnswered("the bundle answered");

        Assert.Equal(soul + (bought ? souls : 0), Soul);
        Assert.Equal(bought, WeekendOfferRules.IsBought(Record));
        // The record's idBundle is -1 as long as nothing is bought, so a cancelled or declined
        // purchase must leave it there.
        Assert.Equal(bought ? Bundle.id : -1, Record.idBundle);
        Assert.Equal(bought ? [BundleId + "|confirmed"] : [], device.ServerTransactions());
    }

    [Fact]
    public void ABundleWhoseGameDiedAfterTheServersAnswerIsGrantedOnceAtTheNextStart()
    {
        using var device = new StoreGame();
        var game = Start(device);
        Record.idBundleSpin = 1;
        // Saved before the purchase so that the spin's result is still in the record after the
        // kill.
        StoreGame.Manager.SaveDataAccount();
        var soul = Soul;
        StoreGame.Store.BuyIAP(Bundle);
        game.RunUntilAnswered(() => StoreGame.Store.Road.InFlight == 1, "the purchase sent");
        device.AwaitServersAnswer();
        Assert.Single(device.ServerTransactions());
        // The server has its transaction but the record shows no purchase, so the kill falls
        // between the answer and the grant.
        Assert.False(WeekendOfferRules.IsBought(Record));
        device.Kill();

        Start(device);
        device.Settle("granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);
        var souls = Bundle.bundleBuy.Where(i => i.type == TypeResources.Resources && i.id == (int)TypeResourcesValue.Soul).Sum(i => i.value);

        Assert.Equal(soul + souls, Soul);
        Assert.Equal(Bundle.id, Record.idBundle);
        Assert.True(Record.isBuyOrigin);
        Assert.Equal([BundleId + "|confirmed"], device.ServerTransactions());
    }
}
