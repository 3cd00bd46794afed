/*
 * Buys a timed pack's exchange and a squad pack through the local store and follows both to the
 * wallet, the account and the server's transactions. Each test runs the device, waits for the
 * store and reads the balances before buying. The exchange reports through its onBuyCompleted
 * callback, so its test waits for the server's confirmed entry; the squad pack waits with
 * SettleAnswered. Both then compare against the earlier balances to show that the goods came once.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Services.Store;
using Game.Tests.Store;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers.Squad;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>
/// A timed pack's exchange and a squad pack bought through the stand-in store and the game server the test starts:
/// each granted once, the exchange by its own completion since nothing is pending for it.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class TimedPackStoreTests
{
    [Theory]
    [InlineData(LocalStore.AnswerSucceed)]
    [InlineData(LocalStore.AnswerCancel)]
    public void ABoughtExchangeIsGrantedOnceByItsOwnCompletion(string answer)
    {
        using var device = new StoreGame();
        device.Run(answer);
        device.Settle("the store ready");
        // Marks the clock as known before the timed pack is used.
        ServerClockWriter.StoreDeviceTime(hasServerTime: true);
        var exchange = QKPMightySquad.packData!.listExchange[0];
        var completed = 0;
        // Counts calls rather than noting one, so a completion reported twice would fail the test.
        exchange.onBuyCompleted = () => completed++;
        var soul = StoreGame.Manager.Wallet.GetResourceSoul();

        var paid = answer == LocalStore.AnswerSucceed;
        exchange.Buy(GameManager.Current, isIAP: true);
        // Nothing is pending for an exchange: wait for its completion, or a while for a cancelled one.
        device.Game!.RunFrames(30);
        // When paid, this waits until the server has confirmed the transaction. For a cancelled
        // purchase the condition is true at once, which leaves the 30 frames above as the time in
        // which a wrong grant could show up.
        device.Settle("the exchange bought", () => !paid || device.ServerTransactions().Contains(exchange.IDStore + "|confirmed"));
        var added = exchange.rewards.allItem.Where(static i => i is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Soul }).Sum(static i => i.value);
        Assert.Equal(soul + (paid ? added : 0), StoreGame.Manager.Wallet.GetResourceSoul());
        Assert.Equal(paid ? 1 : 0, StoreGame.Account.dataExchange.GetCount(exchange.id));
        Assert.Equal(paid ? 1 : 0, completed);
        Assert.Equal(paid ? 1 : 0, device.ServerTransactions().Count(t => t == exchange.IDStore + "|confirmed"));
        // The exchange is reached through static pack data and may outlive this test, so the
        // callback is taken off.
        exchange.onBuyCompleted = null;
    }

    [Fact]
    public void ABoughtSquadPackGivesTheChosenHeroesOnceAndClosesTheChoice()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        var row = QKPMightySquad.Table!.listData[2];
        var select = QKPanel.Get<QKPMightySquadSelect>();
        // The row decides how many heroes may be picked, so it is handed over before any card is
        // clicked.
        select.OpenAndInit(row);
        device.Game!.RunFrames(20);
        // Hidden cards are skipped and numHero of the visible ones are taken. ToList fixes that
        // choice, so clicking cautiously through it cannot change which heroes are checked later.
        var chosen = select.Cards.Where(static c => c.View.Root.Visible).Take(row.numHero).ToList();
        foreach (var card in chosen)
        {
            card.OnClickSelect();
        }
        var vip = StoreGame.Vip;

        select.OnClickBuy();
        device.SettleAnswered("the squad pack bought");
        // Gives the panel time to close after the purchase before its state is read.
        device.Game.RunFrames(20);

        Assert.All(chosen, c => Assert.True(StoreGame.Owns(c.id)));
        Assert.Equal(vip + row.point, StoreGame.Vip);
        // The list must hold this one id: a second grant would add to it, and a missing one would
        // leave it empty.
        Assert.Equal([row.id], StoreGame.Account.dataMightySquad.idPackBought);
        // The panel counts as closed when its object is inactive or its type has left the stack.
        Assert.False(select.GameObject.ActiveSelf && QKPanel.stackPanel.Contains(typeof(QKPMightySquadSelect)));
        Assert.Equal(1, device.ServerTransactions().Count(t => t == row.GetIdStore() + "|confirmed"));
    }
}
