/*
 * Checks the jigsaw page of the newer event panel against the player's record, the wallet and the
 * server's rank list. A test builds a JigsawGame, sets the record or the list, and calls Show to
 * open the page; it then clicks or calls a handler and reads balances, marks and popups. Two marks
 * on the shared record, isClaimRewardDone and isClaimRewardRank, decide whether a reward may still
 * be paid. Showing the page can itself pay a rank reward, so the moment at which a balance is read
 * matters. Finishing involves a server answer, which is awaited with RunUntil and not assumed
 * after a click.
 */
using Game.App;
using System.Globalization;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Ui.Events;
using Game.Ui.Events.Jigsaw;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>The jigsaw in the newer event panel: pieces through the mission panel, the final reward with its pick, the registration and the ranking.</summary>
[Collection(SceneCollection.Name)]
public sealed class JigsawPanelTests
{
    /// <summary>
    /// Read from the account on each use, so a test sees the record as the panel last left it.
    /// </summary>
    private static UserDataEventPuzzle Puzzle => JigsawGame.Puzzle;

    private static ResourcesUtil Wallet => JigsawGame.Wallet;

    private static QKPPopup Popup => QKPanel.Get<QKPPopup>();

    /// <summary>
    /// Opens the jigsaw tab and lets the menu settle before handing out the page. Tests that need a
    /// finished jigsaw must move the record first, because the page reads it while opening and pays
    /// a listed player's rank reward at that moment.
    /// </summary>
    private static PanelJigsaw Show(JigsawGame game)
    {
        var hub = QKPanel.Get<QKPLimitedEvent>();
        hub.OpenTab(LimitedEventType.EventJigsaw, isKeepParent: true);
        game.Hub.Menu.Settle();
        return (PanelJigsaw)hub.panelEvent[LimitedEventType.EventJigsaw].Content;
    }

    /// <summary>
    /// The gold differs from band to band, so the amount paid tells which band was used. The last
    /// one, from -1 to -1, is the open end behind rank 500.
    /// </summary>
    private static List<PrizeRankWeekData> Bands() =>
    [
        Band(1, 1, 500), Band(2, 2, 300), Band(3, 3, 200), Band(4, 10, 100), Band(11, 11, 70), Band(12, 500, 50), Band(-1, -1, 1),
    ];

    private static PrizeRankWeekData Band(int min, int max, long gold) => new(min, max) { listPrizeResources = [JigsawGame.Gold(gold)] };

    /// <summary>
    /// Walks piece 0 from two kills of three to the claim, checking the detail panel and the page
    /// behind it at each step.
    /// </summary>
    [Fact]
    public void APieceShowsItsMissionsAsTheyStandAndPaysOnceComplete()
    {
        using var game = new JigsawGame();
        var page = Show(game);
        Assert.All(page.listPuzzle, c => Assert.True(c.Visible));
        // On a fresh record piece 0 is current, so its button alone shows while the six covers are
        // still on.
        Assert.Equal([true, false, false, false, false, false], page.listButtonPuzzle.Select(b => b.Visible));
        Assert.True(page.framePuzzle.Visible);
        Assert.False(page.buttonClaimAll.Enabled);

        // Progress is written straight into the record, which is enough here because the detail
        // panel opens after it and reads it then.
        Puzzle.eventMissionData[0].currentValue = 2;
        page.listButtonPuzzle[0].Click();
        game.Hub.Menu.Settle();
        var detail = page.missionDetailPanel;
        var row = detail.RowAt(0)!;
        Assert.True(detail.Root.Visible);
        Assert.Contains("2/3", row.textDescription.Text, StringComparison.Ordinal);
        // The full bar is the parent's width less the inset, and two kills of three fill two
        // thirds of that; the comparison is rounded to two decimals.
        Assert.Equal((row.slider.Parent!.SizeDelta.X - QuestElementPuzzle.Inset) * 2f / 3f, row.slider.SizeDelta.X, 2);
        // The two are joined with "or" inside a False, so the check fails if either the button or
        // its notification is on.
        Assert.False(detail.buttonClaim.Enabled || detail.notification.Visible);

        Puzzle.eventMissionData[0].currentValue = 3;
        // The record was changed behind the open panel's back, so the panel has to be told to load
        // again before its button can follow.
        detail.LoadItem();
        Assert.True(detail.buttonClaim.Enabled && detail.notification.Visible);
        Assert.Contains(nameof(LimitedEventType.EventJigsaw), EventHubGame.Account.listNotiChecked);
        // Taken just before the claim, so the difference below is the claim's alone.
        var gold = Wallet.GetResourceGold();

        detail.buttonClaim.Click();
        game.Hub.Menu.Settle();

        // Piece 0 pays 10 times its one-based number, which makes 10.
        Assert.Equal(gold + 10, Wallet.GetResourceGold());
        // One claim has to do several things together: move the record to the next piece, close
        // the detail panel, uncover piece 0 and offer the button of piece 1.
        Assert.Equal(1, Puzzle.currentPuzzle);
        Assert.False(detail.Root.Visible);
        Assert.False(page.listPuzzle[0].Visible);
        Assert.True(page.listButtonPuzzle[1].Visible);
        Assert.Equal("You got", Popup.txtMessage.Text);
    }

