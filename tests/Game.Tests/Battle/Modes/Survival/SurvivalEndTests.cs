/*
 * Plays survival runs to their end and checks what stops them and what is left behind. Most tests
 * use a quiet table with a cap of 30 and bring in enemies by hand, so the live count is exact.
 * Reaching the cap pauses the run and opens the revive offer, which leads either to a revive or to
 * the result panel. Other tests leave through the main menu or the pause panel, and follow the
 * snapshot that marks a session as unfinished.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Survival;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Hud.Survival;
using Xunit;

namespace Game.Tests.Battle.Modes.Survival;

/// <summary>How a run ends: the cap, the revive offer and its road, the leave from the pause panel, and the snapshot.</summary>
[Collection(SceneCollection.Name)]
public sealed class SurvivalEndTests
{
    private const int Cap = 30;

    /// <summary>
    /// Quiet removes the table's own spawns, so only the test's Spawn calls count towards the cap.
    /// The table is shaped before the run starts.
    /// </summary>
    private static SurvivalGame Capped() => new(table =>
    {
        SurvivalGame.Quiet(table);
        table.maxEnemy = Cap;
    });

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void TheSpawnThatMakesTheCapOpensTheOffer(int live, bool offered)
    {
        using var run = Capped();

        for (var i = 0; i < live; i++)
        {
            SurvivalGame.Spawn();
        }
        run.Game.RunFrames(1);

        Assert.Equal(live, run.Run.CountEnemiesInMap);
        Assert.Equal(offered, SurvivalGame.OfferOpen);
        Assert.Equal(offered ? 0f : 1f, SurvivalGame.Scale);
        // HealthOver is what typeGameOver holds while nothing has ended the run, so in the 29 case
        // it does not mean the hero fell.
        Assert.Equal(offered ? TypeGameOver.EnemiesOver : TypeGameOver.HealthOver, run.Run.typeGameOver);
        Assert.False(SurvivalGame.ResultOpen);
    }

    [Fact]
    public void TheReviveKillsTheFieldAndTheNextCapEndsTheRunOnce()
    {
        using var run = Capped();
        var hero = run.Run.mController!;
        // Attack, kills and experience are noted before the revive, because the checks below
        // compare against them.
        var attack = hero.stat!.physicalDamage!.FinalValue;
        for (var i = 0; i < Cap; i++)
        {
            SurvivalGame.Spawn();
        }
        var kills = run.Run.killsCount;
        var exp = run.Run.expTracking;

        // The video's success is reported directly, without a request. That closes the offer, and
        // the Fight button of the popup that follows is pressed before the effects are checked.
        run.Run.OnSuccessVideo();
        Assert.False(SurvivalGame.OfferOpen);
        QKPanel.Get<QKPPopupAdsFinishSurvival>().btnFight.Click();

        Assert.Equal(kills + Cap, run.Run.killsCount);
        Assert.Equal(0, run.Run.CountEnemiesInMap);
        Assert.Empty(run.Run.listEnemies);
        Assert.True(run.Run.expTracking > exp, "each revived kill gives its experience");
        // The revive raises physical damage by a fifth, so 100 would become 120, compared to two
        // decimals.
        Assert.Equal(attack * 1.2f, hero.stat.physicalDamage.FinalValue, 2);
        Assert.True(run.Run.isReviveByAds);
        Assert.Equal(1f, SurvivalGame.Scale);
        Assert.True(run.Hud.iconPowerAtkVideo!.Visible);

        // The cap again, in one burst of three: no second offer, one result.
        for (var i = 0; i < Cap + 2; i++)
        {
            // That makes 32 spawns with no frame between them: the 30th meets the cap, and two
            // more arrive when the end has already been called.
            SurvivalGame.Spawn();
        }
        Assert.False(SurvivalGame.OfferOpen);
        Assert.Equal(TypeGameOver.EnemiesOver, run.Run.typeGameOver);
        run.RunUntilResult();
        // Three more seconds, or 150 frames, give a second result time to appear if one were
        // coming.
        run.RunSeconds(3f);
        Assert.Equal(1, SurvivalGame.ResultsOnStack);
        Assert.False(SurvivalGame.Record.lastSessionNotFinish);
    }

    [Fact]
    public void WithoutAVideoTheOfferStaysOverThePausedRun()
    {
        using var run = Capped();
        // With IS_TEST off the click leaves a video request but brings no revive, so the offer and
        // the pause must both stay.
        UtilityGame.IS_TEST = false;
        for (var i = 0; i < Cap; i++)
        {
            SurvivalGame.Spawn();
        }

        QKPanel.Get<QKPSurvivalReviveAd>().watchAdsButton.Click();
        run.Game.RunFrames(5);

        Assert.True(SurvivalGame.OfferOpen);
        Assert.False(run.Run.isReviveByAds);
        Assert.Equal(0f, SurvivalGame.Scale);
        // The request must carry survival's own source name, not the one ending in "pve".
        Assert.Contains(ManagerSurvivalMode.ReviveAdsSource, Services.AdsManager.Instance.VideoRequests);
        Assert.DoesNotContain("battle_revive_pve", Services.AdsManager.Instance.VideoRequests);
    }

    [Fact]
    public void TheResultIsOfferedAfterTenSecondsOfRealTimeWhileTheRunStandsStill()
    {
        using var run = Capped();
        for (var i = 0; i < Cap; i++)
        {
            SurvivalGame.Spawn();
        }
        var offer = QKPanel.Get<QKPSurvivalReviveAd>();
        var clock = run.Run.TotalTimePlay;
        // The offer stops game time, so the ten seconds are measured on the real-time clock, while
        // TotalTimePlay must not move at all.
        var opened = Engine.Timing.Time.RealtimeSinceStartup;

        // The limit is 12 seconds of frames, 600 in all, which leaves two to spare after the
        // expected ten.
        run.Game.RunUntil(() => offer.resultButton.Visible, 12 * SurvivalGame.FramesPerSecond, "the result button");

        Assert.True(Engine.Timing.Time.RealtimeSinceStartup - opened >= 9.9f);
        Assert.False(offer.watchAdsButton.Visible);
        Assert.Equal(clock, run.Run.TotalTimePlay);
        run.Run.GameOver(false);
        Assert.True(offer.resultButton.Visible, "a later opening keeps the countdown");

        offer.resultButton.Click();
        run.RunUntilResult();
        Assert.False(run.Run.isReviveByAds);
    }

    [Theory]
    [InlineData(9.95f, "9")]
    [InlineData(0.05f, "0")]
    public void TheCountdownShowsWholeSecondsRoundedDown(float remaining, string shown)
    {
        using var run = Capped();
        var offer = QKPanel.Get<QKPSurvivalReviveAd>();

        // Setting the end time by hand avoids a real wait. With 9.95 seconds left the text shows
        // 9, where rounding to the nearest would show 10.
        offer.endTime = Engine.Timing.Time.RealtimeSinceStartup + remaining;
        offer.CountTime();

        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("survival_revive_time"), shown), offer.cooldownTime.Text);
    }

    [Fact]
    public void LeavingByThePauseSkipsTheOfferAndTheSlowMotionAndStillPays()
    {
        using var run = new SurvivalGame(SurvivalGame.Quiet);
        // The old best is below the 8 seconds about to be played, so leaving has to raise it.
        SurvivalGame.Record.timeBest = 3;
        run.RunUntilClock(8);
        run.Run.AddValueResourcesCommon(TypeResourcesValue.Gold, 40);
        // Read after the run has collected its 40 gold, which shows that the run holds the gold
        // itself and the wallet gets it only at the end.
        var gold = GameManager.Current.Wallet.GetResource(TypeResourcesValue.Gold);
        var slowed = false;
        run.Game.Host.RunFrame();

        HudBackAction.Run(GameManager.Current);
        QKPanel.Get<QKPPauseController>().btnReturn.Click();
        run.Game.RunUntil(() =>
        {
            // The scale is sampled at each check and one hit is remembered. Zero is a pause and 1
            // is normal speed, so only values strictly between them count as slow motion.
            slowed |= SurvivalGame.Scale is > 0f and < 1f;
            return SurvivalGame.ResultOpen;
        }, 200, "the result");

        Assert.False(slowed);
        Assert.False(SurvivalGame.OfferOpen);
        Assert.Equal(gold + 40, GameManager.Current.Wallet.GetResource(TypeResourcesValue.Gold));
        Assert.Equal(run.Run.TotalTimePlay, SurvivalGame.Record.timeBest);
        Assert.False(run.Run.isSurrender);
    }

    [Fact]
    public void TheSnapshotFollowsTheRunAndStopsAtItsEnd()
    {
        using var run = Capped();
        run.Run.AddAccessory(TypeResources.Materials, 3, 2);

        run.RunUntilClock(23);
        var record = SurvivalGame.Record;
        Assert.True(record.lastSessionNotFinish);
        // The snapshot may lag the clock by at most 5 seconds: with 23 on the clock, it must hold
        // 18 or more.
        Assert.InRange(run.Run.TotalTimePlay - record.lastSessionTimePlayed, 0, 5);
        Assert.Equal(0, record.lastSessionHeroId);
        // The record needs a dictionary of its own; sharing the ledger's would let later pickups
        // change a snapshot already taken.
        Assert.NotSame(run.Run.ledger.resourceAccessory, record.lastSessionCollectedResourceAccessory);
        Assert.Equal(2, record.lastSessionCollectedResourceAccessory[TypeResources.Materials][3]);

        run.Run.OnClickBackToMainMenu();
        run.RunUntilResult();
        Assert.False(run.Run.IsSnapshotRunning);
        // The player looks on with the game running again: no snapshot reopens the paid run.
        UtilityGame.UnPauseGame();
        // Twelve seconds is more than twice the allowed lag of 5, so a snapshot still running
        // would have set the flag again by now.
        run.RunSeconds(12f);
        Assert.False(record.lastSessionNotFinish);
    }
}
