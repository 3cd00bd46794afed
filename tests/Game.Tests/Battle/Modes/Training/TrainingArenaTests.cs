/*
 * Runs the training arena frame by frame and checks its clock, the rivals spawned by the cheat
 * call, and the way it ends. Each test opens its own TrainingGame, spawns rivals through
 * CheatManager.SetSpawnHeroEnemy, and then waits on a condition within a frame limit. The last
 * argument of that call is the rival's elo: below zero its AI doesn't run, which gives the tests a
 * still target, and from zero it fights.
 */
using Engine.Timing;
using Game.Battle.Modes;
using Game.Battle.Modes.Training;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using Xunit;

namespace Game.Tests.Battle.Modes.Training;

/// <summary>The arena's clock, its rivals and its end, driven through the real loop.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrainingArenaTests
{
    [Theory]
    [InlineData(0, 1, "00:01")]
    [InlineData(0, 10, "00:10")]
    [InlineData(65, 1, "01:06")]
    public void TheClockCountsUpFromTheSkipTime(int skip, int seconds, string shown)
    {
        // The skip time is set in the callback that runs before the scene loads, so the arena
        // starts with it. A skip of 65 and one second played make 66, shown as 01:06.
        using var arena = new TrainingGame(before: _ => ManagerTrainingMode.skipTime = skip);

        Assert.Equal(TypeMode.TrainingMode, ModeManager.currentModePlay);
        arena.RunUntil(() => arena.Arena.TotalTimePlay >= skip + seconds, seconds + 3, "the clock");
        Assert.Equal(shown, arena.Hud.txtTime.Text);
        Assert.Equal(0, arena.Arena.CountEnemiesInMap);
    }

    [Fact]
    public void ARivalBelowEloZeroStandsStill()
    {
        using var arena = new TrainingGame();
        var hero = arena.Arena.mController!;

        var dummy = CheatManager.SetSpawnHeroEnemy(0, null, -1)!;
        Assert.Equal(hero.Transform.Position.X + ManagerTrainingMode.RivalOffset, dummy.Transform.Position.X, 3);
        Assert.Equal("Enemy", dummy.GameObject.Name);
        Assert.True(dummy.isEnemy);
        Assert.False(dummy.playerAI!.IsRunning);
        var at = dummy.Transform.Position.X;
        arena.RunSeconds(3f);

        // Three seconds without a step to the side, and the hero's full health below, show that
        // the rival neither walks nor strikes.
        Assert.Equal(at, dummy.Transform.Position.X, 2);
        Assert.Equal(1f, hero.stat!.health!.GetPercent(), 3);
        Assert.Equal(1, arena.Arena.CountEnemiesInMap);
    }

    [Fact]
    public void ARivalAtEloZeroGoesForTheHeroAndStrikes()
    {
        using var arena = new TrainingGame();
        var hero = arena.Arena.mController!;

        var fighter = CheatManager.SetSpawnHeroEnemy(0, null, 0)!;

        Assert.True(fighter.playerAI!.IsRunning);
        arena.RunUntil(() => MathF.Abs(fighter.Transform.Position.X - hero.Transform.Position.X) < 1.5f, 10f, "the rival closing in on the hero");
        Assert.Same(fighter, arena.Arena.eController);
        // The weakest bot pauses before it strikes, but it strikes.
        arena.RunUntil(() => hero.stat!.health!.GetPercent() < 1f, 10f, "the rival's first hit on the hero");
    }

    [Fact]
    public void TwoRivalsAreBothKeptAndTheLatestIsTheRival()
    {
        using var arena = new TrainingGame();
        var first = CheatManager.SetSpawnHeroEnemy(0, null, -1)!;
        var second = CheatManager.SetSpawnHeroEnemy(0, null, -1)!;

        // The list keeps both rivals in spawn order, while eController and GetEnemy point to the
        // newest. Code that must reach each rival has to go through the list.
        Assert.Equal([first, second], arena.Arena.Rivals);
        Assert.Same(second, arena.Arena.eController);
        Assert.Same(second, arena.Arena.GetEnemy());
        Assert.Equal(2, arena.Arena.CountEnemiesInMap);
        var ground = first.Transform.Position.Y;
        // Lifting both by 3 gives each a fall to make; a rival left out of the physics step would
        // hang in the air and run the wait into its limit.
        first.Transform.Position = first.Transform.Position with { Y = ground + 3f };
        second.Transform.Position = second.Transform.Position with { Y = ground + 3f };

        // Both fall: each is given its physics step, not only the latest.
        arena.RunUntil(() => first.Transform.Position.Y < ground + 0.5f && second.Transform.Position.Y < ground + 0.5f, 5f, "both rivals landing");
    }

    [Fact]
    public void KillingTheRivalEndsTheArenaPausedWithoutAResult()
    {
        using var arena = new TrainingGame();
        var rival = CheatManager.SetSpawnHeroEnemy(0, null, -1)!;

        rival.OnDead();
        // The wait is counted in frames, not in game time, so it still ends once the time scale is
        // zero.
        arena.RunUntil(() => Time.TimeScale == 0f, 10f, "the arena pausing");

        Assert.True(arena.Arena.isFinishGame);
        Assert.False(arena.Arena.isWinGame);
        Assert.DoesNotContain(typeof(QKControlUIPVEWinLose), QKPanel.stackPanel);
        // The end also takes the AI off the hero's autoplay.
        Assert.Null(Game.Battle.Ai.Autoplay.AutoPlayerController.Of(arena.Arena.mController!).aiBase);
    }

    [Fact]
    public void ARivalDoesNotWriteIntoTheHerosBars()
    {
        using var arena = new TrainingGame();
        // The label is read before the rival appears. The rival gets its own level and loses half
        // its health, so a rival bound to the hero's HUD would change one of the two texts.
        var label = arena.Hud.txtLevel.Text;
        var rival = CheatManager.SetSpawnHeroEnemy(0, "{\"level\":\"30\"}", -1)!;
        rival.stat!.health!.MinusPercent(0.5f);
        // Two frames give the HUD the chance to redraw before it is read.
        arena.Game.RunFrames(2);

        Assert.Equal(label, arena.Hud.txtLevel.Text);
        Assert.Equal("100%", arena.Hud.txtHpPercent.Text);
    }
}