    /// <summary>
    /// A Box item in the final reward is a placeholder that the picked choice replaces. In the
    /// third case both placeholders take Skip(2), because toggle 1 is ticked after toggle 0, which
    /// gives 4 skips and no soul.
    /// </summary>
    public static TheoryData<string, Item[], Item[], int[], long, long, long> FinalRewards => new()
    {
        // what, final reward, box, toggles ticked, gold, soul, skip received
        { "no box: no pick, granted as it stands", [JigsawGame.Gold(100), JigsawGame.Soul(3)], [], [], 100, 3, 0 },
        { "no toggle ticked: the first choice", [JigsawGame.Gold(100), JigsawGame.Box], [JigsawGame.Soul(7), JigsawGame.Skip(2)], [], 100, 7, 0 },
        { "several ticked: the last one wins, every placeholder takes it", [JigsawGame.Box, JigsawGame.Box], [JigsawGame.Soul(7), JigsawGame.Skip(2)], [0, 1], 0, 0, 4 },
        { "a pick without a placeholder changes nothing", [JigsawGame.Gold(100)], [JigsawGame.Soul(7)], [0], 100, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(FinalRewards))]
    public void TheFinalRewardIsPaidOnceWithItsPick(string what, Item[] final, Item[] box, int[] ticked, long gold, long soul, long skip)
    {
        using var game = new JigsawGame([.. final], [.. box]);
        // Index 6 is one past the last piece, which is how the record says that the whole picture
        // is done.
        game.At(UserDataEventPuzzle.Pieces);
        var page = Show(game);
        Assert.All(page.listPuzzle, c => Assert.False(c.Visible));
        Assert.False(page.framePuzzle.Visible);
        Assert.True(page.buttonClaimAll.Enabled && page.notification.Visible, what);
        // The three balances are kept together so that one comparison also catches a reward paid
        // in the wrong resource.
        var before = (Wallet.GetResourceGold(), Wallet.GetResourceSoul(), Wallet.GetResourceSkip());

        page.buttonClaimAll.Click();
        game.Hub.Menu.Settle();
        // The chooser comes up whenever the box has choices, even if the final reward holds no
        // placeholder, as in the last case; without a box the click has already claimed.
        if (box.Length > 0)
        {
            var chooser = QKPanel.Get<QKPSelectRandomBox>();
            Assert.All(chooser.toggles, t => Assert.True(t.Visible));
            Assert.Equal("Claim", chooser.textClaim.Text);
            // Ticked in the order given, since the last toggle switched on is the one that counts.
            // With nothing ticked the claim falls back to the first choice.
            foreach (var i in ticked)
            {
                chooser.toggles[i].IsOn = true;
            }
            chooser.Claim();
        }
        // The finish time is filled in after the server has taken the registration, so the test
        // runs the menu until it is there.
        game.Hub.Menu.RunUntil(() => Puzzle.timeSuccessEvent.Length > 0, "the finish taken by the server");
        game.Hub.Menu.Settle();

        Assert.True(Puzzle.isClaimRewardDone, what);
        Assert.Equal((before.Item1 + gold, before.Item2 + soul, before.Item3 + skip), (Wallet.GetResourceGold(), Wallet.GetResourceSoul(), Wallet.GetResourceSkip()));
        Assert.Equal("Received", page.textClaimDoneAll.Text);
        Assert.False(page.buttonClaimAll.Enabled || page.notification.Visible, what);
        Assert.True(page.panelClaimed.Visible, what);
        // Calls the handler directly, past the disabled button, to show that the record's mark and
        // not just the button stops a second payment.
        page.ClaimRewardDoneAllClick();
        Assert.Equal(before.Item1 + gold, Wallet.GetResourceGold());
    }

