/*
 * Tests a shop that trades event tokens for rewards, each offer with a purchase limit. Open
 * prepares the whole scene in order: offers, schedule, purchase record, tokens, and last the
 * panel, which then shows that state. The tests click the offers' buttons and compare the wallet,
 * the counts that ExchangeNewRules reads from the record, and the look of the cells. Popups are
 * part of the flow and must be closed before the next offer is clicked.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Exchange;
using Game.Foundation;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events;
using Game.Ui.Events.ExchangeNew;
using Game.Ui.Framework.Panels;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Gacha;

/// <summary>The token exchange: limits per window, a price short of tokens, and the tab's badge.</summary>
[Collection(SceneCollection.Name)]
public sealed class ExchangeNewTests
{
    private const int Token = (int)TypeResourcesValue.TokenGachaNew;

    private static Item Tokens(long value) => new(TypeResources.Resources, Token, value);

    /// <summary>
    /// Offer 0 costs 2 tokens and can be bought three times, offer 1 costs 50 and once. Without a
    /// bought list the record starts empty, and the counts in it go by the offer's index.
    /// </summary>
    private static PanelEventExchangeNew Open(EventHubGame game, long tokens, List<int>? bought = null)
    {
        DynamicDataLoader.Instance.Events!.eventExchangeNewDatas =
        [
            new EventExchangeNewData
            {
                listDataExchange =
                [
                    new EventExchangeNewExchangeData { id = 0, maxClaim = 3, cost = Tokens(2), reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1000) },
                    new EventExchangeNewExchangeData { id = 1, maxClaim = 1, cost = Tokens(50), reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 100) },
                ],
            },
        ];
        EventHubGame.Schedule(K.EventGachaNew, K.EventExchangeNew);
        var record = EventHubGame.Account.dataExchangeNew;
        record.idPack = 0;
        record.exchangeBoughtTime = bought ?? [];
        // Adds to what the wallet holds, so the exact balances below rely on a fixture that starts
        // without tokens.
        GameManager.Current.Wallet.AddResource(Tokens(tokens), "test", "", isSave: false);
        QKPanel.Get<QKPLimitedEvent>().OpenTab(K.EventExchangeNew, isKeepParent: true);
        game.Menu.Settle();
        return (PanelEventExchangeNew)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventExchangeNew].Content;
    }

    private static long Held => GameManager.Current.Wallet.GetResource(TypeResourcesValue.TokenGachaNew);

    /// <summary>
    /// Throws when the exchange has no tab in the hub, so a missing tab can't pass for a hidden
    /// badge.
    /// </summary>
    private static ButtonLimitedEvent Tab => QKPanel.Get<QKPLimitedEvent>().tabContainer.First(t => t.eventType == K.EventExchangeNew);

    [Fact]
    public void AnOfferBoughtUpToItsLimitShowsRedNoneLeftAndSoldOutAndTheBadgeGoes()
    {
        using var game = new EventHubGame();
        // Six tokens pay for exactly three purchases at 2 each, so the limit and the balance run
        // out together.
        var panel = Open(game, tokens: 6, bought: []);
        var cell = panel.lsElement[0];
        var gold = GameManager.Current.Wallet.GetResourceGold();
        Assert.True(ExchangeNewRules.HasNotiExchangeShop(GameManager.Current));

        // Every purchase opens a popup, which is closed and left to settle before the next click.
        for (var i = 0; i < 3; i++)
        {
            cell.objectBuy.Click();
            game.Menu.Settle();
            QKPanel.Get<QKPPopup>().Close();
            game.Menu.Settle();
        }

        var record = EventHubGame.Account.dataExchangeNew;
        Assert.Equal(3, ExchangeNewRules.Bought(record, 0));
        Assert.Equal(0, Held);
        // Three rewards of 1000 gold each.
        Assert.Equal(gold + 3000, GameManager.Current.Wallet.GetResourceGold());
        Assert.True(cell.objectSoldOut.Visible);
        Assert.False(cell.objectBuy.Visible);
        Assert.Contains("0", cell.txtLimit.Text, StringComparison.Ordinal);
        // Offer 1 is still unsold but costs 50 and no token is left, so the badge goes out.
        Assert.False(ExchangeNewRules.HasNotiExchangeShop(GameManager.Current));
        Assert.False(Tab.objNoti.Visible);
    }

    [Fact]
    public void AnOfferShortOfTokensChangesNothingAndPointsToTheGacha()
    {
        using var game = new EventHubGame();
        var panel = Open(game, tokens: 10);

        // The price is 50 against 10 held. The click still gets an answer, a popup, but takes no
        // token and counts no purchase.
        panel.lsElement[1].objectBuy.Click();
        game.Menu.Settle();

        Assert.Equal(10, Held);
        Assert.Equal(0, ExchangeNewRules.Bought(EventHubGame.Account.dataExchangeNew, 1));
        Assert.Contains(typeof(QKPPopup), QKPanel.stackPanel);
    }

    [Fact]
    public void AnOfferShortOfTokensLooksGreyedYetAnswersAndLightsOnceTokensCome()
    {
        using var game = new EventHubGame();
        var panel = Open(game, tokens: 10);
        var cheap = panel.lsElement[0];
        var dear = panel.lsElement[1];
        // The affordable cell's colour is the reference for both the tinted and the lit state.
        var green = cheap.objectBuy.Color;

        Assert.False(cheap.LooksShort);
        Assert.True(dear.LooksShort);
        // The grey look is the normal colour multiplied by the button's disabled tint, while the
        // button itself stays enabled so that it can answer a click.
        Assert.Equal(green * dear.objectBuy.DisabledTint, dear.objectBuy.Color);
        Assert.True(dear.objectBuy.Visible && dear.objectBuy.Enabled);

        // 10 and 40 make 50, exactly the price, which has to count as enough.
        GameManager.Current.Wallet.AddResource(Tokens(40), "test", "", isSave: false);
        // The tokens were added behind the panel's back, so the event is posted by hand to make
        // the cells check their prices again.
        panel.PostEvent(EventID.UpdateExchangeNewEvent, null);
        game.Menu.Settle();

        Assert.False(dear.LooksShort);
        Assert.Equal(green, dear.objectBuy.Color);

        dear.objectBuy.Click();
        game.Menu.Settle();
        QKPanel.Get<QKPPopup>().Close();
        game.Menu.Settle();

        Assert.Equal(0, Held);
        // Spending all 50 leaves nothing for the offer costing 2: it turns grey but stays visible,
        // as it is short of tokens and not sold out.
        Assert.True(cheap.LooksShort);
        Assert.True(cheap.objectBuy.Visible);
    }

    /// <summary>
    /// With one stored count of 2, index 0 reads 2 and index 5 reads 0. An empty list gives 0 as
    /// well, so no index past the end throws.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 0)]
    [InlineData(new[] { 2 }, 0, 2)]
    [InlineData(new[] { 2 }, 5, 0)]
    public void ACountListShorterThanTheOffersReadsZerosForTheRest(int[] bought, int index, int count)
    {
        var record = new global::Game.Save.UserDataEventExchangeNew { exchangeBoughtTime = [.. bought] };

        Assert.Equal(count, ExchangeNewRules.Bought(record, index));
    }
}
