/*
 * Checks the second login event, where the hero's level picks one of three brackets and each
 * bracket holds seven day rows. Game builds the 21 rows, sets the day reached and the hero's
 * level, and Open brings up the panel through QKPanel instead of the older hub. The panel fills
 * its cells from the bracket's rows, and Login2Claims decides on claims and on the notification
 * dot. Days count from zero in the data and from one on screen.
 */
using System.Globalization;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Free;
using Game.Foundation;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events;
using Game.Ui.Events.Free;
using Game.Ui.Framework.Panels;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The newer panel's second login event: seven days per level bracket, claims kept by day.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventLogin2Tests
{
    private static long Gold => GameManager.Current.Wallet.GetResourceGold();

    /// <summary>
    /// firstRow is the bracket's offset in the flat table: level 25 falls in 21-50 and starts at
    /// row 7, level 60 falls in 51-999 and starts at row 14.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 25, 7)]
    [InlineData(6, 1, 0)]
    [InlineData(3, 60, 14)]
    public void TheStrongestHerosBracketFillsTheSevenCellsUpToTheDayReached(int day, int level, int firstRow)
    {
        using var game = Game(day, level);

        var panel = Open(game);

        Assert.Equal("Days logged in: " + (day + 1).ToString(CultureInfo.InvariantCulture), panel.totalDay.Text);
        Assert.Equal(PanelEventLogin2.Days, panel.listEventLoginElement.Count);
        for (var i = 0; i < PanelEventLogin2.Days; i++)
        {
            var cell = panel.listEventLoginElement[i];
            Assert.Same(Login2Claims.Rows()[firstRow + i], cell.dataLogin2);
            // Day 0 already opens the first cell, so the number of open cells is day + 1.
            Assert.Equal(i <= day, cell.claim.Visible);
            Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("login_event_day_2"), i + 1), cell.dayLabel.Text);
        }
        Assert.True(Login2Claims.HasNotification(GameManager.Current));
    }

    [Fact]
    public void ADayTakenInOneBracketIsTakenInTheNext()
    {
        using var game = Game(day: 2, level: 1);
        var panel = Open(game);
        var before = Gold;

        panel.listEventLoginElement[2].claim.Click();
        // Day 2 of the first bracket pays 0 * 100 + 2 + 1 = 3 gold.
        Assert.Equal(before + 3, Gold);
        Assert.True(panel.listEventLoginElement[2].claimed.Visible && panel.listEventLoginElement[2].hide.Visible);

        // Stored 29 means level 30, which moves the hero to the second bracket; LoadItem then
        // refills the cells from its rows.
        GameManager.Current.dataPlayerCreated!.listPlayerCreated[0]._lvPlayer = 29;
        panel.LoadItem();
        Assert.Same(Login2Claims.Rows()[9], panel.listEventLoginElement[2].dataLogin2);
        Assert.True(panel.listEventLoginElement[2].claimed.Visible);
        // Row 9 is day 2 of the new bracket and is refused because that day was taken in the old
        // one. Row 10 is day 3, which has not been reached.
        Assert.False(Login2Claims.Claim(GameManager.Current, Login2Claims.Rows()[9]));
        Assert.False(Login2Claims.Claim(GameManager.Current, Login2Claims.Rows()[10]));
        Assert.Equal(before + 3, Gold);
    }

    [Fact]
    public void TheDotStaysWhileAnyReachedDayOfAnyBracketIsUntaken()
    {
        using var game = Game(day: 1, level: 1);
        var record = EventHubGame.Account.dataEventLogin2;
        // With day 1 reached, days 0 and 1 are open. Taking only day 0 keeps the dot; taking both
        // clears it, though the other brackets have rows for the same days.
        record.allRewardLoginReceived = [0];
        Assert.True(Login2Claims.HasNotification(GameManager.Current));
        record.allRewardLoginReceived = [0, 1];
        Assert.False(Login2Claims.HasNotification(GameManager.Current));
    }

    private static EventHubGame Game(int day, int level)
    {
        var game = new EventHubGame();
        DynamicDataLoader.EventData!.eventLoginData2 = new EventLoginData2
        {
            listEventLoginReward =
            [
                .. new[] { (1, 20), (21, 50), (51, 999) }.SelectMany((b, bracket) => Enumerable.Range(0, 7).Select(d => new EventLoginRewardData
                {
                    id = (bracket * 7) + d,
                    day = d,
                    min = b.Item1,
                    max = b.Item2,
                    rewardItems = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, (bracket * 100) + d + 1)],
                })),
            ],
        };
        EventHubGame.Account.dataEventLogin2.numberDayLogin = day;
        GameManager.Current.dataPlayerCreated!.listPlayerCreated[0]._lvPlayer = level - 1;
        EventHubGame.Schedule(K.EventLogin2);
        return game;
    }

    private static PanelEventLogin2 Open(EventHubGame game)
    {
        QKPanel.Get<QKPLimitedEvent>().OpenTab(K.EventLogin2, isKeepParent: true);
        game.Menu.Settle();
        return (PanelEventLogin2)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventLogin2].Content;
    }
}
