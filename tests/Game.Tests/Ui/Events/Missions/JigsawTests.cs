/*
 * Plays the jigsaw through its tab in the older events window, from the quest counter to the
 * server's rank list. JigsawGame supplies the pack, the open window and the player's record;
 * progress comes in through QuestProgress or is set with At, and claims go through the tab's
 * buttons. Whatever the record or the list should hold has to be in place before Open, since
 * opening the tab can already pay a rank reward or register a finish.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Quests;
using Game.Save;
using Game.Ui.Events.Missions;
using Game.Ui.Older.RandomBox;
using Xunit;
using static Game.Tests.Ui.Events.Missions.JigsawGame;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>The jigsaw's pieces, missions, final reward and rank reward, played through its tab in the events window.</summary>
[Collection(SceneCollection.Name)]
public sealed class JigsawTests
{
    [Theory]
    [InlineData("a kill while the jigsaw runs counts", true, 3, true)]
    [InlineData("two kills are not yet three", true, 2, false)]
    [InlineData("a kill once the jigsaw closed counts nothing", false, 3, false)]
    public void KillsReachThePieceThroughTheQuestCounterOnlyWhileTheJigsawRuns(string what, bool running, int kills, bool complete)
    {
        using var game = new JigsawGame();
        if (!running)
        {
            // Scheduling nothing closes the jigsaw. It has to come after the game is built,
            // because building it schedules the jigsaw.
            EventHubGame.Schedule();
        }

        // The counter is given 7 while the mission's target is 0, and the kills still count.
        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 7, kills);

        Assert.True(complete == Puzzle.IsCompleteAllMission(), what);
    }

    [Fact]
    public void AHeroUnlockMissionIsCompleteAtItsPieceStartAndABestComboIsSet()
    {
        using var game = new JigsawGame();
        // The hero is unlocked, and the missions replaced, before the piece starts:
        // SetCurrentPuzzle is the step that builds the mission records and credits a hero already
        // owned.
        GameManager.Current.dataPlayerCreated!.characterUnlocks = [0];
        game.Pack.missionsInPuzzle[1].allMission = [Mission(EventMissionType.UnlockCharacter, 0, 1), Mission(EventMissionType.MakeCombo, 0, 20)];

        Puzzle.SetCurrentPuzzle(1, game.Pack);
        Assert.True(Puzzle.eventMissionData[0].IsCompleteMission());
        Assert.False(Puzzle.IsCompleteAllMission());
        // A combo is set and not added up; 25 passes the goal of 20 in one go.
        QuestProgress.Current.SetValueToMissionEvent(EventMissionType.MakeCombo, 0, 25);

        Assert.True(Puzzle.IsCompleteAllMission());
    }

    [Fact]
    public void TheTabShowsProgressFromTheMissionsAndPaysAPieceOnlyOnceItIsComplete()
    {
        using var game = new JigsawGame();
        var tab = game.Open();
        var gold = Wallet.GetResourceGold();
        Assert.False(tab.View.ClaimPiece.Enabled);
        Assert.True(tab.View.PieceButtons[0].Visible);

        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 0, 3);
        // The tab is redrawn by hand after the kills, and its button and bar then follow the
        // record.
        tab.ShowItem();
        Assert.True(tab.View.ClaimPiece.Enabled);
        Assert.Equal(JigsawTabBuilder.GreenBar, tab.MissionRows[0].Bar.Color);
        tab.View.PieceButtons[0].Click();
        tab.View.ClaimPiece.Click();

        Assert.Equal(gold + 10, Wallet.GetResourceGold());
        Assert.Equal(1, Puzzle.currentPuzzle);
        Assert.False(tab.View.Covers[0].Visible);
        Assert.True(tab.View.PieceButtons[1].Visible);
        Assert.False(tab.View.ClaimPiece.Enabled);
        // The record now holds the missions of piece 1, which start from zero.
        Assert.Equal(0, Puzzle.eventMissionData[0].currentValue);
    }

    /// <summary>
    /// The pick replaces each placeholder in turn, so two boxes with Soul(7) give 14. A cell of -1
    /// means that no chooser is expected.
    /// </summary>
    public static TheoryData<string, Item[], Item[], int, long, long, long> FinalRewards => new()
    {
        // what, final reward, box, cell picked (-1 none), gold, soul, skip received beyond piece 5's 60 gold
        { "no box: granted as it stands", [Gold(100), Soul(3)], [], -1, 100, 3, 0 },
        { "one placeholder takes the pick", [Gold(100), Box], [Soul(7), Skip(2)], 1, 100, 0, 2 },
        { "several placeholders all take the one pick", [Box, Gold(100), Box], [Soul(7), Skip(2)], 0, 100, 14, 0 },
        { "a pick without a placeholder changes nothing", [Gold(100)], [Soul(7)], 0, 100, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(FinalRewards))]
    public void PieceSixThenTheFinalRewardWithItsPick(string what, Item[] final, Item[] box, int pick, long gold, long soul, long skip)
    {
        using var game = new JigsawGame([.. final], [.. box]);
        // Index 5 is the sixth and last piece, set with its mission done, so its claim completes
        // the picture.
        game.At(5);
        var tab = game.Open();
        tab.View.PieceButtons[5].Click();
        tab.View.ClaimPiece.Click();
        // The reward window has to go first, as it stands in place of the events window whose
        // buttons are used next.
        game.CloseReward();
        // Read after the sixth piece has paid its 60 gold, so the differences below belong to the
        // final reward.
        var before = (Wallet.GetResourceGold(), Wallet.GetResourceSoul(), Wallet.GetResourceSkip());
        Assert.True(before.Item1 >= 60, what);
        Assert.All(tab.View.Covers, c => Assert.False(c.Visible));
        Assert.False(tab.View.Frame.Visible);
        Assert.True(tab.View.ClaimAll.Enabled, what);

        tab.View.ClaimAll.Click();
        game.Hub.Menu.Settle();
        var chooser = ChooseItemRandomBox.Current!;
        // The chooser opens if the box has choices, even when no placeholder is there to take the
        // pick.
        Assert.True((pick >= 0) == chooser.IsOpened, what);
        if (pick >= 0)
        {
            chooser.WhenClick(pick);
            chooser.Confirm();
        }

        Assert.True(Puzzle.isClaimRewardDone, what);
        Assert.Equal((before.Item1 + gold, before.Item2 + soul, before.Item3 + skip), (Wallet.GetResourceGold(), Wallet.GetResourceSoul(), Wallet.GetResourceSkip()));
        Assert.False(tab.View.ClaimAll.Enabled, what);
        // The second click must leave the gold as it is, since the reward is marked as claimed.
        tab.View.ClaimAll.Click();
        Assert.Equal(before.Item1 + gold, Wallet.GetResourceGold());
    }

    private static List<PrizeRankWeekData> Bands() =>
    [
        Band(1, 1, 500), Band(2, 2, 300), Band(3, 3, 200), Band(4, 10, 100), Band(11, 500, 50), Band(-1, -1, 1),
    ];

    private static PrizeRankWeekData Band(int min, int max, long gold) => new(min, max) { listPrizeResources = [Gold(gold)] };

    /// <summary>
    /// The place is the first entry with the player's id, counted from one. In the last case that
    /// is position 1, so rank 2 pays 300, and the later duplicate at rank 3 is ignored.
    /// </summary>
    [Theory]
    [InlineData("first place: the gold medal band", new[] { "local-me" }, 500)]
    [InlineData("fifth place: the 4-10 band", new[] { "a", "b", "c", "d", "local-me" }, 100)]
    [InlineData("a stranger's entry never pays", new[] { "someone" }, 0)]
    [InlineData("the own entry counts from the first one", new[] { "a", "local-me", "local-me" }, 300)]
    public void TheRankRewardFollowsThePlayersOwnEntryOnTheServersListOnce(string what, string[] uids, long paid)
    {
        using var game = new JigsawGame(bands: Bands());
        // Set before the tab opens, because opening it is what pays the reward.
        ServerModuleEvent.Instance.eventRanks = [new EventRank { eid = (int)LimitedEventType.EventJigsaw, list = [.. uids.Select(u => new InfoEventRank { uid = u, na = u })] }];
        var gold = Wallet.GetResourceGold();

        var tab = game.Open();
        // The second showing must not pay again; the sum below would be doubled if it did.
        tab.ShowItem();

        Assert.True(gold + paid == Wallet.GetResourceGold(), what);
        Assert.True((paid > 0) == Puzzle.isClaimRewardRank, what);
        Assert.Equal(paid > 0, tab.View.RankPanel.Visible);
        Assert.Equal(uids[0], tab.View.RankRows[0].Name.Text);
        // The last row has no finisher in these lists and shows a dash in place of a name.
        Assert.Equal("-", tab.View.RankRows[^1].Name.Text);
    }

    [Fact]
    public void AFinishedJigsawRegistersWithTheServerOnceAndASecondShowingSendsNothing()
    {
        using var game = new JigsawGame();
        game.At(UserDataEventPuzzle.Pieces);
        var tab = game.Open();
        var ranks = ServerModuleEvent.Instance.GetEventRanks(LimitedEventType.EventJigsaw);

        // Opening the tab on a finished jigsaw sends the registration; the finish time appears
        // once the server has taken it.
        game.Hub.Menu.RunUntil(() => Puzzle.timeSuccessEvent.Length > 0, "the finish taken by the server");
        tab.ShowItem();
        // Lets any request from the second showing finish, so that a duplicate entry would be on
        // the list when it is counted.
        game.Hub.Menu.SettleRequests();

        Assert.Equal("local-me", Assert.Single(ranks.list).uid);
        Assert.Equal(Puzzle.timeSuccessEvent, ranks.list[0].ti);
    }
}
