/*
 * Drives the administrators' team tool through DuelGame, which runs the older menu against its own
 * server. OpenTool enters the duel window, sets the administrator flag and opens the tool, and
 * Found then searches for the rivals and waits for their rows. The paging tests need no rivals:
 * they hand replies straight to SearchByNameResult. DragTo calls a row's drag handlers, and Row,
 * TeamRow and Team read the outcome back from the containers' children. The tests reach the game
 * through static state such as GameManager.Current, so each one builds its own DuelGame and
 * disposes it at the end.
 */
using System.Numerics;
using Engine.Ui;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Net;
using Game.Ui.Duel;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The administrators' team tool against the real server: who reaches it, the search's paging, the drops into the two teams and the fight.</summary>
[Collection(SceneCollection.Name)]
public sealed class DuelAdminTests
{
    /// <summary>
    /// Picks the drop sequence that ADropKeepsEachPlayerOnceAndATeamToFive plays; each value has
    /// its own case there with its own checks.
    /// </summary>
    public enum Drop
    {
        SixthOnAFullTeam,
        SamePlayerTwice,
        TeamRowOutside,
        TeamRowToTheOtherTeam,
    }

    [Theory]
    [InlineData(false, false, TypeWindowInMainMenu.DuelMode)]
    [InlineData(true, false, TypeWindowInMainMenu.DuelModeAdmin)]
    [InlineData(false, true, TypeWindowInMainMenu.DuelModeAdmin)]
    public void OnlyAnAdministratorOrATestBuildReachesTheTool(bool admin, bool testBuild, TypeWindowInMainMenu reached)
    {
        using var duel = new DuelGame();
        // The switch is static, so it is set before the window is built and put back in the
        // finally block; otherwise a failed check would leave later tests running as a test build.
        UtilityGame.IS_TEST = testBuild;
        try
        {
            var window = duel.EnterDuel();
            // The join check has just said who the player is; the server marks nobody here.
            Assert.False(GameManager.Current.IsAdmin);
            // The flag is raised only after the window has opened, so the next check sees a button
            // decided by the test build alone. An administrator's button is therefore still hidden
            // here and shows only after the way back from the tool.
            GameManager.Current.IsAdmin = admin;
            Assert.Equal(testBuild, window.View.ButtonAdmin.Visible);

            ControlUIDuelMode.AdminMode();

            Assert.Equal(reached, SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow);
            // Runs for the refused player too, who is still in the duel window; the button then
            // has to follow either right.
            ControlUIDuelModeAdmin.BackToDuel();
            Assert.Equal(admin || testBuild, window.View.ButtonAdmin.Visible);
        }
        finally
        {
            UtilityGame.IS_TEST = false;
        }
    }

    // 65 found: pages 0 to 2, so a step past either end sends nothing.
    [Theory]
    [InlineData(65, 2, +1, 2, false)]
    [InlineData(65, 1, +1, 2, true)]
    [InlineData(65, 0, -1, 0, false)]
    [InlineData(65, 1, -1, 0, true)]
    [InlineData(30, 0, +1, 1, true)]
    [InlineData(29, 0, +1, 0, false)]
    public void TheSearchPagesThirtyAtATime(int total, int page, int step, int landsOn, bool sent)
    {
        using var duel = new DuelGame();
        var tool = OpenTool(duel);
        tool.View.NameSearch.Text = "Rival";
        tool.Search();
        tool.SearchByNameResult(ErrorCode.Success, total, []);
        // Every step needs its reply before the next one, because a step taken while an answer is
        // outstanding is ignored. The empty list is enough: paging goes by the total.
        for (var i = 0; i < page; i++)
        {
            tool.Next();
            tool.SearchByNameResult(ErrorCode.Success, total, []);
        }
        // Counted after the set-up steps, so only the step under test can raise it.
        var before = tool.searches;

        if (step > 0)
        {
            tool.Next();
        }
        else
        {
            tool.Back();
        }

        // The last page is the total divided by thirty, rounded down: 65 gives page 2, 30 gives
        // page 1 and 29 gives page 0, so with 29 found the step forward stays put and sends
        // nothing.
        Assert.Equal(landsOn, tool.currentPage);
        Assert.Equal(sent, tool.searches > before);
    }

