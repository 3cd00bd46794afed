/*
 * Buys the gray gacha's roll and coin pack through the store with no page opened, and checks the
 * account, the red coins, the dispatched events and the server's transactions. Start readies a
 * device by loading the event rows, waiting for the store and registering the event products, and
 * the tests read results through Record and Red. One test kills the game after the server has
 * answered and expects the roll to be made after the next start.
 */
using Game.App;
using Game.Data;
using Game.Events.Gacha;
using Game.Foundation;
using Game.Services;
using Game.Services.Store;
using Xunit;

namespace Game.Tests.Store;

/// <summary>
/// The gray gacha's money rows bought through the stand-in store and the real game server with no page open: a roll
/// and a coin pack are each made by their grant, once, and a cancelled or failed purchase changes nothing.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class GrayGachaPurchaseTests
{
    private const string RollId = "event.graygacha.p0.roll.12";
    private const string ShopId = "event.graygacha.shop.1";

    private static TestSupport.HeadlessGame Start(StoreGame device, string answer = LocalStore.AnswerSucceed)
    {
        var game = device.Run(answer);
        DynamicDataLoader.Instance.LoadServerData();
        game.RunUntilAnswered(() => DynamicDataLoader.Instance.IsReady, "the event rows");
        device.Settle("the store ready");
        StoreGame.Store.RegisterEventProducts();
        device.Settle("the event offers in the store", () => StoreGame.Store.Local!.WithId(RollId) is not null);
        return game;
    }

    /// <summary>
    /// Looked up at each use, so checks made after a restart read the account as it then stands,
    /// not an object held from before.
    /// </summary>
    private static global::Game.Save.UserDataEventGrayGacha Record => StoreGame.Account.dataEventGrayGacha;

    private static long Red => StoreGame.Manager.Wallet.GetResourceCoinRed();

    [Theory]
    [InlineData(LocalStore.AnswerSucceed, 1)]
    [InlineData(LocalStore.AnswerCancel, 0)]
    [InlineData("fail:declined", 0)]
    public void ARollBoughtWithThePageClosedIsRolledOnceByItsGrant(string answer, int rolled)
    {
        using var device = new StoreGame();
        Start(device, answer);
        // The count and the list of taken slots are set in step: 12 rolls made, slots 0 to 11
        // gone. A further roll can then land only on slot 12 or 13, as checked below.
        Record.numberRoll = 12;
        Record.idRollAlready = [.. Enumerable.Range(0, 12)];
        var heard = new List<int>();
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.BuyEventGrayGachaRoll, (_, slot) => heard.Add((int)slot!));

        StoreGame.Store.BuyIAP(GrayGachaRules.Rolls(GameManager.Current, DynamicDataLoader.EventData)[12]);
        device.SettleAnswered("the roll answered");

        Assert.Equal(12 + rolled, Record.numberRoll);
        Assert.Equal(12 + rolled, Record.idRollAlready.Count);
        Assert.Equal(rolled, heard.Count);
        // This passes on an empty list too, so the count above is what proves that a cancelled
        // purchase rolled nothing.
        Assert.All(heard, slot => Assert.Contains(slot, (int[])[12, 13]));
        Assert.Equal(rolled == 1 ? [RollId + "|confirmed"] : [], device.ServerTransactions());
    }

    [Fact]
    public void ARollWhoseGameDiedAfterTheServersAnswerIsRolledOnceAtTheNextStart()
    {
        using var device = new StoreGame();
        var game = Start(device);
        StoreGame.Store.BuyIAP(GrayGachaRules.Rolls(GameManager.Current, DynamicDataLoader.EventData)[12]);
        // The kill has to fall between the server's answer and the grant: the purchase is sent,
        // the server records it, and numberRoll is still 0.
        game.RunUntilAnswered(() => StoreGame.Store.Road.InFlight == 1, "the purchase sent");
        device.AwaitServersAnswer();
        Assert.Single(device.ServerTransactions());
        Assert.Equal(0, Record.numberRoll);
        device.Kill();

        Start(device);
        // The pending purchase leaving the account is the sign that the roll was granted, so the
        // counts are read only after it.
        device.Settle("granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);

        Assert.Equal(1, Record.numberRoll);
        Assert.Single(Record.idRollAlready);
        Assert.Equal([RollId + "|confirmed"], device.ServerTransactions());
    }

    [Theory]
    [InlineData(LocalStore.AnswerSucceed, 300)]
    [InlineData(LocalStore.AnswerCancel, 0)]
    public void ACoinPackBoughtGivesItsRedCoinsOnce(string answer, long coins)
    {
        using var device = new StoreGame();
        Start(device, answer);
        var red = Red;
        var heard = new List<EventGrayGachaDataShop>();
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.BuyEventGrayGachaShop, (_, row) => heard.Add((EventGrayGachaDataShop)row!));

        // Entry 1 of the shop list is the pack sold as ShopId, worth 300 red coins.
        StoreGame.Store.BuyIAP(DynamicDataLoader.EventData!.listeventGrayGachaShop![1]);
        device.SettleAnswered("the coin pack answered");

        Assert.Equal(red + coins, Red);
        Assert.Equal(coins > 0 ? 1 : 0, heard.Count);
        Assert.Equal(coins > 0 ? [ShopId + "|confirmed"] : [], device.ServerTransactions());
    }
}
