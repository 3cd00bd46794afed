/*
 * Runs the ladder window against a test server and follows its chain of requests through the
 * "asked" list, which the window fills in order: join, season, reward where one is due, then
 * group. Enter prepares a hero, pushes its snapshot and opens the window; tests of an interrupted
 * or refused opening do those steps by hand. Calculator starts the chain, and RunUntil plays
 * frames until an answer has had its effect. Tests that need another season or a countdown move
 * the server's ManualClock and reload the menu scene, which gives a fresh window that asks again
 * from the start.
 */
using System.Text.Json;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Platform;
using Game.Tests.Ui.Older;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Ladder;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Ladder;

/// <summary>The ladder window in the older menu against the real server: its chain of requests, the group it shows and the view tabs.</summary>
[Collection(SceneCollection.Name)]
public sealed class LadderWindowTests
{
    // A season ends with the week: the server runs from noon, so a run begun near that midnight stays in one season.
    private static OlderMainMenuGame Menu(string folder, ManualClock? clock = null) => new(folder, clock: clock ?? ManualClock.FollowingTheDevicesNoon());

    [Fact]
    public void TheFirstOpeningAsksTheSeasonThenTheGroupAndTheSecondOnlyTheGroup()
    {
        using var folder = TempFolder.Create();
        using var game = Menu(folder.Path);
        var window = Enter(game);

        // A hero new to the ladder asks last season's reward once: there is none, and the season is taken as asked.
        Assert.Equal(["join", "season", "reward", "group"], window.asked);
        // Storing the season as the last one asked is what lets a later opening skip the reward
        // request.
        Assert.Equal(window.currentSession, GameManager.Current.currentDataPlayer!.lastSeasonLadder);
        Assert.True(window.IsOpened);
        Assert.True(window.cooldownTimeEnd > 0);
        Assert.NotEmpty(window.AllGroupDataLadder!.ldtu);
        Assert.Equal(window.AllGroupDataLadder.ldtu[0].dt.n, window.View.NameOther.Text);
        Assert.True(window.View.FightButton.Enabled);

        // The list keeps growing over openings, so it is emptied to see the second one alone. The
        // same window already knows its season and therefore asks only join and group.
        window.asked.Clear();
        window.Calculator();
        game.RunUntil(() => window.asked.Count == 2 && PopupManager.Instance.controlUIWaiting.View.Root.Visible == false, "the second opening");
        game.SettleRequests();
        Assert.Equal(["join", "group"], window.asked);
    }

    [Fact]
    public void TheViewTabsShowOneViewAtATimeAndTheBoardComesFromTheServer()
    {
        using var folder = TempFolder.Create();
        using var game = Menu(folder.Path);
        var window = Enter(game);

        window.OpenLeaderBoardLadder();
        game.RunUntil(() => window.leaderBoard.allGroupDataLadder is not null, "the ladder board");
        Assert.True(window.View.LeaderBoard.Root.Visible);
        Assert.False(window.View.OtherInfo.Visible);
        // With a view tab open the window refuses to close. The back button first returns to the
        // main view, as the shop shows below, and only then can the window be closed.
        Assert.False(window.CanClose);

        window.OpenShopLadder();
        Assert.True(window.View.Shop.Root.Visible);
        // A price in ladder points draws the currency's icon, never its written symbol.
        Assert.Equal("50" + ShownText.Icon(TypeResourcesValue.LadderPoint), window.View.Shop.Rows[0].Item1.Price.Text);
        Assert.False(window.View.LeaderBoard.Root.Visible);
        window.ProcessBackButton();
        Assert.True(window.View.OtherInfo.Visible);
        Assert.True(window.CanClose);
    }

