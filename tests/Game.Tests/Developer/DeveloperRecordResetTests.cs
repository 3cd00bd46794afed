/*
 * Checks two developer helpers that act on stored state: the bingo reset, which replaces the
 * account's board from the event rows loaded at the time, and the registration that turns a
 * build's settings into test settings. Both tests compare the state before the call with the state
 * after it.
 */
using Game.Battle.Modes.Training;
using Game.Data;
using Game.Developer;
using Game.Quests;
using Game.Save;
using Game.Services;
using TestSupport;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The developer's resets of stored records, and what makes a build with the tools a test build.</summary>
[Collection(SceneCollection.Name)]
public sealed class DeveloperRecordResetTests
{
    /// <summary>
    /// Nine kill missions with ids 1 to 9, each asking for 5 kills, and one reward pack: enough
    /// rows to draw a board from.
    /// </summary>
    private static EventBingoData Rows() => new()
    {
        listEventBingoMission = [.. Enumerable.Range(1, 9).Select(static i => new EventMission { id = i, missionType = EventMissionType.KillEnemy, missionParams = [5] })],
        listEventBingoRewardPack = [new EventBingoRewardPack()],
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // no bingo rows shipped: nothing to draw, the board is kept
    public void TheBingoResetDrawsAFreshBoardOfTheRunningEvent(bool rowsShipped)
    {
        using var game = new DeveloperGame();
        DynamicDataLoader.Instance.Events = rowsShipped ? new LimitedEventData { eventBingoData = Rows() } : new LimitedEventData();
        var record = game.Manager.dataAccount!.dataEventBingo;
        // The old board keeps the record's pack id and has its mission finished at 5 of 5, so a
        // fresh board can be told apart by its zero progress.
        var played = new UserDataEventBingoPack
        {
            idPack = record.idPack,
            listMission = [new EventMissionData(new EventMission { id = 1, missionType = EventMissionType.KillEnemy, missionParams = [5] }) { currentValue = 5 }],
        };
        record.listdataPack = [played];

        Assert.Equal(rowsShipped, CheatRecords.ResetBingoEvent());

        var board = Assert.Single(record.listdataPack);
        // With rows, the single board must be a new object; without them, the very same object has
        // to remain.
        Assert.Equal(rowsShipped, !ReferenceEquals(played, board));
        if (rowsShipped)
        {
            Assert.NotEmpty(board.listMission);
            Assert.All(board.listMission, static m => Assert.Equal(0, m.currentValue));
        }
    }

    [Fact]
    public void ABuildWithTheToolsIsATestBuildWithItsOtherSettingsAsShipped()
    {
        using var game = HeadlessGame.Start();
        var registry = game.Host.Resources;
        // Read before the test settings are registered, as the later load goes through the same
        // registry and returns the replaced ones.
        var shipped = BuildSettings.Load(registry);
        Assert.False(BuildSettings.IsTestBuild(registry));

        TestBuildSettings.Register(registry);

        Assert.True(BuildSettings.IsTestBuild(registry));
        var served = BuildSettings.Load(registry);
        Assert.Equal((shipped.traceCode, shipped.bundleAddress), (served.traceCode, served.bundleAddress));
    }
}