    /// <summary>
    /// The same chooser serves for looking and for claiming. Opened from the box picture it hides
    /// its toggles and reads "Confirm", and its Claim then leaves both the record and the wallet
    /// alone.
    /// </summary>
    [Fact]
    public void ALookAtTheChoicesShowsNoTogglesAndItsConfirmOnlyCloses()
    {
        using var game = new JigsawGame([JigsawGame.Box], [JigsawGame.Soul(7), JigsawGame.Skip(2)]);
        // The jigsaw is finished here, so the final reward could be claimed; that it stays
        // unclaimed is therefore due to the way the chooser was opened.
        game.At(UserDataEventPuzzle.Pieces);
        var page = Show(game);
        var soul = Wallet.GetResourceSoul();

        page.ClickBoxFinalReward();
        game.Hub.Menu.Settle();
        var chooser = QKPanel.Get<QKPSelectRandomBox>();
        Assert.Equal(2, chooser.toggles.Count);
        Assert.All(chooser.toggles, t => Assert.False(t.Visible));
        Assert.Equal("Confirm", chooser.textClaim.Text);
        chooser.Claim();
        game.Hub.Menu.Settle();

        Assert.False(Puzzle.isClaimRewardDone);
        Assert.Equal(soul, Wallet.GetResourceSoul());
    }

    // The item view leaves a chest and a hero unnamed; a choice still needs a name to pick by.
    [Fact]
    public void EveryChoiceIsNamedAChestByItsOwnRecord()
    {
        // A chest and a hero stand next to a plain resource because their names come from
        // different places: the chest's from its own record, the hero's from the localized type.
        Item chest = new(TypeResources.ChestItem, 1, 1);
        Item hero = new(TypeResources.Hero, 0, 1);
        using var game = new JigsawGame([JigsawGame.Box], [JigsawGame.Soul(7), chest, hero]);
        game.At(UserDataEventPuzzle.Pieces);
        var page = Show(game);

        page.ClickBoxFinalReward();
        game.Hub.Menu.Settle();

        // The box holds three choices, so the first three cells are the ones to read, in the order
        // of the box.
        var names = QKPanel.Get<QKPSelectRandomBox>().cells.Take(3).Select(static cell => cell.name.Text).ToList();
        Assert.Equal([UtilityGame.GetLocalizeFromType(TypeResources.Resources, (int)TypeResourcesValue.Soul),
            AccessoriesHelper.GetChestItemData(1).NameLocalize, UtilityGame.GetLocalizeFromType(TypeResources.Hero, 0)], names);
        Assert.All(names, static name => Assert.False(string.IsNullOrWhiteSpace(name), "a choice without a name"));
    }