    [Fact]
    public void ANewSeasonGrantsLastSeasonsRewardWithItsWindowOnceAndThenLoadsTheGroup()
    {
        using var folder = TempFolder.Create();
        var clock = ManualClock.FollowingTheDevicesNoon();
        using var game = Menu(folder.Path, clock);
        var window = Enter(game);
        var manager = GameManager.Current;
        var season = window.currentSession;
        var reported = 0;
        // The opponent is the first player of the loaded group, so the report names someone the
        // server has seated there.
        var report = new WinLoseUpdate { id = DataPlayer.GetPVPId(manager.dataPlayerCreated!, manager.selectedSlotId, false), did = window.AllGroupDataLadder!.ldtu[0].dtl.id };
        ServerManager.Instance!.ModuleLadder.UpdateWinLose(JsonSerializer.Serialize(report, NetJsonContext.Default.WinLoseUpdate), code => reported = code);
        // Zero means no answer yet. The win must be acknowledged before the clock moves, so that
        // it counts for the season about to end.
        game.RunUntil(() => reported != 0, "the win's report");
        Assert.Equal(ErrorCode.Success, reported);

        // A season ends with the week, so seven days always land in a later one, whatever day the
        // test runs on.
        clock.Advance(TimeSpan.FromDays(7));
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        game.Settle();
        // Read before the chain starts, because the reward is paid into the wallet while the chain
        // runs.
        var points = manager.Wallet.GetResource(TypeResourcesValue.LadderPoint);
        var next = OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;
        next.Calculator();
        game.RunUntil(() => next.AllGroupDataLadder is not null, "the new season's group after " + string.Join(",", next.asked));
        game.SettleRequests();
        game.Settle();

        Assert.Equal(["join", "season", "reward", "group"], next.asked);
        Assert.True(next.currentSession > season);
        // The new season is stored once its reward has been asked; the third opening relies on
        // this to go from season straight to group.
        Assert.Equal(next.currentSession, manager.currentDataPlayer!.lastSeasonLadder);
        Assert.True(manager.Wallet.GetResource(TypeResourcesValue.LadderPoint) > points);
        Assert.True(OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadderReward>(TypeWindowInMainMenu.LadderReward)!.IsOpened);

        // The same season again asks no reward.
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        game.Settle();
        var third = OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;
        third.Calculator();
        game.RunUntil(() => third.AllGroupDataLadder is not null, "the group once more");
        game.SettleRequests();
        Assert.Equal(["join", "season", "group"], third.asked);
    }

    [Fact]
    public void BetweenSeasonsTheWindowTellsWhenTheNextBeginsAndStaysShut()
    {
        using var folder = TempFolder.Create();
        // Half an hour before a season's start, for a hero the ladder has not seated yet.
        var clock = new ManualClock(new DateTimeOffset(2024, 3, 10, 23, 30, 0, TimeSpan.Zero));
        using var game = Menu(folder.Path, clock);
        var manager = GameManager.Current;
        // The hero is prepared by hand because Enter waits for a loaded group, while this test
        // expects a notice in place of an opened window.
        LocalSignIn.SignIn(manager.dataPlayerCreated!);
        manager.currentDataPlayer!.namePVP = "Tester";
        manager.HeroLv!.SetLevel(LadderScenes.ShownLevel);
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;

        window.Calculator();
        // Waits for the notice as well as the request, as its text comes only after the answer. No
        // snapshot was pushed beforehand, so the group may be asked more than once; the check of
        // the order below drops repeats.
        game.RunUntil(() => window.asked.Contains("group") && PopupManager.Instance.controlNotification?.txtDes.Text.Length > 0, "the break's notice");
        game.SettleRequests();
        game.Settle();

        // No reward is asked before a season has begun.
        Assert.Equal(["join", "season", "group"], window.asked.Distinct());
        // From 23:30 to midnight is 1800 seconds. The range allows for the seconds that pass while
        // the requests run.
        Assert.InRange(window.cooldownTimeStart, 1, 1800);
        Assert.Equal(Localize.GetLocalizedString("new_season_start_in") + " " + LadderRules.HoursString(window.cooldownTimeStart),
            PopupManager.Instance.controlNotification!.txtDes.Text);
        Assert.False(window.IsOpened);
    }

