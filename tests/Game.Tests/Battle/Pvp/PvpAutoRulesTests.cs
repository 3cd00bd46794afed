/*
 * Checks the rules of the automatic battles apart from a full fight. The duel's judge, the team
 * clock and the roster are called directly with plain numbers, so those tests open no scene. The
 * ready-fight overlay needs running frames, so its test starts a small scene with only a camera
 * and a HUD object.
 */
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Modes.Pvp;
using Game.Ui.Hud.TeamBattle;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The automatic battles' rules: the friend duel's time-over, the full team's clock and rosters, the ready-fight overlay.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpAutoRulesTests
{
    /// <summary>
    /// Health is compared as whole percentages: 0.50 against 0.51 is 50 to 51 and loses. 1.0
    /// against 0.999 is a draw, so 99.9 percent is rounded to 100 and not cut to 99.
    /// </summary>
    [Theory]
    [InlineData(0.50f, 0.30f, DuelOutcome.Win)]
    [InlineData(0.51f, 0.49f, DuelOutcome.Win)]
    [InlineData(0.50f, 0.51f, DuelOutcome.Lose)]
    [InlineData(0.50f, 0.50f, DuelOutcome.Draw)]
    [InlineData(0.0f, 0.01f, DuelOutcome.Lose)]
    [InlineData(1.0f, 0.999f, DuelOutcome.Draw)]
    public void ADuelOutOfTimeComparesWholeHealthPercentages(float player, float rival, DuelOutcome outcome) =>
        Assert.Equal(outcome, DuelJudge.TimeOver(player, rival));

    /// <summary>
    /// The clock counts seconds played and shows 180 minus that. From 179 the round is full: zero
    /// is shown, time is over, and 90 is taken off 180, leaving 90 played.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 179, false)]
    [InlineData(178, 179, 1, false)]
    [InlineData(179, 90, 0, true)]
    public void TheTeamClockGivesNinetySecondsBackWhenARoundRunsOut(int played, int after, int shown, bool timeOver) =>
        Assert.Equal((after, shown, timeOver), TeamBattleClock.Tick(played));

    [Fact]
    public void FallenHeroesGiveTimeBackButTheClockNeverShowsMoreThanThreeMinutes()
    {
        // Two heroes fall early, a third late: the clock never climbs above 3:00.
        var played = 0;
        for (var second = 0; second < 20; second++)
        {
            played = TeamBattleClock.Tick(played).Played;
        }
        // 20 seconds played less 90 would be below zero, so the result stops at 0 and the full 180
        // is shown.
        played = TeamBattleClock.AfterFall(played);
        Assert.Equal(0, played);
        Assert.Equal(180, TeamBattleClock.Shown(played));
        played = TeamBattleClock.AfterFall(TeamBattleClock.AfterFall(played));
        Assert.Equal(180, TeamBattleClock.Shown(played));
        for (var second = 0; second < 150; second++)
        {
            played = TeamBattleClock.Tick(played).Played;
        }
        // 150 played less 90 leaves 60, which shows as 120.
        Assert.Equal(60, TeamBattleClock.AfterFall(played));
        Assert.Equal(120, TeamBattleClock.Shown(TeamBattleClock.AfterFall(played)));
    }

    /// <summary>
    /// On the player's side the member is count - 1 - cell, so cell 0 of 3 shows member 2; on the
    /// other side it is the cell itself. Members below the current index have fallen and those
    /// above it are waiting.
    /// </summary>
    [Theory]
    // cell, members, the player's side, the member shown; current index 1
    [InlineData(0, 3, true, 2, RosterState.Waiting)]
    [InlineData(1, 3, true, 1, RosterState.Fighting)]
    [InlineData(2, 3, true, 0, RosterState.Fallen)]
    [InlineData(0, 3, false, 0, RosterState.Fallen)]
    [InlineData(2, 3, false, 2, RosterState.Waiting)]
    public void ThePlayersRosterRunsFromItsLastMemberAndMarksFallenAndFighting(int cell, int count, bool playerSide, int member, RosterState state)
    {
        Assert.Equal(member, TeamRoster.MemberOfCell(cell, count, playerSide));
        Assert.Equal(state, TeamRoster.StateOf(member, current: 1));
    }

    [Fact]
    public void TheReadyFightOverlayRunsEachFinishOnceAndPlaysTheFightSoundTwice()
    {
        GameObject? hud = null;
        using var game = HeadlessGame.StartScene("ReadyFightTest", _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera2D>();
            hud = new GameObject("Hud");
        });
        var overlay = ControlUIReadyFightBuilder.Build(hud!.Transform);
        var finished = new List<string>();

        overlay.onFinishAnim = () => finished.Add("first");
        overlay.PlayReadyFight();
        game.RunUntil(() => finished.Count == 1, 600, "the first finish");
        // The callback is replaced between plays, so a late finish of the first play would show up
        // as an extra entry.
        overlay.onFinishAnim = () => finished.Add("second");
        overlay.PlayReadyFight();
        game.RunUntil(() => finished.Count == 2, 600, "the second finish");
        // Runs on after the second finish, so that a repeated finish or sound would be counted.
        game.RunFrames(120);

        Assert.Equal(["first", "second"], finished);
        // Each play: the animation's fight event and the timed fight sound.
        Assert.Equal(4, overlay.FightSounds);
        Assert.False(overlay.skeletonAnimation!.GameObject.ActiveSelf);
    }
}