    [Fact]
    public void AFinisherTheServerListsIsPaidTheOwnEntrysBandOnceBehindTheFinalReward()
    {
        // Nobody is on the server's list yet, so the player's registration puts them first, at
        // position 0.
        using var game = new JigsawGame(bands: Bands());
        game.At(UserDataEventPuzzle.Pieces);
        var page = Show(game);
        var gold = Wallet.GetResourceGold();

        // One click starts the whole chain: the final reward is paid, the finish is registered,
        // and the answer pays the rank reward and sets its mark.
        page.ClaimRewardDoneAllClick();
        game.Hub.Menu.RunUntil(() => Puzzle.isClaimRewardRank, "the registration's answer");

        // The final reward's 100 and the first place's 500.
        Assert.Equal(gold + 600, Wallet.GetResourceGold());
        // The rank is kept as a zero-based position; the popup further down shows it as 1.
        Assert.Equal(0, page.myRank);
        // The rank popup waits behind the one for the final reward and comes up once that is
        // closed.
        Assert.Equal(1, Popup.WaitingCount);
        Popup.Close();
        game.Hub.Menu.Settle();
        Assert.Equal("Reward", Popup.txtHeader.Text);
        Assert.Contains(" 1.", Popup.txtMessage.Text, StringComparison.Ordinal);
        // A second answer for the same place must not pay again, because the rank reward is
        // already marked as claimed.
        page.OnRegistered(new ItemGroup(), 0);
        Assert.Equal(gold + 600, Wallet.GetResourceGold());
    }

    /// <summary>
    /// The reported rank is a zero-based position and merely has to lie on the list. Which band
    /// pays is then decided by the player's own entry: with the stranger at 0 and the player at 1,
    /// an answer of 0 pays rank 2, which is 300. With two entries a reported 2 is already past the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("the server refused or no account is linked", -1, true, 0)]
    [InlineData("an unreadable reply is no rank", 999, true, 0)]
    [InlineData("a rank beyond the list is no rank", 2, true, 0)]
    [InlineData("the reported place is a stranger's: the own entry's band pays", 0, true, 300)]
    [InlineData("only a stranger is listed: nothing pays", 0, false, 0)]
    public void OnlyAPlaceOnTheListPaysAndThenByThePlayersOwnEntry(string what, int rank, bool listed, long paid)
    {
        using var game = new JigsawGame(bands: Bands());
        game.At(UserDataEventPuzzle.Pieces);
        // The entries are added to the list the event module itself holds, and their order is
        // their place.
        var list = ServerModuleEvent.Instance.GetEventRanks(LimitedEventType.EventJigsaw).list;
        list.Add(new InfoEventRank { uid = "stranger", na = "S" });
        if (listed)
        {
            list.Add(new InfoEventRank { uid = "local-me", na = "Me" });
        }
        var page = Show(game);
        // The showing itself pays a listed player; this checks the answer alone.
        Puzzle.isClaimRewardRank = false;
        // Read after the showing, so that what the showing paid is not counted as the answer's.
        var gold = Wallet.GetResourceGold();

        // The item group is what the popup tells the player they got. It is announced in each
        // case, whether or not the rank then pays.
        page.OnRegistered(new ItemGroup([JigsawGame.Soul(1)]), rank);

        // The comparison is wrapped in Assert.True because Assert.Equal takes no message, and the
        // case's text should appear on failure.
        Assert.True(gold + paid == Wallet.GetResourceGold(), what);
        Assert.True((paid > 0) == Puzzle.isClaimRewardRank, what);
        Assert.Equal("You got", Popup.txtMessage.Text);
    }

