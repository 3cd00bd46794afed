/*
 * Plays ladder battles through their scenes and checks the stored group, weekly wins, ladder
 * points and battle turns afterwards. AutoGame opens the straight-start scene and
 * FightingAfterServer returns the ladder mode once the fight is on. A test then fells one hero or
 * calls Retry, and waits for the server before reading the records, because a win is kept only
 * after the service has answered. Balances and records are read beforehand, so the asserts compare
 * changes.
 */
using System.Globalization;
using System.Text.Json;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>
/// The ladder battle through its scenes against the real server: a group member as the opponent, the win kept
/// once the service took it, the loss, the points, and another battle paid with a bought turn.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PvpLadderBattleTests
{
    [Fact]
    public void ALadderBattleOpenedByItselfFightsAGroupMemberAndAWinIsStoredByTheServer()
    {
        using var game = new AutoGame(LadderStraightStart.SceneName);
        var ladder = game.FightingAfterServer<ManagerLadderMode>();
        // Taken before the fight ends, to be looked for among the beaten ids stored on the device.
        var opponent = DataSceneManager.Instance.dataEnemy!.id;
        var points = GameManager.Current.Wallet.GetResource(TypeResourcesValue.LadderPoint);
        Assert.NotEmpty(opponent);
        Assert.Equal(TypeMode.Ladder, ModeManager.currentModePlay);

        AutoGame.Fell(ladder.eController);
        game.WaitForServer(() => ladder.winAnswer is not null, "the ladder service's answer to the win");

        Assert.Equal(LadderNotice.None, ladder.winAnswer);
        // The group is stored as compressed JSON, so it is decompressed before it is read.
        var kept = JsonSerializer.Deserialize(StringCompressor.DecompressString(GamePrefs.Store.GetString(GroupKey)), NetJsonContext.Default.AllDataGroupMem)!;
        Assert.Contains(opponent, kept.ldid);
        Assert.Equal([1], GameManager.Current.dataAccount!.dataEventLadder.winLadder);
        Assert.Equal(points + LadderBook.WinPoints, GameManager.Current.Wallet.GetResource(TypeResourcesValue.LadderPoint));
        Assert.True(ladder.isResultShown);
    }

    [Fact]
    public void ALossGivesTwoPointsAndChangesNoEloStreakOrCount()
    {
        using var game = new AutoGame(LadderStraightStart.SceneName);
        var ladder = game.FightingAfterServer<ManagerLadderMode>();
        var hero = GameManager.Current.currentDataPlayer!;
        var (elo, streak, battles) = (hero.eloWeek, hero.battleStreak, hero.totalPvpBattleCount);
        var points = GameManager.Current.Wallet.GetResource(TypeResourcesValue.LadderPoint);

        AutoGame.Fell(ladder.mController);
        game.RunUntil(() => ladder.isResultShown, 12000, "the ladder result");
        // The result is shown without waiting for the server, so the requests must finish before
        // the records are checked; a late answer could still change them.
        game.WaitForServer(() => game.Game.RequestsInFlight == 0, "the loss's report and season question");

        Assert.Equal(points + LadderBook.LossPoints, GameManager.Current.Wallet.GetResource(TypeResourcesValue.LadderPoint));
        Assert.Equal((elo, streak, battles), (hero.eloWeek, hero.battleStreak, hero.totalPvpBattleCount));
        Assert.Empty(GameManager.Current.dataAccount!.dataEventLadder.winLadder);
    }

    [Theory]
    // free turns, bought turns, whether another battle starts, the turns after
    [InlineData(0, 1, true, 0, 0)]
    [InlineData(2, 1, true, 1, 1)]
    [InlineData(0, 0, false, 0, 0)]
    public void AnotherBattleSpendsAFreeTurnFirstThenABoughtOne(int free, int bought, bool starts, int freeAfter, int boughtAfter)
    {
        using var game = new AutoGame(LadderStraightStart.SceneName);
        var ladder = game.FightingAfterServer<ManagerLadderMode>();
        var hero = GameManager.Current.currentDataPlayer!;
        hero.numTurnBattleLadder = free;
        hero.numTurnBattleLadderBuyOnSeason = bought;
        // Another mode is set on purpose: finding Ladder afterwards proves that Retry started a
        // battle, and finding PVPMode that it refused.
        ModeManager.currentModePlay = TypeMode.PVPMode;

        ladder.Retry();

        // With 2 free and 1 bought, a free turn goes and leaves 1 and 1. With none free, the
        // bought one is spent. With neither, nothing drops below zero.
        Assert.Equal((freeAfter, boughtAfter), (hero.numTurnBattleLadder, hero.numTurnBattleLadderBuyOnSeason));
        Assert.Equal(starts ? TypeMode.Ladder : TypeMode.PVPMode, ModeManager.currentModePlay);
        Assert.Equal(starts, hero.isPlayedPVP);
        // The opponent stays the same object even when no turn is left.
        Assert.Same(ladder.enemyData, DataSceneManager.Instance.dataEnemy);
    }

    /// <summary>
    /// The key ends in the selected slot's id, so the stored group belongs to one character slot.
    /// </summary>
    private static string GroupKey => RecordKeys.KeyGroupLadder + GameManager.Current.selectedSlotId.ToString(CultureInfo.InvariantCulture);
}
