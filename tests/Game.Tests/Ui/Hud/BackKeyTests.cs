/*
 * Drives the back key and taps through a HUD game and checks which panel ends up last, whether
 * time is stopped, and how often the battle was left. Each press or tap is followed by Settle, so
 * the panels have finished changing before the next input or check. Time.TimeScale is the shared
 * sign of a pause: 0 while a panel holds the game, 1 once it runs again.
 */
using Engine.Timing;
using Game.Battle.Modes;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class BackKeyTests
{
    /// <summary>
    /// The stop question needs all of this: PVE mode, auto play on, and repeat or next stage on.
    /// Any other row gets the plain pause panel.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.PVEMode, true, true, false, true)]
    [InlineData(TypeMode.PVEMode, true, false, true, true)]
    [InlineData(TypeMode.PVEMode, true, false, false, false)] // auto play on, but no run
    [InlineData(TypeMode.PVEMode, false, true, true, false)]
    [InlineData(TypeMode.SurvivalMode, true, true, true, false)]
    [InlineData(TypeMode.TrickMode, true, true, true, false)]
    [InlineData(TypeMode.PVPMode, true, true, true, false)]
    public void BackKeyPausesOrAsksToStopTheRun(TypeMode mode, bool autoMode, bool repeat, bool next, bool asks)
    {
        using var game = new HudGame(mode);
        HudGame.Auto.SetAutoMode(autoMode);
        HudGame.Auto.SetAutoRepeat(repeat);
        HudGame.Auto.SetAutoNextStage(next);
        game.PressBack();
        game.Settle();
        Assert.Equal(asks, QKPanel.IsLast(QKPanel.Get<QKPPopup>()));
        Assert.Equal(!asks, QKPanel.IsLast(QKPanel.Get<QKPPauseController>()));
        // Time must stop in both cases, whichever panel opened.
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void PausingTwiceLeavesTheGameRunning()
    {
        using var game = new HudGame();
        // Two rounds, so that a pause which leaves something behind shows up on the second one.
        for (var i = 0; i < 2; i++)
        {
            game.PressBack();
            game.Settle();
            Assert.Equal(0f, Time.TimeScale);
            game.PressBack();
            game.Settle();
            Assert.Equal(1f, Time.TimeScale);
        }
        Assert.True(QKPanel.IsLast(QKPanel.Get<QKPHUD>()));
    }

    [Fact]
    public void HudPanelRefusesToClose()
    {
        using var game = new HudGame();
        var hud = QKPanel.Get<QKPHUD>();
        hud.Close();
        // Both ways of closing are tried, one panel and all at once; the HUD must stay last after
        // either.
        QKPanel.CloseAll();
        Assert.True(QKPanel.IsLast(hud));
        Assert.False(hud.CanClose);
    }

    [Fact]
    public void BackgroundTapOnTheRunPopupResumes()
    {
        using var game = new HudGame();
        HudGame.Auto.SetAutoMode(true);
        HudGame.Auto.SetAutoRepeat(true);
        game.PressBack();
        game.Settle();
        Assert.Equal(0f, Time.TimeScale);
        // A point near the window's corner, away from the popup's buttons. The tap must resume the
        // game without counting as an exit.
        game.Game.Tap(new System.Numerics.Vector2(20f, 20f));
        game.Settle();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, game.Result.Exits);
        Assert.True(QKPanel.IsLast(QKPanel.Get<QKPHUD>()));
    }

    [Fact]
    public void BackKeyOnTheRunPopupResumesAndHomeLeaves()
    {
        using var game = new HudGame();
        HudGame.Auto.SetAutoMode(true);
        HudGame.Auto.SetAutoNextStage(true);
        game.PressBack();
        game.Settle();
        // The second press answers the popup by resuming. The third, below, opens it again so that
        // Home can be tapped.
        game.PressBack();
        game.Settle();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, game.Result.Exits);
        game.PressBack();
        game.Settle();
        // The button is picked by visibility and label, so the test doesn't depend on its place in
        // the list.
        var home = QKPanel.Get<QKPPopup>().buttons.First(b => b.button.Visible && b.button.Label!.Text == "Home");
        game.Game.Tap(home.button.WorldRect.Center);
        game.Settle();
        Assert.Equal(1, game.Result.Exits);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void PauseReturnLeavesTheBattle()
    {
        using var game = new HudGame();
        game.PressBack();
        game.Settle();
        game.Game.Tap(QKPanel.Get<QKPPauseController>().btnReturn.WorldRect.Center);
        game.Settle();
        Assert.Equal(1, game.Result.Exits);
        Assert.Equal(1f, Time.TimeScale);
    }
}