    [Fact]
    public void ANameOffTheRuleIsNotSearchedAndAStepWaitsForTheAnswer()
    {
        using var duel = new DuelGame();
        var tool = OpenTool(duel);
        tool.View.NameSearch.Text = "a,b";

        tool.Search();

        Assert.Equal(Localize.GetLocalizedString("opponent_name_rule"), tool.View.TxtResult.Text);
        Assert.Equal(0, tool.searches);

        tool.View.NameSearch.Text = "Rival";
        tool.Search();
        tool.SearchByNameResult(ErrorCode.Success, 65, []);
        tool.Next();
        // Still waiting for the answer to the first step, so this one changes nothing: the page
        // stays 1, and the searches stay at 2, one for the name and one for the first step.
        tool.Next();
        Assert.Equal(1, tool.currentPage);
        Assert.Equal(2, tool.searches);
    }

    [Theory]
    [InlineData(Drop.SixthOnAFullTeam)]
    [InlineData(Drop.SamePlayerTwice)]
    [InlineData(Drop.TeamRowOutside)]
    [InlineData(Drop.TeamRowToTheOtherTeam)]
    public void ADropKeepsEachPlayerOnceAndATeamToFive(Drop drop)
    {
        using var duel = new DuelGame(rivals: 6);
        var tool = Found(duel, OpenTool(duel));
        var view = tool.View;
        switch (drop)
        {
            case Drop.SixthOnAFullTeam:
                // Rows 0 to 4 fill the team and their found rows are hidden. The sixth drop is
                // turned away, so row 5 stays visible among the results.
                for (var i = 0; i < 6; i++)
                {
                    DragTo(duel, Row(tool, i), view.ContainerTeamBlue);
                }
                Assert.Equal(Names(0, 1, 2, 3, 4), Team(view.ContainerTeamBlue));
                Assert.True(Row(tool, 5).Visible);
                Assert.False(Row(tool, 4).Visible);
                break;
            case Drop.SamePlayerTwice:
                DragTo(duel, Row(tool, 0), view.ContainerTeamBlue);
                // The found row is hidden by now but still a child of the results, and DragTo
                // calls its handlers directly, so the second drop does reach the tool's own check.
                DragTo(duel, Row(tool, 0), view.ContainerTeamRed);
                Assert.Equal(Names(0), Team(view.ContainerTeamBlue));
                Assert.Empty(Team(view.ContainerTeamRed));
                break;
            case Drop.TeamRowOutside:
                DragTo(duel, Row(tool, 0), view.ContainerTeamBlue);
                Assert.False(Row(tool, 0).Visible);
                // No target means the window's corner, outside both teams. That takes the player
                // out of the team and brings the found row back, ready to be placed again.
                DragTo(duel, TeamRow(view.ContainerTeamBlue, 0), null);
                Assert.Empty(Team(view.ContainerTeamBlue));
                Assert.True(Row(tool, 0).Visible);
                Assert.False(tool.alreadyInContainer(Row(tool, 0).PvpId));
                break;
            case Drop.TeamRowToTheOtherTeam:
                DragTo(duel, Row(tool, 0), view.ContainerTeamBlue);
                DragTo(duel, TeamRow(view.ContainerTeamBlue, 0), view.ContainerTeamRed);
                Assert.Empty(Team(view.ContainerTeamBlue));
                Assert.Equal(Names(0), Team(view.ContainerTeamRed));
                Assert.False(Row(tool, 0).Visible);
                break;
        }
    }

