/*
 * Plays trick mode through its running loop and checks what the lever strike, the two wheels, the
 * fight, a won round and a loss by the clock leave behind. A test builds a TrickGame, whose setup
 * callback installs the stage source and may edit the saved record before the run reads them. It
 * then drives the run with helpers such as StrikeAndFight, WinRound and RunUntil, and reads the
 * outcome from run.Run, run.Hud and the record. The stage source and some flags are static, so the
 * class joins the scene collection, whose tests do not run in parallel with one another.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Modes.Trick;

/// <summary>A trick-mode run through the real loop: the lever, the two wheels, the rounds, the clock and the loss.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrickRunTests
{
    /// <summary>
    /// Installs the stages before calling the test's own callback, so that callback works on top of
    /// them and can still change the manager or the record before the run starts.
    /// </summary>
    private static TrickGame Start(TrickStages stages, Action<GameManager>? more = null) => new(manager =>
    {
        CampaignBattleData.Current = stages;
        more?.Invoke(manager);
    });

    [Fact]
    public void TheLeverStartsBothWheelsAndThenTheRoundsStage()
    {
        // Two enemies of id 0, not special, with a limit of 120; the same 120 must come back as
        // timeToFinish once the fight is on.
        var stages = new TrickStages(120, (0, 2, false));
        using var run = Start(stages);
        Assert.True(run.Run.boxSpinMap!.IsActive());
        Assert.Equal("", run.Hud.txtLevelMap.Text);

        run.StrikeAndFight();

        Assert.False(run.Run.boxSpinMap.IsActive());
        Assert.NotEqual("", run.Hud.txtLevelMap.Text);
        Assert.NotEqual("", run.Hud.txtLevelReward.Text);
        Assert.Equal(run.Run.spinMap!.TypeLevelMap, run.Run.difficult);
        Assert.Equal(run.Run.spinReward!.TypeLevelMap, run.Run.difficultGold);
        // The last stage asked for must be the map the run holds, at stage 0, which ties the
        // wheels' outcome to the stage really loaded.
        Assert.Equal((run.Run.mapId, 0), stages.Asked[^1]);
        Assert.Equal(120, run.Run.timeToFinish);
    }

    [Fact]
    public void WinningRoundOneWritesTheExitRecordAndTheBestAndReArmsTheLever()
    {
        using var run = Start(new TrickStages(120, (0, 2, false)));
        run.StrikeAndFight();

        run.WinRound();

        Assert.Equal(2, run.Run.Round);
        Assert.Equal(-1, TrickGame.Record.exitSurTrickTimeOrRound);
        // The best is the round now reached, not the one won: winning round 1 stores 2.
        Assert.Equal(2, TrickGame.Record.roundBestTrickMode);
        // The limit is cleared on the win, and that is what keeps the clock from ending the run
        // while the player waits at the lever.
        Assert.Equal(0, run.Run.timeToFinish);
        run.RunUntil(() => run.Run.boxSpinMap!.IsActive(), 5f, "the lever armed again");
        Assert.Equal("2", run.Run.numberRoundController!.Shown);
    }

    [Fact]
    public void ARoundWithOnlySpecialEntriesIsWonAtOnce()
    {
        using var run = Start(new TrickStages(120, (0, 3, true)));

        // The lever is struck directly and the test kills nobody, so the step from round 1 to 2
        // can only come from the mode finding no enemy to wait for.
        run.Run.boxSpinMap!.Strike(run.Run.mController);
        run.RunUntil(() => run.Run.Round == 2, 40f, "the empty round won");

        Assert.Empty(run.Run.listEnemies);
    }

    [Fact]
    public void TheRoundsClockEndsTheRunAtTheLimitWithEnemiesLeft()
    {
        using var run = Start(new TrickStages(5, (0, 3, false)));
        run.StrikeAndFight();

        // The limit is 5 and the wait 8 seconds, which leaves three to spare for the loss to show.
        run.RunUntil(() => run.Run.IsLost, 8f, "the time limit");

        Assert.NotEmpty(run.Run.listEnemies);
        Assert.True(run.Run.mController!.isDead);
        Assert.Equal(1, TrickGame.Record.skipRoundTrickMode);
        Assert.Equal(0, TrickGame.Record.exitSurTrickTimeOrRound);
        Assert.True(run.Hud.controlUIStronger.IsOpened);
        // The dialog may not exist at all; a missing one counts as closed.
        Assert.False(run.Hud.dialogWinLose?.IsOpen ?? false);
    }

    [Fact]
    public void BetweenRoundsNoTimeLimitApplies()
    {
        using var run = Start(new TrickStages(5, (0, 1, false)));
        run.StrikeAndFight();
        run.WinRound();

        // Twelve seconds is well past the limit of 5, so a limit still in force after the win
        // would end the run here. The run's total time goes on counting meanwhile.
        run.RunSeconds(12f);

        Assert.False(run.Run.IsLost);
        Assert.True(run.Run.timeTrickMode >= 12);
    }

    [Fact]
    public void TheClocksBoxStandsInTheTopBarOnlyWhileARoundsClockRuns()
    {
        using var run = Start(new TrickStages(120, (0, 1, false)));
        var box = run.Hud.txtTime.Parent!;
        run.RunSeconds(1.5f);
        Assert.False(box.Visible);

        run.StrikeAndFight();
        run.RunSeconds(1.5f);
        Assert.True(box.Visible);
        // The box counts down from 120, shown as 02:00, so after about 1.5 seconds of fighting it
        // reads near 01:58. The prefix accepts 01:50 to 01:59.
        Assert.StartsWith("01:5", run.Hud.txtTime.Text, StringComparison.Ordinal);

        run.WinRound();
        run.RunSeconds(1.5f);
        Assert.False(box.Visible);
    }

    [Fact]
    public void ASkipRunStartsAtTheSavedRoundWithItsTimeGoldAndExperienceButNotItsSoul()
    {
        using var run = Start(new TrickStages(120, (0, 1, false)), manager =>
        {
            // The values go in the order round, time, gold, soul, experience. The soul of 30 is
            // there to show that it is not carried over: SoulEarned must be 0.
            var record = manager.currentDataPlayer!;
            (record.skipRoundTrickMode, record.skipTimeTrickMode, record.skipGoldTrickMode, record.skipSoulTrickMode, record.skipExpTrickMode) = (7, 400, 900, 30, 55);
            DataSceneManager.Instance.isSkipTrickMode = true;
        });

        Assert.Equal(7, run.Run.Round);
        // The clock starts at the saved 400 and may already have moved in the first frames, hence
        // the one second of room.
        Assert.InRange(run.Run.timeTrickMode, 400, 401);
        Assert.Equal(900, run.Run.GoldEarned);
        Assert.Equal(0, run.Run.SoulEarned);
        Assert.Equal(55f, run.Run.getEXP);
        Assert.Equal("7", run.Run.numberRoundController!.Shown);
        // The start uses the flag up, so a later run does not skip again by accident.
        Assert.False(DataSceneManager.Instance.isSkipTrickMode);
    }

    [Fact]
    public void StartedStraightTheSceneFightsWithTheFirstHeroOnAutoAndSpendsNothing()
    {
        var stamina = 0L;
        using var run = new TrickGame(manager =>
        {
            CampaignBattleData.Current = new TrickStages(120, (0, 1, false));
            DataSceneManager.Instance.dataPlayer = null;
            // Read inside the callback, before the run starts, so a cost taken during the start
            // would show up in the comparison below.
            stamina = manager.Wallet.GetResourceStamina();
        }, straight: true);

        Assert.True(run.Run.isStartedStraight);
        Assert.Equal(0, run.Run.mController!.id);
        Assert.True(GameManager.Current.AutoPlay.IsActivedAutoAttack((int)TypeMode.TrickMode));
        Assert.True(GameManager.Current.AutoPlay.IsActivedAutoSkill((int)TypeMode.TrickMode));
        Assert.Equal(stamina, GameManager.Current.Wallet.GetResourceStamina());
        Assert.Empty(run.Run.dataPowerUp!);
    }

    [Fact]
    public void OnAutoTheHeroWalksToTheLeverAndStrikesIt()
    {
        using var run = new TrickGame(_ => CampaignBattleData.Current = new TrickStages(120, (0, 1, false)), seed: 7, straight: true);

        // The test never strikes the lever itself, so the lever going inactive proves that the
        // automatic hero reached it and hit it.
        run.RunUntil(() => !run.Run.boxSpinMap!.IsActive(), 30f, "the hero's blow on the lever");
    }

    [Theory]
    [InlineData("0", 1)]
    [InlineData("900", 500)]
    [InlineData("12", 12)]
    [InlineData("twelve", 3)]
    public void TheTestRoundEntryHoldsWithinOneAndFiveHundred(string text, int round)
    {
        using var run = Start(new TrickStages(120, (0, 1, false)), _ => UtilityGame.IS_TEST = true);
        // Round 3 is set first so that text which is no number can be seen to change nothing:
        // "twelve" leaves 3, while "0" is raised to 1 and "900" lowered to 500.
        run.Run.round = 3;

        run.Run.CheatRound(text);

        Assert.Equal(round, run.Run.Round);
    }
}
