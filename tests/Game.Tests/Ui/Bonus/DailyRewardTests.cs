/*
 * Covers the daily reward from the pure rules in DailyRewardDays up to real claims, which ask the
 * test server for the time. BonusGame keeps the clock at 15:30 UTC until a test advances it, and
 * starts with the server time unknown, so tests that claim call FetchTime before OpenDaily.
 * Progress lives in two profile fields: dayCollectR, the number of rows taken and so the index of
 * the next one, and timeCollect, when the last was taken. Tests set both directly to begin in the
 * middle of the list.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Bonus;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.Cells;
using Xunit;

namespace Game.Tests.Ui.Bonus;

/// <summary>The bonus panel's daily reward: one claim per server day, in list order, asked of the real game server.</summary>
[Collection(SceneCollection.Name)]
public sealed class DailyRewardTests
{
    // Day i against today's row 3: received, claimable, counting down.
    [Theory]
    [InlineData(2, false, false, true, false, false)]
    [InlineData(3, false, false, false, true, false)]
    [InlineData(3, true, false, true, false, false)]
    [InlineData(4, true, false, false, true, true)]
    [InlineData(4, true, true, false, false, true)]
    [InlineData(4, false, false, false, false, false)]
    [InlineData(6, true, false, false, false, false)]
    public void EachDayShowsByItsPlaceAgainstToday(int i, bool collectedToday, bool refresh, bool received, bool claimable, bool countdown) =>
        Assert.Equal(new DailyDayLook(received, claimable, countdown), DailyRewardDays.Look(i, 3, collectedToday, refresh));

    /// <summary>
    /// The count is 86400 minus the seconds since midnight: 15:30 is 55800, which leaves 30600.
    /// Midnight itself gives a whole day, not zero, and so does an unknown server time.
    /// </summary>
    [Theory]
    [InlineData(true, 23, 59, 59, 1)]
    [InlineData(true, 0, 0, 0, 86400)]
    [InlineData(true, 15, 30, 0, 30600)]
    [InlineData(false, 15, 30, 0, 86400)]
    public void TheCountdownRunsToTheServersMidnight(bool known, int h, int m, int s, int seconds) =>
        Assert.Equal(seconds, DailyRewardDays.SecondsToNextDay(known, new DateTime(2026, 3, 10, h, m, s, DateTimeKind.Utc)));

    [Fact]
    public void TheFirstDayIsClaimedOnceAndTheNextCountsDownToMidnight()
    {
        using var bonus = new BonusGame();
        bonus.FetchTime();
        var posts = new List<ItemDataPost>();
        // Counts reward posts, because a second payout could be missed by looking at the tab
        // alone.
        EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, data) => posts.Add((ItemDataPost)data!));
        var tab = bonus.OpenDaily();

        Assert.True(tab.Cells[0].IsClaimable);
        Assert.All(tab.Cells, c => Assert.False(c.m_TimeCD!.Visible));
        Assert.True(tab.buttonCheckin.Enabled);
        var first = BonusGame.Rows[0].reward;
        // Makes sure the first row pays gold, since the test measures the claim by the gold
        // balance.
        Assert.Equal((int)TypeResourcesValue.Gold, first.id);
        var before = ShopGame.Wallet.GetResourceGold();

        bonus.Checkin(tab);
        // The second claim on the same server day must change nothing: the gold, the day count and
        // the single post below cover both calls.
        bonus.Checkin(tab);

        Assert.Equal(before + first.value, ShopGame.Wallet.GetResourceGold());
        Assert.Equal(1, BonusGame.Profile.dayCollectR);
        Assert.Single(posts);
        Assert.True(tab.Cells[0].m_Tick!.Visible);
        Assert.False(tab.Cells[1].m_Tick!.Visible);
        Assert.True(tab.Cells[1].m_TimeCD!.Visible);
        // 30600 seconds is 8 h 30 min, from 15:30 to midnight. The exact text can be compared
        // because the server's clock stands still.
        Assert.Equal(UtilityGame.TimeSpanToString(TimeSpan.FromSeconds(30600)), tab.Cells[1].m_TimeCD!.Text);
        Assert.False(tab.buttonCheckin.Enabled);
    }

    [Fact]
    public void AfterTheLastRowNothingIsClaimableUntilMidnightThenTheListStartsAgain()
    {
        using var bonus = new BonusGame();
        var rows = BonusGame.Rows.Count;
        // All rows but the last are taken, the latest of them yesterday, so today's claim is the
        // last row.
        BonusGame.Profile.dayCollectR = rows - 1;
        BonusGame.Profile.timeCollect = new TimeInGame(BonusGame.Start.UtcDateTime.AddDays(-1));
        bonus.FetchTime();
        // As the home screen does once the time is in: today is the day the roll-over counts from.
        ShopGame.Manager.managerFeatureMain.CheckNewDay();
        var tab = bonus.OpenDaily();
        bonus.Checkin(tab);
        Assert.Equal(rows, BonusGame.Profile.dayCollectR);

        // Reloading on the same day must not wrap the list, or the first row could be claimed a
        // second time that day.
        tab.LoadData();
        Assert.True(tab.Cells[^1].m_Tick!.Visible);
        Assert.DoesNotContain(tab.Cells, c => c.IsClaimable);

        // 15:30 plus nine hours is 00:30 the next day.
        bonus.Server.Clock.Advance(TimeSpan.FromHours(9));
        bonus.FetchTime();
        // The order matters: the new time has to be fetched before the day is checked, and the
        // roll-over has to reset dayCollectR before the tab is loaded again.
        ShopGame.Manager.managerFeatureMain.CheckNewDay();
        tab.LoadData();

        Assert.Equal(0, BonusGame.Profile.dayCollectR);
        Assert.True(tab.Cells[0].IsClaimable);
    }

    [Fact]
    public void AListLongerThanThirtyDaysStillStartsAgainAfterItsLastRow()
    {
        using var bonus = new BonusGame();
        // The cast gives access to the loaded list itself, so the added rows are the ones the
        // panel reads. It must be done before OpenDaily, which makes one cell per row.
        var list = (List<Game.Data.ItemDaily>)Game.Data.ObjectDataManager.Instance!.itemdailyData!.listItemDaily;
        while (list.Count < 31)
        {
            list.Add(new Game.Data.ItemDaily { day = list.Count, reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 10) });
        }
        // Thirty rows taken leaves index 30, the 31st row, as the next. A roll-over fixed at
        // thirty days would send the player back to the first row, and the count would not reach
        // 31.
        BonusGame.Profile.dayCollectR = 30;
        BonusGame.Profile.timeCollect = new TimeInGame(BonusGame.Start.UtcDateTime.AddDays(-1));
        bonus.FetchTime();
        var tab = bonus.OpenDaily();

        bonus.Checkin(tab);

        Assert.Equal(31, BonusGame.Profile.dayCollectR);
        Assert.Equal(31, tab.Cells.Count);
    }

    [Fact]
    public void APlayerAwayThreeDaysTakesTheNextRowInOrder()
    {
        using var bonus = new BonusGame();
        // Rows 0 and 1 are taken, so row 2 is next. The missed days neither skip rows nor restart
        // the list.
        BonusGame.Profile.dayCollectR = 2;
        BonusGame.Profile.timeCollect = new TimeInGame(BonusGame.Start.UtcDateTime.AddDays(-3));
        bonus.FetchTime();
        var tab = bonus.OpenDaily();

        Assert.True(tab.Cells[2].IsClaimable);
        bonus.Checkin(tab);

        Assert.Equal(3, BonusGame.Profile.dayCollectR);
        Assert.True(tab.Cells[2].m_Tick!.Visible);
    }

    [Fact]
    public void ADayTakenInTheOlderMenusGiftIsTakenInTheBonusTabToo()
    {
        using var bonus = new BonusGame();
        bonus.FetchTime();
        var owner = new GameObject("Days");
        var older = ItemDailyRewardBuilder.Create(owner.AddComponent<UiCanvas>().Root, owner.Transform, GameManager.Current);
        older.UpdateItem(0, BonusGame.Rows[0]);
        older.CreateEffect();
        // Read before both claims, so the total below shows that the two menus together paid a
        // single reward.
        var before = ShopGame.Wallet.GetResourceGold();

        older.OnClickButton();
        var tab = bonus.OpenDaily();
        // Called on the tab straight away, although the older cell has already taken the day: the
        // claim itself has to refuse, not just the button's look.
        tab.CheckinOnClick();
        bonus.Shop.Game.RunUntilAnswered(() => bonus.Shop.Game.RequestsInFlight == 0, "the claim's time");

        Assert.True(older.IsCollected);
        Assert.Equal(before + BonusGame.Rows[0].reward.value, ShopGame.Wallet.GetResourceGold());
        Assert.Equal(1, BonusGame.Profile.dayCollectR);
        Assert.True(tab.Cells[0].m_Tick!.Visible);
        Assert.False(tab.buttonCheckin.Enabled);
    }

    [Fact]
    public void WithoutTheServersTimeNothingCanBeClaimed()
    {
        using var bonus = new BonusGame();
        // Opened without FetchTime, so the server time is still unknown. A fresh profile would
        // otherwise have its first row claimable.
        var tab = bonus.OpenDaily();

        Assert.Null(tab.itemResource);
        Assert.False(tab.buttonCheckin.Enabled);
        Assert.DoesNotContain(tab.Cells, c => c.m_Tick!.Visible);
        Assert.Equal(0, BonusGame.Profile.dayCollectR);
    }

    [Fact]
    public void AStoppedServerSaysTheInternetIsRequiredAndChangesNothing()
    {
        using var bonus = new BonusGame();
        bonus.FetchTime();
        var tab = bonus.OpenDaily();
        var gold = ShopGame.Wallet.GetResourceGold();
        // Stopped only after the time is known and the tab is open, so the claim can start and
        // fails on its own request for the time.
        bonus.StopServer();

        tab.CheckinOnClick();
        // The button coming back is the sign that the failed request has been handled, and it lets
        // the player try again.
        bonus.Shop.Game.RunUntilAnswered(() => tab.buttonCheckin.Enabled, "the refusal");

        Assert.Equal(Localize.GetLocalizedString("internet_required"), QKPanel.Get<QKPPopup>().txtMessage.Text);
        Assert.Equal(0, BonusGame.Profile.dayCollectR);
        Assert.Equal(gold, ShopGame.Wallet.GetResourceGold());
        Assert.True(tab.buttonCheckin.Enabled);
    }
}
