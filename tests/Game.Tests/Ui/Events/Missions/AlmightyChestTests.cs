/*
 * Follows the almighty chest count from ChestOpening through the account's record to the event
 * page, the red dot and the server's ranking. Game prepares a signed-in account, three milestones
 * and five rank bands, and then resets the record so that a test starts from zero chests. Tests of
 * the page add progress or fill the ranking first and call Show afterwards, because the page is
 * read as it stands after opening. Ranked writes straight into the server module's list, and the
 * player's entry there is recognised by account id together with the stored finish time. A few
 * tests use a bare record or ranking and need no game.
 */
using System.Globalization;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Chest;
using Game.Events.Missions;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Events;
using Game.Ui.Events.Almighty;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>Chests of the almighty kind counted for its event: milestones reached, the red dot raised once, the finish registered once.</summary>
[Collection(SceneCollection.Name)]
public sealed class AlmightyChestTests
{
    private static UserDataAlmightyChest Chest => EventHubGame.Account.dataAlmightyChest;

    /// <summary>
    /// Builds the game with the event running or closed. The record is reset and the notice markers
    /// are cleared last, after scheduling, so nothing left by the setup counts in the test.
    /// </summary>
    private static EventHubGame Game(bool running = true)
    {
        var game = new EventHubGame(g =>
        {
            // The id matches the one Ranked gives to the player's own entry, which is how the page
            // can find the player in the list.
            g.dataPlayerCreated!.isLoggedGoogle = true;
            g.dataPlayerCreated.idGoogle = "local-me";
        });
        // Milestones stand at 3, 8 and 15 chests. The bands cover ranks 1, 2, 3 and 4 to 10, and
        // the pair of -1 is the open end after them.
        DynamicDataLoader.Instance.Events!.eventAlmightyChestData = new EventAlmightyChestData
        {
            eventAlmightyChests = [Milestone(0, 3), Milestone(1, 8), Milestone(2, 15)],
            rankRewards = [Band(1, 1, 500), Band(2, 2, 400), Band(3, 3, 300), Band(4, 10, 200), Band(-1, -1, 100)],
        };
        if (running)
        {
            EventHubGame.Schedule(LimitedEventType.EventAlmightyNew);
        }
        else
        {
            EventHubGame.Schedule();
        }
        Chest.ResetEvent();
        EventHubGame.Account.listNotiChecked.Clear();
        return game;
    }

    /// <summary>
    /// The reward grows with the id: milestone 0 pays 10 gold, 1 pays 20 and 2 pays 30.
    /// </summary>
    private static EventAlmightyChest Milestone(int id, int turns) => new() { id = id, turnRequire = turns, itemGroup = new ItemGroup([Gold(10 * (id + 1))]) };

    private static PrizeRankWeekData Band(int min, int max, long gold) => new(min, max) { listPrizeResources = [Gold(gold)] };