    [Fact]
    public void ANewSearchLeavesTheTeamsAndHidesWhoIsPlaced()
    {
        using var duel = new DuelGame(rivals: 3);
        var tool = Found(duel, OpenTool(duel));
        DragTo(duel, Row(tool, 1), tool.View.ContainerTeamRed);

        // The search box still holds the name from Found, so the same three rivals come back. The
        // placed one is hidden among them yet still counted in 3/3.
        tool.Search();
        duel.Menu.RunUntil(() => !tool.waitingResult, "the second search");

        Assert.Equal(Names(1), Team(tool.View.ContainerTeamRed));
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(i => Row(tool, i).Visible));
        Assert.Equal("3/3", tool.View.TxtResult.Text);
    }

    [Fact]
    public void TheFightWaitsForBothTeamsAndHandsThemOverTopFirst()
    {
        using var duel = new DuelGame(rivals: 3);
        var tool = Found(duel, OpenTool(duel));
        var view = tool.View;
        var handOff = DataSceneManager.Instance;
        DragTo(duel, Row(tool, 0), view.ContainerTeamBlue);
        var mode = ModeManager.currentModePlay;

        // Only blue has a player, so the press must leave both the mode and the open window as
        // they were.
        tool.OnClickBtnFight();

        Assert.Equal(mode, ModeManager.currentModePlay);
        Assert.Equal(TypeWindowInMainMenu.DuelModeAdmin, SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow);

        // The second blue player is dropped above the first: the team's order is the rows' from the top.
        DragTo(duel, Row(tool, 1), view.ContainerTeamBlue, top: true);
        DragTo(duel, Row(tool, 2), view.ContainerTeamRed);
        tool.OnClickBtnFight();

        Assert.Equal(TypeMode.AutoFullTeamBattle, ModeManager.currentModePlay);
        Assert.Equal(Names(1, 0), handOff.listDataTeam1.Select(r => r.n));
        Assert.Equal(Names(2), handOff.listDataTeam2.Select(r => r.n));
    }

    private static ControlUIDuelModeAdmin OpenTool(DuelGame duel)
    {
        duel.EnterDuel();
        // Set after EnterDuel because the join check on the way in writes this flag itself; set
        // earlier, it would be lost.
        GameManager.Current.IsAdmin = true;
        ControlUIDuelMode.AdminMode();
        duel.Menu.Settle();
        return ControlUIDuelModeAdmin.Window!;
    }

    private static ControlUIDuelModeAdmin Found(DuelGame duel, ControlUIDuelModeAdmin tool)
    {
        tool.View.NameSearch.Text = "Rival";
        tool.Search();
        duel.Menu.RunUntil(() => !tool.waitingResult, "the found players");
        duel.Menu.Game.RunFrames(1);
        return tool;
    }

    /// <summary>
    /// Finds hidden rows as well, since it looks through the children by shown name. Single throws
    /// when a player is missing or listed twice.
    /// </summary>
    private static InfoRowDuelModeAdminDragDrop Row(ControlUIDuelModeAdmin tool, int n) =>
        tool.View.SearchResultContainer.Children.OfType<InfoRowDuelModeAdminDragDrop>().Single(r => r.nameHero.Text == OlderPvpScenes.RivalName(n));

    private static InfoRowDuelModeAdminDragDrop TeamRow(UiNode team, int index) => team.Children.OfType<InfoRowDuelModeAdminDragDrop>().ElementAt(index);

    private static List<string> Team(UiNode team) => [.. team.Children.OfType<InfoRowDuelModeAdminDragDrop>().Select(r => r.nameHero.Text)];

    private static List<string> Names(params int[] rivals) => [.. rivals.Select(OlderPvpScenes.RivalName)];

    /// <summary>Drags <paramref name="row"/> from its place to the bottom (or top) of <paramref name="target"/>, or to the window's corner for none.</summary>
    private static void DragTo(DuelGame duel, InfoRowDuelModeAdminDragDrop row, UiNode? target, bool top = false)
    {
        var from = row.WorldRect.Center;
        // The points lie just inside the target, 2 units from its top or bottom edge, so a drop
        // lands above or below the rows already there.
        var to = target is null ? row.control.View.Window.WorldRect.Min + new Vector2(6f) : top ? target.WorldRect.Min + new Vector2(20f, 2f) : target.WorldRect.Max - new Vector2(20f, 2f);
        row.OnBeginDrag(new PointerEvent(from, Vector2.Zero, from));
        row.OnDrag(new PointerEvent(to, to - from, from));
        row.OnEndDrag(new PointerEvent(to, Vector2.Zero, from));
        // Lets a frame pass before the caller reads the rows or starts another drag from their new
        // places.
        duel.Menu.Game.RunFrames(1);
    }
}