    [Fact]
    public void ASeasonEndingWhileTheWindowIsOpenClosesItWithTheNotice()
    {
        using var folder = TempFolder.Create();
        var clock = ManualClock.FollowingTheDevicesNoon();
        using var game = Menu(folder.Path, clock);
        // Opened once just to learn how many seconds the season has left; the clock is then moved
        // by that number less three.
        var first = Enter(game);

        // Three seconds before this season's end, the window is opened again and left open.
        clock.Advance(TimeSpan.FromSeconds(first.cooldownTimeEnd - 3));
        // The reload makes the window ask for the season again and so take its countdown from the
        // moved clock.
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        game.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;
        window.Calculator();
        game.RunUntil(() => window.AllGroupDataLadder is not null, "the group near the season's end");
        game.SettleRequests();
        Assert.True(window.IsOpened);
        Assert.InRange(window.cooldownTimeEnd, 1, 4);

        // Nothing is clicked here: running frames lets the countdown reach zero, and the window
        // closes itself.
        game.RunUntil(() => !window.IsOpened, "the season's end");
        Assert.Equal(Localize.GetLocalizedString("season_has_ended"), PopupManager.Instance.controlNotification!.txtDes.Text);
        Assert.Equal(LadderRules.HoursString(0), window.View.TimeToEnd.Text);
    }

    [Fact]
    public void ASeasonThatArrivesAfterTheWindowWasLeftStartsNothing()
    {
        using var folder = TempFolder.Create();
        using var game = Menu(folder.Path);
        // Ready is used and not Enter, which would already have carried the chain through to the
        // group.
        var window = Ready();

        window.Calculator();
        // Stops as soon as the request is noted, while its answer is still open; waiting any
        // longer would miss the case under test.
        game.RunUntil(() => window.asked.Contains("season"), "the season's request");
        // The menu is left (its window switched off) while the season's time is still on its way.
        window.SetSceneObjectActive(false);
        game.SettleRequests();
        game.Settle();

        Assert.Equal(["join", "season"], window.asked);
        // Both fields still hold -1, the value for no season received, so the late answer was
        // dropped before it could store anything or ask for the group.
        Assert.Equal(-1, window.cooldownTimeEnd);
        Assert.Equal(-1, window.currentSession);
        game.Game.AssertNoErrors();
    }

    public static TheoryData<bool, int, bool> LostSnapshots => new()
    {
        // whether the server takes the pushed snapshot, snapshots sent, whether the window opens
        { true, 1, true },
        { false, ControlUILadder.MaxSnapshotResends, false },
    };

    [Theory, MemberData(nameof(LostSnapshots))]
    public void AGroupTheServerDoesNotKnowSendsTheSnapshotAgainAtMostThreeTimes(bool taken, int sent, bool opens)
    {
        using var folder = TempFolder.Create();
        using var game = Menu(folder.Path);
        var manager = GameManager.Current;
        // Enter is avoided because it pushes a snapshot first, and the server would then know the
        // hero from the start.
        LocalSignIn.SignIn(manager.dataPlayerCreated!);
        manager.currentDataPlayer!.namePVP = "Tester";
        manager.HeroLv!.SetLevel(LadderScenes.ShownLevel);
        var pushes = 0;
        // The real sender is kept so that the replacement can count each push and still pass it on
        // when the server is meant to take it.
        var send = manager.controlUpdatePlayerData.Send;
        // A snapshot lost on the way is answered as taken, so the server still does not know the hero.
        manager.controlUpdatePlayerData.Send = (data, done) =>
        {
            pushes++;
            if (taken)
            {
                send(data, done);
            }
            else
            {
                done(200);
            }
        };
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;

        window.Calculator();
        // The second condition ends the wait when the window gives up: without it the row whose
        // snapshots are lost would never finish, as its group never loads.
        game.RunUntil(() => window.AllGroupDataLadder is not null || window.asked.Count(a => a == "group") > sent, "the ladder group");
        game.SettleRequests();
        game.Settle();

        Assert.Equal(sent, pushes);
        // One group request comes first and one more follows each snapshot sent again, so a single
        // accepted snapshot makes two.
        Assert.Equal(sent + 1, window.asked.Count(a => a == "group"));
        Assert.Equal(opens, window.IsOpened);
        // The disconnect notice must appear exactly when the window stays shut. If no notification
        // was ever created the comparison is false, which suits the row that opens.
        Assert.Equal(!opens, PopupManager.Instance.controlNotification?.txtDes.Text == UtilityGame.DisconnectServer);
    }

