/*
 * Tests the bingo rules in BingoBoard, the payments in BingoClaims, the window that shows them and
 * the compact form of the record. Most of the tests that need a game share one path: Rows makes
 * the event data, ResetEvent draws a board into the account, five reported kills finish the cells,
 * and a claim pays and sets its mark. That works because the default Pool holds nothing but
 * missions for five kills, so one report wins the board whatever the seed drew. Marks 0 to 7 in
 * ListDataClaim belong to the lines and mark 8 to the chest.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Bingo;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Services;
using Game.Tests.Economy;
using Game.Tests.Ui.Events;
using Game.Ui.Events;
using Game.Ui.Events.Bingo;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events;

/// <summary>The bingo board: its lines, its draw, the period's reset, the claims, and the quests feeding the board the window shows.</summary>
[Collection(SceneCollection.Name)]
public sealed class BingoTests
{
    // Line id; the cells it needs.
    [Theory]
    [InlineData(0, new[] { 0, 1, 2 })]
    [InlineData(2, new[] { 6, 7, 8 })]
    [InlineData(3, new[] { 2, 4, 6 })]
    [InlineData(4, new[] { 0, 3, 6 })]
    [InlineData(6, new[] { 2, 5, 8 })]
    [InlineData(7, new[] { 0, 4, 8 })]
    [InlineData(8, new[] { 4, 4, 4 })]
    public void LineIdsMapToTheirCells(int id, int[] cells)
    {
        // The id is sent through the real table loader, so the test covers both steps: from id to
        // match type and row, and from those to cells. Id 3, for example, has to come out as the
        // diagonal 2, 4, 6.
        var rows = new LimitedEventData();
        var table = "id,reward\n" + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",Resources:Soul:1\n8,Resources:Soul:1\n";
        rows.LoadDataEventBingo(new Engine.Resources.TextAsset("m", "id,difficult,rate,missionType\n"u8.ToArray()),
            [new Engine.Resources.TextAsset("r", System.Text.Encoding.UTF8.GetBytes(table))]);
        // The row under test is written first in the table, before the fixed row with id 8, so
        // index 0 is the one to read.
        var line = rows.eventBingoData!.listEventBingoRewardPack[0].listEventBingoReward[0];

        Assert.Equal(cells, BingoBoard.CellsOf(line.typeMatch, line.idRow));
    }

    /// <summary>
    /// Makes 27 missions with ids 1 to 27, nine per difficulty, since i / 9 gives 0, 1 or 2: ids 1
    /// to 9 are difficulty 0, 10 to 18 are 1 and 19 to 27 are 2. With passStage, index 10 (id 11,
    /// difficulty 1) becomes the one stage mission.
    /// </summary>
    private static List<EventMission> Pool(bool passStage = false, float rate = 1f) =>
    [
        .. Enumerable.Range(0, 27).Select(i => new EventMission
        {
            id = i + 1,
            difficult = i / 9,
            rate = rate,
            missionType = passStage && i == 10 ? EventMissionType.PassStage : EventMissionType.KillEnemy,
            missionParams = [5],
        }),
    ];

    [Fact]
    public void NineDrawsTakeThreeOfEachLaterDifficultyWithoutRepeats()
    {
        // The draw is random, so its rules are checked over twenty fixed seeds; a failure can be
        // repeated with the same seed.
        for (var seed = 0; seed < 20; seed++)
        {
            var board = BingoBoard.GetListRandomMission(Pool(passStage: true), new Random(seed));

            Assert.Equal(9, board.Count);
            Assert.Equal(9, board.Select(m => m.id).Distinct().Count());
            // These are lower bounds: at least three missions of difficulty 2, and at least six of
            // difficulty 1 or 2 together. The rest of the nine may be of any difficulty.
            Assert.True(board.Count(m => m.difficult == 2) >= 3);
            Assert.True(board.Count(m => m.difficult >= 1) >= 6);
            Assert.True(board.Count(m => m.missionType == EventMissionType.PassStage) <= 1);
        }
    }

    [Fact]
    public void WithAllRatesZeroTheFirstCandidateIsChosen()
    {
        var pool = Pool(rate: 0f);

        // With no weight to choose by, the draw falls back to the first mission of the difficulty
        // asked for: id 10 opens difficulty 1 and id 1 opens difficulty 0. The seed has no
        // influence.
        Assert.Equal(10, BingoBoard.RandomMission(pool, 1, new Random(3))!.id);
        Assert.Equal(1, BingoBoard.RandomMission(pool, 0, new Random(3))!.id);
        // The pool ends at difficulty 2, so there is no candidate for 5, and the result is null
        // rather than a mission of another difficulty.
        Assert.Null(BingoBoard.RandomMission(pool, 5, new Random(3)));
    }

    [Fact]
    public void APassStageRowBecomesAStageOfItsDifficulty()
    {
        var pool = new List<EventMission> { new() { id = 7, difficult = 1, rate = 1, missionType = EventMissionType.PassStage, missionParams = [1] } };

        var drawn = BingoBoard.RandomMission(pool, 1, new Random(1))!;

        // The pool row has id 7 and one parameter, while the drawn mission has id 0 and three. The
        // draw therefore builds a mission of its own for a stage and does not hand out the row, so
        // its id cannot be used to find the row again.
        Assert.Equal((0, EventMissionType.PassStage, 3), (drawn.id, drawn.missionType, drawn.missionParams.Count));
    }

    [Fact]
    public void ANewPeriodWithOnePackKeepsASingleFreshBoard()
    {
        using var game = new EventHubGame();
        var rows = Rows();
        var account = EventHubGame.Account;

        BingoBoard.ResetEvent(GameManager.Current, account, rows, new Random(1));
        // Marks a line on the first board, so that the second reset has something to clear.
        BingoBoard.Current(account.dataEventBingo)!.ListDataClaim[0] = true;
        BingoBoard.ResetEvent(GameManager.Current, account, rows, new Random(2));

        // Single fails if the second reset adds its board beside the old one instead of replacing
        // it.
        var board = Assert.Single(account.dataEventBingo.listdataPack);
        Assert.Equal(9, board.listMission.Count);
        Assert.All(board.ListDataClaim, Assert.False);
        Assert.Contains(nameof(K.EventBingo), account.listNotiChecked);
    }

    [Fact]
    public void AWonBoardPaysEachLineAndTheChestOnceAndTheQuestsFeedTheShownBoard()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventBingo);
        var rows = Rows();
        DynamicDataLoader.EventData!.eventBingoData = rows;
        var account = EventHubGame.Account;
        BingoBoard.ResetEvent(GameManager.Current, account, rows, new Random(4));
        var board = BingoBoard.Current(account.dataEventBingo)!;
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        var line = rows.listEventBingoRewardPack[0].listEventBingoReward[0];

        // Both claims are tried on the unfinished board first, so the later successes are known to
        // come from the kills.
        Assert.False(BingoClaims.ClaimLine(GameManager.Current, line));
        Assert.False(BingoClaims.ClaimBig(GameManager.Current, rows.listEventBingoRewardPack[0].listBigReward));
        // One report of five kills reaches the target of each cell, because the pool asks for five
        // kills throughout. The test looks at the same board object afterwards, which shows that
        // the quests write to the board the account holds.
        GameManager.Current.questManager.AddvalueToMissionEvent(EventMissionType.KillEnemy, -1, 5);

        Assert.True(BingoBoard.IsClearAllMission(board));
        Assert.True(BingoClaims.HasClaim(GameManager.Current));
        Assert.True(BingoClaims.ClaimLine(GameManager.Current, line));
        Assert.False(BingoClaims.ClaimLine(GameManager.Current, line));
        Assert.True(BingoClaims.ClaimBig(GameManager.Current, rows.listEventBingoRewardPack[0].listBigReward));
        Assert.False(BingoClaims.ClaimBig(GameManager.Current, rows.listEventBingoRewardPack[0].listBigReward));
        // One line of 10 soul and the chest of 500, each counted once although each was claimed
        // twice.
        Assert.Equal(soul + 10 + 500, GameManager.Current.Wallet.GetResourceSoul());
        // Marks 0 and 8 are set; the other seven lines are complete too, but a claim marks just
        // its own line.
        Assert.Equal([true, false, false, false, false, false, false, false, true], board.ListDataClaim);
    }

    public static TheoryData<string, bool, bool, bool, bool> Refusals => new()
    {   // why, the big reward (else the top line), the board won, claimed already, the material bag full
        { "the line's cells are not done", false, false, false, false },
        { "the line is claimed", false, true, true, false },
        { "the line's reward does not fit", false, true, false, true },
        { "the board is not won", true, false, false, false },
        { "the big reward is claimed", true, true, true, false },
        { "the big reward does not fit", true, true, false, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedClaimGrantsNothingAndLeavesTheMarkAsItWas(string why, bool big, bool won, bool claimed, bool full)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventBingo);
        var rows = Rows();
        var pack = rows.listEventBingoRewardPack[0];
        // The soul rewards are swapped for a material because this test needs a reward that a full
        // bag can refuse.
        var material = new Item(TypeResources.Materials, 2, 5);
        pack.listEventBingoReward[0].reward = material;
        pack.listBigReward = [material];
        DynamicDataLoader.EventData!.eventBingoData = rows;
        BingoBoard.ResetEvent(GameManager.Current, EventHubGame.Account, rows, new Random(4));
        var board = BingoBoard.Current(EventHubGame.Account.dataEventBingo)!;
        // The chest has its own mark; the line under test is the top row with id 0, so its mark is
        // 0.
        var flag = big ? BingoClaims.BigRewardFlag : 0;
        if (won)
        {
            GameManager.Current.questManager.AddvalueToMissionEvent(EventMissionType.KillEnemy, -1, 5);
        }
        // Written after the reset and the kills, straight into the board, so a claimed state is
        // set up without a payment that would change the held count.
        board.ListDataClaim[flag] = claimed;
        if (full)
        {
            Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);
        }
        // Counted after the bag is filled, so that whatever the filling put there is part of the
        // starting number.
        var held = GameManager.Current.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2);

        Assert.False(big ? BingoClaims.ClaimBig(GameManager.Current, pack.listBigReward) : BingoClaims.ClaimLine(GameManager.Current, pack.listEventBingoReward[0]), why);

        Assert.Equal(held, GameManager.Current.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2));
        // A refusal must leave the mark as it was in both directions: an unclaimed reward stays
        // open for later, and a claimed one stays claimed.
        Assert.Equal(claimed, board.ListDataClaim[flag]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTestersCellShortcutFinishesOnlyCellsOfTheBoardInATestBuildAndNineWinIt(bool testBuild)
    {
        using var game = new EventHubGame();
        UtilityGame.IS_TEST = testBuild;
        EventHubGame.Schedule(K.EventBingo);
        var rows = Rows();
        DynamicDataLoader.EventData!.eventBingoData = rows;
        var account = EventHubGame.Account;
        BingoBoard.ResetEvent(GameManager.Current, account, rows, new Random(4));
        var board = BingoBoard.Current(account.dataEventBingo)!;

        // Cells are numbered from 0 to Cells - 1, so -1 and Cells are the nearest values outside
        // the board. They are refused in a test build as well.
        Assert.False(BingoClaims.FinishCell(GameManager.Current, -1));
        Assert.False(BingoClaims.FinishCell(GameManager.Current, BingoBoard.Cells));
        // The call both finishes the cell and reports whether it did. In a test build the loop
        // therefore wins the board on the way, and in a normal build it changes nothing, which the
        // two checks below rely on.
        Assert.All(Enumerable.Range(0, BingoBoard.Cells), cell => Assert.Equal(testBuild, BingoClaims.FinishCell(GameManager.Current, cell)));
        Assert.Equal(testBuild, BingoBoard.IsClearAllMission(board));
        Assert.Equal(testBuild, BingoClaims.CanClaimBig(board));
    }

    [Fact]
    public void ABoardShortOfNineMissionsRefusesClaims()
    {
        var board = new UserDataEventBingoPack { listMission = [new EventMissionData(new EventMission { missionParams = [0] })] };

        // A diagonal needs cells this board does not have, so the answer has to be false and not
        // an index error.
        Assert.False(BingoBoard.IsAllowToGetReward(board, EventBingoReward.Cross, 0));
        Assert.False(BingoBoard.IsClearAllMission(board));
    }

    [Fact]
    public void TheWindowShowsTheChestsAndALinesItemsAsCellsAndItsRulesLeftAligned()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventBingo);
        var rows = Rows();
        DynamicDataLoader.EventData!.eventBingoData = rows;
        BingoBoard.ResetEvent(GameManager.Current, EventHubGame.Account, rows, new Random(4));
        var board = BingoBoard.Current(EventHubGame.Account.dataEventBingo)!;
        // The window is opened after the data and the board are in place, since the tab builds its
        // view from them.
        QKPanel.Get<QKPLimitedEvent>().OpenTab(K.EventBingo, isKeepParent: true);
        game.Menu.Settle();
        var view = ((PanelEventBingo)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventBingo].Content).View;
        // The popup object is fetched once and reused: each later step reads the same panel after
        // it has been shown with new content.
        var popup = QKPanel.Get<QKPPopup>();
        var soul = GameManager.Current.Wallet.GetResourceSoul();

        // Before the board is won the chest only shows what it holds.
        view.Chest.Click();
        // Clicks take effect as the game runs on, so the test settles the menu after each one
        // before it reads the popup.
        game.Menu.Settle();
        AssertShown(popup, "event_special_rewards_title", "event_special_rewards_des", 500);
        // The chest click showed the reward of 500 but must not have set the mark, or the real
        // claim would be refused later.
        Assert.False(board.ListDataClaim[BingoClaims.BigRewardFlag]);
        // Confirms and closes this popup, so that the next check sees the one the line opens and
        // not this one.
        popup.buttons[0].button.Click();
        game.Menu.Settle();

        GameManager.Current.questManager.AddvalueToMissionEvent(EventMissionType.KillEnemy, -1, 5);
        game.Menu.Settle();
        view.Lines[0].Claim.Click();
        game.Menu.Settle();
        // The popup shows the 10 soul of the claimed line, and the next check confirms that the
        // wallet received them.
        AssertShown(popup, "reward", "notification_recieved", 10);
        Assert.Equal(soul + 10, GameManager.Current.Wallet.GetResourceSoul());
        popup.buttons[0].button.Click();
        game.Menu.Settle();

        view.Info.Click();
        game.Menu.Settle();
        Assert.Equal(Localize.GetLocalizedString("bingo_event_rule"), popup.txtMessage.Text);
        Assert.Equal(Engine.Ui.Alignment.Left, popup.txtMessage.Alignment);
        // The rules popup shows no button, so the confirm button of the reward popup before it has
        // to be hidden again.
        Assert.DoesNotContain(popup.buttons, b => b.button.Visible);
    }

    // The popup on top with its header, its message, one cell of soul and one confirm button.
    private static void AssertShown(QKPPopup popup, string header, string message, long soul)
    {
        // The last entry of the stack is the panel on top.
        Assert.Equal(typeof(QKPPopup), QKPanel.stackPanel[^1]);
        Assert.Equal(Localize.GetLocalizedString(header), popup.txtHeader.Text);
        Assert.Equal(Localize.GetLocalizedString(message), popup.txtMessage.Text);
        // Cells and buttons stay in their lists while hidden, so they are filtered by visibility
        // before they are compared.
        Assert.Equal([soul], popup.cells.Where(c => c.View.Root.Visible).Select(c => c.item!.value));
        Assert.Equal([Localize.GetLocalizedString("confirm")], popup.buttons.Where(b => b.button.Visible).Select(b => b.button.Label!.Text));
    }

    [Fact]
    public void TheCompactFormOfARecordWithoutBoardsCarriesAFreshBoardPerPackAndBringsThemBack()
    {
        using var game = new EventHubGame();
        var rows = Rows();
        // The same pack is listed twice to give the event two packs, which is why boards with ids
        // 0 and 1 are expected below.
        rows.listEventBingoRewardPack.Add(rows.listEventBingoRewardPack[0]);
        DynamicDataLoader.EventData!.eventBingoData = rows;
        var empty = new UserDataEventBingo { idPack = 1 };

        // Boards are drawn while the compact form is made. They go into the compact form and not
        // into the source record, which is still empty in the check below.
        var compact = new ShortDataUserEventBingo(empty);
        // Here the compact form carries a pack id and no boards, so they are drawn on the way
        // back.
        var restored = new UserDataEventBingo(new ShortDataUserEventBingo { ip = 1 });
        var kept = new UserDataEventBingo(new ShortDataUserEventBingo(restored));

        Assert.Empty(empty.listdataPack);
        Assert.Equal([0, 1], compact.ldp!.Select(p => p.idPack));
        Assert.All(compact.ldp!, p => Assert.True(BingoBoard.IsFull(p)));
        Assert.Equal([0, 1], restored.listdataPack.Select(p => p.idPack));
        Assert.True(BingoBoard.IsFull(BingoBoard.Current(restored)!));
        // Boards that exist must be carried over and not drawn again, so the mission ids of the
        // current board are the same after another round trip.
        Assert.Equal(BingoBoard.Current(restored)!.listMission.Select(m => m.mission!.id), BingoBoard.Current(kept)!.listMission.Select(m => m.mission!.id));
    }

    // The local server checks an uploaded backup by reading its records on a thread of its own, maybe while the game
    // restarts: reading one without boards must not start the game there.
    [Fact]
    public void ReadingARecordWithoutBoardsStartsNoGame()
    {
        using var game = HeadlessGame.Start();

        // Both directions are tried with no event data to draw from, and each must give an empty
        // list of boards instead of fetching the data through the game.
        var restored = new UserDataEventBingo(new ShortDataUserEventBingo { ip = 1 });
        var compact = new ShortDataUserEventBingo(new UserDataEventBingo { idPack = 1 });

        // Looks for the manager in the host: if either conversion had created it, it would be
        // found here.
        Assert.Null(game.Host.FindSystem<GameManager>());
        Assert.Empty(restored.listdataPack);
        Assert.Empty(compact.ldp!);
    }

    /// <summary>
    /// One pack with eight lines of 10 soul and a chest of 500. Ids 0 to 2 are the rows, 4 to 6 the
    /// columns with idRow = id - 4 (id 5 gives column 1), and 3 and 7 the diagonals with idRow 1
    /// and 2.
    /// </summary>
    private static EventBingoData Rows() => new()
    {
        listEventBingoMission = Pool(),
        listEventBingoRewardPack =
        [
            new EventBingoRewardPack
            {
                listEventBingoReward = [.. Enumerable.Range(0, 8).Select(i => new EventBingoReward
                {
                    id = i,
                    reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 10),
                    idRow = i < 3 ? i : (i is 3 or 7 ? (i == 3 ? 1 : 2) : i - 4),
                    typeMatch = i < 3 ? EventBingoReward.Horizontal : (i is 3 or 7 ? EventBingoReward.Cross : EventBingoReward.Vertical),
                })],
                listBigReward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 500)],
            },
        ],
    };
}
