/*
 * Runs three ranking views in headless scenes and reads their row texts: the trick list and the
 * stage list on menu windows, and the survival panel beside a running clock. A list reaches a view
 * either from the server, which a test waits for, or straight through FillTopUserData. The trick
 * and stage views keep their last list in static fields (RankingTrickOut.dataRank,
 * RankingPVEOut.dataRank and key), and RankHelper.isEnable is static too, so a test sets the
 * switch or seeds the entry it depends on before it opens a window or asks for a list. The
 * survival tests share the SurvivalRun helper, whose Seconds property acts as the panel's clock.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Services.Platform;
using Game.Services.Ranking;
using Game.Tests.Ui.Older;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Trick;
using Game.Ui.Rankings;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Rankings;

/// <summary>The stage and trick-mode rankings on their older windows against the real server, and the survival run's climbing panel.</summary>
[Collection(SceneCollection.Name)]
public sealed class RankingViewsTests
{
    /// <summary>
    /// The key packs difficulty, map and stage into one number: 3 for Hard in the millions, map 2
    /// in the thousands, stage 4 in the units. Normal takes 2 in the millions, so Normal, map 0,
    /// stage 7 gives 2_000_007 in a later test.
    /// </summary>
    private const int HardMap2Stage4 = 3_002_004;

    /// <summary>
    /// Rank counts from 0, so the leader is passed as 0. The id differs from the name by its
    /// trailing 7, so a row that showed the id in place of the name would fail the comparisons.
    /// </summary>
    private static RankMapData User(string name, int rank, int point) => new() { UserId = name + "7", Name = name, Rank = rank, Point = point, Level = 9 };

    /// <summary>
    /// Ranking is switched on and the created profile signed in before the PVP name is set. The
    /// first row is later recognised by that name, Trickster.
    /// </summary>
    private static OlderMainMenuGame SignedInMenu(string folder) => new(folder, game =>
    {
        RankHelper.isEnable = true;
        LocalSignIn.SignIn(game.dataPlayerCreated!);
        var hero = game.currentDataPlayer!;
        hero.namePVP = "Trickster";
    });

    [Fact]
    public void TheTrickWindowShowsTheServersTopTenAndClearsThePlacesPastIt()
    {
        using var folder = TempFolder.Create();
        using var menu = SignedInMenu(folder.Path);
        // Round 5 after 120 seconds.
        const int point = 5 * 1_000_000 + (100_000 - 120);
        // The score is 5,099,880: the round in the millions, then 100,000 less the seconds. A
        // later round therefore outranks an earlier one, and within a round the quicker time
        // scores more. The row undoes this as 100,000 - 99,880 = 120 seconds.
        RankHelper.SentRankPointToServer((int)RankType.TrickMode, point, 0);
        // The post must be through before the window opens, because the list read there is
        // expected to hold this score.
        menu.SettleRequests();

        OlderMenuClicks.Keep(TypeWindowInMainMenu.TrickGame);
        var ranking = OlderMainMenuGame.Menu.controlsUI.Window<ControlRequestTrickMode>(TypeWindowInMainMenu.TrickGame)!.rankingTrick!;
        menu.RunUntil(() => ranking.viewTopTrick[0].nameUser.Text == "Trickster", "the server's trick-mode list");

        var first = ranking.viewTopTrick[0];
        Assert.Equal(("5", "120s"), (first.point1!.Text, first.point2!.Text));
        Assert.True(first.specialRank!.Visible);
        var profile = GameManager.Current.dataPlayerCreated!;
        // The listed id is the profile's PVP id without its last character, so the comparison
        // drops that character.
        Assert.Equal(DataPlayer.GetPVPId(profile, GameManager.Current.selectedSlotId, false)[..^1], first.id);
        // Only one player is on the board, so the other rows show dots for the name and an empty
        // score.
        Assert.All(ranking.viewTopTrick.Skip(1), row => Assert.Equal(("...", ""), (row.nameUser.Text, row.point1!.Text)));
        // A cleared row keeps its place number, counted from 1: index 3 reads 4.
        Assert.Equal("4", ranking.viewTopTrick[3].rank!.Text);
        // The menu and the trick battle must hold the same list object, not two equal ones.
        Assert.Same(RankingTrickOut.dataRank, Game.Battle.Modes.Trick.TrickRanking.Current.dataRank);
        Assert.True(ranking.gridParent.Visible);
    }

    [Fact]
    public void ATrickBoardNoOneHasEnteredSaysSoInsteadOfBlankRowsUntilAPlayerComes()
    {
        using var folder = TempFolder.Create();
        using var menu = SignedInMenu(folder.Path);
        OlderMenuClicks.Keep(TypeWindowInMainMenu.TrickGame);
        var ranking = OlderMainMenuGame.Menu.controlsUI.Window<ControlRequestTrickMode>(TypeWindowInMainMenu.TrickGame)!.rankingTrick!;
        menu.SettleRequests();
        menu.Settle();

        // The tuple is the row grid, the empty-board text and the story text: only the middle one
        // may show.
        Assert.Equal((false, true, false), (ranking.gridParent.Visible, ranking.textEmpty.Visible, ranking.textStory.Visible));
        Assert.Equal(Localize.GetLocalizedString("ranking_trick_empty"), ranking.textEmpty.Text);

        // A list with one user is enough to bring the grid back and hide the empty-board text, on
        // the same open window.
        ranking.FillTopUserData(new RankResultData { minPoint = 10, users = [User("First", 0, 1_099_000)] });

        Assert.Equal((true, false), (ranking.gridParent.Visible, ranking.textEmpty.Visible));
    }

    [Fact]
    public void ATrickListWithoutUsersLeavesTheShownRows()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        OlderMenuClicks.Keep(TypeWindowInMainMenu.TrickGame);
        var ranking = OlderMainMenuGame.Menu.controlsUI.Window<ControlRequestTrickMode>(TypeWindowInMainMenu.TrickGame)!.rankingTrick!;
        // 3,099,000 reads as round 3, and 100,000 - 99,000 = 1000 seconds.
        ranking.FillTopUserData(new RankResultData { minPoint = 10, users = [User("Kept", 0, 3_099_000)] });

        // A result whose users were not set is ignored whole: neither the rows nor the stored
        // minPoint of 10 may be replaced by it.
        ranking.FillTopUserData(new RankResultData());

        Assert.Equal(("Kept", "3", "1000s"), (ranking.viewTopTrick[0].nameUser.Text, ranking.viewTopTrick[0].point1!.Text, ranking.viewTopTrick[0].point2!.Text));
        Assert.Equal(10, RankingTrickOut.dataRank.minPoint);
    }

    [Fact]
    public void TheStageRequestShowsTheCachedListAtOnceThenCachesTheServersEmptyListAsBeatenByAnyTime()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ => RankHelper.isEnable = true);
        // Stage times are better when lower, so minPoint is the slowest listed time, 140, which a
        // new clear has to beat.
        var cached = new RankResultData { minPoint = 140, users = [User("Swift", 0, 125), User("Morrow", 1, 131), User("Quill", 2, 140)] };
        RankingPVEOut.dataRank[HardMap2Stage4] = cached;
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlRequestMap>(TypeWindowInMainMenu.MapRequest)!;
        var ranking = window.rankingPVE!;

        // No frame runs between this call and the checks below, so the rows they read can come
        // only from the cached list.
        ranking.GetRankPVE(TypeLevelMap.Hard, 2, 4);

        Assert.Equal(HardMap2Stage4, RankingPVEOut.key);
        Assert.Equal(["Swift", "Morrow", "Quill"], ranking.viewTopPVE.Select(r => r.nameUser.Text));
        Assert.Equal("02m 05s", ranking.viewTopPVE[0].point1!.Text);
        // The limit is strict: 139 beats the slowest listed time, while equalling 140 is not
        // enough to be posted.
        Assert.Equal((true, false), (RankingPVEOut.ShouldPost(139), RankingPVEOut.ShouldPost(140)));

        // The server's answer is known by a new object under the key, since comparing contents
        // would not tell when it had come.
        menu.RunUntil(() => !ReferenceEquals(RankingPVEOut.dataRank[HardMap2Stage4], cached), "the server's stage list");

        // An empty server list is cached with the highest int as its limit, so an hour-long clear
        // of 3600 seconds is still below it.
        Assert.Equal(int.MaxValue, RankingPVEOut.dataRank[HardMap2Stage4].minPoint);
        Assert.True(RankingPVEOut.ShouldPost(3600));
    }

    [Fact]
    public void AnUnseenStageShowsClearedRowsAndAnyClearOfItIsPosted()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ => RankHelper.isEnable = false);
        var ranking = OlderMainMenuGame.Menu.controlsUI.Window<ControlRequestMap>(TypeWindowInMainMenu.MapRequest)!.rankingPVE!;
        // Another stage's list fills the rows first. Without it the rows might be blank already,
        // and the check on clearing would prove nothing.
        RankingPVEOut.dataRank[1_000_000] = new RankResultData { minPoint = 60, users = [User("Other", 0, 50)] };
        ranking.FillTopUserData(RankingPVEOut.dataRank[1_000_000]);

        ranking.GetRankPVE(TypeLevelMap.Normal, 0, 7);

        Assert.Equal(2_000_007, RankingPVEOut.key);
        Assert.All(ranking.viewTopPVE, row => Assert.Equal(("...", ""), (row.nameUser.Text, row.point1!.Text)));
        // The largest time below int.MaxValue is still accepted for a stage that has no cached
        // list.
        Assert.True(RankingPVEOut.ShouldPost(int.MaxValue - 1));
    }

    /// <summary>
    /// Builds a small scene that holds the survival panel and a player called Runner. A test moves
    /// time by setting Seconds and then running frames, as the panel reads the clock through a
    /// delegate.
    /// </summary>
    private sealed class SurvivalRun : IDisposable
    {
        public SurvivalRun()
        {
            // The rows write their times in the language's units, so the texts are loaded first.
            Game = Localization.PvpScreenTextsTests.StartScene(LanguageType.English, "SurvivalRankingTest", _ =>
            {
                var profile = new DataCreatePlayer { idGoogle = "runner" };
                var slot = profile.AddSlot(0, "Runner");
                // Levels are stored from 0, so 4 appears on the row as Lv.5.
                slot.dataPlayer = new DataPlayer { namePlayer = "Runner", namePVP = "Runner", Level = 4 };
                var manager = GameManager.Current;
                manager.dataPlayerCreated = profile;
                manager.selectedSlotIndex = 0;
                // The profile and its selected slot are in place before the panel is built,
                // because the builder is handed this manager.
                manager.selectedSlotId = slot.indexCreate;
                var go = new GameObject("Hud");
                Panel = RankingsBuilder.AddSurvivalPanel(go.AddComponent<UiCanvas>().Root, go.Transform, manager, Vector2.Zero);
                Panel.elapsed = () => Seconds;
            });
            Game.RunFrames(2);
        }

        public HeadlessGame Game { get; }

        /// <summary>
        /// Set inside the scene callback and not directly in the constructor body, hence the
        /// null-forgiving start value.
        /// </summary>
        public RankingSurvivalIn Panel { get; private set; } = null!;

        public int Seconds { get; set; }

        /// <summary>
        /// A hidden row is written as a dash, so one array comparison checks both the order and
        /// which rows show.
        /// </summary>
        public string[] Names => [.. Panel.viewTopSurvival.Select(r => r.Root.Visible ? r.nameUser.Text : "-")];

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void ASurvivalRunClimbsPastEachRankedTimeAsItsClockPassesIt()
    {
        using var run = new SurvivalRun();
        Assert.False(run.Panel.panelRank.Visible);
        run.Seconds = 60;

        // The users are passed out of order on purpose of the check: Ironwall has rank 0 and must
        // be shown first. At 60 seconds Runner is behind both times, 120 and 300, and so takes
        // rank 2.
        run.Panel.FillTopUserData(new RankResultData { minPoint = 120, users = [User("Ember", 1, 120), User("Ironwall", 0, 300)] });
        run.Game.RunFrames(2);

        Assert.Equal(2, run.Panel.currentRank);
        Assert.Equal(["Ironwall", "Ember", "Runner"], run.Names);
        // currentRank counts from 0 while the row's label counts from 1, so rank 2 is shown as 3.
        Assert.Equal(("01m 00s", "Lv.5", "3"), (run.Panel.viewTopSurvival[2].point1!.Text, run.Panel.viewTopSurvival[2].level!.Text, run.Panel.viewTopSurvival[2].specialRankText!.Text));

        // One second past Ember's 120 moves Runner up to rank 1. Ember's own entry in the list is
        // pushed down to 2, and the next time to pass becomes Ironwall's 300.
        run.Seconds = 121;
        run.Game.RunFrames(2);

        Assert.Equal(1, run.Panel.currentRank);
        Assert.Equal(["Ironwall", "Runner", "Ember"], run.Names);
        Assert.Equal(2, run.Panel.listData!.users.Single(u => u.Name == "Ember").Rank);
        Assert.Equal(300, run.Panel.NextRankPoint);

        run.Seconds = 301;
        run.Game.RunFrames(2);

        Assert.Equal(0, run.Panel.currentRank);
        Assert.Equal(["Runner", "Ironwall", "Ember"], run.Names);
        Assert.Equal("05m 01s", run.Panel.viewTopSurvival[0].point1!.Text);
    }

    [Fact]
    public void AnEmptySurvivalListShowsThePlayerAloneAtTheTop()
    {
        using var run = new SurvivalRun();
        run.Seconds = 45;

        // A list without users still opens the panel here, with Runner in the first row and the
        // other two hidden.
        run.Panel.FillTopUserData(new RankResultData());
        run.Game.RunFrames(2);

        Assert.True(run.Panel.panelRank.Visible);
        Assert.Equal(["Runner", "-", "-"], run.Names);
        Assert.Equal("00m 45s", run.Panel.viewTopSurvival[0].point1!.Text);
    }
}
