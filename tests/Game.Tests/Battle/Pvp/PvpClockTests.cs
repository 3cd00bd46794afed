/*
 * Opens the arena fight in its scene and checks the rules tied to its clocks: the health drain,
 * the final second and an arena season that runs out mid-fight. A PvpGame is started by each test
 * and yields the live mode object. Some tests call the mode's timer methods directly, others run
 * frames at 0.02 s each until the timers fire. Anything the scene reads while opening has to be
 * set in the PvpGame set-up action, since the constructor returns only once both heroes are under
 * control.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The fight's clocks in its scene: the drain steps, the 180 s and the arena season's end.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpClockTests
{
    [Fact]
    public void EachTenSecondsTheStrongerLosesRowZerosShareAndTheWeakerRowOnes()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        // The heroes stand apart, so only the drain moves their health.
        mode.eController!.playerAI!.StartAi(false);
        var stronger = mode.stronger!.stat!.health!;
        var weaker = mode.weaker!.stat!.health!;
        Assert.Equal((0.05f, 0.1f, 0.03f, 0.1f), (mode.lostFirstStronger, mode.lostStepStronger, mode.lostFirstWeaker, mode.lostStepWeaker));

        // 600 frames are 12 s, room for one ten-second step on each side. From full health the
        // first shares leave 1 - 0.05 = 0.95 and 1 - 0.03 = 0.97.
        pvp.Game.RunUntil(() => mode.stepStronger == 1 && mode.stepWeaker == 1, 600, "the first drain steps");

        Assert.Equal(0.95f, stronger.GetPercent(), 2);
        Assert.Equal(0.97f, weaker.GetPercent(), 2);
    }

    [Fact]
    public void AHeroAtOneHitPointIsNotDrainedButTheStepIsCounted()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        var weaker = mode.weaker!.stat!.health!;
        weaker.Hp = 1f;

        mode.UpdateHpWeaker();

        Assert.Equal((1f, 1), (weaker.Hp, mode.stepWeaker));
    }

    [Fact]
    public void InAnAutomaticFightBothHeroesDrainByTheStrongersRule()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        ModeManager.currentModePlay = TypeMode.AutoDuelMode;
        // The timers begun when the scene opened are stopped first, so StartBattle sets up the
        // only ones running.
        mode.CancelInvoke();

        mode.StartBattle();

        Assert.Equal((mode.stepTimeStronger, 0.05f, 0.1f), (mode.stepTimeWeaker, mode.lostFirstWeaker, mode.lostStepWeaker));
    }

    [Fact]
    public void AtTheLastSecondEqualFractionsLoseAndNothingTicksAfter()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        mode.mController!.stat!.health!.SetPercent(0.42f);
        mode.eController!.stat!.health!.SetPercent(0.42f);
        // TotalTimePlay counts up, so this single tick brings it to the full battle length.
        mode.TotalTimePlay = ManagerPVPModeSeconds - 1;

        mode.TimeCountOver();

        Assert.False(mode.IsInvoking());
        pvp.RunToResult(1000);
        Assert.False(mode.outcome!.Value.IsWin);
        Assert.Equal(ManagerPVPModeSeconds, mode.TotalTimePlay);
    }

    private const int ManagerPVPModeSeconds = Game.Battle.Modes.Pvp.ManagerPVPMode.BattleSeconds;

    public static TheoryData<int, bool> Seasons => new()
    {
        // seconds the season has left when the fight opens (-1 never fetched), the fight is voided
        { -1, false },
        { 0, false },
        { 4, true },
    };

    [Theory, MemberData(nameof(Seasons))]
    public void OnlyAKnownSeasonThatEndsMidFightVoidsIt(int cooldownTime, bool voided)
    {
        using var pvp = new PvpGame(_ => ArenaWindow.Current.cooldownTime = cooldownTime);
        var mode = PvpGame.Mode;
        var hero = GameManager.Current.currentDataPlayer!;
        hero.isPlayingBattlePVP = true;
        hero.isPlayedPVP = true;
        var elo = hero.eloWeek;

        // 300 frames are 6 s, enough to pass a season with 4 s left.
        pvp.Game.RunFrames(300);

        Assert.Equal(voided, mode.SeasonTimeIsUp);
        // An unvoided fight must meet both conditions; a voided one must break at least one of
        // them.
        Assert.Equal(!voided, mode.MaintenanceTime <= 0f && !mode.isGameFinished);
        if (!voided)
        {
            return;
        }
        var countdown = QKPanel.Get<QKPCountdownPopup>();
        Assert.True(QKPanel.IsLast(countdown));
        Assert.Equal((false, false, elo), (hero.isPlayingBattlePVP, hero.isPlayedPVP, hero.eloWeek));
        // A win reported after the voiding must change neither the battle count nor the elo, as
        // the last assert checks.
        mode.GameOver(true);
        pvp.Game.RunUntil(() => SceneManager.Instance!.CurrentScene == NameScene.QKMainMenu, 1200, "the way back to the menu");
        Assert.Equal((0, elo), (hero.totalPvpBattleCount, hero.eloWeek));
    }
}
