/*
 * Checks the team battle's HUD at two levels. The first two tests build a TeamRosterRow on a bare
 * UiNode and read its cells back after Fill. The last hands two teams over, runs the auto-battle
 * scene, then uses the live HUD to tap a cell and switch sides. Sharing one test collection keeps
 * these tests from running in parallel with others in it, which matters because the mode and the
 * live scene are reached through static members.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Save;
using Game.Ui.Hud.TeamBattle;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The team battle's HUD: the rosters' cells and markers, a row growing to its team, a cell's detail view and the side switch.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpTeamHudTests
{
    [Fact]
    public void ThePlayersRowShowsItsLastMemberFirstAndMarksTheFallenAndTheFighting()
    {
        using var game = HeadlessGame.StartScene("RosterTest", _ => { });
        var row = new TeamRosterRow(new UiNode("Row"));

        row.Fill(Team("Mine", 3), current: 1, isPlayerSide: true);

        // The player's row is mirrored: cell 0 holds the last member. With member 1 fighting, cell
        // 0 shows Mine2 waiting, cell 1 Mine1 fighting and cell 2 Mine0 fallen.
        Assert.Equal(["Mine2", "Mine1", "Mine0"], Enumerable.Range(0, 3).Select(i => row.RecordOfCell(i)!.n));
        Assert.Equal([RosterState.Waiting, RosterState.Fighting, RosterState.Fallen], Enumerable.Range(0, 3).Select(row.StateOfCell));
    }

    [Fact]
    public void ARowOfThreeGrowsToATeamOfFiveAndHidesSpareCellsForASmallerOne()
    {
        using var game = HeadlessGame.StartScene("RosterTest", _ => { });
        var row = new TeamRosterRow(new UiNode("Row"));

        row.Fill(Team("Theirs", 5), current: 0, isPlayerSide: false);
        Assert.Equal(5, row.CellCount);
        Assert.Equal(["Theirs0", "Theirs4"], new[] { row.RecordOfCell(0)!.n, row.RecordOfCell(4)!.n });

        row.Fill(Team("Few", 2), current: 0, isPlayerSide: false);
        // Cells are not removed when the team shrinks from five to two. The spare ones are hidden
        // and give no record, so callers must not take CellCount for the team's size.
        Assert.Equal(5, row.CellCount);
        Assert.False(row.CellAt(2).Visible);
        Assert.Null(row.RecordOfCell(2));
    }

    [Fact]
    public void ACellsTapShowsThatMembersDetailsWithoutAFightAndTheSwitchReplaysWithTheSidesExchanged()
    {
        using var game = new AutoGame(GameplayAutoScene.Name, _ => Assert.True(AutoHandOff.TryHandOverTeams(Team("Mine", 2), Team("Theirs", 3))));
        var team = game.Fighting<ManagerFullTeamBattleMode>();
        var hud = ObjectLifetime.FindObjectOfType<ControlUITeamBattle>()!;

        Assert.True(hud.teamContainer!.Container.Visible);
        hud.teamContainer.Team2.CellAt(2).Click();
        Assert.Equal("Theirs2", hud.PanelViewFightData!.Shown!.data.n);
        Assert.False(hud.PanelViewFightData.Shown.isCanFight);

        // The lists are taken before the switch, because the replay runs in a new mode object.
        // Comparing by reference afterwards proves that the same two lists changed places.
        var (first, second) = (team.listDataTeam1, team.listDataTeam2);
        ControlUITeamBattle.OnClickSwitch();
        ManagerFullTeamBattleMode? next = null;
        // The old mode may still be found for a while, so the wait needs a different instance
        // whose left fighter already has control.
        game.RunUntil(() => (next = ObjectLifetime.FindObjectOfType<ManagerFullTeamBattleMode>()) is { mController.isControl: true } && next != team, 6000, "the battle again with the sides exchanged");

        Assert.Same(second, next!.listDataTeam1);
        Assert.Same(first, next.listDataTeam2);
        Assert.Equal(TypeMode.AutoFullTeamBattle, ModeManager.currentModePlay);
    }

    private static List<DataPlayerInGamePlay> Team(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new DataPlayerInGamePlay { h = i % 6, l = 4, n = name + i })];
}