    [Fact]
    public void TurnsBoughtAndTheirPriceLandTogetherThoughTheGameIsKilledRightAfter()
    {
        using var folder = TempFolder.Create();
        int turns;
        long soul;
        // The first game lives in its own block so that it is gone before a second one starts on
        // the same folder and reads what was saved.
        using (var game = Menu(folder.Path))
        {
            var window = Enter(game);
            var manager = GameManager.Current;
            // Adds the price of three turns, so that two can be paid for whatever the profile
            // held. The balance is read after this, and the final check expects it lower by two
            // prices.
            manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 3 * ControlUILadder.TurnPrice, "test", "soul");
            (turns, soul) = (manager.currentDataPlayer!.numTurnBattleLadderBuyOnSeason, manager.Wallet.GetResourceSoul());
            // A quiet spell, then a profile write: the price's own write comes close after it and is put off by the debounce.
            game.RunSeconds(1.5f);
            manager.SaveDataPlayerCreated();
            game.Game.RunFrames(1);

            window.View.BuyTurn.Click();
            var picker = PopupManager.Instance.popupBuyTurn!;
            // The picker starts at one turn, so a single step makes it two.
            picker.Inc();
            picker.Buy();
            // Only one frame passes between the purchase and the kill, so a write that waited
            // longer than that would be lost.
            game.Game.RunFrames(1);
            Assert.Equal(turns + 2, manager.currentDataPlayer.numTurnBattleLadderBuyOnSeason);
            game.Kill();
        }

        using var again = Menu(folder.Path);
        again.Settle();
        // Turns and price are checked together: if only one of them had reached the disk, the
        // player would have free turns or would have paid for nothing.
        Assert.Equal(turns + 2, GameManager.Current.currentDataPlayer!.numTurnBattleLadderBuyOnSeason);
        Assert.Equal(soul - 2 * ControlUILadder.TurnPrice, GameManager.Current.Wallet.GetResourceSoul());
    }

    /// <summary>A signed-in, named hero at the ladder's level, and the ladder window not yet entered.</summary>
    private static ControlUILadder Ready()
    {
        var manager = GameManager.Current;
        LocalSignIn.SignIn(manager.dataPlayerCreated!);
        manager.currentDataPlayer!.namePVP = "Tester";
        manager.HeroLv!.SetLevel(LadderScenes.ShownLevel);
        return OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;
    }

    /// <summary>
    /// Takes a hero from Ready to an opened ladder window and returns it with its requests settled.
    /// The snapshot must be acknowledged before Calculator is called: a server that does not know
    /// the hero would make the window send it again and ask for the group twice, which would break
    /// the exact request lists the tests compare.
    /// </summary>
    private static ControlUILadder Enter(OlderMainMenuGame game)
    {
        var manager = GameManager.Current;
        Ready();
        var pushed = false;
        manager.controlUpdatePlayerData.ClearOldData();
        manager.controlUpdatePlayerData.UpdatePlayerData(_ => pushed = true);
        game.RunUntil(() => pushed, "the hero's snapshot");
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;
        window.Calculator();
        game.RunUntil(() => window.AllGroupDataLadder is not null, "the ladder group after " + string.Join(",", window.asked) + " " + PopupManager.Instance.controlNotification?.View.Text.Text);
        game.SettleRequests();
        return window;
    }
}
