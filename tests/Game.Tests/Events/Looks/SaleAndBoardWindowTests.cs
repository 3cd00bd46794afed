using Game.App;
using Game.Events.Bingo;
using Game.Events.Exchange;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Ui.Events;
using Game.Ui.Events.Bingo;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;
using Xunit.Abstractions;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Looks;

/// <summary>
/// The sale and board tabs in a real window over the shipped rows and a server of their own, each in the state a
/// player would look at: tiers to claim, a sold-out offer, an item gone, the rules window, lines to claim, tiers
/// claimed and locked, and a picked accessory.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SaleAndBoardWindowTests(ITestOutputHelper output)
{
    private static readonly EventLook[] _looks =
    [
        new("SpendClaimable", K.EventSpend, () => (Account.dataEventSpend.currentMoney, Account.dataEventSpend.rewardedIds) = (6f, [0])),
        new("SaleSoldOut", K.EventSale, () => Account.dataEventSale.AddBuyComplete(0)),
        new("LimitedSaleOneGone", K.EventLimitedSale, () => Counts(K.EventLimitedSale, 1, 200)),
        new("LimitedSaleTesterGroup", K.EventLimitedSale, () =>
        {
            UtilityGame.IS_TEST = true;
            Counts(K.EventLimitedSale, 0, 37);
        }),
        new("AmazingRules", K.EventAmazing, () => { }, () => Menu.controlsUI.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.EventAmazingRule)),
        new("BingoTwoLines", K.EventBingo, TwoLines),
        new("BingoChestPreview", K.EventBingo, () => { }, () => Bingo.Chest.Click()),
        new("BingoLinePaid", K.EventBingo, TwoLines, () => Bingo.Lines[0].Claim.Click()),
        new("BuyTogetherClaimedAndLocked", K.EventBuyTogether, () =>
        {
            Counts(K.EventBuyTogether, 0, 160);
            (Account.dataEventBuyTogether.numberBuy, Account.dataEventBuyTogether.idClaimAlready) = (1, [0]);
        }),
        new("ExchangeAccessoryPicked", K.EventExchange, () =>
        {
            var ring = GameManager.Current.Wallet.Inventory.AddDistinct(TypeResources.Accessory, 6, 1);
            ExchangePicks.SetCurrentChoose(2, 0, [ring]);
        }),
    ];

    private static DataAccount Account => GameManager.Current.dataAccount!;

    private static SceneMainMenu Menu => SceneMainMenu.controls!;

    private static BingoView Bingo => ((PanelEventBingo)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventBingo].Content).View;

    [WindowFact]
    public void EachTabInTheStateAPlayerLooksAt()
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        foreach (var look in _looks)
        {
            output.WriteLine(look.Shoot(server));
        }
    }

    private static void Counts(K kind, int id, int sold)
    {
        var module = ServerModuleEvent.Instance;
        module.eventCounts.RemoveAll(c => c.eid == (int)kind);
        module.eventCounts.Add(new EventCount { eid = (int)kind, dt = new() { [id] = sold } });
    }

    // The top row and the middle row done, the rest waiting: two lines to claim and the chest locked.
    private static void TwoLines()
    {
        var board = BingoBoard.Current(Account.dataEventBingo)!;
        for (var i = 0; i < 6; i++)
        {
            board.listMission[i].currentValue = board.listMission[i].mission!.goalValue;
        }
    }
}
