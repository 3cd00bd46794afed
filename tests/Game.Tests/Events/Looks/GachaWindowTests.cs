using Game.App;
using Game.Economy;
using Game.Ui.Events;
using Game.Ui.Events.Gacha;
using Game.Ui.Events.GachaNew;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;
using Xunit.Abstractions;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Looks;

/// <summary>
/// The gacha and roll pages in a real window over the shipped rows and a server of their own, each in the state a
/// player would look at: the gray gacha mid-spin and its coin shop, the special board before and after its two
/// strike-outs, the weekend wheel and its offer, the lucky gacha's ten-spin list half revealed, the token exchange
/// sold out.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class GachaWindowTests(ITestOutputHelper output)
{
    private static readonly EventLook[] _looks =
    [
        new("GrayGachaMidSpin", K.EventGrayGacha, () =>
        {
            Coins(TypeResourcesValue.CoinRed, 5000);
            Coins(TypeResourcesValue.CoinVip, 5000);
            (Account.dataEventGrayGacha.numberRoll, Account.dataEventGrayGacha.idRollAlready) = (3, [0, 4, 9]);
        }, () => Tab<ControlUITabLimitedEventGrayGacha>(K.EventGrayGacha).OnClickRotate(), ShootAfter: 50),
        new("GrayGachaShop", K.EventGrayGacha, () => { }, ControlUITabLimitedEventGrayGacha.OnOpenShop, ShootAfter: 60),
        // Past the rules page that opens the event the first time.
        new("SpecialStrikingOut", K.EventSpecial, () => (Account.dataEventSpecial.isfirstTime, Account.dataEventSpecial.idBlock) = (true, [1, 6])),
        new("SpecialTwoStruckOut", K.EventSpecial, () =>
        {
            var record = Account.dataEventSpecial;
            // The first draw paid its mark then; unpaid, the page would pay it now in a popup over the board.
            (record.isfirstTime, record.idBlock, record.isRemoved, record.idRollAlready, record.numberRoll, record.idClaim) = (true, [1, 6], true, [3], 1, [0]);
        }),
        new("WeekendOfferWheel", K.EventWeekendOffer, () => { }),
        new("WeekendOfferRow", K.EventWeekendOffer, () => Account.dataEventWeekendOffer.idBundleSpin = 1),
        new("GachaNewTenSpinList", K.EventGachaNew, () => Coins(TypeResourcesValue.Soul, 5000), () =>
        {
            var panel = (PanelEventGachaNew)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventGachaNew].Content;
            (panel.delayTime, panel.spinTime) = (0.1f, 0.3f);
            panel.View.SpinSecond.Click();
        }, ShootAfter: 300, ShootWhen: () => TenSpinList().currentIndex >= 5),
        new("ExchangeNewSoldOut", K.EventExchangeNew, () =>
        {
            Coins(TypeResourcesValue.TokenGachaNew, 12);
            Account.dataExchangeNew.exchangeBoughtTime = [10, 2];
        }),
    ];

    private static global::Game.Save.DataAccount Account => GameManager.Current.dataAccount!;

    [WindowFact]
    public void EachPageInTheStateAPlayerLooksAt()
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        foreach (var look in _looks)
        {
            output.WriteLine(look.Shoot(server));
        }
    }

    private static PanelGachaRewardContainerSecondOption TenSpinList() =>
        ((PanelEventGachaNew)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventGachaNew].Content).View.RewardList;

    private static T Tab<T>(K kind) => (T)SceneMainMenu.controls!.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent)!.Tabs[kind];

    private static void Coins(TypeResourcesValue kind, long amount) =>
        GameManager.Current.Wallet.AddResource(global::Game.Foundation.TypeResources.Resources, (int)kind, amount, "test", "");
}
