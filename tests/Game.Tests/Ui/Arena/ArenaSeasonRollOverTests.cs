/*
 * Feeds last season's rank to the two arena menus and checks how the prize is kept, paid and told.
 * ArenaSeasonRollOver decides whether the season is new, the hero's pendingSeasonPrizes holds what
 * is not yet paid, TakePending pays it, and SeasonPrizeNotice shows the result in
 * QKPPopupPVPReward. The first test begins one season behind and varies the order of the answers;
 * the second begins with prizes already waiting. Both work on GameManager.Current, so an ArenaGame
 * must be alive, and the menu must settle before the popup is read.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Pvp;
using Xunit;
using QKPArenaLobby = Game.Ui.Arena.QKPArenaLobby;

namespace Game.Tests.Ui.Arena;

/// <summary>The arena season's roll-over through both arena menus: last season's prize is paid once, and a prize that waits is never lost.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaSeasonRollOverTests
{
    /// <summary>
    /// One below Server, so the first check sees a new season; once the hero holds 4 the same check
    /// answers Same.
    /// </summary>
    private const int Stored = 3;
    private const int Server = 4;

    public enum Order
    {
        /// <summary>The newer lobby rolls the season over; the older menu then finds the season already held.</summary>
        NewerFirst,

        /// <summary>The older menu rolls it over; the newer lobby then finds it held.</summary>
        OlderFirst,

        /// <summary>Both menus asked for the rank before either answer came.</summary>
        Both,

        /// <summary>Both asked, and the bag was full when the first answer came; the prize waits until there is room.</summary>
        FullBag,
    }

    [Theory]
    [InlineData(Order.NewerFirst)]
    [InlineData(Order.OlderFirst)]
    [InlineData(Order.Both)]
    [InlineData(Order.FullBag)]
    public void LastSeasonsPrizeIsPaidOnceWhicheverMenuHearsTheRankFirst(Order order)
    {
        using var arena = new ArenaGame(game => game.currentDataPlayer!.sessionPVP = Stored);
        var game = GameManager.Current;
        var hero = ArenaGame.Hero;
        hero.eloWeek = 1300;
        var profile = game.dataPlayerCreated!;
        // Kept so that the full-bag case can give the slots back after setting them to zero.
        var room = profile.slotInventoryUnlockFree;
        var soul = game.Wallet.GetResourceSoul();
        var row = ObjectDataManager.Instance!.managerPvpData!.listPrizeRankWeekData[0];
        // The row may hold other kinds of prize too, so only its soul entries are summed to get
        // the expected gain.
        var prizeSoul = row.listPrizeResources.Where(i => i.type == TypeResources.Resources && i.id == (int)TypeResourcesValue.Soul).Sum(i => i.value);
        // The full-bag case depends on this: if no entry of the row went into a bag, having no
        // slots would hold nothing back.
        Assert.Contains(row.listPrizeResources, i => Game.Economy.Inventory.BagOf(i.type) != InventoryBag.None);
        // The last argument is the place counted from zero: 0 is shown as "1" in the popup and
        // counted in rankHistoryRecord[0].
        Action newer = () => QKPArenaLobby.OnGetLastRankComplete(GameManager.Current, Server, ErrorCode.Success, 0);
        Action older = () => ControlUIPVPMainMenu.OnLastRank(GameManager.Current, Server, ErrorCode.Success, 0);
        ArenaSeason.Step Check() => ArenaSeasonRollOver.ForCurrent(GameManager.Current)!.Check(Server);

        switch (order)
        {
            case Order.NewerFirst:
            case Order.OlderFirst:
                // Only one menu gets an answer here. The answer moves the hero from season 3 to 4,
                // so the other menu's check finds Same and has no new season to ask about.
                Assert.Equal(ArenaSeason.Step.New, Check());
                (order == Order.NewerFirst ? newer : older)();
                Assert.Equal(ArenaSeason.Step.Same, Check());
                break;
            case Order.Both:
                // Checking does not move the season on, so both menus see New and both answers
                // arrive. The second answer must then pay nothing.
                Assert.Equal((ArenaSeason.Step.New, ArenaSeason.Step.New), (Check(), Check()));
                newer();
                older();
                break;
            case Order.FullBag:
                Assert.Equal((ArenaSeason.Step.New, ArenaSeason.Step.New), (Check(), Check()));
                profile.slotInventoryUnlockFree = 0;
                older();
                newer();
                // The prize is held back whole: even the soul, which needs no slot, stays unpaid,
                // and no popup tells of it yet.
                Assert.Equal(soul, game.Wallet.GetResourceSoul());
                Assert.DoesNotContain(typeof(QKPPopupPVPReward), QKPanel.stackPanel);
                // Two answers leave a single entry. It carries the new season's number, 4, and the
                // 1300 points held before the reset.
                Assert.Equal((Server, 1300), (Assert.Single(hero.pendingSeasonPrizes).season, hero.pendingSeasonPrizes[0].elo));
                profile.slotInventoryUnlockFree = room;
                // No further rank answer will come, so the waiting prize is taken and shown by
                // hand now that the slots are back.
                SeasonPrizeNotice.Show(ArenaSeasonRollOver.ForCurrent(GameManager.Current)!.TakePending());
                break;
        }
        arena.Menu.Settle();

        // From here the outcome must be equal for each order: one prize's soul and one first
        // place, not two.
        Assert.Equal(soul + prizeSoul, game.Wallet.GetResourceSoul());
        Assert.Equal(1, hero.rankHistoryRecord[0]);
        Assert.Empty(hero.pendingSeasonPrizes);
        // The points fall from 1300 to 1000 while the popup still says 1300, so the old value has
        // to be noted before the reset.
        Assert.Equal((Server, 1000), (hero.sessionPVP, hero.eloWeek));
        var popup = QKPanel.Get<QKPPopupPVPReward>();
        Assert.True(QKPanel.IsLast(popup));
        Assert.Equal(("1", "1300", 0), (popup.rank.rankTxt.Text, popup.txtElo.Text, popup.waiting));

        Assert.Empty(ArenaSeasonRollOver.ForCurrent(GameManager.Current)!.TakePending());
        Assert.Equal(soul + prizeSoul, game.Wallet.GetResourceSoul());
    }

    [Fact]
    public void PrizesOfTwoSeasonsAreToldOneAfterTheOtherAndTheLadderPointsWaitingBesideThemArePaid()
    {
        using var arena = new ArenaGame(game => game.currentDataPlayer!.sessionPVP = Server);
        var game = GameManager.Current;
        var hero = ArenaGame.Hero;
        // The ladder entry stands between the two arena ones, so the arena's take must choose by
        // kind and not by position.
        hero.pendingSeasonPrizes.AddRange([
            new PendingSeasonPrize { kind = PendingSeasonPrize.Arena, season = 3, place = 1, elo = 1250 },
            new PendingSeasonPrize { kind = PendingSeasonPrize.Ladder, season = 7, place = 2, points = 300 },
            new PendingSeasonPrize { kind = PendingSeasonPrize.Arena, season = 4, place = 1, elo = 1400 },
        ]);
        var points = game.Wallet.GetResource(TypeResourcesValue.LadderPoint);

        SeasonPrizeNotice.Show(ArenaSeasonRollOver.ForCurrent(GameManager.Current)!.TakePending());
        arena.Menu.Settle();

        var popup = QKPanel.Get<QKPPopupPVPReward>();
        // Two arena prizes were taken: one is on show, so waiting is 1. Both places are already
        // counted, so payment does not depend on the player closing the popup.
        Assert.Equal(("1250", 1), (popup.txtElo.Text, popup.waiting));
        Assert.Equal(2, hero.rankHistoryRecord[0]);
        var ladder = Assert.Single(hero.pendingSeasonPrizes);
        Assert.Equal(PendingSeasonPrize.Ladder, ladder.kind);

        // Closing brings the same popup back with the next prize, and waiting falls from 1 to 0.
        popup.Close();
        arena.Menu.Settle();
        Assert.True(QKPanel.IsLast(popup));
        Assert.Equal(("1400", 0), (popup.txtElo.Text, popup.waiting));

        // The arena left this entry alone for LadderRecord, whose take returns the points it paid:
        // 300 the first time, then 0 because the entry is gone.
        Assert.Equal(300, new LadderRecord(game, hero).TakePending());
        Assert.Equal(points + 300, game.Wallet.GetResource(TypeResourcesValue.LadderPoint));
        Assert.Empty(hero.pendingSeasonPrizes);
        Assert.Equal(0, new LadderRecord(game, hero).TakePending());
    }
}
