/*
 * Claims the same first login day from one hub and then looks at it from the other, in both
 * orders. Both events are scheduled together and their tables give day one the same gold. A claim
 * in either must write the day into the other event's record as well, since that mark is what the
 * second hub shows and what its claim rule refuses on. OlderTab and NewerPanel open the two views,
 * and each hub is closed before the next one opens.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Free;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events;
using Game.Ui.Events.Free;
using Game.Ui.Framework.Panels;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The first login day's reward, shown by the older hub's login event and the newer hub's login rewards: paid once.</summary>
[Collection(SceneCollection.Name)]
public sealed class LoginDayBothHubsTests
{
    /// <summary>
    /// Read afresh at each use, so it follows the wallet through both hubs.
    /// </summary>
    private static long Held => GameManager.Current.Wallet.GetResourceGold();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADayTakenFromOneHubShowsTakenInTheOtherAndPaysNothingThere(bool olderFirst)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventLogin, K.EventLogin2);
        // Comes after the scheduling and needs a row with this event id; a missing one would throw
        // here.
        ServerModuleEvent.Instance.listEventData.Find(e => e.eid == (int)K.EventLogin)!.dt[0].did = 0;
        // The two counters stand at 1 and 0, yet each event offers its first row at that value.
        EventHubGame.Account.dataEventLogin.numberDayLogin = 1;
        EventHubGame.Account.dataEventLogin2.numberDayLogin = 0;
        GameManager.Current.dataPlayerCreated!.listPlayerCreated[0]._lvPlayer = 0;
        // The first login day as the shipped tables give it to both events: the same reward.
        const long dayOne = 2000;
        var rows = DynamicDataLoader.EventData!;
        // The second row pays 4000, so a claim that took the wrong day would show in the balance.
        rows.allDataEventLogin = [new EventLoginData { id = 0, rewardItems = [Gold(dayOne)] }, new EventLoginData { id = 1, rewardItems = [Gold(4000)] }];
        rows.eventLoginData2 = new EventLoginData2 { listEventLoginReward = [new EventLoginRewardData { id = 0, day = 0, min = 1, max = 999, rewardItems = [Gold(dayOne)] }] };
        var before = Held;

        if (olderFirst)
        {
            OlderTab(game).Rows[0].buttonClaim.Click();
            Assert.Equal(before + dayOne, Held);
            // The newer event's record gets the day although only the older hub was clicked.
            Assert.Contains(0, EventHubGame.Account.dataEventLogin2.allRewardLoginReceived);
            game.Close();
            var cell = NewerPanel(game).listEventLoginElement[0];
            Assert.True(cell.claimed.Visible);
            Assert.False(cell.claim.Visible);
            // The hidden button can't be clicked, so the rule is asked directly and must refuse
            // too.
            Assert.False(Login2Claims.Claim(GameManager.Current, cell.dataLogin2!));
        }
        else
        {
            NewerPanel(game).listEventLoginElement[0].claim.Click();
            Assert.Equal(before + dayOne, Held);
            Assert.Contains(0, EventHubGame.Account.dataEventLogin.allRewardLoginReceived);
            QKPanel.Get<QKPLimitedEvent>().Close();
            // Lets the closing finish before the older hub is opened.
            game.Menu.Settle();
            var tab = OlderTab(game);
            Assert.True(tab.Rows[0].tick.Visible);
            Assert.False(tab.Rows[0].buttonClaim.Visible);
            Assert.False(LoginClaims.ClaimPlain(GameManager.Current, rows.allDataEventLogin[0], 0));
        }

        // Holds for both orders: 2000 in total, where a second payment would make it 4000.
        Assert.Equal(before + dayOne, Held);
        // The newer event must not keep a dot for a day that was paid, whichever hub paid it.
        Assert.False(Login2Claims.HasNotification(GameManager.Current));
    }

    private static Item Gold(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount);

    private static ControlTabLimitedEventLogin OlderTab(EventHubGame game)
    {
        var hub = game.Open();
        hub.OnClickTab(K.EventLogin);
        return (ControlTabLimitedEventLogin)hub.Tabs[K.EventLogin];
    }

    /// <summary>
    /// Loads the rows once more after the panel has settled, so they reflect the account as it is
    /// now, including a claim made in the other hub.
    /// </summary>
    private static PanelEventLogin2 NewerPanel(EventHubGame game)
    {
        QKPanel.Get<QKPLimitedEvent>().OpenTab(K.EventLogin2, isKeepParent: true);
        game.Menu.Settle();
        var panel = (PanelEventLogin2)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventLogin2].Content;
        panel.LoadItem();
        return panel;
    }
}
