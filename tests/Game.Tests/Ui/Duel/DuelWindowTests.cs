/*
 * Tests the duel window's list rules, its follows and hides, the search, and one whole duel from a
 * followed row to the result and back. Merge and ScoreText are checked alone as static functions;
 * the rest goes through DuelGame with rivals' copies on its server. The window's asked list
 * records the requests it made, which lets a test prove that nothing was sent. Rows are rebuilt
 * some frames after their data changes, so Filled is awaited before ShownRows is read, while the
 * data lists can be checked at once.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Tests.Battle.Pvp;
using Game.Ui.Duel;
using Game.Ui.FightData;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The duel window against the real server: its lists, follows, hides, the search's paging and the duel's road there and back.</summary>
[Collection(SceneCollection.Name)]
public sealed class DuelWindowTests
{
    [Fact]
    public void FollowedPlayersComeFirstAndEachIdOnce()
    {
        OpponentFightData Entry(string id) => new() { df = new DataPlayerInGamePlay { id = id } };
        var followedB = Entry("b");
        List<OpponentFightData> follower = [Entry("a"), followedB];
        List<OpponentFightData> current = [Entry("b"), Entry("c"), Entry("a")];
        List<OpponentFightData> result = [Entry("old")];

        // The result list is emptied first, so "old" goes. The followed a and b come next in their
        // own order, and of the current entries only c is new. The b that stays is the followed
        // list's object, not the current one's.
        ControlUIDuelMode.Merge(follower, current, result);

        Assert.Equal(["a", "b", "c"], result.Select(o => o.df.id));
        Assert.Same(followedB, result[1]);
    }

    /// <summary>
    /// The last argument of ScoreText is the player's own id, and the wins are swapped when it
    /// stands second: x against me at 2 and 1 reads 1 : 2. A pair without the player gives ERROR.
    /// </summary>
    [Theory]
    [InlineData("me", "x", 2, 1, "[6BFF84FF]2 [FFFFFFFF]: [FFA1A1FF]1")]
    [InlineData("x", "me", 2, 1, "[6BFF84FF]1 [FFFFFFFF]: [FFA1A1FF]2")]
    [InlineData("x", "y", 2, 1, "ERROR")]
    [InlineData("", "", 0, 0, "...")]
    public void TheScoreShowsTheOwnWinsFirst(string id1, string id2, int win1, int win2, string shown) =>
        Assert.Equal(shown, FriendInfoRow.ScoreText(new OpponentFightScore { id_1 = id1, id_2 = id2, win_1 = win1, win_2 = win2 }, "me"));

    [Fact]
    public void WithNobodyFollowedNothingIsAskedUntilAFollowFromTheSearch()
    {
        using var duel = new DuelGame(rivals: 3);
        var window = duel.EnterDuel();
        var view = window.View;

        Assert.True(view.NotHaveFollower.Visible);
        Assert.DoesNotContain("followers", window.asked);

        // Typed in lower case although the copies are named "Rival 00" and on: the search takes no
        // notice of case.
        view.NameSearch.Text = "rival";
        window.Search();
        // The number is the list's total of fills, not the fills from here on, so the rows are
        // read only after its second one.
        duel.Filled(view.ShowFriendSearch, 2, "the search rows");
        var rows = view.ShowFriendSearch.ShownRows().ToList();
        Assert.Equal(["Rival 00", "Rival 01", "Rival 02"], rows.Select(r => r.nameHero.Text));
        Assert.Equal("3/3", view.NumberSearchResult.Text);
        Assert.All(rows, r => Assert.True(r.buttonSubcribe.Visible));

        rows[1].OnClickSubcribe();
        Assert.False(view.NotHaveFollower.Visible);
        Assert.Equal([DuelRivals.PvpIdOf(1)], GameManager.Current.dataAccount!.duelMode.listFollower);
        // A follow is saved by the debounced way, hence the 14 frames before the store is read.
        Assert.Contains(DuelRivals.PvpIdOf(1), SavedAccount(duel, 14), StringComparison.Ordinal);
        duel.Menu.RunUntil(() => window.listFightFollower.Count == 1, "the followed player's score");
        duel.Filled(view.ShowFriendFollower, 2, "the follower rows");
        var followed = Assert.Single(view.ShowFriendFollower.ShownRows());
        Assert.Equal("Rival 01", followed.nameHero.Text);
        // No duel has been fought with this rival yet, so the pair's score starts at nought each.
        Assert.Equal("[6BFF84FF]0 [FFFFFFFF]: [FFA1A1FF]0", followed.resultFight.Text);

        // A row of one of the player's own slots never offers a follow.
        var own = rows[0];
        own.SetInfo(new DataPlayerInGamePlay { id = GameManager.Current.dataPlayerCreated!.idGoogle + "3", n = "Alt" }, followed: false);
        Assert.False(own.buttonSubcribe.Visible);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(1, true)]
    public void AFollowPastTheCapOrASecondTimeIsRefused(int followed, bool alreadyFollowsRival)
    {
        using var duel = new DuelGame(rivals: 1, setUp: game =>
        {
            // The ids start at rival 100, so none of them is the one rival on the server. Ten of
            // them reach the cap; in the other case the single id is replaced by rival 0's, so the
            // follow is a repeat. Both are refused with the same notice.
            var ids = Enumerable.Range(100, followed).Select(DuelRivals.PvpIdOf).ToList();
            if (alreadyFollowsRival)
            {
                ids[0] = DuelRivals.PvpIdOf(0);
            }
            game.dataAccount!.duelMode.listFollower = ids;
        });
        var window = duel.EnterDuel();
        // Copied with ToList, so a change made to the live list by the refused follow would show
        // in the comparison.
        var before = GameManager.Current.dataAccount!.duelMode.listFollower.ToList();
        window.View.NameSearch.Text = "Rival";
        window.Search();
        duel.Filled(window.View.ShowFriendSearch, 2, "the search rows");

        Assert.Single(window.View.ShowFriendSearch.ShownRows()).OnClickSubcribe();

        Assert.Equal(Localize.GetLocalizedString("limit_follower"), DuelGame.Notice);
        Assert.Equal(before, GameManager.Current.dataAccount!.duelMode.listFollower);
    }

    [Fact]
    public void UnfollowMovesThePlayerToTheEndOfTheResultsAndHideRemovesItEverywhereAndSavesAtOnce()
    {
        using var duel = new DuelGame(rivals: 3, setUp: game => game.dataAccount!.duelMode.listFollower = [DuelRivals.PvpIdOf(0), DuelRivals.PvpIdOf(1)]);
        var window = duel.EnterDuel();
        duel.Menu.RunUntil(() => window.listFightFollower.Count == 2, "the followed players");
        window.ResultOnClick();
        duel.Menu.RunUntil(() => window.asked.Contains("current"), "the period's results");
        duel.Menu.SettleRequests();
        Assert.Equal([DuelRivals.PvpIdOf(0), DuelRivals.PvpIdOf(1)], window.listFightResult.Select(o => o.df.id));
        // The count is kept to prove that the unfollow reorders the lists locally and asks the
        // server for nothing.
        var asked = window.asked.Count;

        duel.Filled(window.View.ShowFriendResult, 2, "the result rows");
        var first = window.View.ShowFriendResult.ShownRows().First();
        Assert.True(first.buttonUnSubcribe.Visible);
        first.OnClickUnSubcribe();

        // Rival 0 is no longer followed, so it drops behind rival 1 in the results and leaves the
        // followed list, but it is not removed from the results.
        Assert.Equal([DuelRivals.PvpIdOf(1), DuelRivals.PvpIdOf(0)], window.listFightResult.Select(o => o.df.id));
        Assert.Equal([DuelRivals.PvpIdOf(1)], window.listFightFollower.Select(o => o.df.id));
        Assert.Equal(asked, window.asked.Count);

        duel.Filled(window.View.ShowFriendResult, 3, "the result rows after the unfollow");
        var hidden = window.View.ShowFriendResult.ShownRows().First();
        Assert.Equal("Rival 01", hidden.nameHero.Text);
        hidden.HideOnClick();
        // Hiding asks for a confirmation first; the player is removed only after Yes.
        DuelGame.Popups.controlNotification!.ClickBtnYes();

        Assert.Equal([DuelRivals.PvpIdOf(0)], window.listFightResult.Select(o => o.df.id));
        Assert.Empty(window.listFightFollower);
        Assert.Empty(GameManager.Current.dataAccount!.duelMode.listFollower);
        // Read after the default two frames, too soon for a debounced save, so this passes only if
        // the hide saved at once.
        Assert.Contains("\"listFollower\":[]", SavedAccount(duel), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, 30, 30, true, "30/30", false, false)]
    [InlineData(0, 30, 31, false, "30/31", false, true)]
    [InlineData(1, 1, 31, false, "31/31", true, false)]
    public void TheSearchPagesThirtyAtATime(int page, int count, int total, bool searchShown, string label, bool backEnabled, bool nextEnabled)
    {
        using var duel = new DuelGame();
        var window = duel.EnterDuel();
        for (var i = 0; i < page; i++)
        {
            window.Next();
            // The step is answered by hand with a failed reply, which leaves the page where the
            // step put it.
            window.SearchByNameResult(ErrorCode.Disconnect, 0, null);
        }

        window.SearchByNameResult(ErrorCode.Success, total, [.. Enumerable.Range(0, count).Select(i => DuelRivals.Copy(i, OlderPvpScenes.RivalName(i)))]);

        var view = window.View;
        // Thirty of thirty fit on one page, so the search button stays. With 31 found, the two
        // paging buttons take its place.
        Assert.Equal((searchShown, !searchShown, !searchShown), (view.ButtonSearch.Visible, view.ButtonNext.Visible, view.ButtonBack.Visible));
        // The label counts the players up to the end of this page: on page 1 with one row it is 30
        // + 1, so 31/31. Back is enabled past page 0, Next while more remain.
        Assert.Equal((label, backEnabled, nextEnabled), (view.NumberSearchResult.Text, view.ButtonBack.Enabled, view.ButtonNext.Enabled));
    }

    [Fact]
    public void ANameOffTheRuleIsNotSentAndAFailedReplyShowsNoResult()
    {
        using var duel = new DuelGame();
        var window = duel.EnterDuel();
        window.View.NameSearch.Text = "  ab,c  ";

        window.Search();

        Assert.True(window.View.InvalidName.Visible);
        Assert.DoesNotContain("search", window.asked);
        // A failed reply carries no list at all, and the window has to answer it with the
        // no-result text.
        window.SearchByNameResult(ErrorCode.Disconnect, 0, null);
        Assert.True(window.View.NotHaveResult.Visible);
    }

    [Fact]
    public void ADuelFromAFollowedRowFightsTheCopyShowsItsResultAndComesBackToAFreshWindow()
    {
        // Rival 1 is followed rather than rival 0, so the later checks show that the fight takes
        // the row's own player and not simply the first copy.
        using var duel = new DuelGame(rivals: 2, setUp: game => game.dataAccount!.duelMode.listFollower = [DuelRivals.PvpIdOf(1)]);
        var window = duel.EnterDuel();
        duel.Menu.RunUntil(() => window.listFightFollower.Count == 1, "the followed player");
        duel.Filled(window.View.ShowFriendFollower, 2, "the follower row");
        var row = Assert.Single(window.View.ShowFriendFollower.ShownRows());
        Assert.True(row.notiNew.Visible);

        row.OnClick();
        var fightData = SceneMainMenu.controls!.controlsUI.Window<ControlUIFightData>(TypeWindowInMainMenu.FightData)!;
        duel.Menu.RunUntil(() => fightData.Shown is not null, "the rival's fight record");
        Assert.Equal("Rival 01", fightData.dataFight!.n);
        // Opening the row's fight record clears its new mark.
        Assert.False(row.notiNew.Visible);
        var before = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        fightData.FightOnClick();

        Assert.Equal(TypeMode.AutoDuelMode, ModeManager.currentModePlay);
        Assert.Equal(DuelRivals.PvpIdOf(1), DataSceneManager.Instance.dataEnemy!.id);
        var mark = GameManager.Current.dataAccount!.duelMode.GetLastTimeBattle(PvpPlayer.PvpId)!.DateTime;
        // Starting the fight writes a time about five minutes ahead for this player. The tenth of
        // a minute on either side leaves six seconds for the clock, which keeps running.
        Assert.InRange(mark - before, TimeSpan.FromMinutes(4.9), TimeSpan.FromMinutes(5.1));

        var game = duel.Menu.Game;
        ManagerTeamBattleMode? battle = null;
        // The battle object can exist before its fighters do, so the wait also asks for the
        // player's control and the opponent's controller, which Fell needs below.
        duel.Menu.RunUntil(() => (battle = ObjectLifetime.FindObjectOfType<ManagerTeamBattleMode>()) is { mController.isControl: true, eController: not null },
            "the duel to begin");
        duel.Menu.RunUntil(() => DataSceneManager.Instance.scoreData is not null, "the pair's score, which opens the fight");
        AutoGame.Fell(battle!.eController);
        game.RunUntil(() => battle.isGameFinished, 600, "the duel's result");
        var hud = ObjectLifetime.FindObjectOfType<Game.Ui.Hud.TeamBattle.ControlUITeamBattle>()!;
        var panel = hud.PanelWinLoseAutoMode!;
        Assert.True(panel.IsShown);
        Assert.True(panel.view.TitelWin.Visible);
        // The first duel of this pair was just won, so the panel counts it already: 1 against 0.
        Assert.Equal("[6BFF84FF] 1", panel.view.ResultMe.Text);
        Assert.Equal("[FF7070FF]0", panel.view.ResultFriend.Text);

        // Lets the outstanding requests finish before leaving the battle, because the score read
        // at the end comes from the server.
        duel.Menu.SettleRequests();
        hud.NextClick();
        // The static Window may still hold the one from before the duel, so being open is not
        // enough: it has to be another object.
        duel.Menu.RunUntil(() => ControlUIDuelMode.Window is { IsOpened: true } fresh && !ReferenceEquals(fresh, window), "the duel window again " + SceneMainMenu.controls?.controlsUI.controllerPanel.currentWindow + " " + DuelGame.Notice + " " + Game.Foundation.Scenes.SceneManager.Instance?.eventChangeScene + " " + Engine.Scenes.SceneLoader.ActiveScene.Name);
        var again = ControlUIDuelMode.Window!;
        duel.Menu.RunUntil(() => again.listFightFollower.Count == 1, "the fresh follower data");
        duel.Menu.SettleRequests();
        // The fresh window's score now includes the duel, so the server has counted the win for
        // the player.
        Assert.Equal("[6BFF84FF]1 [FFFFFFFF]: [FFA1A1FF]0", FriendInfoRow.ScoreText(again.listFightFollower[0].sc, PvpPlayer.PvpId));
    }

    // A save asked at once is written in the frame; a debounced one a dozen frames later.
    private static string SavedAccount(DuelGame duel, int frames = 2)
    {
        // The frames run first, since the store is written only as they pass.
        duel.Menu.Game.RunFrames(frames);
        return GamePrefs.Store.GetString(RecordKeys.DataAccountObscured);
    }
}