    private static Item Gold(long n) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, n);

    private static long Wallet => GameManager.Current.Wallet.GetResource(TypeResourcesValue.Gold);

    /// <summary>
    /// Finds the page through the hub's panelEvent table, so the hub must have built this tab
    /// first; Show takes care of that.
    /// </summary>
    private static PanelEventAlmightyNew Page => (PanelEventAlmightyNew)QKPanel.Get<QKPLimitedEvent>().panelEvent[LimitedEventType.EventAlmightyNew].Content;

    // The server's list with the player at 0-based place `mine` (or absent), each finish a day and an hour apart.
    private static void Ranked(int entries, int mine)
    {
        // This is the list held by the server module, changed in place, so earlier registrations
        // are cleared before the new entries go in.
        var list = ServerModuleEvent.Instance.GetEventRanks(LimitedEventType.EventAlmightyNew).list;
        list.Clear();
        for (var i = 0; i < entries; i++)
        {
            // The place follows from the index alone. The others finish 86400 seconds after the
            // start, exactly one day, and the player 90061 seconds after it.
            list.Add(new InfoEventRank { uid = i == mine ? "local-me" : "other" + i, na = "P" + i, ti = After(i == mine ? MyFinish : 86400) });
        }
    }

    /// <summary>
    /// One day, one hour, one minute and one second: 86400 + 3600 + 60 + 1, shown as "1d 01:01:01"
    /// in the ranking.
    /// </summary>
    private const int MyFinish = 90061;

    /// <summary>
    /// Counts from the start of the record's own period and formats with the invariant culture, so
    /// the result can be compared as text with stored finish times.
    /// </summary>
    private static string After(int seconds) =>
        DateTime.ParseExact(Chest.timeEvent!.timeStart, "yyyyMMddHHmmss", CultureInfo.InvariantCulture).AddSeconds(seconds)
            .ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    private static PanelEventAlmightyNew Show(EventHubGame game)
    {
        var hub = QKPanel.Get<QKPLimitedEvent>();
        hub.OpenTab(LimitedEventType.EventAlmightyNew, isKeepParent: true);
        game.Menu.Settle();
        return Page;
    }

    [Fact]
    public void TenChestsPastTwoMilestonesRaiseTheRedDotOnceWithOneNotice()
    {
        using var game = Game();
        var notices = 0;
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) => notices++);

        // Ten chests pass the milestones at 3 and 8 in one step, and one more makes 11, still
        // short of 15. The second call therefore has no new milestone to announce.
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 10);
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 1);

        Assert.Equal(11, Chest.numberOpenChest);
        Assert.Equal(1, notices);
        Assert.Single(EventHubGame.Account.listNotiChecked, nameof(LimitedEventType.EventAlmightyNew));
        Assert.True(Chest.IsNotification(DynamicDataLoader.Instance.Events!.eventAlmightyChestData!.eventAlmightyChests));
        Assert.False(Chest.isComplete);
    }

    [Fact]
    public void TheLastMilestoneRegistersTheFinishOnceAndReachingItAgainSendsNothing()
    {
        using var game = Game();
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 15);
        // The finish time is filled in only after the server has taken the registration, so the
        // game runs until it is there.
        game.Menu.RunUntil(() => Chest.timeSuccessEvent.Length > 0, "the finish taken by the server");
        var ranks = ServerModuleEvent.Instance.GetEventRanks(LimitedEventType.EventAlmightyNew);

        // The count is already past the last milestone; requests are settled afterwards so that a
        // second registration would have reached the list before it is checked.
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 20);
        game.Menu.SettleRequests();

        Assert.True(Chest.isComplete);
        // Exactly one entry, still carrying the stored time, shows that the first finish was
        // neither repeated nor replaced.
        Assert.Equal(Chest.timeSuccessEvent, Assert.Single(ranks.list).ti);
    }

    [Fact]
    public void ChestsOpenedWhileTheEventIsClosedAreNotCounted()
    {
        using var game = Game(running: false);
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 15);
        game.Menu.SettleRequests();
        Assert.Equal(0, Chest.numberOpenChest);
        Assert.False(Chest.isComplete);
    }

    [Theory]
    [InlineData("every milestone claimed, the rank reward not: the dot stays", true, false, true)]
    [InlineData("the rank reward claimed too: no dot", true, true, false)]
    [InlineData("a reached milestone unclaimed", false, false, true)]
    public void TheRedDotWaitsForAMilestoneOrTheRankReward(string what, bool allClaimed, bool rankClaimed, bool dot)
    {
        var record = new UserDataAlmightyChest { numberOpenChest = 15, isComplete = true, isClaimRewardRank = rankClaimed };
        // Leaving out id 1 keeps the milestone at 8 chests unclaimed, although 15 chests have
        // reached it.
        record.listIdClaimed = allClaimed ? [0, 1, 2] : [0, 2];
        Assert.True(dot == record.IsNotification([Milestone(0, 3), Milestone(1, 8), Milestone(2, 15)]), what);
    }

    [Fact]
    public void ANewPeriodForgetsTheLastRegistration()
    {
        // Each checked field starts with a value other than its reset value, so a field the reset
        // forgets would show.
        var record = new UserDataAlmightyChest { timeSuccessEvent = "20260101000000", numberOpenChest = 20, isComplete = true, listIdClaimed = [1] };
        record.ResetEvent();
        Assert.Equal(("", 0, false), (record.timeSuccessEvent, record.numberOpenChest, record.isComplete));
        Assert.Empty(record.listIdClaimed);
    }

    [Fact]
    public void TenChestsShowBothReachedMilestonesClaimableAndAClaimPaysOnce()
    {
        using var game = Game();
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 10);
        var page = Show(game);
        var first = page.scrollMission.CellAt(0)!;
        var second = page.scrollMission.CellAt(1)!;
        var third = page.scrollMission.CellAt(2)!;
        Assert.True(first.buttonClaim.Visible && second.buttonClaim.Visible);
        Assert.False(third.buttonClaim.Visible);
        // An unreached milestone shows the real count, 10 of 15, while a passed one is capped at
        // its requirement: 10 chests read "3/3" and not "10/3".
        Assert.Equal("10/15", third.textRequire.Text);
        Assert.Equal("3/3", first.textRequire.Text);
        var before = Wallet;

        first.buttonClaim.Click();
        // Calls the claim directly after the click, past the hidden button, so the record itself
        // has to refuse the second payment.
        first.Claim();
        game.Menu.Settle();

        Assert.Equal(before + 10, Wallet);
        Assert.Equal([0], Chest.listIdClaimed);
        Assert.True(first.tick.Visible);
        Assert.False(first.buttonClaim.Visible);
        Assert.Equal(RewardAlmightyChest.ClaimedAlpha, first.textRequire.Alpha);
    }

    [Fact]
    public void AnUnrankedFinisherSeesADashNoLitBandAndKeepsTheRedDot()
    {
        using var game = Game();
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 15);
        game.Menu.SettleRequests();
        // With the milestones claimed, the unclaimed rank reward is the only thing left that can
        // hold the red dot.
        Chest.listIdClaimed = [0, 1, 2];
        // No index equals -1, so each entry belongs to another player.
        Ranked(5, mine: -1);
        var page = Show(game);

        Assert.Equal("-", page.textYourRank.Text);
        Assert.Equal(0f, page.scrollRewardRank.scroller.Offset.Y);
        for (var i = 0; i < 4; i++)
        {
            var band = page.scrollRewardRank.CellAt(i)!;
            Assert.False(band.bgSelect.Visible || band.buttonClaim.Visible, "band " + i);
        }
        Assert.True(AlmightyChestEvent.HasNotification(GameManager.Current));
    }

    [Fact]
    public void RankFourLightsTheFourToTenBandScrollsToItAndPaysItOnce()
    {
        using var game = Game();
        ChestOpening.AddProgressEventAlmighty(GameManager.Current, 15);
        game.Menu.SettleRequests();
        // Set after the requests have settled, because the server's answer writes this field too.
        // It must equal the time Ranked gives the player, or the entry would not count as this
        // run's.
        Chest.timeSuccessEvent = After(MyFinish);
        // Index 3 is rank 4. It falls in the band from 4 to 10, which is also at index 3 of the
        // bands and pays 200 gold.
        Ranked(6, mine: 3);
        var page = Show(game);

        Assert.Equal("4", page.textYourRank.Text);
        // myRank is the 0-based place, one less than the number shown.
        Assert.Equal(3, page.myRank);
        var band = page.scrollRewardRank.CellAt(3)!;
        Assert.True(page.scrollRewardRank.scroller.Offset.Y > 0f, "scrolled toward the band");
        Assert.True(band.bgSelect.Visible && band.buttonClaim.Visible);
        var before = Wallet;

        band.Claim();
        band.Claim();

        Assert.Equal(before + 200, Wallet);
        Assert.True(Chest.isClaimRewardRank);
        Assert.True(band.tick.Visible);
        Assert.False(band.buttonClaim.Visible);
    }

    [Theory]
    [InlineData("bands 1, 2, 3 are medals", 0, true, "")]
    [InlineData("a range", 3, false, "4-10")]
    [InlineData("the open end after the last numbered band", 4, false, "10+")]
    public void BandRowsShowMedalsRangesAndTheOpenEnd(string what, int index, bool medal, string label)
    {
        using var game = Game();
        // The player's id stands at place 15, but no finish time is stored and no rank reward
        // claimed, so the entry is not taken as the player's and no band lights up.
        Ranked(20, mine: 15);
        var page = Show(game);
        // The row is scrolled to before it is read, since the later bands can lie outside the
        // visible part.
        page.scrollRewardRank.scroller.ScrollToIndex(index);
        var band = page.scrollRewardRank.CellAt(index)!;
        Assert.True(medal == band.iconRank.Visible, what);
        Assert.Equal(label, band.textRank.Visible ? band.textRank.Text : "");
        Assert.False(band.bgSelect.Visible, what);
    }

    [Theory]
    [InlineData("the entry registered at the stored time", "20260102010101", false, "20260102010101", 2)]
    [InlineData("another time of the player's is not the run's", "20260102010101", false, "20260105000000", -1)]
    [InlineData("no time stored, the rank reward not claimed: no entry", "", false, "20260102010101", -1)]
    [InlineData("no time stored, the rank reward claimed: any of the player's", "", true, "20260102010101", 2)]
    public void ThePlayersOwnEntryIsTheOneOfTheStoredTime(string what, string stored, bool claimed, string listed, int position)
    {
        var ranks = new EventRank();
        // The first two entries carry the stored time under other ids, so a match on time alone
        // would give 0 instead of 2.
        ranks.list.AddRange([new InfoEventRank { uid = "x", ti = stored }, new InfoEventRank { uid = "y", ti = stored }, new InfoEventRank { uid = "me", ti = listed }]);
        var record = new UserDataAlmightyChest { timeSuccessEvent = stored, isClaimRewardRank = claimed };
        Assert.True(position == AlmightyChestEvent.MyPosition(ranks, record, "me"), what);
        // Without an account id there is no own entry, whatever the times say.
        Assert.Equal(-1, AlmightyChestEvent.MyPosition(ranks, record, ""));
    }

    [Fact]
    public void TheRankingShowsFiftyPlacesAndThePlayersOwnRowWithItsTime()
    {
        using var game = Game();
        // The stored time has to match the player's entry in the list, or the own row would find
        // no place to show.
        Chest.timeSuccessEvent = After(MyFinish);
        Ranked(6, mine: 3);
        Show(game);

        PanelEventAlmightyNew.ClickRank();
        game.Menu.Settle();
        var rank = QKPanel.Get<QKPRankAlmightyChest>();

        Assert.Equal(50, QKPRankAlmightyChest.GetNumberOfCells());
        Assert.Equal("1d 01:01:01", rank.myRankElement.bestTime.Text);
        Assert.Equal("4", rank.myRankElement.textRank.Text);
        Assert.Equal("P3", rank.myRankElement.name.Text);
        Assert.True(rank.RowAt(0)!.myRank.Visible);
        Assert.Equal("1d 00:00:00", rank.RowAt(0)!.bestTime.Text);
        // Only six entries exist, so row 40 is one of the fifty places without a finisher and
        // shows dashes for name and time.
        rank.scroller.ScrollToIndex(40);
        Assert.Equal(("-", "--:--:--"), (rank.RowAt(40)!.name.Text, rank.RowAt(40)!.bestTime.Text));
    }
}