    /// <summary>
    /// A reward has to be granted before it is marked. If the mark came first, a full bag would
    /// cost the player the reward, as the second try would find it already claimed.
    /// </summary>
    [Theory]
    [InlineData("the finishing reward")]
    [InlineData("the rank reward")]
    public void ARewardTheBagCannotTakeIsNotMarkedAndPaysOnceThereIsRoom(string what)
    {
        // The same material serves as final reward and as first-place reward, so one full bag
        // blocks either of them.
        var material = new Item(TypeResources.Materials, 1, 1);
        using var game = new JigsawGame([material], bands: [new PrizeRankWeekData(1, 1) { listPrizeResources = [material] }]);
        game.At(UserDataEventPuzzle.Pieces);
        // Puts the player at position 0, without which there would be no band to pay and the rank
        // case would fail for the wrong reason.
        ServerModuleEvent.Instance.GetEventRanks(LimitedEventType.EventJigsaw).list.Add(new InfoEventRank { uid = "local-me", na = "Me" });
        var profile = GameManager.Current.dataPlayerCreated!;
        Economy.Bags.Fill(profile, TypeResources.Materials);
        // Brings both claims to one yes or no: PayRank gives null when it paid nothing, while
        // ClaimFinal answers with a bool. The case's text picks which one runs, so it must match
        // the InlineData exactly.
        bool Claim() => what == "the rank reward"
            ? global::Game.Events.Missions.JigsawEvent.PayRank(GameManager.Current, Puzzle, game.Pack) is not null
            : global::Game.Events.Missions.JigsawEvent.ClaimFinal(GameManager.Current, Puzzle, new ItemGroup([material]));
        bool Marked() => what == "the rank reward" ? Puzzle.isClaimRewardRank : Puzzle.isClaimRewardDone;

        Assert.False(Claim(), what);
        Assert.False(Marked(), what);

        // Ten more slots make room, and the very same call then goes through because the refused
        // one left no mark.
        profile.slotInventoryUnlockFree += 10;
        Assert.True(Claim(), what);
        Assert.True(Marked(), what);
    }

    [Fact]
    public void TheRankingShowsABandPerRowWithItsBestPlacedAndTheOwnRowOnceRewarded()
    {
        using var game = new JigsawGame(bands: Bands());
        // The finishing times below are counted from the event's own start, so the elapsed texts
        // hold whenever the test runs.
        var start = DateTime.ParseExact(Puzzle.timeEvent.timeStart, "yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        string At(int seconds) => start.AddSeconds(seconds).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var list = ServerModuleEvent.Instance.GetEventRanks(LimitedEventType.EventJigsaw).list;
        for (var i = 0; i < 12; i++)
        {
            // 90061 seconds are one day (86400) plus 3661, or 1:01:01. The others follow a second
            // apart, and the player is fifth, at position 4.
            list.Add(new InfoEventRank { uid = i == 4 ? "local-me" : "p" + i, na = "P" + i, ti = At(90061 + i) });
        }
        // Marked as rewarded before the page opens, so the showing pays nothing and the ranking
        // has an own row to show.
        Puzzle.isClaimRewardRank = true;
        // The player's own finish matches the list entry at position 4, 90061 plus 4 seconds.
        Puzzle.timeSuccessEvent = At(90065);
        Show(game);

        PanelJigsaw.RankClick();
        game.Hub.Menu.Settle();
        var rank = QKPanel.Get<QKPRankPuzzle>();

        Assert.Equal(Bands().Count, rank.GetNumberOfCells());
        Assert.True(rank.RowAt(0)!.myRank.Visible);
        Assert.Equal(("P0", "1d 01:01:01"), (rank.RowAt(0)!.name.Text, rank.RowAt(0)!.bestTime.Text));
        // Row 3 covers ranks 4 to 10, and the best placed among them is rank 4, which is position
        // 3.
        Assert.Equal(("4-10", "P3"), (rank.RowAt(3)!.textRank.Text, rank.RowAt(3)!.name.Text));
        Assert.Equal(("11", "P10"), (rank.RowAt(4)!.textRank.Text, rank.RowAt(4)!.name.Text));
        // The last row is brought into view before it is read. With twelve finishers nobody is in
        // the open band, so its time stays a row of dashes.
        rank.scroller.ScrollToIndex(6);
        Assert.Equal(("500+", "--:--:--"), (rank.RowAt(6)!.textRank.Text, rank.RowAt(6)!.bestTime.Text));
        // Position 4 reads as rank 5, and the time ends in 05 because this player finished four
        // seconds after the first.
        Assert.Equal(("5", "P4", "1d 01:01:05"), (rank.myRankElement.textRank.Text, rank.myRankElement.name.Text, rank.myRankElement.bestTime.Text));
    }
}
