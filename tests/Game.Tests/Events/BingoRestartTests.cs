/*
 * Plays one bingo line through two runs of the older menu that share a save folder. The first run
 * puts a hand-made board in the account record, finishes its last open cell with a stage report,
 * claims the top row and lets the menu settle. The second run starts from the same folder and must
 * find the cell done, the line marked as claimed and the soul paid once. Rows has to be set in
 * both runs, because the event table is given to the loader by the test and not read from the
 * folder.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Bingo;
using Game.Foundation;
using Game.Net;
using Game.Quests;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Older;
using TestSupport;
using Xunit;

namespace Game.Tests.Events;

/// <summary>The bingo board on the older menu against its own server, across a restart of the game on the same device.</summary>
[Collection(SceneCollection.Name)]
public sealed class BingoRestartTests
{
    private static readonly EventBingoReward _topRow = new()
    {
        id = 0,
        typeMatch = EventBingoReward.Horizontal,
        idRow = 0,
        reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 10),
    };

    [Fact]
    public void ACellFinishedByAWonStageHasItsLinePaidOnceAndStillAfterARestart()
    {
        // The folder is declared outside both games, so it outlives the first one and is deleted
        // after the second is disposed.
        using var folder = TempFolder.Create();
        long soul;
        using (var menu = new OlderMainMenuGame(folder.Path))
        {
            DynamicDataLoader.Instance.Events = new LimitedEventData { eventBingoData = Rows() };
            Assert.True(ServerModuleEvent.Instance.IsEnable(LimitedEventType.EventBingo));
            var record = GameManager.Current.dataAccount!.dataEventBingo;
            // A board built by hand replaces any drawn one, so the test knows which cell is still
            // open. It takes over the record's idPack so that Current can find it.
            record.listdataPack = [Board(record.idPack)];
            var board = BingoBoard.Current(record)!;
            soul = GameManager.Current.Wallet.GetResourceSoul();
            // Cells 1 and 2 are done but cell 0 is not, so the top row must be refused before the
            // stage is reported.
            Assert.False(BingoClaims.ClaimLine(GameManager.Current, _topRow));

            // The report a won campaign stage makes: map 0, stage 0.
            GameManager.Current.questManager.AddvalueToMissionEvent(EventMissionType.PassStage, 0, 0);
            Assert.True(board.listMission[0].IsCompleteMission());
            Assert.True(BingoClaims.ClaimLine(GameManager.Current, _topRow));
            Assert.False(BingoClaims.ClaimLine(GameManager.Current, _topRow));
            Assert.Equal(soul + 10, GameManager.Current.Wallet.GetResourceSoul());
            // Lets the menu run on after the claim before it is disposed; the second run depends
            // on the saved result.
            menu.Settle();
        }
        using (var again = new OlderMainMenuGame(folder.Path))
        {
            DynamicDataLoader.Instance.Events = new LimitedEventData { eventBingoData = Rows() };
            var board = BingoBoard.Current(GameManager.Current.dataAccount!.dataEventBingo)!;

            Assert.True(board.listMission[0].IsCompleteMission());
            // The claim marks are indexed by line id, and the top row has id 0.
            Assert.True(board.ListDataClaim[0]);
            Assert.False(BingoClaims.ClaimLine(GameManager.Current, _topRow));
            // The balance is compared with the one read before the first claim, so a reward lost
            // in the restart and a reward paid twice would both fail.
            Assert.Equal(soul + 10, GameManager.Current.Wallet.GetResourceSoul());
        }
    }

    // Cell 0 waits for stage 0 of map 0; the other eight are done.
    private static UserDataEventBingoPack Board(int idPack) => new()
    {
        idPack = idPack,
        listMission =
        [
            new EventMissionData(new EventMission { id = 1, missionType = EventMissionType.PassStage, missionParams = [0, 0, 1] }),
            .. Enumerable.Range(2, 8).Select(i => new EventMissionData(new EventMission { id = i, missionType = EventMissionType.KillEnemy, missionParams = [5] }) { currentValue = 5 }),
        ],
    };

    /// <summary>
    /// Just enough event data for the claim: one reward pack that holds the top row, and a
    /// one-mission pool that the hand-made board does not use.
    /// </summary>
    private static EventBingoData Rows() => new()
    {
        listEventBingoMission = [new EventMission { id = 1, missionType = EventMissionType.KillEnemy, missionParams = [5] }],
        listEventBingoRewardPack = [new EventBingoRewardPack { listEventBingoReward = [_topRow], listBigReward = [_topRow.reward] }],
    };
}
